namespace Tessaly.Client.Assets;

// Which bundles exist, where they come from, and which variant of each is meant.
public sealed partial class AssetBundleManager
{
    static readonly Dictionary<string, string[]> assetDependenciesDict = [];
    static readonly Dictionary<string, bool> assetCachingDict = [];
    static readonly Dictionary<string, Dictionary<string, string>> assetVariantsDict = [];
    static readonly Dictionary<string, string> remapVariantNameDict = [];

    static BundleManifest? m_AssetBundleManifest;
    static string[] m_ActiveVariants = [];
    static string m_BaseDownloadingURL = "";

    public static BundleManifest? AssetBundleManifestObject
    {
        get => m_AssetBundleManifest;
        internal set => m_AssetBundleManifest = value;
    }

    /// <summary>Variant names, the most wanted first. A change does not touch names that were remapped already.</summary>
    public static string[] ActiveVariants { get => m_ActiveVariants; set => m_ActiveVariants = value; }

    public static string BaseDownloadingURL => m_BaseDownloadingURL;

    public static void SetSourceAssetBundleURL(string absolutePath) =>
        m_BaseDownloadingURL = $"{absolutePath}{Utility.GetPlatformName()}/";

    public static void SetPersistentDataDirectory() => m_BaseDownloadingURL = Utility.AddressOf(App.DataFolder);

    public static string GetStreamingAssetsPath() => Utility.AddressOf(Package.Folder).TrimEnd('/');

    public static string GetAssetDownloadURL(string name) => BaseDownloadingURL + name;

    /// <summary>Not valid for a bundle that the manifest does not list.</summary>
    public static BundleHash GetAssetHash128(string name) => AssetBundleManifestObject?.HashOf(name) ?? default;

    /// <summary>Direct and indirect dependencies, each as its active variant.</summary>
    public static string[] GetAssetDependencies(string name)
    {
        if (assetDependenciesDict.TryGetValue(name, out var known))
            return known;

        return AssetBundleManifestObject is { } manifest
            ? assetDependenciesDict[name] = [.. manifest.AllDependencies(name).Select(RemapVariantName).Except([name])]
            : [];
    }

    /// <summary>Whether the cache holds the current version. The disk is asked only once.</summary>
    public static bool GetAssetCaching(string name) => assetCachingDict.TryGetValue(name, out var isCached)
        ? isCached
        : assetCachingDict[name] = BundleCache.Contains(GetAssetHash128(name));

    public static void SetAssetCaching(string name) => assetCachingDict[name] = true;

    /// <summary>Notes a bundle such as "town/ui.zh-cn" as a variant of "town/ui".</summary>
    public static void SetAssetVariants(string fullName)
    {
        if (fullName.Split('.') is not [var baseName, var variant, ..])
            return;

        assetVariantsDict.TryAdd(baseName, []);
        assetVariantsDict[baseName][variant] = fullName;
        remapVariantNameDict.Remove(baseName);
    }

    /// <summary>The most wanted variant of a bundle, or else the name as it is.</summary>
    public static string RemapVariantName(string assetBundleName)
    {
        if (remapVariantNameDict.TryGetValue(assetBundleName, out var known))
            return known;

        var variants = assetVariantsDict.GetValueOrDefault(BaseNameOf(assetBundleName)) ?? [];
        var best = ActiveVariants.FirstOrDefault(variants.ContainsKey);
        return remapVariantNameDict[assetBundleName] = best is null ? assetBundleName : variants[best];
    }

    internal static string BaseNameOf(string name) => name.IndexOf('.') is > 0 and var dot ? name[..dot] : name;

    static void ForgetManifest()
    {
        AssetBundleManifestObject = null;
        ActiveVariants = [];
        assetDependenciesDict.Clear();
        assetCachingDict.Clear();
        assetVariantsDict.Clear();
        remapVariantNameDict.Clear();
    }
}
