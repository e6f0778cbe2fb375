namespace Tessaly.Client.Guide;

/// <summary>
/// Leads from the town's mission button to the page of daily missions, and says there what they are for. It starts with a
/// level, or with the main mission that its function names.
/// </summary>
public abstract class DailyMissionGuide : WeakTip_Step
{
    const float TabDelay = 0.1f;
    static readonly Vector2 MessageAt = new(0, -133);

    /// <summary>The main mission that the player is on now, if any.</summary>
    protected static User_mission? MainMission => DataPort.mission.GetAllMissionBuyType(Port_mission.Main).FirstOrDefault();

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data)
    {
        if (_data.openType == OpenType.Level)
            return DataPort.user.data.lv == _data.lv;

        if (MainMission is not { BaseMission: { } row } mission || row.id != _data.mid)
            return false;

        var isDone = mission.status == MissionProgress.Reached;
        if (_data.openType == OpenType.MissionAccepted && isDone)
        {
            // The guide would point at a mission that is already behind the player: it is forgotten, here only.
            if (DataPort.user.data.weakID == _data.typeID)
                DataPort.user.data.weakID = WeakTipManage.None;
            return false;
        }

        return _data.openType != OpenType.MissionCompleted || isDone;
    }

    /// <summary>The three steps: the mission button, the daily tab, and the page with the message.</summary>
    protected void AddSteps(string message, string sound = "", Action<WeakTip>? whileOnButton = null) => ListStep.Add(
    [
        new WeakTip_Vo
        {
            name = "任务按钮", findContTrans = "FloorBtns/BtnMission_Click", nextTypes = ["MainMission"], isOrderPass = true,
            updataFunc = whileOnButton,
        },
        new WeakTip_Vo
        {
            name = "日常任务按钮", findContTrans = "missionDailyBtn", nextTypes = ["MissionDaily"], delayShow = TabDelay,
        },
        new WeakTip_Vo
        {
            name = "日常任务页面", delayShow = TabDelay, isFinger = false, isCricle = false, clickNext = 1, soundKey = sound,
            msg = message, msgPos = MessageAt,
        },
    ]);
}

/// <summary>The daily missions, for those whose level or mission opens them.</summary>
public sealed class WeakTip_StepMissionDay : DailyMissionGuide
{
    const int MessageText = 49021;

    protected override void addData() => AddSteps(Language.Get(MessageText), sound: "2003_03");
}
