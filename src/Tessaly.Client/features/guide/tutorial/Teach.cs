namespace Tessaly.Client.Guide;

/// <summary>The overlay of the forced tutorial. It runs the steps of a script, and swallows every touch beside their hole.</summary>
public sealed partial class Teach : Image, IPressTarget
{
    const int NoJump = -1;

    /// <summary>The root, which goes when the tutorial does. This behaviour's own object is only switched off between steps.</summary>
    [Wired] SceneObject TeachContainer;

    List<SLGTutorialStep> listSteps = [];
    Action? StartCB;
    bool willEnd, hasBegun;

    /// <summary>The step for which the overlay found no script and waits; none while it runs one.</summary>
    int? waitsAt;

    public static Teach? instances { get => field.Alive(); private set; }

    /// <summary>The step that was last asked for.</summary>
    public SLGTutorialStep? step { get; private set; }

    /// <summary>The index of the next step to show.</summary>
    public int currentStep { get; private set; }

    /// <summary>The player has done something that a step may be waiting for.</summary>
    /// <param name="nextType">One of the codes of <see cref="SLGTutorialStep"/>.</param>
    /// <param name="_currentStep">An index to jump to.</param>
    public static void StepNext(int nextType = SLGTutorialStep.NoCode, int _currentStep = NoJump)
    {
        // Whatever happens before its first frame, an overlay starts at the beginning of its script.
        if (instances is { hasBegun: true } overlay)
            overlay.Advance(nextType, _currentStep);
    }

    /// <summary>Brings up the overlay and then calls back; once the tutorial is over, only removes it.</summary>
    public static void ShowTeach(Action? _cb = null)
    {
        if (!TeachStepManage.IsTeach())
            DestroyTeach();
        else if (instances is not null)
            _cb?.Invoke();
        else
            AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, UIViewName.TEACH, () => Create(_cb));
    }

    public static void DestroyTeach() => instances?.TeachContainer.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        jianTouTip.SetActive(false);
        instances = this;
        DataPort.user.onValueChanged += TakeUpMovedStep;
    }

    protected override void OnRemoved()
    {
        DataPort.user.onValueChanged -= TakeUpMovedStep;
        base.OnRemoved();
    }

    protected override void OnFirstFrame()
    {
        hasBegun = true;
        getNewData();
        StartCB?.Invoke();
        StartCB = null;
    }

    static void Create(Action? started)
    {
        if (instances is null)
            LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, UIViewName.TEACH)?.Copy();

        instances?.StartCB = started;
    }

    void Advance(int nextType, int jump)
    {
        var hides = willEnd && jump == NoJump;
        willEnd = false;
        Object.SetActive(!hides);
        if (hides)
            return;

        if (currentStep < listSteps.Count)
            Step(nextType, jump);
        else
            getNewData();
    }

    /// <summary>Starts on the script for the player's progress. Where there is none, the overlay waits as it is.</summary>
    void getNewData()
    {
        var script = TeachStepManage.GetStepData();
        (listSteps, currentStep) = (script?.getData(mainAgain: currentStep) ?? [], 0);
        waitsAt = script is null ? DataPort.user.data.teachID : null;
        if (script is not null || TeachStepManage.IsTeach())
        {
            Step(SLGTutorialStep.NoCode, NoJump);
            return;
        }

        Object.SetActive(false);
        DestroyTeach();
    }

    /// <summary>
    /// A town can open on a step that has no script, as on the flight's step when a cut link brought the server's word for
    /// it before the landing was reported. The step moves on with a later answer, and the overlay takes up its script at
    /// once: left waiting, it would spend the next event that a screen reports on loading the script rather than on the
    /// step that the event belongs to, and stand with no hole over the talk that the walk opens. When the landing has
    /// already set the character off to the main mission, the script hears of that walk as the mission button would have
    /// told it: else it would wait on the button through the walk, and the talk at its end would move it on only to the
    /// walk's own step, which has no hole and which nothing ends while the talk stands. When the walk has already opened the
    /// talk, the script hears of the talk as well, as it would have told it.
    /// </summary>
    void TakeUpMovedStep(User user)
    {
        if (!hasBegun || waitsAt is not { } step || step == user.teachID || MainController.instance is null)
            return;

        getNewData();
        if (waitsAt is not null)
            return;

        if (LocalRoleCreater.HasErrand || NpcTalkV2.isOpenIng)
            Advance(SLGTutorialStep.Curr_MiddleBtn, NoJump);
        if (NpcTalkV2.isOpenIng)
            Advance(SLGTutorialStep.Curr_NpcTalk, NoJump);
    }

    void Step(int nextType, int jump)
    {
        jianTouTip.SetActive(false);
        var index = jump == NoJump ? currentStep : jump;
        if (listSteps.ElementAtOrDefault(index) is not { } next)
            return;

        currentStep = index;
        Log.Info($"TeachID:{DataPort.user.data.teachID}   currentStep:{currentStep}  nextType:{nextType}");
        if (!next.Accepts(nextType))
        {
            Log.Info($"与传入的不相符nextType：{nextType}  step.currBefor:{string.Join(',', next.currBefor)}");
            jianTouTip.SetActive(step is { IsShowJianTou: true });
            return;
        }

        step = next;
        currentStep++;
        if (next.delayShow > 0)
            Postpone(next.delayShow);
        else
            setStepStatus(next);
    }

    void Postpone(float seconds)
    {
        rectOverlay.Object.SetActive(false);
        setNoTouch();
        CancelCall(delayStep);
        CallLater(seconds, delayStep);
    }

    void delayStep()
    {
        rectOverlay.Object.SetActive(true);
        if (step is not null)
            setStepStatus(step);
    }
}
