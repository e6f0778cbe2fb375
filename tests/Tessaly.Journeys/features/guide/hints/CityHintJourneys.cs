/*
 * Follows the city's guides as a player would: a journey puts the player into the state a guide
 * asks for, starts it, and taps whatever control the finger stands on until the guide's text or
 * its end is reached. Guided starts a guide by the id in the player's WeakID, while RisesTo gets
 * there through a level-up and the notices it opens. PointedAt returns the control under the
 * finger, and its Name is what gets tapped next, so the taps follow the guide. The guide on show
 * is held in the static WeakTip, where a null stepGet means it has ended.
 */
using Tessaly.Client.City;
using Tessaly.Client.Guide;
using static Tessaly.Journeys.GearHintJourneys;

namespace Tessaly.Journeys;

public sealed class CityHintJourneys
{
    /// <summary>The maids open a level before their outings, on a level that no other guide of the city has.</summary>
    const int MaidsLevel = 13;

    /// <summary>
    /// The level decides where the finger ends up: at 0 on the button that hires the maid, at 1 on
    /// the gift that trains her.
    /// </summary>
    [Journey]
    [InlineData(0, "btnUnLocks/btnUnLockSongLi/btnUnLockSongLi")]
    [InlineData(1, "btnTrains/tarinGift20/btnTarinGift20")]
    public void The_maid_guide_leads_through_the_menu_to_the_gift_that_hires_or_trains_an_untrained_maid(int level, string gift)
    {
        // The level goes to all the maids, since one maid trained already keeps the guide from
        // starting, and the veteran has such a maid.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity()
            .Change(player => player.All<Sandbox.Maid>().ToList().ForEach(maid => (maid.Lv, maid.Exp) = (level, 0)));
        Guided(game, 501);
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnMaid_Click").Name);
        PointedAt(game, gift);
        game.WaitForText("Gifts train your maid").Picture($"hint-maid-gift-{level}");
    }

