namespace Tessaly.Client.Battle;

/// <summary>Drags actors towards a point for a while, without letting them shoot past it.</summary>
public sealed class PullInController : TriggerZone
{
    const float SettleSeconds = 0.05f;
    const float Touching = 1e-5f;

    readonly List<IHit> lastHit = [];
    IHit? hitLockTarget;
    float currentTime;

    [Wired] public SceneObject? pullInCenter { get; set; }
    [Wired] public Vector3 forcePosOffset { get; set; }
    [Wired] public GetTargetType getTargetType { get; set; } = GetTargetType.Opponent | GetTargetType.Target;

    /// <summary>The first actor pulled stays the only one.</summary>
    [Wired] public bool setHitLockTarget { get; set; }

    /// <summary>Keeps other pull-ins off the actors that this one holds.</summary>
    [Wired] public bool setPullInOwner { get; set; }

    [Wired] public float delayTime { get; set; }
    [Wired] public float duration { get; set; } = 0.02f;
    [Wired] public float gravityScale { get; set; } = 1;
    [Wired] public Force pullInForce { get; set; } = new();

    /// <summary>The force's x runs from the point to the actor, so a negative one pulls.</summary>
    [Wired] public bool useForceDirection { get; set; }

    [Wired] public bool useForceDirY { get; set; }
    [Wired] public bool useStopDistance { get; set; } = true;
    [Wired] public float stopDistance { get; set; } = 0.1f;

    /// <summary>Those pulled in the last step stop dead at the end.</summary>
    [Wired] public bool resetForceOndestroy { get; set; }

    /// <summary>Off for a pull-in inside a pooled object, which is only deactivated.</summary>
    [Wired] public bool autoDestroy { get; set; } = true;

    public IReadOnlyList<IHit> LockTarget { get; set; } = [];

    /// <summary>Puts every pull-in on or below an object to work, if need be on other targets than its own.</summary>
    public static void ActivateAll(SceneObject host, IHit owner, IReadOnlyList<IHit> lockTargets, GetTargetType? type = null)
    {
        foreach (var pull in host.GetAllInChildren<PullInController>(includeInactive: true))
        {
            (pull.owner, pull.LockTarget, pull.getTargetType) = (owner, lockTargets, type ?? pull.getTargetType);
            pull.Object.SetActive(true);
        }
    }

    /// <summary>Along each axis on which one step would carry the target past the point, eases it there instead.</summary>
    /// <returns>What is left of the push, and the axes along which the target should stop.</returns>
    public static (Vector3 Push, bool StopX, bool StopY) LimitVelocity(
        IHit target, ForceMode mode, Vector3 push, Vector3 point, float gravityScale)
    {
        var obj = target.m_transform;
        if (obj.Get<Body>() is not { } body || mode == ForceMode.Acceleration)
            return (push, false, false);

        var weight = new Vector2(0, PhysicsWorld.Gravity.Y * body.GravityScale * gravityScale);
        var gain = push.XY() / (mode == ForceMode.VelocityChange ? 1 : body.Mass) + weight;
        var travel = Vector2.Abs(body.Velocity + (mode == ForceMode.Force ? gain / 2 : gain)) * Time.FixedStep;
        var gap = Vector2.Abs((target.ActorCenter - point).XY());
        var (stopX, stopY) = (gap.X <= Touching || gap.X < travel.X, gap.Y <= Touching || gap.Y < travel.Y);
        if (stopX && gap.X > Touching)
            obj.SetPositionX(Settle(obj.Position.X, point.X));
        if (stopY && gap.Y > Touching)
            obj.SetPositionY(Settle(obj.Position.Y, point.Y));
        return (new Vector3(stopX ? 0 : push.X, stopY ? 0 : push.Y, push.Z), stopX, stopY);
    }

    /// <summary>One step of pulling.</summary>
    public void CheckPullIn()
    {
        if (owner is null || currentTime < delayTime)
            return;

        lastHit.Clear();
        if (hitLockTarget.IsOnStage())
        {
            Hold(hitLockTarget);
            return;
        }

        var isLocked = getTargetType.Has(GetTargetType.LockTarget);
        var candidates = isLocked ? LockTarget : owner.GetHitTargets(this, getTargetType, null);
        for (var i = 0; i < candidates.Count && !hitLockTarget.IsOnStage(); i++)
        {
            var target = candidates[i];
            if (target.IsOnStage() && target is not RoleBase { realSteelBody: true } && Hold(target) && setHitLockTarget)
                hitLockTarget = target;
        }
    }

    /// <summary>One pull on one actor, weaker as it nears the point.</summary>
    public void CheckPullIn(IHit target)
    {
        var (center, actor, strength) = (pullInCenter ?? Object, target.ActorCenter, pullInForce.Value);
        var origin = center.Position + forcePosOffset;
        var point = new Vector3(origin.X, useForceDirY ? origin.Y : actor.Y, actor.Z);
        var away = actor - point;
        var push = useForceDirection
            ? away.Direction() * strength.X + new Vector3(0, strength.Y, 0)
            : center.VectorToWorld(strength);

        var (stopX, stopY) = (false, false);
        if (useStopDistance && stopDistance > 0)
        {
            var stops = away.Length() / stopDistance;
            if (stops <= 1)
                (push, stopX, stopY) = (push * stops / 2, true, true);
            else if (stops < 3)
                push *= stops / 3;
            else if (useForceDirection ? strength.X <= 0 : Vector3.Dot(push, away) < 0)
                (push, stopX, stopY) = LimitVelocity(target, pullInForce.Type, push, point, gravityScale);
        }

        pullInForce.ApplyTo(target, push, stopX, stopY, stopX && stopY);
        target.m_stageObject.pullInGravityScale = gravityScale;
    }

    public void ResetForceOnDestroy()
    {
        if (!resetForceOndestroy)
            return;

        foreach (var target in lastHit.Where(target => target.IsOnStage()))
            target.ApplyForce(null, true, true, true);
        lastHit.Clear();
    }

    public void CheckActive()
    {
        if (currentTime <= duration + delayTime)
            return;

        if (autoDestroy)
        {
            ResetForceOnDestroy();
            Object.Destroy();
        }

        Object.SetActive(false);
    }

    protected override void OnActivated() => (currentTime, hitLockTarget) = (0, null);

    protected override void OnFrame() => UpdateTargetPosition();

    protected override void OnPhysicsStep()
    {
        UpdateTargetPosition();
        currentTime += Time.FixedStep;
        CheckPullIn();
        CheckActive();
    }

    static float Settle(float from, float to)
    {
        var velocity = 0f;
        return MathEx.Damp(from, to, ref velocity, SettleSeconds, Time.FixedStep);
    }

    /// <summary>Pulls an actor, unless another pull-in has claimed it.</summary>
    bool Hold(IHit target)
    {
        if (target.IsLockPullInOwner(Object))
            return false;

        CheckPullIn(target);
        if (setPullInOwner || Array.IndexOf(target.LockPullInOwner, Object) >= 0)
            target.LockPullInOwner[0] = Object;
        lastHit.Add(target);
        return true;
    }
}
