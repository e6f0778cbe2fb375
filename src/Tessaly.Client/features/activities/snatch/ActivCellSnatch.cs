namespace Tessaly.Client.Features.Activities;

/// <summary>One prize of the snatch: its round, how much of it is sold, its price, and a share to buy.</summary>
public sealed class ActivCellSnatch : Behaviour
{
    const int RoundText = 17026;
    const int VipTooLowText = 17027;
    const int BoughtText = 17;

    [Wired] Text txt_title;
    [Wired] Text txt_info;
    [Wired] Text txt_money;
    [Wired] SceneObject awardParent;
    [Wired] UISliderController slide;

    CommonCell? cell;

    /// <summary>Requests sent and replies heard, by all cells, for the log.</summary>
    static int snum, bnum;

    public Base_activitySnatch? dataBase { get; private set; }
    public User_activitySnatch? dataUser { get; private set; }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    public void setData(Base_activitySnatch prize)
    {
        dataBase = prize;
        updataUI();
    }

    void updataUI()
    {
        if (dataBase is not { } prize)
            return;

        dataUser = DataPort.activitySnatch.GetDataBuyID(prize.id);
        txt_money.Value = Func.Obj2StringNumber(prize.price, 0);
        var record = new CommonCellData(prize.award, 0);
        if (cell is null)
            cell = CommonCell.Create(awardParent, record);
        else
            cell.Data = record;
        txt_title.Value = cell.Data.name;
        if (dataUser is { } round)
        {
            var ratio = Math.Min(1, (float)round.num / prize.max);
            txt_info.Value = Language.Get(RoundText, Func.Bare(round.period), Func.Bare((int)(ratio * 100)));
            slide.fillAmount = ratio;
        }
        else
        {
            txt_info.Value = Language.Get(RoundText, "1", "0");
            slide.fillAmount = 0;
        }
    }

    [Handler]
    public void OnClickBuy()
    {
        if (dataBase is not { } prize)
            return;

        if (DataPort.user.data.vip < prize.vip)
        {
            DataPort.tip.ViewSysText(VipTooLowText, Func.Bare(prize.vip));
            return;
        }

        if (!Awards.CanPay(prize.price))
            return;

        // A prize whose round the server has not told of yet is bought by its own id.
        SocketController.api("Activity_snatch.Buy", new() { ["snid"] = dataUser?.snid ?? prize.id }, callback);
        snum++;
        Log.Info($"一元夺宝请求次数{snum}");
    }

    void callback(JsonValue reply)
    {
        bnum++;
        Log.Info($"一元夺宝返回次数----{bnum}");
        if (reply.Has("user_activity_snatch"))
            DataPort.tip.ViewSysText(BoughtText);
    }
}
