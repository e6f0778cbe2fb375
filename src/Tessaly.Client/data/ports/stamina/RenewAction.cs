namespace Tessaly.Client.Data;

/// <summary>Asks the server to credit the stamina that has come back with time.</summary>
public sealed class RenewAction : Behaviour
{
    const float CheckPeriod = 5;
    const int NeverRenews = -1;
    const int GraceSeconds = 10;
    const int SecondsBetweenRequests = 60;

    long toJavaTime;

    public static void AddCompAction() => Singleton.Instance.Object.GetOrAdd<RenewAction>();

    protected override void OnFirstFrame() => CallRepeating(0, CheckPeriod, Check);

    static bool IsDue(User user, long now)
    {
        var period = DataPort.BaseInit.renewActionTime;
        return period != NeverRenews
            && now - user.actionTime >= period + GraceSeconds
            && user.action < DataPort.pet.ListBaseExp.Find(row => row.lv == user.lv)?.max_action;
    }

    void Check()
    {
        if (!DataPort.HasBaseInit || MainController.instance is null)
            return;

        var now = Singleton.Instance.curServerTime;
        if (now - toJavaTime < SecondsBetweenRequests || !IsDue(DataPort.user.data, now))
            return;

        toJavaTime = now;
        // Without a callback the server would not answer, and the new stamina would never arrive.
        SocketController.api("Action.Renew", [], _ => { });
    }
}
