namespace Tessaly.Client.Battle;

/// <summary>The effects of a state and, in a pass's copy, those that must end with it.</summary>
public sealed class StateTestParticleEffect_SObject : StateTestBase_SObject
{
    static int lastKey;

    public List<StateParticleEffect> data { get; set; } = [];

    public List<SMBCreateTemplateResoultInfo> effectResoultInfo => field ??= [];

    /// <summary>Tells this pass's effects from the same pooled objects in a later user's hands.</summary>
    public string OwnerKey => field ??= $"pass{++lastKey}";

    protected override IEnumerable<EffGobj> Templates() => data.Select(entry => entry.particleEffect.templateVo);
}

/// <summary>One timed effect of a state.</summary>
public sealed class StateParticleEffect : TimedEntry
{
    /// <summary>When later than the casting time: leaving the state before it cuts the effect off.</summary>
    public float endTime { get; set; } = -0.01f;

    public ParticleInfo particleEffect { get; set; } = new();

    // Short forms of the commonest settings of the effect.
    public EffGobj effect { set => particleEffect.templateVo = value; }
    public Vector3 offset { set => particleEffect.offset = value; }
    public float angle { set => particleEffect.angle = value; }
    public Space parent { set => particleEffect.parent = value; }
    public SceneObjectBasedUpon basedUpon { set => particleEffect.basedUpon = value; }
    public float duration { set => particleEffect.duration = value; }
}

/// <summary>Which effect to show, and where.</summary>
public sealed class ParticleInfo : Placement
{
    public ParticleInfo() => parent = Space.Self;

    /// <summary>The number of the layer that the effect is put on.</summary>
    public int Lyaer { get; set; } = 1;

    public EffGobj templateVo { get; set; } = new();
    public string? templateName { get; set; }
    public SceneObject? template { get; set; }
    public float duration { get; set; } = -1;
    public GetTargetType spawnEffectTargetType { get; set; } = GetTargetType.AnyOpponent;
}
