using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Tessaly.Sandbox;

/// <summary>
/// One client's link: frames of a marker, a big-endian length and a UTF-8 body, in both directions. A link that has proved
/// itself may rest between frames for as long as it likes, session or none, as the game does on its title screen, but for
/// giving way to a newcomer when its server is full. One that has not proved itself by its deadline, or that begins a frame
/// and stops sending, is closed.
/// </summary>
sealed class Connection(Socket socket, bool isGameServer, SandboxOptions deadlines, LinkBudget? frames = null, LinkBudget? outboxes = null)
{
    const int Marker = 10;
    const int HeaderSize = 8;
    const int LargestBody = 1 << 20;
    const int FirstRead = 4 << 10;

    static long linksMade;

    readonly LinkBudget frames = frames ?? new(Limits.UnfinishedFrames);
    readonly LinkBudget outboxes = outboxes ?? new(Limits.AllOutboxes, Limits.Outbox);
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    readonly CancellationTokenSource cut = new();
    volatile bool isProved;
    volatile string sessionKey = "";

    // When the last whole frame came, or the link itself: on the machine's own clock, which the clock command leaves alone.
    long lastHeard = Environment.TickCount64;

    public bool IsGameServer => isGameServer;

    /// <summary>
    /// The player whose session last spoke on this link; 0 until one has. Once the link is among the world's, it changes
    /// only through <see cref="Links.Speak"/>, which finds each player's links.
    /// </summary>
    public int Uid { get; set; }

    /// <summary>The language that the game on this link last asked in, which its pushes are written in.</summary>
    public Tongue Language { get; set; } = Tongue.English;

    /// <summary>
    /// A player has come back on this new link and is yet to be told everything again: answers lost with the old link may
    /// hold news that no later change repeats, and which of them reached the client no server can tell.
    /// </summary>
    public bool OwesEverything { get; set; }

    /// <summary>
    /// Whose are the answers given here to requests that belong to no session, among the world's remembered answers; no
    /// session's key is of its form.
    /// </summary>
    public string ReplayScope { get; } = $"link {Interlocked.Increment(ref linksMade)}";

    /// <summary>
    /// The key of the session that this link speaks for, proved by its last sealed request; empty while it speaks for none,
    /// or once a newer link of the same client has taken the session over.
    /// </summary>
    public string SessionKey
    {
        get => sessionKey;
        set => sessionKey = value;
    }

    public bool HoldsSession => sessionKey != "";

    /// <summary>How long the link has sent nothing whole.</summary>
    public TimeSpan Quiet => TimeSpan.FromMilliseconds(Environment.TickCount64 - Interlocked.Read(ref lastHeard));

    public bool IsCut => cut.IsCancellationRequested;

    /// <summary>
    /// Queues a message. A link whose other end reads too slowly, or not at all, lets messages pile up here: past what a link
    /// may hold waiting, or past what the outboxes of all links may hold when it holds most, it is closed.
    /// </summary>
    public void Send(string body)
    {
        if (!outboxes.Add(this, SizeOf(body)))
        {
            Cut();
            return;
        }

        outbox.Writer.TryWrite(body);
    }

    /// <summary>The link has sent a request sealed with this run's keys: it belongs to a client of these servers.</summary>
    public void Prove() => isProved = true;

    /// <summary>Ends the link at once, as a failing network would: nothing more is read or written on it.</summary>
    public void Cut()
    {
        outbox.Writer.TryComplete();
        cut.Cancel();
    }

    /// <summary>Hands over each body received, until the link ends or carries something that is no frame.</summary>
    public async Task Run(Action<byte[]> received, CancellationToken closing)
    {
        socket.NoDelay = true;
        using var proof = new CancellationTokenSource(deadlines.ProofDeadline);
        await using var unproved = proof.Token.Register(() =>
        {
            if (!isProved)
            {
                Cut();
            }
        });
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(closing, cut.Token);
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        await Task.WhenAny(Read(stream, received, ending.Token), Write(stream, ending.Token));

        // Whichever end closed it, nothing more goes out, and what waited is free.
        Cut();
        outboxes.Release(this);
    }

    async Task Read(Stream stream, Action<byte[]> received, CancellationToken closing)
    {
        var header = new byte[HeaderSize];
        while (true)
        {
            await stream.ReadExactlyAsync(header.AsMemory(0, 1), closing);
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing);
            deadline.CancelAfter(deadlines.ReadDeadline);
            try
            {
                await stream.ReadExactlyAsync(header.AsMemory(1), deadline.Token);
                var length = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
                if (BinaryPrimitives.ReadInt32BigEndian(header) != Marker || length is <= 0 or > LargestBody)
                {
                    return;
                }

                var body = await ReadBody(stream, length, deadline.Token);
                Interlocked.Exchange(ref lastHeard, Environment.TickCount64);
                received(body);
            }
            catch (OperationCanceledException) when (!closing.IsCancellationRequested)
            {
                return;
            }
            finally
            {
                frames.Release(this);
            }
        }
    }

    /// <summary>
    /// A frame's body, in a buffer that grows as its bytes come: the header's length is only a claim, and a link that claims
    /// a large frame and sends little of it holds little. Each buffer is held to the budget of all unfinished frames first.
    /// </summary>
    async Task<byte[]> ReadBody(Stream stream, int length, CancellationToken closing)
    {
        var body = new byte[Budgeted(Math.Min(length, FirstRead))];
        for (var filled = 0; ;)
        {
            var read = await stream.ReadAsync(body.AsMemory(filled), closing);
            if (read == 0)
            {
                throw new EndOfStreamException();
            }

            filled += read;
            if (filled == length)
            {
                return body;
            }

            if (filled == body.Length)
            {
                Array.Resize(ref body, Budgeted((int)Math.Min(length, 2L * body.Length)));
            }
        }
    }

    /// <summary>The size of a buffer that the budget lets the frame hold; past it, a link that gave way reads no more.</summary>
    int Budgeted(int bytes) => frames.Hold(this, bytes) ? bytes : throw new OperationCanceledException(cut.Token);

    static long SizeOf(string body) => sizeof(char) * (long)body.Length;

    async Task Write(Stream stream, CancellationToken closing)
    {
        await foreach (var body in outbox.Reader.ReadAllAsync(closing))
        {
            var frame = new byte[HeaderSize + Encoding.UTF8.GetByteCount(body)];
            BinaryPrimitives.WriteInt32BigEndian(frame, Marker);
            BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(4), frame.Length - HeaderSize);
            Encoding.UTF8.GetBytes(body, frame.AsSpan(HeaderSize));
            await stream.WriteAsync(frame, closing);
            outboxes.Add(this, -SizeOf(body));
        }
    }
}
