namespace Tessaly.Client.Net;

/// <summary>The client's one channel: first to the world server, then to a zone's game server.</summary>
public static class NetChannels
{
    static NetChannel? m_link;

    public static NetChannel link => m_link ??= new NetChannel();

    /// <summary>Closes the channel; the next use makes a new one.</summary>
    internal static void Drop()
    {
        m_link?.connect.SocketDisconnect();
        m_link = null;
    }
}
