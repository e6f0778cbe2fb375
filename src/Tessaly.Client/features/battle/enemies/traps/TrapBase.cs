namespace Tessaly.Client.Battle;

/// <summary>
/// A trap on the field. It cannot be hurt or chosen as a target, and strikes on a timer, or when one of the player's units
/// steps on it; some also slow whoever stands on them.
/// </summary>
public class TrapBase : RoleBase
{
    /// <summary>When the trap strikes, and what it does to those who stand on it.</summary>
    public enum TrapTpye { NoTpye, Trigger, TriggerWait, TriggerBuff, TriggerWaitBuff, WaitTime, FollowMain }

    public const string ATTACK = Role_Const.Attack1, IDLE = Role_Const.HX;

    /// <summary>The one trap whose timer may run as fast as this.</summary>
    const int QuickTrapId = 50011;
    const float QuickTimer = 0.1f, UsualTimer = 2;
    const float WaitSeconds = 2, WaitBuffSeconds = 3.5f, SlowShare = 0.5f;

    /// <summary>A trap that follows the controlled unit jumps no higher than this.</summary>
    const float HighestJump = 0.9f;
    const float TrapBodyWidth = 0.5f;

    [Wired] public TrapTpye trapTpye { get; set; }

    /// <summary>The trap is in its strike.</summary>
    public bool isAttacking { get; private set; }

    /// <summary>Unscaled clock readings of the last strike, the last return to idle and the last jump.</summary>
    public float AT { get; set; }
    public float IT { get; set; }
    public float TT { get; set; }

    /// <summary>The timer's interval, and its lower bound.</summary>
    public float t_dTime { get; set; } = UsualTimer;
    public float t_dTimeSave { get; set; } = UsualTimer;

    public override bool canSelected => false;
    public override bool canLockCameraAfterStart => false;

    static float Now => FightClock.UnscaledNow;

    bool IsOnTimer => trapTpye is TrapTpye.NoTpye or TrapTpye.WaitTime or TrapTpye.FollowMain;
    bool IsSlowing => trapTpye is TrapTpye.TriggerBuff or TrapTpye.TriggerWaitBuff;
    bool IsHeld => Pause || GameInfo.isFightEnd || IsInDie;

    public override void InitData(FightRoleVo roleVo)
    {
        ResetInit();
        if (!HasAnimator)
            return;

        Bind(roleVo);
        curAtk = roleVo.skills.GetValueOrDefault(Role_Const.SKILL1);
        t_dTimeSave = UsualTimer;
        if (roleVo.eid == QuickTrapId)
            (t_dTimeSave, AT) = (QuickTimer, Now);

        t_dTime = trapTpye is TrapTpye.TriggerWait or TrapTpye.FollowMain && curAtk is not null ? curAtk.cdMax : t_dTimeSave;

        GameInfo.OpponentStageObjects.AddTrap(this);
        SetFace(Role_Const.FACELEFT);
        bodyPont.width = TrapBodyWidth;
        maxHitRecover = hitRecover = roleVo.hitRecoverMax;
        curretStuts = IDLE;
        InitAtkState();
        InItFace(roleVo);
        invincible = true;
        if (body is not null && roleVo.userPet is { } hero)
            body.changeDressFight(hero);

        TT = Now;
    }

    public override void ResetInit()
    {
        isAttacking = false;
        TT = AT = IT = 0;
        base.ResetInit();
    }

    /// <summary>A trap always shows the same side.</summary>
    public override void SetFace(string face) => base.SetFace(Role_Const.FACERIGHT);

    public override GetHitResult GetHit(IHit fromAttack, Hit data) => default;

    public override void OnUpdate() { }

    public override void Walking2() { }

    public override void EndAnimation() => ani_idle();

