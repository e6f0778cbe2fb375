/*
 * Checks the client's ports for daily missions, missions, achievements and strength grades. Some
 * tests load records straight into a port; the others log in to the sandbox server, change the
 * player there and look at what a command brings back. The ports outlast a single load, so the
 * order of loads and event subscriptions decides what a test sees.
 */
namespace Tessaly.Client.Tests;

public sealed class MissionPortTests : SandboxTest
{
    /// <summary>
    /// A 0 marks a chest not yet taken. With "1,0" the second chest opens at 50 liveness, so 49 is
    /// too little. An empty record names no chest, and zeros after the fourth place do not count.
    /// </summary>
    [Theory]
    [InlineData("", 25, false)]
    [InlineData("0", 25, true)]
    [InlineData("1,0", 49, false)]
    [InlineData("1,0", 50, true)]
    [InlineData("1,1", 999, false)]
    [InlineData("1,1,1,1,0,0", 999, false)]
    public void Only_the_liveness_chests_that_the_record_names_are_looked_at(string status, int lively, bool canTake)
    {
        LogIn();
        DataPort.user.data.lively = lively;
        DataPort.missionDaily.LoadBox(new() { ["id"] = 1, ["uid"] = DataPort.user.data.uid, ["status"] = status });

        Assert.Equal(canTake, DataPort.missionDaily.HasGetBox());
    }

    [Fact]
    public void A_new_mission_takes_the_place_of_the_one_that_was_removed()
    {
        static void Give(int mid) => DataPort.mission.Load(
            new() { ["id"] = mid, ["uid"] = 1, ["mid"] = mid, ["progress"] = 0, ["status"] = 0, ["isReceive"] = false });

        Give(1);
        Give(2);
        // Removal leaves a gap that the next new mission fills, so 3 comes before 2 and is not
        // added at the end.
        DataPort.mission.RemoveUserMission(1);
        Give(3);

        Assert.Equal([3, 2], DataPort.mission.GetAllUserMission().Select(mission => mission.mid));
    }

    [Fact]
    public void Achievements_report_when_a_prize_appears_and_when_the_last_is_gone()
    {
        List<bool> notices = [];
        DataPort.achieve.onValueChangedMsg += notices.Add;

        // Only a change is announced: the first 1 gives true, the two repeats give nothing, and
        // the 2 gives false because no prize is left.
        foreach (var status in (int[])[1, 1, 1, 2])
            DataPort.achieve.Load(
                new() { ["id"] = 1, ["uid"] = 1, ["aid"] = 1, ["type"] = 1, ["progress"] = 1, ["status"] = status });

        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void The_veteran_arrives_with_the_last_reached_prize_of_each_kind_of_achievement_waiting()
    {
        LogIn();

        Assert.Equal(7, DataPort.achieve.GetUserAll().Count);
        Assert.Equal([3, 6], DataPort.achieve.GetUserAll().Where(achievement => achievement.IsClaimable).Select(a => a.aid));
        Assert.Equal((60, "Grow to level 70"), (DataPort.achieve.GetUserAchieveIndex(3)?.progress, DataPort.achieve.GetUserAchieveIndex(3)?.baseData?.nameRep));
        // The flag is still false after login, although the two prizes above are waiting.
        Assert.False(DataPort.achieve.isAchieveComplete);
    }

    [Fact]
    public void An_achievement_reached_in_a_command_tells_the_client_that_a_prize_waits()
    {
        LogIn();
        // The handler is added after login, so the list holds only what the later command causes.
        List<bool> notices = [];
        DataPort.achieve.onValueChangedMsg += notices.Add;

        // The change is made on the server alone; the client learns of it from the reply to the
        // next command, which then brings achievement 7 with progress 10.
        OnServer(player => player.User.Vip = 10);
        Send("Options.fb");

        Assert.Equal([true], notices);
        Assert.True(DataPort.achieve.GetUserAchieve(7) is { status: 1, progress: 10 });
    }

    /// <summary>
    /// The share is rounded before it is graded: 0.949 becomes 0.95 and gets 3, while 0.944 becomes
    /// 0.94 and gets 2. For ride even 1.5 gets no more than 3. A recommended power of 0 must still
    /// give a grade: 0 without power, 3 with some.
    /// </summary>
    [Theory]
    [InlineData(GuideStrengthenType.strengthen, 949, 1000, 3)]
    [InlineData(GuideStrengthenType.strengthen, 944, 1000, 2)]
    [InlineData(GuideStrengthenType.strengthen, 1100, 1000, 4)]
    [InlineData(GuideStrengthenType.ride, 1500, 1000, 3)]
    [InlineData(GuideStrengthenType.ride, 0, 0, 0)]
    [InlineData(GuideStrengthenType.ride, 1, 0, 3)]
    public void A_grade_goes_by_the_rounded_share(GuideStrengthenType type, float power, float recommended, int grade) =>
        Assert.Equal(grade, DataPort.guideStrengthen.GetGrade(type, power, recommended));

    [Fact]
    public void The_veteran_can_be_measured_in_every_way()
    {
        LogIn();

        // The values come from the enum itself, so a type added later is measured here without a
        // change to the test.
        Assert.All(Enum.GetValues<GuideStrengthenType>(), type => Assert.True(DataPort.guideStrengthen.GetPower(type) >= 0));
        Assert.True(DataPort.guideStrengthen.GetPower("strengthen") > 0);
    }
}
