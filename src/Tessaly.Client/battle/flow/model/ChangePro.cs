/*
 * Carries two numbers, interval and atkR, both 0 until a caller sets them.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class ChangePro
{
    public float interval { get; set; }

    public float atkR { get; set; }
}
