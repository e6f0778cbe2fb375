using System.Net;
using Tessaly.Unicode;

namespace Tessaly.Sandbox;

/// <summary>The running sandbox: a world server, a game server and a web server, on free loopback ports.</summary>
public sealed class SandboxHost : IDisposable
{
    readonly World world;
    readonly Envelope envelope = new();
    readonly LinkTrouble trouble = new();
    readonly FrameListener worldServer;
    readonly FrameListener gameServer;
    readonly WebServer webServer;
    readonly ITimer? ticker;

    /// <summary>The features that act on every tick, in the order of their handlers.</summary>
    static IReadOnlyList<Type> TickListeners { get; } = [.. Handler.Types.Where(typeof(IListener<Tick>).IsAssignableFrom)];

    SandboxHost(SandboxOptions options)
    {
        // The servers judge every name by it: a system without it is told so now, not at a player's first name.
        UnicodeForms.ThrowIfMissing();
        world = new World(options);
        var router = new SocketRouter(world, envelope, trouble);
        var (frames, outboxes) = (new LinkBudget(Limits.UnfinishedFrames), new LinkBudget(Limits.AllOutboxes, Limits.Outbox));
        worldServer = new FrameListener(router, options, isGameServer: false, frames, outboxes);
        gameServer = new FrameListener(router, options, isGameServer: true, frames, outboxes);
        webServer = new WebServer(world);
        world.GamePort = gameServer.Port;
        world.WebAddress = $"http://{IPAddress.Loopback}:{webServer.Port}";
        var second = TimeSpan.FromSeconds(1);
        ticker = options.Ticks ? options.Clock.CreateTimer(_ => Tick(), null, second, second) : null;
        _ = Task.Run(ReadyFirstAnswers);
    }

    public int WorldPort => worldServer.Port;

    /// <summary>
    /// The game server's own port. Zones are announced with <see cref="World.GamePort"/>, which a test may redirect.
    /// </summary>
    public int GamePort => gameServer.Port;

    public string WebAddress => world.WebAddress;

    /// <summary>The text of a settings file that points a client at this sandbox.</summary>
    public string ClientSettings => $"""
        [hosts]
        default = {IPAddress.Loopback}
        scheme = http
        webPort = {webServer.Port}
        worldPort = {WorldPort}
        agreement = {WebAddress}/agreement

        [keys]
        token = {envelope.Token}
        publicKey = {envelope.PublicKey}
        """;

    /// <summary>
    /// Where the saved players were put at the start because the file was damaged, and what was wrong with it; none when it
    /// was sound. A fresh file took its place.
    /// </summary>
    public (string Path, string Damage)? DamagedPlayersSetAside => world.Store.SetAside;

    /// <summary>
    /// What the servers did wrong, such as crashed handlers, which no sound sandbox causes whatever a client sends. The newest
    /// are kept, and <see cref="RecentLines.Written"/> counts them all.
    /// </summary>
    public RecentLines Faults => Run(world => world.Faults.Copy());

    /// <summary>
    /// What clients got wrong, refused and counted apart from the faults: unknown commands, town messages and web addresses,
    /// and malformed requests. A sound client never makes one.
    /// </summary>
    public RecentLines Mistakes => Run(world => world.Mistakes.Copy());

    /// <summary>The newest commands carried out, in order; refused and replayed requests are not among them.</summary>
    public RecentLines CarriedOut => Run(world => world.CarriedOut.Copy());

    /// <summary>The newest commands heard, in order, whether carried out or refused; replayed requests are not among them.</summary>
    public RecentLines Heard => Run(world => world.Heard.Copy());

    /// <summary>The lines that clients sent to the account service's error report.</summary>
    public IReadOnlyList<string> ErrorReports => Run(world => world.Memory<ErrorReports>().ToList());

    public static SandboxHost Start(SandboxOptions options) => new(options);

