/*
 * Decides when a hero calls for attention. The methods with a Dot attribute are non-public and
 * take no arguments, because RedConditions.Gather collects just such static methods and binds each
 * to a Func<bool?>; the public checks answer for a single hero. UpdateHeroRedMessage runs CanGrow
 * over the placed heroes until one passes, and CanGrow ends with the gem and skill checks. The gem
 * check narrows from hero to god to slot, where CanBetter may leave the verdict to CanAdd.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the heroes, and the checks that their panels make for a single hero.</summary>
public static class HeroDots
{
    const int GemsPerGod = 3;
    const int EmptySlot = 0;
    const int ClosedSlot = -1;
    const int LevelsBehindToRemind = 5;
    const int HeroSkillCap = 1;

    static PetPort Heroes => DataPort.pet;

    public static bool CheckHeroSkillRedMessage(User_pet up)
    {
        if (!OpenFunc.IsOpen(y英雄技能) || up.position <= 0)
            return false;

        if (Edition.heroSkillType is VersionEnum.HeroSkillType.SkillCostItems)
            return Heroes.IsPetCanUpgradeSkills(up, inCludeStudy: true);

        // The lower of hero level and configured value is the ceiling: with level 30 and value 20,
        // a skill at 19 counts and one at 20 does not. Skills at level 0 are passed over.
        var cap = Math.Min(up.lv, DataPort.gameConfig.GetIntValue("skillLvData", HeroSkillCap));
        return Player.skillCount >= DataPort.BaseInit.maxHeroSkill && up.Skills.Exists(skill => skill.lv > 0 && skill.lv < cap);
    }

    public static bool CheckForHeroGemRedMessage(User_pet up) =>
        Enumerable.Range(0, up.godGem.Length).Any(godIndex => CheckForHeroGemRedMessage(up, godIndex));

    /// <summary>
    /// An index past the end gives null from ElementAtOrDefault, and so false.
    /// </summary>
    public static bool CheckForHeroGemRedMessage(User_pet up, int godIndex) => up.godGem.ElementAtOrDefault(godIndex) is { } gems
        && Enumerable.Range(0, GemsPerGod).Any(slot => CheckForHeroGemRedMessage(gems, godIndex, slot, up.upgrade));

    /// <summary>Whether one gem slot of a god can be filled or bettered.</summary>
    public static bool CheckForHeroGemRedMessage(string godGemStr, int godIndex, int godGemIndex, int upgrade)
    {
        var inlaid = godGemStr.ToInts().ToList();
        // The count is tested before the list is indexed, so a slot missing from the string reads
        // as closed. God ids start at 1: index 0 looks for id 1.
        if (!OpenFunc.IsOpen(y英雄宝石) || godGemIndex >= inlaid.Count || inlaid[godGemIndex] == ClosedSlot
            || Heroes.ListBaseGod.Find(row => row.id == godIndex + 1) is not { } god || !IsSlotOpen(god, godGemIndex, upgrade))
        {
            return false;
        }

        var candidates = DataPort.gem.GetTypeUserGem(god.gem).FindAll(gem => gem.num > 0);
        // Null hands the decision to CanAdd: for an empty slot, for a gem id without a row, or
        // when CanBetter can't decide.
        var verdict = inlaid[godGemIndex] != EmptySlot && DataPort.gem.FindBase(inlaid[godGemIndex]) is { } current
            ? CanBetter(current, candidates, inlaid)
            : null;
        return verdict ?? CanAdd(candidates, inlaid);
    }

    [Dot(HERO, onHeroNew, y英雄)]
    static bool? UpdateHeroRedMessage()
    {
        var heroes = Heroes.GetAllUserPet().FindAll(hero => !hero.IsRole());
        // Growth is asked only of heroes with a level and a position, while calling up is asked of
        // the unplaced ones too.
        var placed = heroes.FindAll(hero => hero is { lv: > 0, position: > 0 });
        return heroes.Exists(PetPort.IsPetCanCallUp) || placed.Exists(CanGrow) || CanCatchUp(placed) || AnyBelow(HERO);
    }

    [Dot(HERO_ADD_FIGHT_POWER, onHeroAddFightPowerNew)]
    static bool? UpdateHeroAddFightPowerRedMessage() =>
        Heroes.GetAllHeroPetFight() >= Db.First<Base_power_award>($"lv = {Player.fightlv + 1}")?.fight;

    /// <summary>
    /// Constantly false: runes light the HERO dot instead, through CanGrow.
    /// </summary>
    [Dot(HERO_RUNE, onHeroRuneNew, y英雄符文)]
    static bool? UpdateHeroRuneRedMessage() => false;

    static bool CanGrow(User_pet hero) => (OpenFunc.IsOpen(y英雄升星) && Heroes.IsPetCanRiseUp(hero))
        || (OpenFunc.IsOpen(y英雄符文) && Heroes.IsCanEquipRune(hero))
        || (OpenFunc.IsOpen(y英雄神灵) && (Heroes.IsGodCanUpgrade(hero) || Heroes.IsPetGodCanUpgrade(hero)))
        || CheckForHeroGemRedMessage(hero) || CheckHeroSkillRedMessage(hero);

    static bool CanCatchUp(List<User_pet> placed)
    {
        if (!OpenFunc.IsOpen(y英雄升级) || DataPort.user.Role is not { } role)
            return false;

        var bottles = DataPort.item.GetAllExpBottle().FindAll(bottle => bottle.num > 0);
        // With the role at 50, a hero at 45 qualifies and one at 46 does not.
        return placed.Exists(hero => role.lv - hero.lv >= LevelsBehindToRemind && hero.lv < GameConfig.PET_LV_MAX
            && Heroes.IsHeroCanAddExp(hero, bottles));
    }

    /// <summary>
    /// A missing or unreadable need fails to parse and keeps the slot closed.
    /// </summary>
    static bool IsSlotOpen(Base_god god, int slot, int upgrade) =>
        int.TryParse(god.OpenNeed.ElementAtOrDefault(slot), out var needed) && upgrade >= needed;

    /// <summary>Null when there are higher gems, but only such as the god holds already.</summary>
    static bool? CanBetter(Base_gem current, List<User_gem> candidates, List<int> inlaid)
    {
        // False, not null, so that the caller does not go on to CanAdd.
        if (current.nextStoneID == 0)
            return false;

        var higher = candidates.FindAll(gem => gem.BaseGem.lv > current.lv);
        if (DataPort.gem.GetUserGemByGid(current.id)?.num > 1 || higher.Exists(gem => !inlaid.Contains(gem.gid)))
            return true;

        // For a god holding gems 5 and 12, where 12 is the only higher candidate for the slot of
        // 5, this gives null and CanAdd decides.
        return higher is [] ? false : null;
    }

    /// <summary>The older gods take one gem of each type.</summary>
    static bool CanAdd(List<User_gem> candidates, List<int> inlaid)
    {
        // The types already inlaid are barred, that of the checked slot included; ids without a
        // row drop out at OfType. For other god types the list stays empty and one candidate is
        // enough.
        List<int> heroType = Edition.godType is VersionEnum.GodType.None
            ? [.. inlaid.Select(DataPort.gem.FindBase).OfType<Base_gem>().Select(gem => gem.type)]
            : [];
        return candidates.Exists(gem => !heroType.Contains(gem.BaseGem.type));
    }
}