    [Journey]
    public void The_guild_guide_points_at_the_guild_and_tells_what_it_is_for()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Guided(game, 2801);
        game.Tap(PointedAt(game, "Guild_Click").Name).WaitForText("In a guild you fight").Wait(1).Picture("hint-guild");
        game.TapText("Next").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_carnival_guide_leads_to_the_day_s_offers()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Guided(game, 30023);
        game.Tap(PointedAt(game, "NewHappy_Click").Name);
        game.Tap(PointedAt(game, "TabBtns/BtnThree").Name).WaitForText("Each day of the carnival").Wait(1).Picture("hint-carnival");
    }

    [Journey]
    public void The_first_top_up_guide_points_at_its_gift_and_ends_on_anything_else()
    {
        // WeakID names the guide before setVO is asked, so that the refusal comes from GetFirst
        // being 1 and not from a record without a guide. Setting GetFirst to 0 below is then
        // enough for the same guide to start.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity()
            .Change(player => (player.User.GetFirst, player.User.WeakID) = (1, 30025)).Wait(1);
        Assert.False(WeakTip.setVO(), "The gift is taken already.");

        game.Change(player => player.User.GetFirst = 0);
        Guided(game, 30025);
        PointedAt(game, "BtnFirstRecharge_Click");
        // "MainMenu" is not a tap on the gift, yet the step takes it as its end.
        WeakTip.onClickBtnNext(null, "MainMenu");
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_outing_guide_leads_through_the_menu_to_the_maids_outings()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => player.User.MaidNum = 0);
        Guided(game, 30018);
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnMaid_Click").Name);
        PointedAt(game, "Maid/UI/btnOut");
        game.WaitForText("Send your maids on an outing").Picture("hint-maid-outing");
        game.Tap("Maid/UI/btnOut").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_puzzle_guide_leads_a_new_player_to_the_new_realm_s_events()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // The guide is asked directly here, because Guided would fail on a guide that refuses to
        // start.
        Assert.False(new WeakTip_StepPicture().isCanStep(new()), "The veteran's puzzle hero is his already.");

        // A player of the first day, who has yet to win the puzzle's hero.
        game.Change(player =>
        {
            // Both conditions are met together: the account is created at the server's present
            // time, and the puzzle's hero goes back to level 0. Single fails the journey if the
            // player has no record of that hero, or more than one.
            player.User.Createtime = (int)Singleton.Instance.curServerTime;
            player.All<Sandbox.Hero>().Single(hero => hero.Pid == DataPort.BaseInit.puzzle).Lv = 0;
        });
        Guided(game, 30026);
        game.Tap(PointedAt(game, "ActivS_Click").Name);
        game.Tap(PointedAt(game, "Activity_Click").Name).WaitForText("Finish the picture puzzle").Wait(1).Picture("hint-puzzle");

        // The events open on the puzzle, whose chosen tab takes no tap; it reports itself once chosen again.
        game.Tap("Tab7/Btn").Tap("Tab10/Btn").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    /// <summary>The player rises from one level to the next in the city, and reads through what the rise opens.</summary>
    static Game RisesTo(int level, Action<Player>? before = null)
    {
        // Lv and OldLv start equal and without a guide, so the city opens with no rise to tell of.
        // Lv alone is then raised: for level 18 the player enters at 17 and 17, then stands at 18
        // with OldLv still 17, which CheckOldLvUp has to notice.
        var game = Game.OnStage(PlayerStart.Veteran)
            .Change(player =>
            {
                (player.User.Lv, player.User.OldLv, player.User.WeakID) = (level - 1, level - 1, WeakTipManage.None);
                before?.Invoke(player);
            })
            .ShowCity().Wait(1)
            .Change(player => player.User.Lv = level);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp(() => { }));
        game.WaitFor("TipTeamLvUp/btnOk").Wait(2).Tap("TipTeamLvUp/btnOk").WaitUntilGone("TipTeamLvUp").WaitFor(() => TipOpenFunc.instance is not null);
        // How many notices a level opens is left open: the taps stop once the notice is gone, and
        // after eight at the latest. One that is still there then fails the wait below.
        for (var told = 0; told < 8 && TipOpenFunc.instance is not null; told++)
            game.Wait(1).TapAt(new(360, 200));
        return game.WaitUntilGone("TipOpenFunc").Wait(1);
    }

    [Journey]
    public void Reaching_the_guild_s_level_starts_its_guide()
    {
        using var game = RisesTo(18);
        game.WaitFor("Guild_Click/FingCircle").Picture("hint-guild-opens");
        Assert.IsType<WeakTip_StepGuild>(WeakTip.instances?.STEP_VO);
        Assert.Equal(2801, game.OnServer(player => player.User.WeakID));
    }

    [Journey]
    public void Reaching_the_maids_level_leads_a_player_with_no_maid_trained_to_her_gifts()
    {
        // The maids are reset before the city opens, because the guide's condition has to hold by
        // the time the rise starts it.
        using var game = RisesTo(MaidsLevel, player => player.All<Sandbox.Maid>().ToList().ForEach(maid => (maid.Lv, maid.Exp) = (0, 0)));
        Assert.Equal(501, game.OnServer(player => player.User.WeakID));
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnMaid_Click").Name);
        PointedAt(game, "btnUnLocks/btnUnLockSongLi/btnUnLockSongLi");
        game.WaitForText("Gifts train your maid").Picture("hint-maid-opens");
    }

    [Journey]
    public void Reaching_the_maids_level_with_a_maid_trained_already_starts_no_guide()
    {
        // Without the reset the veteran's maids stay trained. The rise still writes 501 into the
        // record, so the record alone does not show that a guide runs; the missing finger and the
        // null step do.
        using var game = RisesTo(MaidsLevel);
        Assert.False(new WeakTip_StepMaid().isCanStep(new()));
        Assert.Equal(501, game.OnServer(player => player.User.WeakID));
        Assert.False(game.Wait(1).Sees("Left/Cont1/FingCircle"));
        Assert.Null(WeakTip.instances?.stepGet);
    }
}
