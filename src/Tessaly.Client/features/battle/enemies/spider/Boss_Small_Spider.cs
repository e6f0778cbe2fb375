/*
 * Carries one small spider through a cycle that the boss drives. OnDownStart plays the strike that
 * the boss chose, the animator's steps bring it down, PredictExit makes it a target, and
 * EndAnimation withdraws it and reports to the boss, which counts the spiders that are down. Blows
 * pass through Hurt to the boss, so the spider has no health of its own to lose. Death comes from
 * the boss through PlayDied; a spider in the air then falls until ApplyPhysic finds it on the
 * ground.
 */
namespace Tessaly.Client.Battle;

/// <summary>
/// One of the spider boss's small spiders. It hangs out of sight until the boss sends it down beside a hero, warns, strikes
/// and climbs back. Every blow that it takes hurts the boss, whose record it shares.
/// </summary>
public sealed class Boss_Small_Spider : RoleBase
{
    const float BodyWide = 0.5f, CrazyWarningSpeed = 2, FallGravity = 3;

    static readonly string[] Strikes = [Role_Const.SKILL1, Role_Const.SKILL2, Role_Const.SKILL3, Role_Const.SKILL4];

    [Wired] public Boss_Spider spiderParent { get; set; }

    /// <summary>The lowest height above the ground that its drop may bring it to.</summary>
    [Wired] public float AttackLimitHeight { get; set; } = 0.5f;

    /// <summary>It is down and in play: it may be chosen as a target, and the camera may keep it in view.</summary>
    public bool isAppear { get; private set; }

    public override bool canSelected => isAppear && base.canSelected;
    public override bool canLockCameraAfterStart => isAppear && base.canLockCameraAfterStart;
    public override bool realSteelBody => true;
    public override bool realImmune => true;
    public override bool realCannotAddForce => false;
    public override bool realIsFreeze => false;
    public override bool realCannotChangeAnim => false;
    public override bool realStopAnimation => false;

    public override void InitData(FightRoleVo vo)
    {
        if (!HasAnimator)
            return;

        animator.UpdateMode = AnimUpdate.PhysicsStep;
        animatorController?.baseRole = this;
        SetTag(BattleTags.Enemy);
        // The boss passes its own record, so Data.hp here is the boss's health. The base version
        // is not called, which is why the setup is done step by step here.
        _data = vo;
        (curAtk, isAppear, IsDie, IsInDie) = (null, false, false, false);
        GameInfo.OpponentStageObjects.AddRole(this);
        bodyPont.width = BodyWide;
        InitAtkState();
        hitRecover = vo.hitRecover;
        // The boss sends down only spiders in this state, so it marks this one as free.
        curretStuts = Role_Const.HX;
        invincible_camera = false;
        cameraManager = spiderParent.cameraManager;
        InitCustomSMBs();
    }

