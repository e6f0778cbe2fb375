/*
 * Checks the strengthening guide: the order and grades of its rows, its tabs and sub-entries, its
 * refusals, its Chinese texts and its lists at other levels. The journeys compare two sources, the
 * state of the open controller, read through Screen, and the cells and texts that are really in
 * the scene. Some change the player or the base_guide_node table first; table changes must come
 * before the guide is opened, or be followed by closing and opening it again. The internal
 * helpers, OpenGuide and GoOf among them, also serve GuideJumpJourneys.
 */
using Tessaly.Client.City;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>
/// The veteran, at level 60, is judged against the guide's row for that level: 59,305 power of 66,000, no runes and no hero
/// gems yet, and a mount of groups 1 and 2 where the row gives a bonus for groups 1 to 3.
/// </summary>
public sealed class GuideStrengthenJourneys
{
    const string View = "GuideStrengthen";

    [Journey]
    public void The_menu_opens_the_guide_on_the_veterans_weakest_ways_first()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.Tap("BtnMenu_Click").Tap("btnGuide_Click").WaitForView(View).Portray("guide-strengthen-progress");

        Assert.Equal(["59,305", "Advised at level 60", "66,000"],
            new[] { "GuideStrengthen/MyPower/Value", "GuideStrengthen/Advised/Level", "GuideStrengthen/Advised/Value" }.Select(game.TextOf));
        // 59,305 of 66,000 is about 0.90 of the advised power, which earns the picture
        // guide_rank_2.
        Assert.Equal("guide_rank_2", game.Find<Image>("GuideStrengthen/Rank").Sprite?.Name);

        // Thirteen ways, each measured against the level: runes and hero gems at nothing, the mounts just past what is asked.
        var screen = Screen;
        var shares = screen.listBaseNodeRight.ConvertAll(GuideStrengthenController.GetPer);
        Assert.Equal(13, shares.Count);
        // The list is compared with a sorted copy of itself, which proves the rising order without
        // naming all thirteen shares. Equal shares pass in either order, so the next check fixes
        // the names: Runes before Hero gems, both at nothing.
        Assert.Equal(shares.Order(), shares);
        Assert.Equal(["Runes", "Hero gems", "Gear strength", "Gems"], screen.listBaseNodeRight.Take(4).Select(row => row.name));
        Assert.Equal(("<color=#ff8484ff>Weak</color>", 0f), GradeOf(game, "Runes"));
        Assert.Equal(("<color=#ffba5fff>Fair</color>", 0.76f), GradeOf(game, "Gear strength"));

