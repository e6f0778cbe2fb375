namespace Tessaly.Client.Guide;

/// <summary>Leads to the main role's gear and onto the weapon's slot; whatever the player does there ends it.</summary>
public sealed class WeakTip_StepRoleEquip : MainRoleGuide
{
    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        GearTab(),
        new WeakTip_Vo { name = "装备武器", findContTrans = $"{GearPage}/EquipItem1", delayShow = 0.1f },
    ]);
}
