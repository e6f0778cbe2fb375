namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the furnace and its soul stones, and tells what it makes.</summary>
public sealed class WeakTip_StepFurnace : MenuEntryGuide
{
    protected override void addData() => ListStep.Add(
    [
        MenuButton(),
        Entry("进入熔化炉", "btnForge", "Forge"),
        new WeakTip_Vo
        {
            name = "魂石合成", findContTrans = "Forge/BaseListFrame/TabCompose", nextTypes = ["ForgeCompose"], delayShow = 0.1f,
        },
        Hint(49016, new(0, -345), delay: 0.2f),
    ]);
}
