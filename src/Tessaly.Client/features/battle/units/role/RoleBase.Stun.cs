namespace Tessaly.Client.Battle;

/// <summary>A unit's posture. After a fall it is <see cref="Down"/> until its stun is over.</summary>
public enum PossibleStates { Stand, Crouch, StraightJump, ForwardJump, BackJump, Down }

// What follows a hit, step by step: the flight, the fall, the landing, lying there and getting up.
public partial class RoleBase
{
    const float LyingSeconds = 0.5f;

    /// <summary>Heights and speeds below this are rounding errors.</summary>
    const float Rounding = 0.0001f;

    protected SkillZoomVo? skillZoomVo;

    static readonly Rising QuickRise = new(Role_Const.StandUp1, 0.5f), SlowRise = new(Role_Const.StandUp2, 0.6f);
    static readonly Rising WindedRise = new(Role_Const.StandUp2, 0.7f);

    /// <summary>The fall or landing that was last started.</summary>
    protected string currentAirAnimation = "";
    protected string standUpAnimation = "";
    protected float currentFallAnimationSpeed = 1, standUpAnimationSpeed = 1, standUpTime, airTime;

    /// <summary>Not 0 from a launch until the landing.</summary>
    protected float verticalTotalForce;

    /// <summary>The stun of the fall or landing is still to be set.</summary>
    protected bool checkAirAnimation;

    public PossibleStates currentState { get; set; }

    /// <summary>What is left of a stagger.</summary>
    public float stunTime1 { get; set; }

    /// <summary>What is left of flying and lying.</summary>
    public float stunTime2 { get; set; }
    public float allStunTime => stunTime1 + stunTime2;
    public bool IsStunned => allStunTime > 0;

    /// <summary>The unit is not in free flight, so its time of lying runs down.</summary>
    protected virtual bool IsSettled => isInGround || currentState == PossibleStates.Down;

    /// <summary>Coming down from a launch leaves the unit lying.</summary>
    protected virtual bool LandsFlat => true;

    /// <summary>The length of the animation that is playing, at its own pace.</summary>
    float ClipSeconds => animator.Current.Length * (animator.Speed == 0 ? 1 : animator.Speed);

    /// <summary>Fits speeds and stuns to the animations that have begun to play.</summary>
    public void ApplyStateInfo()
    {
        var isHitPlaying = IsPlaying(currentHitAnimation);
        if (isHitPlaying && currentHitAnimationSpeed == ToBeFitted)
            currentHitAnimationSpeed = FitAnimation(hitAirUpTime);
        if (isHitPlaying && currentHitStunTime == ToBeFitted)
            (stunTime2, currentHitStunTime) = (KnockDownStun(), 1);
        if (standUpAnimationSpeed == ToBeFitted && IsPlaying(standUpAnimation))
            standUpAnimationSpeed = FitAnimation(standUpTime);
        if (checkAirAnimation && IsPlaying(currentAirAnimation))
            (stunTime2, checkAirAnimation) = (Time.FixedStep + ClipSeconds + LyingSeconds, false);

        doHitAnimation &= !isHitPlaying;
        if (skillZoomVo is not null)
            SkillZoom.Current?.OnUpdateSkill(animator.Current.NormalizedTime, animator.Current.Length, skillZoomVo);
    }

    /// <summary>Counts one step of stun down.</summary>
    /// <returns>Whether the unit was stunned.</returns>
    public virtual bool ApplyStun()
    {
        if (!IsStunned || IsInDie)
            return false;

        var step = Time.FixedStep;
        stunTime1 = Math.Max(stunTime1 - step, 0);
        if (stunTime2 > 0)
            stunTime2 = IsSettled ? Math.Max(stunTime2 - step, 0) : 2 * step;
        if (isInGround && !IsDie && !doHitAnimation && standUpAnimation == "" && ChooseRising() is { } rising)
            GetUp(rising);
        if (IsStunned)
            return true;

        if (realIsFreeze)
        {
            stunTime1 = stunTime2 = step;
            ReleaseFreezeStun();
        }
        else
        {
            ReleaseStun();
        }

        return true;
    }

    /// <summary>Forgets the hit, but leaves the unit in its pose.</summary>
    public void ReleaseFreezeStun()
    {
        SetAnimationSpeed(1);
        ClearStun();
    }

    public virtual void ReleaseStun()
    {
        var hasGotUp = standUpAnimation != "";
        ReleaseFreezeStun();
        ReturnToIdle();
        if (hasGotUp)
            aiManager?.OnEndStandUp();
        else
            ChangeAI();
    }

    public float GetAirTimeByVelocity(float velocity, float gravity, float gravityScale, out float airUpTime)
    {
        (var total, airUpTime) = AirTime.OfVelocity(velocity, gravity * gravityScale, Drop());
        return total;
    }

    public float GetAirTimeByImpulseForce(float velocity, float force, float gravity, float gravityScale, out float airUpTime) =>
        GetAirTimeByVelocity(velocity + force / Mass, gravity, gravityScale, out airUpTime);

    public float GetAirTimeByForce(
        float velocity, float force, float gravity, float time, float gravityScale, out float airUpTime)
    {
        (var total, airUpTime) = AirTime.OfPush(velocity, force / Mass, time, gravity * gravityScale, Drop());
        return total;
    }

