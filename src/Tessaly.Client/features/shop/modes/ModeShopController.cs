namespace Tessaly.Client.Features.Shop;

/// <summary>
/// A shop of a fight mode, a view of its own inside the exchange: goods that the server rotates, the time of the next
/// rotation, and paid refreshes as far as the VIP level allows.
/// </summary>
public abstract class ModeShopController : UIViewController<ModeShopVo>, IExchangeTab
{
    const int NextGoodsText = 22001, RefreshesLeftText = 22007, SparText = 27;
    const int NoSparText = 14, NoRefreshesText = 22013, RefreshedText = 22014;
    const int ThrottleSeconds = 2;
    const string ThrottleGroup = "Shop";

    [Wired] Text txt_updateTime, txt_refreshNum, txt_refreshCost;
    [Wired] SceneObject trans_container;
    [Wired] SceneObject[] obj_cell = [];

    readonly List<EItemCell> cellList = [];
    Action? TimeToUpdateUIA;
    bool hasData;
    bool isToJava;

    /// <summary>The shop's kind in the exchange.</summary>
    protected abstract ExchangeCellType Kind { get; }

    /// <summary>The column of the VIP level that counts a day's paid refreshes.</summary>
    protected abstract int LimitOf(Base_vip vip);

    /// <summary>The key under which presses of the refresh button are spaced.</summary>
    protected abstract string ThrottleKey { get; }

    public IReadOnlyList<EItemCell> Cells => cellList;

    public void TimeToUpdateUI() => TimeToUpdateUIA?.Invoke();

    public void OnTabShown(object? data) => UpdateUI();

    public void OnTabHidden() => Object.SetActive(false);

    public virtual void AfterBuy(int index) => cellList.ElementAtOrDefault(index)?.AfterBuy();

    [Handler]
    public virtual void OnClickRefresh()
    {
        if (!DataPort.timeDelay.IsTimeDelayComplete(ThrottleGroup, ThrottleKey, ThrottleSeconds))
            return;

        var shop = DataPort.exchange.GetShopData(Kind);
        if (shop is null)
            return;

        if (DataPort.user.data.spar < shop.RefreshMoney)
        {
            DataPort.tip.ViewSysText(NoSparText);
            return;
        }

        if (shop.RefreshNum >= Limit)
        {
            DataPort.tip.ViewSysText(NoRefreshesText);
            return;
        }

        isToJava = true;
        DataPort.exchange.GetPagingItems(Kind, goods =>
        {
            isToJava = false;
            DataPort.tip.ViewSysText(RefreshedText);
            this.Alive()?.DataCallBack(goods);
        }, Port_Exchange.ByHand, Failed);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        DataPort.exchange.GetPagingItems(Kind, goods => this.Alive()?.DataCallBack(goods), Port_Exchange.OnOpening);
        TimeToUpdateUIA ??= Data.TimeToUpdate;
    }

    protected override void OnActivated() => CallRepeating(0, 1, UpdateTime);

    protected override void OnDeactivated() => CancelCall(UpdateTime);

    protected override void OnRemoved()
    {
        foreach (var cell in cellList)
            cell.Object.Destroy();

        cellList.Clear();
        TimeToUpdateUIA = null;
        Data?.Clean();
    }

    /// <summary>The template that each good's cell is copied from.</summary>
    protected virtual SceneObject GetLoadCell() => obj_cell[0];

    protected virtual void SetTop()
    {
        if (DataPort.exchange.GetShopData(Kind) is not { } shop)
            return;

        txt_updateTime.Value = Language.Get(NextGoodsText, shop.TimeString);
        txt_refreshNum.Value = $"{Language.Get(RefreshesLeftText)}{Func.Obj2StringNumber(Limit - shop.RefreshNum)}/{Func.Obj2StringNumber(Limit)}";
        txt_refreshCost.Value = $"{Func.Obj2StringNumber(shop.RefreshMoney)} {Language.Get(SparText)}";
    }

    int Limit => DataPort.vip.SelectFirstBase(DataPort.user.data.vip) is { } vip ? LimitOf(vip) : 0;

    void DataCallBack(List<ExchangeItemData> goods)
    {
        (hasData, isToJava) = (true, false);
        for (var index = 0; index < goods.Count; index++)
        {
            if (index >= cellList.Count)
            {
                var cell = GetLoadCell().Copy(trans_container).Require<EItemCell>();
                cell.OnClickBuy = OnClickBuy;
                cellList.Add(cell);
            }

            cellList[index].Object.SetActive(true);
            cellList[index].Show(Kind, goods[index], index);
        }

        foreach (var extra in cellList.Skip(goods.Count))
            extra.Object.SetActive(false);

        SetTop();
    }

    /// <summary>Each second: when the goods have turned, and no request is under way, the new ones are asked for.</summary>
    void UpdateTime()
    {
        if (!hasData || isToJava || !DataPort.exchange.isTimeToRefresh(Kind))
            return;

        TimeToUpdateUIA?.Invoke();
        isToJava = true;
        DataPort.exchange.GetPagingItems(Kind, goods => this.Alive()?.DataCallBack(goods), Port_Exchange.ByTimer, Failed);
    }

    // A request that fails must not stop the rotation for good: the next tick asks again.
    void Failed() => isToJava = false;

    void OnClickBuy(ExchangeItemData good, int index) => Exchange.instance?.ShowBuy(good, index);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var template in obj_cell)
            template.SetActive(false);
    }
}

/// <summary>A mode shop that knows its one live view.</summary>
public abstract class ModeShopControllerOf<TSelf> : ModeShopController
    where TSelf : ModeShopControllerOf<TSelf>
{
    public static TSelf? Instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = (TSelf)this;
    }
}

/// <summary>The fighter shop, whose goods are those of the server's ladder shop.</summary>
public abstract class BaseFighterShopController : ModeShopControllerOf<BaseFighterShopController>
{
    protected override ExchangeCellType Kind => ExchangeCellType.Fighter;

    protected override string ThrottleKey => "FighterShop";

    protected override int LimitOf(Base_vip vip) => vip.shopTimes;
}

public abstract class BaseChallengerShopController : ModeShopControllerOf<BaseChallengerShopController>
{
    protected override ExchangeCellType Kind => ExchangeCellType.Challenger;

    protected override string ThrottleKey => "ChallengerShop";

    protected override int LimitOf(Base_vip vip) => vip.challengerTimes;
}

public abstract class BaseExplorerShopController : ModeShopControllerOf<BaseExplorerShopController>
{
    protected override ExchangeCellType Kind => ExchangeCellType.Explorer;

    protected override string ThrottleKey => "ExplorerShop";

    protected override int LimitOf(Base_vip vip) => vip.explorerTimes;
}

public sealed class FighterShopController : BaseFighterShopController;

public sealed class ChallengerShopController : BaseChallengerShopController;

public sealed class ExplorerShopController : BaseExplorerShopController;
