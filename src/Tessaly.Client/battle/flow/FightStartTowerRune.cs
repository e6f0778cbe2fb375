/*
 * Adds the rune tower's own data, null until it is set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightStartTowerRune : FightStartPve
{
    public FightTypeTowerRune? typeData { get; set; }
}
