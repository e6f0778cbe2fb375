/*
 * Draws one row of the mission list for either a story or side mission or a daily one. Both Show
 * overloads store their mission, clear the other kind, and pass through ShowTerms, ShowButton and
 * ShowAwards. A tap then reads the stored mission: a main mission that is reached and has a
 * closing townsperson is followed from here, and any other tap goes to delegateOnSelected.
 */
namespace Tessaly.Client.Guide;

/// <summary>One mission in the list: what it asks, how far it is, what it pays, and a button to go or to claim.</summary>
public sealed partial class MissionCellViewPresenter : Behaviour
{
    const int NotOpenText = 9;
    const int ProgressText = 11009;
    const int LockedText = 11031;
    const int LevelText = 11032;

    [Wired] Button btn_y;
    [Wired] Button btn_r;
    [Wired] SceneObject finish;
    [Wired] SceneObject limitP;
    [Wired] Text limit;
    [Wired] Text info;
    [Wired] Text progress;
    [Wired] SceneObject awardParent;
    [Wired] SceneObject awardCell;
    [Wired] SceneObject bgNormal;
    [Wired] SceneObject bgMain;

    readonly List<MissionAwardCellViewPresenter> icons = [];

    public delegate void OnSelected(MissionCellViewPresenter row);

    public OnSelected? delegateOnSelected { get; set; }

    /// <summary>One of the two is set.</summary>
    public User_mission? uMission { get; private set; }

    public User_mission_daily? uMissionDaily { get; private set; }

    public void Show(User_mission mission)
    {
        (uMission, uMissionDaily) = (mission, null);
        if (mission.BaseMission is not { } row)
            return;

        // A talk mission shows 0 as its progress and never offers the claim button here, whatever
        // its count says.
        var isTalk = row.c_id == Mission_Talk;
        ShowTerms(Describe(row), isTalk ? 0 : mission.progress, row.c_num, row.isMain == Port_mission.Main);
        ShowButton(mission, canClaim: mission.HasReached(row.c_num) && !isTalk, row.lv);

        string[] money = [$"exp:{row.award_exp}", $"gold:{row.award_gold}"];
        // Drops a currency whose amount is zero by its last two characters: "gold:0" ends in ":0"
        // and goes, "gold:100" ends in "00" and stays.
        ShowAwards([.. money.Where(award => award is not [.., ':', '0']), .. Func.GetAwardSubEquipList(row.award)]);
    }

    public void Show(User_mission_daily daily)
    {
        (uMission, uMissionDaily) = (null, daily);
        if (daily.BaseMissionDaily is not { } row)
            return;

        ShowTerms(row.info, daily.progress, row.num, isMain: false);
        // Level 0 keeps the level lock out of play for daily missions.
        ShowButton(daily, daily.HasReached(row.num), level: 0);
        ShowAwards(row.award.ToArray());
    }

    [Handler]
    public void OnClick()
    {
        // Reported before the branch, so a waiting guide hears of the tap whichever way it is
        // handled.
        WeakTip.onClickBtnNext(Object, "MissionGoTo");
        if (uMission is not { status: MissionProgress.Reached, BaseMission: { isMain: Port_mission.Main, npcEnd: not 0 } })
        {
            delegateOnSelected?.Invoke(this);
            return;
        }

        MissionListController.ToMainMission(uMission);
        // Speaks up when the running guide step belongs to a feature that is not open yet; without
        // a running step nothing is said.
        if (WeakTip.instances?.STEP_VO is { } script && !OpenFunc.IsOpen((BtnFuncCellType)script.jumpOpenFunc))
            DataPort.tip.ViewSysText(NotOpenText);
    }

    /// <summary>The first "#" of a description stands for the target.</summary>
    static string Describe(Base_mission row)
    {
        // For these two conditions the target stands in the property column; if the term is
        // missing there, c_num is used as for the others.
        var target = row.c_id switch
        {
            Mission_LeadLv => Base_mission.Term(row.property, "lv"),
            Mission_PKRank => Base_mission.Term(row.property, "pk"),
            _ => null,
        };
        // Splitting into at most two pieces replaces just the first mark: "Win # of #" with 3
        // gives "Win 3 of #". A text without a mark comes back unchanged.
        return string.Join(Func.Obj2StringNumber(target ?? row.c_num), row.info.Split('#', 2));
    }

    void ShowTerms(string description, int count, int goal, bool isMain)
    {
        bgMain.SetActive(isMain);
        bgNormal.SetActive(!isMain);
        info.Value = description;
        progress.Value = (isMain ? "<color=#DCFE00>" : "<color=white>") + $"{Language.Get(ProgressText)}{Func.Obj2StringNumber(count)}/{Func.Obj2StringNumber(goal)}</color>";
    }

    void ShowButton(MissionProgress mission, bool canClaim, int level)
    {
        // At level 9 a mission for level 10 is locked and hides both buttons. When neither locked
        // nor finished, exactly one button shows, chosen by canClaim.
        var (isLocked, isFinished) = (DataPort.user.data.lv < level, mission.status > MissionProgress.Reached);
        btn_y.Object.SetActive(!isLocked && !isFinished && canClaim);
        btn_r.Object.SetActive(!isLocked && !isFinished && !canClaim);
        finish.SetActive(isFinished);
        limitP.SetActive(isLocked);
        limit.Value = $"{Language.Get(LockedText)}\n{Language.Get(LevelText, Func.Bare(level))}";
    }

    void ShowAwards(string[] awards) =>
        icons.ShowCopies(awardCell, awardParent, awards.Length, (icon, index) => icon.init(awards[index], awardParent));
}
