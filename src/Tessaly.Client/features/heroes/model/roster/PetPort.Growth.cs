namespace Tessaly.Client.Heroes;

// Whether a hero can be summoned, levelled, raised a star or given a rune.
public sealed partial class PetPort
{
    /// <summary>The first answer of a check when nothing stands in the way.</summary>
    public const int Possible = -1;

    const string HeroCards = "pf";
    const string StarStone = "i_1010";
    const string EmptySlot = "0";
    const int RuneSlots = 6;

    /// <summary>How far a hero must trail the main role before levelling it is suggested.</summary>
    const int LevelsBehind = 5;

    public static bool IsPetCanCallUp(User_pet up) => up.lv == 0 && up.card >= up.BasePet.need;

    /// <summary>{-1, 0} when the level can be paid, {0} when gold is short and {1} when an item is.</summary>
    public static int[] IsHeroExpCostEnough(int career, Base_exp be) =>
        CostEntry.ParseList(be.Cost[career]).FindAll(entry => entry.IsShort) switch
        {
            [] => [Possible, 0],
            [{ IsGold: true }, ..] => [0],
            _ => [1],
        };

    public bool IsUserPetCanCallUp(int pid, List<User_pet>? listPets = null) =>
        (listPets ?? queueNotSort).Find(hero => hero.pid == pid) is { } up && IsPetCanCallUp(up);

    public bool IsHasCanCallHero() => queueNotSort.Exists(IsPetCanCallUp);

    /// <summary>Whether nothing has been spent on the hero yet.</summary>
    public bool IsPetInit(User_pet pet) =>
        pet is { exp: 0, lv: 1, grow: 0 }
        && pet.skill.ToArray('|').FirstOrDefault().ToInts().Index().All(level => level.Item <= (level.Index == 0 ? 1 : 0));

    /// <param name="lv">-1 also asks whether rising is unlocked.</param>
    public bool IsPetCanRiseUp(User_pet up, int lv = -1)
    {
        if (lv == -1 && !(up.IsRole() ? HeroFunctions.RoleStars : HeroFunctions.HeroStars))
            return false;
        if (up.NextGrow is not { } next || up.lv < next.lvLimit)
            return false;

        // Entries of one kind add up, so a material that names the stone twice needs both counts.
        dicM.Clear();
        foreach (var entry in CostEntry.ParseList(next.material))
            dicM[entry.Name] = dicM.GetValueOrDefault(entry.Name) + entry.Count;

        return dicM.All(need => need.Key switch
        {
            HeroCards => up.card >= need.Value,
            "gold" or StarStone => !new CostEntry(need.Key, need.Value).IsShort,
            _ => true,
        });
    }

    public bool IsPetCanUpgrade(User_pet pet) => !pet.IsRole() && pet.lv >= 1 && pet.lv < DataPort.user.data.lv;

    /// <summary>Whether to suggest experience bottles for a hero of the team.</summary>
    public bool IsHeroCanAddExp(User_pet up, List<User_item>? expBottles = null)
    {
        var isDue = up.position > 0 && up.lv < GameConfig.PET_LV_MAX && DataPort.user.Role?.lv >= up.lv + LevelsBehind;
        if (!isDue || VersionInit.Profile.heroAddExpType is not VersionEnum.HeroAddExpType.Version1)
            return false;
        if (FindLevel(up.lv + 1) is not { } next)
            return false;

        return next.Cost[up.BasePet.career] == "0"
            ? (expBottles ?? DataPort.item.GetAllExpBottle().FindAll(bottle => bottle.num > 0)).Count > 0
            : IsHeroExpCostEnough(up.BasePet.career, next) is [Possible, ..];
    }

    public bool IsCanEquipRune(User_pet up) => Enumerable.Range(0, RuneSlots).Any(slot => IsSlotCanEquipRun(up, slot));

    public bool IsSlotCanEquipRun(User_pet up, int index) =>
        up.lv > 0
        && RuneWanted(up, index) is { } runeId
        && DataPort.rune.getUserRune(runeId)?.num >= DataPort.rune.GetNeedRuneNum(index, up)
        && up.lv >= Db.Get<Base_rune>(runeId)?.lv;

    /// <summary>Whether the player has ever put a rune on a hero.</summary>
    public bool ChectEquipRuneed() => queueNotSort.Exists(hero => hero.upgrade > 0 || hero.rune.Any(slot => slot != EmptySlot));

    /// <summary>Whether a hero of the team lacks a rune that an open stage drops.</summary>
    public bool HasGetWayRune() => GetUserPetsForFight().Exists(hero => Enumerable.Range(0, RuneSlots).Any(slot =>
        RuneWanted(hero, slot) is { } runeId
        && (DataPort.rune.getUserRune(runeId)?.num ?? 0) < Math.Max(1, DataPort.rune.GetNeedRuneNum(slot, hero))
        && DataPort.getWay.GetDataOpenCopy($"f_{runeId}")));

    /// <summary>The rune that an empty slot takes on the way to the hero's next rank.</summary>
    static int? RuneWanted(User_pet up, int slot)
    {
        if (up.rune.ElementAtOrDefault(slot) != EmptySlot)
            return null;

        var key = VersionInit.Profile.runeType is VersionEnum.RuneType.AmberNewRune ? up.pid : up.BasePet.type;
        return DataPort.rune.SelectFirstBaseRuneUpgrade(up.upgrade + 1, key)?.runeIdList[slot];
    }
}
