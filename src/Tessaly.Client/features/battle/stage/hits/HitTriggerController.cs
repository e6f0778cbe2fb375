/*
 * Strikes actors for one hit, when a caller runs a pass or, if the zone has a duration, from the
 * physics step. A pass takes the locked targets or the candidates its striker puts in order, and
 * tries them one by one through the two-argument CheckHit, which asks the hit book, delivers and
 * records. That book, reached through the pass data, and the hit's disabled flag carry the limits
 * from pass to pass.
 */
namespace Tessaly.Client.Battle;

/// <summary>The zone of a hit: strikes the actors that it touches, within the hit's limits.</summary>
public sealed class HitTriggerController : TriggerZone
{
    float activeTime;

    [Wired] public bool isChaos { get; set; }

    public Hit? hit { get; set; }
    public HitTriggerInfo? hitTriggerInfo { get; set; }

    /// <summary>The pass that a zone with a duration strikes for.</summary>
    public StateTestHit_SObject? data { get; set; }

    /// <summary>The spawn targets at the time the zone was made.</summary>
    public IReadOnlyList<IHit> LockTarget { get; set; } = [];

    /// <summary>One pass over the candidates.</summary>
    public void CheckHit(StateTestHit_SObject? data)
    {
        if (data is null || hit is not { disabled: false } || owner is null)
            return;

        // Missing zone info counts as no delay, so such a zone may strike at once.
        if (hitTriggerInfo is not { delayHit: > 0 } && !data.hitSceneObjectInfo.IsUsedUp(hit))
            StrikeAll(data, hit, owner);
        // Or-ing keeps a disabling that a strike has just made.
        hit.disabled |= data.hitSceneObjectInfo.IsUsedUp(hit);
    }

    /// <summary>Tries one strike on one target.</summary>
    public GetHitResult CheckHit(StateTestHit_SObject data, IHit target)
    {
        var book = data.hitSceneObjectInfo;
        if (hit is null || owner is null || !book.MayStrike(hit, target))
            return default;

        if (hit.IsBlow)
            hit.hitPos = owner.m_transform.Get<Collider>()?.Bounds.Center.WithZ() ?? owner.ActorCenter;
        var result = hit.Deliver(owner, target, AimPush(hit, owner, target));
        if (result.isHit)
            Land(hit, owner);
        // Record runs only for a result that spends the hit, and before the count is read. A count
        // of 0 or less then disables the hit for all targets, not just this one.
        if (hit.IsSpentBy(result) && book.Record(hit, target) && book.GetHitTimesInfo(hit, target).currentHits <= 0)
            hit.disabled = true;
        return result;
    }

    protected override void OnActivated()
    {
        activeTime = 0;
        UpdateTargetPosition();
    }

    protected override void OnFrame() => UpdateTargetPosition();

    protected override void OnLateFrame() => CheckActive();

    protected override void OnPhysicsStep()
    {
        UpdateTargetPosition();
        if (hitTriggerInfo is not { } info)
            return;

        if (info.delayHit > 0)
            info.delayHit -= Time.FixedStep;
        // The step that ends the delay already counts as active: with 0.03 left and steps of 0.02,
        // the second step leaves -0.01 and adds 0.02 here.
        if (info.delayHit <= 0)
            activeTime += Time.FixedStep;
        CheckActive();
        if (info.duration > 0)
            CheckHit(data);
    }

    static Vector3 AimPush(Hit hit, IHit striker, IHit target)
    {
        var (source, position) = (striker.m_transform, target.m_transform.Position);
        var push = hit.AimPush(source, position);
        return hit.useForceDirection && hit.pushForce.Value.X <= 0
            ? PullInController.LimitVelocity(target, hit.pushForce.Type, push, hit.PushOrigin(source.Position, position), 1).Push
            : push;
    }

    static void Land(Hit hit, IHit striker)
    {
        if (hit.IsBlow)
        {
            var recoil = striker.m_transform.VectorToWorld(hit.appliedForce.Value);
            hit.appliedForce.ApplyTo(striker, recoil, hit.resetPreviousX, hit.resetPreviousY, hit.resetPreviousZ);
            if (hit.appliedForceOnce)
                hit.appliedForce.Value = default;
        }

        striker.OnHitInArm(hit);
    }

    void CheckActive()
    {
        // A duration above 0 ends the zone by time alone; at the default of -1 the hit's doEnd
        // decides.
        if (hitTriggerInfo is { } info && (info.duration > 0 ? activeTime >= info.duration : hit is { doEnd: true }))
            Object.Destroy();
    }

    void StrikeAll(StateTestHit_SObject data, Hit hit, IHit striker)
    {
        var candidates = hit.getTargetType.Has(GetTargetType.LockTarget) ? LockTarget : FindCandidates(hit, striker);
        // Counted before any skipping: beside another candidate the controlled role is passed
        // over, but as the only one it is struck.
        var sparesPlayer = hit.hitType == HitType.HeroicPriority && candidates.Count >= 2;
        // A strike may use the hit up, so the limit is asked again before each target.
        for (var i = 0; i < candidates.Count && !data.hitSceneObjectInfo.IsUsedUp(hit); i++)
        {
            var target = candidates[i];
            if (target.IsLockHitOwner(hit) || (sparesPlayer && target.Data is { controlRole: true }))
                continue;
            if (!CheckHit(data, target).isHit)
                continue;

            data.isHit = true;
            if (hit.lockFirstTarget)
                striker.SkillLockTargets = [target];
            hit.Claim(target);
        }
    }

    IReadOnlyList<IHit> FindCandidates(Hit hit, IHit striker)
    {
        var found = striker.TargetsInOrder(this, hit);
        return hit.getTargetType.Has(GetTargetType.LeastHp) ? striker.LeastHpTargets(found) : found;
    }
}

/// <summary>The single instance that would hold state shared by all hit zones; they have none.</summary>
public sealed class HitTriggerManager : BaseISingleton<HitTriggerManager>;
