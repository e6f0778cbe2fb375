namespace Tessaly.Client.Core;

/// <summary>Ticks the named countdowns; reached through <see cref="Singleton.globalTimer"/>.</summary>
public sealed class GlobalTimer : Behaviour
{
    readonly OrderedDictionary<string, TimerClass> HandlerList = [];

    public IReadOnlyDictionary<string, TimerClass> KeyList => HandlerList;

    public int curNum => HandlerList.Count;

    /// <summary>
    /// Starts a countdown, or gives the one that has the key a new time and handler; answers whether there was one.
    /// </summary>
    public bool AddTimer(string key, float time, Action<float, string>? perHandler)
    {
        if (GetTimer(key) is not { } running)
            return new TimerClass(time, perHandler).start(key);

        running.Rewind(time, perHandler);
        return true;
    }

    public TimerClass? GetTimer(string key) => HandlerList.GetValueOrDefault(key);

    public bool CancelTimer(string key)
    {
        var timer = GetTimer(key);
        timer?.Cancel();
        return timer is not null;
    }

    internal void Register(TimerClass timer)
    {
        HandlerList.Remove(timer.Key);
        HandlerList.Add(timer.Key, timer);
    }

    /// <summary>Leaves the key alone when another countdown has taken it over meanwhile.</summary>
    internal void Remove(TimerClass timer)
    {
        if (GetTimer(timer.Key) == timer)
            HandlerList.Remove(timer.Key);
    }

    // Handlers add and remove countdowns during the pass. One that is skipped for it catches up in the next frame.
    protected override void OnFrame()
    {
        for (var index = 0; index < HandlerList.Count; index++)
            HandlerList.GetAt(index).Value.Step();
    }

    protected override void OnRemoved() => HandlerList.Clear();
}
