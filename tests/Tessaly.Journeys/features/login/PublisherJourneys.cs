/*
 * Tests the bridge to a publisher's SDK, with a scripted publisher that records each call and
 * answers only when the test tells it to. A journey installs the publisher before the game starts,
 * triggers something in the client, lets the publisher answer and then compares the recorded calls
 * with the client's state. Covered are logins and account binding, purchases, and the reminders
 * scheduled when the game is paused.
 */
using System.Net;
using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class PublisherJourneys
{
    [Journey]
    public void A_publishers_user_is_verified_bound_and_logged_out_by_the_next()
    {
        var publisher = ScriptedPublisher.Install();
        using var game = Game.Start();
        // The server knows a key for anna and bert only. A forged key for anna and any key for
        // cleo must therefore fail.
        game.Server.Run(world => world.Memory<PublisherKeys>()["anna"] = world.Memory<PublisherKeys>()["bert"] = "ticket");
        game.WaitFor(() => publisher.Count("login") == 1);
        publisher.LogIn("anna", "forged");
        // After a failed verification the client asks the publisher to log in again, hence the
        // second login call.
        game.WaitForText("Login verification error").WaitFor(() => publisher.Count("login") == 2);
        Assert.False(BrisvaneSDK.isLogin);

        publisher.LogIn("anna", "ticket");
        game.WaitForView("Account.Start");
        var anna = UserVO.openid;
        // Neither the publisher's key nor the session key may show up in the log.
        Assert.DoesNotContain(game.Logged, entry => $"{entry}".Contains("ticket") || $"{entry}".Contains(UserVO.sessionkey));

        Cover.instance?.OnClickBanding();
        Assert.Equal(1, publisher.Count("excuteOther"));
        // Binding ties bert to anna's account, so his own login at the end must yield the openid
        // noted for anna.
        publisher.LogIn("bert", "ticket", isBind: true);
        game.WaitForText("Your account is linked");

        publisher.LogIn("cleo", "ticket");
        // A failed login also ends the session that was open: the stored OpenId is emptied and the
        // publisher is asked a third time.
        Assert.Equal((false, "", 3), (BrisvaneSDK.isLogin, Preferences.GetString("OpenId"), publisher.Count("login")));
        publisher.LogIn("bert", "ticket");
        game.WaitFor(() => BrisvaneSDK.isLogin);
        Assert.Equal(anna, SDKConnector.openid);
    }

    [Journey]
    public void A_store_edition_offers_the_logins_that_its_package_names()
    {
        var publisher = ScriptedPublisher.Install(showsLogin: false);
        using var game = Game.Start(new GameOptions { Settings = "[meta]\nShowFBLogin = True\nShowGLogin = True" });
        game.WaitForView("Account.Init");
        // The server type has to be set before the publisher answers Init, as the cover shown
        // after that answer is what the test looks at.
        VersionInit.Profile.serverType = VersionEnum.ServerType.oak;
        publisher.Answer("Init");
        Assert.False(game.Wait(3).Look("cover-store").Sees("btnVisitor"));
        game.Tap("btnFb").Tap("btnG");
        Assert.Equal(
            ["LoginType_Facebook", "LoginType_Google"],
            publisher.Calls.Where(call => call.Method == "login").Select(call => call.Arguments[0]));
    }

    [Journey]
    public void A_purchase_reaches_its_caller_once_whatever_else_is_asked_meanwhile()
    {
        var publisher = ScriptedPublisher.Install();
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        var (bridge, heard) = (BrisvaneSDK.Instance, new List<string>());
        // Both callbacks write to one list, so its final content shows how often and in what order
        // callers were told.
        void Pay(string fpid) =>
            bridge.pay(1, fpid, "0.99", "", "Pinch", "", (paid, _) => heard.Add($"paid {paid}"), (_, id) => heard.Add($"direct {id}"));

        Pay("tessaly.offer.1");
        // The first purchase is asked before this call, the others after it. The final list allows
        // a single direct entry among them all.
        bridge.init(null);
        Pay("no.such.thing");
        game.WaitForText("could not be placed");
        Pay("tessaly.offer.1");
        game.WaitFor(() => BrisvaneSDK.isPaying);
        Assert.Equal(("Aldric", "tessaly.offer.1"), (publisher.Last("pay").Text("userName"), publisher.Last("pay").Text("fpid")));

        bridge.getSku((_, _) => heard.Add("prices"));
        // A second price request without a callback must not push out the first, which still has
        // to hear its prices once.
        bridge.getSku(null);
        bridge.orderCheck((_, _) => heard.Add("found"));
        publisher.Answer("SkuDetails", new JsonValue { ["details"] = """[{"fpid":"tessaly.offer.1","price":"1.5"}]""" }.ToJson());
        publisher.Answer("Pay");
        game.WaitForText("on its way").TapText("OK").Wait(1);
        // The purchase is already settled by the answer before, so this late one must not reach
        // the caller again.
        publisher.Answer("Pay", """{"code":1}""");
        publisher.Answer("CheckOrder", """{"code":1}""");
        game.WaitForText("No lost order found");
        // A purchase can be given up in two ways: the publisher cancels it, or the game regains
        // focus with no answer. Both must clear isPaying, and neither adds to the list.
        foreach (var abandon in (Action[])[() => publisher.Answer("PayCancel"), () => Runtime.NotifyFocus(true)])
        {
            Pay("tessaly.offer.1");
            game.WaitFor(() => BrisvaneSDK.isPaying);
            abandon();
            Assert.False(BrisvaneSDK.isPaying);
        }

        Assert.Equal(["direct 1", "prices", "paid True"], heard);
        Assert.Equal(1.5f, DataPort.charge.GetListBaseCharge()[0].price);

        bridge.submitLogin(QuillExtendDataInfo.Type_LvUp, "");
        var report = publisher.Last("submitExtendData");
        Assert.Equal(("Type_LvUp", 1, $"{game.Account.Uid}"), (report.Text("type"), report.Int("professionid"), report.Text("userId")));
    }

    [Journey]
    public void An_order_refused_without_a_word_is_still_told()
    {
        ScriptedPublisher.Install();
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        // Port 0 lets the system pick a free port. That port must be in the settings before
        // ServerConfig.InitData reads them.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        App.Settings = App.Settings.With("hosts", "webPort", $"{((IPEndPoint)listener.LocalEndpoint).Port}");
        ServerConfig.InitData();
        BrisvaneSDK.Instance.init(null);

        // Answered from another task, because the test's own thread goes on to run the game. The
        // reply carries an error and the caller passes no callbacks, so the player must be told by
        // the game itself.
        _ = Task.Run(() => AccountJourneys.Answer(listener, 200, """{"err":"no"}"""));
        BrisvaneSDK.Instance.pay(1, "tessaly.offer.1", "0.99", "", "Pinch", "", null, null);
        game.WaitForText("could not be placed");
        Assert.False(BrisvaneSDK.isPaying);
    }

    [Journey]
    public void Leaving_the_game_schedules_reminders_by_the_servers_day()
    {
        var publisher = ScriptedPublisher.Install();
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("<PushMessage/>");
        var (user, midnight) = (DataPort.user.data, Func.GetServerUnixTimestamp());
        DataPort.activity.LoadUserActivityAction(new() { ["status"] = "2,0,0" });
        // Sets the clock and the missing stamina, pauses the game and lists what was scheduled as
        // id:seconds. The recorded delays are in milliseconds, hence the division. Clearing the
        // calls first keeps each pause apart.
        string PauseAt(int seconds, int missingStamina)
        {
            publisher.Calls.Clear();
            (Singleton.Instance.curServerTime, user.action) = (midnight + seconds, DataPort.BaseInit.actionMax - missingStamina);
            Runtime.NotifyPause(true);
            return string.Join(' ', publisher.Calls.Select(call => $"{call.Arguments[0]}:{(long)call.Arguments[1] / 1000}"));
        }

        // Seconds count from midnight, so 43200 is noon: reminder 20 is due at once, 3 at 17:00
        // (43200 + 18000), 4 at 21:00 (43200 + 32400), and 5 three days after leaving.
        Assert.Equal("20:0 3:18000 4:32400 5:259200", PauseAt(43200, 0));
        // At 17:00 reminder 3 is no longer scheduled, and 20 moves to the next noon: 61200 + 68400
        // = 129600, which is 36 hours after midnight.
        Assert.Equal("20:68400 4:14400 5:259200", PauseAt(61200, 0));
        // At 21:00 reminder 4 is gone as well. Two missing points of stamina add reminder 1, due
        // when both have grown back.
        Assert.Equal($"1:{2 * DataPort.BaseInit.renewActionTime} 20:54000 5:259200", PauseAt(75600, 2));
        Runtime.NotifyPause(false);
        // The last pause cleared the list, so the one CancelAll comes from the return to the game.
        Assert.Equal(1, publisher.Count("CancelAll"));
    }
}
