/*
 * Runs the monthly calendar and its two sign buttons. setData locks the buttons and asks the
 * server; callback unlocks them, takes the record, price and rows, and redraws. A change of
 * DataPort.sign takes the same way through callback, while a change of the user just redraws.
 * updataUI must set isSignToday and noBuQian before it calls updataSignB, which reads the one and
 * may clear the other. Both click handlers send their requests with callbackSign as the reply
 * handler.
 */
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.Features.Activities;

/// <summary>
/// The month's sign-in calendar: today's sign, a paid make-up sign for a missed day within what the VIP level allows, and
/// the boxes for the days signed.
/// </summary>
public sealed class ActivityPanelSignMth : GridDataListController<Base_sign>
{
    const int SignText = 17023;
    const int SuppleText = 17030;
    const int MakeUpPriceText = 323;
    const int NoPriceText = 17024;
    const int NothingMissedText = 17051;
    const int NoMakeUpsText = 17054;
    const int RaiseVipText = 17052;
    const int ToVipText = 17053;
    const int TopVip = 14;
    [Explanation] const int ExplanationId = 18;
    const int ClickGuard = 3;

    /// <summary>The calendar is only scrolled to the next day once it is that far down.</summary>
    const int FirstScrolledRow = 4;

    [Wired] Button btn_sign;
    [Wired] Button btn_signB;
    [Wired] Button btn_signBDisable;
    [Wired] Text txt_signBNumDisable;
    [Wired] Text txt_sign;
    [Wired] Text txt_signBNum;
    [Wired] Text txt_signNum;
    [Wired] SceneObject cellRes;

    List<Base_sign_price>? ListSignBsparVo;
    /// <summary>
    /// The price of the next make-up, chosen in callback from the number already used.
    /// </summary>
    Base_sign_price? signBsparVo;
    Base_vip? vip;
    long currTime;
    /// <summary>
    /// True until the first callback that finds a record, which alone chooses the row to scroll to.
    /// </summary>
    bool isaWake = true;

    public User_sign? userData { get; private set; }

    /// <summary>Whether a missed day may be made up for now.</summary>
    public bool noBuQian { get; private set; } = true;

    public bool isSignToday { get; private set; }

    /// <summary>Re-signs the VIP level allows a month; no row allows none.</summary>
    int Allowance => (vip = DataPort.vip.SelectFirstBase(DataPort.user.data.vip))?.signNum ?? 0;

    /// <summary>
    /// Can fall below zero, as 2 allowed and 3 used give -1, so it is tested with &gt;= 1 and not
    /// against 0.
    /// </summary>
    int MakeUpsLeft => Allowance - (userData?.signNum ?? 0);

    protected override void OnCreate()
    {
        Func.SetGrey(btn_signBDisable.Object, true);
        btn_signBDisable.Object.SetActive(false);
        base.OnCreate();
        cellRes.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        DataPort.sign.onValueChanged += changData;
        DataPort.user.OnValueChanged += changDataUs;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DataPort.sign.onValueChanged -= changData;
        DataPort.user.OnValueChanged -= changDataUs;
    }

    /// <summary>The entry of every host: the buttons wait for the calendar as it stands.</summary>
    public void setData()
    {
        // Both buttons stay locked until callback runs, so no sign is sent on a calendar about to
        // be refreshed.
        btn_signB.Interactable = false;
        btn_sign.Interactable = false;
        SocketController.api("Sign.resetData", [], callback);
    }

    /// <summary>
    /// callback takes its data from DataPort.sign and not from the reply, so null will do.
    /// </summary>
    void changData(User_sign? record) => callback(null);

    void changDataUs(User record, JsonValue change)
    {
        // The VIP level is part of the user and sets the allowance, so the make-up button may
        // change with it.
        if (userData is not null)
            updataUI();
    }

