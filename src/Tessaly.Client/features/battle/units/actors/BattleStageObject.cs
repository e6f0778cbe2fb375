/*
 * Keeps what battle actors have in common: the forces that act on them, the claims of hits and
 * pull-ins, and their place in the list that target queries search. Forces come in through
 * AddForce, ApplyForce, Push or pushForce, wait in mAppliedForces, and are summed and retired by
 * CalculateAcceleration. Claims are written into slot arrays and grow one step older after each
 * physics step that marks them. Subclasses supply the data, the buffs and the reactions to hits.
 */
namespace Tessaly.Client.Battle;

/// <summary>An actor that can be hit and pushed.</summary>
public abstract partial class BattleStageObject : StageObject, IHit
{
    /// <summary>
    /// Compared with a squared length, so it stands for a length of 0.01. A force of (0.003, 0.004)
    /// has the square 0.000025 and is dropped; (0.03, 0.04) has 0.0025 and passes.
    /// </summary>
    const float LeastForceSquared = 0.0001f;

    /// <summary>
    /// Shared by all actors and overwritten by each Push. That works because AddForce queues what
    /// Rent returns and not this object.
    /// </summary>
    static readonly Force scratch = new();

    /// <summary>
    /// Holds rented forces, so each one must be released when it leaves the list.
    /// </summary>
    readonly List<Force> mAppliedForces = [];
    readonly Claims lockHitOwner = new(), lockPullInOwner = new();

    protected Collider? hurtCollider2d;

    public abstract BuffController m_buffController { get; }
    public abstract FightRoleVo Data { get; }

    /// <summary>The object at which the actor aims.</summary>
    public abstract SceneObject? pAarm { get; }
    public abstract bool canSelected { get; }

    /// <summary>Its hit points are gone.</summary>
    public bool IsDie { get; set; }

    /// <summary>Its death is being played.</summary>
    public bool IsInDie { get; set; }

    /// <summary>
    /// The found collider is kept until it is destroyed or reset; while there is none, every read
    /// searches the children again.
    /// </summary>
    public Collider? HurtCollider2d =>
        hurtCollider2d = hurtCollider2d.Alive() ?? Object.GetInChildren<HurtTrigger>()?.Object.Get<Collider>();

    /// <summary>
    /// The bounds are flat, so the depth comes from the collider's own object. Without a hurt area
    /// the actor's position stands in.
    /// </summary>
    public Vector3 ActorCenter => HurtCollider2d is { } area ? area.Bounds.Center.WithZ(area.Object.Position.Z) : Object.Position;
    public Vector3 ActorHurtColliderTop =>
        HurtCollider2d is { } area ? ActorCenter with { Y = area.Bounds.Top } : Object.Position;

    public IReadOnlyList<Force> AppliedForces => mAppliedForces;

    /// <summary>Acts anew in every step until it is over.</summary>
    public Force? pushForce { get; set; }

    public object?[] LockHitOwner => lockHitOwner.Slots;
    public object?[] LockPullInOwner => lockPullInOwner.Slots;

    public void ResetHurtCollider2d() => hurtCollider2d = null;

    /// <summary>Whether somebody else's claim keeps this hit off the actor.</summary>
    public bool IsLockHitOwner(object owner) => lockHitOwner.ShutOut(owner);

    public bool IsLockPullInOwner(object owner) => lockPullInOwner.ShutOut(owner);

    /// <summary>Clears the chosen parts of the velocity and starts the force. Bodies do not move in depth.</summary>
    public void AddForce(Force? force, bool resetPreviousX = false, bool resetPreviousY = false, bool resetPreviousZ = false)
    {
        // Runs before the null check, so a call without a force still clears the chosen parts.
        // ApplyForce relies on this when it drops a weak force.
        Velocity = new Vector2(resetPreviousX ? 0 : Velocity.X, resetPreviousY ? 0 : Velocity.Y);
        if (force is null)
            return;

        var copy = force.Rent(force.Value);
        // Time runs from the moment of adding, whatever start time the caller's force had.
        copy.StartTime = FightClock.Now;
        mAppliedForces.Add(copy);
    }

    /// <summary>Adds a force that is worked out on the spot.</summary>
    public void Push(ForceMode mode, Vector2 value, float duration = 0, bool resetX = false, bool resetY = false)
    {
        (scratch.Type, scratch.Value, scratch.Duration) = (mode, value.WithZ(), duration);
        ApplyForce(scratch, resetX, resetY);
    }

