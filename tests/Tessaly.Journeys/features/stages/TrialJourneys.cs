/*
 * Plays the trial activities from their lists to the end: fights, sweeps, the rune tower and the
 * mine. The journeys drive the client by taps and compare its counts with the server's records,
 * which they also alter to reach rare states quickly. WinAndReturnTo carries a started fight
 * through its result and back to the view it came from. Refusing spoils one coming reply, so that
 * a journey can see the client give nothing for it and then accept the next try.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.UI;
using MineGrid = Tessaly.Sandbox.MineGrid;

namespace Tessaly.Journeys;

public class TrialJourneys
{
    [Journey]
    public void Every_activity_is_fought_from_its_list_and_returns_to_it()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel");
        // The boar chapter, 4, is fought last because the sweep after the loop counts on the hunt
        // that its fight has spent.
        foreach (var chapter in (int[])[1, 2, 3, 5, 4])
        {
            var list = chapter == 4 ? "CopyActivList_boar" : "CopyActivList";
            // Read before the fight, since the check after the return expects exactly one try
            // fewer.
            var before = DataPort.copyAct.ChallengesLeft(chapter);
            game.OpenInCity(list, DataPort.copyAct.GetCopyNumBuyChapter(chapter)).Picture($"trial-list-{chapter}");
            game.Tap($"{list}/Content/Name[1]").WaitForView(chapter == 4 ? "ReadyFightActivBoar" : "ReadyFightActiv");
            game.Wait(0.5f).Picture($"trial-ready-{chapter}").Tap("btnGoFight_Goto");
            // Only chapter 5 stops at this prompt, and the fight does not count as started until
            // it is answered.
            if (chapter == 5)
                game.WaitFor(() => game.SeesText("Let's go!"), 40).TapText("Let's go!");
            // Chapters 4 and 5 are played out on auto, while 1, 2 and 3 are cut short by defeating
            // the opponents.
            WinAndReturnTo(game, list, isPlayedOut: chapter >= 4);

            Assert.NotNull(Copy.single);
            Assert.Equal(before - 1, DataPort.copyAct.ChallengesLeft(chapter));
            game.Back().WaitUntilGone(list);
        }

        // A veteran starts with 3 hunts: the boar fight above took one and this sweep takes
        // another, which leaves 1.
        game.OpenInCity("CopyActivList_boar").Tap("btnSweep").WaitForText("Hunts left today: 1");
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
        SweepSteps.AssertSameWalletAndBag(game);
    }

    [Journey]
    public void The_rune_tower_names_itself_and_each_floor_and_its_sweep_looks_unready()
    {
        const int Rune = 5;
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel");
        game.OpenInCity("CopyActivList", DataPort.copyAct.GetCopyNumBuyChapter(Rune)).Wait(0.5f).Picture("trial-rune-list");
        var floors = Db.All<Base_copyActivity>().FindAll(row => row.part == Rune);
        // As many distinct texts as rows means that no two floors share a description; the next
        // check finds each of them on the screen.
        Assert.Equal(floors.Count, floors.Select(row => row.conditionInfo).Distinct().Count());
        Assert.All(floors, row => Assert.Contains(row.conditionInfo, game.Texts));

        game.Tap("CopyActivList/Content/Name[1]").WaitForView("ReadyFightActiv").Wait(0.5f).Picture("trial-rune-ready");
        // The button only looks unready. It must still take the tap and answer with a message.
        Assert.True(game.Find<Image>("ReadyFightActiv/btnSweep").Grey);
        game.Tap("ReadyFightActiv/btnSweep").IsTold(43029);
    }

    [Journey]
    public void The_mine_is_dug_through_to_its_boss_and_its_chest()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopyActiv_dig").WaitForText("Pebblewick Pit");
        // The layout is read from the server's grid, so the journey does not depend on where the
        // boss and the prize lie. A position in this list is also the index of the cell on the
        // screen.
        var kinds = game.OnServer(player => player.One<MineGrid>().Type);
        static string CellOf(int index) => $"VerticalTableView/BG/Cell_CopyActi_dig[{index}]";
        var (boss, prize) = (CellOf(kinds.IndexOf(MineGrid.Boss)), CellOf(kinds.IndexOf(MineGrid.Prize)));

        // The second cell is tapped while the first is still being dug, so it must be refused. The
        // loop below digs it properly.
        game.Tap(CellOf(0)).Step(4).Picture("mine-digging").Tap(CellOf(1)).WaitForText("One spadeful at a time!").Wait(2);
        // Cell 0 is already dug, so the loop covers 1 to 15. The pause lets one dig end before the
        // next tap, which would otherwise be refused as above.
        for (var index = 1; index < 16; index++)
            game.Tap(CellOf(index)).Wait(0.9f);
        game.Picture("mine-dug").Tap(prize).WaitUntilGone($"{prize}/Found").Wait(2);

        game.Change(player => player.One<MineGrid>().Num = 9).Tap(boss);
        WinAndReturnTo(game, "CopyActiv_dig");
        // The chest is opened only once the count stands at 15/15, after the boss has fallen.
        game.WaitForText("15/15").Tap($"{boss}").Wait(3).Tap("Chest").Wait(0.4f).Picture("mine-chest").Tap("btnPrize").Wait(3);
        Assert.Equal(1, DataPort.copyDig.userVo?.isBox);

        // A new grid asks for confirmation first, and then the count starts again from 0/15.
        game.Tap("btnRefresh").WaitForText("Keep digging").TapText("New grid").WaitForText("0/15").Wait(3);
        game.Tap("btnChange").WaitForView("CopyActivList_dig").Step(3).Picture("mine-list");
        game.TapText("Amberdeep").TapText("Move").WaitForView("CopyActiv_dig").WaitUntilGone("CopyActivList_dig");
        Assert.Equal(2, DataPort.copyDig.userVo?.copyID);
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
        SweepSteps.AssertSameWalletAndBag(game);
    }

    [Journey]
    public void Where_digs_are_counted_more_can_be_bought()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = "Second" }).ShowCity();
        // The record counts digs used and the view shows digs left: 20 used of 20 reads 0/20. It
        // is set before the view opens, so that the first text is already right.
        game.Change(player => player.One<MineGrid>().DigTime = 20).OpenInCity("CopyActiv_dig").WaitForText("0/20");
        game.Tap("Cell_CopyActi_dig").WaitForText("You have no digs left today.").Wait(3).Picture("mine-counted");
        // The purchase adds five digs, so the count goes from 0/20 to 5/20.
        game.Tap("btnAddTimes").TapText(Language.Get(1)).WaitForText("5/20");

        // A dig that the server refuses brings no record, and must not leave the cell digging.
        game.OnServer(player => player.One<MineGrid>().DigTime = 25);
        // With 25 digs used, the 20 of the day and the 5 just bought are both spent on the server.
        game.Tap("Cell_CopyActi_dig").WaitForText("You cannot pay for this dig.");
        Assert.False(game.SeesText("Digging"));

        game.Back().Step(3).OpenInCity("CopyActivList_boar").Wait(0.5f).Picture("trial-list-4-second");
        Assert.False(game.Sees("btnSweep"));
    }

    [Journey]
    public void Replies_whose_ok_refuses_give_no_prize_and_free_the_start()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopyActiv_dig").WaitForText("Pebblewick Pit");
        var kinds = game.OnServer(player => player.One<MineGrid>().Type);
        // The first and the last prize are two different cells only if the grid holds at least
        // two. One is for the refused claim, the other for the claim that succeeds.
        var (first, second) = (MineCellOf(kinds.IndexOf(MineGrid.Prize)), MineCellOf(kinds.LastIndexOf(MineGrid.Prize)));
        // The first tap on each cell digs it, and only a later tap claims its prize. Both are dug
        // before any reply is spoiled.
        game.Tap(first).Wait(1.5f).Tap(second).Wait(1.5f);
        Refusing(game, "CopyActivityDig.getCopyPrize").Tap(first).Step(5);
        Assert.False(ShowsAwards());
        game.Tap(second).WaitFor(ShowsAwards);

        game.Back().WaitUntilGone("CopyActiv_dig").OpenInCity("CopyActivList_boar").WaitForText("Hunts left today: 3");
        Refusing(game, "CopyActivity.sweep_boar").Tap("btnSweep").Step(5);
        Assert.False(game.Sees("TipInBag"));
        Assert.True(game.SeesText("Hunts left today: 3"));
        // The refused sweep was still carried out on the server, though the client went on showing
        // 3. This one is therefore the second to count, and the text goes from 3 straight to 1.
        game.Tap("btnSweep").WaitForView("TipInBag").WaitForText("Hunts left today: 1");

        game.Back().Back().OpenInCity("CopySelect", new Vo_CopySelect(1031)).WaitForView("ReadyFight").Wait(0.5f);
        Refusing(game, "Copy.goFight").Tap("btnGoFight_Goto").Step(5);
        // A refused start has to give back both the button and the loading flag, or the second tap
        // could not begin the fight.
        Assert.True(game.Find<Button>("btnGoFight_Goto").Interactable);
        Assert.False(GameInfo.isLoadFight);
        game.Tap("btnGoFight_Goto").WaitForStart();

        // No tip manager counts as no awards, and rows that exist but are inactive do not count
        // either.
        static bool ShowsAwards() =>
            TipManage.Instance?.Object.GetAllInChildren<Tip>().Any(row => row.Object.IsActive) ?? false;
    }

    static string MineCellOf(int index) => $"VerticalTableView/BG/Cell_CopyActi_dig[{index}]";

    /// <summary>Has the next answer to a command say "ok" 0, whatever the server did.</summary>
    static Game Refusing(Game game, string command)
    {
        // Ask for this before the tap that sends the command. The server has done its work by then
        // and only the answer changes, so its records move on while the client is told no.
        game.Server.RewriteReply(command, content =>
        {
            content["ok"] = 0;
            return content;
        });
        return game;
    }

    /// <summary>
    /// Call this when the fight has been sent for. It waits for the start itself, wins either on
    /// auto or by defeating the opponents, and returns once the given view is open again.
    /// </summary>
    static void WinAndReturnTo(Game game, string view, bool isPlayedOut = false)
    {
        game.WaitForStart();
        if (isPlayedOut)
            game.PlayOnAuto();
        else
            game.Defeat(() => GameInfo.OpponentStageObjects);
        // The result offers different ways out: the mine is reached again by btnY1, the lists by
        // btnY2.
        game.WaitFor(() => game.Sees("btnR1"), 30).Wait(3).Tap(view == "CopyActiv_dig" ? "btnY1" : "btnY2");
        // The view must be open and the loading over at once, as either alone could hold while the
        // scene is still changing.
        game.WaitFor(() => !GameInfo.isLoadFight && UIViewManager.IsOpen(view), 40, view).WaitForView(view).Wait(1);
    }
}
