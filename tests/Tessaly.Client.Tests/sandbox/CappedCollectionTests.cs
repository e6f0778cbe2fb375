using System.Reflection;
using System.Text.Json.Serialization;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Nothing that the servers keep grows without end, whatever a client sends: every collection of the store, the rows of a
/// kind and each list or map that a record holds, declares its cap, and the store holds it there.
/// </summary>
public sealed class CappedCollectionTests
{
    /// <summary>Every kind of record that the store saves, as its shapes list them.</summary>
    public static TheoryData<string> Kinds => [.. typeof(RecordShapes).CustomAttributes
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
        .Where(type => type.IsSubclassOf(typeof(StoredRecord)) && !type.IsAbstract)
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_collection_of_a_kind_of_record_declares_its_cap(string name)
    {
        var kind = RecordKind.All[name];
        var type = typeof(StoredRecord).Assembly.GetType($"{typeof(StoredRecord).Namespace}.{name}")!;
        if (!kind.IsSole)
        {
            Assert.True(kind.Cap is { Most: > 0 }, $"An owner's rows of {name} declare no cap.");
            foreach (var member in new[] { kind.Cap.OnePer, kind.Cap.Per }.OfType<string>())
                Assert.True(type.GetProperty(member) is not null, $"{name} is capped by its {member}, which it does not have.");
        }

        // What the record is saved with, fields included, as its JSON contract has it: the store saves no record of a kind
        // with a collection that it cannot hold to a cap.
        Assert.Empty(kind.Unheld);

        // The caps are held on the record's own members, so a member that is an object of its own could hide a list.
        var objects = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => !CapAttribute.IsCollection(member.PropertyType) && !IsPlain(member.PropertyType))
            .Select(member => member.Name);
        Assert.Empty(objects);
    }

    [Fact]
    public void A_collection_past_its_cap_loses_its_oldest_or_its_end_or_refuses_as_declared()
    {
        var cases = new (PastCap Past, List<int> Expected)[]
        {
            (PastCap.OldestGoes, [3, 4, 5]),
            (PastCap.EndCut, [1, 2, 3]),
        };
        foreach (var (past, expected) in cases)
        {
            var list = new List<int> { 1, 2, 3, 4, 5 };
            new CapAttribute(3) { Past = past }.Hold(list);
            Assert.Equal(expected, list);
        }

        var map = new OrderedDictionary<int, int> { [7] = 1, [2] = 1, [9] = 1 };
        new CapAttribute(2).Hold(map);
        Assert.Equal([2, 9], map.Keys);

        var kept = new List<int> { 1, 2, 3 };
        Assert.Equal(CapAttribute.Full, Assert.Throws<Refusal>(() => new CapAttribute(2) { Past = PastCap.Refused }.Hold(kept)).Message);
    }

    [Fact]
    public void Rows_past_their_cap_make_room_by_the_one_they_replace_or_the_oldest_of_their_group()
    {
        var from = typeof(FriendRequest).GetProperty(nameof(FriendRequest.From));
        List<int> Senders(List<StoredRecord> rows) => [.. rows.Cast<FriendRequest>().Select(row => row.From)];
        List<StoredRecord> Rows(params int[] senders) => [.. senders.Select(sender => new FriendRequest { From = sender })];

        var rows = Rows(1, 2, 3);
        new CapAttribute(3) { OnePer = nameof(FriendRequest.From) }.MakeRoom(rows, new FriendRequest { From = 2 }, from, per: null);
        Assert.Equal([1, 3], Senders(rows));

        rows = Rows(1, 2, 1, 3, 1);
        new CapAttribute(3) { Per = nameof(FriendRequest.From) }.MakeRoom(rows, new FriendRequest { From = 1 }, onePer: null, from);
        Assert.Equal([2, 1, 3, 1], Senders(rows));

        rows = Rows(1, 2, 3);
        new CapAttribute(3).MakeRoom(rows, new FriendRequest { From = 4 }, onePer: null, per: null);
        Assert.Equal([2, 3], Senders(rows));

        Assert.Throws<Refusal>(() => new CapAttribute(3) { Past = PastCap.Refused }.MakeRoom(Rows(1, 2, 3), new FriendRequest(), null, null));
    }

