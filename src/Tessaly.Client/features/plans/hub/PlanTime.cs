namespace Tessaly.Client.Features.Plans;

/// <summary>How the plans' screens read and show their times.</summary>
static class PlanTime
{
    /// <summary>Durations up to a whole day show as hours, minutes and seconds; longer ones count days.</summary>
    public static string Left(long seconds) =>
        Func.dateFormat(seconds <= Func.SecondsPerDay ? "h:m:s" : "d h:m:s", seconds);

    public static long Now => Singleton.Instance.curServerTime;

    public static long Start(this Base_plan plan) => long.Parse(plan.time_s);

    public static long End(this Base_plan plan) => long.Parse(plan.time_e);

    public static bool HasStarted(this Base_plan plan) => plan.Start() <= Now;
}
