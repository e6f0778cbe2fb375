namespace Tessaly.Sandbox;

/// <summary>A player's standing in the tower.</summary>
[ReplyKey("user_tower")]
public sealed record TowerStanding : SoleRecord
{
    public PlayerName Name { get; set; }
    public int Fight { get; set; }
    public int Rank { get; set; }

    /// <summary>The sections of five layers that a sweep covers.</summary>
    public int Part { get; set; }

    public int Oldpart { get; set; }
    public int Layer { get; set; }
    public int MaxLayer { get; set; }
    public int Passlayer { get; set; }

    /// <summary>The sweeps left.</summary>
    public int Num { get; set; } = 1;

    public int Box { get; set; }
    public bool IsGet { get; set; }
    public bool IsPass { get; set; }

    /// <summary>When the week's ranking chests are dealt.</summary>
    [ServerOnly] public long WeekEnd { get; set; }
}

/// <summary>Starts a player's standing in the tower.</summary>
public sealed class TowerClimb : Handler
{
    TowerStanding Standing => Player.One<TowerStanding>();

    protected internal override void StartNewcomer() => Standing.Name = User.Name;

    protected internal override void StartVeteran()
    {
        Standing.Layer = Standing.MaxLayer = Standing.Passlayer = 10;
        Standing.Part = Standing.Oldpart = 2;
    }
}
