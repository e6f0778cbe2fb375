namespace Tessaly.Client.Battle;

/// <summary>What a unit last took a blow from: the skill's key, the push of it and its id.</summary>
public sealed record HurtData(string name, float force, int id);
