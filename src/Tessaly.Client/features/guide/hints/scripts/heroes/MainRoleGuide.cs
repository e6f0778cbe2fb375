namespace Tessaly.Client.Guide;

/// <summary>A guide through the main role's page, which closes before it may start from a mission.</summary>
public abstract class MainRoleGuide : WeakTip_Step
{
    /// <summary>The page of the main role's gear, as the role's view puts it in.</summary>
    protected const string GearPage = "HeroUpEquipMainRole(Clone)";

    protected MainRoleGuide() => viewname = UIViewName.HERO_UPGRADE_MAIN_ROLE;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    /// <summary>Whether any piece of gear that is worn answers the test.</summary>
    protected static bool AnyWorn(Func<User_equip, bool> test) =>
        DataPort.equip.GetAllUserEquip().Exists(equip => equip.position >= 1 && test(equip));

    protected static WeakTip_Vo RoleButton() =>
        new() { name = "打开主角面板", findContTrans = "BtnRole_Click", nextTypes = ["MainRole"], isOrderPass = true };

    protected static WeakTip_Vo GearTab() => new()
    {
        name = "装备分页按钮",
        findContTrans = "BaseListFrame/Btn.Equip",
        nextTypes = ["RoleEquip"],
        delayShow = 0.1f,
    };

    /// <summary>A button of the gear page, which is shown a moment after the page has come in.</summary>
    protected static WeakTip_Vo GearButton(string name, string button, string opened, string sound) => new()
    {
        name = name,
        findContTrans = $"{GearPage}/{button}",
        nextTypes = [opened],
        delayShow = 0.3f,
        soundKey = sound,
    };
}
