namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The outings page of the maid view: the outing under way or the way to send the training maid out, the snatches left,
/// and other players' maids on their rounds, any of which can be tapped to snatch from her.
/// </summary>
public sealed partial class PanelMaidOut : Behaviour
{
    const int FixedLegSeconds = 7200, PendingTicks = 5, RefreshLock = 4, Unknown = -1;
    const float TickSeconds = 1, LoadingTimeout = 20, LoadingGrace = 1;
    const int SnatchesText = 31018, OutingsText = 31016, FindsWaitText = 31015, WindowText = 259, ClosedText = 36, NoSnatchText = 31017;

    static readonly string[] RedPaths = ["maid/out/onekey", "maid/out/record", "maid/out", "menu/maid"];

    [Wired] SceneObject cellOneKeyOut;
    [Wired] CellMaidOutIng cellOutIng;
    [Wired] SceneObject btnOneKeyImg;
    [Wired] SceneObject btnOneKey;
    [Wired] SceneObject btnGet;
    [Wired] SceneObject btnOneKeyDisable;
    [Wired] SceneObject btnAdd;
    [Wired] Text txt_snatch;
    [Wired] Text txt_travel;

    /// <summary>One slot a maid shown; there are never more maids on the page than slots.</summary>
    [Wired] SceneObject[] contSkelvos = [];

    [Wired] SceneObject moduleRes;
    [Wired] SceneObject modulesCont;
    [Wired] SceneObject obj_outtime;
    [Wired] Text txt_outtime;

    /// <summary>The seconds of a leg in the edition whose outings are always the same.</summary>
    [Wired] public int hours { get; set; } = FixedLegSeconds;

    /// <summary>The names of the other players, by id, from the last refresh.</summary>
    static readonly Dictionary<int, string> nameD = [];

    int _hours = Unknown;

    // The time since the last tick of the outings' clocks, which tick for as long as the page shows.
    [Endless] float t;

    /// <summary>Ticks still to pass over while the award of a leg is being asked for: a bound on the servers' answer.</summary>
    [Timeout] int isToJava;

    bool clickIng;

    /// <summary>The legs that were done at the last tick; -1 before the first.</summary>
    int lastLegsDone = Unknown;

    public static PanelMaidOut? instance { get => field.Alive(); set; }

    public int hasTime { get; private set; }

    /// <summary>Seconds left in the leg under way; -1 while no outing runs.</summary>
    public int overTime { get; private set; } = Unknown;

    public User_maid? vo { get; private set; }
    public Base_vip? vip { get; private set; }
    public List<User_maidTravel> listTravel { get; private set; } = [];
    public List<User_maid> listMaidFriend { get; private set; } = [];
    public List<MaidOutModel> listModels { get; } = [];
    public Base_maidOther? baseOther { get; private set; }
    public long SpeedGetTime { get; private set; }

    /// <summary>The seconds of one leg, by the edition.</summary>
    public int Hours => _hours is Unknown
        ? _hours = IsFixedLegs ? hours : DataPort.BaseInit.maid_time
        : _hours;

    static bool IsFixedLegs => VersionInit.Profile.maidOpenType == VersionEnum.MaidOpenType.LvFirst;

    static int SnatchLimit => DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.headoff ?? 0;

