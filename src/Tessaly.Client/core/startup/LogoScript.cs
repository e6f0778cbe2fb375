/*
 * Takes the client from launch to opened tables by steering an AssetBundleUpdate. A routine begun
 * on the first frame waits for VersionInit, configures the updater and hooks its events, while
 * OnFrame polls until the updater is initialized and shows waiting tips or errors. CheckForUpdate
 * then runs once, sizes the bundles and, with the player's consent if anything must come over the
 * network, leads through EndAssetUpdateCheck to LoadAssets. The updater answers by event:
 * OnDownloadEnded clears the last login's state, opens the database and, if the tables can be
 * read, raises OnDownloadCompleted.
 */
namespace Tessaly.Client.Core;

/// <summary>
/// Drives the start-up: once the player is logged in it has the bundles checked and fetched, then opens the tables.
/// </summary>
public sealed partial class LogoScript : Behaviour
{
    const int DownloadFailedText = 113;
    const int DownloadQuestionText = 114;
    const float BytesPerMebibyte = 1024 * 1024;

    // The bundle lists of the content server.
    const string LoadedList = "0";
    const string FetchedList = "1";
    const string InitList = "InitAsset";

    [Wired] AssetBundleUpdate updateTesting;

    /// <summary>
    /// Made anew by each ListenToUpdater call and passed to LoadAssets; handlers compare it to tell
    /// this script's request from others.
    /// </summary>
    string updateTestingKey = "";
    string[] reques = [];
    /// <summary>
    /// Once true it is never reset, so OnFrame stops polling and the check runs a single time.
    /// </summary>
    bool checkUpdate;

    /// <summary>Raised when the download has completed and the tables and texts are ready.</summary>
    public static event Action? OnDownloadCompleted;

    public static LogoScript? instance { get; private set; }

    /// <summary>The start-up bundles are loaded.</summary>
    public bool isOK { get; private set; }

    /// <summary>The bundle variants that an edition prefers: its table variant, if it has one, then its language.</summary>
    public static string[] VariantsOf(VersionVo profile)
    {
        Enum[] variants = profile.dataBaseType == VersionEnum.DataBaseType.None
            ? [profile.languageType]
            : [profile.dataBaseType, profile.languageType];
        // With no table variant, language ja gives just "ja"; a name of the form A_B would become
        // "a-b".
        return [.. variants.Select(variant => variant.ToString().ToLowerInvariant().Replace('_', '-'))];
    }

    /// <summary>
    /// Reached straight from CheckForUpdate or by the player's yes to the download question. A
    /// cover that answers true sends the load out of sight; a missing cover counts as no.
    /// </summary>
    public void EndAssetUpdateCheck()
    {
        if (Cover.instance?.EndAssetUpdateCheck() == true)
        {
            NewUserLoad();
            return;
        }

        var total = AssetBundleUpdate.firstNetSize + AssetBundleUpdate.firstStreamingSize;
        if (total != 0)
            ShowProgress(total);

        updateTesting.LoadAssets(reques, checkCaching: true, updateTestingKey);
    }

    /// <summary>A new player watches the opening scene, so the download runs unseen.</summary>
    public void NewUserLoad()
    {
        updateTesting.Object.Root.KeepAcrossScenes();
        updateTesting.useTestingStreamingAssetUI = false;
        updateTesting.downloadNetworkYes = true;
        updateTesting.LoadAssets(reques, checkCaching: true, updateTestingKey);
    }

    public void downLoad() => updateTesting.LoadAssets(reques, checkCaching: false, updateTestingKey);

    public void dontDownLoad() => App.Quit();

    public void TryDownloadError(AssetBundleUpdate abu) => ShowTip(LanguageCoverData.GetCover(DownloadFailedText), () =>
    {
        abu.DownloadErrorNetWWWs();
        abu.downloadNetErrorWWWs = true;
    });

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Run(StartUpdater());

    protected override void OnFrame()
    {
        if (!Cover.isStart || checkUpdate)
            return;

        if (AssetBundleUpdate.IsInitialize)
            CheckForUpdate();
        else if (string.IsNullOrEmpty(updateTesting.Error))
            WaitForUpdater();
        else
            ShowUpdaterError(updateTesting.Error);
    }

    protected override void OnRemoved()
    {
        // A newer script may already have taken over the static instance; clearing it and the
        // event then would cut off the new one's listeners.
        if (instance != this)
            return;

        instance = null;
        OnDownloadCompleted = null;
    }

    IEnumerable<Wait> StartUpdater()
    {
        while (VersionInit.Instance is null)
            yield return Wait.NextFrame;

        StartNotices.ShowWaiting();

        // The address and the variants are set before the updater's object is switched on and
        // before ResetInit, which takes the variants; keep that order.
        AssetBundleUpdate.RequestDownloadURL = ServerConfig.REQUEST_DOWNLOAD_URL;
        AssetBundleManager.ActiveVariants = VariantsOf(VersionInit.Profile);
        updateTesting.Object.SetActive(true);
        if (AssetBundleUpdate.ResetData)
            updateTesting.ResetInit(AssetBundleManager.ActiveVariants);

        if (isOK)
            checkUpdate = true;
        else
            ListenToUpdater();
    }

