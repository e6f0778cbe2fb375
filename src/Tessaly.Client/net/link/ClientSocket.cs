using System.Net;
using System.Net.Sockets;

namespace Tessaly.Client.Net;

/// <summary>One TCP connection at a time. No call blocks; the events come on any thread, one after the other.</summary>
public sealed class ClientSocket
{
    public const int BUF_SIZE = 1024;

    const short TimeToLive = 255;

    static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(2);

    // Held while the state changes and while an event is raised, so that nothing of an old socket follows its close.
    readonly Lock gate = new();
    Socket? socket;
    CancellationTokenSource? attempt;

    // Where the last connect that got under way went.
    string _host = "";
    int _port;

    public event Action<byte[], int>? EvRecvData;

    public event Action<bool>? EvConnectState;

    /// <summary>True when the client closed the connection, false when the server did.</summary>
    public event Action<bool>? EvDisconnectState;

    /// <summary>A connect failed.</summary>
    public event Action<bool>? EvErrorState;

    /// <summary>The socket is gone, for whatever reason; also after a reset, which no other event reports.</summary>
    public event Action? Closed;

    public bool connected
    {
        get
        {
            lock (gate)
                return isConnected;
        }
    }

    public bool connecting
    {
        get
        {
            lock (gate)
                return isConnecting;
        }
    }

    public string curIP => _host;

    public int curPort => _port;

    bool isConnected => socket is not null;

    bool isConnecting => attempt is not null;

    /// <summary>Closes the connection and opens a new one, unless a connect is under way.</summary>
    public void SocketReConnect(string host, int port) => BeginConnect(host, port, AddressFamily.Unspecified, ConnectLimit);

    /// <summary>The simple connect: IPv4 only, without a limit, and a link to the same address is left as it is.</summary>
    public void SocketConnect(string host, int port)
    {
        if (!connected || (curIP, curPort) != (host, port))
            BeginConnect(host, port, AddressFamily.InterNetwork, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Starts sending; false when there is no connection.</summary>
    public bool SocketSend(ReadOnlyMemory<byte> data)
    {
        lock (gate)
        {
            if (socket is not { } open)
                return false;

            _ = Send(open, data);
            return true;
        }
    }

    public void SocketDisconnect()
    {
        lock (gate)
        {
            attempt?.Cancel();
            attempt = null;
            Close(socket, byClient: true);
        }
    }

    static async Task<Socket?> Open(string host, int port, AddressFamily family, CancellationToken limit)
    {
        Socket? candidate = null;
        try
        {
            if (await Dns.GetHostAddressesAsync(host, family, limit).WaitAsync(limit) is not [var address, ..])
                return null;

            candidate = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            if (address.AddressFamily is AddressFamily.InterNetwork)
                candidate.Ttl = TimeToLive;

            await candidate.ConnectAsync(address, port, limit);
            return candidate;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            candidate?.Dispose();
            return family is AddressFamily.Unspecified && candidate?.AddressFamily is not AddressFamily.InterNetwork
                ? await Open(host, port, AddressFamily.InterNetwork, limit) // A name may list IPv6 first on a network without it.
                : null;
        }
    }

    // The limit bounds the wait on the servers' answer to a connect.
    [Timeout]
    void BeginConnect(string host, int port, AddressFamily family, TimeSpan limit)
    {
        lock (gate)
        {
            if (isConnecting)
                return;

            Close(socket, byClient: true);
            (_host, _port) = (host, port);
            var mine = attempt = new CancellationTokenSource();
            var ticket = OutsideWork.Begin($"connect to {host}:{port}");
            _ = Task.Run(async () =>
            {
                mine.CancelAfter(limit);
                using (ticket)
                    CallbackConnect(mine, await Open(host, port, family, mine.Token));
            });
        }
    }

    void CallbackConnect(CancellationTokenSource ended, Socket? opened)
    {
        lock (gate)
        {
            if (attempt != ended)
            {
                opened?.Dispose();
                return;
            }

            (attempt, socket) = (null, opened);
            if (opened is null)
            {
                EvErrorState?.Invoke(false);
                return;
            }

            EvConnectState?.Invoke(true);
            _ = Task.Run(() => SocketRecv(opened));
        }
    }

    async Task SocketRecv(Socket open)
    {
        var recvBuf = new byte[BUF_SIZE];
        try
        {
            while (await open.ReceiveAsync(recvBuf.AsMemory()).ConfigureAwait(false) is > 0 and var recvSize)
                CallbackRecv(open, recvBuf, recvSize);

            Close(open, byClient: false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Close(open, byClient: null);
        }
    }

    void CallbackRecv(Socket from, byte[] data, int dataSize)
    {
        lock (gate)
        {
            if (socket == from)
                EvRecvData?.Invoke(data, dataSize);
        }
    }

    async Task Send(Socket open, ReadOnlyMemory<byte> data)
    {
        try
        {
            await open.SendAsync(data).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Close(open, byClient: null);
        }
    }

    /// <param name="byClient">None for a link that broke: that is not announced, and the next request finds it out.</param>
    void Close(Socket? ended, bool? byClient)
    {
        lock (gate)
        {
            if (ended is null || ended != socket)
                return;

            socket = null;
            ended.Dispose();
            if (byClient is { } state)
                EvDisconnectState?.Invoke(state);

            Closed?.Invoke();
        }
    }
}
