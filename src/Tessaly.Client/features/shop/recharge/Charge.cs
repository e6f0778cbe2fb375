/*
 * Sorts the offers once, in OnCreate, into the packs of the list and the two cards; OnFirstFrame
 * then fills the table and sizes the card area from them, so it relies on OnCreate having run. A
 * tap on a pack or a card ends in Pay, which notes the offer in curBc and hands the store two
 * callbacks: buy_t asks the server to credit what was paid, and buy_t2 buys from the server
 * directly when no store handled the payment. Closing through CloseUI also runs buy_t, with
 * isClose set, so that its late reply opens no dialog.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The recharge view: packs of spar, the month card and the evergreen card, bought through the publisher's store or, where
/// there is none, straight from the server.
/// </summary>
public sealed partial class Charge : Behaviour
{
    const float RowHeight = 160;
    const int NoChargeText = 40007, MonthRunningText = 237, ExtremeOwnedText = 236;
    const int NoExtremeText = 40001, NoMonthText = 40002;
    const int TooFrequentCheck = 60;
    const string TooFrequentText = "Request too frequent, please wait a few minutes.";

    [Wired] TableView tbView;
    [Wired] SceneObject cellTemplate;
    [Wired] VipLvView _vipLvView;
    [Wired] SceneObject btnSDK, btnFirstCharge, GMShop;
    [Wired] SceneObject middleGbj, cardExtreme, cardMonth, bottomGbj;
    [Wired] Text txtCard1Money, txtCard2Money, txt_cardExtremeC, txt_cardMonthC, txt_CardTitleExtremeC, txt_cardTitleMonthC;

    /// <summary>
    /// Ascending by id. A row's index here is also the place that ChargeCell reads in the player's
    /// chargenum, so another filter or order would pair packs with the wrong purchase counts.
    /// </summary>
    List<Base_charge> bc = [];
    /// <summary>
    /// The offer last handed to the store. buy_t is given no id, so this alone tells it which price
    /// to report and whether a card was bought.
    /// </summary>
    Base_charge? curBc;
    /// <summary>
    /// The VIP level last known to this view; ShowChargeAwards compares the current one with it and
    /// then updates it.
    /// </summary>
    int vipOri;
    bool isClose;

    /// <summary>The cards found when the view was last made; they outlive it.</summary>
    public static Base_charge? cardExtremeC { get; private set; }

    public static Base_charge? cardMonthC { get; private set; }

    /// <summary>The server second before which a check for lost orders is refused, for every recharge view.</summary>
    public static long chargeCheckTime { get; private set; }

    public IReadOnlyList<Base_charge> Packs => bc;

    [Handler]
    public void OnClickChectSDK()
    {
        var now = Singleton.Instance.curServerTime;
        if (now < chargeCheckTime)
        {
            DataPort.tip.ViewSys(TooFrequentText);
            return;
        }

        // Set before the check is sent: one made at second 1000 refuses others up to 1059, and
        // 1060 passes. The field is static, so reopening the view does not shorten the wait.
        chargeCheckTime = now + TooFrequentCheck;
        BrisvaneSDK.Instance.orderCheck(buy_t);
    }

    /// <summary>
    /// Sells only when no day is left: daysNum 1 still counts as running, and a missing record
    /// counts as 0. Without a card on offer the tap does nothing.
    /// </summary>
    [Handler]
    public void RechargeMonthCard()
    {
        if (!GameConfig.canCharge)
            DataPort.tip.ViewSysText(NoChargeText);
        else if ((DataPort.chargeCard.userChargeCard?.daysNum ?? 0) < 1 && cardMonthC is { } card)
            Pay(card);
        else if (cardMonthC is not null)
            DataPort.tip.ViewDialogTop(Language.Get(MonthRunningText));
    }

    /// <summary>
    /// Ownership is tested before the offer, so an owner gets the notice even when the card is not
    /// on offer.
    /// </summary>
    [Handler]
    public void RechargeExtremeCard()
    {
        if (!GameConfig.canCharge)
            DataPort.tip.ViewSysText(NoChargeText);
        else if (DataPort.chargeCard.userChargeCard?.isBuyExtreme ?? false)
            DataPort.tip.ViewDialogTop(Language.Get(ExtremeOwnedText));
        else if (cardExtremeC is { } card)
            Pay(card);
    }

    [Handler]
    public void OnClickFirstCharge()
    {
        // Keeps the hook below from being added twice should the callback run again for the same
        // opening.
        var isWatched = false;
        MainController.OpenUI(UIViewName.FIRST_RECHARGE, callBack: view =>
        {
            if (isWatched || view.Get<UIView>() is not { } firstRecharge)
                return;

            isWatched = true;
            // The gift can be taken while that view is open, so getFirst is read only once it
            // hides, and this view may be gone by then.
            firstRecharge.stateTransform[ViewState.Hide].callAfterEnterState.Add(() =>
            {
                if (DataPort.user.data.getFirst)
                    this.Alive()?.btnFirstCharge.SetLocalScaleX(0);
            });
        });
    }

    [Handler]
    public void OnClickVIP()
    {
        CloseUI();
        MainController.OpenUI(UIViewName.VIP);
    }

    [Handler]
    public void OnClickGotoGMShop()
    {
        MainController.CloseUI(UIViewName.CHARGE);
        MainController.OpenUI(UIViewName.EXCHANGE, data: new ExchangeOpenVO { typeOpen = Exchange.TYPE_GM });
    }

    /// <summary>Closes the view, crediting on the way any payment that completed meanwhile.</summary>
    [Handler]
    public void CloseUI()
    {
        // Must precede buy_t, whose reply handler stops at this flag before AfterPurchase.
        isClose = true;
        buy_t(true, "");
        MainController.CloseUI(UIViewName.CHARGE);
    }

    protected override void OnCreate()
    {
        var offers = DataPort.charge.GetListBaseCharge();
        bc = [.. offers.Where(offer => !offer.showPos && offer.type is not (ChargeOffers.MonthCard or ChargeOffers.ExtremeCard))
            .OrderBy(offer => offer.id)];
        // A card needs isShow 1 as well as its kind; otherwise it stays null, which the layout and
        // the purchase methods treat as not on offer.
        cardExtremeC = offers.Find(offer => offer is { type: ChargeOffers.ExtremeCard, isShow: 1 });
        cardMonthC = offers.Find(offer => offer is { type: ChargeOffers.MonthCard, isShow: 1 });
        SetCardPrices();
        if (DataPort.user.data.getFirst)
            btnFirstCharge.SetLocalScaleX(0);

        BrisvaneSDK.Instance.submitLogin(QuillExtendDataInfo.Type_OpenCharge, "");
        if (cardExtremeC is { } extreme)
            txt_CardTitleExtremeC.Value = extreme.name;
        if (cardMonthC is { } month)
            txt_cardTitleMonthC.Value = month.name;
    }

    /// <summary>
    /// Clears the mark left by CloseUI, or a view activated again would ignore its purchases'
    /// replies.
    /// </summary>
    protected override void OnActivated() => isClose = false;

    protected override void OnFirstFrame()
    {
        // The table asks these three for its rows, so they are set before the first ReloadData.
        tbView.delegateNumberOfCells = _ => bc.Count;
        tbView.delegateSizeOfIndex = (_, _) => RowHeight;
        tbView.delegateTransformOfIndex = MakeCell;
        tbView.ReloadData(0);
        _vipLvView.UpdateVipLv();
        GMShop.SetActive(false);
        setOtherCard();
        if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
        {
            GMShop.SetActive(true);
            // On this server type setOtherCard returns before sizing the list, so its height is
            // set here.
            bottomGbj.Box.SetHeight(DuneListHeight);
        }

        vipOri = DataPort.vip.VipLv();
        txt_cardExtremeC.Value = cardExtremeC?.info ?? Language.Get(NoExtremeText);
        txt_cardMonthC.Value = cardMonthC?.info ?? Language.Get(NoMonthText);
        btnSDK.SetActive(BrisvaneSDK.SDKConnect?.NeedCheckOrder ?? false);
    }

    protected override void OnRemoved() => ChargeOffers.ResumeTitles();

    void SetCardPrices()
    {
        // Once the evergreen card has a sign from the store, both cards are written in the signed form, each with its own sign.
        var isSigned = cardExtremeC is { symbol: not "" };
        if (cardExtremeC is { } extreme)
            txtCard1Money.Value = ChargeOffers.PriceLine(extreme, isSigned);
        // The evergreen card decides for both: if it has a sign and this one has none, a line "a 5
        // b" is cut to "a 5".
        if (cardMonthC is { } month)
            txtCard2Money.Value = ChargeOffers.PriceLine(month, isSigned);
    }

    SceneObject MakeCell(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } row)
        {
            row = cellTemplate.Copy(table.Content.Object);
            row.SetActive(true);
        }

        // A reused row still holds its former offer, so all three are set before setPro reads
        // them.
        var cell = row.Require<ChargeCell>();
        (cell.index, cell.baseCharge, cell.func) = (index, bc[index], OnClickBuy);
        cell.setPro();
        return row;
    }
}
