namespace Tessaly.Client.Net;

/// <summary>The one door through which the game reaches its servers.</summary>
public sealed partial class SocketController
{
    /// <summary>The login to a game server, and the creation of a role.</summary>
    public const string LoginCommand = "Main.test";

    const int OkText = 94;
    const int RetryText = 115;

    static readonly SocketController instance = new();
    static readonly List<string> getDbs = [];

    public static SocketController getInstance() => instance;

    /// <summary>While set, no request and no connection to the world server leaves the client.</summary>
    public static bool stopAll { get; set; }

    /// <summary>
    /// Sends a request with the common parameters. The reply is applied to the player model before a callback runs.
    /// </summary>
    /// <param name="callback">Runs on success. With it the waiting indicator shows; without it no answer comes.</param>
    /// <param name="errorCallBack">Runs, with the server's text, after a refusal has been shown to the player.</param>
    public static void api(
        string api, JsonValue? parms = null, Action<JsonValue>? callback = null, Action<JsonValue, string>? errorCallBack = null)
    {
        if (stopAll)
            return;

        // A copy, or a caller that sends its object twice would send the signature twice and get the first answer again.
        // The login's channel id comes first, before the caller's own members.
        var args = JsonValue.NewObject();
        if (api == LoginCommand)
            args["sfcid"] = "";

        foreach (var (key, value) in parms?.Members ?? [])
            args[key] = value;

        if (api == LoginCommand)
            args["sfcid"] = QuillUtil.GetMeta("Info", "TSLY_SFCID");

        AddCommonParameters(args);
        if (api == LoginCommand)
            args["_sign2"] = QuillUtil.Sign2($"{args["uid"]}{args["openid"]}{args["RSize"]}");

        // The reply goes on on behalf of whoever asked, so that what it starts is theirs wherever it plays.
        SocketServer.Call(api, args, callback is null ? null : Starter.Keeps(callback), errorCallBack is null ? null : Starter.Keeps(errorCallBack));
    }

    /// <summary>Sends a town message: plain, unsigned and unanswered.</summary>
    public static void api2(string api, JsonValue? parms = null)
    {
        if (stopAll)
            return;

        parms ??= [];
        parms["1"] = 1;
        SocketServer.Call2(api, parms);
    }

    /// <summary>Has the next request ask for these player tables in full.</summary>
    public static void AddGetDbData(params IEnumerable<string> tables) => getDbs.AddRange([.. tables.Except(getDbs)]);

    public static void connectWorld(Action<JsonValue> onConnect)
    {
        if (stopAll)
            return;

        Prepare();
        SocketServer.Connect(GameVO.WorldIP, GameVO.WorldPort, onConnect);
    }

    public static void connect(Action<JsonValue> onConnect)
    {
        Log.Info("SocketServer.connect ");
        connectWorld(onConnect);
    }

    public static void connectGame(Action<JsonValue> onConnect)
    {
        SocketServer.AddHandleOnce("sig_boUser", SendBoUser);
        Prepare();
        if (GameVO.Port != ServerConfig.WORLD_PORT)
        {
            SocketServer.Connect(GameVO.IP, GameVO.Port, onConnect);
            return;
        }

        // The port is still the world's: no zone has given its address.
        Log.Error($"<color=red>Connect to :{GameVO.IP}:{GameVO.Port}</color>");
        DataPort.tip.ViewDialogTop(new TipDialogVo
        {
            content = LanguageCoverData.GetCover(RetryText),
            enterBtnName = LanguageCoverData.GetCover(OkText),
            isAnswer = true,
            isHidCancel = true,
            isClickBackClose = false,
        });
    }

    public static void ensureHost(string ip, int port) => SocketServer.ensureHost(ip, port);

    public static void RemoveHandle(string sig, Action<JsonValue> cb) => SocketServer.RemoveHandle(sig, cb);

    public static bool connected() => SocketServer.connected;

    public static void showNetError() => SocketServer.ReConnect();

    public static void Reconnect() => SocketServer.Reset();

    public static void Reset()
    {
        Log.Info("Reset...");
        SocketServer.Reset();
    }

    public static void QuitGame() => Scenes.Load(DataConfig.coverName);

    /// <summary>Nothing to close: the socket server owns the connection.</summary>
    public static void Close()
    {
    }

    /// <summary>Nothing to do: the socket server reports failed requests to their own error callbacks.</summary>
    public static void onAPIErr()
    {
    }

    static void Prepare()
    {
        SocketServer.AddHandleOnce(SocketServer.LocalNotConnect, SendNoConnect);
        SocketServer.AddHandleOnce(SocketServer.LocalTimeout, SendTimeout);
        SocketServer.Init();
        SocketServer.setAPIFlow(instance);
    }

    static void SendNoConnect(JsonValue _) => showNetError();

    static void SendTimeout(JsonValue _) => showNetError();

    static void AddCommonParameters(JsonValue args)
    {
        args["lang"] = (int)VersionInit.Profile.languageType;
        args["uid"] = $"{UserVO.uid}";
        args["openid"] = UserVO.openid;
        args["channelid"] = $"{GlobalData.I.channelID}";
        args["sessionkey"] = UserVO.sessionkey;
        args["zoneid"] = UserVO.zoneid;
        args["dsessionkey"] = UserVO.dsessionkey;
        args["RSize"] = TimerGlobal.SEVER_TIME;
        args["acid"] = BrisvaneSDK.SDKConnect?.ACID ?? "1";
        args["channelChildid"] = BrisvaneSDK.channelChildid;
        args["clientVersion"] = GameStartConfig.Instance?.GameVersion ?? App.Version;
        args["currency"] = QuillUtil.GetLocaleCoinMark();
        if (getDbs.Count > 0)
        {
            args["getDbs"] = string.Join(',', getDbs);
            getDbs.Clear();
        }
    }
}
