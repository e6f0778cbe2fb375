namespace Tessaly.Client.Core;

/// <summary>Converts between Unix time and the device's local time.</summary>
public static class DateTimeExtensions
{
    public static DateTime DateTimeFromUnixTime(long timestamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timestamp), Time.Clock.LocalTimeZone).DateTime;

    public static long UnixTime(this DateTime dateTime) => Func.ConvertDateTime2Long(dateTime);
}
