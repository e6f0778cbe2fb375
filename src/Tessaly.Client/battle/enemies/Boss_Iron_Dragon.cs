/*
 * Acts just as RoleBase does, under a type of its own.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class Boss_Iron_Dragon : RoleBase;
