/*
 * Checks the rules of the buy-back and mission ports by loading server-style JSON into them and
 * reading back what they answer. Offers are tested for their age in days, for whether they can
 * still be bought and for the order of their change events; missions are tested for which one the
 * town follows.
 */
namespace Tessaly.Client.Tests;

public class GuidePortTests : PortTest
{
    const int Day = 86400;

    /// <summary>
    /// Days are rounded up and never fall below one: an age of 86400 seconds is still day 1, and
    /// 86401 begins day 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Day, 1)]
    [InlineData(Day + 1, 2)]
    [InlineData(3 * Day, 3)]
    public void ABuyBackOfferCountsEveryDayThatHasBegun(int age, int days)
    {
        DataPort.bugBack.Load(Json($"{{'id':1,'bid':1,'stime':{Noon - age},'etime':{Noon + 1}}}"));
        Assert.Equal(days, DataPort.bugBack.UserBuyback[0].Days());
    }

    [Theory]
    [InlineData("0", 1, true)]
    [InlineData("0", 0, false)]
    [InlineData("1", 1, false)]
    [InlineData("'1'", 1, false)]
    public void OnlyAnOfferNeitherTakenNorOverCanBeBoughtYetEveryOfferShowsTheTab(string taken, int endsIn, bool canBuy)
    {
        // The isGet flag may arrive as a number or as text, and '1' must count as taken. An offer
        // whose etime is Noon itself is already over.
        DataPort.bugBack.Load(Json($"{{'id':4,'bid':1,'stime':0,'isGet':{taken},'etime':{Noon + endsIn}}}"));

        Assert.Equal((canBuy, true), (DataPort.bugBack.HasBuyBack(), DataPort.bugBack.isBuyBackBtnShow()));
    }

    [Fact]
    public void EachOfferIsAnnouncedOnceItIsInTheStoreAndBeforeTheNextIsRead()
    {
        DataPort.bugBack.Load(Json("{'id':1,'bid':1,'num':1}"));
        List<(int, int, int)> heard = [];
        // The handler notes the store's size at the moment of the event. Offer 2 is heard at size
        // 2, before offer 3 is stored; offer 1 is updated in place, so the size stays 2.
        DataPort.bugBack.onValueChanged += offer => heard.Add((offer.id, offer.num, DataPort.bugBack.UserBuyback.Count));

        DataPort.bugBack.Load(Json("[{'id':2,'bid':2,'num':3},{'id':1,'num':0},{'id':3,'bid':3}]"));

        Assert.Equal([(2, 3, 2), (1, 0, 2), (3, 0, 3)], heard);
    }

    /// <summary>
    /// At level 5 the chosen 110 is passed over for 100, as is a choice of 0. Mission 1001 is
    /// loaded first, so the fallback is not simply the first one loaded.
    /// </summary>
    [Theory]
    [InlineData(110, 100)]
    [InlineData(1001, 1001)]
    [InlineData(0, 100)]
    public void TheTownFollowsTheChosenMissionOnlyWhileTheLevelAllowsIt(int chosen, int followed)
    {
        foreach (var mid in (int[])[1001, 100, 110])
            DataPort.mission.Load(Json($"{{'id':{mid},'uid':12,'mid':{mid},'progress':0,'status':0,'isReceive':true}}"));
        (DataPort.user.data.lv, DataPort.user.data.setmid) = (5, chosen);

        Assert.Equal(followed, DataPort.mission.GetCurrDoMission()?.mid);
    }
}
