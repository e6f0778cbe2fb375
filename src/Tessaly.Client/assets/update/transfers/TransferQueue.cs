namespace Tessaly.Client.Assets;

/// <summary>Bundles on their way into the cache, a few at a time. One always runs, however large it is.</summary>
sealed class TransferQueue(int mostAtOnce, int mostBytesAtOnce, Func<string, string?> addressOf)
{
    readonly Dictionary<string, WWWRefInfo> running = [];

    public Queue<string> Waiting { get; } = [];

    public List<string> Completed { get; } = [];

    public Dictionary<string, string> Errors { get; } = [];

    /// <summary>Has an entry for every bundle that was added.</summary>
    public Dictionary<string, int> BytesDone { get; } = [];

    /// <summary>Keeps its last reading when the queue is cleared, and starts anew with the next bundle.</summary>
    public ProgressMeter Meter { get; } = new();

    public bool IsBusy => Waiting.Count + running.Count > 0;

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

    /// <summary>
    /// Looks after the running transfers, telling the address of each that has arrived, and starts further ones.
    /// </summary>
    public void Step(Action<string> onArrived)
    {
        foreach (var (name, record) in running.ToArray())
            Follow(name, record.www, onArrived);

        while (Waiting.TryPeek(out var next) && HasRoomFor(next))
            Start(Waiting.Dequeue());

        Meter.Measure(BytesDone.Values.Sum(), BytesDone.Keys.Sum(AssetBundleUpdate.SizeOf));
    }

    public void FailRunning()
    {
        foreach (var (name, record) in running.ToArray())
            Fail(name, record.www);
    }

    public void Clear()
    {
        foreach (var name in running.Keys.ToArray())
            Stop(name);
        Waiting.Clear();
        Completed.Clear();
        Errors.Clear();
        BytesDone.Clear();
    }

    bool HasRoomFor(string name) => running.Count == 0
        || (running.Count < mostAtOnce && running.Keys.Append(name).Sum(AssetBundleUpdate.SizeOf) < mostBytesAtOnce);

    void Start(string name)
    {
        if (AssetBundleManager.IsLoadedOrLoading(name))
            Complete(name);
        else
            running[name] = WWWRefInfo.Acquire(name, addressOf(name) ?? "");
    }

    void Follow(string name, BundleTransfer transfer, Action<string> onArrived)
    {
        if (transfer.Error is not null)
        {
            Fail(name, transfer);
        }
        else if (transfer.IsDone)
        {
            AssetBundleManager.SetAssetCaching(name);
            Complete(name);
            onArrived(transfer.Address);
        }
        else
        {
            BytesDone[name] = (int)(transfer.Progress * AssetBundleUpdate.SizeOf(name));
        }
    }

    void Complete(string name)
    {
        Stop(name);
        Completed.Add(name);
        BytesDone[name] = AssetBundleUpdate.SizeOf(name);
    }

    void Fail(string name, BundleTransfer transfer)
    {
        Log.Error(Errors[name] = AssetBundleManager.DownloadFailure(name, transfer.Address, transfer.Error));
        Stop(name);
    }

    void Stop(string name)
    {
        if (running.Remove(name, out var record))
            record.Release();
    }
}
