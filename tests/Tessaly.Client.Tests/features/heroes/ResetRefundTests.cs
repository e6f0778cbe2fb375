/*
 * Checks how HeroRefund turns the reset awards of a hero's level and star into award cells, with
 * the share applied and large sums split.
 */
namespace Tessaly.Client.Tests;

public sealed class ResetRefundTests : HeroTest
{
    /// <summary>
    /// Equal items are summed before the share is rounded down: gold 3 + 3 = 6, times 0.3 is 1.8,
    /// so 1, where 0.9 twice would give none. Items split at 999 and gold at 9990000 a cell.
    /// </summary>
    [Theory]
    [InlineData("i_1000:2", "", 0.3f, "")]
    [InlineData("i_1000:4", "", 0.3f, "i_1000:1")]
    [InlineData("gold:3", "gold:3", 0.3f, "gold:1")]
    [InlineData("i_1000:5000", "", 1f, "i_1000:999 i_1000:999 i_1000:999 i_1000:999 i_1000:999 i_1000:5")]
    [InlineData("gold:9990001", "pf:3", 1f, "gold:9990000 gold:1 pf_2001:3")]
    public void AResetReturnsItsShareOfEachSumInCellsOfLimitedSize(string level, string star, float share, string cells)
    {
        // Every career gets the same refund for the level, so that the hero's career does not matter.
        TestTables.OpenReal(
            new Base_exp { id = 30, lv = 30, reset_award = string.Join('|', Enumerable.Repeat(level, 4)) },
            new Base_grow { id = 3, grow = 2, phase = 1, star = 3, reset_award = star });
        LoadPlayer();

        // Level 30 and grow 2 lead to the two rows above. A pf award is paid out under the hero's
        // own pid, as pf_2001.
        Assert.Equal(cells, string.Join(' ', HeroRefund.Of(Receive(2001, "'lv':30,'grow':2"), share)));
    }
}
