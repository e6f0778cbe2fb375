/*
 * Covers the small rules of the farm screens and the way the farm port merges incoming rows. The
 * first tests call static rules for crop stages, hurrying fees and award lists. The others feed
 * rows to DataPort.farm and check what is kept, replaced or added.
 */
using Tessaly.Client.Features.Farm;

namespace Tessaly.Client.Tests;

public class FarmRulesTests : PortTest
{
    /// <summary>
    /// With 1000 seconds needed, 701 left means 299 have passed and the sprout still shows. At 700
    /// left exactly three tenths are over and the next stage begins.
    /// </summary>
    [Theory]
    [InlineData(701, 1000, "_1")]
    [InlineData(700, 1000, "_2")]
    [InlineData(1000, 1000, "_1")]
    [InlineData(1, 1000, "_2")]
    public void ACropSproutsForItsFirstThreeTenths(int secondsLeft, int needTime, string stage) =>
        Assert.Equal(stage, FarmLand.StageOf(secondsLeft, needTime));

    /// <summary>
    /// The minutes are rounded up before they are multiplied: 90 seconds are 2 minutes, and 2 * 1.5
    /// is 3.
    /// </summary>
    [Theory]
    [InlineData(61, "2", 4)]
    [InlineData(60, "2", 2)]
    [InlineData(0, "2", 0)]
    [InlineData(90, "1.5", 3)]
    public void HurryingAWishCostsEveryBegunMinute(int secondsLeft, string speedup, int fee) =>
        Assert.Equal(fee, FarmWishes.FinishFee(secondsLeft, speedup));

    /// <summary>
    /// Amounts of a repeated kind are not added up but become 1, while a kind named once keeps its
    /// amount, like i_4001:2.
    /// </summary>
    [Theory]
    [InlineData("gold:1000,i_4001:2,spar:50,gold:0,spar:0", "gold:1,i_4001:2,spar:1")]
    [InlineData("i_1:1,i_2:1,i_3:1,i_4:1,i_5:1,gold:0,spar:0", "i_1:1,i_2:1,i_3:1,i_4:1,i_5:1,gold:0,spar:0")]
    [InlineData("i_1:3,i_1:4", "i_1:1")]
    public void AKindThatComesAgainKeepsItsFirstPlaceAndShowsOne(string award, string screened) =>
        Assert.Equal(screened, FarmWish.screeningAward(award));

    [Fact]
    public void AWishThatHasNotComeYetIsNoWish()
    {
        Assert.Null(DataPort.farm.wishData);
        Assert.Equal(FarmWishState.None, FarmWishState.Of(DataPort.farm.wishData));

        Apply($"{{'user_wish':{{'id':1,'wid':1,'wishET':{Noon + 60}}}}}");
        Assert.Equal(FarmWishState.Running, FarmWishState.Of(DataPort.farm.wishData));
        // Only the end time arrives, so the wish keeps its wid. A held wish whose time is over is
        // complete, not absent.
        Apply("{'user_wish':{'wishET':0}}");
        Assert.Equal(FarmWishState.Complete, FarmWishState.Of(DataPort.farm.wishData));
    }

    [Fact]
    public void AFriendsFarmIsReplacedWholeButASinglePlotJoinsIt()
    {
        Apply("{'friend_farm':[{'id':1},{'id':2},{'id':3},{'id':4},{'id':5}]}");
        Apply("{'friend_farm':[{'id':6},{'id':7}]}");
        Assert.Equal([6, 7], DataPort.farm.GetFriendFarms().Select(plot => plot.id));

        // AddFriendFarm takes one plot and appends it, unlike the list above, which replaced the
        // farm.
        DataPort.farm.AddFriendFarm(Json("{'id':8,'seedid':4001}"));
        Assert.Equal([6, 7, 8], DataPort.farm.GetFriendFarms().Select(plot => plot.id));
    }

    [Fact]
    public void FriendsAndVisitorsAreKeptOneAUser()
    {
        DataPort.farm.AddUserFriend(Json("{'uid':5,'name':'Icicle','isWater':'True'}"));
        // The second row has no name, so "Icicle" must survive the merge. The flag is accepted
        // both as the text 'True' and as a plain boolean.
        DataPort.farm.AddUserFriend(Json("{'uid':5,'isWater':false}"));
        DataPort.farm.AddUserSocialVisit(Json("{'uid':1,'name':'Juniper','type':0}"));
        DataPort.farm.AddUserSocialVisit(Json("{'uid':1,'name':'Juniper','type':1}"));

        Assert.Equal(("Icicle", false), (DataPort.farm.GetAllUserFarmFriends().Single().name, DataPort.farm.GetAllUserFarmFriends()[0].isWater));
        Assert.Equal(1, DataPort.farm.GetAllSocialVisit().Single().type);
        // No friend has uid 0, so this deletion must leave the list alone.
        DataPort.farm.DelUserFarmFriends("0");
        Assert.Single(DataPort.farm.GetAllUserFarmFriends());
    }
}
