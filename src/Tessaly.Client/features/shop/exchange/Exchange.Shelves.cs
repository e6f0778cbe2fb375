using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

// The shops that the exchange draws itself from the port's goods, and their refreshes.
public sealed partial class Exchange
{
    const int NextGoodsText = 22001, RefreshesLeftText = 22007, SparText = 27, GuildSaleText = 22006;
    const int NoSparText = 22012, NoRefreshesText = 22013, RefreshedText = 22014;
    const int RestockedWhileBuyingText = 22002, RestockedText = 22003;

    /// <summary>What sets the drawn shops apart: their title, the currency that the top bar shows, and the refreshes allowed.</summary>
    static readonly Dictionary<ExchangeCellType, (int Title, int? Money, Func<Base_vip, int> Limit)> ShelfTerms = new()
    {
        [CommonNew] = (22005, null, vip => IsDealtLayout ? vip.ordshopTimes : vip.shopTimes),
        [Silver] = (22008, 9, vip => vip.shopTimes),
        [Ladder] = (22009, 6, vip => vip.shopTimes),
        [ExchangeCellType.Guild] = (22010, 7, vip => vip.guildTimes),
        [KingOfBattle] = (54014, 28, vip => vip.fsTimes),
    };

    /// <summary>The names by which the refresh buttons ask for their shop.</summary>
    static readonly Dictionary<string, ExchangeCellType> RefreshNames = new()
    {
        ["CommonNew"] = CommonNew,
        ["silver"] = Silver,
        ["ladder"] = Ladder,
        ["guild"] = ExchangeCellType.Guild,
        ["kingOfBattle"] = KingOfBattle,
    };

    [Wired] ExchangeShelf commonNewShop, silverShop, ladderShop, guildShop;
    [Wired] ExchangeShelf? kingOfBattleShop;
    [Wired] Text txt_guildSale;

    // Each drawn shop's template binds its cell and its three refresh texts here, under the shop's name, and its shelf takes
    // them. The king of battle's shop may be missing, and with it its parts.
    [Wired] SceneObject commonNewCell, silverCell, ladderCell, guildCell;
    [Wired] SceneObject? kingOfBattleCell;
    [Wired] Text CommonNewRefreshTime, CommonNewRefreshMoney, CommonNewRefreshNumTxt;
    [Wired] Text SilverRefreshTime, SilverRefreshMoney, SilverRefreshNumTxt;
    [Wired] Text LadderRefreshTime, LadderRefreshMoney, LadderRefreshNumTxt;
    [Wired] Text GuildRefreshTime, GuildRefreshMoney, GuildRefreshNumTxt;
    [Wired] Text? KobRefreshTime, KobRefreshMoney, KobRefreshNumTxt;

    IEnumerable<ExchangeShelf> Shelves =>
        new[] { commonNewShop, silverShop, ladderShop, guildShop, kingOfBattleShop }.OfType<ExchangeShelf>();

    // The cells of each drawn shop and its wait flag (true: the next list handed to it is drawn), which its shelf keeps.
    List<EItemCell> CommonNewItems => commonNewShop.Cells;
    List<EItemCell> SilverItems => silverShop.Cells;
    List<EItemCell> LadderItems => ladderShop.Cells;
    List<EItemCell> GuildItems => guildShop.Cells;
    List<EItemCell> KingOfBattleItems => kingOfBattleShop?.Cells ?? [];

    bool CommonNeedGetNew { get => commonNewShop.NeedGetNew; set => commonNewShop.NeedGetNew = value; }
    bool SilverNeedGetNew { get => silverShop.NeedGetNew; set => silverShop.NeedGetNew = value; }
    bool LadderNeedGetNew { get => ladderShop.NeedGetNew; set => ladderShop.NeedGetNew = value; }
    bool GuildNeedGetNew { get => guildShop.NeedGetNew; set => guildShop.NeedGetNew = value; }
    bool KobNeedGetNew { get => kingOfBattleShop?.NeedGetNew == true; set => kingOfBattleShop?.NeedGetNew = value; }

