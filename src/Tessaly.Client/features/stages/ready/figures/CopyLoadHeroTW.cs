namespace Tessaly.Client.Features.Stages;

/// <summary>A line-up of five, which leaves room only for the mount's icon.</summary>
public sealed class CopyLoadHeroTW : CopyLoadHero
{
    [Wired] SceneObject rideAdd;
    [Wired] CommonCellContainer rideIconParen;

    public override void loadRide()
    {
        var mount = Mount;
        rideAdd.SetActive(mount is null);
        rideIconParen.Object.SetActive(mount is not null);
        if (mount is null)
            return;

        var rideCell = rideIconParen.commonCell;
        rideCell.Data = new CommonCellData(mount);
        rideCell.onPointerDown = onClickRideCell;
    }

    // Taking the press keeps the detail tip shut.
    static void onClickRideCell(CommonCell cell) { }
}
