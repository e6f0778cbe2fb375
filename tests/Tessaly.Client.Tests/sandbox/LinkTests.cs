using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class LinkTests : SandboxTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_link_that_begins_a_frame_and_goes_quiet_is_closed_but_a_resting_one_is_not()
    {
        using var host = SandboxHost.Start(ServerOptions with { ReadDeadline = TimeSpan.FromMilliseconds(300) });
        using var resting = Connect(host.WorldPort);
        using var stalled = Connect(host.WorldPort);
        var header = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(header, 10);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 100);
        stalled.Send(header);

        Assert.True(IsClosedByServer(stalled));
        Assert.False(IsClosedByServer(resting, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void Links_past_the_most_are_closed_as_they_come()
    {
        using var host = SandboxHost.Start(ServerOptions with { MostLinks = 2 });
        using var first = Connect(host.GamePort);
        using var second = Connect(host.GamePort);
        using var third = Connect(host.GamePort);

        Assert.True(IsClosedByServer(third));
        Assert.False(IsClosedByServer(first, TimeSpan.FromMilliseconds(300)));
        Assert.False(IsClosedByServer(second, TimeSpan.FromMilliseconds(300)));
    }

    static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Whether the other end closes the link within the time: a read then finds its end.</summary>
    static bool IsClosedByServer(Socket socket, TimeSpan? within = null)
    {
        if (!socket.Poll(within ?? Patience, SelectMode.SelectRead))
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
}
