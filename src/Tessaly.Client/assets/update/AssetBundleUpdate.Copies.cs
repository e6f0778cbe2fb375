namespace Tessaly.Client.Assets;

// Copies out of the package into the cache. One that keeps failing is downloaded instead.
public sealed partial class AssetBundleUpdate
{
    readonly TransferQueue copies = new(mostAtOnce: 10, mostBytesAtOnce: 20 * BytesPerMegabyte, PackageAddressOf);

    /// <summary>A bundle has been copied from this address.</summary>
    public event Action<AssetBundleUpdate, string>? OnDownloadStreamingCompleted;

    /// <summary>The copying has ended. Raised once, and then cleared.</summary>
    public event Action<AssetBundleUpdate>? OnStremaingCompletedDownload;

    /// <summary>Shows a dialog during copies.</summary>
    [Wired] public bool useTestingStreamingAssetUI { get; set; }

    /// <summary>Copies and downloads share one dialog, and the player is asked before both.</summary>
    [Wired] public bool useSameUI { get; set; }

    [Wired] public bool autoDestroyStreamingAssetUI { get; set; } = true;

    public Func<ITestingUI>? CreateStreamingAssetUI { get; set; }

    public ITestingUI? testingStreamingAssetUI { get => field is { isDestroy: false } ? field : null; set; }

    public bool isInStreamingDoloading { get; private set; }

    public IReadOnlyCollection<string> StreamingDownloadWaiting => copies.Waiting;

    /// <summary>The bundles to copy, each with its bytes done.</summary>
    public IReadOnlyDictionary<string, int> StreamingDownloadSize => copies.BytesDone;

    public IReadOnlyCollection<string> StreamingClompletedDownloadWWWs => copies.Completed;

    public int streamingTotalDownloadSize => copies.Meter.Total;

    public int streamingCurrentDownloadSize => copies.Meter.Current;

    public float streamingProgress => copies.Meter.Progress;

    IEnumerable<Wait> IEDownloadStreamingAssetBundle(string loadKey)
    {
        (isInStreamingDoloading, State) = (true, AssetBundleUpdateState.StreamingDownload);
        var asksFirst = useTestingStreamingAssetUI && useSameUI && testingStreamingAssetUI is null && downloads.IsBusy;
        if (useTestingStreamingAssetUI)
            testingStreamingAssetUI ??= MakeCopyDialog();
        if (asksFirst)
        {
            yield return Wait.For(AskPlayer(loadKey));
            (alreadyDownloadNetworkYesOrNo, autoDestroyStreamingAssetUI) = (true, false);
        }

        if (!asksFirst || downloadNetworkYes)
            yield return Wait.For(Copy());

        copies.Clear();
        isInStreamingDoloading = false;
        if (autoDestroyStreamingAssetUI || !downloads.IsBusy)
        {
            testingStreamingAssetUI?.gameObject.Destroy();
            testingStreamingAssetUI = null;
        }
    }

    ITestingUI MakeCopyDialog() =>
        !useSameUI ? (CreateStreamingAssetUI ?? UpdateTestingUI.CreateTestingStreamingAssetUI)()
        : downloads.IsBusy ? DownloadDialog()
        : testingNetAssetUI ?? NewDownloadDialog();

    IEnumerable<Wait> Copy()
    {
        if (testingStreamingAssetUI is { } dialog)
            Run(dialog.DownloadStreamingAsset(this));

        Dictionary<string, int> failures = [];
        while (true)
        {
            copies.Step(address => OnDownloadStreamingCompleted?.Invoke(this, address));
            foreach (var name in copies.Errors.Keys.Where(name => failures.GetValueOrDefault(name) < maxTryTimes - 1).ToArray())
            {
                failures[name] = failures.GetValueOrDefault(name) + 1;
                Log.Info($"Try Download Streaming Asset Again -->  {name}-->  {failures[name]}");
                copies.Retry(name);
            }

            if (!copies.IsBusy)
                break;
            yield return Wait.NextFrame;
        }

        streamingAssets.ExceptWith(copies.BytesDone.Keys);
        streamingAssetsiOS.ExceptWith(copies.Errors.Keys);
        foreach (var name in copies.Errors.Keys)
            downloads.Add(name);

        (var listeners, OnStremaingCompletedDownload) = (OnStremaingCompletedDownload, null);
        listeners?.Invoke(this);
    }
}
