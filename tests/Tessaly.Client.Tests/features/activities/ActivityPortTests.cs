
/*
 * Checks how the activity ports take in server replies and what they then report as claimable,
 * open or held. A test writes a reply as JSON, passes it through Apply or ReplyRoutes.Apply, and
 * reads the port that the reply's key leads to. Depending on the key, records are merged,
 * replaced, sorted or cut to a limit, so the order of the replies within a test is part of what it
 * checks. Time is counted from Noon, and the tests that swap the zone, the clock or the profile's
 * calendar put them back afterwards.
 */
namespace Tessaly.Client.Tests;

public class ActivityPortTests : PortTest
{
    /// <summary>
    /// The first two cases share their days and differ in the last date: with yesterday's date the
    /// next day is open, with today's it is not. An entry of 3 counts even with today's date, and
    /// its leading space must not disturb the parsing. Four days already taken leave nothing,
    /// whatever the date.
    /// </summary>
    [Theory]
    [InlineData("1,1,0,0", 20300303, true)]
    [InlineData("1,1,0,0", 20300304, false)]
    [InlineData("1, 1,3,0", 20300304, true)]
    [InlineData("1,1,1,1", 20300303, false)]
    public void TheDailySignInDoesNotDependOnTheMonthlyOne(string days, int lastDate, bool expected)
    {
        DataPort.user.Load(Json($"{{'teachID':100,'lv':60,'createtime':{Noon}}}"));
        DataPort.activity.setNewActivDays(7);
        DataPort.activity.baseActivList.Add(new Base_activity { openType = 1, days = 7 });
        Apply($"{{'user_sign':{{'id':1,'statusDays':'{days}','statusMonth':'','daysTime':{lastDate}}}}}");
        Assert.Equal(expected, DataPort.sign.HasSignBuyServerOrDay(Port_sign.Daily));
    }

    [Fact]
    public void ActivityDatesAreReadInTheGamesZone()
    {
        // Eight hours ahead of UTC, 20:00 is 12:00 UTC, which is Noon. The zone is static, so it
        // is set back before the assertion, and a mismatch cannot carry it into other tests.
        GameConfig.TIMEZONE = 8;
        var stamp = new Base_activity().changeTimer("2030-03-04 20:00:00");
        GameConfig.TIMEZONE = 0;
        Assert.Equal(Noon, stamp);
    }

    [Theory]
    [InlineData(299, "", false)]
    [InlineData(300, "111", true)]
    [InlineData(300, "11", false)]
    public void AGoalIsClaimableOnceReached(int sum, string claimed, bool expected)
    {
        Apply($"{{'user_activity':{{'id':1,'aid':1,'sum':{sum},'gets':'{claimed}'}}}}");
        Assert.Equal(expected, DataPort.activity.tipRedPointForSum(true));
    }

