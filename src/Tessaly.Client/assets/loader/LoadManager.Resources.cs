/*
 * Loads resources from the package by path, now or over several frames, and keeps a record of what
 * is loaded and which keys hold it. An asynchronous call turns each path not yet loaded into a
 * wish, and wishes for the same path and type share one load. StepResources, run each frame, hands
 * finished assets to their wishes through Fulfil, which records the asset before calling back.
 * Release runs in two steps: assets are first queued, then struck from the three success
 * dictionaries, which have to change together.
 */
namespace Tessaly.Client.Assets;

// Built-in resources by path. Each stays loaded until it is released; a key names somebody who holds it.
public sealed partial class LoadManager
{
    const float ResourceScreenDelay = 0.5f;

    /// <summary>
    /// Wishes still waiting, by path. A path whose list runs empty is taken out, so a count above
    /// zero means there is work for the frame step.
    /// </summary>
    readonly Dictionary<string, List<MResourceRequest>> LoadResourcesRequestDict = [];
    readonly List<LoadReflection> loadReflections = [];
    /// <summary>
    /// Completions by group id, entered only for calls that still have something to wait for.
    /// </summary>
    readonly Dictionary<string, Action> groupCompletedAction = [];
    readonly Queue<object> removeSuccessList = [];
    /// <summary>
    /// One path can hold several assets, since it may have been loaded as different types. A list
    /// that becomes empty goes together with its path.
    /// </summary>
    readonly Dictionary<string, List<object>> successResourcesRequestDict = [];
    /// <summary>
    /// The way back from asset to path, and the test for whether an asset is recorded. Compared by
    /// reference, so two assets that count as equal stay separate.
    /// </summary>
    readonly Dictionary<object, string> successReqObjectDict = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The keys that hold each asset. An asset without an entry has no holder.
    /// </summary>
    readonly Dictionary<object, HashSet<string>> successReqObjectReflections = new(ReferenceEqualityComparer.Instance);

    bool doResourcesUpdate => LoadResourcesRequestDict.Count > 0;

    /// <summary>
    /// Looks among the loaded assets first and searches the package only if none fits. Either way
    /// the key becomes a holder; a resource that is not found leaves no record.
    /// </summary>
    public static T? LoadResources<T>(string path, string key = "") where T : class
    {
        var asset = GetResources<T>(path) ?? Package.Resources.Find<T>(path);
        Instance.AddSuccessResource(key, path, asset);
        return asset;
    }

    /// <summary>A resource that is loaded already.</summary>
    public static T? GetResources<T>(string path, string key = "") where T : class => Instance.M_GetResources<T>(path, key);

    /// <summary>
    /// True only for a resource that is loaded already as that type; the package itself is not
    /// searched.
    /// </summary>
    public static bool IsExit<T>(string path) where T : class => GetResources<T>(path) is not null;

    public static bool IsResourcesExit(string path) => IsExit<object>(path);

    /// <summary>Answers none, and calls back at once, if the resource is loaded already.</summary>
    public static AssetRequest? LoadResourcesAsync<T>(string path, Action<T?>? action, bool showUI = true, string key = "")
        where T : class => LoadResourcesAsync([path], action, null, showUI, key).FirstOrDefault();

    /// <summary>Calls <paramref name="action"/> for each resource, and the completion once after the last.</summary>
    public static List<AssetRequest> LoadResourcesAsync<T>(
        string[] paths, Action<T?>? action = null, Action? allCompletedAction = null, bool isShowUI = true, string key = "")
        where T : class => Instance.M_LoadResourcesAsync(key, paths, action, allCompletedAction, isShowUI);

    /// <summary>Releases a resource, whoever holds it.</summary>
    public static void UnloadAsset(object asset, bool resourcesUnload = false) =>
        Instance.M_UnloadAsset(asset, "", safe: false, resourcesUnload);

    /// <summary>Takes a holder from a resource, and releases it if it has no other.</summary>
    public static void UnLoadAssetSafe(object asset, string key = "", bool resourcesUnload = false) =>
        Instance.M_UnloadAsset(asset, key, safe: true, resourcesUnload);

