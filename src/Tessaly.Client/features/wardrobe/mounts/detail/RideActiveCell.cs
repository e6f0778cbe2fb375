/*
 * Draws one stage of a mount group for the look picker and hands a click on a held stage to the
 * callback its owner sets. UpdateData derives the flags from the player's records and must run
 * before MaterialT, which greys the model by IsNotActive.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>One stage in the look picker: greyed and locked while not held, ticked while it is the group's picked look.</summary>
public sealed class RideActiveCell : UIDataController<Base_ride>, IClickTarget
{
    const float GreyDelay = 0.15f;

    [Wired] RideModel rideModel;
    [Wired] SceneObject right;
    [Wired] SceneObject active;

    public Action<Base_ride>? OnClickRide { get; set; }
    public bool IsNotActive { get; private set; }
    public bool CanClick { get; private set; }

    public void UpdateData()
    {
        var isHeld = DataPort.ride.IsContainRideId(data.id);
        (CanClick, IsNotActive) = (isHeld, !isHeld);
        var looks = RideUpController.Instance?.tempFantansy;
        // Without a RideUpController looks is null, which equals no stage id, so nothing is
        // ticked.
        right.SetActive(isHeld && looks?.GetValueOrDefault(data.groupId) == data.id);
        active.SetActive(!isHeld);
    }

    public void MaterialT() => rideModel.setGrey(IsNotActive);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (data is not null && CanClick)
            OnClickRide?.Invoke(data);
    }

    protected override void UpdateUI()
    {
        // A model that finishes loading after the MaterialT call below gets its grey from this
        // callback; ??= keeps redraws from replacing it.
        rideModel.LoadComplete ??= () => CallLater(GreyDelay, MaterialT);
        UpdateData();
        if (rideModel.Data?.id != data.id)
            rideModel.Data = data;
        MaterialT();
    }

    protected override void UpdateUINull() => rideModel.Data = null;

    protected override void OnRemoved()
    {
        OnClickRide = null;
        CancelCalls();
    }
}
