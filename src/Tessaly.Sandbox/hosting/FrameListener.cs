using System.Net;
using System.Net.Sockets;

namespace Tessaly.Sandbox;

/// <summary>
/// Accepts connections on one free port of both loopback addresses, since "localhost" may mean either, up to a number held
/// at once. When all places are taken, a new link takes the place of the one that has been quiet longest among those that
/// hold no session; only when every link holds one is the new link closed as soon as it comes. Links that never prove
/// themselves, or hold no session and go quiet, are closed soon, so the places come free again.
/// </summary>
sealed class FrameListener : IDisposable
{
    readonly CancellationTokenSource closing = new();
    readonly List<TcpListener> listeners = [];
    readonly SandboxOptions options;
    readonly Lock gate = new();
    readonly List<Connection> links = [];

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
            var connection = new Connection(socket, isGameServer, options);
            if (!Admit(connection))
            {
                socket.Dispose();
                continue;
            }

            _ = Task.Run(async () =>
            {
                try
                {
                    await router.Serve(connection, closing.Token);
                }
                finally
                {
                    lock (gate)
                    {
                        links.Remove(connection);
                    }
                }
            });
        }
    }

    /// <summary>Finds the newcomer a place, if need be the place of a link that holds nothing.</summary>
    bool Admit(Connection newcomer)
    {
        lock (gate)
        {
            var open = links.Where(link => !link.IsCut).ToList();
            if (open.Count >= options.MostLinks)
            {
                if (open.Where(link => !link.HoldsSession).MaxBy(link => link.Quiet) is not { } quietest)
                {
                    return false;
                }

                quietest.Cut();
            }

            links.Add(newcomer);
            return true;
        }
    }
}
