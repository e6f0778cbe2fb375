/*
 * Plays the tournament through the client's own screens and checks what they show against the
 * server's state. Hub brings a fresh player to the open hub at stage 1, and Step then ends stages
 * on the server and reopens the hub, so that the client loads what changed. Journeys that need the
 * player in the bracket start from InTheSixteen instead. Where the server would not naturally
 * answer with the case under test, a journey rewrites the reply, and must do so before the tap
 * that asks for it.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class TournamentJourneys
{
    /// <summary>The hub from the trials' list, as a player finds it.</summary>
    static Game Hub(GameOptions? options = null)
    {
        var game = Game.Start(options ?? new GameOptions { Player = PlayerStart.Veteran }).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel").Wait(0.5f);
        game.ScrollTo("VerticalTableView", "Cell_KOB").Tap("Cell_KOB").WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
        return game;
    }

    /// <summary>Ends the tournament's stage on the server, and opens the hub again to see the next.</summary>
    static Game Step(Game game, int times = 1)
    {
        // Zero times is allowed: the stage stays, and the hub is only reopened to load what else
        // has changed on the server.
        for (var i = 0; i < times; i++)
            game.OnServer(player => player.Use<TournamentSchedule>().Step());

        // The old view must be gone before the new one opens, or the wait for the view could be
        // met by the one that is closing.
        MainController.CloseUI(UIViewName.KING_OF_BATTLE);
        game.WaitUntilGone(UIViewName.KING_OF_BATTLE).Wait(0.5f);
        MainController.OpenUI(UIViewName.KING_OF_BATTLE);
        return game.WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
    }

    static int ServerStage(Game game) => game.OnServer(player => player.Use<TournamentSchedule>().State.Stage);

    /// <summary>The client's stage and enrolment are the server's.</summary>
    static void Agree(Game game)
    {
        // The server is read at this moment but the client holds its last reply, so call this only
        // after the hub or a view has loaded the current stage.
        Assert.Equal(ServerStage(game), DataPort.kingOfBattle.State);
        Assert.Equal(game.OnServer(player => player.Use<TournamentViews>().Enroll), DataPort.kingOfBattle.Enroll);
    }

    /// <summary>Sets a team through the formation view, with the heroes of these names.</summary>
    static void SetTeam(Game game, int row, params string[] heroes)
    {
        // The row counts from 0, while the server and the texts number the same team from 1. The
        // heroes are tapped by the name on screen, so a name must be visible in the formation
        // view.
        game.Tap($"KOBFormationInfo/Team[{row}]/btnFight").WaitForView("Formation").Wait(1);
        foreach (var hero in heroes)
            game.TapText(hero).Wait(0.3f);

        game.Tap("Formation/btnComplete").WaitUntilGone("Formation").Wait(1);
    }

    [Journey]
    public void Enrolment_lists_the_realms_and_setting_a_team_enrols_the_player()
    {
        using var game = Hub();
        Assert.Equal(1, DataPort.kingOfBattle.State);
        Assert.Equal(0, DataPort.kingOfBattle.Enroll);
        Assert.True(game.SeesText(Language.Get(54017, 1)));
        Assert.True(game.SeesText("Amberfield") && game.SeesText(Language.Get(54047)));
        game.Picture("tournament-enrolment");

        // The strip only marks the stage: a tap on another stage leaves the mark where the tournament is.
        game.Tap("KingOfBattle/Strip/Tab[3]").Wait(0.5f);
        // Stages count from 1 and tabs from 0, so stage 1 is marked on tab 0, even after the tap
        // on tab 3.
        Assert.Equal(0, game.Find<TabController>("KingOfBattle/Strip").CurrIndex);
        Assert.True(game.Sees("KingOfBattle/Strip/Tab[0]/Status0") && !game.Sees("KingOfBattle/Strip/Tab[3]/Status0"));

        game.Tap("KOBReadyJoinStage/btnComfirm").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1).Picture("tournament-teams");
        Assert.True(game.SeesText(Language.Get(54028, TournamentRules.TeamLevels[2])));
        // The head belongs to the qualifying stage, where the next journey reads a rank from it;
        // during enrolment it must stay hidden.
        Assert.False(game.Sees("KOBFormationInfo/Head"));
        SetTeam(game, 0, "Leon", "Sorrel");
        SetTeam(game, 1, "Marigold", "Fennel", "Bramble");
        game.Picture("tournament-teams-set");

        var teams = game.OnServer(player => player.Use<TournamentField>().TeamsOf(player.Uid));
        Assert.Equal(2, teams.Count);
        // A pet id of 0 is an empty slot. Without the filter, two teams with an empty slot each
        // would seem to share a hero.
        Assert.Empty(teams[0].Pets.Where(pid => pid != 0).Intersect(teams[1].Pets.Where(pid => pid != 0)));
        // Setting a team is itself the enrolment: the value was 0 above, and no other button was
        // tapped for it.
        Assert.Equal(1, DataPort.kingOfBattle.Enroll);
        Assert.Equal(teams[0].Pets.Where(pid => pid != 0), DataPort.kingOfBattle.KOBReadyData!.myTeam[0].pets.Where(pid => pid != 0));
        game.Back().WaitUntilGone(UIViewName.KOB_FORMATION_INFO).Wait(0.5f);
        // The stage stays at 1; the hub is reopened only so that its button is drawn anew for an
        // enrolled player.
        Step(game, 0);
        Assert.Equal(Language.Get(54048), game.TextOf("KOBReadyJoinStage/btnComfirm/Text"));

        game.Tap("KOBReadyJoinStage/Realms/Realm[0]/Top/Holder[0]").WaitForView(UIViewName.KOB_TIP_USERINFO).Wait(1).Picture("tournament-card");
        Assert.Equal(3, DataPort.kingOfBattle.KOBFSUserInfo!.listTeam.Count);
        Agree(game);
    }

    /// <summary>
    /// The damage is read from the server right after the battle and compared with the client's
    /// once the hub has loaded again. Were it added a second time on the way back, 500 would come
    /// back as 1000 and the two would differ.
    /// </summary>
    [Journey]
    public void A_qualifying_battle_counts_its_damage_once_and_the_results_mark_the_best_realm()
    {
        using var game = Hub();
        game.Tap("KOBReadyJoinStage/btnComfirm").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1);
        SetTeam(game, 0, "Leon", "Sorrel");
        game.Back().WaitUntilGone(UIViewName.KOB_FORMATION_INFO);
        // The team has to be set before this step, while the tournament is still at stage 1.
        Step(game).Picture("tournament-qualifying");
        Assert.Equal(2, DataPort.kingOfBattle.State);
        // This text stands in for a rank until the player has fought; the check after the battle
        // expects it to be replaced.
        Assert.Equal(Language.Get(54046), game.TextOf("KOBPreliminaries/Head/Rank"));

        game.Tap("KOBPreliminaries/btnFight").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1);
        Assert.Equal(Language.Get(54024), game.TextOf("KOBFormationInfo/Head/Rank"));
        game.Tap("KOBFormationInfo/Team[0]/btnFight").WaitForStart();
        // The qualifying uses the tournament's own fight start, but not as a fight against another
        // player's team, unlike the attack in the round of sixteen.
        Assert.False(Assert.IsType<FightStartKing>(GameInfo.fightSType.fightStartType).IsPvp);
        game.PlayOnAuto();
        // The damage reaches the server with this command, so reading it any sooner could still
        // find 0.
        game.WaitFor(() => game.Server.CarriedOut.Contains("FightServers.FightEnd"), 30, "the qualifying's end").Wait(2)
            .Picture("tournament-qualifying-result");
        var hurt = game.OnServer(player => player.Use<TournamentField>().TeamsOf(player.Uid)[0].Hurt);
        Assert.True(hurt > 0);

        game.TapText("Tournament").WaitForView(UIViewName.KING_OF_BATTLE).Wait(1).Picture("tournament-qualifying-fought");
        Assert.Equal(hurt, (int)DataPort.kingOfBattle.KOBQualifyingData!.myTeam[0].hurt);
        Assert.NotEqual(Language.Get(54046), game.TextOf("KOBPreliminaries/Head/Rank"));

        Step(game).Picture("tournament-qualifying-over");
        Assert.Equal(3, DataPort.kingOfBattle.State);
        var realms = DataPort.kingOfBattle.KOBQualifyingResultData!.fsServerVo;
        // Among realms with equal damage the first in the list is taken, so the mark is expected
        // on the lowest index.
        var best = realms.FindIndex(realm => realm.hurt == realms.Max(each => each.hurt));
        // The mark hangs two levels below its realm's object, so the grandparent's name tells
        // which realm it stands on.
        Assert.Equal($"Realm{best}", game.Find("KOBPreliminariesEnd/Best").Parent!.Parent!.Name);
        Agree(game);
    }

    /// <summary>
    /// The stages run from 1 to 9 here: three steps reach the betting at 4, one more closes it at
    /// 5, the next reaches 6, where a match can be reviewed, two more lead to 8, and the last to
    /// the final result at 9.
    /// </summary>
    [Journey]
    public void The_bracket_takes_a_bet_reviews_a_match_and_the_final_result_is_worshipped_and_pays_the_bet()
    {
        using var game = Hub();
        Step(game, 3).Picture("tournament-bracket");
        Assert.Equal(4, DataPort.kingOfBattle.State);
        Assert.Equal(16, DataPort.kingOfBattle.KOB16ToChampionData!.gameNum);

        game.Tap("KOBSixteenBattle/btnGuess").WaitForView(UIViewName.KOB_GUESS_RANK).Wait(1);
        // Nobody has been picked yet, so confirming brings up a message and the view stays open
        // for the picks below.
        game.Tap("KOBGuessRank/btnComfirm").WaitForText(Language.Get(54031));
        var bet = game.Find<KOBGuessRank>("KOBGuessRank");
        // Four players are tapped but a ticket holds three, so the list must stop at 3.
        for (var i = 0; i < 4; i++)
            game.Tap($"KOBGuessRank/Players/Player[{i}]").Wait(0.3f);
        Assert.Equal(3, bet.kobGuessRankData!.listUsersB.Count);
        // Enough taps to reach the upper limit; the stake must then stand exactly at BetMax.
        for (var i = 0; i < 12; i++)
            game.Tap("KOBGuessRank/btnAdd").Wait(0.1f);
        Assert.Equal(TournamentRules.BetMax, bet.curNum);
        game.Picture("tournament-betting").Tap("KOBGuessRank/btnComfirm").WaitForText(Language.Get(54030)).Wait(0.5f);
        var picks = bet.kobGuessRankData.listUsersB.ToList();
        // The sequences are compared in order, so the ticket must keep the picks as they were
        // listed on screen.
        Assert.Equal(picks, game.OnServer(player => player.One<TournamentTicket>().Picks));
        game.Back().WaitUntilGone(UIViewName.KOB_GUESS_RANK).Wait(0.5f);

        // At stage 5 the same button answers with a message instead of opening the betting view.
        Step(game).Tap("KOBSixteenBattle/btnGuess").WaitForText(Language.Get(54051));
        Step(game);
        game.Tap("KOBSixteenBattle/Bracket/Match0/btnGanTan").WaitForView(UIViewName.KOB_BATTLE_RESULT).Wait(1.5f).Picture("tournament-review");
        Assert.True(game.SeesText(Language.Get(54019, 1)));
        game.Back().WaitUntilGone(UIViewName.KOB_BATTLE_RESULT);

        // The bet moves onto the two finalists, so that it surely pays.
        Step(game, 2).OnServer(player =>
        {
            // The last match of the bracket is the final, and by stage 8 its two players are
            // known. Picking both makes the outcome of the final irrelevant to the bet.
            var final = player.Use<TournamentBracket>().At(TournamentRules.Matches - 1)!;
            player.One<TournamentTicket>().Picks = [final.Uid1, final.Uid2];
        });
        // The picks are read again because the earlier list still holds the players chosen on
        // screen, and the count of hits below depends on the new ones.
        picks = game.OnServer(player => player.One<TournamentTicket>().Picks);
        Step(game).Picture("tournament-final");
        Assert.Equal(9, DataPort.kingOfBattle.State);
        // Noted before the first place is tapped, because the worship pays gold at once.
        var gold = game.OnServer(player => player.User.Gold);
        game.Tap("KOBResultRank/Names/Place1/btnManito1").Wait(1);
        game.CloseNewTitles();
        Assert.Equal("1", DataPort.kingOfBattle.KOBEndData!.listManito[0]);
        Assert.True(game.OnServer(player => player.User.Gold) > gold);

        game.Tap("KOBResultRank/btnGuessResult").WaitForView(UIViewName.KOB_TIP_GUESS_RESULT).Wait(1).Picture("tournament-bet-result");
        var end = DataPort.kingOfBattle.KOBEndData;
        // A hit is a pick that ended among the first three, whichever place it took. The list
        // carries ids as strings and the ticket as numbers, hence the parsing.
        Assert.Equal(end.listUsers.Take(3).Count(user => picks.Contains(int.Parse(user.uid, System.Globalization.CultureInfo.InvariantCulture))), game.Find<KOBTipGuessResult>("KOBTipGuessResult").betSuccessNum);
        Assert.True(end.canGet == 0 && end.awards > 0);
        // Noted after the worship and before the claim, so that the difference is the bet's award
        // alone.
        var coins = game.OnServer(player => player.User.FsCoin);
        game.Tap("KOBTipGuessResult/btnGet").Wait(1);
        Assert.Equal(coins + end.awards, game.OnServer(player => player.User.FsCoin));
        Assert.Equal(Language.Get(15), game.TextOf("KOBTipGuessResult/btnGet/Text"));

        // From the final result the bracket can be looked back at, but without its betting button;
        // btnRank leads to the ranking again.
        game.Back().WaitUntilGone(UIViewName.KOB_TIP_GUESS_RESULT).Tap("btnSixteenBattle").Wait(1).Picture("tournament-look-back");
        Assert.True(game.Sees("KOBSixteenBattle") && !game.Sees("KOBSixteenBattle/btnGuess"));
        game.Tap("btnRank").Wait(1);
        Assert.True(game.Sees("KOBResultRank"));
        Agree(game);
    }

    /// <summary>A player who set two teams and, with the damage of the best, leads the qualifying into the round of sixteen.</summary>
    static Game InTheSixteen()
    {
        var game = Hub();
        game.Tap("KOBReadyJoinStage/btnComfirm").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1);
        SetTeam(game, 0, "Leon", "Sorrel");
        SetTeam(game, 1, "Marigold", "Fennel", "Bramble");
        game.Back().WaitUntilGone(UIViewName.KOB_FORMATION_INFO);
        // The first step is made on the server alone, bringing stage 2, where the damage is set
        // while the qualifying still runs. The client catches up when the three further steps end
        // with the hub reopened at stage 5.
        game.OnServer(player =>
        {
            player.Use<TournamentSchedule>().Step();
            foreach (var team in player.Use<TournamentField>().TeamsOf(player.Uid))
                team.Hurt = 10_000_000;
        });
        return Step(game, 3);
    }

    /// <summary>
    /// One attack is fought from the client and then looked for in three places: the server's
    /// record, the enemy team's row, which loses its button, and the player's own row.
    /// </summary>
    [Journey]
    public void The_players_own_match_attacks_an_enemy_team_and_the_attack_is_kept_on_both_sides()
    {
        using var game = InTheSixteen();
        Assert.Equal(5, DataPort.kingOfBattle.State);
        Assert.True(DataPort.kingOfBattle.KOB16ToChampionData!.isHaveBattle);
        Assert.True(game.Sees("KOBSixteenBattle/Me"));

        game.Tap("KOBSixteenBattle/btnFight").WaitForView(UIViewName.KOB_MY_BATTLE).Wait(1).Picture("tournament-my-match");
        Assert.Equal(Language.Get(54033), game.TextOf("KOBMyBattle/Level"));
        game.Tap("KOBMyBattle/Theirs/Team[0]/btnFight").WaitForView(UIViewName.KOB_MY_BATTLE_ATTACK).Wait(1).Picture("tournament-attack");
        game.Tap("KOBMyBattleAttack/Teams/Team[0]/btnFight").WaitForStart();
        Assert.True(GameInfo.fightSType.isKingPvp && Assert.IsType<FightStartKingPvP>(GameInfo.fightSType.fightStartType).IsPvp);
        // The opponents are struck down directly, so the win does not hang on how strong the
        // heroes are.
        game.Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor(() => game.Server.CarriedOut.Contains("FightServers.Fight16End"), 30, "the attack's end").Wait(2);

        // Single fails on no attack as well as on two, so this also proves that the attack was
        // recorded once. The rows tapped were 0 on both sides, which the record holds as teams 1
        // and 1.
        var attack = game.OnServer(player => player.Use<TournamentBracket>().AttacksIn(0).Single(attack => attack.Attacker == player.Uid));
        Assert.True(attack.Won && attack is { Tid: 1, TidE: 1 });
        game.Picture("tournament-attack-result").TapText("Tournament").WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
        game.Tap("KOBSixteenBattle/btnFight").WaitForView(UIViewName.KOB_MY_BATTLE).Wait(1);
        Assert.Equal(Language.Get(54058, 1), game.TextOf("KOBMyBattle/Theirs/Team[0]/Info"));
        Assert.False(game.Sees("KOBMyBattle/Theirs/Team[0]/btnFight"));
        Assert.Equal(Language.Get(54040, 1), game.TextOf("KOBMyBattle/Mine/Team[0]/Info"));
        game.Picture("tournament-my-match-fought");
        Agree(game);
    }

    /// <summary>
    /// The reply is turned round so that the opponent stands first and bears the player's own name.
    /// A client that took the second user for the opponent, or compared names, would show the
    /// player's realm instead.
    /// </summary>
    [Journey]
    public void The_opponent_of_the_players_match_is_known_by_id_even_when_a_player_of_another_realm_shares_the_name()
    {
        using var game = InTheSixteen();
        game.Server.RewriteReply("FightServers.GetFightResult", content =>
        {
            var meeting = content["fs_16record"]!.AsObject();
            // A JSON node can have only one parent, so the users are cloned before they are put
            // back in each other's place.
            var (me, them) = (meeting["user1"]!.DeepClone(), meeting["user2"]!.DeepClone());
            them["name"] = me["name"]!.DeepClone();
            (meeting["user1"], meeting["user2"]) = (them, me);
            return content;
        });
        game.Tap("KOBSixteenBattle/btnFight").WaitForView(UIViewName.KOB_MY_BATTLE).Wait(1);

        var opponent = DataPort.kingOfBattle.KOB16record!.user1;
        // Makes sure that the rewritten reply did put a player of another realm first; otherwise
        // the check of the text would prove nothing.
        Assert.NotEqual(TournamentRules.Realms[0], opponent.serverName);
        Assert.Equal(Language.Get(54037, opponent.serverName), game.TextOf("KOBMyBattle/Opponent/Realm"));
    }

    [Journey]
    public void A_reviewed_attack_shows_each_heros_health_by_slot_and_a_redraw_keeps_one_bar_each()
    {
        using var game = Hub();
        Step(game, 5);
        // Two heroes that the player owns at a level above 0; the rewritten reply needs both.
        var heroes = DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).Take(2).Select(hero => hero.pid).ToList();
        game.Server.RewriteReply("FightServers.GetFightResult", content =>
        {
            var attacker = content["fs_16record"]!["team1"]![0]![0]!;
            // The middle slot is empty, yet has a health of its own. Paired by slot, the heroes
            // have 0.5 and 0, so only the second is grey. If the empty slot were dropped from the
            // pets alone, the second hero would take the 1 and look alive.
            attacker["pets"] = new System.Text.Json.Nodes.JsonArray(heroes[0], 0, heroes[1]);
            attacker["petsHp"] = new System.Text.Json.Nodes.JsonArray(0.5, 1, 0);
            return content;
        });
        game.Tap("KOBSixteenBattle/Bracket/Match0/btnGanTan").WaitForView(UIViewName.KOB_BATTLE_RESULT).Wait(1.5f).Picture("tournament-review-health");

        var attack = game.Find<KOBBattleResultCellC>("KOBBattleResult/Side[0]/Attack[0]");
        // Sorted by place on screen, because the order of the children need not be that of the
        // slots.
        var cells = attack.Object.Find("Left")!.GetAllInChildren<CommonCell>().OrderBy(cell => cell.Box.ScreenRect.X).ToList();
        Assert.Equal([false, true], cells.Select(cell => cell.isGrey));
        // Loading the data again redraws the same cells. A bar added on top of an old one would
        // share its parent, giving for instance four bars on two parents.
        game.Find<KOBBattleResult>("KOBBattleResult").GetData();
        game.Wait(1);
        var bars = attack.Object.Find("Left")!.GetAllInChildren<SlideHPTip>();
        Assert.Equal(bars.Count, bars.Select(bar => bar.Object.Parent).Distinct().Count());
    }

    /// <summary>
    /// With limits of 100 and 120 and a step of 50, neither button has room: adding would give 150
    /// and reducing 50. The stake must therefore open at 100 and stay there.
    /// </summary>
    [Journey]
    public void The_stake_stays_within_the_servers_limits_from_the_first_offer()
    {
        using var game = Hub();
        Step(game, 3);
        game.Server.RewriteReply("FightServers.GetBettingData", content =>
        {
            (content["betMin"], content["betMax"], content["betEach"]) = (100, 120, 50);
            return content;
        });
        game.Tap("KOBSixteenBattle/btnGuess").WaitForView(UIViewName.KOB_GUESS_RANK).Wait(1);
        var bet = game.Find<KOBGuessRank>("KOBGuessRank");
        Assert.Equal(100, bet.curNum);
        game.Tap("KOBGuessRank/btnAdd").Wait(0.2f);
        Assert.Equal(100, bet.curNum);
        game.Tap("KOBGuessRank/btnReduction").Wait(0.2f);
        Assert.Equal("100", game.TextOf("KOBGuessRank/Stake/Amount/Num"));
    }

    /// <summary>
    /// The clock jumps past the end of the stage, so the countdown never shows its last second. The
    /// hub has to notice by itself, and ask the server once for each stage that ended.
    /// </summary>
    [Journey]
    public void An_open_hub_moves_on_when_the_stage_has_ended_even_if_its_last_second_was_never_seen()
    {
        using var game = Hub();
        var asked = game.Server.CarriedOut.Count(command => command == "FightServers.GetData");
        // Thirty seconds beyond the length of stage 1, which is well past its end whatever little
        // time the hub has already been open.
        game.SkipTime(TimeSpan.FromSeconds(TournamentRules.Length(1) + 30)).Wait(3);

        Assert.Equal(2, DataPort.kingOfBattle.State);
        Assert.True(game.Sees("KOBPreliminaries"));
        Assert.Equal(asked + 1, game.Server.CarriedOut.Count(command => command == "FightServers.GetData"));
        Assert.Equal(ServerStage(game), DataPort.kingOfBattle.State);

        // A stage that arrives with its end already in the past is not asked for again: the hub has only just asked.
        game.Server.RewriteReply("FightServers.GetData", content =>
        {
            // The next stage arrives with an end one minute before the client's time, so it looks
            // over as soon as it is loaded.
            content["fs_qualifyingResult"]!["title"]!["time"] = DataPort.kingOfBattle.Time - 60;
            return content;
        });
        game.SkipTime(TimeSpan.FromSeconds(TournamentRules.Length(2) + 30)).Wait(5);
        // The five seconds of waiting give a repeated request time to show; the count may rise by
        // one only, for the end of stage 2.
        Assert.Equal(asked + 2, game.Server.CarriedOut.Count(command => command == "FightServers.GetData"));
    }

    [Journey]
    public void A_player_below_the_enrolment_level_sees_the_button_greyed_and_one_offered_no_enrolment_sees_why()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.Change(player => player.User.Lv = TournamentRules.EnrolLevel - 2);
        MainController.OpenUI(UIViewName.KING_OF_BATTLE);
        game.WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
        // Enroll is -1 for a player below the level, 0 for one who may enrol and 1 for one who
        // has.
        Assert.Equal(-1, DataPort.kingOfBattle.Enroll);
        Assert.True(game.Find<Graphic>("KOBReadyJoinStage/btnComfirm").Grey);
        // The grey button still takes the tap, but must not open the teams.
        game.Tap("KOBReadyJoinStage/btnComfirm").Wait(1);
        Assert.False(game.Sees(UIViewName.KOB_FORMATION_INFO));

        game.Server.RewriteReply("FightServers.GetData", content =>
        {
            content["fs_ready"]!["noEnroll"] = true;
            return content;
        });
        // The hub is already open with the old reply; reopening it makes the client ask again and
        // receive the rewritten one.
        Step(game, 0);
        Assert.False(game.Sees("KOBReadyJoinStage/btnComfirm"));
        Assert.True(game.SeesText(Language.Get(54060)) && game.SeesText("Silverbrook"));
        Agree(game);
    }
}
