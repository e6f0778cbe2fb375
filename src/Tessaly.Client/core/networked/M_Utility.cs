/*
 * Answers who owns a view and who leads the room, hands out view ids, and keeps the flags by which
 * players wait for one another. Its own state is only isNetGame and the last call's result;
 * players, views and properties come from TetherNetwork, whose static members appear here by bare
 * name. SetPairs writes the flags, the typed getters read them back, and the two wait routines
 * poll those getters. IsIncludeSelf decides, through Recipients, whether TetherCalls.RPC runs a
 * call here.
 */
using static Tessaly.Client.Core.TetherNetwork;

namespace Tessaly.Client.Core;

/// <summary>
/// What sounds and effects ask before mirroring themselves to other players. Networked mode is never switched on.
/// </summary>
public static class M_Utility
{
    const string OwnServerUserId = "-99999";
    /// <summary>
    /// Bounds the plain difference of two floats but the squared distance of two vectors, so
    /// vectors match up to about 0.00995 apart, floats only up to 0.000099.
    /// </summary>
    const float Tolerance = 9.9e-5f;

    public static bool isNetGame { get; set; }

    /// <summary>
    /// TetherCalls.RPC sets this to null before each call, then every marked handler overwrites it,
    /// so the last handler's answer stays.
    /// </summary>
    public static object? rpcResult { get; set; }

    /// <summary>The result of the last networked call; it can be read once.</summary>
    public static object? GetRPCResult
    {
        get
        {
            var result = rpcResult;
            rpcResult = null;
            return result;
        }
    }

    /// <summary>
    /// A null view gives false, so isNetGameAndNotMine is true for it in a networked game.
    /// </summary>
    public static bool isMine(TetherView? view) => view?.OwnerId == LocalPlayer.Id;

    public static bool isNetGameAndMine(TetherView? view) => isNetGame && isMine(view);

    public static bool isNetGameAndNotMine(TetherView? view) => isNetGame && !isMine(view);

    public static bool IsServer() => MasterClient == LocalPlayer;

    /// <summary>
    /// The exact opposite of isInNetGameAndNoServer; outside a networked game the player takes the
    /// master's branch.
    /// </summary>
    public static bool isNotNetGameOrIsServer() => !isNetGame || IsServer();

    public static bool isInNetGameAndServer() => isNetGame && IsServer();

    public static bool isInNetGameAndNoServer() => isNetGame && !IsServer();

    public static bool IsOwnServer() => IsServer() && LocalPlayer.UserId == OwnServerUserId;

    public static bool IsNoOwnServer() => !IsOwnServer();

    /// <summary>1 when a call runs here at once, 0 when it comes back through the server, -1 when it does not run here.</summary>
    public static int IsIncludeSelf(TetherTargets target) => target switch
    {
        TetherTargets.All or TetherTargets.AllBuffered => 1,
        TetherTargets.MasterClient or TetherTargets.AllViaServer or TetherTargets.AllBufferedViaServer when IsServer() => 0,
        _ => -1,
    };

    public static bool IsIncludeSelf(int playerID) => playerID == LocalPlayer.Id;

    /// <summary>
    /// Group 0 is never ignored, even when ReceivedGroups does not list it.
    /// </summary>
    public static bool IsInIgnoreGroup(byte group) => group != 0 && !ReceivedGroups.Contains(group);

    public static TetherView? FindTetherView(int viewId) => Views.GetValueOrDefault(viewId);

    public static int GetTetherViewID(this SceneObject? obj) => obj?.Get<TetherView>()?.ViewId ?? -1;

    public static void NetSetParent(SceneObject? obj, int viewId, bool worldPositionStays) =>
        obj?.SetParent(FindTetherView(viewId)?.Object, worldPositionStays);

    /// <summary>
    /// The tuple assigns from left to right, so ViewId is set last, when the other two already hold
    /// their new values.
    /// </summary>
    public static void SetTetherViewId(TetherView view, int viewId, int instantiationId, bool isRuntimeInstantiated) =>
        (view.InstantiationId, view.IsRuntimeInstantiated, view.ViewId) = (instantiationId, isRuntimeInstantiated, viewId);

    public static void SetTetherViewObjeActive(int viewId, bool active) => FindTetherView(viewId)?.Object.SetActive(active);

