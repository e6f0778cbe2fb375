/*
 * Sends the map requests through SocketController.api and names the MapAPIDispatcher method that
 * takes the reply, where one is expected. The four push names are used twice: InitCallback
 * registers a handler under each, and requests send the same name as "tosig". InitCallback has to
 * run before those pushes can reach their handlers.
 */
namespace Tessaly.Client.Net.OldAPI;

/// <summary>The requests of the old map service. "tosig" names the push under which the server tells the other players.</summary>
public static class MapAPI
{
    const string Enter = "node_enter";
    const string GetUserData = "node_getuserdata";
    const string SendUserData = "node_senduserdata";
    const string Leave = "node_leave";

    public static void InitCallback()
    {
        SocketServer.AddHandleOnce(Enter, MapAPIDispatcher.RecvEnterNode);
        SocketServer.AddHandleOnce(GetUserData, MapAPIDispatcher.RecvGetAllUserState);
        SocketServer.AddHandleOnce(SendUserData, MapAPIDispatcher.RecvBroadcastPDU);
        SocketServer.AddHandleOnce(Leave, MapAPIDispatcher.RecvUserLeave);
    }

    public static void SyncServerTime()
    {
        // Read before the request goes out, so that the time spent on sending is not part of it.
        TimerUtil.gameTime = TimerUtil.millisecond;
        SocketController.api("MapAPI.SyncServerTime", [], MapAPIDispatcher.RetSyncServerTime);
    }

    public static void EnterNode(UserVo userdata)
    {
        TimerUtil.gameTime = TimerUtil.millisecond;
        SocketController.api("MapAPI.EnterNode", Describe(Enter, userdata), MapAPIDispatcher.RetEnterNode);
    }

    public static void GetAllUserState() =>
        SocketController.api("MapAPI.GetAllUserState", new() { ["tosig"] = GetUserData }, MapAPIDispatcher.RetGetAllUserState);

    public static void BroadcastPDU(UserVo userdata) =>
        SocketController.api("MapAPI.BroadcastPDU", Describe(SendUserData, userdata));

    public static void LeaveNode() => SocketController.api("MapAPI.LeaveNode", new() { ["tosig"] = Leave });

    public static void UserLogin() => SocketController.api("MapAPI.UserLogin");

    public static void PrintNodeUserNum(string path) =>
        SocketController.api("MapAPI.PrintNodeUserNum", new() { ["path"] = path });

    /// <summary>
    /// EnterNode and BroadcastPDU share this shape and differ only in the push name.
    /// </summary>
    static JsonValue Describe(string push, UserVo user) => new()
    {
        ["tosig"] = push,
        ["p"] = ToJson(user.position),
        ["r"] = ToJson(user.rotation),
        ["v"] = ToJson(user.velocity),
        ["s"] = user.state,
    };

    /// <summary>
    /// Each component is added to an empty value, which the first one turns into an array: (1, 2.5,
    /// 0) is written as [1.0,2.5,0.0].
    /// </summary>
    static JsonValue ToJson(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}
