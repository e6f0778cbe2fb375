/*
 * Fills its cells with the stages of the bound group and passes a picked one to RideUpController,
 * which records it as the group's look and previews it. The Evo5 edition shows three stages a
 * page; other editions show just the first three. Picking and paging assign the same group again
 * to redraw. A fill hides the model in RideDetailController, and closing shows it again.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The look picker of a group: its stages, of which a held one can be picked as the look the role rides.</summary>
public sealed class RideFantastyController : UIViewController<Base_ride_group>
{
    const int CellsOnPage = 3;

    [Wired] RideActiveCell[] rideCell;
    [Wired] SceneObject[] obj_container;
    [Wired] SceneObject[] obj_btn;

    int curPage;
    int totalPage;

    /// <summary>The next fill chooses the page of the group's look itself.</summary>
    bool firstEnter = true;

    static bool FivePerPage => VersionInit.Profile.rideType == VersionEnum.RideType.Evo5;

    [Handler]
    public void OnClickRide(Base_ride stage)
    {
        RideUpController.Instance?.ChangeFanst(stage);
        // Redraws after ChangeFanst has stored the pick, since the cells read their tick from
        // tempFantansy.
        Data = data;
    }

    [Handler]
    public void OnClickChangePage(int direction)
    {
        // The direction is added to the zero-based page; a step past either end is ignored, so
        // pages do not wrap around.
        var page = curPage + direction;
        if (page < 0 || page > LastPage)
            return;

        curPage = page;
        Data = data;
    }

    [Handler]
    public void OnClickClose()
    {
        Object.SetActive(false);
        // An emptied cell drops its model through UpdateUINull and ignores clicks until the next
        // fill.
        foreach (var cell in rideCell)
            cell.Data = null;
        RideDetailController.Instance?.SetModelRide(true);
    }

    int LastPage => LastPageOf(data.Rides.Count, totalPage);

    /// <summary>The last page that holds a stage: a count that is a multiple of three has no empty page after it.</summary>
    public static int LastPageOf(int stages, int totalPage) => Math.Min(totalPage, Math.Max(0, (stages - 1) / CellsOnPage));

    protected override void OnFirstFrame()
    {
        foreach (var button in obj_btn)
            button.SetActive(FivePerPage);
    }

    protected override void OnDeactivated() => firstEnter = false;

    protected override void UpdateUI()
    {
        var stages = data.Rides;
        if (FivePerPage)
            FillPage(stages);
        else
            FillFirstThree(stages);
        RideDetailController.Instance?.SetModelRide(false);
    }

    void FillPage(List<Base_ride> stages)
    {
        // For 6 stages this gives 2, and LastPageOf lowers the last page to 1; for 7 it gives 2,
        // which stands. It must be set before LastPage is read below.
        totalPage = stages.Count / CellsOnPage;
        if (firstEnter)
        {
            // The opening page follows the look the server marks with status 1, not an unsaved
            // pick. A group_index of 4 gives page 1, capped at LastPage; without a marked look
            // page 0 opens.
            var chosen = DataPort.ride.GetUserRides().Find(mount => mount.status == 1 && mount.BaseRide.groupId == data.id);
            curPage = Math.Min(chosen is null ? 0 : chosen.BaseRide.group_index / CellsOnPage, LastPage);
            firstEnter = false;
        }

        for (var i = 0; i < rideCell.Length; i++)
        {
            // Cell i belongs to stage i on all pages, so paging only switches cells on and off:
            // page 1 shows cells 3 to 5, as far as stages exist.
            var onPage = i >= CellsOnPage * curPage && i < (CellsOnPage * curPage) + CellsOnPage && i < stages.Count;
            rideCell[i].Object.SetActive(onPage);
            if (onPage)
                Show(rideCell[i], stages[i]);
        }

        if (curPage is 0 or 1)
        {
            obj_container[0].SetActive(curPage == 0);
            obj_container[1].SetActive(curPage == 1);
        }
    }

    void FillFirstThree(List<Base_ride> stages)
    {
        for (var i = 0; i < rideCell.Length; i++)
        {
            var shown = i < CellsOnPage && i < stages.Count;
            rideCell[i].Object.SetActive(shown);
            if (shown)
                Show(rideCell[i], stages[i]);
        }
    }

    void Show(RideActiveCell cell, Base_ride stage)
    {
        cell.Data = stage;
        // The handler is the same on each fill, so it is set only where the cell has none.
        cell.OnClickRide ??= OnClickRide;
    }
}
