namespace Tessaly.Sandbox;

/// <summary>A kind of pet equipment.</summary>
[Table("base_equippet")]
public sealed record HeroWeaponRow(int Id, int Career, int Quality, int GemNum, int Petid, int IsShow);

/// <summary>A level of a kind of pet equipment.</summary>
[Table("base_equippet_upgrade")]
public sealed record HeroWeaponLevel(int Eid, int Lv, string Skill, string Cost);

/// <summary>One piece of the player's pet equipment.</summary>
[ReplyKey("user_equippet")]
[Cap(Limits.Possessions, Past = PastCap.Refused)]
public sealed record HeroWeapon : ListRecord
{
    public int Eid { get; set; }
    public int Lv { get; set; }

    /// <summary>The wearer's hero id; 0 for nobody.</summary>
    public int Position { get; set; }

    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Gem { get; set; } = [];

    /// <summary>The kind of each hole; 0 until it has been drawn.</summary>
    [CommaText, JsonPropertyName("gem_hole"), Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> GemHole { get; set; } = [];

    /// <summary>For each level, its wash attribute as JSON; "0" while unwashed, "-1" where a skill opens instead.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Property { get; set; } = [];

    protected internal override void TellRemoval(Reply reply) => reply.AddToList("remove_eids", Id);
}

/// <summary>The "ep" award, which may name the kinds of the holes: "ep_101_1%3:1".</summary>
public sealed class HeroWeapons : AwardKind
{
    public override bool Covers(Award award) => award.Word == "ep";

    public override void Grant(Award award)
    {
        for (var made = 0; made < award.Count; made++)
        {
            Make(award.Id, [.. award.Extra.Split('%', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]);
        }
    }

    public HeroWeapon Make(int eid, params int[] holes)
    {
        var slots = Enumerable.Range(0, Tables.All<HeroWeaponRow>().Single(row => row.Id == eid).GemNum).ToList();
        var levels = Tables.All<HeroWeaponLevel>().Where(level => level.Eid == eid && level.Lv > 0);
        return Player.Add(new HeroWeapon
        {
            Eid = eid,
            Gem = slots.ConvertAll(_ => 0),
            GemHole = slots.ConvertAll(slot => holes.ElementAtOrDefault(slot)),
            Property = [.. levels.Select(level => level.Skill == "" ? "0" : "-1")],
        });
    }

    protected internal override void StartVeteran()
    {
        const int Bramble = 2001;
        var worn = Make(102, 1, 2, 3);
        (worn.Position, worn.Lv, worn.Gem[0]) = (Bramble, 3, 102);
        (worn.Property[0], worn.Property[1]) = ("""{"attack":32}""", """{"hp":180}""");
        Player.Grant("ep_101:1,ep_201_1%3:1,ep_302:1");
    }
}
