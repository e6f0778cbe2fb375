
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The lucky wheel, a panel of the special-plan frame: a ring of awards with a running light, the time left, the crystals in
/// the pool, the player's own draws and the notable draws of everybody, a marquee of fresh ones, and draws of one (free or
/// paid) and of ten. Each opening is a fresh panel; removing it tells the server that the player has left the wheel.
/// </summary>
public sealed partial class LuckyGameController : Behaviour
{
    const int RowHeight = 34;
    const int EnglishRowHeight = 50;
    const string SkipKey = ":LuckyGame";
    const int SkipOn = 1, SkipOff = 0;

    const int MarqueeText = 48044;
    const int NewestText = 48045;
    const int NoNotableText = 48046;
    const int FreeText = 48047;
    const int TimeLeftText = 48048;

    [Wired] Text txt_time;
    [Wired] Text txt_awards;
    [Wired] Text txt_info;
    [Wired] Text txt_free;
    [Wired] SceneObject button_free;
    [Wired] SceneObject button_play;

    /// <summary>The prices on the paid buttons.</summary>
    [Wired] Text txtCostOne, txtCostTen;
    [Wired] TableView tableView_myRecord;
    [Wired] TableView tableView_allRecord;
    [Wired] LuckyGameDataRecord pref;
    [Wired] LuckyGameDataRecordAll prefAll;
    [Wired] LuckyGameAwardsController awardsController;
    [Wired] LuckyGameRunningMessageController runningMessageController;
    [Wired] SceneObject btnSkipOn;
    [Wired] SceneObject btnSkipOff;
    [Wired] SceneObject? obj_Mask;

    int i;

    public static LuckyGameController? Instance { get => field.Alive(); private set; }

    /// <summary>The crystal price of one draw and of ten, as the last load of the plan said.</summary>
    public static int costOne { get; private set; }

    public static int costTen { get; private set; }

    public Base_plan? basePlan { get; private set; }

    public int cellHeight { get; private set; }

    /// <summary>The plan's end in server seconds; -1 until loaded.</summary>
    public long endTime { get; private set; } = -1;

    public int freeTimes { get; private set; }

    public int freeCount { get; private set; }

    public int totalSpar { get; private set; }

    /// <summary>The slots of a ten draw that the light has still to visit.</summary>
    public List<int> listTenData { get; } = [];

    public JsonValue? tenData { get; private set; }

    /// <summary>What the award tip's "again" does.</summary>
    public Action<int>? OnClickAction { get; private set; }

    static Port_LuckyGameLog Logs => DataPort.activityYY.planLuckGameLog;

    static long Now => Singleton.Instance.curServerTime;

    string PlayerKey => $"{DataPort.user.data.uid}{SkipKey}";

    protected override void OnCreate()
    {
        Instance = this;
        cellHeight = VersionInit.Profile.languageType == VersionEnum.LanguageType.en ? EnglishRowHeight : RowHeight;
        Wire(tableView_myRecord, LuckGameLogType.MY, pref.Object);
        Wire(tableView_allRecord, LuckGameLogType.ALL, prefAll.Object);
        OnClickAction = OnClickOnceAgain;
        runningMessageController.SetData(new LuckyGameRunningMessagePlayVo());
    }

    protected override void OnFirstFrame() => obj_Mask?.SetActive(false);

    protected override void OnActivated() => Logs.OnInsertData = UpdateView;

    protected override void OnDeactivated()
    {
        if (Logs.OnInsertData == UpdateView)
            Logs.OnInsertData = null;

        Logs.ClearData();
    }

