namespace Tessaly.Client.Assets;

/// <summary>Assets on their way out of a bundle. A routine can wait for them.</summary>
public sealed class AssetBundleRequest : IWaitable
{
    readonly AssetRequest? request;
    readonly object? m_asset;
    readonly object[] m_allAssets = [];

    public AssetBundleRequest(AssetRequest request) => this.request = request;

    /// <summary>A request that is done from the start.</summary>
    public AssetBundleRequest(object? asset, object[] allAssets) => (m_asset, m_allAssets) = (asset, allAssets);

    public bool IsDone => request?.IsDone ?? true;

    public bool keepWaiting => !IsDone;

    public float progress => request?.Progress ?? 1;

    public object? asset => request is null ? m_asset : request.Asset;

    public object[] allAssets => request?.AllAssets ?? m_allAssets;
}
