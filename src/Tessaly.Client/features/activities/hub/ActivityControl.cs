namespace Tessaly.Client.Features.Activities;

/// <summary>Sits on a tab's container in the hub, and hides the tab when its activity is not on for this player.</summary>
public sealed class ActivityControl : Behaviour
{
    [Wired] public ActivityType voID { get; set; }

    /// <summary>The activity's row, found when the hub is made.</summary>
    public Base_activity? data { get; set; }

    protected override void OnCreate() => init();

    public void init()
    {
        data ??= DataPort.activity.baseActivList.Find(row => row.id == (int)voID);
        if (data is null || isCloseOther())
            Object.SetActive(false);
    }

    /// <summary>Whether the tab stays hidden.</summary>
    public bool isCloseOther()
    {
        if (voID == ActivityType.SignDays || !Activity.IsNewPlayerPeriod)
            return true;

        if (data is { days: > 0, IsEnd: true })
            return true;

        return voID switch
        {
            ActivityType.Bank => DataPort.activity.bankTime == 0,
            ActivityType.SignWeek => !HasWeekDaysLeft(),
            ActivityType.MoneyBasin => !HasThrowsLeft(),
            _ => false,
        };
    }

    static bool HasWeekDaysLeft() =>
        DataPort.sign.GetDataAll() is [var record, ..] && record.weekSignNum < record.statusWeek.ToArray().Length;

    static bool HasThrowsLeft() =>
        DataPort.activityTreasure.GetUserOne() is { } bowl
        && Db.All<Base_activityTreasure>("1") is { Count: > 0 } rows
        && bowl.num < rows.Max(row => row.num);
}
