namespace Tessaly.Client.City;

/// <summary>An entry in the history of the back key.</summary>
public sealed record TopVO(string viewName, SceneObject view);

/// <summary>The back key: it closes the newest view, pauses a fight, or asks whether to leave the game.</summary>
public sealed class MainTopBtn : Behaviour
{
    const int EscapeCode = 27;
    const int NoCode = -1;
    const int LeaveGameText = 153;
    const int LeaveText = 94;
    const int StayText = 95;

    /// <summary>The name of the tutorial's canvas, which the key leaves to the tutorial; the handling here does not ask for it.</summary>
    public const string CAN_TEACH = "TeachCanvas";

    /// <summary>Oldest first.</summary>
    readonly List<TopVO> listView = [];

    static MainTopBtn? _instance;

    public static MainTopBtn? instance => _instance.Alive();

    public static MainTopBtn instanceCreator => instance ?? Launch();

    static bool IsBusy =>
        MsgTimer.singleton is { isRun: true } || Tip_Block.instance is not null || LoaderController.instance is not null;

    /// <summary>The views close on Escape, so none of them takes a back key to which the server has given another code.</summary>
    static Key BackKey =>
        !DataPort.HasBaseInit || DataPort.BaseInit.GetKeyCode("back") is EscapeCode or NoCode ? Key.Escape : Key.None;

    /// <summary>The publisher's package takes the key itself, and calls <see cref="OnClickBack"/>.</summary>
    public static bool currentPackage() => SDKConnector.IsSDK;

    /// <summary>Asks whether to leave the game. The game stands still under the question, a fight or a reveal as the town.</summary>
    public static void OpenDiaglog()
    {
        if (currentPackage())
        {
            BrisvaneSDK.SDKConnect?.QuillSDKShowExitDialog();
            return;
        }

        Singleton.Instance.Puase();

        DataPort.tip.ViewExitGame(new TipDialogVo
        {
            content = LanguageCoverData.GetCover(LeaveGameText),
            enterBtnName = LanguageCoverData.GetCover(LeaveText),
            cancelBtnName = LanguageCoverData.GetCover(StayText),
            isClickBackClose = true,
            isAnswer = true,
            onEnter = () =>
            {
                // A platform may keep the game a while after it is asked to quit: it does not stand still meanwhile.
                Singleton.Instance.Resume();
                App.Quit();
            },
            onCancel = () => Singleton.Instance.Resume(),
        });
    }

    public void AddViewHistory(string viewname, SceneObject obj)
    {
        RemoveViewHistory(viewname);
        listView.Add(new TopVO(Bare(viewname), obj));
    }

    public void RemoveViewHistory(string viewname) => listView.RemoveAll(entry => entry.viewName == Bare(viewname));

    public void ClearData() => listView.Clear();

    public void OnClickBack()
    {
        if (DataPort.HasBaseInit && DataPort.BaseInit.mainTopBtn == 0)
            return;

        if (SocketServer.connected && IsBusy)
            return;

        // The question whether to leave closes on the key even where the key asks nothing else of the history: in the
        // tutorial and without a connection, asking it again would leave it standing.
        if (TipExitGameController.Instance is { Object.IsActive: true } asking && asking.TakeBackKey())
            return;

        // Without the game's link the key asks only whether to leave, on the title screen too, where a form closes on it
        // as its own close button does while the link is up. What plays on a layer takes the key through the layer, even
        // while the layer still comes in; the forced tutorial always asks, and the game waits under the question.
        if (!SocketServer.connected || TeachStepManage.IsTeach() || !(OnClickBackAfter(BackKey) || ToggleFightPause()))
            OpenDiaglog();
    }

    /// <summary>Offers a key to the newest layer on screen that takes it (see <see cref="BackLayer"/>). False if there is none.</summary>
    public bool OnClickBackAfter(Key keycode)
    {
        if (TakerOf(keycode) is not { } layer)
            return false;

        BackLayer.Take(layer, keycode);
        return true;
    }

    /// <summary>
    /// The layer on screen that takes a key, if any: of those that take it, a panel before the screen that holds it, then the
    /// one on the canvas drawn over the others', and on one canvas the newest. A pop-up that came first stays over a screen that
    /// opens under it, and the key is the pop-up's.
    /// </summary>
    internal SceneObject? TakerOf(Key keycode)
    {
        SceneObject? taker = null;
        for (var i = listView.Count - 1; i >= 0; i--)
        {
            if (listView[i].view is { IsDestroyed: false, IsActive: true } layer && BackLayer.Takes(layer, keycode)
                && (taker is null || layer.IsWithin(taker) || (!taker.IsWithin(layer) && Canvas.CompareDrawers(layer, taker) > 0)))
            {
                taker = layer;
            }
        }

        return taker;
    }

    /// <summary>The names in the history, oldest first, of the layers that are on screen.</summary>
    internal List<string> ShownLayers() =>
        [.. listView.Where(entry => entry.view is { IsDestroyed: false } view && BackLayer.IsShown(view)).Select(entry => entry.viewName)];

    protected override void OnCreate() => _instance = instance ?? this;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && !currentPackage())
            OnClickBack();
    }

    static MainTopBtn Launch()
    {
        var home = new SceneObject("KeyDownManage");
        home.KeepAcrossScenes();
        return home.Add<MainTopBtn>();
    }

    static string Bare(string name) => name.Replace("(Clone)", "");

    /// <summary>
    /// Pauses a fight or lets it go on; a fight that is over and plays on to its result comes there at once, and on the
    /// result what it plays comes to its end.
    /// </summary>
    static bool ToggleFightPause()
    {
        if (Camera.Main?.Object.Get<FightEntrance>() is not { } fight)
            return false;

        if (FightEndManager.IsPlayingToResult)
        {
            fight.endManager.HurryToResult();
            return true;
        }

        // On the result the key brings forward what the result plays, as over a layer: the count to the next floor comes
        // to rest as its Stay here does.
        if (GameInfo.isFightEnd && GameInfo.curProcessType == FightProcessType.Result && BackLayer.BringsForward(FightUI.I.Object))
            return true;

        if (FightPause.isPause)
            fight.OnClickContinue();
        else
            fight.OnClickPause();

        return true;
    }
}
