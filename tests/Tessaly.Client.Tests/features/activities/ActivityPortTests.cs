namespace Tessaly.Client.Tests;

public class ActivityPortTests : PortTest
{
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

    [Fact]
    public void ThePeakRankingIsReplacedAndSorted()
    {
        Apply("{'PAData':{'otherData':[{'uid':1,'rank':1},{'uid':2,'rank':2}]}}");
        Apply("{'PAData':{'otherData':[{'uid':2,'rank':2},{'uid':3,'rank':1}]}}");
        Apply("{'PAData':{'meData':{'rank':40}}}");
        Assert.Equal([3, 2], DataPort.activityCrazy.GetListUserPeak().Select(place => place.uid));
    }

    [Fact]
    public void TheCarnivalKnowsWhatCanBeClaimed()
    {
        Apply(@"{'baseInit':{'sevenAct':'100-gold:1| 300-spar:2'},'user':{'flock':300,'sevenGet':'1,0'},
            'base_seven':[{'id':2,'days':1,'paging':2},{'id':1,'days':1,'paging':1}],
            'user_seven':{'id':1,'uid':12,'type':0,'sid':2,'gets':'0,1,2','sum':4,'status':0}}");

        var seven = DataPort.seven;
        Assert.Equal(["gold:1", "spar:2"], seven.FlockData.awards);
        Assert.True(seven.IsCanGetFlockPrize() && seven.IsCanGetDay(1) && seven.IsCanGetDayTab(1, 1));
        Assert.False(seven.IsCanGetDayTab(1, 5) || seven.IsCanGetDay(2));
    }
}
