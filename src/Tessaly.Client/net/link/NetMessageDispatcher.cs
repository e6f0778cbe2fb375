namespace Tessaly.Client.Net;

/// <summary>
/// Pumps the link every frame and checks the request timer every fixed step, but not while an answer waits to be handed over.
/// </summary>
public sealed class NetMessageDispatcher : Behaviour
{
    const long RequestLimitMs = 12000;

    readonly MsgTimer msgTimer = new(RequestLimitMs);
    bool isRemoved;

    public static NetMessageDispatcher? singleton { get => field.Alive(); private set; }

    public NetChannel net { get; set; } = NetChannels.link;

    /// <summary>The time-out in milliseconds. Setting it forgets what is being waited for.</summary>
    public long timelimit { set => msgTimer.SetLimit(value); }

    protected override void OnCreate()
    {
        singleton?.Retire();
        singleton?.DestroyBehaviour();
        singleton = this;
        NetDispatcher.EvSendBegin += msgTimer.Begin;
        NetDispatcher.EvSendEnd += msgTimer.End;
    }

    protected override void OnFrame()
    {
        if (!isRemoved)
            net.update();
    }

    protected override void OnPhysicsStep()
    {
        // The fixed steps come before the frame's update. After a long frame the limit may have passed while an answer lay
        // ready the whole time: that update hands it over, and the next fixed step judges what is awaited still.
        if (!isRemoved && !(msgTimer.isRun && msgTimer.HasAnswerAmong(net.HasArrived)))
            msgTimer.DoUpdate();
    }

    protected override void OnRemoved() => Retire();

    protected override void OnAppQuit() => net.connect.SocketDisconnect();

    void Retire()
    {
        isRemoved = true;
        NetDispatcher.EvSendBegin -= msgTimer.Begin;
        NetDispatcher.EvSendEnd -= msgTimer.End;
    }
}
