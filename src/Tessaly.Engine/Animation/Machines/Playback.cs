namespace Tessaly.Engine.Animation;

/// <summary>
/// One stay in a state. Any callback may end the stay by switching the machine off, so each step asks afresh whether it lasts.
/// </summary>
sealed class Playback(Animator animator)
{
    /// <summary>Frame times can add up to a hair less than the moment they should reach.</summary>
    const double Slack = 1e-6;

    StateBehaviour[] behaviours = [];
    int enteredCount;
    double passes;

    /// <summary>The events up to this many passes have been fired.</summary>
    double firedUpTo;

    /// <summary>None before the entry and after the exit.</summary>
    public AnimState? State { get; private set; }

    public float ClipTime => State?.Clip.TimeAt(passes) ?? 0;
    public StateInfo Info => State is null ? default : animator.InfoOf(State, passes);

    public void Enter(AnimState state, StateBehaviour[] riders, double startPasses)
    {
        (State, behaviours, passes, firedUpTo) = (state, riders, startPasses, startPasses - Slack);
        while (State is not null && enteredCount < behaviours.Length)
            Call(behaviours[enteredCount++], Info, static (rider, machine, info) => rider.OnAnimStateEnter(machine, info));
    }

    /// <returns>The root motion on the way.</returns>
    public Vector3 Advance(float seconds)
    {
        if (State is not { Clip: var clip } state)
            return default;

        var before = passes;
        passes += (double)seconds * state.Speed / clip.Length;
        return clip.MotionBetween(before, passes);
    }

    public void Notify()
    {
        FireEvents();
        for (var i = 0; i < enteredCount; i++)
            Call(behaviours[i], Info, static (rider, machine, info) => rider.OnAnimStateFrame(machine, info));
    }

    public void Leave()
    {
        var (riders, count, last) = (behaviours, enteredCount, Info);
        (State, enteredCount) = (null, 0);
        for (var i = 0; i < count; i++)
            Call(riders[i], last, static (rider, machine, info) => rider.OnAnimStateExit(machine, info));
    }

    void FireEvents()
    {
        if (State?.Clip is not { Events.Length: > 0 } clip)
            return;

        var (from, to) = (firedUpTo, passes + Slack);
        firedUpTo = to;
        var (firstPass, lastPass) = clip.Loops ? (Math.Max(0, (int)from), (int)to) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                var moment = pass + (double)clipEvent.Time / clip.Length;
                if (State is not null && moment > from && moment <= to)
                    clipEvent.Fire(animator.Object);
            }
        }
    }

    void Call(StateBehaviour rider, StateInfo info, Action<StateBehaviour, Animator, StateInfo> hook)
    {
        try
        {
            hook(rider, animator, info);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, animator.Object);
        }
    }
}
