/*
 * Checks the load test's helpers: that it is off by default, how its user ids run, and what its
 * request log shows.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Client.Tests;

public sealed class LoadTestTests : ClientTest
{
    [Fact]
    public void The_load_test_stays_off_and_leaves_the_link_to_the_login()
    {
        Assert.False(ST.isOpen);
        Assert.False(ST.T(""));
    }

    [Fact]
    public void Test_users_count_up_and_start_again_where_their_range_ends()
    {
        var login = TestIds.Login();
        // The counter steps before it returns, so the first id is one above the start, 200040. Of
        // the 2561 ids that follow, the last but one is 202601; the next step would reach 202602,
        // so the counter returns 200040 instead.
        Assert.Equal(200041, login.Next());
        var ids = Enumerable.Range(0, 202602 - 200041).Select(_ => login.Next()).ToList();
        Assert.Equal(202601, ids[^2]);
        Assert.Equal(200040, ids[^1]);
        Assert.Equal(200041, login.Next());

        var fight = TestIds.Fight();
        Assert.Equal(202745, fight.Next());
        Assert.Equal(202744, Enumerable.Range(0, 212744 - 202745).Select(_ => fight.Next()).ToList()[^1]);
        Assert.Equal(202745, TestIds.Register().Next());
    }

    [Fact]
    public void The_log_line_of_a_request_leaves_the_session_keys_out()
    {
        var shown = JsonValue.Parse(ST.Logged(new JsonValue { ["uid"] = "200041", ["sessionkey"] = "s3cret", ["dsessionkey"] = "k3y" }));
        Assert.Equal(("200041", "", ""), (shown.Text("uid"), shown.Text("sessionkey"), shown.Text("dsessionkey")));
    }
}
