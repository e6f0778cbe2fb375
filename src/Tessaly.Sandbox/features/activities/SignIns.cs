namespace Tessaly.Sandbox;

/// <summary>
/// Signs the calendars: the first week's and the daily round a day at a time, the month's today or, for spar, a missed day,
/// and the month's boxes once enough days are signed.
/// </summary>
public sealed class SignIns : Handler
{
    const int NotSigned = 0, Signed = 1, ExtraWaits = 3;
    const int Week = 0, Daily = 1, Month = 2, Boxes = 3;

    SignCalendars Sign => Player.One<SignCalendars>();

    int Today => ZoneDate(World, World.DayZero);

    int DayOfMonth => Today % 100;

    /// <summary>The calendar's rows of this month: those of an edition that keeps a calendar a month, or the one calendar.</summary>
    bool IsThisMonth(SignRow row) => row.Month == 0 || row.Month == Today / 100 % 100;

    protected internal override void StartNewcomer() =>
        Sign.AddUpStatus = [.. Tables.All<SignRow>().Where(row => row.Type == Boxes).Select(_ => NotSigned)];

    /// <summary>A new month starts its calendar, its make-up signs and its boxes afresh.</summary>
    protected internal override void OnNewDay()
    {
        if (Sign.DaysTime / 100 == Today / 100)
            return;

        Sign.StatusMonth = [.. new int[Sign.StatusMonth.Count]];
        Sign.AddUpStatus = [.. new int[Sign.AddUpStatus.Count]];
        Sign.SignNum = 0;
    }

    /// <summary>The zone's date at a server time, as yyyymmdd.</summary>
    public static int ZoneDate(World world, long time)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(time + world.Options.TimeZone * 3600);
        return date.Year * 10000 + date.Month * 100 + date.Day;
    }

    /// <summary>The calendar as it stands; the reply brings the record with any change of day.</summary>
    [Command("Sign.resetData")]
    void ResetData() => Player.Resend<SignCalendars>();

    [Command("Sign.signWeek")]
    void SignWeek()
    {
        Require(Sign.WeekTime < Today, "This week's calendar has been signed today.");
        var day = SignNext(Sign.StatusWeek, Week);
        Sign.WeekTime = Today;
        Give(Row(Week, day));
    }

    [Command("Sign.signDays")]
    void SignDays(int day)
    {
        Require(Sign.DaysTime < Today, "The daily round has been signed today.");
        Require(day == Sign.StatusDays.Count(status => status != NotSigned) + 1, "That day is not due.");
        SignNext(Sign.StatusDays, Daily);
        Sign.DaysTime = Today;
        Give(Row(Daily, day));
    }

    /// <summary>Today's sign of the month, or with <paramref name="addSign"/> a missed day made up for, for spar.</summary>
    [Command("Sign.signMonthDays")]
    void SignMonthDays(bool addSign)
    {
        var signed = Sign.StatusMonth.Count(status => status != NotSigned);
        var signedToday = Sign.DaysTime >= Today;
        if (addSign)
        {
            Require(DayOfMonth - signed >= (signedToday ? 1 : 2), "No missed day is left to make up for.");
            Require(Sign.SignNum < Allowance, "Your VIP level allows no more make-up signs this month.");
            var prices = Tables.All<PriceRow>();
            if ((prices.FirstOrDefault(price => price.Num == Sign.SignNum + 1) ?? prices.LastOrDefault()) is { } price)
                Player.Charge($"spar:{price.Spar}");
            Sign.SignNum++;
        }
        else
        {
            Require(!signedToday, "The month's calendar has been signed today.");
            Sign.DaysTime = Today;
        }

        var row = Row(Month, signed + 1);
        Sign.StatusMonth[signed] = VipLevel(row) > User.Vip ? ExtraWaits : Signed;
        Give(row, withExtra: VipLevel(row) <= User.Vip);
    }

    /// <summary>The doubled awards of signed days whose VIP level the player has reached since.</summary>
    [Command("Sign.suppleSignMonth")]
    void SuppleSignMonth()
    {
        List<string> awards = [];
        for (var i = 0; i < Sign.StatusMonth.Count; i++)
        {
            var row = Tables.Find<SignRow>(row => row.Type == Month && row.Day == i + 1 && IsThisMonth(row));
            if (Sign.StatusMonth[i] != ExtraWaits || row is null || VipLevel(row) > User.Vip)
                continue;

            Sign.StatusMonth[i] = Signed;
            awards.Add(Extra(row));
        }

        Require(awards.Count > 0, "Nothing waits to be claimed.");
        Grant(string.Join(',', awards));
    }

    [Command("Sign.GetAddupAward")]
    void GetAddupAward(int index)
    {
        var boxes = Tables.All<SignRow>().Where(row => row.Type == Boxes).OrderBy(row => row.Day).ToList();
        Require(index >= 0 && index < boxes.Count && index < Sign.AddUpStatus.Count, "There is no such box.");
        Require(Sign.AddUpStatus[index] == NotSigned, "That box has been opened.");
        Require(Sign.StatusMonth.Count(status => status != NotSigned) >= boxes[index].Day, "Sign more days to open that box.");
        Sign.AddUpStatus[index] = Signed;
        Grant(boxes[index].Prize);
    }

    int Allowance => Tables.Find<VipRow>(row => row.Lv == User.Vip)?.SignNum ?? 0;

    /// <summary>Marks the first day that is not signed, and answers it.</summary>
    static int SignNext(List<int> statuses, int kind)
    {
        var next = statuses.IndexOf(NotSigned);
        Require(next >= 0, "Every day of that calendar is signed.");
        statuses[next] = Signed;
        return next + 1;
    }

    SignRow Row(int type, int day) => Tables.Get<SignRow>(row => row.Type == type && row.Day == day && IsThisMonth(row));

    /// <summary>The VIP level from which a day's award comes twice; 0 for a day without one.</summary>
    static int VipLevel(SignRow row) =>
        row.Property.Split(',') is [_, var level] && int.TryParse(level, out var vip) ? vip : 0;

    static string Extra(SignRow row) => row.Property.Split(',')[0];

    void Give(SignRow row, bool withExtra = true) =>
        Grant(withExtra && VipLevel(row) > 0 ? $"{row.Prize},{Extra(row)}" : row.Prize);

    void Grant(string awards)
    {
        Player.Grant(awards);
        Reply["addWards"] = awards;
    }

    [Table("base_sign")]
    sealed record SignRow(int Id, int Day, int Type, string Prize, string Property, int Month);

    [Table("base_sign_price")]
    sealed record PriceRow(int Id, int Num, int Spar);

    [Table("base_vip")]
    sealed record VipRow(int Lv, int SignNum);
}
