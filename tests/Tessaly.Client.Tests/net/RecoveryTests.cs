/*
 * Checks that a purchase takes effect once, whatever happens to its frames on the way. The client
 * plays against a sandbox server through a FaultyProxy, which repeats, drops, cuts, delays or
 * corrupts the next request or reply. Tests line up a fault, send a request, let time pass beyond
 * the time-out, and then look at the prompts, the link and the purchase counts. The callbacks and
 * prompts are gathered in fields that start empty for each case.
 */
using System.Collections.Concurrent;

namespace Tessaly.Client.Tests.Net;

public sealed class RecoveryTests : SandboxTest
{
    const string Purchase = "Main.addAction", Restore = "Skill.Restroe";
    /// <summary>
    /// Just beyond the client's limit: in the late-reply test nothing has happened after 11.8
    /// seconds, and the prompt is there 0.3 later.
    /// </summary>
    const float TimeOut = 12.1f;

    readonly FaultyProxy proxy;
    readonly List<int> prompts = [];
    int callbacks;

    public RecoveryTests()
    {
        // The order matters: the proxy needs the server's port, the world must then name the
        // proxy's port, and only a login after that goes through the proxy.
        proxy = new FaultyProxy(Server.GamePort);
        Server.Run(world => world.GamePort = proxy.Port);
        LogIn();
        SocketServer.Prompted += prompts.Add;
        NetChannel.HoldsClock = false;
    }

