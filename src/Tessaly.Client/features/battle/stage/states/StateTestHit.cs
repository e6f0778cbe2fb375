/*
 * Makes the zones of a state's hits, checks them while state time is in each hit's window, then
 * ends the hit. Prepare readies each pass's copy, Drive carries a hit through its window unless
 * the unit's hook takes over, and Leave ends the hits on exit. TryLink runs after the hits either
 * way, and may fade the animator to another state once per pass.
 */
namespace Tessaly.Client.Battle;

/// <summary>Makes a state strike: opens each hit's zones for its window, and may lead on to another state.</summary>
public sealed class StateTestHit : PreloadedState<StateTestHit_SObject>
{
    const float LinkFadeSeconds = 0.01f;

    // Let a machine list the entries directly.
    public List<Hit> hits { set => data.hits = value; }
    public List<LinkAnimation> links { set => data.linkAnimations = value; }

    IStateTestHit? iStateTestHit => BattleStageObject;

    protected override void Prepare(Animator animator, StateTestHit_SObject fresh, StateTestHit_SObject? previous)
    {
        // A further loop starts without an exit, so Leave does not run and the last round's hits
        // are ended here.
        previous?.hits.ForEach(previous.End);
        fresh.choraleKey ??= animator.Object.Get<DynamicGroupChoraleKey>();
        foreach (var hit in fresh.hits)
            hit.Complete(Id, fresh.choraleKey);
    }

    protected override void Cast(in Pass pass)
    {
        if (iStateTestHit?.ISTestTestHit(pass.Animator, pass.Info, this) != true)
        {
            foreach (var hit in pass.Data.hits)
                Drive(hit, pass);
        }

        if (!pass.Data.linkAnimationCasted)
            TryLink(pass);
    }

    protected override void Leave(in Pass pass) => pass.Data.hits.ForEach(pass.Data.End);

    static void Drive(Hit hit, in Pass pass)
    {
        foreach (var info in hit.hitTriggers)
        {
            // Zones are made as soon as the pass runs, even before the window; makeTrigger keeps
            // each from being made twice.
            if (!info.makeTrigger)
                MakeZone(hit, info, pass);
        }

        // With a window of 0.2 to 0.5, zones are switched on and checked at 0.3; at 0.5 disabled
        // is set, so the code below no longer reaches them.
        if (!hit.doEnd && pass.Time >= hit.activeTimeEnd)
        {
            hit.disabled = true;
            pass.Data.End(hit);
        }

        if (hit.disabled || pass.Time < hit.activeTimeBegin)
            return;
        if (!pass.Data.hitTriggerControllerDict.TryGetValue(hit, out var zones))
            return;

        foreach (var zone in zones.Where(zone => zone.IsAlive()))
        {
            zone.Object.SetActive(true);
            zone.CheckHit(pass.Data);
        }
    }

    static void MakeZone(Hit hit, HitTriggerInfo info, in Pass pass)
    {
        info.makeTrigger = true;
        var zone = pass.Unit.ISCreateHitTrigger(info, out var made) && made is not null ? made : info.CreateZone();
        var targets = pass.Unit.GetSpawnTargets(hit.SpawnType(info.spawnTriggerTargetType));
        info.Locate(pass.Unit.Object, targets.FirstOnStage()?.m_transform).Attach(zone);
        pass.Data.AddZone(zone, hit, info, pass.Unit, targets);
    }

    static void TryLink(in Pass pass)
    {
        foreach (var link in pass.Data.linkAnimations)
        {
            // A link with no condition is taken at once, and one with both needs both. Links are
            // tried in list order, so the first that qualifies wins.
            if ((link.conditionCastingTime && pass.Time < link.castingTime) || (link.conditionHit && !pass.Data.isHit))
                continue;

            pass.Animator.FadeTo(link.stateName, LinkFadeSeconds);
            pass.Data.linkAnimationCasted = true;
            return;
        }
    }
}
