namespace Tessaly.Client.Guide;

/// <summary>The hints shown inside a battle.</summary>
[Pending]
public enum TeachTipType { FirstLost, Auto }