    public override void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test.
        SocketServer.Prompted -= prompts.Add;
        proxy.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_repeated_frame_has_its_effect_once(bool isRequest)
    {
        Buy(isRequest ? proxy.Requests : proxy.Replies, FaultyProxy.Repeat);
        Send("Action.Renew");

        AssertBoughtOnce();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_cut_under_a_request_is_mended_at_the_time_out_without_a_prompt(bool beforeTheServerHeard)
    {
        // With the request cut, the server never heard of the purchase and the retry carries it
        // out. With the reply cut, it is already done and the retry must only fetch the answer.
        Buy(beforeTheServerHeard ? proxy.Requests : proxy.Replies, FaultyProxy.Cut);
        StepUntil(() => !SocketServer.connected);
        Pass(TimeOut);

        AssertBoughtOnce();
        // One link from the login and one from the mending.
        Assert.Equal(2, proxy.Connections);
        Assert.Empty(prompts);
    }

    [Fact]
    public void A_request_that_finds_the_link_down_reconnects_at_once()
    {
        proxy.CutLinks();
        StepUntil(() => !SocketServer.connected);
        Buy();

        AssertBoughtOnce();
        Assert.Empty(prompts);
    }

    [Fact]
    public void Requests_made_while_reconnecting_wait_for_the_link()
    {
        // Starts a reconnection, so that the purchase below is made before the link is back.
        SocketServer.ReConnectE();
        Buy();

        AssertBoughtOnce();
        StepUntil(() => !SocketController.loadingStatus());
    }

    [Fact]
    public void A_corrupt_reply_leads_to_the_prompt_whose_button_fetches_it_again()
    {
        Buy(proxy.Replies, FaultyProxy.Corrupt);
        Pass(TimeOut);
        Assert.Equal([SocketServer.WeakSignalText], prompts);

        // Does what the prompt's button does; the short wait after it gives the reconnection its
        // time.
        Singleton.Instance.delayConnect();
        Pass(0.3f);
        AssertBoughtOnce();
    }

    [Fact]
    public void A_reply_that_comes_after_its_time_out_still_counts()
    {
        var release = new TaskCompletionSource();
        Buy(proxy.Replies, FaultyProxy.DelayUntil(release.Task));
        Pass(11.8f);
        Assert.Empty(prompts);
        Assert.True(SocketController.loadingStatus());

        Pass(0.3f);
        Assert.Equal([SocketServer.WeakSignalText], prompts);
        Assert.False(SocketController.loadingStatus());

        // The prompt has already been shown, yet the held reply must still reach its callback.
        release.SetResult();
        AssertBoughtOnce();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_came_in_during_a_frame_longer_than_the_time_out_is_not_timed_out(bool isReply)
    {
        if (isReply)
            Buy();
        else
            SocketServer.ReConnectE();

        Step();
        // Waits in real time without stepping the client, so the message arrives but lies unread
        // in the queue.
        Assert.True(SpinWait.SpinUntil(() => NetChannels.link.inMessages.size > 0, TimeSpan.FromSeconds(20)));
        Clock.Advance(TimeSpan.FromSeconds(TimeOut + 1));
        // One single frame of 13.1 seconds: the message is already in when the time-out would fall
        // due, and must win over it.
        Runtime.Step(TimeOut + 1);

        Assert.Empty(prompts);
        Assert.False(SocketController.loadingStatus());
        if (isReply)
            AssertBoughtOnce();
        else
            Assert.True(SocketServer.connected);
    }

    [Fact]
    public void The_fourth_time_out_on_a_live_link_sends_the_request_again()
    {
        // Each round loses its request. The first three end in a prompt; the fourth sends it
        // again, with no fault left to meet it. Four calls thus end in one callback and one
        // purchase, on the link of the login.
        for (var i = 0; i < 4; i++)
        {
            Buy(proxy.Requests, FaultyProxy.Drop);
            Pass(TimeOut);
        }

        AssertBoughtOnce();
        Assert.Equal(Enumerable.Repeat(SocketServer.WeakSignalText, 3), prompts);
        Assert.Equal(1, proxy.Connections);
    }

    /// <summary>
    /// The player's retry after the prompt sends the purchase again under its signature, however many requests went meanwhile
    /// and however long the computer slept.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(0, 5)]
    public void A_purchase_sent_again_after_other_requests_or_hours_asleep_is_answered_and_not_carried_out_again(
        int others, int hoursAsleep)
    {
        // Only the reply is lost, so the server has already carried out the purchase when the
        // retry comes.
        Buy(proxy.Replies, FaultyProxy.Drop);
        for (var i = 0; i < others; i++)
            Send("Main.socket_hold_link");

        Clock.Advance(TimeSpan.FromHours(hoursAsleep));
        Pass(TimeOut);
        Singleton.Instance.delayConnect();
        Pass(0.3f);
        AssertBoughtOnce();
    }

    [Fact]
    public void A_stray_reply_does_not_end_the_wait_for_another()
    {
        // Takes the place of the real reply under another signature. Its serverTime is taken in,
        // which shows that it was read, but the purchase goes on waiting.
        JsonValue stray = new() { ["SIG"] = "t_1", ["1"] = new() { ["serverTime"] = 1000 } };
        Buy(proxy.Replies, FaultyProxy.Change(_ => ServerCmd.GetByteArray(stray)));
        StepUntil(() => GameVO.TIME_SERVER_TIMESTAMP == 1000);
        Assert.True(SocketController.loadingStatus());

        Pass(TimeOut);
        Assert.Equal([SocketServer.WeakSignalText], prompts);
    }

    [Theory]
    [InlineData(Purchase, new[] { SocketServer.CheckNetworkText })]
    [InlineData("Main.socket_hold_link", new int[0])]
    [InlineData("Action.Renew", new int[0])]
    public void A_dead_server_is_tried_twice_and_then_only_the_players_own_request_prompts(string command, int[] expected)
    {
        proxy.Dispose();
        StepUntil(() => !SocketServer.connected);
        // Connection attempts logged earlier, such as that of the login, are left out of the
        // count.
        var logged = Logged.Count;
        SocketController.api(command, [], _ => callbacks++);
        Pass(30);

        Assert.Equal(2, Logged.Skip(logged).Count(entry => entry.Message.StartsWith(">> Connect to")));
        Assert.Equal(expected, prompts);
        Assert.False(SocketController.loadingStatus());
    }

    [Fact]
    public void A_request_of_the_clients_own_keeps_nobody_waiting_and_leaves_the_players_request_to_be_sent_again()
    {
        var restored = 0;
        SocketController.api(Restore, [], _ => restored++);
        Assert.False(SocketController.loadingStatus());
        StepUntil(() => restored == 1);

        Buy(proxy.Replies, FaultyProxy.Drop);
        SocketController.api(Restore, [], _ => restored++);
        StepUntil(() => restored == 2);
        // The later Restore was answered, but the purchase must remain the request that a retry
        // would send.
        Assert.StartsWith(Purchase, SocketServer.getCurrentAPI());
        Assert.True(SocketController.loadingStatus());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_sent_while_the_players_is_unanswered_leaves_it_to_be_sent_again(bool beforeTheServerHeard)
    {
        (beforeTheServerHeard ? proxy.Requests : proxy.Replies).Enqueue(FaultyProxy.Cut);
        // The fault is lined up by hand, because the other Buy would wait for it to be spent
        // before the mail request could go out.
        Buy();
        SocketController.api("Mail.MyMails", [], _ => { });
        StepUntil(() => proxy.IsSpent && !SocketServer.connected);
        Pass(TimeOut);

        AssertBoughtOnce();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_players_request_sent_while_the_games_own_is_unanswered_is_sent_again_too(bool beforeTheServerHeard)
    {
        (beforeTheServerHeard ? proxy.Requests : proxy.Replies).Enqueue(FaultyProxy.Cut);
        var looks = 0;
        // Sent before the purchase, so the waiting cut falls on this request or its reply.
        SocketController.api("Mail.MyMails", [], _ => looks++);
        Buy();
        StepUntil(() => proxy.IsSpent && !SocketServer.connected);
        Pass(TimeOut);

        AssertBoughtOnce();
        Assert.Equal(1, looks);
    }

    void Buy() => SocketController.api(Purchase, [], _ => callbacks++);

    void Buy(ConcurrentQueue<FaultyProxy.Fault> direction, FaultyProxy.Fault fault)
    {
        direction.Enqueue(fault);
        Buy();
        // Ends when the fault has taken its frame, which for a delayed frame is before it is
        // passed on.
        StepUntil(() => proxy.IsSpent);
    }

    void AssertBoughtOnce()
    {
        StepUntil(() => callbacks > 0);
        Send("World.hello"); // Whatever was still on its way has come by then.
        // The client's callback, the client's own data and the server's record must agree. The
        // counts are totals, so this holds only for a player who had bought nothing before the
        // test.
        Assert.Equal((1, 1, 1), (callbacks, DataPort.user.data.numAddAction, OnServer(player => player.User.NumAddAction)));
    }
}
