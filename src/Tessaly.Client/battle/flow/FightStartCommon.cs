namespace Tessaly.Client.Battle;

/// <summary>What a main-line stage starts from.</summary>
[Pending]
public class FightStartCommon : FightStartPve;
