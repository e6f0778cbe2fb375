namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The panel of the unlock tip; its callbacks go when it does, so that a late reply reaches nobody.</summary>
public class TipRideUnlockBaseController : UIDataController<TipRideUnlockVo>
{
    public Action<TipRideUnlockVo>? OnActionBought { get; set; }

    protected override void OnRemoved()
    {
        data?.OnSucceed = null;
        OnActionBought = null;
    }
}
