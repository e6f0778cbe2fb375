/*
 * Feeds the first fight's tutorial from the steered unit, by two routes. While the walking lesson
 * runs, a sideways push of the stick locks sprinting and schedules a success report, which in turn
 * schedules the unlocking; lifting the finger early cancels the report. Separately, the frame
 * update measures the distance to living enemies during a lesson and reports when a blow, skill or
 * ultimate would reach.
 */
namespace Tessaly.Client.Battle;

// What the first fight's tutorial needs to hear.
public partial class MainRole
{
    const int WalkingLesson = 2;

    public bool isTeachMoveEnd { get; private set; }

    /// <summary>A swipe would be obeyed right now.</summary>
    public bool IsFreeToSprint => isCanSprint && !IsLongPress && GetStateType(RoleStateType.Control) && FlagClickDrag();

    /// <summary>How far the first fight's tutorial has come; null in any other fight.</summary>
    static int? FirstLessonStep =>
        FightTeachManager.isTeach && FightTeachManager.I.id == FightTeachId.Fight1011 ? FightTeachManager.I.curStep : null;

    /// <summary>The first fight's tutorial has not yet handed the hero over to the player.</summary>
    public static bool IsHeldByTutorial => FirstLessonStep is <= 1;

    /// <summary>
    /// Taps and swipes are ignored while this holds; walking does not check it, so the lesson can
    /// still be completed.
    /// </summary>
    static bool IsLearningToWalk => FirstLessonStep == WalkingLesson && DataPort.user.data.teachID == TeachStepManage.ID_Fight1;

    public void OnMoveForTeach()
    {
        if (FirstLessonStep != WalkingLesson)
            return;

        isCanSprint = false;
        // Unscaled and exempt from the game pause, so the lesson advances even when the fight
        // stands still.
        DelayActionManager.I.DelayAction(SuccessMoveForTeach, 0.01f, unscaledTime: true, withoutGamePause: true);
    }

    public void SuccessMoveForTeach()
    {
        isTeachMoveEnd = true;
        Teach_Successmove();
        DelayActionManager.I.DelayAction(CanSprint, 0.5f, unscaledTime: true, withoutGamePause: true);
    }

    public void Teach_Successmove() => FightTeachManager.OnTarget(FightTeachType.Successmove);

    public void CanSprint() => isCanSprint = true;

    public void OnTouchUpForTeach()
    {
        // Once the walk has counted, lifting the finger cancels nothing.
        if (!isTeachMoveEnd)
            DelayActionManager.Current?.RemoveDelayAction(SuccessMoveForTeach);
    }

    void ReportDistances()
    {
        var (isSword, isRanged) = (career == Role_Const.SWOEDMAN, career is Role_Const.SHOOTER or Role_Const.MASTER);
        var isRested = animator.Current.NormalizedTime > 0.9f;
        var nearest = 999f;
        // The minimum runs on through the loop, so an enemy in reach also lets later, farther ones
        // pass the distance tests.
        foreach (var enemy in OpposingSide?.All.FindAll(static unit => !unit.IsDie) ?? [])
        {
            nearest = Math.Min(nearest, Math.Abs(enemy.X - X));
            if (ReachOf(Role_Const.Attack1) is { } blow && (isSword ? nearest < blow : isRanged && nearest < 5))
                FightTeachManager.OnTarget(FightTeachType.InAtkDis);
            if (isRested && ReachOf(Role_Const.SKILL2) is { } skill
                && (isSword ? nearest < skill + 1.5f : isRanged && nearest < 6.5f))
            {
                FightTeachManager.OnTarget(FightTeachType.InSkill2Dis);
            }

            // A missing ultimate gives a null reach, and the comparison is then false. With maxHp
            // 1000 and hpNum 10, the boss qualifies below 300 hp.
            if (isRested && nearest < ReachOf(Role_Const.AO_YI) + 1 && IsRipeForUltimate(enemy.Data))
                FightTeachManager.OnTarget(FightTeachType.InAoyiDisForBoss);
        }
    }

    float? ReachOf(string state) => Data.skills.GetValueOrDefault(state)?.distance;

    /// <summary>The tutorial's boss is down to its last three bars.</summary>
    static bool IsRipeForUltimate(FightRoleVo enemy) => enemy.name == FihgtTeach2.Boss && enemy.hp < 3 * enemy.maxHp / enemy.hpNum;
}
