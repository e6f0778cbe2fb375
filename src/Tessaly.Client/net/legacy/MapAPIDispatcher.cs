namespace Tessaly.Client.Net.OldAPI;

/// <summary>
/// Turns the messages of the old map service into events. The record that they pass is reused for every message.
/// </summary>
public static class MapAPIDispatcher
{
    static readonly UserVo tempUserData = new();

    public static event Action<UserVo>? EvCreateUser;
    public static event Action<UserVo>? EvUpdateOtherUser;
    public static event Action<int>? EvDeleteUser;

    public static void MakeUserData(JsonValue json, UserVo userData)
    {
        userData.position = ReadVector(json, "p") ?? userData.position;
        userData.velocity = ReadVector(json, "v") ?? userData.velocity;
        userData.rotation = ReadVector(json, "r") ?? userData.rotation;
        userData.state = json.Int("s", userData.state);
        userData.uid = json.Int("uid", userData.uid);
    }

    public static void RecvEnterNode(JsonValue json) => Announce(json, EvCreateUser);

    public static void RecvGetAllUserState(JsonValue json) => Announce(json, EvCreateUser);

    public static void RecvBroadcastPDU(JsonValue json) => Announce(json, EvUpdateOtherUser);

    public static void RecvUserLeave(JsonValue json)
    {
        if (json.Get("uid") is { IsInt: true } uid)
            EvDeleteUser?.Invoke(uid.AsInt());
    }

    /// <summary>
    /// Sets the map clock from a reply that tells the time. A time that is no whole number is logged and reported, and
    /// leaves the clock as it was, as a bad member of any other reply does.
    /// </summary>
    public static void RetSyncServerTime(JsonValue json) => ReplyRoutes.Guarded("serverTime", json, reply =>
    {
        var time = reply["serverTime"].ToLong();
        TimerUtil.timeDelay = (TimerUtil.millisecond - TimerUtil.gameTime) / 2;
        TimerUtil.serverTime = time;
        Log.Info($"time delay[{TimerUtil.timeDelay}]");
    }, ifPresent: true);

    public static void RetEnterNode(JsonValue json)
    {
        RetSyncServerTime(json);
        Log.Info("** Enter node ret");
        MapAPI.GetAllUserState();
    }

    public static void RetGetAllUserState(JsonValue json) => Log.Info("** Get All User State Ret");

    static void Announce(JsonValue json, Action<UserVo>? listeners)
    {
        MakeUserData(json, tempUserData);
        listeners?.Invoke(tempUserData);
    }

    static Vector3? ReadVector(JsonValue json, string key) =>
        json.Get(key) is { } v ? new Vector3(v[0].ToFloat(), v[1].ToFloat(), v[2].ToFloat()) : null;
}
