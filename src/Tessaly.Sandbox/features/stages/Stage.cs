namespace Tessaly.Sandbox;

/// <summary>A stage of a chapter or of an activity.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public abstract record StageRecord : ListRecord
{
    public int CopyID { get; set; }
    public int Chapter { get; set; }
    public int CopyType { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> StarMissionStatus { get; set; } = [];
    public string Share { get; set; } = "";
    public int IsPass { get; set; }
    public int IsFirst { get; set; } = 1;

    /// <summary>The challenges left today.</summary>
    public int Num { get; set; }

    public int ResetNum { get; set; }

    /// <summary>How often the player has set out for the stage: each of those fights has a chance of its own.</summary>
    [ServerOnly] public int Fights { get; set; }

    /// <summary>Books a win. A star that was once earned stays.</summary>
    public void Pass(IReadOnlyList<int> stars)
    {
        (IsPass, IsFirst) = (1, 0);
        StarMissionStatus =
            [.. StarMissionStatus.Select((had, index) => had == 1 || stars.ElementAtOrDefault(index) == 1 ? 1 : 0)];
    }
}

/// <summary>A chapter stage that the player has reached.</summary>
[ReplyKey("user_copy")]
public sealed record Stage : StageRecord;

/// <summary>An activity stage that the player has reached.</summary>
[ReplyKey("user_copyActivity")]
public sealed record ActivityStage : StageRecord;

/// <summary>The challenges left today in an activity chapter.</summary>
[ReplyKey("user_copyActNum")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ActivityChallenges : ListRecord
{
    public int Chapter { get; set; }
    public int Num { get; set; }
}

/// <summary>The star chests of a chapter, 1 for each that was opened.</summary>
[ReplyKey("user_star_box")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record StarChests : ListRecord
{
    public int Chapter { get; set; }
    public int CopyType { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> OpenBox { get; set; } = [];
}
