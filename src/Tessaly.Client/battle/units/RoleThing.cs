/*
 * A concrete, sealed role that adds nothing to RoleBase.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class RoleThing : RoleBase
{
}
