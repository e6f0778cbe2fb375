namespace Tessaly.Client.Net;

/// <summary>A request whose answer is waited for.</summary>
public sealed record AwaitedReply(string Command, string Signature);

/// <summary>A frame that waits for its turn to be sent.</summary>
public sealed record OutgoingFrame(byte[] Bytes, AwaitedReply? Awaited = null);

/// <summary>Joins the socket, the frame reader and two queues, so that all messages are dealt with on the main thread.</summary>
public sealed class NetChannel
{
    readonly ClientSocket connectObject = new();
    readonly MsgQueue<JsonValue> iMsgs = new();
    readonly MsgQueue<OutgoingFrame> oMsgs = new();
    readonly MsgQueue<JsonValue> decoded = new();
    readonly List<(string Signature, IDisposable Ticket)> inFlight = [];
    JsonCoder coder = new();

    public NetChannel()
    {
        connect.EvRecvData += RecvData;
        connect.EvConnectState += Connect;
        connect.EvDisconnectState += Disconnect;
        connect.EvErrorState += Error;
        connect.Closed += () => Release(_ => true);
    }

    public event Action<JsonValue>? EvDispatchMsg;

    /// <summary>
    /// Whether an awaited reply counts as <see cref="OutsideWork"/>. Off, a virtual clock runs on into a time-out.
    /// </summary>
    public static bool HoldsClock { get; set; } = true;

    public ClientSocket connect => connectObject;

    public MsgQueue<JsonValue> inMessages => iMsgs;

    public MsgQueue<OutgoingFrame> outMessages => oMsgs;

    /// <summary>Forgets a frame that is half read.</summary>
    public void reset() => coder = new JsonCoder();

    /// <summary>Sends at most one frame, then dispatches every message that has arrived.</summary>
    public void update()
    {
        if (!connect.connecting && outMessages.TryDequeue(out var frame))
            Send(frame);

        while (inMessages.TryDequeue(out var message))
            EvDispatchMsg?.Invoke(message);
    }

    /// <summary>
    /// Whether what ends a wait has come in and waits for the next update: the reply with this signature or, without one,
    /// the outcome of a connect.
    /// </summary>
    public bool HasArrived(string? signature) => inMessages.Exists(message => signature is null
        ? message.Int(MsgPos.GO_CMD, MsgCmd.CMD_SEND) is MsgCmd.CMD_NET_CONNECT or MsgCmd.CMD_NET_ERROR
        : message.Int(MsgPos.GO_CMD, MsgCmd.CMD_SEND) is MsgCmd.CMD_SEND && message.Text(MsgPos.Signature) == signature);

    public Delegate[] GetEventList() => EvDispatchMsg?.GetInvocationList() ?? [];

    void Send(OutgoingFrame frame)
    {
        if (HoldsClock && frame.Awaited is { } awaited)
        {
            lock (inFlight)
                inFlight.Add((awaited.Signature, OutsideWork.Begin($"reply to {awaited.Command}")));
        }

        // A frame that cannot be sent is lost; the time-out of its request takes over.
        if (!connect.SocketSend(frame.Bytes))
            Release(_ => true);
    }

    void RecvData(byte[] datas, int datasize)
    {
        coder.ByteDecoder(datas, datasize, decoded);
        while (decoded.TryDequeue(out var message))
        {
            var answered = message.Text(MsgPos.Signature);
            inMessages.Enqueue(message);
            Release(signature => signature == answered);
        }
    }

    void Connect(bool state)
    {
        reset();
        Report(MsgCmd.CMD_NET_CONNECT, state);
    }

    void Disconnect(bool state) => Report(MsgCmd.CMD_NET_DISCONNECT, state);

    void Error(bool state) => Report(MsgCmd.CMD_NET_ERROR, state);

    /// <summary>Queues a change of the link among the server's messages, so that both are seen in their order.</summary>
    void Report(int kind, bool state) => inMessages.Enqueue(new()
    {
        [MsgPos.GO_CMD] = kind,
        [MsgPos.GO_POS] = new JsonValue { ["state"] = state }.ToJson(),
        [MsgPos.GO_MARK] = 0,
        [MsgPos.GO_ID] = 0,
    });

    void Release(Predicate<string> isOver)
    {
        lock (inFlight)
        {
            inFlight.FindAll(reply => isOver(reply.Signature)).ForEach(reply => reply.Ticket.Dispose());
            inFlight.RemoveAll(reply => isOver(reply.Signature));
        }
    }
}
