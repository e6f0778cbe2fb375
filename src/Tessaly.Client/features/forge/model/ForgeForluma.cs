namespace Tessaly.Client.Features.Forge;

/// <summary>Tells the player beforehand what resetting a hero or taking equipment apart gives back.</summary>
/// <remarks>All of it is worked out in single precision and then cut off, as the server does.</remarks>
public static class ForgeForluma
{
    const float SkillPriceGrowth = 1.3f;
    const int HeroSkills = 1;

    static readonly string HeroStone = $"i_{BaseIDSet.ITEM_HERO_STONE}";

    /// <summary>The return as award entries: of the first cell's hero, or of the equipment in all the cells.</summary>
    public static string DecompRemider(List<CommonCellData> data) => string.Join(", ", data.FirstOrDefault()?.originData switch
    {
        User_pet hero => HeroReturn(hero),
        User_equip => EquipmentReturn([.. data.Select(cell => cell.originData).Cast<User_equip>()]),
        _ => [],
    });

    static IEnumerable<string> HeroReturn(User_pet hero)
    {
        var skillGold = hero.Skills.Aggregate(0f, (sum, skill) => sum + SkillGold(skill));
        var exp = hero.exp + DataPort.pet.GetAchieveLvExp(hero.lv, hero.IsRole());
        return Entries(
        [
            ("gold", (int)(skillGold * GameConfig.FORGE_DECOMPOSE_HERO_COIN_COE)),
            ($"pf_{hero.pid}", (int)(SpentOnGrowth(hero, "pf") * GameConfig.FORGE_DECOMPOSE_HERO_CARD_COE)),
            (HeroStone, (int)(SpentOnGrowth(hero, HeroStone) * GameConfig.FORGE_DECOMPOSE_HERO_STONE_COE)),
            .. InItems((int)(exp * GameConfig.FORGE_DECOMPOSE_HERO_EXP_COE), BaseIDSet.ITEM_EXP_BOTTLE, "pexp"),
        ]);
    }

    static IEnumerable<string> EquipmentReturn(List<User_equip> pieces)
    {
        var gold = pieces.Aggregate(0f, (sum, piece) => sum + GoldSpent(piece));
        var dust = pieces
            .SelectMany(piece =>
                InItems((int)(piece.energy * GameConfig.FORGE_DECOMPOSE_EQUIP_DUST_COE), BaseIDSet.ITEM_EQUIP_REFINE_DUST, "exp"))
            .GroupBy(item => item.Key, (key, same) => (key, same.Sum(item => item.Count)));
        return
        [
            .. Entries([("gold", (int)(gold * GameConfig.FORGE_DECOMPOSE_EQUIP_COIN_COE))]),
            $"cristal:{pieces.Sum(piece => piece.BaseEquipLv.stone)}",
            .. Entries(dust),
        ];
    }

    static IEnumerable<string> Entries(IEnumerable<(string Key, int Count)> things) =>
        things.Where(thing => thing.Count > 0).Select(thing => $"{thing.Key}:{thing.Count}");

    static int SpentOnGrowth(User_pet hero, string material) => DataPort.pet.ListBaseGrow
        .Where(step => step.grow >= 1 && step.grow <= hero.grow)
        .SelectMany(step => step.material.ToArray(','))
        .Select(entry => entry.Split(':'))
        .Where(parts => parts[0] == material || parts[0].StartsWith(material + "_"))
        .Sum(parts => int.Parse(parts[1]));

    static int SkillGold(User_skill skill) =>
        DataPort.pet.ListBaseSkillOpen.Find(row => row.sort == skill.BSkill.sort && row.type == HeroSkills) is { } slot
            ? (int)SumOfPrices(slot.num, SkillPriceGrowth, skill.lv)
            : 0;

    /// <summary>The gold of a piece's levels, and of its refining where the edition knows how refining is priced.</summary>
    static float GoldSpent(User_equip piece)
    {
        Func<Base_equip_refine, bool> ofPiece = VersionInit.Profile.equipType switch
        {
            VersionEnum.EquipType.Version0 => row => row.quality == piece.BaseEquip.quality,
            VersionEnum.EquipType.Version1 => row => row.type == piece.BaseEquip.type,
            _ => _ => false,
        };
        return DataPort.equip.ListBaseEquipRefine
            .Where(row => row.rank < piece.rank)
            .Where(ofPiece)
            .Aggregate(SumOfPrices(piece.BaseEquipLv.coin, piece.BaseEquipLv.coe, piece.lv - 1), (sum, row) => sum + row.coin);
    }

    /// <summary>The cost of some steps, each of which costs <paramref name="growth"/> times the one before.</summary>
    static float SumOfPrices(int first, float growth, int steps) =>
        growth == 1 ? steps * (float)first : (1 - MathF.Pow(growth, steps)) * first / (1 - growth);

    /// <summary>Pays an amount out in items of a set, the most valuable first. What is left below the least is lost.</summary>
    static IEnumerable<(string Key, int Count)> InItems(int amount, int[] itemIds, string valueKey)
    {
        foreach (var id in itemIds.OrderDescending())
        {
            if (DataPort.item.FindBase(id)?.propertyData.Int(valueKey) is > 0 and var worth && amount >= worth)
                yield return ($"i_{id}", Math.DivRem(amount, worth, out amount));
        }
    }
}
