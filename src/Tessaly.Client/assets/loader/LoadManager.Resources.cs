namespace Tessaly.Client.Assets;

// Built-in resources by path. Each stays loaded until it is released; a key names somebody who holds it.
public sealed partial class LoadManager
{
    const float ResourceScreenDelay = 0.5f;

    readonly Dictionary<string, List<MResourceRequest>> LoadResourcesRequestDict = [];
    readonly Dictionary<string, List<object>> successResourcesRequestDict = [];
    readonly Dictionary<object, string> successReqObjectDict = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, HashSet<string>> successReqObjectReflections = new(ReferenceEqualityComparer.Instance);

    public static T? LoadResources<T>(string path, string key = "") where T : class
    {
        var asset = GetResources<T>(path) ?? Package.Resources.Find<T>(path);
        Instance.AddSuccessResource(key, path, asset);
        return asset;
    }

    /// <summary>A resource that is loaded already.</summary>
    public static T? GetResources<T>(string path, string key = "") where T : class
    {
        var asset = Instance.successResourcesRequestDict.GetValueOrDefault(path)?.OfType<T>().FirstOrDefault();
        Instance.CheckSuccessReqObjectReflections(key, asset);
        return asset;
    }

    public static bool IsExit<T>(string path) where T : class => GetResources<T>(path) is not null;

    public static bool IsResourcesExit(string path) => IsExit<object>(path);

    /// <summary>Answers none, and calls back at once, if the resource is loaded already.</summary>
    public static AssetRequest? LoadResourcesAsync<T>(string path, Action<T?>? action, bool showUI = true, string key = "")
        where T : class => LoadResourcesAsync([path], action, null, showUI, key).FirstOrDefault();

    /// <summary>Calls <paramref name="action"/> for each resource, and the completion once after the last.</summary>
    public static List<AssetRequest> LoadResourcesAsync<T>(
        string[] paths, Action<T?>? action = null, Action? allCompletedAction = null, bool isShowUI = true, string key = "")
        where T : class
    {
        var outstanding = paths.Length;
        List<AssetRequest> requests = [];
        foreach (var path in paths)
        {
            if (GetResources<T>(path, key) is { } loaded)
                Arrive(loaded);
            else
                requests.Add(Instance.AddNewLoadResourcesRequest(path, new MResourceRequest(key, typeof(T), Arrive), isShowUI));
        }

        if (paths is [])
            allCompletedAction?.Invoke();
        if (isShowUI && requests.Count > 0)
            LoadResourcesUI?.StartProgress(ResourceScreenDelay);
        return requests;

        void Arrive(object? asset)
        {
            action?.Invoke(asset as T);
            if (--outstanding == 0)
                allCompletedAction?.Invoke();
        }
    }

    /// <summary>Releases a resource, whoever holds it.</summary>
    public static void UnloadAsset(object asset, bool resourcesUnload = false) =>
        Instance.RemoveSuccessResources([asset], null, resourcesUnload);

    /// <summary>Takes a holder from a resource, and releases it if it has no other.</summary>
    public static void UnLoadAssetSafe(object asset, string key = "", bool resourcesUnload = false) =>
        Instance.RemoveSuccessResources([asset], [key], resourcesUnload);

    public static void UnloadUnusedAssets(bool resourcesUnload = false) =>
        Instance.RemoveSuccessResources([.. Instance.successReqObjectDict.Keys], null, resourcesUnload);

    public static void UnloadUnusedAssetsSafe(string[]? keys = null, bool resourcesUnload = false) =>
        Instance.RemoveSuccessResources([.. Instance.successReqObjectDict.Keys], keys ?? [], resourcesUnload);

    AssetRequest AddNewLoadResourcesRequest(string path, MResourceRequest wish, bool isShowUI)
    {
        LoadResourcesRequestDict.TryAdd(path, []);
        var waiting = LoadResourcesRequestDict[path];
        var request = waiting.Find(other => other.type == wish.type)?.request;
        if (request is null)
        {
            request = AssetRequest.For(Package.Resources, path, wish.type);
            if (isShowUI)
                loadResourcesUI?.AddHandle(LoadingProgressInfo.ProgressType.Resources).resourcesRequest = request;
        }

        waiting.Add(wish with { request = request });
        return request;
    }

    void StepResources()
    {
        if (LoadResourcesRequestDict.Count == 0)
            return;

        foreach (var (path, waiting) in LoadResourcesRequestDict.ToArray())
        {
            foreach (var wish in waiting.FindAll(wish => wish.request is { IsDone: true }))
            {
                waiting.Remove(wish);
                AddSuccessResource(wish.key, path, wish.request?.Asset);
                Log.Guard(wish.action, wish.request?.Asset);
            }

            if (waiting.Count == 0)
                LoadResourcesRequestDict.Remove(path);
        }
    }

    void AddSuccessResource(string key, string path, object? asset)
    {
        CheckSuccessReqObjectReflections(key, asset);
        if (asset is null || !successReqObjectDict.TryAdd(asset, path))
            return;

        successResourcesRequestDict.TryAdd(path, []);
        successResourcesRequestDict[path].Add(asset);
    }

    void CheckSuccessReqObjectReflections(string key, object? asset)
    {
        if (key == "" || asset is null)
            return;

        successReqObjectReflections.TryAdd(asset, []);
        successReqObjectReflections[asset].Add(key);
    }

    /// <summary>
    /// With keys, a resource goes only if they were its last holders. One that is being loaded again always stays.
    /// </summary>
    void RemoveSuccessResources(object[] assets, string[]? keys, bool resourcesUnload)
    {
        foreach (var asset in assets)
        {
            if (!successReqObjectDict.TryGetValue(asset, out var path) || IsLoading(path, asset))
                continue;

            var holders = successReqObjectReflections.GetValueOrDefault(asset) ?? [];
            holders.RemoveWhere(holder => keys?.Contains(holder) ?? true);
            if (holders.Count > 0)
                continue;

            successReqObjectReflections.Remove(asset);
            successReqObjectDict.Remove(asset);
            successResourcesRequestDict[path].Remove(asset);
        }

        CleanUp(resourcesUnload);
    }

    bool IsLoading(string path, object asset) =>
        LoadResourcesRequestDict.GetValueOrDefault(path)?.Exists(wish => wish.type.IsInstanceOfType(asset)) ?? false;

    /// <summary>One caller's wish for a resource. Wishes for the same one share their request.</summary>
    sealed record MResourceRequest(string key, Type type, Action<object?> action, AssetRequest? request = null);
}
