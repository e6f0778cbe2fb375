/*
 * Answers false to both questions, whatever state the fight is in.
 */
namespace Tessaly.Client.Battle;

/// <summary>A series of fights.</summary>
[Pending]
public static class FightTypeFights
{
    public static bool OnEndHoldAI() => false;

    public static bool OnControlRoleAtk() => false;
}
