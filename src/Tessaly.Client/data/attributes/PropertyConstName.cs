/*
 * Spells the attribute names as constants for code that looks values up by text. The first twenty
 * equal the entries of Property.Names, so Property.GetValue finds them; the comparison is exact,
 * so "pdef" would give 0 where "pDef" gives the value.
 */
namespace Tessaly.Client.Data;

/// <summary>The names of the attributes in JSON.</summary>
public static class PropertyConstName
{
    public const string HP = "hp";
    public const string ATTACK = "attack";
    public const string PDEF = "pDef";
    public const string MDEF = "mDef";
    public const string CRIT_RATE = "critRate";
    public const string CRIT_SUB = "critSub";
    public const string HIT_RATE = "hitRate";
    public const string MISS_RATE = "missRate";
    public const string PHYSICAL = "physical";
    public const string HIT_RECOVER = "hitRecover";
    public const string CRIT_DAMAGE_RATE = "critDamageRate";
    public const string CRIT_REDUCTION_RATE = "critReductionRate";
    public const string ADDITIONAL_DAMAGE = "additionalDamage";
    public const string DAMAGE_REDUCTION = "damageReduction";
    public const string REFLEX_RATE = "reflexRate";
    public const string REFLEX = "reflex";
    public const string CD_RATE = "cdRate";
    public const string CD = "cd";
    public const string MOVESPD = "moveSpd";
    public const string ATK_SPEED = "atkSpeed";
    /// <summary>
    /// From here on the names are those of growth columns, which a set has no slot for:
    /// Property.GetValue answers 0 for them. The growth constructor of Property puts such columns
    /// into the plain attributes instead, hpAdvanceRate into hp for example.
    /// </summary>
    public const string HP_ADVANCE_RATE = "hpAdvanceRate";
    public const string ATTACK_ADVANCE_RATE = "attackAdvanceRate";
    public const string PDEF_ADVANCE_RATE = "pDefAdvanceRate";
    public const string MDEF_ADVANCE_RATE = "mDefAdvanceRate";
    public const string CRIT_ADVANCE_RATE = "critAdvanceRate";
    public const string HIT_ADVANCE_RATE = "hitAdvanceRate";
    public const string MISS_ADVANCE_RATE = "missAdvanceRate";
    public const string CRIT_DAMAGE_ADVANCE_RATE = "critDamageAdvanceRate";
    public const string CRIT_REDUCTION_ADVANCE_RATE = "critReductionAdvanceRate";
}
