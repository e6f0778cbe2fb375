using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

/// <summary>
/// The picture pass finds a view that shows nothing of itself, a frame round nothing among them, and one pictured under the page that it opened; the views that
/// were pictured so, the tower and the map of stages, are pictured as play shows them.
/// </summary>
public sealed class PassFaultsJourneys
{
    const int FirstStage = 1031;

    /// <summary>The question of a purchase short of spar, and its button to the top-up.</summary>
    const int NotEnoughSparText = 8, TopUpText = 4;

    /// <summary>The tower's heading of the floor being climbed.</summary>
    const int FloorText = 27017;

    [Journey]
    public void A_view_switched_off_or_an_empty_frame_shows_nothing_and_the_tower_after_its_team_shows_itself()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        var tower = game.OpenByName("TowerPanel").Wait(1).Find("TowerPanel");
        Assert.Empty(ViewPass.DrawsNothing(game, tower));

        // The frame with its title and close button, round a page whose content is hidden, is an empty window.
        var page = game.Find("TowerPanel/Window/Page");
        page.SetActive(false);
        game.Step();
        Assert.Equal(["its content draws 0 pixels inside its frame, and so the view shows nothing but an empty frame"], ViewPass.DrawsNothing(game, tower));
        page.SetActive(true);
        var parts = page.Children.Select(part => (Part: part, Size: part.LocalScale)).ToList();
        parts.ForEach(part => part.Part.LocalScale = Vector3.Zero);
        game.Step();
        Assert.Single(ViewPass.DrawsNothing(game, tower));
        parts.ForEach(part => part.Part.LocalScale = part.Size);

        // Its plates with nothing on them are an empty window as well.
        string[] plates = ["InfoPlate", "Sweep", "Next"];
        parts = [.. page.Children.Where(part => !plates.Contains(part.Name)).Concat(page.Children.Where(part => plates.Contains(part.Name)).SelectMany(plate => plate.Children))
            .Select(part => (Part: part, Size: part.LocalScale))];
        parts.ForEach(part => part.Part.LocalScale = Vector3.Zero);
        game.Step();
        Assert.Single(ViewPass.DrawsNothing(game, tower));
        parts.ForEach(part => part.Part.LocalScale = part.Size);

        tower.SetActive(false);
        game.Step();
        Assert.Single(ViewPass.DrawsNothing(game, tower));
        ViewPass.CloseAll(game);

