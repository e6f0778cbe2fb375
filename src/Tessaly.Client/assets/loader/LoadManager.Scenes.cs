namespace Tessaly.Client.Assets;

// Scene loads. Those that overlap share one progress and one completion action: the last one given.
public sealed partial class LoadManager
{
    /// <summary>The scenes that are built into the application, by index.</summary>
    static readonly string[] BuiltInScenes = [ClientApp.FirstScene, "scene_open", "scene_openTW"];

    readonly List<SceneLoad> loadLevelAsyncOperation = [];
    Action? loadLevelAction;
    Action<float>? ProgressAction;

    /// <summary>Set by the first scene load; until then the frame step has nothing to do.</summary>
    bool doLoadLevelUpdate;

    /// <summary>Has the joint progress of the scene loads reported every frame.</summary>
    public static void SetProgress(Action<float>? action) => Instance.M_SetProgress(action);

    /// <summary>Replaces the current scene. The screen stays <paramref name="_timeForClosingUI"/> seconds longer.</summary>
    public static SceneLoad? LoadLevelAsync(
        string scene, Action? action = null, bool isShowUI = true, float _timeForClosingUI = 0) =>
        Instance.M_LoadLevelAsync(scene, action, isShowUI, _timeForClosingUI);

    public static SceneLoad? LoadLevelAsync(
        int index, Action? action = null, bool isShowUI = true, float _timeForClosingUI = 0) =>
        LoadLevelAsync(BuiltInScenes[index], action, isShowUI, _timeForClosingUI);

    public static SceneLoad? LoadLevelAdditiveAsync(string scene, Action? action = null, bool isShowUI = true) =>
        Instance.M_LoadLevelAdditiveAsync([scene], action, isShowUI);

    public static SceneLoad? LoadLevelAdditiveAsync(int index, Action? action = null, bool isShowUI = true) =>
        LoadLevelAdditiveAsync(BuiltInScenes[index], action, isShowUI);

    public static void LoadLevelAdditiveAsync(string[] scenes, Action? action = null, bool isShowUI = true) =>
        Instance.M_LoadLevelAdditiveAsync(scenes, action, isShowUI);

    public static void LoadLevelAdditiveAsync(int[] indexes, Action? action = null, bool isShowUI = true) =>
        LoadLevelAdditiveAsync(Array.ConvertAll(indexes, index => BuiltInScenes[index]), action, isShowUI);

    /// <summary>Opens a scene of a bundle that the loader holds, at once.</summary>
    public static void LoadBundleLevel(string bundle, string scene, SceneMode mode = SceneMode.Replace)
    {
        if (HasScene(bundle, scene) && Scenes.Source(scene) is { } template)
            Scenes.Open(scene, template, mode);
    }

    public static void LoadBundleLevelAdditive(string bundle, string scene) => LoadBundleLevel(bundle, scene, SceneMode.Add);

    /// <summary>Starts loading a scene of a bundle that the loader holds. No screen is shown for it.</summary>
    public static SceneLoad? LoadBundleLevelAsync(string bundle, string scene, SceneMode mode = SceneMode.Replace) =>
        HasScene(bundle, scene) ? Scenes.Load(scene, mode) : null;

    public static SceneLoad? LoadBundleLevelAdditiveAsync(string bundle, string scene) =>
        LoadBundleLevelAsync(bundle, scene, SceneMode.Add);

    static bool HasScene(string bundle, string scene)
    {
        if (OperationOf(bundle) is not null && Scenes.Exists(scene))
            return true;

        Log.Error($"There is no load scene with name \"{scene}\" in {bundle}");
        return false;
    }

    void M_SetProgress(Action<float>? action) => ProgressAction = action;

    SceneLoad? M_LoadLevelAsync(string scene, Action? action, bool isShowUI, float _timeForClosingUI)
    {
        loadSceneUI?.timeForClosingUI = _timeForClosingUI;
        return LoadScenes([scene], SceneMode.Replace, action, isShowUI);
    }

    SceneLoad? M_LoadLevelAdditiveAsync(string[] scenes, Action? action, bool isShowUI) =>
        LoadScenes(scenes, SceneMode.Add, action, isShowUI);

    /// <summary>Answers the last load that could be started.</summary>
    SceneLoad? LoadScenes(string[] scenes, SceneMode mode, Action? action, bool isShowUI)
    {
        var loads = scenes.Select(scene => Scenes.Load(scene, mode)).OfType<SceneLoad>().ToList();
        if (loads.Count == 0)
            return null;

        doLoadLevelUpdate = true;
        loadLevelAsyncOperation.AddRange(loads);
        loadLevelAction = action;
        if (isShowUI && loadSceneUI is { } screen)
        {
            loads.ForEach(load => screen.AddHandle(LoadingProgressInfo.ProgressType.Level).levelAsync = load);
            screen.StartProgress("");
        }

        return loads[^1];
    }

    void StepSceneLoads()
    {
        if (!doLoadLevelUpdate || loadLevelAsyncOperation.Count == 0)
            return;

        ProgressAction?.Invoke(loadLevelAsyncOperation.Average(load => load.Progress));
        if (!loadLevelAsyncOperation.TrueForAll(load => load.IsDone))
            return;

        loadLevelAsyncOperation.Clear();
        (var completed, loadLevelAction) = (loadLevelAction, null);
        completed?.Invoke();
    }
}
