/*
 * Turns a count of seconds into text, and a weekday into its name. dateFormat follows the format
 * string it is given, while dateFormatDay and the "about" form choose their units by the size of
 * the duration. Words come from Language by text number, and the figures put into those texts pass
 * through Bare, which also records them in BareFigures.
 */
namespace Tessaly.Client.Core;

public static partial class Func
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    /// <summary>
    /// The "about" numbers stand two apart because the number after each holds its "ago" form.
    /// </summary>
    const int DayWordText = 141;
    const int UnderAMinuteText = 147;
    const int AboutDaysText = 217;
    const int AboutHoursText = 219;
    const int AboutMinutesText = 221;
    const int DaysAndHoursText = 223;
    const int HoursAndMinutesText = 224;
    const int MinutesAndSecondsText = 225;
    const int SecondsText = 226;
    const int SundayText = 55001;

    /// <summary>
    /// A duration in seconds as "h:m", "h:m:s" (or "xx:xx:xx"), "xx:xx", "xx" or "about"; any other format also counts days.
    /// </summary>
    /// <param name="showBefor">With "about": says "... ago".</param>
    public static string dateFormat(string format, long time, bool onlyShowDay = false, bool showBefor = false)
    {
        // Tested first, so onlyShowDay has no effect on "about", and showBefor has none on other
        // formats.
        if (format == "about")
            return RoughDuration(time, showBefor);
        // The cut drops the separator that ends the day word, as no clock follows it here.
        if (onlyShowDay)
            return time < SecondsPerDay ? ClockDuration(time) : WholeDays(time)[..^1];

        // The largest unit of a format is not wrapped: 3725 is "62:05" as "xx:xx", and 90000 is
        // "25:00:00" as "h:m:s". The default arm splits days off first, so 90061 gives 1, the day
        // word and "01:01:01".
        return format switch
        {
            "h:m" => $"{time / SecondsPerHour:00}:{time % SecondsPerHour / SecondsPerMinute:00}",
            "h:m:s" or "xx:xx:xx" => ClockDuration(time),
            "xx:xx" => $"{time / SecondsPerMinute:00}:{time % SecondsPerMinute:00}",
            "xx" => $"{time:00}",
            _ => time < SecondsPerDay ? ClockDuration(time) : WholeDays(time) + ClockDuration(time % SecondsPerDay),
        };
    }

    /// <summary>A duration in its two largest units.</summary>
    public static string dateFormatDay(long time)
    {
        // The span's parts are remainders, not totals: 90061 gives 1 day and 1 hour, and its
        // minute and second are dropped.
        var span = TimeSpan.FromSeconds(time);
        return time switch
        {
            >= SecondsPerDay => Language.Get(DaysAndHoursText, Bare(span.Days), Bare(span.Hours)),
            >= SecondsPerHour => Language.Get(HoursAndMinutesText, Bare(span.Hours), Bare(span.Minutes)),
            >= SecondsPerMinute => Language.Get(MinutesAndSecondsText, Bare(span.Minutes), Bare(span.Seconds)),
            _ => Language.Get(SecondsText, Bare(span.Seconds)),
        };
    }

    /// <summary>
    /// DayOfWeek counts from Sunday as 0, so Saturday reads text 55007; the names must stay in that
    /// order.
    /// </summary>
    public static string Week2String(DayOfWeek week) => Enum.IsDefined(week) ? Language.Get(SundayText + (int)week) : "";

    static string ClockDuration(long time) =>
        $"{time / SecondsPerHour:00}:{time % SecondsPerHour / SecondsPerMinute:00}:{time % SecondsPerMinute:00}";

    /// <summary>The day word ends in one separator character.</summary>
    static string WholeDays(long time) => time / SecondsPerDay + Language.Get(DayWordText);

    static string RoughDuration(long time, bool ago)
    {
        // Each text is followed by its "ago" form.
        var form = ago ? 1 : 0;
        // Division cuts down, so 7199 seconds is about 1 hour. Under a minute the text is the same
        // with or without "ago".
        return time switch
        {
            >= SecondsPerDay => Language.Get(AboutDaysText + form, Bare(time / SecondsPerDay)),
            >= SecondsPerHour => Language.Get(AboutHoursText + form, Bare(time / SecondsPerHour)),
            >= SecondsPerMinute => Language.Get(AboutMinutesText + form, Bare(time / SecondsPerMinute)),
            _ => Language.Get(UnderAMinuteText),
        };
    }
}
