namespace Tessaly.Sandbox;

/// <summary>A layer of the tower that the player has reached.</summary>
[ReplyKey("user_copyActivity_tower")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record TowerLayer : ListRecord
{
    public int Towerid { get; set; }
    public int Layer { get; set; }
    public bool IsPass { get; set; }

    /// <summary>What is left of a fight that was lost on this layer, for the next try.</summary>
    public string FightPro { get; set; } = "";
}

/// <summary>The difficulty of the tower's foes.</summary>
[ReplyKey("user_tower_fight")]
public sealed record TowerDifficulty : SoleRecord
{
    public int Lv { get; set; }
    public int Mlv { get; set; }
    public float Coe { get; set; } = 1;
    public float Mcoe { get; set; } = 1;
}

/// <summary>The tower fight that the player is in.</summary>
public sealed record OpenTowerFight : SoleRecord
{
    /// <summary>0 between fights.</summary>
    public int Towerid { get; set; }
}
