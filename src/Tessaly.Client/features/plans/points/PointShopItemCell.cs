namespace Tessaly.Client.Features.Plans;

/// <summary>Goods of the points shop: their icon and name, the price in points, and a mark when they are in demand.</summary>
public sealed class PointShopItemCell : UIViewController<PointShopItemCellVo>
{
    const int Hot = 1;

    [Wired] SceneObject trans_cell;
    [Wired] Text txt_name;
    [Wired] Text txt_cost;
    [Wired] SceneObject isHot;

    CommonCell? cell;

    public Action<PointShopItemCellVo>? OnClickCell { get; set; }

    protected override void UpdateUI()
    {
        var shown = new CommonCellData(Data.Award) { hideNum = true };
        if (cell is null)
            cell = CommonCell.Create(trans_cell, shown);
        else
            cell.Data = shown;

        txt_name.Value = shown.name;
        txt_cost.Value = Func.Obj2StringNumber(Data.baseData.price);
        isHot.SetActive(Data.baseData.hot == Hot);
    }

    [Handler]
    public void OnBtnClickCell()
    {
        if (Data is not null)
            OnClickCell?.Invoke(Data);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        OnClickCell = null;
    }
}