    public static void UnloadUnusedAssets(bool resourcesUnload = false) =>
        Instance.M_UnloadUnusedAssets([], safe: false, resourcesUnload);

    /// <summary>
    /// Takes the given keys from every recorded asset, then releases those left without a holder.
    /// Without keys, only assets that nobody holds go.
    /// </summary>
    public static void UnloadUnusedAssetsSafe(string[]? keys = null, bool resourcesUnload = false) =>
        Instance.M_UnloadUnusedAssets(keys ?? [], safe: true, resourcesUnload);

    /// <summary>
    /// More than a lookup: a key that is not empty becomes a holder of the asset found. The first
    /// asset at the path that fits T is taken.
    /// </summary>
    T? M_GetResources<T>(string path, string key) where T : class
    {
        var asset = successResourcesRequestDict.GetValueOrDefault(path)?.OfType<T>().FirstOrDefault();
        CheckSuccessReqObjectReflections(key, asset);
        return asset;
    }

    /// <summary>
    /// With three paths of which one is loaded, the action runs once at once, two requests come
    /// back, and the completion waits for the second of them.
    /// </summary>
    List<AssetRequest> M_LoadResourcesAsync<T>(
        string key, string[] paths, Action<T?>? action, Action? allCompletedAction, bool isShowUI) where T : class
    {
        var group = Guid.NewGuid().ToString();
        List<AssetRequest> requests = [];
        foreach (var path in paths)
        {
            if (M_GetResources<T>(path, key) is { } loaded)
                action?.Invoke(loaded);
            else
                requests.Add(AddNewLoadResourcesRequest(key, path, action, isShowUI, group));
        }

        // An empty list of paths also ends here and completes at once.
        if (requests is [])
            allCompletedAction?.Invoke();
        else if (allCompletedAction is not null)
            groupCompletedAction[group] = allCompletedAction;

        if (isShowUI && requests is not [])
            LoadResourcesUI?.StartProgress(ResourceScreenDelay);
        return requests;
    }

    AssetRequest AddNewLoadResourcesRequest<T>(string key, string path, Action<T?>? action, bool isShowUI, string group)
        where T : class
    {
        var request = AddLoadReflection(path, typeof(T), isShowUI);
        LoadResourcesRequestDict.TryAdd(path, []);
        LoadResourcesRequestDict[path].Add(new(key, typeof(T), group, request, asset => action?.Invoke(asset as T)));
        return request;
    }

    /// <summary>Joins the load of a resource that is under way, or else starts one.</summary>
    AssetRequest AddLoadReflection(string path, Type type, bool isShowUI)
    {
        // Only a new load gets a handle on the screen, so wishes that join it do not show it
        // twice.
        if (loadReflections.Find(load => load.Is(path, type)) is not { } reflection)
        {
            loadReflections.Add(reflection = new LoadReflection(path, type));
            if (isShowUI)
                loadResourcesUI?.AddHandle(LoadingProgressInfo.ProgressType.Resources).resourcesRequest = reflection.Request;
        }

        // One count for each wish, given back in Fulfil. With two wishes it goes from 2 to 1,
        // where the load stays, then to 0, where it is dropped.
        reflection.reflTimes++;
        return reflection.Request;
    }

    void RemoveLoadReflection(string path, Type type)
    {
        if (loadReflections.Find(load => load.Is(path, type)) is { } reflection && --reflection.reflTimes == 0)
            loadReflections.Remove(reflection);
    }

    void StepResources()
    {
        if (!doResourcesUpdate)
            return;

        // Walks a copy, because callbacks may ask for further paths and finished paths are removed
        // on the way.
        foreach (var (path, waiting) in LoadResourcesRequestDict.ToArray())
        {
            foreach (var wish in waiting.FindAll(wish => wish.request.IsDone))
            {
                // Has to leave the list before Fulfil, which looks for other wishes of the group
                // and would otherwise count this one.
                waiting.Remove(wish);
                Fulfil(path, wish);
            }

            if (waiting.Count == 0)
                LoadResourcesRequestDict.Remove(path);
        }
    }

