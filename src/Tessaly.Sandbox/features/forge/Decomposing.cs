/*
 * Turns each thing named in a request into a list of awards, then pays them all in one grant.
 * Decompose parses the request and passes each entry to TakeApart, which picks the routine for a
 * hero, a piece of equipment or an item. Pieces and items are charged away inside their routines,
 * before the grant, while a hero stays with the player and is only set back. InItems serves both
 * heroes and equipment, turning experience or energy into items.
 */
namespace Tessaly.Sandbox;

/// <summary>
/// Takes a hero back to its first level, for most of what its levels, stars and skills have cost; and takes spare equipment
/// and items apart, at the forge and the furnace.
/// </summary>
public sealed class Decomposing : Handler
{
    const float GoldShare = 0.8f, CardShare = 0.8f, ExperienceShare = 0.75f, SkillPriceGrowth = 1.3f, EquipShare = 0.75f;
    const int HeroStone = 1010, HeroOpenings = 1, FirstBottle = 1000, LastBottle = 1004, FirstDust = 1012, LastDust = 1016;
    /// <summary>
    /// The first is a fee charged for each piece; the second is paid out per quality step of an
    /// item.
    /// </summary>
    const int GoldAPiece = 100, GoldAnItemQuality = 100;

    [Command("Composite.Decomposite")]
    void Decompose(string sub)
    {
        // Awards of the same word and id are summed, so gold of 300 and 450 becomes one entry of
        // 750. Zero counts, which InItems often yields, are dropped, except for crystal.
        var returned = string.Join(',', AwardsAsked(sub).SelectMany(TakeApart)
            .GroupBy(award => (award.Word, award.Id)).Select(same => same.First() with { Count = same.Sum(award => award.Count) })
            .Where(award => award.Count > 0 || award.Word == "cristal"));
        Player.Grant(returned);
        Reply["addWards"] = returned;
        Reply["reason"] = 1;
    }

    /// <summary>
    /// Count is not read, so each entry takes apart a single thing.
    /// </summary>
    List<Award> TakeApart(Award thing) => thing.Word switch
    {
        "p" => ResetHero(thing),
        "ue" => TakeApartPiece(thing.Id),
        "i" => TakeApartItem(thing.Id),
        _ => throw new Refusal("That cannot be taken apart."),
    };

    /// <summary>Three quarters of the gold of its levels, the crystal of its level, and dust for its refining energy.</summary>
    List<Award> TakeApartPiece(int id)
    {
        var piece = Player.Get<Equip>(id);
        Require(piece.Position == Equip.Unworn, "Take that piece off first.");
        var kind = Tables.Get<EquipRow>(row => row.Id == piece.Eid);
        var level = Tables.Get<EquipLevel>(row => row.Quality == kind.Quality);
        // Sums a price that grows by Coe each level: with Coin 100 and Coe 2, level 4 gives 100 +
        // 200 + 400 = 700. A Coe of 1 would divide by zero, hence the plain product.
        var levelGold = level.Coe == 1 ? (piece.Lv - 1) * (float)level.Coin
            : (1 - MathF.Pow(level.Coe, piece.Lv - 1)) * level.Coin / (1 - level.Coe);
        // Only ranks below the present one count.
        var refineGold = Tables.All<RefineRow>().Where(row => row.Quality == kind.Quality && row.Rank < piece.Rank).Sum(row => row.Coin);
        Player.Charge($"gold:{GoldAPiece},ue_{id}:1");
        return
        [
            new("gold", 0, "", (int)((levelGold + refineGold) * EquipShare)),
            new("cristal", 0, "", level.Stone),
            .. InItems((int)(piece.Energy * EquipShare), FirstDust, LastDust, "exp"),
        ];
    }

    /// <summary>Gold for its quality.</summary>
    List<Award> TakeApartItem(int iid)
    {
        var kind = Tables.Get<ItemRow>(row => row.Id == iid);
        Player.Charge($"i_{iid}:1");
        return [new("gold", 0, "", GoldAnItemQuality * Math.Max(1, kind.Quality))];
    }

    /// <summary>
    /// The refund list is filled before the hero's fields are reset, because it is worked out from
    /// them. Hero stones come back in full, fragments at CardShare, rounded down.
    /// </summary>
    List<Award> ResetHero(Award thing)
    {
        var hero = Use<Roster>().Owned(thing.Id);
        Require(hero.Pid != User.RoleId && hero.Position == 0, "Take the hero out of the team first.");
        Require(hero is not { Lv: 1, Exp: 0, Grow: 0 }, "That hero has not grown yet.");

        var spent = Tables.All<StarStep>().Where(step => step.Grow <= hero.Grow).SelectMany(step => Award.ParseList(step.Material)).ToList();
        List<Award> returned =
        [
            new("gold", 0, "", (int)(hero.SkillLevels().Select(SkillGold).Sum() * GoldShare)),
            new("pf", hero.Pid, "", (int)(spent.Where(award => award.Word == "pf").Sum(award => award.Count) * CardShare)),
            new("i", HeroStone, "", spent.Where(award => award is { Word: "i", Id: HeroStone }).Sum(award => award.Count)),
            .. InItems((int)((hero.Exp + Tables.Get<Level>(row => row.Lv == hero.Lv).Pexp2) * ExperienceShare), FirstBottle, LastBottle,
                "pexp"),
        ];
        (hero.Lv, hero.Exp, hero.Grow, hero.Skill) = (1, 0, 0, "");
        // Must follow the reset, which blanks Skill and sets the level to 1.
        Use<Roster>().OpenSkills(hero);
        return returned;
    }

    /// <summary>
    /// The same kind of sum, but level 1 already costs Num: with Num 100, level 2 comes to about
    /// 230. The index counts from 0, Sort from 1.
    /// </summary>
    int SkillGold(int level, int index) => (int)((1 - MathF.Pow(SkillPriceGrowth, level))
        * Tables.Get<SkillPrice>(row => row.Type == HeroOpenings && row.Sort == index + 1).Num / (1 - SkillPriceGrowth));

    /// <summary>Pays an amount out in items of a run of ids, the most valuable first; what is left below the least is lost.</summary>
    IEnumerable<Award> InItems(int amount, int first, int last, string worthKey)
    {
        // DivRem writes the remainder back into amount for the next item: 1250 over worths of
        // 1000, 500 and 100 gives 1, 0 and 2. Reverse puts the most valuable first only while the
        // table lists them by rising worth.
        foreach (var item in Tables.All<ItemRow>().Where(row => row.Id >= first && row.Id <= last).Reverse())
            yield return new("i", item.Id, "", Math.DivRem(amount, int.Parse(item.Option(worthKey) ?? ""), out amount));
    }

    [Table("base_grow")]
    sealed record StarStep(int Grow, string Material);

    [Table("base_exp")]
    sealed record Level(int Lv, int Pexp2);

    [Table("base_equip_lv")]
    sealed record EquipLevel(int Quality, int Coin, float Coe, int Stone);

    [Table("base_equip_refine")]
    sealed record RefineRow(int Quality, int Rank, int Coin);

    [Table("base_skill_open")]
    sealed record SkillPrice(int Type, int Sort, int Num);
}
