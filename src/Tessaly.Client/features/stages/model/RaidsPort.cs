namespace Tessaly.Client.Features.Stages;

/// <summary>Holds the sweep allowance and asks for it to grow back.</summary>
public sealed class RaidsPort : IPort
{
    const int SecondsBetweenRequests = 60;

    long currTime;

    public event Action<User_Raids>? onValueChange;

    public User_Raids? userRaids { get; private set; }

    /// <summary>The real time at which <see cref="raidsRefushTime"/> seconds were left until the next recovery.</summary>
    [Endless] public float raidsNowTime { get; set; }

    public long raidsRefushTime { get; set; }

    public void Load(JsonValue value)
    {
        userRaids = value.Update(userRaids, onValueChange);
        (raidsRefushTime, raidsNowTime) = (userRaids.recoveryET, Time.SinceStart);
    }

    /// <summary>Asks for the recovery when it is due, at most once a minute.</summary>
    public void RecoveryFinish()
    {
        var now = Singleton.Instance.curServerTime;
        if (Time.SinceStart <= raidsNowTime + raidsRefushTime || now - currTime < SecondsBetweenRequests)
            return;

        currTime = now;
        SocketController.api("Raids.RecoveryRaids", [], _ => { });
    }

    public void Destroy() => onValueChange = null;
}
