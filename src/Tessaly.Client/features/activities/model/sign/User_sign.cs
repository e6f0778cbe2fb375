namespace Tessaly.Client.Features.Activities;

/// <summary>The player's three sign-in calendars. A day is 0 until signed, 3 while it can be claimed, 1 or 4 once done.</summary>
public sealed class User_sign : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    // The status texts split, kept until the texts change.
    string[]? _weekStatus, _daysStatus, _mthStatus;

    public string statusWeek { get; set => (field, _weekStatus) = (value, null); } = "";
    public string statusDays { get; set => (field, _daysStatus) = (value, null); } = "";
    public string statusMonth { get; set => (field, _mthStatus) = (value, null); } = "";

    /// <summary>The date of the last weekly sign-in, as yyyymmdd.</summary>
    public long weekTime { get; set; }

    /// <summary>The same for the daily and the monthly calendar.</summary>
    public long daysTime { get; set; }

    /// <summary>The missed days that have been made up for.</summary>
    public int signNum { get; set; }

    /// <summary>For each box of the month, 1 once it is taken.</summary>
    public string[] addUpStatus { get; set; } = [];

    public string[] weekStatus => _weekStatus ??= statusWeek.ToArray();
    public string[] daysStatus => _daysStatus ??= statusDays.ToArray();
    public string[] mthStatus => _mthStatus ??= statusMonth.ToArray();

    public int weekSignNum => weekStatus.Count(IsDone);
    public int daysSignNum => daysStatus.Count(IsDone);
    public int mthSignNum => mthStatus.Count(day => day != "0");

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        addUpStatus = Split(data, "addUpStatus") ?? addUpStatus;
    }

    public int GetStatusWeekBuyDay(int day) => StatusOf(weekStatus, day) ?? -1;

    public int GetStatusDaysBuyDay(int day) => StatusOf(daysStatus, day) ?? -1;

    public int GetStatusDaysBuyMth(int day) => StatusOf(mthStatus, day) ?? 0;

    /// <summary>Whether a signed day of the month has a further award to claim.</summary>
    public bool GetHasBuLingBuyMth() => mthStatus.Take(mthSignNum).Contains("3");

    static bool IsDone(string day) => day is not ("0" or "3");

    static int? StatusOf(string[] days, int day) => days.ElementAtOrDefault(day - 1) is { } status ? int.Parse(status) : null;
}
