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

    [Table("base_shop")]
    sealed record Offer(int Id, string Award, int Price, string PayType)
    {
        public (string Goods, string? Price) Terms => (Award, $"{PayType}:{Price}");
    }
}
