namespace Tessaly.Client.Fx;

/// <summary>Marks an effect that faces the other way by a negative scale, and not by a half turn.</summary>
public sealed class EffectRotation : Behaviour;
