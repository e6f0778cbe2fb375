/*
 * Draws the selected point of an artifact and sends the request that activates it. Init must hand
 * over the graphs before SetData, which stores the artifact, picks a starting point and registers
 * SelectPoint as the graph's callback. A later choice on the graph comes back through SelectPoint
 * into UpdateUI, which redraws texts, button and red marks; UpdateActivity adds the thresholds and
 * ticks. The reply to a click plays the effect and sound and refreshes red marks, but does not
 * itself redraw the point.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// The activation of a new artifact: its point graph, the gain and condition of the selected point, the bonus thresholds,
/// and the button that activates a ready point.
/// </summary>
public sealed class SuperEquipActivity : Behaviour
{
    const int ThresholdsText = 10005, NotOpenLabel = 10004, ActivateLabel = 10002, ActiveLabel = 10008;
    const int RoleGainText = 10006, HeroGainText = 10007, CareerGainText = 10061, AllGainText = 10060, ConditionText = 10056;
    const int EffectLayer = 12;
    const float EffectSeconds = 1.5f;

    [Wired] Text txtInfoOnly;
    [Wired] Text txtInfo;
    [Wired] SceneObject tick1;
    [Wired] SceneObject tick2;
    [Wired] Button btnActivity;
    [Wired] Text txtActivity;
    [Wired] SceneObject effSuperEquipSoulUp;
    [Wired] Text? txtInfoAct;
    [Wired] Image? img_prop;
    [Wired] Sprite[] spr_prop = [];

    SuperEquipPoint[] superEquipPoints = [];
    User_artifact? user_artifact;
    Base_artifact_spec? baseArtifactSpec;
    int curSelectPoint;
    /// <summary>
    /// Ids of the Base_artifact_spec rows, in the order of the graph's points; curSelectPoint
    /// indexes both this and the artifact's states.
    /// </summary>
    string[] baseSpec = [];
    long currTime;

    public static SuperEquipActivity? Instance { get => field.Alive(); private set; }

    static Port_Artifact Port => DataPort.artifact;

    public void Init(SuperEquipPoint[] superEquip) => superEquipPoints = superEquip;

    public void SetData(User_artifact ua, bool isShow)
    {
        // Has to come before the graph is filled, because SelectPoint ignores calls while the
        // object is inactive.
        Object.SetActive(isShow);
        if (!isShow)
            return;

        user_artifact = ua;
        baseSpec = ua.BaseArtifact.spec.ToArray(',');
        curSelectPoint = GetPointIndex();
        if (superEquipPoints.ElementAtOrDefault(ua.aid - 1) is { } graph)
        {
            // Set before graph.SetData, which ends by calling it; otherwise the choice would go to
            // whichever callback the graph held before.
            graph.callBack = SelectPoint;
            graph.SetData(ua, curSelectPoint);
        }

        UpdateActivity();
    }

    /// <summary>The first ready point, else the first locked one, else the first.</summary>
    public int GetPointIndex()
    {
        var states = user_artifact?.spec ?? [];
        // For locked, active, ready the result is 2; for active, locked, locked it is 1; with
        // every point active it is 0.
        var target = states.Contains(User_artifact.PointReady) ? User_artifact.PointReady
            : states.Contains(User_artifact.PointLocked) ? User_artifact.PointLocked
            : null;
        return target is null ? 0 : Math.Max(0, Array.IndexOf(states, target));
    }

    public void UpdateActivity()
    {
        if (user_artifact is not { } ua)
            return;

        UpdateUI();
        // Entries 0 and 2 are the counts that earn the two ticks; the list must have at least four
        // entries.
        var award = ua.BaseArtifact.ListAward;
        txtInfo.Value = Language.Get(ThresholdsText, Func.Obj2StringNumber(award[0]), Func.Obj2StringNumber(award[1]), Func.Obj2StringNumber(award[2]),
            Func.Obj2StringNumber(award[3]));
        var active = Port.GetActivityNum(ua.aid);
        tick1.SetActive(active >= award[0]);
        tick2.SetActive(active >= award[2]);
    }

    public void UpdateUI()
    {
        if (user_artifact is not { } ua)
            return;

        // baseSpec needs an entry at the selected index. When no row has that id, the previous
        // texts and button stay as they were.
        baseArtifactSpec = Db.First<Base_artifact_spec>($"id = {baseSpec[curSelectPoint]}");
        if (baseArtifactSpec is not { } point)
            return;

        var condition = Condition(point);
        if (VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Career)
        {
            var gain = Property.FromJson(point.property);
            var lines = string.Concat(gain.ToStringArray("+"));
            txtInfoOnly.Value = point.career != 0
                ? Language.Get(CareerGainText, DataPort.num2str.GetData(ENumber2String.CAREER, point.career), lines)
                : Language.Get(AllGainText, lines);
            txtInfoAct?.Value = Language.Get(ConditionText, condition);
            SetPropImage(gain);
        }
        else if (VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Role)
        {
            var (key, gain) = point.spec_role.Length > 0 ? (RoleGainText, point.spec_role) : (HeroGainText, point.spec_pet);
            txtInfoOnly.Value = Language.Get(key, string.Concat(Property.FromJson(gain).ToStringArray("+")), condition);
        }

        for (var i = 0; i < superEquipPoints.Length; i++)
            superEquipPoints[i].Object.SetActive(i == ua.aid - 1);

        var state = ua.spec.ElementAtOrDefault(curSelectPoint);
        // A level above 1 shows the active label whatever the states say; a missing state falls to
        // the same label.
        var (isOpen, label) = ua.lv > 1 ? (false, ActiveLabel) : state switch
        {
            User_artifact.PointLocked => (false, NotOpenLabel),
            User_artifact.PointReady => (true, ActivateLabel),
            _ => (false, ActiveLabel),
        };
        Func.SetGrey(btnActivity.Object, !isOpen, black: true, rankText: true);
        txtActivity.Value = Language.Get(label);
        UpdateRedMessage();
    }

    public void SelectPoint(int index)
    {
        // A graph can keep this callback while the panel is hidden, and the selection must not
        // move then.
        if (!Object.ActiveSelf)
            return;

        curSelectPoint = index;
        UpdateUI();
    }

    public void SetPropImage(Property p)
    {
        if (img_prop is null)
            return;

        // The first positive value decides, so a gain with both hp and attack gets picture 0. A
        // picture missing from the array gives null.
        img_prop.Sprite = spr_prop.ElementAtOrDefault(p.hp > 0 ? 0 : p.attack > 0 ? 1 : p.pDef > 0 ? 2 : 3);
        img_prop.SetNativeSize();
    }

    /// <summary>Activates a ready point, at most once a second of server time.</summary>
    [Handler]
    public void OnClickActivity()
    {
        var now = Singleton.Instance.curServerTime;
        // Two clicks within the same second differ by 0, and the later one is dropped.
        if (now - currTime < 1 || user_artifact is not { } ua)
            return;

        // Stamped before the state test, so a click on a point that is not ready also starts the
        // wait.
        currTime = now;
        if (ua.spec.ElementAtOrDefault(curSelectPoint) != User_artifact.PointReady)
            return;

        // Fetched now because the selection may move before the reply arrives; the reply tests
        // that the object still lives.
        var point = superEquipPoints.ElementAtOrDefault(ua.aid - 1)?.PointObj();
        SocketController.api("Artifact.add_artifact_spec", new() { ["aid"] = ua.aid, ["num"] = curSelectPoint }, _ =>
        {
            SuperEquipController.instance?.isUpdatePetFight = true;
            WeakTip.onClickBtnNext(Object, "SuperEquipActivBtn");
            if (point.IsAlive())
            {
                var effect = ObjectPoolManager.Spawn(effSuperEquipSoulUp, point, new(-3.9f, 10, 0), new(40), EffectSeconds);
                effect.SetLayerRecursively(EffectLayer);
            }

            Sounds.Play("HeroExpUp");
            SuperEquipController.instance?.UpdateRedMessage();
        });
    }

    public void UpdateRedMessage()
    {
        if (user_artifact is { } ua)
            SuperEquipController.instance?.UpdateRedActive(1, Port.IsCheckCurArtifactActivity(ua.aid));
        DataPort.redMessage.UpdateMessageByName("artifact/active");
        DataPort.redMessage.UpdateMessageByName("artifact");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved() => Instance = null;

    /// <summary>The point's condition, with its progress in place of "#", held at the target; both are counts in the number form.</summary>
    static string Condition(Base_artifact_spec point)
    {
        var progress = Port.GetArtifactSpecNum(point.tipType);
        // With param 50, progress 73 reads 50/50 and progress 12 reads 12/50. A param that is not
        // a whole number leaves progress uncapped.
        if (point.open.Contains('#') && int.TryParse(point.param, out var target) && target < progress)
            progress = target;
        return point.open.Replace("#", $"{Func.Obj2StringNumber(progress)}/{Func.ServerFigure(point.param)}");
    }
}
