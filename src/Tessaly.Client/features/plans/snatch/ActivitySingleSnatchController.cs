namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A snatch plan's panel as a view of its own, under the plan's name. The town's events open it without a plan: it then shows
/// the first snatch that has begun, or says that none is on and closes.
/// </summary>
public sealed class ActivitySingleSnatchController : UIViewController<Base_plan>
{
    const float LetterWidth = 48;
    const float TitlePadding = 40;

    /// <summary>The ribbon's folded ends beside its title, which a short name in wide letters would otherwise run over.</summary>
    const float RibbonEnds = 128;
    const int NoSnatchText = 48002;
    const int SnatchType = 4;

    [Wired] SceneObject content;
    [Wired] SceneObject pref;
    [Wired] Text txt_title;
    [Wired] SceneObject titleBg;

    public ActivityPlanPanelSnatch? snatch { get; private set; }

    protected override void OnRemoved() => snatch.Alive()?.Object.Destroy();

    protected override void UpdateUI()
    {
        if (snatch is null)
        {
            var panel = pref.Copy(content);
            panel.SetActive(true);
            snatch = panel.Require<ActivityPlanPanelSnatch>();
        }

        snatch.setData(data);
        txt_title.Value = data.name;
        titleBg.Box.SetWdith(Math.Max((LetterWidth * data.name.Length) + TitlePadding, txt_title.PreferredWidth + RibbonEnds));
    }

    protected override void UpdateUINull() => SocketController.api("Plan.getData", [], reply =>
    {
        if (this.Alive() is not { } view)
            return;

        DataPort.activity.TakePlans(reply);
        if (DataPort.activity.listPlan.Find(plan => plan.type == SnatchType && plan.HasStarted()) is { } snatchPlan)
        {
            view.Data = snatchPlan;
            return;
        }

        DataPort.tip.ViewSysText(NoSnatchText);
        view.OnClickClose();
    });

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.ACTIVITY_SINGLE_SNATCH);
}
