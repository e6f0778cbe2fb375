namespace Tessaly.Client.Town;

/// <summary>The town's messages to and from the game server.</summary>
public sealed class WalkServerAPI(RemoteRoleManager roleManager)
{
    /// <summary>The player has left the room, and hears nothing of it until their next move.</summary>
    public static bool isLeaving { get; private set; }

    static RemoteRoleManager? RM { get; set; }

    public static void CleanEventListener()
    {
        RM = null;
        foreach (var push in WalkCmds.Pushes)
            SocketServer.RemoveAll(push);
    }

    public static void BroadcastMoveData(WalkData data)
    {
        if (!DataPort.user.IsLoaded)
            return;

        SocketController.api2(WalkCmds.Move, data.ToJsonValue(JsonValue.NewObject()));
        isLeaving = false;
    }

    /// <summary>Leaves for good, or without <paramref name="del"/> only puts the other players out of sight.</summary>
    public static void LeaveRoom(bool del)
    {
        if (!del)
        {
            HideRemotes();
            return;
        }

        isLeaving = true;
        ClearRemotes();

        // A town also goes when the link has: there is no room to leave then, and nothing to reconnect for.
        if (SocketServer.connected)
            SocketController.api2(WalkCmds.Leave);
    }

    public static void ACT(string data)
    {
        if (DataPort.user.IsLoaded)
            SocketController.api2(WalkCmds.Act, new() { ["d"] = data });
    }

    public static void EnterRoom(WalkData data, EquieData equie)
    {
        var parameters = new JsonValue { ["tosig"] = WalkCmds.Entered, ["town"] = ControllerMap.curSence };
        SocketController.api(WalkCmds.Enter, equie.ToJsonValue(data.ToJsonValue(parameters)));
    }

    public static void HideRemotes() => RM?.HideRemoteAll();

    public static void ShowRemotes() => RM?.ShowRemoteAll();

    public static void ClearRemotes() => RM?.RemoveRemoteAll();

    public static void clearRoles() => ClearRemotes();

    public void InitEventListener()
    {
        RM = roleManager;
        SocketServer.AddHandleOnce(WalkCmds.Events, OnEvents);
        SocketServer.AddHandleOnce(WalkCmds.Left, OnDeparture);
        SocketServer.AddHandleOnce(WalkCmds.Gone, OnDeparture);
        SocketServer.AddHandleOnce(WalkCmds.Entered, OnEquipment);
    }

    /// <summary>The JSON text, so that a uid in quotes matches nobody.</summary>
    static string? GetUID(JsonValue json) => json.Get("uid")?.ToJson();

    void OnEvents(JsonValue push)
    {
        if (!isLeaving)
            new TownEvents(push.Text("d")).Apply(roleManager);
    }

    void OnEquipment(JsonValue push)
    {
        if (GetUID(push) is { } uid)
            roleManager.UpdateRemoteRoleEquie(uid, EquieData.FromJsonValue(push));
    }

    void OnDeparture(JsonValue push)
    {
        if (GetUID(push) is { } uid)
            roleManager.RemoveRemoteRole(uid);
    }
}
