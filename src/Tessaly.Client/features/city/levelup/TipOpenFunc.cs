namespace Tessaly.Client.City;

/// <summary>Presents newly opened functions, one for each tap.</summary>
/// <remarks>A tap leads on only once a function has come in; the back key pressed before leads on as it comes to rest.</remarks>
public sealed class TipOpenFunc : UIViewController<List<Base_openFunc>>, IBackKeyMotion
{
    [Wired] SceneObject funcBtnRes;
    [Wired] SceneObject BtnParent;
    [Wired] LayoutMiddle layoutMiddle;
    [Wired] SceneObject Eff;
    [Wired] AudioClip soundEff;

    /// <summary>The "tap to go on" line, which stands lower over a fight's result, below its spoils.</summary>
    [Wired] Text hint;

    /// <summary>Where the line stands away from the town: under the spoils of the result beneath, above its buttons.</summary>
    static readonly Vector2 HintAwayFromTown = new(0, -460);

    Queue<Base_openFunc> list = [];
    SceneObject? currFuncBtn;
    bool isCanClick;
    bool leadsOnOnceShown;

    /// <summary>The last function has been presented, or the showing failed.</summary>
    bool isFinished;

    /// <summary>How far the showing has come, for the error report.</summary>
    int step;

    public static TipOpenFunc? instance { get => field.Alive(); private set; }

    /// <summary>Cleared by an opener that wants a waiting power toast to wait on.</summary>
    public static bool isShowPower { get; set; } = true;

    public Base_openFunc? currVo { get; private set; }

    public bool IsInMotion => currFuncBtn.Alive() is { ActiveSelf: true } && !isCanClick;

    public void OnBackKey() => leadsOnOnceShown = true;

    public bool KeepsPress => leadsOnOnceShown;

    public void showBtn()
    {
        if (!list.TryDequeue(out var next))
            return;

        (currVo, isCanClick, leadsOnOnceShown, step) = (next, false, false, 2);
        currFuncBtn?.Destroy();
        Eff.SetActive(false);
        Eff.SetActive(true);
        currFuncBtn = funcBtnRes.Copy(BtnParent);
        currFuncBtn.SetActive(true);
        currFuncBtn.Require<BtnFuncCell>().setIco(currVo);
        SoundManager.I.PlayKeySound2D(soundEff);
    }

    public void animPlayComp()
    {
        isCanClick = currFuncBtn.IsAlive();
        if (!isCanClick)
            return;

        OwedNotices.AtRest(OwedNoticeKind.FunctionsOpened);

        // The key kept as the function came in is the player's answer, whatever a tap of an earlier run does in this frame.
        if (leadsOnOnceShown)
            moveToEnd();
    }

    [Handler]
    public void OnClickClose()
    {
        if (isCanClick && OwedNotices.TakesPress(OwedNoticeKind.FunctionsOpened))
            moveToEnd();
    }

    public void moveToEnd()
    {
        isCanClick = false;
        currFuncBtn?.SetActive(false);
        if (list.Count == 0)
        {
            Finish();
            return;
        }

        OwedNotices.ReadOnePart(OwedNoticeKind.FunctionsOpened);
        showBtn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        if (MainController.instance is null)
            hint.Object.Box.At = HintAwayFromTown;
    }

    /// <summary>
    /// A tip hidden or gone before its last function was read, as when every view is closed or with a fight's result that the
    /// way to town takes, still owes the functions that it did not present; one that has presented them all has gone from the
    /// screen, and the notice after it may come.
    /// </summary>
    protected override void OnAfterHide() => Release();

    protected override void OnRemoved()
    {
        isShowPower = true;
        Release();
    }

    void Release()
    {
        if (!isFinished && OwedNotices.IsShowing(OwedNoticeKind.FunctionsOpened))
        {
            isFinished = true;
            OwedNotices.Hidden(OwedNoticeKind.FunctionsOpened, Object);
        }

        OwedNotices.Left(Object);
    }

    protected override void UpdateUI()
    {
        OwedNotices.Admit(OwedNoticeKind.FunctionsOpened, Object);
        (isFinished, step) = (false, 0);
        try
        {
            (list, step) = (new(Data), 1);
            showBtn();
            step = 12;
            layoutMiddle.setLayVH();
            step = 13;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            SocketServer.ReportErr($"功能开启又出问题了:lv{DataPort.user.data.lv} step:{step}");
            isFinished = true;
            Hide();
            OwedNotices.Failed(OwedNoticeKind.FunctionsOpened);
        }
    }

    static void Hide() => UIViewManager.HidePanel(UIViewName.TIP_OPEN_FUNC, queued: true);

    void Finish()
    {
        isFinished = true;
        DataPort.redMessage.UpdateAll();
        Hide();
        Tip_TeamLvUp.ShowGainInPower();
        Tip_TeamLvUp.RunCallBack();
        if (isShowPower)
            TipPowerUpV2.instance?.goOnPlay();

        Tip_TeamLvUp.ResumeGuidance(Object, UIViewName.TIP_OPEN_FUNC);
        OwedNotices.Closed(OwedNoticeKind.FunctionsOpened, Object);
    }
}
