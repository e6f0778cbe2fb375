namespace Tessaly.Client.Features.Shop;

/// <summary>Asks for the limited gifts afresh when one of them, or the whole offer, has run out.</summary>
public sealed class LimitGiftReNew : Behaviour
{
    const float CheckSeconds = 2;
    const int SecondsBetweenRenewals = 59;

    bool isToJava;
    long toJavaTime;

    public static LimitGiftReNew? Instance { get => field.Alive(); private set; }

    /// <summary>Puts the one renewal timer on the application object, unless it is there.</summary>
    public static void AddCompAction()
    {
        if (Instance is null)
            Singleton.Instance.Object.GetOrAdd<LimitGiftReNew>();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => CallRepeating(0, CheckSeconds, Check);

    protected override void OnRemoved() => CancelCalls();

    void Check()
    {
        if (isToJava || MainController.instance is null || !IsDue())
            return;

        var now = Singleton.Instance.curServerTime;
        if (now - toJavaTime <= SecondsBetweenRenewals)
            return;

        (isToJava, toJavaTime) = (true, now);

        // A refused renewal must not stop the renewals for good.
        SocketController.api("RechargeGift.GetData", [], _ => isToJava = false, (_, _) => isToJava = false);
    }

    static bool IsDue()
    {
        var now = Singleton.Instance.curServerTime;
        var port = DataPort.limitGift;
        var gifts = port.GetListUserChargetGift();
        if (gifts.Count == 0)
            return port.endTime != Port_LimitGift.NoEnd && now - port.endTime >= 1;

        return gifts.Exists(gift => gift.timeEnd is not (-1 or 0) && now - gift.timeEnd > 0);
    }
}
