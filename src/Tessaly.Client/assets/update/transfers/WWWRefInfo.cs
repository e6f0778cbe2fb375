namespace Tessaly.Client.Assets;

/// <summary>A transfer into the cache, shared by all queues that want the same bundle at the same time.</summary>
sealed class WWWRefInfo
{
    static readonly Dictionary<string, WWWRefInfo> wwwRefInfoDict = [];

    readonly string bundleName;
    int refCount;

    WWWRefInfo(string bundleName, bool streaming)
    {
        this.bundleName = bundleName;
        (www, isStreamingWWW) = (Start(streaming), streaming);
    }

    public BundleTransfer www { get; private set; }

    /// <summary>It is a copy out of the package; otherwise a download.</summary>
    public bool isStreamingWWW { get; private set; }

    public int downloadStreamingSize => isStreamingWWW ? BytesDone : 0;

    public int downloadNetSize => isStreamingWWW ? 0 : BytesDone;

    int BytesDone => (int)(www.Progress * AssetBundleUpdate.SizeOf(bundleName));

    /// <summary>Follows the running transfer of a bundle, or else starts one. A download takes the place of a copy.</summary>
    public static WWWRefInfo Acquire(string bundleName, bool streaming)
    {
        if (!wwwRefInfoDict.TryGetValue(bundleName, out var record) || record.www.Error is not null)
            wwwRefInfoDict[bundleName] = record = new WWWRefInfo(bundleName, streaming);
        else if (record.isStreamingWWW && !streaming)
            record.SwitchToDownload();

        record.refCount++;
        return record;
    }

    public void Release()
    {
        if (--refCount > 0)
            return;

        www.Dispose();
        if (wwwRefInfoDict.GetValueOrDefault(bundleName) == this)
            wwwRefInfoDict.Remove(bundleName);
    }

    void SwitchToDownload()
    {
        www.Dispose();
        (www, isStreamingWWW) = (Start(streaming: false), false);
    }

    BundleTransfer Start(bool streaming)
    {
        var address = streaming
            ? AssetBundleUpdate.PackageAddressOf(bundleName)
            : AssetBundleManager.GetAssetDownloadURL(bundleName);
        if (!streaming)
            Log.Info("urlnet**********:" + address);
        return BundleTransfer.Start(address ?? "", AssetBundleManager.GetAssetHash128(bundleName));
    }
}
