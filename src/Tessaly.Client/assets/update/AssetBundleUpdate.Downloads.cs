/*
 * Brings the queued bundles from the content server, in IEDownloadNetworkAssetBundle, which is run
 * per request while the queue is shared by them. It gets the player's answer, unless there is one
 * already, and then either waits for a download in progress or runs its own. Download works in
 * rounds: DownloadQueued empties the queue, and DecideOnFailures lets a handler or a timed pause
 * bring the failed bundles back. The rounds end when no errors are left or Error is set, and the
 * request's routine then clears the dialog, the error handlers and the queue.
 */
namespace Tessaly.Client.Assets;

// Downloads from the content server into the cache, once the player has agreed.
public sealed partial class AssetBundleUpdate
{
    const int DownloadFailedText = 111;

    /// <summary>The pauses before failed downloads are tried again, when there is nobody to ask.</summary>
    static readonly float[] RetryPauses = [1, 2, 4];

    readonly Queue<string> m_NetDownloadWaiting = [];
    readonly Dictionary<string, WWWRefInfo> m_NetDownloadingWWWs = [];
    readonly List<string> m_NetClompletedDownloadWWWs = [];
    readonly Dictionary<string, string> m_NetDownloadingErrors = [];
    readonly Dictionary<string, int> m_NetDownloadingSize = [];
    readonly SpeedMeter speed = new();

    /// <summary>A bundle has been downloaded from this address.</summary>
    public event Action<AssetBundleUpdate, string>? OnNetDownloadComplete;

    /// <summary>The player has declined a request's download.</summary>
    public event BundleRequestHandler? OnNetDownloadCancel;

    /// <summary>
    /// Only failed downloads are left. The updater waits until a handler sets <see cref="downloadNetErrorWWWs"/>.
    /// </summary>
    public event Action<AssetBundleUpdate>? OnDownloadNetWWWsError;

    /// <summary>By key: the routine that asks the player and leaves the answer in <see cref="downloadNetworkYes"/>.</summary>
    public Dictionary<string, Func<AssetBundleUpdate, IEnumerable<Wait>>> OnNetRequestDownloadwork { get; } = [];

    public ITestingUI? testingNetAssetUI { get => field is { isDestroy: false } ? field : null; set; }

    /// <summary>
    /// Holds the answer of whichever routine AskPlayer ran, and is read after that routine has
    /// ended.
    /// </summary>
    public bool downloadNetworkYes { get; set; }

    /// <summary>
    /// Set when the copying pass has put the shared question, so that a no given there is not asked
    /// about again.
    /// </summary>
    public bool alreadyDownloadNetworkYesOrNo { get; private set; }

    /// <summary>The last download was accepted.</summary>
    public bool networkDownload { get; private set; }

    /// <summary>
    /// Tells the waiting updater to go on. It does not queue anything: the handler has to call
    /// DownloadErrorNetWWWs for another try.
    /// </summary>
    public bool downloadNetErrorWWWs { get; set; }

    public bool isInNetDoloading { get; private set; }

    public IReadOnlyCollection<string> NetDownloadWaiting => m_NetDownloadWaiting;

    public IReadOnlyDictionary<string, string> NetDownloadingErrors => m_NetDownloadingErrors;

    /// <summary>The bytes that the current requests must download.</summary>
    public int newDownloadFromNetworkSize => m_NetDownloadingSize.Keys.Sum(SizeOf);

    public int currentNetDownloadSize => downloads.Meter.Current;

    public int totalNetDownloadSize => downloads.Meter.Total;

    public float netProgress => downloads.Meter.Progress;

    public int netDownloadSpeed => speed.BytesPerSecond;

    public bool netDownloadSpeedError => speed.IsStalled;

    /// <summary>
    /// Built on first use over the fields above, so the public views and the queue see the same
    /// collections.
    /// </summary>
    TransferQueue downloads => field ??= new(streaming: false, mostAtOnce: 5, mostBytesAtOnce: 2 * BytesPerMegabyte)
    {
        Waiting = m_NetDownloadWaiting,
        Running = m_NetDownloadingWWWs,
        Completed = m_NetClompletedDownloadWWWs,
        Errors = m_NetDownloadingErrors,
        BytesDone = m_NetDownloadingSize,
    };

    /// <summary>A question that is always answered with yes.</summary>
    public static IEnumerable<Wait> IEDownloadFromNetYes(AssetBundleUpdate owner) => owner.Answer(true);