    protected override void OnRemoved()
    {
        CancelCall(TimerUpdate);
        MainTop.LetFiguresGo(this);
        listTenData.Clear();
        (tenData, OnClickAction, basePlan, tipAhead, tipReading) = (null, null, null, null, null);
        OnClickClose();
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Takes the wheel's plan from the frame, and asks the server for the wheel.</summary>
    public void SetData(Base_plan basePlan)
    {
        this.basePlan = basePlan;
        SetSkipStatus();
        SocketController.api("Plan.get", new() { ["pid"] = basePlan.id }, reply => this.Alive()?.DataCallBack(reply));
    }

    public void DataCallBack(JsonValue reply)
    {
        handlerData(reply);
        tableView_myRecord.ReloadData(TableView.KeepPosition);
        if (basePlan?.property.ToArray('#') is [_, var pool, ..])
            UpdateAwards(HandlerAwards(pool), -1);

        TimerAdd();
        UpdateTotal();
        UpdateCountButton();
        UpdateTableView();
        RehearseSoon();
    }

    /// <summary>Reads the player's plan record and a reply of the wheel: free draws, prices, the pool and the logs.</summary>
    public void handlerData(JsonValue reply)
    {
        if (basePlan is not { } plan)
            return;

        var record = DataPort.activity.GetUserPlan(plan.id)
            ?? throw new InvalidOperationException($"The reply brought no record of plan {plan.id}.");
        var property = record.property.ToArray('#');
        freeTimes = int.Parse(property[3]);
        freeCount = Math.Max(0, freeTimes - record.sum);
        totalSpar = reply.Int("total");
        endTime = long.Parse(plan.time_e);
        costOne = PriceOf(property[4]);
        costTen = PriceOf(property[5]);
        LoadLogs(reply);
    }

    static int PriceOf(string entry) => int.Parse(entry.ToArray(':')[1]);

    /// <summary>A broken row ends the loading of the logs; the screen goes on with what came before it.</summary>
    static void LoadLogs(JsonValue reply)
    {
        try
        {
            if (reply.Get("myLog") is { } own)
                Logs.Load(own, LuckGameLogType.MY);
            if (reply.Get("luckLog") is { } lucky)
                Logs.Load(lucky, LuckGameLogType.ALL);
            if (reply.Get("specialLog") is { } special)
                Logs.LoadSpecialLog(special);
        }
        catch (Exception broken) when (broken is FormatException or InvalidCastException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Info($"The wheel's logs stopped at a broken row: {broken.Message}");
        }
    }

    /// <summary>The pool as slots of one award each: a bare award counts one, and parts past the count are dropped.</summary>
    public static string HandlerAwards(string data)
    {
        var pieces = data.ToArray(',').Select(entry => entry.ToArray(':')).Where(parts => parts.Length < 4).Select(parts =>
            parts.Length == 1 ? $"{parts[0]}:1" : $"{parts[0]}:{parts[1]}");
        return string.Join(',', pieces);
    }

    public void UpdateAwards(string awards, int index) => awardsController.SetAwardsData(awards, index);

    public void TimerAdd()
    {
        if (!IsCallPending(TimerUpdate))
            CallRepeating(1, 1, TimerUpdate);
    }

    public void TimerUpdate() =>
        txt_time.Value = Language.Get(TimeLeftText, Func.dateFormat("d/h/m/s", Math.Max(0, endTime - Now)));

    public void UpdateTotal() => txt_awards.Value = Func.Obj2StringNumber(totalSpar, -1);

    public void UpdateCountButton()
    {
        txtCostOne.Value = Func.Obj2StringNumber(costOne, -1);
        txtCostTen.Value = Func.Obj2StringNumber(costTen, -1);
        var isFree = freeCount >= 1;
        button_free.SetActive(isFree);
        button_play.SetActive(!isFree);
        if (isFree)
            txt_free.Value = Language.Get(FreeText, Func.Obj2StringNumber(freeCount));
    }

    public void UpdateTableView()
    {
        tableView_myRecord.ReloadData(TableView.KeepPosition);
        tableView_allRecord.ReloadData(TableView.KeepPosition);
    }

    /// <summary>Fresh notable draws pushed by the server become messages of the marquee.</summary>
    public void UpdateView(List<GetLuckyGameAwardsVo>? notices)
    {
        if (notices is null)
            return;

        var messages = notices.ConvertAll(notice => new LuckyGameRunningMessageVo(Language.Get(MarqueeText, notice.name, notice.data)));
        if (notices.Count > 0)
            tableView_allRecord.ReloadData(TableView.KeepPosition);

        runningMessageController.InsertData(messages);
    }

    public void UpdateTextInfo()
    {
        if (basePlan is null)
            return;

        txt_info.Value = Logs.GetListUserLog(basePlan.id, LuckGameLogType.ALL) is [var newest, ..]
            ? Language.Get(NewestText, newest.name, newest.content)
            : Language.Get(NoNotableText);
    }

    [Handler]
    public void OnClickInfo()
    {
        if (UIController.instance?.canvasFront.Object is { } front)
            UIViewSwitcher.LoadToState(front, UIViewName.TIP_LUCK_GAME_EXPLAIN, ViewState.Show, basePlan, additional: true);
    }

    /// <summary>Tells the server that the player has left the wheel.</summary>
    [Handler]
    public void OnClickClose() => SocketController.api("Plan.quitWheel", [], _ => { });

    void Wire(TableView table, LuckGameLogType type, SceneObject template)
    {
        table.delegateNumberOfCells = _ => basePlan is null ? 0 : Logs.GetListUserLog(basePlan.id, type).Count;
        table.delegateSizeOfIndex = (_, _) => cellHeight;
        table.delegateTransformOfIndex = (view, index) =>
        {
            var row = view.DequeueReusabelCell(index) ?? template.Copy(view.Content.Object);
            row.SetActive(true);
            var record = basePlan is null ? null : Logs.GetListUserLog(basePlan.id, type).ElementAtOrDefault(index);
            if (type == LuckGameLogType.MY)
                row.Require<LuckyGameDataRecord>().Data = record;
            else
                row.Require<LuckyGameDataRecordAll>().Data = record;
            return row;
        };
    }

    [Handler]
    public void OnClickTestOne()
    {
        if (Instance is not { } panel)
            return;

        panel.runningMessageController.InsertData([new($"test One+{panel.i++}")]);
    }

    [Handler]
    public void OnClickTestTwo()
    {
        if (Instance is not { } panel)
            return;

        panel.runningMessageController.InsertData([new($"test two 1 +{panel.i++}"), new($"test two 2 +{panel.i++}")]);
    }
}
