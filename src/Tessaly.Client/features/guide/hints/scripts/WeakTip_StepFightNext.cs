namespace Tessaly.Client.Guide;

/// <summary>Points at the result button that goes on after a won stage; other taps on the result leave it in place.</summary>
public sealed class WeakTip_StepFightNext : WeakTip_Step
{
    protected override void addData() => ListStep.Add(
    [
        new WeakTip_Vo
        {
            name = "战斗返回按钮", findContTrans = "LayBtn(Clone)/btnY2", nextTypes = ["FightNextBtn"], isOrderPass = true,
        },
    ]);

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];
}
