using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Client.Net;
using Tessaly.Sandbox;
using Xunit.Abstractions;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class LinkTests(ITestOutputHelper output) : SandboxTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_link_that_begins_a_frame_and_goes_quiet_is_closed_but_a_resting_one_is_not()
    {
        using var host = SandboxHost.Start(ServerOptions with { ReadDeadline = TimeSpan.FromMilliseconds(300) });
        using var resting = LoopbackLinks.Connect(host.WorldPort);
        using var stalled = LoopbackLinks.Connect(host.WorldPort);
        var header = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(header, 10);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 100);
        stalled.Send(header);

        Assert.True(IsClosedByServer(stalled));
        Assert.False(IsClosedByServer(resting, TimeSpan.FromSeconds(1)));
    }

    /// <summary>
    /// A full server makes room for a newcomer by closing the link that has been quiet longest among those that hold no
    /// session, whether they proved themselves once or never, so that a player gets in through both servers however many
    /// such links another process opens.
    /// </summary>
    [Fact]
    public void A_newcomer_takes_the_place_of_the_quietest_link_that_holds_no_session()
    {
        const int most = 4;
        using var host = Serve(ServerOptions with { MostLinks = most });
        foreach (var port in new[] { host.WorldPort, host.GamePort })
        {
            var strays = new List<Socket>();
            for (var stray = 0; stray < 3 * most; stray++)
            {
                strays.Add(stray % 2 == 0 ? LoopbackLinks.Hello(port, host.ClientSettings) : LoopbackLinks.Connect(port));
                Assert.False(IsClosedByServer(strays[^1], TimeSpan.FromMilliseconds(20)), $"Newcomer {stray} was turned away.");
            }

            Assert.All(strays[..^most], link => Assert.True(IsClosedByServer(link)));
            Assert.All(strays[^most..], link => Assert.False(IsClosedByServer(link, TimeSpan.Zero)));
        }

        LogIn(host.CreateAccount(PlayerStart.Veteran));
        Assert.NotNull(Exchange("Main.socket_hold_link"));
    }

    /// <summary>
    /// A link that holds a session and has spoken lately keeps its place: only when every link is such a one is a newcomer
    /// turned away.
    /// </summary>
    [Fact]
    public void A_link_that_holds_a_session_keeps_its_place()
    {
        using var host = Serve(ServerOptions with { MostLinks = 1 });
        LogIn(host.CreateAccount(PlayerStart.Veteran));
        using var stray = LoopbackLinks.Connect(host.GamePort);

        Assert.True(IsClosedByServer(stray));
        Assert.NotNull(Exchange("Main.socket_hold_link"));
        Assert.Equal(1, host.Heard.Count(command => command == SocketController.LoginCommand));
    }

    /// <summary>
    /// A resting link costs the servers little, so that they can hold as many as the machine can; and a link that claims a
    /// large frame in its header and sends little of it holds little more, as a frame's buffer grows with the bytes that come.
    /// </summary>
    [Fact]
    public void Resting_links_and_links_that_claim_large_frames_hold_little()
    {
        const int count = 400;
        using var host = SandboxHost.Start(ServerOptions with { MostLinks = 2 * count });
        using var warm = LoopbackLinks.Hello(host.WorldPort, host.ClientSettings);
        var before = Held();
        var links = Enumerable.Range(0, count).Select(_ => LoopbackLinks.Hello(host.WorldPort, host.ClientSettings)).ToList();
        var resting = (Held() - before) / count;

        var claim = new byte[9];
        BinaryPrimitives.WriteInt32BigEndian(claim, 10);
        BinaryPrimitives.WriteInt32BigEndian(claim.AsSpan(4), 1 << 20);
        links.ForEach(link => link.Send(claim));

        // Nothing tells when the servers have read what came; a second is ample on loopback.
        SpinWait.SpinUntil(() => false, TimeSpan.FromSeconds(1));
        var claiming = (Held() - before) / count;
        output.WriteLine($"A resting link holds {resting} bytes of the heap, one that claims a frame of 1 MB {claiming}.");

        // The client's own end of each link, in this same process, is counted too, and the bounds leave room for what else
        // the process does meanwhile: a buffer of the claimed size would hold 1 MB.
        Assert.True(resting < 24 << 10, $"A resting link holds {resting} bytes.");
        Assert.True(claiming < 64 << 10, $"A link that claims a large frame holds {claiming} bytes.");
        Assert.All(links, link => Assert.False(IsClosedByServer(link, TimeSpan.Zero)));
        links.ForEach(link => link.Dispose());
    }

    /// <summary>
    /// The unfinished frames of all links together hold no more than their budget, however many links stall one byte short of
    /// the largest frame: those that hold most the longest give way, and a game beside them is served.
    /// </summary>
    [Fact]
    public void Unfinished_frames_together_hold_no_more_than_their_budget()
    {
        const int count = 100, length = (1 << 20) - 16;
        using var host = Serve(ServerOptions with { MostLinks = 2 * count });
        using var warm = LoopbackLinks.Hello(host.GamePort, host.ClientSettings);
        var before = Held();
        var links = Enumerable.Range(0, count).Select(link => LoopbackLinks.Hello(link % 2 == 0 ? host.WorldPort : host.GamePort, host.ClientSettings)).ToList();
        var frame = new byte[length + 7];
        BinaryPrimitives.WriteInt32BigEndian(frame, 10);
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(4), length);
        foreach (var link in links)
        {
            try
            {
                link.Send(frame);
            }
            catch (SocketException)
            {
                // The server has closed it already.
            }
        }

        // Nothing tells when the servers have read what came; a second is ample on loopback.
        SpinWait.SpinUntil(() => false, TimeSpan.FromSeconds(1));
        var held = Held() - before;
        output.WriteLine($"{count} links that each stall one byte short of a frame of {length} bytes hold {held} bytes of the heap.");

        // The client's own end of each link, in this same process, is counted too.
        Assert.True(held < Limits.UnfinishedFrames + (16 << 20), $"The stalled frames hold {held} bytes.");
        Assert.InRange(links.Count(link => !IsClosedByServer(link, TimeSpan.Zero)), 1, Limits.UnfinishedFrames / length);

        LogIn(host.CreateAccount(PlayerStart.Veteran));
        Assert.NotNull(Exchange("Main.socket_hold_link"));
        links.ForEach(link => link.Dispose());
    }

    /// <summary>
    /// Past the budget the link that holds most gives way, of two that hold as much the one that has held it longer, and a
    /// link that would hold most itself gives way rather than another.
    /// </summary>
    [Fact]
    public void The_link_that_holds_most_the_longest_gives_way()
    {
        var budget = new LinkBudget(1000);
        var (older, newer, small) = (Link(), Link(), Link());
        foreach (var (link, bytes) in new[] { (older, 400), (newer, 400), (small, 100), (older, 500) })
        {
            Assert.True(budget.Hold(link, bytes));

            // Frames begun within one tick of the clock would hold as long as each other.
            SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(20));
        }

        Assert.True(budget.Hold(newer, 500));
        Assert.Equal((true, false, false), (older.IsCut, newer.IsCut, small.IsCut));
        Assert.False(budget.Hold(small, 600));
        Assert.Equal((true, false, true), (older.IsCut, newer.IsCut, small.IsCut));
        Assert.Equal(500, budget.Held);

        budget.Release(newer);
        Assert.Equal(0, budget.Held);
        Connection Link() => new(new Socket(SocketType.Stream, ProtocolType.Tcp), true, ServerOptions);
    }

    /// <summary>
    /// What waits to go out on links whose other ends read nothing is held to one budget for all of them: each link keeps
    /// within its own outbox, but past what they may hold together those that hold most give way, and a game beside them is
    /// served.
    /// </summary>
    [Fact]
    public void Messages_waiting_on_links_that_read_nothing_hold_no_more_than_their_budget_together()
    {
        const int count = 8;
        var (message, each) = (new string('a', 1 << 20), (int)(3 * Limits.Outbox / 4 / (2 << 20)));
        using var host = Serve(ServerOptions with { MostLinks = 4 * count });
        var links = Enumerable.Range(0, count).Select(_ => LoopbackLinks.Hello(host.GamePort, host.ClientSettings)).ToList();
        links.ForEach(link => link.ReceiveBufferSize = 64 << 10);
        Assert.True(SpinWait.SpinUntil(() => host.Run(world => world.Connections.Count) == count, Patience));

        var deaf = host.Run(world => world.Connections.ToList());
        host.Run(world =>
        {
            // The same text each time, so that the test itself holds one of it.
            for (var sent = 0; sent < each; sent++)
                deaf.ForEach(link => world.SendOn(link, message));
        });

        var open = host.Run(_ => deaf.Count(link => !link.IsCut));
        output.WriteLine($"{count} links that read nothing, each sent {each * 2} MB: {open} kept open.");
        Assert.InRange(open, 1, Limits.AllOutboxes / (each * (2L << 20) / 2));
        Assert.True(open < count, "Every link that read nothing was kept open.");

        LogIn(host.CreateAccount(PlayerStart.Veteran));
        Assert.NotNull(Exchange("Main.socket_hold_link"));
        links.ForEach(link => link.Dispose());
    }

    static long Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>
    /// A link that gives way is cut once the listener has let go of its gate, as its teardown waits for the world: meanwhile
    /// the listener of the other loopback address still finds newcomers their places.
    /// </summary>
    [Fact]
    public void A_link_gives_way_outside_the_listeners_gate()
    {
        using var host = SandboxHost.Start(ServerOptions with { MostLinks = 2 });
        using var first = LoopbackLinks.Connect(host.WorldPort);
        using var second = LoopbackLinks.Connect(host.WorldPort);
        Assert.True(SpinWait.SpinUntil(() => host.Run(world => world.Connections.Count) == 2, Patience));

        host.Run(world =>
        {
            using var third = LoopbackLinks.Connect(host.WorldPort);
            Assert.True(IsClosedByServer(first));

            using var fourth = new Socket(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);
            fourth.Connect(IPAddress.IPv6Loopback, host.WorldPort);
            Assert.True(IsClosedByServer(second));
        });
    }

    /// <summary>
    /// A link that has proved itself rests past the idle deadline, session or none, as the game on its title screen does while
    /// the player reads: only when its server is full does the quietest of those that hold none give way to a newcomer.
    /// </summary>
    [Fact]
    public void A_proved_link_rests_until_its_place_is_needed()
    {
        var idle = TimeSpan.FromMilliseconds(300);
        using var host = SandboxHost.Start(ServerOptions with { IdleDeadline = idle, MostLinks = 2 });
        foreach (var port in new[] { host.WorldPort, host.GamePort })
        {
            using var quieter = LoopbackLinks.Hello(port, host.ClientSettings);
            using var later = LoopbackLinks.Hello(port, host.ClientSettings);
            Assert.False(IsClosedByServer(quieter, idle * 5), "A proved link was closed for resting.");

            using var newcomer = LoopbackLinks.Connect(port);
            Assert.True(IsClosedByServer(quieter));
            Assert.All([later, newcomer], link => Assert.False(IsClosedByServer(link, TimeSpan.Zero)));
        }
    }

    /// <summary>
    /// Idle links hold the places only until their deadline. Meanwhile one link past the most is closed at once: the newcomer
    /// on the web server, the quietest link on the others.
    /// </summary>
    [Fact]
    public void Links_that_never_prove_themselves_are_closed_by_their_deadline_and_free_their_places()
    {
        var deadline = TimeSpan.FromMilliseconds(500);
        using var host = SandboxHost.Start(
            ServerOptions with { MostLinks = 2, MostWebLinks = 2, ProofDeadline = deadline, WebDeadline = deadline });
        foreach (var port in new[] { host.WorldPort, host.GamePort, new Uri(host.WebAddress).Port })
        {
            // Which of three links that come at once a server counts first is its own affair, the web server's above all.
            using var first = LoopbackLinks.Connect(port);
            using var second = LoopbackLinks.Connect(port);
            using var third = LoopbackLinks.Connect(port);
            Socket[] links = [first, second, third];
            var readable = links.ToList();
            Socket.Select(readable, null, null, TimeSpan.FromMilliseconds(300));
            var turnedAway = readable.Where(link => IsClosedByServer(link, TimeSpan.Zero)).ToList();
            Assert.Single(turnedAway);
            Assert.All(links.Except(turnedAway), link => Assert.True(IsClosedByServer(link)));

            Assert.True(LoopbackLinks.IsTakenAgain(port, Patience));
        }
    }

    /// <summary>
    /// Links that send their headers slowly, or rest between requests, meet a short deadline; and a hundred of them, as a
    /// stray process may hold, leave room for another client, who is served meanwhile.
    /// </summary>
    [Fact]
    public async Task The_web_server_serves_another_client_beside_links_that_send_slowly_or_rest()
    {
        var deadline = TimeSpan.FromSeconds(1);
        using var host = SandboxHost.Start(ServerOptions with { WebDeadline = deadline });
        var port = new Uri(host.WebAddress).Port;
        var strays = Enumerable.Range(0, 100).Select(stray =>
        {
            var link = LoopbackLinks.Connect(port);
            var request = stray % 2 == 0 ? "GET /agreement HTTP/1.1\r\nHost: localhost\r\n" : "GET /agreement HTTP/1.1\r\nHost: localhost\r\n\r\n";
            link.Send(Encoding.ASCII.GetBytes(request));
            return link;
        }).ToList();

        using var other = new HttpClient();
        var clock = Stopwatch.StartNew();
        Assert.StartsWith("This Tessaly server", await other.GetStringAsync($"{host.WebAddress}/agreement"));
        // A full server turns the client away outright; the bound holds only that nothing waits, on a computer however busy.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"The answer took {clock.Elapsed}.");

        // The web server looks for links past their deadline once a second.
        Assert.All(strays, link => Assert.True(IsEndedByServer(link, deadline + TimeSpan.FromSeconds(3))));
        strays.ForEach(link => link.Dispose());
    }

    /// <summary>
    /// The web server's deadlines bound only headers and rests: a player on a slow line who takes a large bundle in for far
    /// longer than either gets it whole.
    /// </summary>
    [Fact]
    public async Task A_large_file_taken_in_slowly_comes_whole_past_the_web_servers_deadlines()
    {
        const int size = 16 << 20;
        var content = Directory.CreateTempSubdirectory();
        File.WriteAllBytes(Path.Combine(content.CreateSubdirectory("Served").FullName, "bundle"), new byte[size]);
        var deadline = TimeSpan.FromMilliseconds(300);
        using var host = SandboxHost.Start(ServerOptions with { ContentFolder = content.FullName, WebDeadline = deadline });
        using var link = LoopbackLinks.Connect(new Uri(host.WebAddress).Port);
        link.ReceiveBufferSize = 16 << 10;
        link.Send(Encoding.ASCII.GetBytes("GET /content/bundle HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n\r\n"));

        // At most 6 MB a second, of a bundle larger than the buffers on its way hold, so that the server still sends long
        // past its deadlines.
        var clock = Stopwatch.StartNew();
        using var reply = new MemoryStream();
        var chunk = new byte[64 << 10];
        for (int read; (read = await link.ReceiveAsync(chunk)) > 0;)
        {
            reply.Write(chunk, 0, read);
            await Task.Delay(TimeSpan.FromMilliseconds(10));
        }

        var text = Encoding.Latin1.GetString(reply.ToArray());
        Assert.StartsWith("HTTP/1.1 200", text);
        Assert.Equal(size, text.Length - text.IndexOf("\r\n\r\n", StringComparison.Ordinal) - 4);
        Assert.True(clock.Elapsed > deadline * 3, $"The bundle came in {clock.Elapsed}.");
        content.Delete(recursive: true);
    }

    /// <summary>
    /// The game's own link proves itself with its first request, and may then rest past the deadline; the web services answer
    /// after such a rest too, on a new link where the web server has closed the one that rested, as they must for a player
    /// who takes a while over the login form.
    /// </summary>
    [Fact]
    public async Task A_link_that_has_proved_itself_rests_past_the_deadline()
    {
        var deadline = TimeSpan.FromMilliseconds(500);
        using var host = SandboxHost.Start(ServerOptions with { ProofDeadline = deadline, WebDeadline = deadline });
        App.Settings = Settings.Parse(host.ClientSettings);
        ServerConfig.InitData();
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
        Await(done => SocketController.connectWorld(_ => SocketController.api("World.hello", [], done)));
        Assert.Contains(Unknown, AskThePublisher());

        // The web server looks for idle links once a second.
        await Task.Delay(deadline * 4);
        Step();
        Assert.True(SocketServer.connected);
        Assert.NotNull(Exchange("World.hello"));
        Assert.Equal(["World.hello", "SDK.login", "World.hello"], host.Heard);
        Assert.Contains(Unknown, AskThePublisher());
    }

    const string Unknown = "The publisher does not know that login.";

    /// <summary>The web services' answer to a publisher's login that they have never heard of.</summary>
    string AskThePublisher() => Await(done => Http.Get(
        $"{ServerConfig.authURL}?{Http.Query(("api", "SDK.login"), ("AC_ID", 1), ("openid", "anna"), ("sessionkey", "ticket"))}",
        call => done(new JsonValue { ["text"] = call.Text }))).Text("text");

    /// <summary>A sandbox of the test's own, which the client is pointed at.</summary>
    static SandboxHost Serve(SandboxOptions options)
    {
        var host = SandboxHost.Start(options);
        App.Settings = Settings.Parse(host.ClientSettings);
        ServerConfig.InitData();
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
        return host;
    }

    /// <summary>Whether the server closes the link within the time, once it has sent what it had to say on it.</summary>
    static bool IsEndedByServer(Socket socket, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        var said = new byte[4096];
        while (clock.Elapsed < within && socket.Poll(within - clock.Elapsed, SelectMode.SelectRead))
        {
            try
            {
                if (socket.Receive(said) == 0)
                    return true;
            }
            catch (SocketException)
            {
                return true;
            }
        }

        return false;
    }

    static bool IsClosedByServer(Socket socket, TimeSpan? within = null) =>
        LoopbackLinks.IsClosedByServer(socket, within ?? Patience);
}