    /// <summary>Like <see cref="AddForce"/>, but a force too small to matter is dropped.</summary>
    public virtual void ApplyForce(
        Force? force, bool resetPreviousX = false, bool resetPreviousY = false, bool resetPreviousZ = false) =>
        AddForce(force?.Value.LengthSquared() > LeastForceSquared ? force : null, resetPreviousX, resetPreviousY, resetPreviousZ);

    /// <summary>Sums this step's forces by their modes and drops those that are over.</summary>
    public void CalculateAcceleration(
        out Vector3 lAccelerationForce, out Vector3 lAccelerationImpulseForce, out Vector3 velocityChange)
    {
        if (pushForce is { } lasting)
        {
            mAppliedForces.Add(lasting.Rent(lasting.Value));
            // With no duration the copy is over as soon as its start time is reached, so it is
            // summed once and then dropped. The lasting force adds a new copy on each call.
            mAppliedForces[^1].Duration = 0;
            // Tested after the copy was added, so a force that has just run out still acts this
            // one last time.
            pushForce = IsOver(lasting) ? null : lasting;
        }

        // Summing comes before dropping, or a force with duration 0 would vanish without effect.
        // One that starts at 2 and lasts 0.5 stays at 2.25; at 2.5 it is summed once more and then
        // released.
        lAccelerationForce = Sum(ForceMode.Force);
        lAccelerationImpulseForce = Sum(ForceMode.Impulse);
        velocityChange = Sum(ForceMode.VelocityChange);
        // Goes backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = mAppliedForces.Count - 1; i >= 0; i--)
        {
            if (!IsOver(mAppliedForces[i]))
                continue;

            mAppliedForces[i].Release();
            mAppliedForces.RemoveAt(i);
        }
    }

    public void ReleaseAppliedForces()
    {
        mAppliedForces.ForEach(static force => force.Release());
        mAppliedForces.Clear();
    }

    public abstract void SetFace(string face);

    public abstract GetHitResult GetHit(IHit fromAttack, Hit data);

    public abstract GetHitResult GetHelp(IHit fromAttack, Hit data);

    public abstract GetHitResult GetBuff(IHit fromAttack, Hit data);

    public virtual bool CheckBlocking(IHit fromAttack, Hit? data = null) => false;

    public virtual void OnHitInArm(Hit hit) { }

    public virtual void PredictEnter(PredictEffect predict) { }

    public virtual void PredictUpdate(PredictEffect predict) { }

    public virtual void PredictExit(PredictEffect predict) { }

    /// <summary>
    /// Target queries walk this list, so an inactive actor cannot be found through the sides.
    /// </summary>
    protected override void OnActivated() => onStage.Add(this);

    protected override void OnDeactivated() => onStage.Remove(this);

    protected override void OnPhysicsStep()
    {
        lockHitOwner.AgeAfterThisStep();
        lockPullInOwner.AgeAfterThisStep();
    }

    protected override void OnRemoved() => ReleaseAppliedForces();

    static bool IsOver(Force force) => FightClock.Now >= force.StartTime + force.Duration;

    Vector3 Sum(ForceMode mode)
    {
        var sum = Vector3.Zero;
        foreach (var force in mAppliedForces)
        {
            if (force.Type == mode && force.StartTime <= FightClock.Now)
                sum += force.Value;
        }

        return sum;
    }

    /// <summary>Who claimed the actor in this physics step, and who in the one before.</summary>
    sealed class Claims
    {
        readonly object?[] slots = new object?[2];
        /// <summary>
        /// The fixed time after which the claims move back one slot; infinity means that no move is
        /// due.
        /// </summary>
        float agesAfter = float.PositiveInfinity;

        public object?[] Slots
        {
            get
            {
                CatchUp();
                // Hands out the live array, since a claim is made by writing into it.
                return slots;
            }
        }

        /// <summary>
        /// Shuts out nobody unless both slots are taken. With A in both, A passes and B is kept
        /// off; with A now and B before, both are kept off.
        /// </summary>
        public bool ShutOut(object owner) => Slots is [{ } now, { } before] && (now != owner || before != owner);

        public void AgeAfterThisStep()
        {
            // Carries out a move still due from an earlier step, which the new mark would
            // otherwise overwrite.
            CatchUp();
            agesAfter = FightClock.FixedNow;
        }

        void CatchUp()
        {
            // The move waits for the first access in a later step, so claims made after the
            // actor's own physics step still count for the current one. The right side is read
            // first, so the old first slot survives.
            if (FightClock.FixedNow > agesAfter)
                (slots[1], slots[0], agesAfter) = (slots[0], null, float.PositiveInfinity);
        }
    }
}
