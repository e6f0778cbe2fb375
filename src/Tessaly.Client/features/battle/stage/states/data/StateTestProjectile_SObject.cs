/*
 * Holds a state's projectile entries with the key they are completed with, and names the effects
 * they need.
 */
namespace Tessaly.Client.Battle;

/// <summary>The projectiles of a state.</summary>
public sealed class StateTestProjectile_SObject : StateTestBase_SObject
{
    public List<Projectile> data { get; set; } = [];
    public DynamicGroupChoraleKey? choraleKey { get; set; }

    /// <summary>
    /// Feeds needTemplates; an effect left out here would be missing from that list.
    /// </summary>
    protected override IEnumerable<EffGobj> Templates() => data.SelectMany(shot => (EffGobj[])[
        shot.projectileTemplateVo, shot.impactTemplateVo, shot.hitGroundTemplateVo,
        .. shot.hitEffects.Select(effect => effect.hitParticleVo)]);
}
