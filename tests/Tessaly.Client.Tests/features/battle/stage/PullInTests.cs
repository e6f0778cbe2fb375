/*
 * Checks that PullInController draws units to its point, more weakly close by, and does not fling
 * them past it. Vortex builds one at the origin; the tests call its force and limit methods
 * directly, or let it run for its duration.
 */
namespace Tessaly.Client.Tests.Battle;

public class PullInTests : StageTest
{
    /// <summary>
    /// Of a pull of 10, a quarter is left at 0.05, two thirds at 0.2 and all of it at 1. It points
    /// left because the unit stands to the right.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -2.5f)]
    [InlineData(0.2f, -6.667f)]
    [InlineData(1, -10)]
    public void The_pull_weakens_near_its_point(float x, float expected)
    {
        var enemy = Stand(BattleTags.Enemy, x);
        Vortex().CheckPullIn(enemy);
        Assert.Equal(expected, Assert.Single(enemy.AppliedForces).Value.X, 2);
    }

    [Fact]
    public void Units_are_gathered_at_the_point_without_shooting_past_it_unless_they_are_steel()
    {
        RoleBase[] enemies = [Spawn(BattleTags.Enemy, -5), Spawn(BattleTags.Enemy, 4), Spawn(BattleTags.Enemy, 6)];
        enemies[2].skillSteelBody = true;
        var vortex = Vortex();
        (vortex.owner, vortex.duration, vortex.resetForceOndestroy) = (Stand(BattleTags.Player, 9), 1.5f, true);
        // The unit at -5 must be drawn to the right although the force is written leftwards: the
        // side on which a unit stands decides the sign.
        vortex.pullInForce = Force.Parse("-2,0");
        Pass(2);

        Assert.All(enemies[..2], enemy => Assert.InRange(enemy.Object.Position.X, -0.5f, 0.5f));
        Assert.Equal(6, enemies[2].Object.Position.X);
        Assert.False(vortex.IsAlive());
    }

    [Fact]
    public void A_unit_that_would_shoot_past_the_point_in_one_step_is_eased_there_by_the_cubic_decay()
    {
        var enemy = Stand(BattleTags.Enemy, 0.3f);
        // At -20 a step of 1/32 s covers 0.625, twice the 0.3 that is left.
        enemy.Object.Add(new Body { GravityScale = 0, Velocity = new Vector2(-20, 0) });

        var (push, stopX, _) = PullInController.LimitVelocity(enemy, ForceMode.VelocityChange, new Vector3(-2, 0, 0), default, 1);

        // x = (2 / 0.05) / 32 = 1.25, and the unit keeps (1 + x) / (1 + x + 0.48 x^2 + 0.235 x^3) of its distance.
        const float x = 1.25f;
        // About 0.65, so the unit lands near 0.195. It has been moved already, hence no push
        // remains along x.
        var kept = (1 + x) / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        Assert.Equal(0.3f * kept, enemy.Object.Position.X, 5);
        Assert.True(stopX);
        Assert.Equal(0, push.X);
    }

    static PullInController Vortex() =>
        new SceneObject("Vortex").Add(new PullInController { useForceDirection = true, pullInForce = Force.Parse("-10,0") });
}
