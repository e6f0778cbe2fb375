/*
 * Tells which side stages, arena fights, tower rewards and boss invitations are open to the
 * player. The four stage dots differ only in the chapter number they hand to IsPlayable, which
 * checks the remaining count and then the opening time. Tower and world boss form small trees,
 * whose upper dots ask AnyBelow and whose lower ones read port data or a RedType flag. Edition
 * settings decide whether opening hours matter.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the side stages, the arena, the tower and the world boss.</summary>
static class TrialDots
{
    /// <summary>
    /// These are the chapter numbers that the copyAct port is asked for, so they must agree with
    /// its data.
    /// </summary>
    const int MagicForest = 1, Remnants = 2, Goblin = 3, Boar = 4;
    const int LayersBeforeSweeping = 5;

    [Dot(COPY_ACT, onCopyActNew, Stored = false)]
    static bool? UpdateCopyActReadMessage() => AnyBelow(COPY_ACT);

    [Dot(COPY_ACT_MAGIC, onCopyActMagicNew, m魔法森林)]
    static bool? UpdateCopyActMagicRedMessage() => IsPlayable(MagicForest);

    [Dot(COPY_ACT_THEREST, onCopyActTherestNew, j剿灭余党)]
    static bool? UpdateCopyActTherestRedMessage() => IsPlayable(Remnants);

    [Dot(COPY_ACT_GOBLIN, onCopyActGoblinNew, x小偷哥布林)]
    static bool? UpdateCopyActGoblinRedMessage() => IsPlayable(Goblin);

    [Dot(COPY_ACT_BOAR, onCopyActBoarNew, y野猪大作战)]
    static bool? UpdateCopyActBoarRedMessage() => IsPlayable(Boar);

    /// <summary>
    /// No arena data yet, or a count of 0, means no dot.
    /// </summary>
    [Dot(COPY_ACT_LADDER, onCopyActLadderNew, j竞技场)]
    static bool? UpdateCopyActLadderReadMessage() => DataPort.ladder.userLadder is { count: > 0 };

    [Dot(LADDER_RECORD, onLadderRecordNew, j竞技场)]
    static bool? UpdateCopyActLadderRecordReadMessage() => Flag(RedType.Ladder);

    /// <summary>
    /// Null under Version1, where the bestiary can have its dot in the menu instead.
    /// </summary>
    [Dot(COPY_ACT_MOSTER, onCopyActMosterNew, m魔物图鉴)]
    static bool? UpdateCopyActMosterRedMessage() =>
        Edition.monsterCardType is VersionEnum.MonsterCardType.Version1 ? null : DataPort.monsterC.Red_HasActiv();

    /// <summary>
    /// Chests must remain below the day's or player's maximum given by the port; with a maximum of
    /// 5, a num of 4 passes and 5 does not. Only Version1 also asks for the opening time.
    /// </summary>
    [Dot(COPY_ACT_CHEST, onCopyActChestNew, c藏宝海湾)]
    static bool? UpdateCopyActChestRedMessage() =>
        DataPort.chest.userChest is { } chest && chest.num < DataPort.chest.GetChestOpenMaxNum()
        && (Edition.gulfType is not VersionEnum.GulfType.Version1 || DataPort.chest.IsTimeOpenChest());

    [Dot(COPY_ACT_TOWER, onCopyActTowerNew, t通天魔塔)]
    static bool? UpdateCopyActTowerReadMessage() => AnyBelow(COPY_ACT_TOWER);

    /// <summary>
    /// The comparison is strict: layer 5 is not enough and layer 6 is. A missing current layer
    /// gives null, which compares as false.
    /// </summary>
    [Dot(COPY_ACT_TOWER_SWEEP, onCopyActTowerSweepNew, t通天魔塔)]
    static bool? UpdateCopyActTowerSweepReadMessage() =>
        DataPort.tower.GetMainTower() is { oldpart: > 0, num: > 0 }
        && DataPort.tower.getCurrLayer()?.layer > LayersBeforeSweeping;

    [Dot(COPY_ACT_TOWER_GET_WEEK, onCopyActTowerGetWeeksNew, t通天魔塔)]
    static bool? UpdateCopyActTowerGetWeeksReadMessage() => AnyBelow(COPY_ACT_TOWER_GET_WEEK);

    /// <summary>
    /// The attribute names no function here, while the dots below it name the world boss.
    /// </summary>
    [Dot(COPY_ACT_WORLD_BOSS, OnCopyActWorldBossNew)]
    static bool? UpdateCopyActWorldBossRedMessage() => AnyBelow(COPY_ACT_WORLD_BOSS);

    [Dot(COPY_ACT_WORLD_BOSS_APPLY, OnCopyActWorldBossApplyNew, s世界Boss)]
    static bool? UpdateCopyActWorldBossApplyRedMessage() => AnyBelow(COPY_ACT_WORLD_BOSS_APPLY);

    /// <summary>
    /// The invitation, record and attempts dots each read one flag, and the dots above them ask
    /// AnyBelow.
    /// </summary>
    [Dot(COPY_ACT_WORLD_BOSS_APPLY_BATTLE, OnCopyActWorldBossApplyBattleNew, s世界Boss)]
    static bool? UpdateCopyActWorldBossApplyBattleRedMessage() => Flag(RedType.WorldBossInvite);

    [Dot(COPY_ACT_WORLD_BOSS_APPLY_RECORD, OnCopyActWorldBossApplyRecordNew, s世界Boss)]
    static bool? UpdateCopyActWorldBossApplyRecordRedMessage() => Flag(RedType.WorldBossAccept);

    [Dot(COPY_ACT_WORLD_BOSS_TIMES, OnCopyActWorldBossTimesNew, s世界Boss)]
    static bool? UpdateCopyActWorldBossTimesRedMessage() => Flag(RedType.WorldBossNum);

    /// <summary>
    /// A missing entry or a num of 0 ends the check before the time is asked. With AllTime the
    /// chapter counts as open at every hour.
    /// </summary>
    static bool IsPlayable(int chapter) => DataPort.copyAct.GetCopyNumBuyChapter(chapter) is { num: > 0 }
        && (Edition.copyActivityTimeType is VersionEnum.CopyActivityOpenType.AllTime || DataPort.copyAct.IsTimeOpen(chapter));
}
