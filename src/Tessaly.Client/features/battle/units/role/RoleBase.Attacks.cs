namespace Tessaly.Client.Battle;

// The combo, and the one input that can be queued behind whatever is playing.
public partial class RoleBase
{
    /// <summary>Codes of <see cref="Next"/>. Those below ten are steps of the combo; a skill is ten times its number.</summary>
    const int SkillCodeUnit = 10, SprintCode = 15, UltimateCode = 500;
    const float SlowestAttack = 0.3f, FastestAttack = 2.5f;
    const float AttackStep = 0.2f;

    /// <summary>In the pharaoh's fight, enemies nearer than this count as standing on the other side.</summary>
    const float PharaohMirrorDistance = 6.5f;

    static readonly string[] ComboStates =
    [
        Role_Const.Attack1, Role_Const.Attack2, Role_Const.Attack3, Role_Const.Attack4,
        Role_Const.Attack6, Role_Const.Attack7, Role_Const.Attack8, Role_Const.Attack9,
    ];

    /// <summary>The steps of this unit's combo.</summary>
    public string[] atkState { get; set; } = [];
    public int AttackMax { get; set; } = 4;

    /// <summary>The step that is playing.</summary>
    public int JsAttackOnes { get; set; }

    /// <summary>The attack whose reach counts as the unit's.</summary>
    public SkillData? curAtk { get; set; }
    public float cd { get; set; }
    public bool IsAttack { get; set; } = true;

    /// <summary>An input is queued.</summary>
    public bool IsNextAttack { get; set; }
    public int Next { get; set; }
    public string NextName { get; set; } = "";

    /// <summary>The state during which the input was queued.</summary>
    public string NextCurrent { get; set; } = "";

    /// <summary>"next" from a tap until its combo ends.</summary>
    public string tbNmae { get; set; } = "";

    /// <summary>The AI is playing the whole combo.</summary>
    public bool IsASetAttack { get; set; }
    public int ASetNum { get; set; }

    public void InitAtkState()
    {
        atkState = Array.FindAll(ComboStates, state => IsExistStatus(state) && Data.skills.ContainsKey(state));
        CalculateAttack();
    }

    public void CalculateAttack() => AttackMax = atkState.Length;

    /// <summary>Whether a target is within reach. A unit that must be seen does not attack from out of view.</summary>
    public bool FlagAttack(SceneObject? target) =>
        curAtk is not null && target is not null && IsInAtkDis(curAtk.distance, target.Position)
        && !(Data.canLockInCamera && Data.isForwardInSrart && cameraManager?.IsLimitInCamera2(Object) == false);

    public bool GetFlagAttack() => FlagAttack(pAarm);

    /// <param name="isCD">Attacks even while cooling down.</param>
    public void NormalAttack(bool isCD)
    {
        if ((cd != 0 && !isCD) || IsDie || pAarm is null)
            return;

        ControllerNormalAttack(0);
        cd = curAtk?.cd ?? 0;
    }

    [Handler]
    public void RefreshCd()
    {
        (cd, IsAttack) = (0, true);
        CancelCall(RefreshCd);
    }

    /// <summary>Plays a step of the combo; the first, if there is no such step.</summary>
    public void ControllerNormalAttack(int index)
    {
        if (m_buffController.isChangeAnimal)
            return;

        LockCurrentTarget();
        (moveVelocity, Velocity) = (default, Velocity with { X = 0 });
        if (IsSprint && IsExistStatus(Role_Const.Attack5))
        {
            SprintAttack();
            return;
        }

        if (IsAttackAniIng || (IsHurt && Data.type != Role_Const.Role) || atkState.Length == 0)
            return;

        var state = atkState[index < Math.Min(AttackMax, atkState.Length) ? index : 0];
        var haste = m_buffController.ATKSpeedAdd + m_buffController.ATKSpeedPercentage + Data.property.atkSpeed;
        SetStutus(state);
        SetAnimationSpeed(Math.Clamp(1 + haste, SlowestAttack, FastestAttack));
        IsAttack = false;
        Rage(NameToSkillData(Data, state).anger);
        CancelCall(AtkValidTimeEnd);
    }

    /// <summary>The player's tap, or the push that starts a sprint.</summary>
    public void ClickNormalAttack(float force, bool IsSprint)
    {
        if (IsStunned)
            return;

        if (IsSkill)
        {
            KeyAttackEnd();
            return;
        }

        currentX = X;
        if (IsSprint)
        {
            PushOff(force);
            return;
        }

        MoveMax = AttackStep;
        ClickSetAttackDir();
        KeyAttackEnd();
        ControllerNormalAttack(JsAttackOnes);
        if (career == Role_Const.SWOEDMAN)
            SetClickMove(force);
    }

