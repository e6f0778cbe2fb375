/*
 * Follows the main mission through its stages. ToMainMission judges level and status and then
 * either falls back to the stage map, asks for the award, walks to the closing townsperson or
 * pursues the goal. Pursue chooses between the giver, a guide, a jump and the walk to the stages.
 * Walks clear the open panels first and carry a NpcMissionVO, which the arrival callback uses to
 * open the talk or the map. Nothing is cached here: the properties read DataPort and Db afresh on
 * each use.
 */
using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.Guide;

/// <summary>Where the main mission stands.</summary>
public enum MainMissionState { None, LevelTooLow, NotAccepted, UnderWay, Reached, Finished }

// Following the main mission: to its giver, to where it is done, and back.
public sealed partial class MissionListController
{
    const string AwardCommand = "Mission.GetMissionAward";
    const int LevelTooLowText = 11018;
    const int NoMissionText = 11019;
    const int AtTheMapText = 11020;

    /// <summary>The chapter whose first star chest brings the player's first hero.</summary>
    const int FirstHeroChapter = 2;

    /// <summary>
    /// Views that closeOtherPanel shuts before a walk; a view that would cover the street belongs
    /// in this list.
    /// </summary>
    static readonly string[] PanelsInTheWay =
    [
        HERO_UPGRADE_MAIN_ROLE, EQUIPS_STONE, EQUIPS_REFINE, EQUIPS_STRENGTHEN, HEROPET, HEROPETPROPERTY, CARD, DRESS_UP,
        RIDE_DRESS_UP, LADDER, LADDER_MONTH, TITLE, SUPEREQUIP, ACTIVITYYY,
    ];

    /// <summary>
    /// The first of the main type, or null when the player has none; callers must allow for null.
    /// </summary>
    public static User_mission? MainMission => DataPort.mission.GetAllMissionBuyType(Port_mission.Main).FirstOrDefault();

    static User Player => DataPort.user.data;

    /// <summary>
    /// The player's own record of the chests, whereas FirstHeroChest below is the base row with the
    /// stars needed and the prizes.
    /// </summary>
    static User_star_box? FirstHeroChests => DataPort.starBox.GetUserStarBoxByCid(FirstHeroChapter, Base_copy.TYPE_MAIN);

    static Base_area_starBox? FirstHeroChest =>
        Db.First<Base_area_starBox>($"chapter={FirstHeroChapter} and copyType={Base_copy.TYPE_MAIN}");

    /// <summary>Takes the next step in a mission; by default, in the main one.</summary>
    public static void ToMainMission(User_mission? mission = null)
    {
        // The order of the tests matters. At level 12 a mission for level 15 falls back before its
        // status is looked at; one ready to hand in is claimed directly when npcEnd is 0 and
        // otherwise takes a walk. A mission that fits no branch, such as an unfinished one whose
        // npc is 0, does nothing.
        mission ??= MainMission;
        if (mission?.BaseMission is not { } row)
            FallBack(Language.Get(NoMissionText));
        else if (Player.lv < row.lv || mission.status == MissionProgress.Awarded)
            FallBack(Language.Get(LevelTooLowText, Func.Bare(row.lv)));
        else if (mission.IsReadyToHandIn && row.npcEnd == 0)
            toGetPrize(mission);
        else if (mission.IsReadyToHandIn)
            Visit(row.npcEnd, mission);
        else if (mission.status <= MissionProgress.Reached && row.npc != 0)
            Pursue(mission, row);
    }

    public static void JumpTo_MainMission(User_mission? mission)
    {
        // Anything not under way is ignored, so an arrival after the mission has been reached
        // opens no feature.
        if (mission is { status: MissionProgress.UnderWay, BaseMission: { } row })
            jumpToStr(row.jump, row.property);
    }

    /// <summary>A <see cref="MainMissionState"/>.</summary>
    public static int MainMissionStatus() => (int)(MainMission switch
    {
        null => MainMissionState.None,
        { BaseMission.lv: var level } when Player.lv < level => MainMissionState.LevelTooLow,
        { isReceive: false } => MainMissionState.NotAccepted,
        { status: MissionProgress.UnderWay } => MainMissionState.UnderWay,
        { status: MissionProgress.Reached } => MainMissionState.Reached,
        _ => MainMissionState.Finished,
    });

    /// <summary>The main mission, if it has this condition.</summary>
    public static User_mission? MainMissionBuyType(int code) =>
        MainMission is { } mission && mission.BaseMission?.c_id == code ? mission : null;

    /// <summary>The player has looked in on the mounts, which is all that the hatching mission asks.</summary>
    public static void RideEggMissionComp()
    {
        // Reported just for a hatching mission that is accepted and still under way, so looking in
        // at other times sends nothing. The reply is not used.
        if (MainMissionBuyType(MissionCellViewPresenter.Mission_HatchEgg) is { isReceive: true, status: MissionProgress.UnderWay })
            SocketController.api("Mission.updateEggMiss", [], _ => { });
    }

