/*
 * Builds the ordered list of mount groups and switches the view between that list and the detail
 * of one row. UpdateDataUI fills dataList before the table is reloaded on show; the cell hooks
 * then hand each row its group and its callbacks, through which a row opens the detail or the card
 * draw. Rows reach the live controller through Instance, which is set on creation and cleared on
 * removal.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Every mount group, one row each: a hatching egg first, then the ridden mount's group, the held, and the rest.</summary>
public sealed class RideController : DataListController<Base_ride_group>
{
    [Wired] RideDetailController rideDetail;

    public static RideController? Instance { get => field.Alive(); private set; }

    public void UpdateDataUI()
    {
        var ids = Db.All<Base_ride_group>(orderBy: "sort").ConvertAll(group => group.id);
        // Remove answers false for a group that the table lacks, so the ridden group is only moved
        // here, never added.
        if (DataPort.ride.GetEquipedUserRide(FormationType.NORMAL) is { } ridden && ids.Remove(ridden.BaseRide.groupId))
            ids.Insert(0, ridden.BaseRide.groupId);

        var now = Singleton.Instance.curServerTime;
        var hatching = DataPort.ride.GetUserRides(true)
            .Find(mount => mount is { lv: 0, hatchTime: >= 1 } && mount.hatchTime - now > 0)?.BaseRide.groupId;
        if (hatching is { } egg)
            ids.Remove(egg);

        var all = DataPort.ride.GetUserRides(true);
        // FindAll and Except keep the order of ids: with ids 4, 1, 2, 3, groups 4 and 2 held and
        // an egg in 3, the rows read 3, 4, 2, 1.
        var held = ids.FindAll(id => DataPort.ride.GetLastestUserRide(id, all) is not null);
        List<int> order = [.. held, .. ids.Except(held)];
        if (hatching is { } first)
            order.Insert(0, first);
        // Find gives null for an id without a loaded group and OfType drops it, so dataList can be
        // shorter than order.
        dataList = [.. order.Select(id => DataPort.ride.ListBaseRideGroup.Find(group => group.id == id)).OfType<Base_ride_group>()];
    }

    public void OnShowDetailFromRideGroupListCell(RideGroupListCell row)
    {
        tbView.Object.SetActive(false);
        rideDetail.OnShowFromRideGroupListCell(row);
    }

    public void OnHideRideDetail()
    {
        tbView.Object.SetActive(true);
        Reload();
    }

    /// <summary>Leaves the dress-up view first, through its save dialog when something changed.</summary>
    public void OnClickGoToCardDraw(Base_ride stage)
    {
        if (!CommonAPI.IsHas(GoToCardDraw, stage))
            GoToCardDraw(stage);
    }

    public static void GoToCardDraw(object? _) => MainController.OpenUI(UIViewName.CARD, data: DrawHeroCardV2.Type_Card);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        UpdateDataUI();
        // The table is inactive while the detail is open, so a view left in that state has to swap
        // the two back before it shows again.
        if (rideDetail.Object.ActiveSelf)
        {
            tbView.Object.SetActive(true);
            rideDetail.Object.SetActive(false);
        }

        ReloadToTopWithAnimation();
    }

    protected override void OnNewCell(SceneObject cell, int i) =>
        cell.Require<RideGroupListCell>().onClickRideGroupListCellCall = OnShowDetailFromRideGroupListCell;

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<RideGroupListCell>();
        row.Data = dataList[i];
        row.OnClickGoToCardDrawAct = OnClickGoToCardDraw;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Instance = null;
    }
}
