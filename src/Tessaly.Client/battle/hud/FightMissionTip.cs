/*
 * Is set up through the static Init, which takes the parent and hands back no instance.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightMissionTip : Behaviour
{
    public static void Init(SceneObject parent) { }
}
