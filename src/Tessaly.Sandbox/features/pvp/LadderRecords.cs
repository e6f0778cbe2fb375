namespace Tessaly.Sandbox;

/// <summary>A player's place on the ladder and what is left of the day's challenges.</summary>
[ReplyKey("user_ladder", Sends = Sending.ChangedFields)]
public sealed record LadderStanding : SoleRecord
{
    public int Rank { get; set; }
    public int OldMaxRank { get; set; }
    public int Count { get; set; } = LadderRules.DailyChallenges;
    public int AddCount { get; set; }
    public int AddCountPrice { get; set; }

    /// <summary>The opponents on offer, by uid: three to climb past, then the weakest, whom VIP players may sweep.</summary>
    [ServerOnly, CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Offered { get; set; } = [];

    [ServerOnly] public int Bought { get; set; }

    /// <summary>The opponent of the fight that has been started and not yet ended.</summary>
    [ServerOnly] public int Facing { get; set; }
}

/// <summary>One rank of the ladder and who holds it. Kept among the shared records.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record LadderPlace : ListRecord
{
    public int Rank { get; set; }
    public int Holder { get; set; }
}

/// <summary>A fight or a sweep of the player's, as the record list words it.</summary>
[Cap(LadderRules.RecordsKept)]
public sealed record LadderFight : ListRecord
{
    public long Time { get; set; }
    public int Opponent { get; set; }

    /// <summary>Result, hero, name, level, power, growth, rank after, sweep, rank before: "1,1001,Bryn,30,9000,2,12,0,15".</summary>
    public string Content { get; set; } = "";
}

/// <summary>The awards of a range of ranks; "day" holds the day's spar, then its honour.</summary>
[Table("base_ladder_awards")]
public sealed record LadderAwardRow(int LimitUp, int LimitDown, string Day)
{
    public bool Covers(int rank) => LimitUp <= rank && rank <= Math.Max(LimitUp, LimitDown);

    public long Count(int index) =>
        long.TryParse(Day.Split(',').ElementAtOrDefault(index)?.Split(':').ElementAtOrDefault(1), out var count) ? count : 0;
}

/// <summary>A daily window, "hh.mm,minutes", keyed by what it is for.</summary>
[Table("base_balance")]
public sealed record BalanceRow(string Key, string T)
{
    /// <summary>Whether the minute of the day lies inside the window, its start included and its end not.</summary>
    public bool Holds(int minuteOfDay)
    {
        var parts = T.Split(',');
        var start = parts[0].Split('.');
        var from = int.Parse(start[0]) * 60 + int.Parse(start.ElementAtOrDefault(1) ?? "0");
        var length = int.Parse(parts.ElementAtOrDefault(1) ?? "0");
        return (minuteOfDay - from + 1440) % 1440 < length;
    }
}
