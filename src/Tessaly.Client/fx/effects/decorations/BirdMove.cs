namespace Tessaly.Client.Fx;

/// <summary>A decorative bird, which takes off whenever it is switched on.</summary>
public sealed class BirdMove : Behaviour
{
    [Wired] Animator? animator;

    protected override void OnActivated() => (animator ?? Object.Get<Animator>())?.Play("fly");
}
