using System.Net.Sockets;
using Tessaly.Client.Core;
using Tessaly.Client.Net;
using Tessaly.Sandbox;
using Tessaly.Testing;

namespace Tessaly.Journeys;

public sealed class ConnectionJourneys
{
    // As many links as a server holds at once, opened by a process that never logs in; all on this computer.
    const int StrayLinks = 100;

    [Journey]
    public void A_long_wait_blocks_the_screen_at_once_and_then_says_so()
    {
        using var game = Game.OnStage().ShowMarkup("""<Image sprite="backdrop" anchor="fill"/>""");
        SocketController.showLoading();
        Assert.False(game.Wait(1.4f).Sees("Spinner"));
        Assert.Equal("Blocker", Pointers.HitTop(Screen.Size / 2)?.Name);

        game.WaitForText("The courier is on his way...").Picture("waiting-indicator");
        SocketController.hideLoading();
        Assert.False(game.Sees("Spinner"));
    }

    [Journey]
    public void A_tap_under_way_when_a_wait_begins_still_lands_and_the_next_is_held_back()
    {
        var taps = 0;
        using var game = Game.OnStage().ShowMarkup("""<Button name="Go" text="Go" size="300,120"/>""");
        game.Find<Button>("Go").Click.Add(() => taps++);
        var middle = Screen.Size / 2;

        game.Press(middle);
        SocketController.showLoading();
        game.Step().Release(middle);
        Assert.Equal(1, taps);

        game.TapAt(middle);
        Assert.Equal(1, taps);
        Assert.Equal("Blocker", Pointers.HitTop(middle)?.Name);
        SocketController.hideLoading();
    }

    [Journey]
    public void No_time_passes_while_the_world_server_answers()
    {
        using var game = Game.OnStage();
        ServerConfig.InitData();
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
        var isGreeted = false;
        SocketController.connectWorld(_ => SocketController.api("World.hello", [], _ => isGreeted = true));

        game.Step(3);
        Assert.True(isGreeted);
    }

    /// <summary>
    /// Another process on this computer fills the game server before the player enters a zone, and the world server before the
    /// game starts again, with links that never log in: half of them prove themselves with one request and then rest. The
    /// game goes through both as if they were empty, and is never told that the server cannot be reached.
    /// </summary>
    [Journey]
    public void Links_that_hold_no_session_never_keep_the_player_out()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        var (settings, worldPort) = (game.Server.ClientSettings, game.Server.WorldPort);
        var prompts = 0;
        SocketServer.Prompted += _ => prompts++;

        using (Crowd(game.Server.GamePort, settings))
        {
            game.EnterZone().Picture("in-beside-stray-links");
            Assert.Equal(0, prompts);
        }

