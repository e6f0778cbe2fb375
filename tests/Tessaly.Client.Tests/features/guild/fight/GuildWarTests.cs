/*
 * Takes a guild war through its phases in the sandbox: teams are set, StepNow opens the fight,
 * attacks are started and ended, and another StepNow settles the winner. Commands go through Send
 * and Refused as a client's would, while OnServer reads or moves the war for what no command
 * shows. Most fight tests begin with Attack, which leaves one fight open between the first teams
 * of both guilds and returns their ids. The helpers at the end read both guilds' teams from the
 * current war.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>The sandbox's guild fight as a member plays it: teams, attacks, the end of a fight and the thumbs-up after.</summary>
public sealed class GuildWarTests : SandboxTest
{
    public GuildWarTests() => LogIn();

    /// <summary>
    /// Asks the server anew at each use. The tests slice this array up to index 6, so the player
    /// must start with at least six heroes above level 0; fewer would make the slices throw.
    /// </summary>
    int[] Heroes => OnServer(player => player.All<Hero>().Where(hero => hero.Lv > 0).Select(hero => hero.Pid).Take(6).ToArray());

    [Fact]
    public void A_team_needs_three_heroes_of_the_players_own_that_stand_in_no_other_team()
    {
        Send("GuildFight.open");
        var heroes = Heroes;
        Send("GuildFight.setFormation", Team(1, heroes[..3]));

        // The third hero of team 1 is asked for again, which alone must spoil an otherwise full
        // team.
        Refused("GuildFight.setFormation", Team(2, [heroes[2], heroes[3], heroes[4]]));
        // A 0 is an empty place, so this team has two heroes.
        Refused("GuildFight.setFormation", Team(2, [heroes[3], heroes[4], 0]));
        // An id written as 1e3 is not read as 1000; the request is refused as an impossible
        // amount.
        Assert.Equal(Refusal.ImpossibleAmount, Refused("GuildFight.setFormation", new() { ["id"] = 2, ["pid"] = $"{heroes[3]},1e3,", ["ft"] = 1 }));
        Send("GuildFight.setFormation", Team(2, heroes[3..6]));
        // Team 2 exists once, from the last request, and the refused ones left no team behind.
        Assert.Equal([1, 2], OnServer(player => player.All<GuildFightTeam>().Select(team => team.Teamid).Order().ToList()));
    }

    /// <summary>
    /// The shares go to the winner's places, times 100, and the loser's team ends at 0: with win 0,
    /// "0.5,0,1" gives the enemy 50,0,100. A share of 0.004 would be 0.4 and is kept as 1, so a
    /// small remainder does not turn into nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "1,0.5,0.25", "100,50,25", "0,0,0")]
    [InlineData(1, "0.004,1,1,0,0,0", "1,100,100", "0,0,0")]
    [InlineData(0, "0.5,0,1", "0,0,0", "50,0,100")]
    public void A_fights_end_gives_each_place_the_health_the_client_reports(int win, string blood, string own, string enemy)
    {
        var (mine, theirs) = Attack();

        Send("GuildFight.endFight", new() { ["id"] = mine, ["enemyid"] = theirs, ["win"] = win, ["wft"] = 0, ["blood"] = blood });

        var (left, right) = OnServer(player => (Blood(player, mine), Blood(player, theirs)));
        Assert.Equal((own, enemy), (left, right));
        // Looks at both guilds' teams, since a fight marks more than the player's own.
        Assert.DoesNotContain(OnServer(player => Everyone(player)), team => team.Isfight);
    }

    /// <summary>A share of health that is no number is refused with the servers' usual answer, and the fight can still end.</summary>
    [Fact]
    public void A_fights_end_whose_health_is_no_number_is_refused_and_leaves_the_fight_open()
    {
        var (mine, theirs) = Attack();
        // Builds a new request on each call, in which the health shares alone differ.
        JsonValue End(string blood) => new() { ["id"] = mine, ["enemyid"] = theirs, ["win"] = 1, ["wft"] = 0, ["blood"] = blood };

        // The bad share stands second, behind a good one, so a server that stored places as it
        // read them would have changed something before refusing.
        foreach (var share in new[] { "full", "NaN", "Infinity", "-Infinity", "1e300" })
            Assert.Equal(Refusal.ImpossibleAmount, Refused("GuildFight.endFight", End($"1,{share},1,0,0,0")));

        Assert.Contains(OnServer(player => Everyone(player)), team => team.Isfight);

        Send("GuildFight.endFight", End("1,1,1,0,0,0"));
        // The first accepted report decides the health; nothing of the five refused ones remains.
        Assert.Equal("100,100,100", OnServer(player => Blood(player, mine)));
    }

    [Fact]
    public void A_team_in_a_fight_or_beaten_is_not_attacked_again()
    {
        var (mine, theirs) = Attack();
        // Attack has left both teams in a fight, so the same pair cannot start another.
        Refused("GuildFight.startFight", new() { ["id"] = mine, ["enemyid"] = theirs });

        Send("GuildFight.endFight", new() { ["id"] = mine, ["enemyid"] = theirs, ["win"] = 1, ["wft"] = 0, ["blood"] = "1,1,1,0,0,0" });

        // The win took the enemy team to no health. The text is checked because a refusal for a
        // fight still open would look the same otherwise.
        Assert.Contains("beaten", Refused("GuildFight.startFight", new() { ["id"] = mine, ["enemyid"] = theirs }));
    }

    [Fact]
    public void The_guild_with_more_teams_standing_wins_and_its_members_get_the_winners_award_by_mail()
    {
        var (mine, theirs) = Attack();
        Send("GuildFight.endFight", new() { ["id"] = mine, ["enemyid"] = theirs, ["win"] = 1, ["wft"] = 0, ["blood"] = "1,1,1,0,0,0" });
        // Must be counted before the next step, because the expected winner is worked out from the
        // teams standing when the war is settled.
        var standing = OnServer(player => Standing(player));

        // Attack made the step into the fight phase; this one ends the fight and sends the
        // letters.
        OnServer(player => player.Use<GuildWars>().StepNow());

        var (war, letters) = OnServer(player => (player.Use<GuildWars>().Current(), player.All<Letter>().Select(letter => letter.Prizes).ToList()));
        // With as many teams standing on both sides no guild wins, and the winner is 0.
        var winner = standing.Home > standing.Away ? war.Home : standing.Home < standing.Away ? war.Away : 0;
        Assert.Equal(winner, war.Winner);
        // The player's guild is the home side. It expects 300 coins for a win and 100 otherwise, a
        // draw included.
        Assert.Contains(winner == war.Home ? "consCoin:300" : "consCoin:100", letters);
    }

    [Fact]
    public void A_thumbs_up_goes_once_to_each_fellow_member_and_as_often_a_day_as_the_vip_level_allows()
    {
        OnServer(player =>
        {
            // Brings up the current war, then steps it twice: into the fight and out of it, since
            // thumbs-up come after the end.
            player.Use<GuildWars>().Current();
            player.Use<GuildWars>().StepNow();
            player.Use<GuildWars>().StepNow();
        });
        var fellows = OnServer(player => player.Use<Guilds>().RequireOwn().Members.Where(uid => uid != player.Uid).ToList());
        // The limit comes from the table row of the player's VIP level, so the test follows the
        // table and not a fixed number.
        var allowance = Db.First<Base_vip>($"lv={DataPort.user.data.vip}")?.thumbs ?? 0;

        Send("GuildFight.thumbs", new() { ["eid"] = fellows[0] });
        Refused("GuildFight.thumbs", new() { ["eid"] = fellows[0] });
        Refused("GuildFight.thumbs", new() { ["eid"] = DataPort.user.data.uid });
        // The first fellow has used one thumbs-up already, so one fewer than the allowance is left
        // to give.
        foreach (var fellow in fellows.Skip(1).Take(allowance - 1))
            Send("GuildFight.thumbs", new() { ["eid"] = fellow });

        // The two refusals above must not have been counted. This needs a guild with at least as
        // many fellows as the allowance.
        Assert.Equal(allowance, OnServer(player => Guilds.Row(player)?.Num));
        // The limit itself can be tried only if a fellow remains who has had no thumbs-up yet.
        if (fellows.Count > allowance)
            Refused("GuildFight.thumbs", new() { ["eid"] = fellows[allowance] });
    }

    [Fact]
    public void The_bots_guild_attacks_once_every_twenty_minutes_of_the_fight_and_not_for_the_time_cut_off_by_ending_it_early()
    {
        Send("GuildFight.open");
        Send("GuildFight.setFormation", Team(1, Heroes[..3]));
        Send("GuildFight.setFormation", Team(2, Heroes[3..6]));
        // This step opens the fight, so the twenty minutes are measured from here.
        var before = OnServer(player => Beaten(player.Use<GuildWars>().StepNow(), player));

        Clock.Advance(TimeSpan.FromMinutes(19));
        var early = OnServer(player => Beaten(player.Use<GuildWars>().Current(), player));
        // Makes 40 minutes in all, two full intervals. Nothing touched the war in between, so
        // reading it once must catch up on both raids.
        Clock.Advance(TimeSpan.FromMinutes(21));
        var (war, after) = OnServer(player =>
        {
            var now = player.Use<GuildWars>().Current();
            return (now, Beaten(now, player));
        });

        Assert.Equal(0, before);
        Assert.Equal(0, early);
        Assert.Equal(2, war.Raids);
        Assert.Equal(2, after);
        // The raids are also credited to the home members: entries 1 and 2 of their scores add up
        // to 2 over the guild. A member without a row counts as 0.
        var defended = OnServer(player => player.Use<GuildWars>().Members(war.Home).Sum(member => Guilds.Row(member) is { } row ? row.Score[1] + row.Score[2] : 0));
        Assert.Equal(2, defended);
        // Ending the fight now skips its remaining time, and the raids that would have fallen in
        // it must not be made up.
        Assert.Equal(2, OnServer(player => Beaten(player.Use<GuildWars>().StepNow(), player)));
    }

    /// <summary>How many teams of both guilds have been beaten.</summary>
    static int Beaten(GuildWar war, Player player)
    {
        var wars = player.Use<GuildWars>();
        // Places where no team is formed are left out, so that an empty one is not taken for a
        // beaten team.
        return wars.Teams(war, war.Home).Concat(wars.Teams(war, war.Away)).Count(team => team.IsFormed && team.IsBeaten);
    }

    static JsonValue Team(int id, int[] pids) => new() { ["id"] = id, ["pid"] = string.Join(',', pids), ["ft"] = 30000 };

    /// <summary>Sets the player's first team, starts the fight phase and attacks the enemy's first team.</summary>
    (int Mine, int Theirs) Attack()
    {
        // The team is set before the step because its id is read right after it; without a team
        // the index below would throw.
        Send("GuildFight.open");
        Send("GuildFight.setFormation", Team(1, Heroes[..3]));
        var (mine, theirs) = OnServer(player =>
        {
            var war = player.Use<GuildWars>().StepNow();
            return (player.All<GuildFightTeam>()[0].Id, player.Use<GuildWars>().Teams(war, war.Away)[0].Id);
        });
        var reply = Send("GuildFight.startFight", new() { ["id"] = mine, ["enemyid"] = theirs });
        // The reply carries the three heroes of a team, which shows that the fight really began.
        Assert.Equal(3, reply["players"]["pets"].Count);
        return (mine, theirs);
    }

    static List<GuildFightTeam> Everyone(Player player)
    {
        var wars = player.Use<GuildWars>();
        var war = wars.Current();
        return [.. wars.Teams(war, war.Home), .. wars.Teams(war, war.Away)];
    }

    /// <summary>
    /// Gives the health of each place as text, such as "100,50,25". The team must belong to the
    /// current war, or First throws.
    /// </summary>
    static string Blood(Player player, int id) => string.Join(',', Everyone(player).First(team => team.Id == id).Blood);

    static (int Home, int Away) Standing(Player player)
    {
        var wars = player.Use<GuildWars>();
        var war = wars.Current();
        return (wars.Teams(war, war.Home).Count(team => team.IsStanding), wars.Teams(war, war.Away).Count(team => team.IsStanding));
    }
}
