/*
 * Carries canClick, false until set; none of the hooks changes it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightTypeTowerRune
{
    public bool canClick { get; set; }

    public void PlayClean() { }
    public void OnRoleApepar(RoleBase r) { }
    public void OnFightStart() { }
}
