namespace Tessaly.Client.Guide;

// The ways in which a guide begins.
public sealed partial class WeakTip
{
    /// <summary>The report that the player stands in the city with nothing in the way.</summary>
    public const string InCity = "Main";

    const string ToMission = "MainToMission";

    /// <summary>Makes sure that there is an overlay. It stays for the rest of the run.</summary>
    public static void Show()
    {
        if (instances is not null)
            return;

        AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, UIViewName.WEAKTIP, () =>
        {
            if (instances is null)
                LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, UIViewName.WEAKTIP)?.Copy().KeepAcrossScenes();
        });
    }

    /// <summary>Loads the guide that the player's record names. False if there is none, or now is not the time.</summary>
    public static bool setVO()
    {
        if (TeachStepManage.IsTeach() || MainController.instance is null || MainController.IsInFarm || instances is not { } guide)
            return false;

        var weakID = Tip_TeamLvUp.GuideToStart;
        if (weakID == WeakTipManage.None)
        {
            guide.hideClear(isDirect: true);
            return false;
        }

        if (OpenFunc.OpenDB((BtnFuncCellType)weakID) is not { } row || (row.openType == OpenType.MissionAccepted
            && MissionListController.MainMission is { } mission && !IsUnderWay(mission)))
        {
            return false;
        }

        var script = WeakTipManage.getData(row);
        if (script is null)
            Log.Info($"<color=#aaaa00>弱引导数据为空  typeID: {weakID}</color>");

        if (script?.isCanStep(row) != true)
            return false;

        guide.setStepVo(script);
        return true;
    }

    public static void setVOToStep(WeakTip_Step data, bool isFight = false)
    {
        if (isFight || MainController.instance is not null)
            instances?.setStepVo(data);
    }

    /// <summary>Starts the guide that belongs to an accepted main mission. True if there is one.</summary>
    public static bool hasVOToMissionStep(User_mission? mis = null, bool isClick = false)
    {
        mis ??= MissionListController.MainMission;
        if (MainController.instance is null || instances is not { } guide || mis is null || !IsUnderWay(mis))
            return false;

        var row = WeakTipManage.GuidedFunctions(OpenType.MissionAccepted).FirstOrDefault(function => function.mid == mis.mid);
        if (row is null || WeakTipManage.getData(row) is not { } script)
            return false;

        if (script.viewname.ToArray().Where(IsShown).ToArray() is [var first, .. var others])
        {
            Array.ForEach(others, view => MainController.CloseUIToView(view, isAdd: false, queued: false, instant: true));
            StartAfterHiding(first, row);
        }
        else
        {
            guide.StartAtOnce(row, isClick);
        }

        if (IsShown(UIViewName.MISSION))
            Hide(UIViewName.MISSION);

        return true;
    }

    static bool IsUnderWay(User_mission mission) => mission is { isReceive: true, status: MissionProgress.UnderWay };

    static bool IsShown(string view) => UIViewManager.FindPanel(view) is { Object.ActiveSelf: true };

    static void Hide(string view) => MainController.CloseUIToView(view, isAdd: false, queued: true, instant: false);

    static void Load(Base_openFunc row)
    {
        DataPort.user.data.weakID = row.typeID;
        setVO();
    }

    static void StartAfterHiding(string view, Base_openFunc row)
    {
        UIView.HideEvent += Start;
        Hide(view);

        void Start(string hidden)
        {
            UIView.HideEvent -= Start;
            Load(row);
            onClickBtnNext(null, InCity);
        }
    }

    void StartAtOnce(Base_openFunc row, bool isClick)
    {
        Load(row);
        if (isClick || oldVos is not { awakeSceneShow: false })
            StepClick(null, InCity);

        // The tap that came here was on the very button at which the first step points.
        if (isClick && step is { openPanelFunc: not null } && step.nextTypes.Contains(ToMission))
            StepClick(null, ToMission);
    }
}
