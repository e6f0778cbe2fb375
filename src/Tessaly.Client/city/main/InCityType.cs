namespace Tessaly.Client.City;

/// <summary>Where the player comes to town from.</summary>
[Pending]
public enum InCityType { NORMAL, FIGHT }
