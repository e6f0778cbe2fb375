namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The points shop, on the exchange's points tab: goods for the points that the snatch earns, and a way to the snatch itself.
/// </summary>
public sealed class PointShopController : GridDataListController<PointShopItemCellVo>
{
    const int NoSnatchText = 22015;
    const int SnatchType = 4;
    const float PendingJumpSeconds = 8;

    [Wired] Text txt_point;

    long time = -1;

    public static PointShopController? Instance { get => field.Alive(); private set; }

    public bool isDestroy { get; private set; }

    /// <summary>A jump to the snatch waits for the server's list of plans.</summary>
    public bool isToSever { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        dataList.Clear();
        dataList.AddRange(Db.All<Base_point_shop>("isShow=1").Select(row => new PointShopItemCellVo(row)));
        ReloadToTop();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        base.OnUpdateCell(cell, i);
        var goods = cell.Require<PointShopItemCell>();
        goods.OnClickCell ??= OnClickPointShopCell;
        goods.Data = dataList[i];
    }

    public override void Reload()
    {
        base.Reload();
        SetPointText();
    }

    public override void ReloadToTop()
    {
        base.ReloadToTop();
        SetPointText();
    }

    public override void ReloadToTopWithAnimation()
    {
        base.ReloadToTopWithAnimation();
        SetPointText();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        dataList.Clear();
        if (Instance == this)
            Instance = null;

        CancelCall(WaitForServer);
        isDestroy = true;
    }

    public void SetPointText() => txt_point.Value = Func.Obj2StringNumber(DataPort.user.data.point);

    public void OnClickPointShopCell(PointShopItemCellVo vo)
    {
        var shown = new CommonCellData(vo.Award);
        DataPort.tip.ViewBuy(new TipBuyVo
        {
            baseId = vo.baseData.id,
            currency = Currency.Point,
            price = vo.baseData.price,
            originData = shown,
            name = shown.name,
            content = shown.info,
            onSuccess = SetPointText,
        });
    }

    /// <summary>To the snatch in the festivals' hub, when one has begun; at most once a second, and not while a jump is pending.</summary>
    [Handler]
    public void OnClickGoToSnatch()
    {
        var now = PlanTime.Now;
        if (now <= time + 1 || isToSever)
            return;

        time = now;
        isToSever = true;
        CallLater(PendingJumpSeconds, WaitForServer);
        SocketController.api("Plan.getData", [], reply =>
        {
            if (isDestroy)
                return;

            isToSever = false;

            // A reply without a list keeps the plans as they were, and says that no snatch is to be had.
            if (!DataPort.activity.TakePlans(reply) || !DataPort.activity.listPlan.Exists(plan => plan.type == SnatchType && plan.HasStarted()))
            {
                DataPort.tip.ViewSysText(NoSnatchText);
                return;
            }

            MainController.OpenUI(UIViewName.ACTIVITYYY, data: "snatch");
            MainController.CloseUI(UIViewManager.FindPanel(UIViewName.EXCHANGE) is not null ? UIViewName.EXCHANGE : UIViewName.POINT_SHOP);
        });
    }

    public void WaitForServer() => isToSever = false;
}
