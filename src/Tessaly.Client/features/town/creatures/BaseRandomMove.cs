namespace Tessaly.Client.Town;

/// <summary>A creature that walks to random spots on the ground nearby.</summary>
public abstract class BaseRandomMove : Behaviour
{
    static readonly Vector3 Down = new(0, -1, 0);

    [Wired] protected Animator animator;

    /// <summary>Looks down from a height at a random spot within a radius, and answers the ground there, if any.</summary>
    protected Vector3? FindTargetPos(float radius, float height)
    {
        var offset = Dice.InsideUnitCircle() * radius;
        var ray = new Ray(Object.Position + new Vector3(offset.X, height, offset.Y), Down);
        return RayTarget.CastFirst(ray) is { Target: WalkArea } hit ? hit.Point : null;
    }
}
