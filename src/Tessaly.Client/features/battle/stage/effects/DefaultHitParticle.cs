namespace Tessaly.Client.Battle;

/// <summary>The hit effects that a unit shows when a strike brings none of its own.</summary>
public sealed class DefaultHitParticle : Behaviour
{
    [Wired] SceneObject? keyObject;
    [Wired] bool autoSetKey = true;

    [Wired] public HitEffectOptions[] hitEffects { get; set; } = [];
    [Wired] public string key { get; set; } = "";

    protected override void OnCreate()
    {
        if (key.Length == 0 && (keyObject ?? (autoSetKey ? Object : null)) is { } source)
            key = $"{source.Id}";
    }

    protected override void OnFirstFrame()
    {
        if (key.Length == 0 && Object.Get<DynamicGroupChoraleKey>() is { } choraleKey)
            key = choraleKey.key;
        HitEffectOptions.ShareSoundKey(hitEffects, key);
    }
}