    /// <summary>Queues the next step of the combo, unless something is queued already.</summary>
    public void KeyAttackEnd()
    {
        var isInCombo = (isAttackState && curretStuts != Role_Const.Attack5) || (curretStuts.Contains("Idle") && tbNmae != "");
        if (!IsNextAttack && (IsSkill || (IsMainRole && isInCombo)) && atkState.Length > 0)
        {
            var step = IsSkill || JsAttackOnes + 1 >= AttackMax ? 0 : JsAttackOnes + 1;
            Queue(step, atkState[step]);
        }

        tbNmae = "next";
    }

    /// <summary>Turns the unit round when all enemies in view are behind it.</summary>
    public virtual void ClickSetAttackDir()
    {
        if (Next > 0 || IsSkill || IsAttackAniIng || findAtkArm?.listEnemySide is not { } enemies)
            return;

        var isAnyBehind = false;
        foreach (var enemy in enemies.All)
        {
            var side = SideOf(enemy);
            if (side == FaceSign)
                return;

            isAnyBehind |= side != 0;
        }

        if (isAnyBehind)
            TurnAround();
    }

    /// <summary>Carries out the queued input, if there is one.</summary>
    public bool AttackRecord()
    {
        if (!IsNextAttack)
            return false;

        IsNextAttack = false;
        SetStutus(Role_Const.HX);
        if (Next < SkillCodeUnit)
        {
            ClickSetAttackDir();
            ControllerNormalAttack(Next);
            JsAttackOnes = Next;
            return true;
        }

        if (Next == SprintCode)
            Sprint(SprintRecordRL);
        else
            ClickButtonSkill(Next == UltimateCode ? Role_Const.AO_YI : $"Skill{Next / SkillCodeUnit}");
        Next = 0;
        return true;
    }

    /// <summary>An attack or a skill is over.</summary>
    public virtual void AttackEnd()
    {
        if (AttackRecord())
            return;

        (skillArmor2, Next, JsAttackOnes, NextCurrent) = (false, 0, 0, "");
        SetStutus(Role_Const.HX);
        AIAttackEnd();
        tbNmae = "";
    }

    public void AIAttackEnd()
    {
        if (IsASetAttack && ++ASetNum < AttackMax)
            ControllerNormalAttack(ASetNum);
        else if (IsASetAttack)
            EndAttackSet();

        if (!IsASetAttack && !useBuoyantForce)
            CompleteAiChange();
    }

    /// <summary>Plays the whole combo.</summary>
    public void ASetNormalAttack()
    {
        if (IsASetAttack)
            return;

        (isToComb, IsASetAttack) = (false, true);
        ControllerNormalAttack(ASetNum);
    }

    /// <summary>An action that the AI has queued goes before the player's input.</summary>
    public void HandleNextAiParam() => IsNextAttack &= nextAiVo is null;

    public void CancelRecord() => (IsNextAttack, Next, JsAttackOnes, NextName, NextCurrent) = (false, 0, 0, "", "");

    /// <summary>Breaks off the attack or skill, with the armour it gave. A steel body is not interrupted.</summary>
    public virtual bool BreakeSkillAndAttack()
    {
        if (realSteelBody)
            return false;

        endAnimationNow = true;
        skillArmor = skillArmor2 = steelBody = skillSteelBody = false;
        m_buffController.isSteelBody = m_buffController.isSuperArmor = false;
        return true;
    }

    /// <summary>The same, and the unit goes idle; false if there was nothing to break off.</summary>
    public virtual bool BuffBreakeSkillAndAttack()
    {
        if (realSteelBody || !IsInSkillAndAttack())
            return false;

        BreakeSkillAndAttack();
        SetStatusNow(Role_Const.HX);
        return true;
    }

    protected void EndAttackSet() => (IsASetAttack, ASetNum) = (false, 0);

    void Queue(int code, string state) => (IsNextAttack, Next, NextName, NextCurrent) = (true, code, state, curretStuts);

    void LockCurrentTarget() => lockTargets = aiManager?.curArm is IHit target ? [target] : [];

    /// <summary>1 for an enemy that counts as standing to the right, -1 to the left, 0 if it does not count.</summary>
    int SideOf(RoleBase enemy)
    {
        if (!enemy.IsAlive())
            return 0;

        var offset = enemy.X - X;
        if (PharaohKing.IsPharaoh)
            return offset is >= PharaohMirrorDistance or (>= -PharaohMirrorDistance and <= 0) ? 1 : -1;

        return cameraManager?.IsInCamera(enemy.Object) != true ? 0 : offset >= 0 ? 1 : -1;
    }

    void ResetAttacks()
    {
        CancelRecord();
        EndAttackSet();
        (IsAttack, cd, tbNmae, SprintRecordRL, xSprintStart, xSprintEnd) = (true, 0, "", "", 0, 0);
        (lockTargets, skillLockTargets) = ([], []);
        IsMoveArrow = IsvelocityZero = IsCdEnd = ignoreCollision = false;
    }
}
