using System.Globalization;
using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A player's sign-in calendars: 0 for a day that is not signed, 1 for one that is.</summary>
[ReplyKey("user_sign")]
public sealed record SignCalendars : SoleRecord
{
    [CommaText, Cap(7, Past = PastCap.EndCut)] public List<int> StatusWeek { get; set; } = [.. new int[7]];
    [CommaText, Cap(7, Past = PastCap.EndCut)] public List<int> StatusDays { get; set; } = [.. new int[7]];
    [CommaText, Cap(31, Past = PastCap.EndCut)] public List<int> StatusMonth { get; set; } = [.. new int[31]];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> AddUpStatus { get; set; } = [.. new int[5]];

    // The dates of the last sign-ins, as yyyymmdd.
    public int WeekTime { get; set; }
    public int DaysTime { get; set; }

    /// <summary>The missed days that have been made up for.</summary>
    public int SignNum { get; set; }
}

/// <summary>A player's throws into the treasure bowl.</summary>
[ReplyKey("user_activity_treasure")]
public sealed record TreasureBowl : SoleRecord
{
    public int Num { get; set; }
    [JsonPropertyName("ET")] public long End { get; set; }
}

/// <summary>The midnight before the zone's first login, kept among the shared records.</summary>
public sealed record ZoneOpening : SoleRecord
{
    public long Day { get; set; }
}

/// <summary>
/// Tells a player at login which activities are on, and until when: the welcome events of a new role run for its first
/// fourteen days, the rankings of a new zone among them, and none of them outlasts that time.
/// </summary>
public sealed class Activities : Handler
{
    const int NewPlayerDays = 14;
    const int SecondsPerDay = 86400;
    const string DateForm = "yyyy-MM-dd HH:mm:ss";

    // After the role has been given its day of birth.
    protected override int Order => 1;

    long End => WelcomeEnd(World, User);

    /// <summary>The midnight after the last day of a role's welcome events, when the bank and the treasure bowl close with them.</summary>
    public static long WelcomeEnd(World world, User user) => Carnival.BirthMidnight(world, user) + (NewPlayerDays * SecondsPerDay);

    const int VeteransWeekDays = 3;

    protected internal override void StartVeteran()
    {
        Player.One<TreasureBowl>().Num = 1;
        SignAsAVeteran();
    }

    protected internal override void OnLogin()
    {
        Player.One<TreasureBowl>().End = End;
        Reply["openServerTime"] = CountZoneDays();
        Reply["newActivityDays"] = NewPlayerDays;
        Reply["banktime"] = Now < End ? End : 0;
        Reply["base_activity"] = Tables.All<ActivityRow>().Select(AsTheyRun).ToArray();

        // The monthly calendar belongs to the festivals, which are on.
        Reply["inSignActivity"] = 1;
    }

    /// <summary>
    /// Three days of the week's calendar and of the daily one are signed, the last of them today, and so is every day of the
    /// month up to today: the veteran comes into a town that greets nobody with a calendar, and signs again tomorrow.
    /// </summary>
    void SignAsAVeteran()
    {
        var sign = Player.One<SignCalendars>();
        var today = SignIns.ZoneDate(World, World.DayZero);
        (sign.WeekTime, sign.DaysTime) = (today, today);
        for (var day = 0; day < VeteransWeekDays; day++)
            (sign.StatusWeek[day], sign.StatusDays[day]) = (1, 1);

        for (var day = 0; day < today % 100; day++)
            sign.StatusMonth[day] = 1;
    }

    /// <summary>
    /// An activity as this player meets it: it ends with its last day, counted from the role's first day or from the zone's
    /// (as the game counts its days left), and never after the date that the table gives it.
    /// </summary>
    ActivityRow AsTheyRun(ActivityRow row)
    {
        var firstDay = row.OpenType ? Carnival.BirthMidnight(World, User) : World.Shared.One<ZoneOpening>().Day;
        var end = Math.Min(firstDay + ((long)row.Days * SecondsPerDay), Stamp(row.TimeE));
        return row with { TimeE = DateOf(end), TimeClose = DateOf(Math.Min(end, Stamp(row.TimeClose))) };
    }

    long Stamp(string date) =>
        new DateTimeOffset(DateTime.ParseExact(date, DateForm, CultureInfo.InvariantCulture), TimeSpan.Zero).ToUnixTimeSeconds()
        - ZoneOffset;

    string DateOf(long stamp) => DateTimeOffset.FromUnixTimeSeconds(stamp + ZoneOffset).UtcDateTime.ToString(DateForm, CultureInfo.InvariantCulture);

    long ZoneOffset => World.Options.TimeZone * 3600L;

    int CountZoneDays()
    {
        var opening = World.Shared.One<ZoneOpening>();
        if (opening.Day == 0)
            opening.Day = World.DayZero;

        return (int)((World.DayZero - opening.Day) / SecondsPerDay) + 1;
    }

    [Table("base_activity")]
    sealed record ActivityRow(
        int Id, int Sort, string Name, bool OpenType, int Days, string Property,
        [property: JsonPropertyName("time_show")] string TimeShow,
        [property: JsonPropertyName("time_s")] string TimeS,
        [property: JsonPropertyName("time_e")] string TimeE,
        [property: JsonPropertyName("time_close")] string TimeClose);
}
