namespace Tessaly.Sandbox;

/// <summary>Where the tournament stands: its number, its stage and when that stage ends. Kept among the shared records.</summary>
public sealed record TournamentState : SoleRecord
{
    public int Num { get; set; }

    /// <summary>1 enrolment, 2 qualifying, 3 its results, 4 betting, 5 to 8 the four rounds of the bracket, 9 the final result.</summary>
    public int Stage { get; set; }

    public long Ends { get; set; }
}

/// <summary>A player in the tournament, a bot of some realm or a player of this one. Kept among the shared records.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record Entrant : ListRecord
{
    /// <summary>The player's uid; bots have uids of their own, above any player's.</summary>
    public int Player { get; set; }

    public PlayerName Name { get; set; }
    public string Server { get; set; } = "";

    /// <summary>The hero whose portrait stands for the player.</summary>
    public int Rid { get; set; }

    public int Lv { get; set; }
    public bool IsBot { get; set; }

    /// <summary>The place in the qualifying, from 1; 0 before it is over.</summary>
    public int Seed { get; set; }

    /// <summary>The place in the final ranking, from 1; 0 before it is over.</summary>
    public int Place { get; set; }
}

/// <summary>One of an entrant's teams, by its number from 1. Kept among the shared records.</summary>
[Cap(Teams * Limits.Players, Past = PastCap.Refused)]
public sealed record EntrantTeam : ListRecord
{
    /// <summary>The teams that an entrant may have, one for each of the levels that open them.</summary>
    public const int Teams = 3;

    public int Player { get; set; }
    public int Tid { get; set; }

    /// <summary>A hero id for each slot, 0 for an empty one.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Pets { get; set; } = [];

    public int Fight { get; set; }

    /// <summary>The damage of its qualifying battle; -1 before it.</summary>
    public int Hurt { get; set; } = -1;

    /// <summary>The level of each of a bot team's heroes, beside <see cref="Pets"/>.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Levels { get; set; } = [];
}

/// <summary>A match of the bracket by its place: 0 to 7 the round of sixteen, 8 to 11 the last eight, 12 and 13, and the final.</summary>
[Cap(TournamentRules.Matches, Past = PastCap.Refused)]
public sealed record BracketMatch : ListRecord
{
    public int Place { get; set; }
    public int Uid1 { get; set; }
    public int Uid2 { get; set; }

    /// <summary>0 undecided, else the winner: 1 or 2.</summary>
    public int Win { get; set; }
}

/// <summary>One team's attack on a team of the other player in a match of the bracket. Kept among the shared records.</summary>
[Cap(OfAMatch, Per = nameof(Place))]
public sealed record MatchAttack : ListRecord
{
    /// <summary>
    /// The attacks that a match keeps: each of the two players' teams at each of the other's, twice over, which is more than
    /// a match gives.
    /// </summary>
    public const int OfAMatch = 2 * 2 * EntrantTeam.Teams * EntrantTeam.Teams;

    [Names(typeof(BracketMatch), By = nameof(BracketMatch.Place))] public int Place { get; set; }
    public int Attacker { get; set; }
    public int Tid { get; set; }
    public int TidE { get; set; }
    public bool Won { get; set; }

    /// <summary>The score of the attack: two and the health the attackers kept for a win, the health taken for a loss.</summary>
    public float Record { get; set; }

    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<float> AttackerHp { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<float> DefenderHp { get; set; } = [];
}

/// <summary>A player's bet, worship and fight in progress in one tournament.</summary>
public sealed record TournamentTicket : SoleRecord
{
    /// <summary>The tournament that the rest is about; a ticket of an older one counts as new.</summary>
    public int Num { get; set; }

    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Picks { get; set; } = [];
    public int Stake { get; set; }
    public bool Claimed { get; set; }

    /// <summary>"1" for each place of the podium that the player has paid respects to.</summary>
    [CommaText, Cap(TournamentRules.Podium, Past = PastCap.EndCut)] public List<int> Worshipped { get; set; } = [0, 0, 0];

    /// <summary>The enemy team of the fight that has been started and not yet ended; 0 for none.</summary>
    public int Facing { get; set; }
}
