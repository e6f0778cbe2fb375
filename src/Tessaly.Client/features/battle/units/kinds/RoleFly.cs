namespace Tessaly.Client.Battle;

/// <summary>A unit that takes to the air once it has been staggered, and hovers from then on.</summary>
public class RoleFly : RoleBase
{
    /// <summary>Within the root of this of its height, the unit is there.</summary>
    const float HoverTolerance = 0.001f;

    // Nothing pins a flyer down.
    public override bool realCannotAddForce => false;
    public override bool realCannotChangeAnim => false;

    protected override bool IsSettled => base.IsSettled || useBuoyantForce;

    /// <summary>It only comes down hard at the end of a fall.</summary>
    protected override bool LandsFlat => IsFallState(currentAirAnimation) && HasPlayed(currentAirAnimation);

    /// <summary>A plainer affair than on the ground: no buffs, passive skills or reflected damage come into it.</summary>
    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        if (realInvincible || IsInDie)
            return default;
        if (RollHit(fromAttack, data) is not { } hurt)
            return GetHitResult.Struck;

        var (attacker, reaction, effect) = (fromAttack as RoleBase, ChooseReaction(data), PickHitEffect(data));
        CreatHitEffOnHit(effect, fromAttack);
        Hurt(hurt, attacker);
        HurtRepelDir = attacker?.Face ?? HurtRepelDir;
        if (Data.IsEnemy)
            InGameComboManager.Current?.SetCombo();
        if (realArmor || hitRecover > 0 || attacker is null)
            return new(isHit: true, isArmor: true);

        HurtShake(true);
        ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        var wasInCombo = IsASetAttack;
        var result = React(attacker, data, reaction, effect, diesStanding: false);
        if (wasInCombo && !IsASetAttack)
            Log.Info("连击被打断了");
        if (result.isPlayAnimation && IsHurt)
            hitRecover = maxHitRecover;
        return result;
    }

    public override bool ApplyStun() => !realIsFreeze && base.ApplyStun();

    public override void ReleaseStun()
    {
        // A flyer has no tricks for getting up: it always decides anew.
        (useBuoyantForce, standUpAnimation) = (true, "");
        base.ReleaseStun();
    }

    /// <summary>The dead drop.</summary>
    public override void HpZero(bool force)
    {
        base.HpZero(force);
        useBuoyantForce &= !IsDie;
    }

    public override void ApplyPhysic()
    {
        if (m_rigidbody2d is not { } rigid)
            return;

        (rigid.GravityScale, pullInGravityScale) = (gravityScale, 1);
        ApplyWalkingForce();
        rigid.AddForce(new Vector2(0, HoverForce(rigid)));
        var isPushedVertically = ApplyForces();
        if (ReachbBorder((rigid.Position + Velocity * Time.FixedStep).WithZ()))
            Velocity = Velocity with { X = 0 };
        StopAtWalls();

        FollowFlight(isPushedVertically);
    }

    float HoverForce(Body rigid)
    {
        if (!useBuoyantForce || buoyantHeight <= 0)
            return 0;

        ApplyRayCastHitGroundInfo();
        if (raycastHitGroundInfo is not { } ground)
            return 0;
        if (IsInSkillAndAttack())
            return -PhysicsWorld.Gravity.Y * m_rig_gravityScale * Mass;

        var (pull, below) = (-PhysicsWorld.Gravity.Y * rigid.GravityScale, buoyantHeight - ground.Distance);
        if (below * below >= HoverTolerance)
            return Mass * Lift(below, pull);

        HoldHeight();
        return Mass * pull;
    }

    /// <summary>The acceleration that makes for the hover height, without overshooting it in this step.</summary>
    /// <param name="below">How far under that height the unit is.</param>
    float Lift(float below, float pull)
    {
        var (step, speed) = (Math.Max(Time.FixedStep, 1e-8f), Velocity.Y);
        var toArrive = 2 * (below - step * speed) / (step * step);
        if (below < 0)
            return Math.Abs(toArrive) > pull ? 0 : toArrive + pull;

        var toTopSpeed = (buoyantVecocity - speed) / step;
        return Math.Min(buoyantForce / Mass, Math.Min(toTopSpeed, toArrive) + pull);
    }

    void HoldHeight()
    {
        // Straight to the body: as an applied force this would pass for a launch.
        Velocity = Velocity with { Y = 0 };
        if (curAiCvo?.type is AIChangeType.Attack or AIChangeType.AttackCur)
            ChangeAI();

        IsHurt = false;
    }
}
