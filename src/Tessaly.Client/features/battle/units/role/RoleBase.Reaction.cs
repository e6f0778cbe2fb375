namespace Tessaly.Client.Battle;

// How a hit staggers, launches or fells the unit.
public partial class RoleBase
{
    /// <summary>Stands for a speed or a time that is worked out once its animation plays.</summary>
    protected const float ToBeFitted = float.PositiveInfinity;

    /// <summary>A launch that rises no longer than this is too feeble to be played as one.</summary>
    const float LeastRise = 0.1f;

    /// <summary>A launch that carries the unit further than this is played as a throw.</summary>
    const float ThrowReach = 1;

    /// <summary>Each hit of a juggle lifts by this share less than the one before, down to this share.</summary>
    const float JuggleDecay = 0.2f;
    const float StaggerSeconds = 0.6f, ThrownSeconds = 0.8f;
    const float RepelStep = 0.05f, RepelPeriod = 0.015f;
    const int RepelSteps = 3;

    protected string currentHitAnimation = "";
    protected float currentHitAnimationSpeed = 1, currentHitStunTime, hitAirTime, hitAirUpTime;

    /// <summary>The hit animation has been asked for but does not play yet.</summary>
    protected bool doHitAnimation;
    protected int airJuggleHits;

    /// <summary>When the juggle began; -1 outside one.</summary>
    protected float airJuggleHitTime = -1;
    protected float maxAirJuggleHitTime = 5;
    int attack5Time;

    public bool IsHurt { get; set; }
    public bool IsHurtFly { get; set; }
    public bool IsHitBack { get; set; }

    /// <summary>Something drives the unit back, so being hurt does not stop it.</summary>
    public bool IsRepel { get; set; }

    /// <summary>The unit has its back to a wall, so it is not nudged.</summary>
    public bool IsBorder { get; set; }

    /// <summary>A hit cut an attack short, which is still to be ended.</summary>
    public bool IsCut { get; set; }

    /// <summary>The facing of the last attacker.</summary>
    public string HurtRepelDir { get; set; } = "";

    bool IsTumbling =>
        IsAirHitState(currentHitAnimation) || (currentHitAnimation != "" && currentHitAnimation == currentAirAnimation);

    /// <summary>Whether passive skills hear of the unit being knocked down.</summary>
    protected virtual bool TellsPassivesOfKnockDown => true;

    public bool IsInKnock() => IsKnockBackState(currentHitAnimation) || IsKnockDownState(currentHitAnimation);

    /// <summary>A hit has ended a held press.</summary>
    public virtual void BackLongPress() { }

    /// <param name="IsShake">False nudges the unit away instead.</param>
    public void HurtShake(bool IsShake)
    {
        if (IsShake)
            Shake(Data.IsEnemy ? 0.2f : 0.15f);
        else
            HurtAttack5();
    }

    /// <summary>Nudges an enemy along in three small steps, as a sprint attack does.</summary>
    public void HurtAttack5()
    {
        CancelCall(Attack5Repel);
        CallRepeating(0, RepelPeriod, Attack5Repel);
        attack5Time = 0;
    }

    /// <summary>Ends a stagger on the ground; false in the air.</summary>
    public virtual bool HurtStateEnd()
    {
        if (!isInGround)
            return false;

        IsHurt = IsHitBack = false;
        SetAnimationSpeed(1);
        ReturnToIdle();
        return true;
    }

    /// <summary>What the hit asks of the unit, before its force is taken into account.</summary>
    protected Reaction ChooseReaction(Hit data)
    {
        var strength = data.hitStrength;
        if (data.hitAnimation == HitAnimation.KnockBack && !realArmor)
            return new(ByStrength(strength, Role_Const.KnockBack1, Role_Const.KnockBack2), IsAir: true, IsKnockBack: true);
        if (strength == HitStrengh.Crumple && (!isInGround || !realArmor))
            return new(Role_Const.KnockBack2, IsAir: !isInGround);
        if (!isInGround)
            return new(ByStrength(strength, Role_Const.AirHit1, Role_Const.AirHit2), IsAir: true);

        return data.hitAnimation == HitAnimation.KnockDown && !realArmor
            ? new(ByStrength(strength, Role_Const.KnockDown1, Role_Const.KnockDown2))
            : new(ByStrength(strength, Role_Const.HURT, Role_Const.HURT2));
    }