        // The team steps the tower aside; once both are closed, the tower opened again is the tower.
        ViewOpeners.Open(game, "TowerFormation");
        game.Wait(1);
        ViewPass.CloseAll(game);
        ViewOpeners.Open(game, "TowerPanel");
        game.Wait(1);
        Assert.Empty(ViewPass.DrawsNothing(game, ViewOpeners.Shown("TowerPanel")!));
        Assert.True(game.SeesText(Language.Get(FloorText, DataPort.tower.getCurrLayer()?.layer ?? 0)));
    }

    /// <summary>
    /// A narrow colon written into the guild boss's line of the player's place, in Simplified Chinese, is found, though the
    /// window's frame and the page's buttons take the pointer over it: the pass looks at every text that a player sees.
    /// </summary>
    [Journey]
    public void A_narrow_colon_in_a_line_that_takes_no_tap_fails_the_pass()
    {
        const string Planted = "我的排名:未上榜";
        Assert.Contains(FaultsOfTheBossPlaceWritten(Planted),
            fault => fault.StartsWith($"GuildBoss: \"{Planted}\" joins Chinese with the half-width", StringComparison.Ordinal));
    }

    /// <summary>
    /// A level's notice asked for as the pass closes every view, still on its way to the screen, is not forgotten with the
    /// views: it comes up, stands at rest and is closed by its button, as a player closes it, and nothing is left owed.
    /// </summary>
    [Journey]
    public void Closing_every_view_between_pictures_closes_a_notice_on_its_way_as_a_player_does()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        var notices = new NoticeWatch(game);
        var level = game.OnServer(player => player.User.Lv);
        game.Change(player => player.User.Lv = level + 1).Wait(1);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());

        ViewPass.CloseAll(game);
        Assert.Contains(notices.Seen, seen => seen.StartsWith("level ", StringComparison.Ordinal));
        Assert.False(OwedNotices.Has(OwedNoticeKind.LevelUp), "The level's notice is still owed after the views were closed.");
        Assert.False(game.Sees("TipTeamLvUp"), "The level's notice still stands.");
    }

    /// <summary>
    /// A placeholder, a figure that is no figure and a Traditional word written into the guild boss's line of the player's
    /// place, in Simplified Chinese, fail the pass over the real view as they fail a sample.
    /// </summary>
    [Journey]
    public void A_placeholder_nan_and_the_other_script_in_a_real_view_fail_the_pass()
    {
        const string Planted = "我的排名：{rank}，戰力NaN";
        var faults = FaultsOfTheBossPlaceWritten(Planted);
        Assert.Contains($"GuildBoss: \"{Planted}\" shows the placeholder \"{{rank}}\"", faults);
        Assert.Contains($"GuildBoss: \"{Planted}\" shows \"NaN\" for a figure", faults);
        Assert.Contains($"GuildBoss: \"{Planted}\" writes \"戰\" as the other way of writing Chinese does", faults);
    }

    [Journey]
    public void The_map_of_stages_under_a_stages_ready_page_is_found_covered_and_the_map_alone_is_not()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        game.OpenByName("CopySelect", new Vo_CopySelect(FirstStage)).WaitForView("ReadyFight").Wait(1);
        Assert.Contains(game.ViewsOver(ViewOpeners.Shown("CopySelect")!), fault => fault.StartsWith("ReadyFight stands over it", StringComparison.Ordinal));
        ViewPass.CloseAll(game);

        ViewOpeners.Open(game, "CopySelect");
        game.Wait(1);
        Assert.Empty(game.ViewsOver(ViewOpeners.Shown("CopySelect")!));
        Assert.Empty(game.ControlFaults(ViewOpeners.Shown("CopySelect")!));
    }

    /// <summary>
    /// The peak ranking's prizes raised over the newcomers' week as it opens, on its seven days' tab, and the turntable's
    /// question of too little spar put to a player who holds plenty, are what no player meets.
    /// </summary>
    [Journey]
    public void A_prize_list_over_another_tab_and_a_question_of_too_little_spar_over_plenty_are_found()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = GameOptions.SecondEdition }).ShowCity();
        game.CloseNewTitles();
        game.OpenByName(UIViewName.ACTIVITYCRAZYNEW).Wait(1);
        MainController.OpenUI(UIViewName.ACTIVITYCRAZYNEWRANKPRIZE, MainController.ContainerFrontTop);
        game.WaitForView(UIViewName.ACTIVITYCRAZYNEWRANKPRIZE).Wait(1);
        Assert.Equal(["play shows it over the peak ranking's tab of the newcomers' week, which is not under it here"],
            ViewOpeners.HostFaults(game, UIViewName.ACTIVITYCRAZYNEWRANKPRIZE));
        ViewPass.CloseAll(game);

        ViewOpeners.Open(game, "ActivTurnDisc");
        DataPort.tip.ViewAnswerGo(Language.Get(NotEnoughSparText), Language.Get(TopUpText), () => { });
        game.WaitForView("TipDialog").Wait(1);
        Assert.Single(ViewOpeners.ContextFaults(game, "TipDialog"));
        ViewPass.CloseAll(game);

        foreach (var view in new[] { UIViewName.ACTIVITYCRAZYNEWRANKPRIZE, "TipDialog" })
        {
            ViewOpeners.Open(game, view);
            game.Wait(1);
            Assert.Empty(ViewOpeners.HostFaults(game, view).Concat(ViewOpeners.ContextFaults(game, view)));
            ViewPass.CloseAll(game);
        }
    }

    /// <summary>
    /// The pass's faults over the guild boss in Simplified Chinese once its line of the player's place reads as planted, after
    /// the view was seen to pass as it stands.
    /// </summary>
    static List<string> FaultsOfTheBossPlaceWritten(string planted)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(ViewPass.SimplifiedChinese)).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "GuildBoss");
        game.Wait(1);
        var boss = ViewOpeners.Shown("GuildBoss")!;
        Assert.Empty(ViewPass.FaultsOf(game, ViewPass.SimplifiedChinese, "GuildBoss", boss));

        game.Find<Text>("GuildBoss/Place").Value = planted;
        game.Step();
        return [.. ViewPass.FaultsOf(game, ViewPass.SimplifiedChinese, "GuildBoss", boss)];
    }
}
