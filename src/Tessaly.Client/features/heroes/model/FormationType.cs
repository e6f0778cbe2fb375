namespace Tessaly.Client.Heroes;

/// <summary>The teams that a player keeps, each with its own heroes and mount.</summary>
public enum FormationType { NORMAL, PIG, MAID, LADDER, GUILDFIGHT, KINGOFBATTLE }
