namespace Tessaly.Client.Battle;

/// <summary>
/// The black dragon: it never leaves its spot nor turns. It counts its bites, fires its skills at marks of its health, rolls
/// rising chances for its follow-ups, and snaps at whoever lingers at its mouth.
/// </summary>
public sealed class BlackDragon : RoleBase
{
    const float ChanceStep = 25, StaySeconds = 20.6f, MouthReach = 2, FirstSkill2Share = 0.9f, Skill2Interval = 0.1f;
    const float FirstStepSeconds = 1, RefusedSeconds = 1;
    const int CameraBloodScale = 15, BitesBeforeSkill1 = 2, BiteCooldown = 0, MouthWait = 1;
    const int NothingDue = 0, SnapDue = 1, Skill1Due = 2;
    const int Bite = 0, Snap = 1, Sweep = 2;

    /// <summary>Row 0: the range of the bite's cooldown; row 1: how long someone may stand at the mouth.</summary>
    static readonly float[,] attackCdArray = { { 0.5f, 1.0f }, { 0.2f, 5.0f } };

    float att3pro = ChanceStep, att3Add = ChanceStep, att3init = ChanceStep;
    float ski3pro = ChanceStep, ski3Add = ChanceStep, ski3init = ChanceStep;
    bool IsCanAttack3, IsCanSkill3, isSetCamera;
    float att1Cd, mouthposition, skill2Time, skill2sub = FirstSkill2Share, hxdtime = StaySeconds;
    int Attack1_Once, IsSkillTime;

    /// <summary>While set, the dragon takes no orders at all.</summary>
    [Wired] bool IsChange { get; set; }

