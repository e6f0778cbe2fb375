/*
 * Takes a plan through setData, asks the server to initialise it, and only on the reply subscribes
 * to the throw and log ports, shows the panel and runs Fill. Fill derives everything from the
 * player's record and the treasure table, and leaves dataUser and currBase for the click handler
 * and the clock. A click only sends a request and shows its award; the panel moves on when the
 * throw port reports a change and OnThrow runs Fill again.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A plan's treasure: throws numbered up to the table's last, each with its price and yield; the panel shows the time left, the
/// throws left, the next throw's terms and the latest throw the server tells of, and its button makes the next throw.
/// </summary>
public sealed class ActivityPlanPanelTreasure : Behaviour
{
    const int ExpiredText = 48025;
    const int PriceText = 48026;
    const int YieldText = 48027;
    const int LatestText = 48028;
    const int AllThrownText = 48029;
    const int ExpiresText = 35003;
    const int ThrowsLeftText = 55055;
    const int TotalSparText = 345;

    [Wired] Text txt_day;
    [Wired] Text txt_num;
    [Wired] Text txt_in;
    [Wired] Text txt_out;
    [Wired] Text txt_get;
    [Wired] Text txt_getInfo;
    [Wired] Button btnEnter;
    [Wired] SceneObject obj_get;
    [Wired] Text? txt_needBuy;

    readonly SecondTicks ticks = new();
    List<Base_plan_treasure>? listBaseData;

    public int maxNum { get; private set; }
    public User_planTreasure? dataUser { get; private set; }
    public Base_plan_treasure? currBase { get; private set; }
    public Base_plan? basePlan { get; private set; }
    public bool isInit { get; private set; }

    static Port_planTreasure Throws => DataPort.activityYY.planTreasure;

    protected override void OnCreate()
    {
        Text[] texts = [txt_day, txt_num, txt_in, txt_out, txt_get, txt_getInfo];
        Array.ForEach(texts, text => text.Value = "");
        // The panel stays hidden until the reply to Plan.init, so the blank texts are not seen.
        Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        // The ports are reached statically and can outlive the panel, so a handler left there
        // would keep running on a removed panel. Removing one that was never added, because no
        // reply came, does nothing.
        Throws.onValueChanged -= OnThrow;
        DataPort.activityYY.planTreasureLog.onValueChanged -= OnLine;
    }

    public void setData(Base_plan plan)
    {
        basePlan = plan;
        SocketController.api("Plan.init", new() { ["pid"] = plan.id }, _ =>
        {
            if (this.Alive() is not { } panel)
                return;

            // setData may run more than once; without this flag each reply would add the handlers
            // again and every change would run Fill several times.
            if (!panel.isInit)
            {
                Throws.onValueChanged += panel.OnThrow;
                DataPort.activityYY.planTreasureLog.onValueChanged += panel.OnLine;
                panel.isInit = true;
            }

            panel.Object.SetActive(true);
            panel.Fill();
        });
    }

    protected override void OnFrame()
    {
        if (dataUser is null)
            return;

        if (!ticks.Tick())
            return;

        ShowTimeLeft();
    }

    public void Fill()
    {
        if (basePlan is not { } plan)
            return;

        if (listBaseData is null)
        {
            listBaseData = Db.All<Base_plan_treasure>("1");
            // Max throws on an empty list of numbers, so an empty table gives 0 instead.
            maxNum = listBaseData.Count > 0 ? listBaseData.Max(row => row.num) : 0;
        }

        dataUser = Throws.GetUserOne(plan.id);
        // No record counts as no throws, which makes row 1 the next one.
        var thrown = dataUser?.num ?? 0;
        if (thrown >= maxNum)
        {
            btnEnter.SetUsable(false);
        }

        ShowTimeLeft();
        // With 10 rows and 3 throws made, 7 are left and the next row is number 4. A record beyond
        // the table shows 0, not a negative number.
        txt_num.Value = Language.Get(ThrowsLeftText, Func.Obj2StringNumber(Math.Max(maxNum - thrown, 0)));
        currBase = listBaseData.Find(row => row.num == thrown + 1);
        obj_get.SetActive(currBase is not null);
        if (currBase is not { } next)
            return;

        txt_in.Value = Language.Get(PriceText, Func.Obj2StringNumber(next.cost));
        txt_out.Value = Language.Get(YieldText);
        txt_get.Value = Func.Bare(next.obtain);
        ShowLatest();
        ShowTotalSpar(next);
    }

    [Handler]
    public void onClickThrow()
    {
        if (dataUser is { } record && record.num >= maxNum)
        {
            DataPort.tip.ViewSysText(AllThrownText);
            return;
        }

        // currBase is null before the first Fill and once no row follows the last throw.
        if (currBase is not { } next || basePlan is not { } plan)
            return;

        if (!Awards.CanPay(next.cost))
            return;

        SocketController.api("Plan.Add", new() { ["pid"] = plan.id }, Awards.Show);
    }

    void OnThrow(User_planTreasure? record) => Fill();

    void OnLine(User_planTreasureLog line) => ShowLatest();

    void ShowTimeLeft()
    {
        if (basePlan is not { } plan)
            return;

        // Exactly 0 still counts as running; the expired text needs a negative difference.
        var left = plan.End() - PlanTime.Now;
        txt_day.Value = left < 0 ? Language.Get(ExpiredText) : Language.Get(ExpiresText) + Func.dateFormatDay(left);
    }

    void ShowLatest()
    {
        if (basePlan is not { } plan)
            return;

        // Takes the first entry as the latest, so it depends on the port listing the newest first.
        // An empty list fails the pattern and blanks the text.
        txt_getInfo.Value = DataPort.activityYY.planTreasureLog.GetDataAll(plan.id) is [var latest, ..]
            ? Language.Get(LatestText, latest.name, latest.content)
            : "";
    }

    /// <summary>In the edition that sells the whole series, what it costs in all.</summary>
    void ShowTotalSpar(Base_plan_treasure next)
    {
        if (VersionInit.Profile.planTreasureType != VersionEnum.PlanTreasureType.CostSparAndBuy || txt_needBuy is null)
            return;

        txt_needBuy.Object.SetActive(true);
        txt_needBuy.Value = Language.Get(TotalSparText, $"<color=#63FFF9>{Func.Obj2StringNumber(next.totalspar)}</color>");
    }
}
