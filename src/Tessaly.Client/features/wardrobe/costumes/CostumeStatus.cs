namespace Tessaly.Client.Features.Wardrobe;

/// <summary>How a costume row stands: one of its status objects is shown.</summary>
public static class CostumeStatus
{
    public const int ForSale = 0, Owned = 1, Worn = 2, NeedsVip = 3, FromCardDraw = 4, FromElsewhere = 5;

    /// <summary>Whether the player owns the costume, and it counts as worn in the live preview.</summary>
    public static int GetSuitActive(Base_dress row)
    {
        var owned = DataPort.dress.IsContainDressId(row.id);
        var shown = DressUpController.Instance?.IsDressEquiped(row.id) == true ? Worn : Owned;
        return row switch
        {
            { isPlan: 1 } => owned ? shown : FromElsewhere,
            { isCodex: 1 } => owned ? shown : FromCardDraw,
            { vip: >= 0 } => owned && DataPort.user.data.vip >= row.vip ? shown : NeedsVip,
            _ => owned ? shown : row.shopId < 1 ? FromElsewhere : ForSale,
        };
    }

    /// <summary>What a VIP costume asks for.</summary>
    public static string GetVipInfo(Base_dress row) =>
        VersionInit.Profile is { serverType: VersionEnum.ServerType.dune, shopGmOpenType: VersionEnum.ShopGMOpenType.On }
            ? Language.Get(GmText)
            : Language.Get(VipText, Func.Bare(row.vip));

    /// <summary>The spar price of a costume in the shop, or none when its shop row is missing.</summary>
    public static int? ShopPrice(Base_dress row) => Db.Get<Base_shop>(row.shopId)?.price;

    const int GmText = 29, VipText = 30013;
}
