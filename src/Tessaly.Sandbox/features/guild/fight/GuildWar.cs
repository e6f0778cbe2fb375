namespace Tessaly.Sandbox;

/// <summary>A guild fight between a guild of players and a guild of bots, kept among the shared records.</summary>
[Cap(2, Per = nameof(Home))]
public sealed record GuildWar : ListRecord
{
    public const int Preparing = 1, Fighting = 2, Ended = 3;

    /// <summary>The players' guild.</summary>
    [Names(typeof(Guild))] public int Home { get; set; }

    /// <summary>The bots' guild that it meets.</summary>
    public int Away { get; set; }

    public int Phase { get; set; } = Preparing;

    /// <summary>When the phase ends, in seconds.</summary>
    public long Ends { get; set; }

    /// <summary>The home guild's fights so far, this one included.</summary>
    public int Number { get; set; }

    /// <summary>The guild that won; 0 for a draw or while the fight is on.</summary>
    public int Winner { get; set; }

    /// <summary>When the fight phase began, in seconds; 0 before it.</summary>
    public long Began { get; set; }

    /// <summary>How many attacks the bots' guild has made in the fight phase so far.</summary>
    public int Raids { get; set; }
}

/// <summary>One of a member's three teams in a guild fight, kept by the member.</summary>
[Cap(2 * Places)]
public sealed record GuildFightTeam : ListRecord
{
    public const int Places = 3, FullHealth = 100;

    [ServerOnly] public int War { get; set; }

    public bool Type { get; set; }
    [Worded(Whose = nameof(Uid))]
    public PlayerName Name { get; set; }
    public int Gid { get; set; }

    /// <summary>Which of the member's teams, from 1.</summary>
    public int Teamid { get; set; }

    /// <summary>The hero in each place; 0 for an empty one.</summary>
    [CommaText, Cap(Places, Past = PastCap.EndCut)] public List<int> Formation { get; set; } = [0, 0, 0];

    public int Rid { get; set; }

    /// <summary>The health left in each place, in percent.</summary>
    [CommaText, Cap(Places, Past = PastCap.EndCut)] public List<int> Blood { get; set; } = [FullHealth, FullHealth, FullHealth];

    [CommaText, Cap(Places, Past = PastCap.EndCut)] public List<int> Lv { get; set; } = [0, 0, 0];
    [CommaText, Cap(Places, Past = PastCap.EndCut)] public List<int> Grow { get; set; } = [0, 0, 0];
    public int Fight { get; set; }
    public int Initfight { get; set; }

    /// <summary>It is in a fight now: as the attacker or as the one attacked.</summary>
    public bool Isfight { get; set; }

    public int Fightuid { get; set; }
    [Worded(Whose = nameof(Fightuid))]
    public PlayerName Fightname { get; set; }

    /// <summary>The team on the other side of the current fight.</summary>
    public int Fightid { get; set; }

    /// <summary>The team that beat this one.</summary>
    public int Beat { get; set; }

    [Worded(Whose = nameof(Beatuid))]
    public PlayerName Beatname { get; set; }

    /// <summary>Whose team beat this one.</summary>
    [ServerOnly] public int Beatuid { get; set; }

    /// <summary>Until when the attacker may take a fight up again that it left unfinished.</summary>
    public long Starttime { get; set; }

    /// <summary>On a team under attack, the attacking team.</summary>
    public int Activeid { get; set; }

    public bool IsFormed => Formation.Any(pid => pid != 0);

    public bool IsBeaten => Blood.All(health => health == 0);

    public bool IsStanding => IsFormed && !IsBeaten;

    /// <summary>Out of any fight.</summary>
    public void Release() => (Isfight, Activeid, Fightuid, Fightid, Fightname, Starttime) = (false, 0, 0, 0, PlayerName.None, 0);
}
