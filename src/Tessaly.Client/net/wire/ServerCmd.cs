namespace Tessaly.Client.Net;

/// <summary>Puts a command and its parameters into an envelope, frames it and queues it on a channel.</summary>
public static class ServerCmd
{
    /// <summary>The parameter that carries a request's signature.</summary>
    public const string SignatureKey = "sig";

    /// <summary>The parameter that tells the server not to answer.</summary>
    public const string NoCallbackKey = "no_callback";

    public static byte[] GetByteArray(JsonValue data)
    {
        var body = data.ToUtf8();
        var frame = ByteBuffer.Allocate(JsonCoder.HeaderSize + body.Length);
        frame.WriteInt(JsonCoder.Marker);
        frame.WriteInt(body.Length);
        frame.WriteBytes(body);
        return frame.ToArray();
    }

    public static void CommonAPI(NetChannel channel, string api, JsonValue args) => SendWrapped(channel, api, args, []);

    /// <summary>Sends in the plain envelope, and waits for nothing.</summary>
    public static void CommonAPI2(NetChannel channel, string api, JsonValue args)
    {
        if (CheckConnect(channel))
            channel.outMessages.Enqueue(new(GetByteArray(new() { [MsgPos.GO_API] = api, [MsgPos.GO_ARG] = args.ToJson() })));
    }

    public static void GameAPI(NetChannel channel, string api, JsonValue args, string gid) => SendWrapped(
        channel, api, args,
        new() { [MsgPos.GO_CMD] = MsgCmd.CMD_COMMONAPI, [MsgPos.GO_POS] = 0, [MsgPos.GO_MARK] = 0, ["gameid"] = gid });

    /// <summary>A link that is still connecting will do: its frames wait until the attempt has ended.</summary>
    public static bool CheckConnect(NetChannel channel)
    {
        if (channel.connect.connecting || channel.connect.connected)
            return true;

        NetDispatcher.SendEnd();
        NetDispatcher.SendNoConnection();
        return false;
    }

    static void SendWrapped(NetChannel channel, string api, JsonValue args, JsonValue envelope)
    {
        if (!CheckConnect(channel))
            return;

        envelope[MsgPos.GO_API] = MsgCoder.encrypt(api, MsgCoder.sectionKey);
        envelope[MsgPos.GO_ARG] = MsgCoder.encrypt(args.ToJson(), MsgCoder.sectionKey);
        var awaited = args.Has(NoCallbackKey) ? null : new AwaitedReply(api, args.Text(SignatureKey));
        // What the client asks by itself on a timer has no waiting indicator and no time-out: the timer asks again.
        if (awaited is not null && !SocketServer.IsBackground(api))
            NetDispatcher.SendBegin(awaited.Signature);

        channel.outMessages.Enqueue(new(GetByteArray(envelope), awaited));
    }
}
