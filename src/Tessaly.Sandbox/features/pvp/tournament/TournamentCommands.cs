/*
 * Handles a player's tournament requests, checking each against the current stage before it
 * changes anything. Commands bring the schedule up to date with CatchUp first, because both the
 * stage checks and the ticket's reset read the schedule's state. Teams, matches and attacks are
 * shared records reached through the field and the bracket, while the bet, worship and open fight
 * live in the player's own ticket. A bracket attack takes two calls: StartFight notes the enemy
 * team in the ticket, and Fight16End matches against it, stores the attack for the bracket to
 * tally and clears it.
 */
namespace Tessaly.Sandbox;

/// <summary>
/// The Battle of Kings, a tournament between four realms in nine stages: enrolment, where players set up to three teams;
/// the qualifying, where each team fights the iron king once for damage; its results; the draw of the best sixteen, while
/// bets are taken; four rounds of the bracket, where each side's teams attack the other's; and the final ranking, with
/// worship of the podium and the bets' winnings. Tournament.md has the rules; "FightServers.NextStage" ends a stage at once.
/// </summary>
public sealed class TournamentCommands : Handler
{
    TournamentSchedule Schedule => Use<TournamentSchedule>();
    TournamentField Field => Use<TournamentField>();
    TournamentBracket Bracket => Use<TournamentBracket>();
    TournamentViews Views => Use<TournamentViews>();
    /// <summary>
    /// Read afresh from the schedule at each use, so after CatchUp or Step it gives the new stage.
    /// </summary>
    int Stage => Schedule.State.Stage;

    /// <summary>The player's bet, worship and fight in this tournament; a ticket of an older one starts over.</summary>
    public TournamentTicket Ticket
    {
        get
        {
            // The record is reset in place when its number differs from the schedule's, so reading
            // this property can write to it. Without the reset, an old stake would block a new bet
            // and old worship flags would refuse the new podium.
            var ticket = Player.One<TournamentTicket>();
            if (ticket.Num != Schedule.State.Num)
                (ticket.Num, ticket.Picks, ticket.Stake, ticket.Claimed, ticket.Worshipped, ticket.Facing) =
                    (Schedule.State.Num, [], 0, false, [0, 0, 0], 0);

            return ticket;
        }
    }

    /// <summary>The King's coins that the bet has won: the stake times the odds of each pick on the podium, shared by three.</summary>
    public int Winnings()
    {
        // Place stays 0 until the final ranking, so before then the podium is empty and the
        // winnings come to 0.
        var podium = Field.Entrants.Where(entrant => entrant.Place is > 0 and <= TournamentRules.Podium).ToList();
        var odds = podium.Where(entrant => Ticket.Picks.Contains(entrant.Player)).Sum(entrant => TournamentRules.Ratio(entrant.Seed));
        // For example, a stake of 300 with two picks on the podium at ratios 2 and 4 gives 300 * 6
        // / 3 = 600. A pick off the podium adds nothing.
        return (int)MathF.Round(Ticket.Stake * odds / TournamentRules.Podium);
    }

    protected internal override void OnLogin() => Reply["fsOpen"] = 1;

    [Command("FightServers.GetData")]
    void GetData()
    {
        Schedule.CatchUp();
        SendStage();
    }

    [Command("FightServers.NextStage")]
    void NextStage()
    {
        Require(World.Options.HasClockCommand, "The tournament's schedule is not yours to move.");
        Schedule.CatchUp();
        // Steps from the stage that is due now, not from a stale one, since CatchUp has run just
        // before.
        Schedule.Step();
        World.Options.Print($"The Battle of Kings has moved on to stage {Stage}.");
        SendStage();
    }

    /// <summary>The bracket once more, after the final: the last round's stage, so that the client draws it.</summary>
    [Command("FightServers.Review")]
    void Review()
    {
        Schedule.CatchUp();
        Require(Stage >= TournamentRules.Betting, "The sixteen have not been drawn yet.");
        // The result stage, 9, is held down to the final, 8; earlier stages pass unchanged, so in
        // stage 6 the reply is that of stage 6.
        var (key, content) = Views.Current(Math.Min(Stage, TournamentRules.Final));
        Reply[key] = content;
    }

