namespace Tessaly.Client.Guide;

/// <summary>
/// The first strengthening of the main role's gear, while no worn piece is past level 2. Every screen that covers the city
/// closes before it starts, the role's own first; the gear page then shows the shield, where the role wears one.
/// </summary>
public sealed class WeakTip_StMisFirstRoleEquipStrong : RoleGearGuide
{
    public WeakTip_StMisFirstRoleEquipStrong()
    {
        string[] first = [UIViewName.HERO_UPGRADE_MAIN_ROLE, UIViewName.HEROPET];
        var others = GuideSteps.CoveringTheCity.Split(',').Where(view => view != "" && !first.Contains(view));
        viewname = string.Join(',', first.Concat(others));
    }

    public override bool isCanStep(Base_openFunc _data) => !AnyWorn(equip => equip.lv > 2);

    protected override void addData()
    {
        var button = StrengthenButton();
        (button.soundKey, button.msg, button.msgPos) = ("30022_03", Language.Get(49036), Vector2.Zero);
        ListStep.Add([RoleButton(), GearTab(), button, ChooseMaterial(SameKindOrLeft), Strengthen()]);
    }
}
