namespace Tessaly.Client.Guide;

/// <summary>The port of strengthening guide.</summary>
[Pending]
public sealed class Port_guideStrengthen;
