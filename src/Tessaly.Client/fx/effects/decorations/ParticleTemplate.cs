namespace Tessaly.Client.Fx;

/// <summary>The two effects that greet a hero card of one quality.</summary>
[Wired]
public sealed class ParticleTemplate
{
    public SceneObject? particleText { get; set; }
    public SceneObject? particlStream { get; set; }
}
