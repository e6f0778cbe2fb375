using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class BuyBackServerTests : SandboxTest
{
    public BuyBackServerTests() => LogIn();

    /// <summary>A day with one chest opened and one stamina bought, of a VIP 0 who may buy two.</summary>
    void MissADay()
    {
        OnServer(player => (player.User.Vip, player.User.NumAddAction, player.One<LivenessChests>().Status) = (0, 1, [1, 0, 0, 0]));
        Clock.Advance(TimeSpan.FromDays(1));
        Send("Action.Renew");
    }

    [Fact]
    public void The_chests_left_shut_and_the_stamina_not_bought_become_offers_when_the_day_turns()
    {
        MissADay();
        var offers = OnServer(player => player.All<BuyBackOffer>().Select(offer => (offer.Bid, offer.Num, offer.Param)).ToList());
        Assert.Equal([(2, 1, ""), (3, 1, ""), (4, 1, ""), (5, 1, "2")], offers);
        Assert.Equal(4, DataPort.bugBack.UserBuyback.Count);
    }

    [Fact]
    public void An_offer_is_bought_up_once_at_its_price_and_runs_out_after_three_days()
    {
        MissADay();
        var stamina = OnServer(player => player.Get<BuyBackOffer>(offer => offer.Bid == 5).Id);
        var spar = OnServer(player => player.User.Spar);

        // One purchase was made that day, so the helping left costs the second one's price.
        Assert.Equal("action:60", Send("BuyBack.update_buyback", new() { ["id"] = stamina }).Text("addWards"));
        Assert.Equal(spar - 50, OnServer(player => player.User.Spar));
        Assert.True(DataPort.bugBack.UserBuyback.Single(offer => offer.id == stamina).isGet);
        Assert.Equal("That has been bought back already.", Refused("BuyBack.update_buyback", new() { ["id"] = stamina }));

        // Three days on, the day's offers have gone, and only those of the last day are left.
        var chest = OnServer(player => player.Get<BuyBackOffer>(offer => offer.Bid == 2).Id);
        Clock.Advance(TimeSpan.FromDays(3));
        Send("Action.Renew");
        Assert.Equal("You do not have that.", Refused("BuyBack.update_buyback", new() { ["id"] = chest }));
        Assert.Equal([1, 2, 3, 4, 5], OnServer(player => player.All<BuyBackOffer>().Select(offer => offer.Bid)));
    }
}
