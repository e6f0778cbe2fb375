namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The costumes of one part that the main role's career can wear, with the detail panel of one of them.</summary>
public class DressController : GridDataListController<Base_dress>
{
    const int PlanOpen = 1;
    const int NoPlanText = 48001;

    [Wired] protected DressDetailController dressDetailController;

    protected User_pet? role;

    public static DressController? Instance { get => field.Alive(); protected set; }

    /// <summary>The part shown: 1 head, 2 body, 3 back, 4 weapon.</summary>
    [Wired] public int currentPage { get; set; }

    /// <summary>Hears, with true, that the page has been removed.</summary>
    public Action<bool>? OnDressDestroy { get; set; }

    public DressDetailController DetailPanel => dressDetailController;

    /// <summary>Whether the running plans have been heard of since the page was shown; until then every plan is offered.</summary>
    public bool PlansHeard { get; private set; }

    public virtual void GetData()
    {
        var career = role?.BasePet.career;
        dataList = DataPort.dress.ListBaseDress.FindAll(row =>
            row.part == currentPage && row.isOpen == 1 && (row.career == 0 || row.career == career));
    }

    /// <summary>
    /// Leaves the dress-up view first, through its save dialog when the preview changed, but only for somewhere to go: a plan
    /// that is not running, for a costume that no draw gives, is said so here, where the player stays.
    /// </summary>
    public void OnClickGoToPlan(Base_dress row) => DataPort.activity.IsOpen(row.propertyPlan, open =>
    {
        if (open != PlanOpen && row.isCodex < 1)
            DataPort.tip.ViewSysText(NoPlanText);
        else if (!CommonAPI.IsHas(GoToPlan, row))
            GoToPlan(row);
    });

    /// <summary>A costume that only a plan gives, whose plan the plans heard of do not hold running.</summary>
    public bool IsPlanClosed(Base_dress row) => PlansHeard && row.isCodex < 1 && !DataPort.activity.IsKnownOpen(row.propertyPlan);

    public void OnClickGoToCardDraw(Base_dress row)
    {
        if (!CommonAPI.IsHas(GoToCardDraw, row))
            GoToCardDraw(row);
    }

    /// <summary>A part's tab: the dress-up view changes the part shown.</summary>
    [Handler]
    public void OnClickPart(int part) => DressUpController.Instance?.ChangePage(part);

    public void OnClickDressBase(Base_dress row)
    {
        dressDetailController.Data = row;
        dressDetailController.Object.SetActive(true);
    }

    public void OnClickDressComCell(DressComCell cell) => OnClickDressBase(cell.Data);

    /// <summary>Opens the plan that gives the costume, falling back to the card draw when the plan is closed.</summary>
    public static void GoToPlan(object? argument)
    {
        if (argument is not Base_dress row)
            return;

        DataPort.activity.IsOpen(row.propertyPlan, open =>
        {
            if (open == PlanOpen)
                MainController.OpenUI(UIViewName.ACTIVITYYY, data: new ActivityYYOpenVo { param = row.propertyPlan });
            else if (row.isCodex < 1)
                DataPort.tip.ViewSysText(NoPlanText);
            else
                GoToCardDraw(row);
        });
    }

    public static void GoToCardDraw(object? _) => MainController.OpenUI(UIViewName.CARD, data: DrawHeroCardV2.Type_Card);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        role = DataPort.user.Role;
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        GetData();
        Reload();

        // A plan's button is offered only while its plan runs, so the page asks once which plans run now.
        if (!PlansHeard && dataList.Exists(row => CostumeStatus.GetSuitActive(row) == CostumeStatus.FromElsewhere && row.isCodex < 1))
        {
            DataPort.activity.LoadPlans(() =>
            {
                if (!this.IsAlive())
                    return;

                PlansHeard = true;
                Reload();
            });
        }
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<DressSuitListCell>();
        row.Data = dataList[i];
        row.OnClickGoToCardDrawAct = OnClickGoToCardDraw;
        row.OnClickGoToPlan = OnClickGoToPlan;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Instance = null;
        OnDressDestroy?.Invoke(true);
    }
}
