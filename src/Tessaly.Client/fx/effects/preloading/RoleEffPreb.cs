namespace Tessaly.Client.Fx;

/// <summary>Prepares the effects of a battle's roles.</summary>
[Pending]
public sealed class RoleEffPreb : BaseISingleton<RoleEffPreb>
{
    public bool canEndLoadUI => true;
    public bool endLoadUI { get; set; }
    public void GetRolePreb(RoleStartData startData) { }
    public void GetRolePreb(RoleBase role) { }
    public void RoleBasePrepare(RoleStartData startData, RoleBase role) { }
}
