/*
 * Puts an updater's transfers on screen and settles whether a download may start. WaitClick leaves
 * the answer in the updater's downloadNetworkYes, and the buttons release it through isClick.
 * DownloadStreamingAsset and DownloadNetAsset then read the updater's counters frame by frame
 * until nothing is running or waiting, or the dialog is gone. PacketInitData.ShowsBars decides
 * whether txtContent gets sizes, written in those loops, or names of finished bundles, which
 * arrive through the owner's events.
 */
namespace Tessaly.Client.Assets;

/// <summary>Asks whether to download, and shows how far copies and downloads have come.</summary>
public sealed class UpdateTestingUI : Behaviour, ITestingUI
{
    const int QuestionText = 154;
    const int ProgressText = 163;
    const float FreeMegabytes = 10;
    const int FirstPictureCount = 10;

    // The panels for any progress, for the question, and for a download.
    [Wired] SceneObject? tip0, tip1, tip2;

    /// <summary>
    /// A template may leave out labels, since writes to them skip those that are null.
    /// </summary>
    [Wired] Text? tip0Text, downloadTipInfo, downloadTip1, downloadTip2, downloadInfo, txtContent, txtVersion;

    // The same texts where a template shows them in labels of the language's own font; each goes to whichever exists.
    [Wired] LanguageLabel? tm_downloadTipInfo, tm_downloadTip1, tm_downloadTip2, tm_downloadInfo;
    [Wired] Slider? downloadProgress;
    [Wired] Image? downloadProgressImage, progressBg, showIcon;
    [Wired] SceneObject? obj_circle;
    [Wired] string[] imgUrl = LoadingPictures.Usual;

    /// <summary>
    /// Set by WaitClick, or else by the first transfer routine; the buttons and OnRemoved reach the
    /// updater through it.
    /// </summary>
    AssetBundleUpdate? owner;
    /// <summary>
    /// Says only that a button was pressed; which one stands in the owner's downloadNetworkYes.
    /// </summary>
    bool isClick;
    bool m_isDestroy;

    // The names of finished bundles are listened for once a dialog.
    bool isSetListing;

    /// <summary>A dialog has shown one of its panels.</summary>
    public static event Action? onShowHideChanged;

    public static UpdateTestingUI? instance { get => field.Alive(); private set; }

    /// <summary>
    /// Static, so it outlives the dialog, and a plain assignment replaces whatever was set before.
    /// </summary>
    public static Action? OnClickYes { get; set; }

    public bool isShowTip2 { get; set; } = true;

    /// <summary>Unless negative, the bytes of copies and downloads together, which then show as one progress.</summary>
    public int totalDownloadSize { get; set; } = -1;

    /// <summary>The part of <see cref="totalDownloadSize"/> that was done before the downloads.</summary>
    public int currentDownloadSize { get; set; }

    public SceneObject gameObject => Object;

    public bool isDestroy => m_isDestroy || IsDestroyed;

    public static UpdateTestingUI CreateTestingNetAssetUI() =>
        GameRes.Require<UpdateTestingUI>("Load/Prefabs/UpdateTestingNetAssetUI");

    public static UpdateTestingUI CreateTestingStreamingAssetUI() =>
        GameRes.Require<UpdateTestingUI>("Load/Prefabs/UpdateTestingStreamingAssetUI");

    /// <summary>
    /// A question for the loader: one that accepts in advance, or else none, which leaves it to the usual dialog.
    /// </summary>
    public static Func<AssetBundleUpdate, IEnumerable<Wait>>? CreateYesDownloadRequestUI(bool downloadYes) =>
        downloadYes ? CreateYesUI : null;

    public static IEnumerable<Wait> CreateYesUI(AssetBundleUpdate update)
    {
        // Must come before the dialog is created below, because only a missing dialog counts as
        // acceptance in advance; with an existing one the answer stays as it was. This method is
        // no iterator, so both steps happen at the call, while WaitClick's body waits until the
        // routine is run.
        update.downloadNetworkYes |= update.testingNetAssetUI is null;
        return (update.testingNetAssetUI ??= CreateTestingNetAssetUI()).WaitClick(update);
    }

