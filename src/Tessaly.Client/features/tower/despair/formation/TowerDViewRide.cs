/*
 * Lists the mounts held by the current TowerDVoManage and fills itself again whenever that manager
 * reports a mount change. The first frame fills the list and subscribes, and removal unsubscribes.
 * Without a manager the list is empty, which brings up the no-mount tip.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>The mounts, of which one may carry a despair formation.</summary>
public sealed class TowerDViewRide : DataListController<TowerDRideVO>
{
    [Wired] SceneObject noRideTip;

    public void setData(bool toTop)
    {
        dataList = TowerDVoManage.instance?.listRide ?? [];
        noRideTip.SetActive(dataList.Count == 0);
        if (toTop)
            ReloadToTop();
        else
            Reload();
    }

    /// <summary>
    /// Reads the whole list again, whichever mount changed, but without jumping to the top, so a
    /// choice far down stays in view.
    /// </summary>
    public void changeData(TowerDRideVO mount) => setData(false);

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        setData(true);
        TowerDVoManage.instance?.onRideValueChanged += changeData;
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.SetActive(true);
        cell.Require<TowerDCellRide>().setData(dataList[i]);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        TowerDVoManage.instance?.onRideValueChanged -= changeData;
    }
}
