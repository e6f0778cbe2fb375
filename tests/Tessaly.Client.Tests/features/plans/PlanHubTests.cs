/*
 * Checks what the plan screens show: the goal lines built from a plan and the player's progress,
 * the time left, and a shop's discount. Each test builds its records from JSON and compares the
 * finished lines or texts.
 */
namespace Tessaly.Client.Tests;

public class PlanHubTests : PortTest
{
    /// <summary>
    /// The blank entry in gets is skipped, leaving 2, 0, 1, 0, 1 for the five goals in their
    /// written order. Status 1 comes first, then 0, then 2, and index keeps each goal's written
    /// place, counted from 1.
    /// </summary>
    [Fact]
    public void GoalLinesShowClaimableFirstThenUnreachedThenClaimedEachByAmount()
    {
        var plan = new Base_plan { id = 7, type = 1 };
        var progress = new User_plan(Json("{'pid':7,'sum':120,'gets':'2, 0,1,,0,1','property':'100#gold:1#a\\n50#gold:2#b\\n300#gold:3#c\\n20#gold:4#d\\n90#gold:5#e'}"));

        var lines = ActivityYYSumData.LinesOf(plan, progress);

        Assert.Equal([(90, 1, 5), (300, 1, 3), (20, 0, 4), (50, 0, 2), (100, 2, 1)], lines.Select(line => (line.needMomey, line.getStatus, line.index)));
        Assert.All(lines, line => Assert.Equal((120, 7, 0), (line.curMomey, line.pid, line.numMax)));
    }

    /// <summary>
    /// For type 23 the fourth field of a goal, such as the 5 in "60#spar:30#One#5", becomes numMax.
    /// </summary>
    [Fact]
    public void ASingleRechargeLineCarriesItsUses()
    {
        var progress = new User_plan(Json("{'pid':3,'gets':'1,0','onceRecharge':'2,0','property':'60#spar:30#One#5\\n300#spar:120#Two#2'}"));

        var lines = ActivityYYSumData.LinesOf(new Base_plan { id = 3, type = 23 }, progress);

        Assert.Equal([(60, 5), (300, 2)], lines.Select(line => (line.needMomey, line.numMax)));
    }

    [Theory]
    [InlineData(3599, "00:59:59")]
    [InlineData(86400, "24:00:00")]
    public void TimeLeftCountsHoursUpToAWholeDay(int seconds, string shown) => Assert.Equal(shown, PlanTime.Left(seconds));

    /// <summary>
    /// 90000 seconds are 25 hours: one day and 01:00:00.
    /// </summary>
    [Fact]
    public void TimeLeftBeyondADayCountsDays() => Assert.Matches("^1.*01:00:00$", PlanTime.Left(90000));

    /// <summary>
    /// 199 of 250 is 7.96 tenths, which rounds to "8.0", while an exact 80 of 100 gives a bare "8".
    /// </summary>
    [Theory]
    [InlineData(80, 100, "8")]
    [InlineData(85, 100, "8.5")]
    [InlineData(199, 250, "8.0")]
    [InlineData(150, 200, "7.5")]
    public void ADiscountIsWorkedInTenthsAndKeepsARoundedWholeNumbersPoint(int price, int listPrice, string tenths) =>
        Assert.Equal(tenths, new Base_planShop(Json($"{{'id':1,'content':'','type':2,'step':0,'cur':0,'max':1,'awards':'','originalPrice':{listPrice},'curPrice':{price},'vip':0}}")).DiscountTenths());
}
