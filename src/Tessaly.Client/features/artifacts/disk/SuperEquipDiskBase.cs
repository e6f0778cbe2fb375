namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// The upgrade panel of one artifact: the star steps of its level on its point graph, the cost of the next step, and the
/// two requests that light a star and raise the level. Both artifact modes derive from it.
/// </summary>
public abstract class SuperEquipDiskBase : Behaviour
{
    public const int StarNext = 0, LevelNext = 1, FullyUpgraded = 2;

    protected const string GuardView = "SuperEquipDisk", GuardAction = "Upgrade";
    protected const int GuardSeconds = 2;

    const int NotNextStarText = 10031, ShortOfItemsText = 10033, FailedText = 10032, NothingLeftText = 10034, LevelText = 240;
    const int EffectLayer = 12;
    const float EffectSeconds = 1.5f;

    [Wired] protected TableView tableView;
    [Wired] protected SceneObject effSuerEquipStarUp;
    [Wired] protected Button btn_upgrade;
    [Wired] protected Button btn_upgradeEvo;
    [Wired] SceneObject obj_upgradePanel;
    [Wired] SceneObject obj_fullPanel;

    protected SuperEquipPoint[] superEquipPoint = [];
    protected int curSelect;
    protected User_artifact? _ua;
    protected readonly List<SuperEquipCostCellVo> listVo = [];
    protected int status;
    protected bool isCanUpgrade;
    protected string _cost = "";
    protected Base_artifact_star_upgrade? basu;
    Base_artifact_star_upgrade? basuAPI;

    /// <summary>Called with the artifact after a star level-up was sent; nothing sets it.</summary>
    public Action<User_artifact>? OnClickUpgrade { get; set; }

    protected static Port_Artifact Port => DataPort.artifact;

    public virtual void Init(SuperEquipPoint[] sep) => superEquipPoint = sep;

    /// <param name="index">The point to select; -1 selects the next star.</param>
    public virtual void SetData(User_artifact ua, int index) { }

    public virtual void OnClickPoint(int position)
    {
        if (position == curSelect || _ua is null)
            return;

        curSelect = position;
        SetData(_ua, position);
    }

    public virtual void SetCostUI(string itemcost) => SuperEquipCostCell.Fill(tableView, listVo, itemcost);

    public virtual void SetPropertyDisplay(User_artifact ua, int index) { }

    public virtual void UpdateRedMessage() { }

    /// <summary>Shows only the artifact's own graph, and takes its point clicks.</summary>
    public void SetEquipPointData(User_artifact art, int curLv, int sort)
    {
        for (var i = 0; i < superEquipPoint.Length; i++)
        {
            superEquipPoint[i].callBack = OnClickPoint;
            var isOwn = art.aid == i + 1;
            superEquipPoint[i].Object.SetActive(isOwn);
            if (isOwn)
                superEquipPoint[i].SetData(art, sort);
        }
    }

    /// <summary>Lights the next star; a failure adds luck, and the click guard opens again with the reply.</summary>
    [Handler]
    public void OnClickBtnUpgrade()
    {
        if (_ua is not { } ua || !DataPort.timeDelay.IsTimeDelayComplete(GuardView, GuardAction, GuardSeconds))
            return;

        if (ua.lv >= 2 && ua.sort != curSelect && status == StarNext)
        {
            DataPort.tip.ViewSysText(NotNextStarText);
            return;
        }

        if (!Port.IsUpgradeItemEnough(_cost))
        {
            DataPort.tip.ViewSysText(ShortOfItemsText);
            return;
        }

        basuAPI = basu;
        SocketController.api("Artifact.artifact_star_lvup", new() { ["aid"] = ua.aid }, OnStarReply);
        OnClickUpgrade?.Invoke(ua);
    }

    protected static JsonValue Aid(User_artifact ua) => new() { ["aid"] = ua.aid };

