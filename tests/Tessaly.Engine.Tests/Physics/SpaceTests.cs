/*
 * Checks rays, walking agents and the pointer in three dimensions, on a street that slopes upwards
 * with depth. The constructor builds the street for every test, so a ray or agent that meets
 * nothing else ends up on it, at a height of z / 5. Agents are given a destination and stepped
 * until their velocity is zero, while the pointer test sends input through the feed and counts
 * what listeners hear.
 */
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Interaction;
using Tessaly.Engine.Physics;

namespace Tessaly.Engine.Tests.Physics;

public sealed class SpaceTests : EngineTest
{
    readonly WalkArea street;

    // The street rises by 1 for every 5 of depth.
    public SpaceTests() => street = new SceneObject("walk").Add(new WalkArea
    {
        Corners = [new(-10, 0, 0), new(-10, 2, 10), new(10, 2, 10), new(10, 0, 0)],
    });

    [Fact]
    public void RaysHitMirroredBoxesAndSlopingGroundNearestFirst()
    {
        // Scale -2 moves the box's centre from 0.5 to -1 beside the object, which is world x 0,
        // and doubles its width: it covers -1 to 1. Unmirrored it would cover 1 to 3, and the ray
        // at 0 would miss it while the one at 1.5 would hit.
        var npc = new SceneObject("npc") { Position = new(1, 1, 2), LocalScale = new(-2, 1, 1) };
        npc.Add(new RayBox { Center = new(0.5f, 0, 0), Size = new(1, 2, 0) });

        var hits = RayTarget.CastAll(new Ray(new(0, 1, -5), new(0, 0, 1)));

        Assert.Equal(["npc", "walk"], hits.Select(hit => hit.Object.Name));
        // At height 1 the ray meets the slope where z / 5 is 1.
        AssertNear(new(0, 1, 5), hits[1].Point);
        Assert.Equal("walk", RayTarget.CastFirst(new Ray(new(1.5f, 1, -5), new(0, 0, 1)))?.Object.Name);
        Assert.Null(RayTarget.CastFirst(new Ray(new(0, 1, -5), new(0, 0, -1))));
    }

    [Fact]
    public void TheVergeIsHitThoughNobodyWalksOnIt()
    {
        // At x 11 the ray falls 1 outside the street's edge. With a verge of 2 it lands at height
        // 1, which is 8 below its start.
        var beside = new Ray(new(11, 9, 5), new(0, -1, 0));
        Assert.Null(RayTarget.CastFirst(beside));

        street.Verge = 2;
        Assert.Equal(8, RayTarget.CastFirst(beside)?.Distance ?? 0, 3);
    }

    /// <summary>
    /// Goals off the area are pulled to its edge: x 30 ends at 10, and (-30, 30) at the corner
    /// (-10, 10).
    /// </summary>
    [Theory]
    [InlineData(4, 7, 4, 7)]
    [InlineData(0.01f, 0, 0.01f, 0)]
    [InlineData(30, 5, 10, 5)]
    [InlineData(-30, 30, -10, 10)]
    public void AnAgentMovesUntilItStandsExactlyStillOnTheArea(float x, float z, float endX, float endZ)
    {
        var agent = new SceneObject("hero").Add(new NavAgent { Speed = 6.5f });
        var end = new Vector3(endX, endZ / 5, endZ);
        agent.Destination = new(x, 0, z);

        // At a millionth of normal time the agent covers next to nothing, so its velocity can be
        // seen before the count of frames begins.
        Time.Scale = 1e-6f;
        Step();
        Assert.NotEqual(Vector3.Zero, agent.Velocity);

        Time.Scale = 1;
        var frames = 0;
        // The limit makes an agent that does not stop fail the test rather than hang it.
        for (; agent.Velocity != Vector3.Zero && frames < 200; frames++)
            Step();

        AssertNear(end, agent.Object.Position);
        // The way is measured along the slope. For (4, 7) it is about 8.18 long, or 37.8 frames at
        // this speed, so 38 frames of walking and one more in which the velocity falls to zero.
        Assert.Equal(MathF.Ceiling(end.Length() / 6.5f / Frame) + 1, frames);
    }

    [Fact]
    public void ARestartAfterATeleportForgetsTheWalkAndSetsTheAgentDown()
    {
        var agent = new SceneObject("hero").Add<NavAgent>();
        agent.Destination = new(9, 0, 9);
        Step();

        // The ground at z 5 is at height 1, so the agent starts half a unit above it and must be
        // set down, without resuming the walk to (9, 9).
        agent.Object.Position = new(-3, 1.5f, 5);
        agent.Enabled = false;
        agent.Enabled = true;
        Step();

        AssertNear(new(-3, 1, 5), agent.Object.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void OnlyTheFirstTargetUnderThePointerHearsOfIt()
    {
        new SceneObject("camera") { Tag = Camera.MainTag, Position = new(0, 9, -10) }.Add<Camera>();
        // Both boxes stand in line before the camera, so depth alone decides which one hears the
        // pointer, once in each of the two frames.
        var (near, far) = (Target(depth: 0), Target(depth: 3));

        Input.Feed.PointerMove(0, new(360, 640));
        Step(2);

        Assert.Equal((2, 0), (near.Frames, far.Frames));

        static Hovered Target(float depth) =>
            new SceneObject("role") { Position = new(0, 9, depth) }.Add<RayBox>().Object.Add<Hovered>();
    }

    sealed class Hovered : Behaviour, IPointerOverListener
    {
        public int Frames { get; private set; }

        public void OnPointerOver() => Frames++;
    }
}
