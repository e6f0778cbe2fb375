namespace Tessaly.Engine.Animation;

/// <summary>The states of a machine and the ways between them. Shared by all animators that run it, and never changed.</summary>
public sealed class StateGraph
{
    readonly Dictionary<int, AnimState> byHash;

    /// <param name="states">The first is the default.</param>
    internal StateGraph(string name, AnimState[] states, AnimClip[] clips)
    {
        (Name, States, Clips) = (name, states, clips);
        byHash = states.ToDictionary(state => state.Hash);
    }

    public string Name { get; }
    public IReadOnlyList<AnimClip> Clips { get; }
    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    internal AnimState[] States { get; }

    internal AnimState? Find(int hash) => byHash.GetValueOrDefault(hash);
}

/// <summary>A named clip, with what rides on it and where it leads.</summary>
sealed record AnimState(string Name, AnimClip Clip)
{
    public int Hash { get; } = Animator.Hash(Name);
    public float Speed { get; init; } = 1;

    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The seconds that the machine takes to fade here when it comes by itself.</summary>
    public float Fade { get; init; }

    public Transition[] Transitions { get; init; } = [];

    /// <summary>The originals, of which each animator makes its own copies.</summary>
    public StateBehaviour[] Behaviours { get; init; } = [];
}

/// <summary>
/// A way out of a state, taken once the trigger, if any, is set and the normalized time has reached the exit time.
/// </summary>
sealed record Transition(string Target, string? Trigger, float ExitTime)
{
    public int TargetHash { get; } = Animator.Hash(Target);
}
