using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.City;

/// <summary>Shows and hides the city's bars, and the town itself, according to the views that are open.</summary>
public sealed class MainBarShowHide : Behaviour
{
    static readonly string[] FloorlessScreens =
    [
        READY_FIGHTTACTIV, READY_FIGHTTACTIV_BOAR, SELECTCOPY, MONSTER_CARD, COPYACTIV_TOWER, TOWER_DESPAIR, GUILD_MAIN, MAID,
    ];

    static readonly string[] SharedBackground =
    [
        MISSION, GUIDE_STRENGTHEN, EQUIPS_REFINE, EQUIPS_STRENGTHEN, EQUIPS_STONE, ACTIVITYYY, BAG, HERO_UPGRADE_MAIN_ROLE,
        HEROPET,
    ];

    static readonly string[] FullScreens =
    [
        .. FloorlessScreens, .. SharedBackground, DRESS_UP, RIDE_DRESS_UP, SUPEREQUIP, LADDER, LADDER_MONTH, CARD, KING_OF_BATTLE,
    ];

    readonly OpenViews dictBtnFloors = new(MainController.FloorViews);
    readonly OpenViews dictFloor = new([.. FloorlessScreens, NPCTALK, WORLDBOSS, KING_OF_BATTLE]);
    readonly OpenViews dictTop = new([.. FullScreens, HERO_UPGRADE, HERO, READY_FIGHTT, ACTIVITY, EXCHANGE]);
    readonly OpenViews dictMenu = new([GULFTREASURE]);
    readonly OpenViews dictAll = new([MONSTER_CARD, GUILD_BOSS_READY_FIGHT]);
    readonly OpenViews dictScene = new(FullScreens);
    readonly OpenViews dictCommBG = new([.. SharedBackground, CHAT]);

    [Wired] SceneObject bar_Main;
    [Wired] SceneObject bar_Menu;
    [Wired] SceneObject bar_Floor;
    [Wired] SceneObject bar_Top;
    [Wired] SceneObject bar_Farm;
    [Wired] SceneObject cont_Farm;
    [Wired] SceneObject commonBg;
    [Wired] SceneObject BG_Back;

    public static MainBarShowHide? instance { get => field.Alive(); private set; }

    /// <summary>All that the city itself shows under the views: its bars and the floor tabs.</summary>
    [Wired] public SceneObject contMain { get; private set; }

    /// <summary>A view is about to show, or has left. The town comes back only with <see cref="SetStatusScene"/>.</summary>
    public static void SetStatus(string viewName, bool isAwake)
    {
        instance?.setStatus(viewName, isAwake);
        if (isAwake)
            SetStatusScene(viewName, true);
    }

    public static void SetStatusScene(string viewName, bool isAwake) => instance?.setStatusScene(viewName, isAwake);

    /// <summary>Lends a view's background to the layer behind all screens, or gives it back.</summary>
    public static void SetBgPosition(string viewName, bool isShow, SceneObject? bg, SceneObject oldParent)
    {
        if (instance is not { BG_Back: var layer })
            return;

        if (isShow || oldParent.IsAlive())
            bg.Alive()?.SetParent(isShow ? layer : oldParent);
        else
            bg.Alive()?.DestroyNow();

        UIController.instance?.setCameraUIBackActive(layer.Children.Count > 0);
    }

    /// <summary>The tab of a view that is open cannot be pressed again.</summary>
    public bool floorBtnStatus(string viewName) => !dictBtnFloors.Contains(viewName);

    public void updateUI()
    {
        var wantsTop = MainController.IsInFarm || dictTop.ShowOrHide();
        bar_Top.SetActive(wantsTop && !dictAll.ShowOrHide());
        bar_Main.SetActive(!wantsTop && !dictAll.ShowOrHide());
        bar_Farm.SetActive(MainController.IsInFarm);
        bar_Floor.SetActive(!dictFloor.ShowOrHide());
        bar_Menu.SetActive(!dictMenu.ShowOrHide());
        foreach (var view in MainController.FloorViews)
            MainController.instance?.setFloorBtnInteractable(view, floorBtnStatus(view));
    }

    public void upDataSceneCTRL()
    {
        var isShown = !dictScene.ShowOrHide();
        ControllerScene.instance?.setShowHideScene(isShown, isSetRolePos: false);
        cont_Farm.SetActive(isShown);
        if (!isShown)
            GulfTreasure.instance?.HideChestAllEff();

        ControllerScene.instance?.camera.Object.SetActive(isShown);
    }

    public void upDataCommBG_CTRL() => commonBg.SetActive(dictCommBG.ShowOrHide());

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => updateUI();

    // Without a city, as while it is being taken down, a report only forgets the views.
    void setStatus(string viewName, bool isAwake)
    {
        if (MainController.instance is null)
        {
            Array.ForEach([dictMenu, dictTop, dictFloor, dictBtnFloors], set => set.Clear());
            return;
        }

        OpenViews[] sets = [dictBtnFloors, dictFloor, dictTop, dictMenu, dictAll];
        if (sets.Count(set => set.addKey(isAwake, viewName)) > 0)
            updateUI();
    }

    void setStatusScene(string viewName, bool isAwake)
    {
        if (MainController.instance is null)
        {
            dictScene.Clear();
            dictCommBG.Clear();
            return;
        }

        if (dictScene.addKey(isAwake, viewName))
            upDataSceneCTRL();

        if (dictCommBG.addKey(isAwake, viewName))
            upDataCommBG_CTRL();
    }

    /// <summary>Which of some views are open.</summary>
    sealed class OpenViews(string[] watched)
    {
        readonly HashSet<string> open = [];

        /// <summary>Whether any of them is open.</summary>
        public bool ShowOrHide() => open.Count > 0;

        public bool Contains(string name) => open.Contains(name);

        public void Clear() => open.Clear();

        /// <summary>False for a view that is not watched.</summary>
        public bool addKey(bool isAwake, string name)
        {
            if (!watched.Contains(name))
                return false;

            _ = isAwake ? open.Add(name) : open.Remove(name);
            return true;
        }
    }
}
