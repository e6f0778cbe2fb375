using System.Net;
using System.Net.Sockets;

namespace Tessaly.Sandbox;

/// <summary>
/// Accepts connections on one free port of both loopback addresses, since "localhost" may mean either, up to a number held
/// at once: one past it is closed as soon as it comes. Links that never prove themselves are closed soon, so the places
/// come free again.
/// </summary>
sealed class FrameListener : IDisposable
{
    readonly CancellationTokenSource closing = new();
    readonly List<TcpListener> listeners = [];
    readonly SandboxOptions options;
    int linkCount;

    public FrameListener(SocketRouter router, SandboxOptions options, bool isGameServer)
    {
        this.options = options;
        do
        {
            CloseListeners();
            Port = Listen(IPAddress.Loopback, 0);
        }
        while (!TryListenOnIPv6());

        foreach (var listener in listeners)
        {
            _ = Task.Run(() => Accept(listener, router, isGameServer));
        }
    }

    public int Port { get; }

    public void Dispose()
    {
        closing.Cancel();
        CloseListeners();
    }

    int Listen(IPAddress address, int port)
    {
        var listener = new TcpListener(address, port);
        listener.Start();
        listeners.Add(listener);
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>False only when somebody else has the port there; a machine without IPv6 is fine.</summary>
    bool TryListenOnIPv6()
    {
        try
        {
            Listen(IPAddress.IPv6Loopback, Port);
            return true;
        }
        catch (SocketException error)
        {
            return error.SocketErrorCode is not SocketError.AddressAlreadyInUse;
        }
    }

    void CloseListeners()
    {
        listeners.ForEach(listener => listener.Dispose());
        listeners.Clear();
    }

    async Task Accept(TcpListener listener, SocketRouter router, bool isGameServer)
    {
        while (!closing.IsCancellationRequested)
        {
            var socket = await listener.AcceptSocketAsync(closing.Token);
            if (Interlocked.Increment(ref linkCount) > options.MostLinks)
            {
                Interlocked.Decrement(ref linkCount);
                socket.Dispose();
                continue;
            }

            _ = Task.Run(async () =>
            {
                try
                {
                    await router.Serve(new Connection(socket, isGameServer, options.ReadDeadline, options.ProofDeadline), closing.Token);
                }
                finally
                {
                    Interlocked.Decrement(ref linkCount);
                }
            });
        }
    }
}
