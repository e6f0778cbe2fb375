namespace Tessaly.Client.Battle;

/// <summary>One wave of a fight.</summary>
[Pending]
public sealed class FightWave
{
    public string? bgm { get; set; }

    public List<FightEnemy> listEnemy { get; } = [];
}
