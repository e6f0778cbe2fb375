namespace Tessaly.Client.Guide;

/// <summary>Leads from the town onto the farm's seeds, and shows how to drag one onto a field.</summary>
public sealed class WeakTip_StepFarm : FarmGuide
{
    protected override void addData()
    {
        var drag = AfterwardsStep("箭头拖动种子");
        drag.setArrow(new(-235, -34), new(0, 0, 91.6f), new(35, 35, 22));
        (drag.msg, drag.msgPos) = (Language.Get(49014), new(-23, 384));
        ListStep.Add([FarmButton(), MenuButton("种植", "BtnSeed"), drag]);
    }
}
