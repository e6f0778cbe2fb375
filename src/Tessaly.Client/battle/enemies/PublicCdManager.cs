/*
 * Receives units through UseSkill and leaves them as they are.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class PublicCdManager : BaseISingleton<PublicCdManager>
{
    public void UseSkill(RoleBase role) { }
}
