namespace Tessaly.Sandbox;

/// <summary>How often the player has bought each offer of the draw score shop: "row id:count" for each group.</summary>
[ReplyKey("user_box_points")]
public sealed record ScorePurchases : SoleRecord
{
    public string Opid { get; set; } = "";
    public string Rpid { get; set; } = "";
}

/// <summary>The heroes on offer in the draw score shop, in two groups, and the server times at which each group changes.</summary>
[ReplyKey("user_box_points_shop")]
public sealed record ScoreOffers : SoleRecord
{
    public long Rtime { get; set; }
    public string Rpid { get; set; } = "";
    public long Otime { get; set; }
    public string Opid { get; set; } = "";
}

/// <summary>An offer's row: soul stones of a hero, with its tiers of purchase number, count and price.</summary>
[Table("base_box_score_shop")]
public sealed record ScoreShopRow(int Id, string Award, int Quality, string Info);

/// <summary>The draw score shop. Each group of heroes lasts a day; the odds of the groups are in odds.md.</summary>
public sealed class ScoreShop : Handler
{
    public const int GroupSeconds = 24 * 3600;
    const int Rare = 4, RareOffers = 2, CommonOffers = 3;

    ScoreOffers Offers => Player.One<ScoreOffers>();

    ScorePurchases Purchases => Player.One<ScorePurchases>();

    /// <summary>Starts the groups that have ended; what changed goes out with the reply, as the client has the rest.</summary>
    [Command("BoxPump.openShop")]
    void Open()
    {
        var rows = Tables.All<ScoreShopRow>().ToList();
        if (Offers.Rtime <= Now)
            (Offers.Rpid, Offers.Rtime, Purchases.Rpid) = (PickHeroes(rows.Where(row => row.Quality >= Rare), RareOffers), Now + GroupSeconds, "");

        if (Offers.Otime <= Now)
            (Offers.Opid, Offers.Otime, Purchases.Opid) = (PickHeroes(rows.Where(row => row.Quality < Rare), CommonOffers), Now + GroupSeconds, "");

    }

    [Command("BoxPump.exchange")]
    void Exchange(int id)
    {
        var row = Tables.Get<ScoreShopRow>(shop => shop.Id == id);
        var pid = row.Award.Split('_')[1];
        var inFirst = Offers.Rpid.Split(',').Contains(pid);
        Require(inFirst || Offers.Opid.Split(',').Contains(pid), "This hero is not on offer now.");
        var bought = Count(inFirst ? Purchases.Rpid : Purchases.Opid, id);
        var (count, price) = Tier(row, bought + 1);
        Player.Charge($"pumpScore:{price}");
        Player.Grant($"{row.Award}:{count}");
        if (inFirst)
            Purchases.Rpid = Counted(Purchases.Rpid, id, bought + 1);
        else
            Purchases.Opid = Counted(Purchases.Opid, id, bought + 1);
    }

    /// <summary>The count and price of a purchase, counted from 1, by the last tier that has begun.</summary>
    static (int Count, int Price) Tier(ScoreShopRow row, int purchase)
    {
        var parts = row.Info.Split('|').Select(list => list.Split(',').Select(int.Parse).ToArray()).ToArray();
        var tier = Math.Max(0, Array.FindLastIndex(parts[0], start => start <= purchase));
        return (parts[1][tier], parts[2][tier]);
    }

    static int Count(string counts, int id) => counts.Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(':')).Where(entry => entry[0] == $"{id}").Select(entry => int.Parse(entry[1])).FirstOrDefault();

    static string Counted(string counts, int id, int count) => string.Join(',', counts.Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Where(entry => entry.Split(':')[0] != $"{id}").Append($"{id}:{count}"));

    string PickHeroes(IEnumerable<ScoreShopRow> rows, int count) =>
        string.Join(',', rows.OrderBy(_ => Dice.Next()).Take(count).Select(row => row.Award.Split('_')[1]));
}
