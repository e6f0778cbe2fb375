namespace Tessaly.Client.Guide;

/// <summary>The steps that many guides of the city's functions share.</summary>
static class GuideSteps
{
    /// <summary>The views that cover the city and close before such a guide may start from a mission.</summary>
    public static string CoveringTheCity => ArenaView + string.Concat(OtherCovers.Select(view => "," + view));

    static readonly string[] OtherCovers =
    [
        UIViewName.HEROPET, UIViewName.HERO_UPGRADE_MAIN_ROLE, UIViewName.SUPEREQUIP, UIViewName.RIDE_DRESS_UP,
        UIViewName.DRESS_UP, UIViewName.ACTIVITYYY, UIViewName.CARD,
    ];

    /// <summary>The edition's arena: a ladder of one day or of a month, or none that the guides know.</summary>
    static string ArenaView => VersionInit.Profile.ladderType switch
    {
        VersionEnum.LadderType.OneDay => UIViewName.LADDER,
        VersionEnum.LadderType.MoreDay => UIViewName.LADDER_MONTH,
        _ => "",
    };

    /// <summary>Points at a button of the city until the screen behind it reports; other reports pass.</summary>
    public static WeakTip_Vo CityButton(string name, string path, string opened, string sound = "") => new()
    {
        name = name,
        findContTrans = path,
        nextTypes = [opened],
        isOrderPass = true,
        soundKey = sound,
    };

    /// <summary>The city's menu of functions, in the box that holds its button.</summary>
    public static WeakTip_Vo FunctionMenu(string sound = "") => CityButton("主界面功能按钮", "Left/Cont1", "MainMenu", sound);

    /// <summary>A message that points at nothing, with the overlay's own button to read on.</summary>
    public static WeakTip_Vo Note(string name, int text, Vector2 at, float delay, params string[] until) => new()
    {
        name = name,
        nextTypes = [.. until],
        delayShow = delay,
        isFinger = false,
        isCricle = false,
        clickNext = 1,
        msg = Language.Get(text),
        msgPos = at,
    };
}
