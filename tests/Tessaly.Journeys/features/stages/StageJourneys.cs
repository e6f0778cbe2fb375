/*
 * Plays the stage screens from the map to the start of a fight: chests, missions, daily tries,
 * newcomers' limits, helpers, the second edition and the older map. Each journey starts its own
 * game, and most open a view through OpenInCity, which returns only when that view is up. Some
 * states are set on the server through Change, others straight on the client's DataPort to make
 * the screens believe something the server does not. Which side is edited therefore matters when a
 * step is moved or added.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

public class StageJourneys
{
    [Journey]
    public void The_map_leads_through_a_list_and_its_chest_to_a_fight()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().OpenInCity("CopySelect").Picture("stages-map");

        // The first picture comes 0.3 seconds after the tap to catch the clouds still passing, the
        // second a second later, when the elite map is in view.
        game.Tap("Cont_Elite/btnElite").Wait(0.3f).Picture("stages-map-clouds").Wait(1).Picture("stages-map-elite");
        game.Tap("Cont_Hard/btnHard").Wait(1.2f).Picture("stages-map-hard").Tap("Cont_Normal/btnNormal").Wait(1.2f);
        game.Tap("LV1/barImg").WaitForView("Panel_CopyList").Wait(1).Picture("stages-list");
        Assert.Equal("The Old Cap's Court", game.TextOf("Panel_CopyList/Content/Name"));
        game.Tap("btnMission").Step(3).Picture("stages-list-missions").Tap("btnAward").Step(3).Picture("stages-list-awards");

        // Read before the chest is opened, so that the 3000 is measured as a gain whatever the
        // veteran starts with.
        var gold = DataPort.user.data.gold;
        game.Tap("btnInfo").Tap("Chest0").Wait(0.4f).Picture("stages-chest").Tap("btnGet").WaitUntilGone("Prize");
        Assert.Equal(gold + 3000, DataPort.user.data.gold);
        SweepSteps.AssertSameWalletAndBag(game);
        // The same chest now answers that it was received, while Chest2 opens with a button that
        // cannot be pressed.
        game.Wait(3).Tap("Chest0").WaitForText("Received").Back().Tap("Chest2");
        Assert.False(game.Find<Button>("btnGet").Interactable);

        game.Back().TapText("Glowcap Thicket").WaitForView("ReadyFight").Wait(0.5f).Picture("stages-ready");
        game.Tap("btnMissions").WaitForText("Win the fight").Wait(0.4f).Picture("stages-star-missions").Back();
        game.Tap("btnFormation").WaitForView("Formation").Picture("stages-formation").Back().WaitUntilGone("Formation");
        // The index counts from zero, so this is the third stand.
        Assert.True(game.Sees("Three/Stand[2]"));
        game.Back().WaitForView("Panel_CopyList").TapText("Snailback Bridge").WaitForView("ReadyFight");

        // Another stage's change must not take the panel over.
        game.Change(player => player.Get<Sandbox.Stage>(stage => stage.CopyID == 1021).Num = 0);
        game.Tap("btnGoFight_Goto").WaitForStart();
        // The change was made to stage 1021, yet the fight must still be the one whose panel was
        // open.
        Assert.Equal("Snailback Bridge", GameInfo.fightSType.fightStartPve?.name);
    }

    /// <summary>
    /// A stage's tries come back after midnight with the first answer that the game hears. The heartbeat, which hears none,
    /// leaves both sides at the day before's tries, rather than the server alone at the new day's.
    /// </summary>
    [Journey]
    public void A_new_day_s_tries_come_with_an_answer_and_not_with_the_heartbeat()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Change(player => player.Get<Sandbox.Stage>(stage => stage.CopyID == 1011).Num = 5);

        // Marks the place in the server's record, so that only a heartbeat carried out after the
        // jump counts.
        var sent = game.Server.CarriedOut.Written;
        // Seconds left until the day's end: at 80000 seconds into the day this gives 6400, and the
        // extra second in the skip lands just past midnight.
        var toMidnight = Singleton.Instance.dayZero + 86400 - Singleton.Instance.curServerTime;
        game.SkipTime(TimeSpan.FromSeconds(toMidnight + 1));
        game.WaitFor(() => game.Server.CarriedOut.Since(sent).Contains("Main.socket_hold_link"), seconds: 110).Step(3);
        // The heartbeat has passed after midnight, and the client still shows the old day's 5.
        Assert.Equal(5, DataPort.copy.GetSection(1011)!.num);
        Holdings.Of(game).AssertAgrees();

        // The empty change edits nothing, so the 99 tries that follow come from the new day and
        // not from this step.
        game.Change(_ => { });
        Assert.Equal(99, DataPort.copy.GetSection(1011)!.num);
        Holdings.Of(game).AssertAgrees();
    }

    [Journey]
    public void A_newcomer_finds_the_road_at_the_tutorial_s_points()
    {
        // The city starts without the tutorial's overlay; only the screens believe that it runs.
        using var game = Game.OnStage(PlayerStart.Newcomer).Change(player => player.User.TeachID = 100).ShowCity();
        // Set on the client alone; the server keeps 100.
        DataPort.user.data.teachID = 9;
        game.OpenInCity("CopySelect", new Vo_CopySelect(1011)).Picture("stages-map-newcomer");
        // At this tutorial point the order for stage 1011 opens the map only, and the player has
        // to tap the rest of the way.
        Assert.False(game.Sees("ReadyFight"));

        game.Tap("LV2/barImg").WaitForText("This chapter is not open yet.");
        // These taps go to fixed points of the screen, not to named objects, so a moved layout
        // makes them miss.
        game.TapAt(new(401, 280)).WaitForView("Panel_CopyList").TapAt(new(360, 866)).WaitForView("ReadyFight");
        game.Picture("stages-ready-newcomer").TapAt(new(584, 638)).WaitForView("Formation").TapText("Done");
        game.WaitUntilGone("Formation").Tap("ReadyFight/btnClose").WaitForView("Panel_CopyList").Tap("Panel_CopyList/btnClose");
        game.WaitUntilGone("Panel_CopyList").Tap("CopySelect/btnClose").WaitUntilGone("CopySelect");

        game.Change(player => player.Use<Sandbox.StageBook>().Reach(new(2011, 1, 2, 1, 2021, 99, "1#16#4")));
        // The server's value is still 100, so the client's is put back to 9 after the change and
        // before the map opens.
        DataPort.user.data.teachID = 9;
        game.OpenInCity("CopySelect").TapAt(new(405, 340)).WaitForText("Last Well").WaitForText("Opens at level 6");
        // The elite list is empty here, so the normal stage seen a moment ago must have left the
        // list.
        game.Tap("btnListElite").WaitForText("Nothing is open here yet.");
        Assert.False(game.SeesText("Last Well"));

        // An order for a hard stage, while none is reached, leaves the player on the normal map.
        game.Tap("Panel_CopyList/btnClose").WaitUntilGone("Panel_CopyList").Tap("CopySelect/btnClose").WaitUntilGone("CopySelect");
        // With 9 still in place, the missing panel below could be put down to the tutorial instead
        // of the unreached hard stage.
        DataPort.user.data.teachID = 100;
        game.OpenInCity("CopySelect", new Vo_CopySelect(1013)).Step(3);
        Assert.False(game.Sees("ReadyFight"));
        Assert.Equal(Base_copy.TYPE_MAIN, CopySelectMapV2.single?.copyType);
    }

    [Journey]
    public void An_order_goes_straight_to_its_stage_which_says_what_is_lacking()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = "Second" }).ShowCity();
        game.OpenInCity("CopySelect", new Vo_CopySelect(2013)).WaitForView("ReadyFight").Wait(0.5f).Picture("stages-ready-five");

        // This is the client's own record, edited without telling the server: no tries are left
        // and 99 refills are counted as used, so neither a fight nor a purchase is possible.
        var stage = DataPort.copy.GetCopyBuyID(2013) ?? throw new InvalidOperationException();
        (stage.num, stage.resetNum) = (0, 99);
        Assert.False(Panel_ReadyFight.isCanFight(2013, isTip: true));
        game.WaitForText("No tries left, and no more to buy today.").Wait(3);
        (stage.num, DataPort.user.data.action) = (1, 19);
        // One try is back, but 19 stamina is one short of what the stage takes. Asked without a
        // tip, the check refuses silently, and the offer of stamina must stay closed.
        Assert.False(Panel_ReadyFight.isCanFight(2013, isTip: false));
        Assert.False(game.Step(5).Sees("TipBuyAction"));

        // Short of stamina, the start from the helpers says so and sends nothing.
        game.Tap("btnGoFight_Goto").WaitForView("CopyFriendList").Tap("CopyFriendList/btnFight");
        game.WaitForText("Not enough stamina.").WaitUntilGone("CopyFriendList").Picture("stages-no-stamina").Wait(3);
        Assert.False(GameInfo.isLoadFight);

        // The stage offers stamina, which is not bought here.
        game.WaitForView("TipBuyAction").Tap("TipBuyAction/btnClose").WaitUntilGone("TipBuyAction");
        // Exactly enough: the start that was refused at 19 goes through at 20.
        DataPort.user.data.action = 20;

        // The veteran's friends come first, named as the friend screens name them, then the wanderers.
        game.Tap("btnGoFight_Goto").WaitForView("CopyFriendList").Picture("stages-helpers");
        var helpers = game.Find<Panel_CopyFriendList>("CopyFriendList").dataList;
        Assert.All(helpers, helper => Assert.NotEmpty(helper.name));
        game.ScrollTo("CopyFriendList/Helpers", "'Sir Bumble'").TapText("Sir Bumble");
        // The tap must leave one helper chosen, the one that was tapped.
        Assert.Equal("Sir Bumble", Assert.Single(helpers, one => one.isSelect).name);
        // Distinct keeps the order of first appearance, so friend, friend, wanderer gives true,
        // false: the list opens with a friend and holds both kinds.
        Assert.Equal([true, false], helpers.Select(one => one.isFriend).Distinct());
        game.Tap("CopyFriendList/btnFight").WaitForStart();
    }

    [Journey]
    public void The_second_edition_s_map_goes_without_the_trials_landmark_and_the_trials_show_five()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = "Second" }).ShowCity();
        game.OpenInCity("CopySelect").Wait(1).Picture("stages-map-second");
        Assert.False(game.Sees("Fair"));

        // The trial is picked by its place in the list, the second name, and the same is done in
        // the other list below.
        game.OpenInCity("CopyActivList", DataPort.copyAct.GetCopyNumBuyChapter(1)).Tap("CopyActivList/Content/Name[1]");
        game.WaitForView("ReadyFightActiv").Wait(0.5f).Picture("trial-ready-five");
        Assert.True(game.Sees("ReadyFightActiv/Body/Five"));

        game.Back().WaitUntilGone("ReadyFightActiv").OpenInCity("CopyActivList_boar").Tap("CopyActivList_boar/Content/Name[1]");
        game.WaitForView("ReadyFightActivBoar").Wait(0.5f).Picture("trial-ready-4-five");
        Assert.True(game.Sees("ReadyFightActivBoar/Body/Five"));
    }

    [Journey]
    public void A_stage_beyond_the_packaged_chapters_fetches_the_fight_s_bundles_before_it_starts()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // Moves the stage to part 4 in the client's table, which makes it count as lying beyond
        // the packaged chapters.
        DBManager.I.DBH.UpdateDB("base_copy", new Dictionary<string, object?> { ["part"] = 4 }, "id=1031");
        var stage = DataPort.copy.GetSection(1031) ?? throw new InvalidOperationException();
        // Drops the base data that the stage may already hold, so that the next read takes the
        // edited row.
        stage.clearBaseData();
        game.OpenInCity("ReadyFight", new Vo_CellCopy(stage)).Wait(0.5f).Tap("btnGoFight_Goto").WaitForStart();
        Assert.Equal(stage.baseData.name, GameInfo.fightSType.fightStartPve?.name);
    }

    [Journey]
    public void The_older_map_jumps_to_the_last_chapter_and_springs_back_from_a_drag()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Show("ChapterMapOld");
        // The normal chapters are set by hand, since the old map is shown on its own; the land
        // must then rest at -140.
        CopySelectMap.single?.setData(Base_copy.TYPE_MAIN);
        var land = game.Step().Find("Land");
        Assert.Equal(-140, land.LocalPosition.Y);

        // The finger travels 300 upwards, but the land gives way by only about 40, to within 12 of
        // -180. Letting go must bring it back to -140 exactly.
        game.Press(new Vector2(360, 900)).MoveTo(new Vector2(360, 600)).Step(2);
        Assert.Equal(-180, land.LocalPosition.Y, 12f);
        game.Release(new Vector2(360, 600)).Wait(0.5f).Picture("stages-map-old");
        Assert.Equal(-140, land.LocalPosition.Y);
    }
}

static class StageSteps
{
    /// <summary>
    /// Opens a view by name and waits for the view of that same name, then takes three steps before
    /// handing the game back for the next call in the chain. The data goes to the view as it is;
    /// null opens it without an order.
    /// </summary>
    public static Game OpenInCity(this Game game, string view, object? data = null)
    {
        MainController.OpenUI(view, data: data);
        return game.WaitForView(view).Step(3);
    }
}
