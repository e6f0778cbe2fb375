using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

/// <summary>The goods of the exchange's shops.</summary>
public sealed class Port_Exchange : IPort
{
    // Why goods are asked for.
    public const string OnOpening = "0";
    public const string ByHand = "1";
    public const string ByTimer = "2";

    const int NotEnoughSparText = 12042;

    readonly Dictionary<ExchangeCommonCellType, List<ExchangeItemData>> CommonItems = [];

    readonly Dictionary<ExchangeCellType, ShopDataVo> shops = new()
    {
        [CommonNew] = new("ord", "OrdRefreshMoney", "ordRefreshCount"),
        [Silver] = new("silver", "SilverRefreshMoney", "silverRefreshCount"),
        [Ladder] = new("ladder", "LadderRefreshMoney", "ladderRefreshCount"),
        [ExchangeCellType.Guild] = new("guild", "GuildRefreshMoney", "guildRefreshCount"),
        [KingOfBattle] = new("fs", "FsRefreshMoney", "fsRefreshCount"),
        [Fighter] = new("ladder", "LadderRefreshMoney", "ladderRefreshCount"),
        [Challenger] = new("challenger", "ChallengerRefreshMoney", "challengerRefreshCount"),
        [Explorer] = new("explorer", "ExplorerRefreshMoney", "explorerRefreshCount"),
    };

    public Port_ShopGM shopGM { get; } = new();
    public ExchangeItemVo? exchangeItemVo { get; private set; }

    /// <summary>1 while the shop that trades items is open; -1 until the server has said.</summary>
    public int ShopExchargeOpen { get; private set; } = -1;

    public void LoadShopExchargeOpen(int value) => ShopExchargeOpen = value;

    /// <summary>The first value brings the whole shop; later ones bring the one trade that has changed.</summary>
    public void LoadExchangeItemVo(JsonValue value)
    {
        if (exchangeItemVo is null)
            exchangeItemVo = new ExchangeItemVo(value);
        else if (value["items"].Rows is [var changed, ..])
            exchangeItemVo.items.Find(trade => trade.exid == changed.Text("exid"))?.SetData(changed);
    }

    public ShopDataVo? GetShopData(ExchangeCellType kind) => shops.GetValueOrDefault(kind);

    /// <summary>
    /// Hands a shop's own list to the callback: at once when it is loaded and no refresh is wanted, otherwise after a request.
    /// A refusal calls nothing.
    /// </summary>
    public void GetPagingItems(ExchangeCellType kind, Action<List<ExchangeItemData>> callback, string isRefresh = OnOpening)
    {
        if (Served(kind) is not { } shop)
            return;

        var costToCheck = kind is Fighter or Challenger or Explorer ? 0 : shop.RefreshMoney;
        if (isRefresh == ByHand && DataPort.user.data.spar < costToCheck)
            Log.Info(Language.Get(NotEnoughSparText));
        else if (isRefresh is not (ByHand or ByTimer) && shop.ListItems is { } loaded)
            callback(loaded);
        else
            SocketController.api("Exchange.GetInitData", new() { ["type"] = shop.ServerName, ["refresh"] = isRefresh }, Stock);

        void Stock(JsonValue reply)
        {
            if (shop.TryStock(kind, reply))
                callback(shop.ListItems);
            else
                Log.Info(Language.Get(NotEnoughSparText));
        }
    }

    public void GetPagingCommonNewItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(CommonNew, callback, isRefresh);

    public void GetPagingSilverItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(Silver, callback, isRefresh);

    public void GetPagingLadderItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(Ladder, callback, isRefresh);

    public void GetPagingGuildItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(ExchangeCellType.Guild, callback, isRefresh);

    public void GetPagingKingOfBattleItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(KingOfBattle, callback, isRefresh);

    public void GetPagingFighterItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(Fighter, callback, isRefresh);

    public void GetPagingChallengerItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(Challenger, callback, isRefresh);

    public void GetPagingExplorerItems(Action<List<ExchangeItemData>> callback, string isRefresh) =>
        GetPagingItems(Explorer, callback, isRefresh);

    /// <summary>Reads a good from "id,award,currency,price,isBuy" and what its kind of shop adds to that.</summary>
    public static ExchangeItemData SetOnceItemData(ExchangeCellType kind, string entry)
    {
        var parts = entry.ToArray();
        int Number(int index) => int.Parse(parts[index]);

        var good = new ExchangeItemData(Number(0), parts[1], parts[2], Number(3)) { isBuy = Number(4) };
        return kind switch
        {
            Silver => good,
            CommonNew => good with { type = Number(5), hot = parts.Length == 7 ? Number(6) : 0 },
            _ => good with { needGroup = Number(5) },
        };
    }

    /// <summary>The goods of one tab of the common shop that the tables stock.</summary>
    public List<ExchangeItemData> GetPagingCommonItems(ExchangeCommonCellType tab)
    {
        if (CommonItems.TryGetValue(tab, out var goods))
            return goods;

        var onTab = tab == ExchangeCommonCellType.Hot ? "hot=1" : $"type={(int)tab}";
        var rows = Db.All<Base_shop>($"{onTab} and isShow=1", "id ASC");
        return CommonItems[tab] = [.. rows.Where(row => ShopGoods.SuitsMainRole(row.award)).Select(ToGood)];
    }

    /// <summary>Marks a good as bought. The page counts only in the common shop.</summary>
    public void AfterBuy(ExchangeCellType kind, int index, ExchangeCommonCellType page = ExchangeCommonCellType.None)
    {
        var goods = kind == Common ? CommonItems.GetValueOrDefault(page) : GetShopData(kind)?.ListItems;
        if (index >= 0 && index < goods?.Count)
            goods[index] = goods[index] with { isBuy = 1 };
    }

    public bool isTimeToRefresh(ExchangeCellType kind) => Served(kind) is { IsDue: true };

    public void Destroy()
    {
        foreach (var shop in shops.Values)
            shop.ListItems = null;

        shopGM.Destroy();
    }

    static ExchangeItemData ToGood(Base_shop row)
    {
        var isOwned = (ExchangeCommonCellType)row.type switch
        {
            ExchangeCommonCellType.Clothes => DataPort.dress.IsContainDressId(ShopGoods.IdOf(row.award)),
            ExchangeCommonCellType.Horse => DataPort.ride.IsContainRideId(ShopGoods.IdOf(row.award)),
            _ => false,
        };
        return new(row.id, $"{row.award}:1", row.payType, row.price) { type = row.type, hot = row.hot, isBuy = isOwned ? 1 : 0 };
    }

    ShopDataVo? Served(ExchangeCellType kind) =>
        kind == CommonNew && VersionInit.Profile.shopType != VersionEnum.ShopType.Version1 ? null : GetShopData(kind);
}