    [Command("FightServers.GetUserInfo")]
    void GetUserInfo(string fid)
    {
        Schedule.CatchUp();
        // Text that is no number fails before the lookup and gets the same refusal as an unknown
        // uid.
        Require(int.TryParse(fid, out var uid) && Field.EntrantOf(uid) is not null, "That player is not in the tournament.");
        Reply["fs_userInfo"] = new { user = Views.UserOf(uid), team = Views.TeamsOf(uid) };
    }

    [Command("FightServers.GetFightResult")]
    void GetFightResult(int id)
    {
        Schedule.CatchUp();
        // The client counts matches from 1 and the bracket from 0: id 1 is place 0, and id 15 is
        // the final at place 14.
        var match = Bracket.At(id - 1);
        Require(match is { Uid1: > 0, Uid2: > 0 }, "That match has no players yet.");
        Reply["fs_16record"] = Views.Meeting(match);
    }

    [Command("FightServers.SetFormation")]
    void SetFormation(int tid, string f, int fight)
    {
        Schedule.CatchUp();
        Require(Stage == TournamentRules.Enrolment, "Teams can only be set while enrolment is open.");
        Require(User.Lv >= TournamentRules.EnrolLevel, $"Enrolment asks for level {TournamentRules.EnrolLevel}.");
        // A player who already has a team with a hero passes even when the realm is full, so
        // existing teams can still be changed.
        Require(Field.HasPlaceFor(Player.Uid), $"{TournamentRules.Realms[0]} has sent as many players as it may.");
        // The range of tid is tested first because it guards the index: team 2 reads
        // TeamLevels[1].
        Require(tid >= 1 && tid <= TournamentRules.TeamLevels.Length && User.Lv >= TournamentRules.TeamLevels[tid - 1], "That team is locked.");
        // Anything unreadable, an empty string included, becomes -1 and not 0, so it has to pass
        // the ownership test below and isn't taken for an empty slot.
        List<int> pets = [.. f.Split(',').Select(id => int.TryParse(id, out var pid) ? pid : -1)];
        var owned = Player.All<Hero>().Where(hero => hero.Lv > 0).Select(hero => hero.Pid).ToHashSet();
        // The team being set is left out, so its own heroes can be kept or reordered.
        var elsewhere = Field.TeamsOf(Player.Uid).Where(team => team.Tid != tid).SelectMany(team => team.Pets).ToHashSet();
        // Zeros are exempt from all the tests, as several slots may be empty. "1001,1001,0" is
        // refused: two filled slots but one distinct hero.
        Require(pets.All(pid => pid == 0 || (owned.Contains(pid) && !elsewhere.Contains(pid))) && pets.Where(pid => pid != 0).Distinct().Count() == pets.Count(pid => pid != 0),
            "Each hero may stand in one team only.");

        // The entrant is added after all the checks, so a refused formation leaves none behind.
        // Later calls change the team and leave the level noted here as it was.
        if (Field.EntrantOf(Player.Uid) is null)
            World.Shared.Add(new Entrant { Player = Player.Uid, Name = User.Name, Server = TournamentRules.Realms[0], Rid = User.RoleId, Lv = User.Lv });

        var team = Field.TeamsOf(Player.Uid).Find(team => team.Tid == tid) ?? World.Shared.Add(new EntrantTeam { Player = Player.Uid, Tid = tid });
        (team.Pets, team.Fight) = (pets, Math.Max(0, fight));
        SendStage();
    }

