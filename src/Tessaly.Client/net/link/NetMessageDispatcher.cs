namespace Tessaly.Client.Net;

/// <summary>
/// Pumps the link every frame and checks the request timer every fixed step, and in a frame without one, but not while an answer
/// waits to be handed over.
/// </summary>
public sealed class NetMessageDispatcher : Behaviour
{
    const long RequestLimitMs = 12000;

    readonly MsgTimer msgTimer = new(RequestLimitMs);
    bool isRemoved;

    // A fixed step of this frame has judged the request timer.
    bool hasJudged;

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
        if (isRemoved)
            return;

        net.update();

        // A paused or slowed fight holds the fixed steps back, but not the wall clock by which a request runs out of time: a
        // frame without a fixed step judges after its update, or a link lost in the pause would keep the waiting sign up.
        if (!hasJudged)
            Judge();

        hasJudged = false;
    }

    protected override void OnPhysicsStep()
    {
        if (isRemoved)
            return;

        Judge();
        hasJudged = true;
    }

    protected override void OnRemoved() => Retire();

    protected override void OnAppQuit() => net.connect.SocketDisconnect();

    // The fixed steps come before the frame's update. After a long frame the limit may have passed while an answer lay ready
    // the whole time: that update hands it over, and the next judgement is of what is awaited still.
    void Judge()
    {
        if (!(msgTimer.isRun && msgTimer.HasAnswerAmong(net.HasArrived)))
            msgTimer.DoUpdate();
    }

    void Retire()
    {
        isRemoved = true;
        NetDispatcher.EvSendBegin -= msgTimer.Begin;
        NetDispatcher.EvSendEnd -= msgTimer.End;
    }
}
