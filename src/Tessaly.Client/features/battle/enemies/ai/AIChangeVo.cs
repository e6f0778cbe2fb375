namespace Tessaly.Client.Battle;

/// <summary>The kinds of step. Those from <see cref="MoveDown"/> on are carried out only by the units that know them.</summary>
public enum AIChangeType
{
    ToNear, Wait, Attack, AttackCur, Combo, Sprint, Forward, Back, Stay, ChangeFace, ChangeAtkAction,
    MoveDown, MoveUp, Rota, Squat, Stand,
}

/// <summary>One step of an action. Steps are told apart by identity.</summary>
public sealed class AIChangeVo(AIChangeType type, object? data = null)
{
    public AIChangeType type { get; set; } = type;
    public object? data { get; } = data;

    public static implicit operator AIChangeVo(AIChangeType type) => new(type);

    /// <summary>A step that lasts between two numbers of seconds.</summary>
    public static AIChangeVo Timed(AIChangeType type, float min, float max) => new(type, new RandomFloat(min, max));

    public static AIChangeVo Walk(float min, float max, int face = 0) =>
        new(AIChangeType.Forward, new ForwardVo(new(min, max), face));

    public override string ToString() => $"{type}";
}

/// <summary>A range that gives a new value at every read.</summary>
public sealed record RandomFloat(float min, float max)
{
    public float data => FightDice.Range(min, max);
}

/// <summary>An attack state and its relative chance.</summary>
public sealed record RandomStatus(string status, float weight);

/// <summary>How a unit closes in on its target.</summary>
/// <param name="atk">The attack to use; empty lets the unit choose.</param>
/// <param name="backToMaxAtkDisRate">The chance of backing off to the attack's full range.</param>
public sealed record ToNearVo(string atk = "", float sprintRate = 0, float backToMaxAtkDisRate = 0, bool canSkill = true);

/// <summary>How a unit waits for its target; for ever when <paramref name="timeWait"/> is 0.</summary>
public sealed record WaitVo(string atk = "", bool canSkill = true, float timeWait = 0);

/// <summary>A walk. A <paramref name="face"/> of -1 turns left first, and 1 right.</summary>
public sealed record ForwardVo(RandomFloat time, int face = 0);
