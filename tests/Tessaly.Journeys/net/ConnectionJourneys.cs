using Tessaly.Client.Core;
using Tessaly.Client.Net;

namespace Tessaly.Journeys;

public sealed class ConnectionJourneys
{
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
}
