/*
 * Builds progress texts from an updater's byte counters and from the addresses of finished
 * bundles. SizeLine puts a running copy before a download and is empty while the download total is
 * zero. The lines for single bundles are empty unless the packet settings make that content
 * visible.
 */
namespace Tessaly.Client.Assets;

/// <summary>The words for an updater's transfers, shared by the update dialog and the opening scene.</summary>
static class TransferTexts
{
    public const int Updating = 128;
    public const int Copying = 131;

    const int Downloading = 132;
    const int CopiedBundle = 180;
    const int DownloadedBundle = 181;

    /// <summary>
    /// The float divisor keeps the fraction: 1572864 bytes give 1.5.
    /// </summary>
    public static float Megabytes(int bytes) => bytes / 1024f / 1024f;

    public static string CopiedSizes(AssetBundleUpdate updater) =>
        Sizes(updater.streamingCurrentDownloadSize, updater.streamingTotalDownloadSize);

    /// <summary>What is being transferred, and how many megabytes of it are done.</summary>
    public static string SizeLine(AssetBundleUpdate updater, string beforeNetSizes) =>
        updater.isInStreamingDoloading ? $"{LanguageCoverData.GetCover(Copying)}\n{CopiedSizes(updater)}"
        : updater.totalNetDownloadSize == 0 ? ""
        : LanguageCoverData.GetCover(Downloading) + beforeNetSizes
            + Sizes(updater.currentNetDownloadSize, updater.totalNetDownloadSize);

    public static string Copied(string url) => BundleLine(CopiedBundle, url, Package.BundleFolder);

    public static string Downloaded(string url) => BundleLine(DownloadedBundle, url, Utility.GetPlatformName());

    static string Sizes(int current, int total) => $"{Func.Bare(Megabytes(current), "0.00")}M/{Func.Bare(Megabytes(total), "0.00")}M";

    /// <summary>
    /// Keeps what follows the last folder name and slash: with folder X, a/X/ui/b gives ui/b. An
    /// address without that folder is shown whole.
    /// </summary>
    static string BundleLine(int text, string url, string folder) =>
        GlobalData.I.PacketInit.IsloadDecompContentVisible() ? LanguageCoverData.GetCover(text, url.Split(folder + "/")[^1]) : "";
}
