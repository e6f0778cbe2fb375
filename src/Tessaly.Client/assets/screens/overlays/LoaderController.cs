namespace Tessaly.Client.Assets;

/// <summary>The overlay that a screen shows while it waits for its data. There is at most one.</summary>
public sealed class LoaderController : Behaviour
{
    const string LOADER = "loader";
    const int PlainWaitText = 172;

    /// <summary>The show that waits for the template; a later show takes its place, and a hide drops it.</summary>
    static (SceneObject? Parent, Action? LoadAfter)? wanted;

    static SceneObject? res;

    [Wired] Text txtInfo;
    [Wired] Image imgLoader;

    public static LoaderController? instance { get => field.Alive(); private set; }

    /// <summary>Does nothing, and does not call back, while an overlay is shown.</summary>
    public static void Show(SceneObject? parent, Action? loadAfter = null)
    {
        if (instance is not null)
            return;

        wanted = (parent, loadAfter);
        if (res is null)
            AppLoad.LoadAsset(AssetBundleConst.TOWN_UI, LOADER, () => ShowWanted("创建Load"));
        else
            ShowWanted("SSS创建Load");
    }

    public static void Hide()
    {
        wanted = null;
        if (instance is null)
            return;

        Log.Info("ddd销毁Load");
        instance.Object.Destroy();
        instance = null;
    }

    protected override void OnCreate()
    {
        instance = this;
        Log.Info("AwakeLoad");
        imgLoader.Object.SetActive(PacketInitData.ShowsBars);
        txtInfo.Value = PacketInitData.ShowsBars ? "" : LanguageCoverData.GetCover(PlainWaitText);
    }

    protected override void OnRemoved() => Log.Info("销毁Load");

    static void ShowWanted(string logLine)
    {
        res ??= LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.TOWN_UI, LOADER);
        if (wanted is not var (parent, loadAfter))
            return;

        wanted = null;
        res?.Copy(parent);
        loadAfter?.Invoke();
        Log.Info(logLine);
    }
}