    /// <summary>Takes a launched unit from its hit animation into the fall, and from there onto the ground.</summary>
    protected void FollowFlight(bool isPushedVertically)
    {
        if (isPushedVertically)
            verticalTotalForce = Velocity.Y * EstimateAirTime();
        if (currentFallAnimationSpeed == ToBeFitted && IsPlaying(currentAirAnimation))
            (currentFallAnimationSpeed, checkAirAnimation) = (FitAnimation(EstimateAirTime()), false);
        if (currentState == PossibleStates.Down || doHitAnimation)
            return;

        var isOver = animator.Current.NormalizedTime >= NearlyDone;
        var isFalling = isFall || (IsFallState(currentAirAnimation) && IsPlaying(currentAirAnimation));
        if (isInGround && Velocity.Y <= Rounding && (verticalTotalForce != 0 || (isFalling && isOver)))
            Land();
        else if (isOver
            && (isInGround ? IsKnockBackState(currentHitAnimation) && IsPlaying(currentHitAnimation) : Velocity.Y <= 0))
            StartFall();
    }

    float EstimateAirTime() => airTime = GetAirTimeByVelocity(Velocity.Y, PhysicsWorld.Gravity.Y, m_rig_gravityScale, out _);

    /// <summary>The distance to the ground; null when there is none below.</summary>
    float? Drop()
    {
        if (isInGround)
            return 0;

        ApplyRayCastHitGroundInfo();
        return raycastHitGroundInfo?.Distance;
    }

    /// <summary>Makes the animation last that long.</summary>
    /// <returns>Its new speed.</returns>
    float FitAnimation(float seconds)
    {
        var speed = seconds > 0 ? ClipSeconds / seconds : 1;
        SetAnimationSpeed(speed);
        return speed;
    }

    float KnockDownStun() => currentHitAnimation switch
    {
        Role_Const.KnockDown1 => QuickRise.Seconds + animator.Current.Length,
        Role_Const.KnockDown2 => SlowRise.Seconds + animator.Current.Length,
        _ => 1.5f,
    };

    void StartFall()
    {
        var fall = currentHitAnimation switch
        {
            Role_Const.KnockBack1 or Role_Const.AirHit1 => Role_Const.Fall1,
            Role_Const.KnockBack2 or Role_Const.AirHit2 => Role_Const.Fall2,
            _ => null,
        };
        if (fall is null || IsPlaying(fall))
            return;

        PlayAirAnimation(fall);
        currentFallAnimationSpeed = ToBeFitted;
    }

    void Land()
    {
        if (isFall && !IsFallState(currentAirAnimation))
            currentAirAnimation = curretStuts;

        (checkAirAnimation, verticalTotalForce, airTime, currentFallAnimationSpeed) = (false, 0, 0, 1);
        if (!LandsFlat)
            return;

        (currentState, stunTime2) = (PossibleStates.Down, 2 * Time.FixedStep + LyingSeconds);
        var landing = currentAirAnimation == Role_Const.Fall1 ? Role_Const.FallDown1 : Role_Const.FallDown2;
        if (IsFallState(currentAirAnimation) && !IsPlaying(landing))
            PlayAirAnimation(landing);
    }

    void PlayAirAnimation(string state)
    {
        if (IsInDie)
            return;

        SetStatusNow(state);
        (currentAirAnimation, checkAirAnimation) = (state, true);
    }

    /// <summary>The way of getting up that ends just as the stun does, once it is time for it.</summary>
    Rising? ChooseRising()
    {
        Rising? afterLanding = currentAirAnimation switch
        {
            Role_Const.FallDown1 => QuickRise,
            Role_Const.FallDown2 => SlowRise,
            _ => null,
        };
        if (allStunTime < afterLanding?.Seconds)
            return afterLanding;

        Rising? afterHit = currentHitAnimation switch
        {
            Role_Const.KnockBack1 or Role_Const.KnockDown1 => QuickRise,
            Role_Const.KnockBack2 => WindedRise,
            Role_Const.KnockDown2 => SlowRise,
            _ => null,
        };
        if (currentState == PossibleStates.Down)
            return allStunTime < LyingSeconds ? afterHit ?? QuickRise : null;

        return allStunTime < afterHit?.Seconds ? afterHit : null;
    }

    void GetUp(Rising rising)
    {
        if (IsPlaying(rising.State))
            return;

        (standUpAnimation, standUpTime, standUpAnimationSpeed) = (rising.State, rising.Seconds, ToBeFitted);
        stunTime2 = NearlyDone * rising.Seconds;
        SetStatusNow(rising.State);
        (currentHitAnimation, currentHitAnimationSpeed) = ("", 1);
    }

    void ClearStun()
    {
        standUpAnimation = currentHitAnimation = currentAirAnimation = "";
        currentFallAnimationSpeed = standUpAnimationSpeed = skillGravityScale = 1;
        (hitAirTime, standUpTime, airJuggleHits, airJuggleHitTime, currentState) = (0, 0, 0, -1, PossibleStates.Stand);
        checkAirAnimation = doHitAnimation = skillInvincible = IsHurt = IsHitBack = false;
    }

    readonly record struct Rising(string State, float Seconds);
}
