namespace Tessaly.Engine.Animation;

/// <summary>The clock that an animator runs on. A manual one moves only through <see cref="Animator.Advance"/>.</summary>
public enum AnimUpdate { Frame, Unscaled, PhysicsStep, Manual }

/// <summary>
/// Runs a machine of animation states on its object. A request takes effect at the next update, and the last one wins.
/// Switching the animator or its object off leaves the state, and it starts afresh afterwards; to pause it, set its speed to 0.
/// </summary>
public sealed partial class Animator : Behaviour
{
    readonly Dictionary<int, StateBehaviour[]> riders = [];
    readonly HashSet<string> triggers = [];
    Playback current, next;
    Request? request;

    public Animator() => (current, next) = (new(this), new(this));

    /// <summary>Swapping it leaves the current state and drops the state behaviours; the new one starts in its default.</summary>
    [Wired]
    public StateGraph? Machine
    {
        get;
        set
        {
            if (field == value)
                return;

            Restart();
            riders.Clear();
            field = value;
        }
    }

    [Wired] public float Speed { get; set; } = 1;
    [Wired] public AnimUpdate UpdateMode { get; set; }

    /// <summary>Plays for looks alone, as a showcase that goes round: nothing waits for its states to end.</summary>
    [Wired] public bool IsScenery { get; set; }

    /// <summary>Lets root motion move the object, unless an <see cref="IRootMotion"/> on it takes that over.</summary>
    [Wired] public bool ApplyRootMotion { get; set; }

    /// <summary>The root motion of the last update in world space: mirrored, scaled and turned with the object.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>During a fade, the state that is being left. Before the first update, the start of the default state.</summary>
    public StateInfo Current => current.State is null && Machine is not null ? InfoOf(Machine.States[0], 0) : current.Info;

    /// <summary>The state being faded to; empty outside a fade.</summary>
    public StateInfo Next => next.Info;

    public bool IsFading => next.State is not null;

    /// <summary>On whose behalf it plays: the behaviour whose code switched it on or asked for its state last.</summary>
    internal Behaviour? PlayedBy { get; private set; }

    /// <summary>
    /// The number that stands for a state's name. What comes before a dot is ignored, as a machine has one layer.
    /// </summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name.AsSpan(name.LastIndexOf('.') + 1))
            hash = unchecked(hash * 16777619 + letter);
        return hash;
    }

    public bool HasState(string name) => Machine?.Find(Hash(name)) is not null;

    /// <summary>Cuts to a state. The current one plays on unless a time is given; an unknown one is ignored.</summary>
    public void Play(string state, float? normalizedTime = null) => Play(Hash(state), normalizedTime);

    /// <inheritdoc cref="Play(string, float?)"/>
    public void Play(int stateHash, float? normalizedTime = null)
    {
        if (Machine?.Find(stateHash) is { } state)
            (request, PlayedBy) = (new(state, 0, normalizedTime), Starter.Current ?? this);
    }

    /// <summary>Blends to a state over some seconds. The current one plays on unless a start is given.</summary>
    public void FadeTo(string state, float seconds, float? startSeconds = null) => FadeTo(Hash(state), seconds, startSeconds);

    /// <inheritdoc cref="FadeTo(string, float, float?)"/>
    public void FadeTo(int stateHash, float seconds, float? startSeconds = null)
    {
        if (Machine?.Find(stateHash) is { } state)
            (request, PlayedBy) = (new(state, seconds, startSeconds * state.Speed / state.Clip.Length), Starter.Current ?? this);
    }

    /// <summary>The seconds that one pass of a state takes at the machine's normal speed; 0 for an unknown state.</summary>
    public float LengthOf(int stateHash) => Machine?.Find(stateHash) is { } state ? state.Clip.Length / state.Speed : 0;

    /// <summary>How far one pass of a state's root motion goes; zero for an unknown state.</summary>
    public Vector3 TravelOf(string state) => Machine?.Find(Hash(state))?.Clip.MotionBetween(0, 1) ?? default;

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Leaves the state and forgets requests and triggers. The next update enters the default state.</summary>
    public void Restart()
    {
        restarts++;
        request = null;
        triggers.Clear();
        current.Leave();
        next.Leave();
    }

    /// <summary>This animator's own state behaviours of a type, in the order of the states.</summary>
    public List<T> StateBehaviours<T>() => [.. (Machine?.States ?? []).SelectMany(RidersOf).OfType<T>()];

    internal StateInfo InfoOf(AnimState state, double passes) =>
        new(state, (float)passes, state.Clip.Length / Math.Abs(state.Speed * (Speed == 0 ? 1 : Speed)));

    StateBehaviour[] RidersOf(AnimState state)
    {
        if (!riders.TryGetValue(state.Hash, out var copies))
        {
            riders[state.Hash] = copies = Array.ConvertAll(state.Behaviours, WiredMembers.Copy);
            foreach (var copy in copies)
                copy.HomeState = state.Name;
        }

        return copies;
    }

    readonly record struct Request(AnimState State, float FadeSeconds, float? StartPasses);
}
