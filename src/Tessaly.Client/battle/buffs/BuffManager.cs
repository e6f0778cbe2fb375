/*
 * Gives 0 from ExtraHpOnSkill, whatever the unit, skill or hit.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class BuffManager
{
    public static float ExtraHpOnSkill(FightRoleVo vo, User_skill us, Hit hit) => default;
}
