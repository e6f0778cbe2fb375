namespace Tessaly.Client.Battle;

/// <summary>Scales the enemies of a monster-card stage.</summary>
public static class FightTypeMonster
{
    /// <summary>The value times the stage's factor of that name; unchanged without one.</summary>
    public static float ProRatio(float data, string key) =>
        float.TryParse(GameInfo.fightSType.fightStartMonster?.ratio?.Text(key), out var factor) ? data * factor : data;
}