    /// <summary>Armour takes any hit, poise those on the ground. Neither helps a frozen unit.</summary>
    protected bool Withstands(Reaction reaction) => !realIsFreeze && (realArmor || (hitRecover > 0 && !reaction.IsAir));

    /// <summary>Pushes the unit and plays its reaction.</summary>
    /// <param name="diesStanding">The hit would have been absorbed, had it not killed.</param>
    protected GetHitResult React(RoleBase attacker, Hit data, Reaction reaction, HitEffectOptions? effect, bool diesStanding)
    {
        var isInFlight = IsTumbling || IsKnockBackState(currentHitAnimation);
        reaction = TakePush(data, reaction, isInFlight);
        var isFelled = IsKnockBackState(reaction.Animation) || IsKnockDownState(reaction.Animation);
        if (IsKnockDownState(reaction.Animation))
            currentHitStunTime = ToBeFitted;
        if (IsDie && (diesStanding || !(isFelled || reaction.IsAir)))
            return new(isHit: true, isPlayAnimation: true);

        if (isInFlight || m_buffController.isCannotChangeAnimHit || realCannotChangeAnim)
        {
            Stun(effect?.freezingTime ?? StaggerSeconds);
            currentHitAnimation = doHitAnimation ? currentHitAnimation : reaction.Animation;
            return GetHitResult.Struck;
        }

        if (isFelled && IsBoss)
            return new(isHit: true, isPlayAnimation: IsDie);

        CancelAIInvoke();
        currentHitAnimation = isFelled ? BeThrown(reaction, attacker) : Stagger(reaction);
        doHitAnimation = true;
        Stun(effect?.freezingTime ?? (isFelled ? ThrownSeconds : StaggerSeconds));
        BackLongPress();
        return new(isHit: true, isAirHit: reaction.IsAir, isPlayAnimation: true);
    }

    static string ByStrength(HitStrengh strength, string light, string heavy) =>
        strength switch { HitStrengh.Weak => light, HitStrengh.Crumple => "", _ => heavy };

    void Stun(float seconds) => stunTime1 = Math.Max(seconds, stunTime1);

    /// <summary>Applies the hit's force, which may turn a stagger into a flight.</summary>
    Reaction TakePush(Hit data, Reaction reaction, bool isInFlight)
    {
        stunTime2 = 0;
        var lift = realCannotAddForce ? 0 : data.pushForce.Value.Y;
        if (isInFlight || reaction.IsAir || lift > 0)
        {
            if (lift > 0)
                lift *= Math.Max(JuggleDecay, 1 - JuggleDecay * airJuggleHits++);
            reaction = Launch(data, reaction, ref lift);
        }
        else
        {
            reaction = OnTheSpot(reaction);
        }

        if (realCannotAddForce)
            return reaction;

        var force = data.pushForce;
        Push(force.Type, new Vector2(force.Value.X, lift), force.Duration, data.resetPreviousXPush, data.resetPreviousYPush);
        if (IsAtLeisure && moveVelocity.X * Velocity.X > 0)
            Velocity = Velocity with { X = MathEx.MoveTowards(Velocity.X, 0, Math.Abs(moveVelocity.X)) };
        return reaction;
    }

    Reaction OnTheSpot(Reaction reaction)
    {
        currentHitAnimationSpeed = 1;
        return reaction.Animation == "" ? reaction with { Animation = Role_Const.HURT } : reaction;
    }

    Reaction Launch(Hit data, Reaction reaction, ref float lift)
    {
        var isThrown = !IsTumbling && IsKnockBackState(currentHitAnimation);
        EstimateFlight(data, lift, reaction.IsKnockBack);
        var animation = FlightAnimation(data, isThrown ? currentHitAnimation : reaction.Animation, reaction.IsKnockBack);
        if (!realCannotAddForce && !isInGround && (isThrown || currentAirAnimation != ""))
            Juggle(data);

        reaction = reaction with { Animation = animation };
        if (animation == "" && isInGround)
            return OnTheSpot(reaction);

        if (IsAirHitState(animation) || IsKnockBackState(animation) || animation == currentAirAnimation)
        {
            stunTime2 = hitAirTime + LyingSeconds;
            return reaction with { IsAir = true };
        }

        lift = 0;
        return reaction;
    }

