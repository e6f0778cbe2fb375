namespace Tessaly.Sandbox;

/// <summary>The latest throw into the treasure bowl of the zone.</summary>
public sealed record TreasureThrow : SoleRecord
{
    public PlayerName Name { get; set; }
    public long Time { get; set; }
    public string Content { get; set; } = "";
}

/// <summary>The treasure bowl: each throw costs the spar of its row and brings back more, until the rows run out.</summary>
public sealed class Treasure : Handler
{
    TreasureBowl Bowl => Player.One<TreasureBowl>();

    [Command("Activity_treasure.Add")]
    void Add()
    {
        Require(Now < Bowl.End, "The treasure bowl has closed.");
        var row = Tables.Find<ThrowRow>(row => row.Num == Bowl.Num + 1) ?? throw new Refusal("Every throw has been made.");
        Player.Charge($"spar:{row.Cost}");
        Player.Grant($"spar:{row.Obtain}");
        Bowl.Num++;
        var latest = World.Shared.One<TreasureThrow>();
        (latest.Name, latest.Time, latest.Content) = (User.Name, Now, $"{row.Obtain}");
        Reply["addWards"] = $"spar:{row.Obtain}";
        Reply["activity_treasure_log"] = new { id = 1, uid = Player.Uid, name = latest.Name, time = latest.Time, content = latest.Content };
    }

    [Table("base_activity_treasure")]
    sealed record ThrowRow(int Num, int Cost, int Obtain);
}
