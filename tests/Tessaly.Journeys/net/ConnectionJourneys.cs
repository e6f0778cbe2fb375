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
