namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the rankings, and tells what they are for.</summary>
public sealed class WeakTip_StepRanking : MenuEntryGuide
{
    protected override void addData() => ListStep.Add(
        [MenuButton(), Entry("进入排行榜", "btnRanking", "Ranking"), Hint(49025, new(0, -60), delay: 0.1f)]);
}
