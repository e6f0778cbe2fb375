/*
 * Draws one award through a CommonCell that is created on the first update, reused afterwards and
 * cleared on removal.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>One award of a VIP level's gift.</summary>
public sealed class VipAwardCell : UIDataController<CommonCellData>
{
    [Wired] SceneObject cellHolder;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(cellHolder);
        cell.Data = data;
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
