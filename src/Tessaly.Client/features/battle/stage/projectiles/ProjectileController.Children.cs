/*
 * Launches a projectile's child shots when the events they wait for occur. OfferChildren takes the
 * events of a physics step or a strike and hands the unfinished children that wait for them to
 * ProcessPToP, which launches them after delays or at hit counts. Both ways end in CreateP2P,
 * which places, creates and launches the child. Progress is written into the entries of
 * currentP2PData, which Initialize refills at every launch.
 */
namespace Tessaly.Client.Battle;

public sealed partial class ProjectileController
{
    /// <summary>How far ahead a child lands that should have been placed on a target.</summary>
    const float LostTargetReach = 2;

    List<Projectile> currentP2PData = [];

    /// <summary>The shots that this one launches in turn.</summary>
    [Wired] public List<Projectile> P2PData { get; set; } = [];

    /// <summary>Tells a child of an event; only the kind that it waits for launches it.</summary>
    public void ProcessPToP(Projectile p2p, P2PTriggerType triggerType)
    {
        if (triggerType != p2p.p2pTriggerType || owner is not { } shooter || pData is not { } parent)
            return;

        if (triggerType == P2PTriggerType.HitTargetTimes)
        {
            LaunchAtCounts(p2p, shooter, parent);
            return;
        }

        var isPlainDelay = triggerType == P2PTriggerType.Delay;
        // A plain delay is finished at its first offer. Other children use up one of
        // p2pCastingTimes per event, so a value of 2 answers two events, each with the full set of
        // delays.
        p2p.casted2P = isPlainDelay || --p2p.p2pCastingTimes <= 0;
        LaunchAfter(isPlainDelay ? p2p.castingTimes : p2p.p2pDelayTriggerTime, p2p, shooter, parent);
    }

    /// <summary>Launches one child from where this object is now, even if its own flight has ended.</summary>
    public void CreateP2P(IHit owner, Projectile projectile, Projectile pData, IReadOnlyList<IHit> targetsIHit)
    {
        if (!this.IsAlive() || !owner.m_transform.IsAlive() || !projectile.projectileTemplateVo.hasData)
            return;

        var spawnType = projectile.SpawnType(projectile.spawnProjectileTargetType);
        var targets = spawnType == GetTargetType.LockTarget ? targetsIHit : owner.GetSpawnTargets(spawnType);
        var child = ProjectileLaunch.Create(projectile, LocateChild(projectile, targets), owner, Object);
        projectile.Complete(pData.id, choraleKey);
        // Must precede Launch, which clones the child's data and builds its hit, isChaos included,
        // from the clone.
        projectile.isChaos = pData.isChaos;
        PullInController.ActivateAll(child.Object, owner, targets, pData.isChaos ? pData.getTargetType : null);
        child.Launch(projectile, owner, targets);
    }

    Spot LocateChild(Projectile child, IReadOnlyList<IHit> targets)
    {
        var target = targets.FirstOnStage()?.m_transform;
        var standIn = child.NeedsTarget && target is null ? ProjectileLaunch.PointAhead(Center, LostTargetReach) : null;
        var spot = child.Locate(Center, target ?? standIn);
        return spot.Followed == standIn ? spot with { Followed = null } : spot;
    }

    void OfferChildren(params ReadOnlySpan<P2PTriggerType> events)
    {
        foreach (var child in currentP2PData)
        {
            if (!child.casted2P && events.Contains(child.p2pTriggerType))
                ProcessPToP(child, child.p2pTriggerType);
        }
    }

    void LaunchAfter(float[] delays, Projectile child, IHit shooter, Projectile parent)
    {
        // Read now, because a reset for the pool empties the field before a late launch might run.
        var targets = targetsIHit;
        foreach (var delay in delays)
            DelayActionManager.I.DelayAction(() => CreateP2P(shooter, child, parent, targets), delay);
    }

    void LaunchAtCounts(Projectile child, IHit shooter, Projectile parent)
    {
        var dealt = hit is null ? 0 : hitSceneObjectInfo.GetAllHitTimesInfo_Times(hit);
        var counts = child.p2pTimesTrigger;
        for (var i = 0; i < counts.Length; i++)
        {
            if (counts[i] <= 0 || dealt < counts[i])
                continue;

            // The entry is overwritten to mark it served. With counts 1 and 3, the first strike
            // launches one child and the third another; then no entry is above 0 and the child is
            // finished.
            counts[i] = -1;
            CreateP2P(shooter, child, parent, targetsIHit);
        }

        child.casted2P = Array.TrueForAll(counts, count => count <= 0);
    }
}
