namespace Tessaly.Client.Features.Plans;

/// <summary>Asks when the treasure gulf is shown next, once its time has run out.</summary>
public sealed class GulfTreasureReNew : Behaviour
{
    const float CheckPeriod = 2;

    // Far longer than any time-out, so a request that failed or was never answered holds up nothing.
    const int SecondsBetweenRequests = 60;

    long toJavaTime;

    public Action? OnActionCall { get; set; }

    public static void AddCompAction() => Singleton.Instance.Object.GetOrAdd<GulfTreasureReNew>();

    protected override void OnFirstFrame() => CallRepeating(0, CheckPeriod, UpdateTime);

    void UpdateTime()
    {
        var now = Singleton.Instance.curServerTime;
        var hasEnded = DataPort.chest.userChestShow?.et < now;
        if (!hasEnded || MainController.instance is null || now - toJavaTime < SecondsBetweenRequests)
            return;

        toJavaTime = now;
        SocketController.api("Chest.getTime", [], _ => OnActionCall?.Invoke());
    }
}
