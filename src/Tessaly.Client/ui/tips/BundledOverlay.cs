namespace Tessaly.Client.UI;

/// <summary>
/// At most one copy of an interface template that is no view. Hiding it also calls off a copy that is still loading.
/// </summary>
public sealed class BundledOverlay<T>(string asset) where T : Behaviour
{
    Action? makeCopy;
    bool isLoading;

    public T? Instance { get => field.Alive(); private set; }

    /// <summary>Makes the copy and hands it to <paramref name="fill"/>, unless there is one.</summary>
    public void Show(SceneObject? parent, Action<T>? fill = null)
    {
        if (Instance is not null)
            return;

        makeCopy = () => Make(parent, fill);
        if (isLoading)
            return;

        isLoading = true;
        AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, asset, OnLoaded, onFailed: () => isLoading = false);
    }

    public void Hide()
    {
        Instance?.Object.Destroy();
        (Instance, makeCopy) = (null, null);
    }

    void OnLoaded()
    {
        var wanted = makeCopy;
        (isLoading, makeCopy) = (false, null);
        wanted?.Invoke();
    }

    void Make(SceneObject? parent, Action<T>? fill)
    {
        if (parent is { IsDestroyed: true })
            return;

        Instance = LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, asset)?.Copy(parent).Require<T>();
        if (Instance is { } made)
            fill?.Invoke(made);
    }
}
