/*
 * Wires the town screen's floor tabs and shortcut buttons, and decides which of them show.
 * SetUpButtons attaches the tab and mission clicks, sets the first visibility and subscribes to
 * gift changes, so it has to run before those buttons respond. A tab press goes through
 * AfterWardrobe before its view opens, and the mission button also passes a gate and moves the
 * guides on. Tabs and views are paired by index alone, so tabBtns and FloorViews must keep the
 * same order.
 */
namespace Tessaly.Client.City;

// The floor tabs and the shortcuts.
public sealed partial class MainController
{
    /// <summary>The views of the floor tabs, in the order of <see cref="tabBtns"/>.</summary>
    internal static readonly string[] FloorViews =
        [UIViewName.SUPEREQUIP, UIViewName.MISSION, UIViewName.HERO_UPGRADE_MAIN_ROLE, UIViewName.HEROPET];

    const string MainToMission = "MainToMission";

    [Wired] Button[] tabBtns = [];
    [Wired] SceneObject activBtnList;
    [Wired] SceneObject btnBackCity;
    [Wired] Button btnMission;
    [Wired] SceneObject activityCrazyBtn;
    [Wired] SceneObject yueCardBtn;
    [Wired] SceneObject facebookBtn;
    [Wired] SceneObject limitGiftBtn;

    readonly ServerSecondGate gate = new();

    /// <summary>
    /// A name that is not in FloorViews gives index -1, for which ElementAtOrDefault yields null,
    /// and the assignment is then skipped without an error.
    /// </summary>
    public void setFloorBtnInteractable(string viewName, bool interactable) =>
        tabBtns.ElementAtOrDefault(FloorViews.IndexOf(viewName))?.Interactable = interactable;

    public void setFloorBtnStatus(string viewName) => setFloorBtnInteractable(viewName, false);

    /// <summary>
    /// Leaves the chosen tab alone unpressable; a button from outside the tabs makes them all
    /// pressable.
    /// </summary>
    public void setBtnStatus(Button chosen)
    {
        foreach (var tab in tabBtns)
            tab.Interactable = tab != chosen;
    }

    /// <summary>The way back to the town takes the place of the main mission's button.</summary>
    public void BtnBackCityShowHide(bool isShow)
    {
        btnBackCity.SetActive(isShow);
        btnMission.Object.SetActive(!isShow);
    }

    public void OnClickFloorBtn(Button button) => AfterWardrobe(() => OnClickFloorBtnCB(button));

    /// <summary>Follows the main mission. The button is none when the game does so by itself.</summary>
    public void OnClickMainMission(Button? button = null)
    {
        // A refused call ends here, before any guide or tutorial step moves on; the game's own
        // calls pass the same gate.
        if (!gate.Pass())
            return;

        // The guide is told here unless its step has an openPanelFunc and also lists MainToMission
        // among its next types; having no step counts as being told.
        if (WeakTip.instances?.stepGet is not { openPanelFunc: not null } step || !step.nextTypes.Contains(MainToMission))
            WeakTip.onClickBtnNext(Object, MainToMission);

        AfterWardrobe(() =>
        {
            Teach.StepNext(SLGTutorialStep.Curr_MiddleBtn);
            MissionListController.ToMainMission();
        });

        // Only a real press can bring up the closed notice, and it does not stop the mission call
        // above.
        if (button is not null && WeakTip.instances?.STEP_VO is { } script
            && !OpenFunc.IsOpen((BtnFuncCellType)script.jumpOpenFunc))
            OpenFunc.SayClosed();
    }

    [Handler]
    public void OnClickActivBtn()
    {
        activBtnList.SetActive(!activBtnList.ActiveSelf);
        DataPort.redMessage.UpdateActivityPanel();
    }

    [Handler]
    public void OnClickBackCity()
    {
        ControllerNode.onCloseUI(UIViewName.HEROPET);
        ControllerNode.onCloseUI(UIViewName.SUPEREQUIP);
        ControllerNode.onCloseUI(UIViewName.HERO_UPGRADE_MAIN_ROLE);
        loadMainScene();
    }

