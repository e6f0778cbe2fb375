using System.Collections;
using System.Reflection;

namespace Tessaly.Sandbox;

/// <summary>
/// The most that the store keeps of a collection: on a kind of list record, the rows that one owner may have; on a list or
/// map that a record holds, its entries. Every such collection declares one, and the store holds it there on every add and
/// every save, so that no command, however often a client sends it, grows what a player or the world keeps past it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Field, Inherited = true)]
public sealed class CapAttribute(int most) : Attribute
{
    /// <summary>The words of a refusal past a cap that the game's own rules keep to.</summary>
    public const string Full = "There is no room for more of these.";

    public int Most => most;

    /// <summary>What becomes of one more than the cap.</summary>
    public PastCap Past { get; init; }

    /// <summary>
    /// For rows, the member that no two rows of one owner share, such as the player whom a row is from: a row added with
    /// the value of one kept takes its place.
    /// </summary>
    public string? OnePer { get; init; }

    /// <summary>
    /// For shared rows, the member by which they fall into groups, such as the guild whose log a line is of: the cap holds
    /// for each group, so that a busy guild's lines do not push out another's.
    /// </summary>
    public string? Per { get; init; }

    /// <summary>For a map whose values are lists or maps of their own, the most that each of them holds; none for plain values.</summary>
    public int Each { get; init; }

    /// <summary>Holds a record's list or map to the cap, as the store does before it writes the record.</summary>
    internal void Hold(object? collection)
    {
        switch (collection)
        {
            case IList { IsFixedSize: true } or not (IList or IDictionary or null):
                throw new InvalidOperationException($"A {collection.GetType().Name} cannot be held to a cap: declare a list or a map.");
            case IList { Count: var count } list when count > most:
                Refuse();
                var first = Past is PastCap.EndCut ? most : 0;
                for (var gone = count - most; gone > 0; gone--)
                    list.RemoveAt(first);
                break;
            case IDictionary { Count: var count } map when count > most:
                Refuse();
                foreach (var oldest in map.Keys.Cast<object>().Take(count - most).ToList())
                    map.Remove(oldest);
                break;
        }

        if (Each > 0 && collection is IDictionary values)
        {
            var each = new CapAttribute(Each) { Past = Past };
            foreach (var value in values.Values)
                each.Hold(value);
        }
    }

    /// <summary>Makes room among an owner's rows for one more, as the cap says, just before it is added.</summary>
    internal void MakeRoom(List<StoredRecord> rows, StoredRecord added, PropertyInfo? onePer, PropertyInfo? per)
    {
        if (onePer?.GetValue(added) is { } key)
            rows.RemoveAll(row => key.Equals(onePer.GetValue(row)));

        var group = per?.GetValue(added);
        var counted = per is null ? rows.Count : rows.Count(row => Equals(group, per.GetValue(row)));
        if (counted < most)
            return;

        Refuse();
        var oldest = rows.Where(row => per is null || Equals(group, per.GetValue(row))).Take(counted - most + 1).ToHashSet(ReferenceEqualityComparer.Instance);
        rows.RemoveAll(oldest.Contains);
    }

    /// <summary>
    /// Holds an owner's rows as the store gives them to the cap, since a save from before the cap may pass it: of those past
    /// it, the oldest go, as they would have gone one by one. Rows that a cap refuses stay, as the game's rules keep to it.
    /// </summary>
    internal void HoldRead(List<StoredRecord> rows, PropertyInfo? onePer, PropertyInfo? per)
    {
        var groupedBy = onePer ?? per;
        if (Past is PastCap.Refused || (groupedBy is null && rows.Count <= most))
            return;

        var inGroups = new Dictionary<object, int>();
        var gone = new HashSet<object>(ReferenceEqualityComparer.Instance);
        for (var (at, kept) = (rows.Count - 1, 0); at >= 0; at--)
        {
            var group = groupedBy?.GetValue(rows[at]) ?? string.Empty;
            var inGroup = inGroups.GetValueOrDefault(group);
            if ((onePer is not null && inGroup > 0) || inGroup >= most || (per is null && kept >= most))
            {
                gone.Add(rows[at]);
                continue;
            }

            (inGroups[group], kept) = (inGroup + 1, kept + 1);
        }

        rows.RemoveAll(gone.Contains);
    }

    void Refuse()
    {
        if (Past is PastCap.Refused)
            throw new Refusal(Full);
    }
}

/// <summary>
/// A structure of the state that the world keeps in memory whose collections hang together, such as answers and the order in
/// which they go, so that cutting one of them from outside would break the others: it holds the caps declared on its members
/// itself, as it is written, and the world leaves them to it.
/// </summary>
public interface IHoldsItsCaps;

/// <summary>What the store does with one more than a collection's cap.</summary>
public enum PastCap
{
    /// <summary>The oldest goes: a log, a list of notices, what others did lately.</summary>
    OldestGoes,

    /// <summary>The command is refused: the game's own rules keep to the cap, and only a hostile client would pass it.</summary>
    Refused,

    /// <summary>What lies past the cap is cut: a list of so many places, each of which means something.</summary>
    EndCut,
}
