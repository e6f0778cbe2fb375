using System.Collections.Concurrent;

namespace Tessaly.Engine;

/// <summary>The way back from other threads: what is posted here runs at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Reset() => posted.Clear();
}
