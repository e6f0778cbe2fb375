/*
 * Offers hooks for the moments of a fight at which passives are asked to act. Those that take a
 * value to alter hand it back as it came: P_BuffChange returns the same buff instance, and P_Hurt
 * returns 30 for a hurt of 30.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class PassiveManagement
{
    public PassiveManagement(RoleBase role, List<PassiveVo> list) { }

    public object? KnockDown { get; set; }

    public void P_Init(RoleBase role) { }

    public void P_onSkill(RoleBase role, string skill) { }

    public void P_Remove() { }

    public void P_HpHurt(RoleBase attacker) { }

    public void P_KnockDown(RoleBase target, RoleBase attacker) { }

    public void P_HitAtkType(RoleBase attacker, string state, RoleBase target, HurtVo hurt) { }

    public bool P_GetBuff(RoleBase attacker, RoleBase target) => default;

    public User_skill_buff P_BuffChange(RoleBase attacker, User_skill_buff buff) => buff;

    public float P_Hurt(RoleBase attacker, RoleBase target, float hurt, HurtVo hurtVo) => hurt;
}
