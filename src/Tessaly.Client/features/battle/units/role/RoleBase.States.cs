namespace Tessaly.Client.Battle;

// Changing the animation state, and what follows when one ends.
public partial class RoleBase
{
    /// <summary>No state ends sooner than this.</summary>
    const float ShortestStateSeconds = 0.2f;

    /// <summary>The progress at which the physics takes an animation for finished.</summary>
    protected const float NearlyDone = 0.99f;

    static int lastStatusId;

    protected Routine? coroutine_JugeAnimatorEnd;
    bool isAttackState, isAttackInSkillState, isSkillState;

    /// <summary>The state that the unit is in. Setting it only stores the name.</summary>
    public string curretStuts
    {
        get;
        set => (field, isAttackState, isAttackInSkillState, isSkillState) =
            (value, GameInfo.IsAttack(value), GameInfo.IsAtkInSkill(value), GameInfo.IsSkill(value));
    } = "";

    /// <summary>Tells this run of the state from all others; its effects are filed under it.</summary>
    public int curstatusId { get; private set; }

    /// <summary>The state has played out, or was broken off.</summary>
    public bool endAnimationNow { get; set; }

    /// <summary>The "Start" state is playing.</summary>
    public bool IsStartAct { get; set; }

    /// <summary>Hears the unit, its old state and its new one.</summary>
    public Action<RoleBase, string, string>? OnSetStatus { get; set; }

    public virtual bool Idle => false;
    public virtual bool isFall => IsFallState(curretStuts);
    public virtual bool isStandUp => curretStuts is Role_Const.StandUp1 or Role_Const.StandUp2;
    public virtual bool isFallDown => curretStuts is Role_Const.FallDown1 or Role_Const.FallDown2;

    public bool downReal => IsKnockDownState(curretStuts)
        || curretStuts is Role_Const.StandUp1 or Role_Const.StandUp2 or Role_Const.FallDown1 or Role_Const.FallDown2;

    public bool IsAttackAniIng => !endAnimationNow && (isAttackState || isAttackInSkillState);
    public bool IsSkill => !endAnimationNow && IsCastState;
    public bool IsSprint => !endAnimationNow && curretStuts == Role_Const.RUSH;
    public bool canSetStateInBool => !(IsAttackAniIng || IsSkill || IsInDie || IsHurtFly || IsSprint || IsStartAct);

    /// <summary>Standing or walking.</summary>
    public bool IsAtLeisure => curretStuts is Role_Const.HX or Role_Const.RUN or Role_Const.BACK;

    bool IsCastState => isSkillState || curretStuts == Role_Const.AO_YI;
    bool IsShootState => curretStuts is Role_Const.RESERVE_SHOOT or Role_Const.RESERVE_SHOOT2;

    public bool IsInAttack() =>
        curretStuts is Role_Const.Attack1 or Role_Const.Attack2 or Role_Const.Attack3 or Role_Const.Attack4 or Role_Const.Attack5;

    public bool IsInSkill() => IsCastState || IsShootState;

    readonly Dictionary<string, bool> _existStatus = [];

    public bool IsInSkillAndAttack() => IsInAttack() || IsInSkill();

    /// <summary>Whether the unit's machine has that state; asked of the machine once for each name.</summary>
    public virtual bool IsExistStatus(string name)
    {
        if (_animator is not { } machine)
            return false;
        if (!_existStatus.TryGetValue(name, out var exists))
            _existStatus[name] = exists = machine.HasState(name);
        return exists;
    }

    public virtual bool CanSetStutus(string state) => curretStuts != state;

    /// <summary>Asks for a state. A unit that is busy refuses.</summary>
    /// <param name="time">Seconds into the state at which it starts.</param>
    public virtual void SetStutus(string state, float time = 0)
    {
        if (IsDie && state is Role_Const.BACK or Role_Const.RUN or Role_Const.DIED or Role_Const.HX)
            return;
        if (curretStuts is Role_Const.ENTER or Role_Const.EXIT || !canSetStateInBool || !CanSetStutus(state))
            return;

        skillArmor2 &= GameInfo.IsSkill(state);
        steelBody |= state == Role_Const.AttackCounter;
        skillLockTargets = [];
        SetStatusNow(state, time);
        if (IsCastState && Data.skills.ContainsKey(curretStuts))
            onSkill?.Invoke(curretStuts, Data);
        if (state == Role_Const.HX)
            moveVelocity = default;
    }

