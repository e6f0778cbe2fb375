namespace Tessaly.Client.Features.Shop;

/// <summary>How many of a limited good of the VIP shop the player may still buy.</summary>
public sealed class User_shop_gm : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int gmid { get; set; }
    public int surplus { get; set; }

    public Base_Shop_GM? BaseData => DataPort.exchange.shopGM.ListBaseShopGM.Find(row => row.id == gmid);
}
