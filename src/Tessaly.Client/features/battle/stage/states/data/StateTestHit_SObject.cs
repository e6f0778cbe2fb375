namespace Tessaly.Client.Battle;

/// <summary>The hits of a state and, in a pass's copy, their zones and counts.</summary>
public sealed class StateTestHit_SObject : StateTestBase_SObject
{
    public List<Hit> hits { get; set; } = [];
    public List<LinkAnimation> linkAnimations { get; set; } = [];
    public BlockArea blockableArea { get; set; } = new();
    public DynamicGroupChoraleKey? choraleKey { get; set; }

    public HitStageObjectInfo hitSceneObjectInfo => field ??= new();
    public HitStageObjectInfo blockAreaSceneObjectInfo => field ??= new();
    public Dictionary<Hit, List<HitTriggerController>> hitTriggerControllerDict => field ??= [];

    /// <summary>A hit of this pass has struck.</summary>
    public bool isHit { get; internal set; }

    public bool linkAnimationCasted { get; internal set; }

    /// <summary>Files an object as a zone of a hit, closed until the hit's window opens.</summary>
    public HitTriggerController AddZone(SceneObject obj, Hit hit, HitTriggerInfo info, IHit owner, IReadOnlyList<IHit> targets)
    {
        var zone = obj.GetOrAdd<HitTriggerController>();
        (zone.data, zone.hit, zone.hitTriggerInfo, zone.owner, zone.LockTarget) = (this, hit, info, owner, targets);
        if (!hitTriggerControllerDict.TryGetValue(hit, out var zones))
            hitTriggerControllerDict[hit] = zones = [];
        zones.Add(zone);
        obj.SetActive(false);
        return zone;
    }

    /// <summary>Ends a hit. Zones that never opened are destroyed; open ones end by themselves.</summary>
    public void End(Hit hit)
    {
        hit.doEnd = true;
        if (!hitTriggerControllerDict.Remove(hit, out var zones))
            return;

        foreach (var zone in zones)
        {
            if (zone.IsAlive() && !zone.Object.ActiveSelf)
                zone.Object.Destroy();
        }
    }

    protected override IEnumerable<EffGobj> Templates() => hits.SelectMany(hit =>
        hit.hitTriggers.Select(zone => zone.triggerTemplateVo).Concat(hit.hitEffects.Select(effect => effect.hitParticleVo)));
}

/// <summary>A state that follows on as soon as its conditions hold.</summary>
[Wired]
public sealed class LinkAnimation
{
    public bool conditionHit { get; set; }
    public bool conditionCastingTime { get; set; }
    public string stateName { get; set; } = "";
    public float castingTime { get; set; } = -1;
}

/// <summary>When a projectile or a hit can be blocked.</summary>
[Wired]
public sealed class BlockArea
{
    public bool active { get; set; }
    public float delayTime { get; set; }
    public float activeTimeBegin { get; set; }
    public float activeTimeEnd { get; set; }
}
