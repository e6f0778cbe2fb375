namespace Tessaly.Client.Heroes;

/// <summary>The item in a level's price, as an award text.</summary>
public sealed record HeroUpExpCellVo(string cost);

/// <summary>The icon of the item that a level costs, over how many the player has and needs.</summary>
public sealed class HeroUpExpCell : UIDataController<HeroUpExpCellVo>
{
    const int LargestCount = 99;

    [Wired] CommonCellContainer rect_trans;
    [Wired] Text txt_cost;

    protected override void UpdateUI()
    {
        var item = new CommonCellData(Data.cost) { hideNum = true };
        rect_trans.SetContent(item);
        rect_trans.commonCell.onPointerClick = _ => HeroUpExpController.Instance?.OpenItem(item.baseId);
        txt_cost.Value = Func.FormatItemNum(DataPort.item.GetUserHasNum(Data.cost), item.num, LargestCount);
    }
}
