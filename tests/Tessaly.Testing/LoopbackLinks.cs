using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tessaly.Testing;

/// <summary>Bare links to the local servers, as another process on this computer could open them; never to another host.</summary>
public static class LoopbackLinks
{
    static readonly TimeSpan HeldFor = TimeSpan.FromMilliseconds(200);

    public static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Whether the other end closes the link within the time: a read then finds its end.</summary>
    public static bool IsClosedByServer(Socket socket, TimeSpan within)
    {
        if (!socket.Poll(within, SelectMode.SelectRead))
            return false;

        try
        {
            return socket.Receive(new byte[1]) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>
    /// Whether the server holds a new link again within the time. A place that a closed link leaves comes free a moment after
    /// its close is seen, so a link turned away meanwhile is followed by another.
    /// </summary>
    public static bool IsTakenAgain(int port, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within)
        {
            using var probe = Connect(port);
            if (!IsClosedByServer(probe, HeldFor))
                return true;
        }

        return false;
    }
}