    /// <summary>Refreshes a shop by hand, for spar, while the VIP level allows.</summary>
    [Handler]
    public void Refresh(string name)
    {
        if (!RefreshNames.TryGetValue(name, out var kind) || ShelfOf(kind) is not { } shelf
            || DataPort.exchange.GetShopData(kind) is not { } shop)
        {
            return;
        }

        if (DataPort.user.data.spar < shop.RefreshMoney)
        {
            showTip(Language.Get(NoSparText));
            return;
        }

        if (shop.RefreshNum >= LimitOf(kind))
        {
            showTip(Language.Get(NoRefreshesText));
            return;
        }

        shelf.NeedGetNew = true;
        var fill = FillOf(kind);
        DataPort.exchange.GetPagingItems(kind, goods =>
        {
            showTip(Language.Get(RefreshedText));
            fill(goods);
        }, Port_Exchange.ByHand);
    }

    /// <summary>Each second: a shop whose goods have turned is asked for the new ones.</summary>
    public void RefreshHander()
    {
        if (!Object.IsActive)
            return;

        if (curPaging is Silver or Ladder or ExchangeCellType.Guild or KingOfBattle || (curPaging == CommonNew && IsDealtLayout))
        {
            if (ShelfOf(curPaging) is not { NeedGetNew: false } shelf)
                return;

            shelf.NeedGetNew = DataPort.exchange.isTimeToRefresh(curPaging);
            if (!shelf.NeedGetNew)
                return;

            DataPort.exchange.GetPagingItems(curPaging, FillOf(curPaging), Port_Exchange.ByTimer);
            SayRestocked();
        }
        else if (curPaging is Fighter or Challenger or Explorer && DataPort.exchange.isTimeToRefresh(curPaging))
        {
            SayRestocked();
        }
    }

    /// <summary>After a purchase: the good is marked bought, in its cell and in the port.</summary>
    public void ReFreshOnce(int index, int type)
    {
        if (type is 2 or 3 && curPaging == Common)
        {
            CommonCellAt(index)?.AfterBuy();
            DataPort.exchange.AfterBuy(Common, index, commonCurPaging);
        }

        switch (curPaging)
        {
            case Silver or Ladder or ExchangeCellType.Guild or CommonNew:
                ItemsOf(curPaging).ElementAtOrDefault(index)?.AfterBuy();
                DataPort.exchange.AfterBuy(curPaging, index, ExchangeCommonCellType.Hot);
                break;
            case KingOfBattle:
                DataPort.exchange.AfterBuy(curPaging, index, ExchangeCommonCellType.Hot);
                ItemsOf(curPaging).ElementAtOrDefault(index)?.AfterBuy();
                break;
            case Fighter or Challenger or Explorer:
                DataPort.exchange.AfterBuy(curPaging, index, ExchangeCommonCellType.Hot);
                (LoadedViewOf(curPaging)?.Panel?.Object.Get<ModeShopController>())?.AfterBuy(index);
                break;
        }
    }

    ExchangeShelf? ShelfOf(ExchangeCellType kind) => kind switch
    {
        CommonNew => commonNewShop,
        Silver => silverShop,
        Ladder => ladderShop,
        ExchangeCellType.Guild => guildShop,
        KingOfBattle => kingOfBattleShop,
        _ => null,
    };

    List<EItemCell> ItemsOf(ExchangeCellType kind) => kind switch
    {
        CommonNew => CommonNewItems,
        Silver => SilverItems,
        Ladder => LadderItems,
        ExchangeCellType.Guild => GuildItems,
        KingOfBattle => KingOfBattleItems,
        _ => [],
    };

    /// <summary>The step that draws a list that the port hands to a shop.</summary>
    Action<List<ExchangeItemData>> FillOf(ExchangeCellType kind) => kind switch
    {
        CommonNew => initCommonNew,
        Silver => initSilver,
        Ladder => initLadder,
        ExchangeCellType.Guild => initGuild,
        _ => initKingOfBattle,
    };

    void initCommonNew(List<ExchangeItemData> goods) => FillShelf(CommonNew, goods);

    void initSilver(List<ExchangeItemData> goods) => FillShelf(Silver, goods);

    void initLadder(List<ExchangeItemData> goods) => FillShelf(Ladder, goods);

    void initGuild(List<ExchangeItemData> goods) => FillShelf(ExchangeCellType.Guild, goods);

    void initKingOfBattle(List<ExchangeItemData> goods) => FillShelf(KingOfBattle, goods);

