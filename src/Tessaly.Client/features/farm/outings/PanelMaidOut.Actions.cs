/*
 * Drives the outings page from what RefreshDisplay last stored in vo and listTravel. Tick runs
 * about once a second, and again when RefreshDisplay redraws; it works out the current leg from
 * the outing's end time and the server clock, and shows either the running outing or the way to
 * send one. It leaves the leg's seconds in overTime, which the hurry button prices, and asks for
 * the award when a leg ends, with isToJava holding further ticks back meanwhile. A tap on a figure
 * fetches the maid's present standing first, and only a maid who passes the checks leads on to the
 * snatch tip.
 */
namespace Tessaly.Client.Features.Farm;

// The page's clock, and what its buttons and the maids on it do.
public sealed partial class PanelMaidOut
{
    const int HurryAskText = 31020, SoonText = 31021, VipMoreText = 31022, VipAskText = 31023, TopBuyText = 31024;
    const int BuyAskText = 31025, BuysLeftText = 31026, NoOutingText = 31019, SparText = 8, GoText = 4;
    [Explanation] const int RulesExplain = 2;
    /// <summary>
    /// SpeedLock is in seconds of server time; CostType selects the Base_cost_get rows that price
    /// extra snatches.
    /// </summary>
    const int NoPurchaseLeft = 0, SpeedLock = 2, CostType = 2;
    const int ShieldedText = 31044, BusyText = 31045, SnatchedOutText = 392, HomeText = 389;

    void Tick()
    {
        t = 0;
        // A pending award request uses up ticks here instead of asking again: with 5 set and no
        // answer, five ticks return early and the sixth works normally. A redraw also calls Tick,
        // so it spends one too.
        if (isToJava >= 1)
        {
            isToJava--;
            return;
        }

        if (vo is null)
            return;

        hasTime = (int)(vo.ET - Singleton.Instance.curServerTime);
        var (legSeconds, legs) = (Hours, DataPort.maid.travelMaxNum);
        if (hasTime >= 1)
        {
            cellOutIng.Object.SetActive(true);
            cellOneKeyOut.SetActive(false);
            // Legs are counted back from the end time. With 3 legs of 7200 seconds and 10000
            // seconds left, (21600 - 10000) / 7200 gives 1 leg done, and 10000 % 7200 leaves 2800
            // seconds in the second.
            var legsDone = ((legSeconds * legs) - hasTime) / legSeconds;
            overTime = hasTime % legSeconds;

            // A leg is over when the count of legs done grows, also when no tick fell on its last second.
            if (overTime == 0 || (lastLegsDone >= 0 && legsDone > lastLegsDone))
                RequestLegAward();

            // Stored in the same tick that asks for the award, so the same rise in the count does
            // not ask again once ticks resume.
            lastLegsDone = legsDone;
            // The cast keeps the fraction: 2800 of 7200 seconds left gives about 0.61, where
            // integer division would give 0 and a full slider.
            cellOutIng.setSlide(1 - ((float)overTime / legSeconds), overTime, legsDone);
            return;
        }

        // Likewise the last leg: the outing was seen running, and now it is over.
        if (overTime != Unknown)
            RequestLegAward();

        (overTime, lastLegsDone) = (Unknown, Unknown);
        cellOutIng.Object.SetActive(false);
        cellOneKeyOut.SetActive(true);
        ShowSendOut(legs);
    }

    void ShowSendOut(int legs)
    {
        var outings = DataPort.user.data.maidNum;
        // Finds are offered only when listTravel has rows and no award request is pending. With 3
        // legs and a maidNum of 1, the text gets 2 and 3 and the button is live; at a maidNum of 3
        // the greyed one takes its place.
        if (listTravel.Count == 0 || isToJava != 0)
        {
            txt_travel.Value = Language.Get(OutingsText, Func.Obj2StringNumber(legs - outings), Func.Obj2StringNumber(legs));
            btnGet.SetActive(false);
            btnOneKey.SetActive(outings < legs);
            btnOneKeyImg.SetActive(true);
            btnOneKeyDisable.SetActive(outings >= legs);
            return;
        }

        txt_travel.Value = Language.Get(FindsWaitText);
        btnGet.SetActive(true);
        btnOneKey.SetActive(false);
        btnOneKeyImg.SetActive(false);
        btnOneKeyDisable.SetActive(false);
    }

