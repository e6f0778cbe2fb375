/*
 * Takes a role through a static call that leaves it unchanged.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class ArmorBreak
{
    public static void OnBreak(RoleBase role) { }
}
