namespace Tessaly.Sandbox;

/// <summary>A refine rank of a kind of piece: the energy that fills its bar, and the odds and gold of breaking through.</summary>
[Table("base_equip_refine")]
public sealed record RefineRow(int Id, int Quality, int Type, int Rank, int Exp, float Prob, int Coin);

/// <summary>Fills a piece's refine bar with dust, and breaks through to the next rank when it is full.</summary>
public sealed class Refinery : Handler
{
    const int PapersWhereRefiningScales = 1, PapersWhereRefiningAdds = 3;

    /// <summary>Dust ("i_1012:3,i_1014:2") fills the bar; what goes past its end is lost.</summary>
    [Command("Equip.GrownUpEquip")]
    void Refine(int eid, string iids)
    {
        var piece = Player.Get<Equip>(eid);
        var row = RowOf(piece, piece.Rank);
        Require(row is not null, "That piece cannot be refined.");
        Require(RowOf(piece, piece.Rank + 1) is not null, "That piece is at its highest rank.");
        Require(piece.Energy < row.Exp, "The bar is full: break through first.");
        var energy = 0;
        foreach (var (iid, count) in Counted(iids))
        {
            var dust = Tables.Get<ItemRow>(item => item.Id == iid && item.Option("exp") is not null && item.Option("prob") is null);
            energy += int.Parse(dust.Option("exp") ?? "0") * count;
            Player.Charge($"i_{iid}:{count}");
        }

        Require(energy > 0, "Choose some dust.");
        piece.Energy = Math.Min(piece.Energy + energy, row.Exp);
    }

    /// <summary>
    /// Pays the rank's gold and the lucky papers, and breaks through with the rank's odds and the papers' together; a failure
    /// leaves the bar full for another try.
    /// </summary>
    [Command("Equip.BreakThroughEquip")]
    void BreakThrough(int eid, string iids = "")
    {
        var piece = Player.Get<Equip>(eid);
        var row = RowOf(piece, piece.Rank);
        Require(row is not null, "That piece cannot be refined.");
        Require(RowOf(piece, piece.Rank + 1) is not null, "That piece is at its highest rank.");
        Require(piece.Energy >= row.Exp, "The bar is not full yet.");
        var papers = Counted(iids).ToList();
        var most = World.Edition.RefiningAdds ? PapersWhereRefiningAdds : PapersWhereRefiningScales;
        Require(papers.Sum(paper => paper.Count) <= most, $"At most {most} lucky papers a break-through.");

        var chance = row.Prob;
        foreach (var (iid, count) in papers)
        {
            var paper = Tables.Get<ItemRow>(item => item.Id == iid && item.Option("prob") is not null);
            chance += float.Parse(paper.Option("prob") ?? "0", System.Globalization.CultureInfo.InvariantCulture) * count;
            Player.Charge($"i_{iid}:{count}");
        }

        Player.Charge($"gold:{row.Coin}");
        if (Dice.NextDouble() < chance)
            (piece.Rank, piece.Energy) = (piece.Rank + 1, 0);
    }

    /// <summary>Where refining adds attributes, rows go by slot type; otherwise by quality.</summary>
    RefineRow? RowOf(Equip piece, int rank)
    {
        var kind = Tables.Get<EquipRow>(row => row.Id == piece.Eid);
        return Tables.Find<RefineRow>(row =>
            row.Rank == rank && (World.Edition.RefiningAdds ? row.Type == kind.Type : row.Quality == kind.Quality));
    }

    static IEnumerable<(int Id, int Count)> Counted(string text) => Counts.Read(text, "i_");
}
