namespace Tessaly.Client.UI;

/// <summary>Splits award texts.</summary>
[Pending]
public sealed class Function2UI;
