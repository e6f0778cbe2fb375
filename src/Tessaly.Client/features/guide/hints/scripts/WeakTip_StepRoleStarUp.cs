/*
 * Queues three steps as a single list, which getData returns whatever mainAgain is, so a second
 * list added here would not be used.
 */
namespace Tessaly.Client.Guide;

/// <summary>Leads from the town to the main role's stars, and onto the button that raises them.</summary>
public sealed class WeakTip_StepRoleStarUp : WeakTip_Step
{
    public WeakTip_StepRoleStarUp() => viewname = UIViewName.HERO_UPGRADE_MAIN_ROLE;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    /// <summary>
    /// Only the first step sets isOrderPass, which lets other reports pass while the player is
    /// still in the town.
    /// </summary>
    protected override void addData() => ListStep.Add(
    [
        new WeakTip_Vo { name = "打开主角面板", findContTrans = "BtnRole_Click", nextTypes = ["MainRole"], isOrderPass = true },
        new WeakTip_Vo
        {
            name = "进入升星按钮",
            findContTrans = "UpContent/btnUpgrade",
            nextTypes = ["RoleStarUp"],
            msg = Language.Get(49029),
            msgPos = new(0, -188),
        },
        new WeakTip_Vo { name = "升星按钮", findContTrans = "btnFoster", nextTypes = ["f"], delayShow = 0.1f },
    ]);
}
