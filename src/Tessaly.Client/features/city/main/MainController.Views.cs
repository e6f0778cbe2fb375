/*
 * Brings views up and down by name over the town and the farm. An opening runs in a fixed order:
 * the gate in Admits, the quieting of the town in StandAside, the clearing of other views in
 * MakeRoom, the choice of a container in ContainerFor, and last the load through UIViewSwitcher.
 * It keeps the name that the caller gave until the placement is known, and only then takes the
 * edition's name. A closing goes through CloseUI, which decides whether other views are affected,
 * to CloseUIToView.
 */
using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.City;

// Opening and closing views by name.
public sealed partial class MainController
{
    const string FarmMenu = "Farm.Menu";

    /// <summary>
    /// For these, closeOther leaves SELECTCOPY loaded. The two READY_FIGHTTACTIV views share a
    /// placement with some of them but are not listed, so opening one closes SELECTCOPY too.
    /// </summary>
    static readonly string[] StageViews =
        [COPYACTIV_LIST_BOAR, COPYACTIV_TOWER, TOWER_DESPAIR, COPYACTIV_DIG, COPYACTIV_LIST, COPYACTIV];

    /// <summary>
    /// Both ladder names are needed, because closeOther compares these with the loaded panels and
    /// OpenUI loads the ladder under the edition's name.
    /// </summary>
    static readonly string[] CoveredScreens =
        [HERO_UPGRADE_MAIN_ROLE, HEROPET, EXCHANGE, DRESS_UP, LADDER, LADDER_MONTH, TITLE, CARD, SUPEREQUIP, ACTIVITY];

    static readonly string[] LeftForFullScreens = [HERO_UP_EXP, EQUIP_UPGRADE, BAG, ACTIVITY];

    /// <summary>
    /// Closing one of these changes nothing but the view itself, in the farm as well, since CloseUI
    /// returns before it could bring the farm's menu back.
    /// </summary>
    static readonly string[] ClosedAlone =
    [
        GOLD_POINTING, RANKING, LADDER_PLAYER_INFO, FIRST_RECHARGE, LADDER_FIGHT_RECORD, TIP_FORGE_DECOMPOSE_CONFIRM,
        LADDER_INSTRUCTION, CHARGE, VIP,
    ];

    static SceneObject? FrontCanvas => UIController.instance?.canvasFront.Object;

    /// <summary>Opens a view if its function is open. Unless <paramref name="isAdd"/>, those beside it make way.</summary>
    public static void OpenUI(
        string name, SceneObject? parent = null, object? data = null, bool isAdd = false, bool isShowLoading = false,
        Action<SceneObject>? callBack = null)
    {
        // Touch is locked before the view loads, and the loading screen may be up; when a step
        // throws, Recover lifts both.
        try
        {
            if (!Admits(name, data))
            {
                // A caller may have kept the loading screen up for this very view, as
                // loadMainSceneF does, and now no view will come to end it.
                LoaderUI.instance?.SetLoaderUIShowHide(false);
                return;
            }

            StandAside(name);
            // The placement is read before the name is mapped below: FORGE is TopAlone, whereas
            // FORGENEW, which the table does not list, would come out as Normal and push nothing
            // aside.
            var placement = ViewPlacements.Of(name);
            if (!MakeRoom(name, placement, parent, data))
                return;

            instance?.setFloorBtnInteractable(name, false);
            // A parent from the caller wins. Without a city instance most containers are null, and
            // the canvas with the tip tag serves instead.
            parent ??= ContainerFor(name, placement) ?? Scenes.FindByTag(TipPort.TipCanvasTag);
            DataPort.tip.ViewNoTouchShow();
            name = GetOpenUIViewName(name);
            UIViewSwitcher.LoadToState(parent, name, ViewState.Show, data, isAdd || placement == ViewPlacement.FrontAdditive,
                loaded: callBack, isShowLoading: isShowLoading);
        }
        catch (Exception error)
        {
            Recover(error, name);
        }
    }

    /// <summary>Closes a view; with <paramref name="isAdd"/>, nothing but that view changes.</summary>
    public static void CloseUI(string name, bool isAdd = false)
    {
        WeakTip.NextStep(name, isClose: true);
        var isAlone = ClosedAlone.Contains(name) || (name == ACTIVITY && RideUpController.Instance is not null);
        // MISSION shares the early exit but passes isAdd as false, so unlike the others it does
        // not close on its own.
        if (isAlone || name == MISSION)
        {
            CloseUIToView(name, isAlone, queued: false, instant: true);
            return;
        }

        isAdd |= IsInFarm && isOpenFarmUI;
        // An exchange opened from the hero or ladder screen must leave that screen standing. Both
        // ladder names are tested because only the edition's one is loaded by OpenUI.
        isAdd |= name == EXCHANGE && (IsLoaded(HERO_UPGRADE_MAIN_ROLE) || IsLoaded(LADDER) || IsLoaded(LADDER_MONTH));
        CloseUIToView(GetOpenUIViewName(name), isAdd, queued: false, instant: true);
        if (instance is not null && IsInFarm && !isAdd)
            ShowFarmMenu(additional: true);
    }

    /// <summary>
    /// Expects the name under which the panel was loaded, so map a feature's name with
    /// GetOpenUIViewName first. A name without a panel is ignored, which lets Dismiss be called
    /// without a check.
    /// </summary>
    public static void CloseUIToView(string name, bool isAdd, bool queued, bool instant)
    {
        if (IsLoaded(name))
            UIViewSwitcher.SetState(name, ViewState.Hide, null, isAdd, queued, instant);
    }

