/*
 * A behaviour that accepts a FightChange and keeps no reference to it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightChangeManage2 : Behaviour
{
    public void SetData(FightChange change) { }
}
