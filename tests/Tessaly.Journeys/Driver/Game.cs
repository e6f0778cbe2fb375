using System.Collections.Concurrent;
using System.Reflection;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>
/// The whole client without a window, against a sandbox of its own. A caught exception, a missing asset or text, or a fault in
/// the sandbox fails the journey in the frame in which it happens, and so does a back key that meets what a layer plays and can
/// neither bring it to its end nor leave it to a motion that says how it meets the key.
/// </summary>
public sealed partial class Game : IDisposable
{
    static Game? latest;

    readonly Surroundings surroundings;
    readonly bool ownsSurroundings;
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<string> faults = [];
    long serverFaultsSeen;
    long serverMistakesSeen;
    bool isRunning = true;
    bool isDisposed;

    Game(Surroundings surroundings, bool ownsSurroundings, bool isStage)
    {
        (this.surroundings, this.ownsSurroundings, IsStage) = (surroundings, ownsSurroundings, isStage);
        latest = this;

        // The runner's context would take the client's continuations to threads of other journeys.
        SynchronizationContext.SetSynchronizationContext(null);
        Runtime.Reset();
        Time.Clock = surroundings.Clock;
        Dice.Seed(surroundings.Options.Seed);
        Log.Written += Note;
        Terms.Missing += term => faults.Enqueue($"The text {term} is missing.");
        LoadedBundles.Missing += asset => faults.Enqueue($"The asset {asset} is missing.");
        Client.City.BackLayer.Unanswered += faults.Enqueue;
        Client.City.BackLayer.MeetsMotion += WatchTheKeyMeetAMotion;
        Boot(surroundings.Options);
    }

    public SandboxHost Server => surroundings.Server;

    /// <summary>The account that was made for <see cref="GameOptions.Player"/>.</summary>
    public Credentials Account =>
        surroundings.Account ?? throw new InvalidOperationException("The journey started without a player.");

    /// <summary>What the sandbox has printed on its console, such as verification codes.</summary>
    public IReadOnlyCollection<string> ServerConsole => surroundings.Printed;

    public IReadOnlyCollection<LogEntry> Logged => log;

    public string DataFolder => surroundings.DataFolder;

    internal static string JourneyName { get; set; } = "";

    bool IsStage { get; }

    /// <summary>Starts the game as the desktop does, on its first scene. With a player, it logs in and enters the zone.</summary>
    public static Game Start(GameOptions? options = null) => Begin(options, isStage: false);

    public static Game Start(PlayerStart player) => Start(new GameOptions { Player = player });

    /// <summary>Starts on an empty stage with every bundle loaded, on which to <see cref="Show"/> templates and scenes.</summary>
    public static Game OnStage(GameOptions? options = null) => Begin(options, isStage: true);

    /// <summary>Starts on an empty stage, logged in.</summary>
    public static Game OnStage(PlayerStart player) => OnStage(new GameOptions { Player = player });

    /// <summary>Reads the journey's player on the server.</summary>
    public T OnServer<T>(Func<Player, T> read) => Server.With(Account.Uid, read);

    /// <summary>Changes the journey's player on the server. The client learns of it with its next reply.</summary>
    public Game OnServer(Action<Player> change)
    {
        Server.With(Account.Uid, change);
        return this;
    }

    /// <summary>
    /// Lets pass the faults whose message holds this text, because the journey provokes them. The text names the fault: an
    /// empty one, which every message holds, would let every fault pass.
    /// </summary>
    public Game ExpectFault(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new ArgumentException("An expected fault is named by some words of its message.", nameof(text));

        surroundings.ExpectedFaults.Add(text);
        return this;
    }

    /// <summary>
    /// Quits, and plays on in a new run with the same data folder, sandbox and clock. The new run has statics of its own:
    /// <paramref name="play"/> can read captured texts, numbers and sandbox objects, but nothing of this run.
    /// </summary>
    public void Restart(Action<Game> play)
    {
        Quit();
        PlayOn(play);
    }

