namespace Tessaly.Engine;

/// <summary>Work that goes on across frames, started by <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine : IWaitable
{
    readonly Behaviour owner;
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    Wait wait;
    int waitingSinceFrame;
    bool isRunning;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        StartedBy = Starter.Current ?? owner;
        stack.Push(steps.GetEnumerator());
    }

    /// <summary>Finished, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs for as long as its object does and comes to no end of its own, as a countdown or a marquee does.</summary>
    public bool IsEndless { get; private set; }

    /// <summary>Does work that nothing on screen waits for, as reading ahead what a later tap will want.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>
    /// What the routine does when it is brought forward, if it counts down to an action that the player may still decline:
    /// it comes to rest there instead of taking the action.
    /// </summary>
    internal Action? AtRest { get; private set; }

    /// <summary>
    /// True while a countdown that was brought forward does what declining it does: what that asks for is the player's own
    /// choice, and no action taken for them.
    /// </summary>
    public static bool IsComingToRest { get; private set; }

    internal Behaviour Owner => owner;

    /// <summary>On whose behalf it runs: the behaviour whose code started it, on its own object or another's.</summary>
    internal Behaviour StartedBy { get; private set; }

    /// <summary>
    /// Waits on seconds, or on a condition that holds already: it is on its way to the next of its steps. One that waits on
    /// scaled time in a pause stands still with the game, and one that waits for frames spreads work over them.
    /// </summary>
    internal bool IsUnderway => !IsDone && !IsEndless && !IsInBackground && !isRunning && stack.Count > 0 && wait.Kind switch
    {
        WaitKind.Condition => wait.IsOver,
        WaitKind.Scaled => !Time.StandsStill,
        WaitKind.Unscaled => true,
        _ => false,
    };

    /// <summary>Waits on seconds, which hurrying it cuts short.</summary>
    internal bool WaitsOnTime => wait.Kind is WaitKind.Scaled or WaitKind.Unscaled;

    /// <summary>The method whose steps it runs now, for a reader of the log.</summary>
    internal string StepsName => stack.TryPeek(out var steps) ? NameOf(steps.GetType().Name) : "";

    /// <summary>Marks the routine as one that runs for as long as its object, so that nothing waits for its end.</summary>
    public Routine Endless()
    {
        IsEndless = true;
        return this;
    }

    /// <summary>
    /// Marks the routine as work in the background, so that nothing waits for its end and the back key never brings it
    /// forward: bringing it forward would cost the press and the very frame that it was put off to spare.
    /// </summary>
    public Routine InBackground()
    {
        IsInBackground = true;
        return this;
    }

    /// <summary>
    /// Marks the routine as a countdown to an action that the player may decline, a new fight, a purchase or a draw: brought
    /// forward, as the back key brings what plays, it stops and does what declining does, so that nothing that hurries
    /// what plays ever takes that action for the player.
    /// </summary>
    public Routine Countdown(Action atRest)
    {
        AtRest = atRest;
        return this;
    }

    /// <summary>Goes on at once, as if the time that it waits on were over; a countdown comes to rest instead.</summary>
    internal void Hurry()
    {
        if (!IsUnderway)
            return;

        if (AtRest is { } rest)
        {
            Stop();
            var before = Starter.Become(StartedBy);
            var wasComingToRest = IsComingToRest;
            IsComingToRest = true;
            try
            {
                rest();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner.Object);
            }
            finally
            {
                IsComingToRest = wasComingToRest;
                Starter.Leave(before);
            }

            return;
        }

        GoOn(phase: null);
    }

    // An iterator's class is named "<Method>d__N".
    static string NameOf(string iterator) =>
        iterator.StartsWith('<') && iterator.IndexOf('>') is > 1 and var end ? iterator[1..end] : iterator;

    public void Stop()
    {
        IsDone = true;

        // A routine that stops itself is still inside its iterator; it is unwound when that yields.
        while (!isRunning && stack.TryPop(out var steps))
            steps.Dispose();
    }

    /// <summary>Goes on if the wait is over. With no phase, starts.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        if (!IsDone)
            GoOn(phase);
    }

    /// <summary>Runs the steps up to the next wait, if the wait is over; with no phase, whatever it waits on.</summary>
    void GoOn(RoutinePhase? phase)
    {
        isRunning = true;
        // A starter that is gone is let go of, so that a routine on an object that stays holds nothing of it.
        StartedBy = StartedBy.IsDestroyed ? owner : StartedBy;
        var before = Starter.Become(StartedBy);
        try
        {
            if (phase is null || IsDue(phase.Value))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner.Object);
            IsDone = true;
        }

        Starter.Leave(before);
        isRunning = false;
        if (IsDone)
            Stop();
    }

    bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        WaitKind.Condition => phase == RoutinePhase.Frame && wait.IsOver,
        _ => phase == RoutinePhase.Frame && Time.FrameCount > waitingSinceFrame && wait.IsOver,
    };

    void Advance()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                IsDone |= stack.Count == 0;
            }
            else if (steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerable<Wait> inner })
            {
                stack.Push(inner.GetEnumerator());
            }
            else if (steps.Current is not { Kind: WaitKind.Condition, IsOver: true })
            {
                (wait, waitingSinceFrame) = (steps.Current, Time.FrameCount);
                return;
            }
        }
    }
}
