namespace Tessaly.Client.Assets;

/// <summary>
/// The dialog around an updater's transfers. The updater runs its routines, and destroys it when they are over.
/// </summary>
public interface ITestingUI
{
    SceneObject gameObject { get; }

    bool isDestroy { get; }

    /// <summary>Asks about the download, and leaves the answer in <see cref="AssetBundleUpdate.downloadNetworkYes"/>.</summary>
    IEnumerable<Wait> WaitClick(AssetBundleUpdate owner);

    IEnumerable<Wait> DownloadNetAsset(AssetBundleUpdate owner);

    IEnumerable<Wait> DownloadStreamingAsset(AssetBundleUpdate owner);

    void HideUI();
}
