namespace Tessaly.Client.Net;

// A request's way out, and the way of replies and pushes back in.
public static partial class SocketServer
{
    const int LongestReportedMessage = 511;
    const string TooLongText = "Net/AnswerTooLong";

    static readonly Dictionary<string, Action<JsonValue>> callbacks = [];
    static readonly Dictionary<string, Action<JsonValue, string>> errorCallBacks = [];

    // The signatures whose replies have been handled.
    static readonly HashSet<string> sigQ = [];

    // The signatures that a login before the current one still awaited when the cover started afresh.
    static readonly HashSet<string> earlierLogin = [];

    // The requests that a lost link sends again, oldest first: the first of each command that awaits its reply, and the last
    // one sent.
    static readonly List<APICMD> kept = [];

    static string currentCallingAPI = "";
    static string currentSig = "";

    /// <summary>A request has been sent, and no reply has come since.</summary>
    public static bool IsCalling { get; private set; }

    /// <summary>A request that awaits its reply has been queued on the link, which sends it with the next frame: its command.</summary>
    internal static event Action<string>? SentAwaited;

    /// <summary>Whether a request of this command still awaits its reply, also across a lost link that will send it again.</summary>
    public static bool Awaits(string api) => kept.Exists(request => request.api == api && IsAwaited(request));

    /// <summary>The command and the signature of the oldest kept request; empty without one.</summary>
    public static string getCurrentAPI() => kept is [var oldest, ..] ? $"{oldest.api}{oldest.sig}" : "";

    /// <summary>
    /// Signs <paramref name="args"/> unless they are signed already, and sends them. Without a callback no reply comes.
    /// </summary>
    public static void Call(
        string api, JsonValue args, Action<JsonValue>? callback, Action<JsonValue, string>? errorCallBack = null)
    {
        if (args.Text(ServerCmd.SignatureKey) == "")
            args[ServerCmd.SignatureKey] = SigMaker.SigTime();

        var sig = args.Text(ServerCmd.SignatureKey);
        (currentCallingAPI, currentSig, IsCalling) = (api, sig, true);

        if (callback is null)
            args[ServerCmd.NoCallbackKey] = 1;
        else
            callbacks.TryAdd(sig, callback);

        if (errorCallBack is not null)
            errorCallBacks.TryAdd(sig, errorCallBack);

        if (IsSentAgain(api))
            Keep(new APICMD(api, args, callback, sig));

        var isQueued = connected || connecting;
        ServerAPI.Call(Link, api, args);
        TimerUtil.APICallTimeBegin();
        if (callback is not null && isQueued)
            SentAwaited?.Invoke(api);
    }

    /// <summary>Sends in the plain envelope: no signature, no reply, no time-out.</summary>
    public static void Call2(string api, JsonValue args) => ServerAPI.Call2(Link, api, args);

    /// <summary>Sends one line about a caught error to the account service.</summary>
    public static void ReportErr(string msg)
    {
        var body = Base64Coder.ToBase64Str($"[currentSig:{currentSig}]{msg}");
        var version = QuillUtil.GetVersionCode();
        var line = $"Tessaly2|{UserVO.openid}|{UserVO.zoneid}|{UserVO.uid}|{currentCallingAPI}|{body}|{version}";
        SDK.Instance.LogErr(UserVO.openid, line);
    }

    /// <summary>
    /// What the client sends by itself, on a timer. It keeps nobody waiting, and the player is not troubled when it fails.
    /// </summary>
    internal static bool IsBackground(string api) =>
        api is "Main.socket_hold_link" or "ItemBuy.actionAddAuto" or "Skill.Restroe" or "Action.Renew" or "Chest.getTime";

    /// <summary>
    /// Whether a lost link sends the request again. The login has a way back of its own, a walk is overtaken by the next, and
    /// the heartbeat and the automatic stamina request come again on their timer; a renewal of stamina or skill points does
    /// too, but only a minute later, while the server may already have credited what the lost answer would have told.
    /// </summary>
    static bool IsSentAgain(string api) =>
        api is not (SocketController.LoginCommand or "W.B" or "Main.socket_hold_link" or "ItemBuy.actionAddAuto");

    static bool isHandled(string sig) => sigQ.Contains(sig);

