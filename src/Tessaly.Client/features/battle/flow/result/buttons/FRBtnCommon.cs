namespace Tessaly.Client.Battle;

/// <summary>The result view's row of buttons. Until the server answers, it counts down to a way out.</summary>
public sealed partial class FRBtnCommon : FRBtn
{
    const int TIME_HOLD = 10;
    const int SecondsText = 150;
    const int MissionDone = 4;
    const float SamePressSeconds = 2, RecheckSeconds = 0.2f;

    [Wired] Button btnR1, btnY1, btnY2;

    /// <summary>Points at the town when the main mission's reward waits there.</summary>
    [Wired] SceneObject redClose;

    Routine? coroNextSecond;

    /// <summary>The button that was pressed a moment ago, and ignores a second press.</summary>
    Button? locked;

    public List<BtnData> listBtnData { get; private set; } = [];

    static int ftid => GameInfo.fightSType.Stage?.id ?? 0;
    static int nextpass => GameInfo.fightSType.Stage?.nextPass ?? 0;

    /// <summary>The one button that is shown while the server is awaited.</summary>
    Button _btnHold => btnR1;

    public override void Init(FightEndVo vo)
    {
        base.Init(vo);
        FRNextCopy.NextCopyBtnCommon = this;
        coroNextSecond = Run(ViewBtnInit());
    }

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        coroNextSecond?.Stop();
        SetBtnState();
        ViewBtn();
        ViewTip();
    }

    public void SetBtnState() => listBtnData = ConfigBtn();

    /// <summary>Presses the first button on offer that does this.</summary>
    public void OnClick(ResultBtnState state) => OnClick(listBtnData.First(offer => offer.state == state).btn);

    public void OnClick(Button button)
    {
        if (button == locked)
            return;

        locked = button;
        CancelCall(Unlock);
        CallLater(SamePressSeconds, Unlock);
        if (listBtnData.Find(offer => offer.btn == button) is { } pressed)
            Press(pressed);
    }

    /// <summary>Looks at the stage's buttons again in a moment: stamina may have been bought.</summary>
    public void NextCopyReset()
    {
        if (!IsCallPending(WaitNextCopyReset))
            CallLater(RecheckSeconds, WaitNextCopyReset);
    }

    protected override void OnCreate()
    {
        foreach (var button in new[] { btnR1, btnY1, btnY2 })
            button.Click.Add(() => OnClick(button));

        Teach.TouchTaken += ExplainGreyUnder;
    }

    protected override void OnRemoved()
    {
        Teach.TouchTaken -= ExplainGreyUnder;
        if (FRNextCopy.NextCopyBtnCommon == this)
            FRNextCopy.NextCopyBtnCommon = null;
    }

    /// <summary>
    /// The tutorial's veil takes every touch beside the way it points, as on the first results; a greyed button under it, which
    /// never acts, still says why it is grey when it is pressed.
    /// </summary>
    void ExplainGreyUnder(Vector2 point)
    {
        if (listBtnData.Find(offer => offer.grey && offer.btn.Object.IsActive && offer.btn.Object.Require<Box>().Contains(point)) is { } greyed)
            OnClick(greyed.btn);
    }

    static void Label(Button button, string text) => button.Object.GetInChildren<Text>()?.Value = text;

    void Unlock() => locked = null;

    void Press(BtnData pressed)
    {
        FRNextCopy.StateCopy = pressed.state;
        FRNextCopy.ftId = pressed.state == ResultBtnState.NextCopy ? nextpass : ftid;
        if (pressed.grey)
        {
            FightResult.TipInGrey(pressed);
            return;
        }

        WeakTip.onClickBtnNext(null, "FightNextBtn");
        frBase?.Close();
        FightResult.OnResultBtn(pressed.state);
    }

    IEnumerable<Wait> ViewBtnInit()
    {
        listBtnData = [new(_btnHold, ResultBtnState.ToTownNoData, grey: true)];
        ViewBtn();
        for (var seconds = TIME_HOLD; seconds >= 0; seconds--)
        {
            Label(_btnHold, Func.Bare(seconds) + Language.Get(SecondsText));
            yield return Wait.Seconds(1);
        }

        listBtnData = [new(_btnHold, GlobalData.IsStoreReview ? ResultBtnState.ReFight : ResultBtnState.ToTownNoData)];
        ViewBtn();
    }

    void ViewBtn()
    {
        foreach (var button in new[] { btnR1, btnY1, btnY2 })
            button.Object.SetActive(listBtnData.Exists(offer => offer.btn == button));

        foreach (var (button, state, grey) in listBtnData)
        {
            button.Object.MoveToLastSibling();
            Label(button, FightResult.State2Str(state));
            Func.SetGrey(button.Object, grey);
        }

        // The dot sits on the one button that ever leads to town.
        redClose.SetActive(listBtnData.Exists(offer => offer.state == ResultBtnState.ToTown)
            && MissionListController.MainMissionStatus() == MissionDone);
    }

    /// <summary>After the first win of an early elite stage, a hand points at the next one.</summary>
    void ViewTip()
    {
        if (GameInfo.fightSType is not { isCopy: true, fightStartCommon: { isAct: false, data: User_copy record } stage }
            || stage.lastPassMission.Contains(true) || !record.starMissionStatus.Contains("1"))
            return;

        var isGuidedLonger = VersionInit.Profile.serverType is VersionEnum.ServerType.elm or VersionEnum.ServerType.fern;
        if (record.copyID != 1012 && !(isGuidedLonger && record.copyID is 2012 or 2022 or 2032 or 2042 or 2052))
            return;

        WeakTip.Show();
        WeakTip.setVOToStep(new WeakTip_StepFightNext(), true);
        WeakTip.onClickBtnNext(Object, "Main");
    }

    void WaitNextCopyReset()
    {
        if (GameInfo.fightSType.Stage is not { isAct: false } stage || coroNextSecond is { IsDone: false }
            || !(FightResult.IsReady(stage, ftid) || FightResult.IsReady(stage, nextpass)))
            return;

        SetBtnState();
        ViewBtn();
        FRNextCopy.StateCopy = ResultBtnState.ToTown;
    }
}
