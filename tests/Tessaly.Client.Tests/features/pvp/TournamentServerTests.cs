/*
 * Takes the sandbox tournament through enrolment, qualifying, bracket, betting and its restart.
 * GetData opens the player's view of the tournament, EndStages or the clock moves it on, and later
 * requests are checked in the stage reached. There are nine stages: one step from the start opens
 * qualifying, three open the bracket, eight reach the closing stage, and a ninth begins the next
 * tournament. The schedule, field and bracket live on the server, so the tests read them through
 * OnServer to work out what a reply should hold.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class TournamentServerTests : SandboxTest
{
    /// <summary>
    /// Steps the schedule directly, without moving the clock, so a test reaches a stage whatever
    /// the lengths of those before it.
    /// </summary>
    void EndStages(int times = 1) => OnServer(player =>
    {
        for (var i = 0; i < times; i++)
            player.Use<TournamentSchedule>().Step();
    });

    [Fact]
    public void A_team_takes_only_owned_heroes_once_and_fights_its_qualifying_battle_once()
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        var heroes = OnServer(player => player.All<Hero>().Where(hero => hero.Lv > 0).Select(hero => hero.Pid).Take(3).ToList());

        // The formation lists one hero id per slot, and 0 leaves a slot empty.
        Send("FightServers.SetFormation", new() { ["tid"] = 1, ["f"] = $"{heroes[0]},0,{heroes[1]}", ["fight"] = 9000 });
        Assert.Contains("one team", Refused("FightServers.SetFormation", new() { ["tid"] = 2, ["f"] = $"{heroes[0]},0,0", ["fight"] = 1 }));
        // A hero that the player does not own is refused with the same words as one already placed
        // in another team.
        Assert.Contains("one team", Refused("FightServers.SetFormation", new() { ["tid"] = 2, ["f"] = "2999,0,0", ["fight"] = 1 }));
        // The third hero is owned and unused, so the lock on team 3 is the only ground for
        // refusal.
        Assert.Contains("locked", Refused("FightServers.SetFormation", new() { ["tid"] = 3, ["f"] = $"{heroes[2]},0,0", ["fight"] = 1 }));
        // Enrolment is still running here; the same refusal serves before qualifying opens as
        // after it has closed.
        Assert.Contains("qualifying is over", Refused("FightServers.FightEnd", new() { ["win"] = 1, ["tid"] = 1, ["hurt"] = 5 }));

        EndStages();
        var reply = Send("FightServers.FightEnd", new() { ["win"] = true, ["tid"] = 1, ["hurt"] = 123456 });
        Assert.Equal(123456, reply.Get("fs_qualifying")!.Get("myTeam")![0]!.Int("hurt"));
        Assert.Contains("already", Refused("FightServers.FightEnd", new() { ["win"] = 1, ["tid"] = 1, ["hurt"] = 999999 }));
        // Team 2 never got a formation, since both attempts above were refused.
        Assert.Contains("not enrolled", Refused("FightServers.FightEnd", new() { ["win"] = 1, ["tid"] = 2, ["hurt"] = 5 }));
    }

    [Fact]
    public void The_bracket_pairs_the_best_against_the_last_and_each_round_sends_its_winners_on()
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        EndStages(3);

        // The bracket names players by uid only, so this map turns its pairs back into seeds.
        var seeds = OnServer(player => player.Use<TournamentField>().Entrants.ToDictionary(entrant => entrant.Player, entrant => entrant.Seed));
        var bracket = Send("FightServers.GetData").Get("fs_16")!;
        var opening = bracket.Get("r16")!.Rows.Take(8).Select(match => (seeds[match.Int("uid1")], seeds[match.Int("uid2")])).ToList();
        // The two seeds of a pair add up to 17. The order of pairs matters as well, because it
        // decides who can meet in the next round.
        Assert.Equal([(1, 16), (8, 9), (5, 12), (4, 13), (6, 11), (3, 14), (7, 10), (2, 15)], opening);

        EndStages(5);
        var end = Send("FightServers.GetData").Get("fs_end")!;
        var ranked = end.Get("users")!.Rows.Select(user => user.Text("uid")).ToList();
        // The rounds hold 8, 4, 2 and 1 matches, so the final is number 15.
        var final = Send("FightServers.GetFightResult", new() { ["id"] = 15 }).Get("fs_16record")!;
        var champion = final.Int("win") == 1 ? final.Get("user1")! : final.Get("user2")!;
        // Only attacks with two sides are compared. NotEmpty is needed because the checks that
        // follow would pass on an empty list.
        var attacks = final.Get("team1")!.Rows.Where(attack => attack.Rows.Count == 2).ToList();
        Assert.NotEmpty(attacks);
        Assert.All(attacks, attack => Assert.Equal(0, attack.Rows[1].Float("record")));
        // The second side of these attacks scores 0, so the first user's total must be the sum
        // over the first sides, within 0.01 for float rounding.
        Assert.Equal(final.Get("user1")!.Float("record"), attacks.Sum(attack => attack.Rows[0].Float("record")), 0.01f);
        Assert.Equal(champion.Text("uid"), ranked[0]);
        Assert.Equal(ranked.Count, ranked.Distinct().Count());
        Assert.All(end.Get("users")!.Rows.Take(3), user => Assert.NotNull(user.Get("pet")));
    }

    [Fact]
    public void A_bet_keeps_to_its_limits_and_pays_the_odds_of_each_pick_on_the_podium_once()
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        EndStages(3);
        var users = Send("FightServers.GetBettingData").Get("users")!.Rows.Select(user => user.Int("uid")).ToList();
        // Builds a bet on the same three players, so the refusals for the stake differ in the
        // stake alone.
        JsonValue Bet(int stake) => new() { ["uid1"] = users[0], ["uid2"] = users[1], ["uid3"] = users[2], ["betting"] = stake };

        // This is one whole step above the maximum, so it breaks the upper limit only. The next
        // stake exceeds the minimum by 1 and is refused for not keeping to the step.
        Assert.Contains("stake", Refused("FightServers.Betting", Bet(TournamentRules.BetMax + TournamentRules.BetEach)));
        Assert.Contains("stake", Refused("FightServers.Betting", Bet(TournamentRules.BetMin + 1)));
        Assert.Contains("three different", Refused("FightServers.Betting", new() { ["uid1"] = users[0], ["uid2"] = users[0], ["uid3"] = users[1], ["betting"] = 100 }));
        var coins = OnServer(player => player.User.FsCoin);
        Send("FightServers.Betting", Bet(100));
        Assert.Equal(coins - 100, OnServer(player => player.User.FsCoin));
        Assert.Contains("already", Refused("FightServers.Betting", Bet(100)));

        // The picks are replaced after the stake is paid, so that the bet rests on the three best
        // seeds. The odds depend on the seed, and the payout is settled from these stored picks
        // when the stages end.
        OnServer(player => player.One<TournamentTicket>().Picks = [.. player.Use<TournamentField>().Entrants.Where(entrant => entrant.Seed <= 3).Select(entrant => entrant.Player)]);
        EndStages(5);
        var podium = OnServer(player => player.Use<TournamentField>().Entrants.Where(entrant => entrant.Place is > 0 and <= 3).ToList());
        var picks = OnServer(player => player.One<TournamentTicket>().Picks);
        // Each pick carries a third of the stake. One pick on the podium at odds of 3 would return
        // 100 * 3 / 3 = 100; picks off the podium add nothing.
        var expected = (int)MathF.Round(100 * podium.Where(entrant => picks.Contains(entrant.Player)).Sum(entrant => TournamentRules.Ratio(entrant.Seed)) / 3);
        var end = Send("FightServers.GetData").Get("fs_end")!;
        Assert.Equal(expected, end.Int("awards"));
        // Without a pick on the podium there is no award to claim, and the test ends here.
        if (expected == 0)
            return;

        Assert.Equal(0, end.Int("canGet"));
        Assert.Equal($"fsCoin:{expected}", Send("FightServers.BettingAward").Text("addWards"));
        Assert.Contains("already", Refused("FightServers.BettingAward"));
        Send("FightServers.Worship", new() { ["rank"] = 1 });
        Assert.Contains("already", Refused("FightServers.Worship", new() { ["rank"] = 1 }));
    }

    [Fact]
    public void The_stages_follow_the_clock_and_the_last_opens_the_next_tournament()
    {
        LogIn(PlayerStart.Veteran);
        var first = Send("FightServers.GetData").Get("fs_ready")!;
        Assert.Equal(1, first.Int("state"));
        // One second past the length of stage 1. No step is called: the next GetData must notice
        // the time and answer with stage 2.
        Clock.Advance(TimeSpan.FromSeconds(TournamentRules.Length(1) + 1));
        Assert.Equal(2, Send("FightServers.GetData").Get("fs_qualifying")!.Int("state"));

        // From stage 2, eight steps pass stage 9 and come round to stage 1 of tournament number 2.
        EndStages(8);
        var next = Send("FightServers.GetData").Get("fs_ready")!;
        Assert.Equal(2, next.Get("title")!.Int("num"));
    }

    [Fact]
    public void A_team_on_offer_leaves_out_heroes_of_every_team_and_heroes_not_yet_owned()
    {
        LogIn(PlayerStart.Veteran);
        var owned = DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).Select(hero => hero.pid).ToList();
        // Three heroes are taken across two teams, and the 0 is an empty slot rather than a hero.
        List<FSTeamVo> teams = [TournamentScreenTests.Team(owned[0], owned[1]), TournamentScreenTests.Team(owned[2], 0)];

        var offered = KOBFormationInfoCell.Candidates(teams).Select(hero => hero.pid).ToList();

        // Skipping the three taken ones also fixes the order of the rest. The line after it makes
        // sure there was an unowned hero to leave out.
        Assert.Equal(owned.Skip(3), offered);
        Assert.Contains(DataPort.pet.GetAllUserPet(), hero => hero.lv == 0);
    }

    [Fact]
    public void A_realm_takes_players_while_it_has_places_and_offers_the_next_no_enrolment()
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        // Counts the entrants already in the first realm, so the loop enrols just as many players
        // as there are places left.
        var free = TournamentRules.RealmPlaces - OnServer(player => player.Use<TournamentField>().Entrants.Count(entrant => entrant.Server == TournamentRules.Realms[0]));
        for (var i = 0; i < free; i++)
        {
            // The first round uses the player logged in above; later rounds need a new player, as
            // each enrols only once.
            if (i > 0)
                LogIn(PlayerStart.Veteran);

            Assert.False(Send("FightServers.GetData").Get("fs_ready")!.Bool("noEnroll"));
            var reply = Send("FightServers.SetFormation", new() { ["tid"] = 1, ["f"] = $"{OwnedHero()},0,0", ["fight"] = 100 });
            // This holds for the player who takes the last place too: noEnroll is for those who
            // found the realm full.
            Assert.False(reply.Get("fs_ready")!.Bool("noEnroll"));
        }

        LogIn(PlayerStart.Veteran);
        Assert.True(Send("FightServers.GetData").Get("fs_ready")!.Bool("noEnroll"));
        Assert.Contains("as many players", Refused("FightServers.SetFormation", new() { ["tid"] = 1, ["f"] = $"{OwnedHero()},0,0", ["fight"] = 100 }));
        // The count shows that the refused player was not added after all.
        Assert.Equal(TournamentRules.RealmPlaces, OnServer(player => player.Use<TournamentField>().Entrants.Count(entrant => entrant.Server == TournamentRules.Realms[0])));
    }

    /// <summary>
    /// The language is set after logging in, so the server must go by the request. Korean has no
    /// text of its own here and gets the English one.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.zh_CN, "报名截止：")]
    [InlineData(VersionEnum.LanguageType.en, "Enrolment closes in ")]
    [InlineData(VersionEnum.LanguageType.zh_TW, "報名截止：")]
    [InlineData(VersionEnum.LanguageType.ko, "Enrolment closes in ")]
    public void The_words_before_the_countdown_come_in_the_language_that_the_client_asks_in(VersionEnum.LanguageType language, string tip)
    {
        LogIn(PlayerStart.Veteran);
        VersionInit.Profile.languageType = language;
        Assert.Equal(tip, Send("FightServers.GetData").Get("fs_ready")!.Get("title")!.Text("tip"));
        Assert.Equal(tip, DataPort.kingOfBattle.Info);
    }

    /// <summary>A qualifying damage as large as a team's number holds still seeds the bracket, where adding it up failed.</summary>
    [Fact]
    public void The_largest_damage_of_the_qualifying_takes_the_first_seed()
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        Send("FightServers.SetFormation", new() { ["tid"] = 1, ["f"] = $"{OwnedHero()},0,0", ["fight"] = 9000 });
        EndStages();
        Send("FightServers.FightEnd", new() { ["win"] = true, ["tid"] = 1, ["hurt"] = int.MaxValue });
        // This second step closes qualifying, by which time the seeds must have been given out.
        EndStages();
        Assert.Equal(1, OnServer(player => player.Use<TournamentField>().EntrantOf(player.Uid)!.Seed));
    }

    /// <summary>The opponent that a match of the bracket hands over is named in the reader's language, as on the bracket.</summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.en, Tongue.English)]
    [InlineData(VersionEnum.LanguageType.zh_CN, Tongue.SimplifiedChinese)]
    [InlineData(VersionEnum.LanguageType.zh_TW, Tongue.TraditionalChinese)]
    public void The_opponent_of_a_match_is_named_in_the_language_asked(VersionEnum.LanguageType language, Tongue tongue)
    {
        LogIn(PlayerStart.Veteran);
        Send("FightServers.GetData");
        Send("FightServers.SetFormation", new() { ["tid"] = 1, ["f"] = $"{OwnedHero()},0,0", ["fight"] = 9000 });
        EndStages();
        Send("FightServers.FightEnd", new() { ["win"] = true, ["tid"] = 1, ["hurt"] = 100_000_000 });
        EndStages(3);
        // Finds the player's match from either side and returns its place with the opponent's
        // stored name, read before the language is changed.
        var (place, bot) = OnServer(player =>
        {
            var match = player.Use<TournamentBracket>().Matches.First(match => match.Uid1 == player.Uid || match.Uid2 == player.Uid);
            var opponent = match.Uid1 == player.Uid ? match.Uid2 : match.Uid1;
            return (match.Place, player.Use<TournamentField>().EntrantOf(opponent)!.Name);
        });

        VersionInit.Profile.languageType = language;
        // Places count from 0 and the ids in requests from 1, hence the added one.
        var named = Send("FightServers.StartFight", new() { ["id"] = place + 1, ["tid"] = 1 }).Get("player")!.Text("name");
        Assert.Equal(Words.In(bot, tongue), named);
        // The stored name is the English one, so the two Chinese readings must differ from it;
        // otherwise an untranslated name could pass.
        Assert.Equal(tongue == Tongue.English, named == bot);
    }

    /// <summary>
    /// Takes the first hero with a level above 0, as level 0 means not yet owned. First throws if
    /// there is none.
    /// </summary>
    int OwnedHero() => OnServer(player => player.All<Hero>().First(hero => hero.Lv > 0).Pid);
}
