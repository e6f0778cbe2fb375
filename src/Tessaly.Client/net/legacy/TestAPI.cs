/*
 * Sends test commands over the shared link; those that take a callback pass it with their
 * arguments through MainDispatcher.Sign, while EnterNode sets a fixed signature itself.
 */
namespace Tessaly.Client.Net.OldAPI;

/// <summary>The test requests of the old protocol, sent without the common parameters.</summary>
public static class TestAPI
{
    const string GameId = "1002";

    public static void CurVisitors(JsonValue json, Action<JsonValue> callback) =>
        ServerAPI.Call(NetChannels.link, "TestAPI.CurVisitors", MainDispatcher.Sign(json, callback));

    public static void PrintGameNum(JsonValue json, Action<JsonValue> callback) =>
        ServerAPI.Call(NetChannels.link, "MapAPI.PrintGameNum", MainDispatcher.Sign(json, callback));

    /// <summary>
    /// Takes the GameAPI route, which is also given the game id, where the other requests use
    /// ServerAPI.Call.
    /// </summary>
    public static void NodeUserNum(JsonValue json, Action<JsonValue> callback) =>
        ServerCmd.GameAPI(NetChannels.link, "Common.NodeUserNum", MainDispatcher.Sign(json, callback), GameId);

    public static void EnterNode(JsonValue json)
    {
        // Set before the call because ServerAPI adds no signature; a signature already in the
        // arguments is overwritten.
        json[ServerCmd.SignatureKey] = MainDispatcher.SIG_ENTER_ROOM;
        ServerAPI.Call(NetChannels.link, "TestAPI.EnterNode", json);
    }
}
