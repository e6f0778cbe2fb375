/*
 * Checks the small calculations behind the activity panels: the order of tabs, the discount label,
 * the values of a ranking and the tier of the bank. Each test hands plain objects or JSON to a
 * static helper and compares the result, so no panel has to be opened.
 */
using Tessaly.Client.Features.Activities;

namespace Tessaly.Client.Tests;

public class ActivityPanelTests : PortTest
{
    /// <summary>An activity tab of the hub: its name, whether it has a row, its red dot and its order.</summary>
    sealed record Tab(string Name, bool HasData, bool IsRed, int Sort);

    [Fact]
    public void TabsWithARedDotComeFirstEvenAmongEqualOrdersAndTabsWithoutARowComeLast()
    {
        Tab[] tabs =
        [
            new("none", false, true, 0), new("bank", true, false, 3), new("sign", true, true, 3), new("sums", true, false, 1),
            new("shop", true, true, 9), new("feats", true, false, 1),
        ];
        // The row decides first, then the red dot, then the ascending order: shop with 9 still
        // precedes sums with 1. Sums and feats tie and must keep their input order.
        var order = Activity.InTabOrder(tabs, tab => (tab.HasData, tab.IsRed, tab.Sort)).Select(tab => tab.Name);
        Assert.Equal(["sign", "shop", "sums", "feats", "bank", "none"], order);
    }

    [Theory]
    [InlineData(80, 100, "8")]
    [InlineData(75, 100, "7.5")]
    [InlineData(79, 100, "7.9")]
    [InlineData(50, 150, "3.3")]
    [InlineData(10, 0, "")]
    public void AnOfferShowsItsPriceInTenthsOfTheOldOne(int price, int original, string expected)
    {
        var offer = new Base_activityShop(Json(
            $"{{'id':1,'content':'','type':1,'step':0,'cur':0,'max':1,'awards':'','vip':0,'curPrice':{price},'originalPrice':{original}}}"));
        Assert.Equal(expected == "" ? "" : expected + Language.Get(17020), ActivCellShop.sale(offer));
    }

    [Theory]
    [InlineData("{'plv':7,'lv':3}", "7")]
    [InlineData("{'lv':3}", "3")]
    [InlineData("{'name':'x'}", "500")]
    public void ARankingEntryShowsTheFirstValueThatItHas(string entry, string expected) =>
        Assert.Equal(expected, NewServerRank.GetKeyValue(Json(entry)));

    /// <summary>
    /// Kind 3 stops at 500, so 501 becomes 500+ while 500 stays. Kind 8 leaves 99999 whole, and
    /// text that is no number passes through.
    /// </summary>
    [Theory]
    [InlineData(3, "501", "500+")]
    [InlineData(3, "500", "500")]
    [InlineData(8, "99999", "99999")]
    [InlineData(8, "nothing", "nothing")]
    [InlineData(2, "123456", "123456")]
    public void ARankingValueIsCappedOrShortenedByItsKind(int kind, string value, string expected) =>
        Assert.Equal(expected, NewServerRankCell.FormatNum(new NewServerRankData { type = kind, lv = value }));

    [Fact]
    public void ALargeValueOfAPowerRankingIsShownWithUnits() =>
        Assert.NotEqual("123456", NewServerRankCell.FormatNum(new NewServerRankData { type = 8, lv = "123456" }));

    /// <summary>
    /// Level 5 has passed 1 and 3 but not 9, so it takes the second column, 200 and 2000. Level 0
    /// has reached none and falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1000)]
    [InlineData(3, 200, 2000)]
    [InlineData(5, 200, 2000)]
    [InlineData(9, 300, 3000)]
    public void TheBankTakesTheTierOfTheLastVipLevelReached(int vip, int step, int max)
    {
        VersionInit.Profile.doubleBankType = VersionEnum.DoubleBankType.On;
        var terms = BankTerms.Of(Json("{'minSpar':'100,200,300','maxSpar':'1000,2000,3000','openVip':'1,3,9'}"), vip);
        Assert.Equal((step, max, 1), (terms.Step, terms.Max, terms.OpenVip));
    }
}