    protected static Base_artifact_upgrade? NextLevel(User_artifact ua) =>
        Port.ListBaseArtifactUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.lv + 1);

    /// <summary>
    /// Whether a level upgrade may go: past the click guard, with something left, its items in the bag and the player's level
    /// high enough. The screen then stops following the port until the result has shown.
    /// </summary>
    protected bool MayRise()
    {
        if (_ua is not { } ua || !DataPort.timeDelay.IsTimeDelayComplete(GuardView, GuardAction, GuardSeconds))
            return false;

        var refusal = status == FullyUpgraded ? Language.Get(NothingLeftText)
            : !Port.IsUpgradeItemEnough(_cost) ? Language.Get(ShortOfItemsText)
            : NextLevel(ua) is { } next && DataPort.user.data.lv < next.rolelv ? Language.Get(LevelText, Func.Obj2StringNumber(next.rolelv))
            : null;
        if (refusal is not null)
        {
            DataPort.tip.ViewSys(refusal);
            return false;
        }

        SuperEquipController.instance?.needUpdate = false;
        return true;
    }

    protected override void OnCreate() => SuperEquipCostCell.Bind(tableView, listVo, () => CostCellTemplate);

    protected virtual SceneObject CostCellTemplate => throw new InvalidOperationException("A disk lists no cost without a cell.");

    protected override void OnDeactivated()
    {
        SuperEquipController.instance?.needUpdate = true;
        foreach (var graph in superEquipPoint)
            graph.callBack = null;
    }

    protected override void OnRemoved() => OnClickUpgrade = null;

    /// <summary>Opens the result view of a level upgrade, and redraws once it has hidden.</summary>
    protected void ShowResult(string view, object data) => UIViewSwitcher.LoadToState(
        UIController.instance?.canvasFront.Object, view, ViewState.Show, data,
        loaded: shown => shown.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(AfterResult));

    /// <summary>After a refused level upgrade the screen follows the port again, rather than waiting for a result.</summary>
    protected static void RefreshAgain(JsonValue reply, string refusal) => SuperEquipController.instance?.needUpdate = true;

    protected void AfterResult()
    {
        if (_ua is { } ua)
            SetData(ua, -1);
        if (SuperEquipController.instance is { } view)
        {
            view.needUpdate = true;
            view.OnValueChanged();
        }
    }

    /// <summary>Shown by scale 1, hidden by scale 0.</summary>
    protected static void Shown(SceneObject target, bool isShown) => target.LocalScale = isShown ? Vector3.One : Vector3.Zero;

    /// <summary>The fully-upgraded panel, or the upgrade panel.</summary>
    protected void Show(bool full)
    {
        Shown(obj_fullPanel, full);
        Shown(obj_upgradePanel, !full);
    }

    /// <summary>Keeps the artifact with a point selected; -1 selects the next star, held to the last point.</summary>
    protected void Select(User_artifact ua, int index)
    {
        var points = ua.BaseArtifact.spec.ToArray(',').Length;
        curSelect = index == -1 ? Math.Min(ua.sort, points - 1) : index;
        _ua = ua;
    }

    /// <summary>A star is next: its button, greyed unless the selected point is that star.</summary>
    protected void ShowStarButton(User_artifact ua)
    {
        btn_upgrade.Object.SetActive(true);
        btn_upgradeEvo.Object.SetActive(false);
        status = StarNext;
        isCanUpgrade = ua.sort == curSelect;
        Func.SetGrey(btn_upgrade.Object, !isCanUpgrade, black: true, rankText: true);
    }

    protected void ShowLevelButton()
    {
        btn_upgrade.Object.SetActive(false);
        btn_upgradeEvo.Object.SetActive(true);
    }

    void OnStarReply(JsonValue reply)
    {
        DataPort.timeDelay.SetTimeDelayComplete(GuardView, GuardAction);
        if (reply.Get("isSuccess") is not { } success)
            return;

        if (success.ToInt() != 1)
        {
            DataPort.tip.ViewSysText(FailedText, Func.Obj2StringNumber(basuAPI?.luck ?? 0));
            return;
        }

        if (_ua is { aid: >= 1 } ua && ua.sort >= 1
            && superEquipPoint.ElementAtOrDefault(ua.aid - 1)?.PointObject(ua.sort - 1) is { } point)
        {
            var effect = ObjectPoolManager.Spawn(effSuerEquipStarUp, point, new(0, 6, 31), new(40), EffectSeconds);
            effect.SetLayerRecursively(EffectLayer);
        }
    }
}
