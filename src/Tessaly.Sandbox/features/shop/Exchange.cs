namespace Tessaly.Sandbox;

/// <summary>What one shop has dealt a player, and what of it they bought.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ShelfState : ListRecord
{
    public string Shop { get; set; } = "";

    /// <summary>The ids of the wares on the shelf, a slot each.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Wares { get; set; } = [];

    /// <summary>1 for each slot that is sold out.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Bought { get; set; } = [];

    /// <summary>The rotation in which the shelf was dealt.</summary>
    public int Rotation { get; set; } = -1;

    public int RefreshCount { get; set; }
}

/// <summary>Where a player stands in the contests whose shops ask for it. Nothing else in the sandbox keeps a ladder.</summary>
public sealed record ShopStanding : SoleRecord
{
    /// <summary>The best ladder rank reached; 0 before the first ladder fight.</summary>
    public int LadderRank { get; set; }
}

/// <summary>The shops that deal their goods: their shelves, refreshes by hand and by the clock, and purchases.</summary>
public sealed class Exchange : Handler
{
    const int CommonShop = 0;
    const int VeteranLadderRank = 120;

    ShopStanding Standing => Player.One<ShopStanding>();

    const int SecondsPerDay = 86400;

    /// <summary>The number of the rotation that is on now, counted over all days.</summary>
    int Rotation => (int)((World.DayZero / SecondsPerDay * (SecondsPerDay / Shelves.RotationSeconds))
        + ((Now - World.DayZero) / Shelves.RotationSeconds));

    protected internal override void StartNewcomer() => Standing.LadderRank = 0;

    protected internal override void StartVeteran() => Standing.LadderRank = VeteranLadderRank;

    /// <summary>Tells the client at which hours the shops that it keeps dots for turn their goods.</summary>
    protected internal override void OnLogin()
    {
        var hours = Enumerable.Range(0, SecondsPerDay / Shelves.RotationSeconds).Select(turn => turn * Shelves.RotationSeconds).ToList();
        string[] shops = World.Edition.DealsCommonShop
            ? ["OrdRefresTime", "GuildRefreshTime", "LadderRefreshTime", "ChallengerRefreshTime", "ExplorerRefreshTime"]
            : ["GuildRefreshTime"];
        Reply["shopRefreshTime"] = shops.Select(type => new { type, data = hours });
    }

    protected internal override void OnNewDay()
    {
        foreach (var shelf in Player.All<ShelfState>())
            shelf.RefreshCount = 0;
    }

    /// <summary>A refresh by hand costs more each time it is used in a day.</summary>
    public static int RefreshPrice(int used) => Math.Min(100, 20 + (10 * used));

    [Command("Exchange.GetInitData")]
    void Open(string type, string refresh)
    {
        var shop = Shelves.Named(type);
        var state = StateOf(shop);
        if (refresh == "1")
        {
            if (User.Spar < RefreshPrice(state.RefreshCount))
            {
                Reply["noSpar"] = 1;
                return;
            }

            var allowed = shop.Refreshes(Tables.Get<VipRow>(vip => vip.Lv == User.Vip));
            Require(state.RefreshCount < allowed, "No refreshes by hand are left today.");
            Player.Charge($"spar:{RefreshPrice(state.RefreshCount)}");
            state.RefreshCount++;
            Deal(shop, state);
        }
        else if (state.Rotation != Rotation)
        {
            Deal(shop, state);
        }

        Describe(shop, state);
    }

    [Command("Exchange.Buy")]
    void Buy(int type, int index, int id, int num)
    {
        Require(num > 0, "Nothing is bought.");
        if (type == CommonShop && !World.Edition.DealsCommonShop)
        {
            BuyFromTable(id, num);
            return;
        }

        var shop = Shelves.Coded(type) ?? throw new Refusal("That shop sells nothing here.");
        var state = StateOf(shop);
        if (state.Rotation != Rotation || index < 0 || index >= state.Wares.Count || state.Wares[index] != id)
        {
            Reply["noPrice"] = 1;
            return;
        }

        var ware = Priced(shop, shop.Pool.First(ware => ware.Id == id));
        Require(num == ware.Count, "Goods on a shelf are sold as they stand.");
        if (Refusal(shop, ware, state.Bought[index] == 1) is { } refused)
        {
            Reply[refused] = 1;
            return;
        }

        Player.Charge($"{ware.PriceType}:{ware.Price}", num);
        Player.Grant(ware.Award);
        state.Bought[index] = 1;
        Reply["addWards"] = ware.Award;
    }

