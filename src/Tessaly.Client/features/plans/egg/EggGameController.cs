/*
 * Runs the egg screen between the player and the server. SetData keeps the plan and sends
 * Plan.eggInit, and the reply leads to InitData, which redraws the eggs, the countdowns and the
 * exchange from the shared store. A click on a cell reaches OnClickBtnEgg, which decides whether
 * to send the break or to offer the VIP screen; OnClickBreakEgg then redraws and opens the awards.
 * Meanwhile refreshTime ticks each second and repeats Plan.eggInit when a refresh is due. Replies
 * go through Alive(), as the screen may have been removed while they were on their way.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// Egg breaking: a row of eggs, each broken by a free break, egg items or spar for awards that the server draws; an exchange of
/// collected pieces for a prize; the rates of conversion; and two countdowns, to the plan's end and to the next refresh.
/// </summary>
public sealed class EggGameController : UIViewController<EggGameVo>
{
    const int EndsText = 48039;
    const int RefreshText = 48040;
    const int EndedText = 48041;
    const int VipText = 48042;
    const int PiecesMissingText = 48043;
    const int NoSparText = 8;
    const float AskAgainAfter = 8;
    const int Egg = 0, Exchange = 1, SmallRate = 2, LargeRate = 3;
    const int PieceType = 1;

    [Wired] Text txt_leastTime;
    [Wired] Text txt_RefreshTime;
    [Wired] EggGameCell[] eggs = [];
    [Wired] CellItemList listCells;
    [Wired] Text[] txt_foot = [];
    [Wired] SceneObject[] red = [];
    [Wired] EggGameQuestion question;

    public static EggGameController? Instance { get => field.Alive(); private set; }

    public Base_plan? bp { get; private set; }

    public Action? callBack { get; private set; }

    public Base_plan_egg? exchangeBase { get; private set; }

    public bool isExchangeEnough { get; private set; }

    /// <summary>A refresh request is on its way.</summary>
    public bool isToJava { get; private set; }

    public bool isActivityYYEnd { get; private set; }

    public IReadOnlyList<EggGameCell> Eggs => eggs;

    static Port_GameEgg Store => DataPort.activityYY.gameEgg;

    static long Now => Singleton.Instance.curServerTime;

    /// <summary>
    /// Empty while no plan is set, so its readers find no rows instead of failing on a null plan.
    /// </summary>
    List<Base_plan_egg> Rows => bp is null ? [] : Store.GetGameData(bp.id).ListBaseData;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        listCells.newObjCB = (holder, _, _) => holder.Find("contTxt")?.SetActive(false);
        question.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        CancelCall(refreshTime);
        // Another screen may have put itself here in its own OnCreate, and its reference must not
        // be wiped.
        if (Instance == this)
            Instance = null;
        bp = null;
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        SetData(data.planData, data.callBack);
    }

    /// <summary>Inside the hub: the bound record is set, which asks once, and then this asks again, as the hub expects.</summary>
    public void SetData(EggGameVo vo)
    {
        Data = vo;
        SetData(vo.planData, vo.callBack);
    }

    public void SetData(Base_plan plan, Action? callBack)
    {
        (bp, this.callBack) = (plan, callBack);
        SocketController.api("Plan.eggInit", new() { ["pid"] = plan.id }, reply => this.Alive()?.InitData(reply));
    }

    public void InitData(JsonValue? reply)
    {
        // The reply itself is not read, which lets OpenTipGetSpar pass null for a plain redraw.
        // Clearing the flag lets refreshTime ask again.
        isToJava = false;
        SetEggData(Rows.FindAll(row => row.type == Egg));
        SetTime();
        SetDuzNum();
    }

    public void SetEggData(List<Base_plan_egg> rows)
    {
        if (bp is not { } plan)
            return;

        // The eggs are laid out by rising quality, and rows of equal quality keep their order
        // because OrderBy is stable. With 5 rows and 3 cells only the first 3 rows are drawn; with
        // more cells than rows the spare cells are left untouched.
        var sorted = rows.OrderBy(row => row.quality).ToList();
        for (var i = 0; i < Math.Min(sorted.Count, eggs.Length); i++)
            eggs[i].Data = new EggGameCellVo(sorted[i], plan.id);
    }

    public void SetTime()
    {
        // InitData comes here after every reply, so a timer that already runs is kept; a second
        // one would double the ticks.
        if (IsCallPending(refreshTime))
            return;

        refreshTime();
        CallRepeating(1, 1, refreshTime);
    }

    /// <summary>The two countdowns; once the refresh time has come, the game is asked again, at most every few seconds.</summary>
    public void refreshTime()
    {
        if (isActivityYYEnd || bp is not { } plan)
            return;

        // The plan's end is a text that must hold a whole number, or long.Parse throws. At exactly
        // 0 the plan still counts as running; it ends once the difference is negative.
        var left = long.Parse(plan.time_e) - Now;
        if (left < 0)
        {
            // From here on each tick returns at the top, and clicks on eggs or the exchange only
            // get the ended text.
            isActivityYYEnd = true;
            txt_leastTime.Value = Language.Get(EndsText, Func.dateFormat("d h:m:s", 0));
            return;
        }

        txt_leastTime.Value = Language.Get(EndsText, Func.dateFormat("d h:m:s", left));
        var refresh = Store.refreshTime - Now;
        // A refresh time that has passed is shown as zero, not as a negative time.
        txt_RefreshTime.Value = Language.Get(RefreshText, Func.dateFormat("d h:m:s", Math.Max(refresh, 0)));
        if (refresh >= 1 || isToJava)
            return;

        isToJava = true;
        SocketController.api("Plan.eggInit", new() { ["pid"] = plan.id }, reply => this.Alive()?.TimeEndCallBack(reply));
        // The reply normally clears the flag. This second way clears it after 8 seconds, since a
        // reply that never came would otherwise block all further refresh requests.
        Run(ClearAskingAfterAWhile());
    }

    IEnumerable<Wait> ClearAskingAfterAWhile()
    {
        yield return Wait.Seconds(AskAgainAfter);
        isToJava = false;
    }

    public void TimeEndCallBack(JsonValue reply)
    {
        isToJava = false;
        InitData(reply);
    }

    /// <summary>The exchange: its prize, and for each kind of piece how many are held of how many it needs.</summary>
    public void SetDuzNum()
    {
        if (bp is not { } plan)
            return;

        // Starts as true and falls with the first kind that is short: 3 held of 5 needed shows
        // "3/5" and bars the exchange. A kind that the cost does not name needs 0 and so passes.
        // Only kinds with a text in txt_foot are compared.
        isExchangeEnough = true;
        exchangeBase = Rows.Find(row => row.type == Exchange);
        listCells.setData(exchangeBase?.award1 ?? "");
        // A cost of "item_3:5,item_4:2" gives 5 for id 3 and 2 for id 4. Entries of another shape
        // are skipped, and an id named twice makes ToDictionary throw.
        var needs = Needs(exchangeBase?.cost1 ?? "");
        var kinds = Db.All<Base_plan_egg_item>($"type=={PieceType}", "id");
        for (var i = 0; i < Math.Min(kinds.Count, txt_foot.Length); i++)
        {
            var need = needs.GetValueOrDefault(kinds[i].id);
            var held = Store.GetUserEggItem(plan.id, kinds[i].id)?.num ?? 0;
            txt_foot[i].Value = $"{Func.Obj2StringNumber(held)}/{Func.Obj2StringNumber(need)}";
            if (held < need)
                isExchangeEnough = false;
        }

        if (red is [var dot, ..])
            dot.SetActive(isExchangeEnough);
    }

    /// <summary>The pieces an exchange needs, by item id: "type_id:count" entries.</summary>
    public static Dictionary<int, int> Needs(string cost) => cost.ToArray(',')
        .Select(entry => entry.ToArray(':'))
        .Where(parts => parts.Length >= 2 && parts[0].ToArray('_').Length >= 2)
        .ToDictionary(parts => int.Parse(parts[0].ToArray('_')[1]), parts => int.Parse(parts[1]));

    public void OnClickBtnEgg(EggGameCellVo vo)
    {
        if (isActivityYYEnd)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        var egg = vo.baseData;
        var cost = EggCost.Of(egg);
        var progress = Store.GetUserData(egg.pid);
        if (cost.IsTimed || cost.IsCounted)
        {
            if (progress is null)
                return;

            // A counted egg with a value of 3 and 2 breaks used has 1 left and is free; with 3
            // used it goes on to the spar check below, as does a timed egg whose difference is
            // still positive.
            var isFree = cost.IsTimed ? progress.ET == 0 || progress.ET - Now <= 0 : cost.Value - progress.num >= 1;
            if (isFree)
            {
                CallAPI(egg.id, egg.pid);
                return;
            }
        }
        else if (Store.GetUserEggItem(vo.pid, cost.ItemId)?.num >= cost.Value)
        {
            // Reached only with a stored item record, because a null count compares as false and
            // leads on to the spar check.
            CallAPI(egg.id, egg.pid);
            return;
        }

        // Spar equal to the price is enough: 50 held for a price of 50 sends the break.
        if (DataPort.user.data.spar < EggCost.SparOf(egg))
            OpenTipGetSpar();
        else
            CallAPI(egg.id, egg.pid);
    }

    /// <summary>The server decides which cost the break takes.</summary>
    public void CallAPI(int id, int pid) =>
        SocketController.api("Plan.breakEgg", new() { ["id"] = id, ["pid"] = pid }, reply => this.Alive()?.OnClickBreakEgg(reply));

    public void OnClickBreakEgg(JsonValue reply)
    {
        InitData(reply);
        // Eggs and the exchange both end here, and the awards window opens only if the reply
        // carries awards.
        if (reply.Has("addWards"))
            MainController.OpenUI(UIViewName.TIP_EGG_AWARDS, UIController.instance?.canvasFront.Object, reply.Text("addWards"), isAdd: true);

        DataPort.activityYY.CallForBaseData(-1);
    }

    /// <summary>Too little spar: the VIP screen is offered, and the eggs are read again when it closes.</summary>
    public void OpenTipGetSpar() => DataPort.tip.ViewDialog(new TipDialogVo
    {
        isAnswer = true,
        content = Language.Get(NoSparText),
        enterBtnName = Language.Get(VipText),
        onEnter = () => MainController.OpenUI(UIViewName.VIP, callBack: view =>
            view.Require<UIView>().stateTransform[ViewState.Hide].callBeforeEnterState.Add(() => this.Alive()?.InitData(null))),
    });

    /// <summary>
    /// Judges by what SetDuzNum found at the last redraw, not by a fresh count. A plan without an
    /// exchange row leaves exchangeBase null and gets the dialog about missing pieces.
    /// </summary>
    [Handler]
    public void OnClickExChange()
    {
        if (isActivityYYEnd)
            DataPort.tip.ViewSysText(EndedText);
        else if (isExchangeEnough && exchangeBase is { } exchange)
            SocketController.api("Plan.breakEgg", new() { ["id"] = exchange.id, ["pid"] = exchange.pid },
                reply => this.Alive()?.OnClickBreakEgg(reply));
        else
            DataPort.tip.ViewDialog(Language.Get(PiecesMissingText));
    }

    [Handler]
    public void OnClickOpenQuesition()
    {
        var rates = Rows.Where(row => row.type is LargeRate or SmallRate).OrderBy(row => row.id).ToList();
        question.Object.SetActive(true);
        question.SetData(rates);
    }

    [Handler]
    public void OnClickCloseQuestion()
    {
        // The copied rates must go before the next opening, since SetData only adds and would list
        // them twice.
        question.Close();
        question.Object.SetActive(false);
    }

    [Handler]
    public void OnClickClose()
    {
        // Ends a waiting ClearAskingAfterAWhile; the tick of refreshTime is cancelled separately
        // in OnRemoved.
        StopRoutines();
        MainController.CloseUI(UIViewName.ACTIVITYYY_EGG_GAME);
        callBack?.Invoke();
    }
}
