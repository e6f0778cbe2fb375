namespace Tessaly.Sandbox;

/// <summary>Where a mission stands.</summary>
public enum MissionStatus { UnderWay, Reached, Awarded }

/// <summary>A main or branch mission that the player holds.</summary>
[ReplyKey("user_mission")]
public sealed record Mission : ListRecord
{
    public int Mid { get; set; }
    public int Progress { get; set; }
    public MissionStatus Status { get; set; }

    /// <summary>Accepted from its giver.</summary>
    public bool IsReceive { get; set; }

    /// <summary>The protocol takes away one mission a reply.</summary>
    protected internal override void TellRemoval(Reply reply) => reply["delectMissions"] = Mid;
}

/// <summary>Today's liveness chests, 1 for each that was taken.</summary>
[ReplyKey("user_mission_box")]
public sealed record LivenessChests : SoleRecord
{
    [CommaText] public List<int> Status { get; set; } = [];
}

/// <summary>Hands out the first mission, and closes the liveness chests again each day.</summary>
public sealed class MissionLog : Handler
{
    protected internal override void StartNewcomer()
    {
        if (Tables.Find<OpeningRow>(row => row is { IsMain: 1, PreMission: 0 }) is { } first)
            Player.Add(new Mission { Mid = first.Id });

        OnNewDay();
    }

    protected internal override void OnNewDay()
    {
        Player.One<LivenessChests>().Status = [.. Tables.All<ChestRow>().Select(_ => 0)];
        User.Lively = 0;
    }

    [Table("base_mission")]
    sealed record OpeningRow(int Id, int IsMain, int PreMission);

    [Table("base_mission_lively")]
    sealed record ChestRow(int Id);
}
