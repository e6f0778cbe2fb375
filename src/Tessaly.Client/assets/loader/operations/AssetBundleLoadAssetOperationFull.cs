/*
 * Polls the bundle manager on each Update until the bundle is in or has failed, then keeps the
 * asset found in it. The manifest variant passes its asset on to the manager.
 */
namespace Tessaly.Client.Assets;

/// <summary>Waits for a bundle and takes one asset from it.</summary>
public class AssetBundleLoadAssetOperationFull(string m_AssetBundleName, string m_AssetName, Type m_Type)
    : AssetBundleLoadAssetOperation
{
    object? asset;
    bool isDone;

    public override bool IsDone => isDone;

    public override T? GetAsset<T>() where T : class => asset as T;

    public override bool Update()
    {
        var loaded = AssetBundleManager.GetLoadedAssetBundle(m_AssetBundleName, out var error);
        if (error is not null)
            Log.Error(error);

        (asset, DownloadingError) = (loaded?.m_AssetBundle.Find(m_AssetName, m_Type), error);
        // A bundle without the asset also ends the wait, with no asset and no error.
        isDone = loaded is not null || error is not null;
        return !isDone;
    }
}

/// <summary>Loads the manifest and hands it to the bundle manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string name)
    : AssetBundleLoadAssetOperationFull(name, BundleManifest.AssetName, typeof(BundleManifest))
{
    public override bool Update()
    {
        // Has to run first, since it fetches the asset that GetAsset reads below.
        var goesOn = base.Update();
        AssetBundleManager.AssetBundleManifestObject = GetAsset<BundleManifest>();
        return goesOn;
    }
}