    public static int AllocateSceneOrOwnerViewID()
    {
        // Each owner has a block of ids, the master using block 0. If IdsPerOwner were 1000,
        // player 2 would draw from 2001 to 2999.
        var first = (IsServer() ? 0 : LocalPlayer.Id) * TetherView.IdsPerOwner + 1;
        // Finds the lowest unregistered id without reserving it, so a second call before
        // registration returns the same one. A full block makes First throw.
        return Enumerable.Range(first, TetherView.IdsPerOwner - 1).First(id => !Views.ContainsKey(id));
    }

    /// <param name="args">Keys and values in turn.</param>
    public static void SetNetPlayerProperties(object[] args, TetherPlayer? player = null) =>
        SetPairs((player ?? LocalPlayer).Properties, args);

    public static void SetNetRoomProperties(object[] args) => SetPairs(RoomProperties, args);

    /// <summary>
    /// A missing key and a value of another type both give the default, so a bool flag never set
    /// reads as false.
    /// </summary>
    public static T? GetNetPlayerProperties<T>(object key, TetherPlayer? player = null) =>
        (player ?? LocalPlayer).Properties.GetValueOrDefault(key) is T value ? value : default;

    public static T? GetNetRoomProperties<T>(object key) => RoomProperties.GetValueOrDefault(key) is T value ? value : default;

    /// <summary>
    /// Sets a flag of ours and waits until nobody's is <paramref name="value2"/>; the master throws out laggards.
    /// </summary>
    public static IEnumerable<Wait> WaitWhileTetherPlayer(string properties, bool value1, bool value2, double waitTime)
    {
        SetNetPlayerProperties([properties, value1]);
        var deadline = Time.SinceStart + waitTime;
        // A copy, so later joiners are not awaited and the removals below leave the room's list
        // alone.
        List<TetherPlayer> awaited = [.. Players];
        yield return Wait.Until(() =>
        {
            // Once dropped, a player is not checked again. With value2 false, an unset flag keeps
            // its player awaited until it turns true.
            awaited.RemoveAll(player => GetNetPlayerProperties<bool>(properties, player) != value2);
            // Only the master gives up at the deadline; for others the list must empty, which
            // leaves the loop below nothing to do.
            return awaited.Count == 0 || (IsServer() && Time.SinceStart > deadline);
        });

        foreach (var player in awaited.Where(player => player != LocalPlayer))
        {
            Log.Info($"{player.Id}-->{player.NickName}-->链接超时,已经踢出房间");
            SetNetPlayerProperties([properties, value1], player);
            Players.Remove(player);
        }
    }

    public static IEnumerable<Wait> WaitWhileMasterServer(string properties, bool value1, bool value2)
    {
        if (IsServer())
            SetNetPlayerProperties([properties, value1]);

        // MasterClient is read at each check, so a change of master moves the wait to the new
        // one's flag. No deadline applies.
        yield return Wait.Until(() => GetNetPlayerProperties<bool>(properties, MasterClient) != value2);
    }

    /// <summary>Whether two values, or two arrays of values, differ too little to be worth sending.</summary>
    public static bool AlmostEquals(object? one, object? two) => (one, two) switch
    {
        (object?[] a, object?[] b) => a.Length == b.Length && a.Zip(b, AlmostEquals).All(isNear => isNear),
        (float a, float b) => MathF.Abs(a - b) < Tolerance,
        (Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance,
        (Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance,
        (Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > MathF.Cos(float.DegreesToRadians(1) / 2),
        _ => Equals(one, two),
    };

    /// <summary>The asset at "bundle|name".</summary>
    public static T? GetAssetBundle<T>(string path) where T : class =>
        path.ToTTRAssetID() is [var bundle, var asset, ..] ? LoadManager.GetBundleAsset<T>(bundle, asset) : null;

    static void SetPairs(Dictionary<object, object?> properties, object[] args)
    {
        // An odd count leaves a key without a value, so nothing is stored, not even the complete
        // pairs.
        if (args.Length % 2 != 0)
        {
            Log.Error("设置玩家属性失败！参数个数不对！");
            return;
        }

        foreach (var pair in args.Chunk(2))
            properties[pair[0]] = pair[1];
    }
}
