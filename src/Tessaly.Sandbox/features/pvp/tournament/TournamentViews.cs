/*
 * Words the tournament's records as the objects that the client reads. Current picks one builder
 * by stage and then adds the keys that all stages share; the builders read entrants and teams from
 * TournamentField, matches and attacks from TournamentBracket, and the order by damage from
 * TournamentSchedule. Team entries are dictionaries made afresh by TeamsOf on each call, so Mark
 * can write the outcome of an attack into them without touching a stored team. The code here does
 * not bring the tournament up to the clock, so the stage is worded as State holds it.
 */
namespace Tessaly.Sandbox;

/// <summary>How the tournament's records are worded for the client: each stage's object, the players, teams and matches.</summary>
public sealed class TournamentViews : Handler
{
    /// <summary>
    /// Shown cuts the ranking lists only after they are sorted, so a player's own rank can be above
    /// 50.
    /// </summary>
    const int Shown = 50, TopUsers = 3;

    /// <summary>Only attacks score: a team that was attacked brings its side nothing, however well it held.</summary>
    const float Defended = 0;

    TournamentField Field => Use<TournamentField>();
    TournamentBracket Bracket => Use<TournamentBracket>();
    TournamentSchedule Schedule => Use<TournamentSchedule>();
    TournamentState State => Schedule.State;

    /// <summary>1 enrolled, 0 not yet, -1 below the level that enrolment asks for.</summary>
    public int Enroll => User.Lv < TournamentRules.EnrolLevel ? -1 : Field.HasTeam(Player.Uid) ? 1 : 0;

    /// <summary>The reply key of the stage and its object.</summary>
    public (string Key, Dictionary<string, object?> Stage) Current(int? shownStage = null)
    {
        var stage = shownStage ?? State.Stage;
        // Only the builder of the matching stage runs. Betting and the four rounds, stages 4 to 8,
        // all fall to the last arm and share one key.
        var (key, content) = stage switch
        {
            TournamentRules.Enrolment => ("fs_ready", Ready()),
            TournamentRules.Qualifying => ("fs_qualifying", Qualifying()),
            TournamentRules.QualifyingOver => ("fs_qualifyingResult", QualifyingResult()),
            TournamentRules.Result => ("fs_end", End()),
            _ => ("fs_16", Sixteen(stage)),
        };
        content["state"] = stage;
        content["open"] = TournamentRules.TeamLevels;
        // Tip, number and end time come from the running stage even when shownStage asks for
        // another, so the countdown keeps to the clock.
        content["title"] = new { tip = TournamentRules.Tip(State.Stage, Request.Language), num = State.Num, time = State.Ends };
        content["enroll"] = Enroll;
        return (key, content);
    }

    /// <summary>A player as the tournament shows them; those on the podium stand with their lead hero and its costumes.</summary>
    public object UserOf(int uid, int place = -1)
    {
        // The uid must belong to an entrant, since its fields are read below without a check.
        var entrant = Field.EntrantOf(uid)!;
        // Place 0 is the first match of the bracket, so -1 stands for no match and leaves wins and
        // score at 0.
        var (wins, score) = place >= 0 ? Bracket.Tally(place, uid) : (0, 0);
        var lead = entrant.Place is > 0 and <= TournamentRules.Podium ? Field.LeadOf(entrant) : null;
        return new
        {
            uid = $"{uid}",
            name = NameOf(entrant.Name, entrant.IsBot),
            serverName = Say(entrant.Server),
            award = entrant.Place > 0 ? TournamentRules.FinalAward(entrant.Place) : "",
            numWin = wins,
            record = score,
            rid = $"{entrant.Rid}",
            pets = Field.TeamsOf(uid).SelectMany(team => team.Pets).Where(pid => pid != 0).ToArray(),
            fight = Field.PowerOf(uid),
            ratio = entrant.Seed > 0 ? MathF.Round(TournamentRules.Ratio(entrant.Seed), 2) : 0,
            pet = lead,
            dresses = lead is null || entrant.IsBot ? null : World.Player(uid).All<Costume>().Where(costume => costume.Equip > 0).ToArray(),
        };
    }

