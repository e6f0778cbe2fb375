/*
 * Plays the shop, recharge and points commands against the sandbox server as a logged-in veteran.
 * Send delivers a command and returns its reply, which also updates the client's ports; OnServer
 * reads or changes the player's record on the server itself. The tests compare the two sides, and
 * mostly repeat a command to show that a good, an order or a gift is given once. Refusals come
 * back as a named key in the reply, such as noSpar or bought.
 */
using Tessaly.Sandbox;
using ChargeOffer = Tessaly.Sandbox.ChargeOffer;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class ShopServerTests : SandboxTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a fresh login.
    /// </summary>
    public ShopServerTests() => LogIn(PlayerStart.Veteran);

    /// <summary>
    /// The client's copy of the player, so a check on it also shows that the reply brought the
    /// change over.
    /// </summary>
    static Client.Data.User Me => DataPort.user.data;

    /// <summary>
    /// Splits the shelf into its goods; the fields within a good are parted by commas.
    /// </summary>
    static string[] Entries(JsonValue reply) => reply.Text("prices").Split('|');

    [Fact]
    public void A_shelf_keeps_its_goods_until_its_hour_and_a_refresh_by_hand_costs_more_each_time()
    {
        var first = Send("Exchange.GetInitData", new() { ["type"] = "silver", ["refresh"] = "0" });
        Assert.Equal(Entries(first), Entries(Send("Exchange.GetInitData", new() { ["type"] = "silver", ["refresh"] = "0" })));
        // Silver goods have the five common fields and no tail.
        Assert.All(Entries(first), entry => Assert.Equal(5, entry.Split(',').Length));
        Assert.Equal(Shelves.Slots, Entries(first).Length);

        var spar = Me.spar;
        var refreshed = Send("Exchange.GetInitData", new() { ["type"] = "silver", ["refresh"] = "1" });
        // The first refresh by hand costs 20 and the reply already quotes 30 for the next.
        Assert.Equal((spar - 20, 1, 30), (Me.spar, refreshed["silverRefreshCount"].ToInt(), refreshed["SilverRefreshMoney"].ToInt()));
        Assert.Equal(Shelves.Slots, Entries(refreshed).Length);

        // With 10 spar the 30 now asked cannot be paid. The refusal must not raise the count, or
        // the next price would climb without a refresh.
        OnServer(player => player.User.Spar = 10);
        Assert.True(Send("Exchange.GetInitData", new() { ["type"] = "silver", ["refresh"] = "1" }).Has("noSpar"));
        Assert.Equal(1, OnServer(player => player.Find<ShelfState>(state => state.Shop == "silver")!.RefreshCount));
    }

    [Fact]
    public void A_good_is_bought_once_at_its_unit_price_times_its_count()
    {
        var entry = Entries(Send("Exchange.GetInitData", new() { ["type"] = "silver", ["refresh"] = "0" }))[0].Split(',');
        Assert.Equal(5, entry.Length);
        // The fourth field is the price of one piece, not of the whole award.
        var (id, award, price) = (int.Parse(entry[0]), entry[1], int.Parse(entry[3]));
        var count = (int)Award.Parse(award).Count;
        var held = OnServer(player => player.User.Cristal);

        // The number sent is the award's full count, so a good of 2 pieces at 30 each would cost
        // 60.
        var bought = Send("Exchange.Buy", new() { ["type"] = 1, ["index"] = 0, ["id"] = id, ["num"] = count });
        Assert.False(bought.Has("noMoney"));
        Assert.Equal(held - (price * count), OnServer(player => player.User.Cristal));
        Assert.True(Send("Exchange.Buy", new() { ["type"] = 1, ["index"] = 0, ["id"] = id, ["num"] = count }).Has("bought"));
        // Slot 0 is already sold, yet an id that does not match the good in it is answered with
        // noPrice.
        Assert.True(Send("Exchange.Buy", new() { ["type"] = 1, ["index"] = 0, ["id"] = id + 100, ["num"] = count }).Has("noPrice"));
    }

    [Fact]
    public void The_ladder_shop_asks_for_a_rank_and_the_guild_shop_for_a_guild_level()
    {
        var ladder = Entries(Send("Exchange.GetInitData", new() { ["type"] = "ladder", ["refresh"] = "0" }))
            .Select(entry => entry.Split(',')).ToList();
        var rank = OnServer(player => player.One<ShopStanding>().LadderRank);
        // The sixth field of a ladder good is the rank it asks for, and a smaller number is a
        // better rank. A good that asks for less than the player's number is therefore out of
        // reach; First throws if the shelf has none.
        var (index, entry) = ladder.Index().First(pair => int.Parse(pair.Item[5]) < rank);
        var reply = Send("Exchange.Buy", new()
        {
            ["type"] = 2,
            ["index"] = index,
            ["id"] = int.Parse(entry[0]),
            ["num"] = (int)Award.Parse(entry[1]).Count,
        });
        Assert.True(reply.Has("noRank"));
    }

    [Fact]
    public void A_store_order_is_credited_once_however_often_the_client_asks()
    {
        var pack = ChargeOffer.All.First(offer => offer.Type == ChargeOffer.Pack);
        // The order is put straight into the player's record, so that Recharge.execute finds it
        // waiting.
        OnServer(player => player.Add(new StoreOrder { Fpid = pack.Fpid }));
        var spar = Me.spar;

        var first = Send("Recharge.execute");
        var second = Send("Recharge.execute");
        Assert.True(first.Has("ok"));
        Assert.False(second.Has("ok") || second.Has("addWards"));
        // Crediting this order once is worth twice the pack's spar: a pack of 60 would add 120,
        // and a second credit would make it 240.
        Assert.Equal(spar + (2 * pack.Spar), Me.spar);
    }

    [Fact]
    public void Only_a_player_who_has_recharged_takes_the_first_recharge_gift_and_once()
    {
        // The total is cleared so that the refusal does not hang on what a veteran starts with.
        OnServer(player => player.User.TotalCharge = 0);
        Refused("Recharge.GetFirstChargeAwards");
        Send("Recharge.RechargeRMB", new() { ["id"] = ChargeOffer.All.First(offer => offer.Type == ChargeOffer.FirstPack).Id });
        Assert.True(Send("Recharge.GetFirstChargeAwards").Has("firstChargeAward"));
        Refused("Recharge.GetFirstChargeAwards");
    }

    /// <summary>The points shop sells a good whose award names no count as one piece, as its cell shows it.</summary>
    [Theory]
    [InlineData(1, 1002, 5, 30)]
    [InlineData(2, 1218, 1, 80)]
    public void The_points_shop_sells_its_goods_by_the_count(int gid, int iid, int pieces, int price)
    {
        OnServer(player => player.User.Point = 1000);
        var held = DataPort.item.CountOf(iid);
        // Here num counts goods, not pieces as in Exchange.Buy. Two of good 1 give 2 × 5 = 10
        // pieces for 60 points and leave 940; two of good 2 give 2 pieces for 160 and leave 840.
        var reply = Send("Point.BuyGoods", new() { ["gid"] = gid, ["num"] = 2 });

        Assert.Equal($"i_{iid}:{2 * pieces}", reply.Text("addWards"));
        Assert.Equal((held + (2 * pieces), 1000 - (2 * price)), (DataPort.item.CountOf(iid), OnServer(player => player.User.Point)));
    }
}