    /// <summary>Whether the player still needs the guide that goes with a condition.</summary>
    public static bool weakTipMission(int code) => code switch
    {
        MissionCellViewPresenter.Mission_HeroGrow => DataPort.pet.GetRoleMain() is { grow: 0 },
        MissionCellViewPresenter.Mission_EquipRune => !DataPort.pet.ChectEquipRuneed(),
        MissionCellViewPresenter.Mission_StarBox => FirstHeroChests?.openBox.ToArray() is not ["1", ..]
            && DataPort.copy.GetAllStar(FirstHeroChapter, Base_copy.TYPE_MAIN) >= FirstHeroChest?.star,
        MissionCellViewPresenter.Mission_CompositeHero => FirstHeroChests is not null
            && FirstHeroChest?.prizes.Split(',', ':')[0].Split('_') is [_, var id]
            && int.TryParse(id, out var pid) && DataPort.pet.GetUserPetPID(pid) is { lv: 0 },
        MissionCellViewPresenter.Mission_God => true,
        _ => false,
    };

    public static void closeOtherPanel()
    {
        // Closing is queued and not instant, so the views may still be on their way out when this
        // returns.
        foreach (var panel in PanelsInTheWay)
            MainController.CloseUIToView(panel, isAdd: false, queued: true, instant: false);
    }

    /// <summary>
    /// The mission's mid goes with the request, and the award is shown from the reply, not at the
    /// moment of asking.
    /// </summary>
    public static void toGetPrize(User_mission mission) =>
        RequestAward(AwardCommand, mission.mid, mission.BaseMission?.info, reply => ShowAwards(reply));

    /// <summary>Begins the talk, on arrival at a townsperson.</summary>
    public static void openMissionTip(object? vo)
    {
        // Any stop of the talk view comes before the check, so both branches below start from the
        // same point.
        UIViewManager.Stop(NPCTALK);
        if (!NpcTalkV2.isOpenIng)
        {
            MainController.OpenUI(NPCTALK, MainController.ContainerTop, vo);
            return;
        }

        // With a talk already open, the tutorial is told that this one is done and the open view
        // takes the new data, instead of a second view being opened.
        Teach.StepNext(SLGTutorialStep.Curr_NpcTalk);
        NpcTalkV2.instance?.setData(vo);
    }

    /// <summary>Walks to the town's gate, where the stage map opens.</summary>
    internal static void WalkToStages(NpcMissionVO talk) =>
        Walk(LocalRoleCreater.npcCopy, talk, _ => JumpTo_MainMission(talk.userMission));

    /// <summary>With no mission to follow there are always the stages, unless the player is in the middle of something.</summary>
    static void FallBack(string reason)
    {
        // During a talk, a level-up notice or a notice of a new feature, the reason appears as a
        // tip. Otherwise the stage map opens and the reason is not shown.
        if (NpcTalkV2.isOpenIng || Tip_TeamLvUp.isOpenIng || TipOpenFunc.instance is not null)
            DataPort.tip.ViewSys(reason);
        else
            OpenStages(getCopyLastVO(StageJump, isComplete: false));
    }

    static void Pursue(User_mission mission, Base_mission row)
    {
        // An unaccepted mission leads to its giver, whatever its jump says.
        if (!mission.isReceive)
        {
            Visit(row.npc, mission);
        }
        else if (row.jump != StageJump)
        {
            // A guide for this mission takes precedence; the plain jump follows only when
            // hasVOToMissionStep answers false.
            if (!WeakTip.hasVOToMissionStep(mission, isClick: true))
                JumpTo_MainMission(mission);
        }
        else if (Copy.single is not null)
        {
            // The stage map is already there, so a text replaces the walk.
            DataPort.tip.ViewSysText(AtTheMapText);
        }
        else
        {
            // The panels are closed before the walk begins, as in Visit.
            ClearTheStreet();
            WalkToStages(new(mission));
        }
    }

    static void Visit(int npc, User_mission mission)
    {
        // A visit may start from the stage map, which is left first; without one the call is
        // skipped.
        Copy.single?.OnClickClose();
        ClearTheStreet();
        Walk($"{npc}", new(mission), openMissionTip);
    }

    /// <summary>
    /// The mission view is closed by itself because PanelsInTheWay does not hold it.
    /// </summary>
    static void ClearTheStreet()
    {
        MainController.CloseUI(MISSION);
        closeOtherPanel();
    }

    /// <summary>
    /// The target is passed as text: a townsperson's number, such as "12", or the name held in
    /// npcCopy. The talk is handed to SendToNpc together with the callback for the arrival.
    /// </summary>
    static void Walk(string npc, NpcMissionVO talk, Action<object?> arrived)
    {
        // The scene is set before the role is sent off; without a scene controller this step is
        // skipped and the role is still sent.
        ControllerScene.instance?.setShowHideScene(true, false);
        LocalRoleCreater.SendToNpc(npc, talk, arrived);
    }
}
