namespace Tessaly.Client.Battle;

// Forces, the ground, and the motion that comes out of the animation.
public partial class RoleBase
{
    /// <summary>While the fight is paused, a unit this near to the ground is put on it.</summary>
    const float GroundSnap = 0.2f;

    protected float m_rig_gravityScale = UnitGravityScale;
    protected bool _isInGround;

    /// <summary>The ground below the feet, as of the last look.</summary>
    protected GroundHit? raycastHitGroundInfo;

    Vector3 _animatorScale;

    public float skillGravityScale { get; set; } = 1;
    public float gravityScale =>
        m_rigidbody2d is null ? skillGravityScale : m_rig_gravityScale * skillGravityScale * pullInGravityScale;

    public Action? OnEnterGround { get; set; }
    public Action? OnExitGround { get; set; }

    public bool isInGround
    {
        get => _isInGround;
        set
        {
            if (value != _isInGround)
                (value ? OnEnterGround : OnExitGround)?.Invoke();
            _isInGround = value;
        }
    }

    /// <summary>How a flying unit hovers: the template's values, and those in force.</summary>
    [Wired] public float originalBuoyantHeight { get; set; } = 3.5f;
    [Wired] public float originalBuoyantForce { get; set; } = 4500;
    [Wired] public float originalBuoyantVecocity { get; set; } = 3;
    public float buoyantHeight { get; set; }
    public float buoyantForce { get; set; }
    public float buoyantVecocity { get; set; }
    public bool useBuoyantForce { get; set; }
    public Action<RoleBase>? onBuoyantTargetHeigth { get; set; }

    [Wired] public bool applyRootMotion { get; set; }
    [Wired] public Vector3 animatorDeltaPositionScale { get; set; } = Vector3.One;

    /// <summary>While set, <see cref="skillApplyRootMotion"/> decides instead of the template.</summary>
    public bool skillRootMotionChange { get; set; }
    public bool skillApplyRootMotion { get; set; }
    public Vector3 skillAnimatorDeltaPositionScale { get; set; } = Vector3.One;
    public RoleBaseOnAnimatorMove? roleBaseOnAnimatorMove { get; set; }

    public bool ApplyRootMotion => skillRootMotionChange ? skillApplyRootMotion : applyRootMotion;
    public Vector3 AnimatorDeltaPositionScale => animatorDeltaPositionScale * skillAnimatorDeltaPositionScale;

    protected float Mass => m_rigidbody2d?.Mass ?? 1;

    public bool IsInGround() => isInGround;

    public virtual void OnContactEnter(Collider other) => isInGround |= other.Object.Tag == BattleTags.Ground;

    public virtual void OnContactStay(Collider other) => isInGround |= other.Object.Tag == BattleTags.Ground;

    public virtual void OnContactExit(Collider other) => isInGround &= other.Object.Tag != BattleTags.Ground;

    public virtual void ApplyPhysic()
    {
        m_rigidbody2d?.GravityScale = gravityScale;
        pullInGravityScale = 1;
        ApplyWalkingForce();
        var isPushedVertically = ApplyForces();
        if ((Velocity.X > 0 && reachCameraBorderR) || (Velocity.X < 0 && reachCameraBorderL))
            Velocity = Velocity with { X = 0 };
        StopAtWalls();

        if (!realCannotChangeAnim)
            FollowFlight(isPushedVertically);
    }

    /// <summary>
    /// A unit within the walls is stopped at them. Holding it back in the control update alone would leave the step
    /// to carry it past the wall again each time, and out there nobody may choose it as a target.
    /// </summary>
    protected void StopAtWalls()
    {
        if (cameraManager is not { } view || m_rigidbody2d is not { } rigid || !view.IsInScene(Object))
            return;

        var ahead = rigid.Position.X + (Velocity.X * Time.FixedStep);
        if ((Velocity.X > 0 && ahead > view.rightXScene) || (Velocity.X < 0 && ahead < view.leftXScene))
            Velocity = Velocity with { X = 0 };
    }

    public virtual void StopAndRemoveAllForce()
    {
        Velocity = default;
        ReleaseAppliedForces();
    }

    /// <summary>A sideways impulse.</summary>
    public void HitBack(float v)
    {
        IsHitBack = true;
        m_rigidbody2d?.AddImpulse(new Vector2(v, 0));
    }

