namespace Tessaly.Client.Battle;

/// <summary>Enemies that may spring a surprise in the middle of a wave.</summary>
public sealed class FightSneak(JsonValue data)
{
    /// <summary>The chance for each wave, from 0 to 1.</summary>
    public float appearRatio { get; } = data.Float("appearRatio");
    public List<FightEnemy> listEnemys { get; } = [.. data["enemys"].Rows.Select(entry => new FightEnemy(entry, -1))];
}
