namespace Tessaly.Client.Assets;

/// <summary>The way to the game's content: it holds bundles for named groups, hands out their assets, and loads scenes.</summary>
/// <remarks>Bundles are served whether or not the instance exists. The instance owns the two loading screens.</remarks>
[KeepsOwnTime]
public sealed partial class LoadManager : BaseISingleton<LoadManager>
{
    public const string OwnBundle = "loadmanager/resources";

    static bool m_isLoadLoadManagerAsset;

    LoadProgressUI? loadSceneUI;
    LoadProgressUI? loadResourcesUI;

    /// <summary>The start-up has brought in the loader's own bundle.</summary>
    public static bool IsLoadLoadManagerAsset
    {
        get => m_isLoadLoadManagerAsset && AssetBundleUpdate.IsInitialize;
        set => m_isLoadLoadManagerAsset = value;
    }

    public static LoadProgressUI? LoadSceneUI => Current?.loadSceneUI.Alive();

    public static LoadProgressUI? LoadResourcesUI => Current?.loadResourcesUI.Alive();

    /// <summary>Seconds until the delayed clean-up; 0 when none is due.</summary>
    public float doDelayUnloadUnusedAssetsTtime { get; private set; }

    static LoadManager Instance => CreateInstance(true);

    /// <summary>Shows or hides the scene-loading screen. A progress of -1 leaves its bar alone.</summary>
    public static void SetLoadUISetActive(bool active, float progress = -1) => Instance.loadSceneUI?.SetActive(active, progress);

    /// <summary>Cleans up after so many seconds. Asking again before that starts the count afresh.</summary>
    public static void ResourcesUnloadUnusedAssets(float time)
    {
        if (time <= 0 && Instance.doDelayUnloadUnusedAssetsTtime <= 0)
            CleanUp();
        else
            Instance.doDelayUnloadUnusedAssetsTtime = Math.Max(time, float.Epsilon);
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;

        Object.KeepAcrossScenes();
        if (!IsLoadLoadManagerAsset)
        {
            Log.Error("LoadManager.IsLoadLoadManager Must Load First");
            return;
        }

        loadSceneUI = MakeScreen("LoadScene");
        loadResourcesUI = MakeScreen("LoadResources");
    }

    protected override void OnFrame()
    {
        StepResources();
        StepSceneLoads();
        if (doDelayUnloadUnusedAssetsTtime <= 0)
            return;

        doDelayUnloadUnusedAssetsTtime = Math.Max(0, doDelayUnloadUnusedAssetsTtime - Time.Delta);
        CleanUp(doDelayUnloadUnusedAssetsTtime == 0);
    }

    protected override void OnRemoved()
    {
        if (Current == this)
            Reset();
        base.OnRemoved();
    }

    void Reset()
    {
        m_isLoadLoadManagerAsset = false;
        loadSceneUI.Alive()?.Object.DestroyNow();
        loadResourcesUI.Alive()?.Object.DestroyNow();
        UnloadAllAssetBundle();
    }

    static LoadProgressUI? MakeScreen(string template)
    {
        var bundle = AssetBundleManager.GetLoadedAssetBundle(AssetBundleManager.RemapVariantName(OwnBundle), out _);
        var screen = bundle?.m_AssetBundle.Load<SceneObject>(template)?.Copy();
        screen?.KeepAcrossScenes();
        screen?.SetActive(false);
        return screen?.Get<LoadProgressUI>();
    }

    /// <summary>
    /// Assets are plain objects, so those that nothing refers to any more are already released: the collector takes them in
    /// its own time, and the memory upkeep collects and compacts everything once a place has come in, behind the loading
    /// screen. A whole collection asked for here, as every closing view asks, would fall with its pause into play, most
    /// often into the opening of the next view.
    /// </summary>
    static void CleanUp(bool isWanted = true)
    {
    }
}
