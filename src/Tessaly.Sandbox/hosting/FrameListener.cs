using System.Net;
using System.Net.Sockets;

namespace Tessaly.Sandbox;

/// <summary>
/// Accepts connections on one free port of both loopback addresses, since "localhost" may mean either, up to a number held
/// at once, which is as many as the machine can hold. When all places are taken, a new link takes the place of the one that
/// has been quiet longest among those that hold no session, or else among those that hold one but have rested past the idle
/// deadline; only when every link holds a session and has spoken lately is the new link closed as soon as it comes. Links
/// that never prove themselves are closed soon, so the places come free again; one that has proved itself rests until its
/// place is needed. A game whose resting link gave way links up again with its next request.
/// </summary>
sealed class FrameListener : IDisposable
{
    static readonly TimeSpan AcceptPause = TimeSpan.FromMilliseconds(100);

    readonly CancellationTokenSource closing = new();
    readonly List<TcpListener> listeners = [];
    readonly SandboxOptions options;
    readonly Lock gate = new();
    readonly List<Connection> links = [];

    readonly LinkBudget frames, outboxes;

    public FrameListener(SocketRouter router, SandboxOptions options, bool isGameServer, LinkBudget frames, LinkBudget outboxes)
    {
        (this.options, this.frames, this.outboxes) = (options, frames, outboxes);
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
            Socket socket;
            try
            {
                socket = await listener.AcceptSocketAsync(closing.Token);
            }
            catch (SocketException)
            {
                // The machine has run out of something, such as open files: the link is lost, the port stays open.
                await Task.Delay(AcceptPause, closing.Token);
                continue;
            }

            var connection = new Connection(socket, isGameServer, options, frames, outboxes);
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

    /// <summary>
    /// Finds the newcomer a place, if need be the place of a link that holds nothing or only rests. The link that gives way
    /// is cut once the gate is open again: a cut may run the link's teardown at once, which waits for the world.
    /// </summary>
    bool Admit(Connection newcomer)
    {
        Connection? givesWay = null;
        lock (gate)
        {
            var open = links.Where(link => !link.IsCut).ToList();
            if (open.Count >= options.MostLinks)
            {
                givesWay = open.Where(link => !link.HoldsSession).MaxBy(link => link.Quiet)
                    ?? open.Where(link => link.Quiet >= options.IdleDeadline).MaxBy(link => link.Quiet);
                if (givesWay is null)
                {
                    return false;
                }

                // Its place is the newcomer's from now on, whatever another listener admits before the cut.
                links.Remove(givesWay);
            }

            links.Add(newcomer);
        }

        givesWay?.Cut();
        return true;
    }
}