    /// <summary>The ground straight below a point; the empty hit if there is none.</summary>
    public static GroundHit RayCastHitGroundInfo(Vector2 origin) => GroundBelow(origin) ?? default;

    public void ApplyRayCastHitGroundInfo()
    {
        if (_collider?.Bounds is { } box)
            raycastHitGroundInfo = GroundBelow(new Vector2(box.Center.X, box.Bottom));
    }

    /// <summary>Stands in for the physics, which does not run while the fight is paused.</summary>
    public void HandleAirGroundOnPause()
    {
        if (_collider?.Bounds is not { } box)
            return;

        const float Sky = 1000;
        var gap = box.Bottom - GroundBelow(new Vector2(box.Center.X, Sky))?.Point.Y;
        if (gap <= GroundSnap)
            Object.AddPositionY(-gap.Value);
        isInGround = gap <= GroundSnap;
    }

    /// <summary>Keeps a relay for root motion on the figure for as long as root motion is wanted.</summary>
    public void ProcessApplyRootMotion()
    {
        if (ApplyRootMotion && !roleBaseOnAnimatorMove.IsAlive() && HasAnimator)
        {
            animator.Object.GetOrAdd<RoleBaseOnAnimatorMove>().Serve(this);
        }
        else if (!ApplyRootMotion && roleBaseOnAnimatorMove is { } relay)
        {
            relay.Alive()?.DestroyBehaviourNow();
            roleBaseOnAnimatorMove = null;
        }
    }

    /// <summary>Moves the unit as its animation does, but never into the ground.</summary>
    public virtual void IOnAnimatorMove()
    {
        if (!ApplyRootMotion || !HasAnimator || animator.DeltaPosition == default)
            return;
        if (_animatorScale == default)
            _animatorScale = animator.Object.LocalScale;

        var motion = animator.DeltaPosition / _animatorScale;
        motion.X *= AnimatorDeltaPositionScale.X;
        ApplyRayCastHitGroundInfo();
        if (raycastHitGroundInfo is { } ground)
            motion.Y = Math.Max(motion.Y, ground.Point.Y - Object.Position.Y);

        if (!isInGround)
            motion.Y *= AnimatorDeltaPositionScale.Y;
        if (!isInGround || motion.Y > -Rounding)
            Object.Position += motion;
    }

    /// <summary>Brings the body up to its walking velocity, by no more than that velocity in one step.</summary>
    protected void ApplyWalkingForce()
    {
        var isWalking = curretStuts is Role_Const.RUN or Role_Const.BACK or Role_Const.RUSH;
        var keepsPace = isWalking || IsMoveArrow || career == Role_Const.SWOEDMAN;
        if (!keepsPace || moveVelocity == default || realIsFreeze || IsStunned || IsInSkillAndAttack() || IsSprint)
            return;

        var change = moveVelocity with { X = moveVelocity.X - Velocity.X };
        if (change.LengthSquared() > moveVelocity.LengthSquared())
            change = moveVelocity;
        Push(ForceMode.VelocityChange, change);
    }

    /// <returns>Whether any of this step's forces points up or down.</returns>
    protected bool ApplyForces()
    {
        CalculateAcceleration(out var force, out var impulse, out var velocityChange);
        if (!realCannotAddForce && m_rigidbody2d is { } rigid)
        {
            rigid.Velocity += velocityChange.XY();
            rigid.AddImpulse(impulse.XY());
            rigid.AddForce(force.XY());
        }

        return force.Y != 0 || impulse.Y != 0 || velocityChange.Y != 0;
    }

    static GroundHit? GroundBelow(Vector2 point) => PhysicsWorld.CastDown(point, 1 << GameLayers.Ground);

    void ResetHover() =>
        (buoyantHeight, buoyantForce, buoyantVecocity) = (originalBuoyantHeight, originalBuoyantForce, originalBuoyantVecocity);

    void ResetSkillMotion() =>
        (skillGravityScale, skillRootMotionChange, skillApplyRootMotion, skillAnimatorDeltaPositionScale) =
            (1, false, false, Vector3.One);

    void ResetPhysics()
    {
        ReleaseAppliedForces();
        ResetHover();
        ResetSkillMotion();
        (useBuoyantForce, _isInGround, raycastHitGroundInfo, m_rig_gravityScale) = (false, false, null, UnitGravityScale);
        (applyRootMotion, animatorDeltaPositionScale) = (originalInfo.applyRootMotion, originalInfo.rootMotionScale);
    }
}
