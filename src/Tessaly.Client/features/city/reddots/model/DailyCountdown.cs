namespace Tessaly.Client.City;

/// <summary>Calls back every second, day after day, under one name among the countdowns.</summary>
public sealed class DailyCountdown(string key, Action tick)
{
    /// <summary>When the countdown starts over, in seconds of the day.</summary>
    static readonly int[] totalRefresh = [1];

    /// <summary>The seconds until the next of these ascending moments of the day.</summary>
    public static int GetLeasetTargetTime(int[] times)
    {
        var now = (int)(Singleton.Instance.curServerTime - Singleton.Instance.dayZero);
        foreach (var time in times)
        {
            if (now < time)
                return time - now;
        }

        return times is [.., var last] && now > last ? Func.SecondsPerDay - now + times[0] : 0;
    }

    /// <summary>Ticks are not exactly a second apart, so a moment counts from the second before it to the one after.</summary>
    public static bool IsAbout(long serverTime) => Math.Abs(Singleton.Instance.curServerTime - serverTime) <= 1;

    public static bool IsAboutToday(int moment) => IsAbout(Singleton.Instance.dayZero + moment);

    /// <summary>Ticks at once, and from then on.</summary>
    public void initAllUpdateTimerData()
    {
        tick();
        var timers = Singleton.Instance.globalTimer;
        if (!timers.AddTimer(key, GetLeasetTargetTime(totalRefresh), (_, _) => tick()))
            timers.GetTimer(key)?.TimeAfterEndEvent += initAllUpdateTimerData;
    }

    public void RemoveTimer()
    {
        if (Singleton.isValue)
            Singleton.Instance.globalTimer.CancelTimer(key);
    }
}
