/*
 * Offers stamina in two ways: free helpings tied to hours of the day, and purchases for spar
 * limited by VIP level. A server reply or the refresher's event leads to setUserActivityAction,
 * which joins the statuses in DataPort with the hours and awards in baseAcitvity, fills
 * userAction, then draws the cells and the purchase panel. A pressed cell calls back into
 * OnClickBuyTimeAction, whose reply runs the same redraw. Replies are not read here: the redraws
 * take their figures from DataPort. UpdateBuyActionUI also leaves behind the cost and remaining
 * count that OnClickBuyAction tests.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>Where stamina is had: the day's free helpings, each in its window, and purchases for spar.</summary>
public sealed class TipBuyActionController : UIViewController
{
    const int WindowText = 42001, PurchasesLeftText = 42002, LateClaimText = 42003;
    const int NoneLeftText = 42004, ViewVipText = 42005, NoSparText = 8, GoText = 4;
    const int SecondsAnHour = 3600;
    const int StaminaPurchase = 1;

    [Wired] UserBuyActionCell[] cells = [];
    [Wired] Text txt_cost, txt_action, txt_vipleast;

    /// <summary>Shown while a purchase can be made, and <see cref="objNon"/> while none can.</summary>
    [Wired] SceneObject objCan, objNon;

    [Wired] SceneObject? bg;

    readonly List<UserActionGet> userAction = [];
    /// <summary>
    /// Keyed by slot number as text ("0", "1"...), with one "cost" shared by the slots.
    /// </summary>
    JsonValue baseAcitvity = [];
    int sparCostGet;
    int leastTime;

    /// <summary>The helpings as last drawn.</summary>
    public IReadOnlyList<UserActionGet> Helpings => userAction;

    protected override void OnCreate()
    {
        base.OnCreate();
        baseAcitvity = new Base_actionGet { property = DataPort.BaseInit.actionPro }.propertyData;
        RefreshTimer();
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        RefreshTimer();
    }

    protected override void OnActivated()
    {
        // With no refresher alive there is nothing to subscribe to, and the view then redraws only
        // on its own requests and replies.
        if (ReNewBuyAction.Instance is { } refresher)
            refresher.OnServerCallBack += SetGetActionUI;
    }

    protected override void OnDeactivated()
    {
        if (ReNewBuyAction.Instance is { } refresher)
            refresher.OnServerCallBack -= SetGetActionUI;
    }

    protected override void OnRemoved()
    {
        // Unsubscribing again after a deactivation is harmless, since removing an absent handler
        // does nothing.
        OnDeactivated();
        userAction.Clear();
        baseAcitvity = [];
    }

    /// <summary>
    /// The reply may arrive after the view is gone, so Alive() guards the redraw.
    /// </summary>
    public void RefreshTimer() => SocketController.api("ActionGet.getActionData", [], _ => this.Alive()?.setUserActivityAction());

    public void SetGetActionUI() => setUserActivityAction();

    /// <summary>Rebuilds the helpings from what the server last said of them, then the purchases.</summary>
    public void setUserActivityAction()
    {
        if (bg is { IsActive: false })
            bg.SetActive(true);

        // Without data from the server the array is empty, so the loop leaves userAction as it
        // was.
        var status = DataPort.actionGet.userActivityAction?.status ?? [];
        var repickSpar = AmountOf(baseAcitvity.Text("cost"));
        for (var index = 0; index < status.Length; index++)
        {
            var window = baseAcitvity[$"{index}"];
            var slot = new UserActionGet
            {
                id = index + 1,
                status = int.Parse(status[index]),
                repickSpar = repickSpar,
                actionNum = AmountOf(window.Text("awards")),
                award = window.Text("awards"),
                titleStr = Language.Get(WindowText, Func.Bare(window["timeS"].ToInt() / SecondsAnHour), Func.Bare(window["timeE"].ToInt() / SecondsAnHour)),
            };
            // The first pass appends to an empty list; later passes of the same length replace
            // each slot in place, so the list does not grow on redraws.
            if (userAction.Count < status.Length)
                userAction.Add(slot);
            else
                userAction[index] = slot;
        }

        UpdateGetActionUI();
        UpdateBuyActionUI();
    }

    /// <summary>Claims a helping: free in its window, for spar once it is missed.</summary>
    public void OnClickBuyTimeAction(UserActionGet uua, int index)
    {
        // Claimed and NotOpen fall through without a request.
        switch (uua.status)
        {
            case UserActionGet.Claimable:
                Claim("ActionGet.getActionAwards");
                break;
            case UserActionGet.Missed:
                DataPort.tip.ViewAnswer(Language.Get(LateClaimText, Func.Obj2StringNumber(uua.repickSpar), Func.Obj2StringNumber(uua.actionNum)), () => Claim("ActionGet.repick"));
                break;
        }

        // The id sent is the zero-based place in the list, whereas uua.id counts from 1.
        void Claim(string command) => SocketController.api(command, new() { ["id"] = index }, _ =>
        {
            // The award shown is the one captured at the click, and it appears even if the view
            // has closed since.
            DataPort.tip.ViewAwardList(uua.award);
            this.Alive()?.setUserActivityAction();
        });
    }

    [Handler]
    public void OnClickBuyAction()
    {
        // Spar is tested before the remaining count, so a player short of both is sent to
        // recharge, not to the VIP view.
        if (DataPort.user.data.spar < sparCostGet)
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), OpenRecharge);
        else if (leastTime > 0)
            SocketController.api("Main.addAction", [], _ => OnBought());
        else
            DataPort.tip.ViewAnswerGo(Language.Get(NoneLeftText), Language.Get(ViewVipText), () => MainController.OpenUI(UIViewName.VIP));
    }

    [Handler]
    public void OnClickOpenVIPUI()
    {
        MainController.CloseUI(UIViewName.TIP_BUY_ACTION);
        MainController.OpenUI(UIViewName.VIP);
    }

    [Handler]
    public void OnClickCloseUI()
    {
        MainController.CloseUI(UIViewName.TIP_BUY_ACTION);
        FRNextCopy.Refresh();
    }

    /// <summary>
    /// "action:60" gives 60; a text with no second part gives 0, while a second part that is not a
    /// number throws.
    /// </summary>
    static int AmountOf(string award) => award.ToArray(':') is [_, var amount, ..] ? int.Parse(amount) : 0;

    void UpdateGetActionUI()
    {
        for (var index = 0; index < cells.Length && index < userAction.Count; index++)
        {
            cells[index].SetData(userAction[index], index);
            // Set only once per cell, so redraws keep the handler already there.
            cells[index].OnClickCell ??= OnClickBuyTimeAction;
        }

        DataPort.redMessage.UpdateMessageByName("actionGet");
    }

    void UpdateBuyActionUI()
    {
        var user = DataPort.user.data;
        // An allowance of 5 with 2 purchases made leaves 3, and the row looked up next is num=3. A
        // missing VIP row counts as an allowance of 0.
        leastTime = (DataPort.vip.SelectFirstBase(user.vip)?.buyPhyT ?? 0) - user.numAddAction;
        var next = leastTime > 0 ? Db.First<Base_cost_get>($"type={StaminaPurchase} and num={user.numAddAction + 1}") : null;
        objCan.SetActive(next is not null);
        objNon.SetActive(next is null);
        if (next is null)
            return;

        sparCostGet = next.cost;
        txt_cost.Value = Func.Obj2StringNumber(next.cost);
        txt_action.Value = Func.Obj2StringNumber(next.get);
        txt_vipleast.Value = Language.Get(PurchasesLeftText, Func.Bare(user.vip), Func.Obj2StringNumber(leastTime));
    }

    void OnBought()
    {
        // No + 1 here, unlike the lookup for the next purchase: it relies on numAddAction already
        // counting the purchase just made.
        if (Db.First<Base_cost_get>($"type={StaminaPurchase} and num={DataPort.user.data.numAddAction}") is { } bought)
            DataPort.tip.ViewAwardList($"action:{bought.get}");

        this.Alive()?.UpdateBuyActionUI();
    }

    // Once the recharge view has closed, the spar may have changed.
    void OpenRecharge() => MainController.OpenUI(UIViewName.CHARGE, callBack: recharge =>
        recharge.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(() => this.Alive()?.setUserActivityAction()));
}
