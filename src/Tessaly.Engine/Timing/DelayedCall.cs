namespace Tessaly.Engine;

/// <summary>A call that waits for its time, once or over and over.</summary>
public sealed class DelayedCall
{
    /// <summary>The longest wait that only puts work off by a few frames, as a view's tint a moment after it opens.</summary>
    const float Moment = 0.1f;

    readonly Behaviour owner;
    readonly float period;
    readonly bool isPutOff;
    double due;

    internal DelayedCall(Behaviour owner, float delay, float period, Action action) =>
        (this.owner, due, this.period, isPutOff, Action, IsPending, StartedBy) =
            (owner, Time.Exact + delay, period, delay <= Moment, action, !owner.IsDestroyed, Starter.Current ?? owner);

    public bool IsPending { get; private set; }

    internal Action Action { get; }

    internal Behaviour Owner => owner;

    /// <summary>On whose behalf it is called: the behaviour whose code made it, on its own object or another's.</summary>
    internal Behaviour StartedBy { get; private set; }

    /// <summary>
    /// Waits to be called once: a repeating call has no end to come to, a call put off by a moment at most is work spread
    /// over frames, and in a pause a call stands still.
    /// </summary>
    internal bool IsUnderway => IsPending && period <= 0 && !isPutOff && !Time.StandsStill;

    public void Cancel() => IsPending = false;

    /// <summary>Calls a call that waits to be called once now, as if its time had come.</summary>
    internal void FireNow()
    {
        if (!IsUnderway)
            return;

        IsPending = false;
        Call();
    }

    void Call()
    {
        // A starter that is gone is let go of, so that a call that repeats on an object that stays holds nothing of it.
        StartedBy = StartedBy.IsDestroyed ? owner : StartedBy;
        var before = Starter.Become(StartedBy);
        Log.Guard(Action, owner.Object);
        Starter.Leave(before);
    }

    internal void FireIfDue()
    {
        while (IsPending && Time.HasReached(due))
        {
            IsPending = period > 0;
            due += period;
            Call();
        }
    }
}

/// <summary>The waiting calls, fired in the order in which they were made.</summary>
static class DelayedCalls
{
    static readonly List<DelayedCall> waiting = [];

    public static IReadOnlyList<DelayedCall> Waiting => waiting;

    public static void Add(DelayedCall call) => waiting.Add(call);

    public static void Fire()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].FireIfDue();
        waiting.RemoveAll(static call => !call.IsPending);
    }

    public static void Reset() => waiting.Clear();
}
