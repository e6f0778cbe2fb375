/*
 * Runs the plan requests of the sandbox server end to end. The constructor logs in before either
 * test body runs; the tests then act through Send and Refused, and OnServer changes or reads the
 * player's stored state between requests. Progress picks the stored row of the purse plan, and
 * Text turns its lists into strings that compare by content.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class PlanServerTests : SandboxTest
{
    const int Purses = 106, Market = 111;

    public PlanServerTests() => LogIn();

    [Fact]
    public void A_single_top_up_fills_the_largest_line_it_reaches_and_each_purse_is_claimed_once()
    {
        Send("Plan.get", new() { ["pid"] = Purses });
        OnServer(player => player.User.Spartotal += 350);
        // Asking again after the total has risen by 350 brings the progress up to date. Both lists
        // then read 0,1: the purse sits at index 1 and is claimed as num 2.
        Send("Plan.get", new() { ["pid"] = Purses });
        Assert.Equal(("0,1", "0,1"), OnServer(player => (Text(Progress(player).Earned), Text(Progress(player).Gets))));

        Assert.Equal("spar:120,i_1218:2", Send("Plan.OnceRechargeAward", new() { ["pid"] = Purses, ["num"] = 2 }).Text("addWards"));
        Assert.Equal("No purse of that line is waiting.", Refused("Plan.OnceRechargeAward", new() { ["pid"] = Purses, ["num"] = 2 }));
        Assert.Equal("No purse of that line is waiting.", Refused("Plan.OnceRechargeAward", new() { ["pid"] = Purses, ["num"] = 1 }));
        Assert.Equal(("0,1", "0,0"), OnServer(player => (Text(Progress(player).OnceRecharge), Text(Progress(player).Gets))));
    }

    [Fact]
    public void A_market_limit_holds_within_its_period_and_starts_again_in_the_next()
    {
        var crate = new JsonValue { ["aid"] = 4, ["pid"] = Market };
        Send("Plan.buyShop", crate);
        Assert.Equal("Those goods are sold out.", Refused("Plan.buyShop", crate));

        // One day is enough to reach the next period of this limit, so cur must read 0 before the
        // same purchase is tried again.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, Send("Plan.getShopData", new() { ["pid"] = Market, ["isReset"] = true })["user_plan_shop"].Rows
            .Single(row => row["aid"].AsInt() == 4)["cur"].AsInt());
        Send("Plan.buyShop", crate);
    }

    static string Text(List<int> numbers) => string.Join(",", numbers);

    static PlanProgress Progress(Player player) => player.Get<PlanProgress>(row => row.Pid == Purses);
}
