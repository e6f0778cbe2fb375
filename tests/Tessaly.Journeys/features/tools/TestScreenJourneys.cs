/*
 * Exercises the developers' test screens for chat, socket and panels, and the test commands behind
 * them. GmPanel opens the menu and the GM panel, from which the screens are reached by their
 * buttons. Other journeys call test commands directly, once without the developer switch and once
 * for a second player in the town. InTown and Others serve that last one: the first waits until a
 * game stands in the town, the second finds the other users drawn there.
 */
using Tessaly.Client.Features.Social;
using Tessaly.Client.Tools;
using Tessaly.Client.Town;

namespace Tessaly.Journeys;

public sealed class TestScreenJourneys
{
    static Game GmPanel(bool isDeveloper = true)
    {
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = isDeveloper }).ShowCity();
        return game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE).Wait(0.5f);
    }

    [Journey]
    public void The_chat_test_speaks_as_another_user_and_as_the_system()
    {
        using var game = GmPanel();
        // A real second account, so that the messages carry the uid of a user whom the server
        // knows.
        var other = game.Server.CreateAccount(PlayerStart.Veteran).Uid;
        game.Tap("btnChat").WaitForView(ChatTest.View).Wait(0.5f);
        game.Type("Uid", $"{other}").Type("Name", "Brisvane").Type("Msg", "Fair winds");
        // The pattern looks only at the last message, so earlier ones do no harm, and an empty
        // list simply keeps the wait going.
        game.Tap("btnWorld").WaitFor(() => DataPort.chat.worldChat is [.., { msg: "Fair winds" }], what: "the world").Picture("test-chat");
        Assert.Contains("Brisvane", DataPort.chat.worldChat[^1].name);
        Assert.Empty(game.ClippedTexts);

        game.Type("Msg", "Psst").Tap("btnUser")
            .WaitFor(() => DataPort.chat.ListChatUserPrivate.Any(partner => partner.chatData is [.., { msg: "Psst" }]), what: "the whisper");
        // The uid is emptied first, as the system speaks for no user. It stays empty for the
        // refusals below.
        game.Type("Uid", "").Type("Msg", "The gates close at dusk").Tap("btnSys")
            .WaitFor(() => DataPort.chat.sysChat is [.., { msg: "The gates close at dusk" }], what: "the system");

        // A test message from nobody in particular, or without words, is not sent at all.
        var before = game.Server.CarriedOut.Count;
        // Two refusals in a row: the world message still has words but no uid, and the system
        // message then has no words. The steps give a wrongly sent request time to reach the
        // server.
        game.Tap("btnWorld").Type("Msg", "").Tap("btnSys").Step(10);
        Assert.Equal(before, game.Server.CarriedOut.Count);
    }

    [Journey]
    public void Without_the_switch_the_server_answers_no_test_command()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // The command is sent past the screen, which cannot be reached without the switch, so it
        // is the server that has to refuse it.
        SocketController.api("Chat.TestSysChat", new JsonValue { ["msg"] = "Free spar for all" }, _ => { });
        game.WaitForText("Test commands are not answered here.");
        Assert.Empty(DataPort.chat.sysChat);
    }

    [Journey]
    public void The_socket_test_walks_the_link_from_the_world_server_to_a_login_and_back_to_the_cover()
    {
        using var game = GmPanel();

        // The test account is the first one of the sandbox: this player's, whose key the settings give.
        App.Settings = App.Settings.With("developer", "testSessionKey", UserVO.sessionkey);
        game.Tap("btnSocket").WaitFor(() => Scenes.Active.Name == TestNewSocketProcess.Scene && game.Sees("btnInit"), what: "the test");
        // Looked up only after the scene has changed, because the component belongs to the test
        // scene.
        var test = game.Find<TestNewSocketProcess>();

        // Each button builds on the reply to the one before it, so every tap waits for its effect:
        // the link, then the greeting, the zone list, the zone with its uid, the registration and
        // the login.
        game.Tap("btnInit").Tap("btnConnect").WaitFor(() => SocketServer.connected, what: "the world server");
        game.Tap("btnHello").WaitFor(() => game.Server.CarriedOut[^1] == "World.hello", what: "the greeting");
        game.Tap("btnServers").WaitFor(() => test.zoneID == "1", what: "the zones");
        game.Tap("btnEnterZone").WaitFor(() => test.uid == $"{game.Account.Uid}", what: "the zone");
        game.Tap("btnRegister").WaitFor(() => game.Server.CarriedOut[^1] == "Main.register", what: "the registration");
        game.Tap("btnLogin").WaitFor(() => game.Server.CarriedOut[^1] == "Main.login", what: "the login").Wait(0.5f);
        game.Picture("test-socket");
        // The log is on the screen and in the picture, so the session key must not appear in it.
        Assert.DoesNotContain(UserVO.sessionkey, game.Find<Text>("Log").Value);

        // The screen logs its own steps and what it keeps of the replies, and nothing of the replies that no step reads.
        string[] logged = ["SocketServer.Start ", "SocketServer.Start ", "SocketServer.Init ",
            $"SocketServer.Connect {GameVO.WorldIP}{GameVO.WorldPort}", "1", $"{game.Account.Uid}"];
        // Empty lines are dropped before comparing. The last two entries are the zone id and the
        // uid that the steps above have kept.
        Assert.Equal(logged, game.Find<Text>("Log").Value.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // The bare call that a connect could answer with.
        test.CallbackConnect(new JsonValue { ["connected"] = 1 });
        game.WaitFor(() => game.Server.CarriedOut[^1] == "TestAPI.TestServerCall", what: "the bare call");

        // Disconnecting comes before the undoing of the set-up, and each has its own flag:
        // connected falls first, then isInit.
        game.Tap("btnDisconnect").WaitFor(() => !SocketServer.connected, what: "the parting").Tap("btnUnInit");
        Assert.False(SocketServer.isInit);
        game.Tap("btnClose").WaitFor(() => Scenes.Active.Name == DataConfig.coverName, what: "the cover");
    }

    [Journey]
    public void The_panel_test_keeps_its_panels_in_a_stack_and_a_shown_one_comes_back_on_top()
    {
        using var game = GmPanel();
        game.Tap("btnPanels").WaitFor(() => Scenes.Active.Name == TestShowUI.Scene && game.Sees("btnBuy"), what: "the test");
        game.Tap("btnBuy").WaitFor("Panel_Buy").Tap("btnShop").WaitFor("Panel_Shop").Wait(0.5f).Picture("test-panels-shop");
        // The shop now lies on top, and the panel beneath it is hidden, not closed.
        Assert.False(game.Sees("Panel_Buy"));

        // Buy is already in the stack, so this must lift it to the top instead of adding a second
        // one.
        game.Tap("btnBuy").WaitFor("Panel_Buy").Wait(0.5f).Picture("test-panels-buy");
        // The stack lists its top first. Of two panels the top one has sorting order 2 and is
        // active, and the one beneath has 1 and is not.
        Assert.Equal(
            [("Panel_Buy(Clone)", 2, true), ("Panel_Shop(Clone)", 1, false)],
            TestShowUI.uiStack.Select(panel => (panel.Name, panel.Require<Canvas>().SortingOrder, panel.ActiveSelf)));
        Assert.All(TestShowUI.uiStack, panel => Assert.Equal("UICamera", panel.Require<Canvas>().Camera?.Object.Tag));

        game.Tap("Panel_Buy/btnClose").WaitFor("Panel_Shop");
        Assert.Equal(["Panel_Shop(Clone)"], TestShowUI.uiStack.Select(panel => panel.Name));
        // These pile up on the shop that is left, with SpringShop last and so on top, and Card
        // right under it.
        foreach (var panel in (string[])["EquieBag", "Card", "SpringShop"])
            game.Tap($"btn{panel}").WaitFor($"Panel_{panel}").Wait(0.5f).Picture($"test-panels-{panel}");

        // The back key closes the panel on top, as its close button does, and the one under it comes back.
        BackKeyJourneys.BackOneStep(game).WaitFor("Panel_Card").Wait(0.5f);
        Assert.False(game.Sees("Panel_SpringShop"));
        // This button leaves the whole test scene, unlike the close button of a single panel.
        game.Tap("Panels/btnClose").WaitFor(() => Scenes.Active.Name != TestShowUI.Scene, what: "the town");
    }

    /// <summary>The load test walks users other than the one logged in, as a town move of theirs.</summary>
    [Journey]
    public void A_test_walk_moves_another_user_for_everybody_in_the_town()
    {
        using var game = InTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = true }));
        using var friend = game.Join(PlayerStart.Veteran);
        var uid = $"{friend.Uid}";
        // The friend's client has to stand in the town as well, or this one would have nobody to
        // draw.
        friend.Play(other => InTown(other));
        game.WaitFor(() => Others.Find(uid) is not null, what: "the friend");

        SocketController.api2("W.B2", new JsonValue { ["d"] = "1|4|0.4|-15||,,,|1", ["uid"] = uid });
        // The walk above names 4 as its second value, and the friend counts as arrived just short
        // of that, past 3.9.
        game.WaitFor(() => Others.Find(uid)?.Object.Position.X > 3.9f, what: "the friend's test walk");
    }

    /// <summary>
    /// Looked up anew at each use, since a change of scene replaces it. It throws outside the town,
    /// so wait with InTown first.
    /// </summary>
    static RemoteRoleCreater Others => Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("No town.");

    /// <summary>
    /// First the client must be in room 1 with its own figure there. Then the loading screen must
    /// be gone and the server must have the player in town 1.
    /// </summary>
    static Game InTown(Game game) => game
        .WaitFor(() => ControllerScene.roomId == 1 && Scenes.Find<RemoteRoleCtrl>() is not null, what: "the town")
        .WaitFor(() => Scenes.Find<UISceneLoader>() is null && game.OnServer(player => player.User.Town) == 1)
        .Wait(2);
}
