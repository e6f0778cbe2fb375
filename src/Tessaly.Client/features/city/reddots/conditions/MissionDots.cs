/*
 * Tells whether finished missions, a daily box or a buyback await the player, each from its own
 * port, with MISSION summing up the paths below it.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of missions whose rewards are waiting.</summary>
static class MissionDots
{
    const int Done = 1;

    [Dot(MISSION, onMissionNew, Stored = false)]
    static bool? UpdateMissionReadMessage() => AnyBelow(MISSION);

    /// <summary>
    /// The row must exist before its target is read; with a c_num of 10, a progress of 10 is
    /// enough.
    /// </summary>
    [Dot(MISSION_NORMAL, onMissionNormalNew)]
    static bool? UpdateMissionNormalReadMessage() => DataPort.mission.GetAllUserMission()
        .Exists(mission => mission is { isReceive: false, status: Done, BaseMission: { } row } && mission.progress >= row.c_num);

    [Dot(MISSION_TODAY, onMissionTodayNew, r日常任务)]
    static bool? UpdateMissionTodayReadMessage() =>
        DataPort.missionDaily.GetAllUserMission().Exists(mission => mission.status == Done) || DataPort.missionDaily.HasGetBox();

    /// <summary>
    /// The day's record is read first, so a reminder already seen today skips HasBuyBack.
    /// </summary>
    [Dot(MISSION_BUYBACK, onMissionReBuyNew, r日常任务)]
    static bool? UpdateMissionReBuyReadMessage() => IsUnseenToday(MISSION_BUYBACK) && DataPort.bugBack.HasBuyBack();
}
