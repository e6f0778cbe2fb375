namespace Tessaly.Client.Battle;

/// <summary>Works out all damage of a fight.</summary>
public static class FightFormula
{
    public const float DESTROY_R = 0.2f, DESTROY2_R = 4;

    /// <summary>An attack of this many times the defence breaks through it.</summary>
    const float BreakThrough = 1.2f;
    const int RollSides = 10000;

    /// <summary>The attribute that a skill draws its damage from.</summary>
    public static float SkillAtk(int skillAtkType, Property pro, float hpMax)
    {
        float? source = skillAtkType switch { 0 => pro.attack, 1 => hpMax, 2 => pro.pDef, 3 => pro.mDef, _ => null };
        return source / Setting(GameConfigName.SKILL_ATK_TYPE, skillAtkType) ?? 0;
    }

    /// <param name="roleType">The attacker's side.</param>
    /// <param name="IsMiss">Whether the hit can miss at all.</param>
    public static HurtVo GetHurt(
        string roleType, in Offence offence, in Defence defence, int anger, int hitRecover, string keyName, bool IsMiss)
    {
        if (IsMiss && RollsMiss(offence.hitRate - defence.missRate))
            return new HurtVo { name = keyName, miss = true };

        var tuning = InGameManager.Current;
        var atk = tuning is { atkTest: not 0 } ? tuning.atkTest : offence.atk;
        var crit = offence.critRate * RollSides > Roll();
        var damage = BaseDamage(atk, defence.def) * offence.skillHurt;
        if (crit)
            damage = (1 - defence.critReductionRate) * (damage * offence.critDamageRate);

        damage = MathF.Truncate((1 + offence.additionalDamage - defence.damageReduction) * damage + offence.skillHurt2);
        damage = damage * offence.atkR * FightDice.Range(0.9f, 1.1f);
        if (GameInfo.fightSType is { isPvp: true })
            damage *= 1 + Setting(GameConfigName.RATIO_ADD_PVP);

        return new HurtVo
        {
            name = keyName,
            destroy = BreaksThrough(atk, defence.def),
            crit = crit,
            hurt = tuning is { isHurt0: true } && roleType == Role_Const.Enemy ? 0 : (int)Math.Max(damage, 1),
            anger = anger,
            hitRecover = hitRecover,
        };
    }

    static bool BreaksThrough(float atk, float def) => atk - BreakThrough * def >= 0;

    /// <summary>Below the break-through, damage dwindles along a curve instead of dropping to nothing.</summary>
    static float BaseDamage(float atk, float def) => MathF.Truncate(BreaksThrough(atk, def)
        ? Math.Max(atk - def, 0)
        : atk * DESTROY_R / BreakThrough * MathF.Pow(DESTROY2_R, atk / (BreakThrough * def) - 1));

    /// <summary>One setting serves both formulas: as the chance to miss, or as the least chance to hit.</summary>
    static bool RollsMiss(float hitChance) => VersionInit.Profile.roleFormulaType switch
    {
        VersionEnum.RoleFormulaType.Version0 => Setting(GameConfigName.SKILL_HIT_RATE) * RollSides >= Roll(),
        VersionEnum.RoleFormulaType.Version1 => Math.Max(hitChance, Setting(GameConfigName.SKILL_HIT_RATE)) * RollSides <= Roll(),
        _ => false,
    };

    static int Roll() => FightDice.Range(0, RollSides);

    static float Setting(string key, int index = 0) => DataPort.gameConfig.GetFloatValue(key, index);
}

/// <summary>The attacker's side of the damage formula.</summary>
/// <param name="skillHurt">The share of the base damage that this hit deals.</param>
/// <param name="skillHurt2">Damage added to it.</param>
public readonly record struct Offence(
    float atk, float hitRate, float skillHurt, float skillHurt2, float critRate, float additionalDamage, float critDamageRate,
    float atkR);

/// <summary>The target's side of the damage formula.</summary>
public readonly record struct Defence(float def, float missRate, float critReductionRate, float damageReduction)
{
    const int Magical = 2;

    public static Defence Of(Property pro, int hurtType) =>
        new(hurtType == Magical ? pro.mDef : pro.pDef, pro.missRate, pro.critReductionRate, pro.damageReduction);
}
