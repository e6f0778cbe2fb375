using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>
/// A load test of the game server: once switched on it takes over the link at its opening and sends requests as a range of
/// test users, without end. Nothing in the game switches it on, and the developer switch does not either.
/// </summary>
public sealed class ST
{
    const float LoginSeconds = 0.01f;
    const float OtherSeconds = 0.05f;
    const int TestStage = 1011;
    const string TownMove = "2|-13|-1.8|1.6||,,,|4";

    public static bool isOpen { get; set; }

    /// <summary>Takes over the new link when switched on; the caller then skips its own login.</summary>
    public static bool T(string api)
    {
        if (!isOpen)
            return false;

        new ST().Test(api);
        return true;
    }

    public void Test(string api) => Singleton.Instance.Run(TestLogin());

    public IEnumerable<Wait> TestLogin() => Loop(TestIds.Login(), LoginSeconds, id =>
    {
        var parms = Device(id);
        SocketServer.Call(SocketController.LoginCommand, parms, onTestAPIEnd);
        return parms;
    });

    public IEnumerable<Wait> TestR() => Loop(TestIds.Register(), OtherSeconds, id =>
    {
        var parms = Device(id);
        parms["name"] = $"Player{id}";
        parms["roleId"] = 1001;
        SocketServer.Call("Main.register", parms, onTestAPIEnd);
        return parms;
    });

    public IEnumerable<Wait> TestB() => Loop(TestIds.Login(), OtherSeconds, id =>
    {
        var parms = new JsonValue { ["d"] = TownMove, ["uid"] = $"{id}" };
        SocketController.api2("W.B2", parms);
        return parms;
    });

    public IEnumerable<Wait> TestFS() => Loop(TestIds.Fight(), OtherSeconds, id =>
    {
        var parms = Device(id);
        parms["cid"] = TestStage;
        SocketServer.Call("Copy.goFight", parms, onTestAPIEnd);
        return parms;
    });

    public IEnumerable<Wait> TestFE() => Loop(TestIds.Fight(), OtherSeconds, id =>
    {
        var parms = Device(id);
        (parms["cid"], parms["star"], parms["awards"], parms["win"]) = (TestStage, "1,1,1", "1,2,0,0", 1);
        SocketServer.Call("Copy.endFight", parms, onTestAPIEnd);
        return parms;
    });

    public void onTestAPIEnd(JsonValue js) { }

    /// <summary>What every harness request carries: the device, the test user and the current login.</summary>
    public static JsonValue Device(int id)
    {
        var parms = Cover.LoginParameters(AccountHistory.GameAccount);
        _ = parms.Remove("clientVersion");
        parms["uid"] = $"{id}";
        parms["openid"] = "0";
        (parms["channelid"], parms["sessionkey"], parms["zoneid"], parms["dsessionkey"]) =
            (UserVO.channelid, UserVO.sessionkey, UserVO.zoneid, UserVO.dsessionkey);
        parms["RSize"] = TimerGlobal.SEVER_TIME;
        parms["acid"] = BrisvaneSDK.SDKConnect?.ACID ?? "";
        return parms;
    }

    /// <summary>The parameters as the log shows them: the session keys go unsaid.</summary>
    public static string Logged(JsonValue parms)
    {
        var shown = JsonValue.Parse(parms.ToString());
        foreach (var secret in (string[])["sessionkey", "dsessionkey"])
        {
            if (shown.Has(secret))
                shown[secret] = "";
        }

        return shown.ToString();
    }

    static IEnumerable<Wait> Loop(TestIds ids, float seconds, Func<int, JsonValue> send)
    {
        while (true)
        {
            var id = ids.Next();
            yield return Wait.Seconds(seconds);
            var parms = send(id);
            Log.Error($"*******************ITestAPI[{Time.Clock.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture)}]{Logged(parms)}");
        }
    }
}
