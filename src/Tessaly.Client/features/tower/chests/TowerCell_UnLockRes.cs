/*
 * Fills a tower layer's line with its number, a mark once it is reached, and one icon list holding
 * mounts and items together. rideLength carries the number of mounts from updataUI to
 * updataCommCell, which uses it to tell the two apart.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A layer that rewards reaching it: its mounts first, marked as such, then its items.</summary>
public sealed class TowerCell_UnLockRes : Behaviour
{
    const int LayerText = 27026, NoMount = -1;

    [Wired] Text txt_layer;
    [Wired] CellItemList itemList;
    [Wired] SceneObject getImg;

    Base_copyActivityTower? vo;
    int rideLength = NoMount;

    public void setData(Base_copyActivityTower row)
    {
        vo = row;
        updataUI();
    }

    public void updataUI()
    {
        if (vo is not { } row)
            return;

        txt_layer.Value = Language.Get(LayerText, Func.Bare(row.layer));
        // Without a current layer the mark stays off.
        getImg.SetActive(DataPort.tower.getCurrLayer() is { } reached && reached.layer >= row.layer);
        var items = row.intervalAward;
        rideLength = NoMount;
        if (row.openRide != "")
        {
            rideLength = row.openRide.ToArray(',').Length;
            // Mounts "a,b" and items "c" become "a,b,c" with rideLength 2, so the tip shows at
            // indexes 0 and 1 and not at 2.
            items = string.Join(',', row.openRide, row.intervalAward);
        }

        // The callback and rideLength are both set before setData, because they decide how its
        // cells are marked.
        itemList.newObjCB = updataCommCell;
        itemList.setData(items);
    }

    public void updataCommCell(SceneObject holder, CommonCell cell, int index)
    {
        if (holder.Find("cont") is { } place && cell.Object.Parent != place)
            cell.Object.SetParent(place);
        holder.Find("txt_tip")?.SetActive(rideLength != NoMount && index < rideLength);
    }
}
