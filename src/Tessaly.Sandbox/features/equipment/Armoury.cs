namespace Tessaly.Sandbox;

/// <summary>A kind of equipment; its type is the slot.</summary>
[Table("base_equip")]
public sealed record EquipRow(int Id, int Career, int Type, int Quality, int Strength, int Exp);

/// <summary>A rise level: the quality of its pieces, their level cap, and the price of rising out of it.</summary>
[Table("base_equip_rise")]
public sealed record RiseRow(int Lv, int Quality, int Strength, int Max, int RoleLv, int Gold, string Props);

/// <summary>One piece of the player's equipment.</summary>
[ReplyKey("user_equip")]
[Cap(Limits.Possessions, Past = PastCap.Refused)]
public sealed record Equip : ListRecord
{
    public const int Unworn = 0, OnMainRole = 1;

    public int Eid { get; set; }
    public int Lv { get; set; } = 1;
    public int Exp { get; set; }
    public int Riselv { get; set; }
    public int Rank { get; set; }
    public int Energy { get; set; }
    public int Position { get; set; }
    public int Num { get; set; } = 1;

    /// <summary>The gem in each slot; slots beyond the list are empty.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Gem { get; set; } = [];

    protected internal override void TellRemoval(Reply reply) =>
        reply.AddRow("user_equip", new { Id, Eid, Lv, Riselv, Remove = 1 });
}

/// <summary>The "e" award, which is a new piece of a kind, and the "ue" price, which is one unworn piece by its own id.</summary>
public sealed class Armoury : AwardKind
{
    public override bool Covers(Award award) => award.Word is "e" or "ue";

    public override long Held(Award award) => Spare(award) is null ? 0 : 1;

    public override string NameOf(Award award) => Say("spare equipment");

    public override void Take(Award award) => Player.RemoveAll<Equip>(piece => piece.Id == award.Id);

    public override void Grant(Award award)
    {
        for (var made = 0; made < award.Count; made++)
        {
            Make(Tables.All<EquipRow>().Single(row => row.Id == award.Id));
        }
    }

    /// <summary>A piece starts as one that has just risen to its quality: at the cap of the rise before.</summary>
    public Equip Make(EquipRow kind)
    {
        var rise = Tables.Get<RiseRow>(row => row.Quality == kind.Quality);
        var level = Tables.Find<RiseRow>(row => row.Lv == rise.Lv - 1)?.Max ?? 1;
        return Player.Add(new Equip { Eid = kind.Id, Riselv = rise.Lv, Lv = level });
    }

    // A purple set whose weapon is ready to rise, one better piece to put on, and lesser ones to feed or take apart.
    protected internal override void StartVeteran()
    {
        var career = Use<Roster>().Row(User.RoleId).Career;
        var kinds = Tables.All<EquipRow>().Where(row => row.Career == career).ToList();
        foreach (var kind in kinds.Where(row => row.Quality is 1 or 2 || row is { Quality: 4, Type: 4 }))
        {
            Make(kind);
        }

        foreach (var kind in kinds.Where(row => row.Quality == 3))
        {
            var piece = Make(kind);
            (piece.Position, piece.Lv, piece.Rank) = (Equip.OnMainRole, kind.Type == 2 ? 50 : 40 + kind.Type, 2);
            piece.Gem = kind.Type <= 4 ? [kind.Type * 100 + 2] : [];
        }
    }

    Equip? Spare(Award award) =>
        Player.Find<Equip>(piece => award.Word == "ue" && piece.Id == award.Id && piece.Position == Equip.Unworn);
}
