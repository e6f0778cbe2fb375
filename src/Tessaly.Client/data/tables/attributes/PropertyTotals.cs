/*
 * Sums attribute sets with Property's own + operator, starting from a new Property, which is also
 * the answer for no sets.
 */
namespace Tessaly.Client.Data;

/// <summary>Adds up sets of attributes.</summary>
public static class PropertyTotals
{
    public static Property Total(this IEnumerable<Property> sets) => sets.Aggregate(new Property(), (sum, set) => sum + set);

    public static Property Total<T>(this IEnumerable<T> sources, Func<T, Property> setOf) => sources.Select(setOf).Total();
}
