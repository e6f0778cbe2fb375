/*
 * Walks the game client through the gentle guides that start at the town's trials button and
 * follows the ring (FingCircle) from tap to tap. A guide is chosen in one of two ways: by the
 * player's WeakID, or by a step object handed to WeakTip.setVOToStep, which is then set going with
 * onClickBtnNext. The running guide is shared static state, read through WeakTip.instances. Where
 * a journey checks that a guide has ended, it expects stepGet to be null. InTownAwaiting prepares
 * the first way, and ActivateAndFight holds the closing part of the bestiary journey.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Cards;
using Tessaly.Client.Features.Pvp;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>The gentle guides that lead through the town's trials button into one of its activities.</summary>
public sealed class TrialHintJourneys
{
    /// <summary>
    /// Waiting for the ring inside the button, not for the button itself, proves that the guide has
    /// started before the tap is made.
    /// </summary>
    const string OnTrials = "ActCopy_Click/FingCircle";

    [Journey]
    public void The_tower_guide_waits_in_the_town_for_its_function_and_leads_to_the_climb()
    {
        // 1706 is the tower's guide: the level-up journey below finds the same number on the
        // server while WeakTip_StepCopyActivTower is running.
        using var game = InTownAwaiting(1706);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor("CellResTower/FingCircle").Wait(1);
        Assert.True(game.Sees("Arrow/Picture"), "The arrow does not ask for a scroll to the tower's banner.");
        game.Picture("hint-tower-banner");

        // Higher up the list, the banner needs no more scrolling.
        game.Drag("CopyActivPanel/VerticalTableView", new Vector2(0, 320)).Wait(1);
        Assert.False(game.Sees("Arrow/Picture"), "The arrow stays once the banner is high enough.");
        game.Tap("CellResTower").WaitForView("TowerPanel").WaitFor("btnGoFight/FingCircle").WaitForText("Climb floor by floor");
        game.Wait(1).Picture("hint-tower-climb");
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Step(2);
        // The end shows on both sides: the client has no step left, and the server's WeakID is
        // back to None. A record still at 1706 would name the guide again when the city next
        // opens.
        Assert.Null(WeakTip.instances?.stepGet);
        Assert.Equal(WeakTipManage.None, game.OnServer(player => player.User.WeakID));
    }

    /// <summary>
    /// The second value is the object that carries the ring inside the activity. Three activities
    /// share the name CellRes there, while the mine's cell has its own.
    /// </summary>
    [Journey]
    [InlineData("Gold", "CellRes")]
    [InlineData("Kill", "CellRes")]
    [InlineData("Pig", "CellRes")]
    [InlineData("Dig", "Cell_CopyActi_dig")]
    public void A_trial_s_guide_leads_from_its_banner_into_the_activity(string trial, string pointedAt)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        // Dig falls to the last arm, so a trial added above without an arm of its own would run
        // the mine's guide.
        WeakTip.setVOToStep(trial switch
        {
            "Gold" => new WeakTip_StepCopyActivGold(),
            "Kill" => new WeakTip_StepCopyActivKill(),
            "Pig" => new WeakTip_StepPig(),
            _ => new WeakTip_StepDigMine(),
        });
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor($"CellRes{trial}/FingCircle");
        game.ScrollTo("CopyActivPanel/VerticalTableView", $"CellRes{trial}").Tap($"CellRes{trial}");
        game.WaitFor($"{pointedAt}/FingCircle").Wait(1).Picture($"hint-trial-{trial}");
    }

    [Journey]
    public void The_tower_guide_speaks_simplified_chinese()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        (VersionInit.Profile.languageType, Terms.Language) = (VersionEnum.LanguageType.zh_CN, "zh-CN");
        // The step is built after both language settings are switched, so that its words are
        // looked up in Chinese, although the city was shown before.
        WeakTip.setVOToStep(new WeakTip_StepCopyActivTower());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor("CellResTower/FingCircle");
        game.ScrollTo("CopyActivPanel/VerticalTableView", "CellResTower").Tap("CellResTower").WaitForView("TowerPanel");
        game.WaitForText("一层一层往上爬").Wait(1).Picture("hint-tower-zh-CN");
    }

    [Journey]
    public void Reaching_the_level_of_the_sky_tower_starts_its_guide()
    {
        // Lv and OldLv start equal at 19 and then Lv alone is raised to 20, which leaves the
        // difference that CheckOldLvUp looks for. WeakID starts at None, so the guide found at the
        // end must come from the rise in level.
        using var game = Game.OnStage(PlayerStart.Veteran)
            .Change(player => (player.User.Lv, player.User.OldLv, player.User.WeakID) = (19, 19, WeakTipManage.None))
            .ShowCity().Wait(1)
            .Change(player => player.User.Lv = 20);

        Assert.True(Tip_TeamLvUp.CheckOldLvUp(() => { }));
        // The last wait matters to the loop below, which ends at once when TipOpenFunc.instance is
        // null: without it, the loop could finish before the first function is told. The loop's
        // limit of 8 keeps a tip that does not go away from holding the journey forever.
        game.WaitFor("TipTeamLvUp/btnOk").Wait(2).Tap("TipTeamLvUp/btnOk").WaitUntilGone("TipTeamLvUp").WaitFor(() => TipOpenFunc.instance is not null);

        // Each function that opens is told on its own; the guide comes after the last.
        for (var told = 0; told < 8 && TipOpenFunc.instance is not null; told++)
            game.Wait(1).TapAt(new(360, 200));
        game.WaitUntilGone("TipOpenFunc").WaitFor(OnTrials).Wait(1).Picture("hint-tower-opens");
        Assert.IsType<WeakTip_StepCopyActivTower>(WeakTip.instances?.STEP_VO);
        Assert.Equal(1706, game.OnServer(player => player.User.WeakID));
    }

    [Journey]
    public void The_arena_guide_points_at_the_challenge_of_the_weakest_opponent()
    {
        using var game = InTownAwaiting(1704);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor("CellResLadder/FingCircle");
        game.ScrollTo("CopyActivPanel/VerticalTableView", "CellResLadder").Tap("CellResLadder").WaitForView("Ladder");
        game.WaitFor("ButtonChallenge/FingCircle", 20).WaitForText("least power").Wait(1).Picture("hint-arena-challenge");

        // Children without a LadderPlayerChallenge give null here. Min passes over nulls, so they
        // do not disturb the search for the least power.
        var opponents = game.Find("ChallengeGroup").Children.Select(child => child.Get<LadderPlayerChallenge>()?.Vo).ToList();
        // The opponent is found by climbing three parents from the ring. If the nesting of the
        // button changes, this gives null and the comparison below fails.
        var pointedAt = game.Find("ButtonChallenge/FingCircle").Parent?.Parent?.Parent?.Get<LadderPlayerChallenge>()?.Vo;
        Assert.Equal(opponents.Min(opponent => opponent?.fight), pointedAt?.fight);
        // Equal powers are settled by order: with 900, 700 and 700, the ring must be on the second
        // opponent, not the third.
        Assert.Equal(opponents.First(opponent => opponent?.fight == pointedAt?.fight), pointedAt);
    }

    [Journey]
    public void The_bay_guide_outlasts_the_voyage_and_speaks_at_the_bay()
    {
        // The guide is put on record when the game is already running, so setVO is called by hand
        // to pick it up, and must answer true before the first step can be shown.
        using var game = Game.Start(PlayerStart.Veteran).Wait(2).Change(player => player.User.WeakID = 1709);
        Assert.True(WeakTip.setVO());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor("CellResGulf/FingCircle");
        game.ScrollTo("CopyActivPanel/VerticalTableView", "CellResGulf").Tap("CellResGulf");
        // The banner's tap leads to the bay by way of the voyage, so this wait has a longer limit
        // than the others.
        game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForText("Welcome to the bay").Wait(1);
        game.Picture("hint-bay");
        game.TapText(Language.Get("Hints/Next")).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_bestiary_guide_goes_from_the_trials_to_a_group_to_activate_and_on_to_the_card_stage()
    {
        // The groups are reset so that the guide has something to activate. The journey after this
        // one leaves them as the veteran has them, and there the same guide, 3101, skips that
        // step.
        using var game = InTownAwaiting(3101, GameOptions.SecondEdition).Change(ForgetTheGroups);
        game.WaitFor(OnTrials).Tap("ActCopy_Click").WaitFor("CellResMonster/FingCircle");
        game.ScrollTo("CopyActivPanel/VerticalTableView", "CellResMonster").Tap("CellResMonster").WaitForView("MonsterCard");
        ActivateAndFight(game);
    }

    [Journey]
    public void After_the_short_tutorial_the_bestiary_guide_goes_in_through_the_menu_and_passes_an_activation_made_before()
    {
        using var game = InTownAwaiting(3101);
        game.WaitFor("Cont1/FingCircle").Tap("BtnMenu_Click").WaitFor("btnMonsterCard_Click/FingCircle").Wait(1);
        game.Picture("hint-bestiary-menu");
        game.Tap("btnMonsterCard_Click").WaitForView("MonsterCard").WaitFor("btnFight/FingCircle").WaitForText("card stage");
        // No ring on the activation button and a current step of 4 together show that the guide
        // went past the activation, rather than pointing at both buttons.
        Assert.False(game.Sees("btn_manito/FingCircle"));
        Assert.Equal(4, WeakTip.instances?.CurrStep);
        game.Tap("contOpen/btnFight").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    static void ActivateAndFight(Game game)
    {
        game.WaitFor("btn_manito/FingCircle").WaitForText("then activate it").Wait(1).Picture("hint-bestiary-group");
        // The ring sits in the button and the button in its group's cell, so two parents up is the
        // cell whose data tells which group is meant.
        var group = game.Find("btn_manito/FingCircle").Parent!.Parent!.Get<MonsterCard_Cell>()?.getVo();
        Assert.True(group is { dataVoCurr: { lv: 1, type: 1 } } && group.statusBtn() == MonsterGroupStatus.CanActivate);
        // The tap goes to the centre of the very button that carries the ring, since a path by
        // name could find the button of another group.
        game.TapAt(game.Find("btn_manito/FingCircle").Parent!.Box.ScreenRect.Center).WaitFor("btnFight/FingCircle");
        game.WaitForText("card stage").Wait(1).Picture("hint-bestiary-fight");
    }

    /// <summary>No group of monster cards is activated, though the cards are still held.</summary>
    static void ForgetTheGroups(Player player)
    {
        // Each entry keeps what stands before its colon and gets 0 after it, so "12:1" becomes
        // "12:0". The number of entries and their order stay the same.
        foreach (var chapter in player.All<Sandbox.CardChapter>())
            chapter.Gid = [.. chapter.Gid.Select(group => $"{group.Split(':')[0]}:0")];
    }

    /// <summary>A veteran in the town, whose record names the guide of that function when the city opens.</summary>
    static Game InTownAwaiting(int weakID, string? edition = null) =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition })
            .Change(player => player.User.WeakID = weakID).ShowCity().Wait(1);
}
