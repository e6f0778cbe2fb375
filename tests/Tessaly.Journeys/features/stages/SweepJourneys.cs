/*
 * Sweeps cleared stages and checks what the sweeps cost, bring and show. Each journey reaches the
 * Raids view through a stage's ReadyFight panel, and sets tries, sweeps, stamina or tickets on the
 * server to bring about the lack it wants to see. The expected figures are worked out from those
 * settings, so a changed setting changes the figures after it. SweepSteps reads the lines of an
 * offer, and compares the client's holdings with the server's at the end.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;
using Item = Tessaly.Sandbox.Item;
using Stage = Tessaly.Sandbox.Stage;
using SweepAllowance = Tessaly.Sandbox.SweepAllowance;

namespace Tessaly.Journeys;

public class SweepJourneys
{
    [Journey]
    public void A_stage_cleared_with_three_stars_is_swept_once_and_then_five_times()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect", new Vo_CopySelect(1031));
        game.WaitForView("ReadyFight").Wait(0.5f);
        // The stage has not yet been won with three stars, so sweeping is still closed.
        Assert.False(game.Find<Button>("btnSweep").Interactable);
        game.Tap("btnGoFight_Goto").WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitForText("Victory!", 40).Wait(3).TapText("To town");
        game.WaitFor(() => !GameInfo.isLoadFight && MainController.instance is not null, 40, "the town").Wait(1);
        Assert.Equal(3, DataPort.copy.GetSection(1031)?.starNum);

        game.OpenInCity("CopySelect", new Vo_CopySelect(1031)).WaitForView("ReadyFight").Wait(0.5f).Tap("btnSweep").WaitForView("Raids").Wait(0.5f).Picture("sweeps");
        // Counted before the sweeps, because in this edition six of them must leave the tickets
        // untouched.
        var tickets = DataPort.item.CountOf(1009);
        // Asks for 500 of item 1022, which the Raids view shows as held/500. Closing the view must
        // empty this shared field again.
        RaidsBase.awardNeed = "i_1022:500";
        game.Tap("BtnRaids1").WaitForText("Sweep complete!").Wait(1).Picture("sweeps-once");
        Assert.Single(game.Find("Raids/Content").Children);
        Assert.Equal($"{DataPort.item.FindBase(1022)?.name} {DataPort.item.CountOf(1022)}/500", game.TextOf("Seeking/Amount"));

        // The count starts at 1, so two up and one down make 2.
        game.Tap("AddButton").Tap("AddButton").Tap("LessButton");
        Assert.Equal("2", game.TextOf("Choice/Count/Value"));
        // The second tap comes while the five are still being counted, and must be turned away
        // without adding a sweep.
        game.Tap("BtnRaids5").Wait(1.1f).Tap("BtnRaids1").WaitForText("The last sweep is still being counted.");
        game.WaitForText("Sweep complete!").Wait(3).Picture("sweeps-five");
        // Five rows, not six: the single sweep's row has made way for the new ones.
        Assert.Equal(5, game.Find("Raids/Content").Children.Count);
        Assert.Equal("1", game.TextOf("Choice/Count/Value"));
        Assert.Equal(tickets, DataPort.item.CountOf(1009));
        // From 99 tries, one went to the fight and six to the sweeps, one and then five, which
        // leaves 92.
        Assert.Equal(99 - 1 - 6, game.OnServer(player => player.Get<Stage>(stage => stage.CopyID == 1031).Num));
        SweepSteps.AssertSameWalletAndBag(game);

        // The recovery counts on while the sweeps are closed.
        var countdown = game.TextOf("Countdown");
        game.Back().WaitUntilGone("Raids");
        Assert.True(game.Sees("ReadyFight/Body/Three"));
        Assert.Equal("", RaidsBase.awardNeed);
        game.Wait(60).Tap("btnSweep").WaitForView("Raids").Step(2);
        // About 60 seconds passed with the view closed; the range allows for the steps around the
        // wait.
        Assert.InRange(Minutes(countdown) - Minutes(game.TextOf("Countdown")), 59, 62);

        // Reads the last five characters as minutes and seconds: "01:04:30" gives "04:30" and so
        // 270. Hours are ignored, a tail without a single colon gives 0, and a text shorter than
        // five characters throws.
        static int Minutes(string countdown) => countdown[^5..].Split(':') is [var minutes, var seconds]
            ? int.Parse(minutes) * 60 + int.Parse(seconds)
            : 0;
    }

    [Journey]
    public void A_sweep_s_gold_and_experience_past_999_are_grouped_as_the_game_writes_its_figures()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect", new Vo_CopySelect(1011));
        game.WaitForView("ReadyFight").Wait(0.5f).Tap("btnSweep").WaitForView("Raids").Wait(0.5f);
        // The reply is altered on its way to the client, so the large figures exist only on the
        // screen and the holdings are not compared here.
        game.Server.RewriteReply("Raids.StartRaids", content =>
        {
            content["raidsAwards"] = new System.Text.Json.Nodes.JsonArray("gold:12500,exp:1500,i_1001:2");
            return content;
        });
        game.Tap("BtnRaids1").WaitForText("Sweep complete!").Wait(1).Picture("sweeps-grouped");
        Assert.True(game.SeesText("x12,500") && game.SeesText("x1,500"), string.Join(" | ", game.Texts));
    }

    [Journey]
    public void What_a_sweep_lacks_is_bought_with_it_and_what_cannot_be_bought_is_said()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        // Five sweeps need five tries and five of the allowance; with 0 and 2, both fall short and
        // both are offered.
        game.Change(player => (player.Get<Stage>(stage => stage.CopyID == 1011).Num, player.One<SweepAllowance>().RaidsNum) = (0, 2));
        game.OpenInCity("CopySelect", new Vo_CopySelect(1011)).WaitForView("ReadyFight").Wait(0.5f).Tap("btnSweep").Wait(0.5f);
        var spar = DataPort.user.data.spar;

        game.Tap("BtnRaids5").WaitForView("RaidsTip").Wait(0.5f).Picture("sweeps-offer");
        Assert.Equal(["A pack of sweeps X10", "Refill the stage's tries"], SweepSteps.OfferedLines(game));
        Assert.Equal("x40", game.TextOf("RaidsTip/Sum/Spar/Amount"));
        game.Tap("btnBuy").WaitForText("Sweep complete!").Wait(3);
        Assert.Equal(spar - 40, DataPort.user.data.spar);
        // The refill sets the tries to 99 and five are used, leaving 94 with one refill counted.
        // The allowance goes from 2 to 12 with the pack, then down to 7.
        Assert.Equal((94, 1, 7), game.OnServer(player =>
            (player.Get<Stage>(stage => stage.CopyID == 1011).Num, player.Get<Stage>(stage => stage.CopyID == 1011).ResetNum,
                player.One<SweepAllowance>().RaidsNum)));

        game.Tap("btnAdd").WaitForText("Refills left today: 3").TapText(Language.Get(1)).WaitForText("Bought!");
        Assert.Equal("99", game.TextOf("TriesLeft/Left"));

        // With an allowance of 1, a count of 2 is out of reach, so the button offers five more
        // sweeps, which makes 6.
        game.Change(player => player.One<SweepAllowance>().RaidsNum = 1).Tap("AddButton");
        game.WaitForText("Spend 20 spar on 5 more sweeps?").TapText(Language.Get(1)).WaitForText("Bought!");
        Assert.Equal("6", game.TextOf("Gauge/Text"));

        // With no stamina and 99 purchases already counted, there is nothing to offer, so the lack
        // is only told.
        game.Change(player => (player.User.Action, player.User.NumAddAction) = (0, 99)).Wait(1.1f).Tap("BtnRaids1");
        game.WaitForText("Not enough stamina, and none can be bought today.");
        game.Change(player =>
        {
            (player.User.Action, player.User.NumAddAction) = (100, 0);
            (player.Get<Stage>(stage => stage.CopyID == 1011).Num, player.Get<Stage>(stage => stage.CopyID == 1011).ResetNum) = (0, 4);
        });
        // Stamina is back, so the tries are the only lack. Three refills were left after the
        // first, four in all, and a count of 4 therefore leaves none.
        game.Wait(1.1f).Tap("BtnRaids1").WaitForText("Not enough tries, and no refills are left at your VIP level today.");
        Assert.False(game.Sees("RaidsTip"));
        SweepSteps.AssertSameWalletAndBag(game);
    }

    [Journey]
    public void Where_sweeps_take_tickets_all_four_lacks_are_offered_at_once()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = "Second" });
        game.OpenInCity("CopySelect", new Vo_CopySelect(1011)).WaitForView("ReadyFight").Wait(0.5f).Tap("btnSweep").Wait(0.5f);
        game.Picture("sweeps-tickets");
        Assert.Equal("X5", game.TextOf("Cost5/Tickets/Amount"));

        // Five sweeps now lack all four things at once: stamina at 10, no allowance, no tries, and
        // two tickets where five are asked.
        game.Change(player =>
        {
            (player.User.Action, player.One<SweepAllowance>().RaidsNum) = (10, 0);
            player.Get<Stage>(stage => stage.CopyID == 1011).Num = 0;
            player.Get<Item>(item => item.Iid == 1009).Num = 2;
        });
        game.Tap("BtnRaids5").WaitForView("RaidsTip").Wait(0.5f).Picture("sweeps-offer-four");
        Assert.Equal(4, SweepSteps.OfferedLines(game).Count);
        Assert.Equal("Sweep Ticket x5", SweepSteps.OfferedLines(game)[^1]);

        game.Tap("btnBuy").WaitForText("Sweep complete!").Wait(3).Picture("sweeps-tickets-done");
        // Two tickets were held and five are spent, so a count of 0 means that the purchase added
        // only the missing three, although the line reads x5.
        Assert.Equal(0, DataPort.item.CountOf(1009));
        SweepSteps.AssertSameWalletAndBag(game);
    }
}

/// <summary>
/// Shared steps of the sweep journeys; the wallet check also serves the chest in the stage
/// journeys.
/// </summary>
static class SweepSteps
{
    /// <summary>The lines of the offer that is open.</summary>
    public static List<string> OfferedLines(Game game) =>
    [
        .. game.Find("RaidsTip/Lines").Children.Where(line => line.IsActive)
            .Select(line => line.Find("Info")?.Get<Text>()?.Value ?? ""),
    ];

    /// <summary>The client's currencies, stamina and bag are the server's.</summary>
    public static void AssertSameWalletAndBag(Game game)
    {
        // The client's side, compared with what the server holds at this moment, so replies under
        // way should have arrived before the call.
        var user = DataPort.user.data;
        Assert.Equal(
            game.OnServer(player => (player.User.Gold, player.User.Spar, player.User.Action)), (user.gold, user.spar, user.action));
        // Items at zero are dropped on both sides, so a used-up item that only one side still
        // lists makes no difference. An item listed twice throws when the dictionary is built.
        var bag = game.OnServer(player =>
            player.All<Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num));
        Assert.Equal(bag, DataPort.item.GetAllUserBag().Where(item => item.num > 0).ToDictionary(item => item.iid, item => item.num));
    }
}
