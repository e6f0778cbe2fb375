namespace Tessaly.Client.Guide;

/// <summary>
/// The guide to the daily missions for a player whose story waits for a level: it shows on the next tap of the mission button,
/// not on coming into the town, and gives up once the player has that level.
/// </summary>
public abstract class CappedDailyMissionGuide(int defaultLevel, int messageText) : DailyMissionGuide
{
    // Field initializers run before the base constructor, which builds the steps.
    readonly int defaultLevel = defaultLevel;
    readonly int messageText = messageText;

    /// <summary>The level at which the guide gives up, worked out once, from the main mission of the moment it is made.</summary>
    public int lv { get; private set; } = WeakTipManage.None;

    protected override void addData()
    {
        awakeSceneShow = false;
        lv = MainMission?.BaseMission is { c_id: MissionCellViewPresenter.Mission_LeadLv, property: { Length: > 0 } terms }
            ? Base_mission.Term(terms, "lv") ?? defaultLevel
            : defaultLevel;
        AddSteps(Language.Get(messageText, Func.Bare(lv)), whileOnButton: updataEvt);
    }

    /// <summary>Ends the guide as soon as the player has reached the level.</summary>
    public void updataEvt(WeakTip tip)
    {
        if (lv != WeakTipManage.None && DataPort.user.data.lv >= lv && tip.IsAlive())
            tip.hideClear(true);
    }
}

/// <summary>The daily missions, for a player who waits for level 19 or what the story asks.</summary>
public sealed class WeakTip_StepMissionDayLV20() : CappedDailyMissionGuide(defaultLevel: 19, messageText: 49022);

/// <summary>The daily missions, for one who waits for level 23 or what the story asks; only after the short tutorial.</summary>
public sealed class WeakTip_StepMissionDayLV23() : CappedDailyMissionGuide(defaultLevel: 23, messageText: 49050);
