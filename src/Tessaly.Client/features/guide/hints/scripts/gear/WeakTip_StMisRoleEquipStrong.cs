namespace Tessaly.Client.Guide;

/// <summary>Leads to the strengthening of the main role's gear, while no worn piece is past level 9.</summary>
public sealed class WeakTip_StMisRoleEquipStrong : RoleGearGuide
{
    public override bool isCanStep(Base_openFunc _data) => !AnyWorn(equip => equip.lv > 9);

    protected override void addData()
    {
        var strengthen = Strengthen();
        (strengthen.soundKey, strengthen.msg, strengthen.msgPos) = ("30006_05", Language.Get(49044), new(0, -112));
        ListStep.Add([RoleButton(), GearTab(), StrengthenButton(), ChooseMaterial(StoneOrSameKind), strengthen]);
    }
}
