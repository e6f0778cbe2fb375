/*
 * Checks DrawCycle, which holds back a second draw until the first is answered and gathers extra
 * awards to show later. TryStart and Settle depend on the server time, which the constructor fixes
 * at Now; Take collects, showExpAward publishes the sum, and OnFrame counts it down.
 */
namespace Tessaly.Client.Tests;

/// <summary>The guard against repeated draws and the extra awards that come up after the animation.</summary>
public sealed class DrawCycleTests : ClientTest
{
    const int Now = 1_000;

    public DrawCycleTests() => Singleton.Instance.curServerTime = Now;

    [Fact]
    public void A_reply_lets_the_next_draw_through_a_second_later()
    {
        var cycle = new DrawCycle(5);
        Assert.True(cycle.TryStart());
        Assert.False(cycle.TryStart());

        // The reply alone is not enough: within the same second a start is still refused.
        cycle.Settle();
        Assert.False(cycle.TryStart());
        Singleton.Instance.curServerTime = Now + 1;
        Assert.True(cycle.TryStart());
    }

    [Fact]
    public void Extras_of_several_draws_are_summed_by_kind_in_the_order_they_first_came()
    {
        var cycle = new DrawCycle(5);
        Assert.Equal("p_2001:1", cycle.Take(new() { ["awards"] = "p_2001:1", ["awards_extra"] = "i_1:5, i_2:1" }, "awards"));
        // Take returns the text under the given key, or null without one, and still adds the
        // extras: 5 + 3 = 8 for i_1.
        Assert.Null(cycle.Take(new() { ["awards_extra"] = "i_1:3" }, "awards"));
        Assert.Equal("", cycle.cardAwards);

        cycle.showExpAward();
        Assert.Equal(("i_1:8,i_2:1", 5), (cycle.showAwardStr, cycle.showAwardTime));
        Assert.Empty(cycle.expStr);
        // The constructor's 5 is the number of frames the text stays: four leave it standing and
        // the fifth clears it.
        for (var frame = 0; frame < 4; frame++)
            cycle.OnFrame();

        Assert.Equal("i_1:8,i_2:1", cycle.showAwardStr);
        cycle.OnFrame();
        Assert.Equal(("", 0), (cycle.showAwardStr, cycle.showAwardTime));
    }

    [Fact]
    public void Without_extras_nothing_comes_up()
    {
        var cycle = new DrawCycle(6);
        cycle.showExpAward();
        Assert.Equal(("", 0), (cycle.showAwardStr, cycle.showAwardTime));
    }
}
