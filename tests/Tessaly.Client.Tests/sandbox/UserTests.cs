/*
 * Sends a player's commands to the sandbox server and checks both what the client then holds and
 * what the server keeps. The constructor logs in a newcomer before each test. `Send` and `Refused`
 * go the client's way, `OnServer` works on the player's state directly, and `Clock` is moved by
 * hand.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class UserTests : SandboxTest
{
    public UserTests() => LogIn(PlayerStart.Newcomer);

    static Client.Data.User Me => DataPort.user.data;

    [Fact]
    public void A_purchase_goes_by_the_price_table_and_only_what_changed_comes_back()
    {
        // Taken before the command, because its reply changes what `Me` reads.
        var (spar, stamina) = (Me.spar, Me.action);
        var price = Assert.IsType<Base_cost_get>(Db.First<Base_cost_get>("type=1 and num=1"));
        var reply = Send("Main.addAction");

        Assert.Equal((spar - price.cost, stamina + price.get), (Me.spar, Me.action));
        Assert.Equal(["action", "numAddAction", "spar"], reply["user"].Keys.Order());
    }

    [Fact]
    public void A_refused_command_leaves_nothing_behind()
    {
        OnServer(player => player.User.Spar = 0);
        Refused("Main.addAction");

        Assert.Equal(0, OnServer(player => player.User.NumAddAction));
    }

    [Fact]
    public void Purchases_are_limited_by_the_day()
    {
        OnServer(player => player.Grant("spar:100000"));
        // A missing row gives null, and null > 0 is false, so the loop would then buy nothing.
        for (var left = Db.First<Base_vip>("lv=0")?.buyPhyT; left > 0; left--)
            Send("Main.addAction");

        Refused("Main.addAction");
        Clock.Advance(TimeSpan.FromDays(1));
        Send("Main.addAction");
        // One, not the limit plus one: the count starts again with the new day.
        Assert.Equal(1, Me.numAddAction);
    }

    [Fact]
    public void Stamina_comes_back_from_when_it_was_spent_up_to_the_cap()
    {
        var cap = Me.action;
        // An hour at full stamina must not count towards what is spent after it.
        Clock.Advance(TimeSpan.FromHours(1));
        OnServer(player => player.Charge("action:10"));

        // The numbers fit one point in 300 seconds: 650 bring two and leave 50 over, which the
        // next 250 complete to a third, and 9000 stop at the cap.
        foreach (var (seconds, missing) in new[] { (650, 8), (250, 7), (9000, 0) })
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Send("Action.Renew");
            Assert.Equal(cap - missing, Me.action);
        }
    }

    [Fact]
    public void The_free_helpings_follow_the_time_of_day()
    {
        // The extra 24 hours keep the step forward at any hour: from 20:00 it is 23 hours, to
        // 19:00 the next day.
        Clock.Advance(TimeSpan.FromHours(24 + 19) - Clock.GetUtcNow().TimeOfDay);

        Assert.Equal("1,0,3", Send("ActionGet.getActionData")["user_action_get"].Text("status"));
    }

    [Fact]
    public void Experience_carries_over_several_levels()
    {
        // A level's row holds the cost of reaching it, so the sum pays for levels 2 and 3 and
        // leaves 1.
        OnServer(player => player.Grant($"exp:{Db.All<Base_exp>("lv in (2, 3)").Sum(level => level.exp) + 1}"));
        Send("Action.Renew");

        Assert.Equal((3, 1), (Me.lv, Me.exp));
    }

    [Theory]
    [InlineData("gold:3000,i_1:1000,spar:100", true)]
    [InlineData("gold:3000,gold:3000", false)]
    [InlineData("gold:3000,i_1:3000", false)]
    [InlineData("gold:-5", false)]
    public void A_price_is_paid_whole_or_not_at_all(string price, bool isPaid)
    {
        // `gold` and `i_1` draw on the same 5000: 3000 and 1000 leave 1000, while 3000 twice is
        // refused although either alone could be paid.
        OnServer(player => (player.User.Gold, player.User.Spar) = (5000, 100));
        var refusal = Record.Exception(() => OnServer(player => player.Charge(price)));

        Assert.Equal(isPaid, refusal is not Refusal);
        Assert.Equal(isPaid ? 1000 : 5000, OnServer(player => player.User.Gold));
    }
}
