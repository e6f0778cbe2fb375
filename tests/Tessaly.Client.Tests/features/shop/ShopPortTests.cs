using Tessaly.Journeys;

namespace Tessaly.Client.Tests;

public sealed class ShopPortTests : HeroTest
{
    static ShopDataVo KingsShop => Assert.IsType<ShopDataVo>(DataPort.exchange.GetShopData(ExchangeCellType.KingOfBattle));

    static JsonValue Stock(int count) => new()
    {
        ["prices"] = string.Join('|', Enumerable.Repeat("4,i_1:2,spar,30,0,0", count)),
        ["timeString"] = "21:00",
        ["timeRefresh"] = 60,
        ["FsRefreshMoney"] = 20,
        ["fsRefreshCount"] = 1,
    };

    [Theory]
    [InlineData(ExchangeCellType.CommonNew, "4,i_1:2,spar,30,1,3,1", 3, 1, 0)]
    [InlineData(ExchangeCellType.CommonNew, "4,i_1:2,spar,30,1,3", 3, 0, 0)]
    [InlineData(ExchangeCellType.Silver, "4,i_1:2,spar,30,1", 0, 0, 0)]
    [InlineData(ExchangeCellType.Fighter, "4, i_1:2,spar,30,1,3", 0, 0, 3)]
    public void Each_shop_reads_its_own_tail_of_an_entry(ExchangeCellType kind, string entry, int type, int hot, int group) =>
        Assert.Equal(
            new ExchangeItemData(4, "i_1:2", "spar", 30) { isBuy = 1, type = type, hot = hot, needGroup = group },
            Port_Exchange.SetOnceItemData(kind, entry, new()));

    [Fact]
    public void A_refresh_replaces_all_goods_and_a_refusal_leaves_the_shop_unloaded()
    {
        var shop = KingsShop;
        Assert.False(shop.TryStock(ExchangeCellType.KingOfBattle, new() { ["noSpar"] = 1 }));
        Assert.Null(shop.ListItems);

        foreach (var count in (int[])[2, 3, 1])
        {
            Assert.True(shop.TryStock(ExchangeCellType.KingOfBattle, Stock(count)));
            Assert.Equal((count, 20, false), (shop.ListItems?.Count, shop.RefreshMoney, shop.IsDue));
        }
    }

    [Fact]
    public void Limited_gifts_are_sorted_and_each_group_is_announced_once()
    {
        var (gifts, announced) = (DataPort.limitGift, 0);
        gifts.OnNewChargeCallBack += () => announced++;
        var offer = JsonValue.Parse("""[{"ggid":1,"sort":3},{"ggid":2,"sort":1}]""");

        gifts.LoadUserData(offer);
        gifts.LoadUserData(offer);
        Assert.Equal([2, 1], gifts.GetListUserChargetGift().Select(gift => gift.ggid));
        Assert.Equal(1, announced);

        gifts.LoadUserData(JsonValue.NewArray());
        Assert.False(gifts.IsOpen());
    }

    [Fact]
    public void A_loaded_shop_answers_at_once_and_a_refresh_by_hand_needs_the_spar()
    {
        var clock = new VirtualClock(DateTimeOffset.UnixEpoch);
        Time.Clock = clock;
        TestTables.OpenReal();
        KingsShop.TryStock(ExchangeCellType.KingOfBattle, Stock(2));
        DataPort.user.Load(new() { ["spar"] = 19 });
        List<List<ExchangeItemData>> answers = [];

        DataPort.exchange.GetPagingKingOfBattleItems(answers.Add, Port_Exchange.OnOpening);
        DataPort.exchange.GetPagingKingOfBattleItems(answers.Add, Port_Exchange.ByHand);

        Assert.Same(KingsShop.ListItems, Assert.Single(answers));
        Assert.Equal(Language.Get(12042), Logged[^1].Message);
        Assert.False(DataPort.exchange.isTimeToRefresh(ExchangeCellType.KingOfBattle));
        clock.Advance(TimeSpan.FromSeconds(61));
        Assert.True(DataPort.exchange.isTimeToRefresh(ExchangeCellType.KingOfBattle));
    }

    [Fact]
    public void The_common_shop_sells_costumes_only_to_careers_that_can_wear_them_and_marks_what_is_owned()
    {
        static Base_dress Costume(int id, int career) => new() { id = id, career = career, isOpen = 1 };
        static Base_shop Good(int id, int type, string award) =>
            new() { id = id, type = type, award = award, isShow = 1, price = 10, payType = "spar" };
        TestTables.OpenReal(
            Costume(801, 1), Costume(802, 2), Costume(803, 0),
            Good(901, 2, "d_801"), Good(902, 2, "d_802"), Good(903, 2, "d_803"), Good(904, 2, "d_899"), Good(905, 3, "r_101"));
        LoadPlayer();
        Receive(Role);
        DataPort.dress.Load(Json("{'id':1,'uid':7,'did':801,'equip':0}"));
        DataPort.ride.Load(Json("{'rid':101,'lv':1}"));

        var costumes = DataPort.exchange.GetPagingCommonItems(ExchangeCommonCellType.Clothes);
        DataPort.exchange.AfterBuy(ExchangeCellType.Common, 1, ExchangeCommonCellType.Clothes);
        DataPort.exchange.AfterBuy(ExchangeCellType.Common, 2, ExchangeCommonCellType.Clothes);

        Assert.Equal([(901, "d_801:1", 1), (903, "d_803:1", 1)], costumes.Select(good => (good.id, good.award, good.isBuy)));
        Assert.Equal(1, Assert.Single(DataPort.exchange.GetPagingCommonItems(ExchangeCommonCellType.Horse)).isBuy);
    }

