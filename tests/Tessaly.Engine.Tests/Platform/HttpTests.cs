/*
 * Checks the HTTP client against a small server on this machine: how outcomes arrive, where
 * secrets may go, and which cookies are kept. A request runs as outside work; the test plays the
 * server through Answer, waits until that work is idle, and then steps a frame so that the
 * callback runs. The order matters, as Answer blocks until a request comes in. The cookie tests
 * reach further, across a reset of the client and into the protected store.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Tests.Platform;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// The last reply promises 9 bytes and sends 3, so the call ends without a response: status 0
    /// and no text, not the part that came. A 503 is a response, though not a success, and keeps
    /// its text.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, true, "hi")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 2\r\n\r\nno", 503, false, "no")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, false, "")]
    public void TheOutcomeArrivesInTheFrameAfterTheOutsideWorkEnds(string reply, int status, bool isSuccess, string text)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint tells once the server has
        // started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<HttpCall> finished = [];

        Http.Get($"http://{server.LocalEndpoint}/auth?{Http.Query(("password", "a&b +"), ("id", 7))}", finished.Add);
        // The description leaves out the query, and with it the password.
        Assert.Equal("GET /auth", OutsideWork.Describe());
        // Escaping keeps the ampersand and plus sign within the password; bare, they would start a
        // new field or read as a space. The closing space marks the end of the address.
        Assert.StartsWith("GET /auth?password=a%26b%20%2B&id=7 ", Answer(server, reply));
        Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        // The work is done, but callbacks wait for the next frame and do not run in between.
        Assert.Empty(finished);
        Step();

        var call = Assert.Single(finished);
        Assert.Equal((status, isSuccess, text), (call.Status, call.IsSuccess, call.Text));
    }

    [Theory]
    [InlineData("https://accounts.test/auth", true)]
    [InlineData("http://localhost:8080/auth", true)]
    [InlineData("http://127.0.0.2/auth", true)]
    [InlineData("http://[::1]/auth", true)]
    [InlineData("http://accounts.test/auth", false)]
    [InlineData("http://10.0.0.1/auth", false)]
    public void A_secret_travels_only_over_https_or_to_this_machine(string address, bool isPrivate)
    {
        Assert.Equal(isPrivate, Http.IsPrivate(new Uri(address)));
        // Private addresses end here, as no server is set up to answer them.
        if (isPrivate)
            return;

        List<HttpCall> finished = [];
        Http.GetSecret($"{address}?password=x", finished.Add);
        Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(5)));
        Step();
        // A refused call still finishes, so its caller hears of the failure instead of waiting.
        Assert.False(Assert.Single(finished).HasResponse);
        Assert.Contains(Logged, entry => entry.Message.Contains("nothing was sent", StringComparison.Ordinal));
    }

    [Fact]
    public void Cookies_go_back_to_their_server_and_those_with_an_end_outlast_the_run()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/auth";
        const string empty = "HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n";
        // One full round: ask, answer, wait for the work to end, and step a frame to finish the
        // call. Returns the request as the server saw it, cookies included.
        string Ask(string reply)
        {
            Http.Get(address);
            var request = Answer(server, reply);
            Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(20)));
            Step();
            return request;
        }

        // The first request has nothing to send yet. Its reply sets one cookie that lasts an hour
        // and one without an end, which is good for this run alone.
        Assert.DoesNotContain("Cookie:", Ask(
            "HTTP/1.1 200 OK\r\nSet-Cookie: client=abc; Max-Age=3600; Path=/; HttpOnly\r\nSet-Cookie: visit=1; Path=/\r\nContent-Length: 0\r\n\r\n"),
            StringComparison.Ordinal);
        var again = Ask(empty);
        Assert.Contains("client=abc", again, StringComparison.Ordinal);
        Assert.Contains("visit=1", again, StringComparison.Ordinal);

        // The next run of the game, with the same protected store.
        Http.Reset();
        var nextRun = Ask(empty);
        Assert.Contains("Cookie: client=abc", nextRun, StringComparison.Ordinal);
        Assert.DoesNotContain("visit=1", nextRun, StringComparison.Ordinal);
    }

    /// <summary>
    /// A cookie can stand for a login, so it travels only where a password may: a site elsewhere that sets one over plain
    /// http never gets it back, nor is it kept, and one that an earlier run kept for such a site stays at home.
    /// </summary>
    [Fact]
    public void Cookies_travel_only_where_a_password_may()
    {
        // Listens on IPv6 and IPv4 together, as the machine's name may lead to either. DualMode
        // has to be set before Start binds the socket.
        using var server = new TcpListener(IPAddress.IPv6Any, 0);
        server.Server.DualMode = true;
        server.Start();

        // This machine by its name, which counts as elsewhere, as every name but the loopback's does.
        var site = $"http://{Dns.GetHostName()}:{((IPEndPoint)server.LocalEndpoint).Port}";
        Assert.False(Http.IsPrivate(new Uri(site)));
        // Puts a cookie into the store as an earlier run would have left it: the site, a tab, then
        // the cookie's text. Its end is far off, so age is no reason to hold it back.
        ProtectedStore.Set("Http.Cookies", $"{site}/\tkept=1; Path=/; Expires=Fri, 01 Jan 2100 00:00:00 GMT");
        string Ask(string reply)
        {
            Http.Get($"{site}/config");
            var request = Answer(server, reply);
            Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(20)));
            Step();
            return request;
        }

        Assert.DoesNotContain("Cookie:", Ask(
            "HTTP/1.1 200 OK\r\nSet-Cookie: client=abc; Max-Age=3600; Path=/\r\nContent-Length: 0\r\n\r\n"), StringComparison.Ordinal);
        // The reply before this one set a cookie; this request shows that it is not sent back.
        Assert.DoesNotContain("Cookie:", Ask("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"), StringComparison.Ordinal);
        Assert.DoesNotContain("client=abc", ProtectedStore.Get("Http.Cookies"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Accepts one connection, reads the request and sends the reply as it stands. It expects a
    /// short request that arrives in one read of up to 4096 bytes. The connection closes on return,
    /// which is what cuts a reply short when it promised more.
    /// </summary>
    static string Answer(TcpListener server, string reply)
    {
        using var connection = server.AcceptSocket();
        var request = new byte[4096];
        var length = connection.Receive(request);
        connection.Send(Encoding.ASCII.GetBytes(reply));
        return Encoding.ASCII.GetString(request, 0, length);
    }
}