    /// <summary>
    /// Ends the run as a killed process ends, between two frames: no handler hears of it, nothing more is saved, and the
    /// link just drops. Then plays on as <see cref="Restart"/> does.
    /// </summary>
    public void Kill(Action<Game> play)
    {
        isRunning = false;
        NetChannels.Drop();
        Log.Written -= Note;
        PlayOn(play);
    }

    void PlayOn(Action<Game> play)
    {
        ThrowFaults();
        var copy = new FreshCopy();
        object?[] arguments = [copy.Carry(surroundings), IsStage, JourneyName, copy.Twin(play.Method), copy.Carry(play.Target)];
        copy.Twin(((Delegate)Resume).Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        if (isRunning)
            JudgePressesLeftAtTheEnd();

        Quit();
        CollectServerFaults();
        if (ownsSurroundings)
            surroundings.Dispose();
    }

    internal static void Conclude()
    {
        latest?.Dispose();
        latest?.ThrowFaults();
    }

    static Game Begin(GameOptions? options, bool isStage) => FreshCopy.IsCurrent && latest is null
        ? new Game(new Surroundings(options ?? new GameOptions()), ownsSurroundings: true, isStage)
        : throw new InvalidOperationException("A game needs fresh statics: start one in each [Journey], or use Restart.");

    static void Resume(Surroundings surroundings, bool isStage, string name, MethodInfo play, object? captured)
    {
        JourneyName = name;
        using (var game = new Game(surroundings, ownsSurroundings: false, isStage))
            play.Invoke(captured, BindingFlags.DoNotWrapExceptions, null, [game], null);

        Conclude();
    }

    void Boot(GameOptions options)
    {
        if (IsStage)
        {
            ClientApp.Prepare(DataFolder, surroundings.ClientSettings(), options.IsDeveloper);
            ChooseLanguage(options);
            SetStage(options);
            return;
        }

        ClientApp.Prepare(DataFolder, surroundings.ClientSettings(), options.IsDeveloper);
        ChooseLanguage(options);
        ClientApp.Open();

        // As the desktop tells it at its start; a restart finds the servers as they are.
        if (ownsSurroundings && Server.DamagedPlayersSetAside is { } aside)
            StartNotices.TellSavedGamesSetAside(Path.GetFileName(aside.Path));

        Arrival.SkipAnnouncement();
        if (!options.HasPackagedBundles)
            Package.Folder = Path.Combine(DataFolder, "no-package");

        if (options.Player is not null)
            PassCover(options);
    }

    // As the player did in an earlier run: a choice made since, in the language dialog, outlasts a restart.
    static void ChooseLanguage(GameOptions options)
    {
        App.SystemRegion = options.Region ?? "";
        if (options.Language is { } language && !Preferences.Has(VersionInit.LanguageKey))
            Preferences.SetString(VersionInit.LanguageKey, language);
    }

    void Quit()
    {
        if (!isRunning)
            return;

        isRunning = false;
        Runtime.Shutdown();
        SocketServer.StartOver();
        Log.Written -= Note;
        Runtime.Reset();
    }

    void Note(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is not null)
            faults.Enqueue($"{entry}");
    }

    /// <summary>
    /// The servers' faults, and what they refused as a client's mistake, such as an unknown command: the game is that client,
    /// and a sound one makes none.
    /// </summary>
    void CollectServerFaults()
    {
        var server = Server.Faults;
        foreach (var fault in server.Since(serverFaultsSeen))
            faults.Enqueue($"Sandbox: {fault}");

        serverFaultsSeen = server.Written;
        var mistakes = Server.Mistakes;
        foreach (var mistake in mistakes.Since(serverMistakesSeen))
            faults.Enqueue($"Sandbox refused the game's mistake: {mistake}");

        serverMistakesSeen = mistakes.Written;
    }

    void ThrowFaults()
    {
        if (faults.IsEmpty)
            return;

        var unexpected = faults.Where(fault => !surroundings.ExpectedFaults.Exists(fault.Contains)).Distinct().ToList();
        faults.Clear();
        if (unexpected.Count > 0)
            throw Failure(string.Join('\n', unexpected));
    }
}
