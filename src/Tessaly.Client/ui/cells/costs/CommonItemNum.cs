namespace Tessaly.Client.UI;

/// <summary>A cost as an icon cell, with how many the player has and needs.</summary>
public sealed class CommonItemNum : UIDataController<CommonItemNumVo>
{
    [Wired] CommonCellContainer rect_cell;
    [Wired] Text txt_num;

    public CommonCell cell => rect_cell.commonCell;

    protected override void UpdateUI()
    {
        var cost = new CommonCellData(Data.cost) { hideNum = true };
        rect_cell.SetContent(cost);
        txt_num.Value = Func.FormatItemNum(DataPort.item.GetUserBag(cost.baseId)?.num ?? 0, cost.num, Data.max);
    }
}

/// <summary>The award text of a cost, and the largest owned count that is written out.</summary>
public sealed class CommonItemNumVo
{
    public string cost { get; set; } = "";
    public int max { get; set; } = 99;
}