    void ListenToUpdater()
    {
        try
        {
            updateTestingKey = AssetBundleUpdate.GetNewRequestGuid();
            updateTesting.OnNetDownloadCancel += OnDownloadRefused;
            updateTesting.OnNetCompletedDownload[updateTestingKey] = (_, _, _) => AssetBundleUpdate.GetBundleList(LoadedList);
            updateTesting.OnDownloadCompleted += OnDownloadEnded;
            updateTesting.OnDownloadFailed += OnDownloadFailed;
            updateTesting.OnDownloadNetWWWsError += TryDownloadError;
        }
        catch (Exception error)
        {
            SocketServer.ReportErr(error.ToString().ReplaceLineEndings(" "));
        }
    }

    void CheckForUpdate()
    {
        // Set before anything else, so that no later frame repeats the check while the question is
        // still open.
        checkUpdate = true;
        HideConnectionTip();
        reques =
        [
            .. AssetBundleUpdate.CheckAssetDependencies(AssetBundleUpdate.GetBundleList(FetchedList)),
            .. AssetBundleUpdate.GetBundleList(LoadedList),
            .. AssetBundleUpdate.GetBundleList(InitList),
        ];
        AssetBundleUpdate.GetSizeForDown(
            reques, checkCaching: true, loadDependencies: true, out var netSize, out var streamingSize);
        (AssetBundleUpdate.firstNetSize, AssetBundleUpdate.firstStreamingSize) = (netSize, streamingSize);
        // With nothing to fetch over the network no consent is asked, though streaming bundles may
        // still have to be loaded.
        if (netSize < 1)
        {
            EndAssetUpdateCheck();
            return;
        }

        TipSimple.UnActive();
        // The float divisor keeps the fraction: 1,572,864 bytes come out as 1.5.
        var question = LanguageCoverData.GetCover(DownloadQuestionText, Func.Bare(netSize / BytesPerMebibyte, "0.0"));
        DataPort.tip.ViewAnswer(question, EndAssetUpdateCheck, dontDownLoad);
    }

    void ShowProgress(int totalSize)
    {
        var view = UpdateTestingUI.CreateTestingStreamingAssetUI();
        view.totalDownloadSize = totalSize;
        updateTesting.testingNetAssetUI = updateTesting.testingStreamingAssetUI = view;
        updateTesting.autoDestroyStreamingAssetUI = false;
        updateTesting.OnStremaingCompletedDownload += updater => view.currentDownloadSize = updater.streamingTotalDownloadSize;
        updateTesting.useTestingStreamingAssetUI = true;
        updateTesting.downloadNetworkYes = true;
    }

    void OnDownloadRefused(AssetBundleUpdate updater, string[] request, string key)
    {
        if (key == updateTestingKey)
            dontDownLoad();
    }

    /// <summary>The updater has forgotten the request and its listeners, so trying again starts with both.</summary>
    void OnDownloadFailed(AssetBundleUpdate updater, string[] request, string key) => ShowTip(updater.Error, () =>
    {
        // Listening comes first because it makes a new key, which the next call must pass for the
        // handlers to recognize the request.
        ListenToUpdater();
        updater.LoadAssets(reques, checkCaching: true, updateTestingKey);
    });

    void OnDownloadEnded(AssetBundleUpdate updater, string[] request, string key)
    {
        if (key == updateTestingKey)
        {
            // The old DBManager is reset before OpenContent creates and initializes the database,
            // which CanReadTables then queries.
            ForgetLastLogin();
            OpenContent();
        }

        if (CanReadTables())
            OnDownloadCompleted?.Invoke();
        else
            DataPort.tip.ViewSys("incompatible x86", false);
    }

    static void ForgetLastLogin()
    {
        EffectManager.Current?.Reset();
        DBManager.Current?.ResetData();
        ObjectPoolManager.ClearAll();
        OpenFunc.ClearData();
        SocketController.ClearLoadInfo();
        WeakTip.instances.Alive()?.Object.Destroy();
        WeakTip.instances = null;
    }

    void OpenContent()
    {
        AssetBundleUpdate.doCachingMakeUsed = true;
        LoadManager.IsLoadLoadManagerAsset = true;
        LoadManager.CreateInstance(false);
        DBManager.CreateDBManager();
        DBManager.I.InitDB(false);

        string[] bundles = [.. AssetBundleUpdate.GetBundleList(InitList), .. AssetBundleUpdate.GetBundleList(LoadedList)];
        // isOK turns true only in this callback, so code after the call cannot count on it yet.
        LoadManager.LoadAssetBundle(bundles, "unloadBunlde", (_, _) => isOK = true);
    }

    /// <summary>
    /// Probes the database with one query. The row itself is not used: any exception counts as
    /// unreadable, is logged and becomes false.
    /// </summary>
    static bool CanReadTables()
    {
        try
        {
            Db.First<Base_ai>("id=1");
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"The tables cannot be read: {error.Message}");
            return false;
        }
    }
}
