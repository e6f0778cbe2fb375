namespace Tessaly.Client.Net;

/// <summary>Sends signed requests, matches replies to their callbacks and hands pushes to their handlers.</summary>
[Pending]
public static partial class SocketServer
{
    public static void Init() { }

    public static void ReConnectE() { }

    public static void ReportErr(string msg) { }
}
