/*
 * Numbers the stages an updater passes through; its error texts carry the current number, so
 * inserting a member shifts the later ones.
 */
namespace Tessaly.Client.Assets;

/// <summary>How far the bundle updater has come.</summary>
public enum AssetBundleUpdateState
{
    None, RequestDownloadURL, RequestBundleVersion, RequestDownloadBundleManifest, RequestAssetBundleManagerInitialize,
    LoadBundleList, LoadAssetBundleInfo, LoadVersionInfoList, InitAssetCaching, LoadStreamingAssetInfo, StartLoad,
    StreamingDownload, NetWorkDownload, DownloadCaching, Finsh,
}
