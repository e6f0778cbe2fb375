using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>
/// Gives a test a sandbox of its own, the client's real connection to it, the real tables and one clock for both.
/// </summary>
/// <example><c>LogIn(); Send("Main.addAction"); Assert.Equal(1, DataPort.user.data.numAddAction);</c></example>
public abstract class SandboxTest : ClientTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    protected SandboxTest()
        : this(hoursEast: 0)
    {
    }

    /// <summary>For tests of days that turn at midnight in another time zone than UTC.</summary>
    protected SandboxTest(int hoursEast)
    {
        Time.Clock = Clock;

        // The servers answer in the language that the client asks in; these tests read their English.
        VersionInit.Profile.languageType = VersionEnum.LanguageType.en;
        Server = SandboxHost.Start(ServerOptions with { TimeZone = hoursEast });
        App.Settings = Settings.Parse(Server.ClientSettings);
        Package.Open();
        TestTables.OpenReal();
        ServerConfig.InitData();
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
    }

    // Just after a heartbeat, so that the next is 99 seconds away.
    private protected VirtualClock Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 1, TimeSpan.Zero));

    protected SandboxHost Server { get; }

    protected virtual SandboxOptions ServerOptions => new()
    {
        TablesPath = Path.Combine(Package.DefaultFolder, "tables.db"),
        Clock = Clock,
        Seed = 1,
        Print = _ => { },
    };

    /// <summary>How many faults of the sandbox this test causes on purpose.</summary>
    protected long ExpectedFaults { get; set; }

    /// <summary>
    /// How many requests that the sandbox refuses as a client's mistake, such as an unknown command, this test sends on
    /// purpose: the game is a client too, and a sound one makes none.
    /// </summary>
    protected long ExpectedMistakes { get; set; }

    public override void Dispose()
    {
        var (faults, mistakes) = (Server.Faults, Server.Mistakes);
        SocketServer.StartOver();
        (NetChannel.HoldsClock, GameVO.IP, GameVO.status) = (true, GameVO.NoZoneIP, GameStatus.OutWorld);
        Server.Dispose();
        base.Dispose();
        Assert.True(faults.Written == ExpectedFaults, $"Faults of the sandbox:\n{string.Join('\n', faults)}");
        Assert.True(mistakes.Written == ExpectedMistakes, $"Mistakes that the sandbox refused:\n{string.Join('\n', mistakes)}");
    }

    /// <summary>Takes a new account all the way into the game, with fresh ports, and answers the login reply.</summary>
    protected JsonValue LogIn(PlayerStart start = PlayerStart.Veteran) => LogIn(Server.CreateAccount(start));

    protected JsonValue LogIn(Credentials account) => DirectLogin.Run(account, Await);

    /// <summary>Sends a request that must succeed, and answers its reply once it has been applied.</summary>
    protected JsonValue Send(string command, JsonValue? parameters = null)
    {
        var reply = Exchange(command, parameters);
        Assert.True(ErrorOf(reply) is null, $"{command} was refused: {ErrorOf(reply)}\n{string.Join('\n', Server.Faults)}");
        return reply;
    }

    /// <summary>
    /// Calls the account service over the web client given, as another game would, and answers the failure's code, or "ok".
    /// </summary>
    protected async Task<string> AskAccounts(HttpClient client, string method, params (string Key, object Value)[] parameters)
    {
        var query = Http.Query([("api", $"User2.{method}"), .. parameters, ("channelid", 1)]);
        var answer = JsonValue.Parse(await client.GetStringAsync($"{Server.WebAddress}/?{query}"));
        return answer.Has("err") ? answer.Text("code") : "ok";
    }

    /// <summary>Sends a request that must be refused, and answers the server's text.</summary>
    protected string Refused(string command, JsonValue? parameters = null) =>
        ErrorOf(Exchange(command, parameters)) ?? throw new InvalidOperationException($"{command} was not refused.");

    protected JsonValue Exchange(string command, JsonValue? parameters = null) =>
        Await(done => SocketController.api(command, parameters, done, (reply, _) => done(reply)));

    /// <summary>Reads or changes the logged-in player on the server. The client hears of changes with its next reply.</summary>
    protected T OnServer<T>(Func<Player, T> work) => Server.With(UserVO.uid, work);

    protected void OnServer(Action<Player> work) => Server.With(UserVO.uid, work);

    /// <summary>Starts something and steps frames until it calls back.</summary>
    protected JsonValue Await(Action<Action<JsonValue>> start)
    {
        JsonValue? result = null;
        start(value => result = value);
        StepUntil(() => result is not null);
        return result ?? [];
    }

    /// <summary>
    /// Steps frames until the network has brought something about. They take no time, so that however many the wait takes, the
    /// game's clock keeps step with the server's, which stands still meanwhile. What should take time takes <see cref="Pass"/>.
    /// </summary>
    protected void StepUntil(Func<bool> condition)
    {
        bool StepAndLook()
        {
            Runtime.Step(0);
            return condition() || Logged.Any(entry => entry.Exception is not null);
        }

        Assert.True(SpinWait.SpinUntil(StepAndLook, Patience), $"Still waiting. Under way: {OutsideWork.Describe()}");
        Assert.True(condition(), $"{Logged.FirstOrDefault(entry => entry.Exception is not null)}");
    }

    /// <summary>
    /// Lets time pass frame by frame, as a journey does: it stands still while a connect or a reply is on its way.
    /// </summary>
    protected void Pass(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Assert.True(OutsideWork.WaitUntilIdle(Patience), OutsideWork.Describe());
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            Step();
        }
    }

    protected static string? ErrorOf(JsonValue reply) => (reply.Get("err") ?? reply.Get("err1") ?? reply.Get("syserr"))?.ToString();
}
