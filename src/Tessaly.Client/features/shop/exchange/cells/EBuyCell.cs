using static Tessaly.Client.Features.Shop.BuyShopType;
using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The exchange's one buy panel: the good, a count, its total, and the purchase. It serves every shop of the panel, the VIP
/// shop and, for its count alone, the trading of items.
/// </summary>
public sealed partial class EBuyCell : Behaviour
{
    public const int DefaultCap = 99;

    const int LadderNeedText = 22017, LadderRankText = 22018, GmLeftText = 309, NothingChosenText = 310, VipTooLowText = 306;
    const int TenThousandText = 12;
    const int FullUpTo = 100000, TenThousand = 10000;
    const int MostAtOnceForGm = 200000000;
    const int InputLimit = 10;

    [Wired] Text txtItemName, txtPrice, txtDescribe, txtGroup;
    [Wired] Text? txtCount;
    [Wired] Image imgPriceType;
    [Wired] SceneObject iconHolder, hot;
    [Wired] SceneObject btnSubDisable, btnAddDisable;
    [Wired] SceneObject btnSub, btnAdd, btnMin, btnMax;
    [Wired] Control btnBuy;
    [Wired] InputField? inputNum;
    [Wired] Text txt_leastNum;

    CommonCell? cell, cellNeedItem;
    ExchangeItemData data;
    int curNum = 1;
    int type;
    int index;
    int numMax = DefaultCap;
    Action<int>? callBack;
    int limitMaxNum;
    int sumPrice;
    string leastnum = "";

    /// <summary>The panel that owns this; none when borrowed elsewhere.</summary>
    public Exchange? Eparent { get; set; }

    public int CurNum => curNum;

    public bool IsShown => Object.IsActive;

    /// <summary>Opens on a good of a shop of the panel, at the count that the good comes in.</summary>
    public void Show(ExchangeCellType kind, ExchangeItemData good, int place, int cap)
    {
        txtGroup.Object.SetActive(false);
        (data, index, numMax) = (good, place, cap);
        if (kind != ExchangeCellType.ExchangeItem)
            callBack = null;

        Object.SetActive(true);
        switch (kind)
        {
            case Common:
                type = COMMON;
                hot.SetActive(good.hot == 1);
                SetItem();
                SetUp(counts: good.type is not (2 or 3), buyable: good.type is not (2 or 3) || good.isBuy != 1);
                break;
            case Silver or Ladder or ExchangeCellType.Guild or CommonNew or KingOfBattle or Fighter or Challenger or Explorer:
                type = CodeOf(kind);
                hot.SetActive(kind == CommonNew && good.hot == 1);
                SetUp(counts: false, buyable: good.isBuy != 1);
                if (kind == Ladder)
                {
                    txtGroup.Value = $"{Language.Get(LadderNeedText)}\n{Language.Get(LadderRankText, Func.Obj2StringNumber(good.needGroup))}";
                    txtGroup.Object.SetActive(true);
                }

                SetItem();
                break;
            case ExchangeCellType.GM:
                type = BuyShopType.GM;
                SetGM();
                SetItem();
                break;
            case ExchangeCellType.ExchangeItem:
                type = EXCHANGEITEM;
                hot.SetActive(false);
                SetUp(counts: true, buyable: good.isBuy != 1);
                SetItem();
                break;
        }

        txt_leastNum.Object.SetActive(kind == ExchangeCellType.GM);
        inputNum?.Interactable = kind == ExchangeCellType.GM;
    }

    /// <summary>Opens on a good of the VIP shop, with what the player may still buy of it.</summary>
    public void Show(GMShopCellVo vo, int cap)
    {
        var row = vo.baseData;
        var left = row.max >= 1
            ? DataPort.exchange.shopGM.listUserShopGM.Find(record => record.BaseData?.id == row.id)?.surplus ?? row.max
            : 0;
        var good = new ExchangeItemData(row.id, row.award.Contains(':') ? row.award : $"{row.award}:1", row.payType, row.price)
        {
            gm_maxType = row.max,
            gm_lv = row.group_gm,
            gm_itemName = row.info,
            gm_least = left,
        };
        Show(ExchangeCellType.GM, good, 0, cap);
    }

