namespace Tessaly.Sandbox;

/// <summary>A hero or main role of the tables: the cards that summon it, and those that drawing it again gives.</summary>
[Table("base_pet")]
public sealed record HeroRow(int Id, string Name, int Lead, int Career, int Quality, int Need, int Card, string Skill) : INamedRow;

/// <summary>One of a player's heroes, the main role included. At level 0 it only counts the cards collected so far.</summary>
[ReplyKey("user_pet")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Hero : ListRecord
{
    public int Pid { get; set; }
    public int Lv { get; set; }
    public int Exp { get; set; }
    public int Grow { get; set; }
    public int Card { get; set; }

    /// <summary>The level of each skill, "5,4"; for a main role also the slot of each, "3,2,1|1,0,2".</summary>
    public string Skill { get; set; } = "";

    // Runes: the rank, the rune in each slot, and as JSON the attributes that runes have given so far.
    public int Upgrade { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Rune { get; set; } = [0, 0, 0, 0, 0, 0];
    public string Property { get; set; } = "";

    // Divinity, by slot: the level, the chance gathered by failures, and three gems.
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> God { get; set; } = [0, 0, 0, 0];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<float> GodRate { get; set; } = [0, 0, 0, 0];
    public string GodGem { get; set; } = "0,0,0|0,0,0|0,0,0|0,0,0";

    // The place in each formation; 0 is none.
    public int Position { get; set; }
    public int PositionTower { get; set; }
    public int PositionPig { get; set; }
    public int PositionMaid { get; set; }
    public int PositionLadder { get; set; }
    public int Positiondesp { get; set; }

    // The towers; Blood is the health left, in percent.
    public int Blood { get; set; } = 100;
    public int AddBloodNum { get; set; }
    public int Revival { get; set; }
    public bool Iserode { get; set; }
    public bool Ismerc { get; set; }
    public bool Islead { get; set; }
    public int Purifynum { get; set; }

    public int[] SkillLevels() => [.. Skill.Split('|')[0].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>Leaves a main role's slots as they are.</summary>
    public void SetSkillLevels(IEnumerable<int> levels) =>
        Skill = string.Join('|', [string.Join(',', levels), .. Skill.Split('|')[1..]]);

    /// <summary>Takes the same place in the normal, boar, maid and ladder formations.</summary>
    public void PlaceEverywhere(int position) => Position = PositionPig = PositionMaid = PositionLadder = position;
}
