/*
 * Plays the ladder against the sandbox server: challenges, sweeps, purchases, rankings and the
 * settling window. The server tests log in first, since OnServer and Send both work for the
 * current player. Several write the offered opponents into LadderStanding themselves, so that they
 * know which uids the next request will accept. Replies are then compared with LadderRules,
 * LadderBoard or the stored standing.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class LadderServerTests : SandboxTest
{
    [Fact]
    public void The_server_ends_only_a_fight_it_started_and_sweeps_only_the_weakest_for_a_vip()
    {
        LogIn(PlayerStart.Newcomer);
        var offered = OnServer(player =>
        {
            // Storing the offer is what lets the later requests be judged against it. The list
            // runs towards the weakest, so index 3 is the one that may be swept.
            var standing = player.One<LadderStanding>();
            standing.Offered = player.Use<LadderBoard>().Opponents(player, null);
            return standing.Offered;
        });

        Assert.Contains("never started", Refused("Ladder.fightEnd", new() { ["puid"] = offered[0], ["isWin"] = 1 }));
        Assert.Contains("VIP", Refused("Ladder.fightEnd", new() { ["puid"] = offered[3], ["isWin"] = 1, ["isRaids"] = 1 }));
        // The sweep of index 3 was refused for want of VIP alone; from here on only the choice of
        // opponent can be at fault.
        OnServer(player => player.User.Vip = 1);
        Assert.Contains("weakest", Refused("Ladder.fightEnd", new() { ["puid"] = offered[0], ["isWin"] = 1, ["isRaids"] = 1 }));
        Assert.Contains("not among", Refused("Ladder.ReadyFight", new() { ["puid"] = 1 }));

        Send("Ladder.fightEnd", new() { ["puid"] = offered[3], ["isWin"] = 1, ["isRaids"] = 1 });
        // The refused requests above must not have used up a challenge; only the accepted sweep
        // counts.
        Assert.Equal(LadderRules.DailyChallenges - 1, OnServer(player => player.One<LadderStanding>().Count));
    }

    /// <summary>The records name the bot that was beaten in the reader's language, whichever language they were kept in.</summary>
    [Fact]
    public void A_record_names_its_opponent_in_the_language_of_the_game_that_reads_it()
    {
        LogIn(PlayerStart.Newcomer);
        var weakest = OnServer(player =>
        {
            player.User.Vip = 1;
            var standing = player.One<LadderStanding>();
            standing.Offered = player.Use<LadderBoard>().Opponents(player, null);
            return standing.Offered[^1];
        });
        // The name is taken from the bot's own stored user, before the language changes, and later
        // put through Words.In to give the expected text.
        var name = Server.With(weakest, bot => bot.User.Name);
        Send("Ladder.fightEnd", new() { ["puid"] = weakest, ["isWin"] = 1, ["isRaids"] = 1 });

        VersionInit.Profile.languageType = VersionEnum.LanguageType.zh_TW;
        var record = Send("Ladder.getRecord").Get("record")!.Rows[0];
        // The content is split at its commas, and index 2 holds the opponent's name. The pattern
        // after it catches a name left in Latin letters.
        var named = record.Text("content").Split(',')[2];
        Assert.Equal((weakest, Words.In(name, Tongue.TraditionalChinese)), (record.Int("uid"), named));
        Assert.DoesNotMatch("[A-Za-z]", named);
    }

    [Fact]
    public void Purchases_cost_more_each_time_and_stop_at_the_vip_levels_limit()
    {
        LogIn(PlayerStart.Newcomer);
        OnServer(player => (player.User.Spar, player.User.Vip) = (1000, 0));
        Send("Ladder.InitLadder");

        // ToList sends the purchases once and in order; a lazy sequence would buy again each time
        // it was read.
        var prices = Enumerable.Range(0, LadderRules.Purchases(0)).Select(_ => Send("Ladder.BuyCount")).ToList();

        // The default of -1 keeps a missing addCount apart from a true 0. Two replies, 1 and then
        // 0 left, also fix the limit at VIP 0 as two purchases.
        Assert.Equal([1, 0], prices.Select(reply => reply.Int("addCount", -1)));
        Assert.Equal(1000 - LadderRules.Price(0) - LadderRules.Price(1), OnServer(player => player.User.Spar));
        Assert.Contains("No more", Refused("Ladder.BuyCount"));
    }

    [Fact]
    public void The_top_bots_teams_stand_near_a_veterans_power_and_the_bottom_ones_far_below()
    {
        LogIn(PlayerStart.Veteran);
        Send("Ladder.InitLadder");

        (int Claimed, int Counted) TeamOf(int rank)
        {
            var uid = OnServer(player =>
            {
                var bot = player.Use<LadderBoard>().HolderOf(rank).Uid;
                player.One<LadderStanding>().Offered = [bot];
                return bot;
            });
            var opponent = new FightPlayerVO();
            foreach (var player in Send("Ladder.ReadyFight", new() { ["puid"] = uid }).Get("players")!.Rows)
                opponent.SetData(player, FightStartTypeEnum.Ladder);

            return (opponent.fight, LadderController.ShownHeroes(opponent.listUserPets).Sum(hero => hero.FightPower));
        }

        var veteran = User_pet.UserLadderPower;
        var (top, bottom) = (TeamOf(1), TeamOf(LadderBoard.BotCount));

        // With a veteran of 10000, the top team must count between 8500 and 12000 and the bottom
        // one at most 3000. The claimed power may stray from the counted one by a fifth either
        // way.
        Assert.InRange(top.Counted, veteran * 0.85, veteran * 1.2);
        Assert.InRange(bottom.Counted, 0, veteran * 0.3);
        Assert.All([top, bottom], team => Assert.InRange(team.Claimed, team.Counted * 0.8, team.Counted * 1.2));
    }

    [Theory]
    [InlineData("Pk")]
    [InlineData("Fight")]
    public void Every_ranking_row_carries_the_ladder_points_of_its_rank(string type)
    {
        LogIn(PlayerStart.Newcomer);

        var rows = Send("Ranking.getRanking", new() { ["type"] = type }).Get("ranking")!.Rows.ToList();
        // The range goes one rank beyond the number of bots. ToDictionary throws if two ranks
        // share a holder, so this also checks that each uid has a single place.
        var rankOf = OnServer(player => Enumerable.Range(1, LadderBoard.BotCount + 1)
            .ToDictionary(rank => player.Use<LadderBoard>().HolderOf(rank).Uid, rank => rank));

        Assert.Equal(rows.Select(row => $"{LadderRules.Points(rankOf[row.Int("uid", 0)])}"), rows.Select(row => row.Text("lp")));
        Assert.Equal("1000", rows.Single(row => rankOf[row.Int("uid", 0)] == 1).Text("lp"));
    }

    /// <summary>
    /// The text gives a start and a length in minutes. 23.50 with 10 covers minutes 1430 to 1439
    /// and stops at midnight, while 23.55 with 10 runs on into the next day, so minute 3 is inside.
    /// </summary>
    [Theory]
    [InlineData("23.50,10", 23 * 60 + 50, true)]
    [InlineData("23.50,10", 23 * 60 + 59, true)]
    [InlineData("23.50,10", 0, false)]
    [InlineData("23.55,10", 3, true)]
    public void The_settling_window_holds_its_start_and_not_its_end(string window, int minute, bool holds) =>
        Assert.Equal(holds, new BalanceRow("Ladder", window).Holds(minute));
}
