/*
 * Joins a snatch plan's settings with the rounds and logs held in two shared ports. setData stores
 * the plan and requests Plan.Init; the reply runs callback, which rebuilds the goods, reloads the
 * table and redraws the log and points. While the panel is active, changes in the ports lead to
 * the same redraws, so the view follows them without a new request. Until a plan is stored, these
 * steps return without drawing.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A snatch plan: its goods with the progress of their rounds, the log of the player's shares or of everybody's draws, the
/// player's shares today and in all with the next points step of each, and a way to the points shop.
/// </summary>
public sealed class ActivityPlanPanelSnatch : Behaviour
{
    const float CellHeight = 165;
    const int MyLogTitle = 48012;
    const int AllLogTitle = 48013;
    const int WonLine = 48014;
    const int LostLine = 48015;
    const int DrawnText = 48016;
    const int WaitingText = 48017;
    const int AllLine = 48018;
    const int NoDailyStepText = 48019;
    const int DailyStepText = 48020;
    const int NoTotalStepText = 48021;
    const int TotalStepText = 48022;
    const int FirstDailyText = 48065;
    [Explanation] const int ExplainId = 12;
    const int DailyStep = 1;
    const int TotalStep = 2;

    [Wired] TableView view;
    [Wired] SceneObject cellRes;
    [Wired] Text txt_info;
    [Wired] SceneObject btnAll;
    [Wired] SceneObject btnMy;
    [Wired] Text txt_title;
    [Wired] Text txt_today_point;
    [Wired] Text txt_total_point;
    [Wired] Text txt_myPoint;

    /// <summary>What the log pane says while it has no lines.</summary>
    [Wired] SceneObject? logEmpty;

    Base_plan? _basePlan;
    /// <summary>
    /// PlanTime.Now at the last accepted tap on the way to the points shop.
    /// </summary>
    long curTim = -1;

    public List<Base_planSnatch> listPlanData { get; private set; } = [];
    public List<Base_planSnatch> listData { get; private set; } = [];
    public bool isMyLog { get; private set; }

    static Port_PlanSnatch Rounds => DataPort.activityYY.planSnatch;

    static Port_PlanSnatchLog Logs => DataPort.activityYY.planSnatchLog;

    protected override void OnCreate()
    {
        txt_info.Value = "";
        txt_today_point.Value = Language.Get(FirstDailyText);
        btnAll.SetActive(true);
        btnMy.SetActive(false);
        // The list is passed as a function because ListGoods replaces listData with a new list
        // instead of changing the old one.
        PanelList.Show<PlanCellSnatch, Base_planSnatch>(view, cellRes, () => listData, Fill, CellHeight);
    }

    /// <summary>
    /// Handlers are attached here and detached in OnDeactivated as a pair; leaving one out would
    /// keep a hidden panel redrawing or attach a handler twice on return.
    /// </summary>
    protected override void OnActivated()
    {
        Rounds.onValueChanged += OnRounds;
        Logs.onValueChanged += OnLogs;
    }

    protected override void OnDeactivated()
    {
        Rounds.onValueChanged -= OnRounds;
        Logs.onValueChanged -= OnLogs;
    }

    protected override void OnRemoved()
    {
        listData.Clear();
        listPlanData.Clear();
    }

    public void setData(Base_plan basePlan)
    {
        _basePlan = basePlan;
        SocketController.api("Plan.Init", new() { ["pid"] = basePlan.id }, callback);
    }

    /// <summary>
    /// Serves both the Plan.Init reply and, with null, a change of the rounds. The reply is not
    /// read, since the data comes from the ports.
    /// </summary>
    public void callback(JsonValue? reply)
    {
        // A reply can arrive after the panel is gone, and a port can change before setData has
        // given a plan.
        if (_basePlan is not { } plan || this.Alive() is null)
            return;

        // The goods must be rebuilt before the reload, which draws its rows from listData.
        ListGoods(plan);
        view.ReloadData(TableView.KeepPosition);
        ShowLog();
    }

    [Handler]
    public void OnClickAll()
    {
        isMyLog = false;
        ShowLog();
    }

    [Handler]
    public void OnClickMy()
    {
        isMyLog = true;
        ShowLog();
    }

    [Handler]
    public void OnClickGoToPointShop()
    {
        var now = PlanTime.Now;
        // After a tap at second 100, taps at 100 and 101 are ignored and one at 102 works.
        if (now <= curTim + 1)
            return;

        curTim = now;
        if (UIViewManager.FindPanel(UIViewName.ACTIVITYYY) is not null)
            MainController.CloseUI(UIViewName.ACTIVITYYY);

        MainController.OpenUI(UIViewName.EXCHANGE, data: new ExchangeOpenVO { typeOpen = Exchange.TYPE_POINT, typeCloseToMain = true, typeData = "" });
    }

    [Handler]
    public void OnClickQuestion() => DataPort.tip.ViewExplain(ExplainId);

    // The list has rows only once the plan is known.
    void Fill(PlanCellSnatch cell, Base_planSnatch goods)
    {
        if (_basePlan is { } plan)
            cell.setData(goods, plan);
    }

    void OnRounds(User_Plan_Snatch? round) => callback(null);

    void OnLogs(User_planSnatchLog? entry) => ShowLog();

    /// <summary>The goods whose rounds the server shows, by goods id; goods without a round are not on sale.</summary>
    void ListGoods(Base_plan plan)
    {
        // Spaces are removed everywhere, inside values too, and empty lines are dropped. Each
        // remaining line must hold all five "#" parts with valid numbers, or the Base_planSnatch
        // constructor throws.
        listPlanData = [.. plan.property.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => new Base_planSnatch(line))];
        var shown = Rounds.GetUserPlanSnatch(plan.id).Values.Where(round => round.isshow).OrderBy(round => round.snid);
        // Rows follow the rounds' goods ids. A round whose id matches no settings line gives null,
        // which OfType drops.
        listData = [.. shown.Select(round => listPlanData.Find(goods => goods.id == round.snid)).OfType<Base_planSnatch>()];
    }

    void ShowLog()
    {
        if (_basePlan is not { } plan)
            return;

        // Each button leads to the other log, so just the one for the log not on show is visible.
        btnAll.SetActive(isMyLog);
        btnMy.SetActive(!isMyLog);
        txt_title.Value = Language.Get(isMyLog ? MyLogTitle : AllLogTitle);
        // The highest entry id comes first.
        var entries = (isMyLog ? Logs.GetDataMy(plan.id) : Logs.GetDataAll(plan.id)).Where(entry => entry.pid == plan.id).OrderByDescending(entry => entry.id);
        txt_info.Value = string.Concat(entries.Select(entry => (isMyLog ? MyLineOf(entry) : AllLineOf(entry)) + "\n"));
        // Every entry adds at least its line break, so the text is empty only when there are no
        // entries.
        logEmpty?.SetActive(txt_info.Value == "");
        ShowPoints();
    }

    void ShowPoints()
    {
        // A player without a snatch record counts as having 0 shares.
        var today = Rounds.userSnatch?.today_times ?? 0;
        var total = Rounds.userSnatch?.total_times ?? 0;
        // The comparison is strict, so a step already reached is passed over: with steps at 10 and
        // 50 and 10 shares today, the line names 50. When no step lies above the count, the other
        // text is shown.
        txt_today_point.Value = Db.First<Base_point_exchange>($"type={DailyStep} AND num>{today}", "id") is { } daily
            ? Language.Get(DailyStepText, Func.Obj2StringNumber(today), Func.Obj2StringNumber(daily.num), Func.Obj2StringNumber(daily.exchange))
            : Language.Get(NoDailyStepText);
        txt_total_point.Value = Db.First<Base_point_exchange>($"type={TotalStep} AND num>{total}", "id") is { } step
            ? Language.Get(TotalStepText, Func.Obj2StringNumber(total), Func.Obj2StringNumber(step.num), Func.Obj2StringNumber(step.exchange))
            : Language.Get(NoTotalStepText);
        // The points that the shop one tap away spends, written whole as that shop writes them; only the top bar's slot is short.
        txt_myPoint.Value = Func.Obj2StringNumber(DataPort.user.data.point);
    }

    /// <summary>
    /// A share that has not won carries one more word, telling whether its round is drawn or still
    /// waiting.
    /// </summary>
    static string MyLineOf(User_planSnatchLog entry) => entry.isGet
        ? Language.Get(WonLine, Func.Bare(entry.num), entry.content, Func.Bare(entry.period))
        : Language.Get(LostLine, Func.Bare(entry.num), entry.content, Func.Bare(entry.period), Language.Get(entry.isOpen ? DrawnText : WaitingText));

    static string AllLineOf(User_planSnatchLog entry) =>
        Language.Get(AllLine, PlayerWords.Shown(entry.name, TextWords.PlayerName), entry.content, Func.Bare(entry.period));
}