    void RequestLegAward()
    {
        // Set before sending, so that the following ticks do not repeat the request. The answer
        // clears it at once; without one, Tick counts it down and the clock goes on.
        isToJava = PendingTicks;
        SocketController.api("Maid.OneTimeAward", [], _ => isToJava = 0);
    }

    [Handler]
    public void OnClickLog() => MaidTipManage.ShowLog(null);

    [Handler]
    public void OnClickOneKeyOut()
    {
        if (DataPort.user.data.maidNum >= DataPort.maid.travelMaxNum)
        {
            DataPort.tip.ViewSysText(NoOutingText);
            return;
        }

        // The callback is held by the tip and may run after this page is removed, so it checks
        // Alive() first.
        MaidTipManage.ShowOut(new MaidTipOutVo { OnMaidOneKeyOut = () => this.Alive()?.getMaidFriend(0) });
    }

    [Handler]
    public void OnClickGet()
    {
        if (vo is not null)
            MaidTipManage.ShowOutGet(vo);
    }

    /// <summary>Offers to bring the leg under way home at once, for the spar of its minutes left.</summary>
    [Handler]
    public void OnClickSpeedGet()
    {
        var now = Singleton.Instance.curServerTime;
        // With no leg running there is nothing to price. The lock runs from the last question or
        // the last answer, whichever is later: 2 seconds after it a click is still ignored, at 3
        // it counts.
        if (overTime == Unknown || now - SpeedGetTime <= SpeedLock || vo is not { } maid)
            return;

        SpeedGetTime = now;
        // Priced from the seconds left at the click: 120 seconds at a fee of 0.6 is 1.2, so 2
        // spar. A missing Base_maidOther row makes the fee 0. The request itself carries only the
        // maid's id.
        var cost = SpeedUpCost(overTime, baseOther?.speedup ?? 0);
        DataPort.tip.ViewAnswer(Language.Get(HurryAskText, Func.Obj2StringNumber(cost)), () =>
            SocketController.api("Maid.EndOnceTravel", new() { ["mid"] = maid.mid }, _ =>
            {
                SpeedGetTime = Singleton.Instance.curServerTime;
                RefreshDisplay();
            }));
    }

    /// <summary>The spar to end a leg at once: the fee a whole minute left, rounded up to a whole amount.</summary>
    public static int SpeedUpCost(int secondsLeft, float speedup) =>
        (int)Math.Ceiling(speedup * (secondsLeft / Func.SecondsPerMinute));

    /// <summary>Shows other maids than these; with no snatch left, offers more instead.</summary>
    [Handler]
    public void OnClickRefresh()
    {
        if (!HasSnatchLeft())
        {
            OnClickBuy();
            return;
        }

        if (clickIng)
        {
            DataPort.tip.ViewSysText(SoonText);
            return;
        }

        clickIng = true;
        CallLater(RefreshLock, () => clickIng = false);
        getMaidFriend(0);
    }

