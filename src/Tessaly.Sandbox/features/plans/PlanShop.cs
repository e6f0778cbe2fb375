namespace Tessaly.Sandbox;

/// <summary>Goods of a plan's limited shop; those of type 1 count the zone's sales against the limit, the others each player's.</summary>
public sealed record PlanGoods(int Id, int Pid, string Content, int Type, int Max, string Awards, int OriginalPrice, int CurPrice, int Vip, int Spar = 0)
{
    public const int ZoneCounted = 1;

    /// <summary>What the buyer gets: the goods, and the spar that some goods give back.</summary>
    public string Delivered => Spar > 0 ? $"{Awards},spar:{Spar}" : Awards;
}

/// <summary>A count of purchases against a limit, within a period of the shop.</summary>
public interface IPlanShopCount
{
    int Cur { get; set; }

    int Period { get; set; }
}

/// <summary>How often the player has bought some goods of a plan's shop in the current period.</summary>
[ReplyKey("user_plan_shop", AtLogin = false)]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record PlanShopPurchase : ListRecord, IPlanShopCount
{
    public int Pid { get; set; }
    public int Aid { get; set; }
    public int Cur { get; set; }
    [ServerOnly] public int Period { get; set; }
}

/// <summary>How often the zone has bought goods of type 1 in the current period.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record PlanShopSales : ListRecord, IPlanShopCount
{
    public int Pid { get; set; }
    public int Aid { get; set; }
    public int Cur { get; set; }
    public int Period { get; set; }
}

/// <summary>
/// The plans' limited shops. The limits count within periods of the plan's "reTime" seconds from its start; a new period
/// starts every count at 0, whether or not the client asks with its reset flag.
/// </summary>
public sealed class PlanShop : Handler
{
    static readonly PlanGoods[] Goods =
    [
        new(1, 111, "Midnight Chest", PlanGoods.ZoneCounted, 50, "i_1218:2,gold:50000", 300, 240, 0),
        new(2, 111, "Potion Bundle", 2, 5, "i_1002:10", 200, 150, 0),
        new(3, 111, "Hero Shards", 2, 3, "pf_2007:10", 250, 199, 3, Spar: 50),
        new(4, 111, "Royal Crate", 2, 1, "i_1218:5,gold:200000", 1000, 800, 6),
    ];

    [Command("Plan.getShopData")]
    void GetShopData(int pid, bool isReset)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.LimitShop);
        Tell(plan);
    }

    [Command("Plan.buyShop")]
    void BuyShop(int aid, int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.LimitShop);
        var goods = Goods.FirstOrDefault(row => row.Id == aid && row.Pid == pid) ?? throw new Refusal("The shop has no such goods.");
        Require(User.Vip >= goods.Vip, "Your VIP level is too low for those goods.");
        IPlanShopCount count = goods.Type == PlanGoods.ZoneCounted ? Sales(plan, goods) : Purchase(plan, goods);
        Require(count.Cur < goods.Max, "Those goods are sold out.");
        Player.Charge($"spar:{goods.CurPrice}");
        count.Cur++;

        Player.Grant(goods.Delivered);
        Reply["addWards"] = goods.Delivered;
        Tell(plan);
    }

    void Tell(PlanOffer plan)
    {
        var goods = Goods.Where(row => row.Pid == plan.Id).ToList();
        Reply["base_plan_shop"] = goods.Select(row => new
        {
            id = row.Id,
            content = Say(row.Content),
            type = row.Type,
            step = 0,
            cur = row.Type == PlanGoods.ZoneCounted ? Sales(plan, row).Cur : 0,
            max = row.Max,
            awards = row.Awards,
            originalPrice = row.OriginalPrice,
            curPrice = row.CurPrice,
            vip = row.Vip,
            spar = row.Spar,
        }).ToArray();
        Reply["user_plan_shop"] = goods.Where(row => row.Type != PlanGoods.ZoneCounted).Select(row => Purchase(plan, row)).ToArray();
    }

    int PeriodOf(PlanOffer plan)
    {
        var period = JsonNode.Parse(plan.Property)!["reTime"]!.GetValue<int>();
        return (int)((Now - Use<PlanGoals>().StartOf(plan)) / period);
    }

    PlanShopPurchase Purchase(PlanOffer plan, PlanGoods goods) => Current(plan,
        Player.Find<PlanShopPurchase>(row => row.Pid == plan.Id && row.Aid == goods.Id)
            ?? Player.Add(new PlanShopPurchase { Pid = plan.Id, Aid = goods.Id, Period = PeriodOf(plan) }));

    PlanShopSales Sales(PlanOffer plan, PlanGoods goods) => Current(plan,
        World.Shared.Find<PlanShopSales>(row => row.Pid == plan.Id && row.Aid == goods.Id)
            ?? World.Shared.Add(new PlanShopSales { Pid = plan.Id, Aid = goods.Id, Period = PeriodOf(plan) }));

    /// <summary>A count of an earlier period starts again at 0.</summary>
    T Current<T>(PlanOffer plan, T count) where T : IPlanShopCount
    {
        if (count.Period != PeriodOf(plan))
            (count.Period, count.Cur) = (PeriodOf(plan), 0);

        return count;
    }
}