    public static IEnumerable<Wait> IEDownloadFromNetNo(AssetBundleUpdate owner) => owner.Answer(false);

    /// <summary>Queues the failed downloads again.</summary>
    public void DownloadErrorNetWWWs()
    {
        // Measuring starts afresh from the bytes at hand, as the queue stood still until now.
        speed.Restart(currentNetDownloadSize);
        // The keys are copied out first, so that Retry can change the dictionary during the loop.
        foreach (var name in m_NetDownloadingErrors.Keys.ToArray())
            downloads.Retry(name);
    }

    IEnumerable<Wait> IEDownloadNetworkAssetBundle(Request request)
    {
        if (!downloadNetworkYes && !alreadyDownloadNetworkYesOrNo)
            yield return Wait.For(AskPlayer(request.Key));

        networkDownload = downloadNetworkYes;
        // Looked at after the question, since another request's download may have begun while the
        // player was deciding.
        if (isInNetDoloading)
        {
            // The queue is shared, so the running download brings this request's bundles too.
            yield return Wait.Until(() => !isInNetDoloading);
            yield break;
        }

        request.IsDeclined = !downloadNetworkYes;
        if (downloadNetworkYes)
            yield return Wait.For(Download());

        testingNetAssetUI?.gameObject.Destroy();
        testingNetAssetUI = null;
        // Error handlers serve a single download and must be added again for the next one.
        OnDownloadNetWWWsError = null;
        downloads.Clear();
        isInNetDoloading = false;
    }

    IEnumerable<Wait> Download()
    {
        (isInNetDoloading, m_State) = (true, AssetBundleUpdateState.NetWorkDownload);
        if (testingNetAssetUI is { } dialog)
            Run(dialog.DownloadNetAsset(this));

        // Each round ends with an empty queue. Error is the way out when the failures are given
        // up.
        for (var round = 0; Error == ""; round++)
        {
            yield return Wait.For(DownloadQueued());
            if (m_NetDownloadingErrors.Count == 0)
                yield break;

            yield return Wait.For(DecideOnFailures(round));
        }
    }

    IEnumerable<Wait> DownloadQueued()
    {
        speed.Restart(currentNetDownloadSize);
        while (true)
        {
            downloads.Step(address => OnNetDownloadComplete?.Invoke(this, address));
            if (!downloads.IsBusy)
                yield break;

            speed.Measure(currentNetDownloadSize);
            // A stalled line fails every running transfer at once. Those still waiting then get
            // their turn with a fresh measurement, and the failed ones are left to
            // DecideOnFailures.
            if (speed.IsStalled)
            {
                Array.ForEach([.. m_NetDownloadingWWWs.Keys], downloads.Fail);
                speed.Restart(currentNetDownloadSize);
            }

            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> DecideOnFailures(int round)
    {
        if (OnDownloadNetWWWsError is { } ask)
        {
            // Cleared before the handler is called, so that an old answer does not count and one
            // given during the call is not lost.
            downloadNetErrorWWWs = false;
            ask(this);
            // This branch has no limit on rounds. If the flag is set without a retry, the errors
            // remain and the handler is called again.
            yield return Wait.Until(() => downloadNetErrorWWWs);
            yield return Wait.NextFrame;
            downloadNetErrorWWWs = false;
        }
        else if (round < RetryPauses.Length)
        {
            // Rounds 0, 1 and 2 pause for 1, 2 and 4 seconds and try again; a failure in round 3
            // ends the download. The pauses are unscaled, so a halted game clock does not hold
            // them up.
            yield return Wait.UnscaledSeconds(RetryPauses[round]);
            DownloadErrorNetWWWs();
        }
        else
        {
            Fail(DownloadFailedText);
        }
    }

    IEnumerable<Wait> AskPlayer(string key) =>
        OnNetRequestDownloadwork.TryGetValue(key, out var ask) ? ask(this) : DownloadDialog().WaitClick(this);

    /// <summary>
    /// An iterator, so the answer is set when the routine runs and not when it is created.
    /// </summary>
    IEnumerable<Wait> Answer(bool isYes)
    {
        downloadNetworkYes = isYes;
        yield return Wait.EndOfFrame;
    }

    ITestingUI DownloadDialog() => testingNetAssetUI ??= NewDownloadDialog();

    static ITestingUI NewDownloadDialog()
    {
        var dialog = UpdateTestingUI.CreateTestingNetAssetUI();
        // The download can outlast the scene in which it was begun.
        dialog.gameObject.KeepAcrossScenes();
        return dialog;
    }
}
