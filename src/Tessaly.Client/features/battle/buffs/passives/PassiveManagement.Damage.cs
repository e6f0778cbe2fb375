/*
 * Adjusts a blow by the passives of both units. P_Hurt adds the attacker's bonuses, then the
 * defender's, and lets the one-time escape cap a deadly sum. Only then do the vampire's drink, the
 * rage check and the rage bonus use the result, so a change to the order changes all three.
 */
namespace Tessaly.Client.Battle;

// The hooks around a blow. All of them see the health that the hurt unit had before it.
public sealed partial class PassiveManagement
{
    /// <summary>The damage after the passives of both units.</summary>
    public static float P_Hurt(RoleBase attacker, RoleBase hurt, float damage, HurtVo hit)
    {
        if (RulesOf(attacker) is { } offence)
        {
            // Each rule is handed the sum so far, so the bonuses build on each other: two that
            // each add a tenth turn 100 into 110, then 121.
            damage += offence.pBuff?.AtkHurtBuff(attacker, hurt.m_buffController, offence, damage, hit.name) ?? 0;
            damage += offence.pAtkHurt?.Atk_Hurt(hurt.m_buffController, damage, hit) ?? 0;
            damage += offence.pRoleHp?.hphurt?.Hp_Hurt(hurt, attacker, damage) ?? 0;
            damage += offence.pRoleHp?.hpkill?.Hp_Kill(hurt, damage, hit.name) ?? 0;
        }

        if (RulesOf(hurt)?.pRoleHp is { } defence)
        {
            damage += defence.hphurt?.Hp_Hurt(hurt, attacker, damage) ?? 0;
            // Asking for the escape uses it up, so it is asked for only when the sum would kill.
            // At 300 health the damage becomes 299.
            if (damage >= hurt.Data.hp && PInvincible(hurt))
                damage = hurt.Data.hp - 1;
            defence.timenum?.Hurt_TimeNum(hurt);
        }

        P_Vampire(attacker, hit, damage);
        P_Rage(hurt);
        return damage + P_RageNum(attacker, damage);
    }

    /// <summary>Uses up the unit's one escape from death, if it has it.</summary>
    public static bool PInvincible(RoleBase hurt)
    {
        if (RulesOf(hurt)?.pRoleHp?.hphurt is not { Invincible: true } rule)
            return false;

        rule.Invincible = false;
        return true;
    }

    public static void P_Vampire(RoleBase attacker, HurtVo hit, float damage)
    {
        if (attacker.PassiveManger?.Vampire is { } vampire && GameInfo.IsAttack(hit.name))
            attacker.AddHp(vampire.hurtNum * damage);
    }

    public static void P_Rage(RoleBase hurt)
    {
        if (hurt.PassiveManger?.Rage is not { } passive)
            return;

        foreach (var threshold in passive.RageHpVo)
        {
            // The mark makes a threshold fire once per descent. It stays set while blows find the
            // health at or below the level, and a blow taken above it clears it for the next
            // descent.
            var isReached = hurt.Data.hp <= threshold.currentHp;
            if (isReached && !threshold.Isimplement)
                Enrage(hurt, passive);
            threshold.Isimplement = isReached;
        }
    }

    public static float P_RageNum(RoleBase attacker, float damage) =>
        attacker.PassiveManger?.Rage is { IsRage: true } passive ? passive.hurtNum * damage : 0;

    /// <summary>A hit of this unit has landed.</summary>
    public static void P_HpHurt(RoleBase attacker) => RulesOf(attacker)?.pRoleHp?.hpAtk?.hpAtk(attacker, attacker.HealthShare);

    public static void P_KnockDown(RoleBase knocked) => knocked.PassiveManger?.KnockDown?.toAtkEffClass?.AddKnockDown();

    static void Enrage(RoleBase unit, PassiveVo passive)
    {
        if (passive.atkEffClass.IsAlive())
            passive.atkEffClass.Enable();
        else
            unit.P_Eff_Buff();
        // P_RageNum adds its share from here on, until PassiveSkill clears the mark at the end of
        // its period.
        passive.IsRage = true;
    }
}
