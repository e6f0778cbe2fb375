using Tessaly.Client.Tools.DebugTools;

namespace Tessaly.Client.Tools;

/// <summary>
/// Walks the connection through its life by hand, a button a step: create it, connect to the world server, greet it, list the
/// zones, enter the first, register, log in, disconnect and tear it down. What it logs also shows on the screen.
/// </summary>
public sealed class TestNewSocketProcess : Behaviour
{
    /// <summary>The world server of a developer's own machine, where the settings name none.</summary>
    public const string HOST = "127.0.0.1";

    public const int PORT = 8001;

    public const string Scene = "SocketTest";

    const string Section = "developer";
    const string SessionKeySetting = "testSessionKey";
    const string TestName = "Brisvane";
    const string TestAccount = "1";
    const int ShownLines = 14;

    [Wired] Text txtLog;

    public string dsessionkey { get; private set; } = "";
    public string openid { get; private set; } = "";
    public string uid { get; private set; } = "";
    public string zoneID { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        OutputString.SetLineNum(ShownLines);
        OutputString.Clear();
        Say("SocketServer.Start ");
        SocketServer.AddHandle("tsc_call", NoHandler);
        SocketServer.AddHandle(SocketServer.LocalNotConnect, NotConnected);
        SocketServer.AddHandle(SocketServer.LocalTimeout, TimedOut);
        _ = new SceneObject("Container");
        Say("SocketServer.Start ");
    }

    protected override void OnRemoved()
    {
        SocketServer.RemoveHandle("tsc_call", NoHandler);
        SocketServer.RemoveHandle(SocketServer.LocalNotConnect, NotConnected);
        SocketServer.RemoveHandle(SocketServer.LocalTimeout, TimedOut);
    }

    [Handler]
    public void OnClickInit()
    {
        SocketServer.Init();
        Say("SocketServer.Init ");
    }

    /// <summary>The local server listens where the settings put the world server, so that is where the test connects.</summary>
    [Handler]
    public void OnClickConnect()
    {
        Say($"SocketServer.Connect {GameVO.WorldIP}{GameVO.WorldPort}");
        var (host, port) = GameVO.WorldIP is { Length: > 0 } world ? (world, GameVO.WorldPort) : (HOST, PORT);
        SocketServer.Connect(host, port, NoHandler);
    }

    [Handler]
    public void OnClickHello() => Send("World.hello", []);

    /// <summary>The test account is the first of the server; its key comes from the settings, and without one none is sent.</summary>
    [Handler]
    public void OnClickServers() => Send("World.servers", new JsonValue
    {
        ["uid"] = "0",
        ["openid"] = TestAccount,
        ["channelid"] = "0",
        ["sessionkey"] = App.Settings.Find(Section, SessionKeySetting) ?? "",
    }, onServers);

    [Handler]
    public void OnClickEnterZone() => Send("World.enterZone", new JsonValue
    {
        ["uid"] = "0",
        ["openid"] = openid,
        ["dsessionkey"] = dsessionkey,
        ["zoneid"] = zoneID,
    }, onEnterZone);

    [Handler]
    public void OnClickRegister() => Send("Main.register", new JsonValue
    {
        ["uid"] = uid,
        ["openid"] = openid,
        ["dsessionkey"] = dsessionkey,
        ["name"] = TestName,
    });

    [Handler]
    public void OnClickLogin() => Send("Main.login", new JsonValue { ["uid"] = uid, ["openid"] = openid, ["dsessionkey"] = dsessionkey });

    [Handler]
    public void OnClickDisconnect() => SocketServer.Disconnect(NoHandler);

    [Handler]
    public void OnClickUnInit() => SocketServer.UnInit();

    /// <summary>Leaves for the cover, as the game's own link is gone: the next game begins with a login.</summary>
    [Handler]
    public void OnClickClose() => SocketController.QuitGame();

    /// <summary>A world server that does not repeat the account leaves it the one that was asked for.</summary>
    public void onServers(JsonValue data)
    {
        (dsessionkey, openid) = (data.Text("dsessionkey"), data.Text("openid", TestAccount));
        zoneID = data.Get("servers")?.Rows.FirstOrDefault()?.Text("id") ?? "";
        Say(zoneID);
    }

    public void onEnterZone(JsonValue data)
    {
        uid = data.Text("uid");
        Say(uid);
    }

    /// <summary>Answers a connect with a bare call to the server; no button leads here.</summary>
    public void CallbackConnect(JsonValue jsondata)
    {
        Say(jsondata.ToString());
        SocketServer.Call("TestAPI.TestServerCall", [], NoHandler);
    }

    /// <summary>Sends exactly these parameters; a reply that no step reads goes nowhere.</summary>
    static void Send(string command, JsonValue parameters, Action<JsonValue>? onReply = null) =>
        SocketServer.Call(command, parameters, onReply ?? NoHandler);

    void NotConnected(JsonValue message) => Say("Send No Connect : " + message);

    void TimedOut(JsonValue message) => Say("Send Timeout : " + message);

    static void NoHandler(JsonValue _) { }

    void Say(string line)
    {
        Log.Info(line);
        OutputString.Log(line);
        txtLog.Value = OutputString.strvalue;
    }
}
