namespace Tessaly.Client.Assets;

/// <summary>Moves bundles through an updater's lists into the cache, a few at a time. One always runs, however large.</summary>
/// <param name="streaming">It copies out of the package; otherwise it downloads.</param>
sealed class TransferQueue(bool streaming, int mostAtOnce, int mostBytesAtOnce)
{
    public required Queue<string> Waiting { private get; init; }

    public required Dictionary<string, WWWRefInfo> Running { private get; init; }

    public required List<string> Completed { private get; init; }

    public required Dictionary<string, string> Errors { private get; init; }

    /// <summary>Has an entry for every bundle that was added.</summary>
    public required Dictionary<string, int> BytesDone { private get; init; }

    /// <summary>Keeps its last reading when the queue is cleared, and starts anew with the next bundle.</summary>
    public ProgressMeter Meter { get; } = new();

    public bool IsBusy => Waiting.Count + Running.Count > 0;

    public void Add(string name)
    {
        if (BytesDone.Count == 0)
            Meter.Reset();
        if (BytesDone.TryAdd(name, 0))
            Waiting.Enqueue(name);
    }

    public void Retry(string name)
    {
        if (Errors.Remove(name))
            Waiting.Enqueue(name);
    }

    /// <summary>Looks after the running transfers, telling the address of each that has arrived, and starts more.</summary>
    public void Step(Action<string> onArrived)
    {
        foreach (var (name, record) in Running.ToArray())
            Follow(name, record, onArrived);

        while (Waiting.TryPeek(out var next) && HasRoomFor(next))
            Start(Waiting.Dequeue());

        Meter.Measure(BytesDone.Values.Sum(), BytesDone.Keys.Sum(AssetBundleUpdate.SizeOf));
    }

    /// <summary>Gives up a running transfer.</summary>
    public void Fail(string name)
    {
        var record = Running[name];
        Errors[name] = !streaming ? AssetBundleManager.DownloadFailure(name, record.www.Address, record.www.Error)
            : record.isStreamingWWW ? $"Failed downloading bundle {name} from {record.www.Address}  Error: {record.www.Error}"
            : name + "  :::  Net In Downloading!!";
        Log.Error(Errors[name]);
        Stop(name);
    }

    public void Clear()
    {
        foreach (var name in Running.Keys.ToArray())
            Stop(name);
        Waiting.Clear();
        Completed.Clear();
        Errors.Clear();
        BytesDone.Clear();
    }

    bool HasRoomFor(string name) => Running.Count == 0
        || (Running.Count < mostAtOnce && Running.Keys.Append(name).Sum(AssetBundleUpdate.SizeOf) < mostBytesAtOnce);

    void Start(string name)
    {
        if (AssetBundleManager.IsLoadedOrLoading(name))
            Complete(name);
        else
            Running[name] = WWWRefInfo.Acquire(name, streaming);
    }

    void Follow(string name, WWWRefInfo record, Action<string> onArrived)
    {
        // A copy that meets a download gives way: in the end the bundle joins the downloads, which follow that one.
        if (record.www.Error is not null || record.isStreamingWWW != streaming)
        {
            Fail(name);
        }
        else if (record.www.IsDone)
        {
            AssetBundleManager.SetAssetCaching(name);
            Complete(name);
            onArrived(record.www.Address);
        }
        else
        {
            // A copy that is tried again keeps its bytes. A download must not, or it would pass for stalled.
            BytesDone[name] = streaming ? Math.Max(BytesDone[name], record.downloadStreamingSize) : record.downloadNetSize;
        }
    }

    void Complete(string name)
    {
        Stop(name);
        Completed.Add(name);
        BytesDone[name] = AssetBundleUpdate.SizeOf(name);
    }

    void Stop(string name)
    {
        if (Running.Remove(name, out var record))
            record.Release();
    }
}
