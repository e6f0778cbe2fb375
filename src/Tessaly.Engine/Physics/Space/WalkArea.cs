namespace Tessaly.Engine.Physics;

/// <summary>A convex stretch of flat or sloping ground, on which agents walk and which rays hit.</summary>
public sealed class WalkArea : RayTarget
{
    static readonly List<WalkArea> areas = [];

    /// <summary>The corners in the object's own space, in order either way round. The first three give the slope.</summary>
    [Wired] public Vector3[] Corners { get; set; } = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];

    /// <summary>How far beyond its edges rays still hit the ground, so that a tap beside it sends an agent to the edge.</summary>
    [Wired] public float Verge { get; set; }

    internal static bool Exists => areas.Count > 0;

    Plane Slope => Plane.CreateFromVertices(Corners[0], Corners[1], Corners[2]);

    /// <summary>The walkable place nearest to a point, as seen from above; none without an area.</summary>
    public static Vector3? Nearest(Vector3 point)
    {
        Vector3? nearest = null;
        foreach (var area in areas)
        {
            var place = area.Object.PointToWorld(area.Confine(area.Object.PointToLocal(point)));
            if (nearest is null || Vector3.DistanceSquared(place, point) < Vector3.DistanceSquared(nearest.Value, point))
                nearest = place;
        }

        return nearest;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        areas.Add(this);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        areas.Remove(this);
    }

    protected override float? Reach(Vector3 origin, Vector3 direction)
    {
        var reach = -Plane.DotCoordinate(Slope, origin) / Plane.DotNormal(Slope, direction);
        var spot = FromAbove(origin + (direction * reach));
        return float.IsFinite(reach) && Vector2.Distance(spot, Confine(spot)) <= Verge ? reach : null;
    }

    static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);

    Vector3 Confine(Vector3 point)
    {
        var (spot, slope) = (Confine(FromAbove(point)), Slope);
        var level = new Vector3(spot.X, 0, spot.Y);
        return level with { Y = -Plane.DotCoordinate(slope, level) / slope.Normal.Y };
    }

    /// <summary>A spot inside lies on the same side of every edge; any other goes to the nearest edge.</summary>
    Vector2 Confine(Vector2 spot)
    {
        var (isLeftOfSome, isRightOfSome) = (false, false);
        var nearest = FromAbove(Corners[0]);
        for (var i = 0; i < Corners.Length; i++)
        {
            var start = FromAbove(Corners[i]);
            var (edge, offset) = (FromAbove(Corners[(i + 1) % Corners.Length]) - start, spot - start);
            var side = (edge.X * offset.Y) - (edge.Y * offset.X);
            isLeftOfSome |= side > 0;
            isRightOfSome |= side < 0;

            var onEdge = start + (edge * MathEx.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared()));
            if (Vector2.DistanceSquared(spot, onEdge) < Vector2.DistanceSquared(spot, nearest))
                nearest = onEdge;
        }

        return isLeftOfSome && isRightOfSome ? nearest : spot;
    }
}
