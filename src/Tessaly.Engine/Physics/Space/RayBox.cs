/*
 * Clips the ray against the box's three pairs of faces, axis by axis, and keeps the stretch within
 * all of them.
 */
namespace Tessaly.Engine.Physics;

/// <summary>A box in space that rays can hit. It may be flat.</summary>
public sealed class RayBox : RayTarget
{
    [Wired] public Vector3 Center { get; set; }

    [Wired] public Vector3 Size { get; set; } = Vector3.One;

    protected override float? Reach(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        var (toCenter, half) = (Center - origin, Vector3.Abs(Size) / 2);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                // With the centre 6 ahead, a half size of 1 and a direction of 2, the span is 2.5
                // to 3.5.
                var (middle, margin) = (toCenter[axis] / direction[axis], half[axis] / Math.Abs(direction[axis]));
                (enter, leave) = (Math.Max(enter, middle - margin), Math.Min(leave, middle + margin));
            }
            else if (Math.Abs(toCenter[axis]) > half[axis])
            {
                return null;
            }
        }

        // Equal ends still hit, as on a flat box; a start inside the box gives a negative result.
        return enter <= leave ? enter : null;
    }
}
