using System.Diagnostics;
using System.Net.Sockets;
using Tessaly.Client.Core;
using Tessaly.Client.Net;
using Tessaly.Sandbox;
using Tessaly.Testing;

namespace Tessaly.Journeys;

public sealed class ConnectionJourneys
{
    // More links than a server holds at once, opened by a process that never logs in; all on this computer.
    const int IdleLinks = 120;

    static readonly TimeSpan ServersPatience = TimeSpan.FromSeconds(30);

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
    /// Links that never log in fill the world server as the game starts and the game server as the player enters a zone: each
    /// time the player is told that the server cannot be reached, and once the servers have closed the idle links, Retry
    /// goes on where the player was.
    /// </summary>
    [Journey]
    public void Links_that_never_log_in_are_closed_and_meanwhile_the_player_is_told()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        var cannotReach = LanguageCoverData.GetCover(SocketServer.CheckNetworkText);
        var idle = FillUp(game.Server.WorldPort);
        game.WaitForText(cannotReach, 60).Wait(3).Picture("world-server-full");
        AwaitClosedByServer(idle, game.Server.WorldPort);
        game.Tap("TopLayer/btnEnter").WaitForView("Account.Start");

        idle = FillUp(game.Server.GamePort);
        game.Tap("Account.Start/btnEnter").WaitForText(cannotReach, 60).Picture("game-server-full");
        AwaitClosedByServer(idle, game.Server.GamePort);
        game.Tap("TopLayer/btnEnter").WaitFor(() => GameVO.status is GameStatus.InGame, 60, "the hand-over");
    }

    /// <summary>Opens more idle links than the server holds at once, and answers them once it has turned the last away.</summary>
    static List<Socket> FillUp(int port)
    {
        var links = Enumerable.Range(0, IdleLinks).Select(_ => LoopbackLinks.Connect(port)).ToList();
        Assert.True(LoopbackLinks.IsClosedByServer(links[^1], ServersPatience), "The server took every link.");
        return links;
    }

    static void AwaitClosedByServer(List<Socket> links, int port)
    {
        var clock = Stopwatch.StartNew();
        foreach (var link in links)
        {
            var left = ServersPatience - clock.Elapsed;
            Assert.True(left > TimeSpan.Zero && LoopbackLinks.IsClosedByServer(link, left), "An idle link was never closed.");
            link.Dispose();
        }

        Assert.True(LoopbackLinks.IsTakenAgain(port, ServersPatience), "The places of the idle links never came free.");
    }
}
