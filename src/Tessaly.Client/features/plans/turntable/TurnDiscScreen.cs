namespace Tessaly.Client.Features.Plans;

/// <summary>
/// What the two turntables share: eight slots round a pointer that spins to the slot the server drew, the lamps, the faces,
/// the first-loss hint and the presentation of a win (a flash, then the award view) or a loss (a blink). The back key during a
/// draw brings the pointer to its slot and the presentation to its result at once.
/// </summary>
public abstract class TurnDiscScreen<TVo> : UIViewController<TVo>, IBackKeyMotion where TVo : class
{
    protected const int Slots = 8;
    protected const int IdleFace = 0, BusyFace = 1, LostFace = 2, WonFace = 3;
    protected const int LossBlinks = 3;
    const string LoseTipKey = "DiscLoseTip";
    [Explanation] const int HelpId = 15;
    static readonly Vector2 FingerAt = new(-112, -118);

    [Wired] protected Text txtTime;
    [Wired] protected TurnDiscCell[] listDiscCell = [];
    [Wired] protected SceneObject point;
    [Wired] protected TurnTable run;
    [Wired] protected SceneObject noClickObj;
    [Wired] protected SceneObject LoseTip;
    [Wired] protected SceneObject finger;
    [Wired] protected SceneObject[] faces = [];
    [Wired] protected DiscLightManage lightManage;
    [Wired] protected SceneObject tipInfo;
    [Wired] protected SceneObject tipDialog;
    [Wired] protected AudioClip? soundRun;
    [Wired] protected AudioClip? soundLose;
    [Wired] protected AudioClip? soundWin;

    int lastLit;

    /// <summary>The award view has been asked for and is on its way.</summary>
    bool isAwardComing;

    public Base_plan? bp { get; protected set; }

    protected Action? OnClose { get; set; }

    /// <summary>False from sending a draw until its presentation has ended: meanwhile the board is not redrawn.</summary>
    public bool isRefresh { get; protected set; } = true;

    /// <summary>-1 until the opening reply gives it.</summary>
    public long time { get; protected set; } = -1;

    public long remainingTime { get; protected set; }

    public int Face { get; private set; }

    public IReadOnlyList<TurnDiscCell> Cells => listDiscCell;

    protected static long Now => Singleton.Instance.curServerTime;

    protected static string UserKey(string word) => $"{DataPort.user.data.uid}{word}";

    protected float PointerAngle => point.LocalEuler.Z;

    public abstract void UpdataUI();

    /// <summary>From the answer to a draw until the award view opens or the blink of a loss is over.</summary>
    public bool IsInMotion => !isRefresh && (run.IsTurning || lightManage.IsPresenting || isAwardComing);

    public void OnBackKey()
    {
        run.Finish();
        lightManage.Hurry();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in (SceneObject[])[LoseTip, tipDialog, noClickObj, tipInfo])
            panel.SetActive(false);

        setFace(IdleFace);
    }

    public void setFace(int face)
    {
        Face = face;
        for (var i = 0; i < faces.Length; i++)
            faces[i].SetActive(i == face);
    }

    /// <summary>Fills slot i from board entry i: an award, a part that is not read, and the quality of its glow.</summary>
    protected void FillCells(IReadOnlyList<string> entries, Action<TurnDiscCell>? clickCB)
    {
        for (var i = 0; i < Math.Min(Slots, Math.Min(entries.Count, listDiscCell.Length)); i++)
        {
            var parts = entries[i].Split('|');
            listDiscCell[i].setData(parts[0], int.Parse(parts[2]), i, clickCB);
        }
    }

    /// <summary>The pointer's run to the drawn slot, lighting the lamp under it and ticking as it passes each slot.</summary>
    protected void Spin(int stop, Action complete)
    {
        BeforeStop(stop);
        run.setData(PointerAngle, Slots, 0, stop, Turned, complete);
    }

    /// <summary>Blocks the screen for the pointer's way to the drawn slot; the lamp lit last counts as the first.</summary>
    protected void BeforeStop(int stop)
    {
        Log.Info("去到第几个" + stop);
        noClickObj.SetActive(true);
        lastLit = 0;
    }

    protected void Turned(float angle)
    {
        point.LocalEuler = new(0, 0, angle);
        var slot = lightManage.setLightBuyAngle(angle);
        if (slot == lastLit)
            return;

        lastLit = slot;
        if (soundRun is not null)
            SoundManager.I.PlayKeySound2D(soundRun);
    }

    /// <summary>A loss: the lamp under the pointer blinks, and the first loss ever shows the hint.</summary>
    protected void Lose()
    {
        if (soundLose is not null)
            SoundManager.I.PlayKeySound2D(soundLose);

        lightManage.StartFlashOneBuyAngle(PointerAngle, LossBlinks, BackToIdle);
        if (Preferences.GetInt(UserKey(LoseTipKey), 1) == 1)
        {
            Preferences.SetInt(UserKey(LoseTipKey), 0);
            finger.Box.At = FingerAt;
            LoseTip.SetActive(true);
        }
    }

    /// <summary>A win: the lamps flash, and at a tick the award view opens; closing it ends the presentation.</summary>
    protected void PresentAward(string award, int tick)
    {
        noClickObj.SetActive(true);
        lightManage.StartFlashAll(tick, () => OpenAwardView(award), null);
    }

    void OpenAwardView(string award)
    {
        if (UIController.instance?.canvasFront.Object is not { } front)
            return;

        isAwardComing = true;
        UIViewSwitcher.LoadToState(front, UIViewName.TIP_EGG_AWARDS, ViewState.Show, award, additional: true, loaded: view =>
        {
            isAwardComing = false;
            var closed = false;
            view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(() =>
            {
                if (closed)
                    return;

                closed = true;
                this.Alive()?.AwardClosed();
            });
        });
    }

    void AwardClosed()
    {
        noClickObj.SetActive(false);
        lightManage.StopFlashAll();
        BackToIdle();
    }

    protected void BackToIdle()
    {
        isRefresh = true;
        noClickObj.SetActive(false);
        UpdataUI();
    }

    [Handler]
    public void onClickHelp() => DataPort.tip.ViewExplain(HelpId);

    [Handler]
    public void onClickLoseTip() => LoseTip.SetActive(false);

    /// <summary>Sends a command of this plan; a refusal, once shown, runs <paramref name="refused"/>.</summary>
    protected void Send(string command, Action<JsonValue> answered, JsonValue? parameters = null, Action? refused = null)
    {
        if (bp is not { } plan)
            return;

        parameters ??= [];
        parameters["id"] = plan.id;
        SocketController.api(command, parameters, reply =>
        {
            if (this.Alive() is not null)
                answered(reply);
        }, (_, _) =>
        {
            if (this.Alive() is not null)
                refused?.Invoke();
        });
    }

    [Handler]
    public void onClickClose()
    {
        MainController.CloseUI(UIViewName.ACTIV_DISC);
        var close = OnClose;
        OnClose = null;
        close?.Invoke();
    }
}
