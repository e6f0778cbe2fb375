/*
 * Prepares the client for a login and leads the title screen from its creation to the channel's
 * logo. OnCreate hides the optional parts, starts the channel SDK, reads the package's settings
 * into GameConfig and runs PrepareClient. OnFirstFrame then dresses the screen by those settings
 * and runs Begin, which starts PlayAnimation; that waits for the SDK and hands over to playMovice,
 * whose clip reports back through CoverAnimation. PrepareClient and Begin run inside Attempt, so
 * an exception in either is reported and the screen's other steps still run.
 */
namespace Tessaly.Client.Login;

/// <summary>The title screen, where every run logs in and to which a log-out returns.</summary>
public sealed partial class Cover : AccountForms
{
    /// <summary>Where the channels' badges and the logos are, among the built-in pictures.</summary>
    const string Pictures = "Load/Texture/loading/";

    const int VersionText = 47;
    const int EarliestServerTime = 100;
    const float LoginButtonOverSdk = 206;
    const float ButtonsOverSdk = -514;

    [Wired] AssetBundleUpdate assetBundleUpdate;
    [Wired] Animator coverAnimator;
    [Wired] Image cvBg, coverSdkImage, logoSprite;
    [Wired] Text txtVersion;
    [Wired] Text? txtTime;
    [Wired] SceneObject sceneObj, ObjTxt, coververifyImage;
    [Wired] SceneObject btnFb, btnG, btnGC;
    [Wired] SceneObject btnLogin, btnVisitorLogin, BtnForgetPwd, objBtnVisRe, btnRegisterPhone, registerMailTxt;
    [Wired] SceneObject? objNormal, objEnSg;

    /// <summary>
    /// Zero means not yet taken: refreshShowtime fills it on the first tick with a usable server
    /// time, and later ticks measure from it.
    /// </summary>
    long serverTimeZero;

    public static Cover? instance { get; private set; }

    /// <summary>The game server has accepted the login, so the update check may run.</summary>
    public static bool isStart { get; set; }

    public void PlaySceneAnim(bool isPlay) => sceneObj.SetActive(isPlay);

    /// <summary>
    /// Reached in two ways: from PlayAnimation once the SDK is ready, and from a clip's event
    /// through CoverAnimation.
    /// </summary>
    public void RPGEnd() => Run(playMovice());

    /// <summary>Shows one of the cover's views in place of the others.</summary>
    [Handler]
    public void ShowView(CoverView view)
    {
        // A registration form opens empty, not with what was typed into it the last time.
        if (view is CoverView.Register or CoverView.Register2)
        {
            foreach (var line in view == CoverView.Register ? ByName : ByMobile)
                line.Clear();
        }

        UIViewSwitcher.SetState(NameOf(view), ViewState.Show);
        ClientApp.ReachTitle();
    }

    protected override void OnCreate()
    {
        Func.InitCoverSound();
        // Must come before the SDK's init, whose callback may show some of these parts again. In
        // the other order an early callback would be undone here.
        foreach (var part in (SceneObject?[])[logoSprite.Object, btnFb, btnGC, btnG, BtnBangDing, objEnSg])
            part?.SetActive(false);

        // The answer may come after the cover has gone, and Alive then drops it.
        BrisvaneSDK.Instance.init((_, _) => this.Alive()?.ArrangeLoginButtons());
        // A missing or unreadable entry leaves the setting as it was. The two settings below keep
        // their old value only when the entry is missing; an empty one replaces it.
        if (bool.TryParse(AppMeta.Find("TSLY_LOGO"), out var playsLogo))
            GameConfig.playCoverLogo = playsLogo;

        GameConfig.playCoverFangChenMi = AppMeta.Find("FangChenMi") ?? GameConfig.playCoverFangChenMi;
        GameConfig.coverSdkImage = AppMeta.Find("CoverSdkImage") ?? GameConfig.coverSdkImage;
        Attempt(PrepareClient);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        Attempt(Begin);
        PlaySceneAnim(false);

        var profile = VersionInit.Profile;
        ObjTxt.SetActive(profile.coverRightVisibleType == VersionEnum.CoverRightVisibleType.On && GameConfig.playCoverLogo);
        // An empty setting and a name without a picture both give null, which hides the badge
        // instead of showing a blank image.
        ShowBadge(GameConfig.coverSdkImage == "" ? null : FindPicture(GameConfig.coverSdkImage));
        BrisvaneSDK.Instance.setLoginCallback(OnSDKLoginSucceed);
        Terms.Language = VersionInit.DisplayLanguage;
        txtVersion.Value = $"{LanguageCoverData.GetCover(VersionText)}{GameStartConfig.Instance?.GameVersion}\n{Func.Bare(GlobalData.I.channelID)}";
        // The wall outlives the scene, so a return to the title finds the one made before. Without
        // this test each return would add another.
        if (Scenes.Find("CoverWall(Clone)") is null)
            GameRes.Instance("prefab/CoverWall")?.KeepAcrossScenes();

        if (profile.phoneShowType == VersionEnum.PhoneShowType.Off)
        {
            btnRegisterPhone.SetActive(false);
            registerMailTxt.SetActive(false);
        }
    }

