/*
 * Takes a mount row's main button from the click to the view that leads to the stage, and brings
 * the lists up to date afterwards. OnClickBtnYellow sends a held stage to its detail and another
 * to the first way of getting it that matches. The VIP, first-recharge, exchange and activity
 * views get AfterOtherHide as a callback, so the refresh waits until they hide, while the buying
 * tips call Refresh on success. The stage acted on is bRideLast, the one the row last showed.
 */
namespace Tessaly.Client.Features.Wardrobe;

// The main button of a row, and the views it leads to.
public sealed partial class RideGroupListCell
{
    const int ActivitySignPage = 3;

    /// <summary>Opens a held stage, or leads to where the group is had.</summary>
    [Handler]
    public void OnClickBtnYellow()
    {
        if (bRideLast is not { } stage)
            return;

        if (DataPort.ride.IsContainRideId(stage.id))
        {
            RideController.Instance?.OnShowDetailFromRideGroupListCell(this);
            return;
        }

        // The first match wins, so a stage with several ways set takes the topmost: isHatch 1
        // together with vip 3 shows just the egg tip.
        switch (stage)
        {
            case { isHatch: 1 }:
                DataPort.tip.ViewSysText(EggText);
                break;
            case { isCodex: 1 }:
                OnClickGoToCardDraw();
                break;
            case { vip: >= 0 }:
                OpenVip(stage.vip);
                break;
            case { firstRecharge: not -1 } when !OpenFunc.IsOpen(BtnFuncCellType.s首充):
                DataPort.tip.ViewSysText(FirstRechargeClosedText);
                break;
            case { firstRecharge: not -1 }:
                Front(UIViewName.FIRST_RECHARGE, null);
                break;
            case { signId: not -1 }:
                UIViewSwitcher.LoadToState(MainController.ContainerMiddle, UIViewName.ACTIVITY, ViewState.Show, ActivitySignPage,
                    additional: true, loaded: AfterOtherHide);
                break;
            case { tower: -1 }:
            // With tower 30, a passlayer of 30 goes on to buying and 29 falls through to the tip;
            // without a main tower the comparison with null is false, so the tip shows as well.
            case var _ when DataPort.tower.GetMainTower()?.passlayer >= stage.tower:
                OnClickBtnBuyRide();
                break;
            default:
                DataPort.tip.ViewSysText(TowerClosedText, Func.Bare(stage.tower));
                break;
        }
    }

    public void OpenBuyRide()
    {
        if (bRideLast is not { } stage)
            return;

        (string Name, object Offer)? tip = BuyType switch
        {
            VersionEnum.RideBuyType.Version1 => (UIViewName.TIP_RIDE_UNLOCK, new TipRideUnlockVo { ride = stage, OnSucceed = _ => Refresh() }),
            VersionEnum.RideBuyType.Version0 => (UIViewName.TIP_RIDE_BUY, new BuyRideVo { ride = stage, OnSucceed = _ => Refresh() }),
            _ => null,
        };
        // A buy type other than the two above leaves tip null, and nothing opens.
        if (tip is var (name, offer))
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, name, ViewState.Show, offer);
    }

    public void OpenBuyTip() => RideStoneOffer.Open(() =>
    {
        RideUpController.Instance?.UpdateProperty();
        RideController.Instance?.ReloadToTop();
    });

    /// <summary>Refreshes the list once a view that this row opened has hidden.</summary>
    public void AfterOtherHide(SceneObject opened) =>
        opened.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(UpdateAfterGetRide);

    public void UpdateAfterGetRide()
    {
        // The costume list comes first: while it exists, the mount list and the preview are not
        // refreshed from here.
        if (DressController.Instance is { } costumes)
        {
            Data = data;
            costumes.tbView.ReloadData(TableView.KeepPosition);
        }
        else if (RideController.Instance is { } mounts)
        {
            mounts.Reload();
            RideUpController.Instance?.UpdataUI();
        }
    }

    /// <summary>
    /// Static, so a buying tip's callback looks up the list that is there when the purchase
    /// succeeds instead of relying on the row that opened it. Without a mount list the preview is
    /// left alone too.
    /// </summary>
    static void Refresh()
    {
        if (RideController.Instance is not { } list)
            return;

        RideUpController.Instance?.UpdataUI();
        list.Reload();
    }

    void OpenVip(int vip)
    {
        // A dune server gets the exchange view, with the VIP level converted to its GM number and
        // passed as text; other servers get the VIP view with the level itself.
        if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
        {
            var gm = new ExchangeOpenVO { typeOpen = "gm", typeCloseToMain = false, typeData = $"{DataPort.vip.ConvertVIP2GM(vip)}" };
            MainController.OpenUI(UIViewName.EXCHANGE, data: gm, callBack: AfterOtherHide);
        }
        else
        {
            Front(UIViewName.VIP, new VipSelectType(vip));
        }
    }

    void Front(string name, object? opening) => UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, name,
        ViewState.Show, opening, additional: true, loaded: AfterOtherHide);
}
