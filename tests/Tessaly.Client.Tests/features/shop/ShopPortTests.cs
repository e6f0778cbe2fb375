/*
 * Checks how the client's shop code turns server text and JSON into the goods, gifts, trades and
 * price lines that it shows. Some tests call a parser or formatter directly; the others load
 * replies into the ports under DataPort, or through ReplyRoutes, and read back what the ports
 * hold. The ports are static, so a second reply lands on what the first one left, and several
 * tests depend on that to tell replacing from merging.
 */
namespace Tessaly.Client.Tests;

public sealed class ShopPortTests : ClientTest
{
    /// <summary>
    /// The first five fields are read alike: id, award, currency, price and the bought mark. What
    /// follows depends on the shop: CommonNew reads type and then hot, Fighter reads the sixth
    /// field as needGroup, and Silver has no tail. A missing field stays 0, as hot does in the
    /// second row, and the space before the award in the last row is dropped.
    /// </summary>
    [Theory]
    [InlineData(ExchangeCellType.CommonNew, "4,i_1:2,spar,30,1,3,1", 3, 1, 0)]
    [InlineData(ExchangeCellType.CommonNew, "4,i_1:2,spar,30,1,3", 3, 0, 0)]
    [InlineData(ExchangeCellType.Silver, "4,i_1:2,spar,30,1", 0, 0, 0)]
    [InlineData(ExchangeCellType.Fighter, "4, i_1:2,spar,30,1,3", 0, 0, 3)]
    public void Each_shop_reads_its_own_tail_of_an_entry(ExchangeCellType kind, string entry, int type, int hot, int group) =>
        Assert.Equal(
            new ExchangeItemData(4, "i_1:2", "spar", 30) { isBuy = 1, type = type, hot = hot, needGroup = group },
            Port_Exchange.SetOnceItemData(kind, entry, new()));

    /// <summary>
    /// The search goes entry by entry. A lone comma occurs in the award text but in none of its
    /// entries, so it must not be found, and the empty entry between the two commas must not match
    /// it either.
    /// </summary>
    [Theory]
    [InlineData("i_1001:5", true)]
    [InlineData("i_1001", true)]
    [InlineData("1001", true)]
    [InlineData("spar", true)]
    [InlineData("i_2002", false)]
    [InlineData(",", false)]
    public void The_first_recharge_holds_whatever_an_entry_of_its_award_contains(string text, bool holds) =>
        Assert.Equal(holds, new PortFirstChargeAward("i_1001:5,,spar:300").IsHaveItem(text));

    [Fact]
    public void A_refresh_replaces_all_goods_and_a_refusal_leaves_the_shop_unloaded()
    {
        var shop = Assert.IsType<ShopDataVo>(DataPort.exchange.GetShopData(ExchangeCellType.KingOfBattle));
        Assert.False(shop.TryStock(ExchangeCellType.KingOfBattle, new() { ["noSpar"] = 1 }));
        // A refused reply carries no goods. The list stays null rather than empty, so "not loaded"
        // can be told from "nothing for sale".
        Assert.Null(shop.ListItems);

        // The count goes up and then down: goods added to the old ones would give 5 on the second
        // pass, and leftovers would show on the third.
        foreach (var count in (int[])[2, 3, 1])
        {
            Assert.True(shop.TryStock(ExchangeCellType.KingOfBattle, new()
            {
                ["prices"] = string.Join('|', Enumerable.Repeat("4,i_1:2,spar,30,0,0", count)),
                ["timeString"] = "21:00",
                ["timeRefresh"] = 60,
                ["FsRefreshMoney"] = 20,
                ["fsRefreshCount"] = 1,
            }));
            Assert.Equal((count, 20, false), (shop.ListItems?.Count, shop.RefreshMoney, shop.IsDue));
        }
    }

