/*
 * Lists the peak ranking's bands in the order DataPort.activityCrazy holds them, read afresh
 * before each showing; each cell draws the band at its own position.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The prizes of the peak ranking, band by band.</summary>
public sealed class ActivityCrazyNewRankPrize : DataListController<Base_peak_athletic>
{
    protected override void OnBeforeShow()
    {
        dataList = DataPort.activityCrazy.ListBasePeakAthletic;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<ActivityCrazyNewRankPrizeCell>().SetContent(dataList[i]);

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.ACTIVITYCRAZYNEWRANKPRIZE);
}
