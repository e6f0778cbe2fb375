namespace Tessaly.Client.Features.Stages;

/// <summary>
/// A cell of the activity hub: the activity's name, a count or what it takes to open, and the way in. It answers how the
/// hub orders it: by the function's level, or, where activities keep hours, by whether it is open now.
/// </summary>
public abstract class Cell_Activ : Behaviour, IGuildPlay_Cell, ICellSort
{
    protected const int LevelText = 58, CountText = 43033;
    const int VipText = 57, SettlingText = 23058;

    [Wired] protected Text txt_Num;
    [Wired] protected Text txt_info;

    /// <summary>The row of the function that opens the activity; none when nothing gates it.</summary>
    public Base_openFunc? openfuncData { get; private set; }

    protected abstract BtnFuncCellType Function { get; }

    protected abstract int InfoText { get; }

    protected static User Player => DataPort.user.data;

    /// <summary>The level at which the activity opens, written in the colour of what is still out of reach.</summary>
    protected static string OpensAt(int level) => $"<color=#c62f2f>{Language.Get(LevelText, Func.Bare(level))}</color>";

    public int openLv() => openfuncData?.lv ?? 0;

    public int openfuncID() => openfuncData?.id ?? 0;

    public virtual bool IsOpen() => OpenFunc.IsOpen(Function);

    public virtual bool IsTimeOpen() => IsOpen();

    public abstract int GetSort();

    public int GetCurStatus() => (IsOpen(), IsTimeOpen()) switch
    {
        (true, true) => 0,
        (true, false) => 1,
        (false, true) => 3,
        _ => 2,
    };

    [Handler]
    public abstract void onClick();

    /// <summary>Whether the player is being led to this activity by the mission in hand.</summary>
    protected static bool IsGuidedTo(int guideId, Base_openFunc? function) =>
        function is not null
        && DataPort.mission.GetCurrDoMission() is { isReceive: true } mission && mission.status == MissionProgress.UnderWay
        && WeakTipManage.getWeakIDbuyMid(mission.mid, function.openType) == guideId;

    /// <summary>Hides the hub, now that the activity's own view takes its place.</summary>
    protected static void HideHub() => MainController.CloseUIToView(UIViewName.COPYACTIV, isAdd: true, queued: true, instant: false);

    /// <summary>Opens an activity's view, which then takes the hub's place.</summary>
    protected static void Enter(string view, SceneObject? parent = null) =>
        MainController.OpenUI(view, parent, isAdd: parent is not null, callBack: _ => HideHub());

    /// <summary>Says what the function takes: a level, or else a VIP level.</summary>
    protected void SayRequirement()
    {
        if (openLv() != 0)
            DataPort.tip.ViewSysText(LevelText, Func.Bare(openLv()));
        else if (openfuncData?.vipLv is > 0 and var vip)
            DataPort.tip.ViewSysText(VipText, Func.Bare(vip));
    }

    /// <summary>Whether the activity's prizes are being settled now, during which it cannot be entered.</summary>
    protected static bool IsSettling(string key)
    {
        if (!DataPort.func.CheckRefreshTime(key))
            return false;

        DataPort.tip.ViewSysText(SettlingText);
        return true;
    }

    /// <summary>Shows the level that the function opens at, or hides the label while it is open.</summary>
    protected void ShowLevelWhileClosed()
    {
        var isOpen = OpenFunc.IsOpen(Function);
        txt_Num.Object.SetActive(!isOpen);
        if (!isOpen)
            txt_Num.Value = OpensAt(openLv());
    }

    protected override void OnCreate()
    {
        openfuncData = OpenFunc.OpenDB(Function);
        txt_info.Value = Language.Get(InfoText);
        Fill();
    }

    protected abstract void Fill();
}
