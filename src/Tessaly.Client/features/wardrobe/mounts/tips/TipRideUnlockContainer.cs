namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The view of the unlock tip, in the editions where mounts are unlocked rather than bought.</summary>
public sealed class TipRideUnlockContainer : UIViewController<TipRideUnlockVo>
{
    [Wired] SceneObject[] obj_prefs;
    [Wired] SceneObject rect_container;

    TipRideUnlockBaseController? tipBase;

    /// <summary>The panel, made from the first template on first use.</summary>
    public TipRideUnlockBaseController TipRide
    {
        get
        {
            if (tipBase is not null)
                return tipBase;

            var panel = obj_prefs[0].Copy();
            panel.SetParent(rect_container);
            panel.SetActive(true);
            tipBase = panel.Require<TipRideUnlockBaseController>();
            tipBase.OnActionBought = OnBuyAfter;
            return tipBase;
        }
    }

    public void OnBuyAfter(TipRideUnlockVo _) => MainController.CloseUI(UIViewName.TIP_RIDE_UNLOCK);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TIP_RIDE_UNLOCK);

    protected override void UpdateUI() => TipRide.Data = data;

    protected override void OnRemoved() => tipBase?.Object.Destroy();
}