    /// <summary>Lends the count to a trade of items: <paramref name="onCount"/> hears the count instead of a purchase being sent.</summary>
    public void Show(ExchangeItemCellVo vo, Action<int> onCount, int cap)
    {
        (callBack, numMax) = (onCount, cap);
        if (cellNeedItem is null)
            cellNeedItem = CommonCell.Create(imgPriceType.Object, $"{vo.needIid}:0");
        else
            cellNeedItem.Data = new CommonCellData($"{vo.needIid}:0");

        cellNeedItem.Object.SetActive(true);
        curNum = 1;
        Show(ExchangeCellType.ExchangeItem, new ExchangeItemData(0, vo.Iid, "", int.Parse(vo.needNum)), 0, cap);
    }

    [Handler]
    public void OnCancel()
    {
        callBack = null;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        btnSubDisable.SetActive(false);
        btnAddDisable.SetActive(false);
        inputNum?.Limit = InputLimit;
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cellNeedItem?.Clear();
        (cell, cellNeedItem) = (null, null);
    }

    static int CodeOf(ExchangeCellType kind) => kind switch
    {
        Silver => SLIVER,
        Ladder => LADDER,
        ExchangeCellType.Guild => GUILD,
        CommonNew => COMMON_NEW,
        KingOfBattle => KING,
        Fighter => FIGHTER,
        Challenger => CHALLGENER,
        _ => EXPLORER,
    };

    int Cap => type == BuyShopType.GM ? data.gm_least : numMax;

    void SetUp(bool counts, bool buyable)
    {
        foreach (var button in new[] { btnSub, btnAdd, btnMin, btnMax })
            button.SetActive(counts);

        btnBuy.SetUsable(buyable);
    }

    void SetItem()
    {
        cell ??= CommonCell.Create(iconHolder);
        cell.Data = ShopPricing.CellOf(data.award);
        txtItemName.Value = type == BuyShopType.GM ? data.gm_itemName : ShopPricing.NameOf(cell.Data, data.award);
        txtDescribe.Value = cell.Data.info;
        if (type != EXCHANGEITEM)
        {
            imgPriceType.Sprite = DataPort.func.MoneyIcon(data.priceType);
            cellNeedItem?.Object.SetActive(false);
        }

        if (type is not (BuyShopType.GM or EXCHANGEITEM))
            curNum = Math.Max(1, ShopPricing.CountOf(data.award));

        SetMoney();
    }

    void SetGM()
    {
        SetUp(counts: true, buyable: true);
        hot.SetActive(false);
        curNum = 1;
        limitMaxNum = data.gm_maxType < 2 ? 1 : data.price == 0 ? 0 : MostAtOnceForGm / data.price;
        leastnum = "1";
        txt_leastNum.Value = Language.Get(GmLeftText, Func.Obj2StringNumber(data.gm_least));
    }

    int Cost => type == GUILD ? ShopPricing.WithGuildDiscount(data.price * curNum) : data.price * curNum;

    void SetMoney()
    {
        sumPrice = Cost;
        txtPrice.Value = VersionInit.Profile.numType != VersionEnum.NumberFormat.None ? Func.NumAddUintComm(sumPrice, doc: 2)
            : sumPrice <= FullUpTo ? Func.Obj2StringNumber(sumPrice)
            : $"{Func.Bare(sumPrice / TenThousand)}{Language.Get(TenThousandText)}";
        SetCurNum();
    }

    void SetCurNum()
    {
        if (inputNum is not null)
            inputNum.Value = $"{curNum}";
        else
            txtCount?.Value = Func.Bare(curNum);
    }
}
