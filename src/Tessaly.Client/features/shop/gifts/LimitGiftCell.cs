namespace Tessaly.Client.Features.Shop;

/// <summary>One award of a limited gift.</summary>
public sealed class LimitGiftCell : UIDataController<LimitGiftCellVo>
{
    [Wired] SceneObject trans_cell;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(trans_cell);
        cell.Data = new CommonCellData(data.award);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
