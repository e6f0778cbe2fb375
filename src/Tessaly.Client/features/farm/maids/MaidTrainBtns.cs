/*
 * Shows what each training costs the given maid and sends the chosen one to the server. setData
 * stores the maid, the VIP row and the opening levels, which the click handlers read later, so a
 * click before it does nothing. Each handler checks the player's means, then Send passes the
 * request to MaidMain and the reply to PanelMaid's effects. MaidUnLockBtns shares the static
 * answers for too little spar or too few gifts.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The three trainings of a hired maid: for gifts, high and continuous. The last two are free a few times a day by the
/// VIP level, then cost spar, and each opens at its VIP level.
/// </summary>
public sealed class MaidTrainBtns : Behaviour
{
    const int FreeText = 56, OpensAtVipText = 57, TimesText = 31061, CostText = 31062;
    const int VipTooLowText = 31064, NoSparText = 8, TopUpText = 4;
    /// <summary>
    /// The type numbers sent with the goodwill request; hiring and caressing send numbers of their
    /// own through the same call.
    /// </summary>
    const int GiftType = 1, HighType = 2, ContinuousType = 3;
    const int PriceFontSize = 26, LockedFontSize = 30;
    const string TrainedMotion = Model_BZHW.TAP_HEAD;

    public const int NoGiftText = 31063;
    public const string GiftSource = "gift";
    /// <summary>
    /// The names do not match the trainings: hightTimes is shown for the continuous one and
    /// normalTimes for the high one. They serve only as label text here and are not sent.
    /// </summary>
    public const int normalTimes = 20, hightTimes = 40, giftTimes = 10;

    [Wired] SceneObject obj_con;
    [Wired] Button btn_con;
    [Wired] SceneObject btn_conDisable;
    [Wired] Text txt_conFree;
    [Wired] Text txt_conPrice;
    [Wired] SceneObject img_conSpar;
    [Wired] SceneObject obj_high;
    [Wired] Button btn_high;
    [Wired] SceneObject btn_highDisable;
    [Wired] Text txt_highFree;
    [Wired] Text txt_highPrice;
    [Wired] SceneObject img_highSpar;
    [Wired] Text txt_gift;
    [Wired] Text txt_giftLabel;

    Base_vip? vip;
    User_maid? vo;
    Base_maidOther? maidOther;

    public void setData(User_maid maid)
    {
        vo = maid;
        var kind = maid.baseData;
        // At her highest level the whole block hides itself. Nothing here shows it again:
        // PanelMaid activates it before each call, so that order must stay.
        if (maid.lv >= kind.max)
        {
            Object.SetActive(false);
            return;
        }

        // The opening levels are read once and kept; a lookup that found nothing is tried again at
        // the next call.
        maidOther ??= Db.First<Base_maidOther>("1");
        vip = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        var user = DataPort.user.data;
        // The counters come before the gates, because a locked gate overwrites the price text, its
        // font size and the visibility set here. Without a VIP row the free limit is 0, so the
        // price shows. The free high trainings are counted by highLv.
        ShowCounter(user.conNum, vip?.conNum ?? 0, txt_conFree, txt_conPrice, img_conSpar, PriceLine(hightTimes, kind.conSpar));
        ShowCounter(user.highNum, vip?.highLv ?? 0, txt_highFree, txt_highPrice, img_highSpar, PriceLine(normalTimes, kind.highSpar));
        txt_gift.Value = Language.Get(CostText, Func.Obj2StringNumber(kind.giftNum));

        var vipLv = user.vip;
        var (openHigh, openCon) = (maidOther?.openHigh ?? 0, maidOther?.openCon ?? 0);
        // Each training appears locked one step before it opens. With openHigh 3 and openCon 5,
        // VIP 1 sees high locked and no continuous, VIP 3 has high open and continuous locked, and
        // VIP 5 has both open.
        obj_con.SetActive(vipLv >= openHigh);
        if (vipLv >= openHigh)
            ShowGate(vipLv < openCon, openCon, btn_con, btn_conDisable, txt_conPrice, img_conSpar, txt_conFree);
        obj_high.SetActive(vipLv >= 1);
        if (vipLv >= 1)
            ShowGate(vipLv < openHigh, openHigh, btn_high, btn_highDisable, txt_highPrice, img_highSpar, txt_highFree);
        txt_giftLabel.Value = Language.Get(TimesText, Func.Obj2StringNumber(giftTimes));
        DataPort.redMessage.Update(RedMessageEvent.MAID_FREE_FOR_GIFT);
    }

    /// <summary>A training's price line: how many times it trains, then its price in spar.</summary>
    static string PriceLine(int times, int spar) => $"{Language.Get(TimesText, Func.Obj2StringNumber(times))} {Func.Obj2StringNumber(spar)}";

    [Handler]
    public void OnClickContinuous()
    {
        if (vo is not { } maid)
            return;
        // Spar matters only once the free uses are spent. With 2 of 2 used, a price of 100 and 50
        // spar, the top-up question appears; with 1 of 2 used, the request goes out whatever the
        // spar.
        if (DataPort.user.data.conNum >= (vip?.conNum ?? 0) && DataPort.user.data.spar < maid.baseData.conSpar)
            AskToTopUp();
        else
            Send(maid, ContinuousType);
    }

    [Handler]
    public void OnClickHigh()
    {
        if (vo is not { } maid)
            return;
        if (DataPort.user.data.highNum >= (vip?.highLv ?? 0) && DataPort.user.data.spar < maid.baseData.highSpar)
            AskToTopUp();
        else
            Send(maid, HighType);
    }

    [Handler]
    public void OnClickGift()
    {
        if (vo is not { } maid)
            return;
        // Gift training has no free uses, so the gifts must cover the price each time.
        if (DataPort.user.data.gift < maid.baseData.giftNum)
        {
            NoGifts(Object);
            return;
        }

        WeakTip.onClickBtnNext(Object, "MaidUnLockGift");
        Send(maid, GiftType);
    }

    [Handler]
    public void OnClickContinuousDisabled() => SayVipTooLow(maidOther?.openCon ?? 0);

    [Handler]
    public void OnClickHighDisabled() => SayVipTooLow(maidOther?.openHigh ?? 0);

    /// <summary>Not enough spar: the question that leads to the top-up.</summary>
    public static void AskToTopUp() =>
        DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(TopUpText), () => MainController.OpenUI(UIViewName.CHARGE));

    /// <summary>Not enough gifts: says so, shows where gifts come from and tells the soft guide.</summary>
    public static void NoGifts(SceneObject button)
    {
        DataPort.tip.ViewSysText(NoGiftText);
        DataPort.tip.ViewGetWayTo(GiftSource);
        WeakTip.onClickBtnNext(button, "MaidNoGift");
    }

    void SayVipTooLow(int level)
    {
        // The level is compared again at the click, so nothing is said if the player's VIP has
        // reached it since the button was drawn.
        if (DataPort.user.data.vip < level)
            DataPort.tip.ViewSysText(VipTooLowText, Func.Bare(level));
    }

    /// <summary>
    /// Without a living MaidMain nothing is sent. The panel and the puppet are looked up when the
    /// reply arrives, as either may be gone by then.
    /// </summary>
    static void Send(User_maid maid, int type) => MaidMain.instance?.onClickUnLockTrain(maid.mid, type, reply =>
    {
        PanelMaid.instance?.showExpEff(reply);
        Proxy_BZHW.modelSingel?.PlayBuyAction(TrainedMotion);
    });

    /// <summary>Free uses left today while there are some, else the price with its spar icon.</summary>
    static void ShowCounter(int used, int limit, Text free, Text price, SceneObject sparIcon, string priceLine)
    {
        var isFree = used < limit;
        free.Object.SetActive(isFree);
        price.Object.SetActive(!isFree);
        sparIcon.SetActive(!isFree);
        // Clamped at 0, so 5 uses against a limit of 3 read as 0/3 and not -2/3.
        free.Value = $"{Language.Get(FreeText)}{Func.Obj2StringNumber(Math.Max(limit - used, 0))}/{Func.Obj2StringNumber(limit)}";
        price.Value = priceLine;
        // Set back on each refresh, since ShowGate enlarges the same text while the training is
        // locked.
        price.FontSize = PriceFontSize;
    }

    /// <summary>Below the VIP level that opens it, the training shows its level on a greyed button that does nothing.</summary>
    static void ShowGate(bool isLocked, int level, Button button, SceneObject disabled, Text price, SceneObject sparIcon, Text free)
    {
        button.Object.SetActive(!isLocked);
        disabled.SetActive(isLocked);
        // An open training keeps the free or price view that ShowCounter has just chosen.
        if (!isLocked)
            return;

        sparIcon.SetActive(false);
        free.Object.SetActive(false);
        price.Object.SetActive(true);
        price.FontSize = LockedFontSize;
        price.Value = Language.Get(OpensAtVipText, Func.Bare(level));
    }
}
