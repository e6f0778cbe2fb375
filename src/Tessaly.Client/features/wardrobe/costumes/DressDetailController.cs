/*
 * Data drives the panel: UpdateUI compares the costume with what is owned and what the dress-up
 * preview wears, and hands an unowned one to ShowWaysToGet, which labels the obtain button.
 * OnClickBuyDress later picks the destination from the row's own fields, so a change to its routes
 * concerns those labels too. The equip button alters the preview held by DressUpController, not
 * what is owned. After a purchase, a try-on or a visit to the VIP screen, Data is assigned again
 * so that the panel shows the new state.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>One costume in full: its stats, how it is had, and the buttons to get it and to try it on.</summary>
public sealed class DressDetailController : UIViewController<Base_dress>
{
    const int BuyNowText = 30014;
    const int OwnedText = 30004, NotOwnedText = 30005;
    const int TakeOffText = 30006, WearText = 30007, WornReminder = 30008, OwnedReminder = 30009;
    const int AchievementText = 30010, ActivityText = 30011;
    const int PlanLabel = 373, CardDrawLabel = 30012, TryOnText = 30015, StatsText = 30016;
    const string PlanClosedLabel = "Wardrobe/PlanClosed";

    [Wired] Text txtName;
    [Wired] Text txtProp;
    [Wired] Text txtInfo;
    [Wired] DressComCell dressComCell;
    [Wired] SceneObject conShop;
    [Wired] SceneObject btnEquipped;
    [Wired] Text txtBtnEquipped;
    [Wired] Text txtReminder;
    [Wired] Text txtSpar;
    [Wired] DressController? dressController;
    [Wired] SceneObject price;
    [Wired] Text txtBuy;
    [Wired] SceneObject btnBuy;
    [Wired] Text txtProcess;
    [Wired] Text? txt_buyNow;

    /// <summary>
    /// Set by UpdateUI from the preview and read by OnClickEquipDress to choose between putting on
    /// and taking off, so it has to match the button's label.
    /// </summary>
    bool equiped;

    static bool GmShop => VersionInit.Profile.shopGmOpenType == VersionEnum.ShopGMOpenType.On;

    /// <summary>Goes where the costume is had: the plan, the card draw, the shop, or the VIP screen.</summary>
    [Handler]
    public void OnClickBuyDress()
    {
        // The order decides. A row without a shop id goes to GoToPlan even when isCodex is 1, as
        // that method itself falls back to the card draw when the plan is closed. With shopId 12
        // and isCodex 0, vip -1 opens the purchase tip and vip 3 the VIP screen.
        var row = data;
        if (row.shopId == 0)
            DressController.GoToPlan(row);
        else if (row.isCodex == 1)
            DressController.Instance?.OnClickGoToCardDraw(row);
        else if (row.vip < 0)
            DataPort.tip.ViewBuy(BuyOffer(row));
        else
            OpenVipScreen();
    }

    [Handler]
    public void OnClickEquipDress()
    {
        // Ownership is not asked for here: an unowned costume may be tried on, and the save dialog
        // deals with it when the view closes.
        if (DressUpController.Instance is { } view)
        {
            if (equiped)
                view.OnClickOneKeyUndressSuit([data]);
            else
                view.OnClickOneKeyDressSuit([data]);
        }

        Object.SetActive(false);
        // The preview has just changed, so the same row is assigned again to bring the equip flag
        // and the label up to date for the next opening.
        Data = data;
    }

    [Handler]
    public void OnClickClose() => Object.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        txt_buyNow?.Value = Language.Get(BuyNowText);
    }

    protected override void UpdateUI()
    {
        var row = data;
        var owned = DataPort.dress.IsContainDressId(row.id);
        // Without a dress-up view the comparison with true turns null into false, so the costume
        // counts as not worn, and the next line hides the equip button.
        var worn = DressUpController.Instance?.IsDressEquiped(row.id) == true;
        btnEquipped.SetActive(DressUpController.Instance is not null);
        dressComCell.Data = row;
        txtName.Value = row.name;
        txtProcess.Value = Language.Get(owned ? OwnedText : NotOwnedText);
        if (owned)
        {
            conShop.SetActive(false);
            btnBuy.SetActive(false);
            equiped = worn;
            txtBtnEquipped.Value = Language.Get(worn ? TakeOffText : WearText);
            txtReminder.Value = Language.Get(worn ? WornReminder : OwnedReminder);
        }
        else
        {
            ShowWaysToGet(row);
            equiped = worn;
            txtBtnEquipped.Value = Language.Get(worn ? TakeOffText : TryOnText);
        }

        var stats = new Property();
        stats.InitValueFromJson(row.property);
        txtProp.Value = Language.Get(StatsText, stats.ToStatsLine(" +", "  "));
        txtInfo.Value = row.info;
    }

    void ShowWaysToGet(Base_dress row)
    {
        btnBuy.SetActive(true);
        if (row.shopId != 0)
        {
            conShop.SetActive(!GmShop);
            if (!GmShop)
            {
                txtReminder.Value = "";
                txtSpar.Value = CostumeStatus.ShopPrice(row) is { } cost ? Func.Obj2StringNumber(cost) : "";
            }
        }
        else if (row.achvId != 0)
        {
            conShop.SetActive(false);
            txtReminder.Value = Language.Get(AchievementText, Db.Get<Base_achieve>(row.achvId)?.name ?? "");
        }
        else if (row.activityId != 0)
        {
            conShop.SetActive(false);
            txtReminder.Value = Language.Get(ActivityText);
        }

        // A costume with no shop row is sent to its plan by the obtain button, so it is labelled as a plan is, not offered
        // for sale at no price; a plan that the list has heard is not running is not offered here either.
        var toPlan = row.isPlan == 1 || row is { shopId: 0, isCodex: not 1, vip: < 0 };
        // The wired list may be absent, in which case the live one is asked. With neither, or
        // before the plans are heard, the plan does not count as closed and the button stays
        // usable.
        var planClosed = toPlan && (dressController ?? DressController.Instance)?.IsPlanClosed(row) == true;
        btnBuy.Require<Button>().Interactable = !planClosed;
        (bool Shop, bool Price, string Label) obtain = row switch
        {
            { isPlan: 1 } => (false, true, planClosed ? Language.Get(PlanClosedLabel) : Language.Get(PlanLabel)),
            { isCodex: 1 } => (false, true, Language.Get(CardDrawLabel)),
            { vip: < 0 } when toPlan => (false, true, planClosed ? Language.Get(PlanClosedLabel) : Language.Get(PlanLabel)),
            { vip: < 0 } => (true, true, Language.Get(BuyNowText)),
            _ => (false, false, CostumeStatus.GetVipInfo(row)),
        };
        // This has the last word on the shop box, whatever the branches above chose. A row with
        // shopId 7, vip 3 and neither isPlan nor isCodex set reaches the last arm, so box and
        // price are hidden and the button carries the VIP text.
        conShop.SetActive(obtain.Shop);
        price.SetActive(obtain.Price);

        // The shop's box may come back after the VIP-level shop hid it: it then shows the price too.
        if (obtain.Shop)
            txtSpar.Value = CostumeStatus.ShopPrice(row) is { } shown ? Func.Obj2StringNumber(shown) : "";
        txtBuy.Value = obtain.Label;
    }

    TipBuyVo BuyOffer(Base_dress row) => new()
    {
        name = row.name,
        content = row.info,
        currency = Currency.Spar,
        originData = row,
        baseId = row.shopId,
        isChangeNum = false,
        price = CostumeStatus.ShopPrice(row) ?? 0,
        onSuccess = () =>
        {
            // The captured row is used rather than data, since the panel may hold another costume
            // by the time the purchase succeeds. Reassigning it redraws the panel as owned, and
            // the list reloads without losing its scroll position.
            Object.SetActive(false);
            Data = row;
            (dressController ?? DressController.Instance)?.tbView.ReloadData(TableView.KeepPosition);
        },
    };

    /// <summary>The VIP screen, or the VIP-level shop where it stands in for it; this panel redraws once it has hidden.</summary>
    void OpenVipScreen()
    {
        var (name, opening) = GmShop
            ? (UIViewName.EXCHANGE, (object?)new ExchangeOpenVO { typeOpen = "gm", typeCloseToMain = false, typeData = "1" })
            : (UIViewName.VIP, null);
        // The callback hangs on the opened view's Hide state, because what was bought there is
        // known once the player leaves it, not when this call returns.
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, name, ViewState.Show, opening, additional: true,
            loaded: view => view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(AfterVipScreen));
    }

    /// <summary>
    /// The costume list is tried before the mount list, and the one found alive is reloaded along
    /// with this panel. If neither is alive, nothing is redrawn.
    /// </summary>
    void AfterVipScreen()
    {
        if (DressController.Instance is { } costumes)
        {
            Data = data;
            costumes.tbView.ReloadData(TableView.KeepPosition);
        }
        else if (RideController.Instance is { } mounts)
        {
            Data = data;
            mounts.tbView.ReloadData(TableView.KeepPosition);
        }
    }
}
