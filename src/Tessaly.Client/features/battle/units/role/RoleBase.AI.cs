using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Battle;

/// <summary>Kinds of action that a unit can be forbidden. Without <see cref="Control"/> it does nothing at all.</summary>
public enum RoleStateType { Control, Atk, Skill, Mov }

// The unit's side of the AI: its target, the changes that it accepts, and when it reports one as done.
public partial class RoleBase
{
    readonly Dictionary<RoleStateType, bool> dicCanDo = [];
    AIActionVo? _nextAiVo;

    // Made once, as the AI's wait is cancelled at nearly every turn.
    Action? randomTimeEnd;

    public AIAtkType AI { get; set; } = AIAtkType.Common;
    public AIIdleType AIIdle { get; set; } = AIIdleType.Stand;
    public AIManager? aiManager { get; set; }
    public AIManager? aiM => aiManager;
    public FindAtkArm? findAtkArm { get; set; }
    public LeadManager? leader { get; set; }

    /// <summary>The change that the unit is carrying out.</summary>
    public AIChangeVo? curAiCvo { get; set; }

    /// <summary>An action to start when the unit is next free.</summary>
    public AIActionVo? nextAiVo { get => _nextAiVo; set => _nextAiVo = value; }
    public bool isToComb { get; set; }

    /// <summary>The next decision repeats the current change.</summary>
    public bool isRepeatAi { get; set; }

    /// <summary>How far the unit backs off from <see cref="xForNeedBack"/>; 0 when it does not.</summary>
    public float disNeedBack { get; set; }
    public float xForNeedBack { get; set; }

    public override SceneObject? pAarm => findAtkArm?.curArm.Alive()?.getAtkPart(this);
    public RoleBase? pAarmBase => GetpAarmBase();
    public virtual float viewDis => 99999;
    public virtual float focusDis => Data.focusDis;

    public SideStageObject OwnSide => m_tag == BattleTags.Enemy ? GameInfo.OpponentStageObjects : GameInfo.SelfSideStageObjects;

    /// <summary>The side that this unit fights, by its tag.</summary>
    public SideStageObject? OpposingSide => m_tag switch
    {
        BattleTags.Enemy => GameInfo.SelfSideStageObjects,
        BattleTags.Player or BattleTags.Friend => GameInfo.OpponentStageObjects,
        _ => null,
    };

    /// <summary>Free to act, and not held back by a leader.</summary>
    protected bool AcceptsOrders => CanTakeOrders && leader?.BefortAction() != false;

    bool CanTakeOrders =>
        _valid && !IsDie && !IsInDie && !IsHurt && !IsHurtFly && !realIsFreeze && !IsStealth && !IsSprint
        && GetStateType(RoleStateType.Control) && !isInStartAnimation && !IsStunned;

    public RoleBase? GetpAarmBase() => pAarm?.Get<RoleBase>();

    /// <summary>The part of this unit at which an attacker aims.</summary>
    public virtual SceneObject getAtkPart(RoleBase attacker) => Object;

    public virtual Vector3 getAtkPos(RoleBase attacker) => Object.Position;

    public virtual List<RoleBase> GetViewOpposition() => GetViewOpposition(viewDis);

    public virtual List<RoleBase> GetViewOpposition(float viewDis) =>
        OpposingSide?.All.FindAll(unit => IsWithin(unit, viewDis)) ?? [];

    /// <summary>The current target comes first.</summary>
    public override int SortByNearOwner(IHit a, IHit b)
    {
        object? target = findAtkArm?.curArm;
        return a == b ? 0 : a == target ? -1 : b == target ? 1 : base.SortByNearOwner(a, b);
    }

    public bool GetStateType(RoleStateType type) => dicCanDo.GetValueOrDefault(type, true);

    public void SetStateType(RoleStateType type, bool allowed) => dicCanDo[type] = allowed;

    public virtual void ResetAI()
    {
        if (aiManager is null)
            return;

        BindAI(GameInfo.GetRoleAI(Data));
        ChangeAI();
    }

    /// <summary>Sets the AI up with a way of fighting, or unbinds it from a unit whose data gives it none.</summary>
    protected void BindAI(AIAtkType kind)
    {
        if (aiManager is not { } manager)
            return;

        if (kind != AIAtkType.None || AIIdle != AIIdleType.None)
        {
            manager.SetData(kind, AIIdle);
            (manager.onChangeStatus, manager.isAttacking) = (OnChangeAction, IsAttacking);
        }
        else
        {
            (manager.onChangeStatus, manager.isAttacking) = (null, null);
        }
    }

    /// <summary>Decides anew.</summary>
    public virtual void ChangeAI()
    {
        if (IsDie)
            return;

        if (isRepeatAi)
            OnChangeAction(curAiCvo);
        else
            aiManager?.Change();
    }

    /// <summary>Takes the AI's next change. A unit that cannot act drops it without a word.</summary>
    public virtual void OnChangeAction(AIChangeVo? vo)
    {
        if (AcceptsOrders && TakeUp(vo))
            aiManager?.CaseType(vo);
    }

