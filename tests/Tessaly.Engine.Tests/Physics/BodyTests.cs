/*
 * Checks the motion of bodies and the queries of PhysicsWorld on the flat ground that PhysicsTest
 * sets up. Bodies are launched, pushed or sunk, stepped a known number of frames, and compared
 * with the textbook formulas for flight and friction. Contacts are heard through a Witness, whose
 * Next runs one step per call.
 */
using Tessaly.Engine.Physics;

namespace Tessaly.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ALaunchedBodyLeavesTheGroundAndLandsWithoutABounce()
    {
        var body = Unit(0, 0);
        var witness = body.Object.Add<Witness>();
        // Tuple items are evaluated left to right, so these are two steps in order: the landing,
        // then the rest.
        Assert.Equal(("land", "stand"), (witness.Next(), witness.Next()));

        (body.Mass, body.GravityScale) = (2, 3);
        // The impulse is divided by the mass, giving an upward speed of 14.715. Under triple
        // gravity, 29.43, that is half a second up and half a second down.
        body.AddImpulse(new(0, 2 * 3 * 9.81f / 2));
        Assert.Equal(3 * 9.81f / 2, body.Velocity.Y, 3);
        Assert.Equal("leave", witness.Next());

        // Counting starts at 2 because the step that reported the leaving was the first of the
        // flight. First stops stepping at the landing.
        var flight = Enumerable.Range(2, 60).First(_ => witness.Next() == "land") * Frame;
        Assert.InRange(flight, 1 - (2 * Frame), 1 + Frame);
        Assert.Equal(("stand", Vector2.Zero), (witness.Next(), body.Velocity));
        Assert.Equal(0, PhysicsWorld.CastDown(body.Position, Layers.Mask(GroundLayer))?.Distance);
    }

    [Fact]
    public void FrictionStopsAPushedBodyAndBodiesPassThroughEachOther()
    {
        var (body, bystander) = (Unit(0, 0), Unit(2, 0));
        body.Velocity = new(6, 0);
        StepSeconds(3);

        Assert.Equal(Vector2.Zero, body.Velocity);
        // Stopping distance is speed squared over twice friction times gravity: 36 / 7.848, about
        // 4.59. That lies beyond the bystander at 2, so the body has gone through it.
        Assert.Equal(6 * 6 / (2 * 0.4f * 9.81f), body.Position.X, tolerance: 0.15f);
        Assert.Equal(new Vector2(2, 0), bystander.Position);
    }

    /// <summary>
    /// At a speed of 500 one step covers more than 16 units, far more than the floor's thickness of
    /// 1. The second body starts with its feet 0.7 below the top and must be lifted out.
    /// </summary>
    [Theory]
    [InlineData(3, -500)]
    [InlineData(-0.7f, 0)]
    public void NeitherSpeedNorASunkenStartGetsThroughTheGround(float y, float speed)
    {
        var body = Unit(0, y);
        body.Velocity = new(0, speed);
        Step();

        Assert.Equal(0, body.Position.Y, 4);
        Assert.Same(Ground, body.Ground);
    }

    [Fact]
    public void AForceLastsOneStepAndAKinematicBodyIgnoresEverything()
    {
        var (pushed, kinematic) = (Unit(0, 9), Unit(0, 9));
        (pushed.Mass, pushed.GravityScale, kinematic.IsKinematic, kinematic.Velocity) = (2, 0, true, new(1, 0));
        pushed.AddForce(new(60, 0));
        kinematic.AddForce(new(60, 0));
        kinematic.AddImpulse(new(5, 5));
        Step(3);

        // A force of 60 on a mass of 2 adds 1 to the speed in one step; had it lasted all three,
        // this would be 3.
        Assert.Equal(1, pushed.Velocity.X, 4);
        AssertNear(new(3 * Frame, 9, 0), kinematic.Object.Position);
    }

    [Fact]
    public void QueriesSeeATeleportAtOnce()
    {
        var box = Trigger("chest", 0);
        box.Object.Position = new(7, 2, 0);

        // The box is 1 by 1 around (7, 2), so its top is at 2.5. No step runs after the move, so
        // the queries must read the pose themselves.
        Assert.Equal([box], PhysicsWorld.BoxesAt(new(7.4f, 2.4f)));
        Assert.Equal(new GroundHit(box, new(7, 2.5f), 1.5f), PhysicsWorld.CastDown(new(7, 4)));
        Assert.Equal(new GroundHit(Ground, new(7, 0), 4), PhysicsWorld.CastDown(new(7, 4), Layers.Mask(GroundLayer)));
        Assert.Null(PhysicsWorld.CastDown(new(101, 4)));
    }

    [Fact]
    public void ACrowdStepsWithoutAllocating()
    {
        for (var i = 0; i < 40; i++)
        {
            var unit = Unit(i * 0.2f, 0).Object;
            new SceneObject("hurt", unit).Add(new Collider { IsTrigger = true });
            Trigger("blow", i * 0.2f, 0).Object.Add<Deaf>();
        }

        // The first steps may allocate while lists grow and code is compiled, so they run before
        // the measurement starts.
        Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Has the overlaps reported to a listener that does nothing, so the count is free of strings a
    /// Witness would build.
    /// </summary>
    sealed class Deaf : Behaviour, IOverlapListener;
}