    /// <summary>The player's team slots, the locked ones too; a bot's three teams.</summary>
    public List<Dictionary<string, object?>> TeamsOf(int uid)
    {
        var teams = Field.TeamsOf(uid);
        // A bot passes every level and has all its slots open. A player of level 60 has slots 1
        // and 2 open (45 and 55) and slot 3 locked (70).
        var level = TournamentField.IsBot(uid) ? int.MaxValue : World.Player(uid).User.Lv;
        return [.. TournamentRules.TeamLevels.Select((opens, index) =>
        {
            // Team numbers count from 1, the index from 0. A slot without a team still gets an
            // entry, with no pets, hurt -1 and fight 0.
            var team = teams.Find(each => each.Tid == index + 1);
            return Team(uid, team?.Pets ?? [], team?.Hurt ?? -1, team?.Fight ?? 0, level >= opens, opens);
        })];
    }

    /// <summary>
    /// The last three keys say that no battle was fought yet; Mark overwrites them and adds petsHp,
    /// which is missing until then. OpenTeams casts the open flag back to int, so it must stay an
    /// int.
    /// </summary>
    public static Dictionary<string, object?> Team(int uid, List<int> pets, int hurt, int fight, bool open, int openNum) => new()
    {
        ["uid"] = $"{uid}",
        ["pets"] = pets,
        ["hurt"] = hurt,
        ["fight"] = fight,
        ["open"] = open ? 1 : 0,
        ["openNum"] = openNum,
        ["tidE"] = 0,
        ["win"] = -1,
        ["record"] = 0,
    };

    /// <summary>A meeting: for each team of each side, its attack, and the team it attacked as that attack left it.</summary>
    public object Meeting(BracketMatch match) => new
    {
        win = match.Win,
        user1 = UserOf(match.Uid1, match.Place),
        user2 = UserOf(match.Uid2, match.Place),
        team1 = Side(match, match.Uid1),
        team2 = Side(match, match.Uid2),
    };

    /// <summary>Each open team of one side as an attack: the team alone, or with the team that it attacked.</summary>
    List<List<Dictionary<string, object?>>> Side(BracketMatch match, int uid)
    {
        var attacks = Bracket.AttacksIn(match.Place);
        var defender = uid == match.Uid1 ? match.Uid2 : match.Uid1;
        return [.. OpenTeams(uid).Select((team, index) =>
        {
            // The index among the open teams serves as team number. That holds because TeamLevels
            // rises, so locked slots only come at the end.
            if (attacks.Find(attack => attack.Attacker == uid && attack.Tid == index + 1) is not { } attack)
                return new List<Dictionary<string, object?>> { team };

            // The defender's teams are built anew for each attack, so two attacks on the same team
            // each show it with their own outcome.
            var target = OpenTeams(defender)[attack.TidE - 1];
            Mark(team, attack.Won ? 1 : 0, attack.TidE, attack.Record, attack.AttackerHp);
            // The target's entry is seen from its own side: win is the reverse of the attacker's,
            // and tidE points back to the attacking team.
            Mark(target, attack.Won ? 0 : 1, index + 1, Defended, attack.DefenderHp);
            return [team, target];
        })];
    }

    /// <summary>The opponent's teams in the player's match, each with how the player's attack on it went.</summary>
    List<Dictionary<string, object?>> Attacked(BracketMatch match)
    {
        // A player who is not the first side is taken for the second, so the match must be one of
        // the player's own.
        var opponent = match.Uid1 == Player.Uid ? match.Uid2 : match.Uid1;
        // One list takes the marks of all the attacks, so if two hit the same team the later one
        // shows. Here win is 1 when the player's attack won, the reverse of how Side marks a
        // target.
        var teams = OpenTeams(opponent);
        foreach (var attack in Bracket.AttacksIn(match.Place).Where(attack => attack.Attacker == Player.Uid))
            Mark(teams[attack.TidE - 1], attack.Won ? 1 : 0, attack.Tid, Defended, attack.DefenderHp);

        return teams;
    }

    static void Mark(Dictionary<string, object?> team, int win, int tidE, float record, List<float> health) =>
        (team["win"], team["tidE"], team["record"], team["petsHp"]) = (win, tidE, record, health);

    List<Dictionary<string, object?>> OpenTeams(int uid) => [.. TeamsOf(uid).Where(team => (int)team["open"]! == 1)];

    Dictionary<string, object?> Ready() => new()
    {
        ["servers"] = Servers(),
        ["team"] = TeamsOf(Player.Uid),
        ["noEnroll"] = !Field.HasPlaceFor(Player.Uid),
    };

    Dictionary<string, object?> Qualifying()
    {
        var ranked = Schedule.ByDamage();
        // The index is -1 for a player who is no entrant. An entrant whose teams dealt no damage
        // also gets -1 as record, while index 4 with damage gives 5.
        var mine = ranked.FindIndex(entrant => entrant.Player == Player.Uid);
        return new()
        {
            ["myRecord"] = mine >= 0 && Field.HurtOf(Player.Uid) > 0 ? mine + 1 : -1,
            ["fid"] = TournamentRules.QualifyingFight,
            ["records"] = Records(ranked, withAwards: false),
            ["myTeam"] = TeamsOf(Player.Uid),
        };
    }

