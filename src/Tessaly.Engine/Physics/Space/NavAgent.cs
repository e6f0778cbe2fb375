namespace Tessaly.Engine.Physics;

/// <summary>Walks its object across the <see cref="WalkArea"/>, in a straight line and through other walkers.</summary>
public sealed class NavAgent : Behaviour
{
    const float ArrivalDistance = 1e-3f;

    /// <summary>
    /// An agent switched on this close to the area is set down on it; one that is farther off stays where it is.
    /// </summary>
    const float SettleDistance = 2;

    static readonly List<NavAgent> live = [];

    Vector3? goal;

    [Wired] public float Speed { get; set; } = 3.5f;

    /// <summary>The agent's own position while it stands. A place off the area is moved onto it.</summary>
    public Vector3 Destination
    {
        get => goal ?? Object.Position;
        set => goal = IsLive && Vector3.Distance(value, Object.Position) > ArrivalDistance ? WalkArea.Nearest(value) : null;
    }

    /// <summary>
    /// The velocity of the last frame's move: never zero on the way, even in a pause, and exactly zero after it.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the agent is switched on and has ground to walk on.</summary>
    public bool IsOnArea => IsLive && WalkArea.Exists;

    public void Stop() => (goal, Velocity) = (null, Vector3.Zero);

    internal static void MoveAll(float seconds)
    {
        foreach (var agent in live)
            agent.Move(seconds);
    }

    protected override void OnActivated()
    {
        live.Add(this);
        if (WalkArea.Nearest(Object.Position) is { } place && Vector3.Distance(place, Object.Position) <= SettleDistance)
            Object.Position = place;
    }

    protected override void OnDeactivated()
    {
        live.Remove(this);
        Stop();
    }

    void Move(float seconds)
    {
        if (goal is not { } target || WalkArea.Nearest(Object.Position) is not { } here
            || Vector3.Distance(here, target) <= ArrivalDistance)
        {
            Stop();
            return;
        }

        Velocity = (target - here).Direction() * Speed;
        Object.Position = MathEx.MoveTowards(here, target, Speed * seconds);
    }
}
