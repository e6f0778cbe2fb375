namespace Tessaly.Client.Features.Forge;

/// <summary>A material that can be picked.</summary>
[Pending]
public sealed class TipMaterialData;