    void Fulfil(string path, MResourceRequest wish)
    {
        // Recorded before the callback, so the callback can already find the asset. The load's
        // count drops first too, as an asset still being loaded cannot be released.
        AddSuccessResource(wish.key, path, wish.request.Asset);
        RemoveLoadReflection(path, wish.type);
        Log.Guard(wish.action, wish.request.Asset);

        // A group can spread over several paths, so all lists are searched. Removing the
        // completion as it is fetched keeps it to one call.
        var isLast = !LoadResourcesRequestDict.Values.Any(waiting => waiting.Exists(other => other.group == wish.group));
        if (isLast && groupCompletedAction.Remove(wish.group, out var completed))
            Log.Guard(completed);
    }

    void AddSuccessResource(string key, string path, object? asset)
    {
        // Comes before the check below, so that an asset already recorded still gains the new
        // holder.
        CheckSuccessReqObjectReflections(key, asset);
        if (asset is null || !successReqObjectDict.TryAdd(asset, path))
            return;

        successResourcesRequestDict.TryAdd(path, []);
        successResourcesRequestDict[path].Add(asset);
    }

    void CheckSuccessReqObjectReflections(string key, object? asset)
    {
        // An empty key names no holder. Keys form a set, so the same key given twice is undone by
        // one release.
        if (key == "" || asset is null)
            return;

        successReqObjectReflections.TryAdd(asset, []);
        successReqObjectReflections[asset].Add(key);
    }

    void M_UnloadAsset(object asset, string key, bool safe, bool resourcesUnload)
    {
        GetRemoveSuccestList([key], asset, safe);
        RemoveSuccessResources(resourcesUnload);
    }

    void M_UnloadUnusedAssets(string[] keys, bool safe, bool resourcesUnload)
    {
        // Only queues, leaving the record unchanged while it is walked.
        foreach (var asset in successReqObjectDict.Keys)
            GetRemoveSuccestList(keys, asset, safe);
        RemoveSuccessResources(resourcesUnload);
    }

    /// <summary>Queues a resource for release; if safe, only when these were its last holders. One being loaded stays.</summary>
    void GetRemoveSuccestList(string[] keys, object asset, bool safe)
    {
        // Leaves before the keys are taken, so an asset that is being loaded keeps its holders.
        if (!successReqObjectDict.TryGetValue(asset, out var path) || loadReflections.Exists(load => load.Brings(path, asset)))
            return;

        var holders = successReqObjectReflections.GetValueOrDefault(asset) ?? [];
        // Changes the stored set itself. With holders a and b, taking a leaves b and the asset
        // stays; taking b then empties the set and queues it.
        holders.ExceptWith(keys);
        if (!safe || holders.Count == 0)
            removeSuccessList.Enqueue(asset);
    }

    void RemoveSuccessResources(bool resourcesUnload)
    {
        while (removeSuccessList.TryDequeue(out var asset))
        {
            successReqObjectReflections.Remove(asset);
            // An asset queued twice fails the first test the second time and is passed over.
            if (successReqObjectDict.Remove(asset, out var path)
                && successResourcesRequestDict[path].Remove(asset) && successResourcesRequestDict[path] is [])
                successResourcesRequestDict.Remove(path);
        }

        CleanUp(resourcesUnload);
    }

    /// <summary>One caller's wish for a resource. Those made in one call share their group.</summary>
    sealed record MResourceRequest(string key, Type type, string group, AssetRequest request, Action<object?> action);

    /// <summary>A load under way, and the number of wishes that wait for it.</summary>
    sealed class LoadReflection(string path, Type type)
    {
        public AssetRequest Request { get; } = AssetRequest.For(Package.Resources, path, type);

        public int reflTimes { get; set; }

        /// <summary>
        /// The exact type counts: the same path asked for as a base type is a separate load.
        /// </summary>
        public bool Is(string otherPath, Type otherType) => (otherPath, otherType) == (path, type);

        /// <summary>
        /// Wider than Is: a load for a base type may also deliver this asset.
        /// </summary>
        public bool Brings(string assetPath, object asset) => assetPath == path && type.IsInstanceOfType(asset);
    }
}