    protected override void OnRemoved()
    {
        LogoScript.OnDownloadCompleted -= OnDownloadCompleted;
        // Another cover may have taken the place already, and its reference must not be wiped.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Register gives "Account.Register", so renaming a member of CoverView also changes the state
    /// that the switcher is asked for.
    /// </summary>
    static string NameOf(CoverView view) => $"Account.{view}";

    static Sprite? FindPicture(string name) => Package.Resources.Find<Sprite>(Pictures + name);

    /// <summary>
    /// A missing or unreadable flag counts as false, which keeps its button hidden.
    /// </summary>
    static bool IsPlatformFlagSet(string key) => bool.TryParse(QuillUtil.GetMeta("Platform-Info", key), out var isSet) && isSet;

    /// <summary>Runs a step whose failure must not stop the cover. A failure is reported, and answers false.</summary>
    static bool Attempt(Action step)
    {
        try
        {
            // A throw skips whatever is left of the step, so the order inside PrepareClient and
            // Begin decides what still happens after a failure.
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // The line breaks of the stack trace become spaces, so that the report is a single
            // line.
            SocketServer.ReportErr(error.ToString().ReplaceLineEndings(" "));
            return false;
        }
    }

    void PrepareClient()
    {
        Func.SetScreenQuality(Preferences.GetInt("ScreenQuality"));
        assetBundleUpdate.Object.Parent?.KeepAcrossScenes();
        DataPort.Reset();
        SocketServer.ForgetAwaited();
        ControllerScene.ForgetTown();
        // Ticks at once and then every second, but only where the profile wants the clock and the
        // screen has a text for it.
        if (VersionInit.Profile.timeShowType == VersionEnum.TimeShowType.On && txtTime is not null)
            CallRepeating(0, 1, refreshShowtime);

        // The value is thrown away: the property is read only for the effect of reading it.
        _ = Singleton.Instance;
        MainTopBtn.instanceCreator.ClearData();
        MainTopBtn.instanceCreator.Object.KeepAcrossScenes();
        initDropDown();
        TeachStepManage.InitData();
    }

    void Begin()
    {
        GameConfig.SetFrame();
        // The step is the shorter of two. With a GAME_FRAMERATE of 30 and a target of 30 the
        // divisor is 32, which gives a step of 0.03125 and a MaxDelta of 0.0625. A target of -1
        // yields 1, so GAME_FRAMERATE decides.
        Time.FixedStep = 1f / Math.Max(GameConfig.GAME_FRAMERATE, Time.TargetFrameRate + 2);
        Time.MaxDelta = Time.FixedStep * 2;
        btnNote.SetActive(false);
        InitAccount();
        // The flag is static and would otherwise still be true from the login before a log-out.
        isStart = false;
        coververifyImage.SetActive(false);
        Run(PlayAnimation());
    }

    void ArrangeLoginButtons()
    {
        var edition = VersionInit.Profile.serverType;
        // The rowan edition swaps its objects here and then leaves at the next test, which lets
        // through only nettle and oak with the "google" channel. With no SDKConnect the channel is
        // null, and the buttons stay as they are.
        if (edition is VersionEnum.ServerType.rowan)
        {
            objEnSg?.SetActive(true);
            objNormal?.SetActive(false);
        }

        if (edition is not (VersionEnum.ServerType.nettle or VersionEnum.ServerType.oak) || BrisvaneSDK.SDKConnect?.PT != "google")
            return;

        btnG.SetActive(IsPlatformFlagSet("ShowGLogin"));
        btnFb.SetActive(IsPlatformFlagSet("ShowFBLogin"));
        btnFb.Box.X = 0;
        btnVisitorLogin.SetActive(false);
        BtnForgetPwd.SetActive(false);
        btnLogin.Box.Y = LoginButtonOverSdk;
        objBtnVisRe.Box.Y = ButtonsOverSdk;
    }

    void ShowBadge(Sprite? badge)
    {
        coverSdkImage.Sprite = badge;
        coverSdkImage.Object.SetActive(badge is not null);
    }

    IEnumerable<Wait> PlayAnimation()
    {
        // Until the SDK is ready no clip starts, and so neither does anything that waits for the
        // clip's events.
        yield return Wait.Until(() => BrisvaneSDK.inited);
        RPGEnd();
    }

    /// <summary>Plays the channel's logo, whose clip starts the music and releases the world connection.</summary>
    IEnumerable<Wait> playMovice()
    {
        // The match is exact: "cv" plays "CV", while "CV" or an unknown name plays "Empty".
        var state = GameConfig.playCoverFangChenMi switch { "Maplewick" => "Ostravel", "cv" => "CV", _ => "Empty" };
        if (state == "CV")
            yield return Wait.EndOfFrame;

        cvBg.Color = Color.White;
        coverAnimator.Play(state);
    }

    void refreshShowtime()
    {
        // While no server has answered, the clock counts only the seconds since the start: that is no time to show.
        var now = Singleton.Instance.curServerTime;
        if (!Singleton.Instance.knowsServerTime || now < EarliestServerTime)
            return;

        // Taken once. If it is 1000 and now is 4600, dateFormat is given 3600.
        if (serverTimeZero == 0)
            serverTimeZero = Func.GetServerUnixTimestamp();

        txtTime?.Value = $"Game Time:{Func.dateFormat("h:m", now - serverTimeZero)}\n{UserVO.openid}";
    }
}

/// <summary>The cover's views, of which one shows at a time. Each is named "Account." and its name here.</summary>
public enum CoverView { Init, Register, Register2, ForgetPwd, BoundMobile, Servers, Start }
