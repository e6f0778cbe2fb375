namespace Tessaly.Client.Assets;

/// <summary>A scene to load: whether it is in the scene bundles, and its share, out of 100, of the loading bar.</summary>
public readonly record struct UISceneLoadConfig(string scene, bool bundle, float progress);

/// <summary>Takes the player to another place: a main scene and any added ones behind the loading screen, then a view.</summary>
[KeepsOwnTime]
public sealed class UISceneLoader : Behaviour
{
    const string SceneBundle = "town/scene";
    const string SceneRefBundle = "town/sceneref";
    const float WholeBar = 100;
    const float ViewDelay = 0.5f;

    /// <summary>The bundle groups of the scenes that were loaded last.</summary>
    static readonly HashSet<string> currentSceneGroup = [];

    static UISceneLoader? traveller;

    readonly string randomKey = Guid.NewGuid().ToString();
    readonly HashSet<string> sceneGroup = [];

    UISceneLoadConfig[] scenes = [];
    bool killLoadingUI;
    string uiViewName = "";
    bool hasFailed;

    /// <summary>The bundles of the scenes before are let go once these have arrived.</summary>
    public bool autoUnloadLastAssetBundle { get; } = true;

    /// <summary>Raised with the names of the scenes of a journey to another place as soon as it is asked for.</summary>
    public static event Action<string>? Asked;

    /// <summary>A journey is under way: its scenes may stand already, and the interface that goes with them not yet.</summary>
    public static bool IsTravelling => traveller.IsAlive();

    public static void Create(UISceneLoadConfig level, bool killLoadingUI = true) => Create([level], killLoadingUI);

    public static void Create(
        UISceneLoadConfig level, UISceneLoadConfig addLevel, bool killLoadingUI = true, string uiViewName = "") =>
        Create([level, addLevel], killLoadingUI, uiViewName);

    /// <summary>Without <paramref name="killLoadingUI"/> the screen stays up for somebody else to end.</summary>
    public static void Create(UISceneLoadConfig[] configs, bool killLoadingUI = true, string uiViewName = "")
    {
        Asked?.Invoke(string.Join(", ", configs.Select(config => config.scene)));
        DefalutBg.View(true);
        var home = new SceneObject("UISceneLoader");
        home.KeepAcrossScenes();
        traveller = home.Add(new UISceneLoader { scenes = configs, killLoadingUI = killLoadingUI, uiViewName = uiViewName });
    }

    /// <summary>Releases the bundles of the scenes that were loaded last.</summary>
    public static void UnloadAssetBundleGroup()
    {
        LoadManager.UnloadAssetBundleGroup([.. currentSceneGroup], unloadAllLoadedObjects: true, resourcesUnload: true);
        currentSceneGroup.Clear();
    }

    protected override void OnFirstFrame() => Run(Travel());

    IEnumerable<Wait> Travel()
    {
        LoadProgressUI? screen;
        while ((screen = LoadManager.LoadSceneUI) is null)
            yield return Wait.NextFrame;

        DefalutBg.View(true);
        screen.Begin();
        var handle = screen.AddHandle(LoadingProgressInfo.ProgressType.Custom, maxProgress: WholeBar);
        screen.StartProgress("");
        for (var i = 0; i < scenes.Length && !hasFailed; i++)
            yield return Wait.For(Load(scenes[i], i == 0 ? SceneMode.Replace : SceneMode.Add, handle));

        if (uiViewName != "" && !hasFailed)
        {
            yield return Wait.Seconds(ViewDelay);
            MainController.OpenUI(uiViewName);
            yield return Wait.NextFrame;
        }

        if (killLoadingUI || hasFailed)
        {
            DefalutBg.View(false);
            handle.SetCustomProgress(WholeBar);
            yield return Wait.NextFrame;
            screen.EndBegin();
        }

        Arrive();
    }

    IEnumerable<Wait> Load(UISceneLoadConfig config, SceneMode mode, LoadingProgressInfo handle)
    {
        var span = config.bundle ? config.progress / 2 : config.progress;
        if (config.bundle)
            yield return Wait.For(LoadResource(handle, [SceneBundle, SceneRefBundle], randomKey, span));
        if (config is { bundle: true, scene: "scene_1" or "scene_2" } && TeachStepManage.IsTeach() && !hasFailed)
            yield return Wait.For(LoadResource(handle, [SceneBundle], config.scene + "_animation", 0));
        if (hasFailed)
            yield break;

        if (StartScene(config, mode) is not { } load)
        {
            Log.Error("Scene not found");
            DataPort.tip.ViewSysText("Update/NoScene");
            hasFailed = true;
            yield break;
        }

        var start = handle.CustomProgress;
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
            handle.SetCustomProgress(start + (load.Progress * span));
        }
    }

    /// <summary>The loader has told the player if this fails.</summary>
    IEnumerable<Wait> LoadResource(LoadingProgressInfo handle, string[] paths, string cacheKey, float span)
    {
        var start = handle.CustomProgress;
        var hasArrived = false;
        sceneGroup.Add(cacheKey);
        yield return Wait.For(LoadManager.LoadAssetBundle(paths, cacheKey, (_, _) => hasArrived = true,
            onUpdate: (update, _) => handle.SetCustomProgress(start + (update.cacheProgress * span))));
        handle.SetCustomProgress(start + span);
        hasFailed = !hasArrived;
    }

    static SceneLoad? StartScene(UISceneLoadConfig config, SceneMode mode) =>
        config.scene == "" ? null
        : config.bundle ? LoadManager.LoadBundleLevelAsync(SceneRefBundle, config.scene, mode)
        : mode == SceneMode.Replace ? LoadManager.LoadLevelAsync(config.scene)
        : LoadManager.LoadLevelAdditiveAsync(config.scene);

    void Arrive()
    {
        // After a failure the old scene may still stand, so its bundles stay until the next journey ends.
        currentSceneGroup.ExceptWith(sceneGroup);
        if (!hasFailed && autoUnloadLastAssetBundle)
            UnloadAssetBundleGroup();
        currentSceneGroup.UnionWith(sceneGroup);
        Object.DestroyNow();
        if (!hasFailed)
            Scenes.Arrive();

        if (!BrisvaneSDK.isLogin)
            BrisvaneSDK.Instance.logout(true);
    }
}