        // A row is found only while its cell is active, so it is scrolled into view first. The
        // mounts are past what is asked, yet their bar stops at 1.
        game.ScrollTo("GuideStrengthen/GoTo", "GuideStrengthen/GoTo/'Mounts'").Wait(1);
        Assert.Equal(("<color=#fff09cff>Mighty</color>", 1f), GradeOf(game, "Mounts"));
        game.Tap("GuideStrengthen/btnClose").WaitUntilGone(View);
    }

    [Journey]
    public void Tabs_and_their_sub_entries_choose_what_the_right_list_shows()
    {
        using var game = OpenGuide();
        game.Tap("GuideStrengthen/'Grow'").Wait(0.5f).Portray("guide-strengthen-grow");
        var screen = Screen;

        // A tab with sub-entries lists the first one's ways, as go-to rows in the table's order.
        Assert.Equal((2, 21), (screen.curSelectIndex, screen.curDownSelectIndex));
        Assert.Equal(["Raise your stars", "Train your skills", "Strengthen your gear", "Refine your gear", "Set gems"],
            screen.listBaseNodeRight.Select(row => row.name));
        Assert.Empty(Scenes.FindAll<GuideStrengthenProgressCell>());
        Assert.NotEmpty(Scenes.FindAll<GuideStrengthenGoToCell>());

        // Four sub-entries make the chosen tab 4 x 46 + 101 high, in the list and in itself; the others stay closed.
        var table = game.Find<TableView>("GuideStrengthen/Select");
        // A closed tab takes up 85 in the list while its own box is 81 high, which leaves 4
        // between tabs. The open one measures 285 in both.
        Assert.Equal([85, 285, 85, 85], Enumerable.Range(0, 4).Select(i => table.delegateSizeOfIndex!(table, i)));
        Assert.Equal([81, 285, 81, 81], TabCells().Select(cell => cell.Object.Box.Height));

        game.Tap("GuideStrengthen/GuideSubEntryCell/'Heroes'").Wait(0.5f);
        Assert.Equal((2, 22), (screen.curSelectIndex, screen.curDownSelectIndex));
        Assert.Equal(7, screen.listBaseNodeRight.Count);

        // The sub-entry or the tab that is chosen already changes nothing, and nothing is laid out again.
        var firstRow = Scenes.FindAll<GuideStrengthenGoToCell>()[0].Object;
        // The row object is kept from before the taps. If the list were laid out again, its rows
        // would be replaced and this one would no longer be alive, as happens further down when
        // another tab is chosen.
        game.Tap("GuideStrengthen/GuideSubEntryCell/'Heroes'").Tap("GuideStrengthen/'Grow'").Wait(0.5f);
        Assert.True(firstRow.IsAlive());
        Assert.Equal((2, 22), (screen.curSelectIndex, screen.curDownSelectIndex));

        // A tab without sub-entries keeps the sub-entry chosen before, and lists its own ways in the table's order.
        game.Tap("GuideStrengthen/'Every day'").Wait(0.5f).Portray("guide-strengthen-every-day");
        Assert.Equal((4, 22), (screen.curSelectIndex, screen.curDownSelectIndex));
        Assert.Equal(["Story missions", "Daily missions", "Buy stamina"], screen.listBaseNodeRight.Take(3).Select(row => row.name));
        Assert.False(firstRow.IsAlive());
        Assert.Equal([81, 81, 81, 81], TabCells().Select(cell => cell.Object.Box.Height));

        game.ScrollTo("GuideStrengthen/GoTo", "GuideStrengthen/GoTo/'Rest well'").Wait(1);
        // The button must exist and be switched off: if it were missing, the value would be null,
        // which Assert.False does not accept.
        Assert.False(Row<GuideStrengthenGoToCell>("Rest well").Object.Find("btnGo")?.ActiveSelf);

        game.Tap("GuideStrengthen/'Progress'").Wait(0.5f);
        Assert.Equal((1, 13), (screen.curSelectIndex, screen.listBaseNodeRight.Count));
        Assert.NotEmpty(Scenes.FindAll<GuideStrengthenProgressCell>());
        Assert.Empty(Scenes.FindAll<GuideStrengthenGoToCell>());
    }

    [Journey]
    public void A_first_tab_with_sub_entries_opens_as_if_it_had_been_tapped()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // Hiding entry 1 removes Progress, so Grow, with its sub-entries, becomes the first tab.
        // This has to happen before OpenUI, where the guide takes its list from the table.
        DBManager.I.DBH.UpdateDB("base_guide_node", new Dictionary<string, object?> { ["isShow"] = 0 }, "id=1");
        MainController.OpenUI(View);
        game.WaitForView(View).Portray("guide-strengthen-first-tab-unfolds");

        var screen = Screen;
        Assert.Equal((2, 21), (screen.curSelectIndex, screen.curDownSelectIndex));
        Assert.Equal(5, screen.listBaseNodeRight.Count);
        // The tab at the top is now the unfolded one, at the same 285 that a tap gives it.
        Assert.Equal(285, TabCells()[0].Object.Box.Height);
        Assert.True(game.Sees("GuideStrengthen/GuideSubEntryCell/Chosen"));
    }

    [Journey]
    public void What_is_not_open_yet_is_refused_with_a_tip_and_some_ways_lead_nowhere()
    {
        using var game = OpenGuide();

        // The guide lists what was open as it opened; the player is then level 10, without a guild.
        game.Change(player => (player.User.Lv, player.User.Gid) = (10, 0)).Wait(1);
        // The row is still there because the list was made at the veteran's own level. The refusal
        // therefore comes from a check made at the tap, against level 10.
        game.TapAt(GoOf<GuideStrengthenProgressCell>(game, "Mounts")).WaitForText("That is not open to you yet.");
        Assert.False(game.Sees("RideDressUp"));

        game.Wait(3).Tap("GuideStrengthen/'Every day'").Wait(0.5f);
        foreach (var guild in (string[])["Guild dice", "Guild helpers"])
            Refused(game, guild, "Join a guild first.");

        game.Tap("GuideStrengthen/'Resources'").Wait(0.5f).Tap("GuideStrengthen/GuideSubEntryCell/'Stages'").Wait(0.5f);
        Refused(game, "Elite stages", "Elite stages are not open yet.");

        game.Tap("GuideStrengthen/GuideSubEntryCell/'Spar & shops'").Wait(0.5f);
        // All the texts on screen are kept and compared after the tap, so a tip with any wording,
        // or a view with any text, would be noticed.
        var shown = game.Texts;
        game.TapAt(GoOf<GuideStrengthenGoToCell>(game, "Stamina gifts")).Wait(1);
        Assert.Equal(shown, game.Texts);
    }

    [Journey]
    public void The_guide_reads_in_simplified_chinese()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        (VersionInit.Profile.languageType, Terms.Language) = (VersionEnum.LanguageType.zh_CN, "zh-CN");
        // The guide is opened after the switch of language, so its rows and tabs are found by
        // their Chinese names from here on.
        game.Tap("BtnMenu_Click").Tap("btnGuide_Click").WaitForView(View).Portray("guide-strengthen-zh-CN");
        Assert.Equal("60级推荐战力", game.TextOf("GuideStrengthen/Advised/Level"));
        Assert.True(game.SeesText("成长进度"));

        game.Tap("GuideStrengthen/'培养'").Wait(0.5f).Portray("guide-strengthen-zh-CN-grow");
        Assert.True(game.SeesText("提升主角星级"));
    }

    [Journey]
    public void At_the_level_it_opens_the_guide_lists_only_what_is_open()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => player.User.Lv = 9).Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnGuide_Click").WaitForView(View).Portray("guide-strengthen-level-9");

        // Stars open at level 10, mounts at 15, the forge at 16; hero training, skills and strengthening are open.
        Assert.Equal(["Gear strength", "Hero levels", "Hero skills", "Role skills"], Screen.listBaseNodeRight.Select(row => row.name).Order());
        game.Tap("GuideStrengthen/'Grow'").Wait(0.5f);
        // Parent 2 is the Grow tab. Of its four sub-entries, Companions and Gear are missing at
        // this level.
        Assert.Equal(["Main role", "Heroes"], Screen.ListBaseGuideNode.Where(entry => entry.parent == 2).Select(entry => entry.name));

        // An empty list says so.
        DBManager.I.DBH.UpdateDB("base_guide_node", new Dictionary<string, object?> { ["isShow"] = 0 }, "parent=4");
        // Parent 4 is the tab "Every day". The guide that is open has already made its lists, so
        // it is closed and opened again to take in the change.
        game.Back().WaitUntilGone(View);
        MainController.OpenUI(View);
        game.WaitForView(View).Tap("GuideStrengthen/'Every day'").Wait(0.5f).Portray("guide-strengthen-empty");
        Assert.True(game.SeesText("Nothing here yet"));
    }

    [Journey]
    public void The_fifth_grade_of_the_overall_power_shows_as_the_top_one_in_a_row()
    {
        // At level 50 the advice is 49,239, which the veteran's power passes by more than a tenth: the overall power's fifth grade.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => player.User.Lv = 50).Wait(1);
        // This makes a row measure the overall power instead of its own subject, the one way here
        // to bring the fifth grade into a row. It is the Mounts row that shows it below.
        DBManager.I.DBH.UpdateDB("base_guide_node", new Dictionary<string, object?> { ["param"] = """{"key":"strengthen"}""" }, "id=112");
        game.Tap("BtnMenu_Click").Tap("btnGuide_Click").WaitForView(View);

        // A tenth above 49,239 is about 54,163, and the veteran's 59,305 is well past it. The
        // check guards the premise: if the veteran's power changed, this line would fail before
        // the grades do.
        Assert.True(User_pet.UserFightPower >= 1.1 * 49239);
        Assert.Equal("guide_rank_4", game.Find<Image>("GuideStrengthen/Rank").Sprite?.Name);
        // Grades count from 0, so the fifth is 4.
        Assert.Equal(4, DataPort.guideStrengthen.GetGrade(GuideStrengthenType.strengthen, 50));
        game.ScrollTo("GuideStrengthen/GoTo", "GuideStrengthen/GoTo/'Mounts'").Wait(1).Portray("guide-strengthen-top-rank");
        Assert.Equal(("<color=#fff09cff>Mighty</color>", 1f), GradeOf(game, "Mounts"));
        // The overall rank has a picture for grade 4, but the row shows the grade as Mighty with
        // the bar grade_bar_3, the same word that the mounts earn by themselves.
        Assert.Equal("grade_bar_3", Row<GuideStrengthenProgressCell>("Mounts").Object.Find("Bar/Area/Fill")?.Get<Image>()?.Sprite?.Name);
    }

    static void Refused(Game game, string row, string tip)
    {
        // Both guild rows answer with the same words, so a tip left from the first would satisfy
        // the wait for the second. The pause at the end gives it time to go.
        game.TapAt(GoOf<GuideStrengthenGoToCell>(game, row)).WaitForText(tip).Wait(3);
        Assert.True(game.Sees(View));
    }

    /// <summary>
    /// Goes in through the town's menu as a player would. Without options it takes the veteran,
    /// whose levels and powers the checks count on.
    /// </summary>
    internal static Game OpenGuide(GameOptions? options = null)
    {
        var game = Game.OnStage(options ?? new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Tap("BtnMenu_Click").Tap("btnGuide_Click").WaitForView(View).Wait(0.6f);
        return game;
    }

    /// <summary>
    /// Asks for the current instance at every use, so after the guide is closed and opened again,
    /// this has to be read anew instead of using a controller kept from before.
    /// </summary>
    internal static GuideStrengthenController Screen =>
        GuideStrengthenController.Instance ?? throw new InvalidOperationException("The guide is not open.");

    /// <summary>Scrolls the right list until the go button of a row can be tapped, and answers where it is.</summary>
    internal static Vector2 GoOf<T>(Game game, string row)
        where T : GuideNode
    {
        // Bounds the search, so that a button which stays covered ends in the exception below and
        // not in an endless loop.
        const int mostNotches = 100;
        game.ScrollTo("GuideStrengthen/GoTo", $"GuideStrengthen/GoTo/'{row}'");
        for (var notches = 0; notches < mostNotches; notches++)
        {
            // The row is looked up again on every pass, because scrolling may hand its data to
            // another cell.
            var button = Row<T>(row).Object.Find("btnGo") ?? throw new InvalidOperationException($"\"{row}\" has no go button.");
            game.Wait(0.5f);
            // Having the row in the list is not enough, as its button may lie beyond the edge or
            // under something else. The point counts only if the topmost thing hit there is the
            // button or a part of it.
            if (Pointers.HitTop(Game.PointOf(button)) is { } hit && hit.IsWithin(button))
                return Game.PointOf(button);

            game.Wheel("GuideStrengthen/GoTo", -1).Step(4);
        }

        throw new InvalidOperationException($"The go button of \"{row}\" never came into sight.");
    }

    /// <summary>
    /// Inactive cells are passed over, since they may still hold the data of a row that is no
    /// longer shown. The type tells apart rows of the same name in the two kinds of list.
    /// </summary>
    static T Row<T>(string name)
        where T : GuideNode => Scenes.FindAll<T>().Find(row => row.Data?.name == name && row.Object.IsActive)
        ?? throw new InvalidOperationException($"No row \"{name}\" is in sight.");

    /// <summary>
    /// What is missing comes back as an empty grade and a fill of -1. Since 0 is a real fill, as
    /// for the runes, a missing bar cannot pass for an empty one.
    /// </summary>
    static (string Grade, float Fill) GradeOf(Game game, string name)
    {
        var row = Row<GuideStrengthenProgressCell>(name).Object;
        return (row.Find("Pill/Grade")?.Get<Text>()?.Value ?? "", row.Find("Bar/Area/Fill")?.Get<UISliderController>()?.fillAmount ?? -1);
    }

    /// <summary>
    /// Sorted by the table's order number, because the scene need not give the cells in the order
    /// in which they stand on screen. Index 0 is the top tab.
    /// </summary>
    static List<GuideStrengthenOpenCell> TabCells() =>
        [.. Scenes.FindAll<GuideStrengthenOpenCell>().Where(cell => cell.Object.IsActive).OrderBy(cell => cell.Data.orderNum)];

}
