namespace Tessaly.Client.Assets;

// What all updaters know of the content, and the list work that is done with it.
public sealed partial class AssetBundleUpdate
{
    /// <summary>How many chunks of names are checked against the cache in one frame.</summary>
    const int ThreadCount = 5;
    const int FirstLoadChunk = 25;
    const int BackgroundChunk = 5;
    const int BytesPerMegabyte = 1 << 20;

    /// <summary>The bundles of which the package carries the current version.</summary>
    static readonly HashSet<string> streamingAssetsiOS = [];

    /// <summary>Those of them that have yet to be copied into the cache.</summary>
    static readonly HashSet<string> streamingAssets = [];

    /// <summary>The bundles that have been looked for in the cache, or are about to be.</summary>
    static readonly HashSet<string> checkAssetDict = [];

    static Dictionary<string, int> assetSizeDict = [];
    static string streamingAssetPath = "";

    public static BundleRequestListScriptableObject[] BundleRequestList { get; internal set; } = [];

    public static NewVersionInofList? versionInfoList { get; private set; }

    public static bool useStreamingAssets => streamingAssets.Count > 0;

    /// <summary>The first loads are over, so the cache may be gone through in the background.</summary>
    public static bool doCachingMakeUsed { get; set; }

    // The bytes that the start-up has to download, and to copy out of the package.
    public static int firstNetSize { get; set; }
    public static int firstStreamingSize { get; set; }

    /// <summary>The active variants of the bundles in a list: "0", "1", "2", "InitAsset" or "FightAsset".</summary>
    public static string[] GetBundleList(string key)
    {
        var existing = AssetBundleManager.AssetBundleManifestObject?.Names.Select(AssetBundleManager.BaseNameOf) ?? [];
        var list = BundleRequestList.FirstOrDefault(list => list.BundleListInfos.key == key);
        return CheckAssetBestVariant(list?.Select([.. existing]) ?? []);
    }

    public static string[] CheckAssetBestVariant(IEnumerable<string> assets) =>
        [.. assets.Select(AssetBundleManager.RemapVariantName)];

    public static string[] RemoveSameRequest(IEnumerable<string>? request) => [.. request?.Distinct() ?? []];

    /// <summary>The bundles, each once and after those that it depends on. Unknown ones are left out.</summary>
    public static string[] CheckAssetDependencies(IEnumerable<string> assets) => RemoveSameRequest(
        CheckAssetBestVariant(assets).Where(IsKnown)
            .SelectMany(name => AssetBundleManager.GetAssetDependencies(name).Append(name)));

    /// <summary>The bundles that are not cached and so must be fetched.</summary>
    public static string[] CheckAssetBundleVersion(IEnumerable<string> assetNames)
    {
        var missing = assetNames.Distinct().Where(name => !AssetBundleManager.GetAssetCaching(name)).ToLookup(IsKnown);
        foreach (var unknown in missing[false])
            Log.Error("加载未知资源:::" + unknown);
        return [.. missing[true]];
    }

    /// <summary>The bytes that a request would download, and those that it would copy out of the package.</summary>
    public static void GetSizeForDown(
        string[] request, bool checkCaching, bool loadDependencies, out int netSize, out int streamingSize)
    {
        var fetched = BundlesToFetch(Expand(request, loadDependencies), checkCaching).ToLookup(IsToBeCopied);
        (netSize, streamingSize) = (fetched[false].Sum(SizeOf), fetched[true].Sum(SizeOf));
    }

    /// <summary>A hook for <see cref="OnNetCompletedDownload"/> that has only the barest bundles loaded.</summary>
    public static string[] LoadFirstAssets(AssetBundleUpdate abu, string[] request, string[] netDownload) =>
        CheckAssetDependencies([LoadManager.OwnBundle, DBManager.BundleName, "shadervariant"]);

    /// <summary>A bundle's file name in the package, whose last part the meta-data can replace.</summary>
    public static string GetiOSKeyString(string bundleName) =>
        AppMeta.Find(bundleName) is { } file ? bundleName[..(bundleName.LastIndexOf('/') + 1)] + file : bundleName;

    internal static int SizeOf(string name) => assetSizeDict.GetValueOrDefault(name);

    internal static string? PackageAddressOf(string name) =>
        streamingAssetsiOS.Contains(name) ? streamingAssetPath + GetiOSKeyString(name) : null;

    internal static void ForgetContent()
    {
        IsInitialize = IsInInitialize = false;
        BundleRequestList = [];
        versionInfoList = null;
        assetSizeDict = [];
        streamingAssets.Clear();
        streamingAssetsiOS.Clear();
    }

    static bool IsKnown(string name) => AssetBundleManager.GetAssetHash128(name).IsValid;

    static bool IsToBeCopied(string name) => streamingAssets.Contains(name) && !AssetBundleManager.GetAssetCaching(name);

    static string[] Expand(string[] request, bool loadDependencies) =>
        loadDependencies ? CheckAssetDependencies(request) : RemoveSameRequest(CheckAssetBestVariant(request));

    static string[] BundlesToFetch(string[] names, bool checkCaching) =>
        IsServerMode ? [] : checkCaching ? CheckAssetBundleVersion(names) : Array.FindAll(names, IsKnown);

    static void NotePackagedBundles(StreamingAssetBundleInfo package)
    {
        var current = (package.bundles ?? [])
            .Where(bundle => BundleHash.Parse(bundle.hash128) == AssetBundleManager.GetAssetHash128(bundle.name));
        streamingAssetsiOS.UnionWith(current.Select(bundle => bundle.name));
        streamingAssets.UnionWith(streamingAssetsiOS.Where(name => !AssetBundleManager.GetAssetCaching(name)));
    }

    /// <summary>Asks the disk which of these bundles are cached, so that no later frame has to.</summary>
    static IEnumerable<Wait> IEInitAssetManagerData(string[] assets, int chunk) =>
        Spread(Array.FindAll(assets, checkAssetDict.Add), chunk, name => AssetBundleManager.GetAssetCaching(name));

    /// <summary>Marks the current versions as used, so that a full cache drops outdated ones first.</summary>
    static IEnumerable<Wait> IECachingMarkAsUsed(string[] assets) =>
        Spread(assets, BackgroundChunk, name => BundleCache.MarkUsed(AssetBundleManager.GetAssetHash128(name)));

    static IEnumerable<Wait> IEInitCheckAsset(string[] assets)
    {
        yield return Wait.Until(() => doCachingMakeUsed);
        yield return Wait.For(IEInitAssetManagerData(assets, BackgroundChunk));
        yield return Wait.For(IECachingMarkAsUsed(assets));
        Log.Info($"缓存空间:::{BundleCache.Capacity / BytesPerMegabyte}M  剩余:::{BundleCache.SpaceFree / BytesPerMegabyte}M  "
            + $"使用:::{BundleCache.SpaceOccupied / BytesPerMegabyte}M");
    }

    static IEnumerable<Wait> Spread(string[] names, int chunk, Action<string> work)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (i > 0 && i % (chunk * ThreadCount) == 0)
                yield return Wait.NextFrame;
            work(names[i]);
        }
    }
}
