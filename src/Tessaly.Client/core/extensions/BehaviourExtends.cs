namespace Tessaly.Client.Core;

/// <summary>
/// Small routines started on a behaviour. They end when its object is deactivated; a missing action starts none.
/// </summary>
public static class BehaviourExtends
{
    public static Routine? Delay(this Behaviour owner, float time, Action? action) =>
        action is null ? null : owner.Run(Delay(time, action));

    /// <summary>Calls the function every so many seconds until it answers true.</summary>
    public static Routine? Loop(this Behaviour owner, float seconds, Func<bool>? func) =>
        func is null ? null : owner.Run(Loop(seconds, func));

    /// <summary>Calls the function after waits of random length until it answers true.</summary>
    public static Routine? Loop(this Behaviour owner, float min_t, float max_t, Func<bool>? func) =>
        func is null ? null : owner.Run(Loop(min_t, max_t, func));

    public static Routine? FrameEnd(this Behaviour owner, Action? action) => action is null ? null : owner.Run(FrameEnd(action));

    public static Routine? LoopFrame(this Behaviour owner, Action? action) =>
        action is null ? null : owner.Run(LoopFrame(action));

    /// <summary>Calls the function in every frame from the next on, until it answers true.</summary>
    public static Routine? LoopFrameBreak(this Behaviour owner, Func<bool>? func) =>
        func is null ? null : owner.Run(LoopFrameBreak(func));

    public static IEnumerable<Wait> Delay(float time, Action action) => After(Wait.Seconds(time), action);

    public static IEnumerable<Wait> Loop(float seconds, Func<bool> func) => Repeat(() => Wait.Seconds(seconds), func);

    public static IEnumerable<Wait> Loop(float min_t, float max_t, Func<bool> func) =>
        Repeat(() => Wait.Seconds(Dice.Range(min_t, max_t)), func);

    public static IEnumerable<Wait> FrameEnd(Action action) => After(Wait.EndOfFrame, action);

    public static IEnumerable<Wait> LoopFrame(Action action) => LoopFrameBreak(() =>
    {
        action();
        return false;
    });

    public static IEnumerable<Wait> LoopFrameBreak(Func<bool> func) => Repeat(() => Wait.NextFrame, func);

    static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    static IEnumerable<Wait> Repeat(Func<Wait> nextWait, Func<bool> isDone)
    {
        do
            yield return nextWait();
        while (!isDone());
    }
}
