namespace Tessaly.Client.Features.Shop;

/// <summary>The goods of a GM level: those still to be had first, then the sold out, each by id; hidden goods not at all.</summary>
public sealed class GMShopCellListController : GridDataListController<GMShopCellVo>
{
    public void SetData(List<Base_Shop_GM> rows)
    {
        var shop = DataPort.exchange.shopGM;
        bool IsBuyable(Base_Shop_GM row) => row.max == 0 || (row.max > 0 && shop.IsItemHave(row.id));
        var buyable = rows.Where(IsBuyable).OrderBy(row => row.id);
        var soldOut = rows.Where(row => row.max > 0 && !shop.IsItemHave(row.id)).OrderBy(row => row.id);
        dataList = [.. buyable.Concat(soldOut).Select(row => new GMShopCellVo(row))];
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<GMShopCell>().Data = dataList[i];
}
