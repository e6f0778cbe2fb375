/*
 * Runs a projectile from launch to its return to the pool. ProjectileLaunch.Create sets the goal
 * through AimAt, then Launch clones the shot's data and Initialize builds the hit and readies the
 * body. From then on OnPhysicsStep drives DoUpdate, which steers, strikes, offers children their
 * events and handles the ground, in that order. OnFrame watches the owner's animation, and
 * ResetDataBeforePool clears the state of the launch so that the object can serve another.
 */
namespace Tessaly.Client.Battle;

/// <summary>A shot in flight: steers it, strikes what it touches, and launches its children.</summary>
public sealed partial class ProjectileController : TriggerZone, IResetDataBeforePool
{
    /// <summary>Homing ends for good this near to the goal, squared.</summary>
    const float ArrivalRangeSquared = 0.1f;

    /// <summary>
    /// Holds the ground colliders in contact now, so leaving one while still on another keeps
    /// hitGround true.
    /// </summary>
    readonly HashSet<Collider> touchedGround = [];
    List<OnTriggerTest> onTriggerTests = [];
    Body? body;
    float? originalGravityScale;
    Vector3 movement;
    bool delayPhysic;
    /// <summary>
    /// True once homing is over, by arrival or by loss of the target; it stays so until the next
    /// launch.
    /// </summary>
    bool isMoveToTarget;
    Animator? ownerAnimator;
    int curState;

    /// <summary>The point that the projectile acts from; by default its own.</summary>
    [Wired] public SceneObject? projectileCenter { get; set; }

    [Wired] public DynamicGroupChoraleKey? choraleKey { get; set; }

    public Projectile? originalPData { get; set; }

    /// <summary>This launch's working copy.</summary>
    public Projectile? pData { get; set; }

    public IReadOnlyList<IHit> targetsIHit { get; set; } = [];
    public IHit? moveToTarget { get; set; }
    public Vector3 moveToPosition { get; set; }

    SceneObject Center => projectileCenter ?? Object;
    bool hitGround => touchedGround.Count > 0 && pData is { isPhysics2D: true };

    /// <summary>Gives a homing shot its goal; without one it flies straight.</summary>
    public void AimAt(IHit? target) => (moveToTarget, moveToPosition) = (target, target?.ActorCenter ?? default);

    public void Launch(Projectile shot, IHit shooter, IReadOnlyList<IHit> targets)
    {
        (originalPData, pData, owner, targetsIHit) = (shot, shot.Clone(), shooter, targets);
        // Needs AimAt to have run before. The flags are cleared on the clone, so the caller's shot
        // keeps them for later launches.
        if (moveToTarget is null)
            pData.moveToTarget = pData.moveToPosition = false;
        Initialize();
    }

    /// <summary>Sends the projectile off, once its data, owner and targets are set.</summary>
    public void Initialize()
    {
        if (pData is not { } shot)
            return;

        currentP2PData = P2PData.ConvertAll(WiredMembers.Copy);
        foreach (var part in onTriggerTests.Where(part => !part.autoSetLayer))
            part.SetTriggerLayer(GameLayers.Hit);

        (hit, delayHit, delayBlock, isMoveToTarget) = (shot.ToHit(), shot.delayHit, shot.blockableArea.delayTime, false);
        blockableStageObjectInfo.ClearHitInfo();
        ownerAnimator = shot.removeOnAnimationChange ? (owner as RoleBase)?.animator : null;

        // A shot that is launched while its state still fades in belongs to that state, not to the one being left.
        curState = ownerAnimator is null ? 0 : LatestState(ownerAnimator);
        PrepareBody(shot);
    }

    public void DoUpdate(float deltaTime)
    {
        if (hit is not { } strike || pData is not { } shot || body is null)
            return;

        if (!delayPhysic && shot.isPhysics2D)
            Steer(shot, body, deltaTime);
        // Counted before the early return below, so the blocking delay runs alongside the hit
        // delay and not after it.
        delayBlock -= deltaTime;
        if (delayHit > 0)
        {
            // The step that uses up the delay still returns: 0.04 s at steps of 0.02 s skips two
            // steps and strikes in the third. Ground touched meanwhile stays in touchedGround and
            // is handled afterwards.
            delayHit -= deltaTime;
            return;
        }

        // A spent projectile stops here, so it offers no more delay or ground events. A target
        // type of 0 skips the striking but not what follows.
        if (strike.getTargetType != 0 && !StrikeAll(strike))
            return;

        OfferChildren(P2PTriggerType.Delay);
        if (hitGround)
            MeetGround(shot, body);
    }