    /// <summary>Whether a snatch fight may go on: the maids are open and a snatch is left. Says why not.</summary>
    public static bool isCanFight()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.n女仆))
        {
            DataPort.tip.ViewSysText(ClosedText);
            return false;
        }

        if (!HasSnatchLeft())
        {
            DataPort.tip.ViewSysText(NoSnatchText);
            return false;
        }

        return true;
    }

    /// <summary>Whether a snatch is left; one used beyond the limit, as after the limit fell with the VIP level, counts as none.</summary>
    public static bool HasSnatchLeft() => DataPort.user.data.headoffNum < SnatchLimit;

    /// <summary>Fills the page as it opens: from the server when asked to, else from the maids already known.</summary>
    public void SetData(MaidOpenVO? openVo)
    {
        if (openVo is null or { isResh: true })
        {
            getMaidFriend(1);
            return;
        }

        listMaidFriend = DataPort.maid.getAllFirend();
        BuildModels();
        RefreshDisplay();
    }

    protected override void OnCreate()
    {
        Func.SetGrey(btnOneKeyDisable, true);
        baseOther = Db.First<Base_maidOther>("id=1");
        DataPort.user.onValueChanged += OnUserChanged;
        DataPort.maid.onValueChanged += OnMaidChanged;
        moduleRes.SetActive(false);
    }

    protected override void OnFirstFrame() => instance = this;

    protected override void OnFrame()
    {
        t += Time.Delta;
        if (t > TickSeconds)
            Tick();
    }

    protected override void OnDeactivated() => clickIng = false;

    protected override void OnRemoved()
    {
        CancelCalls();
        DataPort.user.onValueChanged -= OnUserChanged;
        DataPort.maid.onValueChanged -= OnMaidChanged;
        if (instance == this)
            instance = null;
    }

    /// <summary>Asks for the other players' maids: 1 as the page opens, 0 for others than those shown.</summary>
    public void getMaidFriend(int type)
    {
        Log.Info("显示加载MaidOut:getMaidFriend()");
        CancelCalls();
        DataPort.loader.Open();
        CallLater(LoadingTimeout, closeLoad);
        SocketController.api("Maid.RefreshMaid", new() { ["type"] = type }, RefreshMaidCB);
    }

    void RefreshMaidCB(JsonValue reply)
    {
        Log.Info("关闭加载MaidOut:RefreshMaidCB()");
        DataPort.loader.Close();
        if (!this.IsAlive())
            return;

        CancelCalls();
        CallLater(LoadingGrace, closeLoad);
        nameD.Clear();
        if (reply.Get("other_info") is { IsArray: true } names)
        {
            foreach (var line in names.Rows)
                nameD[line.Int("uid")] = line.Text("name");
        }

        if (reply.Get("other_maid") is { } maids)
        {
            DataPort.maid.LoadFriend(maids, refreshAll: true);
            Log.Info("网友长度" + maids.Rows.Count);
            listMaidFriend = DataPort.maid.getAllFirend();
            BuildModels();
        }

        RefreshDisplay();
    }

    void closeLoad()
    {
        DataPort.loader.Close();
        CancelCalls();
    }

    void BuildModels()
    {
        foreach (var model in listModels)
            model.Object.Destroy();

        listModels.Clear();
        for (var i = 0; i < listMaidFriend.Count; i++)
        {
            var maid = listMaidFriend[i];
            if (contSkelvos.ElementAtOrDefault(i) is not { } slot || !nameD.TryGetValue(maid.uid, out var name))
                continue;

            var model = moduleRes.Copy(modulesCont).Require<MaidOutModel>();
            model.OnClickModel += OnClickModel;
            model.setData(maid, slot, name);
            listModels.Add(model);
        }
    }

    /// <summary>Redraws everything but the models; not while a fight is being fought over them.</summary>
    public void RefreshDisplay()
    {
        if (GameInfo.IsFightUnderWay)
            return;

        vo = DataPort.maid.GetOutMaid();
        vip = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        listTravel = DataPort.maid.GetDataAllTravel();
        cellOutIng.setData(vo, listTravel);
        var left = (vip?.headoff ?? 0) - DataPort.user.data.headoffNum;
        txt_snatch.Value = Language.Get(SnatchesText, Func.Obj2StringNumber(left), Func.Obj2StringNumber(vip?.headoff ?? 0));
        btnAdd.SetActive(left < 1);
        t = 2;
        Tick();
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path);

        if (IsFixedLegs)
            return;

        obj_outtime.SetActive(listModels.Count == 0);
        if (listModels.Count == 0)
        {
            var (from, to) = (Func.dateFormat("h:m", DataPort.BaseInit.maidst), Func.dateFormat("h:m", DataPort.BaseInit.maidet));
            txt_outtime.Value = Language.Get(WindowText, from, to);
        }
    }

    void OnUserChanged(User user) => RefreshDisplay();

    void OnMaidChanged(User_maid? maid) => RefreshDisplay();
}
