namespace Tessaly.Sandbox;

/// <summary>Where a mission stands.</summary>
public enum MissionStatus { UnderWay, Reached, Awarded }

/// <summary>A mission of the tables. It is handed out when the one named by <paramref name="PreMission"/> is handed in.</summary>
[Table("base_mission")]
public sealed record MissionRow(
    int Id, int IsMain, int Type, int PreMission, int Lv, int CId, int CNum, string Property, int AwardGold, int AwardExp, string Award)
{
    /// <summary>The type of the missions that only the long tutorial has.</summary>
    public const int LongTutorialOnly = 2;

    public Goal Goal => (Goal)CId;

    public int Term(string key) => JsonNode.Parse(Property)?[key]?.GetValue<int>() ?? 0;
}

/// <summary>A mission of any kind that the player holds.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public abstract record MissionRecord : ListRecord
{
    public int Mid { get; set; }
    public int Progress { get; set; }
    public MissionStatus Status { get; set; }

    /// <summary>A mission that has been reached stays so.</summary>
    public void Advance(int count, int goal)
    {
        if (Status == MissionStatus.UnderWay)
            (Progress, Status) = count >= goal ? (goal, MissionStatus.Reached) : (count, Status);
    }
}

/// <summary>A main or branch mission that the player holds.</summary>
[ReplyKey("user_mission")]
public sealed record Mission : MissionRecord
{
    /// <summary>Accepted from its giver.</summary>
    public bool IsReceive { get; set; }

    /// <summary>The protocol takes away one mission a reply.</summary>
    protected internal override void TellRemoval(Reply reply) => reply["delectMissions"] = Mid;
}

/// <summary>What a player has done so far, as far as missions care.</summary>
public sealed record Chronicle : SoleRecord
{
    [Cap(Limits.RowsOfATable, Past = PastCap.Refused)] public Dictionary<Goal, int> Deeds { get; set; } = [];

    /// <summary>The player's edition teaches equipment and naming too, and so has missions for them.</summary>
    public bool HasLongTutorial { get; set; }
}

/// <summary>The player has taken a mission from its giver.</summary>
public sealed record MissionAccepted(int Mid);

/// <summary>The player has handed a mission in.</summary>
public sealed record MissionAwarded(int Mid);
