using System.Runtime.InteropServices;

namespace Tessaly.Engine.Physics;

/// <summary>
/// Finds what each listening box overlaps. Boxes to which nobody listens, as in a crowd, are never tested in pairs.
/// </summary>
static class Overlaps
{
    static readonly List<Placed> placed = [];
    static readonly List<Collider> found = [];

    public static void Find(List<Collider> boxes)
    {
        foreach (var box in boxes)
        {
            var shape = box.Shape;
            placed.Add(new Placed(box, shape, shape.Bounds, shape.IsFlat ? 0 : Layers.Mask(box.Object.Layer)));
        }

        foreach (ref readonly var own in CollectionsMarshal.AsSpan(placed))
        {
            if (own.Box.Object.Get<IOverlapListener>() is null)
                continue;

            Collect(own);
            ReportChanges(own.Box);
            found.Clear();
        }

        placed.Clear();
    }

    static void Collect(in Placed own)
    {
        var layers = own.LayerBit == 0 ? 0 : PhysicsWorld.LayersMetBy(own.Box.Object.Layer);
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(placed))
        {
            if ((layers & other.LayerBit) != 0
                && other.Bounds.Left <= own.Bounds.Right && own.Bounds.Left <= other.Bounds.Right
                && (own.Box.IsTrigger || other.Box.IsTrigger) && own.Box.Object != other.Box.Object
                && own.Shape.Touches(other.Shape))
            {
                found.Add(other.Box);
            }
        }
    }

    /// <summary>Exits go first, so that a box that left and came back between two steps ends up inside.</summary>
    static void ReportChanges(Collider box)
    {
        foreach (var other in found)
            other.IsMarked = true;

        foreach (var (other, life) in box.Overlapped)
        {
            if (other.IsMarked && other.Life == life)
                other.IsMarked = false;
            else
                Reports.Add(box.Object, Report.OverlapExit, other);
        }

        box.Overlapped.Clear();
        foreach (var other in found)
        {
            Reports.Add(box.Object, other.IsMarked ? Report.OverlapEnter : Report.OverlapStay, other);
            other.IsMarked = false;
            box.Overlapped.Add((other, other.Life));
        }
    }

    /// <param name="LayerBit">0 for a box that is scaled to nothing.</param>
    readonly record struct Placed(Collider Box, Parallelogram Shape, Rect Bounds, int LayerBit);
}
