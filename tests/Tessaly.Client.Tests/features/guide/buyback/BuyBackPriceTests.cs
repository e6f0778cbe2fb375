/*
 * Checks the price and the award texts of a buy-back offer. PriceOf takes the player's offer and
 * its table row and, for stamina, looks up the price of the purchase that the offer stands for;
 * Awards cleans up an award list.
 */
using Tessaly.Client.Guide;

namespace Tessaly.Client.Tests;

public class BuyBackPriceTests : PortTest
{
    static readonly Base_buyback Stamina = new() { id = 5, type = 104, cost = "spar:40", award = "action:60" };
    static readonly Base_buyback Chest = new() { id = 1, type = 101, cost = "gold:900", award = "gold:10000" };

    /// <summary>
    /// The purchase is the allowance less the helpings left, plus one: 5 - 3 + 1 = 3 costs 100. A
    /// param of "5" takes the place of the max of 2. Purchase 2 has a row of type 2 alone, which
    /// must not match, so the row's own 40 applies.
    /// </summary>
    public BuyBackPriceTests() => TestTables.Open(
        Stamina,
        Chest,
        new Base_cost_get { id = 101, type = 1, num = 1, cost = 50 },
        new Base_cost_get { id = 103, type = 1, num = 3, cost = 100 },
        new Base_cost_get { id = 203, type = 2, num = 2, cost = 7 });

    /// <summary>The helpings left count down from the allowance, so the next one stands for the purchase after those made.</summary>
    [Theory]
    [InlineData("", 5, 5, 50)]
    [InlineData("", 5, 3, 100)]
    [InlineData("5", 2, 3, 100)]
    [InlineData("", 5, 4, 40)]
    public void StaminaCostsThePurchaseOfTheDayThatItStandsFor(string param, int max, int num, int price) =>
        Assert.Equal(price, MissionCellBuyBack.PriceOf(new User_buyback { param = param, max = max, num = num }, Stamina));

    /// <summary>
    /// With max and num at 1 a stamina offer would cost 50; the chest must ignore that table.
    /// </summary>
    [Fact]
    public void AnyOtherRowCostsItsOwnPrice() =>
        Assert.Equal(900, MissionCellBuyBack.PriceOf(new User_buyback { max = 1, num = 1 }, Chest));

    /// <summary>
    /// Spaces, empty entries and leading zeros are removed, so " gold:010000" becomes "gold:10000".
    /// </summary>
    [Fact]
    public void AwardCountsAreWrittenAsPlainNumbers() =>
        Assert.Equal(["gold:10000", "i_1000:5"], MissionCellBuyBack.Awards(" gold:010000, ,i_1000:5,"));
}
