/*
 * Checks the steps of the buying dialog's count, by one and by ten, through static methods that
 * need no client state.
 */
using Tessaly.Client.Features.Shop;

namespace Tessaly.Client.Tests;

public sealed class BuyCountTests
{
    /// <summary>
    /// A count already above 99 stays as it is: adding to 120 gives 120, not 99.
    /// </summary>
    [Theory]
    [InlineData(99, true, 99)]
    [InlineData(98, true, 99)]
    [InlineData(120, true, 120)]
    [InlineData(1, false, 1)]
    [InlineData(5, false, 4)]
    public void A_count_moves_by_one_within_one_and_ninety_nine(int count, bool add, int expected) =>
        Assert.Equal(expected, TipBuy.ByOne(count, add));

    /// <summary>
    /// Steps land on multiples of ten, so 15 goes down to 10 and 1 goes up to 10, not 11.
    /// </summary>
    [Theory]
    [InlineData(1, true, 10)]
    [InlineData(10, true, 20)]
    [InlineData(95, true, 99)]
    [InlineData(15, false, 10)]
    [InlineData(20, false, 10)]
    [InlineData(10, false, 1)]
    [InlineData(3, false, 1)]
    public void A_count_moves_to_the_next_or_last_ten_within_one_and_ninety_nine(int count, bool add, int expected) =>
        Assert.Equal(expected, TipBuy.ByTen(count, add));
}
