/*
 * Takes the use of the ultimate in OnSkill, which has no result to check.
 */
namespace Tessaly.Client.Battle;

/// <summary>The ultimate's button.</summary>
[Pending]
public sealed class UIAoyiButton : Behaviour
{
    public void OnSkill() { }
}
