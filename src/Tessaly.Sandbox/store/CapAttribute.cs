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

    /// <summary>
    /// Holds a record's list or map to the cap, as the store does before it writes the record, and each list or map that it
    /// holds to <see cref="Each"/>. What goes past the cap goes in one pass, however far past it a save from before the cap
    /// lies. A map loses its oldest by the order in which its keys came, which only an ordered map keeps once a key has gone.
    /// </summary>
    internal void Hold(object? collection)
    {
        switch (collection)
        {
            case null:
                return;
            case IDictionary { Count: var count } map when count > most:
                Refuse();
                if (map is not IList)
                    throw new InvalidOperationException($"A {map.GetType().Name} forgets which of its keys came first once one has gone: declare an ordered map.");
                Keep((IList)map, count - most);
                break;
            case IDictionary:
                break;
            case IList { IsFixedSize: false, Count: var count } list when count > most:
                Refuse();
                Keep(list, Past is PastCap.EndCut ? 0 : count - most);
                break;
            case not IList { IsFixedSize: false }:
                throw new InvalidOperationException($"A {collection.GetType().Name} cannot be held to a cap: declare a list or a map.");
        }

        if (Each > 0)
        {
            var each = new CapAttribute(Each) { Past = Past };
            foreach (var inner in collection is IDictionary values ? values.Values : (IEnumerable)collection)
                each.Hold(inner);
        }
    }

    /// <summary>Keeps the cap's worth of entries from the place given, letting the others go in one pass.</summary>
    void Keep(IList entries, int from)
    {
        var kept = new object?[most];
        for (var at = 0; at < most; at++)
            kept[at] = entries[from + at];

        entries.Clear();
        foreach (var entry in kept)
            entries.Add(entry);
    }

    /// <summary>
    /// What keeps a member of the type, declared with the cap, from being held to it by the store; none where it can be, or
    /// where the type holds no collection. A type that names no collection, such as an object, could hold any.
    /// </summary>
    internal static string? Unheld(Type type, CapAttribute? cap)
    {
        if (type == typeof(object) || (type.IsInterface && !IsCollection(type)))
            return $"is typed {type.Name}, which could hold a collection of any size: declare its own type";
        if (!IsCollection(type))
            return null;
        if (cap is not { Most: > 0 })
            return "declares no cap";
        if (!IsHeld(type))
            return $"is a {type.Name}, which cannot be held to a cap: declare a list or a map";
        if (cap.Past is PastCap.OldestGoes && typeof(IDictionary).IsAssignableFrom(type) && !typeof(IList).IsAssignableFrom(type))
            return $"is a {type.Name}, which forgets which of its keys came first once one has gone: declare an ordered map";

        var inner = EntriesOf(type);
        if (inner == typeof(object))
            return "holds objects, which could be collections of any size: declare what it holds";
        if (!IsCollection(inner))
            return null;

        return cap.Each > 0
            ? Unheld(inner, new CapAttribute(cap.Each) { Past = cap.Past }) is { } fault ? $"holds collections that each {fault}" : null
            : "holds collections, and declares no cap for each";
    }

    /// <summary>A list or a map that is not of a fixed size, which the store can cut.</summary>
    internal static bool IsHeld(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type) || (typeof(IList).IsAssignableFrom(type) && !type.IsArray);

    internal static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>The type of what a collection holds: a map's values, a list's entries.</summary>
    static Type EntriesOf(Type type)
    {
        var generic = type.GetInterfaces().Append(type).Where(face => face.IsGenericType).Select(face => (face.GetGenericTypeDefinition(), face.GetGenericArguments())).ToList();
        return generic.FirstOrDefault(face => face.Item1 == typeof(IDictionary<,>)).Item2?[1]
            ?? generic.FirstOrDefault(face => face.Item1 == typeof(IEnumerable<>)).Item2?[0]
            ?? typeof(object);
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
