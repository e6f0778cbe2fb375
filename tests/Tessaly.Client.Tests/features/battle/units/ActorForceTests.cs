namespace Tessaly.Client.Tests.Battle;

public sealed class ActorForceTests : UnitTest
{
    /// <summary>A velocity change of 1 a step shows in how many steps a force acts, while nothing else moves the unit sideways.</summary>
    /// <remarks>The force starts 4/30 s into the test, and steps fall on the multiples of 1/32 s.</remarks>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 4)]
    [InlineData(0.125f, 5)]
    public void A_force_acts_from_its_start_to_the_first_step_at_or_after_its_end(float duration, int steps)
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        unit.Object.Position = new Vector3(0, 80, 0);
        unit.m_rigidbody2d?.GravityScale = 0;
        unit.Velocity = default;

        unit.AddForce(new Force { Type = ForceMode.VelocityChange, Value = Vector3.UnitX, Duration = duration });
        Step(10);

        Assert.Equal(steps, unit.Velocity.X, 0.01f);
        Assert.Empty(unit.AppliedForces);
    }

    [Fact]
    public void A_force_too_small_to_matter_is_not_kept_and_none_only_stops_the_body()
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        unit.Velocity = new Vector2(3, 2);

        unit.ApplyForce(new Force { Value = new Vector3(0.005f, 0, 0) });
        unit.AddForce(null, resetPreviousX: true);

        Assert.Empty(unit.AppliedForces);
        Assert.Equal(new Vector2(0, 2), unit.Velocity);
    }
}
