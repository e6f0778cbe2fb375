namespace Tessaly.Client.UI;

/// <summary>The port of the waiting overlay.</summary>
[Pending]
public sealed class Port_Loader;
