/*
 * Loads bundles for named groups and unloads each once no group holds it. LoadAssetBundle runs a
 * request through an AssetBundleUpdate, whose OnAutoLoad handler calls LoadAssetBundleAsync for
 * each bundle. That takes a reference from AssetBundleManager and records an operation, to which
 * groups are then added. The unloading methods take groups away and end in Forget, which drops the
 * record and gives the reference back.
 */
using Operation = Tessaly.Client.Assets.AssetBundleLoadAssetOperationLoadManager;

namespace Tessaly.Client.Assets;

// Bundles and the groups that hold them. Whatever "unloadAllLoadedObjects" says, an asset that is in use outlives its bundle.
public sealed partial class LoadManager
{
    /// <summary>
    /// An entry stands for a reference taken with AssetBundleManager.LoadAssetBundle, however many
    /// groups share it.
    /// </summary>
    static readonly Dictionary<string, Operation> AssetOperationLoad = [];
    /// <summary>
    /// Keyed by operation, not by name, so a bundle that is loaded anew starts without groups.
    /// Groups are a set, not a count: a group that loads a bundle twice lets go of it with one
    /// unload.
    /// </summary>
    static readonly Dictionary<Operation, HashSet<string>> groupAssetOperationLoad = [];

    public static AssetBundleUpdate LoadAssetBundle(
        string name, string group = "", Action<AssetBundleUpdate, string[]>? onCompleted = null, bool runInBackground = false) =>
        LoadAssetBundle([name], group, onCompleted, runInBackground);

    /// <summary>
    /// Loads bundles and their dependencies into a group, downloading what it must. If all are in memory, it completes inside the
    /// call. In the background the player is neither asked nor told anything.
    /// </summary>
    public static AssetBundleUpdate LoadAssetBundle(
        string[] names, string group = "", Action<AssetBundleUpdate, string[]>? onCompleted = null, bool runInBackground = false,
        Func<AssetBundleUpdate, IEnumerable<Wait>>? onNetRequestDownload = null, BundleRequestHandler? onDownloadCancle = null,
        Action<AssetBundleUpdate, string[]>? onUpdate = null, bool autoDestroy = true, bool useStreamingUI = false,
        Func<ITestingUI>? createStreamingAssetUI = null)
    {
        var update = AssetBundleUpdate.CreateUpdate(true);
        // Own compares this key with the one each event carries, so handlers wrapped in it ignore
        // other requests on the same update.
        var key = AssetBundleUpdate.GetNewRequestGuid();
        update.runInBackground = runInBackground;
        if (!runInBackground)
        {
            (update.useTestingStreamingAssetUI, update.CreateStreamingAssetUI) = (useStreamingUI, createStreamingAssetUI);
            if (onNetRequestDownload is not null)
                update.OnNetRequestDownloadwork[key] = onNetRequestDownload;
            update.OnNetDownloadCancel += onDownloadCancle;
            update.OnDownloadFailed += Own(_ => DataPort.tip.ViewSys(update.Error));
        }

        update.OnAutoLoad += Own(all => Array.ForEach(all, name => LoadAssetBundleAsync(name, group)));
        update.OnDownloadUpdate += Own(_ => onUpdate?.Invoke(update, names));
        update.OnDownloadCompleted += Own(_ => onCompleted?.Invoke(update, names));
        if (autoDestroy)
        {
            // Added after the handlers above, and delegates run in the order they were added, so
            // onCompleted runs before the object is destroyed.
            var destroy = Own(_ => update.Object.Destroy());
            update.OnDownloadCompleted += destroy;
            update.OnDownloadFailed += destroy;
            update.OnNetDownloadCancel += destroy;
        }

        // Comes last because a request whose bundles are all in memory completes inside this call,
        // and a handler added later would miss it.
        update.LoadAssets(names, key: key);
        return update;

        BundleRequestHandler Own(Action<string[]> handle) => (_, request, itsKey) =>
        {
            if (itsKey == key)
                handle(request);
        };
    }

    /// <summary>
    /// The loader's hold on a bundle. It is taken, without asking the player, if there is none or it has failed.
    /// </summary>
    public static Operation LoadAssetBundleAsync(string name, string group = "")
    {
        // A working entry is reused without taking a second reference, so one Forget is enough to
        // balance it.
        if (!AssetOperationLoad.TryGetValue(name, out var operation) || operation.DownloadingError is not null)
        {
            AssetBundleManager.LoadAssetBundle(name);
            // Stored before the first step, since Forget acts only on the operation that the
            // dictionary holds.
            AssetOperationLoad[name] = operation = new Operation(name);
            operation.WhenDone(ForgetIfFailed);
            // Update answers true while work remains. An operation that finishes on this first
            // step needs no frames and is not tracked.
            if (operation.Update())
                AssetBundleManager.Track(operation);
        }

        TryAddBundleGroup(operation, group);
        return operation;
    }

    public static Operation LoadAssetBundleDependenciesAsync(string name, string group)
    {
        // Loaded without the group on purpose: if the group were added here, the next call would
        // find it already present and skip the dependencies.
        var operation = LoadAssetBundleAsync(name);
        TryAddBundleGroupDependencies(operation, group);
        return operation;
    }

