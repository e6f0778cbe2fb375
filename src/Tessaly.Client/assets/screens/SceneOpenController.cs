/*
 * Runs the opening tale and the bundle update side by side, and leaves for the next scene only
 * when both have ended. OnCreate hooks up to the updater; from then on OnFrame writes the progress
 * where bars are shown, and the events for single bundles write it where they are not.
 * PlayAnimationEnd and OnDownloadCompleted each set their own flag and lead to ChangeScene, so
 * they may come in either order. A skip is an early end of the tale, offered only once the
 * download is over.
 */
namespace Tessaly.Client.Assets;

/// <summary>
/// Tells a new player the opening tale while the bundles come in. When both are over, the choice of a role follows.
/// </summary>
public sealed class SceneOpenController : Behaviour, IBackKeyMotion
{
    const float SliderDelay = 1;

    /// <summary>The entries of <see cref="audioClips"/> that each cue of the tale plays.</summary>
    static readonly Dictionary<int, int[]> PointSounds = new()
    {
        [101] = [0],
        [201] = [1],
        [301] = [2],
        [401] = [3],
        [501] = [4],
        [601] = [5, 6],
        [701] = [7],
        [801] = [8],
        [802] = [13],
        [803] = [14],
        [804] = [15],
        [805] = [17],
        [806] = [18],
        [901] = [10],
        [1001] = [9],
        [2001] = [11],
        [2002] = [16],
        [3001] = [12],
    };

    [Wired] Animator ani;
    [Wired] UISliderController uiSliderController;
    [Wired] Image progressBg;
    [Wired] Text uiSliderControllerText;
    [Wired] SceneObject uiSliderControllerObj;
    [Wired] Button btnSkip;
    [Wired] AudioClip sceneopenBg1, sceneopenBg2;
    [Wired] AudioClip[] audioClips;
    [Wired] Text txtLoadContent;

    /// <summary>
    /// Kept so that OnRemoved unsubscribes from the very updater that OnCreate subscribed to, even
    /// after ChangeScene has destroyed its holder's object.
    /// </summary>
    AssetBundleUpdate? assetBundleUpdate;
    bool isPlayEnd, isDownEnd, isChangeScene;

    /// <summary>The player asked to skip before the Skip was offered: the tale skips as soon as it is.</summary>
    bool isSkipAsked;
    string _streamStr = "";

    [Handler] public void PlayAnimationBg1() => SoundManager.I.PlayKeySound2D(sceneopenBg1);

    [Handler] public void PlayAnimationBg2() => SoundManager.I.PlayKeySound2D(sceneopenBg2);

    [Handler]
    public void PlayPointSound(int index)
    {
        // An index without an entry plays nothing, and 601 starts two clips. The highest entry is
        // 18, so audioClips needs at least 19.
        foreach (var entry in PointSounds.GetValueOrDefault(index) ?? [])
            SoundManager.I.PlayKeySound2D(audioClips[entry]);
    }

    [Handler]
    public void PlayAnimationEnd()
    {
        isPlayEnd = true;
        UpdateTestingUI.instance?.isShowTip2 = true;
        ChangeScene();
    }

    /// <summary>The tale plays until the choice of a role is on its way.</summary>
    public bool IsInMotion => !isChangeScene;

    /// <summary>
    /// The back key skips the tale as its Skip does; before the bundles are in and the Skip is offered, the press is kept
    /// until it is.
    /// </summary>
    public void OnBackKey()
    {
        if (btnSkip.Object.IsActive)
            OnClickSkip();
        else
            isSkipAsked = true;
    }

    public bool KeepsPress => isSkipAsked;

    [Handler]
    public void OnClickSkip()
    {
        btnSkip.Object.SetActive(false);
        // Halts the tale where it stands, so that it does not run on while the next scene loads.
        ani.Speed = 0;
        PlayAnimationEnd();
    }

