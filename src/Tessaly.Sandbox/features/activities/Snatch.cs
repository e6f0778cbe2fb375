namespace Tessaly.Sandbox;

/// <summary>A round of a snatch's prize: how many of its shares are sold, and to whom. Kept for the zone.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public abstract record SnatchRoundRecord : ListRecord
{
    public int Snid { get; set; }
    public int Period { get; set; } = 1;
    public int Num { get; set; }
    public string BuyUids { get; set; } = "";
}

/// <summary>A share of a round, kept for the zone's log and the buyer's own; the round's draw opens it, and maybe wins it.</summary>
[Cap(Kept, Per = nameof(Snid))]
public abstract record SnatchShareRecord : ListRecord
{
    /// <summary>
    /// The shares that each prize keeps, the newest: many rounds' worth, so that a round under way keeps all of its own,
    /// and the logs, the zone's and the buyer's, have their lines.
    /// </summary>
    public const int Kept = 500;

    public int Buyer { get; set; }
    public PlayerName Name { get; set; }
    public int Period { get; set; }
    [Names(typeof(Snatch.PrizeRow))] public int Snid { get; set; }
    public int Num { get; set; }
    public string Content { get; set; } = "";
    public bool IsOpen { get; set; }
    public bool IsGet { get; set; }
}

/// <summary>A round of a prize of the events' raffle; the handler tells every round itself.</summary>
public sealed record SnatchRound : SnatchRoundRecord;

/// <summary>A share of the events' raffle.</summary>
public sealed record SnatchShare : SnatchShareRecord;

/// <summary>
/// The one-yuan snatch: each prize sells its shares a round at a time, for the whole zone; the round's last share draws the
/// winner among its shares by the world's dice, and the next round begins.
/// </summary>
public sealed class Snatch : Handler
{
    const int LogLength = 10;

    [Command("Activity_snatch.Init")]
    void Init() => Tell();

    [Command("Activity_snatch.Buy")]
    void Buy(int snid)
    {
        var prize = Tables.Get<PrizeRow>(row => row.Id == snid);
        Require(User.Vip >= prize.Vip, "Your VIP level is too low for that prize.");
        var round = Round(snid);
        Player.Charge($"spar:{prize.Price}");
        Sell(round);
        World.Shared.Add(new SnatchShare
        {
            Buyer = Player.Uid,
            Name = User.Name,
            Period = round.Period,
            Snid = snid,
            Num = round.Num,
            Content = Describe(prize.Award),
        });
        if (round.Num >= prize.Max)
        {
            var shares = World.Shared.All<SnatchShare>().Where(share => share.Snid == snid && share.Period == round.Period);
            Draw(round, [.. shares], prize.Award);
        }

        Tell();
    }

    /// <summary>Sells the player the next share of a round.</summary>
    public void Sell(SnatchRoundRecord round)
    {
        round.Num++;
        round.BuyUids = round.BuyUids == "" ? $"{Player.Uid}" : $"{round.BuyUids},{Player.Uid}";
    }

    /// <summary>
    /// Draws a full round's winning share by the world's dice: every share is opened, the drawn one alone wins, its buyer
    /// gets the prize once, and the next round begins.
    /// </summary>
    public void Draw(SnatchRoundRecord round, IReadOnlyList<SnatchShareRecord> shares, string award)
    {
        var drawn = shares[World.Dice.Next(shares.Count)];
        foreach (var share in shares)
            (share.IsOpen, share.IsGet) = (true, share == drawn);

        World.Player(drawn.Buyer).Grant(award);
        (round.Period, round.Num, round.BuyUids) = (round.Period + 1, 0, "");
    }

    /// <summary>Every prize's round, and the newest shares of the zone and of the player.</summary>
    void Tell()
    {
        Reply["user_activity_snatch"] = Tables.All<PrizeRow>().Select(prize => Round(prize.Id)).Select(Shown).ToArray();
        var shares = World.Shared.All<SnatchShare>().OrderByDescending(share => share.Id).ToList();
        Reply["user_activity_snatch_log"] = shares.Take(LogLength).Select(Entry).ToArray();
        Reply["my_activity_snatch_log"] = shares.Where(share => share.Buyer == Player.Uid).Take(LogLength).Select(Entry).ToArray();
    }

    SnatchRound Round(int snid) =>
        World.Shared.Find<SnatchRound>(round => round.Snid == snid) ?? World.Shared.Add(new SnatchRound { Snid = snid });

    static object Shown(SnatchRound round) => new { snid = round.Snid, period = round.Period, num = round.Num, buyUids = round.BuyUids };

    object Entry(SnatchShare share) => new
    {
        id = share.Id,
        uid = share.Buyer,
        name = share.Name,
        period = share.Period,
        snid = share.Snid,
        num = share.Num,
        content = Tables.Find<PrizeRow>(row => row.Id == share.Snid) is { } prize ? Describe(prize.Award, Request.Language) : share.Content,
        isOpen = share.IsOpen,
        isGet = share.IsGet,
    };

    /// <summary>A prize as the log names it, "Hero Stone x5", in a language; the log keeps it in English.</summary>
    public string Describe(string award, Tongue language = Tongue.English) => string.Join(", ", Award.ParseList(award).Select(entry =>
        Tables.Find<ItemRow>(item => item.Id == (CurrencyItems.GetValueOrDefault(entry.Word) is > 0 and var id ? id : entry.Id)) is { } item
            ? $"{Tables.NameIn(item, language)} x{entry.Count}"
            : $"{entry}"));

    static readonly Dictionary<string, int> CurrencyItems = new() { ["gold"] = 1, ["spar"] = 2, ["action"] = 5 };

    [Table("base_item")]
    sealed record ItemRow(int Id, string Name) : INamedRow;

    [Table("base_activity_snatch")]
    internal sealed record PrizeRow(int Id, string Award, int Price, int Max, int Vip);
}
