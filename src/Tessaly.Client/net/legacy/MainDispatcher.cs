/*
 * Routes each incoming message first by its kind and then, for a CMD_SEND record, by the number in
 * its "name". CmdDispatcher decodes such a record and passes it to APIDispatcher; notices of
 * connection and leaving go to NetDispatcher or MapAPIDispatcher. A number that dynamicSig
 * recognises belongs to a reply and finds the callback that Sign stored; other numbers go to
 * HandlerOf. Sign must therefore have run before the reply arrives.
 */
using CallbackList = System.Collections.Generic.Dictionary<string, System.Action<Tessaly.Client.Net.JsonValue>>;

namespace Tessaly.Client.Net.OldAPI;

/// <summary>Dispatches the binary messages of the old protocol, whose signatures are numbers. No link is joined to it.</summary>
public static class MainDispatcher
{
    /// <summary>
    /// APIDispatcher asks dynamicSig before it looks at these numbers, so one that HasSig accepted
    /// would not reach HandlerOf.
    /// </summary>
    public const int SIG_NULL = 0;
    public const int SIG_ENTER_ROOM = 1;
    public const int SIG_LEAVE_ROOM = 2;
    public const int SIG_GLOBAL_MSG = 3;
    public const int SIG_USERS_MSG = 4;
    public const int SIG_NODE_SYNCTIME = 5;
    public const int SIG_NODE_ENTER = 6;
    public const int SIG_NODE_GETUSERDATA = 7;
    public const int SIG_NODE_SENDUSERDATA = 8;
    public const int TOSIG_NODE_ENTER = 9;
    public const int TOSIG_NODE_GETUSERDATA = 10;
    public const int TOSIG_NODE_SENDUSERDATA = 11;
    public const int SIG_LOGIN = 12;
    public const int SIG_LOGOUT = 13;

    static readonly SigMaker dynamicSig = new(100, 200);
    /// <summary>
    /// Waiting callbacks by signature text. Signing again under a number still in use replaces the
    /// earlier callback.
    /// </summary>
    static readonly CallbackList callbacks = [];

    /// <summary>
    /// Listeners get the "key" and the "data" of the inner broadcast, not those of the message
    /// around it.
    /// </summary>
    public static event Action<int, JsonValue>? EvGlobalMessage;
    public static event Action<int, JsonValue>? EvUsersMessage;

    public static Action<IReadOnlyDictionary<string, object>> Dispatcher => CmdDispatcher;

    /// <summary>Gives a request the next numeric signature, and keeps the callback for the reply that bears it.</summary>
    public static JsonValue Sign(JsonValue args, Action<JsonValue> callback)
    {
        var sig = $"{dynamicSig.GetSig()}";
        // Writes into the caller's own object. Arguments that are neither an object nor empty
        // throw here, before a callback is kept.
        args[ServerCmd.SignatureKey] = sig;
        callbacks[sig] = callback;
        return args;
    }

    static void CmdDispatcher(IReadOnlyDictionary<string, object> message)
    {
        var kind = Convert.ToInt32(message[MsgPos.GO_CMD]);
        var payload = message.GetValueOrDefault(MsgPos.GO_POS);
        // A CMD_SEND whose payload is not a byte array falls through to the log line below.
        if (kind is MsgCmd.CMD_SEND && payload is byte[] record)
        {
            APIDispatcher(MsgCoder.FromByteArray(record));
            return;
        }

        if (kind is MsgCmd.CMD_USER_LEAVE or MsgCmd.CMD_NET_CONNECT or MsgCmd.CMD_NET_DISCONNECT or MsgCmd.CMD_LOGIN
            or MsgCmd.CMD_ENTER_NODE)
            NetDispatcher.SendEnd();

        Log.Info($"Message of kind {kind}");
        if (kind is MsgCmd.CMD_USER_LEAVE)
            MapAPIDispatcher.RecvUserLeave(new() { ["uid"] = Convert.ToInt32(payload) });
        else if (kind is MsgCmd.CMD_NET_CONNECT)
            NetDispatcher.Connect(JsonValue.Parse($"{payload}"));
        else if (kind is MsgCmd.CMD_NET_DISCONNECT)
            NetDispatcher.Disconnect(JsonValue.Parse($"{payload}"));
    }

    static void APIDispatcher(Dictionary<string, object> record)
    {
        var number = Convert.ToInt32(record["name"]);
        var content = PlayerFields.Read(JsonValue.Parse($"{record["content"]}"));
        if (!dynamicSig.HasSig(number))
        {
            HandlerOf(number)?.Invoke(content);
        }
        else if (callbacks.Remove($"{number}", out var callback))
        {
            callback(content);
            NetDispatcher.SendEnd($"{number}");
        }
    }

    /// <summary>
    /// Null means that the message is ignored without a log line, whereas a number without a case,
    /// SIG_NULL included, is logged as not handled.
    /// </summary>
    static Action<JsonValue>? HandlerOf(int number) => number switch
    {
        SIG_NODE_SYNCTIME => MapAPIDispatcher.RetSyncServerTime,
        SIG_NODE_ENTER => MapAPIDispatcher.RetEnterNode,
        SIG_NODE_GETUSERDATA => MapAPIDispatcher.RetGetAllUserState,
        SIG_NODE_SENDUSERDATA => null,
        TOSIG_NODE_ENTER => MapAPIDispatcher.RecvEnterNode,
        TOSIG_NODE_GETUSERDATA => MapAPIDispatcher.RecvGetAllUserState,
        TOSIG_NODE_SENDUSERDATA => MapAPIDispatcher.RecvBroadcastPDU,
        SIG_GLOBAL_MSG => content => Relay(content, EvGlobalMessage),
        SIG_USERS_MSG => content => Relay(content, EvUsersMessage),
        SIG_ENTER_ROOM => content => Log.Info($"enter room : {content}"),
        SIG_LEAVE_ROOM => content => Log.Info($"leave room : {content}"),
        SIG_LOGIN => content => Log.Info($"login  : {content}"),
        SIG_LOGOUT => content => Log.Info($"Logout : {content}"),
        _ => _ => Log.Info($"Not handled API[{number}] called!"),
    };

    static void Relay(JsonValue content, Action<int, JsonValue>? listeners)
    {
        // The broadcast is JSON text within the content. When "data" is absent the text is empty
        // and Parse throws, with or without listeners.
        var broadcast = PlayerFields.Read(JsonValue.Parse(content.Text("data")));
        // AsInt wants a JSON number: 7 passes, "7" throws. Without listeners neither member is
        // read.
        listeners?.Invoke(broadcast["key"].AsInt(), broadcast["data"]);
    }
}
