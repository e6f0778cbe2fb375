/*
 * Walks the hub of trial activities in a running game, tapping its cells and reading the texts
 * that a player would see. Each journey stages its own game: a veteran for whom the cells open, a
 * second edition in which loaded hours close one activity, and a newcomer whose level is too low
 * for several. Cells further down the table are scrolled to before they are tapped. The journeys
 * end by handing the game to the same wallet and bag check.
 */
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

public class TrialHubJourneys
{
    [Journey]
    public void Each_activity_of_the_hub_opens_from_its_cell()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel").Wait(0.5f).Picture("trial-hub");
        Assert.Equal("Tries left: 2", game.TextOf("CellResMagic/Count"));

        game.Tap("CellResMagic").WaitForView("CopyActivList").Step(3);
        Assert.True(game.SeesText("Heart of the Glade"));
        Assert.True(game.Sees("CopyActivPanel"));
        game.Back().WaitUntilGone("CopyActivList");

        game.ScrollTo("VerticalTableView", "CellResPig").Tap("CellResPig").WaitForView("CopyActivList_boar").Step(3);
        // The sweep spends one hunt and leaves 2. The hub's own count must have followed by the
        // time the list closes.
        game.Tap("btnSweep").WaitForText("Hunts left today: 2").TapText("OK").Back().WaitUntilGone("CopyActivList_boar");
        Assert.Equal("Tries left: 2", game.TextOf("CellResPig/Count"));

        // The dig view takes the place of the hub instead of lying over it, so the hub has to go.
        game.ScrollTo("VerticalTableView", "CellResDig").Tap("CellResDig").WaitForView("CopyActiv_dig").WaitUntilGone("CopyActivPanel");
        SweepSteps.AssertSameWalletAndBag(game);
    }

    [Journey]
    public void Where_activities_keep_hours_a_closed_one_is_masked_and_sorted_after_the_open()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = "Second" }).ShowCity();
        // The goblins come tomorrow; the other chapters are open now.
        var now = Singleton.Instance.curServerTime;
        // Type 3 starts a day from now and the others started a minute ago. Each window lasts an
        // hour, so the open ones still have 3540 seconds to run.
        var windows = new[] { 1, 2, 3, 4, 5 }.Select(type => type == 3 ? (type, now + 86400) : (type, now - 60));
        DataPort.copyAct.LoadShowTime(JsonValue.Parse(
            $"[{string.Join(',', windows.Select(window => $$"""{"type":{{window.type}},"st":{{window.Item2}},"et":{{window.Item2 + 3600}}}"""))}]"));
        game.OpenInCity("CopyActivPanel").Wait(0.5f).Picture("trial-hub-second");

        Assert.True(game.Sees("CellResGold/Closed"));
        Assert.False(game.Sees("CellResGold/Count"));
        Assert.StartsWith("Not today.", game.TextOf("CellResGold/Closed/Days/Amount"));
        // Inactive cells are left out, so that a hidden one cannot pass for the last in the order.
        var order = game.Find("CopyActivPanel/Content").Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Name).ToList();
        Assert.Equal("CellResMonster", order[^1]);
        Assert.True(order.IndexOf("CellResGold") > order.IndexOf("CellResMagic"));

        game.ScrollTo("VerticalTableView", "CellResGold").Wait(0.5f).Picture("trial-hub-hours");
        SweepSteps.AssertSameWalletAndBag(game);
    }

    [Journey]
    public void A_newcomer_sees_when_each_activity_opens_and_is_told_so_at_a_tap()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer).Change(player =>
        {
            // A newcomer who has already seen the notice of level 12, so that the town opens on the hub alone.
            (player.User.Lv, player.User.OldLv, player.User.TeachID) = (12, 12, 100);
            player.One<Sandbox.BoardSetting>().IsAuto = 1;
        }).ShowCity();
        game.OpenInCity("CopyActivPanel").Wait(0.5f).Picture("trial-hub-newcomer");
        Assert.Equal("Tries left: 2", game.TextOf("CellResMagic/Count"));
        Assert.Equal("Opens at level 16.", game.TextOf("CellResRune/Count"));

        // Level 12 is below all three limits met here, 16, 32 and 24, so each tap must bring a
        // notice and leave the hub standing.
        game.Tap("CellResRune").WaitForText("Opens at level 16.").Wait(3);
        Assert.False(game.Sees("CopyActivList"));
        game.ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss").WaitForText("Opens at level 32.").Wait(3);
        game.ScrollTo("VerticalTableView", "CellResDig").Tap("CellResDig").WaitForText("Opens at level 24.");
        Assert.True(game.Sees("CopyActivPanel"));
        SweepSteps.AssertSameWalletAndBag(game);
    }
}
