using System.Collections.Concurrent;
using System.Net.Sockets;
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
        for (var move = 1; move <= moves; move++)
            moving.Send(Move(move));

        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Count(heard => heard == "W.B") == moves + 1, TimeSpan.FromSeconds(20)));
        Assert.Equal(Limits.Walking.Burst, relayed.Count);

        Clock.Advance(Limits.Walking.Each);
        Server.Tick();
        Assert.Equal(Limits.Walking.Burst + 1, relayed.Count);
        Assert.StartsWith($"#B@{mover.Uid}|1|{moves}|", relayed.Last(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Visitor_accounts_are_made_at_a_persons_pace_and_past_it_the_game_is_told_to_try_again_later()
    {
        using var web = new HttpClient();
        async Task<JsonValue> Register() => JsonValue.Parse(await web.GetStringAsync($"{Server.WebAddress}/?api=User2.register1&channelid=1"));

        var pace = Limits.NewVisitors;
        var answers = new List<JsonValue>();
        for (var visitor = 0; visitor < 3 * pace.Burst; visitor++)
            answers.Add(await Register());

        Assert.All(answers.Take(pace.Burst), answer => Assert.True(answer.Has("uid"), answer.ToJson()));
        Assert.All(answers.Skip(pace.Burst), answer => Assert.Equal("1013", answer.Text("code")));

        Clock.Advance(pace.Each);
        Assert.True((await Register()).Has("uid"));
        Assert.Equal("1013", (await Register()).Text("code"));
    }

    /// <summary>
    /// A client that drops its cookie is a stranger to every account each time it asks, and may name one number of no
    /// account after another: the strangers together have such codes sent at a person's pace. A code for an account is paced
    /// by that account, and the player's own game, which its account knows, has its code sent beside the strangers.
    /// </summary>
    [Fact]
    public async Task Strangers_have_codes_sent_at_a_persons_pace_and_the_players_own_game_beside_them()
    {
        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        using var owner = new HttpClient();
        async Task<string> Ask(HttpClient client, string query)
        {
            var answer = JsonValue.Parse(await client.GetStringAsync($"{Server.WebAddress}/?api=User2.{query}&channelid=1"));
            return answer.Has("err") ? answer.Text("code") : "ok";
        }

        var number = 0;
        Task<string> Stranger() => Ask(stranger, $"token2&mobile=13{number++:D9}");
        Assert.Equal("ok", await Ask(owner, "register&username=marigold&password=password1&email=m%40example.org"));

        var pace = Limits.StrangersCodes;
        var answers = new List<string>();
        for (var asked = 0; asked < 3 * pace.Burst; asked++)
            answers.Add(await Stranger());

        Assert.Equal([.. Enumerable.Repeat("ok", pace.Burst), .. Enumerable.Repeat("1013", 2 * pace.Burst)], answers);
        Assert.Equal("ok", await Ask(stranger, "token&username=marigold"));
        Assert.Equal("1013", await Ask(stranger, "token&username=marigold"));
        Assert.Equal("ok", await Ask(owner, "token&username=marigold"));

        Clock.Advance(pace.Each);
        Assert.Equal(("ok", "1013"), (await Stranger(), await Stranger()));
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
        async Task<string> Ask(HttpClient client, string account)
        {
            var query = Http.Query(("api", "User2.token"), ("username", account), ("channelid", 1));
            var answer = JsonValue.Parse(await client.GetStringAsync($"{Server.WebAddress}/?{query}"));
            return answer.Has("err") ? answer.Text("code") : "ok";
        }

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

    static byte[] Move(int x) => LoopbackLinks.Frame($$$"""{"A":"W.B","P":{"d":"1|{{{x}}}|0.4|-15||,,,|1","1":1}}""");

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
