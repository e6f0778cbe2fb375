namespace Tessaly.Client.Battle;

/// <summary>The traps that stand on the stage from the start.</summary>
public sealed class FightTrap(JsonValue data)
{
    public List<FightEnemy> listEnemy { get; } = [.. data.Rows.Select(entry => new FightEnemy(entry, 0))];
}
