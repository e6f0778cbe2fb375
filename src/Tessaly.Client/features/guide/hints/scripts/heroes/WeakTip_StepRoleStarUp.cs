namespace Tessaly.Client.Guide;

/// <summary>Leads from the town to the main role's stars, and onto the button that raises them.</summary>
public sealed class WeakTip_StepRoleStarUp : MainRoleGuide
{
    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        new WeakTip_Vo
        {
            name = "进入升星按钮",
            findContTrans = "UpContent/btnUpgrade",
            nextTypes = ["RoleStarUp"],
            msg = Language.Get(49029),
            msgPos = new(0, -188),
        },
        new WeakTip_Vo { name = "升星按钮", findContTrans = "BtmContent/BtnFatYellow", nextTypes = ["f"], delayShow = 0.1f },
    ]);
}
