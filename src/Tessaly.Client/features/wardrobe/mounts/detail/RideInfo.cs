/*
 * Fills the panel from the player's own record of the mount when there is one; the record's
 * BaseRide then replaces the given row for icon, text and level cap.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>A stage's icon, name with level, and description.</summary>
public sealed class RideInfo : UIDataController<Base_ride>
{
    const int NameText = 30058;

    [Wired] RideComCell rideComCell;
    [Wired] Text txtRideName;
    [Wired] Text txtRideInfo;

    protected override void UpdateUI()
    {
        if (DataPort.ride.GetUserRideId(data.id) is { } record)
        {
            var stage = record.BaseRide;
            rideComCell.Data = stage;
            txtRideInfo.Value = stage.info;
            /// <summary>
            /// Level 3 with a cap of 10 shows as 3/10; from level 10 on, Max.
            /// </summary>
            txtRideName.Value = Language.Get(NameText, stage.name, record.lv < stage.lvMax ? $"{Func.Bare(record.lv)}/{Func.Bare(stage.lvMax)}" : "Max");
            return;
        }

        rideComCell.Data = data;
        txtRideInfo.Value = data.info;
        txtRideName.Value = Language.Get(NameText, data.name, $"0/{Func.Bare(data.lvMax)}");
    }
}
