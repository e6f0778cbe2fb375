/*
 * Runs one pass of copying for a load key, in IEDownloadStreamingAssetBundle: it picks or makes a
 * dialog, may put the question to the player, and hands over to Copy. Copy steps the queue once a
 * frame and queues failed bundles again while they have tries left. What still fails is moved to
 * the download queue, so this pass has to end before the download begins. The collections below
 * are shared with that queue object and are shown to dialogs through the read-only properties.
 */
namespace Tessaly.Client.Assets;

// Copies out of the package into the cache. One that keeps failing is downloaded instead.
public sealed partial class AssetBundleUpdate
{
    readonly Queue<string> m_StreamingDownloadWaiting = [];
    readonly Dictionary<string, WWWRefInfo> m_StreamingDownloadingWWWs = [];
    readonly List<string> m_StreamingClompletedDownloadWWWs = [];
    readonly Dictionary<string, string> m_StreamingDownloadingErrors = [];
    readonly Dictionary<string, int> m_StreamingDownloadSize = [];

    /// <summary>A bundle has been copied from this address.</summary>
    public event Action<AssetBundleUpdate, string>? OnDownloadStreamingCompleted;

    /// <summary>The copying has ended. Raised once, and then cleared.</summary>
    public event Action<AssetBundleUpdate>? OnStremaingCompletedDownload;

    /// <summary>Shows a dialog during copies.</summary>
    [Wired] public bool useTestingStreamingAssetUI { get; set; }

    /// <summary>Copies and downloads share one dialog, and the player is asked before both.</summary>
    [Wired] public bool useSameUI { get; set; }

    /// <summary>
    /// Turned off once the player has been asked, so that the shared dialog stays up for the
    /// download that follows.
    /// </summary>
    [Wired] public bool autoDestroyStreamingAssetUI { get; set; } = true;

    public Func<ITestingUI>? CreateStreamingAssetUI { get; set; }

    /// <summary>
    /// A destroyed dialog reads as null, so the ??= below replaces it.
    /// </summary>
    public ITestingUI? testingStreamingAssetUI { get => field is { isDestroy: false } ? field : null; set; }

    public bool isInStreamingDoloading { get; private set; }

    public IReadOnlyCollection<string> StreamingDownloadWaiting => m_StreamingDownloadWaiting;

    /// <summary>The bundles to copy, each with its bytes done.</summary>
    public IReadOnlyDictionary<string, int> StreamingDownloadSize => m_StreamingDownloadSize;

    public IReadOnlyCollection<string> StreamingClompletedDownloadWWWs => m_StreamingClompletedDownloadWWWs;

    public int streamingTotalDownloadSize => copies.Meter.Total;

    public int streamingCurrentDownloadSize => copies.Meter.Current;

    public float streamingProgress => copies.Meter.Progress;

    /// <summary>
    /// Built on first use, because an initializer cannot refer to the instance's other fields.
    /// </summary>
    TransferQueue copies => field ??= new(streaming: true, mostAtOnce: 10, mostBytesAtOnce: 20 * BytesPerMegabyte)
    {
        Waiting = m_StreamingDownloadWaiting,
        Running = m_StreamingDownloadingWWWs,
        Completed = m_StreamingClompletedDownloadWWWs,
        Errors = m_StreamingDownloadingErrors,
        BytesDone = m_StreamingDownloadSize,
    };

    IEnumerable<Wait> IEDownloadStreamingAssetBundle(string loadKey)
    {
        (isInStreamingDoloading, m_State) = (true, AssetBundleUpdateState.StreamingDownload);
        // Worked out before the dialog is made, since that fills testingStreamingAssetUI and would
        // make this false.
        var asksFirst = useTestingStreamingAssetUI && useSameUI && testingStreamingAssetUI is null && downloads.IsBusy;
        if (useTestingStreamingAssetUI)
            testingStreamingAssetUI ??= MakeCopyDialog();
        if (asksFirst)
        {
            yield return Wait.For(AskPlayer(loadKey));
            (alreadyDownloadNetworkYesOrNo, autoDestroyStreamingAssetUI) = (true, false);
        }

        // A no to the shared question skips the copying, and with it OnStremaingCompletedDownload.
        if (!asksFirst || downloadNetworkYes)
            yield return Wait.For(Copy());

        copies.Clear();
        isInStreamingDoloading = false;
        // Copy may just have queued failed bundles for download, which keeps a shared dialog open
        // here.
        if (autoDestroyStreamingAssetUI || !downloads.IsBusy)
        {
            testingStreamingAssetUI?.gameObject.Destroy();
            testingStreamingAssetUI = null;
        }
    }

    /// <summary>
    /// With downloads queued, the dialog is also kept as testingNetAssetUI, so the download goes on
    /// with the same one.
    /// </summary>
    ITestingUI MakeCopyDialog() =>
        !useSameUI ? (CreateStreamingAssetUI ?? UpdateTestingUI.CreateTestingStreamingAssetUI)()
        : downloads.IsBusy ? DownloadDialog()
        : testingNetAssetUI ?? NewDownloadDialog();

    IEnumerable<Wait> Copy()
    {
        if (testingStreamingAssetUI is { } dialog)
            Run(dialog.DownloadStreamingAsset(this));

        Dictionary<string, int> failures = [];
        // With maxTryTimes at 3, the first and second failure are retried, and the third leaves
        // the bundle among the errors.
        bool HasTriesLeft(string name) => failures.GetValueOrDefault(name) < maxTryTimes - 1;

        while (true)
        {
            copies.Step(address => OnDownloadStreamingCompleted?.Invoke(this, address));
            foreach (var name in m_StreamingDownloadingErrors.Keys.Where(HasTriesLeft).ToArray())
            {
                failures[name] = failures.GetValueOrDefault(name) + 1;
                Log.Info($"Try Download Streaming Asset Again -->  {name}-->  {failures[name]}");
                copies.Retry(name);
            }

            if (!copies.IsBusy)
                break;
            yield return Wait.NextFrame;
        }

        // Nothing of this pass counts as waiting to be copied any more. Failed bundles also lose
        // their package address, so from here on they are sized and fetched as downloads.
        streamingAssets.ExceptWith(m_StreamingDownloadSize.Keys);
        streamingAssetsiOS.ExceptWith(m_StreamingDownloadingErrors.Keys);
        foreach (var name in m_StreamingDownloadingErrors.Keys)
            downloads.Add(name);

        (var listeners, OnStremaingCompletedDownload) = (OnStremaingCompletedDownload, null);
        // The event is emptied before the call, so a handler added during it is kept for the next
        // pass.
        listeners?.Invoke(this);
    }
}
