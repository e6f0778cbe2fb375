namespace Tessaly.Client.Tools;

/// <summary>The port of GM panel data.</summary>
[Pending]
public sealed class GM_DataPort;
