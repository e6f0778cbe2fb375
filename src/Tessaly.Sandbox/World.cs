using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>Everything the servers know. One thing happens in it at a time, and happens whole or not at all.</summary>
public sealed class World
{
    public const int SecondsPerDay = 86400;
    const string TownPush = "SR";

    readonly Lock gate = new();
    readonly Dictionary<int, Player> playersInUse = [];
    readonly Dictionary<Type, object> memory = [];
    readonly List<(int Uid, string Body)> pushes = [];

    // The senders whose pushes to others this transaction has counted against their pace already: a request counts once,
    // however many hear it.
    readonly HashSet<int> pacedSenders = [];
    int? actingFor;
    readonly int seed;
    bool isClosed;

    internal World(SandboxOptions options)
    {
        Options = options;
        Store = new RecordStore(options.DataFolder);
        Shared = new Records(Store, Kept, Records.SharedOwner);
        Tables = new Tables(TablesOf(options));
        seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        Dice = new Random(seed);
    }

    public SandboxOptions Options { get; }

    /// <summary>The edition's own tables, "tables.bt.db" beside "tables.db", where the content has them.</summary>
    static string TablesOf(SandboxOptions options)
    {
        if (options.Edition.TableVariant is not { } variant)
            return options.TablesPath;

        var path = options.TablesPath;
        var own = Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}.{variant}{Path.GetExtension(path)}");
        return File.Exists(own) ? own : path;
    }

    public Edition Edition => Options.Edition;

    public Tables Tables { get; }

    public Random Dice { get; }

    /// <summary>
    /// Chance of its own for one thing, such as one fight of one player, that the world's seed and the keys decide: what is
    /// rolled elsewhere meanwhile leaves it alone.
    /// </summary>
    public Random DiceOf(params ReadOnlySpan<long> keys)
    {
        const ulong Golden = 0x9E3779B97F4A7C15;
        var hash = Golden ^ (uint)seed;
        foreach (var key in keys)
        {
            var z = hash ^ (uint)key;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            hash = (z ^ (z >> 31)) + Golden;
        }

        return new Random((int)(hash ^ (hash >> 32)));
    }

    /// <summary>The saved records that belong to no player: accounts, guilds, rankings.</summary>
    public Records Shared { get; private set; }

    /// <summary>The request being carried out; between commands, an empty one whose reply goes nowhere.</summary>
    public Request Request { get; private set; } = new("", []);

    /// <summary>The port with which zones are announced.</summary>
    public int GamePort { get; set; }

    public string WebAddress { get; internal set; } = "";

    /// <summary>The server time, in seconds since 1970.</summary>
    public long Now => Options.Clock.GetUtcNow().ToUnixTimeSeconds() + ClockShift;

    /// <summary>How far the clock command has moved the world's days on, in seconds; it is not kept across starts.</summary>
    public int ClockShift { get; set; }

    /// <summary>The server time of the last midnight.</summary>
    public long DayZero => Now - (Now + Options.TimeZone * 3600) % SecondsPerDay;

    /// <summary>The ids of the players who are connected to the game server.</summary>
    public IEnumerable<int> Online => Connections.Online;

    internal RecordStore Store { get; }

    /// <summary>What committed commands read and left unchanged, for the next ones.</summary>
    internal KeptRecords Kept { get; } = new();

    internal Links Connections { get; } = [];

    /// <summary>Hears every answer and push as it goes out to a game, with the language that the game asked in.</summary>
    internal Action<Tongue, string>? Overhearing { get; set; }

    /// <summary>
    /// Changes every answer, with the command that it answers, and every push, with none, on its way out to a game, as
    /// servers that pass on anything would.
    /// </summary>
    internal Func<string?, string, string>? Retelling { get; set; }

    /// <summary>Sends a message on a link, and lets whoever overhears the servers have it too.</summary>
    internal void SendOn(Connection connection, string body, string? command = null)
    {
        if (Retelling is { } retell)
            body = retell(command, body);
        Overhearing?.Invoke(connection.Language, body);
        connection.Send(body);
    }

    /// <summary>What a sound client and sandbox never cause, the newest kept.</summary>
    internal RecentLines Faults { get; } = new(Limits.FaultsKept, Limits.LongestFault);

    internal RecentLines CarriedOut { get; } = new(Limits.CommandsKept, Limits.LongestCommandKept);

    internal RecentLines Heard { get; } = new(Limits.CommandsKept, Limits.LongestCommandKept);

    /// <summary>Any player, connected or not. What changes reaches that player's client with its next reply.</summary>
    public Player Player(int uid) => playersInUse.TryGetValue(uid, out var player) ? player : playersInUse[uid] = new(this, uid);

    /// <summary>A player with a fresh id and no role yet, for an account or as a bot.</summary>
    public Player NewPlayer() => Player(Sandbox.Player.FirstUid + Store.NextId(nameof(Sandbox.Player)));

    public bool IsOnline(int uid) => Connections.IsOnline(uid);

    /// <summary>The language that a player's game last asked in: the one that its pushes are written in.</summary>
    public Tongue LanguageOf(int uid) => Connections.Of(uid)?.Language ?? Tongue.English;

    /// <summary>A handler that acts for no player.</summary>
    public T Use<T>() where T : Handler => (T)Handler.Create(typeof(T), this, null);

    /// <summary>The one instance of some state that is neither saved nor rolled back, such as who stands in a town.</summary>
    public T Memory<T>() where T : class, new()
    {
        var state = (T)(memory.GetValueOrDefault(typeof(T)) ?? (memory[typeof(T)] = new T()));
        MemoryCaps.Hold(state);
        return state;
    }

    /// <summary>
    /// The player whose request is being carried out, or for whom the servers' own work acts, as when a move held back goes
    /// on; 0 while the servers act on their own.
    /// </summary>
    public int Sender => actingFor ?? Request.Sender;

    /// <summary>
    /// Sends a push to a connected player once the command has gone through, ahead of its reply. Every push of the servers
    /// goes out here: one that the sender's request makes to another player who is connected counts against the sender's
    /// pace, once for the request however many hear it, and past that pace refuses the request.
    /// </summary>
    public void Push(int uid, string name, object content) => Queue(uid, name != TownPush
        ? Json.Message(name, content)
        : throw new ArgumentException("The town's push is written by the compact writer.", nameof(name)));

    /// <summary>The town's push "SR", whose text the compact writer writes.</summary>
    public void PushTown(int uid, CompactText text) => Queue(uid, Json.Message(TownPush, new { d = $"{text}" }));

    /// <summary>The same in its compact form, with no JSON around it.</summary>
    public void PushCompact(int uid, CompactText text) => Queue(uid, $"{CompactText.Mark}{text}");

    /// <summary>Whether the sender's pace lets its pushes reach others now; it counts nothing.</summary>
    public bool AdmitsPushesFrom(int sender) =>
        pacedSenders.Contains(sender) || Memory<Paces>().Admits(Limits.ForOthers, PacedAs(sender), Options.Clock.GetUtcNow());

    /// <summary>Does the servers' own work for a player, whose pace its pushes to others then count against.</summary>
    public void OnBehalfOf(int sender, Action work)
    {
        // Nobody's work would be the servers' own, which no pace holds: a player's request cannot pass for it.
        ArgumentOutOfRangeException.ThrowIfZero(sender);
        var was = actingFor;
        actingFor = sender;
        try
        {
            work();
        }
        finally
        {
            actingFor = was;
        }
    }

    void Queue(int uid, string body)
    {
        var sender = Sender;
        if (sender != 0 && uid != sender && Connections.IsOnline(uid) && pacedSenders.Add(sender)
            && !Memory<Paces>().Allows(Limits.ForOthers, PacedAs(sender), Options.Clock.GetUtcNow()))
        {
            pacedSenders.Remove(sender);
            throw new Refusal(Limits.ForOthers.Refusal);
        }

        pushes.Add((uid, uid == sender ? body : AsOthersGetIt(body)));
    }

    /// <summary>
    /// A push as it reaches a player other than the one whose request made it: every text in it with no tags but colour, bold
    /// and italics, whatever line it came in by, as a player's words may reach another by a path that never cleaned them.
    /// </summary>
    static string AsOthersGetIt(string body)
    {
        // The writer leaves the brackets of a tag as they are, so a push without one holds no tag anywhere.
        if (!body.Contains('<', StringComparison.Ordinal))
            return body;

        if (body.StartsWith(CompactText.Mark))
            return Bound.Clean(body);

        var message = JsonNode.Parse(body);
        CleanTexts(message);
        return message?.ToJsonString(Json.Options) ?? body;
    }

    static void CleanTexts(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject fields:
                foreach (var (name, value) in fields.ToList())
                {
                    if (value is JsonValue text && text.TryGetValue<string>(out var words))
                        fields[name] = Bound.Clean(words);
                    else
                        CleanTexts(value);
                }

                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    if (items[i] is JsonValue text && text.TryGetValue<string>(out var words))
                        items[i] = Bound.Clean(words);
                    else
                        CleanTexts(items[i]);
                }

                break;
        }
    }

    /// <summary>Whom the pace by sender counts for a player: the client that made the player's account, where it is known.</summary>
    string PacedAs(int sender) => Use<Accounts>().PacedAs(sender);

    /// <summary>Keeps and prints a fault, both cut to the length kept, as a hostile client may cause them without end.</summary>
    internal void Fault(string what) => Options.Print(Faults.Add(what));

    internal void Locked(Action work)
    {
        lock (gate)
        {
            if (!isClosed)
            {
                work();
            }
        }
    }

    internal Refusal? Attempt(Request request, Action work)
    {
        Request = request;
        Heard.Add(request.Name);
        var refusal = Attempt(request.Name, work);
        if (refusal is null)
        {
            CarriedOut.Add(request.Name);
        }

        return refusal;
    }

    /// <summary>Runs a transaction, and answers why it did not go through.</summary>
    internal Refusal? Attempt(string what, Action work)
    {
        try
        {
            Transact(work, keepsWhatItRead: true);
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
        catch (Exception error) when (error is not PasswordWorkNeeded)
        {
            Fault($"{what} failed: {error}");
            return Refusal.Dialog($"{what} failed on the server.");
        }
    }

    internal void Transact(Action work, bool keepsWhatItRead = false) => Transact(() =>
    {
        work();
        return true;
    }, keepsWhatItRead);

    /// <summary>
    /// Runs a transaction. A command that keeps what it read leaves the records that it did not change for the next; work
    /// that may hold on to records past its end, as the host's callers can, leaves nothing.
    /// </summary>
    internal T Transact<T>(Func<T> work, bool keepsWhatItRead = false)
    {
        lock (gate)
        {
            try
            {
                using var transaction = Store.Begin();
                using var judged = CharacterNames.JudgedBy(this);
                Kept.Follow(Store.Version());
                var result = work();
                Save();
                transaction.Commit();
                if (keepsWhatItRead)
                {
                    KeepUnwritten();
                }

                SendPushes();
                return result;
            }
            finally
            {
                // What a transaction read is kept only once it has committed, so forgetting the rest completes a rollback.
                foreach (var state in memory.Values)
                    MemoryCaps.Hold(state);

                playersInUse.Clear();
                pushes.Clear();
                pacedSenders.Clear();
                Shared = new Records(Store, Kept, Records.SharedOwner);
                Request = new Request("", []);
            }
        }
    }

    internal void Close() => Locked(() =>
    {
        isClosed = true;
        Store.Dispose();
    });

    void Save()
    {
        Shared.Save();
        foreach (var player in playersInUse.Values)
        {
            player.Save();
        }
    }

    void KeepUnwritten()
    {
        Shared.KeepUnwritten();
        foreach (var player in playersInUse.Values)
        {
            player.KeepUnwritten();
        }
    }

    void SendPushes()
    {
        foreach (var (uid, body) in pushes)
        {
            if (Connections.Of(uid) is { } connection)
            {
                SendOn(connection, body);
            }
        }
    }
}
