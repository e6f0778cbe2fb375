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

    // The senders whose pushes to others this transaction has counted against their pace already, each for a kind of act: a
    // request counts once, however many hear it.
    readonly HashSet<string> pacedSenders = [];

    // Whom the work in hand speaks for, and whether its pace let it reach others; none between transactions, and none for
    // work that has said neither whom it acts for nor that it is the servers' own.
    Acting? acting;
    bool isTransacting;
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

    /// <summary>What the servers did wrong, which no sound sandbox causes, whatever a client sends; the newest kept.</summary>
    internal RecentLines Faults { get; } = new(Limits.FaultsKept, Limits.LongestFault);

    /// <summary>Requests that a client got wrong, refused and counted apart from the faults; the newest kept.</summary>
    internal RecentLines Mistakes { get; } = new(Limits.MistakesKept, Limits.LongestFault);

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
    public int Sender => acting?.Uid ?? 0;

    /// <summary>
    /// Whether the work in hand comes past the pace of its kind of act, which the world decided before the work began: a
    /// town's news, which has no answer, is then held back or dropped by its handler, and reaches no other player. Any other
    /// request past its pace is refused before its work.
    /// </summary>
    public bool IsPastPace => acting?.IsPastPace ?? false;

    /// <summary>Whether the host itself does the work in hand, as for a test or the developer, rather than a client.</summary>
    internal bool IsHostWork => acting?.IsHost ?? false;

    /// <summary>
    /// Sends a push to a connected player once the work has gone through, ahead of its reply. Every push of the servers goes
    /// out here, from the world's own work under its lock, and speaks for a sender: the request's, the player for whom the
    /// servers act, or the servers themselves. One that a sender makes to another player who is connected counts against the
    /// pace of its kind of act, once for the request however many hear it; that pace was decided before the work, so a push
    /// never refuses what has been done.
    /// </summary>
    public void Push(int uid, string name, object content) => Queue(uid, name != TownPush
        ? Json.Message(name, content)
        : throw new ArgumentException("The town's push is written by the compact writer.", nameof(name)));

    /// <summary>The town's push "SR", whose text the compact writer writes.</summary>
    public void PushTown(int uid, CompactText text) => Queue(uid, Json.Message(TownPush, new { d = $"{text}" }));

    /// <summary>The same in its compact form, with no JSON around it.</summary>
    public void PushCompact(int uid, CompactText text) => Queue(uid, $"{CompactText.Mark}{text}");

    /// <summary>
    /// Does the servers' own work for a player, as an act of the kind named (a command's name), whose pace its pushes to
    /// others then count against; the world decides before the work whether that pace lets it reach them
    /// (<see cref="IsPastPace"/>).
    /// </summary>
    public void OnBehalfOf(int sender, string kind, Action work)
    {
        // Nobody's work would be the servers' own, which no pace holds: a player's request cannot pass for it.
        ArgumentOutOfRangeException.ThrowIfZero(sender);
        Speaking(ActingFor(sender, PacedAs(sender), kind), work);
    }

    /// <summary>
    /// Does work that is the servers' own, such as a tick's bots and round of chests, or a departure that a dropped link
    /// causes: its pushes count against nobody's pace. What a player's request set going is done on its behalf instead.
    /// </summary>
    public void OnItsOwn(Action work) => Speaking(new Acting(0, null, "", IsPastPace: false, IsServersOwn: true, IsHost: false), work);

    /// <summary>Does the host's own work in a transaction: a test's or the developer's, which speaks for the servers.</summary>
    internal T ForHost<T>(Func<T> work) => Transact(() =>
    {
        var result = default(T);
        Speaking(new Acting(0, null, "", IsPastPace: false, IsServersOwn: true, IsHost: true), () => result = work());
        return result!;
    });

    void Speaking(Acting speaker, Action work)
    {
        var was = acting;
        acting = speaker;
        try
        {
            work();
        }
        finally
        {
            acting = was;
        }
    }

    /// <summary>
    /// The one place where the pace of an act for others is decided, before its work: for the sender, and for the kind of act,
    /// which is its command's or the one that its command shares, so that a walk in the town spends nothing of a chest's lock.
    /// </summary>
    Acting ActingFor(int uid, string? pacedAs, string kind)
    {
        var isPast = pacedAs is not null
            && !Memory<Paces>().Admits(Limits.ForOthers, $"{pacedAs} {kind}", Options.Clock.GetUtcNow());
        return new Acting(uid, pacedAs, kind, isPast, IsServersOwn: false, IsHost: false);
    }

    /// <summary>
    /// A request's sender and its pace: the player that its session proved, or else the web client that sent it. A web call's
    /// kind of act is its address's, however the rest of its path is written.
    /// </summary>
    Acting ActingFor(Request request)
    {
        var route = Route.Commands.GetValueOrDefault(request.Name) ?? Route.FindWeb(request.Name);
        var pacedAs = request.Sender != 0 ? PacedAs(request.Sender) : request.Client != "" ? $"client {request.Client}" : null;
        return ActingFor(request.Sender, pacedAs, route?.PacedWith ?? request.Name);
    }

    void Queue(int uid, string body)
    {
        if (!gate.IsHeldByCurrentThread || !isTransacting)
            throw new InvalidOperationException("A push goes out only from the world's own work, under its lock and in its transaction.");

        var speaker = acting ?? throw new InvalidOperationException(
            "A push names no sender: do the work on behalf of the player it is for, or say that it is the servers' own.");
        if (!speaker.IsServersOwn && uid != speaker.Uid && Connections.IsOnline(uid))
        {
            var who = speaker.PacedAs ?? throw new InvalidOperationException("A push to another player comes from a request that names no sender.");
            if (speaker.IsPastPace)
                return;

            if (pacedSenders.Add($"{who} {speaker.Kind}"))
                Memory<Paces>().Count(Limits.ForOthers, $"{who} {speaker.Kind}", Options.Clock.GetUtcNow());
        }

        pushes.Add((uid, uid == speaker.Uid ? body : AsOthersGetIt(body)));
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
        foreach (var member in Held(node).ToList())
        {
            if (member is JsonValue text && text.TryGetValue<string>(out var words))
                member.ReplaceWith(Bound.Clean(words));
            else
                CleanTexts(member);
        }
    }

    /// <summary>What an object or a list holds; nothing for a value.</summary>
    static IEnumerable<JsonNode?> Held(JsonNode? node) => node switch
    {
        JsonObject fields => fields.Select(field => field.Value),
        JsonArray items => items,
        _ => [],
    };

    /// <summary>Whom the pace by sender counts for a player: the client that made the player's account, where it is known.</summary>
    string PacedAs(int sender) => Use<Accounts>().PacedAs(sender);

    /// <summary>
    /// Whom work speaks for: a player, as whom the pace counts (none for a request that names no sender), the kind of act, and
    /// whether its pace let it reach others; or the servers themselves, or the host.
    /// </summary>
    sealed record Acting(int Uid, string? PacedAs, string Kind, bool IsPastPace, bool IsServersOwn, bool IsHost);

    /// <summary>Keeps and prints a fault, both cut to the length kept, as a hostile client may cause them without end.</summary>
    internal void Fault(string what) => Options.Print(Faults.Add(what));

    /// <summary>Keeps a request that a client got wrong, and prints it as the pace of printed mistakes allows.</summary>
    internal void Mistake(string what)
    {
        var line = Mistakes.Add(what);
        if (Memory<Paces>().Allows(Limits.MistakesPrinted, "", Options.Clock.GetUtcNow()))
            Options.Print(line);
    }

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
        var refusal = Attempt(request.Name, () =>
        {
            // Decided first thing in the transaction: an act past its pace is refused before any of its work, and a town's news
            // is left to its handler to hold back or drop.
            acting = ActingFor(request);
            if (acting.IsPastPace && Route.Commands.GetValueOrDefault(request.Name)?.Access is not Access.Town)
                throw new Refusal(Limits.ForOthers.Refusal);

            work();
        });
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
            var wasTransacting = isTransacting;
            try
            {
                isTransacting = true;
                using var transaction = Store.Begin();
                using var judged = CharacterNames.JudgedBy(this);
                var version = Store.Version();
                Kept.Follow(version);
                Memory<AccountIndex>().Follow(version);
                var result = work();
                Save();
                transaction.Commit();
                Memory<AccountIndex>().Committed(Shared);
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
                acting = null;
                isTransacting = wasTransacting;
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
