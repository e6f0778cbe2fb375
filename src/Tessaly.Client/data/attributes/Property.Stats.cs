/*
 * Holds the twenty attribute values of a set in one array, with a named ref property over each
 * slot. Names, stats and the properties share one order: the position of a name in Names is its
 * slot in stats and the index its property uses. Reading JSON and GetValue go by Names, the
 * operators by slot, so a new attribute needs its name and its property at the same index.
 */
namespace Tessaly.Client.Data;

public sealed partial class Property
{
    /// <summary>The names of the attributes, in the order in which a set stores them.</summary>
    static readonly string[] Names =
    [
        nameof(hp), nameof(attack), nameof(pDef), nameof(mDef),
        nameof(critRate), nameof(critSub), nameof(hitRate), nameof(missRate),
        nameof(physical), nameof(hitRecover), nameof(critDamageRate), nameof(critReductionRate),
        nameof(additionalDamage), nameof(damageReduction), nameof(reflexRate), nameof(reflex),
        nameof(cdRate), nameof(cd), nameof(moveSpd), nameof(atkSpeed),
    ];

    readonly float[] stats = new float[Names.Length];

    /// <summary>
    /// Returned by reference, so a write such as set.hp *= p changes slot 0 itself.
    /// </summary>
    public ref float hp => ref stats[0];
    public ref float attack => ref stats[1];
    public ref float pDef => ref stats[2];
    public ref float mDef => ref stats[3];
    public ref float critRate => ref stats[4];
    public ref float critSub => ref stats[5];
    public ref float hitRate => ref stats[6];
    public ref float missRate => ref stats[7];
    public ref float physical => ref stats[8];
    public ref float hitRecover => ref stats[9];
    public ref float critDamageRate => ref stats[10];
    public ref float critReductionRate => ref stats[11];
    public ref float additionalDamage => ref stats[12];
    public ref float damageReduction => ref stats[13];
    public ref float reflexRate => ref stats[14];
    public ref float reflex => ref stats[15];
    public ref float cdRate => ref stats[16];
    public ref float cd => ref stats[17];
    public ref float moveSpd => ref stats[18];
    public ref float atkSpeed => ref stats[19];
}
