namespace Tessaly.Client.Assets;

/// <summary>
/// A loading screen: a run sums its handles into one bar every frame, and closes the screen when all are complete.
/// </summary>
public abstract class ProgressScreen : Behaviour
{
    protected const int NamedLoadText = 173;

    const int PercentText = 168;
    const float BeginShare = 0.00001f;

    readonly List<LoadingProgressInfo> progressHandlesList = [];

    [Wired] UISliderController Progress;
    [Wired] Image? progressBg;
    [Wired] SceneObject? obj_loadCircle;

    LoadingProgressInfo? beginHandle;
    [Timeout] float startProgressTime;
    float uiDelay;

    /// <summary>Seconds that the screen stays after its run.</summary>
    [Wired] public float timeForClosingUI { get; set; }

    public bool begin { get; private set; }

    public bool endBegin { get; private set; }

    public bool cancel { get; private set; }

    public bool isInIEHandleProgress { get; private set; }

    public bool IsEnd => endBegin;

    public float ProgressTime => isInIEHandleProgress ? Time.SinceStart - startProgressTime : 0;

    [Wired] protected Text? txtPro { get; set; }

    [Wired] protected Image? showIcon { get; set; }

    /// <summary>The object that is shown and hidden.</summary>
    protected abstract SceneObject Shown { get; }

    /// <summary>Runs the routine, so it must stay active.</summary>
    protected abstract Behaviour Runner { get; }

    /// <summary>Drops earlier handles, and keeps the screen up over any number of loads until <see cref="EndBegin"/>.</summary>
    public void Begin()
    {
        if (begin)
            return;

        (begin, endBegin) = (true, false);
        progressHandlesList.Clear();
        beginHandle = Add(new LoadingProgressInfo(LoadingProgressInfo.ProgressType.Custom) { maxProgress = BeginShare });
    }

    public void EndBegin(SceneObject? parent = null)
    {
        if (!begin)
            return;

        (begin, endBegin) = (false, true);
        beginHandle?.SetCustomProgress(BeginShare);
        if (parent is not null)
            Object.SetParent(parent);
    }

    public bool StartProgress(float uiDelay = 0) => StartProgress(null, null, uiDelay);

    /// <summary>Starts a run that shows the screen after a delay. False if one is running already, or it ended at once.</summary>
    public bool StartProgress(Action<ProgressScreen, float>? onUpdate, Action<ProgressScreen>? onCompleted, float uiDelay)
    {
        this.uiDelay = uiDelay;
        if (isInIEHandleProgress)
            return false;

        CancelCall(UnActive);
        Runner.Run(IEHandleProgress(onUpdate, onCompleted));
        return isInIEHandleProgress;
    }

    /// <summary>Ends the run without completing it.</summary>
    public void Cancel() => cancel = isInIEHandleProgress;

    public void SetCurrentProgress(float progress)
    {
        SetFill(progress);
        if (PacketInitData.ShowsBars)
            txtPro?.Value = LanguageCoverData.GetCover(PercentText, $"{Func.Bare(progress * 100, "0")}%");
    }

    public virtual void Show() => Shown.SetActive(true);

    public void CloseContent()
    {
        if (Shown.ActiveSelf && timeForClosingUI != 0)
            CallLater(timeForClosingUI, UnActive);
        else
            Shown.SetActive(false);
    }

    public virtual void UnActive() => Shown.SetActive(false);

    protected T Add<T>(T handle) where T : LoadingProgressInfo
    {
        progressHandlesList.Add(handle);
        return handle;
    }

    protected void SetFill(float progress) => Progress.fillAmount = MathEx.Clamp01(progress);

    protected void SetCurLoadStatus()
    {
        Progress.Object.SetActive(PacketInitData.ShowsBars);
        progressBg?.Object.SetActive(PacketInitData.ShowsBars);
        obj_loadCircle?.SetActive(!PacketInitData.ShowsBars);
    }

    protected virtual void OnRunEnded() { }

    IEnumerable<Wait> IEHandleProgress(Action<ProgressScreen, float>? onUpdate, Action<ProgressScreen>? onCompleted)
    {
        (isInIEHandleProgress, startProgressTime) = (true, Time.SinceStart);
        while (!cancel && progressHandlesList.Count > 0)
        {
            if (ProgressTime >= uiDelay)
                Shown.SetActive(true);

            var (progress, isComplete) = StepHandles();
            SetCurrentProgress(progress);
            Log.Guard(() => onUpdate?.Invoke(this, progress), Object);
            if (isComplete)
            {
                Log.Guard(() => onCompleted?.Invoke(this), Object);
                break;
            }

            yield return Wait.EndOfFrame;
        }

        progressHandlesList.Clear();
        begin = cancel = isInIEHandleProgress = false;
        OnRunEnded();
        CloseContent();
    }

    /// <summary>
    /// Reads every handle, then moves it on, so that a frame shows where the handles stood as it began.
    /// </summary>
    /// <returns>The share of the bar, and whether every handle had reached its end when read.</returns>
    (float Progress, bool IsComplete) StepHandles()
    {
        var (sum, total, isComplete) = (0f, 0f, true);
        for (var i = 0; i < progressHandlesList.Count; i++)
        {
            var handle = progressHandlesList[i];
            var read = handle.CurrentProcress;
            (sum, total) = (sum + read, total + handle.maxProgress);

            // Asked one by one, as the begin handle's tiny share can vanish from a sum of floats.
            isComplete &= read >= handle.maxProgress;
            Log.Guard(handle.Update, this, Object);
        }

        return (isComplete ? 1 : MathEx.InverseLerp(0, total, sum), isComplete);
    }
}
