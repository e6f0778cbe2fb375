namespace Tessaly.Client.Assets;

/// <summary>A transfer into the cache, shared by all queues that want the same bundle at the same time.</summary>
sealed class WWWRefInfo
{
    static readonly Dictionary<string, WWWRefInfo> wwwRefInfoDict = [];

    readonly string bundleName;
    int refCount;

    WWWRefInfo(string bundleName, string address)
    {
        this.bundleName = bundleName;
        www = BundleTransfer.Start(address, AssetBundleManager.GetAssetHash128(bundleName));
    }

    public BundleTransfer www { get; }

    /// <summary>Follows the running transfer of a bundle, wherever it comes from, or else starts one.</summary>
    public static WWWRefInfo Acquire(string bundleName, string address)
    {
        if (!wwwRefInfoDict.TryGetValue(bundleName, out var record) || record.www.Error is not null)
            wwwRefInfoDict[bundleName] = record = new WWWRefInfo(bundleName, address);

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
}
