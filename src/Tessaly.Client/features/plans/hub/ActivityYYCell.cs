namespace Tessaly.Client.Features.Plans;

/// <summary>A plan in the hub's list: its name and awards, and the time to its start or to its end, counted down each second.</summary>
public sealed class ActivityYYCell : Behaviour
{
    /// <summary>Beyond this a running plan shows no countdown but a word that it lasts.</summary>
    const int LongestShown = 43200000;

    const int TimeCaption = 48003;
    const string StartsInCaption = "Plans/StartsIn";
    const int LastingText = 48004;
    const int NotStarted = 0;
    const int Running = 1;

    [Wired] Text txtTitle;
    [Wired] Text txtTime;
    [Wired] Text txtTimeNum;
    [Wired] CellItemList cellItemlist;
    [Wired] SceneObject tipStart;
    [Wired] SceneObject tipNo;
    [Wired] SceneObject red;

    public Action<Base_plan>? OnClickPanelCB { get; set; }

    public Base_plan? basePlan { get; private set; }

    /// <summary>Seconds to the start before it, to the end after.</summary>
    public long timeEnd { get; private set; }

    /// <summary>0 before the start, 1 while running.</summary>
    public int imgIndex { get; private set; }

    protected override void OnActivated() => Enable();

    protected override void OnDeactivated() => Disable();

    public void SetContent(Base_plan plan)
    {
        basePlan = plan;
        txtTitle.Value = plan.name;
        cellItemlist.setData(plan.prize);
        txtTime.Value = Language.Get(TimeCaption);
        var now = PlanTime.Now;
        if (now < plan.Start())
        {
            // A festival marked as coming counts down to its start, and says so, where "time left" told of an end.
            txtTime.Value = Language.Get(StartsInCaption);
            (imgIndex, timeEnd) = (NotStarted, plan.Start() - now);
            txtTimeNum.Value = PlanTime.Left(timeEnd);
        }
        else
        {
            (imgIndex, timeEnd) = (Running, plan.End() - now);
            ShowTimeToEnd();
        }

        tipStart.SetActive(imgIndex == Running);
        tipNo.SetActive(imgIndex == NotStarted);
        UpdateRedMessage();
    }

    /// <summary>Each second: the countdown; a plan whose start has passed turns to running, however late the tick.</summary>
    public void PlanShowtime()
    {
        if (basePlan is not { } plan)
            return;

        var now = PlanTime.Now;
        if (imgIndex == NotStarted)
        {
            if (now >= plan.Start())
            {
                SetContent(plan);
                return;
            }

            timeEnd = plan.Start() - now;
            txtTimeNum.Value = PlanTime.Left(timeEnd);
        }
        else if (now < plan.End())
        {
            timeEnd = plan.End() - now;
            ShowTimeToEnd();
        }
    }

    [Handler]
    public void OnClickPanel()
    {
        if (imgIndex == Running && basePlan is { } plan)
            OnClickPanelCB?.Invoke(plan);
    }

    public void UpdateRedMessage() => red.SetActive(basePlan?.status == 1);

    public void Enable()
    {
        if (!IsCallPending(PlanShowtime))
            CallRepeating(0, 1, PlanShowtime);
    }

    public void Disable() => CancelCall(PlanShowtime);

    void ShowTimeToEnd()
    {
        if (timeEnd <= LongestShown)
        {
            txtTimeNum.Value = PlanTime.Left(timeEnd);
            return;
        }

        txtTime.Value = "";
        txtTimeNum.Value = Language.Get(LastingText);
    }
}
