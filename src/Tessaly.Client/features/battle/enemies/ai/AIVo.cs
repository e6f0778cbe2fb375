namespace Tessaly.Client.Battle;

/// <summary>What a unit does while it has no target.</summary>
public enum AIIdleType { None, Stand, Patrol }

/// <summary>How a list of actions is walked: by weighted draw, or in order.</summary>
public enum AISelectType { Rand, Loop }

/// <summary>A list of actions that a unit chooses from.</summary>
public sealed class AIVo(params List<AIActionVo> data)
{
    public AISelectType type { get; init; }
    public List<AIActionVo> data { get; } = data;

    /// <summary>The action that a walk in order took last.</summary>
    public int curLoop { get; private set; } = -1;

    public AIActionVo NextInOrder() => data[curLoop = (curLoop + 1) % data.Count];
}

/// <summary>A short script of steps, and its relative chance of being drawn.</summary>
public sealed class AIActionVo(float weight, params List<AIChangeVo> list)
{
    public List<AIChangeVo> list { get; } = list;
    public float weight { get; } = weight;

    /// <summary>The action is only for units that have an animation state of this name.</summary>
    public string? statusJudge { get; init; }

    /// <summary>The action runs even while the player holds the unit.</summary>
    public bool force { get; init; }

    public bool StartsWith(AIChangeType step) => list[0].type == step;
}
