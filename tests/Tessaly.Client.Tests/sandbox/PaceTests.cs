using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Reflection;
using Tessaly.Client.Net;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What one client makes the servers do for others keeps a person's pace: as fast as a person goes it passes, and past it
/// the client hears a clear refusal, while the others hear nothing of it.
/// </summary>
public sealed class PaceTests : SandboxTest
{
    [Theory]
    [InlineData("Chat.privateChat")]
    [InlineData("Chat.guildChat")]
    public void Lines_written_to_others_pass_at_a_persons_pace_and_are_refused_past_it(string command)
    {
        LogIn();
        var partner = Server.CreateAccount(PlayerStart.Veteran).Uid;
        JsonValue Line(int number) => command == "Chat.privateChat"
            ? new() { ["fid"] = partner, ["name"] = "", ["msg"] = $"Line {number}" }
            : new() { ["name"] = "", ["msg"] = $"Line {number}", ["isGuildTalk"] = 0 };

        var pace = Limits.Writing;
        for (var line = 0; line < 30; line++)
        {
            Send(command, Line(line));
            Clock.Advance(pace.Each);
        }

        // Three thousand lines sent at once were all carried out, each a push to the others.
        Clock.Advance(pace.Each * pace.Burst);
        var answers = Enumerable.Range(0, 3 * pace.Burst).Select(line => ErrorOf(Exchange(command, Line(line)))).ToList();
        Assert.Equal(pace.Burst, answers.Count(answer => answer is null));
        Assert.All(answers.Skip(pace.Burst), answer => Assert.Equal(pace.Refusal, answer));

        Clock.Advance(pace.Each);
        Send(command, Line(1));
        Assert.Equal(pace.Refusal, Refused(command, Line(2)));
    }