    [Fact]
    public void Limited_gifts_are_sorted_and_each_group_is_announced_once()
    {
        var (gifts, announced) = (DataPort.limitGift, 0);
        gifts.OnNewChargeCallBack += () => announced++;
        var offer = JsonValue.Parse("""[{"ggid":1,"sort":3},{"ggid":2,"sort":1}]""");

        // Both groups come in one load and raise the event once; the identical second load brings
        // no new group and raises nothing. Ggid 2 comes first because its sort is 1 against 3.
        gifts.LoadUserData(offer);
        gifts.LoadUserData(offer);
        Assert.Equal([2, 1], gifts.GetListUserChargetGift().Select(gift => gift.ggid));
        Assert.Equal(1, announced);

        gifts.LoadUserData(JsonValue.NewArray());
        Assert.False(gifts.IsOpen());
    }

    [Fact]
    public void A_later_trader_reply_updates_every_trade_it_names_and_passes_over_those_it_does_not_know()
    {
        static string Trade(int exid, int made) => $$"""{"exid":{{exid}},"i_s":"i_1013:1","cost":{"i":"i_1012","n":10},"n_c":{{made}},"n_m":20}""";
        DataPort.exchange.LoadExchangeItemVo(JsonValue.Parse($$"""{"own":["i_1012"],"items":[{{Trade(1, 0)}},{{Trade(2, 0)}}]}"""));
        // The unknown trade 9 comes first, so the loop must go on past it. Trades 2 and 1 come in
        // reverse, yet the held order stays 1, 2, and the empty "own" does not clear the listed
        // items.
        DataPort.exchange.LoadExchangeItemVo(JsonValue.Parse($$"""{"own":[],"items":[{{Trade(9, 5)}},{{Trade(2, 3)}},{{Trade(1, 4)}}]}"""));

        var contents = DataPort.exchange.exchangeItemVo!;
        Assert.Equal(["4", "3"], contents.items.Select(trade => trade.n_c));
        Assert.Equal(["i_1012"], contents.listItem);
    }

    [Fact]
    public void A_later_first_recharge_award_replaces_the_one_shown_and_a_login_starts_afresh()
    {
        ReplyRoutes.Apply(new() { ["firstCharge"] = "gold:100", ["firstChargeInfo"] = "Welcome" });
        // This reply names no firstChargeInfo, so the award changes while the title from the first
        // reply stays.
        ReplyRoutes.Apply(new() { ["firstCharge"] = "spar:50" });
        Assert.Equal(("spar:50", "Welcome"), (DataPort.firstCharge?.award, DataPort.firstCharge?.title_info));

        DataPort.Reset();
        Assert.Null(DataPort.firstCharge);
    }

    /// <summary>
    /// Paying 3 of 10 saves seven tenths, "7.0" in English, and is shown as "3.0" in Japanese. The
    /// last three rows fall exactly between two tenths, at 2.75, 0.75 and 5.25, and are expected at
    /// the even one: 2.8, 0.8 and 5.2.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.en, 3, 10, "7.0")]
    [InlineData(VersionEnum.LanguageType.ja, 3, 10, "3.0")]
    [InlineData(VersionEnum.LanguageType.en, 29, 40, "2.8")]
    [InlineData(VersionEnum.LanguageType.en, 37, 40, "0.8")]
    [InlineData(VersionEnum.LanguageType.ja, 21, 40, "5.2")]
    public void A_gifts_discount_is_the_share_saved_in_english_and_paid_elsewhere_in_tenths(
        VersionEnum.LanguageType language, float price, float priceOrg, string expected)
    {
        VersionInit.Profile.languageType = language;
        Assert.Equal(expected, new User_charge_gift { price = price, priceOrg = priceOrg }.FormatCout("f1"));
    }

    /// <summary>
    /// Only a null sign leaves the line alone. An empty sign still cuts what follows the price,
    /// though it puts nothing before it.
    /// </summary>
    [Theory]
    [InlineData("Buy for 6.99 now", "6.99", null, "Buy for 6.99 now")]
    [InlineData("Buy for 6.99 now", "6.99", "$", "Buy for $6.99")]
    [InlineData("Buy for 6.99 now", "6.99", "", "Buy for 6.99")]
    [InlineData("6.99", "6.99", "NT$", "NT$6.99")]
    public void A_signed_price_line_keeps_what_stands_before_the_price_and_drops_what_follows(
        string line, string price, string? sign, string expected) =>
        Assert.Equal(expected, ChargeOffers.Signed(line, price, sign));
}
