namespace Tessaly.Client.Fx;

/// <summary>Plays and pools visual effects.</summary>
[Pending]
public sealed class EffectManager : BaseINetSingleton<EffectManager>
{
    public void Reset() { }
}