    public void ResetDataBeforePool()
    {
        (originalPData, pData, hit, ownerAnimator) = (null, null, null, null);
        owner = hitLockTarget = moveToTarget = null;
        (targetsIHit, currentP2PData) = ([], []);
        (hitSceneObjectInfo, blockableStageObjectInfo) = (new(), new());
        touchedGround.Clear();
        ForgetContacts();
    }

    public override void OnTriggerTestEnter2D(OnTriggerTest part, Collider other)
    {
        if (other.Object.Tag == ConstUtility.TagGround)
            touchedGround.Add(other);
        else
            base.OnTriggerTestEnter2D(part, other);
    }

    public override void OnTriggerTestExit2D(OnTriggerTest part, Collider other)
    {
        // Remove tells whether the collider was noted as ground, so only other contacts reach the
        // base class.
        if (!touchedGround.Remove(other))
            base.OnTriggerTestExit2D(part, other);
    }

    protected override void OnCreate()
    {
        onTriggerTests = Object.GetAllInChildren<OnTriggerTest>(includeInactive: true);
        Center.SetPositionZ(0);
    }

    protected override void OnPhysicsStep() => DoUpdate(Time.FixedStep);

    protected override void OnFrame()
    {
        if (ownerAnimator is not null && LatestState(ownerAnimator) != curState)
            EffectManager.I.DestroyEffect(Object, true);
    }

    /// <summary>
    /// A fade counts as its next state, so a shot tied to the animation ends as soon as the owner
    /// starts to fade out of the state.
    /// </summary>
    static int LatestState(Animator animator) => (animator.IsFading ? animator.Next : animator.Current).Hash;

    void PrepareBody(Projectile shot)
    {
        var own = body = Object.GetOrAdd<Body>();
        // Read at the first launch only: on a reused object the body may still hold the 0 of a
        // shot that ignored gravity.
        originalGravityScale ??= own.GravityScale;
        (own.IsKinematic, own.Velocity, own.GravityScale) = (false, default, shot.ignoreGravity ? 0 : originalGravityScale.Value);
        movement = Object.VectorToWorld(shot.speed);
        // Set before the push is scheduled, because Push clears it; steering waits until then.
        delayPhysic = true;
        DelayActionManager.I.DelayAction(Push, shot.delayPhysics);

        // By then the pool may have handed the object to another shot.
        void Push()
        {
            // Launch makes a new clone every time, so this comparison tells apart even two
            // launches of the same shot.
            if (pData != shot)
                return;

            own.AddImpulse(movement.XY());
            delayPhysic = false;
        }
    }

    void Steer(Projectile shot, Body body, float deltaTime)
    {
        if (!isMoveToTarget && (shot.moveToTarget || shot.moveToPosition))
            Home(shot, body, deltaTime);
        if (shot.rotateBySpeed && (shot.overgoGround || !hitGround))
            Object.PointAlong(body.Velocity);
    }

    void Home(Projectile shot, Body body, float deltaTime)
    {
        var hasLostTarget = !shot.moveToPosition && !moveToTarget.IsOnStage();
        // A followed target renews the goal in every step, while moveToPosition keeps the point
        // that AimAt stored.
        if (!shot.moveToPosition && moveToTarget.IsOnStage())
            moveToPosition = moveToTarget.ActorCenter;

        var way = (moveToPosition - Object.Position).XY();
        isMoveToTarget = hasLostTarget || way.LengthSquared() < ArrivalRangeSquared;
        if (isMoveToTarget)
            return;

        var velocity = body.Velocity;
        var wanted = ProjectileLaunch.AngleBetween(velocity, way);
        // At 360 degrees a second and a step of 0.02 s the limit is 7.2 degrees, so a half turn
        // takes 25 steps. Only the direction changes; the speed is kept.
        var limit = float.DegreesToRadians(shot.angleSpeed) * deltaTime;
        body.Velocity = Vector2.Transform(velocity, Matrix3x2.CreateRotation(Math.Clamp(wanted, -limit, limit)));
    }

    void MeetGround(Projectile shot, Body body)
    {
        // Comes before the destruction below, since a reset for the pool empties the list of
        // children.
        OfferChildren(P2PTriggerType.HitGroundDelay);
        if (shot.destroyOnHitGround)
        {
            if (shot.hitGroundTemplateVo.hasData)
                shot.hitGroundTemplateVo.Show(Center.Position, Center.Rotation);
            EffectManager.I.DestroyEffect(Object, true);
        }
        else if (!shot.overgoGround)
        {
            // Falling ends all motion, sideways too, while a rising shot may still leave the
            // ground.
            if (body.Velocity.Y < 0)
                body.Velocity = default;
            // Cancels gravity for this step only, so it is applied anew as long as contact lasts;
            // with a gravity scale of 0 it adds nothing.
            body.AddForce(-PhysicsWorld.Gravity * body.Mass * body.GravityScale);
        }
    }
}
