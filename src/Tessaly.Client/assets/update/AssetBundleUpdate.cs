namespace Tessaly.Client.Assets;

/// <summary>What an updater tells about one of its requests. A handler acts only on its own key.</summary>
public delegate void BundleRequestHandler(AssetBundleUpdate updater, string[] request, string key);

/// <summary>
/// Brings bundles onto the device and into memory. The first updater of a run finds out what the content server offers, and all
/// share what it has learned. A routine can wait for an updater's requests to end; a failure then stands in <see cref="Error"/>.
/// </summary>
[KeepsOwnTime]
public sealed partial class AssetBundleUpdate : Behaviour, IWaitable
{
    AssetBundleUpdateState m_State;
    string m_error = "";

    /// <summary>Every frame while a request's bundles go into memory; see <see cref="cacheProgress"/>.</summary>
    public event BundleRequestHandler? OnDownloadUpdate;

    /// <summary>
    /// A request's bundles and their dependencies are in. Take a reference now: the updater gives its own back.
    /// </summary>
    public event BundleRequestHandler? OnAutoLoad;

    public event BundleRequestHandler? OnDownloadCompleted;

    /// <summary>A request was given up with an <see cref="Error"/>.</summary>
    public event BundleRequestHandler? OnDownloadFailed;

    public AssetBundleUpdateState State => m_State;

    /// <summary>A text for the player; empty while all is well.</summary>
    public string Error { get => m_error; set => m_error = value; }

    public bool IsDone => State == AssetBundleUpdateState.Finsh;

    /// <summary>Reads the content from the folder beside the package, without a server, copies or questions.</summary>
    [Wired] public bool useServerMode { get; set; }

    /// <summary>No dialog and no question.</summary>
    [Wired] public bool runInBackground { get; set; }

    /// <summary>Requests do not wait for <see cref="IsInitialize"/>.</summary>
    public bool ignoreInitialize { get; set; }

    public static AssetBundleUpdate CreateUpdate(bool dontDestroyOnLoad)
    {
        var home = new SceneObject(nameof(AssetBundleUpdate));
        if (dontDestroyOnLoad)
            home.KeepAcrossScenes();
        return home.Add<AssetBundleUpdate>();
    }

    protected override void OnCreate()
    {
        if (!IsInitialize && !IsInInitialize)
            ResetInit(AssetBundleManager.ActiveVariants);
    }

    // Routines die with a deactivation, so the requests that they served start over.
    protected override void OnActivated()
    {
        foreach (var request in requestDict.Values.Where(request => request.Routine is { IsDone: true }).ToArray())
        {
            request.ReleaseBundles();
            LoadAssets(request.Names, key: request.Key);
        }
    }

    protected override void OnDeactivated()
    {
        if (Object.IsActive)
            return;

        copies.Clear();
        downloads.Clear();
        newNetDownloadRequest.Clear();
        RequestDownloadAssetSizeDict.Clear();
        isInStreamingDoloading = isInNetDoloading = isInDownloadUpdate = false;
    }

    protected override void OnRemoved()
    {
        // Otherwise no later updater would take up an initialisation that this one has left unfinished.
        if (IEInitCoroutine is not null)
            IsInInitialize = false;

        foreach (var request in requestDict.Values)
            request.ReleaseBundles();
        requestDict.Clear();
        copies.Clear();
        downloads.Clear();
        ClearRequestHandlers();
        testingNetAssetUI?.gameObject.Destroy();
        testingStreamingAssetUI?.gameObject.Destroy();
    }

    void ClearRequestHandlers()
    {
        OnAutoLoad = OnDownloadCompleted = OnDownloadUpdate = OnDownloadFailed = OnNetDownloadCancel = null;
        OnDownloadNetWWWsError = null;
        OnNetRequestDownloadwork.Clear();
        OnNetCompletedDownload.Clear();
    }

    void Fail(int text) => Error = LanguageCoverData.GetCover(text, Func.Bare((int)State));
}