    /// <summary>The end of a qualifying battle: the damage counts once for each team.</summary>
    [Command("FightServers.FightEnd")]
    void FightEnd(bool win, int tid, int hurt)
    {
        Schedule.CatchUp();
        Require(Stage == TournamentRules.Qualifying, "The qualifying is over.");
        var team = Field.TeamsOf(Player.Uid).Find(team => team.Tid == tid && team.Pets.Any(pid => pid != 0));
        Require(team is not null, "That team is not enrolled.");
        // -1 marks a team that has not fought; a battle that did no damage stores 0 and still
        // counts as fought.
        Require(team.Hurt == -1, "That team has fought its qualifying battle already.");
        // The floor of 0 also keeps a negative number from being stored as the -1 that means
        // unfought.
        team.Hurt = Math.Max(0, hurt);
        Player.Grant(TournamentRules.QualifyingFightAward);
        Reply["addWards"] = TournamentRules.QualifyingFightAward;
        // The result is only echoed to the client; award and damage are the same for a win and a
        // loss.
        Reply["win"] = win ? 1 : 0;
        SendStage();
    }

    [Command("FightServers.GetBettingData")]
    void GetBettingData()
    {
        Schedule.CatchUp();
        Require(Stage >= TournamentRules.Betting, "The sixteen have not been drawn yet.");
        // The first eight matches are the round of sixteen, so flattening their two sides lists
        // the sixteen in bracket order.
        Reply["users"] = Bracket.Matches.Take(TournamentRules.BracketSize / 2).SelectMany(match => new[] { match.Uid1, match.Uid2 })
            .Select(uid => Views.UserOf(uid)).ToArray();
        Reply["usersB"] = Ticket.Picks;
        Reply["numBet"] = Ticket.Stake;
        Reply["flagBet"] = Ticket.Stake > 0 ? 1 : 0;
        (Reply["betMin"], Reply["betMax"], Reply["betEach"]) = (TournamentRules.BetMin, TournamentRules.BetMax, TournamentRules.BetEach);
    }

    [Command("FightServers.Betting")]
    void Betting(int uid1, int uid2, int uid3, int betting)
    {
        Schedule.CatchUp();
        Require(Stage == TournamentRules.Betting, "Betting is closed.");
        // A stake above 0 is the mark of a placed bet, so a bet can't be changed or raised later
        // in the same tournament.
        Require(Ticket.Stake == 0, "Your bet is placed already.");
        var sixteen = Bracket.Matches.Take(TournamentRules.BracketSize / 2).SelectMany(match => new[] { match.Uid1, match.Uid2 }).ToHashSet();
        List<int> picks = [uid1, uid2, uid3];
        Require(picks.Distinct().Count() == TournamentRules.Podium && picks.All(sixteen.Contains), "Pick three different players of the sixteen.");
        Require(betting is >= TournamentRules.BetMin and <= TournamentRules.BetMax && betting % TournamentRules.BetEach == 0,
            $"A stake is {TournamentRules.BetMin} to {TournamentRules.BetMax} King's coins, in steps of {TournamentRules.BetEach}.");
        // Charged before the ticket is written, so if the charge throws, no bet is recorded.
        Player.Charge($"fsCoin:{betting}");
        (Ticket.Picks, Ticket.Stake) = (picks, betting);
        Reply["ok"] = 1;
    }

    [Command("FightServers.BettingAward")]
    void BettingAward()
    {
        Schedule.CatchUp();
        Require(Stage == TournamentRules.Result, "The winnings are paid once the final is over.");
        Require(Ticket.Stake > 0, "You placed no bet.");
        Require(!Ticket.Claimed, "You have claimed your winnings already.");
        var winnings = Winnings();
        // A losing bet is refused here and its ticket stays unclaimed.
        Require(winnings > 0, "None of your picks reached the podium.");
        Player.Grant($"fsCoin:{winnings}");
        Ticket.Claimed = true;
        Reply["addWards"] = $"fsCoin:{winnings}";
        SendStage();
    }

