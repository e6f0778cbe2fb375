namespace Tessaly.Client.Net;

// What follows a time-out or a lost link: two retries by themselves, then a prompt.
public static partial class SocketServer
{
    internal const int CheckNetworkText = 96;
    internal const int WeakSignalText = 97;

    const int tryingTimes = 3;
    const int TimeOutPrompts = 3;

    // Automatic retries in a row, and time-out prompts in a row.
    static int curTryingTimes;
    static int reconnectTimes;

    /// <summary>The retry prompt is shown, with this cover text.</summary>
    internal static event Action<int>? Prompted;

    static bool HasRetryLeft => curTryingTimes < tryingTimes - 1;

    public static void Reset() => curTryingTimes = 0;

    /// <summary>
    /// A new login starts at the cover: what the game before it still awaited has no screen left to answer, so its time-outs
    /// must not prompt over the cover. A late reply still runs its callbacks, but what it carries is the last player's, and it
    /// does not reach the ports that the new login fills.
    /// </summary>
    public static void ForgetAwaited()
    {
        earlierLogin.UnionWith(callbacks.Keys);
        earlierLogin.UnionWith(kept.Select(request => request.sig));
        MsgTimer.clear();
        (curTryingTimes, reconnectTimes) = (0, 0);
        SocketController.hideLoading();
    }

    /// <summary>How the link stands and what it would send again, for a message that says why the game seems stuck.</summary>
    internal static string Describe()
    {
        var link = connected ? "up" : connecting ? "connecting" : "down";
        var again = string.Join(", ", kept.Select(request => $"{request.api} {request.sig}{(isHandled(request.sig) ? " (answered)" : "")}"));
        return $"link {link}, {curTryingTimes} retries in a row, {reconnectTimes} time-out prompts, to send again: [{again}]";
    }

    /// <summary>
    /// Sends the kept request again while the link is up and this is the first retry; otherwise reconnects, or gives up.
    /// </summary>
    /// <param name="swap">Reconnects in any case.</param>
    public static void ReConnect(bool swap = false)
    {
        if (connecting)
            return;

        if (!HasRetryLeft)
            GiveUp();
        else if (++curTryingTimes > 1 || swap || !connected)
            ReConnectE();
        else
            ReCallAPI();
    }

    /// <summary>The full reconnect: to the zone's game server, or to the world server while no zone has been entered.</summary>
    public static void ReConnectE()
    {
        Link.reset();
        WalkServerAPI.ClearRemotes();
        MsgTimer.clear();
        if (GameVO.IP == GameVO.NoZoneIP)
            SocketController.connectWorld(onReconnectWorld);
        else
            SocketController.connectGame(onReconnect);
    }

    static void TimeOutHandler()
    {
        IsCalling = false;
        if (connected && reconnectTimes < TimeOutPrompts)
        {
            reconnectTimes++;
            Prompt(WeakSignalText);
            return;
        }

        reconnectTimes = 0;
        ReConnect();
    }

    static void SendNotConnectHandler()
    {
        if (HasRetryLeft || currentCallingAPI == "Copy.endFight")
        {
            ReConnect();
            return;
        }

        if (connected || connecting || GetLength(LocalNotConnect) == 0)
            return;

        if (IsBackground(currentCallingAPI))
            curTryingTimes = 0;
        else
            Invoke(LocalNotConnect, new() { ["msg"] = "not connect" });
    }

    static void ReCallAPI()
    {
        if (kept.Count > 0 && GameVO.status is GameStatus.InGame)
        {
            foreach (var request in kept.FindAll(request => !isHandled(request.sig)))
                Call(request.api, request.args, request.callback);
        }
        else if (!connected)
        {
            Log.Info("ReCallAPI2.!SocketServer.connected>");
            GiveUp();
        }
    }

    static void GiveUp()
    {
        curTryingTimes = 0;
        Prompt(CheckNetworkText);
    }

    static void Prompt(int coverText)
    {
        Prompted?.Invoke(coverText);
        DataPort.tip.ViewRetry(LanguageCoverData.GetCover(coverText), RetriedByPlayer);
    }

    /// <summary>
    /// The player's retry is theirs, whatever was sent last: a heartbeat that went out while the prompt stood must not make
    /// its failed connects pass as the heartbeat's, which end without a word and leave the player before a dead screen.
    /// </summary>
    static void RetriedByPlayer()
    {
        currentCallingAPI = "";
        Singleton.Instance.delayConnect();
    }

    static void OnConnect(JsonValue data)
    {
        if (!IsCalling)
            SocketController.hideLoading();

        if (connected)
            curTryingTimes = 0;
    }

    /// <summary>
    /// A link that the server closed as soon as it took it, as a full server does, is no link: nothing else would notice, so
    /// the retries go on from here, and then the player is told.
    /// </summary>
    static void onReconnect(JsonValue data)
    {
        RemoveHandle(LocalConnect, onReconnect);
        if (!connected)
            SendNotConnectHandler();
        else if (GameVO.status is GameStatus.InGame)
            ReCallAPI();
        else
            Cover.instance?.OnGameServerRelinked(data);
    }

    static void onReconnectWorld(JsonValue data) => Cover.instance?.EndConnect(data);
}
