/*
 * Checks two rules of outings, the price of hurrying a leg and the limit on snatches, through
 * static methods of PanelMaidOut.
 */
using Tessaly.Client.Features.Farm;

namespace Tessaly.Client.Tests;

public class OutingRulesTests : PortTest
{
    /// <summary>
    /// Seconds short of a minute are dropped before the price is rounded up: 1799 s is 29 minutes,
    /// 29 × 1.5 = 43.5, so 44.
    /// </summary>
    [Theory]
    [InlineData(1799, 1.5f, 44)]
    [InlineData(1800, 1.5f, 45)]
    [InlineData(59, 2f, 0)]
    [InlineData(7199, 2f, 238)]
    public void HurryingALegCostsItsWholeMinutesRoundedUp(int secondsLeft, float speedup, int cost) =>
        Assert.Equal(cost, PanelMaidOut.SpeedUpCost(secondsLeft, speedup));

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void SnatchesRunOutAtTheLimitAndStayOutPastIt(int used, bool isLeft)
    {
        TestTables.Open(new Base_vip { lv = 0, headoff = 4 });
        DataPort.user.data.headoffNum = used;
        Assert.Equal(isLeft, PanelMaidOut.HasSnatchLeft());
    }
}
