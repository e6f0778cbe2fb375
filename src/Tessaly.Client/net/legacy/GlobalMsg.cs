/*
 * Builds messages whose "data" is JSON text inside a string, the form that MainDispatcher.Relay
 * parses a second time.
 */
namespace Tessaly.Client.Net.OldAPI;

/// <summary>Builds the broadcasts of the old protocol. Sending them is up to the caller.</summary>
public static class GlobalMsg
{
    public static JsonValue SendGlobalMessage(string uid, int key, JsonValue data) =>
        Build(uid, key, data, MainDispatcher.SIG_GLOBAL_MSG, "Game.boGlobal");

    public static JsonValue SendUsersMessage(string uid, int key, JsonValue data, JsonValue uids)
    {
        var message = Build(uid, key, data, MainDispatcher.SIG_USERS_MSG, "Game.boUsers");
        message["uids"] = uids;
        return message;
    }

    /// <summary>
    /// The outer "key" is the signature as text, "3" or "4"; the inner one is the caller's number,
    /// which listeners receive.
    /// </summary>
    static JsonValue Build(string uid, int key, JsonValue data, int api, string func) => new()
    {
        ["uid"] = uid,
        ["data"] = new JsonValue { ["key"] = key, ["data"] = data }.ToJson(),
        ["key"] = $"{api}",
        ["func"] = func,
    };
}