    /// <summary>Shows its own number and flash, and passes the damage on to the boss.</summary>
    public override void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        SetUIBloodHurt(_hurt.hurt, _hurt.crit ? GameInfo.HurtType.Crit : GameInfo.HurtType.Ordinary);
        RunIfActive(RedBody());
        // The boss overrides its own number and flash with nothing, so a blow shows only on the
        // spider that took it.
        spiderParent.Hurt(_hurt, _role);
    }

    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        if (spiderParent.IsDie)
            return default;

        var result = base.GetHit(fromAttack, data);
        // The blow just handled may have killed the boss; the spider's remaining buffs are then
        // dropped.
        if (spiderParent.IsDie)
        {
            m_buffController.RemoveAllBuff();
            hitRecover = -1;
        }

        return result;
    }

    public override void EndAnimation()
    {
        // Kept before the base call, which may change the state. Only the end of a skill means a
        // finished strike, and a dead spider must not lower the boss's count.
        var ended = curretStuts;
        base.EndAnimation();
        if (!GameInfo.IsSkill(ended) || IsDie)
            return;

        isAppear = false;
        spiderParent.OnUpEnd();
    }

    public override void PredictEnter(PredictEffect predict)
    {
        base.PredictEnter(predict);
        if (spiderParent.isCrazy)
            predict.SetPredictSpeed(false, CrazyWarningSpeed);
    }

    public override void PredictExit(PredictEffect predict)
    {
        base.PredictExit(predict);
        predict.SetPredictSpeed(false, 1);
        // With one spider down and two allowed, the end of this warning already asks the boss's AI
        // for the next drop.
        if (spiderParent.numAppear < spiderParent.maxAppear)
            spiderParent.ChangeAI();
        isAppear = true;
    }

    /// <summary>A falling dead spider dies where it lands.</summary>
    public override void ApplyPhysic()
    {
        if (IsDie && !IsInDie && isInGround)
            DeathAction(true);
    }

    public override bool ApplyStun() => false;

    public override void OnUpdate()
    {
        if (curAiCvo is { } vo)
        {
            // A pending request of another type becomes a strike: the first in Strikes that passes
            // IsExistStatus and has a skill record. With SKILL1 missing and SKILL2 and SKILL3
            // present, it is SKILL2.
            if (vo.type != AIChangeType.Attack)
                curAiCvo = new(AIChangeType.Attack, Array.Find(Strikes, state => IsExistStatus(state) && Data.skills.ContainsKey(state)));
            if (!IsASetAttack && curretStuts == Role_Const.HX && !useBuoyantForce)
                OnChangeAction(curAiCvo);
        }

        if (isAfterStartSelet && !GameInfo.isFightEnd)
            cameraManager?.UpdateOnRole(this);
        xLast = X;
    }

    /// <summary>Requests from an AI manager of its own, should its template give it one; the boss does not use them.</summary>
    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (!GetStateType(RoleStateType.Control))
            return;

        curAiCvo = vo;
        // The flag survives only an AttackCur request; another type, or null, clears it.
        isToComb &= vo?.type == AIChangeType.AttackCur;
        var isPlayed = vo?.type switch
        {
            AIChangeType.ToNear => ChooseAttack(vo.data as ToNearVo),
            AIChangeType.Attack => Play(vo.data as string ?? DrawState(vo.data)),
            AIChangeType.AttackCur => PlayCurrent(),
            AIChangeType.Stay => Wait(vo.data as RandomFloat),
            _ => true,
        };
        if (!isPlayed)
            ChangeAI();
    }

    /// <summary>Goes down with its strike, but never below its lowest height.</summary>
    public override void IOnAnimatorMove()
    {
        if (IsDie || !HasAnimator)
            return;

        ApplyRayCastHitGroundInfo();
        var step = animator.DeltaPosition;
        // With the ground at 0, a limit of 0.5 and the spider at 2, a step of -1.8 would end at
        // 0.2, so it is cut to -1.5 and ends at 0.5.
        if (raycastHitGroundInfo is { } ground && Object.Position.Y + step.Y < ground.Point.Y + AttackLimitHeight)
            step.Y = ground.Point.Y + AttackLimitHeight - Object.Position.Y;
        if (isInGround)
            step.Y = Math.Max(step.Y, 0);

        Object.Position += step with { Z = 0 };
    }

    public void OnDownStart(string state) => SetStutus(state);

    /// <summary>Falls from wherever it is and dies on the ground.</summary>
    public void PlayDied()
    {
        isAppear = false;
        GameInfo.OpponentStageObjects.Remove(this);
        IsDie = true;
        // OnCreate set gravity to 0 so that the spider could hang. It is raised here because
        // IOnAnimatorMove no longer moves a dead spider.
        m_rig_gravityScale = FallGravity;
        m_rigidbody2d?.GravityScale = FallGravity;
        if (isInGround)
            DeathAction(true);
        else
            SetStatusNow(Role_Const.Fall1);
    }

    [Handler]
    public void AddArm() => isAppear = true;

    [Handler]
    public void CancelArm() => isAppear = false;

    protected override void OnCreate()
    {
        FindParts();
        m_rigidbody2d?.GravityScale = 0;
        m_rig_gravityScale = 0;
        AI = AIAtkType.Common;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTag(BattleTags.Enemy);
    }

    bool ChooseAttack(ToNearVo? approach)
    {
        // A named attack that is not among the skills gives null, with no fallback to the others.
        // Without a name, full rage takes AO_YI if present, otherwise the last usable skill is
        // taken.
        curAtk = approach?.atk is { Length: > 0 } named ? Data.skills.GetValueOrDefault(named)
            : rage >= MaxRage && Data.skills.TryGetValue(Role_Const.AO_YI, out var ultimate) ? ultimate
            : Data.skills.Values.LastOrDefault(skill => GetCanSkill(skill.state));
        return true;
    }

    string DrawState(object? data) =>
        data is List<RandomStatus> { Count: > 0 } states
            ? states[GameData.GetIdWeight(states.ConvertAll(one => one.weight))].status
            : "";

    bool Play(string state)
    {
        if (!GetCanSkill(state))
            return false;

        // The index in AttackStates is the number of the blow, so Attack3 plays blow 2; an attack
        // outside the list plays blow 0.
        if (Array.IndexOf(AttackStates, state) is var blow and >= 0)
            ControllerNormalAttack(blow);
        else if (GameInfo.IsAttack(state))
            ControllerNormalAttack(0);
        else
            ClickButtonSkill(state);
        return true;
    }

    bool PlayCurrent()
    {
        // Skills are refused here, and the false result makes OnChangeAction call ChangeAI.
        if (curAtk?.state is not { Length: > 0 } state || !GetCanSkill(state) || GameInfo.IsSkill(state))
            return false;

        FaceArm();
        ClickButtonSkill(state);
        return true;
    }

    bool Wait(RandomFloat? duration)
    {
        Stay();
        if (duration is not null)
            CallLater(duration.data, OnRandomTimeEnd);
        return true;
    }

    static readonly string[] AttackStates = [Role_Const.Attack1, Role_Const.Attack2, Role_Const.Attack3, Role_Const.Attack4];
}
