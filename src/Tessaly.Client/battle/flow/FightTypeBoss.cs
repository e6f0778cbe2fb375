namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightTypeBoss
{
    public static FightTypeBoss? I { get; set; }

    public float SpecialHurtHandle(FightRoleVo vo, float hurt) => hurt;

    public void HurtSave(FightRoleVo vo, float hurt) { }
}
