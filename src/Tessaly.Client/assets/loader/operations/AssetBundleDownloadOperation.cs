/*
 * Follows the download of one bundle until it yields the bundle or an error. Update, called
 * repeatedly, asks the derived class whether the transfer has ended and then has it collect the
 * result once. The web variant reads its result from a transfer, which it disposes of afterwards
 * or when abandoned.
 */
namespace Tessaly.Client.Assets;

/// <summary>Brings one bundle into memory. It ends with either the bundle or an error.</summary>
public abstract class AssetBundleDownloadOperation(string name) : AssetBundleLoadOperation
{
    bool done;

    public string assetBundleName => name;

    public LoadedAssetBundle? assetBundle { get; protected set; }

    public string? error { get; protected set; }

    public override bool IsDone => done;

    public abstract float Progress { get; }

    protected abstract bool downloadIsDone { get; }

    public override bool Update()
    {
        if (!done && downloadIsDone)
        {
            // Collected before done is set, so whoever sees IsDone finds the bundle or the error
            // in place.
            FinishDownload();
            done = true;
        }

        return !done;
    }

    public abstract string GetSourceURL();

    internal abstract void Abandon();

    protected abstract void FinishDownload();
}

/// <summary>Takes its bundle from a transfer, which tries the cache first.</summary>
public sealed class AssetBundleDownloadFromWebOperation(string name, BundleTransfer m_WWW) : AssetBundleDownloadOperation(name)
{
    public override float Progress => m_WWW.Progress;

    protected override bool downloadIsDone => m_WWW.IsDone;

    public override string GetSourceURL() => m_WWW.Address;

    internal override void Abandon() => m_WWW.Dispose();

    protected override void FinishDownload()
    {
        if (m_WWW.Bundle is { } bundle)
            assetBundle = new LoadedAssetBundle(assetBundleName, bundle);
        else
            error = m_WWW.Error ?? $"{assetBundleName} is not a valid asset bundle.";
        // Comes last, after bundle and error have been read from the transfer.
        m_WWW.Dispose();
    }
}
