namespace Tessaly.Client.Assets;

/// <summary>The loader's hold on one bundle. Until the bundle is in, every asset is none.</summary>
public sealed class AssetBundleLoadAssetOperationLoadManager(string name) : AssetBundleLoadAssetOperation
{
    readonly Queue<Action<AssetBundleLoadAssetOperationLoadManager>> onCompleted = [];

    public string assetBundleName => name;

    public Bundle? m_AssetBundle { get; private set; }

    public override bool IsDone => m_AssetBundle is not null || DownloadingError is not null;

    public float progress => GetProgress(name);

    /// <summary>From 0 to 1, or -1 for a bundle that is neither in nor on its way.</summary>
    public static float GetProgress(string bundleName) => AssetBundleManager.LoadedAssetBundles.ContainsKey(bundleName)
        ? 1
        : AssetBundleManager.DownloadingBundles.GetValueOrDefault(bundleName)?.Progress ?? -1;

    /// <summary>Calls back when the bundle is in or has failed; at once if that is so already.</summary>
    public void WhenDone(Action<AssetBundleLoadAssetOperationLoadManager> callback)
    {
        if (IsDone)
            callback(this);
        else
            onCompleted.Enqueue(callback);
    }

    public override bool Update()
    {
        if (IsDone)
            return false;

        m_AssetBundle = AssetBundleManager.GetLoadedAssetBundle(name, out var error)?.m_AssetBundle;
        DownloadingError = error;
        if (error is not null)
            Log.Error(error);

        while (IsDone && onCompleted.TryDequeue(out var callback))
            Log.Guard(callback, this);
        return !IsDone;
    }

    public object? GetAsset(string assetName) => GetAsset<object>(assetName);

    public T? GetAsset<T>(string assetName) where T : class => m_AssetBundle?.Load<T>(assetName);

    /// <summary>The first asset of that type.</summary>
    public override T? GetAsset<T>() where T : class => GetAllAssets<T>()?.FirstOrDefault();

    public T[]? GetAllAssets<T>() where T : class => m_AssetBundle?.LoadAll<T>();

    public AssetBundleRequest? GetAssetAsync<T>(string assetName) =>
        m_AssetBundle is { } bundle ? new(AssetRequest.For(bundle, assetName, typeof(T))) : null;

    public AssetBundleRequest? GetAllAssetsAsync<T>() where T : class =>
        m_AssetBundle is { } bundle ? new(AssetRequest.ForAll<T>(bundle)) : null;

    /// <summary>The loader has let go before the bundle came: whoever waits is told that it will not.</summary>
    internal void Abandon()
    {
        if (IsDone)
            return;

        DownloadingError = $"{name} was unloaded on its way in.";
        while (onCompleted.TryDequeue(out var callback))
            Log.Guard(callback, this);
    }
}
