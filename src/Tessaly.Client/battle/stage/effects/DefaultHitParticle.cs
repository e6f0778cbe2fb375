/*
 * Keeps a list of hit effects on a scene object, empty rather than null at first.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class DefaultHitParticle : Behaviour
{
    public List<HitEffectOptions> hitEffects { get; set; } = [];
}