    /// <summary>Offers snatches for spar, or the VIP level that allows more of them.</summary>
    [Handler]
    public void OnClickBuy()
    {
        var (user, level) = (DataPort.user.data, DataPort.vip.SelectFirstBase(DataPort.user.data.vip));
        var allowed = level?.buyHeadOff ?? 0;
        if (user.buyHeadoff >= allowed)
        {
            OfferVip(allowed);
            return;
        }

        // The price depends on which purchase this is: with 1 bought already, the row with num 2
        // applies. Without such a row no question is shown.
        if (Db.First<Base_cost_get>($"type={CostType} and num={user.buyHeadoff + 1}") is not { } price)
            return;

        var left = allowed - user.buyHeadoff;
        var shown = left == NoPurchaseLeft ? "<color=#ff0000>0</color>" : Func.Obj2StringNumber(left);
        var question = Language.Get(BuyAskText, Func.Obj2StringNumber(price.cost), Func.Obj2StringNumber(price.get)) + "\n"
            + Language.Get(BuysLeftText) + shown + "/" + Func.Obj2StringNumber(allowed);
        DataPort.tip.ViewAnswer(question, () =>
        {
            // Spar is read when the player agrees, since it may have changed while the question
            // stood open.
            if (DataPort.user.data.spar < price.cost)
                DataPort.tip.ViewAnswerGo(Language.Get(SparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
            else
                SocketController.api("Maid.BuyHeadOff", [], _ => { });
        });
    }

    /// <summary>Opens the maid team's formation; the figures stand aside while it is shown.</summary>
    [Handler]
    public void onClickFormat() => MainController.OpenUI(UIViewName.FORMATION, MainController.ContainerNormal,
        new ForamtionData { curFormationType = FormationType.MAID }, callBack: formation =>
        {
            modulesCont.SetActive(false);
            formation.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(() => modulesCont.Alive()?.SetActive(true));
        });

    [Handler]
    public void OnClickRules() => DataPort.tip.ViewExplain(RulesExplain);

    /// <summary>Back to the maid page of the maid view.</summary>
    [Handler]
    public void OnClickBack() => MaidMain.instance?.OnClickMaid();

    /// <summary>Checks how a tapped maid stands now, then offers to snatch from her.</summary>
    void OnClickModel(User_maid maid)
    {
        if (!HasSnatchLeft())
        {
            DataPort.tip.ViewSysText(NoSnatchText);
            return;
        }

        DataPort.maid.CheckForMaidStatus(maid.uid, reply =>
        {
            // The shared maid data takes in the answer even when this page is gone; only the
            // redrawing below needs the page alive.
            if (reply.Get("now_maid_status") is { } now)
                DataPort.maid.LoadFriend(now, refreshAll: false);

            if (!this.IsAlive())
                return;

            // Rebuilding destroys the tapped figure as well, so the maid is looked up again by uid
            // and judged by the refreshed data.
            BuildModels();
            if (DataPort.maid.getAllFirend().Find(other => other.uid == maid.uid) is not { } current)
                return;

            // The first match wins, so a maid snatched from too often gets that text whatever her
            // status, and one whose end time has passed counts as home even with status 1 or 2. An
            // ET of 0 skips the home check, and 0 as the text means no refusal.
            var text = current switch
            {
                _ when current.status_num >= DataPort.BaseInit.status_num => SnatchedOutText,
                { ET: not 0 } when current.ET < Singleton.Instance.curServerTime => HomeText,
                { status: 2 } => ShieldedText,
                { status: 1 } => BusyText,
                _ => 0,
            };
            if (text != 0)
                DataPort.tip.ViewSysText(text);
            else
                MaidTipManage.ShowKill(maid.uid);
        });
    }

    static void OfferVip(int allowed)
    {
        // Takes the first row in list order that is both above the player's level and allows more
        // purchases. At level 3 with 2 allowed, a level 4 row that also allows 2 is passed over
        // for a level 5 row that allows 4.
        var better = DataPort.vip.ListBase.Find(row => row.lv > DataPort.user.data.vip && row.buyHeadOff > allowed);
        if (better is null)
        {
            DataPort.tip.ViewSysText(TopBuyText);
            return;
        }

        DataPort.tip.ViewAnswer(Language.Get(VipMoreText, Func.Bare(better.lv), Func.Obj2StringNumber(better.buyHeadOff)) + "\n" + Language.Get(VipAskText),
            () => MainController.OpenUI(UIViewName.VIP, data: new VipSelectType(better.lv)));
    }
}
