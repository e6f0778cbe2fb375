namespace Tessaly.Client.Assets;

/// <summary>The short way to load bundles into a group. If they are all in memory, the callback runs inside the call.</summary>
public static class AppLoad
{
    public static void LoadAsset(string assetKey, string cacheKey, Action? onComplete, Action? onFailed = null) =>
        LoadAsset([assetKey], cacheKey, onComplete, onFailed);

    /// <summary><paramref name="onFailed"/> runs instead when the download fails for good or is declined.</summary>
    public static void LoadAsset(string[] assetKey, string cacheKey, Action? onComplete, Action? onFailed = null)
    {
        var update = LoadManager.LoadAssetBundle(assetKey, cacheKey, (_, _) => onComplete?.Invoke());
        update.OnDownloadFailed += (_, _, _) => onFailed?.Invoke();
        update.OnNetDownloadCancel += (_, _, _) => onFailed?.Invoke();
    }

    public static void LoadAsset(string[] assetKey, string cacheKey, Action<AssetBundleUpdate, string[]> onComplete) =>
        LoadManager.LoadAssetBundle(assetKey, cacheKey, onComplete);
}
