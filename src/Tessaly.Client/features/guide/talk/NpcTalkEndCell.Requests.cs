/*
 * Sends the two mission requests behind the card's button and picks the way on once the server has
 * answered. OnClickGo and OnClickGet both pass MayAsk, choose a guide number with missionWeakTipID
 * and call Send; AfterAccepting or cb then takes the reply. Both can lead through haseOpenFuncTip,
 * which runs the next step at once or leaves it to a tip as a callback. OnClickGoOn and
 * tomissionGoOn form the way to the main mission.
 */
using static Tessaly.Client.Guide.MissionCellViewPresenter;

namespace Tessaly.Client.Guide;

// Accepting and handing in, and where each leads.
public sealed partial class NpcTalkEndCell
{
    const int TooFastText = 10;
    const int NotDoneText = 11010;
    const int SecondsBetweenRequests = 3;
    const int MountGuide = 30012, FirstArtifactGuide = 30016, SecondArtifactGuide = 30019, LastArtifactGuide = 30021;

    long currTime;
    /// <summary>
    /// Kept in a field because AfterAward runs as a bare callback, perhaps only after a tip;
    /// OnClickGet sets it before sending.
    /// </summary>
    int missionCompWeakID = WeakTipManage.None;

    static User Player => DataPort.user.data;

    /// <summary>Goes on to the next main mission, after the tip for a new level if one is due.</summary>
    public static void OnClickGoOn()
    {
        // Without a main mission, or with one above the player's level, the comparison is false
        // and the tip gets no callback. With both levels at 12 it gets tomissionGoOn.
        if (!Tip_TeamLvUp.CheckOldLvUp(MissionListController.MainMission?.BaseMission?.lv <= Player.lv ? tomissionGoOn : null))
            tomissionGoOn();
    }

    internal static void tomissionGoOn()
    {
        Teach.StepNext(SLGTutorialStep.Curr_MiddleBtn);
        MissionListController.ToMainMission();
    }

    /// <summary>
    /// When the mission has no guide number, the request carries the player's present weakID
    /// instead of None.
    /// </summary>
    static void Send(string command, User_mission mission, int weakid, Action<JsonValue> answered) => SocketController.api(
        command, new() { ["mid"] = mission.mid, ["weakID"] = weakid == WeakTipManage.None ? Player.weakID : weakid }, answered);

    /// <summary>
    /// For the listed codes weakTipMission decides whether a guide may start; for other codes, or
    /// without a table row, getWeakIDbuyMid is asked directly.
    /// </summary>
    static int missionWeakTipID(User_mission mission, int type) =>
        mission.BaseMission?.c_id is { } code and (Mission_HeroGrow or (>= Mission_EquipRune and <= Mission_God))
        && !MissionListController.weakTipMission(code)
            ? WeakTipManage.None
            : WeakTipManage.getWeakIDbuyMid(mission.mid, type);

    static void AfterAccepting(NpcMissionVO talk, int weakid)
    {
        MainController.CloseUI(UIViewName.NPCTALK, isAdd: true);
        if (Player.teachID == TeachStepManage.ID_ChangScene)
        {
            MainController.LeaveFirstTown();
            return;
        }

        var mission = talk.userMission;
        // A mission can already be Reached when accepted; then the tip for completing is looked up
        // and the way leads to the main mission, not to the task.
        var hasTip = mission.status == MissionProgress.Reached
            ? haseOpenFuncTip(mission, OpenType.MissionCompleted, () => MissionListController.ToMainMission())
            : haseOpenFuncTip(mission, OpenType.MissionAccepted, () => SetOut(talk, weakid));
        if (!hasTip)
            Teach.StepNext();
    }

    static void SetOut(NpcMissionVO talk, int weakid)
    {
        var isStage = talk.userMission.BaseMission?.jump == MissionListController.StageJump;
        if (weakid == WeakTipManage.None)
        {
            if (isStage)
                MissionListController.WalkToStages(talk);
            else
                MissionListController.JumpTo_MainMission(talk.userMission);

            return;
        }

        WeakTip.setVO();
        if (isStage)
            MissionListController.JumpTo_MainMission(talk.userMission);

        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        if (weakid == FirstArtifactGuide)
            TipSuperEquip.Show(weakid);
        else if (weakid == MountGuide)
            TipRideEgg.Show();
    }

    /// <summary>Runs <paramref name="CB"/> after the tip for what has opened, or for a new level. False if no tip was due.</summary>
    static bool haseOpenFuncTip(User_mission um, int type, Action CB)
    {
        var opened = OpenFunc.baseList.FindAll(row => row.mid == um.mid && row.openType == type && row.tip == 1);
        if (opened.Count > 0 && DataPort.user.HasMid(type, um.mid))
        {
            // cb has stepped the tutorial before it asks for a completed mission's tip. On
            // accepting, AfterAccepting steps only when this method returns false, so the step
            // falls here.
            if (type != OpenType.MissionCompleted)
                Teach.StepNext();

            Teach.ShowHideFinger(false);
            (Tip_TeamLvUp.lvUpCallBack, TipOpenFunc.isShowPower) = (CB, false);
            DataPort.tip.ViewOpenFunc(opened);
            return true;
        }

        if (Tip_TeamLvUp.CheckOldLvUp(CB))
            return true;

        CB();
        return false;
    }

    /// <summary>
    /// Accepting and handing in share this wait. A refusal leaves currTime alone, so impatient taps
    /// do not lengthen it: after a request at 100, one at 102 is refused and one at 103 passes.
    /// </summary>
    bool MayAsk()
    {
        var now = Singleton.Instance.curServerTime;
        if (now - currTime < SecondsBetweenRequests)
        {
            DataPort.tip.ViewSysText(TooFastText);
            return false;
        }

        currTime = now;
        return true;
    }

    void OnClickGo(NpcMissionVO talk)
    {
        if (!MayAsk())
            return;

        var weakid = missionWeakTipID(talk.userMission, OpenType.MissionAccepted);
        Send("Mission.ReceiveMission", talk.userMission, weakid, _ => AfterAccepting(talk, weakid));
    }

    void OnClickGet(User_mission mission)
    {
        if (!MayAsk())
            return;

        if (mission.status != MissionProgress.Reached)
        {
            DataPort.tip.ViewSysText(NotDoneText);
            return;
        }

        missionCompWeakID = missionWeakTipID(mission, OpenType.MissionCompleted);
        Send("Mission.GetMissionAward", mission, missionCompWeakID, reply => cb(mission, reply));
    }

    void cb(User_mission mission, JsonValue reply)
    {
        // Without this key the panel stays open and the tutorial stays put; only ShowAwards runs.
        if (reply.Has("delectMissions"))
        {
            MainController.CloseUI(UIViewName.NPCTALK, isAdd: true);
            Teach.StepNext();
            haseOpenFuncTip(mission, OpenType.MissionCompleted, AfterAward);
        }

        MissionListController.ShowAwards(reply);
    }

    void AfterAward()
    {
        if (missionCompWeakID == WeakTipManage.None)
        {
            OnClickGoOn();
            return;
        }

        // Stored before WeakTip starts, so the local player holds the number that was sent with
        // the request.
        Player.weakID = missionCompWeakID;
        WeakTip.setVO();
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        if (missionCompWeakID is >= SecondArtifactGuide and <= LastArtifactGuide)
            TipSuperEquip.Show(missionCompWeakID);
    }
}
