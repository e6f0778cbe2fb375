/*
 * Walks through guides that have to be handed to the overlay as objects, using Started in place of
 * a WeakID in the player's record. From there a journey alternates between PointedAt, a real tap
 * on the control, and Report, which names what the player has just done and moves the guide on.
 * The order of reports matters, because a step waits for its own report and the next finger
 * appears after it. Most journeys close with EndsOnNext, which taps the last text away and expects
 * WeakTip to hold no step.
 */
using Tessaly.Client.Guide;
using static Tessaly.Journeys.GearHintJourneys;

namespace Tessaly.Journeys;

/// <summary>
/// The guides to the city's functions that no function's row starts, and whose screens report nothing to them: the journeys
/// report for those screens what they would.
/// </summary>
public sealed class FunctionHintJourneys
{
    /// <summary>
    /// Names the guide by the same word that its screen's report carries. A name other than the
    /// first two gives the title guide, so a new row of data needs its own arm here, or it would
    /// test titles unnoticed.
    /// </summary>
    static WeakTip_Step Guide(string name) => name switch
    {
        "Ranking" => new WeakTip_StepRanking(),
        "DressUp" => new WeakTip_StepDress(),
        _ => new WeakTip_StepTitle(),
    };

    /// <summary>Reports what the player has done, as a screen would.</summary>
    static Game Report(Game game, string type) => GearHintJourneys.Report(game, type);

    /// <summary>
    /// Needs the guide's last text on screen, since it is the text's own button that gets tapped.
    /// </summary>
    static void EndsOnNext(Game game)
    {
        game.TapText("Next").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    [InlineData("Ranking", "btnRanking_Click", "how you stand")]
    [InlineData("DressUp", "btnDressup_Click", "Costumes change")]
    [InlineData("title", "btnTitle_Click", "Titles tell")]
    public void A_guide_to_a_menu_entry_leads_through_the_menu_and_ends_on_its_word(string opened, string entry, string word)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, Guide(opened));
        game.Tap(PointedAt(game, "BtnMenu_Click").Name);
        Report(game, "Menu");
        game.Tap(PointedAt(game, entry).Name);

        // The menu's report and a tab's come again on the way, and keep the guide.
        Report(Report(game, "Menu"), opened);
        // This is the report that brings up the text, for the ranking and title guides as well as
        // for the costumes.
        Report(game, WeakTip_Vo.T_DressBtn).WaitForText(word).Wait(1).Picture($"hint-menu-{opened}");
        EndsOnNext(game);
    }

    [Journey]
    public void The_friends_guide_points_at_where_a_friend_is_added_and_then_tells_what_friends_are_for()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepFriend());
        game.Tap(PointedAt(game, "BtnMenu_Click").Name);
        Report(game, "Menu");
        game.Tap(PointedAt(game, "btnSocial_Click").Name);
        Report(game, "Social");
        game.WaitFor("WeakTip/Step/FingCircle/Finger").Wait(1).Picture("hint-friends-add");
        // The finger of this step stands in the overlay itself and not under a control, so
        // PointedAt cannot find it, and its place is checked by position instead.
        Assert.Equal(new(-30, 367), game.Find("WeakTip/Step/FingCircle").Box.At);

        Report(game, WeakTip_Vo.T_FriendAdd).WaitForText("Friends send each other").Wait(1).Picture("hint-friends");
        EndsOnNext(game);
    }

    [Journey]
    public void The_furnace_guide_leads_to_the_soul_stones_and_tells_what_they_make()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepFurnace());
        game.Tap(PointedAt(game, "BtnMenu_Click").Name);
        Report(game, "Menu");
        game.Tap(PointedAt(game, "btnForge_Click").Name);
        Report(game, "Forge");
        game.Tap(PointedAt(game, "Forge/BaseListFrame/TabCompose").Name);
        Report(game, "ForgeCompose").WaitForText("Soul stones melt").Wait(1).Picture("hint-furnace");
        EndsOnNext(game);
    }

    [Journey]
    public void The_chat_guide_leads_into_the_chat_and_tells_what_it_is_for()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepTalk());
        game.Tap(PointedAt(game, "BtnTalk_Click").Name);
        Report(game, "Chat").WaitForText("Talk to the whole realm").Wait(1).Picture("hint-chat");
        EndsOnNext(game);
    }

    [Journey]
    public void The_farm_guides_hide_on_the_way_onto_the_farm_and_show_what_to_do_there()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        var sowing = new WeakTip_StepFarm();
        Started(game, sowing);
        // The farm is a scene of its own, so the wait is for its instance, with a longer limit,
        // and then for its menu before anything is reported.
        game.Tap(PointedAt(game, "BtnFarm_Click").Name).WaitFor(() => Client.Features.Farm.FarmScene.instance is not null, 30);
        game.WaitForView("Farm.Menu").Wait(1.5f);

        // Onto the farm the step after the town's button is taken without being shown.
        Report(game, WeakTip_Vo.T_ToFarm);
        Assert.False(game.Sees("WeakTip/Step"));
        // A step that is passed over unseen would hide a wrong path, so the path of the second
        // step is looked up in the loaded scene.
        Assert.NotNull(Scenes.Find(sowing.ListStep[0][1].findContTrans));
        Report(game, WeakTip_Vo.T_FarmMenu);
        Report(game, "Farm").WaitForText("Drag a seed").Wait(1).Picture("hint-farm-seed");
        Assert.True(game.Sees("WeakTip/Step/Arrow"));
        Report(game, "Farm");
        Assert.Null(WeakTip.instances?.stepGet);

        // The first report shows the first step, which the next one completes.
        var wishing = new WeakTip_StepWish();
        // The player stands on the farm already, so the guide is handed over without the city's
        // report that Started would send. The first T_ToFarm shows the opening step, the second
        // completes it, and "Farm" then brings the text about the wish.
        WeakTip.setVOToStep(wishing);
        Report(Report(Report(game, WeakTip_Vo.T_ToFarm), WeakTip_Vo.T_ToFarm), "Farm").WaitForText("Make a wish").Wait(1).Picture("hint-farm-wish");
        Assert.NotNull(Scenes.Find(wishing.ListStep[0][1].findContTrans));
        EndsOnNext(game);
    }
}