    /// <summary>
    /// Keeps a request beside those of other commands that still await their replies. The game asks things by itself while
    /// the player waits, and the player asks while the game does: were one to take the other's place, a lost link would send
    /// only that again, and the other, which the server may have carried out, would never hear its reply. A command asked
    /// again while unanswered is a player trying once more, so only its first request is kept, and nothing is bought twice.
    /// </summary>
    static void Keep(APICMD request)
    {
        kept.RemoveAll(other => !IsAwaited(other));
        if (!kept.Exists(other => other.api == request.api))
            kept.Add(request);
    }

    static bool IsAwaited(APICMD request) => request.callback is not null && !isHandled(request.sig);

    static void CmdDispatcher(JsonValue message)
    {
        reconnectTimes = 0;
        try
        {
            Dispatch(message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (message.Text(MsgPos.Signature) is var sig and not ("" or JZip.TownPush) && sig == currentSig)
                ReportErr($"[{sig}]{ForReport(message)}{error.StackTrace}");
        }
    }

    static void Dispatch(JsonValue message)
    {
        switch (message.Int(MsgPos.GO_CMD, MsgCmd.CMD_SEND))
        {
            case MsgCmd.CMD_SEND when message.Has(JsonCoder.TooLong):
                TooLong(message.Text(MsgPos.Signature), message.Int(JsonCoder.TooLong));
                break;
            case MsgCmd.CMD_SEND when message.Get(MsgPos.GO_POS) is { } content:
                APIDispatcher(message.Text(MsgPos.Signature), content);
                break;
            case MsgCmd.CMD_NET_CONNECT:
                NetDispatcher.SendEnd();
                Invoke(LocalConnect, JsonValue.Parse(message.Text(MsgPos.GO_POS)));
                break;
            case MsgCmd.CMD_NET_DISCONNECT:
                Invoke(LocalDisconnect, JsonValue.Parse(message.Text(MsgPos.GO_POS)));
                break;
            case MsgCmd.CMD_NET_ERROR:
                NetDispatcher.SendEnd();
                SendNotConnectHandler();
                break;
        }
    }

    /// <summary>
    /// A frame too long to take in answers its request as a refusal would, which tells the player and ends the wait; a request
    /// is not sent again for it, as its answer would be the same. One whose signature cannot be read answers the last request;
    /// a push, whose signature is its name, answers none and is only told.
    /// </summary>
    static void TooLong(string sig, int length)
    {
        Log.Warning($"A message of {length} bytes, more than the {JsonCoder.LargestBody} that the game takes, was passed over ({sig}).");
        var text = Language.Get(TooLongText);
        var answered = sig == "" ? currentSig : sig;
        if (SigMaker.IsSigTime(answered) && !isHandled(answered))
            APIDispatcher(answered, new JsonValue { ["err1"] = text });
        else
            DataPort.tip.ViewSys(text, false);
    }

    static void APIDispatcher(string sig, JsonValue content)
    {
        TimerUtil.APICallTimeEnd(content);
        if (!SigMaker.IsSigTime(sig))
        {
            Invoke(sig, content);
            return;
        }

        (IsCalling, curTryingTimes) = (false, 0);
        NetDispatcher.SendEnd(sig);
        if (!sigQ.Add(sig))
            return;

        callbacks.Remove(sig, out var onSuccess);
        errorCallBacks.Remove(sig, out var onError);
        var result = earlierLogin.Remove(sig) ? new Result(success: true) : apiFlow?.before(content) ?? new Result(success: true);
        if (result.success)
            onSuccess?.Invoke(content);
        else
            onError?.Invoke(content, result.error);

        kept.RemoveAll(request => request.sig == sig);
    }

    static string ForReport(JsonValue message) =>
        message.ToJson().Length <= LongestReportedMessage ? WithoutSessionKeys(message).ToJson() : "";

    static JsonValue WithoutSessionKeys(JsonValue value)
    {
        if (value.IsArray)
            return JsonValue.NewArray(value.Select(WithoutSessionKeys));

        if (!value.IsObject)
            return value;

        var kept = JsonValue.NewObject();
        foreach (var (key, member) in value.Members.Where(m => !m.Key.Contains("sessionkey", StringComparison.OrdinalIgnoreCase)))
            kept[key] = WithoutSessionKeys(member);

        return kept;
    }
}
