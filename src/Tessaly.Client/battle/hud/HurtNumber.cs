/*
 * Reports itself inactive at all times, so a pool that asks finds it free.
 */
namespace Tessaly.Client.Battle;

/// <summary>A floating number.</summary>
[Pending]
public sealed class HurtNumber : Behaviour
{
    public bool isInactive => true;

    public void PreLoading() { }

    public void SetActivePosition(HurtNumberVo vo) { }
}
