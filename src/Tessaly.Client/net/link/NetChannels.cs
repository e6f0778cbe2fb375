namespace Tessaly.Client.Net;

/// <summary>The client's one channel: first to the world server, then to a zone's game server.</summary>
public static class NetChannels
{
    public static NetChannel link { get; internal set; } = new();
}
