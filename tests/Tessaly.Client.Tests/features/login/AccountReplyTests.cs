using Tessaly.Client.Login;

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
}
