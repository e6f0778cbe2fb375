namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The buy dialog of the stone that grows a mount into its next stage.</summary>
public static class RideStoneOffer
{
    public static void Open(Action onSuccess)
    {
        var stone = BaseIDSet.ITEM_RIDE_STONE;
        var item = Db.Get<Base_item>(stone);
        var offer = Db.First<Base_shop>($"award='i_{stone}'");
        DataPort.tip.ViewBuy(new TipBuyVo
        {
            baseId = offer?.id ?? 0,
            name = item?.name ?? "",
            content = item?.info ?? "",
            currency = Currency.Spar,
            originData = item,
            price = offer?.price ?? 0,
            onSuccess = onSuccess,
        });
    }
}