    [Handler]
    public void ClickYes()
    {
        // Without an owner the right side is not evaluated, so isClick stays unset as well;
        // WaitClick sets the owner before it waits.
        owner?.downloadNetworkYes = isClick = true;
        OnClickYes?.Invoke();
    }

    [Handler]
    public void ClickCancel()
    {
        // The refusal has to be stored before isClick releases WaitClick, which reads it next.
        owner?.downloadNetworkYes = false;
        isClick = true;
        App.Quit();
    }

    public void HideUI()
    {
        Object.SetActive(false);
        ShowPanels(progress: false, question: false, download: false);
    }

    /// <summary>Only a large download over a metered line is worth a question.</summary>
    public IEnumerable<Wait> WaitClick(AssetBundleUpdate owner)
    {
        this.owner = owner;
        SetAssetBundleUpdateListener(owner);
        Object.SetActive(true);
        var megabytes = TransferTexts.Megabytes(owner.newDownloadFromNetworkSize);
        owner.downloadNetworkYes |= !App.IsOnMeteredNetwork || megabytes <= FreeMegabytes;
        if (!owner.downloadNetworkYes)
        {
            // Clears a click left from an earlier question, which would otherwise answer this one
            // at once.
            isClick = false;
            Write(downloadTipInfo, tm_downloadTipInfo, LanguageCoverData.GetCover(QuestionText, Func.Bare(megabytes, "0.0")));
            ShowPanels(progress: false, question: true, download: false);
            yield return Wait.Until(() => isClick);
        }

        ShowPanels(progress: false, question: false, download: true);
        ShowProgress(0);
        if (owner.downloadNetworkYes)
            yield break;

        // After a refusal the dialog goes, and the updater's reference with it, so that
        // CreateYesUI builds a new one instead of reusing this.
        Object.Destroy();
        owner.testingNetAssetUI = null;
    }

