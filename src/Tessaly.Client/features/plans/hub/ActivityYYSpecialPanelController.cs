namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The frame of a plan's game inside the hub: the snatch, the plan shop, the monthly calendar, the lucky wheel or the plan
/// treasure. It makes a fresh panel for each plan put in and drops the last one, running the back action that came with it.
/// </summary>
public sealed partial class ActivityYYSpecialPanelController : Behaviour
{
    const float ContentTop = 54;
    const float TitlePadding = 150;

    [Wired] SceneObject content;
    [Wired] Text? txt_title;
    [Wired] SceneObject? titleBg;
    [Wired] SceneObject? contentBg;

    /// <summary>The panel template of each plan type that the frame holds.</summary>
    [Wired] SceneObject? prefSnatch;

    [Wired] SceneObject? prefShop;
    [Wired] SceneObject? prefSign;
    [Wired] SceneObject? prefLuckyGame;
    [Wired] SceneObject? prefTreasure;

    Action? callBack;

    public static ActivityYYSpecialPanelController? Instance { get => field.Alive(); private set; }

    public ActivityPanelSignMth? panel_sum { get; private set; }
    public ActivityPlanPanelSnatch? panel_snatch { get; private set; }
    public ActivityPlanPanelShop? panel_shop { get; private set; }
    public LuckyGameController? panel_luckyGame { get; private set; }
    public ActivityPlanPanelTreasure? panel_treasure { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved()
    {
        CloseAllPanel();
        if (Instance == this)
            Instance = null;
    }

    public SceneObject? prefPanel(int type) => type switch
    {
        4 => prefSnatch,
        5 => prefShop,
        6 => prefSign,
        8 => prefLuckyGame,
        11 => prefTreasure,
        _ => null,
    };

    /// <summary>Puts a plan's panel in, in place of the last; the back action is kept for when this one goes.</summary>
    public void SetData(Base_plan plan, Action? back)
    {
        CloseAllPanel();
        callBack = back;
        contentBg?.Box.SetTop(ContentTop);
        if (prefPanel(plan.type)?.Copy(content) is { } panel)
        {
            panel.SetActive(true);
            Give(panel, plan);
        }

        if (txt_title is null)
            return;

        txt_title.Value = plan.name;
        titleBg?.Box.SetWdith(txt_title.PreferredWidth + TitlePadding);
    }

    void Give(SceneObject panel, Base_plan plan)
    {
        switch (plan.type)
        {
            case 4:
                panel_snatch = panel.Require<ActivityPlanPanelSnatch>();
                panel_snatch.setData(plan);
                break;
            case 5:
                panel_shop = panel.Require<ActivityPlanPanelShop>();
                panel_shop.SetData(plan);
                break;
            case 6:
                panel_sum = panel.Require<ActivityPanelSignMth>();
                panel_sum.setData();
                break;
            case 8:
                GiveLuckyGame(panel, plan);
                break;
            case 11:
                panel_treasure = panel.Require<ActivityPlanPanelTreasure>();
                panel_treasure.setData(plan);
                break;
        }
    }

    /// <summary>The lucky wheel's screen takes its plan here; the wheel's part of the frame sets <see cref="panel_luckyGame"/>.</summary>
    partial void GiveLuckyGame(SceneObject panel, Base_plan plan);

    /// <summary>Drops every panel that is in, and runs the back action of the plan that was shown, once.</summary>
    public void CloseAllPanel()
    {
        Behaviour?[] panels = [panel_sum, panel_snatch, panel_shop, panel_luckyGame, panel_treasure];
        foreach (var panel in panels)
            panel.Alive()?.Object.Destroy();

        (panel_sum, panel_snatch, panel_shop, panel_luckyGame, panel_treasure) = (null, null, null, null, null);
        var back = callBack;
        callBack = null;
        back?.Invoke();
    }

    [Handler]
    public void OpenDaySign()
    {
        if (panel_sum.Alive() is null && prefSign?.Copy(content) is { } panel)
        {
            panel.SetActive(true);
            panel_sum = panel.Require<ActivityPanelSignMth>();
        }

        panel_sum?.setData();
    }

    [Handler]
    public void OnClickCloseUI()
    {
        Object.SetActive(false);
        CloseAllPanel();
        ActivityYYController.Instance?.SetContent(true);
    }
}
