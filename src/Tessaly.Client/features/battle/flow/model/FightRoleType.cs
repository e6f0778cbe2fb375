namespace Tessaly.Client.Battle;

/// <summary>What an entry of a fight's configuration becomes.</summary>
public enum FightRoleType { Role, Trap }
