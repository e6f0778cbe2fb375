namespace Tessaly.Client.Features.Shop;

/// <summary>One trade: what is received, what it takes, and how many of the day's trades are left.</summary>
public sealed class ExchangeItemCell : UIDataController<ExchangeItemCellVo>
{
    const int LeftText = 384, AllMadeText = 385, TooFewText = 386;

    [Wired] SceneObject cellHolder, needHolder;
    [Wired] Text txtName, txtPrice, txtCondition;
    [Wired] SceneObject isBuy;

    CommonCell? cell, needCell;
    User_item? needed;

    /// <summary>Told the trade and, when it cannot be made, why not.</summary>
    public Action<ExchangeItemCellVo, string>? OnClickCallBack { get; set; }

    [Handler]
    public void OnBtnClickCell()
    {
        var tip = int.Parse(data.n_c) >= int.Parse(data.n_m) ? Language.Get(AllMadeText) : "";
        if (tip == "" && (needed?.num ?? 0) < int.Parse(data.needNum))
            tip = Language.Get(TooFewText, needCell?.Data.name ?? "");

        OnClickCallBack?.Invoke(data, tip);
    }

    protected override void UpdateUI()
    {
        cell ??= Tapped(CommonCell.Create(cellHolder));
        cell.Data = new CommonCellData(data.Iid);
        needCell ??= Tapped(CommonCell.Create(needHolder));
        needCell.Data = new CommonCellData($"{data.needIid}:0");
        txtName.Value = cell.Data.name;
        txtPrice.Value = Func.Obj2StringNumber(data.needNum);
        isBuy.SetActive(false);
        txtCondition.Value = Language.Get(LeftText, Func.Obj2StringNumber(int.Parse(data.n_m) - int.Parse(data.n_c)), Func.Obj2StringNumber(data.n_m));
        needed = DataPort.item.GetUserBag(needCell.Data.originData is Base_item row ? row.id : 0);
    }

    // A tap on either icon is a tap on the trade.
    CommonCell Tapped(CommonCell icon)
    {
        icon.onPointerClick = _ => OnBtnClickCell();
        return icon;
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        needCell?.Clear();
        (cell, needCell) = (null, null);
    }
}
