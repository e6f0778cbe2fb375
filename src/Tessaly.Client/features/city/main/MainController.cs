namespace Tessaly.Client.City;

/// <summary>The interface over the town and the farm, and the one way in which features open and close their views.</summary>
public sealed partial class MainController : Behaviour
{
    const int TalkStep = 4;
    const int MissionDone = 1;
    const float GuidanceDelay = 0.3f;

    [Wired] Sprite[] iconArr = [];
    [Wired] Sprite sprRoleMan;
    [Wired] Sprite sprRoleGirl;
    [Wired] SceneObject m_FloorBtns;
    [Wired] SceneObject m_TopBarPanel;
    [Wired] SceneObject m_ContainerNormal;
    [Wired] SceneObject m_ContainerFarm;
    [Wired] SceneObject m_ContainerMiddle;
    [Wired] SceneObject m_ContainerTop;
    [Wired] SceneObject m_ContainerFrontTop;

    /// <summary>None outside the town and the farm.</summary>
    public static MainController? instance { get => field.Alive(); set; }

    /// <summary>The stage screens have opened an activity stage.</summary>
    public static bool IsCopyClickAct { get; set; }

    public static SceneObject? ContainerFarm => instance?.m_ContainerFarm;
    public static SceneObject? ContainerNormal => instance?.m_ContainerNormal;
    public static SceneObject? ContainerMiddle => instance?.m_ContainerMiddle;
    public static SceneObject? ContainerTop => instance?.m_ContainerTop;
    public static SceneObject? ContainerFrontTop => instance?.m_ContainerFrontTop;

    public SceneObject FloorBtns => m_FloorBtns;

    public static Sprite? GetIconFunc(int iconid) =>
        instance is { } city ? FunctionIcons.Pick(iconid, city.iconArr, city.sprRoleMan, city.sprRoleGirl) : null;

    public void setShowCont(bool isShow)
    {
        foreach (var part in (SceneObject[])[m_ContainerMiddle, m_ContainerNormal, m_ContainerTop, m_FloorBtns])
            part.SetActive(isShow);
    }

    protected override void OnCreate()
    {
        DataPort.num2str.Init();
        SetUpButtons();
        instance = this;
        if (StartTutorial())
            return;

        WeakTip.Show();
        DataPort.user.onValueChanged += ChangeUserData;
        if (HasMissionToHandIn())
            OnClickMainMission();
    }

    protected override void OnFirstFrame()
    {
        IsCopyClickAct = false;
        setAudio();
        StartTimers();
        CommonCell.CreatePool();

        // The views that stand in the scene must be known, and hidden, before one of them can be asked for.
        UIViewManager.AddViews(m_ContainerNormal);
        m_TopBarPanel.SetActive(IsInFarm);
        if (!IsInFarm)
            OpenFirstView();

        DataPort.note.OpenNote();
        ChatWorldScroll.Open();

        // What the town is owed comes up on arrival, the titles in their place among it and a level that the last run left
        // unseen, outside the tutorial, whose steps make room for it themselves.
        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
        if (!IsInFarm && !TeachStepManage.IsTeach())
            Tip_TeamLvUp.ShowOwed();
        CallLater(GuidanceDelay, delayWeaktip);
        StartRedDots();

        // Only a request with a callback is answered.
        SocketController.api("Action.Renew", [], _ => { });
    }

    // A notice owed to the town waits for it to have come in and settled.
    protected override void OnFrame() => OwedNotices.Pump();

    protected override void OnRemoved()
    {
        StopSound();
        if (instance == this)
            instance = null;

        if (!IsInFarm && WeakTip.instances is { } guide)
        {
            guide.end = false;
            guide.hideClear(isDirect: false);
        }

        DataPort.limitGift.OnValueChanged -= OnLimitGiftCallBack;
        DataPort.user.onValueChanged -= ChangeUserData;
    }

    public static void setAudio()
    {
        Music.StopAll();
        ControllerScene.instance?.PlaySceneSound();
    }

    static void StartRedDots()
    {
        DataPort.redMessage.init();
        DataPort.redV2.Init();
        DataPort.redV2.UpdateAll();
        DataPort.redMessage.UpdateMessageByName("all");
    }

    static bool HasMissionToHandIn() =>
        WeakTip.instances is { Object.ActiveSelf: false } && !TeachStepManage.IsTeach() && TeachStepManage.isFightOue
        && DataPort.mission.GetCurrDoMission() is { isReceive: true, status: MissionDone };

    /// <summary>Opens the day's greeting after a login, or else the view that was asked for with the town.</summary>
    static void OpenFirstView()
    {
        if (Port_sign.isLand && NoticeAct_Controller.OpensByItself)
            READY_OPEN_NAME = UIViewName.NOTICEACT;
        else if (Port_sign.isLand && SignInOffer.Due is { } offer)
            (READY_OPEN_NAME, READY_OPEN_DATA) = (offer.View, offer.Data ?? READY_OPEN_DATA);

        Port_sign.isLand = false;
        if (READY_OPEN_NAME == "")
            return;

        OpenUI(READY_OPEN_NAME, data: READY_OPEN_DATA);
        (READY_OPEN_NAME, READY_OPEN_DATA) = ("", null);
    }

    /// <summary>True when a cut-scene has taken over the screen.</summary>
    bool StartTutorial()
    {
        var user = DataPort.user.data;
        if (user.teachID == TalkStep)
        {
            Teach.ShowTeach(() => OnClickMainMission());
            return false;
        }

        if (ControllerScene.curSceneType == "scene_1" && user.teachID == TeachStepManage.ID_ChangScene)
        {
            LeaveFirstTown();
            return true;
        }

        Teach.ShowTeach();
        var isLanding = ControllerScene.curSceneType == "scene_2" && LocalRoleCreater.isActiveSceneTwo;
        if (isLanding)
            UIController.instance?.SetUICameraActive(false);

        return isLanding;
    }

    void StartTimers()
    {
        RenewAction.AddCompAction();
        ReNewBuyAction.AddBuyAction();
        if (VersionInit.Profile.heroSkillType == VersionEnum.HeroSkillType.skillPoint)
            HeroSkillReNew.AddCompAction();

        LimitGiftReNew.AddCompAction();
        UpDatePower.AddCompAction(Object);
        CheckForMailNew.AddCompAction();
        GulfTreasureReNew.AddCompAction();
    }

    void delayWeaktip()
    {
        if (WeakTip.instances?.stepGet is not { isChangScene: true })
        {
            if (WeakTip.hasVOToMissionStep())
                return;

            WeakTip.setVO();
        }

        WeakTip.onClickBtnNext(Object, "Main");
    }
}