    public override bool realSteelBody => true;

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        FaceLeftForGood();
        dtime = 0;
        hitEffectChange = true;
        mouthposition = X - MouthReach;
        skill2sub = FirstSkill2Share;
        (att3pro, ski3pro, IsCanAttack3, IsCanSkill3, isSetCamera) = (att3init, ski3init, false, false, false);
        (att1Cd, Attack1_Once, IsSkillTime, hxdtime) = (0, 0, NothingDue, StaySeconds);
    }

    public override void SetFace(string face) { }

    public override bool CanSetStutus(string _curent) => true;

    /// <summary>Whatever its data says, it bides its time like the pharaoh and then asks to attack.</summary>
    public override void ResetAI()
    {
        if (aiManager is not { } manager)
            return;

        if (GameInfo.GetRoleAI(Data) != AIAtkType.None || AIIdle != AIIdleType.None)
        {
            manager.SetData(AIAtkType.Pharaoh, AIIdle);
            (manager.onChangeStatus, manager.isAttacking) = (OnChangeAction, IsAttacking);
        }
        else
        {
            (manager.onChangeStatus, manager.isAttacking) = (null, null);
        }
    }

    public override void ChangeAI()
    {
        if (IsDie)
            return;

        if (cameraManager?.IsLimitInCamera2(Object) == false && GameInfo.GetRoleAI(Data) != AIAtkType.None)
            aiManager?.SetSingleAI(AIChangeType.Forward);
        else if (isRepeatAi)
            OnChangeAction(curAiCvo);
        else
            aiManager?.Change();
    }

    public override void Stay()
    {
        SetStutus(Role_Const.HX);
        hxdtime = StaySeconds;
        CallLater(att1Cd, Attack1Cd);
    }

    public override void OnRandomTimeEnd()
    {
        aiManager?.OnCompleteChange(curAiCvo);
        CancelCall(OnRandomTimeEnd);
    }

    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (vo is null || IsDie || IsInDie || IsHurt || realIsFreeze || IsChange || !GetStateType(RoleStateType.Control)
            || isInStartAnimation || allStunTime > 0 || leader?.BefortAction() == false)
        {
            return;
        }

        curAiCvo = vo;
        (isRepeatAi, disNeedBack) = (false, 0);
        CancelCall(OnRandomTimeEnd);
        if (!isSetCamera)
        {
            GameInfo.SetAllBloodlocalScale(CameraBloodScale);
            isSetCamera = true;
            CallLater(FirstStepSeconds, OnRandomTimeEnd);
            return;
        }

        if (!(RollFollowUps() || DueMoves() || Answer(vo.type)))
            return;

        // A move that the unit refused would leave nobody to report back; the next order comes a little later instead.
        if (!IsInSkillAndAttack() && !IsCallPending(OnRandomTimeEnd) && !IsCallPending(Attack1Cd))
            CallLater(RefusedSeconds, OnRandomTimeEnd);
    }

    /// <summary>The bite's cooldown is over, and with it the stay.</summary>
    public void Attack1Cd()
    {
        att1Cd = 0;
        OnRandomTimeEnd();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        WatchMouth();
    }

    /// <summary>Someone who stands at the mouth for the drawn time earns a snap.</summary>
    void WatchMouth()
    {
        if (GameInfo.SelfSideStageObjects.All is not [_, ..] side || IsSkillTime != NothingDue)
            return;

        foreach (var unit in side)
        {
            if (unit.X < mouthposition)
                continue;

            var now = FightClock.FixedNow;
            if (dtime == 0)
                (dtime, skill2Time) = (now, RandTime(MouthWait));
            if (skill2Time <= now - dtime)
                (IsSkillTime, dtime) = (SnapDue, 0);
        }
    }

    /// <returns>Whether a follow-up was made.</returns>
    bool RollFollowUps()
    {
        if (IsCanSkill3)
        {
            IsCanSkill3 = false;
            if (Hits(ref ski3pro, ski3Add, ski3init))
            {
                ClickButtonSkill(Role_Const.SKILL3);
                return true;
            }
        }

        if (IsCanAttack3)
        {
            IsCanAttack3 = false;
            if (Hits(ref att3pro, att3Add, att3init))
            {
                ControllerNormalAttack(Sweep);
                return true;
            }
        }

        return false;
    }

    /// <summary>A chance in percent that grows after each miss and starts over after a hit.</summary>
    static bool Hits(ref float chance, float growth, float start)
    {
        if (chance >= FightDice.Range(0, 100))
        {
            chance = start;
            return true;
        }

        chance += growth;
        return false;
    }

    /// <returns>Whether the snap at the mouth, or the skill after it, was due.</returns>
    bool DueMoves()
    {
        switch (IsSkillTime)
        {
            case Skill1Due:
                ClickButtonSkill(Role_Const.SKILL1);
                (IsCanSkill3, IsSkillTime) = (true, NothingDue);
                return true;
            case SnapDue:
                ControllerNormalAttack(Snap);
                (IsCanAttack3, IsSkillTime) = (true, Skill1Due);
                return true;
            default:
                return false;
        }
    }

    /// <returns>Whether the order was carried out.</returns>
    bool Answer(AIChangeType order)
    {
        if (order == AIChangeType.AttackCur)
        {
            var state = curAtk?.state ?? "";
            if (state.Length == 0)
            {
                ChangeAI();
                return false;
            }

            if (HealthShare < skill2sub)
            {
                ClickButtonSkill(Role_Const.SKILL2);
                IsCanSkill3 = true;
                skill2sub = HealthShare - Skill2Interval;
            }

            if (state != Role_Const.Attack1)
                return true;
            if (Attack1_Once == BitesBeforeSkill1)
            {
                ClickButtonSkill(Role_Const.SKILL1);
                (IsCanSkill3, Attack1_Once) = (true, 0);
                return true;
            }

            if (att1Cd <= 0)
            {
                ControllerNormalAttack(Bite);
                (att1Cd, IsCanAttack3) = (RandTime(BiteCooldown), true);
                Attack1_Once++;
                return true;
            }
        }
        else if (order != AIChangeType.Stay)
        {
            return false;
        }

        Stay();
        CallLater(hxdtime, OnRandomTimeEnd);
        return true;
    }

    /// <summary>It faces the way that the player comes from, and no call to turn ever reaches it.</summary>
    void FaceLeftForGood()
    {
        Object.SetLocalScaleX(-Math.Abs(Object.LocalScale.X));
        ParticleLocalScale(true);
        Face = Role_Const.FACELEFT;
    }

    static float RandTime(int row) => FightDice.Range(attackCdArray[row, 0], attackCdArray[row, 1]);
}
