namespace Tessaly.Client.Guide;

/// <summary>
/// Plays a gentle guide: it points at what to do next and moves on as screens report what the player did. It never blocks
/// the game, and a report that does not fit usually ends the guide.
/// </summary>
public sealed partial class WeakTip : Behaviour
{
    const string Nobody = "-1";

    [Wired] bool isdev;

    List<WeakTip_Vo> listSteps = [];
    int currentStep;
    WeakTip_Vo? step;
    WeakTip_Step? oldVos;

    public static WeakTip? instances { get => field.Alive(); set; }

    /// <summary>The step on show is the last one that is to be seen.</summary>
    public bool end { get; set; }

    /// <summary>The name of the object that completed the step before this one.</summary>
    public string enterName { get; private set; } = "";

    public List<WeakTip_Vo> GetListSteps => listSteps;

    /// <summary>How many steps have been shown.</summary>
    public int CurrStep => currentStep;

    public WeakTip_Vo? stepGet => step;
    public WeakTip_Step? STEP_VO => oldVos;

    /// <summary>Reports what the player has done, and to which object.</summary>
    public static void onClickBtnNext(object? gobj, string type) => instances?.StepClick(gobj, type);

    /// <summary>Screens tell of their opening and closing here; no guide listens to that.</summary>
    public static void NextStep(string nextType, bool isClose = false) { }

    /// <summary>Loads a script, whose first step waits for the next report. A step that outlasts scenes stays, once.</summary>
    public void setStepVo(WeakTip_Step? script)
    {
        oldVos = script;
        if (step is { isChangScene: true })
        {
            step.isChangScene = false;
            return;
        }

        listSteps.Clear();
        listSteps = script?.getData(currentStep) ?? [];
        (step, currentStep) = (null, 0);
        removeCloneFinger();
        Object.SetActive(false);
    }

    /// <summary>Ends the guide. Unless <paramref name="isDirect"/>, a step that outlasts scenes is only hidden.</summary>
    public void hideClear(bool isDirect)
    {
        Object.SetActive(false);
        if (!isDirect && step is { isChangScene: true })
            return;

        listSteps.Clear();
        (step, currentStep, enterName, end) = (null, 0, Nobody, false);
        removeCloneFinger();
    }

    public void StepClick(object? gobj, string type)
    {
        Log.Info("WeakTip:Next: " + type);
        if (listSteps.Count == 0 || (step is not null && !Completes(step, gobj, type)))
            return;

        if (currentStep == 0 && oldVos is { awakeSceneShow: false } && type is not (InCity or ToMission))
            return;

        if (currentStep == 1)
            toApiUpDataID();

        if (currentStep >= listSteps.Count)
            hideClear(isDirect: true);
        else
            Advance(gobj);
    }

    /// <summary>Tells the server that the guide has been taken up, so that it does not come again.</summary>
    public void toApiUpDataID() => Tip_TeamLvUp.TellGuideTakenUp();

    [Handler]
    public void OnClickNext()
    {
        if (step is not { clickNext: > 0 } || --step.clickNext > 0)
            return;

        btnNext.SetActive(false);
        onClickBtnNext(Object, "WeakNextBtn");
    }

    [Handler]
    public void OnClickMsgBtn() => step?.msgBtnAct?.Invoke();

    protected override void OnCreate()
    {
        instances = this;
        new[] { board, finger, cricle, arrow, msgCont, btnNext, Object }.SetAllActive(false);
        WeakGuide.PressEvent += onClickBtnNext;
    }

    protected override void OnRemoved()
    {
        WeakGuide.PressEvent -= onClickBtnNext;
        removeCloneFinger();
        if (instances == this)
            instances = null;
    }

    bool Completes(WeakTip_Vo shown, object? gobj, string type)
    {
        var isAwaited = shown.nextTypes.Contains(type);
        if (shown.isOrderPass && !isAwaited)
        {
            Trace("isOrderPass为true，命令不符，不进行下一步或隐藏");
            return false;
        }

        if (shown.nextTypesFilter.Contains(type))
        {
            shown.filterFunc?.Invoke();
            return false;
        }

        var verdict = isAwaited ? GuideVerdict.Accept
            : gobj is not null && shown.nextFunc is { } judge ? judge(gobj)
            : GuideVerdict.End;
        if (verdict == GuideVerdict.Accept)
            shown.openPanelFunc?.Invoke();
        else if (verdict == GuideVerdict.End)
            GiveUp(shown, type);

        return verdict == GuideVerdict.Accept;
    }

    void GiveUp(WeakTip_Vo shown, string type)
    {
        Trace($"与nextType不相符,自动隐藏失效：{type} {string.Join(',', shown.nextTypes)}");
        shown.destroyFunc?.Invoke();
        shown.isChangScene = false;
        hideClear(isDirect: true);
    }

    void Advance(object? gobj)
    {
        Object.SetActive(true);
        removeCloneFinger();
        if (step is not null)
        {
            step.destroyFunc?.Invoke();
            enterName = (gobj as SceneObject)?.Name ?? "";
            Trace("之前的enterName:  " + enterName);
        }

        // Leaving a step may have shortened the script.
        if (currentStep >= listSteps.Count)
        {
            hideClear(isDirect: true);
            return;
        }

        step = listSteps[currentStep++];
        CancelCall(ShowCurrentStep);
        if (end)
        {
            end = false;
            Object.SetActive(false);
        }
        else if (step.delayShow > 0)
        {
            canvasGroup.Object.SetActive(false);
            CallLater(step.delayShow, ShowCurrentStep);
        }
        else
        {
            setStepStatus(step);
        }
    }

    void Trace(string line)
    {
        if (isdev)
            Log.Info(line);
    }
}