    /// <summary>
    /// The ranks are sorted afresh, not read from Seed, so they match the prizes sent only while
    /// damage and power stay as they were at the seeding.
    /// </summary>
    Dictionary<string, object?> QualifyingResult() => new()
    {
        ["servers"] = Servers(),
        ["records"] = Records(Schedule.ByDamage(), withAwards: true),
        ["firstAwards"] = $"{TournamentRules.BestRealmCoins}",
    };

    Dictionary<string, object?> Sixteen(int stage)
    {
        // In each match, round is the number of players left when it is fought: places 0 to 7 give
        // 16, 8 to 11 give 8, 12 and 13 give 4, and 14 gives 2. This must keep to the split in
        // TournamentRules.Round. A side of 0 has no player, so its rid is left empty instead of
        // being looked up.
        var matches = Bracket.Matches;
        var content = new Dictionary<string, object?>
        {
            ["r16"] = matches.Select(match => new
            {
                id = match.Place + 1,
                fid = 0,
                round = match.Place < 8 ? 16 : match.Place < 12 ? 8 : match.Place < 14 ? 4 : 2,
                gp = match.Place,
                record1 = $"{Bracket.Tally(match.Place, match.Uid1).Score}",
                record2 = $"{Bracket.Tally(match.Place, match.Uid2).Score}",
                win = match.Win,
                uid1 = $"{match.Uid1}",
                uid2 = $"{match.Uid2}",
                rid1 = match.Uid1 == 0 ? "" : $"{Field.EntrantOf(match.Uid1)!.Rid}",
                rid2 = match.Uid2 == 0 ? "" : $"{Field.EntrantOf(match.Uid2)!.Rid}",
            }).ToArray(),
            ["curR"] = TournamentRules.PlayersLeft(stage),
        };
        if (Bracket.CurrentOf(Player.Uid, stage) is { } own)
        {
            // Side puts the player's own team first in each attack; the target behind it is
            // dropped, as Attacked words the opponent's teams.
            content["myTeam"] = Side(own, Player.Uid).Select(attack => attack[0]).ToList();
            content["enemyTeam"] = Attacked(own);
        }

        return content;
    }

    Dictionary<string, object?> End()
    {
        var ticket = Use<TournamentCommands>().Ticket;
        var ranked = Field.Entrants.Where(entrant => entrant.Place > 0).OrderBy(entrant => entrant.Place).ToList();
        // A claimed ticket gives canGet 1 whatever the winnings; otherwise 0 means there are
        // winnings to collect and 2 that there are none.
        var winnings = Use<TournamentCommands>().Winnings();
        return new()
        {
            ["users"] = ranked.Take(Shown).Select(entrant => UserOf(entrant.Player)).ToArray(),
            ["manito"] = ticket.Worshipped.Select(flag => $"{flag}").ToArray(),
            ["usersBet"] = ticket.Picks,
            ["canGet"] = ticket.Claimed ? 1 : winnings > 0 ? 0 : 2,
            ["awards"] = winnings,
        };
    }

    object[] Servers() => [.. TournamentRules.Realms.Select(realm =>
    {
        // A realm without entrants still gets its entry, with zeros and no top users.
        var entrants = Field.Entrants.Where(entrant => entrant.Server == realm).ToList();
        var top = entrants.OrderByDescending(entrant => Field.PowerOf(entrant.Player)).Take(TopUsers);
        return new
        {
            name = Say(realm),
            enroll = entrants.Count(Field.IsEnrolled),
            hurt = entrants.Sum(entrant => Field.HurtOf(entrant.Player)),
            topUsers = top.Select(entrant => UserOf(entrant.Player)).ToArray(),
        };
    })];

    /// <summary>
    /// The rank is the position in the list, so the caller must pass it already sorted.
    /// </summary>
    object[] Records(List<Entrant> ranked, bool withAwards) => [.. ranked.Take(Shown).Select((entrant, index) => new
    {
        rank = index + 1,
        userName = NameOf(entrant.Name, entrant.IsBot),
        serverName = Say(entrant.Server),
        hurt = Field.HurtOf(entrant.Player),
        awards = withAwards ? TournamentRules.QualifyingAward(index + 1) : "",
    })];
}
