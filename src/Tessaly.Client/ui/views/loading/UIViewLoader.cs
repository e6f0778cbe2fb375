namespace Tessaly.Client.UI;

/// <summary>Loads the templates of views, each into a bundle group of the view's name, and puts them on screen.</summary>
[KeepsOwnTime]
public sealed class UIViewLoader : Behaviour
{
    const float FullProgress = 100;
    const int BuiltProgress = 55;
    const int LastProgress = 80;
    const float TickSeconds = 0.01f;

    /// <summary>
    /// All who have asked for each view that is on its way. They share one copy, and the last decides its state.
    /// </summary>
    readonly Dictionary<string, List<ViewRequest>> underWay = [];

    static UIViewLoader? live;

    public static UIViewLoader instance => live = live.Alive() ?? Launch();

    static LoadProgressUI? LoadingScreen => LoadManager.LoadSceneUI;

    public static bool IsLoading(string module) => live.Alive()?.underWay.ContainsKey(module) ?? false;

    public static void Load(ViewRequest request) => instance.LoadInst(request);

    public static void Unload(string module) =>
        LoadManager.UnloadAssetBundleGroup(module, unloadAllLoadedObjects: false, resourcesUnload: true);

    public void LoadInst(ViewRequest request)
    {
        UIViewManager.Asked(request.Name, request.Target);
        if (underWay.TryGetValue(request.Name, out var requests))
        {
            requests.Add(request);
            return;
        }

        underWay[request.Name] = [request];
        Run(LoadRoutine(request.Name));
    }

    internal static void OpenLoadingScreen()
    {
        DefalutBg.View(true);
        LoadingScreen?.Begin();
        LoadingScreen?.StartProgress("", 0);
    }

    internal static void Place(SceneObject view, SceneObject? parent)
    {
        view.SetParent(parent);
        view.LocalScale = Vector3.One;
        view.LocalPosition = view.LocalPosition with { Z = 0 };
    }

    static UIViewLoader Launch()
    {
        var home = new SceneObject(nameof(UIViewLoader));
        home.KeepAcrossScenes();
        return home.Add<UIViewLoader>();
    }

    /// <summary>Waits until the bundles are in, under the view's group, or have failed; not at all if they are in memory.</summary>
    static Wait LoadResource(string[] resourcePaths, string module)
    {
        var isOver = false;
        AppLoad.LoadAsset(resourcePaths, module, () => isOver = true, onFailed: () => isOver = true);
        return Wait.Until(() => isOver);
    }

    static void Build(List<ViewRequest> requests)
    {
        var (name, last) = (requests[^1].Name, requests[^1]);
        var parent = requests.FindLast(request => request.Parent is not null)?.Parent;
        var template = LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, name);
        if (template is null || parent is { IsDestroyed: true })
        {
            Unload(name);
            return;
        }

        var copy = template.Copy(parent);
        copy.Name = name;
        Place(copy, parent);
        foreach (var request in requests)
            Log.Guard(() => request.Loaded?.Invoke(copy), copy);

        foreach (var view in UIViewManager.AddViews(copy))
        {
            if (view.Name == name)
                last.Move(view);
            else if (view.isMainPanel)
                UIViewManager.SetPanelState(view, ViewState.Show, additional: true, instant: true);
        }

        // A view on its way to the screen is first drawn in the next frame: its large pictures are decoded elsewhere meanwhile.
        if (last.Target == ViewState.Show)
            Scenes.ReadyPicturesOf(copy);
    }

    static IEnumerable<Wait> FinishProgress(LoadingProgressInfo progress)
    {
        for (var done = BuiltProgress; done < LastProgress; done++)
        {
            progress.SetCustomProgress(done);
            yield return Wait.UnscaledSeconds(TickSeconds);
        }

        DefalutBg.View(false);
        progress.SetCustomProgress(FullProgress);
        LoadingScreen?.EndBegin();
    }

    static LoadingProgressInfo? ProgressFor(List<ViewRequest> requests) => requests.Exists(request => request.ShowsLoading)
        ? LoadingScreen?.AddHandle(LoadingProgressInfo.ProgressType.Custom, maxProgress: FullProgress)
        : null;

    IEnumerable<Wait> LoadRoutine(string module)
    {
        var requests = underWay[module];
        var progress = ProgressFor(requests);
        yield return LoadResource([UIViewName.BUNDLE_DIR], module);

        // One who joined meanwhile may have put the loading screen up.
        progress ??= ProgressFor(requests);
        Log.Guard(Build, requests.ToList(), Object);
        underWay.Remove(module);
        if (progress is not null)
            yield return Wait.For(FinishProgress(progress));

        LoaderUI.instance?.SetLoaderUIShowHide(false);
    }
}
