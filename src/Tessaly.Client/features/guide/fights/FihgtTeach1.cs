/*
 * Scripts the first fight as a fixed list of events, each answered by one case of Respond. The
 * base class accepts an event only in its turn, or a later one when forced, and asks Accepts
 * before it calls Respond. Lessons come in pairs: one event pauses the fight with a prompt, and
 * the next, the player's own action, resumes it. The second wave also changes the fighters'
 * values, which BringOutSkills sets to 1 before the first skill is asked for.
 */
using static Tessaly.Client.Guide.FightTeachType;

namespace Tessaly.Client.Guide;

/// <summary>The first fight teaches walking and striking, and in its second wave the two skills.</summary>
public sealed class FihgtTeach1() : FightTeach(
[
    EndInitEnemy, Start, StartControl, Successmove, InAtkDis, Atk, NextWave, StartPet, InSkill2Dis, ClickSkill2, Skill1Combo,
    ClickSkill1, End, EndClick,
])
{
    /// <summary>
    /// Step numbers of the overlay, not indexes into the event list: NextWave is event 6 there but
    /// leads to overlay step 3.
    /// </summary>
    const int NewWaveStep = 3, ResultStep = 6;
    const float RoomToWalk = 3, SecondsBetweenSkills = 2;
    const float Unshakeable = 100000, Harmless = 0.001f;

    static List<RoleBase> Enemies => GameInfo.OpponentStageObjects.All;

    public override bool BringsOutSkills => true;

    /// <summary>
    /// The combo timer may still be running when the lesson is dropped, and would otherwise fire
    /// afterwards.
    /// </summary>
    public override void Destroy() => DelayActionManager.Current?.RemoveDelayAction(RaiseCombo);

    /// <summary>
    /// Keeps the timer from pausing a fight that has already ended. The last accepted event then
    /// stays ClickSkill2, index 9, so End, index 12, gets through only when forced.
    /// </summary>
    protected override bool Accepts(FightTeachType type, object? data) => type != Skill1Combo || !GameInfo.isFightEnd;

    protected override void Respond(FightTeachType type, object? data)
    {
        switch (type)
        {
            case EndInitEnemy:
                Enemies.ForEach(enemy => enemy.Object.Position += new Vector3(RoomToWalk, 0, 0));
                break;
            case Start:
                FightUI.I.SetSkillButtonData(null);
                Teach.ShowTeach();
                break;
            case StartControl:
                // The enemies stay passive beyond the pause, while the player walks up to them,
                // until the first strike switches them on again at Atk.
                SetEnemyAI(false);
                Ask();
                break;
            case Successmove or ClickSkill1:
                Resume();
                break;
            case InAtkDis:
                Ask();
                break;
            case Atk:
                SetEnemyAI(true);
                Resume();
                break;
            case NextWave:
                Teach.StepNext(_currentStep: NewWaveStep);
                break;
            case StartPet:
                KeepForSkills(data as RoleBase);
                break;
            case InSkill2Dis:
                BringOutSkills();
                AskForSkill();
                break;
            case ClickSkill2:
                Resume();
                // The timer raises Skill1Combo through the manager, so it passes the same checks
                // of turn and fight end as an event from the battle.
                DelayActionManager.I.DelayAction(RaiseCombo, SecondsBetweenSkills);
                break;
            case Skill1Combo:
                AskForSkill();
                break;
            case End:
                Teach.StepNext(_currentStep: ResultStep);
                break;
            case EndClick:
                Teach.StepNext();
                break;
        }
    }

    static void RaiseCombo() => FightTeachManager.OnTarget(Skill1Combo);

    static void SetEnemyAI(bool isOpen) => Enemies.ForEach(enemy => enemy.aiM?.isOpen = isOpen);

    /// <summary>Plain blows must not finish the second wave before the skills have been shown.</summary>
    static void KeepForSkills(RoleBase? enemy)
    {
        // Only the enemy that came with the event is changed here, whereas BringOutSkills resets
        // all enemies.
        enemy?.hitRecover = Unshakeable;
        Player?.Data.atkR = Harmless;
    }

    static void BringOutSkills()
    {
        FightUI.I.SetSkillButtonDataWithEff();
        if (Player?.Data is { } player)
            (player.atkR, player.property.hitRate) = (1, 1);

        Enemies.ForEach(enemy => enemy.hitRecover = enemy.Data.hitRecover = 1);
    }
}
