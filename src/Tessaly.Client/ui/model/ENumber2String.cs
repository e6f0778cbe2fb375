namespace Tessaly.Client.UI;

/// <summary>The tables of display texts.</summary>
[Pending]
public enum ENumber2String { HURT_TYPE }
