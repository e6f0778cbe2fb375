namespace Tessaly.Sandbox;

/// <summary>Sells goods by the piece: an offer of the shop table, or an item at the price that it names itself.</summary>
public sealed class ItemPurchases : Handler
{
    const int ByItem = 1, MostAtOnce = 999;

    [Command("Item.BuyItem")]
    void Buy(int iid, int num, int tableType)
    {
        Require(num is > 0 and <= MostAtOnce, "That many cannot be bought.");
        var (goods, price) = tableType == ByItem
            ? ($"i_{iid}", Tables.Get<ItemRow>(row => row.Id == iid).Option("cost"))
            : Tables.Get<Offer>(row => row.Id == iid).Terms;
        Require(price is not null, "That is not for sale.");
        Player.Charge(price, num);
        Player.Grant($"{goods}:{num}");
        Reply["addWards"] = $"{goods}:{num}";
    }

    /// <summary>Sells a good of the points shop for points, by the count.</summary>
    [Command("Point.BuyGoods")]
    void BuyGoods(int gid, int num)
    {
        Require(num is > 0 and <= MostAtOnce, "That many cannot be bought.");
        var good = Tables.Get<PointGood>(row => row.Id == gid && row.IsShow == 1);
        Player.Charge($"point:{good.Price}", num);
        Player.Grant(good.Goods, num);
        Reply["addWards"] = string.Join(",", Award.ParseList(good.Goods, num));
    }

    [Table("base_point_shop")]
    sealed record PointGood(int Id, string Award, int Price, int IsShow)
    {
        /// <summary>The goods as an award: the table leaves out the count of a single piece, as the shop shows it.</summary>
        public string Goods => Award.Contains(':') ? Award : $"{Award}:1";
    }

    [Table("base_shop")]
    sealed record Offer(int Id, string Award, int Price, string PayType)
    {
        public (string Goods, string? Price) Terms => (Award, $"{PayType}:{Price}");
    }
}
