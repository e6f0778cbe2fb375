namespace Tessaly.Client.Core;

/// <summary>Cool-downs on the server clock, named by two texts; screens use them against double clicks.</summary>
public sealed class TimeDelay : IPort
{
    readonly Dictionary<(string Value, string Data), int> recordLastTime = [];

    /// <summary>While closed, everything passes.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>True, and starts the cool-down again, when more than <paramref name="time"/> seconds have passed.</summary>
    public bool IsTimeDelayComplete(string value, string data, int time)
    {
        if (!IsOpen)
            return true;

        var now = Singleton.Instance.curServerTime;
        if (recordLastTime.TryGetValue((value, data), out var last) && now - last <= time)
            return false;

        recordLastTime[(value, data)] = now;
        return true;
    }

    public void SetTimeDelayComplete(string value, string data) => recordLastTime.Remove((value, data));

    public void Destroy()
    {
        recordLastTime.Clear();
        IsOpen = true;
    }
}
