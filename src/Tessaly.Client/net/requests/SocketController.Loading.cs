/*
 * Keeps one waiting indicator for all requests and fills the loading screen's tips. MsgTimer shows
 * the indicator whenever a wait begins and hides it once nothing is awaited. It is created on the
 * first show and reused while it is alive.
 */
namespace Tessaly.Client.Net;

// The waiting indicator, and the tips of the loading screen.
public sealed partial class SocketController
{
    const string WelcomePhrase = "Welcome to Tessaly! ";

    static Loader? loader;
    static List<Base_loadInfo>? listLoadInfo;

    /// <summary>
    /// A destroyed loader counts as none and is replaced. Each call restarts the delay after which
    /// the indicator becomes visible.
    /// </summary>
    public static void showLoading() => (loader = loader.Alive() ?? CreatLoader())?.setAfterTimeShow();

    public static void hideLoading() => loader.Alive()?.setLoaderHide();

    public static bool loadingStatus() => loader.Alive()?.isloading ?? false;

    /// <summary>Gives the loading screen the tips that suit the player's level.</summary>
    public static void initLoadTip()
    {
        // The rows stay cached until ClearLoadInfo, but the level is read anew on each call;
        // without a user it counts as 1, so a row with openLv 2 is left out.
        listLoadInfo ??= DBManager.I.DBH.SelectDB<Base_loadInfo>("base_loadInfo", "1");
        var lv = DataPort.user.GetUser()?.lv ?? 1;
        var open = listLoadInfo.Where(row => row.openLv <= lv);
        LoadProgressUI.loadTip = [.. open.Select(row => row.info.Replace(WelcomePhrase, ""))];
    }

    public static void ClearLoadInfo() => listLoadInfo = null;

    static Loader? CreatLoader()
    {
        // If no object is made, the result is null and showLoading does nothing; the next call
        // tries again.
        var made = GameRes.Instance(LanguageConfig.ID is LanguageType.zh_hant ? "Load/LoaderTW" : "Load/Loader");
        made?.KeepAcrossScenes();
        return made?.Get<Loader>();
    }
}