    /// <summary>Switches to a state, whatever the unit is doing.</summary>
    public void SetStatusNow(string state, float time = 0)
    {
        if (!CanSetStutus(state))
            return;

        var before = curretStuts;
        curretStuts = state;
        if (!isAttackState && !isAttackInSkillState)
            SetAnimationSpeed(1);

        EffectManager.Current?.CleanRoleState(curstatusId);
        curstatusId = ++lastStatusId;
        _animator?.FadeTo(state, 0, time);
        JugeAnimatorEnd();
        skillArmor2 |= IsCastState;
        if (isSkillState)
            FightTeachManager.OnTarget(FightTeachType.Skill, this);

        OnSetStatus?.Invoke(this, before, state);
    }

    public virtual void SetAnimationSpeed(float speed) => _animator?.Speed = realStopAnimation ? 0.001f : speed;

    /// <summary>Starts watching for the end of the state.</summary>
    public virtual void JugeAnimatorEnd()
    {
        endAnimationNow = false;
        StopAnimator();
        if (IsLive)
            coroutine_JugeAnimatorEnd = Run(NormallAttack());
    }

    /// <summary>Waits for the state to end. One that loops ends once, after its first pass.</summary>
    public virtual IEnumerable<Wait> NormallAttack()
    {
        // Counted on the machine's own clock: game time stands still during the unit's freeze-frame.
        var played = 0f;
        while (played < ShortestStateSeconds || animator.Current.NormalizedTime < 1)
        {
            yield return Wait.NextFrame;
            played += animator.UpdateMode == AnimUpdate.Unscaled ? Time.UnscaledDelta : Time.Delta;
        }

        EndAnimation();
    }

    /// <summary>Stops watching for the end of the state.</summary>
    public void StopAnimator()
    {
        coroutine_JugeAnimatorEnd?.Stop();
        coroutine_JugeAnimatorEnd = null;
    }

    public virtual void EndAnimation()
    {
        endAnimationNow = true;
        HandleNextAiParam();
        switch (curretStuts)
        {
            case Role_Const.RUSH:
                SprintEnd();
                break;
            case Role_Const.Attack5:
                SprintAttackEnd();
                break;
            case Role_Const.DIED:
                FinishDying();
                break;
            case Role_Const.START:
                IsStartAct = false;
                SetStutus(Role_Const.HX);
                break;
            case Role_Const.ENTER or Role_Const.EXIT:
                SetStatusNow(Role_Const.HX);
                break;
            case var _ when IsInSkill() || isAttackState || isAttackInSkillState:
                steelBody &= curretStuts != Role_Const.AttackCounter;
                AttackEnd();
                break;
            case var _ when IsDie:
                DieWhereFallen();
                break;
        }
    }

    /// <summary>Whether the machine shows a state by now; it follows a change only at its next update.</summary>
    protected bool IsPlaying(string state) => state.Length > 0 && animator.Current.Name == state;

    protected bool HasPlayed(string state) => IsPlaying(state) && animator.Current.NormalizedTime >= NearlyDone;

    protected static bool IsFallState(string state) => state is Role_Const.Fall1 or Role_Const.Fall2 or Role_Const.Fall3;

    protected static bool IsAirHitState(string state) => state is Role_Const.AirHit1 or Role_Const.AirHit2;

    protected static bool IsKnockBackState(string state) => state is Role_Const.KnockBack1 or Role_Const.KnockBack2;

    protected static bool IsKnockDownState(string state) => state is Role_Const.KnockDown1 or Role_Const.KnockDown2;

    void ResetStates()
    {
        (curretStuts, curstatusId, skillZoomVo) = ("", 0, null);
        endAnimationNow = IsStartAct = false;
        _animator?.Speed = 1;
    }
}
