/*
 * Owns a SlimeController made along with it, and reports a stick distance of 0.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class PowerController : Behaviour
{
    public SlimeController slimeController { get; set; } = new();
    public float GetStickDistance() => 0;
    public void DoTapFx() { }
}