    /// <summary>A save from before a cap may hold more than it: what is past the cap goes as the store reads it.</summary>
    [Fact]
    public void Rows_read_past_their_cap_keep_their_newest_as_the_cap_says()
    {
        var from = typeof(FriendRequest).GetProperty(nameof(FriendRequest.From));
        var cases = new (CapAttribute Cap, PropertyInfo? OnePer, PropertyInfo? Per, int[] Kept)[]
        {
            (new CapAttribute(3), null, null, [3, 1, 4]),
            (new CapAttribute(2) { OnePer = nameof(FriendRequest.From) }, from, null, [1, 4]),
            (new CapAttribute(1) { Per = nameof(FriendRequest.From) }, null, from, [2, 3, 1, 4]),
            (new CapAttribute(3) { Past = PastCap.Refused }, null, null, [1, 2, 3, 1, 1, 3, 1, 4]),
        };
        foreach (var (cap, onePer, per, kept) in cases)
        {
            List<StoredRecord> rows = [.. new[] { 1, 2, 3, 1, 1, 3, 1, 4 }.Select(sender => new FriendRequest { From = sender })];
            cap.HoldRead(rows, onePer, per);
            Assert.Equal(kept, rows.Cast<FriendRequest>().Select(row => row.From));
        }
    }

    /// <summary>Every kind of state that the world keeps in memory, as the servers' code asks the world for it.</summary>
    public static TheoryData<string> KeptInMemory => [.. typeof(World).Assembly.GetTypes().SelectMany(MethodCalls.Bodies)
        .SelectMany(MethodCalls.Of)
        .Where(callee => callee is MethodInfo { IsGenericMethod: true, Name: nameof(World.Memory) } && callee.DeclaringType == typeof(World))
        .Select(callee => callee.GetGenericArguments()[0])
        .Where(type => !type.IsGenericParameter)
        .Select(type => type.FullName!)
        .Distinct()
        .Order(StringComparer.Ordinal)];

    /// <summary>
    /// What the world keeps in memory is held to caps as the records are: each list or map of a state, in a field or a
    /// property, and of every object that it holds, declares its cap, which the world holds as it hands the state out, or
    /// which a state whose collections hang together holds itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptInMemory))]
    public void Every_collection_of_a_state_kept_in_memory_declares_its_cap(string name)
    {
        var type = typeof(World).Assembly.GetType(name)!;
        Assert.Empty(Uncapped(type, type.Name, []));
    }

    static IEnumerable<string> Uncapped(Type type, string path, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            yield break;

        var holdsItself = typeof(IHoldsItsCaps).IsAssignableFrom(type);
        var isOwn = type.IsArray || (CapAttribute.IsCollection(type) && !CapAttribute.IsHeld(type));
        if (!holdsItself && !isOwn && CapAttribute.Unheld(type, type.GetCustomAttribute<CapAttribute>(inherit: false)) is { } itself)
            yield return $"{path} {itself}";

        for (var own = type; own is not null && own.Assembly == typeof(World).Assembly; own = own.BaseType)
        {
            foreach (var field in own.GetFields(MethodCalls.Declared).Where(field => !field.IsStatic))
            {
                var (at, held) = ($"{path}.{field.Name}", field.FieldType);
                var cap = field.GetCustomAttribute<CapAttribute>() ?? MemoryCaps.PropertyOf(own, field)?.GetCustomAttribute<CapAttribute>();
                // The world holds the caps of a state's own fields as the store holds a record's, by the same rule; a state
                // that holds its own caps need only declare them.
                if (held.IsArray || typeof(IHoldsItsCaps).IsAssignableFrom(held))
                {
                }
                else if (!holdsItself && CapAttribute.Unheld(held, cap) is { } fault)
                {
                    yield return $"{at} {fault}";
                }
                else if (holdsItself && CapAttribute.IsCollection(held) && cap is null)
                {
                    yield return $"{at} declares no cap";
                }

                foreach (var part in Parts(held))
                {
                    foreach (var fault in Uncapped(part, at, seen))
                        yield return fault;
                }
            }
        }
    }

    /// <summary>The servers' own types that a field's type is made of: itself, what it holds, and what those hold.</summary>
    static IEnumerable<Type> Parts(Type type) =>
        (type.IsArray ? Parts(type.GetElementType()!) : type.GetGenericArguments().SelectMany(Parts))
            .Concat(type.Assembly == typeof(World).Assembly && !type.IsGenericParameter ? [type] : []);

    // A player's name is kept as the text that it holds.
    static bool IsPlain(Type type) => (Nullable.GetUnderlyingType(type) ?? type) is var plain
        && (plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain == typeof(decimal) || plain == typeof(PlayerName));
}
