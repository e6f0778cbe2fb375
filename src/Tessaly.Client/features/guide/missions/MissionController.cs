/*
 * Runs the mission view from entry to leaving. OnBeforeEnter picks a tab and switches the tab bar
 * to it, and the bar's clicks come back through onChange, which either repages the shared mission
 * list or loads the panel of missed rewards. While the view is open it listens to daily mission
 * changes and resets the list on each one. Leaving or removing the view ends that listening.
 */
namespace Tessaly.Client.Guide;

/// <summary>The mission view and its three tabs: the story and side missions, today's missions, and missed rewards.</summary>
public sealed class MissionController : Behaviour
{
    public const string Type_Main = "mission";
    public const string Type_Day = "missionDaily";
    public const string Type_GetBack = "MissionGetBack";

    const int NothingMissedText = 11017;

    [Wired] MissionListController mlc;
    [Wired] TabController tabCont;
    [Wired] Button btnGetBack;
    [Wired] SceneObject ContMis;
    [Wired] SceneObject ContOther;

    /// <summary>
    /// The last mission tab chosen. The tab of missed rewards is not stored here, so it is not what
    /// a later entry falls back to.
    /// </summary>
    string type_curr = Type_Main;
    SceneObject? currPanel;

    [Handler]
    public void OnBeforeEnter()
    {
        ShowList(true);
        ShowBuyBackTab();
        WeakTip.onClickBtnNext(Object, "MainMission");
        var data = UIViewPipeline.Get(UIViewName.MISSION);
        if (data is Type_Day)
            WeakTip.onClickBtnNext(Object, "MissionDaily");

        // Without a text from the pipeline hasMission decides; a known tab name is taken as it is;
        // any other text keeps the tab of last time.
        type_curr = data is not string tab ? hasMission() : tab is Type_Main or Type_Day ? tab : type_curr;
        init();
    }

    [Handler]
    public void CallAfterEnterState()
    {
        foreach (var path in (string[])["mission/normal", "mission/today", "mission/buyBack"])
            DataPort.redMessage.UpdateMessageByName(path);
    }

    [Handler]
    public void CallAfterLeaveState()
    {
        DataPort.redMessage.UpdateMessageByName("mission");
        StopListening();
    }

    [Handler]
    public void onChange(string tab)
    {
        // Refused before anything is switched, so the page shown until now stays in place.
        if (tab == Type_GetBack && DataPort.bugBack.UserBuyback.Count == 0)
        {
            DataPort.tip.ViewSysText(NothingMissedText);
            return;
        }

        ShowList(tab != Type_GetBack);
        if (tab == Type_GetBack)
        {
            WeakTip.NextStep(Type_GetBack);
            loadOtherPanel();
            return;
        }

        // Reached for the two mission tabs, which share one list and differ in its paging.
        type_curr = tab;
        WeakTip.NextStep(tab == Type_Main ? WeakTip_Vo.T_MissionMain : WeakTip_Vo.T_MissionDay);
        mlc.changePaging(tab == Type_Main ? MissionList.pagingType.Mission_paging : MissionList.pagingType.MissionDaily_paging);
    }

    [Handler]
    public void onBack() => MainController.CloseUI(UIViewName.MISSION);

    protected override void OnActivated() => ShowBuyBackTab();

    protected override void OnRemoved() => StopListening();

    /// <summary>The tab to open on: the daily one when the story has nothing to offer and the day has.</summary>
    static string hasMission() =>
        OpenFunc.IsOpen(BtnFuncCellType.r日常任务)
        && (MainMissionState)MissionListController.MainMissionStatus() is MainMissionState.None or MainMissionState.LevelTooLow
        && DataPort.missionDaily.GetAllUserMission().Exists(daily => daily.status <= MissionProgress.Reached)
            ? Type_Day
            : Type_Main;

    void init()
    {
        // Going through the tab bar keeps a locked tab closed.
        string[] tabs = [Type_Main, Type_Day, Type_GetBack];
        // The array's order must match the tab bar's, since an index is all that passes between
        // them: "missionDaily" is index 1 both ways.
        tabCont.clickCB = index => onChange(tabs[index]);
        tabCont.OnSwitchTab(Array.IndexOf(tabs, type_curr));
        // Unsubscribing first keeps a single subscription when the view is entered again without
        // having been left; removing an absent handler does nothing.
        StopListening();
        DataPort.missionDaily.onValueChanged += userChange;
    }

    void StopListening() => DataPort.missionDaily.onValueChanged -= userChange;

    /// <summary>
    /// The changed mission is not looked at: the list is reset as a whole.
    /// </summary>
    void userChange(User_mission_daily? changed) => mlc.reset();

    void ShowBuyBackTab() => btnGetBack.Object.SetActive(DataPort.bugBack.isBuyBackBtnShow());

    void ShowList(bool isShown)
    {
        ContMis.SetActive(isShown);
        ContOther.SetActive(!isShown);
    }

    void loadOtherPanel() => AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, Type_GetBack, createPanel);

    void createPanel()
    {
        // The earlier copy goes first, so repeated visits to the tab do not pile panels up under
        // ContOther.
        currPanel.Alive()?.Destroy();
        currPanel = LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, Type_GetBack)?.Copy(ContOther.Alive());
    }
}
