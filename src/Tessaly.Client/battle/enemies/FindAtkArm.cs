/*
 * Holds curArm, the kind of search and an optional side; neither method alters them.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FindAtkArm : Behaviour
{
    public IAIRole? curArm { get; set; }

    public int curFindType { get; set; }

    public SideStageObject? listEnemySide { get; set; }

    public void Init() { }

    public void FindSelectForAtkValid() { }
}
