/*
 * Checks the progress that the client holds after a login as a newcomer or a veteran, and how
 * stage wins, sweeps and activity windows change it. Tests on progress change the player through
 * OnServer and then send a command, whose reply brings the new state to the client's ports. Others
 * build an order or a mission from its text, or load windows straight into the port. Time moves
 * only as far as a test advances the Clock.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class StageProgressTests : SandboxTest
{
    [Fact]
    public void A_newcomer_holds_the_first_stage_the_first_mission_and_every_record_that_no_command_fetches()
    {
        LogIn(PlayerStart.Newcomer);

        Assert.Equal([1011], DataPort.copy.GetCopyAll().Select(copy => copy.copyID));
        Assert.Equal(3, DataPort.copy.GetCopyAll()[0].baseData.listStarMission.Count);
        Assert.Equal("0,0,0", DataPort.starBox.GetUserStarBoxByCid(1, 1)?.openBox);
        Assert.Equal([1, 2, 3, 4, 5], DataPort.copyAct.GetCopyAllNum().Select(count => count.chapter));
        Assert.NotNull(DataPort.mission.GetCurrDoMission());
        Assert.NotNull(DataPort.missionDaily.box);
        Assert.NotNull(DataPort.tower.GetMainTower());
        Assert.NotNull(DataPort.chargeCard.userChargeCard);
        Assert.NotEmpty(DataPort.firstCharge?.award ?? "");
        // The player's chargenum must have one place for each offer that is not marked showPos, or
        // the two would fall out of step.
        Assert.Equal(DataPort.user.data.chargenum.Length, DataPort.charge.GetListBaseCharge().Count(offer => !offer.showPos));
        Assert.Equal(10, DataPort.raids.userRaids?.raidsNum);
        Assert.True(DataPort.box is { IsHeroFree: true, IsHeroFreeTW: true });
        Assert.False(DataPort.vip.CanReceiveAwards());
    }

    [Fact]
    public void The_veteran_stands_before_the_dragon()
    {
        LogIn();
        var stages = DataPort.copy;

        // The first call finds the newest stage held, the second the newest one already won. Stage
        // 3061 is open but not won, which is why chapter 3 counts as unfinished below.
        Assert.Equal((3061, 3051), (stages.getLastCopy(1, false)?.copyID, stages.getLastCopy(1, true)?.copyID));
        Assert.Null(stages.GetSection(3062));
        Assert.True(stages.isPassChapterID(2, 1) && stages.isPassAll(2, 2));
        Assert.False(stages.isPassChapterID(3, 1) || stages.isPassAll(3, 1));
        Assert.Equal(16, stages.GetAllStar(1, 1));
        Assert.True(stages.IsLastInPart(1061) && !stages.IsLastInPart(1051));
        Assert.True(DataPort.vip.CanReceiveAwards());

        // Nothing but the level changes, and the answer falls to 2011: getLastCopyB minds the
        // player's level.
        DataPort.user.data.lv = 7;
        Assert.Equal(2011, stages.getLastCopyB(1, false)?.copyID);
    }

    /// <summary>
    /// Stage 2013 gives chapter 2 and type 3. For 0 and for the unknown 9999 the chapter stays -1
    /// and the type 1, and the unknown id is put back to 0. The order and the selection made from
    /// it must agree.
    /// </summary>
    [Theory]
    [InlineData(2013, 2, 3, 2013)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(9999, -1, 1, 0)]
    public void An_order_for_a_stage_takes_its_chapter_and_type_and_one_for_no_stage_changes_nothing(
        int cid, int chapter, int type, int kept)
    {
        var order = new OrderCopyVo { cid = cid };
        var select = new Vo_CopySelect(order);

        Assert.Equal((chapter, type, kept), (order.id_chapter, order.partType, order.cid));
        Assert.Equal((chapter, type), (select.chapterID, select.typePass));
    }

    /// <summary>
    /// The number before the colon picks the text and the values after it, parted by commas, fill
    /// it. "3:em_102,60" has two values, the first shown as the enemy's name; "1" has none.
    /// </summary>
    [Theory]
    [InlineData("1", "Win the fight", 0)]
    [InlineData("4:80", "Win within 80 seconds", 1)]
    [InlineData("3:em_102,60", "Defeat Puddle Slime within 60 seconds", 2)]
    public void A_star_mission_fills_its_text_with_its_values_and_enemies_by_name(string text, string info, int values)
    {
        var mission = new CopyMission_Vo(text);

        Assert.Equal((info, values), (mission.info, mission.values.Length));
    }

    [Fact]
    public void A_win_updates_the_held_record_keeps_earlier_stars_and_opens_the_next_stage_and_the_hard_one()
    {
        LogIn(PlayerStart.Newcomer);
        // Taken before the wins and checked after them, so the test fails if the client swaps the
        // record for a new one instead of updating it.
        var first = DataPort.copy.GetCopyAll()[0];
        var row = new ChapterStageRow(1011, 1, 1, 1, 1021, 99, "");

        OnServer(player => player.Use<StageBook>().Clear(row, [1, 1, 0]));
        // A poorer second win, with one star, must not lower the two already earned.
        OnServer(player => player.Use<StageBook>().Clear(row, [1, 0, 0]));
        // The wins were made on the server alone; the reply to this command carries them to the
        // client.
        Send("Raids.RecoveryRaids");

        Assert.Equal((1, 2), (first.isPass, first.starNum));
        // The win opens 1021, the next stage named in the row, and 1012, the harder version.
        Assert.Equal([1011, 1012, 1021], DataPort.copy.GetCopyAll().Select(copy => copy.copyID).Order());
    }

    [Fact]
    public void Sweeps_grow_back_with_time()
    {
        LogIn(PlayerStart.Newcomer);
        OnServer(player => player.One<SweepAllowance>().RaidsNum = 3);
        Send("Raids.RecoveryRaids");
        Clock.Advance(TimeSpan.FromMinutes(70));
        Send("Raids.RecoveryRaids");

        // One sweep grows back in 30 minutes. After 70 minutes two have been added to the 3, and
        // 10 minutes of the next wait are gone, which leaves 20 minutes, or 1200 seconds.
        Assert.Equal((5, 20 * 60), (DataPort.raids.userRaids?.raidsNum, DataPort.raids.userRaids?.recoveryET));
    }

    [Fact]
    public void New_windows_replace_all_the_old_ones_and_end_before_their_last_second()
    {
        LogIn();
        VersionInit.Profile.copyActivityTimeType = VersionEnum.CopyActivityOpenType.SomeTime;
        var now = Singleton.Instance.curServerTime;
        Assert.True(DataPort.copyAct.IsTimeOpen(3));

        // Type 1 is open for the current second only. Type 2 ends now and is already closed, since
        // the end is not part of the window. Type 3 was open before but is missing from this list,
        // so it must close.
        DataPort.copyAct.LoadShowTime(JsonValue.Parse($$"""[{"type":1,"st":{{now}},"et":{{now + 1}} },{"type":2,"et":{{now}} }]"""));

        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(DataPort.copyAct.IsTimeOpen));
    }

    // The clock stands on a Monday morning.
    [Fact]
    public void The_days_of_an_activity_are_those_on_which_its_windows_begin_in_order()
    {
        LogIn();
        var (now, day) = (Singleton.Instance.curServerTime, 86400);
        // The Wednesday window is listed before the Monday one, yet the days must come out in
        // order. It runs on into Thursday, which is not named, because only the day of the start
        // counts.
        DataPort.copyAct.LoadShowTime(JsonValue.Parse(
            $$"""[{"type":3,"st":{{now + 2 * day}},"et":{{now + 3 * day}} },{"type":3,"st":{{now}},"et":{{now + 1}} }]"""));

        static string DaysOf(int type) => DataPort.copyAct.GetWeeks(DataPort.copyAct.GetUserCopyActivityShowGroup(type));

        Assert.Equal($"{Language.Get(55002)},{Language.Get(55004)}", DaysOf(3));
        // A type without windows gives an empty text.
        Assert.Equal("", DaysOf(9));
    }
}
