/*
 * Takes a sprint as an angle and a distance, and hands nothing back.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class VirtualUI : Behaviour
{
    public void Sprint(float angle, float distance) { }
}
