namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The betting turntable: the player covers the slots chosen before on this board and perhaps one more, pays by how many are
/// covered (or draws free), and the pointer spins to where the server says. The board is reset when its time runs out, or
/// at once for a price.
/// </summary>
public sealed partial class ActivTurnDisc : TurnDiscScreen<ActivTurnDiscVo>
{
    const int ResetText = 48079;
    const string UnknownTime = "--:--:--";
    const int ExtraSeconds = 10;
    const int ResetAgainAfter = 60;
    const int RefreshCostType = 5;
    const string RemindKey = "DiscTip";

    [Wired] Text txtRefresh;
    [Wired] Text txtActiv;
    [Wired] SceneObject btnFree;
    [Wired] Button btnSpar;
    [Wired] Toggle toggle;
    [Wired] Text txtTiupInfo;
    [Wired] Text txtTipSeverInfo;

    long lastReset;
    Action? tipDialogCB;

    public string allAward { get; private set; } = "";

    public User_planBetting? userData { get; private set; }

    public Base_plan_betting? activBaseData { get; private set; }

    public Base_cost_get? refreshBaseData { get; private set; }

    static Port_PlanBetting Boards => DataPort.planBetting;

    protected override void OnCreate()
    {
        base.OnCreate();
        txtActiv.Value = "0";
        btnSpar.Object.SetActive(true);
        toggle.SetSilently(Preferences.GetInt(UserKey(RemindKey), 1) == 1);
        txtTime.Value = Marks.Labelled(Language.Get(ResetText), UnknownTime);
        txtRefresh.Value = "10";
    }

    protected override void OnFirstFrame()
    {
        updataTime();
        CallRepeating(1, 1, updataTime);
        Boards.OnValueChange += OnBoardChanged;
    }

    protected override void OnRemoved() => Boards.OnValueChange -= OnBoardChanged;

    void OnBoardChanged(User_planBetting? _) => UpdataUI();

    /// <summary>Shown as a view of its own, it takes its plan from the opener.</summary>
    protected override void UpdateUI()
    {
        (bp, OnClose) = (data.bp, data.callBack);
        Open();
    }

    /// <summary>Inside the hub, the hub hands the plan over.</summary>
    public void SetData(ActivTurnDiscVo vo)
    {
        data = vo;
        (bp, OnClose) = (vo.bp, vo.callBack);
        Open();
    }

    void Open() => Send("Plan.initBetting", reply =>
    {
        if (reply.Has("bettingFreshTime"))
            time = reply.Long("bettingFreshTime") + ExtraSeconds;
        if (reply.Get("base_plan_betting") is { } prices)
            Boards.LoadBase(prices);
        if (reply.Has("prize"))
            allAward = reply.Text("prize");
        UpdataUI();
        updataTime();
    });

    public override void UpdataUI()
    {
        if (!isRefresh || Boards.GetUser() is not { } board)
            return;

        userData = board;
        FillCells(board.award, onClickCell);
        clearSelectStatus();
        setBtnStatus();
        var rows = Db.All<Base_cost_get>($"type={RefreshCostType}");
        if (rows.LastOrDefault(row => row.num <= board.num + 1) is { } price)
            refreshBaseData = price;
        if (refreshBaseData is { } known)
            txtRefresh.Value = Func.Obj2StringNumber(known.cost, -1);
    }

    public void setBtnStatus()
    {
        if (userData is not { } board)
            return;

        btnSpar.Object.SetActive(board.free == 0);
        btnFree.SetActive(board.free > 0);
        var selected = selectIndex();
        setFace(selected != -1 ? BusyFace : IdleFace);
        lightManage.setLightBuyIndexs([.. Cells.Where(cell => cell.IsSelect || cell.IsSelectOld).Select(cell => cell.Index())]);

        var isIdle = selected == -1 && btnSpar.Object.ActiveSelf && board.areaOld == 0;
        btnSpar.SetUsable(!isIdle);

        var covered = board.areaOld + (selected != -1 ? 1 : 0);
        activBaseData = Boards.ListBase().Find(row => row.num == (covered == 0 ? 1 : covered));
        txtActiv.Value = activBaseData is { } row ? Func.Obj2StringNumber(row.cost, -1) : "0";
    }

    public void clearSelectStatus()
    {
        foreach (var cell in Cells)
            cell.IsSelect = false;
    }

    public int selectIndex() => Cells.FirstOrDefault(cell => cell.IsSelect)?.Index() ?? -1;

    /// <summary>At most one slot is chosen at a time; the chosen one's lamp blinks.</summary>
    public void onClickCell(TurnDiscCell touched)
    {
        foreach (var cell in Cells.Where(cell => cell != touched))
            cell.IsSelect = false;

        setBtnStatus();
        if (touched.IsSelect)
            lightManage.StartFlashOneBuyIndex(touched.Index(), 0, null);
        else
            lightManage.StopFlashOne();
    }

    public void updataTime()
    {
        if (time == -1)
        {
            txtTime.Value = UnknownTime;
            return;
        }

        remainingTime = time - Now;
        if (remainingTime < 1)
        {
            txtTime.Value = Language.Get(ResetText) + ":00:00:00";
            toRefrestTimeApi();
            return;
        }

        txtTime.Value = Marks.Labelled(Language.Get(ResetText), Func.dateFormat("xx:xx:xx", remainingTime));
    }

    /// <summary>Asks for a new board once the old one's time is up, at most once a minute and never during a draw.</summary>
    public void toRefrestTimeApi()
    {
        if (!isRefresh || Now - lastReset < ResetAgainAfter)
            return;

        lastReset = Now;
        Send("Plan.resetBetting", reply =>
        {
            if (!reply.Has("bettingFreshTime"))
                return;

            time = reply.Long("bettingFreshTime");
            lightManage.StopFlashOne();
        });
    }

    [Handler]
    public void onClickRefResh()
    {
        if (refreshBaseData is { } price && !Awards.CanPay(price.cost))
            return;

        Send("Plan.refreshBetting", _ => lightManage.StopFlashOne());
    }

    [Handler]
    public void onClickAwardList() =>
        MainController.OpenUI(UIViewName.TURNDISC_LIST, MainController.ContainerFrontTop, allAward, isAdd: true);

    [Handler]
    public void onClickisTip(bool isOn) => Preferences.SetInt(UserKey(RemindKey), isOn ? 1 : 0);
}
