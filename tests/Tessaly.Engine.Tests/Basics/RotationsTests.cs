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
        var stepByStep = Turn(Vector3.UnitY, y) * Turn(Vector3.UnitX, x) * Turn(Vector3.UnitZ, z);
        var rotation = Rotations.FromEuler(new(x, y, z));

        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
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

        AssertNear(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, rotation), 1e-4f);
        Assert.Equal(0, Vector3.Transform(Vector3.UnitX, rotation).Y, 4);
    }

    static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
