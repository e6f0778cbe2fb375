namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The draw score shop, inside the exchange: two groups of heroes whose soul stones are sold for the score that pump-box
/// draws earn, at prices that rise with each purchase.
/// </summary>
public sealed class CardShopController : GridDataListController<CardShopItemCellVo>
{
    /// <summary>Server seconds between two requests for the shop.</summary>
    const int RefreshSeconds = 30;

    [Wired] Text txtScore;

    /// <summary>Never set: the shop paces its requests by the time of the last one (<c>currTime</c>), not by a flag.</summary>
    public bool isToApi { get; }

    long currTime;

    public static CardShopController? Instance { get => field.Alive(); private set; }

    public void ChangeValue(object? changed) => updataUI();

    public void updataUI()
    {
        dataList ??= [];
        dataList.Clear();
        if (DataPort.box.boxPointsShopTW is not { } shop)
            return;

        dataList.AddRange(shop.rpid.ToArray().Select(pid => new CardShopItemCellVo(pid, shop.rtime, true)));
        dataList.AddRange(shop.opid.ToArray().Select(pid => new CardShopItemCellVo(pid, shop.otime, false)));
        txtScore.Value = Func.Obj2StringNumber(DataPort.user.data.pumpScore);
        ReloadToTop();
    }

    /// <summary>Asks the server for the shop again, at most every half minute: an ended group has new offers.</summary>
    public void toApiUpdata()
    {
        var now = Singleton.Instance.curServerTime;
        if (now - currTime < RefreshSeconds)
            return;

        currTime = now;
        SocketController.api("BoxPump.openShop", [], _ => updataUI());
    }

    /// <summary>Offers one purchase of the offer's next tier.</summary>
    public void OnClickPointShopCell(CardShopItemCellVo vo)
    {
        if (vo.baseData is not { } row)
            return;

        var shown = CardShopItemCell.DisplayOf(row);
        DataPort.tip.ViewBuy(new TipBuyVo
        {
            baseId = row.id,
            currency = Currency.Pump,
            price = row.numOrScore[1],
            originData = shown,
            name = CardShopItemCell.NameOf(shown),
            isChangeNum = false,
            content = shown.info,
            onSuccess = () => { },
        });
    }

    [Handler]
    public void OnClickGoToCard()
    {
        MainController.CloseUI(UIViewManager.FindPanel(UIViewName.EXCHANGE) is not null ? UIViewName.EXCHANGE : UIViewName.CARD_SHOP);
        if (DrawHeroCardV2.instance is not null)
            return;

        var limitedFirst = VersionInit.Profile.serverType == VersionEnum.ServerType.fern;
        MainController.OpenUI(UIViewName.CARD, data: limitedFirst ? DrawHeroCardV2.Type_Limit : null);
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
        Instance = this;
        SocketController.api("BoxPump.openShop", [], _ => updataUI());
    }

    protected override void OnActivated()
    {
        DataPort.box.onValueChangedPointTW += ChangeValue;
        DataPort.box.onValueChangedPointShopTW += ChangeValue;
    }

    protected override void OnDeactivated()
    {
        DataPort.box.onValueChangedPointTW -= ChangeValue;
        DataPort.box.onValueChangedPointShopTW -= ChangeValue;
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        base.OnUpdateCell(cell, i);
        if (cell.Get<CardShopItemCell>() is not { } offer)
            return;

        offer.OnClickCell ??= OnClickPointShopCell;
        offer.Data = dataList[i];
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        dataList.Clear();
        if (Instance == this)
            Instance = null;

        DataPort.box.onValueChangedPointTW -= ChangeValue;
        DataPort.box.onValueChangedPointShopTW -= ChangeValue;
    }
}
