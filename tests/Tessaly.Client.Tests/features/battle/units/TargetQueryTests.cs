/*
 * Checks whom a unit may target, by combining GetTargetType flags and comparing the positions of
 * the units returned, and how a claim on LockHitOwner shuts out other owners. Without the Target
 * flag the query returns nothing.
 */
using static Tessaly.Client.Battle.GetTargetType;

namespace Tessaly.Client.Tests.Battle;

public sealed class TargetQueryTests : UnitTest
{
    [Theory]
    [InlineData(Opponent | Target, "-2 5")]
    [InlineData(Opponent, "")]
    [InlineData(GetTargetType.Friend | Target, "0 3")]
    [InlineData(GetTargetType.Friend | NoSelf | Target, "3")]
    [InlineData(Self | Target, "0")]
    [InlineData(Opponent | GetTargetType.Friend | NoSelf | Target, "-2 3 5")]
    [InlineData(Opponent | Target | LeastHp, "5")]
    public void TargetsComeBySideNearestFirstWithoutTheDead(GetTargetType type, string places)
    {
        var asker = Spawn(BattleTags.Player, 0);
        Spawn(BattleTags.Friend, 3);
        // The low health lets this unit win under LeastHp over the nearer one at -2.
        Spawn(BattleTags.Enemy, 5).Data.hp = 10;
        Spawn(BattleTags.Enemy, -2);
        // The nearest enemy is killed, so a dead unit let through would come first.
        Spawn(BattleTags.Enemy, 1).HpZero(true);
        asker.findAtkArm = null;

        Assert.Equal(places, string.Join(' ', asker.GetSpawnTargets(type).Select(target => target.m_transform.Position.X)));
    }

    [Fact]
    public void AHitThatClaimsAUnitTwiceRunningShutsOthersOut()
    {
        var (unit, first, other) = (Spawn(BattleTags.Enemy, 0), new object(), new object());
        unit.LockHitOwner[0] = first;
        Runtime.Step(Time.FixedStep);
        Assert.False(unit.IsLockHitOwner(other));

        // One claim followed by a step left the other owner free; the second claim shuts it out,
        // but not the claimant itself.
        unit.LockHitOwner[0] = first;

        Assert.Equal((true, false), (unit.IsLockHitOwner(other), unit.IsLockHitOwner(first)));
    }
}
