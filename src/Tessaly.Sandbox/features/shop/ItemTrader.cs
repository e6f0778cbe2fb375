namespace Tessaly.Sandbox;

/// <summary>How often a player has made one of the trader's trades today.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ItemTrade : ListRecord
{
    public int Exid { get; set; }
    public int Made { get; set; }
}

/// <summary>The trader, who swaps items for other items a limited number of times a day.</summary>
public sealed class ItemTrader : Handler
{
    static readonly Trade[] Trades =
    [
        new(1, "i_1013:1", "i_1012", 10, 20), new(2, "i_1014:1", "i_1013", 10, 10), new(3, "i_1052:2", "i_1051", 10, 10),
        new(4, "i_1018:1", "i_1017", 5, 5), new(5, "pf_2008:1", "i_1010", 3, 10),
    ];

    protected internal override void OnLogin() => Reply["shopExchargeOpen"] = 1;

    protected internal override void OnNewDay()
    {
        foreach (var made in Player.All<ItemTrade>())
            made.Made = 0;
    }

    [Command("ShopExcharge.getData")]
    void GetData() => Reply["shopExcharge"] = new
    {
        own = Trades.Select(trade => trade.Gives).Distinct(),
        items = Trades.Select(Describe),
    };

    [Command("ShopExcharge.excharge")]
    void Exchange(int exid, int num)
    {
        var trade = Trades.FirstOrDefault(trade => trade.Exid == exid) ?? throw new Refusal("The trader knows no such trade.");
        var made = Player.Find<ItemTrade>(record => record.Exid == exid) ?? Player.Add(new ItemTrade { Exid = exid });
        Require(num > 0 && made.Made + num <= trade.Most, "The trader will not make that many of these today.");
        Player.Charge($"{trade.Gives}:{trade.Count}", num);
        Player.Grant(trade.Receives, num);
        made.Made += num;
        Reply["addWards"] = string.Join(",", Award.ParseList(trade.Receives, num));
        Reply["shopExcharge"] = new { own = Array.Empty<string>(), items = new[] { Describe(trade) } };
    }

    object Describe(Trade trade) => new Dictionary<string, object>
    {
        ["exid"] = trade.Exid,
        ["i_s"] = trade.Receives,
        ["cost"] = new { i = trade.Gives, n = trade.Count },
        ["n_c"] = Player.Find<ItemTrade>(record => record.Exid == trade.Exid)?.Made ?? 0,
        ["n_m"] = trade.Most,
    };

    /// <param name="Gives">The item given, as "i_1012".</param>
    /// <param name="Count">How many of it one trade takes.</param>
    /// <param name="Most">Trades a day.</param>
    sealed record Trade(int Exid, string Receives, string Gives, int Count, int Most);
}
