namespace Tessaly.Sandbox;

/// <summary>What one finished leg of the current outing found, waiting to be collected.</summary>
[ReplyKey("user_maid_travel", Sends = Sending.WholeList)]
[Cap(Outings.Legs, Past = PastCap.Refused)]
public sealed record MaidTravel : ListRecord
{
    /// <summary>The leg that found it, from 1.</summary>
    public int Num { get; set; }

    public string Allaward { get; set; } = "";
    public string Award { get; set; } = "";

    /// <summary>Who snatched from this leg; empty when nobody did.</summary>
    [Worded(Whose = nameof(Snatcher))]
    public PlayerName Name { get; set; }

    [ServerOnly] public int Snatcher { get; set; }

    public string Snatch { get; set; } = "";
    public bool Status { get; set; }

    protected internal override void TellRemoval(Reply reply) => reply["user_maid_travelDel"] = new { id = Id };
}

/// <summary>A snatch from one of the player's maids: who came, and what was taken.</summary>
[Cap(SnatchCommands.LogLines)]
public sealed record MaidSnatch : ListRecord
{
    public int Attacker { get; set; }
    [Worded(Whose = nameof(Attacker))]
    public PlayerName Name { get; set; }
    public int Num { get; set; }
    public string Award { get; set; } = "";
    public long Time { get; set; }
}

/// <summary>The maid that the player last went to fight for, and what winning would take.</summary>
public sealed record SnatchOffer : SoleRecord
{
    public int Ouid { get; set; }
    public string Award { get; set; } = "";

    /// <summary>The gold that a VIP level adds to a won snatch, on top of what is taken from the maid.</summary>
    public int BonusGold { get; set; }

    public bool IsFighting { get; set; }
}

/// <summary>How many legs of the current outing have been written down already.</summary>
public sealed record OutingBook : SoleRecord
{
    public int LegsWritten { get; set; }
}
