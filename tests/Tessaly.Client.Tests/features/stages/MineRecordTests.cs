/*
 * Applies mine replies to the client and checks the digs left, the purchases still allowed and the
 * choice of mine. The constructor sets the limits that these sums need, and each test completes
 * the shared Grid text with the fields it is about. Later replies update the held record, so their
 * order within a test matters.
 */
namespace Tessaly.Client.Tests;

/// <summary>The mine's grid as the server sends it, and what the client works out from it.</summary>
public sealed class MineRecordTests : PortTest
{
    /// <summary>
    /// Leaves out copyID, buytimes and dig_time, so that a test can send or withhold them.
    /// </summary>
    const string Grid = "'uid':12,'type':'0,1,2,3','status':'0,0,1,2','award':'gold:5,0,0,0','fight':'0,0,7:9,8:9','num':3,"
        + "'isPass':0,'isBox':0,'isDouble':1,'refresh':2,'datetime':1898856000";

    /// <summary>
    /// Ten free digs, five more for each purchase, and at most three purchases.
    /// </summary>
    public MineRecordTests() =>
        DataPort.BaseInit = new Base_init(Json("{'num_refresh_dig':10,'num_add_dig':5,'num_buy_dig':3}"));

    static Port_copyActivity_dig Mine => DataPort.copyDig;

    [Fact]
    public void DigsLeftCountPurchasesAndAGridWithoutCountsKeepsTheLastOnes()
    {
        // Without a grid there is nothing to buy digs for.
        Assert.False(Mine.IsCanBuyExTimes());

        Apply($"{{'user_copyActivityDig':{{{Grid},'copyID':1}}}}");
        var grid = Assert.IsType<User_copyActivity_dig>(Mine.userVo);
        Assert.Equal((0, 0, 10), (grid.buytimes, grid.dig_time, grid.GetLeastNum()));
        Assert.Equal(["0", "0", "7:9", "8:9"], grid.fightArr);

        Apply($"{{'user_copyActivityDig':{{{Grid},'copyID':1,'buytimes':2,'dig_time':20}}}}");
        // 10 + 2 × 5 − 20 leaves 0 digs, but one purchase of the three remains.
        Assert.Equal((0, false, true), (grid.GetLeastNum(), grid.IsCanDig(), Mine.IsCanBuyExTimes()));

        Apply($"{{'user_copyActivityDig':{{{Grid},'copyID':2,'buytimes':3}}}}");
        Assert.Same(grid, Mine.userVo);
        // dig_time was not sent and stays 20, so 10 + 3 × 5 − 20 leaves 5; the third purchase was
        // the last.
        Assert.Equal((5, 20, false), (grid.GetLeastNum(), grid.dig_time, Mine.IsCanBuyExTimes()));
        Assert.Equal("Amberdeep", grid.baseData.name);
    }

    // The mines open at levels 24, 40 and 56.
    [Theory]
    [InlineData(23, 1, false)]
    [InlineData(39, 1, true)]
    [InlineData(40, 1, false)]
    [InlineData(40, 2, true)]
    [InlineData(99, 3, true)]
    public void TheBestMineThatTheLevelOpensIsTheOneToDigIn(int lv, int mine, bool isBest)
    {
        // At level 39 mine 1 is the best one open; at 40 mine 2 opens and mine 1 no longer is. At
        // 23 none is open, so even mine 1 does not count.
        DataPort.user.data.lv = lv;
        Apply($"{{'user_copyActivityDig':{{{Grid},'copyID':{mine}}}}}");

        Assert.Equal(isBest, Mine.IsSelectLastCopy());
    }
}
