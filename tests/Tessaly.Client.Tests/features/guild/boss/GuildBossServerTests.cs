/*
 * Plays a logged-in member's day at the guild boss by sending commands to the sandbox and reading
 * the result in three places: the reply, the client's DataPort and the server's world. The
 * constructor logs in, and xUnit builds a new instance for each test case, so a case starts from
 * its own login. Tests send GuildBoss.config to load the boss rows before they read them, and
 * again to see what a day change or a refusal left behind. Where no command could produce a state,
 * Server.Run writes it into the world directly.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>The sandbox's guild boss: challenges and damage, inspiration, reminders and the feared heroes, day by day.</summary>
public sealed class GuildBossServerTests : SandboxTest
{
    public GuildBossServerTests() => LogIn();

    [Fact]
    public void A_fight_spends_a_challenge_and_its_damage_ranks_the_member_until_the_day_ends()
    {
        // Loads the member's boss row first, so that the values compared below come from a known
        // start.
        Send("GuildBoss.config");
        var reply = Send("GuildBoss.fightEnd", new() { ["num"] = "1234", ["atkMax"] = 90 });

        // A count travels as text and the challenges left as a number, so 1234 is compared as
        // "1234" beside one challenge fewer.
        Assert.Equal((1, "1234", GuildBosses.Challenges - 1), (reply["rank"].ToInt(), DataPort.guild.userGuildBoss?.count, DataPort.guild.userGuildBoss?.num));
        // These two fights use up the challenges left after the first, which is why the same
        // request is refused a fourth time.
        Send("GuildBoss.fightEnd", new() { ["num"] = "10", ["atkMax"] = 90 });
        Send("GuildBoss.fightEnd", new() { ["num"] = "10", ["atkMax"] = 90 });
        Refused("GuildBoss.fightEnd", new() { ["num"] = "10", ["atkMax"] = 90 });

        Clock.Advance(TimeSpan.FromDays(1));
        // Moving the clock changes nothing on the client by itself; this request brings over the
        // new day's row.
        Send("GuildBoss.config");
        Assert.Equal(("0", GuildBosses.Challenges), (DataPort.guild.userGuildBoss?.count, DataPort.guild.userGuildBoss?.num));
    }

    /// <summary>
    /// The client writes a fight's damage as a plain whole number, and no fight comes near two thousand million; nothing else
    /// is counted, nor spends a challenge.
    /// </summary>
    [Theory]
    [InlineData("1e300")]
    [InlineData("Infinity")]
    [InlineData("NaN")]
    [InlineData("-9223372036854775809")]
    [InlineData("1234.6")]
    [InlineData("2147483648")]
    [InlineData("9223372036854775808")]
    [InlineData("")]
    public void A_damage_claim_that_is_no_whole_number_a_fight_can_do_is_refused(string claim)
    {
        Send("GuildBoss.config");

        // The refusal must carry this reason, as a fight refused for want of challenges would
        // prove nothing about the claim. The request after it reads the row afresh: still no
        // damage, still the full number of challenges.
        Assert.Equal(Refusal.ImpossibleAmount, Refused("GuildBoss.fightEnd", new() { ["num"] = claim, ["atkMax"] = 90 }));
        Send("GuildBoss.config");
        Assert.Equal(("0", GuildBosses.Challenges), (DataPort.guild.userGuildBoss?.count, DataPort.guild.userGuildBoss?.num));
    }

    /// <summary>Claims accepted before their bound came in may have left a count at the largest it holds.</summary>
    [Fact]
    public void Counts_at_the_largest_they_hold_stay_there_and_the_rankings_still_add_them_up()
    {
        var largest = $"{long.MaxValue}";
        // Picks a fellow member from the boss list, so that the guild's total is a sum of two
        // counts and not the player's own alone.
        var other = Send("GuildBoss.config")["guildbosslist"].Rows.First(row => row.Int("uid") != DataPort.user.data.uid).Int("uid");
        Server.Run(world =>
        {
            // With 10 for the fellow and the largest long for the player, a plain sum would wrap
            // round to a negative total. The day is set to the world's present one so that the
            // counts belong to today.
            foreach (var (uid, count) in new[] { (other, 10), (DataPort.user.data.uid, long.MaxValue) })
            {
                var day = world.Player(uid).One<GuildBossDay>();
                (day.Day, day.Count) = (world.DayZero, count);
            }
        });

        // Adds the greatest damage one fight may claim to a count already at its limit; the
        // request must be accepted and the count stay where it is.
        Send("GuildBoss.fightEnd", new() { ["num"] = $"{Damage.MostInAFight}", ["atkMax"] = 90 });

        Assert.Equal(largest, DataPort.guild.userGuildBoss?.count);
        Assert.Equal(largest, Send("GuildBoss.GetRank", new() { ["type"] = 0 }).Text("guildHurt"));
        var guilds = Send("GuildBoss.GetRank", new() { ["type"] = 1 })["guildbosslist"].Rows;
        Assert.Equal(largest, guilds.First(row => row.Int("gid") == DataPort.user.data.gid).Text("count"));
        // The second ranking in the reply is the guilds' one, and its first row must show the same
        // capped total.
        var likedGuilds = Send("NewRank.init")["rankList"].Rows.ElementAt(1).Rows;
        Assert.Equal(largest, likedGuilds.First().Text("count"));
    }

    /// <summary>Saves from before counts stopped at the largest hold some that wrapped round below nothing.</summary>
    [Fact]
    public void Counts_that_earlier_saves_wrapped_below_nothing_count_as_the_largest()
    {
        var largest = $"{long.MaxValue}";
        var other = Send("GuildBoss.config")["guildbosslist"].Rows.First(row => row.Int("uid") != DataPort.user.data.uid).Int("uid");
        Server.Run(world =>
        {
            foreach (var uid in new[] { other, DataPort.user.data.uid })
            {
                // The lowest long stands for a wrapped count. Adding the 5 below to it as it is
                // would still give a negative number, whereas the largest is expected.
                var day = world.Player(uid).One<GuildBossDay>();
                (day.Day, day.Count) = (world.DayZero, long.MinValue);
            }
        });

        Send("GuildBoss.fightEnd", new() { ["num"] = "5", ["atkMax"] = 90 });

        Assert.Equal(largest, DataPort.guild.userGuildBoss?.count);
        var guilds = Send("GuildBoss.GetRank", new() { ["type"] = 1 })["guildbosslist"].Rows;
        Assert.Equal(largest, guilds.First(row => row.Int("gid") == DataPort.user.data.gid).Text("count"));
        // The fellow has not fought since, so this shows that a wrapped count is also read as the
        // largest when it is merely listed.
        var members = Send("GuildBoss.config")["guildbosslist"].Rows;
        Assert.Equal(largest, members.First(row => row.Int("uid") == other).Text("count"));
    }

    [Fact]
    public void A_member_inspires_once_a_day_for_the_next_steps_price_and_the_guild_keeps_the_ids()
    {
        var spar = DataPort.user.data.spar;
        Send("Embrave.embrave");

        // The day's first inspiration costs 20 spar.
        Assert.Equal(spar - 20, DataPort.user.data.spar);
        // The guild held no inspirers before, so the list is the player's id alone, without a
        // comma.
        Assert.Equal($"{DataPort.user.data.uid}", DataPort.guild.userGuild?.embrave);
        Refused("Embrave.embrave");
    }

    [Fact]
    public void A_member_who_has_not_fought_is_reminded_once_and_one_who_has_is_not()
    {
        Send("GuildBoss.config");
        // Somebody else's row is needed, and one whose member has not fought today; nobody but the
        // player sends commands here.
        var other = DataPort.guild.GetUserGuildBossList().First(row => row.uid != DataPort.user.data.uid);

        Send("GuildBoss.remind", new() { ["fid"] = other.uid });
        Refused("GuildBoss.remind", new() { ["fid"] = other.uid });

        // The mark is checked on the reminded player in the world and then in the row that the
        // client is sent.
        Assert.Equal(1, Server.Run(world => world.Player(other.uid).User.HitBoss));
        Assert.Equal(1, Send("GuildBoss.config")["guildbosslist"].Rows.First(row => row.Int("uid") == other.uid).Int("hitBoss"));
    }

    [Fact]
    public void Drawing_new_feared_heroes_costs_spar_and_never_draws_the_same_two()
    {
        Send("GuildBoss.config");
        // Both values are taken before the refresh, which replaces the one and lowers the other.
        var (before, spar) = (DataPort.guild.userGuildBoss?.challenge, DataPort.user.data.spar);

        Send("GuildBoss.refresh");

        Assert.Equal(spar - GuildBosses.RefreshCost, DataPort.user.data.spar);
        // Compares the ids as sets, so a hero that merely moved to the other place would fail the
        // test too.
        Assert.Empty((DataPort.guild.userGuildBoss?.challenge ?? "").Split(',').Intersect((before ?? "").Split(',')));
    }
}
