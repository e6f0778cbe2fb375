/*
 * Takes a unit through init and keeps no reference to it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class PassiveSeffBuff : Behaviour
{
    public void init(RoleBase role) { }
}