    /// <summary>
    /// Finds the handler of every command and sets up the writing of replies, once the servers are open and while their first
    /// client starts: both are worked out once for all, and a client's first requests would wait some tens of milliseconds.
    /// </summary>
    static void ReadyFirstAnswers()
    {
        _ = Route.Commands.Count;
        _ = Json.Message("", new JsonObject { ["serverTime"] = 0L });
    }

    /// <summary>
    /// Cuts the link that carries the next request of this command: as it arrives, or once it has been carried out and
    /// before its reply goes out. For tests of how a client recovers.
    /// </summary>
    public void CutLinkAt(string command, bool afterCarryingOut) => trouble.CutAt(command, afterCarryingOut);

    /// <summary>
    /// Carries out the next request of this command and keeps its answer, without a word to the client, on a link that
    /// stays up. The same request sent again is answered.
    /// </summary>
    public void WithholdAnswer(string command) => trouble.Withhold(command);

    /// <summary>Forgets every cut, held answer and rewrite that is still lined up.</summary>
    public void CallOffTrouble() => trouble.CallOff();

    /// <summary>Every cut, held answer and rewrite that was lined up has met its request.</summary>
    public bool IsTroubleSpent => trouble.IsSpent;

    /// <summary>Rewrites the content of the next reply to this command on its way out. For tests of malformed replies.</summary>
    public void RewriteReply(string command, Func<JsonObject, JsonObject> rewrite) => trouble.Rewrite(command, rewrite);

    /// <summary>
    /// Hands every answer and push that goes out to a game, as it is sent, with the language that the game asked in. The
    /// listener runs on the servers' threads, while they hold the world.
    /// </summary>
    public void Overhear(Action<Tongue, string> listener) => Run(world => world.Overhearing += listener);

    /// <summary>
    /// Changes every answer and push that goes out to a game, from now on, as servers elsewhere might pass on what any
    /// player sent them: an answer with the command that it answers, a push with none. For tests of what a game makes of it.
    /// The change runs on the servers' threads, while they hold the world.
    /// </summary>
    public void Retell(Func<string?, string, string> change) => Run(world => world.Retelling = change);

    /// <summary>
    /// Sends a message to a connected player as it stands, as servers elsewhere that pass on anything might, such as a
    /// compact text that the servers' own writer would never write. For tests of what a game makes of it.
    /// </summary>
    public void TellAsWritten(int uid, string body) => world.Locked(() =>
    {
        if (world.Connections.Of(uid) is { } connection)
            world.SendOn(connection, body);
    });

    /// <summary>Makes an account, ready for a login by saved key, with a role on the first zone unless it is blank.</summary>
    public Credentials CreateAccount(PlayerStart start) => Run(world => world.Use<Accounts>().CreateReady(start));

    /// <summary>Reads or changes the world between commands, in a transaction of its own.</summary>
    public T Run<T>(Func<World, T> work) => world.ForHost(() => work(world));

    public void Run(Action<World> work) => world.ForHost(() =>
    {
        work(world);
        return true;
    });

    /// <summary>Reads or changes one player. Changes reach the client with its next reply.</summary>
    public T With<T>(int uid, Func<Player, T> work) => Run(world => work(world.Player(uid)));

    public void With(int uid, Action<Player> work) => Run(world => work(world.Player(uid)));

    /// <summary>
    /// Lets everything happen that needs no player, such as the strolling of bots. Each feature's part is a transaction of
    /// its own, so that one that is refused or fails leaves what the others did.
    /// </summary>
    public void Tick() => world.Locked(() =>
    {
        foreach (var type in TickListeners)
        {
            world.Attempt($"A tick of {type.Name}", () => ((IListener<Tick>)Handler.Create(type, world, null)).On(new Tick()));
        }
    });

    public void Dispose()
    {
        ticker?.Dispose();
        worldServer.Dispose();
        gameServer.Dispose();
        webServer.Dispose();
        world.Close();
    }
}