    /// <summary>Shows a view past the gate and the containers.</summary>
    public static void directOpen(string name, SceneObject? parent = null, object? data = null, bool isAdd = false) =>
        UIViewSwitcher.LoadToState(parent ?? Scenes.FindByTag("Canvas"), name, ViewState.Show, data, isAdd);

    /// <summary>Closes the full screens that must not stay under a view.</summary>
    public static void closeOther(string name)
    {
        var covered = StageViews.Contains(name) ? CoveredScreens : [SELECTCOPY, .. CoveredScreens];
        // The query is lazy: each screen is looked up when its turn comes, after the earlier ones
        // have been closed.
        foreach (var screen in covered.Where(IsLoaded))
            CloseUI(screen);
    }

    /// <summary>The name that a view has in this edition.</summary>
    public static string GetOpenUIViewName(string value) => GetOpenUIViewName(value, VersionInit.Profile);

    /// <summary>The name that a view has in the edition of that profile.</summary>
    public static string GetOpenUIViewName(string value, VersionVo profile) => (value, profile) switch
    {
        (LADDER, { ladderType: VersionEnum.LadderType.MoreDay }) => LADDER_MONTH,
        (FORGE, { forgeType: VersionEnum.ForgeType.New }) => FORGENEW,
        (ACTIVITYCRAZY, { serverType: VersionEnum.ServerType.dune }) => ACTIVITYCRAZYNEW,
        _ => value,
    };

    static bool IsLoaded(string name) => UIViewManager.FindPanel(name) is not null;

    /// <summary>Whether <see cref="OpenUI"/> would open the view now. A closed function says so.</summary>
    internal static bool Admits(string name, object? data = null)
    {
        if (OpenFunc.IsOpen(name, data))
            return true;

        // The refusal speaks to the player, so call this only when an opening is really meant.
        // Panel_Menu asks before it closes itself, and OpenUI then asks again.
        OpenFunc.SayClosed();
        return false;
    }

    /// <summary>Stops what goes on in the town.</summary>
    static void StandAside(string name)
    {
        instance?.activBtnList.SetActive(false);
        TipUserInfoCity.CheckTipUserInfoCity();
        WeakTip.NextStep(name, isClose: false);
        LocalRoleCreater.singleton?.stopUserRole();
        if (name != MISSION)
            Dismiss(MISSION);
    }

    /// <summary>Closes what is in a view's way. False when another view is shown in its stead.</summary>
    static bool MakeRoom(string name, ViewPlacement placement, SceneObject? parent, object? data)
    {
        // When the guild list takes over, OpenUI ends here: StandAside has already run, but touch
        // has not been locked.
        if (name == GUILD_MAIN && Guild_List.Show(data))
            return false;

        if (name == COPYACTIV)
            IsCopyClickAct = false;

        // Placements not named here push nothing aside. UIViewName.FARM is written in full below
        // because a bare FARM would be this class's scene constant.
        if (placement is ViewPlacement.TopAlone or ViewPlacement.StagePanel or ViewPlacement.SecondStagePanel)
            closeOther(name);
        else if (placement == ViewPlacement.FullScreen)
            MakeRoomForFullScreen(name, parent);
        else if (name == UIViewName.FARM)
            ShowFarmMenu(additional: false);

        return true;
    }

    static void MakeRoomForFullScreen(string name, SceneObject? parent)
    {
        if (name == CARD)
            ContainerFrontTop?.GetAllInChildren<UIView>().ForEach(view => CloseUIToView(view.Name, true, false, false));
        else if (name == RIDE_DRESS_UP)
            GuildMain.instance?.OnClickClose();

        foreach (var view in LeftForFullScreens)
            Dismiss(view);

        if (name == EXCHANGE && parent is null)
            Dismiss(TITLE);
    }

    /// <summary>
    /// The arms are tried in order, so the last two see only Normal and FullScreen. A null result
    /// sends OpenUI to the tagged canvas.
    /// </summary>
    static SceneObject? ContainerFor(string name, ViewPlacement placement) => placement switch
    {
        ViewPlacement.Top or ViewPlacement.TopAlone => ContainerTop,
        ViewPlacement.Middle => ContainerMiddle,
        ViewPlacement.Front => FrontCanvas,
        ViewPlacement.FrontAdditive => instance is null ? null : FrontCanvas,
        ViewPlacement.Farm => ContainerFarm,
        ViewPlacement.StagePanel => Copy.single?.ContainerPanel ?? ContainerTop,
        ViewPlacement.SecondStagePanel => Copy.single?.ContainerPanel2 ?? ContainerNormal,
        _ when name == EXCHANGE && (DataPort.ladder.LadderController is not null || DrawHeroCardV2.instance is not null) =>
            FrontCanvas,
        _ => name is EXCHANGE or ACTIVITY ? ContainerMiddle : ContainerNormal,
    };

    static void Dismiss(string name) => CloseUIToView(name, isAdd: true, queued: true, instant: false);

    /// <summary>
    /// Additional is false when the farm's own view opens and true after a view has closed in the
    /// farm. Nothing happens while the menu has no panel.
    /// </summary>
    static void ShowFarmMenu(bool additional)
    {
        if (UIViewManager.FindPanel(FarmMenu) is { } menu)
        {
            UIViewManager.instance.TogglePanelStateInst(
                menu, ViewState.Show, ViewState.Show, additional, queued: true, instant: false);
        }
    }

    /// <summary>
    /// The name is the edition's if the failure came after OpenUI had mapped it.
    /// </summary>
    static void Recover(Exception error, string name)
    {
        DataPort.tip.ViewNoTouchUnLock();
        LoaderUI.instance?.SetLoaderUIShowHide(false);
        Log.Exception(error);
        if (name != NPCTALK)
            SocketServer.ReportErr($"{error.StackTrace}   viewName:{name}");
    }
}
