namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The icon of one mount stage: grey while not held, marked while it is on the role in the preview.</summary>
public sealed class RideComCell : DressUpComCell<Base_ride>
{
    public Action<RideComCell>? onClick { get; set; }

    public override void OnClickCommonCell(CommonCell icon)
    {
        base.OnClickCommonCell(icon);
        onClick?.Invoke(this);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        SetGrey(!DataPort.ride.IsContainRideId(data.id));
        SetMark(RideUpController.Instance?.IsRideEquiped(data.id) == true);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        onClick = null;
    }
}
