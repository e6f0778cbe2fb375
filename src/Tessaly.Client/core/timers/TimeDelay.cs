namespace Tessaly.Client.Core;

/// <summary>Cool-downs on the server clock, named by two texts; screens use them against double clicks.</summary>
public sealed class TimeDelay : IPort
{
    readonly Dictionary<string, TimeDelayVo> dicTime = [];

    /// <summary>While closed, everything passes.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>True, and starts the cool-down again, when more than <paramref name="time"/> seconds have passed.</summary>
    public bool IsTimeDelayComplete(string value, string data, int time)
    {
        if (!IsOpen)
            return true;

        var key = $"{value}_{data}";
        if (dicTime.TryGetValue(key, out var entry))
            entry.delayTime = time;
        else
            dicTime[key] = entry = new TimeDelayVo(value, data) { delayTime = time };

        if (!entry.isOpen)
            return true;

        var now = Singleton.Instance.curServerTime;
        if (entry.recordLastTime is { } last && entry.delayTime >= now - last)
            return false;

        entry.recordLastTime = now;
        return true;
    }

    /// <summary>Lets the next check of this action pass.</summary>
    public void SetTimeDelayComplete(string value, string data) =>
        dicTime.GetValueOrDefault($"{value}_{data}")?.recordLastTime = null;

    public void Destroy()
    {
        dicTime.Clear();
        IsOpen = true;
    }
}

/// <summary>One action's cool-down.</summary>
public sealed class TimeDelayVo(string value, string data)
{
    public bool isOpen { get; set; } = true;

    public string value { get; } = value;

    public string data { get; } = data;

    public int delayTime { get; set; }

    /// <summary>The server second of the last pass; none before the first, which passes whatever the clock reads.</summary>
    public long? recordLastTime { get; set; }
}
