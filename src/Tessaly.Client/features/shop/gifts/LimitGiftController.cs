namespace Tessaly.Client.Features.Shop;

/// <summary>The limited gifts: a tab for each, and the chosen one's panel, bought through the store or straight away.</summary>
public sealed class LimitGiftController : UIViewController<LimitGiftVo>
{
    const float TabHeight = 130;
    const int BoughtText = 51005;
    const int SecondsBetweenBuys = 2;

    [Wired] TableView tbView;
    [Wired] SceneObject pref_btn;
    [Wired] LimitGiftPanelController panel_limitGift;

    List<User_charge_gift> listChargetGift = [];
    long limitClickTime = -1;
    int curGid = -1;
    readonly LimitGiftOrderInfo info = new();

    /// <summary>The gift shown.</summary>
    public User_charge_gift? ucg { get; private set; }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.LIMIT_GIFT);

    public void Refresh(List<User_charge_gift>? gifts = null)
    {
        panel_limitGift.Object.Get<WidgetGroup>()?.Alpha = 1;
        listChargetGift = DataPort.limitGift.GetListUserChargetGift();
        if (listChargetGift.Count == 0)
        {
            MainController.CloseUI(UIViewName.LIMIT_GIFT);
            return;
        }

        ucg = listChargetGift.Find(gift => gift.ggid == curGid) ?? listChargetGift[0];
        curGid = ucg.ggid;
        tbView.ReloadData(TableView.KeepPosition);
        panel_limitGift.Data = new LimitGiftPanelVo(ucg);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pref_btn.SetActive(false);
        panel_limitGift.OnClickCharge = OnClickPanelCharge;
        panel_limitGift.OnTimeEnd = OnActTimeEnd;
        tbView.delegateNumberOfCells = _ => listChargetGift.Count;
        tbView.delegateSizeOfIndex = (_, _) => TabHeight;
        tbView.delegateTransformOfIndex = MakeTab;
    }

    protected override void OnActivated() => DataPort.limitGift.OnValueChanged += Refresh;

    protected override void OnDeactivated() => DataPort.limitGift.OnValueChanged -= Refresh;

    /// <summary>Takes no data of its opener.</summary>
    protected override void OnBeforeShow() { }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        Renew();
    }

    void Renew() => SocketController.api("RechargeGift.GetData", [], _ =>
        BrisvaneSDK.Instance.getSku((_, _) => this.Alive()?.Refresh()));

    void OnActTimeEnd(LimitGiftPanelVo ended) => Renew();

    SceneObject MakeTab(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } tab)
        {
            tab = pref_btn.Copy(table.Content.Object);
            tab.SetActive(true);
        }

        var cell = tab.Require<LimitGiftPageCell>();
        cell.IsChosen = listChargetGift[index].ggid == curGid;
        cell.OnClickPage = page =>
        {
            curGid = page.user_data.ggid;
            Refresh();
        };
        cell.Data = new LimitGiftPageCellVo(listChargetGift[index]);
        return tab;
    }

    void OnClickPanelCharge(LimitGiftPanelVo shown)
    {
        var now = Singleton.Instance.curServerTime;
        if (now - limitClickTime < SecondsBetweenBuys)
            return;

        limitClickTime = now;
        var gift = shown.ucg;
        (info.gtype, info.gid) = (gift.type, gift.gid);
        BrisvaneSDK.Instance.pay(0, gift.fpid, $"{gift.price2}", gift.title, gift.name, gift.property, PayCallBack, PageCallBack2,
            gift.type, gift.gid);
    }

    void PayCallBack(bool success, string message)
    {
        if (!success)
            return;

        SocketController.api("Recharge.execute", [], reply =>
        {
            if (reply.Int("giftBuySuccess") != 1)
                return;

            DataPort.tip.ViewSysText(BoughtText);
            BrisvaneSDK.Instance.getSku((_, _) => this.Alive()?.Refresh());
        });
    }

    void PageCallBack2(bool handled, int id)
    {
        if (handled)
            return;

        ChargeOffers.Buy("RechargeGift.TestBuy", new() { ["type"] = info.gtype, ["gid"] = info.gid }, reply =>
        {
            if (reply.Int("giftBuySuccess") != 1)
                return;

            DataPort.tip.ViewSysText(BoughtText);
            this.Alive()?.Refresh();
        });
    }
}
