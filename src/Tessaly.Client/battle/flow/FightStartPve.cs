namespace Tessaly.Client.Battle;

/// <summary>What a stage fight starts from.</summary>
[Pending]
public sealed class FightStartPve;