    /// <summary>
    /// Exactly three hours past Noon is still outside and one second later is inside, so the start
    /// is exclusive. The last case has the same second but another status, so the time alone does
    /// not decide.
    /// </summary>
    [Theory]
    [InlineData(0, "2,3", false)]
    [InlineData(1, "2,3", true)]
    [InlineData(1, "0,1", false)]
    public void AHelpingIsServedStrictlyWithinItsHours(int pastThree, string status, bool expected)
    {
        Singleton.Instance.curServerTime = Noon + 3 * 3600 + pastThree;
        Apply($"{{'user_activity_action':{{'status':'{status}'}}}}");
        Assert.Equal(expected, DataPort.activity.GetActionStatus());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a plan")]
    [InlineData("{}")]
    public void AnEmptyOrUnreadablePlanTextIsAClosedPlan(string text)
    {
        // Starting from 0 tells a closed plan, which is reported as -1, from a callback that was
        // never called. The callback has to run before IsOpen returns, since the result is read
        // straight after it.
        var answer = 0;
        DataPort.activity.IsOpen(text, open => answer = open);
        Assert.Equal(-1, answer);
    }

    [Fact]
    public void ThePeakRankingIsReplacedAndSorted()
    {
        Apply("{'PAData':{'otherData':[{'uid':1,'rank':1},{'uid':2,'rank':2}]}}");
        // The second list drops player 1 and gives player 2 a new rank, so sorting by rank puts 3
        // before 2. The reply after it carries no list and must leave this one alone.
        Apply("{'PAData':{'otherData':[{'uid':2,'rank':2},{'uid':3,'rank':1}]}}");
        Apply("{'PAData':{'meData':{'rank':40}}}");
        Assert.Equal([3, 2], DataPort.activityCrazy.GetListUserPeak().Select(place => place.uid));
    }

    [Fact]
    public void TheCarnivalKnowsWhatCanBeClaimed()
    {
        // The player's 300 reaches the second threshold of sevenAct, whose flag in sevenGet is
        // still 0, so that prize is open. The one progress record belongs to row 2, which lies on
        // day 1; day 2 has no row and so nothing to claim. The space before 300 must not hinder
        // the parsing.
        Apply(@"{'baseInit':{'sevenAct':'100-gold:1| 300-spar:2'},'user':{'flock':300,'sevenGet':'1,0'},
            'base_seven':[{'id':2,'days':1,'paging':2},{'id':1,'days':1,'paging':1}],
            'user_seven':{'id':1,'uid':12,'type':0,'sid':2,'gets':'0,1,2','sum':4,'status':0}}");

        var seven = DataPort.seven;
        Assert.Equal(["gold:1", "spar:2"], seven.FlockData.awards);
        Assert.True(seven.IsCanGetFlockPrize() && seven.IsCanGetDay(1) && seven.IsCanGetDayTab(1, 1));
        Assert.False(seven.IsCanGetDayTab(1, 5) || seven.IsCanGetDay(2));
    }

    [Fact]
    public void SnatchRoundsAreMergedByPrizeAndItsLogsKeepTheirTenNewestEntries()
    {
        var loads = 0;
        DataPort.activitySnatch.onValueChanged += _ => loads++;
        Apply("{'user_activity_snatch':[{'snid':3,'period':1,'num':2,'buyUids':''},{'snid':4,'period':1,'num':0,'buyUids':''}]}");
        // A single object is accepted as well as an array. It has the prize id of a held round, so
        // period 2 takes the place of period 1 and round 4 stays. The event is raised once for
        // each reply, not for each row, which gives two loads.
        Apply("{'user_activity_snatch':{'snid':3,'period':2,'num':9,'buyUids':'12'}}");
        Assert.Equal([3, 4], DataPort.activitySnatch.GetDataAll().Select(round => round.snid));
        Assert.Equal((2, 9), (DataPort.activitySnatch.GetSection(3)!.period, DataPort.activitySnatch.GetSection(3)!.num));
        Assert.Equal(2, loads);

        ReplyRoutes.Apply(new() { ["user_activity_snatch_log"] = Rows(12, SnatchEntry) });
        // An entry with a known id is rewritten where it stands: number 5 changes its content, but
        // the log keeps ten entries, 12 down to 3, in the same order.
        ReplyRoutes.Apply(new() { ["user_activity_snatch_log"] = Json(SnatchEntry(5).Replace("'x'", "'won'")) });
        var log = DataPort.activitySnatchLog.GetDataAll();
        Assert.Equal(Enumerable.Range(3, 10).Reverse(), log.Select(entry => entry.id));
        Assert.Equal("won", log.Single(entry => entry.id == 5).content);
        Assert.Empty(DataPort.activitySnatchLog.GetDataMy());
    }

    [Fact]
    public void TheTreasureBowlKeepsThePlayersOwnRecordAndCountsItsTimeDownToZero()
    {
        Apply($"{{'user_activity_treasure':[{{'id':5,'uid':99,'num':0,'ET':{Noon + 60}}},{{'id':6,'uid':12,'num':1,'ET':{Noon + 60}}}]}}");
        // The record is found by its uid, not by its place: the other player's record comes first
        // in the reply.
        Assert.Equal(6, DataPort.activityTreasure.GetUserOne()?.id);

        var clock = new VirtualClock(DateTimeOffset.UnixEpoch);
        // The virtual clock lets the test decide when the global timer ticks. It is static, so the
        // finally block has to bring the system clock back even when an assertion fails.
        Time.Clock = clock;
        try
        {
            Apply($"{{'user_activity_treasure':{{'id':6,'uid':12,'num':2,'ET':{Noon - 5}}}}}");
            var own = Assert.Single(DataPort.activityTreasure.GetDataAll());
            // ETNow is the end time less the server time, so an end five seconds ago first shows
            // as -5. The next tick raises it to 0 and removes the timer.
            Assert.Equal((2, -5), (own.num, own.ETNow));
            clock.Advance(TimeSpan.FromSeconds(1.5));
            Step();
            Assert.Equal(0, own.ETNow);
            Assert.Null(Singleton.Instance.globalTimer.GetTimer("activityTreasure"));
        }
        finally
        {
            Time.Clock = TimeProvider.System;
        }
    }

    [Fact]
    public void TheTreasureLogHoldsTheLatestThrowInTheEntryThatItShows()
    {
        var heard = new List<User_activityTreasureLog>();
        DataPort.activityTreasureLog.onValueChanged += heard.Add;
        Apply("{'user_activity_treasure_log':{'id':1,'uid':7,'name':'Ann','time':1,'content':'first'}}");
        Apply("{'activity_treasure_log':{'id':2,'uid':8,'name':'Bo','time':2,'content':'second'}}");
        Assert.Equal("second", Assert.Single(DataPort.activityTreasureLog.GetDataAll()).content);
        Assert.Equal(2, heard.Count);
        // The port keeps one entry object and overwrites its fields, whichever of the two keys the
        // reply uses. A listener that stores the entry will therefore see its content change with
        // the next throw.
        Assert.Same(heard[0], heard[1]);
    }

    [Fact]
    public void TheHubsRecordsAreMergedByIdAndItsListsReplacedAndSorted()
    {
        var loads = 0;
        DataPort.activity.onValueChanged += _ => loads++;
        Apply("{'user_activity':[{'id':1,'aid':2,'sum':5,'gets':''},{'id':2,'aid':1,'sum':7,'gets':''}]}");
        // Record 2 arrives with nothing but a new sum, which is merged into the held record, so
        // the count stays 2. Two replies with four keys raise three loads, so a load does not
        // stand for each key.
        Apply("{'user_activity':{'id':2,'sum':9},'base_newranking':[{'endtime':500},{'endtime':200}],'user_activity_bank':{'status':'2, 1,0'}}");
        Assert.Equal((3, 2, 9), (loads, DataPort.activity.GetDataAll().Count, DataPort.activity.GetDataBuyType(true)?.sum));
        Assert.Equal([200, 500], DataPort.activity.ListBaseNewranking.Select(ranking => ranking.endtime));
        Assert.Equal(1, DataPort.activity.GetBankPrize());

        // A lone object does not fill the shop's list, unlike the user's records above; the array
        // in the next reply does.
        Apply($"{{'base_activity_shop':{Goods(1, 2)}}}");
        Assert.Empty(DataPort.activity.baseActShop);
        Apply($"{{'base_activity_shop':[{Goods(1, 2)},{Goods(3, 1)},{Goods(2, 1)}],'user_activity_shop':{{'id':9,'uid':12,'aid':3,'cur':1}}}}");
        // Goods are sorted by type and then by id: 2 and 3 are of type 1 and precede 1, which is
        // of type 2.
        Assert.Equal([2, 3, 1], DataPort.activity.baseActShop.Select(goods => goods.id));
        Assert.Equal(3, DataPort.activity.GetUserShop(3)?.baseData?.id);

        Apply("{'user':{'actGet':'0,2','actGetTime':5}}");
        Apply("{'user_action_get':{'id':1,'uid':12,'status':'3,3','lastTime':5}}");
        // The user's own fields win in the end: whatever the 3,3 of user_action_get did, the slots
        // now show the 0,2 of actGet with the new time 6.
        Apply("{'user':{'actGetTime':6}}");
        var slots = DataPort.actionGet.userActivityAction!;
        Assert.Equal(("0,2", 6), (string.Join(',', slots.status), slots.lastTime));
    }

    [Theory]
    [InlineData("p_2003:1", true)]
    [InlineData("pf_2003:30", true)]
    [InlineData("p_2001:1", false)]
    [InlineData("i_1010:5", false)]
    public void TheCarnivalKnowsAnOfferOfAHeroThePlayerHasAlready(string award, bool expected)
    {
        // With three dollar signs it takes three braces to insert a value, so the braces of the
        // JSON itself, even doubled ones, stay literal.
        Apply($$$"""
            {'base_seven':{'id':14,'days':1,'paging':4,'property':'40#120#{{{award}}}#Hero#999#2'},
             'user_pet':{'id':5,'uid':12,'pid':2003,'lv':3,'exp':0,'grow':0,'upgrade':0,'card':0,'skill':'','property':'',
              'rune':'0,0,0,0,0,0','god':'0,0,0,0','godRate':'0,0,0,0','godGem':'0,0,0|0,0,0|0,0,0|0,0,0','blood':'100',
              'position':0,'positionTower':0,'positionPig':0,'positionMaid':0,'positionLadder':0,'addBloodNum':0,'revival':0}}
            """);
        Assert.Equal(expected, DataPort.seven.IsHaveActivityHero(1));
    }

    [Fact]
    public void AProfileThatNamesNoCalendarOffersNoSignInDays()
    {
        var kept = VersionInit.Profile.signDayType;
        try
        {
            // This first check proves that the tables do hold days, so the empty lists below can
            // come from nothing but the changed profile.
            Assert.NotEmpty(DataPort.sign.BaseListBuyType(Port_sign.Weekly));
            VersionInit.Profile.signDayType = (VersionEnum.SignDayType)2;
            Assert.All([Port_sign.Weekly, Port_sign.Daily, Port_sign.Monthly, Port_sign.MonthlyBoxes],
                type => Assert.Empty(DataPort.sign.BaseListBuyType(type)));
        }
        finally
        {
            VersionInit.Profile.signDayType = kept;
        }
    }

    static string Goods(int id, int type) =>
        $"{{'id':{id},'content':'','type':{type},'step':0,'cur':0,'max':1,'awards':'gold:1','originalPrice':2,'curPrice':1,'vip':0}}";

    /// <summary>
    /// The id serves as num too, and the content is a fixed 'x' so that a caller can swap it by a
    /// text replacement.
    /// </summary>
    static string SnatchEntry(int id) =>
        $"{{'id':{id},'uid':7,'name':'Ann','period':1,'snid':3,'num':{id},'content':'x','isOpen':false,'isGet':false}}";
}
