/*
 * Draws one row of a snatch plan and sends its purchase. setData pairs the goods from the plan's
 * settings with their round from the snatch port, and keeps goods and plan for OnClickBuy, which
 * checks VIP level and price before it asks the server.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>Goods of a snatch plan: their icon and name, the round and how much of it is sold, the price of a share, and a buy.</summary>
public sealed class PlanCellSnatch : Behaviour
{
    const int NoRoundText = 48035;
    const int RoundText = 48036;
    const int VipTooLowText = 48037;
    const int BoughtText = 48038;

    [Wired] Text txt_title;
    [Wired] Text txt_info;
    [Wired] SceneObject awardParent;
    [Wired] UISliderController slide;
    [Wired] Text txt_money;

    CommonCell? cell;

    /// <summary>Requests sent and replies heard, by all cells, for the log.</summary>
    static int snum, bnum;

    public Base_planSnatch? dataBase { get; private set; }
    public User_Plan_Snatch? dataUser { get; private set; }
    public Base_plan? _bp { get; private set; }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    public void setData(Base_planSnatch goods, Base_plan bp)
    {
        (dataBase, _bp) = (goods, bp);
        dataUser = DataPort.activityYY.planSnatch.GetDataBuyID(bp.id, goods.id);
        txt_money.Value = Func.Obj2StringNumber(goods.price);
        var record = new CommonCellData(goods.award);
        // The icon is made once and then given new data, so filling the row again does not stack
        // icons under awardParent.
        if (cell is null)
            cell = CommonCell.Create(awardParent, record);
        else
            cell.Data = record;

        txt_title.Value = cell.Data.name;
        if (dataUser is not { } round)
        {
            txt_info.Value = Language.Get(NoRoundText);
            // Emptied explicitly, as the row may have shown another round before.
            slide.fillAmount = 0;
            return;
        }

        // The cast avoids whole-number division: 30 of 120 gives 0.25, shown as 25. The percentage
        // is cut, not rounded, so 999 of 1000 shows 99.
        var ratio = Math.Min((float)round.num / goods.max, 1);
        txt_info.Value = Language.Get(RoundText, Func.Bare(round.period), Func.Bare((int)(ratio * 100)));
        slide.fillAmount = ratio;
    }

    [Handler]
    public void OnClickBuy()
    {
        if (dataBase is not { } goods || _bp is not { } plan)
            return;

        if (DataPort.user.data.vip < goods.vip)
        {
            DataPort.tip.ViewSysText(VipTooLowText, Func.Bare(goods.vip));
            return;
        }

        if (!Awards.CanPay(goods.price))
            return;

        SocketController.api("Plan.Buy", new() { ["pid"] = plan.id, ["snid"] = goods.id }, reply =>
        {
            bnum++;
            Log.Info($"一元夺宝返回次数----{bnum}");
            // The row is not redrawn here; that happens when the panel hears the rounds change.
            DataPort.tip.ViewSys(reply.Has("result") ? reply.Text("result") : Language.Get(BoughtText));
        });
        snum++;
        Log.Info($"一元夺宝请求次数{snum}");
    }
}
