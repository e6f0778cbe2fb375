/*
 * Checks how the port of red dots passes changes on to the listeners of a path and of the nodes
 * above it, when it stays silent, and what a new login keeps or drops. Watch collects what a node
 * is told from the moment it is called, so its place among the other calls decides what a test
 * sees. The last test checks the countdown's arithmetic alone.
 */
namespace Tessaly.Client.Tests;

public class RedPortTests : RedDotTest
{
    /// <summary>
    /// Each chain runs from the flag's own node upwards. A parent need not be a prefix of its
    /// child's path: maid/out/record also lights menu/maid and role/maid.
    /// </summary>
    [Theory]
    [InlineData(RedType.Mail, "menu/mail menu")]
    [InlineData(RedType.FriendApply, "menu/social/makeFriend menu/social menu")]
    [InlineData(RedType.Flower99, "menu/social/flowerRecord/page99 menu/social/flowerRecord menu/social menu")]
    [InlineData(RedType.Ladder, "ladder/record")]
    [InlineData(RedType.MaidLog, "maid/out/record menu/maid role/maid")]
    [InlineData(RedType.MonthSign, "activity/plan/daySign activity/plan activity")]
    [InlineData(RedType.GuildJoine, "guild")]
    [InlineData(RedType.GuildApply, "guild/member/apply guild/member")]
    [InlineData(RedType.GuildFight, "guild/game/battle/bating guild/game/battle guild/game")]
    [InlineData(RedType.WorldBossInvite, "copyAct/worldBoss/apply/battle copyAct/worldBoss/apply copyAct/worldBoss copyAct")]
    [InlineData(RedType.ActionGet, "actionGet")]
    public void AServerFlagLightsItsChainAndPutsItOut(RedType flag, string chain)
    {
        Flag(null);
        EnterCity();
        // ToList makes the subscriptions happen here; left lazy, they would start only in the
        // final assertion, after both flags had passed.
        var nodes = chain.Split(' ').Select(Watch).ToList();
        Flag(flag);
        Flag(null);
        Assert.All(nodes, told => Assert.Equal([true, false], told));
    }

    [Fact]
    public void NothingIsUpdatedBeforeTheCityBehindAClosedGateOrUnderAnUnknownName()
    {
        var (mail, shop) = (Watch("menu/mail"), Watch("shop"));
        Dots.Update("menu/mail");
        Dots.init();
        Dots.Update("shop", "chat/guild", "guild/science", "");
        // Adds a rule that asks for level 999 of a player at level 60, so the mail flag meets a
        // shut gate.
        Close(901);
        Flag(RedType.Mail);
        Assert.Empty(mail.Concat(shop));
    }

    [Fact]
    public void ADailyReminderStaysSeenUntilTheNextDay()
    {
        static bool LogInAndLook()
        {
            // Dropping the ports stands for a fresh login, so a reminder stays seen only if that
            // is kept outside them.
            DataPort.Reset();
            DataPort.user.Load(Json("{'uid':12,'teachID':100,'lv':60}"));
            EnterCity();
            return Dots.IsRed("actSeven");
        }

        Assert.True(LogInAndLook());
        Dots.OnRedNodeClick("actSeven");
        Assert.False(Dots.IsRed("actSeven") || LogInAndLook());
        Singleton.Instance.dayZero += Func.SecondsPerDay;
        Assert.True(LogInAndLook());
    }

    [Fact]
    public void ANewLoginStopsTheOldPortAndItsCountdowns()
    {
        EnterCity();
        DataPort.redV2.Init();
        // Dots looks up the current port on each use, so the old port and its user data must be
        // held before the reset.
        var (old, user, told) = (Dots, DataPort.user.data, Watch("menu/mail"));
        DataPort.Reset();
        user.HandlerRed("1,1");
        Assert.Empty(told);
        Assert.Empty(old.dicOneHasRed);
        Assert.Empty(Singleton.Instance.globalTimer.KeyList.Keys.Intersect(["RedMessage_Total", "TimerCheck_timer"]));
    }

    [Fact]
    public void TheRankingPortOfThisLoginIsTheOneListenedTo()
    {
        EnterCity();
        var told = Watch("activity");
        DataPort.newRank.Load(Json("{'id':1,'status':'0'}"));
        // Exactly one call is expected: none would mean that nobody listens to this port, two that
        // it is heard twice.
        Assert.Single(told);
    }

    /// <summary>
    /// A moment equal to now gives 0, as does an empty list. Once all have passed, the first of
    /// tomorrow counts: 86400 - 79200 + 32400 = 39600.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, 1)]
    [InlineData(1, new[] { 1 }, 0)]
    [InlineData(43200, new[] { 1 }, 43201)]
    [InlineData(36000, new[] { 32400, 43200, 75600 }, 7200)]
    [InlineData(79200, new[] { 32400, 43200, 75600 }, 39600)]
    [InlineData(5, new int[0], 0)]
    public void TheNextMomentMayBeTomorrow(int now, int[] moments, int expected)
    {
        Singleton.Instance.curServerTime = Midnight + now;
        Assert.Equal(expected, DailyCountdown.GetLeasetTargetTime(moments));
    }
}
