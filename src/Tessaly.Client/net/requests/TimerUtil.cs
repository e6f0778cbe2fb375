namespace Tessaly.Client.Net;

/// <summary>
/// The connection's clocks, in milliseconds: the wall clock, the round trip of a request and the map server's time.
/// </summary>
public static class TimerUtil
{
    static long calltime;
    static long mapClockAhead = -millisecond;

    /// <summary>The local date and time, counted from the first day of year 1.</summary>
    public static long millisecond => Time.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The map server's clock, running on from where it was last set.</summary>
    public static long serverTime
    {
        get => millisecond + mapClockAhead;
        set => mapClockAhead = value - millisecond;
    }

    /// <summary>When the map server was last asked for its time.</summary>
    public static long gameTime { get; set; }

    /// <summary>Half the round trip of that request.</summary>
    public static long timeDelay { get; set; }

    public static void APICallTimeBegin() => calltime = millisecond;

    /// <summary>Sets the server clock from a message that tells the time, allowing for the way that it has come.</summary>
    public static void APICallTimeEnd(JsonValue content)
    {
        // A time that is no whole number is reported where the reply's members are loaded; here it only moves nothing.
        if (content.Get("serverTime") is not { } sentAt || !(sentAt.IsInt || sentAt.IsLong))
            return;

        GameVO.LAST_NETWORK_LATENCY = (millisecond - calltime) / 2000;
        GameVO.TIME_SERVER_TIMESTAMP = GameVO.LAST_NETWORK_LATENCY + sentAt.AsLong();
        TimerGlobal.SEVER_TIME = GameVO.TIME_SERVER_TIMESTAMP;
    }
}
