namespace Tessaly.Client.Battle;

/// <summary>An enemy that takes the AI's calls only as a clock: it chooses each step itself, and asks again when the step is over.</summary>
public abstract class ScriptedEnemy : Enmey
{
    /// <summary>A step is running; calls of the AI wait for its end.</summary>
    protected bool inAction;

    /// <summary>A state to play as soon as the current animation ends: the taunt.</summary>
    protected string nextStuts = "";

    /// <summary>The step that the boss is taking.</summary>
    public string curStatus { get; protected set; } = "";

    /// <summary>Whether the boss keeps its combo flag for a request to attack its target.</summary>
    protected abstract bool KeepsCombo { get; }

    /// <summary>What a skill that struck is compared with to earn a taunt.</summary>
    protected abstract string TauntStep { get; }

    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (vo is null || inAction || IsDie || IsInDie || !GetStateType(RoleStateType.Control) || isInStartAnimation
            || leader?.BefortAction() == false)
        {
            return;
        }

        (skillInvincible, curAiCvo) = (false, vo);
        if (KeepsCombo)
            isToComb &= vo.type == AIChangeType.AttackCur;
        (isRepeatAi, disNeedBack) = (false, 0);
        CancelAIInvoke();
        inAction = true;
        ChooseStep();
    }

    public override void OnRandomTimeEnd()
    {
        inAction = false;
        aiManager?.OnCompleteChange(curAiCvo);
    }

    public override void OnHitInArm(Hit hit)
    {
        base.OnHitInArm(hit);
        if (ScriptedBoss.EarnsTaunt(this, hit, TauntStep))
            nextStuts = ScriptedBoss.DEFY;
    }

    public override void EndAnimation()
    {
        base.EndAnimation();
        if (TauntStep == ScriptedBoss.DEFY)
            ChangeAI();
        if (nextStuts.Length == 0)
            return;

        SetStatusNow(nextStuts);
        nextStuts = "";
    }

    protected abstract void ChooseStep();
}
