namespace Tessaly.Client.Assets;

/// <summary>Work that the bundle manager moves on once a frame. A routine can wait for it.</summary>
public abstract class AssetBundleLoadOperation : IWaitable
{
    public abstract bool IsDone { get; }

    /// <summary>Answers whether it wants another frame.</summary>
    public abstract bool Update();
}

/// <summary>An operation that ends with an asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>None unless the bundle could not be loaded.</summary>
    public string? DownloadingError { get; protected set; }

    public abstract T? GetAsset<T>() where T : class;
}
