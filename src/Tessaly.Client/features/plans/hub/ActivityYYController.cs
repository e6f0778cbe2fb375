using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The festivals' hub: it asks for the running plans each time it shows, lists them (or, in the tabbed layout, gives each a
/// tab), and opens the panel of the plan that was asked for, tapped or last chosen, hiding its own content meanwhile.
/// </summary>
public sealed partial class ActivityYYController : DataListController<Base_plan>
{
    const int NotRunningText = 48001;
    const int NoSuchPlanText = 48002;

    /// <summary>How much of the page the tab bar takes in the tabbed layout.</summary>
    const float TabBarHeight = 112;

    [Wired] SceneObject? activityYYList;
    [Wired] ActivityYYPanelSum? activityYYPanelSum;
    [Wired] ActivityYYSpecialPanelController? activityYYPancelSpecial;
    [Wired] ActivityYYTab? activityYYTab;
    [Wired] SceneObject content;
    [Wired] SceneObject ObjPanel;
    [Wired] SceneObject? _activityYYPanelSum;
    [Wired] SceneObject? _activityYYPancelSpecial;
    [Wired] SceneObject _activityYYPanelNotice;

    public static ActivityYYController? Instance { get => field.Alive(); private set; }

    /// <summary>The plan last chosen; in the tabbed layout, the chosen tab. It outlives hiding, so a new showing returns to it.</summary>
    public Base_plan? curBasePlan { get; private set; }

    /// <summary>The panel that the hub made in its panel area; at most one.</summary>
    public SceneObject? curPanel { get; private set; }

    static ActivityYYType Layout => VersionInit.Profile.activityYYType;

    static Port_Activity Plans => DataPort.activity;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        if (Layout != ActivityYYType.TabH)
            return;

        Plans.onValueChangedUserPlan += OnPlanChange;
        Plans.BasePlanChanged += OnPlanChanged;
    }

    protected override void OnBeforeShow() => GetData();

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (Instance == this)
            Instance = null;

        Plans.onValueChangedUserPlan -= OnPlanChange;
        Plans.BasePlanChanged -= OnPlanChanged;
    }

    /// <summary>Lays out the edition's layout and asks for the plans.</summary>
    public void GetData()
    {
        var tabbed = Layout == ActivityYYType.TabH;
        activityYYTab?.Object.SetActive(tabbed);
        activityYYList?.SetActive(!tabbed);
        ObjPanel.Box.SetTop(tabbed ? TabBarHeight : 0);
        SocketController.api("Plan.getData", [], reply => this.Alive()?.OnPlans(reply));
    }

    [Handler]
    public void ToApi()
    {
        SetContent(true);
        GetData();
    }

    public void SetContent(bool visible) => content.SetActive(visible);

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.ACTIVITYYY);

    public void OnPlanChanged(List<Base_plan> plans) => activityYYTab.Alive()?.SetContent(Plans.listPlan);

    public void OnPlanChange(User_plan? progress) => activityYYTab.Alive()?.RefreshTab();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<ActivityYYCell>();
        row.OnClickPanelCB ??= OnClickPanel;
        row.SetContent(dataList[i]);
    }

    void OnPlans(JsonValue reply)
    {
        if (!Plans.TakePlans(reply))
            return;

        var wanted = UIViewPipeline.Get(UIViewName.ACTIVITYYY, clear: true);
        if (wanted is not null && !OpenWanted(wanted))
            return;

        Fill(openCurrent: wanted is null);
    }

    void Fill(bool openCurrent)
    {
        if (Layout != ActivityYYType.TabH)
        {
            dataList = [.. Plans.listPlan];
            Reload();
            return;
        }

        if (activityYYTab.Alive() is not { } tabs)
            return;

        // The rows are new with every list; the chosen plan is known again by its id.
        curBasePlan = curBasePlan is { id: not 0 } chosen ? Plans.listPlan.Find(plan => plan.id == chosen.id) ?? chosen : Plans.listPlan.FirstOrDefault();
        tabs.SetContent(Plans.listPlan);
        if (openCurrent && curBasePlan is { } current)
            OnClickPanel(current);

        tabs.OnClickPanelCB = plan =>
        {
            OnClickPanel(plan);
            curBasePlan = plan;
            tabs.RefreshTab();
        };
    }

    /// <summary>Finds the plan that the opener asked for; false when it has not begun, which ends the handling there.</summary>
    bool OpenWanted(object wanted)
    {
        var (text, openType) = wanted switch
        {
            string name => (name, 0),
            ActivityYYOpenVo vo => TextOf(OpenTypeOf(vo.param)),
            _ => ("", 0),
        };
        var (found, missingText) = text switch
        {
            "luckyGame" => (FirstOfType(8), NotRunningText),
            "TurnDisc" => (FirstOfType(13), NotRunningText),
            "snatch" => (FirstOfType(4, started: true), NoSuchPlanText),
            "limitShop" => (FirstOfType(5), NoSuchPlanText),
            _ => (FirstOfType(openType, started: true), NoSuchPlanText),
        };
        curBasePlan = found;
        if (found is null)
        {
            DataPort.tip.ViewSysText(missingText);
            return true;
        }

        if (!found.HasStarted())
        {
            DataPort.tip.ViewSysText(NotRunningText);
            return false;
        }

        OnClickPanel(found);
        return true;
    }

    static (string Text, int OpenType) TextOf(int openType) => openType switch
    {
        3 => ("snatch", openType),
        5 => ("limitShop", openType),
        8 => ("luckyGame", openType),
        13 => ("TurnDisc", openType),
        _ => ("", openType),
    };

    /// <summary>The "openType" of a costume's plan reference; 0 when it has none that reads as a number.</summary>
    static int OpenTypeOf(string param) =>
        JsonValue.TryParse(param, out var json) && json.Get("openType") is { IsInt: true } type ? type.AsInt() : 0;

    static Base_plan? FirstOfType(int type, bool started = false) =>
        Plans.listPlan.Find(plan => plan.type == type && (!started || plan.HasStarted()));
}