    public override void OnTriggerTestEnter2D(OnTriggerTest owner, Collider other)
    {
        if (!GameInfo.canUIControl || IsHeld || trapTpye == TrapTpye.NoTpye || !IsPlayerUnit(other))
            return;

        switch (trapTpye)
        {
            case TrapTpye.Trigger:
                ani_atk();
                break;
            case TrapTpye.TriggerWait:
                CallLater(WaitSeconds, WaitHit);
                break;
            case TrapTpye.TriggerBuff:
                Slow(other);
                break;
            case TrapTpye.TriggerWaitBuff:
                Slow(other);
                CallLater(WaitBuffSeconds, WaitHit);
                break;
        }
    }

    public override void OnTriggerTestExit2D(OnTriggerTest owner, Collider other)
    {
        if (IsHeld || UnitOf(other) is not { } unit || unit.Data.IsEnemy || !IsSlowing || !IsPlayerUnit(other))
            return;

        var vo = unit.Data;
        if (vo.trapbuffspeed != 0)
            (vo.speedX, vo.trapbuffspeed) = (vo.trapbuffspeed, 0);
    }

    /// <summary>Strikes, unless it is striking already.</summary>
    public void ani_atk()
    {
        if (isAttacking)
            return;

        (AT, isAttacking) = (Now, true);
        PlayFromStart(ATTACK);
        if (trapTpye != TrapTpye.NoTpye)
            JugeAnimatorEnd();
    }

    public void ani_idle()
    {
        (IT, isAttacking) = (Now, false);
        PlayFromStart(IDLE);
    }

    /// <summary>The delayed strike of a trap that waits.</summary>
    public void WaitHit()
    {
        CancelCall(WaitHit);
        ani_atk();
    }

    /// <summary>A part of a composite trap stays with it, rather than going back to the pool under the whole's name.</summary>
    public override void removeEnemy()
    {
        if (Object.Parent?.GetInParents<Trap2>() is null)
        {
            base.removeEnemy();
            return;
        }

        CancelCall(removeEnemy);
        Invalid(true);
        CleanEvent();
    }

    protected override void OnCreate()
    {
        _animator = Object.GetInChildren<Animator>();
        defaultHitParticle = Object.GetInChildren<DefaultHitParticle>();
        animatorController = Object.GetInChildren<RoleAnimatorContrl>();
        fight = Camera.Main?.Object.Get<FightEntrance>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shadowTr = Object.SearchTransform("Shadow");
        shadowLocalScale = shadowTr?.LocalScale ?? default;
        _targetInScene = _targetInCamera = true;
        RunIfActive(ChooseAppearAnimation());
    }

    protected override void OnFrame()
    {
        if (!IsHeld && IsOnTimer)
            KeepTime();
        if (valid && GameInfo.isReadyToCloseFight)
            removeEnemy();
    }

    static RoleBase? UnitOf(Collider other) =>
        other.Object.Get<HurtTrigger>()?.owner as RoleBase ?? other.Object.GetInParents<RoleBase>();

    static bool IsPlayerUnit(Collider other) => other.Object.GetInParents<Body>()?.Object.Tag == BattleTags.Player;

    static void Slow(Collider other)
    {
        if (UnitOf(other)?.Data is { trapbuffspeed: 0 } vo)
            (vo.trapbuffspeed, vo.speedX) = (vo.speedX, vo.speedX * SlowShare);
    }

    void KeepTime()
    {
        t_dTime = Math.Max(t_dTime, t_dTimeSave);
        if (isAttacking)
        {
            if (Now - AT > t_dTime)
                ani_idle();
        }
        else if (trapTpye == TrapTpye.FollowMain)
        {
            if (Now - TT > t_dTime && FightEntrance.MainPlayer.Alive() is { } player)
                JumpUnder(player);
        }
        else if (Now - IT > t_dTime)
        {
            ani_atk();
        }
    }

    void JumpUnder(RoleBase player)
    {
        var spot = player.Object.Position;
        Object.Position = spot with { Y = Math.Min(spot.Y, HighestJump) };
        TT = Now;
        ani_atk();
    }

    void PlayFromStart(string state)
    {
        curretStuts = state;
        animator.Play(state, 0);
    }
}
