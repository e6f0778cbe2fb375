/*
 * Decides whom a projectile strikes in a physics step and what follows from a strike. DoUpdate
 * calls StrikeAll, which tries the locked target if it is on stage and otherwise goes through the
 * candidates; both ways lead to CheckBlocking and CheckHit. The two books remember earlier strikes
 * and blocks of this launch, and CheckHit offers the children their events once a strike is
 * recorded.
 */
namespace Tessaly.Client.Battle;

public sealed partial class ProjectileController
{
    HitStageObjectInfo hitSceneObjectInfo = new();
    HitStageObjectInfo blockableStageObjectInfo = new();
    /// <summary>
    /// Set only by a hit with lockFirstTarget. When this target leaves the stage, the search
    /// through the candidates resumes.
    /// </summary>
    IHit? hitLockTarget;
    float delayHit;
    float delayBlock;

    public Hit? hit { get; private set; }

    /// <summary>Whether this is the opponent with the smallest share of its health left; the first of equals is.</summary>
    public static bool GetHitLasetHp(IHit? unit) =>
        unit is not null && unit == GameInfo.OpponentStageObjects.RoleList.MinBy(role => role.Data.hp / role.Data.maxHp);

    /// <summary>Tries one strike on one target.</summary>
    public GetHitResult CheckHit(IHit target)
    {
        // Kept in a local so that one strike reads and writes the same book, even if a reset for
        // the pool swaps the field meanwhile.
        var book = hitSceneObjectInfo;
        if (delayHit > 0 || hit is not { } strike || pData is not { } shot || owner is not { } shooter)
            return default;
        if (!book.MayStrike(strike, target))
            return default;

        if (shot.impactTemplateVo.hasData)
            EffManagers.Process2dEffectRotation(shot.impactTemplateVo.Show(target.ActorCenter, Object.Rotation), Object);
        var result = strike.Deliver(shooter, target, strike.AimPush(Center, target.m_transform.Position));
        if (result.isHit)
            shooter.OnHitInArm(strike);
        // A strike that the result does not use up is not recorded: it neither ends the flight nor
        // launches children.
        if (!strike.IsSpentBy(result))
            return result;

        // Record has to stay first in this condition, since it must run even when destroyOnHitOver
        // is off. The offer below comes later because children that wait for hit counts read them
        // from this book.
        if (book.Record(strike, target) && shot.destroyOnHitOver && book.GetAllHitTimesInfo_Times(strike) >= strike.totalAllHits)
            Object.Get<EffectController>()?.SetLifeTime(0);
        OfferChildren(
            P2PTriggerType.FirstHitTargetDealy, P2PTriggerType.HitTargetDelay, P2PTriggerType.HitTargetTimes,
            P2PTriggerType.HitAnyDelay);
        return result;
    }

    /// <summary>Lets a target try to block, once a launch.</summary>
    public void CheckBlocking(IHit target)
    {
        if (delayBlock > 0 || pData is not { blockableArea.active: true } || hit is null || owner is null)
            return;
        if (blockableStageObjectInfo.GetHitInfo(hit, target, out _))
            return;

        blockableStageObjectInfo.SetHitInfo(hit, target);
        target.CheckBlocking(owner, hit);
    }

    protected override bool Admits(OnTriggerTest part, IHit actor) =>
        base.Admits(part, actor) || (part.triggerType == OnTriggerType.LeastHp && GetHitLasetHp(actor));

    /// <returns>Whether the projectile has strikes left. A spent one only flies on.</returns>
    bool StrikeAll(Hit strike)
    {
        if (strike.disabled || IsSpent())
            return false;

        if (hitLockTarget.IsOnStage())
            StrikeLocked(strike, hitLockTarget);
        else if (owner is { } shooter)
            StrikeCandidates(strike, shooter);
        return !IsSpent();

        // Latches: once the strike is used up, disabled stays true. It is asked again after
        // striking so that the step that spends the last strike already reports it.
        bool IsSpent() => strike.disabled |= hitSceneObjectInfo.IsUsedUp(strike);
    }

    void StrikeLocked(Hit strike, IHit target)
    {
        if (target.IsLockHitOwner(strike))
            return;

        CheckBlocking(target);
        CheckHit(target);
        if (strike.lockHitOwner)
            strike.Claim(target);
    }

    void StrikeCandidates(Hit strike, IHit shooter)
    {
        var isLocked = strike.getTargetType.Has(GetTargetType.LockTarget);
        if (pData is { blockableArea.active: true })
        {
            foreach (var blocker in isLocked ? targetsIHit : shooter.GetBlockableTargets(this, strike.getTargetType))
                CheckBlocking(blocker);
        }

        var candidates = isLocked ? targetsIHit : shooter.TargetsInOrder(this, strike);
        // The conditions are tested again after every strike, so a new lock or a used-up strike
        // spares the remaining candidates.
        for (var i = 0; i < candidates.Count && !hitLockTarget.IsOnStage() && !hitSceneObjectInfo.IsUsedUp(strike); i++)
        {
            var target = candidates[i];
            if (target.IsLockHitOwner(strike) || !CheckHit(target).isHit)
                continue;

            hitLockTarget = strike.lockFirstTarget ? target : null;
            strike.Claim(target);
        }
    }
}
