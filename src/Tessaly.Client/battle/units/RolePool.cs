namespace Tessaly.Client.Battle;

[Pending]
public sealed class RolePool : BaseISingleton<RolePool>
{
    public void Push(RoleBase role) { }
}
