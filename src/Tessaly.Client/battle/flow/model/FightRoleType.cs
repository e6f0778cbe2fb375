/*
 * Holds a single kind, Role, which is also the value of an unset field.
 */
namespace Tessaly.Client.Battle;

[Pending]
public enum FightRoleType { Role }