    /// <summary>The key that refuses a purchase, or none.</summary>
    string? Refusal(Shelf shop, Ware ware, bool isBought)
    {
        if (isBought)
            return "bought";
        if (shop.IsLadder && Standing.LadderRank == 0)
            return "noLadder";
        if (shop.IsLadder && Standing.LadderRank > ware.NeedGroup)
            return "noRank";
        if (shop.IsGuild && ware.NeedGroup != Shelves.Anyone && GuildLevel < ware.NeedGroup)
            return "noGroup";
        return Player.CanPay($"{ware.PriceType}:{ware.Price}", ware.Count) ? null : "noMoney";
    }

    int GuildLevel => User.Gid == 0 ? 0 : World.Shared.Find<Guild>(guild => guild.Id == User.Gid)?.Lv ?? 0;

    /// <summary>The common shop of the first edition sells the rows of its table, any number of items but one of a kind else.</summary>
    void BuyFromTable(int id, int num)
    {
        var row = Tables.Get<TableWare>(row => row.Id == id && row.IsShow == 1);
        var price = $"{row.PayType}:{row.Price}";
        if (!Player.CanPay(price, num))
        {
            Reply["noMoney"] = 1;
            return;
        }

        Require(row.Type == 1 || num == 1, "A costume or a mount is bought once.");
        if (IsOwned(row))
        {
            Reply["bought"] = 1;
            return;
        }

        Player.Charge(price, num);
        Player.Grant($"{row.Award}:{num}");
        Reply["addWards"] = $"{row.Award}:{num}";
    }

    bool IsOwned(TableWare row) => (row.Type, Award.Parse($"{row.Award}:1").Id) switch
    {
        (2, var did) => Player.Find<Costume>(costume => costume.Did == did) is not null,
        (3, var rid) => Player.Find<Mount>(mount => mount.Rid == rid) is not null,
        _ => false,
    };

    ShelfState StateOf(Shelf shop) =>
        Player.Find<ShelfState>(state => state.Shop == shop.Name) ?? Player.Add(new ShelfState { Shop = shop.Name });

    void Deal(Shelf shop, ShelfState state)
    {
        var pool = shop.Pool.ToList();
        var dealt = new List<int>();
        for (var slot = 0; slot < Shelves.Slots && pool.Count > 0; slot++)
        {
            var pick = Dice.Next(pool.Count);
            dealt.Add(pool[pick].Id);
            pool.RemoveAt(pick);
        }

        (state.Wares, state.Bought, state.Rotation) = (dealt, [.. dealt.Select(_ => 0)], Rotation);
    }

    void Describe(Shelf shop, ShelfState state)
    {
        var next = World.DayZero + (((Now - World.DayZero) / Shelves.RotationSeconds) + 1) * Shelves.RotationSeconds;
        Reply["prices"] = string.Join("|",
            state.Wares.Select((id, slot) => Entry(shop, Priced(shop, shop.Pool.First(ware => ware.Id == id)), state.Bought[slot])));
        Reply["timeRefresh"] = next - Now;
        Reply["timeString"] = $"{(next - World.DayZero) / 3600 % 24:00}:00";
        Reply[shop.CostKey] = RefreshPrice(state.RefreshCount);
        Reply[shop.CountKey] = state.RefreshCount;
    }

    /// <summary>The ladder's wares cost the badges that the edition's ladder pays out.</summary>
    Ware Priced(Shelf shop, Ware ware) => shop.IsLadder ? ware with { PriceType = World.Edition.LadderBadge } : ware;

    static string Entry(Shelf shop, Ware ware, int isBuy) => shop.IsCommon
        ? $"{ware.Id},{ware.Award},{ware.PriceType},{ware.Price},{isBuy},{ware.Type},{ware.Hot}"
        : shop.Name == "silver"
            ? $"{ware.Id},{ware.Award},{ware.PriceType},{ware.Price},{isBuy}"
            : $"{ware.Id},{ware.Award},{ware.PriceType},{ware.Price},{isBuy},{ware.NeedGroup}";

    [Table("base_shop")]
    sealed record TableWare(int Id, int Type, string Award, int Price, string PayType, int IsShow);
}
