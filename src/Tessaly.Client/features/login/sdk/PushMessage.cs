/*
 * Registers five local reminders at creation, then sets their delays when the app is paused,
 * unless a payment is open. OnAppPause chooses between cancelling and scheduling, ScheduleAll
 * works out the seconds from the user's state and the server's clock, and Schedule passes them to
 * QuillUtil. A reminder's id ties the title registered first to the message sent later.
 */
namespace Tessaly.Client.Login;

/// <summary>Leaves reminders with the device while the game is in the background.</summary>
public sealed class PushMessage : Behaviour
{
    const int Hour = 3600;
    const string HelpingTaken = "2";

    static readonly Reminder StaminaFull = new(1, 183, 88);
    static readonly Reminder Noon = new(20, 185, 89);
    static readonly Reminder Afternoon = new(3, 186, 90);
    static readonly Reminder Evening = new(4, 187, 91);
    static readonly Reminder LongAway = new(5, 188, 92);

    protected override void OnCreate()
    {
        foreach (var reminder in (Reminder[])[StaminaFull, Noon, Afternoon, Evening, LongAway])
            QuillUtil.CreateNotification(reminder.Id, LanguageCoverData.GetCover(reminder.TitleText));
    }

    protected override void OnAppPause(bool isPaused)
    {
        // The payment screen takes the foreground, but the player has not left.
        if (BrisvaneSDK.isPaying)
            return;

        if (!isPaused)
            QuillUtil.CancelAllNotification();
        else if (DataPort.HasBaseInit && DataPort.user.GetUser() is { } user)
            ScheduleAll(user);
    }

    static void ScheduleAll(User user)
    {
        var missing = DataPort.BaseInit.actionMax - user.action;
        // At or above the maximum there is nothing to wait for. The cast comes first, so the
        // product is computed in long and not in int.
        if (missing > 0)
            Schedule(StaminaFull, (long)missing * DataPort.BaseInit.renewActionTime);

        var now = Singleton.Instance.curServerTime - Func.GetServerUnixTimestamp();
        // At 10:00 now is 36000, so the delay is 43200 - 36000 = 7200 seconds. At 13:00 today's
        // noon has passed, and 129600 - 46800 = 82800 seconds leads to tomorrow's.
        Schedule(Noon, (now <= 12 * Hour ? 12 * Hour : 36 * Hour) - now);
        if (DataPort.activity.userActivityAction?.status is [HelpingTaken, ..])
        {
            // Unlike noon, a time already past is dropped, not moved to tomorrow: at 18:00 only
            // Evening is set, 75600 - 64800 = 10800 seconds ahead.
            foreach (var (reminder, time) in new[] { (Afternoon, 17 * Hour), (Evening, 21 * Hour) })
            {
                if (now < time)
                    Schedule(reminder, time - now);
            }
        }

        Schedule(LongAway, 3 * Func.SecondsPerDay);
    }

    static void Schedule(Reminder reminder, long delay) => QuillUtil.SetNotification(
        reminder.Id, delay, BrisvaneSDK.SDKConnect?.gameName ?? VersionInit.ProductName,
        LanguageCoverData.GetCover(reminder.MessageText), "app_icon", "quill_smallicon", "#ff0000",
        QuillUtil.NotificationExecuteMode.Inexact);

    readonly record struct Reminder(int Id, int TitleText, int MessageText);
}
