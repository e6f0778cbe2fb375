namespace Tessaly.Client.Assets;

/// <summary>Checks, fetches and loads bundles.</summary>
[Pending]
public sealed class AssetBundleUpdate : Behaviour
{
    public static bool IsInitialize { get; set; }

    public static string RequestDownloadURL { get; set; } = "";

    public static bool ResetData { get; set; }

    public static bool doCachingMakeUsed { get; set; }

    public static string loadMsg { get; set; } = "";

    public static int firstNetSize { get; set; }

    public static int firstStreamingSize { get; set; }

    public AssetBundleUpdateState State { get; set; }

    public string Error { get; set; } = "";

    public Action<AssetBundleUpdate, string[], string>? OnDownloadCompleted { get; set; }

    public Action<AssetBundleUpdate, string[], string>? OnNetDownloadCancel { get; set; }

    public Action<AssetBundleUpdate>? OnDownloadNetWWWsError { get; set; }

    public Action<AssetBundleUpdate>? OnStremaingCompletedDownload { get; set; }

    public Dictionary<string, Func<AssetBundleUpdate, string[], string[], string[]>> OnNetCompletedDownload { get; } = [];

    public UpdateTestingUI? testingNetAssetUI { get; set; }

    public UpdateTestingUI? testingStreamingAssetUI { get; set; }

    public bool autoDestroyStreamingAssetUI { get; set; }

    public bool useTestingStreamingAssetUI { get; set; }

    public bool downloadNetworkYes { get; set; }

    public bool downloadNetErrorWWWs { get; set; }

    public int streamingTotalDownloadSize { get; set; }

    public static void PreloadedShaders() { }

    public string[] GetBundleList(string key) => [];

    public string[] CheckAssetDependencies(string[] assets) => assets;

    public void GetSizeForDown(string[] request, bool checkCaching, bool loadDependencies, out int netSize, out int streamingSize) =>
        netSize = streamingSize = 0;

    public string GetNewRequestGuid() => "";

    public void LoadAssets(string[] request, bool checkCaching, string key) { }

    public void ResetInit(string[] activeVariants) { }

    public void StopIEInit() { }

    public void DownloadErrorNetWWWs() { }
}
