/*
 * Takes the unit it concerns through Reset and keeps no reference to it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class SkillStartTip : Behaviour
{
    public void Reset(RoleBase role) { }
}
