/*
 * Turns the timing data on animation states into hit zones and pull-ins. ISTestTestHit builds a
 * hit's zones ahead of time, strikes while its window is open and closes it afterwards;
 * ISTestPullIn copies a template once its casting time has come. Both place their zones through
 * Place and SetDown. The flags makeTrigger and casted live in the state's data and keep repeated
 * calls from building a zone twice, so they must be cleared before the same data can open zones
 * again.
 */
namespace Tessaly.Client.Battle;

// The hit zones and pull-ins that the unit's animation states open.
public partial class RoleBase
{
    public override bool ISTestTestHit(Animator animator, StateInfo stateInfo, StateTestHit stateTest)
    {
        if (stateTest.CurrentData is not { } data)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var hit in data.hits)
        {
            foreach (var info in hit.hitTriggers)
            {
                // Zones are built on the first call, whatever the time, so that Strike finds them
                // when the window opens.
                if (!info.makeTrigger)
                    BuildZone(data, hit, info, stateTest.stateName);
            }

            // The window includes its begin but not its end: with 0.2 to 0.5, time 0.2 strikes and
            // 0.5 closes. A step that jumps from 0.1 to 0.6 closes the hit without a strike.
            if (!hit.disabled && hit.activeTimeBegin <= time && time < hit.activeTimeEnd)
                Strike(data, hit);
            else if (!hit.doEnd && time >= hit.activeTimeEnd)
                Close(data, hit);
        }

        return true;
    }

    public override bool ISTestPullIn(Animator animator, StateInfo stateInfo, StateTestPullIn stateTest)
    {
        if (!FightTesting.UsePullIn || stateTest.CurrentData is not { } pulls)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var info in pulls)
        {
            if (info.casted || info.pullInfoTemplate is not { } template || time < info.castingTime)
                continue;

            // Set before the place is known, so a pull-in that finds no spot is dropped rather
            // than tried again.
            info.casted = true;
            if (Place(info, info.spawnEffectTargetType) is not { } spot)
                continue;

            var zone = template.Copy();
            OpenPullIn(zone.GetOrAdd<PullInController>(), info, spot, stateTest.stateName);
            // Only a pull-in that ends after its casting time is listed with an end; with both at
            // 0.3 it is not.
            if (info.castingTime < info.endTime)
                stateTest.createTemplateResoultInfo.Add(new SMBCreateTemplateResoultInfo(zone, time, info.endTime));
        }

        return true;
    }

    /// <summary>Zones that last for a time of their own test themselves; the others are tested here.</summary>
    static void Strike(StateTestHit_SObject data, Hit hit)
    {
        if (!data.hitTriggerControllerDict.TryGetValue(hit, out var zones))
            return;

        foreach (var zone in zones)
        {
            if (!zone.IsAlive())
                continue;

            zone.Object.SetActive(true);
            if (zone.hitTriggerInfo is { duration: <= 0 })
                zone.CheckHit(data);
        }
    }

    static void Close(StateTestHit_SObject data, Hit hit)
    {
        var zones = data.hitTriggerControllerDict.GetValueOrDefault(hit);
        // True when there are no zones or all have a duration of their own. Durations of 2 and 0
        // give false, because the second zone depends on Strike.
        hit.disabled = zones is null || zones.TrueForAll(static zone => zone.hitTriggerInfo is { duration: > 0 });
        data.End(hit);
    }

    void BuildZone(StateTestHit_SObject data, Hit hit, HitTriggerInfo info, string state)
    {
        info.makeTrigger = true;
        var targets = GetSpawnTargets(hit.SpawnType(info.spawnTriggerTargetType));
        if (Place(info, info.NeedsTarget ? targets.FirstOnStage()?.m_transform : null) is not { } spot)
            return;
        // Written to the hit itself, so its later zones are built with the changed target type
        // too.
        if (UnderChaos(hit.getTargetType, state) is { } everybody)
            (hit.getTargetType, hit.isChaos) = (everybody, true);

        var zone = info.CreateZone();
        PullInController.ActivateAll(zone, this, LockTargets, hit.isChaos ? hit.getTargetType : null);
        SetDown(data.AddZone(zone, hit, info, this, targets), spot);
    }

    void OpenPullIn(PullInController pull, PullInInfo info, Spot spot, string state)
    {
        SetDown(pull, spot);
        info.CopyTo(pull);
        PullInController.ActivateAll(pull.Object, this, LockTargets, UnderChaos(info.getTargetType, state) ?? info.getTargetType);
    }

    /// <summary>
    /// Size is multiplied into the present scale, so a zone should pass through here once; a second
    /// call would scale it again.
    /// </summary>
    void SetDown(TriggerZone zone, Spot spot)
    {
        (zone.Object.Position, zone.Object.Rotation) = (spot.Position, spot.Rotation);
        Mirror(zone.Object, spot);
        zone.Object.LocalScale *= Size;
        if (spot.Followed is { } followed)
            zone.SetTarget(followed, spot.FollowOffset);
    }
}
