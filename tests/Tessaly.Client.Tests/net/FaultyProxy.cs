/*
 * Listens on a loopback port and opens a link to the server for each client that connects. Two
 * relays per link carry whole frames, one in each direction, and each takes at most one fault from
 * its direction's queue per frame. The queues are shared by all links, so a fault left over from a
 * cut link meets a frame of the next one.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tessaly.Client.Tests.Net;

/// <summary>
/// Stands between the client and a server, and does to the next frames in either direction what a test has lined up.
/// </summary>
sealed class FaultyProxy : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Port reads back after the start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> links = [];
    readonly int serverPort;
    int connections;

    public FaultyProxy(int serverPort)
    {
        this.serverPort = serverPort;
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Makes of a frame the bytes that are passed on, or nothing to cut the link.</summary>
    public delegate Task<byte[]?> Fault(byte[] frame);

    public static Fault Cut => _ => Task.FromResult<byte[]?>(null);
    /// <summary>
    /// An empty array is not null: nothing is written, but the link stays up.
    /// </summary>
    public static Fault Drop => Change(_ => []);
    public static Fault Repeat => Change(frame => [.. frame, .. frame]);
    /// <summary>
    /// The last three bytes give way to three others, so the length in the header still holds and
    /// only the content is broken.
    /// </summary>
    public static Fault Corrupt => Change(frame => [.. frame[..^3], .. "\"{\""u8]);

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public int Connections => Volatile.Read(ref connections);

    public ConcurrentQueue<Fault> Requests { get; } = [];

    public ConcurrentQueue<Fault> Replies { get; } = [];

    /// <summary>Every fault lined up has met its frame.</summary>
    public bool IsSpent => Requests.IsEmpty && Replies.IsEmpty;

    public static Fault Change(Func<byte[], byte[]> change) => frame => Task.FromResult<byte[]?>(change(frame));

    /// <summary>
    /// The relay waits inside the fault, so later frames in the same direction wait behind this
    /// one.
    /// </summary>
    public static Fault DelayUntil(Task release) => async frame =>
    {
        await release;
        return frame;
    };

    public void CutLinks()
    {
        while (links.TryTake(out var link))
            link.Dispose();
    }

    public void Dispose()
    {
        listener.Dispose();
        CutLinks();
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            var server = new TcpClient();
            await server.ConnectAsync(IPAddress.Loopback, serverPort);
            links.Add(client);
            links.Add(server);
            // Counted once the server has been reached, so a client that was only accepted does
            // not count.
            Interlocked.Increment(ref connections);
            _ = Relay(client, server, Requests);
            _ = Relay(server, client, Replies);
        }
    }

    static async Task Relay(TcpClient from, TcpClient to, ConcurrentQueue<Fault> faults)
    {
        using (from)
        using (to)
        {
            var frame = new byte[JsonCoder.HeaderSize];
            while (true)
            {
                await from.GetStream().ReadExactlyAsync(frame.AsMemory(0, JsonCoder.HeaderSize));
                // The body's length is a big-endian number at byte 4 of the header. The array is
                // resized to header plus body, and the header bytes already read are kept.
                Array.Resize(ref frame, JsonCoder.HeaderSize + BinaryPrimitives.ReadInt32BigEndian(frame.AsSpan(4)));
                await from.GetStream().ReadExactlyAsync(frame.AsMemory(JsonCoder.HeaderSize));
                // The fault leaves its queue before it runs, so IsSpent can be true while a
                // delayed frame is still held. A null result ends the relay, which disposes both
                // ends and so stops the opposite relay as well.
                if ((faults.TryDequeue(out var fault) ? await fault(frame) : frame) is not { } passed)
                    return;

                await to.GetStream().WriteAsync(passed);
            }
        }
    }
}
