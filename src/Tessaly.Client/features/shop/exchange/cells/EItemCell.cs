using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

/// <summary>One good in a shop's grid: its icon, name and price, and the marks hot, sold and needed rank.</summary>
public sealed class EItemCell : Behaviour
{
    const int RankText = 216, NotYetText = 22030, SoldOutText = 22029, TowerLayerText = 22031;

    /// <summary>The group that every buyer is in; its label keeps whatever it showed.</summary>
    const int AnyGroup = 6;
    const string GuildLevelText = "Shop/GuildNeedLevel";

    [Wired] Text txtName, txtPrice;
    /// <summary>What the good waits for; the cells of shops that sell to anybody have none.</summary>
    [Wired] Text? txtGroup;
    [Wired] SceneObject hot;
    [Wired] SceneObject? isBuy;
    [Wired] SceneObject bgMoney;
    [Wired] SceneObject iconHolder;
    [Wired] Image moneyType;
    [Wired] Text textInfo;

    CommonCell? cell;
    ExchangeItemData data;
    int index;
    ExchangeCellType type;

    /// <summary>Set by the shops that are views of their own; the others open the panel's buy panel.</summary>
    public Action<ExchangeItemData, int>? OnClickBuy { get; set; }

    public ExchangeItemData Good => data;

    public void Show(ExchangeCellType kind, ExchangeItemData good, int place)
    {
        textInfo.Object.SetActive(false);
        txtGroup?.Object.SetActive(false);
        (data, index, type) = (good, place, kind);
        var sold = good.isBuy == 1;
        switch (kind)
        {
            case Common:
                SetOther(sold, !sold, group: false);
                hot.SetActive(good.hot == 1);
                break;
            case Silver:
                SetOther(sold, !sold, group: false);
                break;
            case Ladder:
            case Fighter:
                SetOther(sold, !sold, group: true);
                txtGroup?.Value = Language.Get(RankText, kind == Ladder ? Func.Obj2StringNumber(good.needGroup) : Func.Bare(good.needGroup));
                txtGroup?.Object.SetActive(true);
                break;
            case ExchangeCellType.Guild:
                // The guild's goods wait for a guild level, which the label names.
                SetOther(sold, !sold, group: good.needGroup != AnyGroup);
                txtGroup?.Value = Language.Get(GuildLevelText, Func.Bare(good.needGroup));
                break;
            case KingOfBattle or Challenger or Explorer:
                SetOther(sold, !sold, group: good.needGroup != AnyGroup);
                break;
            case CommonNew:
                SetOther(sold, !sold, group: good.needGroup != AnyGroup);
                hot.SetActive(good.hot == 1);
                break;
            default:
                return;
        }

        SetItem();
    }

    [Handler]
    public void OnClick()
    {
        if (isBuy is not null && data.isBuy == 1)
        {
            DataPort.tip.ViewSysText(SoldOutText);
            return;
        }

        if (cell?.Data.originData is Base_ride mount && !DataPort.ride.IsCanBuyRide(mount))
        {
            DataPort.tip.ViewSysText(TowerLayerText, Func.Bare(mount.tower));
            return;
        }

        if (OnClickBuy is { } buy)
            buy(data, index);
        else
            Exchange.instance?.ShowBuy(data, index);
    }

    public void AfterBuy()
    {
        data = data with { isBuy = 1 };
        SetOther(sold: true, price: false, group: true);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
        OnClickBuy = null;
    }

    void SetOther(bool sold, bool price, bool group)
    {
        if (isBuy is not null)
        {
            bgMoney.SetActive(!sold);
            isBuy.SetActive(sold);
        }

        if (data.needGroup != AnyGroup)
            txtGroup?.Object.SetActive(group);

        moneyType.Object.SetActive(price);
        txtPrice.Object.SetActive(price);
    }

    void SetItem()
    {
        if (cell is null)
        {
            cell = CommonCell.Create(iconHolder);
            cell.onPointerClick = _ => OnClick();
        }

        cell.Data = ShopPricing.CellOf(data.award);
        txtName.Value = ShopPricing.NameOf(cell.Data, data.award);
        if (cell.Data.originData is Base_ride mount && !DataPort.ride.IsCanBuyRide(mount))
        {
            textInfo.Value = Language.Get(NotYetText);
            textInfo.Object.SetActive(true);
            isBuy?.SetActive(false);
            bgMoney.SetActive(false);
        }

        moneyType.Sprite = DataPort.func.MoneyIcon(data.priceType);
        var price = data.price * Math.Max(1, ShopPricing.CountOf(data.award));
        if (type == ExchangeCellType.Guild)
            price = ShopPricing.WithGuildDiscount(price);

        txtPrice.Value = Func.NumAddUintComm(price, doc: 2);
    }
}
