namespace Tessaly.Client.Features.Tower;

/// <summary>The layers that give a reward on reaching them or open a mount, marked once reached.</summary>
public sealed class TipTowerUnLock : DataListController<Base_copyActivityTower>
{
    public const string ViewName = "TipTowerUnLock";

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(ViewName, ViewState.Hide, additional: true);

    protected override void OnFirstFrame()
    {
        prefabCell.SetActive(false);
        dataList = Db.All<Base_copyActivityTower>("1").FindAll(row => row.intervalAward != "" || row.openRide != "");
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.SetActive(true);
        cell.Require<TowerCell_UnLockRes>().setData(dataList[i]);
    }
}