    [Command("FightServers.Worship")]
    void Worship(int rank)
    {
        Schedule.CatchUp();
        Require(Stage == TournamentRules.Result, "The podium stands only once the final is over.");
        Require(rank is >= 1 and <= TournamentRules.Podium, "Only the podium can be worshipped.");
        Require(Ticket.Worshipped[rank - 1] == 0, "You have paid your respects to that place already.");
        // Builds a new list with one flag set: rank 2 on [1, 0, 0] gives [1, 1, 0].
        Ticket.Worshipped = [.. Ticket.Worshipped.Select((flag, index) => index == rank - 1 ? 1 : flag)];
        Player.Grant(TournamentRules.WorshipAward);
        Reply["addWards"] = TournamentRules.WorshipAward;
        SendStage();
    }

    /// <summary>Hands over the heroes of the opponent's team that the player attacks; the fight itself is the client's.</summary>
    [Command("FightServers.StartFight")]
    void StartFight(int id, int tid)
    {
        Schedule.CatchUp();
        // Null outside the bracket's rounds, and also when the player has no undecided match in
        // this round.
        var match = Bracket.CurrentOf(Player.Uid, Stage);
        Require(match is not null && match.Place == id - 1, "You have no match to fight in this round.");
        var opponent = match.Uid1 == Player.Uid ? match.Uid2 : match.Uid1;
        var team = Field.TeamsOf(opponent).Find(team => team.Tid == tid && team.Pets.Any(pid => pid != 0));
        Require(team is not null, "That team does not exist.");
        // Checked by the enemy's team here; Fight16End checks by the player's own team, which
        // isn't known until then.
        Require(!Bracket.AttacksIn(match.Place).Exists(attack => attack.Attacker == Player.Uid && attack.TidE == tid), "That team has been attacked already.");
        // Only one fight is held open: starting another replaces it, and the earlier one can no
        // longer be ended.
        Ticket.Facing = tid;
        var entrant = Field.EntrantOf(opponent)!;
        Reply["player"] = new { pid = $"{opponent}", name = NameOf(entrant.Name, entrant.IsBot), fight = team.Fight, plv = "", pets = Field.HeroesOf(team) };
    }

    /// <summary>The end of an attack of the bracket, for the team that was handed over.</summary>
    [Command("FightServers.Fight16End")]
    void Fight16End(int win, int id, int tidM, int tidE, string atkHp = "", string defHp = "")
    {
        Schedule.CatchUp();
        // Looked up again because the round may have been decided since the fight began; the
        // result is then refused.
        var match = Bracket.CurrentOf(Player.Uid, Stage);
        Require(match is not null && match.Place == id - 1 && Ticket.Facing == tidE, "That fight was never started.");
        var own = Field.TeamsOf(Player.Uid).Find(team => team.Tid == tidM && team.Pets.Any(pid => pid != 0));
        Require(own is not null, "That team is not yours.");
        Require(!Bracket.AttacksIn(match.Place).Exists(attack => attack.Attacker == Player.Uid && attack.Tid == tidM), "That team has attacked already.");
        // Cleared only once the checks have passed, so a call refused for its own team leaves the
        // fight open to be ended with another.
        Ticket.Facing = 0;
        // Keep works out the score from the health shares, and the bracket later sums wins and
        // scores to decide the match.
        Bracket.Keep(match.Place, Player.Uid, tidM, tidE, win == 1, Shares(atkHp), Shares(defHp));
        var awards = win == 1 ? TournamentRules.AttackWonAward : TournamentRules.AttackLostAward;
        Player.Grant(awards);
        Reply["addWards"] = awards;
        SendStage();
    }

    /// <summary>
    /// Empty pieces are dropped, unreadable ones count as 0 and the rest are held to 0 to 1:
    /// "0.5,,1.2,x" gives 0.5, 1, 0. The invariant culture makes the point the decimal sign
    /// whatever the server's locale.
    /// </summary>
    static List<float> Shares(string health) =>
        [.. health.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(share => float.TryParse(share, System.Globalization.CultureInfo.InvariantCulture, out var value) ? Math.Clamp(value, 0, 1) : 0)];

    void SendStage()
    {
        // The view supplies the reply's key along with its content, so callers must run this after
        // their changes for the client to see them.
        var (key, content) = Views.Current();
        Reply[key] = content;
    }
}
