namespace Tessaly.Client.Assets;

/// <summary>The way to the game's bundled content.</summary>
[Pending]
public sealed class LoadManager : BaseISingleton<LoadManager>
{
    public static bool IsLoadLoadManagerAsset { get; set; }

    public static T? GetBundleAsset<T>(string assetBundle, string asset) where T : class =>
        LoadedBundles.Find(assetBundle)?.Load<T>(asset);

    public static AssetBundleUpdate? LoadAssetBundle(
        string[] assetBundleNames, string group, Action<AssetBundleUpdate, string[]>? onCompleted, bool runInBackground = false) => null;

    public static void UnloadAssetBundleGroup(string group, bool unloadAllLoadedObjects, bool resourcesUnload) { }

    public static void SetLoadUISetActive(bool ac, float progress) { }
}
