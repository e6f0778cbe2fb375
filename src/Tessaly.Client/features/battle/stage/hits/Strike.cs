namespace Tessaly.Client.Battle;

/// <summary>What a blow and a projectile have in common: whom they strike, how often, and how the target reacts.</summary>
public interface IStrike
{
    string id { get; set; }
    GetTargetType getTargetType { get; set; }
    bool overrideHitEffects { get; }
    List<HitEffectOptions> hitEffects { get; }
}

/// <summary>Completes a strike's data with what only its striker knows.</summary>
public static class Strike
{
    public static void Complete(this IStrike strike, string skillId, DynamicGroupChoraleKey? choraleKey)
    {
        if (strike.id.Length == 0)
            strike.id = skillId;
        if (choraleKey is not null && strike.overrideHitEffects)
            HitEffectOptions.ShareSoundKey(strike.hitEffects, choraleKey.key);
    }

    /// <summary>Whom to spawn on: a strike that is bound to the locked targets also spawns on them.</summary>
    public static GetTargetType SpawnType(this IStrike strike, GetTargetType own) =>
        (own | strike.getTargetType).Has(GetTargetType.LockTarget) ? GetTargetType.LockTarget : own;
}