    void EstimateFlight(Hit data, float lift, bool isKnockBack)
    {
        var (speed, gravity) = (data.resetPreviousYPush ? 0 : Velocity.Y, PhysicsWorld.Gravity.Y);
        hitAirTime = data.pushForce.Type switch
        {
            ForceMode.Force =>
                GetAirTimeByForce(speed, lift, gravity, data.pushForce.Duration, m_rig_gravityScale, out hitAirUpTime),
            ForceMode.Impulse => GetAirTimeByImpulseForce(speed, lift, gravity, m_rig_gravityScale, out hitAirUpTime),
            _ => GetAirTimeByVelocity(speed + lift, gravity, m_rig_gravityScale, out hitAirUpTime),
        };
        if (realCannotAddForce || hitAirUpTime > LeastRise || !isKnockBack)
            return;

        hitAirUpTime = Hop(resetsFall: false);
        hitAirTime += 2 * hitAirUpTime;
    }

    /// <summary>A fall or landing that has begun goes on, whatever the hit asks for.</summary>
    string FlightAnimation(Hit data, string animation, bool isKnockBack)
    {
        if (currentAirAnimation != "")
            return currentAirAnimation;

        if (!realCannotAddForce && hitAirUpTime > LeastRise)
        {
            if (Math.Abs(FlightReach(data)) > ThrowReach)
                animation = Role_Const.KnockBack1;

            if (animation is Role_Const.HURT or Role_Const.HURT2 or "")
                animation = ByStrength(data.hitStrength, Role_Const.AirHit1, Role_Const.AirHit2);
            else if (!isKnockBack)
                return animation;
        }

        currentHitAnimationSpeed = ToBeFitted;
        return animation;
    }

    float FlightReach(Hit data)
    {
        var push = data.pushForce.Value.X;
        var gained = data.pushForce.Type switch
        {
            ForceMode.Force => 0.5f * push / Mass,
            ForceMode.Impulse => push / Mass,
            _ => push,
        };
        return ((data.resetPreviousXPush ? 0 : Velocity.X) + gained) * hitAirTime;
    }

    /// <summary>Keeps the unit in the air, though not for ever.</summary>
    void Juggle(Hit data)
    {
        if (airJuggleHitTime <= 0)
            airJuggleHitTime = FightClock.FixedNow;
        if (data.isAirForce && FightClock.FixedNow - airJuggleHitTime < maxAirJuggleHitTime)
            Hop(resetsFall: true);
    }

    /// <summary>Lifts the unit by half a unit of height.</summary>
    /// <returns>The seconds that the rise takes.</returns>
    float Hop(bool resetsFall)
    {
        var pull = Math.Abs(PhysicsWorld.Gravity.Y) * m_rig_gravityScale;
        var seconds = MathF.Sqrt(1 / pull);
        Push(ForceMode.Impulse, new Vector2(0, pull * seconds * Mass), resetY: resetsFall);
        return seconds;
    }

    string BeThrown(Reaction reaction, RoleBase attacker)
    {
        var animation = IsExistStatus(reaction.Animation) ? reaction.Animation : Role_Const.HURT;
        moveVelocity = default;
        SetAnimationSpeed(1);
        SetStatusNow(animation);
        if (TellsPassivesOfKnockDown)
            PassiveManagement.P_KnockDown(this);
        BreakeSkillAndAttack();
        return animation;
    }

    string Stagger(Reaction reaction)
    {
        var animation = IsExistStatus(reaction.Animation) ? reaction.Animation : Role_Const.HURT;
        IsCut |= IsAttackAniIng;
        EndAttackSet();
        BreakeSkillAndAttack();
        SetStatusNow(animation);
        IsHurt = true;
        return animation;
    }

    void Attack5Repel()
    {
        if (Data.IsEnemy && !IsBorder)
            Object.AddPositionX(HurtRepelDir == Role_Const.FACELEFT ? -RepelStep : RepelStep);
        if (++attack5Time >= RepelSteps)
            CancelCall(Attack5Repel);
    }

    void ReturnToIdle()
    {
        SetStutus(Role_Const.HX);
        if (!IsCut)
            return;

        AttackEnd();
        IsCut = false;
    }

    void ResetReaction()
    {
        ClearStun();
        stunTime1 = stunTime2 = hitAirUpTime = currentHitStunTime = airTime = verticalTotalForce = 0;
        (currentHitAnimationSpeed, HurtRepelDir, IsHurtFly, IsCut, IsBorder) = (1, "", false, false, false);
    }

    /// <summary>The animation that a hit calls for, and whether it takes the unit off its feet.</summary>
    protected readonly record struct Reaction(string Animation, bool IsAir = false, bool IsKnockBack = false);
}
