/*
 * Logs the inputs of a hit as one entry and its outcome as a second, reading the values without
 * changing them.
 */
namespace Tessaly.Client.Battle;

/// <summary>Writes out the figures of a hit, for those who balance the game.</summary>
public static class DamageLog
{
    public static void Write(FightRoleVo attacker, SkillData skill, in Offence offence, in Defence defence, HurtVo hurt)
    {
        Log.Info($"""
            伤害参数：
            攻击方角色类型:{attacker.type}
            攻击方攻击:{offence.atk}
            攻击方命中系数:{offence.hitRate}
            攻击方技能伤害系数:{offence.skillHurt}
            攻击方攻击固定值:{offence.skillHurt2}
            攻击方暴击系数:{offence.critRate}
            攻击方伤害加成:{offence.additionalDamage}
            攻击方暴击伤害:{offence.critDamageRate}
            攻击方攻击伤害比:{offence.atkR}
            防御方防御:{defence.def}
            防御方闪避系数:{defence.missRate}
            防御方暴击伤害减免:{defence.critReductionRate}
            防御方伤害减免:{defence.damageReduction}
            """);
        // Damage from FightFormula.GetHurt is at least 1, so a 0 there means a miss or an enemy's
        // hit zeroed by the isHurt0 tuning.
        Log.Info($"英雄:{attacker.name}  总伤害:{hurt.hurt}  技能:{skill.state} :T血量{attacker.maxHp} 血量：{attacker.hp}");
    }
}
