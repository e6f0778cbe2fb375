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

    public static List<DateTime> GetListDateTimeByTimeStame(string timeStamp) => [.. timeStamp.ToArray().Select(GetTime)];

    /// <summary>The Unix seconds of a time; one without a zone counts as the device's.</summary>
    public static long ConvertDateTime2Long(DateTime time) => new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeSeconds();
}
