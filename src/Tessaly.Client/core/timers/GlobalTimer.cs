namespace Tessaly.Client.Core;

/// <summary>Ticks the named countdowns; reached through <see cref="Singleton.globalTimer"/>.</summary>
public sealed class GlobalTimer : Behaviour
{
    readonly OrderedDictionary<string, TimerClass> timers = [];

    public IReadOnlyDictionary<string, TimerClass> KeyList => timers;

    public int curNum => timers.Count;

    /// <summary>Starts a countdown, or gives the one that has the key a new time and handler; answers whether there was one.</summary>
    public bool AddTimer(string key, float time, Action<float, string>? perHandler)
    {
        if (GetTimer(key) is not { } running)
            return new TimerClass(time, perHandler).start(key);

        running.Rewind(time, perHandler);
        return true;
    }

    public TimerClass? GetTimer(string key) => timers.GetValueOrDefault(key);

    public bool CancelTimer(string key)
    {
        var timer = GetTimer(key);
        timer?.Cancel();
        return timer is not null;
    }

    internal void Register(TimerClass timer)
    {
        timers.Remove(timer.Key);
        timers.Add(timer.Key, timer);
    }

    /// <summary>Leaves the key alone when another countdown has taken it over meanwhile.</summary>
    internal void Remove(TimerClass timer)
    {
        if (GetTimer(timer.Key) == timer)
            timers.Remove(timer.Key);
    }

    // Handlers add and remove countdowns during the pass. One that is skipped for it catches up in the next frame.
    protected override void OnFrame()
    {
        for (var index = 0; index < timers.Count; index++)
            timers.GetAt(index).Value.Step();
    }

    protected override void OnRemoved() => timers.Clear();
}
