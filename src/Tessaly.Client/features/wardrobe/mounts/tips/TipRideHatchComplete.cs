namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Announces a mount that has come out of its egg; its hiding lets the mount view finish the hatching.</summary>
public sealed class TipRideHatchComplete : UIViewController<Base_ride>
{
    const int HatchedText = 30060;

    [Wired] RideModel ride;
    [Wired] Text txtInfo;

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(UIViewName.TIP_RIDE_HATCH_COMPLETE, ViewState.Hide, additional: true);

    protected override void UpdateUI()
    {
        ride.Data = data;
        txtInfo.Value = Language.Get(HatchedText, data.name);
        Sounds.Play("GetPrize");
    }
}
