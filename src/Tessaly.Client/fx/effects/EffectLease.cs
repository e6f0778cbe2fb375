namespace Tessaly.Client.Fx;

/// <summary>A hold on one playing of a pooled effect. It lapses with that playing, so it never touches the next user's.</summary>
public readonly struct EffectLease(EffectController? effect)
{
    readonly int playing = effect?.Playing ?? 0;

    public EffectController? Effect => effect.IsAlive() && effect.Playing == playing ? effect : null;

    /// <summary>Ends the effect at its next tick.</summary>
    public void End() => Effect?.SetLifeTime(0);
}
