/*
 * Works out the menu's own dots, found by RedConditions.Gather through their Dot attribute. Group
 * dots sum up what the port holds below their path, and the others look at saved records, the
 * player's means or the clock. The advice dot also writes: it may set its own mark before reading
 * it.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the menu, and of its titles, mounts, bestiary and advice.</summary>
static class MenuDots
{
    /// <summary>A player with a better grade than this needs no advice.</summary>
    const int WeakGrade = 1;

    static readonly int[] strengthenRefresh = [1];

    [Dot(MENU, onMenuNew, Stored = false)]
    static bool? UpdateMenuReadMessage() => AnyBelow(MENU);

    /// <summary>
    /// Lit by the path's own state as well as by something below it.
    /// </summary>
    [Dot(MENU_TITLE, onMenuTitleNew, c称号, Stored = false)]
    static bool? UpdateMenuTitleRedMessage() => Port.IsRed(MENU_TITLE) || AnyBelow(MENU_TITLE);

    [Dot(MENU_TITLE_FLOWER, onMenuTitleFlowerNew, c称号)]
    static bool? UpdateMenuTitleFlowerRedMessage() => IsSaved(MENU_TITLE_FLOWER);

    [Dot(MENU_RIDE, onMenuRideNew, z坐骑, Alias = ROLE_RIDE)]
    static bool? UpdateMenuRideReadMessage() => AnyBelow(MENU_RIDE);

    /// <summary>
    /// Costs are looked up for the level to be reached: a mount at 4 needs the gold and the food
    /// for 5. Without a mount the pattern fails first and no cost is read.
    /// </summary>
    [Dot(MENU_RIDE_RISE, onMenuRideRiseNew, z坐骑)]
    static bool? UpdateRideCanRiseRedMessage() => DataPort.user.Role?.UserRide is { } ride && ride.lv < ride.BaseRide.lvMax
        && Player.gold >= DataPort.ride.GetRideNextCostCoin(ride.BaseRide, ride.lv + 1)
        && Player.food >= DataPort.ride.GetRideNextCostFood(ride.BaseRide, ride.lv + 1);

    [Dot(MENU_RIDE_HATCH, onMenuRideHatchNew, z坐骑)]
    static bool? UpdateMenuRideHatchReadMessage() =>
        DataPort.ride.GetUserRides(includeSpecial: true).Exists(ride => ride.IsHatching() && Now >= ride.hatchTime);

    /// <summary>
    /// Null unless both settings fit. UpdateCopyActMosterRedMessage gives null under Version1, so
    /// at most one of the two dots asks Red_HasActiv.
    /// </summary>
    [Dot(MENU_MONSTER, onMenuMonsterNew, m魔物图鉴)]
    static bool? UpdateMenuMonsterRedMessage() =>
        Edition.monsterCardType is VersionEnum.MonsterCardType.Version1
        && Edition.cardMonsterOpenType is VersionEnum.CardMonsterOpenType.On
            ? DataPort.monsterC.Red_HasActiv()
            : null;

    [Dot(GUIDE_STRENGTHEN, onGuideStrengthenNew, b变强指南)]
    static bool? UpdateGuideStrengthenRedMessage()
    {
        // The mark must be cleared and the moment come before the grade is worked out. Remind runs
        // ahead of IsMarked, so a new reminder can count in this same call.
        if (IsDueAgain(GUIDE_STRENGTHEN, strengthenRefresh)
            && DataPort.guideStrengthen.GetGrade(GuideStrengthenType.strengthen, Player.lv) <= WeakGrade)
        {
            Remind(GUIDE_STRENGTHEN);
        }

        return IsMarked(GUIDE_STRENGTHEN);
    }
}
