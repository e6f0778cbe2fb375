namespace Tessaly.Client.Guide;

/// <summary>Points from the chapter list, once its chest is opened, to the way back to the town.</summary>
public sealed class WeakTip_StepBackCity : WeakTip_Step
{
    protected override void addData() => ListStep.Add(
    [
        new WeakTip_Vo
        {
            name = "关卡回城按钮", findContTrans = "Panel_CopyList/Window/btnClose", nextTypes = ["MainMission"],
        },
    ]);

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];
}