    /// <summary>Makes a change the current one, and drops what was pending.</summary>
    /// <returns>False for no change.</returns>
    protected bool TakeUp([NotNullWhen(true)] AIChangeVo? vo)
    {
        curAiCvo = vo;
        if (vo is null)
            return false;

        (isRepeatAi, disNeedBack) = (false, 0);
        CancelAIInvoke();
        isToComb &= vo.type == AIChangeType.AttackCur;
        return true;
    }

    public bool IsAttacking() => IsAttackAniIng;

    public virtual void ToNear()
    {
        if (isAttackState || isSkillState || isAttackInSkillState)
            return;

        FaceArm();
        Forward();
    }

    public virtual void Forward() => SetOff(Role_Const.RUN, FaceSign);

    /// <summary>Retreats, facing the target.</summary>
    public virtual void Back()
    {
        if (pAarm is not { } target)
            return;

        FaceTowards(target.Position.X - X);
        SetOff(Role_Const.BACK, -FaceSign);
    }

    /// <summary>Runs from a target that is too near to attack.</summary>
    public void BackToAtk()
    {
        TurnAround();
        Forward();
    }

    public virtual void Stay() => SetStutus(Role_Const.HX);

    public virtual void OnRandomTimeEnd() => CompleteAiChange();

    public virtual void CancelAIInvoke() => CancelCall(randomTimeEnd ??= OnRandomTimeEnd);

    /// <summary>The unit took too long to reach its target, and looks for another.</summary>
    public void AtkValidTimeEnd()
    {
        CancelCall(AtkValidTimeEnd);
        findAtkArm?.FindSelectForAtkValid();
        ChangeAI();
    }

    /// <summary>Walks on to the right as soon as the unit is free.</summary>
    public void ForwardAI()
    {
        nextAiVo = aiManager?.forward(1);
        CancelCall(AtkValidTimeEnd);
    }

    public virtual void HandleNextAi()
    {
        if (nextAiVo is not { } action)
            return;

        nextAiVo = null;
        aiManager?.Change(action);
    }

    /// <summary>The player has touched the controls, so the AI keeps its hands off for a while.</summary>
    public void AiHoldOn()
    {
        aiManager?.HoldOn();
        if (aiManager is { isHandleHold: true })
            curAiCvo = null;
    }

    /// <summary>A leader with nobody to fight stands still.</summary>
    public void CheckNoOneInViewDis()
    {
        if (curretStuts != Role_Const.HX && pAarm is null && aiManager is { isAuto: true } && leader is { isCanLead: true }
            && !FightEndManager.waitToNextFight)
        {
            aiManager.SetSingleAI(AIChangeType.Stay);
        }
    }

    protected void InitAI() => aiManager ??= Object.GetOrAdd<AIManager>();

    protected void InitFindArm() => findAtkArm ??= Object.GetOrAdd<FindAtkArm>();

    protected void InitLead() => leader ??= Object.GetOrAdd<LeadManager>();

    protected void CompleteAiChange() => aiManager?.OnCompleteChange(curAiCvo);

    /// <summary>Keeps the current change going.</summary>
    /// <returns>Whether it ended because the target came within reach.</returns>
    protected bool CheckAiProgress()
    {
        switch (curAiCvo?.type)
        {
            case AIChangeType.ToNear when disNeedBack != 0:
                CheckRetreat();
                break;
            case AIChangeType.ToNear or AIChangeType.Wait when IsAtLeisure && GetFlagAttack():
                CompleteAiChange();
                return true;
            case AIChangeType.ToNear when pAarm is { } target:
                Chase(target);
                break;
            case AIChangeType.Combo when curretStuts == Role_Const.HX:
            case AIChangeType.Attack or AIChangeType.AttackCur
                when curretStuts == Role_Const.HX && !IsASetAttack && !useBuoyantForce:
                OnChangeAction(curAiCvo);
                break;
        }

        return false;
    }

    void Chase(SceneObject target)
    {
        if (curretStuts == Role_Const.HX)
            Forward();
        else if (curretStuts == Role_Const.RUN && speedx * (target.Position.X - X) < 0)
            ToNear();
    }

    /// <summary>A retreat ends when it has gone far enough, or against a wall.</summary>
    void CheckRetreat()
    {
        if (Math.Abs(X - xForNeedBack) <= disNeedBack && X != xLast)
            return;

        disNeedBack = 0;
        CompleteAiChange();
    }

    void StartAi()
    {
        findAtkArm?.Init();
        if (aiManager is null)
            return;

        ResetAI();
        aiManager.StartAI(Data.startAi);
    }

    bool HasOpponentWithin(float distance)
    {
        if (OpposingSide is not { } side)
            return false;

        foreach (var unit in side.All)
        {
            if (IsWithin(unit, distance))
                return true;
        }

        return false;
    }

    bool IsWithin(RoleBase unit, float distance) =>
        unit.IsAlive() && Vector2.Distance(Object.Position.XY(), unit.Object.Position.XY()) <= distance;

    void ResetAiState()
    {
        dicCanDo.Clear();
        (curAiCvo, nextAiVo, isToComb, isRepeatAi) = (null, null, false, false);
    }
}
