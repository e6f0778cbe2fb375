namespace Tessaly.Client.Town;

/// <summary>The circle that a creature keeps to, out of the way of the walkers. Its diameter is the object's x scale.</summary>
public sealed class NoWalkArea : Behaviour
{
    public bool IsArea(Vector3 point) => Vector3.Distance(Object.Position, point) <= Math.Abs(Object.LocalScale.X / 2);
}
