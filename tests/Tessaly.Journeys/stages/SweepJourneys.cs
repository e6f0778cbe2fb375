/*
 * Sweeps one stage through the city's own screens, first once and then five times, and checks how
 * many results the Raids view lists after each press. The ticket count is read before the first
 * press and again after the last. SweepSteps then reads currencies, stamina and bag from client
 * and server and fails on a difference, so it belongs after the sweeps have ended.
 */
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

public class SweepJourneys
{
    [Journey]
    public void A_three_star_stage_is_swept_once_and_then_five_times()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("LV1/barImg").WaitForView("Panel_CopyList").TapText("Glowcap Thicket").WaitForView("ReadyFight").Wait(0.5f);
        game.Tap("btnSweep").WaitForView("Raids").Wait(0.5f).Picture("sweeps");

        var tickets = DataPort.item.CountOf(1009);
        game.Tap("BtnRaids1").WaitForText("Sweep complete!").Wait(1).Picture("sweeps-once");
        Assert.Single(game.Find("Raids/Content").Children);
        // The same words ended the first sweep, so half a second passes before they are awaited
        // again. The list then holds five results, not six, because the first one must make way.
        game.Tap("BtnRaids5").Wait(0.5f).WaitForText("Sweep complete!").Wait(3).Picture("sweeps-five");
        Assert.Equal(5, game.Find("Raids/Content").Children.Count);
        Assert.Equal(tickets, DataPort.item.CountOf(1009));
        SweepSteps.AssertSameWalletAndBag(game);
    }
}

static class SweepSteps
{
    /// <summary>The client's currencies, stamina and bag are the server's.</summary>
    public static void AssertSameWalletAndBag(Game game)
    {
        var user = DataPort.user.data;
        Assert.Equal(game.OnServer(player => (player.User.Gold, player.User.Spar, player.User.Action)), (user.gold, user.spar, user.action));
        // Items with a count of zero are dropped on both sides, so a used-up item equals one that
        // is missing.
        var bag = game.OnServer(player => player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num));
        Assert.Equal(bag, DataPort.item.GetAllUserBag().Where(item => item.num > 0).ToDictionary(item => item.iid, item => item.num));
    }
}