    /// <summary>Hands each drawn shop the parts that its template bound here.</summary>
    void BindShelves()
    {
        commonNewShop.Bind(commonNewCell, CommonNewRefreshTime, CommonNewRefreshMoney, CommonNewRefreshNumTxt);
        silverShop.Bind(silverCell, SilverRefreshTime, SilverRefreshMoney, SilverRefreshNumTxt);
        ladderShop.Bind(ladderCell, LadderRefreshTime, LadderRefreshMoney, LadderRefreshNumTxt);
        guildShop.Bind(guildCell, GuildRefreshTime, GuildRefreshMoney, GuildRefreshNumTxt);
        if (kingOfBattleShop is { } king && kingOfBattleCell is { } cell)
            king.Bind(cell, KobRefreshTime, KobRefreshMoney, KobRefreshNumTxt);
    }

    /// <summary>Every drawn shop draws the next list that it is handed.</summary>
    void WaitForEveryShelf() =>
        CommonNeedGetNew = SilverNeedGetNew = LadderNeedGetNew = GuildNeedGetNew = KobNeedGetNew = true;

    int LimitOf(ExchangeCellType kind) => vipBase is { } vip ? ShelfTerms[kind].Limit(vip) : 0;

    void ShowShelf(ExchangeCellType kind, bool isShown)
    {
        if (ShelfOf(kind) is not { } shelf || (kind == CommonNew && !IsDealtLayout))
            return;

        var (title, money, _) = ShelfTerms[kind];
        if (!isShown)
        {
            // Only a shelf that was shown gives its currency back: the screen that opened the shop may have asked for the
            // same currency, and would lose it to a shelf that was merely hidden again.
            var wasShown = shelf.Object.ActiveSelf;
            shelf.Object.SetActive(false);
            var isGuildOpen = GuildMain.instance is not null;
            if (wasShown && money is { } key && !(kind is ExchangeCellType.Guild or KingOfBattle && isGuildOpen))
                MainTop.SetMoneyTypeDic(key, false);

            return;
        }

        if (kind == ExchangeCellType.Guild && DataPort.guild.userGuild is null)
            SocketController.api("Guild.init", [], _ => this.Alive()?.AskForGoods(kind));
        else
            AskForGoods(kind);

        shelf.Object.SetActive(true);
        if (money is { } shown)
            MainTop.SetMoneyTypeDic(shown, true);

        SetTitle(title);
    }

    void AskForGoods(ExchangeCellType kind) => DataPort.exchange.GetPagingItems(kind, FillOf(kind), Port_Exchange.OnOpening);

    /// <summary>Draws a list that arrived for a shop, unless the shop shows its goods already or the exchange is gone.</summary>
    void FillShelf(ExchangeCellType kind, List<ExchangeItemData> goods)
    {
        if (!this.IsAlive() || ShelfOf(kind) is not { NeedGetNew: true } shelf || DataPort.exchange.GetShopData(kind) is not { } shop)
            return;

        if (kind == ExchangeCellType.Guild)
            txt_guildSale.Value = Language.Get(GuildSaleText, Func.Obj2StringNumber(GuildSale()));

        shelf.NeedGetNew = false;
        shelf.Fill(goods);
        var limit = LimitOf(kind);
        shelf.refreshTime?.Value = Language.Get(NextGoodsText, shop.TimeString);
        // The newer shops write the currency straight after the price, the older ones after a blank.
        var gap = kind is CommonNew or Silver ? "" : " ";
        shelf.refreshMoney?.Value = $"{Func.Obj2StringNumber(shop.RefreshMoney)}{gap}{Language.Get(SparText)}";
        shelf.refreshNum?.Value = $"{Language.Get(RefreshesLeftText)}{Func.Obj2StringNumber(limit - shop.RefreshNum)}/{Func.Obj2StringNumber(limit)}";
    }

    static int GuildSale() => DataPort.user.data.gid != 0 && DataPort.guild.userGuild is { } guild
        ? guild.GetUserGuildScience(GuildScienceType.PRICE)?.Count ?? 0
        : 0;

    void SayRestocked()
    {
        if (buyCell.IsShown)
        {
            buyCell.Object.SetActive(false);
            showTip(Language.Get(RestockedWhileBuyingText));
        }
        else
        {
            showTip(Language.Get(RestockedText));
        }
    }

    /// <summary>Gives back the currency of every shelf on show, and puts the shelf away so that hiding it again gives nothing.</summary>
    void CountDownShownBodies()
    {
        foreach (var shelf in Shelves.Where(shelf => shelf.Object.IsActive))
        {
            if (ShelfTerms[shelf.kind].Money is { } key)
                MainTop.SetMoneyTypeDic(key, false);

            shelf.Object.SetActive(false);
        }
    }
}
