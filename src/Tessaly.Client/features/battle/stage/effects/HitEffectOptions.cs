namespace Tessaly.Client.Battle;

public enum EffectType { Effect3D, Effect2D, EffectUI }

/// <summary>Where on its target a hit effect appears.</summary>
public enum EffectBodyBones { Top, Center, Bottom }

/// <summary>What is seen, heard and felt when a strike lands.</summary>
[Wired]
public sealed class HitEffectOptions
{
    public EffectType type { get; set; }
    public EffectBodyBones effectbasedUpon { get; set; } = EffectBodyBones.Center;
    public Vector3 effectOffset { get; set; }
    public int layer { get; set; } = GameLayers.Eff;
    public EffGobj hitParticleVo { get; set; } = new();
    public string? hitParticleName { get; set; }
    public SceneObject? hitParticle { get; set; }
    public float duration { get; set; } = -1;
    public bool isSound3D { get; set; } = true;
    public bool useDynamicKey { get; set; }
    public string hitSoundKey { get; set; } = "";
    public string hitSoundName { get; set; } = "";
    public float freezingTime { get; set; } = 0.2f;
    public ShakeType shakeType { get; set; } = ShakeType.None;
    public float shakeDensity { get; set; } = 0.2f;
    public float shakeTime { get; set; } = 0.15f;

    /// <summary>Reads "effect:sound:seconds", the last being the stagger. Only the effect is needed.</summary>
    public static HitEffectOptions Parse(string text)
    {
        var words = text.Split(':');
        var options = new HitEffectOptions { hitParticleVo = EffGobj.Parse(words[0]) };
        if (words.Length > 1)
            (options.hitSoundName, options.isSound3D) = (words[1], false);
        if (words.Length > 2)
            options.freezingTime = float.Parse(words[2]);
        return options;
    }

    /// <summary>Gives a sound key to those that have none.</summary>
    public static void ShareSoundKey(IEnumerable<HitEffectOptions> effects, string key)
    {
        foreach (var effect in effects.Where(effect => effect.hitSoundKey.Length == 0))
            effect.hitSoundKey = key;
    }
}
