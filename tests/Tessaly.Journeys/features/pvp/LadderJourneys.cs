using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class LadderJourneys
{
    static Game Ladder(string? edition = null)
    {
        var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition });
        MainController.OpenUI(UIViewName.LADDER);
        return game.WaitFor("ChallengeGroup/Player", 20).Wait(1);
    }

    [Journey]
    public void The_ladder_lists_three_opponents_above_the_player_and_the_weakest_to_sweep()
    {
        using var game = Ladder();
        game.Picture("ladder");
        var ladder = DataPort.ladder.userLadder!;
        Assert.Equal(LadderBoard.BotCount + 1, ladder.rank);
        Assert.Equal(4, ladder.listLadderPlayerInfoVo.Count);
        Assert.All(ladder.listLadderPlayerInfoVo.Take(3), opponent => Assert.True(opponent.rank < ladder.rank));
        Assert.True(ladder.listLadderPlayerInfoVo[3].isLowChallenge);
        Assert.Equal($"10/10", game.TextOf("Ladder/Standing/Tries"));
    }
}
