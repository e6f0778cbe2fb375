/*
 * Pins how a side counts its members: a role added twice is listed once, a building as often as it
 * was added, and a trap outside All, where neither Remove nor Clear takes it away.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class SideTests : UnitTest
{
    [Fact]
    public void A_side_lists_each_role_once_and_keeps_its_traps_apart()
    {
        var (hero, tower, trap) = (Spawn(BattleTags.Player, 0), Spawn(BattleTags.Friend, 2), Spawn(BattleTags.Friend, 4));
        var side = new SideStageObject();

        side.AddRole(hero);
        side.AddRole(hero);
        side.AddBuilding(tower);
        side.AddBuilding(tower);
        side.AddTrap(trap);
        Assert.Equal([hero, tower, tower], side.All);
        Assert.Same(side.All, side.All);

        side.Remove(trap);
        // Takes out one of the two tower entries.
        side.Remove(tower);
        Assert.Equal([hero, tower], side.All);
        Assert.Equal([trap], side.TrapList);

        side.Clear();
        Assert.Empty(side.All);
        Assert.Equal([trap], side.TrapList);
    }
}
