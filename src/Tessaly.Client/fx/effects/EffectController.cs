namespace Tessaly.Client.Fx;

[Pending]
public sealed class EffectController : Behaviour
{
    public void SetLayer(int layer) { }

    public void SetLifeTime(float lt) { }

    public void SetParticleScale(Vector3 scale, float scaleSize) { }
}
