using System.Text;
using Tessaly.Client.Net.OldAPI;

namespace Tessaly.Client.Tests.Net;

public sealed class RequestTests : SandboxTest
{
    [Fact]
    public void A_reply_is_applied_before_its_callback_and_the_clock_waits_for_it()
    {
        LogIn();
        var purchasesSeen = 0;
        SocketController.api("Main.addAction", [], _ => purchasesSeen = DataPort.user.data.numAddAction);
        Assert.True(SocketController.loadingStatus());

        Pass(2 * Frame);
        Assert.Equal(1, purchasesSeen);
        Assert.False(SocketController.loadingStatus());
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), TimerGlobal.SEVER_TIME);
    }

    [Fact]
    public void One_parameter_object_serves_for_two_requests()
    {
        LogIn();
        JsonValue parameters = [];
        Send("Main.addAction", parameters);
        Send("Main.addAction", parameters);

        Assert.Equal(2, DataPort.user.data.numAddAction);
    }

    [Fact]
    public void Each_kind_of_error_reaches_only_the_error_callback()
    {
        LogIn();
        OnServer(player => player.User.Spar = 0);
        Assert.Equal("Not enough spar.", ErrorUnder("err1", "Main.addAction"));
        ExpectedMistakes = 1;
        Assert.Contains("No.suchThing", ErrorUnder("err", "No.suchThing"));

        UserVO.dsessionkey = "guessed";
        ErrorUnder("syserr", "Action.Renew");
    }

    [Fact]
    public void Pushes_reach_their_handlers_in_full_and_in_compact_form()
    {
        LogIn();
        List<string> town = [];
        SocketServer.AddHandle("SR", push => town.Add(push.Text("d")));
        OnServer(player => player.Push(new { sigType = "remindBoss", updateUser = new { hitBoss = 1 } }));
        Server.TellAsWritten(UserVO.uid, "#7~\"a#b\"");

        StepUntil(() => town.Count > 0);
        Assert.Equal(["7~\"ab\""], town);
        Assert.Equal(1, DataPort.user.data.hitBoss);
    }

    /// <summary>A push too long to take in is passed over, and the request that awaits its answer meanwhile still gets it.</summary>
    [Fact]
    public void A_push_too_long_to_take_in_answers_no_request()
    {
        LogIn();
        var answer = "";
        SocketController.api("Main.addAction", [], _ => answer = "taken", (_, refusal) => answer = refusal);
        OnServer(player => player.Push(new { sigType = "Chat", ChatType = "sysChat", msg = new string('w', JsonCoder.LargestBody) }));

        StepUntil(() => answer != "");
        Assert.Equal("taken", answer);
    }

    [Fact]
    public void A_request_without_a_callback_waits_for_nothing()
    {
        LogIn();
        SocketController.api("Fight.UpdateFight", new() { ["fight"] = 777, ["lf"] = "5" });
        Assert.False(SocketController.loadingStatus());

        Send("World.hello");
        Assert.Equal(777, DataPort.user.data.fight);
    }

    [Fact]
    public void Queued_tables_are_asked_for_once()
    {
        LogIn();
        SocketController.AddGetDbData("user_action_get", "user_action_get");

        Assert.True(Send("World.hello").Has("user_action_get"));
        Assert.False(Send("World.hello").Has("user_action_get"));
    }

    /// <summary>
    /// The server's time is kept in 64 bits, so replies still load after January 2038; a time that is no whole number is
    /// skipped alone, as a member of the wrong type is, and the rest of the reply loads and its callback runs.
    /// </summary>
    [Theory]
    [InlineData("2200000000", 2_200_000_000L)]
    [InlineData("\"soon\"", null)]
    [InlineData("1.5", null)]
    public void The_server_time_is_read_in_64_bits_and_a_bad_one_costs_only_itself(string sent, long? read)
    {
        LogIn();
        var before = Singleton.Instance.curServerTime;
        Server.RewriteReply("Main.addAction", content =>
        {
            content["serverTime"] = System.Text.Json.Nodes.JsonNode.Parse(sent);
            return content;
        });

        var purchasesSeen = 0;
        Await(done => SocketController.api("Main.addAction", [], reply =>
        {
            purchasesSeen = DataPort.user.data.numAddAction;
            done(reply);
        }));

        Assert.Equal(1, purchasesSeen);
        Assert.Equal(read ?? before, Singleton.Instance.curServerTime);
        Assert.Equal(read is null ? 1 : 0, TakeExceptions().Count);
    }

    /// <summary>
    /// The map service's answer to entering a node sets the map clock from a whole number of any size or sign; any other
    /// time is reported and leaves the clock alone, and the client still goes on to ask for the other players there.
    /// </summary>
    [Theory]
    [InlineData("-5", -5L)]
    [InlineData("4102444800000", 4_102_444_800_000L)]
    [InlineData("\"soon\"", null)]
    [InlineData("1.5", null)]
    [InlineData("1e30", null)]
    public void Entering_a_map_node_goes_on_to_the_other_players_whatever_time_it_tells(string sent, long? read)
    {
        LogIn();
        // The local servers keep no map, and refuse the request as the client's mistake, which is no fault of theirs.
        ExpectedMistakes = 1;
        TimerUtil.serverTime = 1000;
        MapAPIDispatcher.RetEnterNode(JsonValue.Parse($$"""{ "serverTime": {{sent}} }"""));

        Assert.Equal(read ?? 1000, TimerUtil.serverTime);
        Assert.Equal(read is null ? 1 : 0, TakeExceptions().Count);
        StepUntil(() => Server.Heard.Contains("MapAPI.GetAllUserState"));
    }

    /// <summary>Past January 2038 the local servers still tell the time, and the client still keeps it.</summary>
    [Fact]
    public void Past_2038_both_sides_keep_the_time()
    {
        LogIn();
        Clock.Advance(TimeSpan.FromDays(10 * 365));
        Send("Main.addAction");

        var now = Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.True(now > int.MaxValue);
        Assert.Equal(now, Singleton.Instance.curServerTime);
        Assert.Equal(now - (now % 86400), Singleton.Instance.dayZero + (Server.Run(world => world.Options.TimeZone) * 3600L));
    }

    /// <summary>A player who logs in after January 2038 and looks at the timed offers loses no time that the servers send.</summary>
    [Fact]
    public void Past_2038_the_login_and_the_timed_offers_load_every_time()
    {
        Clock.Advance(TimeSpan.FromDays(12 * 365));
        LogIn();
        foreach (var command in (string[])["Activity_bank.Init", "BoxPump.openShop", "RechargeGift.GetData", "Mail.MyMails"])
            Send(command);

        Assert.True(Singleton.Instance.curServerTime > int.MaxValue);
        Assert.Empty(TakeExceptions());
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("The member", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_callback_is_reported_without_the_session_key()
    {
        LogIn();
        NetChannel.HoldsClock = false;
        SocketController.api("World.hello", new() { ["sig"] = "t_5" }, _ => throw new InvalidOperationException());
        NetChannels.link.inMessages.Enqueue(JsonValue.Parse("""{"SIG":"t_5","1":{"dsessionkey":"secret","note":">>>???"}}"""));
        Step();
        Assert.Single(TakeExceptions());

        StepUntil(() => Server.ErrorReports.Count > 0);
        var fields = Assert.Single(Server.ErrorReports).Split('|');
        Assert.Equal(["Tessaly2", UserVO.openid, "1", $"{UserVO.uid}", "World.hello"], fields[..5]);
        var body = Encoding.UTF8.GetString(Convert.FromBase64String(fields[5]));
        Assert.StartsWith("""[currentSig:t_5][t_5]{"SIG":"t_5","1":{"note":">>>???"}}""", body);
    }

    [Fact]
    public void Without_a_zones_address_no_game_connection_is_made()
    {
        GameVO.Port = ServerConfig.WORLD_PORT;
        SocketController.connectGame(_ => { });

        Assert.False(SocketServer.connecting || SocketServer.connected);
    }

    [Fact]
    public void The_indicator_shows_itself_only_after_a_while()
    {
        SocketController.showLoading();
        var shown = Assert.IsType<Loader>(Loader.instance).Object.Find("Shown");
        Pass(1.4f);
        Assert.False(shown?.IsActive);

        Pass(0.2f);
        Assert.True(shown?.IsActive);
    }

    string ErrorUnder(string key, string command)
    {
        var text = "";
        var reply = Await(done => SocketController.api(command, [], _ => Assert.Fail("It succeeded."), (content, error) =>
        {
            text = error;
            done(content);
        }));
        Assert.Equal(text, reply[key].AsString());
        return text;
    }
}
