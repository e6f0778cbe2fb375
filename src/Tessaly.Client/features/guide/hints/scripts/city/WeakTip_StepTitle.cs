namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the titles, and tells what they are for.</summary>
public sealed class WeakTip_StepTitle : MenuEntryGuide
{
    protected override void addData() => ListStep.Add(
        [MenuButton(), Entry("进入称号", "btnTitle", "title"), Hint(49032, new(0, -345), delay: 0.2f)]);
}
