namespace Tessaly.Client.Core;

/// <summary>A server time in whole seconds that runs on by real time between two settings. It starts from -1.</summary>
public sealed class ServerClock
{
    long _curServerTime = -1;
    [Endless] long _realtimeSinceStartup;

    public long Now
    {
        get => _curServerTime + (long)Time.SinceStart - _realtimeSinceStartup;
        set => (_curServerTime, _realtimeSinceStartup, IsKnown) = (value, (long)Time.SinceStart, true);
    }

    /// <summary>A server has told the time: before, <see cref="Now"/> counts only the seconds since the start, from -1.</summary>
    public bool IsKnown { get; private set; }
}