    // A table of levels 0 to 4.
    [Theory]
    [InlineData(0, "0,0,0", 0, false)]
    [InlineData(3, "1,1,0,0", 3, true)]
    [InlineData(3, "1,1,1,0", 3, false)]
    [InlineData(3, "0,0", 3, false)]
    [InlineData(9, "1,1,1,0", 4, true)]
    public void Gifts_wait_for_the_levels_reached_up_to_the_highest_in_the_table(int vip, string taken, int level, bool waiting)
    {
        TestTables.Open(Enumerable.Range(0, 5).Select(lv => new Base_vip { lv = lv }));
        DataPort.user.Load(new() { ["vip"] = vip });
        DataPort.vip.Load(new() { ["id"] = 1, ["uid"] = "7", ["isGet"] = taken, ["dailyGet"] = false });
        Assert.Equal((level, 4, waiting), (DataPort.vip.VipLv(), DataPort.vip.VipLvMax, DataPort.vip.CanReceiveAwards()));
    }

    [Fact]
    public void A_later_VIP_record_updates_the_first_in_place_and_keeps_the_packs_it_does_not_name()
    {
        TestTables.Open(new Base_vip_power { lv = 2, award = "i_1001:5,gold:100" });
        var told = 0;
        DataPort.vip.onValueChange += _ => told++;
        DataPort.vip.Load(Json("{'id':1,'uid':'7','isGet':'1, 0,','dailyGet':false,'getgift':'1'}"));
        var record = Assert.IsType<User_vip>(DataPort.vip.userVipPower);
        DataPort.vip.Load(Json("{'id':1,'uid':'7','isGet':'1,1','dailyGet':true}"));

        Assert.Same(record, DataPort.vip.userVipPower);
        Assert.Equal((1, true), (told, record.dailyGet));
        Assert.Equal(["1", "1"], record.isGet);
        Assert.Equal(["1"], record.getgift);
        Assert.Equal([2, 2, 0], new[] { "i_1001", "gold", "i_100" }.Select(DataPort.vip.AwardInVipLv));
    }

    [Fact]
    public void The_first_recharge_award_names_whole_items()
    {
        var port = new PortFirstChargeAward(Json("{'firstCharge':'i_1001:2,,gold:100','title_info':'Join us'}"));
        Assert.Equal(("i_1001:2,,gold:100", "Join us"), (port.award, port.title_info));
        Assert.Equal([true, true, false], new[] { "i_1001", "gold:100", "i_100" }.Select(port.IsHaveItem));
        Assert.Equal("", new PortFirstChargeAward(Json("{}")).award);
    }

    [Fact]
    public void Card_and_gold_records_are_updated_in_place_and_a_card_shows_until_owned_unless_told()
    {
        var (cardsTold, goldCounts) = (0, new List<int>());
        DataPort.chargeCard.onValueChange += _ => cardsTold++;
        DataPort.goldPointting.onValueChanged += goldCounts.Add;
        const string Card = "'id':1,'uid':'7','isBuy':true,'buyTime':'5','isGet':false,'daysNum':30,'isBuyExtreme':false,"
            + "'isGetExtreme':false,'buyExtremeTime':'0','todayLogin':'0'";

        DataPort.chargeCard.Load(Json($"{{{Card},'viewMonth':'1'}}"));
        DataPort.chargeCard.Load(Json($"{{{Card}}}"));
        const string Gold = "'uid':'7','spar':10,'gold':20000,'multiple':1,'timeStamp':5";
        DataPort.goldPointting.Load(Json($"[{{'id':1,{Gold}}},{{'id':2,{Gold}}}]"));
        DataPort.goldPointting.Load(Json($"{{'id':1,{Gold.Replace("'multiple':1", "'multiple':3")}}}"));

        var card = DataPort.chargeCard;
        Assert.Equal((1, -1, true), (cardsTold, card.userChargeCard?.viewMonth, card.CheckCardPrize()));
        Assert.Equal([1, 2, 2], goldCounts);
        Assert.Equal([3, 1], DataPort.goldPointting.GetAllUserGoldPoint().Select(exchange => exchange.multiple));
    }

    [Theory]
    [InlineData("[]", false, new int[0])]
    [InlineData("5", true, new int[0])]
    [InlineData("[3,4,3]", true, new[] { 3, 4 })]
    public void An_announcement_opens_the_limited_gifts_and_records_its_groups(string groups, bool open, int[] announced)
    {
        DataPort.limitGift.LoadOpen(JsonValue.Parse(groups));
        Assert.Equal(open, DataPort.limitGift.IsOpen());
        Assert.Equal(announced, DataPort.limitGift.loginRed.Order());
    }
}
