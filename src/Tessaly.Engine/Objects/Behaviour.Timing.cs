namespace Tessaly.Engine;

public abstract partial class Behaviour
{
    // Few behaviours ever run a routine or wait to call something, so the two lists come together when the first is needed.
    Timers? timers;

    List<Routine>? RoutineList => timers?.Routines;

    List<DelayedCall>? CallList => timers?.Calls;

    /// <summary>
    /// Starts a routine and runs its first step at once. It dies when the object is deactivated, and on an inactive object it
    /// never starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"A routine was not started, because {this} is inactive.");
            routine.Stop();
            return routine;
        }

        timers ??= new();
        timers.Routines.RemoveAll(static earlier => earlier.IsDone);
        timers.Routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (RoutineList is [.., var last])
        {
            RoutineList.RemoveAt(RoutineList.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Calls an action after a span of scaled time, also if the object is inactive by then, but never from this call.</summary>
    public DelayedCall CallLater(float seconds, Action action) => CallRepeating(seconds, 0, action);

    /// <summary>Calls an action after a delay and then once a period, several times a frame if that is what it takes.</summary>
    public DelayedCall CallRepeating(float delay, float period, Action action)
    {
        var call = new DelayedCall(this, delay, period, action);
        timers ??= new();
        timers.Calls.RemoveAll(static earlier => !earlier.IsPending);
        timers.Calls.Add(call);
        DelayedCalls.Add(call);
        return call;
    }

    /// <summary>Whether a call of this method is waiting; with none given, whether any call is.</summary>
    public bool IsCallPending(Action? action = null)
    {
        for (var i = 0; i < CallList?.Count; i++)
        {
            if (CallList[i].IsPending && (action is null || CallList[i].Action == action))
                return true;
        }

        return false;
    }

    /// <summary>Cancels every waiting call of this method.</summary>
    public void CancelCall(Action action)
    {
        for (var i = 0; i < CallList?.Count; i++)
        {
            if (CallList[i].Action == action)
                CallList[i].Cancel();
        }
    }

    public void CancelCalls() => CallList?.ForEach(static call => call.Cancel());

    sealed class Timers
    {
        public List<Routine> Routines { get; } = [];
        public List<DelayedCall> Calls { get; } = [];
    }
}
