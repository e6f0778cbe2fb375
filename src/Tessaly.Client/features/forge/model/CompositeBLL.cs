namespace Tessaly.Client.Features.Forge;

/// <summary>The port of forge operations.</summary>
[Pending]
public sealed class CompositeBLL;
