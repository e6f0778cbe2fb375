namespace Tessaly.Client.Assets;

// A request: fetch what is not cached, load everything into memory, tell the listeners, let go.
public sealed partial class AssetBundleUpdate
{
    const int LoadFailedText = 112;

    /// <summary>A bundle counts as just short of whole until it is really in memory.</summary>
    const float AlmostWhole = 0.999f;

    readonly Dictionary<string, Request> requestDict = [];
    readonly ProgressMeter loading = new();

    /// <summary>The keys of the requests whose bundles are being copied or downloaded.</summary>
    readonly HashSet<string> newNetDownloadRequest = [];

    /// <summary>The bundles that are going into memory, each with its bytes done.</summary>
    readonly Dictionary<string, int> RequestDownloadAssetSizeDict = [];

    bool isInDownloadUpdate;

    /// <summary>By key: given a request and what was fetched for it, answers what is to be loaded in its place.</summary>
    public Dictionary<string, Func<AssetBundleUpdate, string[], string[], string[]>> OnNetCompletedDownload { get; } = [];

    public int cacheTotalDownloadSize => loading.Total;

    public int cacheCurrentDownloadSize => loading.Current;

    /// <summary>How far the requested bundles have come into memory.</summary>
    public float cacheProgress => IsDone && Error == "" ? 1 : loading.Progress;

    public static string GetNewRequestGuid() => Guid.NewGuid().ToString();

    /// <summary>The bundles of a running request, with their dependencies.</summary>
    public string[] GetRequest(string key) => requestDict.GetValueOrDefault(key)?.Bundles ?? [];

    public string LoadAssets(string name, bool checkCaching = true, string key = "") => LoadAssets([name], checkCaching, key);

    /// <summary>Starts a request and answers its key, which is a new one if none is given.</summary>
    public string LoadAssets(string[] request, bool checkCaching = true, string key = "", bool loadDependencies = true)
    {
        if (runInBackground)
            (useTestingStreamingAssetUI, downloadNetworkYes) = (false, true);
        if (State is AssetBundleUpdateState.None or AssetBundleUpdateState.Finsh)
        {
            (m_State, Error) = (AssetBundleUpdateState.StartLoad, "");
            loading.Reset();
        }

        var started = new Request(key == "" ? GetNewRequestGuid() : key, request);
        requestDict[started.Key] = started;
        started.Routine = Run(IELoadAssets(started, checkCaching, loadDependencies));
        return started.Key;
    }

    IEnumerable<Wait> IELoadAssets(Request request, bool checkCaching, bool loadDependencies)
    {
        yield return Wait.Until(() => IsInitialize || ignoreInitialize);
        request.Ask(request.Names, loadDependencies);

        var fetched = BundlesToFetch(request.Bundles, checkCaching);
        if (fetched.Length > 0)
        {
            yield return Wait.For(Transfer(request, fetched));
            if (request.IsDeclined || Error != "")
            {
                End(request, request.IsDeclined ? OnNetDownloadCancel : OnDownloadFailed);
                yield break;
            }
        }

        if (OnNetCompletedDownload.Remove(request.Key, out var replace))
            request.Ask(replace(this, request.Names, fetched), loadDependencies: true);

        yield return Wait.For(LoadIntoMemory(request));
        if (Error == "")
            Raise(OnAutoLoad, request.Bundles, request.Key);
        End(request, Error == "" ? OnDownloadCompleted : OnDownloadFailed);
    }

    IEnumerable<Wait> Transfer(Request request, string[] fetched)
    {
        yield return Wait.Until(() => !isInStreamingDoloading);
        newNetDownloadRequest.Add(request.Key);
        foreach (var name in fetched)
            (IsToBeCopied(name) ? copies : downloads).Add(name);

        if (copies.IsBusy)
            yield return Wait.For(IEDownloadStreamingAssetBundle(request.Key));
        if (downloads.IsBusy)
            yield return Wait.For(IEDownloadNetworkAssetBundle(request));
        newNetDownloadRequest.Remove(request.Key);
    }

    IEnumerable<Wait> LoadIntoMemory(Request request)
    {
        m_State = AssetBundleUpdateState.DownloadCaching;
        request.HoldBundles();
        foreach (var name in request.Held)
            RequestDownloadAssetSizeDict.TryAdd(name, 0);
        if (!isInDownloadUpdate)
            Run(FollowLoading());

        Raise(OnDownloadUpdate, request.Names, request.Key);
        while (isInDownloadUpdate)
        {
            yield return Wait.NextFrame;
            Raise(OnDownloadUpdate, request.Names, request.Key);
        }
    }

    /// <summary>One progress for all requests. It rests while any is still fetching, and they complete together.</summary>
    IEnumerable<Wait> FollowLoading()
    {
        isInDownloadUpdate = true;
        while (newNetDownloadRequest.Count > 0 || !MeasureLoading())
            yield return Wait.NextFrame;

        RequestDownloadAssetSizeDict.Clear();
        isInDownloadUpdate = false;
    }

    /// <summary>Answers whether the loading is over, with every bundle in or with an error.</summary>
    bool MeasureLoading()
    {
        string[] followed = [.. RequestDownloadAssetSizeDict.Keys];
        foreach (var name in followed)
            RequestDownloadAssetSizeDict[name] = BytesInMemory(name);
        loading.Measure(RequestDownloadAssetSizeDict.Values.Sum(), followed.Sum(SizeOf));

        if (Array.Find(followed, AssetBundleManager.DownloadingErrors.ContainsKey) is not { } failed)
            return followed.All(name => AssetBundleManager.GetLoadedAssetBundle(name, out _) is not null);

        Log.Error(AssetBundleManager.DownloadingErrors[failed]);
        Fail(LoadFailedText);
        return true;
    }

    static int BytesInMemory(string name) => AssetBundleManager.DownloadingBundles.TryGetValue(name, out var download)
        ? (int)(download.Progress * SizeOf(name) * AlmostWhole)
        : SizeOf(name);

    void End(Request request, BundleRequestHandler? outcome)
    {
        Raise(outcome, request.Names, request.Key);
        RemoveRequestDict(request);
    }

    void RemoveRequestDict(Request request)
    {
        request.ReleaseBundles();
        if (requestDict.GetValueOrDefault(request.Key) == request)
            requestDict.Remove(request.Key);
        if (requestDict.Count > 0)
            return;

        ClearRequestHandlers();
        m_State = AssetBundleUpdateState.Finsh;
    }

    /// <summary>A listener that throws must neither silence the others nor leave the request open.</summary>
    void Raise(BundleRequestHandler? handlers, string[] names, string key)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(() => handler(this, names, key), Object);
    }

    sealed class Request(string key, string[] names)
    {
        public string Key => key;

        public string[] Names { get; private set; } = names;

        /// <summary>The names with their dependencies.</summary>
        public string[] Bundles { get; private set; } = [];

        /// <summary>The bundles to which this request has a reference in the bundle manager.</summary>
        public string[] Held { get; private set; } = [];

        public Routine? Routine { get; set; }

        public bool IsDeclined { get; set; }

        public void Ask(string[] wanted, bool loadDependencies) =>
            (Names, Bundles) = (CheckAssetBestVariant(wanted), Expand(wanted, loadDependencies));

        public void HoldBundles() => Array.ForEach(Held = Array.FindAll(Bundles, IsKnown), AssetBundleManager.LoadAssetBundle);

        public void ReleaseBundles()
        {
            foreach (var name in Held)
                AssetBundleManager.UnloadAssetBundle(name);
            Held = [];
        }
    }
}
