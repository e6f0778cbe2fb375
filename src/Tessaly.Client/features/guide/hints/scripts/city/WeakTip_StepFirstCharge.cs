namespace Tessaly.Client.Guide;

/// <summary>Points at the first top-up's gift while it is not taken; whatever the player does then ends it.</summary>
public sealed class WeakTip_StepFirstCharge : WeakTip_Step
{
    public WeakTip_StepFirstCharge() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data) => !DataPort.user.data.getFirst;

    // The first step lets nothing else pass, and the second names no object: it only waits.
    protected override void addData() => ListStep.Add(
    [
        new WeakTip_Vo { name = "首充图标", findContTrans = "BtnFirstRecharge_Click", nextTypes = ["MainFirstRecharge"] },
        new WeakTip_Vo { name = "首充图标", findContTrans = "Btnsljksh7u7ugyulick", nextTypes = ["f"], isFinger = false },
    ]);
}