    void callback(JsonValue? reply)
    {
        // Unlocking comes before the null check, or the buttons would stay locked when there is no
        // record.
        btn_signB.Interactable = true;
        btn_sign.Interactable = true;
        userData = DataPort.sign.data;
        if (userData is null)
            return;

        ListSignBsparVo ??= Db.All<Base_sign_price>("1");
        // Prices go by the count of the make-up: after 2 used, the row with num 3 applies. Past
        // the end of the table the last row holds, and an empty table leaves null, for which
        // updataSignB shows a text without a price.
        signBsparVo = ListSignBsparVo.Find(price => price.num == userData.signNum + 1) ?? ListSignBsparVo.LastOrDefault();
        dataList = DataPort.sign.BaseListBuyType(Port_sign.Monthly);
        updataUI();
        if (!isaWake)
        {
            Reload();
            return;
        }

        isaWake = false;
        // Integer division gives the row: with 5 columns, 22 signed days give 23 / 5 = 4, which is
        // scrolled to, while 12 give 2 and the list starts at the top.
        var row = (userData.mthSignNum + 1) / columnNum;
        tbView.ReloadData(row < FirstScrolledRow ? 0 : row);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<ActivCellSignMth>().setData(dataList[i]);

    public void updataUI()
    {
        if (userData is null)
            return;

        // Starts as true on each pass, and updataSignB clears it when no missed day is on offer.
        // The VIP allowance plays no part in it, so onClickBSignSpar tests that separately.
        noBuQian = true;
        isSignToday = userData.daysTime >= Port_sign.Today;
        // The button has a second use once today is signed: while GetHasBuLingBuyMth holds, it
        // stays usable under another text, and onClickSign sends another request.
        var canClaim = !isSignToday || userData.GetHasBuLingBuyMth();
        btn_sign.SetUsable(canClaim);
        txt_sign.Value = Language.Get(isSignToday && canClaim ? SuppleText : SignText);
        updataSignB();
    }

    public void updataSignB()
    {
        if (userData is null)
            return;

        var allowance = Allowance;
        var left = allowance - userData.signNum;
        // Only the text is held at zero; left itself may be negative for the test below.
        txt_signNum.Value = $"{Func.Obj2StringNumber(Math.Max(0, left))}/{Func.Obj2StringNumber(allowance)}";
        // Today counts as missed until it is signed. On day 10 with 9 signed, the one open day is
        // today itself if unsigned, so nothing is offered; with 8 signed, at least one is a past
        // day.
        var missed = Port_sign.DayOfMonth - userData.mthSignNum;
        var offered = missed >= 2 || (missed == 1 && isSignToday);
        if (!offered)
            noBuQian = false;

        var shown = offered && left >= 1;
        // The two buttons share one place, and exactly one of them is active.
        btn_signB.Object.SetActive(shown);
        btn_signBDisable.Object.SetActive(!shown);
        txt_signBNum.Value = signBsparVo is { } price
            ? Language.Get(MakeUpPriceText, Func.Obj2StringNumber(price.spar, -1))
            : Language.Get(NoPriceText);
        txt_signBNumDisable.Value = txt_signBNum.Value;
    }

    [Handler]
    public void onClickSign()
    {
        if (userData is null)
            return;

        if (!isSignToday)
            SocketController.api("Sign.signMonthDays", new() { ["addSign"] = false }, callbackSign);
        else if (userData.GetHasBuLingBuyMth())
            SocketController.api("Sign.suppleSignMonth", [], callbackSign);
    }

    /// <summary>Makes up for a missed day, for spar, while the VIP level allows it.</summary>
    [Handler]
    public void onClickBSignSpar()
    {
        if (!noBuQian)
        {
            DataPort.tip.ViewSysText(NothingMissedText);
            return;
        }

        if (MakeUpsLeft >= 1)
        {
            if (signBsparVo is not null && !Awards.CanPay(signBsparVo.spar))
                return;

            var now = Singleton.Instance.curServerTime;
            // Repeated clicks within 3 seconds of the last request are dropped, so that a double
            // click does not pay twice.
            if (now - currTime < ClickGuard)
                return;

            currTime = now;
            SocketController.api("Sign.signMonthDays", new() { ["addSign"] = true }, callbackSign);
        }
        else if (DataPort.user.data.vip > TopVip)
        {
            DataPort.tip.ViewSysText(NoMakeUpsText);
        }
        else
        {
            DataPort.tip.ViewAnswerGo(Language.Get(RaiseVipText), Language.Get(ToVipText), () => MainController.OpenUI(UIViewName.VIP));
        }
    }

    void callbackSign(JsonValue reply)
    {
        // An answer with awards ends the click guard early, so the next missed day can be made up
        // for at once.
        if (reply.Has("addWards"))
        {
            Awards.Show(reply);
            currTime = 0;
        }

        // Done with or without awards, since the activity data and the red marks depend on the
        // sign state.
        DataPort.activityYY.CallForBaseData(-1);
        DataPort.redMessage.Update(ACTIVITY_PLAN_SIGN, ACTIVITY_PLAN, ACTIVITY);
    }

    [Handler]
    public void OnClickOpenHelp() =>
        MainController.OpenUI(UIViewName.TIP_EXPLAIN, UIController.instance?.canvasFront.Object, ExplanationId);
}
