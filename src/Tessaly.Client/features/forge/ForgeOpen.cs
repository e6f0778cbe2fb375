namespace Tessaly.Client.Features.Forge;

/// <summary>The page on which the forge opens.</summary>
[Pending]
public enum ForgeOpen { COMPOSE, DECOMPOSE }
