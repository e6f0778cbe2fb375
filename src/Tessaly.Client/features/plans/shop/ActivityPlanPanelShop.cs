/*
 * Runs a plan's shop on a clock: SetData reads the restock period and requests the goods, then
 * OnFrame recomputes both countdowns whenever PlanTime.Now changes. A countdown that jumps upward
 * marks a new period and causes another request, this time with isReset set. Replies only reload
 * the list, whose rows come from the shared shop port. Cells pass purchases back to OnClickBtn,
 * which relies on the timeEnd that OnFrame last stored.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A plan's limited shop: goods for spar with their limits, the time the plan still runs and the time to the next restock,
/// at which the panel asks for the shop anew.
/// </summary>
public sealed class ActivityPlanPanelShop : Behaviour
{
    const float CellHeight = 185;

    /// <summary>A countdown that jumps up by more than this has begun a new period.</summary>
    const int WrapJump = 10;

    const int EndsInText = 48006;
    const int RestockText = 48007;
    const int NoRestockText = 48008;
    const int ClosedText = 48009;
    const int EndedText = 48010;
    const int VipTooLowText = 48011;

    [Wired] TableView view;
    [Wired] SceneObject cellRes;
    [Wired] Text txt_refreshTime;
    [Wired] Text txt_endTime;

    long timeCur;
    long reTime;
    long timeRe_last;

    public Base_plan? bp { get; private set; }
    public long timeEnd { get; private set; }

    static Port_PlanShop Shop => DataPort.activityYY.planShop;

    protected override void OnCreate() => cellRes.SetActive(false);

    public void SetData(Base_plan basePlan)
    {
        // A plan without periods in its settings has no shop to show.
        if (!JsonValue.TryParse(basePlan.property, out var settings) || settings.Get("reTime") is not { } period)
            return;

        bp = basePlan;
        // Starting the last value at the full period keeps the first countdown of a running plan,
        // which is at most that period, from looking like a restock.
        reTime = timeRe_last = period.ToInt();
        PanelList.Show<PlanCellShop, Base_planShop>(view, cellRes, () => Shop.listData, (cell, goods) => cell.setData(goods, OnClickBtn, basePlan), CellHeight);
        AskForShop(isReset: false);
    }

    protected override void OnFrame()
    {
        // The zero check also protects the remainder below, which would otherwise divide by zero.
        if (bp is not { } plan || PlanTime.Now == timeCur || reTime == 0)
            return;

        var now = timeCur = PlanTime.Now;
        timeEnd = plan.End() - now;
        if (timeEnd < 1)
        {
            txt_refreshTime.Value = Language.Get(NoRestockText);
            txt_endTime.Value = Language.Get(ClosedText);
            return;
        }

        txt_endTime.Value = Language.Get(EndsInText, Func.dateFormat(timeEnd > Func.SecondsPerHour ? "d h:m:s" : "h:m:s", timeEnd));
        // With a period of 3600 and 4000 seconds since the start, the remainder is 400 and 3200
        // are left; exactly on a boundary the full 3600 is shown.
        var left = reTime - ((now - plan.Start()) % reTime);
        txt_refreshTime.Value = Language.Get(RestockText, Func.dateFormat("h:m:s", left));
        // At a boundary left goes from 1 to 3600, and 3600 > 1 + 10 asks anew; a small step back
        // of the clock does not.
        if (left > timeRe_last + WrapJump)
            AskForShop(isReset: true);

        timeRe_last = left;
    }

    public void OnClickBtn(Base_planShop goods)
    {
        if (bp is not { } plan)
            return;

        if (timeEnd < 1)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        if (DataPort.user.data.vip < goods.vip)
        {
            DataPort.tip.ViewSysText(VipTooLowText);
            return;
        }

        if (!Awards.CanPay(goods.curPrice))
            return;

        SocketController.api("Plan.buyShop", new() { ["aid"] = goods.id, ["pid"] = plan.id }, reply =>
        {
            // Awards are shown even if the panel was closed while waiting; only the reload needs
            // it alive.
            Awards.Show(reply);
            this.Alive()?.view.ReloadData(TableView.KeepPosition);
        });
    }

    void AskForShop(bool isReset)
    {
        if (bp is not { } plan)
            return;

        SocketController.api("Plan.getShopData", new() { ["pid"] = plan.id, ["isReset"] = isReset }, _ =>
            this.Alive()?.view.ReloadData(TableView.KeepPosition));
    }
}
