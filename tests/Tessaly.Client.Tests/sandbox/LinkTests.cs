using System.Buffers.Binary;
using System.Net.Sockets;
using Tessaly.Client.Net;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class LinkTests : SandboxTest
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

    [Fact]
    public void Links_past_the_most_are_closed_as_they_come()
    {
        using var host = SandboxHost.Start(ServerOptions with { MostLinks = 2 });
        using var first = LoopbackLinks.Connect(host.GamePort);
        using var second = LoopbackLinks.Connect(host.GamePort);
        using var third = LoopbackLinks.Connect(host.GamePort);

        Assert.True(IsClosedByServer(third));
        Assert.False(IsClosedByServer(first, TimeSpan.FromMilliseconds(300)));
        Assert.False(IsClosedByServer(second, TimeSpan.FromMilliseconds(300)));
    }

    /// <summary>Idle links hold the places only until their deadline; a link turned away meanwhile is closed at once.</summary>
    [Fact]
    public void Links_that_never_prove_themselves_are_closed_by_their_deadline_and_free_their_places()
    {
        using var host = SandboxHost.Start(ServerOptions with { MostLinks = 2, ProofDeadline = TimeSpan.FromMilliseconds(500) });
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
    /// The game's own link proves itself with its first request, and may then rest past the deadline; the web services answer
    /// after such a rest too, as they must for a player who takes a while over the login form.
    /// </summary>
    [Fact]
    public async Task A_link_that_has_proved_itself_rests_past_the_deadline()
    {
        var deadline = TimeSpan.FromMilliseconds(500);
        using var host = SandboxHost.Start(ServerOptions with { ProofDeadline = deadline });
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

    static bool IsClosedByServer(Socket socket, TimeSpan? within = null) =>
        LoopbackLinks.IsClosedByServer(socket, within ?? Patience);
}