        using var strays = Crowd(worldPort, settings);
        EnterAgainUntold(game);
    }

    /// <summary>
    /// The game on the cover holds no session on its link until it enters a zone, and that link rests as long as the player
    /// reads or fills in a form: the back key closes the forms as their own buttons do, long past the servers' idle deadline,
    /// where it asked whether to leave the game once the link was closed.
    /// </summary>
    [Journey]
    public void The_cover_keeps_its_resting_link_and_the_key_closes_its_forms_however_long_they_stood()
    {
        var idle = TimeSpan.FromSeconds(1);
        using var game = Game.Start(new GameOptions { Language = "zh-CN", IdleDeadline = idle });
        void RestThenBack(string form, string picture)
        {
            game.WaitFor(form).Wait(1);

            // The servers' deadlines run on the machine's clock, which frames outrun.
            SpinWait.SpinUntil(() => false, idle * 3);
            game.Step(2).Picture(picture);
            Assert.True(SocketServer.connected, "The world server closed the cover's resting link.");
            BackKeyJourneys.BackOneStep(game).WaitUntilGone(form);
        }

        game.WaitForView("Account.Init").Tap("Account.Init/btnRegister");
        RestThenBack("Account.Register/btnClose", "cover-register-rested");
        game.Tap("Account.Init/btnVisitor").WaitForView("Account.Start").Wait(1).Tap("Account.Start/btnNotice");
        RestThenBack("Notice/btnOk", "cover-notice-rested");
        Assert.True(game.Sees("Account.Start"), "The key closed what lay under the notice.");
    }

    /// <summary>
    /// When another process fills the world server, the cover's resting link, which holds no session, gives way: the player's
    /// tap on Enter links up again and goes in, without a word about the network.
    /// </summary>
    [Journey]
    public void The_cover_links_up_again_after_its_resting_link_gave_way_to_a_full_server()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true, MostLinks = StrayLinks });
        var prompts = 0;
        SocketServer.Prompted += _ => prompts++;
        game.WaitForView("Account.Start");

        using var strays = Crowd(game.Server.WorldPort, game.Server.ClientSettings);
        Assert.True(SpinWait.SpinUntil(() => !SocketServer.connected, TimeSpan.FromSeconds(10)), "The cover's resting link kept its place.");

        game.EnterZone().Picture("in-after-the-link-gave-way");
        Assert.Equal(0, prompts);
        Assert.Equal(GameStatus.InGame, GameVO.status);
    }

    /// <summary>
    /// One client holds a hundred visitor accounts, each with its session on the world and the game server, as a game in a
    /// zone holds it. The servers hold as many links as the machine can, so the player goes in beside them through both,
    /// at once and as the game starts again, and is never told that the server cannot be reached.
    /// </summary>
    [Journey]
    public void A_player_gets_in_beside_a_hundred_accounts_that_one_client_holds()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        using var visitors = Visitors(game.Server, StrayLinks);
        PlayBeside(game, "in-beside-a-hundred-visitors");
    }

    /// <summary>
    /// Where the servers are full of links that hold sessions, those that have only rested past the idle deadline give way
    /// to the player, on the world server and the game server alike, where they kept the player out for good.
    /// </summary>
    [Journey]
    public void Links_that_only_rest_give_way_to_a_player_when_the_servers_are_full()
    {
        var idle = TimeSpan.FromSeconds(1);
        using var game = Game.Start(
            new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true, MostLinks = StrayLinks, IdleDeadline = idle });
        using var visitors = Visitors(game.Server, StrayLinks);

        // The servers' deadlines run on the machine's clock, which frames outrun.
        SpinWait.SpinUntil(() => false, idle * 1.5);
        PlayBeside(game, "in-where-resting-links-gave-way");
    }

    /// <summary>Enters the zone, and then again as the game starts anew, without a word about the network.</summary>
    static void PlayBeside(Game game, string picture)
    {
        var prompts = 0;
        SocketServer.Prompted += _ => prompts++;
        game.EnterZone().Picture(picture);
        Assert.Equal((0, GameStatus.InGame), (prompts, GameVO.status));
        EnterAgainUntold(game);
    }

    /// <summary>Starts the game again and enters the zone, without a word about the network.</summary>
    static void EnterAgainUntold(Game game) => game.Restart(again =>
    {
        var prompted = 0;
        SocketServer.Prompted += _ => prompted++;
        again.EnterZone();
        Assert.False(again.SeesText(LanguageCoverData.GetCover(SocketServer.CheckNetworkText)));
        Assert.Equal(0, prompted);
    });

    /// <summary>So many visitor accounts, each holding its session on both servers.</summary>
    static Strays Visitors(SandboxHost server, int count)
    {
        var links = new Strays();
        for (var visitor = 0; visitor < count; visitor++)
        {
            var (world, game) = LoopbackLinks.HoldSession(server, server.CreateAccount(PlayerStart.NoRole));
            links.AddRange([world, game]);
        }

        return links;
    }

    /// <summary>Takes every place of a server, with links of which every other one is proved by a request.</summary>
    static Strays Crowd(int port, string clientSettings)
    {
        var links = new Strays();
        for (var stray = 0; stray < StrayLinks; stray++)
            links.Add(stray % 2 == 0 ? LoopbackLinks.Hello(port, clientSettings) : LoopbackLinks.Connect(port));

        return links;
    }

    sealed class Strays : List<Socket>, IDisposable
    {
        public void Dispose() => ForEach(link => link.Dispose());
    }
}
