/*
 * Asks for no delay: GetDelayTime is 0, so a caller that waits by it goes straight on.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class RestraintUI : Behaviour
{
    public void SetRestraint() { }

    public void SetRestraint2() { }
    public float GetDelayTime() => 0;
}
