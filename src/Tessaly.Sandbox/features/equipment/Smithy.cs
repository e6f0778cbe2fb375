namespace Tessaly.Sandbox;

/// <summary>Experience from a level to the next, and the gold of strengthening a piece at that level.</summary>
[Table("base_equip_exp")]
public sealed record EquipExpRow(int Lv, int Exp, int Gold);

/// <summary>Strengthens pieces with fodder, and lifts those at their stage's cap to the next rise level.</summary>
public sealed class Smithy : Handler
{
    const int SameSlotFactor = 1, AnySlot = 0;
    const float SpareOfSameSlot = 1.5f;
    const double CritChance = 0.2;

    /// <summary>Feeds a piece with items ("i_1121:2") and spare pieces by id ("7730:1"), as far as its stage's cap.</summary>
    /// <param name="num">The count of the client's button, which multiplies the gold.</param>
    [Command("Equip.UpdateLv")]
    void Strengthen(int id, int num, string stuffid = "", string useid = "")
    {
        var piece = Player.Get<Equip>(id);
        var kind = KindOf(piece);
        Require(num >= 1, "Strengthen at least once.");
        Require(stuffid != "" || useid != "", "Choose something to strengthen with.");
        Require(stuffid == "" || !World.Edition.FeedsOnlyItems, "Only strengthen items feed equipment here.");
        var cap = Tables.Get<RiseRow>(row => row.Lv == piece.Riselv).Max;
        Require(piece.Lv < cap, "That piece has reached the cap of its rise level.");

        var worth = 0f;
        foreach (var (iid, count) in Counts.Read(useid, "i_"))
        {
            var item = Tables.Get<ItemRow>(row => row.Id == iid && row.Type == ItemRow.Fodder);
            var slot = int.Parse(item.Option("type") ?? "0");
            var factor = slot == AnySlot || slot == kind.Type ? float.Parse(item.Option("multiple") ?? "1") : SameSlotFactor;
            worth += factor * int.Parse(item.Option("exp") ?? "0") * count;
            Player.Charge($"i_{iid}:{count}");
        }

        foreach (var (spareId, count) in Counts.Read(stuffid, ""))
        {
            var spare = Player.Get<Equip>(spareId);
            Require(count == 1 && spare.Id != piece.Id && spare.Position == Equip.Unworn, "That piece cannot be fed.");
            var spareKind = KindOf(spare);
            var factor = spareKind.Type == kind.Type ? SpareOfSameSlot : SameSlotFactor;
            worth += (factor * spareKind.Exp) + Invested(spare);
            foreach (var gem in spare.Gem.Where(gem => gem != 0))
                Player.Grant($"g_{gem}:1");

            Player.Charge($"ue_{spare.Id}:1");
        }

        var before = piece.Lv;
        Raise(piece, (int)worth, cap);
        Player.Charge($"gold:{(long)PriceOf(before, Math.Min(piece.Lv, LevelCap)) * num}");
    }

    /// <summary>
    /// Buys levels with gold, up to twice the player's level and the cap of the piece's rise stage. A single level may come
    /// with a crit: one or two more for nothing.
    /// </summary>
    [Command("Equip.EquipLvUp")]
    void BuyLevels(int id, int num)
    {
        var piece = Player.Get<Equip>(id);
        var cap = Math.Min(2 * User.Lv, Tables.Get<RiseRow>(row => row.Lv == piece.Riselv).Max);
        Require(num >= 1 && piece.Lv < cap, "That piece cannot gain levels with gold now.");
        var price = Tables.Get<LevelPrice>(row => row.Quality == KindOf(piece).Quality);
        var spent = 0L;
        for (var level = 0; level < num && piece.Lv < cap; level++)
        {
            spent += (long)(price.Coin * MathF.Pow(price.Coe, piece.Lv - 1));
            piece.Lv++;
        }

        Player.Charge($"gold:{spent}");
        Reply["costGold"] = spent;
        if (num == 1 && Dice.NextDouble() is var roll && roll < CritChance)
        {
            var crit = roll < CritChance / 4 ? 2 : 1;
            piece.Lv = Math.Min(cap, piece.Lv + crit);
            Reply["crit"] = crit;
        }
    }

    /// <summary>A piece at its stage's cap becomes the piece of the next quality, at the same level.</summary>
    [Command("Equip.RiseLv")]
    void Rise(int id)
    {
        var piece = Player.Get<Equip>(id);
        var stage = Tables.Get<RiseRow>(row => row.Lv == piece.Riselv);
        Require(stage.Props != "" && piece.Lv >= stage.Max, "That piece cannot rise yet.");
        var next = Tables.Get<RiseRow>(row => row.Lv == piece.Riselv + 1);
        Require(User.Lv >= next.RoleLv, $"Rising further needs Lv.{next.RoleLv}.");

        var kind = KindOf(piece);
        var risen = Tables.Get<EquipRow>(row => row.Quality == next.Quality && row.Strength == next.Strength
            && row.Type == kind.Type && row.Career == kind.Career);
        Player.Charge($"gold:{stage.Gold},{stage.Props}");
        (piece.Eid, piece.Riselv) = (risen.Id, next.Lv);
    }

    /// <summary>The highest level of any piece.</summary>
    public int LevelCap => int.Parse(Tables.Get<GameSetting>(row => row.Name == "equipLvMax").Data.Split(',')[0]);

    /// <summary>
    /// The gold of strengthening from one level to another: where refining adds attributes, that of every level passed, or of
    /// the level itself when none is; otherwise that of the level reached.
    /// </summary>
    public int PriceOf(int from, int to) => World.Edition.RefiningAdds
        ? to == from ? Row(from)?.Gold ?? 0 : Tables.All<EquipExpRow>().Where(row => row.Lv >= from && row.Lv < to).Sum(row => row.Gold)
        : Row(to)?.Gold ?? 0;

    /// <summary>Levels the piece as far as the experience goes; at the cap what is left over is lost.</summary>
    void Raise(Equip piece, int experience, int cap)
    {
        while (Row(piece.Lv) is { } row && piece.Exp + experience >= row.Exp)
        {
            experience -= row.Exp - piece.Exp;
            (piece.Lv, piece.Exp) = (piece.Lv + 1, 0);
            if (piece.Lv >= cap)
            {
                piece.Lv = cap;
                return;
            }
        }

        piece.Exp += experience;
    }

    int Invested(Equip piece) => piece.Exp + Tables.All<EquipExpRow>().Where(row => row.Lv < piece.Lv).Sum(row => row.Exp);

    EquipExpRow? Row(int lv) => Tables.Find<EquipExpRow>(row => row.Lv == lv);

    EquipRow KindOf(Equip piece) => Tables.Get<EquipRow>(row => row.Id == piece.Eid);

    [Table("base_game_data")]
    sealed record GameSetting(string Name, string Data);

    [Table("base_equip_lv")]
    sealed record LevelPrice(int Quality, int Coin, float Coe);
}
