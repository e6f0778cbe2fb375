namespace Tessaly.Client.Assets;

/// <summary>Keeps the bundles that are in memory or on their way there, and counts their holders.</summary>
/// <remarks>Its state is static; the instance supplies the frames that move the operations on.</remarks>
[KeepsOwnTime]
public sealed partial class AssetBundleManager : BaseISingleton<AssetBundleManager>
{
    static readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    static readonly Dictionary<string, string> m_DownloadingErrors = [];
    static readonly Dictionary<string, AssetBundleDownloadOperation> m_DownloadingBundles = [];
    static readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];

    public static IReadOnlyDictionary<string, LoadedAssetBundle> LoadedAssetBundles => m_LoadedAssetBundles;

    /// <summary>Why the last load of a bundle failed. The next load clears it.</summary>
    public static IReadOnlyDictionary<string, string> DownloadingErrors => m_DownloadingErrors;

    public static IReadOnlyDictionary<string, AssetBundleDownloadOperation> DownloadingBundles => m_DownloadingBundles;

    public static IReadOnlyList<AssetBundleLoadOperation> InProgressOperations => m_InProgressOperations;

    /// <summary>
    /// Loads the manifest of that name from <see cref="BaseDownloadingURL"/>. Unload it again when that is done.
    /// </summary>
    public static AssetBundleLoadManifestOperation Initialize(string manifestAssetBundleName)
    {
        CreateInstance(true);
        LoadedAssetBundle.AddAssetBundleReferenced(manifestAssetBundleName);
        Download(manifestAssetBundleName, BundleTransfer.Start(BaseDownloadingURL + manifestAssetBundleName));
        return Track(new AssetBundleLoadManifestOperation(manifestAssetBundleName));
    }

    /// <summary>Takes one reference to a bundle and to each that it depends on, and loads those that are not in memory.</summary>
    public static void LoadAssetBundle(string assetBundleName)
    {
        if (AssetBundleManifestObject is null)
        {
            Log.Error($"The manifest must be initialised before {assetBundleName} can be loaded.");
            m_DownloadingErrors[assetBundleName] = "There is no manifest.";
            return;
        }

        Hold(assetBundleName);
        foreach (var dependency in GetAssetDependencies(assetBundleName))
            Hold(dependency);
    }

    /// <summary>
    /// Gives back what one <see cref="LoadAssetBundle"/> took, and answers whether the bundle has no holder left.
    /// </summary>
    public static bool UnloadAssetBundle(string assetBundleName)
    {
        if (!LoadedAssetBundle.ReferencedDict.ContainsKey(assetBundleName))
            return false;

        foreach (var dependency in GetAssetDependencies(assetBundleName))
            Release(dependency);
        return Release(assetBundleName);
    }

    /// <summary>The bundle, once it and all that it depends on are in. The error is the first one among them.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        error = m_DownloadingErrors.GetValueOrDefault(assetBundleName);
        var isWhole = true;
        foreach (var dependency in GetAssetDependencies(assetBundleName))
        {
            error ??= m_DownloadingErrors.GetValueOrDefault(dependency);
            isWhole &= m_LoadedAssetBundles.ContainsKey(dependency);
        }

        return isWhole ? m_LoadedAssetBundles.GetValueOrDefault(assetBundleName) : null;
    }

    public static AssetBundleLoadAssetOperationFull LoadAssetAsync(string assetBundleName, string assetName, Type type)
    {
        assetBundleName = RemapVariantName(assetBundleName);
        LoadAssetBundle(assetBundleName);
        return Track(new AssetBundleLoadAssetOperationFull(assetBundleName, assetName, type));
    }

    /// <summary>Unloads everything and forgets the manifest.</summary>
    public static void ResetAssetBundleManagerInfo()
    {
        foreach (var loaded in m_LoadedAssetBundles.Values)
            loaded.OnUnload();
        foreach (var download in m_DownloadingBundles.Values)
            download.Abandon();

        m_LoadedAssetBundles.Clear();
        m_DownloadingErrors.Clear();
        m_DownloadingBundles.Clear();
        m_InProgressOperations.Clear();
        LoadedAssetBundle.ReferencedDict.Clear();
        ForgetManifest();
        Current?.StopRoutines();
        AssetBundleUpdate.ForgetContent();
    }

    internal static bool IsLoadedOrLoading(string name) =>
        m_LoadedAssetBundles.ContainsKey(name) || m_DownloadingBundles.ContainsKey(name);

    internal static T Track<T>(T operation) where T : AssetBundleLoadOperation
    {
        m_InProgressOperations.Add(operation);
        return operation;
    }

    internal static void Adopt(LoadedAssetBundle loaded)
    {
        m_LoadedAssetBundles.Add(loaded.m_AssetBundleName, loaded);
        SetAssetCaching(loaded.m_AssetBundleName);
    }

    protected override void OnFrame()
    {
        // An operation may call back into code that starts further ones.
        for (var i = 0; i < m_InProgressOperations.Count; i++)
        {
            var operation = m_InProgressOperations[i];
            if (operation.Update() || !m_InProgressOperations.Remove(operation))
                continue;

            i--;
            if (operation is AssetBundleDownloadOperation download)
                Finish(download);
        }
    }

    protected override void OnRemoved()
    {
        if (Current == this)
            ResetAssetBundleManagerInfo();
        base.OnRemoved();
    }

    static void Hold(string name)
    {
        LoadedAssetBundle.AddAssetBundleReferenced(name);
        if (IsLoadedOrLoading(name))
            return;

        if (GetAssetHash128(name) is not { IsValid: true } hash)
        {
            m_DownloadingErrors[name] = $"The manifest does not list {name}.";
            return;
        }

        var address = AssetBundleUpdate.PackageAddressOf(name) ?? GetAssetDownloadURL(name);
        Download(name, BundleTransfer.Start(address, hash));
    }

    static bool Release(string name)
    {
        if (!LoadedAssetBundle.RemoveReference(name))
            return false;

        if (m_LoadedAssetBundles.Remove(name, out var loaded))
            loaded.OnUnload();
        return true;
    }

    static void Download(string name, BundleTransfer transfer)
    {
        m_DownloadingErrors.Remove(name);
        m_DownloadingBundles[name] = Track(new AssetBundleDownloadFromWebOperation(name, transfer));
    }

    static void Finish(AssetBundleDownloadOperation download)
    {
        var name = download.assetBundleName;
        m_DownloadingBundles.Remove(name);
        if (download.assetBundle is not { } loaded)
            m_DownloadingErrors[name] = DownloadFailure(name, download.GetSourceURL(), download.error);
        else if (loaded.m_ReferencedCount > 0)
            Adopt(loaded);
        else
            loaded.OnUnload();
    }

    internal static string DownloadFailure(string name, string address, string? error) =>
        $"Failed downloading bundle {name} from {address}: {error}";
}
