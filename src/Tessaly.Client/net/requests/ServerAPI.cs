namespace Tessaly.Client.Net;

/// <summary>Sends a command on a channel as it stands: no common parameters, no signature, no callbacks.</summary>
public static class ServerAPI
{
    public static void Call(NetChannel channel, string api, JsonValue args) => ServerCmd.CommonAPI(channel, api, args);

    public static void Call2(NetChannel channel, string api, JsonValue args) => ServerCmd.CommonAPI2(channel, api, args);
}