    [Handler]
    public void OnClickOpenUI(string name)
    {
        if (name == UIViewName.COPYACTIV)
            IsCopyClickAct = false;

        OpenUI(name);
    }

    [Handler]
    public void OnClickFacebook()
    {
        if (WebPage.Open(DataPort.BaseInit.fb))
            SocketController.api("Options.fb", [], _ => { });
    }

    [Handler]
    public void OnClickLimitGift() => DataPort.limitGift.SetLoginOpen();

    [Handler]
    public void onClickCity()
    {
        // With unsaved changes the return is handed to the save dialog's callback, so the town
        // does not load at once.
        if (DressUpController.isChanged())
        {
            Dismiss(UIViewName.DRESS_UP);
            DressUpSaveController.CB = ReturnToCity;
        }
        else
        {
            ReturnToCity();
        }
    }

    [Handler]
    public void OnClickLeaveFarm()
    {
        Farm.curView = "";
        loadMainScene();
    }

    [Handler]
    public void OnClickEnterFarm() => enterFarm();

    [Handler]
    public void OnClickGotoFarmSeeds() => OpenFarmPanel("seeds");

    [Handler]
    public void OnClickGotoFarmWish() => OpenFarmPanel("wish");

    static void OpenFarmPanel(string panel)
    {
        // The flag is down while the menu closes and up again before the panel opens, so keep this
        // order.
        isOpenFarmUI = false;
        CloseUI(FarmMenu);
        isOpenFarmUI = true;
        OpenUI(UIViewName.FARM, ContainerFarm, panel);
    }

    void SetUpButtons()
    {
        foreach (var tab in tabBtns)
            tab.Click.Add(() => OnClickFloorBtn(tab));

        btnMission.Click.Add(() => OnClickMainMission(btnMission));
        activityCrazyBtn.SetActive(DataPort.seven.IsOpenActivityCrazy());
        // Hidden first because ChangeUserData reads the button's present state and would keep it
        // shown.
        yueCardBtn.SetActive(false);
        ChangeUserData(DataPort.user.data);
        facebookBtn.SetActive(DataPort.BaseInit.fb != "");
        limitGiftBtn.SetActive(DataPort.limitGift.IsOpen());
        DataPort.limitGift.OnValueChanged += OnLimitGiftCallBack;
        activBtnList.SetActive(false);
        BtnBackCityShowHide(false);
    }

    void OnClickFloorBtnCB(Button button)
    {
        // The button must be one of tabBtns, since -1 would throw here; the third tab, index 2,
        // gives HERO_UPGRADE_MAIN_ROLE.
        var name = FloorViews[tabBtns.IndexOf(button)];
        if (name == UIViewName.HERO_UPGRADE_MAIN_ROLE)
            Teach.StepNext(SLGTutorialStep.Curr_MainHeroBtn);

        // Whatever becomes of the request takes this down again.
        LoaderUI.Instance.SetLoaderUIShowHide(true);
        OpenUI(name);
    }

    void ReturnToCity()
    {
        if (IsInFarm)
            OnClickLeaveFarm();
        else
            CloseUI("");
    }

    /// <summary>
    /// Once shown, the button stays shown: getFirst true and later false still leaves it active
    /// through ActiveSelf. On the dune server type it is hidden whatever the user holds.
    /// </summary>
    void ChangeUserData(User user) => yueCardBtn.SetActive(
        VersionInit.Profile.serverType != VersionEnum.ServerType.dune && (yueCardBtn.ActiveSelf || user.getFirst));

    /// <summary>
    /// Asks IsOpen afresh and ignores the list passed in.
    /// </summary>
    void OnLimitGiftCallBack(List<User_charge_gift> gifts) => limitGiftBtn.SetActive(DataPort.limitGift.IsOpen());
}
