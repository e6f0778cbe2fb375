namespace Tessaly.Client.Net;

/// <summary>Sends signed requests, matches replies to their callbacks and hands pushes to their handlers.</summary>
public static partial class SocketServer
{
    // The events that the connection itself raises, registered for like pushes.
    public const string LocalConnect = "local_connect";
    public const string LocalDisconnect = "local_disconnect";
    public const string LocalNotConnect = "local_notconnect";
    public const string LocalTimeout = "local_timeout";

    const string NET_OBJ_NAME = "<Net>";

    static readonly Dictionary<string, EventHandlerObject> handlers = [];
    static NetMessageDispatcher? messageloop;
    static IAPIFlow? apiFlow;
    static string curIP = "";
    static int curPort;

    public static bool isInit => messageloop.IsAlive();

    public static bool connected => Link.connect.connected;

    public static bool connecting => Link.connect.connecting;

    public static bool isSecret { get => MsgCoder.isSecret; set => MsgCoder.SetSecret(value); }

    public static string secretKey { get => MsgCoder.sectionKey; set => MsgCoder.SetSectionKey(value); }

    /// <summary>The time-out in milliseconds.</summary>
    public static long sendLimitTime { set => messageloop?.timelimit = value; }

    static NetChannel Link => NetChannels.link;

    public static void Init()
    {
        if (isInit)
            return;

        UnInit();
        var carrier = new SceneObject(NET_OBJ_NAME);
        carrier.KeepAcrossScenes();
        messageloop = carrier.Add<NetMessageDispatcher>();
        Link.EvDispatchMsg += CmdDispatcher;
        NetDispatcher.EvSendTimeout += TimeOutHandler;
        NetDispatcher.EvSendNoConnection += SendNotConnectHandler;
    }

    public static void UnInit()
    {
        messageloop.Alive()?.Object.Destroy();
        messageloop = null;
        Link.EvDispatchMsg -= CmdDispatcher;
        NetDispatcher.EvSendTimeout -= TimeOutHandler;
        NetDispatcher.EvSendNoConnection -= SendNotConnectHandler;
    }

    public static string getCurIP() => curIP;

    public static int getCurPort() => curPort;

    public static void setAPIFlow(IAPIFlow? fl) => apiFlow = fl;

    /// <summary>The callback replaces those of earlier connects, and runs when the link is up.</summary>
    public static void Connect(string host, int port, Action<JsonValue> callback)
    {
        (curIP, curPort) = (host, port);
        RemoveAll(LocalConnect);
        AddHandle(LocalConnect, callback);
        AddHandle(LocalConnect, OnConnect);
        NetDispatcher.SendBegin();
        Link.connect.SocketReConnect(host, port);
        Log.Info($">> Connect to :{host}:{port}");
    }

    public static void Disconnect(Action<JsonValue>? callback = null)
    {
        Log.Info("<< client disconnected!");
        if (callback is not null)
            AddHandleOnce(LocalDisconnect, callback);

        Link.connect.SocketDisconnect();
    }

    /// <summary>Makes this the current address and drops the kept requests, without connecting.</summary>
    public static void ensureHost(string ip, int port)
    {
        (curIP, curPort) = (ip, port);
        curTryingTimes = 0;
        kept.Clear();
    }

    public static void AddHandle(string name, Action<JsonValue> callback)
    {
        handlers.TryAdd(name, new EventHandlerObject());
        handlers[name].EvActionHandler += callback;
    }

    /// <summary>Registers the callback at most once. It stays registered after it has run.</summary>
    public static void AddHandleOnce(string name, Action<JsonValue> callback)
    {
        RemoveHandle(name, callback);
        AddHandle(name, callback);
    }

    public static void RemoveHandle(string name, Action<JsonValue> callback) =>
        handlers.GetValueOrDefault(name)?.EvActionHandler -= callback;

    public static void RemoveAll(string name) => handlers.Remove(name);

    public static void Invoke(string name, JsonValue? value)
    {
        if (value is not null)
            handlers.GetValueOrDefault(name)?.Invoke(value);
    }

    public static int GetLength(string name) => handlers.GetValueOrDefault(name)?.Length ?? 0;

    public static bool Contains(string name) => handlers.ContainsKey(name);

    /// <summary>Puts the connection back as it was at the start of the run, for tests that share a process.</summary>
    internal static void StartOver()
    {
        UnInit();
        NetChannels.Drop();
        handlers.Clear();
        callbacks.Clear();
        errorCallBacks.Clear();
        kept.Clear();
        (apiFlow, currentCallingAPI, IsCalling, curTryingTimes, reconnectTimes) = (null, "", false, 0, 0);
    }
}
