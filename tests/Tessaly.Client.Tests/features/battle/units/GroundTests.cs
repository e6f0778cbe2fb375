/*
 * Checks how a unit finds the ground: being set on it when paused, and placing its shadow there.
 * Both tests spawn a unit, move it to a height and call its methods directly, with no step in
 * between, so gravity has no part in the result.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class GroundTests : UnitTest
{
    /// <summary>The fixture's ground has its top at 0 and the unit's collider its bottom at the unit's feet.</summary>
    [Theory]
    [InlineData(0.15f, 0, true)]
    [InlineData(0.25f, 0.25f, false)]
    [InlineData(-1, 0, true)]
    public void A_paused_unit_near_the_ground_is_set_on_it(float height, float settled, bool isOnGround)
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        unit.Object.Position = new Vector3(0, height, 0);

        unit.HandleAirGroundOnPause();

        Assert.Equal(settled, unit.Object.Position.Y, 0.001f);
        Assert.Equal(isOnGround, unit.isInGround);
    }

    /// <summary>
    /// The rows fit a size of 1 less a tenth of the height, not below 0.01, and an alpha of 1.1
    /// times the size, not above 1: at height 5 that is 0.5 and 0.55.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(5, 0.5f, 0.55f)]
    [InlineData(12, 0.01f, 0.011f)]
    public void A_shadow_stays_on_the_ground_and_shrinks_and_fades_as_its_unit_rises(float height, float size, float alpha)
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        var shadow = unit.shadowTr ?? throw new InvalidOperationException();
        unit.Object.Position = new Vector3(0, height, 0);

        // No frame runs after the move, so the ground is looked up by hand first and the shadow
        // placed after it.
        unit.ApplyRayCastHitGroundInfo();
        unit.ApplyShadowTr();

        Assert.Equal(0, shadow.Position.Y, 0.001f);
        Assert.Equal(size * unit.shadowLocalScale.X, shadow.LocalScale.X, 0.001f);
        Assert.Equal(alpha, shadow.Require<SpriteRenderer>().Color.A, 0.001f);
    }
}
