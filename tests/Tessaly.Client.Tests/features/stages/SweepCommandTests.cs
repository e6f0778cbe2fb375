/*
 * Checks, through the client's requests to the sandbox server, what sweeping a stage, refilling
 * its tries and buying sweep packs cost and change. Each test logs in first, sets the player's
 * counters directly with OnServer, sends its requests and then compares the server's player with
 * the expected figures. The successful paths also read DataPort, because a reply has to update the
 * client's copy as well.
 */
using Tessaly.Sandbox;
using Stage = Tessaly.Sandbox.Stage;

namespace Tessaly.Client.Tests;

public sealed class SweepCommandTests : SandboxTest
{
    const int Dewdrop = 1011, Puffball = 1031;

    static JsonValue Sweep(int times, int cid = Dewdrop) => new() { ["modifiedNum"] = times, ["cid"] = cid };

    static Stage StageOf(Player player, int cid) => player.Get<Stage>(stage => stage.CopyID == cid);

    [Fact]
    public void A_sweep_buys_the_stamina_sweeps_and_tries_that_it_lacks_and_pays_each_sweep()
    {
        LogIn();
        // Five sweeps need 5 * 6 = 30 stamina, so 10 stamina, no tries and no sweeps make the
        // request buy all three.
        OnServer(player =>
        {
            (player.User.Action, player.User.NumAddAction, player.One<SweepAllowance>().RaidsNum) = (10, 0, 0);
            StageOf(player, Dewdrop).Num = 0;
        });
        // Read after the set-up and before the sweep, so that the differences below come from the
        // sweep alone.
        var (spar, gold) = OnServer(player => (player.User.Spar, player.User.Gold));

        var reply = Send("Raids.StartRaids", Sweep(5));

        var awards = reply["raidsAwards"].Rows.Select(award => award.ToString()).ToList();
        Assert.Equal(5, awards.Count);
        Assert.All(awards, award => Assert.StartsWith("exp:60,pexp:75,gold:300", award));
        Assert.Equal(
            (spar - 50 - 20 - 20, gold + 5 * 300, 10 + 60 - 5 * 6, 1, 99 - 5, 1, 10 - 5),
            OnServer(player => (player.User.Spar, player.User.Gold, player.User.Action, player.User.NumAddAction,
                StageOf(player, Dewdrop).Num, StageOf(player, Dewdrop).ResetNum, player.One<SweepAllowance>().RaidsNum)));
        Assert.Equal((spar - 90, 94), (DataPort.user.data.spar, DataPort.copy.GetSection(Dewdrop)?.num));
        Assert.True(DataPort.raids.userRaids?.recoveryET > 0);
    }

    /// <summary>
    /// Stamina is 100 unless the row has stamina purchases behind it, which leave 0 and force
    /// another purchase. The last row has stamina enough but no tries, with four refills already
    /// used.
    /// </summary>
    [Theory]
    [InlineData(Puffball, 1, 0, 0, 0, "Earn all three stars first.")]
    [InlineData(Dewdrop, 6, 0, 0, 0, "A stage is swept 1 to 5 times at once.")]
    [InlineData(Dewdrop, 1, 8, 99, 0, "No more stamina can be bought today.")]
    [InlineData(Dewdrop, 5, 0, 0, 4, "No more tries can be bought for this stage today.")]
    public void A_sweep_that_cannot_buy_what_it_lacks_is_refused_and_charges_nothing(
        int cid, int times, int staminaBought, int triesLeft, int refillsBought, string refusal)
    {
        LogIn();
        OnServer(player =>
        {
            (player.User.Action, player.User.NumAddAction) = (staminaBought > 0 ? 0 : 100, staminaBought);
            (StageOf(player, Dewdrop).Num, StageOf(player, Dewdrop).ResetNum) = (triesLeft, refillsBought);
        });
        var before = OnServer(player => (player.User.Spar, player.User.Action, player.One<SweepAllowance>().RaidsNum));

        Assert.Equal(refusal, Refused("Raids.StartRaids", Sweep(times, cid)));
        Assert.Equal(before, OnServer(player => (player.User.Spar, player.User.Action, player.One<SweepAllowance>().RaidsNum)));
    }

    [Fact]
    public void Refills_and_packs_are_priced_per_purchase_of_the_day_and_refills_are_limited_by_the_vip_level()
    {
        LogIn();
        OnServer(player => StageOf(player, Dewdrop).Num = 3);
        var spar = OnServer(player => player.User.Spar);

        for (var refill = 0; refill < 4; refill++)
            Send("Copy.AddChallengeNum", new() { ["cid"] = Dewdrop });
        Assert.Equal("No more tries can be bought for this stage today.", Refused("Copy.AddChallengeNum", new() { ["cid"] = Dewdrop }));
        // A refill sets the tries to 99 and does not add to them: four refills starting from 3
        // still leave 99.
        Assert.Equal((99, 4), (DataPort.copy.GetSection(Dewdrop)?.num, DataPort.copy.GetSection(Dewdrop)?.resetNum));

        var sweeps = DataPort.raids.userRaids?.raidsNum;
        for (var pack = 0; pack < 3; pack++)
            Send("Raids.AddRaidsNum");
        Assert.Equal((sweeps + 15, 3), (DataPort.raids.userRaids?.raidsNum, DataPort.raids.userRaids?.addRaidsNum));
        // The four refills cost 200 and the three packs 90. The refused fifth refill must not show
        // up in the sum.
        Assert.Equal(spar - (20 + 40 + 60 + 80) - (20 + 20 + 50), DataPort.user.data.spar);
    }
}
