namespace Tessaly.Engine;

enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>The running routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static void Start(Routine routine)
    {
        // Its first step runs before it is listed, so a routine that it starts and waits for is resumed ahead of it.
        routine.Resume(null);
        if (!routine.IsDone)
            running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase);
        running.RemoveAll(static routine => routine.IsDone);
    }

    public static IReadOnlyList<Routine> Running => running;

    public static void Reset() => running.Clear();
}
