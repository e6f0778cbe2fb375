namespace Tessaly.Client.Features.Activities;

/// <summary>
/// With the developer switch, the key N on an event screen moves the sandbox's days on by one, and the screen opens anew on
/// the next day.
/// </summary>
public sealed class DayPasser : Behaviour
{
    protected override void OnFrame()
    {
        if (!App.IsDeveloper || !Input.WentDown(Key.N))
            return;

        SocketController.api("Clock.passDay", [], _ =>
        {
            if (this.Alive() is not { } passer)
                return;

            passer.Object.Get<Activity>()?.SortOldAct();
            passer.Object.Get<ActivityCrazyController>()?.GetData();
        });
    }
}
