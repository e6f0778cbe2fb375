namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Asks the server, at most once a minute, to finish the eggs whose hatching time has run out.</summary>
public sealed class RideHatchReNew : Behaviour
{
    const float Period = 2;
    const int RequestGap = 60;

    bool requestToServer = true;

    /// <summary>Server time of the last request; 0 lets the first one go at once.</summary>
    long toJavaTime;

    public static RideHatchReNew? instance { get => field.Alive(); private set; }

    /// <summary>Hears the reply of each "Ride.hatchEnd".</summary>
    public Action<JsonValue>? OnActionCall { get; set; }

    /// <summary>Puts a watcher on the long-lived application object, unless one is there.</summary>
    public static void AddCompAction()
    {
        if (instance is null && Singleton.Instance is { } application)
            application.Object.Add<RideHatchReNew>();
    }

    public void Play() { }

    public void Stop() { }

    public void UpdateTime()
    {
        if (DataPort.user.GetUser() is null || DataPort.ride.GetUserRides(true) is not { Count: > 0 } mounts)
            return;

        var now = Singleton.Instance.curServerTime;
        var ready = mounts.FindAll(mount => mount.lv == 0 && mount.hatchTime - now < 1);
        if (ready.Count == 0 || !requestToServer || MainController.instance is null || now - toJavaTime < RequestGap)
            return;

        toJavaTime = now;
        SocketController.api("Ride.hatchEnd", new() { ["rid"] = string.Join(",", ready.Select(mount => mount.rid)) }, cbSever);
    }

    public void cbSever(JsonValue? reply)
    {
        if (reply is not null)
            OnActionCall?.Invoke(reply);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        UpdateTime();
        CallRepeating(Period, Period, UpdateTime);
    }

    protected override void OnRemoved()
    {
        instance = null;
        OnActionCall = null;
        CancelCalls();
    }
}
