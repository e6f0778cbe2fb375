using System.Collections.ObjectModel;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Collections that a handler written without reading the rules could keep out of the caps' sight: each such member fails a
/// check here, and the store or the world refuses to keep it at all, however the rest of the servers look.
/// </summary>
public sealed class UnheldCapTests : SandboxTest
{
    /// <summary>Every way a record could keep a collection that its cap does not reach, with what the store says of it.</summary>
    public static TheoryData<Type, string> UnheldRecords => new()
    {
        { typeof(ListOfLists), "holds collections, and declares no cap for each" },
        { typeof(MapOfLists), "holds collections, and declares no cap for each" },
        { typeof(IncludedField), "entries, which declares no cap" },
        { typeof(LooseMember), "typed Object" },
        { typeof(UnorderedMap), "forgets which of its keys came first" },
        { typeof(GuildNote), "rows for each GuildId, which names nothing" },
    };

    [Theory]
    [MemberData(nameof(UnheldRecords))]
    public void A_record_with_a_collection_that_its_cap_cannot_reach_is_never_saved(Type type, string fault)
    {
        Assert.Contains(new RecordKind(type).Unheld, unheld => unheld.Contains(fault, StringComparison.Ordinal));
        var record = Activator.CreateInstance(type)!;
        var add = typeof(Records).GetMethod(nameof(Records.Add))!.MakeGenericMethod(type);
        var refused = Assert.Throws<InvalidOperationException>(() => Server.With(Server.CreateAccount(PlayerStart.NoRole).Uid, player =>
        {
            try
            {
                add.Invoke(player, [record]);
            }
            catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
            {
                throw inner;
            }
        }));
        Assert.Contains(fault, refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A collection kept as a JSON text was saved whole however it grew: a text of a record keeps only so much, however it
    /// came to be longer, and one cut there parts no letter.
    /// </summary>
    [Fact]
    public void A_collection_kept_as_a_text_is_held_to_the_longest_that_a_text_keeps()
    {
        var owner = Server.CreateAccount(PlayerStart.NoRole).Uid;
        var (few, many) = (JsonSerializer.Serialize(Enumerable.Range(0, 100)), JsonSerializer.Serialize(Enumerable.Range(0, 10_000)));
        Server.With(owner, player => (player.Add(new JsonLog { Log = few }), player.Add(new JsonLog { Log = many }), player.Add(new JsonLog { Log = new string('x', RecordKind.LongestText - 1) + "😀" })));

        var kept = Server.With(owner, player => player.All<JsonLog>().Select(log => log.Log).ToList());
        Assert.Equal([few, many[..RecordKind.LongestText], new string('x', RecordKind.LongestText - 1)], kept);
    }

    /// <summary>What the world keeps in memory is refused where it could hold a collection that no cap reaches.</summary>
    [Fact]
    public void A_state_kept_in_memory_that_no_cap_can_reach_is_refused_as_it_is_handed_out()
    {
        var cases = new (object State, string Fault)[]
        {
            (new object(), "typed Object"),
            (new LooseState(), "LooseState.seen, which is typed Object"),
            (new ListsState(), "holds collections, and declares no cap for each"),
            (new UnorderedState(), "forgets which of its keys came first"),
        };
        foreach (var (state, fault) in cases)
            Assert.Contains(fault, Assert.Throws<InvalidOperationException>(() => MemoryCaps.Hold(state)).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A map lets its oldest go by the order in which its keys came: a plain map, which puts a key that comes after a removal
    /// where the removed one was, let the newest go instead, so only an ordered one is held.
    /// </summary>
    [Fact]
    public void A_map_past_its_cap_lets_its_truly_oldest_go()
    {
        var plain = new Dictionary<int, string> { [1] = "", [2] = "", [3] = "" };
        plain.Remove(1);
        (plain[4], plain[5]) = ("", "");
        Assert.Equal([4, 2, 3, 5], plain.Keys);
        Assert.Throws<InvalidOperationException>(() => new CapAttribute(3).Hold(plain));

        var ordered = new OrderedDictionary<int, string> { [1] = "", [2] = "", [3] = "" };
        ordered.Remove(1);
        (ordered[4], ordered[5]) = ("", "");
        new CapAttribute(3).Hold(ordered);
        Assert.Equal([3, 4, 5], ordered.Keys);

        var known = new PacedSenders();
        for (var uid = 0; uid < PacedSenders.MostKept; uid++)
            known[uid] = "";
        known.Remove(0);
        (known[-1], known[-2]) = ("", "");
        MemoryCaps.Hold(known);
        Assert.Equal([-1, -2], known.Keys.TakeLast(2));
        Assert.Equal(2, known.Keys.First());
    }

    /// <summary>An old save far past a cap is cut in one pass: each entry is moved at most once, however many go.</summary>
    [Theory]
    [InlineData(PastCap.OldestGoes, 199_990)]
    [InlineData(PastCap.EndCut, 0)]
    public void A_collection_far_past_its_cap_is_cut_in_one_pass(PastCap past, int firstKept)
    {
        const int Entries = 200_000, Kept = 10;
        var list = new MovesCounted(Enumerable.Range(0, Entries));
        new CapAttribute(Kept) { Past = past }.Hold(list);
        Assert.Equal(Enumerable.Range(firstKept, Kept), list);
        Assert.InRange(list.Moved, 0, 2 * Entries);

        List<List<int>> lists = [[.. Enumerable.Range(0, 50)], [1]];
        new CapAttribute(Kept) { Each = 5 }.Hold(lists);
        Assert.Equal([45, 46, 47, 48, 49], lists[0]);
        Assert.Equal([1], lists[1]);
    }

    /// <summary>
    /// A guild's rows go with the guild in every kind that says it names guilds, whatever its member is called: a kind kept
    /// for each guild that says nothing of it is never saved.
    /// </summary>
    [Fact]
    public void Rows_that_name_a_guild_go_with_the_guild()
    {
        var (gid, other) = Server.Run(world => (world.Shared.Add(new Guild()).Id, world.Shared.Add(new Guild()).Id));
        Server.Run(world =>
        {
            world.Shared.Add(new NamedGuildNote { GuildId = gid });
            world.Shared.Add(new NamedGuildNote { GuildId = other });
            world.Shared.Add(new GuildLogLine { Gid = gid });
        });

        Server.Run(world => world.Shared.Remove(world.Shared.Get<Guild>(gid)));

        Assert.Equal([other], Server.Run(world => world.Shared.All<NamedGuildNote>().Select(note => note.GuildId).ToList()));
        Assert.Empty(Server.Run(world => world.Shared.All<GuildLogLine>().Where(line => line.Gid == gid).ToList()));
    }

    /// <summary>
    /// A static collection of the servers that their code adds to outlives every command and is held by no cap: only a table
    /// filled as the servers start, or a cache of the code's own types, may be one.
    /// </summary>
    [Fact]
    public void No_static_collection_of_the_servers_grows_as_they_run()
    {
        Assert.Empty(GrownStatics(typeof(World).Assembly.GetTypes()));
        Assert.Equal(["UnheldCapTests.Remember adds to RememberingCommands.seen"], GrownStatics([typeof(RememberingCommands)]));
    }

    static readonly HashSet<string> Growing = ["Add", "TryAdd", "set_Item", "GetOrAdd", "AddOrUpdate", "Enqueue", "Push", "Insert", "AddRange",
        "InsertRange", "UnionWith", "AddFirst", "AddLast"];

    /// <summary>Each place outside a type's static constructor where its code adds to a static collection, but for caches keyed by type.</summary>
    static List<string> GrownStatics(IEnumerable<Type> types)
    {
        List<string> grown = [];
        foreach (var method in types.SelectMany(MethodCalls.Bodies).Where(method => method is not ConstructorInfo { IsStatic: true }))
        {
            var loaded = new List<FieldInfo>();
            foreach (var member in MethodCalls.Members(method))
            {
                if (member is FieldInfo { IsStatic: true } field && CapAttribute.IsCollection(field.FieldType) && !IsKeyedByType(field.FieldType))
                {
                    loaded.Add(field);
                }
                else if (member is MethodInfo { IsStatic: false, DeclaringType: { } on } call
                    && loaded.FindLastIndex(field => on.IsAssignableFrom(field.FieldType)) is >= 0 and var at)
                {
                    if (Growing.Contains(call.Name))
                        grown.Add($"{MethodCalls.Named(method)} adds to {loaded[at].DeclaringType!.Name}.{loaded[at].Name}");
                    loaded.RemoveAt(at);
                }
            }
        }

        return [.. grown.Distinct()];
    }

    static bool IsKeyedByType(Type type) => type.IsGenericType && type.GetGenericArguments() is [var key, _] && key == typeof(Type);

    [Cap(10)]
    sealed record ListOfLists : ListRecord
    {
        [Cap(10)] public List<List<int>> Rows { get; set; } = [];
    }

    [Cap(10)]
    sealed record MapOfLists : ListRecord
    {
        [Cap(10, Past = PastCap.Refused)] public Dictionary<int, List<int>> Lists { get; set; } = [];
    }

    [Cap(10)]
    sealed record IncludedField : ListRecord
    {
        [JsonInclude] public List<int> Entries = [];
    }

    [Cap(10)]
    sealed record LooseMember : ListRecord
    {
        public object Seen { get; set; } = new List<int>();
    }

    [Cap(10)]
    sealed record UnorderedMap : ListRecord
    {
        [Cap(10)] public Dictionary<int, int> Last { get; set; } = [];
    }

    [Cap(10, Per = nameof(GuildId))]
    sealed record GuildNote : ListRecord
    {
        public int GuildId { get; set; }
    }

    [Cap(10, Per = nameof(GuildId))]
    sealed record NamedGuildNote : ListRecord
    {
        [Names(typeof(Guild))] public int GuildId { get; set; }
    }

    [Cap(10)]
    sealed record JsonLog : ListRecord
    {
        public string Log { get; set; } = "";
    }

    sealed class LooseState
    {
        readonly object seen = new List<int>();

        public override string ToString() => $"{seen}";
    }

    sealed class ListsState
    {
        [Cap(10)] public List<List<int>> Rows { get; } = [];
    }

    sealed class UnorderedState
    {
        [Cap(10)] public Dictionary<int, int> Last { get; } = [];
    }

    /// <summary>A handler that remembers what it was asked, for all time, in a static list.</summary>
    sealed class RememberingCommands : Handler
    {
        static readonly List<int> seen = [];

        [Command("Fixture.remember")]
        void Remember(int id) => seen.Add(id);
    }

    /// <summary>A list that counts how many entries its removals and inserts move from one place to another.</summary>
    sealed class MovesCounted(IEnumerable<int> entries) : Collection<int>([.. entries])
    {
        public long Moved { get; private set; }

        protected override void RemoveItem(int index)
        {
            Moved += Count - index - 1;
            base.RemoveItem(index);
        }

        protected override void InsertItem(int index, int item)
        {
            Moved += Count - index + 1;
            base.InsertItem(index, item);
        }
    }
}
