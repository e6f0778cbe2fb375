namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The secret turntable: the server keeps the draws in hand and stops the pointer on a slot not drawn yet in this cycle;
/// once all eight are drawn the player resets the board. A switch skips the spin.
/// </summary>
public sealed class ActivTurnDiscNew : TurnDiscScreen<ActivTurnDiscVoNew>
{
    const int WaitText = 48079;
    const int EndsText = 35003;
    const int FigureText = 55056;
    const int DrawsText = 344;
    const int EndedText = 48041;
    const string NoDrawsText = "Plans/NoDrawsLeft";
    const string UnknownTime = "--:--:--";
    const string SkipKey = ":TurnDiscNew";
    const int AwardAtTick = 7, SkippedAwardAtTick = 1;

    [Wired] Text txtSpar;
    [Wired] Text txtTurnNum;
    [Wired] SceneObject btnTurn;
    [Wired] SceneObject btnReset;
    [Wired] Toggle toggleSkipOn;

    public User_plan_secret_turntable? userData { get; private set; }

    public bool isActivityYYEnd { get; private set; }

    static Port_PlanBetting Boards => DataPort.planBetting;

    bool IsSkipping => Preferences.GetInt(UserKey(SkipKey), -1) == 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        txtTime.Value = Marks.Labelled(Language.Get(WaitText), UnknownTime);
    }

    protected override void OnFirstFrame()
    {
        updataTime();
        CallRepeating(1, 1, updataTime);
        Boards.OnValueChangeS += OnBoardChanged;
    }

    protected override void OnRemoved() => Boards.OnValueChangeS -= OnBoardChanged;

    void OnBoardChanged(User_plan_secret_turntable? _) => UpdataUI();

    protected override void UpdateUI() => Open(data);

    public void SetData(ActivTurnDiscVoNew vo)
    {
        data = vo;
        Open(vo);
    }

    void Open(ActivTurnDiscVoNew vo)
    {
        (bp, OnClose) = (vo.bp, vo.callBack);
        Send("Plan.SecretTurntable_Init", _ =>
        {
            time = long.Parse(vo.bp.time_e);
            UpdataUI();
            updataTime();
        });
    }

    public override void UpdataUI()
    {
        if (!isRefresh || bp is null || Boards.GetUserSecreTurn() is not { } board)
            return;

        userData = board;
        var property = bp.property.ToArray('#');
        FillCells(property.ElementAtOrDefault(0).ToArray(','), null);
        txtSpar.Value = Language.Get(FigureText, property.ElementAtOrDefault(1) ?? "");
        txtTurnNum.Value = Language.Get(DrawsText, Func.Obj2StringNumber(board.pumpnum));
        setBtnStatus();
        SetSkipStatus();
    }

    /// <summary>While a slot is left to draw the draw button shows; once all are drawn, only the reset.</summary>
    public void setBtnStatus()
    {
        if (userData is not { } board)
            return;

        var isOpen = board.pumppos.Contains('0', StringComparison.Ordinal);
        btnReset.SetActive(!isOpen);
        btnTurn.SetActive(isOpen);
        lightManage.setLightBuyIndexs([.. Cells.Where(cell => cell.IsSelectOld).Select(cell => cell.Index())]);
    }

    public void SetSkipStatus() => toggleSkipOn.SetSilently(IsSkipping);

    [Handler]
    public void OnClickBtnSkipOn(bool on) => SetSkipValue(on);

    public void SetSkipValue(bool on) => Preferences.SetInt(UserKey(SkipKey), on ? 1 : 0);

    public void updataTime()
    {
        if (isActivityYYEnd)
            return;

        if (time == -1)
        {
            txtTime.Value = UnknownTime;
            return;
        }

        remainingTime = time - Now;
        if (remainingTime < 1)
        {
            isActivityYYEnd = true;
            txtTime.Value = Marks.Labelled(EndsLabel, "00:00:00");
            return;
        }

        var left = remainingTime <= Func.SecondsPerDay ? Func.dateFormat("h:m:s", remainingTime) : Func.dateFormatDay(remainingTime);
        txtTime.Value = Marks.Labelled(EndsLabel, left);
    }

    /// <summary>
    /// The shared words for a time left end where the duration follows them, after a blank or a colon of their language; here
    /// the colon is the reader's own mark that comes after them.
    /// </summary>
    static string EndsLabel => Language.Get(EndsText).TrimEnd().TrimEnd(':', '：');

    [Handler]
    public void onClickAction()
    {
        if (isActivityYYEnd)
            DataPort.tip.ViewSysText(EndedText);
        else if (userData?.pumpnum > 0)
            ToApiActiv([]);
        else
            DataPort.tip.ViewSysText(NoDrawsText);
    }

    /// <summary>Sends the draw; a refusal, or an answer with no slot, returns the board to rest.</summary>
    public void ToApiActiv(JsonValue parameters)
    {
        tipInfo.SetActive(false);
        isRefresh = false;
        Send("Plan.SecretTurntable_Prize", Drawn, refused: BackToIdle);
    }

    void Drawn(JsonValue reply)
    {
        lightManage.StopFlashOne();
        setFace(BusyFace);
        if (!reply.Has("secret_turntable_idx"))
        {
            BackToIdle();
            return;
        }

        var stop = reply.Int("secret_turntable_idx");
        if (IsSkipping)
        {
            BeforeStop(stop);
            run.SetDataNotAni(Slots, stop, angle =>
            {
                Turned(angle);
                RunComplete(reply, SkippedAwardAtTick);
            });
            return;
        }

        Spin(stop, () => this.Alive()?.RunComplete(reply, AwardAtTick));
    }

    public void RunComplete(JsonValue p, int _num)
    {
        if (p.Has("addWards"))
        {
            ShowAward(p.Text("addWards"), _num);
            setFace(WonFace);
            if (soundWin is not null)
                SoundManager.I.PlayKeySound2D(soundWin);
            return;
        }

        Lose();
        setFace(LostFace);
    }

    public void ShowAward(string award, int _num) => PresentAward(award, _num);

    [Handler]
    public void OnClickReset() => Send("Plan.SecretTurntable_Reset", _ => UpdataUI());
}
