using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>The damage that the world boss's fight ends claim, as the sandbox counts it.</summary>
public sealed class WorldBossDamageTests : SandboxTest
{
    public WorldBossDamageTests()
    {
        LogIn();
        Send("WorldBoss.init");
    }

    long Total => OnServer(player => player.One<BossDay>().Total);

    /// <summary>The client writes a fight's damage as a plain whole number; nothing else is counted, nor ends the fight.</summary>
    [Theory]
    [InlineData("1e300")]
    [InlineData("Infinity")]
    [InlineData("-9223372036854775809")]
    [InlineData("12.5")]
    [InlineData("2147483648")]
    [InlineData("9223372036854775808")]
    public void A_claim_that_is_no_whole_number_a_fight_can_do_is_refused_and_the_fight_stays_open(string claim)
    {
        Send("WorldBoss.accept_self");

        Assert.Equal(Refusal.ImpossibleAmount, Refused("WorldBoss.endfight", End(claim)));
        Send("WorldBoss.endfight", End("1200"));
        Assert.Equal((1200, 1), (Total, OnServer(player => player.One<BossDay>().Times)));
    }

    /// <summary>Claims accepted before their bound came in may have left a total at the largest it holds.</summary>
    [Fact]
    public void Less_than_nothing_counts_as_nothing_and_a_total_at_the_largest_it_holds_stays_there()
    {
        Send("WorldBoss.accept_self");
        Send("WorldBoss.endfight", End("-5"));
        Assert.Equal(0, Total);

        OnServer(player => { player.One<BossDay>().Total = long.MaxValue; });
        Send("WorldBoss.accept_self");
        Send("WorldBoss.endfight", End($"{Damage.MostInAFight}"));

        Assert.Equal(long.MaxValue, Total);
        Assert.Equal($"{long.MaxValue}", DataPort.worldBoss.userWorldBossRank?.total);
    }

    /// <summary>Saves from before counts stopped at the largest hold some that wrapped round below nothing.</summary>
    [Fact]
    public void A_total_and_a_helps_count_that_earlier_saves_wrapped_below_nothing_count_as_the_largest()
    {
        OnServer(player => (player.One<BossDay>().Total, player.One<BossDay>().Fid, player.One<BossDay>().Hurt) = (long.MinValue, [7], [long.MinValue]));

        Send("WorldBoss.init");

        Assert.Equal((long.MaxValue, long.MaxValue), OnServer(player => (player.One<BossDay>().Total, player.One<BossDay>().Hurt[0])));
    }

    JsonValue End(string hurt) => new() { ["uid"] = DataPort.user.data.uid, ["fid"] = DataPort.user.data.uid, ["hurt"] = hurt };
}
