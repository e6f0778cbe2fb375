namespace Tessaly.Client.Guide;

/// <summary>Picks the gentle guide for a level or a mission. A guide is known by its function's typeID.</summary>
public static class WeakTipManage
{
    public const int None = -1;

    static bool IsShortTutorial => VersionInit.Profile.teachType == VersionEnum.TeachType.TeachAmberNew;

    /// <summary>A new script for a function, if it has one in this edition.</summary>
    public static WeakTip_Step? getData(Base_openFunc? baseVo) => baseVo?.typeID switch
    {
        _ when !Enum.IsDefined(VersionInit.Profile.teachType) => null,
        501 => new WeakTip_StepMaid(),
        1401 => new WeakTip_StepCallHero(),
        1704 => new WeakTip_StepLadder(),
        1705 => new WeakTip_StepCopyActivKill(),
        1706 => new WeakTip_StepCopyActivTower(),
        1707 => new WeakTip_StepDigMine(),
        1708 => new WeakTip_StepPig(),
        1709 => new WeakTip_StepCopyActivGulf(),
        2003 => new WeakTip_StepMissionDay(),
        2102 => new WeakTip_StepRoleStarUp(),
        2103 when IsShortTutorial => new WeakTip_StepRoleEquip(),
        2105 => new WeakTip_StepRoleEquipRefine(),
        2106 => new WeakTip_StepRoleEquipStone(),
        2205 => new WeakTip_StMisHeroSkillUp(),
        2801 => new WeakTip_StepGuild(),
        3101 => new WeakTip_StepCopyActivMonster(),
        30001 => new WeakTip_StMisCopyBox(),
        30002 => new WeakTip_StMisCallHero(),
        30003 => new WeakTip_StMisPetEquip(),
        30004 => new WeakTip_StMisHeroGods(),
        30005 => new WeakTip_StMisHeroLvUp(),
        30006 => new WeakTip_StMisRoleEquipStrong(),
        30007 => new WeakTip_StMisRoleEquipAdvanced(),
        30008 => new WeakTip_StMisRolePutEquip6(),
        30009 => new WeakTip_StepCopyActivGold(),
        30010 => new WeakTip_StepCopyActivMagic(),
        30011 => new WeakTip_StMisElite(),
        30012 => new WeakTip_StepRide(),
        30013 => new WeakTip_StMisSweepRune(),
        30014 => new WeakTip_StepMissionDayLV20(),
        30015 => new WeakTip_StMisHeroGodsUp(),
        30016 => new WeakTip_StMisSuperEquip(),
        30018 => new WeakTip_StepMaidOut(),
        30019 or 30020 or 30021 => new WeakTip_StMisSuperEquip234(),
        30022 => new WeakTip_StMisFirstRoleEquipStrong(),
        30023 => new WeakTip_Step7DayActiv(),
        30025 => new WeakTip_StepFirstCharge(),
        30026 => new WeakTip_StepPicture(),
        30033 when IsShortTutorial => new WeakTip_StepMissionDayLV23(),
        30034 when IsShortTutorial => new WeakTip_StMisElite2(),
        _ => null,
    };

    /// <summary>The first guide that a rise in level opens. The overlay gets its script too.</summary>
    public static int getWeakID(int oldLv, int newLv)
    {
        var level = DataPort.user.data.lv;
        if (newLv == oldLv || FirstGuide(OpenType.Level, row => oldLv < row.lv && row.lv <= level) is not var (opened, script))
            return None;

        // A guide that would not start, as the player has done what it teaches, is not loaded either: the start from the
        // player's record refuses it, and the overlay would play it all the same.
        if (!MainController.IsInFarm && script.isCanStep(opened))
            WeakTip.instances?.setStepVo(script);

        return opened.typeID;
    }

    /// <summary>The guide that accepting or completing a mission opens, if it is willing to start.</summary>
    public static int getWeakIDbuyMid(int mID, int opentype) =>
        FirstGuide(opentype, row => row.mid == mID) is var (opened, script) && script.isCanStep(opened) ? opened.typeID : None;

    internal static IEnumerable<Base_openFunc> GuidedFunctions(int openType) =>
        OpenFunc.baseList.Where(row => row.weakTip == 1 && row.openType == openType);

    static (Base_openFunc Row, WeakTip_Step Script)? FirstGuide(int openType, Func<Base_openFunc, bool> match)
    {
        foreach (var row in GuidedFunctions(openType).Where(match).OrderBy(row => row.lv))
        {
            if (getData(row) is { } script)
                return (row, script);
        }

        return null;
    }
}