    /// <summary>
    /// A town move has no answer, so one past the pace is held back: the others in the room see at most a person's pace of
    /// moves, and the latest place once the pace allows it again.
    /// </summary>
    [Fact]
    public void Town_moves_past_a_persons_pace_are_held_back_and_the_latest_goes_on_later()
    {
        var (watcher, mover) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var relayed = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (body.StartsWith($"#B@{mover.Uid}|", StringComparison.Ordinal))
                relayed.Enqueue(body);
        });
        using var watching = GameLink(watcher);
        using var moving = GameLink(mover);
        const int moves = 100;
        watching.Send(Move(0));

        // The watcher is in the room before the mover sets out: one who comes in later is told where the mover stands.
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.B"), TimeSpan.FromSeconds(20)));
        for (var move = 1; move <= moves; move++)
            moving.Send(Move(move));

        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.B") == moves + 1, TimeSpan.FromSeconds(20)));
        Assert.Equal(Limits.ForOthers.Burst, relayed.Count);

        Clock.Advance(Limits.ForOthers.Each);
        Server.Tick();
        Assert.Equal(Limits.ForOthers.Burst + 1, relayed.Count);
        Assert.StartsWith($"#B@{mover.Uid}|1|{moves}|", relayed.Last(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Walks and chest locks are kinds of act of their own, each with its pace decided before its work: quick steps in the bay
    /// hold back the walk's news, and cost nothing of the lock that the walker then asks for.
    /// </summary>
    [Fact]
    public void A_chest_lock_after_quick_steps_in_the_bay_is_granted()
    {
        var (watcher, walker) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        using var watching = GameLink(watcher);
        using var walking = GameLink(walker);
        watching.Send(Move(0, Bay));
        const int steps = 12;
        for (var step = 1; step <= steps; step++)
            walking.Send(Move(step, Bay));

        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.B") == steps + 1, TimeSpan.FromSeconds(20)));
        LogIn(walker);
        var free = Server.Run(world => world.Shared.All<BayChest>().First(chest => chest is { Status: 0, FightId: 0 }).Slot);

        Assert.Equal(1, Send("Chest.LockBox", new() { ["id"] = free })["ok"].AsInt());
    }

    /// <summary>
    /// A departure from the town past the pace is held back as a move is, and the room is told of it once the pace allows:
    /// a walker who left is never left standing on the others' screens.
    /// </summary>
    [Fact]
    public void A_departure_from_town_past_the_pace_reaches_the_room_once_the_pace_allows()
    {
        var (watcher, mover) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var departures = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (body.Contains("\"SIG\":\"SL\"", StringComparison.Ordinal) && body.Contains($"{mover.Uid}", StringComparison.Ordinal))
                departures.Enqueue(body);
        });
        using var watching = GameLink(watcher);
        using var moving = GameLink(mover);
        watching.Send(Move(0));
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.B"), TimeSpan.FromSeconds(20)));
        for (var move = 1; move <= 2 * Limits.ForOthers.Burst; move++)
            moving.Send(Move(move));

        LoopbackLinks.SendPlain(moving, "W.L", "{}");
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.L"), TimeSpan.FromSeconds(20)));
        Assert.Empty(departures);

        Clock.Advance(Limits.ForOthers.Each);
        Server.Tick();
        Assert.Single(departures);
        Server.Tick();
        Assert.Single(departures);
    }

    /// <summary>
    /// A game that leaves its room forgets everybody in it, so coming back it is told again who is there, as the first move
    /// in a room is: a departure held back by the pace still counts as one when the move that follows it goes on, whether
    /// that move comes within the pace or is held back too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_back_in_the_room_after_a_departure_held_back_is_told_who_is_there(bool isMoveHeld)
    {
        var (watcher, mover) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var (lists, departures) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        Server.Overhear((_, body) =>
        {
            if (body.StartsWith("#B@", StringComparison.Ordinal) && body.Contains($"{watcher.Uid}|1|0|", StringComparison.Ordinal))
                lists.Enqueue(body);
            if (body.Contains("\"SIG\":\"SL\"", StringComparison.Ordinal))
                departures.Enqueue(body);
        });
        using var watching = GameLink(watcher);
        using var moving = GameLink(mover);
        watching.Send(Move(0));
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.B"), TimeSpan.FromSeconds(20)));
        var pace = Limits.ForOthers;
        for (var move = 1; move <= 2 * pace.Burst; move++)
            moving.Send(Move(move));

        LoopbackLinks.SendPlain(moving, "W.L", "{}");
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.L"), TimeSpan.FromSeconds(20)));
        Assert.Single(lists);

        if (!isMoveHeld)
            Clock.Advance(pace.Each * 2 * pace.Burst);
        moving.Send(Move(99));
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.B") == (2 * pace.Burst) + 2, TimeSpan.FromSeconds(20)));
        if (isMoveHeld)
        {
            Clock.Advance(pace.Each);
            Server.Tick();
        }

        Assert.True(SpinWait.SpinUntil(() => lists.Count == 2, TimeSpan.FromSeconds(5)), $"{lists.Count} lists of who is there");
        Assert.Single(departures);
    }

    /// <summary>
    /// A hit in the town has no answer and pushes to everybody in the room, the hitter too: past the sender's pace it is
    /// dropped, while a move that comes meanwhile is held back.
    /// </summary>
    [Fact]
    public void Town_hits_keep_the_senders_pace()
    {
        var (watcher, hitter) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var (hits, wolf) = (new ConcurrentQueue<string>(), Server.Run(world =>
            world.Memory<Streets>().Strollers.Select(stroller => stroller.Walker).First(walker => walker.Model == Walker.Wolf)));
        Server.Overhear((_, body) =>
        {
            if (body == $"#B@{wolf.Uid}|C4")
                hits.Enqueue(body);
        });
        using var watching = GameLink(watcher);
        using var hitting = GameLink(hitter);
        watching.Send(Move(0, wolf.Room));
        hitting.Send(Move(1, wolf.Room));
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.B") == 2, TimeSpan.FromSeconds(20)));

        var pace = Limits.ForOthers;
        Clock.Advance(pace.Each * pace.Burst);
        const int sent = 500;
        for (var hit = 0; hit < sent; hit++)
            LoopbackLinks.SendPlain(hitting, "W.A", """{"d":"C4"}""");

        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.A") == sent, TimeSpan.FromSeconds(20)));
        Assert.Equal(2 * pace.Burst, hits.Count);

        Clock.Advance(pace.Each);
        LoopbackLinks.SendPlain(hitting, "W.A", """{"d":"C4"}""");
        LoopbackLinks.SendPlain(hitting, "W.A", """{"d":"C4"}""");
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.A") == sent + 2, TimeSpan.FromSeconds(20)));
        Assert.Equal(2 * (pace.Burst + 1), hits.Count);
    }

    /// <summary>
    /// A horn skips the world channel's wait, as the chat's rule for a person has it, but not the sender's pace: past it the
    /// message is refused, its horn kept, and the others hear nothing of it.
    /// </summary>
    [Fact]
    public void Horns_skip_the_world_channels_wait_but_keep_the_senders_pace()
    {
        var (_, watching) = LoopbackLinks.HoldSession(Server, Server.CreateAccount(PlayerStart.Veteran));
        using var watcher = watching;
        var heard = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (body.Contains("\"ChatType\":\"worldChat\"", StringComparison.Ordinal))
                heard.Enqueue(body);
        });
        LogIn();
        int Horns() => OnServer(player => player.Find<Item>(item => item.Iid == ChatCommands.Horn)?.Num ?? 0);
        OnServer(player => player.Grant($"i_{ChatCommands.Horn}:100"));
        var (pace, horns) = (Limits.ForOthers, Horns());

        var answers = Enumerable.Range(0, 5 * pace.Burst)
            .Select(line => ErrorOf(Exchange("Chat.worldChat", new() { ["name"] = "", ["msg"] = $"Horn {line}", ["isWorldTalk"] = 1 })))
            .ToList();

        Assert.Equal([.. Enumerable.Repeat<string?>(null, pace.Burst), .. Enumerable.Repeat(pace.Refusal, 4 * pace.Burst)], answers);
        Assert.Equal(pace.Burst, heard.Count);
        Assert.Equal(horns - pace.Burst, Horns());
    }

    /// <summary>
    /// Accounts of every kind are made at one pace for everybody, as every client comes from this computer: past it the game
    /// is told to try again later, whichever kind it asks for.
    /// </summary>
    [Fact]
    public async Task Accounts_of_every_kind_are_made_at_one_pace_and_past_it_the_game_is_told_to_try_again_later()
    {
        using var web = new HttpClient();
        async Task<JsonValue> Ask(string query) =>
            JsonValue.Parse(await web.GetStringAsync($"{Server.WebAddress}/?api={query}&channelid=1"));

        Server.Run(world => world.Memory<PublisherKeys>()["mossy"] = "key1");
        var number = 0;
        string[] kinds =
        [
            "User2.register1", "User2.register2&mobile=13900000001&password=password1&token=1234",
            "SDK.login&AC_ID=1&openid=mossy&sessionkey=key1",
        ];
        string Named() => $"User2.register&username=Fern{number++}&password=password1";

        var pace = Limits.NewAccounts;
        var answers = new List<JsonValue>();
        for (var account = 0; account < 4 * pace.Burst; account++)
            answers.Add(await Ask(Named()));

        Assert.All(answers.Take(pace.Burst), answer => Assert.True(answer.Has("uid"), answer.ToJson()));
        Assert.All(answers.Skip(pace.Burst), answer => Assert.Equal("1013", answer.Text("code")));
        foreach (var kind in kinds)
            Assert.Equal("1013", (await Ask(kind)).Text("code"));

        Clock.Advance(pace.Each);
        Assert.True((await Ask("User2.register1")).Has("uid"));
        Assert.Equal("1013", (await Ask(Named())).Text("code"));
    }

    /// <summary>
    /// Every account that a client asks for is made by the one call that paces new accounts, whatever route it takes there,
    /// so that a route written tomorrow keeps the pace without knowing it: the test reads the calls of every method of the
    /// servers. Only the host's ready-made accounts, for tests and the developer, are made beside it.
    /// </summary>
    [Fact]
    public void Only_the_one_call_that_paces_new_accounts_makes_an_account()
    {
        var add = typeof(Records).GetMethod(nameof(Records.Add));
        var making = typeof(World).Assembly.GetTypes().SelectMany(MethodCalls.Bodies)
            .Where(method => MethodCalls.Of(method).Any(called => called is MethodInfo { IsGenericMethod: true } generic
                && generic.GetGenericMethodDefinition() == add && generic.GetGenericArguments()[0] == typeof(Tessaly.Sandbox.Account)))
            .Select(MethodCalls.Named)
            .Order(StringComparer.Ordinal);

        Assert.Equal([$"{nameof(Accounts)}.{nameof(Accounts.CreateReady)}", $"{nameof(Accounts)}.{nameof(Accounts.Register)}"], making);
    }

    /// <summary>
    /// A stranger who has codes sent for one account after another, as fast as each account's pace lets him, costs the owner
    /// of another account nothing: on a new client, which no account knows, the owner has a reset code sent at once, and
    /// again a minute later.
    /// </summary>
    [Fact]
    public async Task Codes_asked_for_other_accounts_keep_no_owner_on_a_new_client_from_a_code()
    {
        var accounts = Server.Run(world => Enumerable.Range(0, 12)
            .Select(index => world.Shared.Add(new Tessaly.Sandbox.Account { Name = $"reader{index}", Email = $"reader{index}@example.org" }).Name)
            .ToList());
        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        using var owner = new HttpClient();
        Task<string> Ask(HttpClient client, string account) => AskAccounts(client, "token", ("username", account));

        var others = accounts[..^1];
        foreach (var other in others)
            Assert.Equal("ok", await Ask(stranger, other));

        for (var minute = 0; minute < 3; minute++)
        {
            Assert.Equal("ok", await Ask(owner, accounts[^1]));
            Assert.Equal("1013", await Ask(owner, accounts[^1]));
            Clock.Advance(TimeSpan.FromSeconds(61));
            Assert.Equal("ok", await Ask(stranger, others[minute]));
        }
    }

    const int Bay = 101;

    static byte[] Move(int x, int room = 1) => LoopbackLinks.Frame($$$"""{"A":"W.B","P":{"d":"{{{room}}}|{{{x}}}|0.4|-15||,,,|1","1":1}}""");

    /// <summary>A player's link to the game server that speaks in bare frames, past the world server's login and zone entry.</summary>
    Socket GameLink(Credentials account)
    {
        using var world = LoopbackLinks.Connect(Server.WorldPort);
        var zones = JsonValue.Parse(LoopbackLinks.Exchange(
            world, "World.servers", $$"""{"openid":"{{account.OpenId}}","sessionkey":"{{account.SessionKey}}"}""", Server.ClientSettings));
        var key = zones["1"].Text("dsessionkey");
        var proof = $$"""{"openid":"{{account.OpenId}}","dsessionkey":"{{key}}","uid":"{{account.Uid}}","zoneid":1}""";
        LoopbackLinks.Exchange(world, "World.enterZone", proof, Server.ClientSettings);
        var game = LoopbackLinks.Connect(Server.GamePort);
        LoopbackLinks.Exchange(game, "Main.socket_hold_link", proof, Server.ClientSettings);
        return game;
    }
}