    /// <summary>Answers whether the group is new to the bundle. The empty text is no group.</summary>
    public static bool TryAddBundleGroup(Operation? operation, string group)
    {
        // A missing or failed operation takes no group, so callers may pass a lookup's result
        // unchecked.
        if (operation is not { DownloadingError: null } || group == "")
            return false;

        if (!groupAssetOperationLoad.TryGetValue(operation, out var groups))
            groupAssetOperationLoad[operation] = groups = [];
        return groups.Add(group);
    }

    public static void TryAddBundleGroupDependencies(Operation operation, string group)
    {
        if (!TryAddBundleGroup(operation, group))
            return;

        // Only dependencies with an operation of their own get the group. The others are kept in
        // memory by the reference that AssetBundleManager took along with the bundle.
        foreach (var dependency in AssetBundleManager.GetAssetDependencies(operation.assetBundleName))
            TryAddBundleGroup(AssetOperationLoad.GetValueOrDefault(dependency), group);
    }

    public static bool IsInGroup(string name, string group) => OperationOf(name) is { } operation && IsInGroup(operation, group);

    public static bool IsInGroup(Operation operation, string group) =>
        groupAssetOperationLoad.GetValueOrDefault(operation)?.Contains(group) ?? false;

    public static void UnloadAssetBundle(
        string name, string group = "", bool unloadAllLoadedObjects = false, bool resourcesUnload = false) =>
        UnloadAssetBundle([name], [group], unloadAllLoadedObjects, resourcesUnload);

    /// <summary>Takes bundles out of groups, and unloads those that no group holds then.</summary>
    public static void UnloadAssetBundle(
        string[] names, string[] groups, bool unloadAllLoadedObjects = false, bool resourcesUnload = true)
    {
        // Names without an operation are skipped. Each lookup runs as the loop reaches it, so a
        // name given twice is not found again once it has been forgotten.
        foreach (var operation in names.Select(OperationOf).OfType<Operation>())
        {
            // No entry means no holders. The empty text is never stored as a group, so passing it
            // removes nothing and unloads only a bundle that no group holds.
            var holders = groupAssetOperationLoad.GetValueOrDefault(operation) ?? [];
            holders.ExceptWith(groups);
            // With holders "a" and "b", unloading for "a" leaves "b" and the bundle stays;
            // unloading for "b" then leaves none, and it goes.
            if (holders.Count == 0)
                Forget(operation);
        }

        CleanUp(resourcesUnload);
    }

    public static void UnloadAssetBundleGroup(string group, bool unloadAllLoadedObjects = false, bool resourcesUnload = false) =>
        UnloadAssetBundleGroup([group], unloadAllLoadedObjects, resourcesUnload);

    /// <summary>Lets go of what these groups hold. Bundles that are still loading keep their groups.</summary>
    public static void UnloadAssetBundleGroup(string[] groups, bool unloadAllLoadedObjects = false, bool resourcesUnload = false)
    {
        var held = groupAssetOperationLoad.Where(pair => pair.Key.IsDone && pair.Value.Overlaps(groups));
        // The names are copied into an array first, because unloading removes entries from the
        // dictionary that the query reads.
        UnloadAssetBundle([.. held.Select(pair => pair.Key.assetBundleName)], groups, unloadAllLoadedObjects, resourcesUnload);
    }

    /// <summary>Unloads every loaded bundle that no group holds.</summary>
    public static void UnloadAllAssetBundle(bool unloadAllLoadedObjects, bool resourcesUnload) => UnloadAssetBundle(
        [.. AssetOperationLoad.Where(pair => pair.Value.IsDone).Select(pair => pair.Key)], [],
        unloadAllLoadedObjects, resourcesUnload);

    /// <summary>Unloads everything, whoever holds it.</summary>
    public static void UnloadAllAssetBundle()
    {
        // Works on a copy, since Forget removes entries. Groups are not consulted, and operations
        // still loading are dropped too.
        foreach (var operation in AssetOperationLoad.Values.ToArray())
            Forget(operation);
        CleanUp();
    }

    /// <summary>
    /// Resolves the active variant first, so "town/ui" finds the entry stored as "town/ui.zh-cn"
    /// when that variant is active.
    /// </summary>
    static Operation? OperationOf(string name) => AssetOperationLoad.GetValueOrDefault(AssetBundleManager.RemapVariantName(name));

    /// <summary>
    /// Dropping a failed operation returns its reference and lets the next request start afresh.
    /// </summary>
    static void ForgetIfFailed(Operation operation)
    {
        if (operation.DownloadingError is not null)
            Forget(operation);
    }

    static void Forget(Operation operation)
    {
        var name = operation.assetBundleName;
        // An operation already forgotten, or replaced under the same name, has nothing to give
        // back; going on would release the reference of its successor.
        if (AssetOperationLoad.GetValueOrDefault(name) != operation)
            return;

        AssetOperationLoad.Remove(name);
        groupAssetOperationLoad.Remove(operation);
        // Gives back one reference to the bundle and one to each dependency. A bundle that others
        // still depend on stays in memory.
        AssetBundleManager.UnloadAssetBundle(name);
        operation.Abandon();
    }
}
