using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// Damage as clients claim it and as counts add it up. The client writes a fight's damage as a plain whole number; anything
/// else, or more than any fight comes near, is no damage that a fight can have done. Counts stop at the largest they hold
/// rather than wrap round, also those that earlier claims have left there; one that earlier saves wrapped round below
/// nothing went past the largest, and counts as the largest again.
/// </summary>
public static class Damage
{
    /// <summary>
    /// The most that one fight is taken to have done: far beyond what the strongest team does, and what the lists of help
    /// show of a fight. It keeps the rankings' figures to a length that their lines can show.
    /// </summary>
    public const long MostInAFight = int.MaxValue;

    /// <summary>
    /// Reads a claim: digits, with no point or exponent, and no more than a fight can do; any other is refused as no amount
    /// can be. A fight whose heals outweigh its hits comes to less than nothing, which counts as nothing.
    /// </summary>
    public static long Read(string claim) =>
        long.TryParse(claim, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var damage) && damage <= MostInAFight
            ? Math.Max(damage, 0)
            : throw new Refusal(Refusal.ImpossibleAmount);

    public static long Add(long total, long more)
    {
        (total, more) = (Repaired(total), Repaired(more));
        return total > long.MaxValue - more ? long.MaxValue : total + more;
    }

    public static long Sum(IEnumerable<long> counts) => counts.Aggregate(0L, Add);

    /// <summary>No claim counts below nothing, so a count that is there wrapped round past the largest.</summary>
    public static long Repaired(long count) => count < 0 ? long.MaxValue : count;
}