    public IEnumerable<Wait> DownloadNetAsset(AssetBundleUpdate owner)
    {
        SetAssetBundleUpdateListener(owner);
        Write(downloadTip1, tm_downloadTip1, LanguageCoverData.GetCover(TransferTexts.Updating));
        Write(downloadTip2, tm_downloadTip2, "");
        ShowPanels(progress: true, question: false, download: true);
        // The queue counts too, so the loop does not end while bundles wait and none is running. A
        // removed dialog ends it as well.
        while ((owner.isInNetDoloading || owner.NetDownloadWaiting.Count > 0) && !isDestroy)
        {
            // With a joint total the finished copies are added in: 100 copied and 50 downloaded of
            // 400 show as 150 of 400, or 37.5%.
            var (size, total) = totalDownloadSize < 0
                ? (owner.currentNetDownloadSize, owner.totalNetDownloadSize)
                : (currentDownloadSize + owner.currentNetDownloadSize, totalDownloadSize);
            var percent = Percent(Share(size, total));
            Write(downloadInfo, tm_downloadInfo,
                $"{LanguageCoverData.GetCover(ProgressText)}：{percent} ({Func.Bare(size / 1024f, "0.#")}K/{Func.Bare(total / 1024f, "0.#")}K)");
            // Without a joint total the bar follows the updater's own netProgress, whereas the
            // text above is always a share of bytes.
            ShowProgress(totalDownloadSize < 0 ? owner.netProgress : Share(size, total));
            ViewLoadTxt(owner);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerable<Wait> DownloadStreamingAsset(AssetBundleUpdate owner)
    {
        SetAssetBundleUpdateListener(owner);
        var copying = LanguageCoverData.GetCover(TransferTexts.Copying);
        Write(downloadTip1, tm_downloadTip1, copying);
        Write(downloadTip2, tm_downloadTip2, copying);
        ShowPanels(progress: true, question: false, download: false);
        // The dialog may be inactive here, since HideUI switches it off and WaitClick need not
        // have run before a copy.
        Object.SetActive(true);
        while ((owner.isInStreamingDoloading || owner.StreamingDownloadWaiting.Count > 0) && !isDestroy)
        {
            // Without a joint total this counts bundles, not bytes: 3 of 4 give 75%, whatever
            // their sizes.
            var progress = totalDownloadSize < 0
                ? Share(owner.StreamingClompletedDownloadWWWs.Count, owner.StreamingDownloadSize.Count)
                : Share(owner.streamingCurrentDownloadSize, totalDownloadSize);
            Write(downloadInfo, tm_downloadInfo, Percent(progress));
            ShowProgress(progress);
            ViewLoadTxt(owner);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreate()
    {
        // The dialog created last takes the place of any earlier one.
        instance = this;
        LoadingPictures.Rotate(this, showIcon, imgUrl, FirstPictureCount);
        txtVersion?.Value = $"{Language.Get("Update/Version")}{GameStartConfig.Instance?.GameVersion}({Func.Bare(GlobalData.I.channelID)})";
        // Bars and the circle exclude each other, both following ShowsBars.
        foreach (var part in new Behaviour?[] { downloadProgress, progressBg, downloadInfo })
            part?.Object.SetActive(PacketInitData.ShowsBars);
        obj_circle?.SetActive(!PacketInitData.ShowsBars);
    }

    protected override void OnRemoved()
    {
        m_isDestroy = true;
        // The updater can outlive the dialog and would go on calling it. Removing a handler that
        // was never added does nothing.
        owner?.OnDownloadStreamingCompleted -= OnDownloadStreamingCompleted;
        owner?.OnNetDownloadComplete -= OnNetCompltedDownload;
    }

    static void Write(Text? text, LanguageLabel? label, string value)
    {
        text?.Value = value;
        label?.Value = value;
    }

    static float Share(int part, int whole) => MathEx.InverseLerp(0, whole, part);

    /// <summary>Rounded down, so that it reads 100 only at the end.</summary>
    static string Percent(float share) => $"{Func.Bare((int)(share * 10000) / 100f, "f2")}%";

    // The updater becomes the owner when none is known yet, so that the listeners leave it with the dialog.
    void SetAssetBundleUpdateListener(AssetBundleUpdate abu)
    {
        owner ??= abu;
        // With bars, ViewLoadTxt fills the text instead. The flag keeps a second routine on the
        // same dialog from subscribing again, which would run each handler twice.
        if (PacketInitData.ShowsBars || isSetListing)
            return;

        isSetListing = true;
        owner.OnDownloadStreamingCompleted += OnDownloadStreamingCompleted;
        owner.OnNetDownloadComplete += OnNetCompltedDownload;
    }

    void OnDownloadStreamingCompleted(AssetBundleUpdate abu, string url) => txtContent?.Value = TransferTexts.Copied(url);

    void OnNetCompltedDownload(AssetBundleUpdate abu, string url) => txtContent?.Value = TransferTexts.Downloaded(url);

    void ViewLoadTxt(AssetBundleUpdate updater)
    {
        // Without bars the text belongs to the two listeners above, and writing here each frame
        // would wipe out their bundle names.
        if (PacketInitData.ShowsBars)
            txtContent?.Value = TransferTexts.SizeLine(updater, beforeNetSizes: " ");
    }

    void ShowPanels(bool progress, bool question, bool download)
    {
        tip0?.SetActive(progress);
        tip1?.SetActive(question);
        tip2?.SetActive(download && isShowTip2);
        // Judged by the arguments: hiding everything raises nothing, while a download raises the
        // event even if isShowTip2 keeps its panel hidden.
        if (progress || question || download)
            onShowHideChanged?.Invoke();
    }

    void ShowProgress(float progress)
    {
        // Takes a fraction, not a percentage: 0.25 reads 25% and fills a quarter of the bar.
        tip0Text?.Value = Percent(progress);
        downloadProgress?.Value = progress;
        downloadProgressImage?.FillAmount = progress;
    }
}
