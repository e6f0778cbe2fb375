namespace Tessaly.Client.Assets;

/// <summary>Assets on their way out of a bundle. A routine can wait for them.</summary>
public sealed class AssetBundleRequest : IWaitable
{
    readonly AssetRequest? request;
    readonly object? m_asset;
    readonly object[] m_allAssets = [];
    readonly bool m_isDone;
    readonly float m_progress;
    bool m_allowSceneActivation = true;
    int m_priority;

    public AssetBundleRequest(AssetRequest request) => this.request = request;

    /// <summary>A request that is done from the start.</summary>
    public AssetBundleRequest(object? asset, object[] allAssets) =>
        (m_asset, m_allAssets, m_isDone, m_progress) = (asset, allAssets, true, 1);

    public bool IsDone => request?.IsDone ?? m_isDone;

    public bool keepWaiting => !IsDone;

    public float progress => request?.Progress ?? m_progress;

    public object? asset => request is null ? m_asset : request.Asset;

    public object[] allAssets => request?.AllAssets ?? m_allAssets;

    /// <summary>
    /// Kept for callers that set it. Assets come out of a bundle in the frame after they are asked for, one after the other,
    /// so neither the order nor a held activation changes anything.
    /// </summary>
    public bool allowSceneActivation { get => m_allowSceneActivation; set => m_allowSceneActivation = value; }

    /// <inheritdoc cref="allowSceneActivation"/>
    public int priority { get => m_priority; set => m_priority = value; }
}