    protected override void OnCreate()
    {
        UpdateTestingUI.OnClickYes = OnClickYes;
        LogoScript.OnDownloadCompleted += OnDownloadCompleted;
        LoaderUI.instance?.SetLoaderUIShowHide(false);
        PlayAnimationBg1();

        assetBundleUpdate = AssetBundleUpdateC.instance?.assetBundleUpdate;
        assetBundleUpdate?.OnDownloadStreamingCompleted += OnStreamingDownloadComplete;
        assetBundleUpdate?.OnNetDownloadComplete += OnNetDownloadComplete;

        btnSkip.Object.SetActive(false);
        uiSliderControllerObj.SetActive(false);
        CallLater(SliderDelay, CheckSliderActive);

        uiSliderController.Object.SetActive(PacketInitData.ShowsBars);
        progressBg.Object.SetActive(PacketInitData.ShowsBars);
        txtLoadContent.Value = PacketInitData.ShowsBars ? LanguageCoverData.GetCover(TransferTexts.Updating) : "";
    }

    protected override void OnFrame()
    {
        if (assetBundleUpdate is { } updater && !isDownEnd && PacketInitData.ShowsBars)
            ShowProgress(updater);
    }

    protected override void OnRemoved()
    {
        // These hooks outlive the scene unless they are undone here, and would go on calling a
        // removed object.
        UpdateTestingUI.OnClickYes = null;
        LogoScript.OnDownloadCompleted -= OnDownloadCompleted;
        assetBundleUpdate?.OnDownloadStreamingCompleted -= OnStreamingDownloadComplete;
        assetBundleUpdate?.OnNetDownloadComplete -= OnNetDownloadComplete;
    }

    static void OnClickYes() => UpdateTestingUI.instance?.isShowTip2 = false;

    void ShowProgress(AssetBundleUpdate updater)
    {
        txtLoadContent.Value = TransferTexts.SizeLine(updater, beforeNetSizes: "\n");
        // Refreshed only while bundles are being copied, so the last copied sizes stay in the line
        // during the download that follows.
        if (updater.isInStreamingDoloading)
            _streamStr = "  " + TransferTexts.CopiedSizes(updater);

        // Until the download's total is known, the first estimate stands in for it. With 60 to
        // copy and 40 to download, 60 copied and 15 downloaded give 75 of 100, a fill of 0.75.
        var netTotal = updater.totalNetDownloadSize is not 0 and var known ? known : AssetBundleUpdate.firstNetSize;
        var done = updater.currentNetDownloadSize + updater.streamingCurrentDownloadSize;
        uiSliderController.fillAmount = MathEx.InverseLerp(0, updater.streamingTotalDownloadSize + netTotal, done);
        uiSliderControllerText.Value = $"{Func.Bare(uiSliderController.fillAmount * 100, "f1")}%{_streamStr}";
    }

    void OnStreamingDownloadComplete(AssetBundleUpdate abu, string url) => NameBundle(TransferTexts.Copied(url));

    void OnNetDownloadComplete(AssetBundleUpdate abu, string url) => NameBundle(TransferTexts.Downloaded(url));

    void NameBundle(string line)
    {
        // With bars, ShowProgress rewrites this text on each frame, so a bundle's name would be
        // lost at once.
        if (!PacketInitData.ShowsBars)
            txtLoadContent.Value = line;
    }

    /// <summary>The download may have ended before this scene was there to hear of it.</summary>
    void CheckSliderActive()
    {
        // An updater that stopped with an error does not count as finished: the bar appears and
        // the tale's end alone does not change the scene.
        if (assetBundleUpdate is null or { IsDone: true, Error: "" })
            OnDownloadCompleted();
        else
            uiSliderControllerObj.SetActive(!isDownEnd);
    }

    void OnDownloadCompleted()
    {
        // Both the event and the delayed check can report the end; a second report must not offer
        // the Skip again.
        if (isDownEnd)
            return;

        isDownEnd = true;
        uiSliderControllerObj.SetActive(false);
        btnSkip.Object.SetActive(true);
        if (isSkipAsked)
            OnClickSkip();
        else
            ChangeScene();
    }

    void ChangeScene()
    {
        if (!isPlayEnd || !isDownEnd || isChangeScene)
            return;

        // Set before anything else, so that a further call returns above and only one journey
        // starts.
        isChangeScene = true;
        SocketController.initLoadTip();
        UISceneLoader.Create(new UISceneLoadConfig("Scene_pick_new", bundle: true, progress: 100));
        AssetBundleUpdateC.instance?.Object.Destroy();
        Object.SetActive(false);
    }
}
