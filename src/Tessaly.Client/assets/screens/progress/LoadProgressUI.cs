namespace Tessaly.Client.Assets;

/// <summary>The loader's screen: a picture, a tip and a bar.</summary>
public sealed class LoadProgressUI : ProgressScreen
{
    const int PlainLoadText = 170;

    [Wired] Image? Background;
    [Wired] Text? txtContent;
    [Wired] string[] defaultImgUrl = LoadingPictures.Usual;

    // What a caller has chosen for this showing.
    string imgUrl = "";
    string loadInfo = "";

    /// <summary>Clear it and the next run goes unseen.</summary>
    public static bool isShowLoad { get; set; } = true;

    /// <summary>The publisher's own loading picture, if the package names one.</summary>
    public static string sdkImgUrl { get; private set; } = "";

    public static string[]? loadTip { get; set; }

    protected override SceneObject Shown => Object;

    protected override Behaviour Runner => LoadManager.CreateInstance(true);

    public LoadingProgressInfo AddHandle(
        LoadingProgressInfo.ProgressType type, Action<ProgressScreen, LoadingProgressInfo>? onUpdate = null,
        Action<ProgressScreen, LoadingProgressInfo>? onCompleted = null, float maxProgress = 1) =>
        Add(new LoadingProgressInfo(type) { onUpdate = onUpdate, onCompleted = onCompleted, maxProgress = maxProgress });

    /// <summary>
    /// Starts a run that shows at once. The text names what is loaded or, if custom is not 0, is the whole status.
    /// </summary>
    public bool StartProgress(string text, int custom = 0)
    {
        SetCurLoadStatus();
        SetCurrentProgress(text == "" ? LanguageCoverData.GetCover(PlainLoadText)
            : custom != 0 ? text
            : LanguageCoverData.GetCover(NamedLoadText, text));
        return StartProgress(-1);
    }

    /// <summary>Sets the status, which shows only in place of a bar.</summary>
    public void SetCurrentProgress(string text)
    {
        if (!PacketInitData.ShowsBars)
            txtPro?.Value = text;
    }

    public void SetActive(bool active, float progress = -1)
    {
        Object.SetActive(active);
        if (progress != -1)
            SetCurrentProgress(progress);
    }

    public override void Show()
    {
        isShowLoad |= !Object.ActiveSelf;
        base.Show();
    }

    public override void UnActive()
    {
        base.UnActive();
        timeForClosingUI = 0;
    }

    public void SetIconImg(string name)
    {
        if (name != "")
            showIcon?.Sprite = LoadingPictures.Find(imgUrl = name);
    }

    public void SetLoadInfo(string text)
    {
        if (text != "")
            txtContent?.Value = loadInfo = text;
    }

    public void SetBackground(string name) => SetBackground(Package.Resources.Load<Sprite>("Load/" + name));

    public void SetBackground(Sprite? sprite) => Background?.Sprite = sprite;

    /// <summary>
    /// Goes back to the cover, unless a change of scene is under way: that one will notice the log-out at its end.
    /// </summary>
    public void LoaderEndLoginOut()
    {
        if (!begin)
            LoadManager.LoadLevelAsync(DataConfig.coverName);
    }

    protected override void OnCreate()
    {
        sdkImgUrl = AppMeta.Find("Loading") ?? "";
        SetCurLoadStatus();
    }

    protected override void OnActivated()
    {
        if (!isShowLoad)
        {
            Object.SetActive(false);
            return;
        }

        showIcon?.Sprite = ChoosePicture() ?? showIcon.Sprite;
        if (loadInfo == "")
            txtContent?.Value = loadTip is [_, ..] ? Dice.Pick(loadTip) : "";
    }

    /// <summary>
    /// The picture, as large as the screen, is chosen anew for the next showing, which may be minutes away: its copy in graphics
    /// memory goes now rather than when the budget for such copies runs out.
    /// </summary>
    protected override void OnDeactivated()
    {
        imgUrl = loadInfo = "";
        showIcon?.Sprite?.Picture.LetGoOfCopies();
    }

    protected override void OnRunEnded() => isShowLoad = true;

    Sprite? ChoosePicture() => sdkImgUrl != ""
        ? Package.Resources.Load<Sprite>("Load/Texture/loading/" + sdkImgUrl)
        : LoadingPictures.ForReview
            ?? (imgUrl == "" && defaultImgUrl is [_, ..] ? LoadingPictures.Find(Dice.Pick(defaultImgUrl)) : null);
}
