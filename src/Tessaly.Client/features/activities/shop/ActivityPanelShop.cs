namespace Tessaly.Client.Features.Activities;

/// <summary>The activity shop: discounted offers for spar, each with its limit, fetched anew at every turn of its period.</summary>
public sealed class ActivityPanelShop : Behaviour
{
    const int ShopActivity = (int)ActivityType.BuyTimer;

    /// <summary>A countdown that jumps up by more than this has begun a new period.</summary>
    const int WrapJump = 10;

    const int NotOfferedText = 17015;
    const int EndedText = 17039;
    const int VipTooLowText = 17042;
    const int EndsInText = 17048;
    const int RefreshText = 17049;
    const int ClosedText = 17050;
    const int PlayerCountedType = 2;

    [Wired] TableView view;
    [Wired] SceneObject cellRes;
    [Wired] Text txt_refreshTime;
    [Wired] Text txt_endTime;

    Base_activity? baseActiv;
    long reTime;
    long timeRe_last;
    long timeCur;

    public long timeEnd { get; private set; }

    public List<Base_activityShop> listData => DataPort.activity.baseActShop;

    static long Now => Singleton.Instance.curServerTime;

    protected override void OnCreate()
    {
        baseActiv = DataPort.activity.baseActivList.Find(row => row.id == ShopActivity);
        if (baseActiv is null)
        {
            DataPort.tip.ViewSysText(NotOfferedText);
            Object.Destroy();
            return;
        }

        reTime = timeRe_last = baseActiv.propertyDataSeven.Int("reTime");
        PanelList.Show<ActivCellShop, Base_activityShop>(view, cellRes, () => listData, (cell, offer) => cell.setData(offer, OnClickBtn));
        toapi(false);
    }

    protected override void OnFirstFrame() => DataPort.activity.onValueChanged += changData;

    protected override void OnFrame() => ViewTime();

    protected override void OnRemoved() => DataPort.activity.onValueChanged -= changData;

    public void toapi(bool isReset) =>
        SocketController.api("Activity_shop.getData", new() { ["isReset"] = isReset }, _ => this.Alive()?.setData());

    public void setData() => view.ReloadData(TableView.KeepPosition);

    void changData(User_activity? row) => setData();

    /// <summary>Once a server second: the time to the shop's close, and to its next period.</summary>
    public void ViewTime()
    {
        if (baseActiv is null || Now == timeCur)
            return;

        timeCur = Now;
        var opening = baseActiv.changeTimer(baseActiv.time_s);
        timeEnd = baseActiv.changeTimer(baseActiv.time_e) - Now;
        if (timeEnd < 1)
        {
            txt_refreshTime.Value = Language.Get(RefreshText) + "-";
            txt_endTime.Value = Language.Get(ClosedText);
            return;
        }

        txt_endTime.Value = Language.Get(EndsInText, Func.dateFormat(timeEnd > 3600 ? "d h:m:s" : "h:m:s", timeEnd));

        // A period of none or less has no turns to count down to.
        if (reTime <= 0)
            return;

        var left = reTime - ((Now - opening) % reTime);
        txt_refreshTime.Value = Language.Get(RefreshText, Func.dateFormat("h:m:s", left));
        if (timeRe_last + WrapJump < left)
            toapi(true);
        timeRe_last = left;
    }

    void OnClickBtn(Base_activityShop offer)
    {
        if (timeEnd < 1)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        if (DataPort.user.data.vip < offer.vip)
        {
            DataPort.tip.ViewSysText(VipTooLowText);
            return;
        }

        if (!Awards.CanPay(offer.curPrice))
            return;

        SocketController.api("Activity_shop.buy", new() { ["aid"] = offer.id }, reply =>
        {
            // These offers are counted for the player, and the server sends no new count.
            if (offer.type == PlayerCountedType && DataPort.activity.GetUserShop(offer.id) is { } bought)
                bought.cur++;

            Awards.Show(reply);
            this.Alive()?.setData();
        });
    }
}
