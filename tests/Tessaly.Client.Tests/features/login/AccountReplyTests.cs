using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Client.Login;
using Tessaly.Engine.Platform;

namespace Tessaly.Client.Tests.Features.Login;

public sealed class AccountReplyTests : ClientTest
{
    public AccountReplyTests()
    {
        foreach (var key in new[] { 134, 135, 136, 139, 153, 154 })
            Terms.Add(Terms.English, $"Cover/{key}", $"cover {key}");
    }

    [Theory]
    [InlineData("-1", "cover 135")]
    [InlineData("0", "cover 134")]
    [InlineData("1001", "cover 136")]
    [InlineData("1004", "cover 139")]
    [InlineData("1018", "cover 153")]
    [InlineData("1019", "")]
    [InlineData(" 1004", "")]
    [InlineData("01004", "")]
    [InlineData("1004.0", "")]
    [InlineData("", "")]
    public void A_failure_reads_the_cover_text_of_its_code_only_as_the_code_is_written(string code, string text) =>
        Assert.Equal(text, SDK.Code2Msg(code));

    [Fact]
    public void No_answer_from_the_account_service_asks_the_player_to_log_in() =>
        Assert.Equal("cover 135", SDK.Code2Msg(new JsonValue { ["code"] = -1 }));

    /// <summary>
    /// A payment order that the service refuses is logged as an error line with its reply, so that a failed purchase can be
    /// traced, but never with the session key that the reply may carry.
    /// </summary>
    [Fact]
    public void A_refused_payment_order_is_logged_as_an_error_with_its_reply_but_not_its_secrets()
    {
        const string Refusal = """{"err":"out of stock","code":1009,"sessionkey":"k3y-of-the-player"}""";
        List<JsonValue> failed = [];
        Fetch($"HTTP/1.1 200 OK\r\nContent-Length: {Refusal.Length}\r\n\r\n{Refusal}", call => SDK.WWWFinished(call, _ => { }, failed.Add));

        Assert.Equal("1009", Assert.Single(failed).Text("code"));
        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("WWWFinished  ---", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("out of stock", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("k3y-of-the-player", line.Message, StringComparison.Ordinal);
    }

    /// <summary>The decoding hands a reply, or the want of one, to its caller before it writes its line of the log.</summary>
    [Theory]
    [InlineData(true, "http response:")]
    [InlineData(false, "http network unstable")]
    public void A_reply_reaches_its_caller_before_its_line_is_logged(bool isAnswered, string line)
    {
        const string Answer = """{"uid":"7"}""";
        var linesWhenCalled = -1;
        void Called(JsonValue _) => linesWhenCalled = Logged.Count(entry => entry.Message.StartsWith(line, StringComparison.Ordinal));
        Fetch(isAnswered ? $"HTTP/1.1 200 OK\r\nContent-Length: {Answer.Length}\r\n\r\n{Answer}" : null,
            call => SDK.HttpRequestFinished(call, Called, Called));

        Assert.Equal(0, linesWhenCalled);
        Assert.Single(Logged, entry => entry.Message.StartsWith(line, StringComparison.Ordinal));
    }

    /// <summary>Asks a server on this machine, which answers with the reply given, or a closed port where there is none.</summary>
    static void Fetch(string? reply, Action<HttpCall> finished)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/order";
        if (reply is null)
            server.Stop();

        Http.Get(address, finished);
        if (reply is not null)
        {
            using var connection = server.AcceptSocket();
            _ = connection.Receive(new byte[4096]);
            connection.Send(Encoding.UTF8.GetBytes(reply));
        }

        Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        Step();
    }
}
