namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the player's sign-in record, and knows when there is something to claim.</summary>
public sealed class Port_sign
{
    public const int Weekly = 0;
    public const int Daily = 1;
    public const int Monthly = 2;
    public const int MonthlyBoxes = 3;

    const int NotSigned = 0;
    const int Claimable = 3;
    const int WeeklyActivity = 4;
    const BtnFuncCellType HubFunction = (BtnFuncCellType)1501;
    const BtnFuncCellType PlansFunction = (BtnFuncCellType)3201;
    const BtnFuncCellType ActivitiesFunction = (BtnFuncCellType)3401;

    readonly List<User_sign> queue = [];

    List<Base_sign>? _baseSign;

    /// <summary>Raised, without a record, after each one is loaded.</summary>
    public event Action<User_sign?>? onValueChanged;

    /// <summary>True until the city is first entered; a new login does not set it again.</summary>
    public static bool isLand { get; set; } = true;

    public User_sign? data => queue.FirstOrDefault();

    public List<Base_sign> BaseSignList => _baseSign ??= [.. Db.All<Base_sign>().OrderBy(row => row.day)];

    public List<Base_sign> BaseSignMthBox => BaseListBuyType(MonthlyBoxes);

    /// <summary>The server's date at its last reply, as yyyymmdd.</summary>
    public static int Today
    {
        get
        {
            var date = Func.GetTime(GameVO.TIME_SERVER_TIMESTAMP);
            return date.Year * 10000 + date.Month * 100 + date.Day;
        }
    }

    /// <summary>The day of the month of the server's date at its last reply.</summary>
    public static int DayOfMonth => Func.GetTime(GameVO.TIME_SERVER_TIMESTAMP).Day;

    public void Load(JsonValue value) => queue.MergeEach(value, record => record.id, "id", _ => onValueChanged?.Invoke(null));

    public List<User_sign> GetDataAll() => queue;

    public User_sign? GetSection(int section) => queue.Find(record => record.id == section);

    /// <summary>The days of one calendar. Some editions have a monthly calendar for each month of the year.</summary>
    public List<Base_sign> BaseListBuyType(int type)
    {
        var rows = BaseSignList.FindAll(row => row.type == type);
        switch (VersionInit.Profile.signDayType)
        {
            case VersionEnum.SignDayType.SignForMonth:
                return rows;
            case VersionEnum.SignDayType.SignForYear when type == Monthly:
                var today = Func.GetTime(Singleton.Instance.dayZero);
                return rows.FindAll(row => row.month == today.Month && row.day <= DateTime.DaysInMonth(today.Year, today.Month));
            case VersionEnum.SignDayType.SignForYear:
                return rows;
            default:
                // A profile that names no known calendar offers none.
                return [];
        }
    }

    /// <summary>The position of the first day whose prize mentions this award, or -1.</summary>
    public int IsHaveItem(int type, string award) => BaseListBuyType(type).FindIndex(row => row.prize.Contains(award));

    public bool HasSignBuyMth() => IsOffered(PlansFunction) && DataPort.activity.inSignActivity && data?.daysTime < Today;

    /// <summary>Whether the weekly or the daily calendar has something to claim.</summary>
    public bool HasSignBuyServerOrDay(int type)
    {
        if (!IsOffered(HubFunction) || data is not { } record || (type == Weekly && !IsWeeklyRunning()))
            return false;

        var (days, signed, lastDate) = type == Weekly
            ? (record.statusWeek.ToInts(), record.weekSignNum, record.weekTime)
            : (record.statusDays.ToInts(), record.daysSignNum, record.daysTime);

        return BaseListBuyType(type).Where(row => row.day >= 1 && row.day <= days.Length).Any(row =>
            days[row.day - 1] == Claimable || (days[row.day - 1] == NotSigned && row.day == signed + 1 && lastDate < Today));
    }

    static bool IsOffered(BtnFuncCellType function) =>
        !TeachStepManage.IsTeach() && OpenFunc.IsOpen(function) && OpenFunc.IsOpen(ActivitiesFunction);

    static bool IsWeeklyRunning() => DataPort.activity.baseActivList.Exists(row => row.id == WeeklyActivity && !row.IsEnd);
}
