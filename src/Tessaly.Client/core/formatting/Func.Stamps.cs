namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>The server's wall-clock date and time at a Unix time.</summary>
    public static DateTime GetTime(long timeStamp)
    {
        var hours = GameConfig.TIMEZONE + (string.IsNullOrEmpty(GameConfig.DAYLIGHT_SAVING_TIME) ? 0 : 1);
        return new DateTime(1970, 1, 1).AddHours(hours).AddSeconds(timeStamp);
    }

    public static DateTime GetTime(string timeStamp) => GetTime(long.Parse(timeStamp));

    /// <summary>The Unix time at which the server's wall clock shows a date and time.</summary>
    public static long GetServerStamp(DateTime time) => (long)(time - GetTime(0)).TotalSeconds;

    public static List<DateTime> GetListDateTimeByTimeStame(string timeStamp) => [.. timeStamp.ToArray().Select(GetTime)];

    /// <summary>The Unix time at which the server's current calendar day began.</summary>
    public static long GetServerUnixTimestamp()
    {
        var now = Singleton.Instance.curServerTime;
        return now - (long)GetTime(now).TimeOfDay.TotalSeconds;
    }

    /// <summary>The date and time of a stamp in the device's zone.</summary>
    public static DateTime GetDateTime(long timeStamp) => DateTimeExtensions.DateTimeFromUnixTime(timeStamp);

    public static DateTime StampToDateTime(string timeStamp) => GetDateTime(long.Parse(timeStamp));

    public static long DateTimeToStamp(DateTime time) => time.UnixTime();

    /// <summary>The Unix time of a date and time; one without a zone counts as the device's.</summary>
    public static long ConvertDateTime2Long(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Clock.LocalTimeZone.GetUtcOffset(time);
        return new DateTimeOffset(time.Ticks, offset).ToUnixTimeSeconds();
    }

    public static long getLocalTimeStamp() => Time.Clock.GetUtcNow().ToUnixTimeSeconds();
}
