namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the costumes, and tells what they are for.</summary>
public sealed class WeakTip_StepDress : MenuEntryGuide
{
    protected override void addData() => ListStep.Add(
        [MenuButton(), Entry("进入时装", "btnDressup", "DressUp"), Hint(49010, new(0, -368), delay: 0.2f)]);
}
