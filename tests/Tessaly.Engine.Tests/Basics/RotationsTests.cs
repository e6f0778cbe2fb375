/*
 * Checks Rotations against turns composed one axis at a time, and by where it sends the unit axes.
 */
namespace Tessaly.Engine.Tests;

public sealed class RotationsTests : EngineTest
{
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(100, 200, -170)]
    [InlineData(-1000, 4000, 20000)]
    [InlineData(90, 0, 0)]
    public void AnglesTurnAboutZThenXThenY(float x, float y, float z)
    {
        // In a product of quaternions the right-hand one acts first, so this turns about Z, then
        // X, then Y.
        var stepByStep = Turn(Up, y) * Turn(Right, x) * Turn(Ahead, z);
        var rotation = Rotations.FromEuler(new(x, y, z));

        // Turned axes are compared because a quaternion and its negative are the same rotation.
        foreach (var axis in (Vector3[])[Right, Up, Ahead])
            AssertNear(Vector3.Transform(axis, stepByStep), Vector3.Transform(axis, rotation), 1e-4f);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, -2, -5)]
    [InlineData(-1, 4, 0.5f)]
    public void LookingPointsZAlongTheDirectionAndKeepsXLevel(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var rotation = Rotations.Looking(direction);

        AssertNear(Vector3.Normalize(direction), Vector3.Transform(Ahead, rotation), 1e-4f);
        // X stays level when its turned image has no height.
        Assert.Equal(0, Vector3.Transform(Right, rotation).Y, 4);
    }

    static readonly Vector3 Right = new(1, 0, 0), Up = new(0, 1, 0), Ahead = new(0, 0, 1);

    static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
