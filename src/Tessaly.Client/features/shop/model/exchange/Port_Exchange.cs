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

    /// <summary>
    /// The goods of each tab of the common shop, by the tab's number: keyed by the tab itself, the table would have a comparer
    /// for the tab's kind compiled the first time it found a tab again, in the frame that shows the shop a second time.
    /// </summary>
    readonly Dictionary<int, List<ExchangeItemData>> CommonItems = [];

    readonly ShopDataVo _commonShopNewData = new("ord", "OrdRefreshMoney", "ordRefreshCount");
    readonly ShopDataVo _sliverShopData = new("silver", "SilverRefreshMoney", "silverRefreshCount");
    readonly ShopDataVo _ladderShopData = new("ladder", "LadderRefreshMoney", "ladderRefreshCount");
    readonly ShopDataVo _guildShopData = new("guild", "GuildRefreshMoney", "guildRefreshCount");
    readonly ShopDataVo _kingOfBattleShopData = new("fs", "FsRefreshMoney", "fsRefreshCount");

    // The fighters' goods are the ladder's, as the server deals them.
    readonly ShopDataVo _fighterShopData = new("ladder", "LadderRefreshMoney", "ladderRefreshCount");
    readonly ShopDataVo _challengerShopData = new("challenger", "ChallengerRefreshMoney", "challengerRefreshCount");
    readonly ShopDataVo _explorerShopData = new("explorer", "ExplorerRefreshMoney", "explorerRefreshCount");

    int _shopExchargeOpen = -1;

    public Port_ShopGM shopGM { get; } = new();
    public ExchangeItemVo? exchangeItemVo { get; private set; }

    /// <summary>1 while the shop that trades items is open; -1 until the server has said.</summary>
    public int ShopExchargeOpen => _shopExchargeOpen;

    public void LoadShopExchargeOpen(int value) => _shopExchargeOpen = value;

    /// <summary>
    /// The first value brings the whole shop; later ones bring the trades that have changed, each found by its id, and a
    /// trade that the shop does not know is passed over.
    /// </summary>
    public void LoadExchangeItemVo(JsonValue value)
    {
        if (exchangeItemVo is null)
        {
            exchangeItemVo = new ExchangeItemVo(value);
            return;
        }

        foreach (var changed in value["items"].Rows)
            exchangeItemVo.items.Find(trade => trade.exid == changed.Text("exid"))?.SetData(changed);
    }

    public ShopDataVo? GetShopData(ExchangeCellType kind) => kind switch
    {
        CommonNew => _commonShopNewData,
        Silver => _sliverShopData,
        Ladder => _ladderShopData,
        ExchangeCellType.Guild => _guildShopData,
        KingOfBattle => _kingOfBattleShopData,
        Fighter => _fighterShopData,
        Challenger => _challengerShopData,
        Explorer => _explorerShopData,
        _ => null,
    };

    /// <summary>
    /// Hands a shop's own list to the callback: at once when it is loaded and no refresh is wanted, otherwise after a request.
    /// A refusal, here or by the server, calls nothing but <paramref name="failed"/>.
    /// </summary>
    public void GetPagingItems(
        ExchangeCellType kind, Action<List<ExchangeItemData>> callback, string isRefresh = OnOpening, Action? failed = null)
    {
        if (Served(kind) is not { } shop)
            return;

        var costToCheck = kind is Fighter or Challenger or Explorer ? 0 : shop.RefreshMoney;
        if (isRefresh == ByHand && DataPort.user.data.spar < costToCheck)
            Refused();
        else if (isRefresh is not (ByHand or ByTimer) && shop.ListItems is { } loaded)
            callback(loaded);
        else
            SocketController.api("Exchange.GetInitData", new() { ["type"] = shop.ServerName, ["refresh"] = isRefresh }, Stock, (_, _) => failed?.Invoke());

        void Stock(JsonValue reply)
        {
            if (shop.TryStock(kind, reply))
                callback(shop.ListItems);
            else
                Refused();
        }

        void Refused()
        {
            Log.Info(Language.Get(NotEnoughSparText));
            failed?.Invoke();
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

    /// <summary>
    /// Fills a good from "id,award,currency,price,isBuy" and what its kind of shop adds to that. What the entry does not
    /// name keeps its value in the record.
    /// </summary>
    public static ExchangeItemData SetOnceItemData(ExchangeCellType kind, string entry, ExchangeItemData record)
    {
        var parts = entry.ToArray();
        int Number(int index) => int.Parse(parts[index]);

        var (id, award, priceType, price, isBuy) = (Number(0), parts[1], parts[2], Number(3), Number(4));
        switch (kind)
        {
            case Silver:
                record.SetSilver(id, award, priceType, price, isBuy);
                break;
            case CommonNew:
                record.SetCommon(id, award, priceType, price, isBuy, Number(5), parts.Length == 7 ? Number(6) : 0);
                break;
            case Ladder:
                record.SetLadder(id, award, priceType, price, isBuy, Number(5));
                break;
            case ExchangeCellType.Guild:
                record.SetGuild(id, award, priceType, price, isBuy, Number(5));
                break;
            case KingOfBattle:
                record.SetKingOfBattle(id, award, priceType, price, isBuy, Number(5));
                break;
            case Fighter:
                record.SetFighter(id, award, priceType, price, isBuy, Number(5));
                break;
            case Challenger:
                record.SetChallenger(id, award, priceType, price, isBuy, Number(5));
                break;
            case Explorer:
                record.SetExplorer(id, award, priceType, price, isBuy, Number(5));
                break;
        }

        return record;
    }

    /// <summary>The goods of one tab of the common shop that the tables stock.</summary>
    public List<ExchangeItemData> GetPagingCommonItems(ExchangeCommonCellType tab)
    {
        if (CommonItems.TryGetValue((int)tab, out var goods))
            return goods;

        var onTab = tab == ExchangeCommonCellType.Hot ? "hot=1" : $"type={(int)tab}";
        var rows = Db.All<Base_shop>($"{onTab} and isShow=1", "id ASC");
        return CommonItems[(int)tab] = [.. rows.Where(row => ShopGoods.SuitsMainRole(row.award)).Select(ToGood)];

        static ExchangeItemData ToGood(Base_shop row)
        {
            var good = new ExchangeItemData();
            good.SetCommon(row);
            return good;
        }
    }

    /// <summary>Marks a good as bought. The page counts only in the common shop.</summary>
    public void AfterBuy(ExchangeCellType kind, int index, ExchangeCommonCellType page = ExchangeCommonCellType.None)
    {
        var goods = kind == Common ? CommonItems.GetValueOrDefault((int)page) : GetShopData(kind)?.ListItems;
        if (index >= 0 && index < goods?.Count)
            goods[index] = goods[index] with { isBuy = 1 };
    }

    public bool isTimeToRefresh(ExchangeCellType kind) => Served(kind) is { IsDue: true };

    public void Destroy()
    {
        ShopDataVo[] shops =
        [
            _commonShopNewData, _sliverShopData, _ladderShopData, _guildShopData, _kingOfBattleShopData, _fighterShopData,
            _challengerShopData, _explorerShopData,
        ];
        foreach (var shop in shops)
            shop.ListItems = null;

        shopGM.Destroy();
    }

    ShopDataVo? Served(ExchangeCellType kind) =>
        kind == CommonNew && VersionInit.Profile.shopType != VersionEnum.ShopType.Version1 ? null : GetShopData(kind);
}
