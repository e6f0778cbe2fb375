/*
 * Lists the team's mounts: Follow takes the list and subscribes to the model's mount changes, each
 * change redraws the rows, and OnRemoved unsubscribes.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>All mounts, one of which may carry the tower team.</summary>
public sealed class TowerViewRide : DataListController<TowerRideVO>
{
    [Wired] SceneObject noRideTip;

    TowerVoManage? team;

    public void Follow(TowerVoManage model)
    {
        team = model;
        dataList = model.listRide;
        noRideTip.SetActive(dataList.Count == 0);
        ReloadToTop();
        model.onRideValueChanged += OnChanged;
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<TowerCellRide>().setData(dataList[i]);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        team?.onRideValueChanged -= OnChanged;
    }

    void OnChanged(TowerRideVO mount)
    {
        // Works on the list taken in Follow, which is not fetched again here, unlike the hero
        // grid's.
        noRideTip.SetActive(dataList.Count == 0);
        Reload();
    }
}
