namespace Tessaly.Client.Battle;

/// <summary>One zone of a hit: its shape, where it stands and how long it lasts.</summary>
[Wired]
public sealed class HitTriggerInfo : Placement
{
    const string BareZone = "hitObj";

    public EffGobj triggerTemplateVo { get; set; } = new();

    /// <summary>In place of a template: a box from its bottom left corner, ahead of a striker that faces right.</summary>
    public Rect box { get; set; }

    public string? triggerTemplateName { get; set; }
    public SceneObject? triggerTemplate { get; set; }
    public GetTargetType spawnTriggerTargetType { get; set; } = GetTargetType.AnyOpponent;

    /// <summary>Above 0 the zone outlives its state, and strikes by itself for that many seconds.</summary>
    public float duration { get; set; } = -1;

    /// <summary>The seconds left before the open zone may strike.</summary>
    public float delayHit { get; set; }

    public Vector3 castingOffSet { get => positionOffSet; set => positionOffSet = value; }
    public Space castingOffSetSpace { get => positionOffSetSpace; set => positionOffSetSpace = value; }

    /// <summary>The zone has been made in this pass.</summary>
    public bool makeTrigger { get; internal set; }

    /// <summary>Makes the zone's object. With neither template nor box it strikes nothing.</summary>
    public SceneObject CreateZone()
    {
        if (triggerTemplateVo.hasData)
        {
            if (LoadManager.GetBundleAsset<SceneObject>(triggerTemplateVo.ab, triggerTemplateVo.name) is { } template)
                return template.Copy();
            Log.Error("缺HitTriggerController");
        }

        var zone = new SceneObject(BareZone);
        zone.Add<HitTriggerController>();
        if (!box.IsEmpty)
        {
            zone.Add(new Collider { Offset = box.Center, Size = box.Size, IsTrigger = true });
            zone.Add(new OnTriggerTest { triggerType = OnTriggerType.Hit });
        }

        return zone;
    }
}
