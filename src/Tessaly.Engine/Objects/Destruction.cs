namespace Tessaly.Engine;

/// <summary>What is waiting to be destroyed at the end of a frame.</summary>
static class Destruction
{
    static readonly List<(IDestroyable Thing, double Due)> waiting = [];

    public static void Schedule(IDestroyable thing, float afterSeconds) => waiting.Add((thing, Time.Exact + afterSeconds));

    /// <summary>Destroys what is due, and whatever its removal hooks doom in turn.</summary>
    public static void Run()
    {
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (thing, due) = waiting[i];
            if (Time.HasReached(due))
                thing.DestroyNow();
            else if (!thing.IsDestroyed)
                waiting[kept++] = waiting[i];
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    public static void Reset() => waiting.Clear();
}
