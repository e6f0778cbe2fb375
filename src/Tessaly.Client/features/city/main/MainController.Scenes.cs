namespace Tessaly.Client.City;

/// <summary>How the player came into the town.</summary>
public enum InCityType { NORMAL, FIGHT }

// Travelling to the town, the farm and the treasure bay.
public sealed partial class MainController
{
    public const string CITY = "city";
    public const string FARM = "farm";

    const string FarmPlace = "scene_farm";
    const string BayPlace = "scene_gulftreasure";
    const float ShareOfLoadingBar = 40;

    public static string curScene { get; set; } = CITY;

    /// <summary>A panel was opened from the farm's menu, which therefore stays away when a view closes.</summary>
    public static bool isOpenFarmUI { get; set; }

    /// <summary>The view to open when the town has loaded.</summary>
    public static string READY_OPEN_NAME { get; set; } = "";

    public static object? READY_OPEN_DATA { get; set; }
    public static InCityType inCityType { get; set; }

    public static bool IsInFarm => curScene == FARM;

    static string TownPlace => $"scene_{ControllerMap.curSence}";

    /// <summary>Loads the town, and then opens a view in it.</summary>
    public static void loadMainScene(string view = "", object? data = null, InCityType type = InCityType.NORMAL)
    {
        HeadForTown(view, data, type);
        Travel(TownPlace);
    }

    /// <summary>The same, with the loading screen kept up until the view is there. The tutorial allows no view.</summary>
    public static void loadMainSceneF(string view = "", object? data = null, InCityType type = InCityType.NORMAL)
    {
        if (TeachStepManage.IsTeach())
            (view, data) = ("", null);

        var isToBay = view == UIViewName.GULFTREASUREBACK;
        HeadForTown(isToBay ? "" : view, data, type);
        if (!isToBay)
            Travel(TownPlace, view);
        else if (GulfTreasure.instance is null)
            TravelToBay();
    }

    /// <summary>Sails to the treasure bay, whose screen opens once the place has loaded.</summary>
    public static void TravelToBay() => Travel(BayPlace, UIViewName.GULFTREASURE);

    /// <summary>Begins the tutorial's flight to the second town, during which nothing can be touched.</summary>
    public static void LeaveFirstTown()
    {
        DataPort.tip.ViewBlock();
        DataPort.user.data.teachID++;
        UIController.instance?.SetUICameraActive(false);
        LocalRoleCreater.singleton?.sceneChange();
        Teach.DestroyTeach();
    }

    public static void enterFarm()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.z庄园种植))
            OpenFunc.SayClosed();
        else if (!IsInFarm)
            AfterWardrobe(enterFarmCB);
    }

    public static void enterFarmCB()
    {
        curScene = FARM;
        WeakTip.NextStep(WeakTip_Vo.T_ToFarm, isClose: false);
        Travel(FarmPlace);
    }

    static void HeadForTown(string view, object? data, InCityType type)
    {
        (READY_OPEN_NAME, READY_OPEN_DATA) = (view, data);
        (curScene, isOpenFarmUI, inCityType) = (CITY, false, type);
        if (type == InCityType.FIGHT)
            TeachStepManage.isFightOue = true;
    }

    static void Travel(string place, string view = "") =>
        UISceneLoader.Create(Bundled(place), Bundled(UIViewName.MAIN), uiViewName: view);

    static UISceneLoadConfig Bundled(string scene) => new(scene, bundle: true, ShareOfLoadingBar);

    /// <summary>Goes on at once, or when an open costume or mount view has had its say about unsaved changes.</summary>
    static void AfterWardrobe(Action action)
    {
        if (!CommonAPI.IsHas(_ => action(), null))
            action();
    }
}
