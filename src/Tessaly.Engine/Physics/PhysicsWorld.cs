namespace Tessaly.Engine.Physics;

/// <summary>
/// The side-view world of bodies and boxes: its gravity, which layers meet, and the questions one can ask of it.
/// </summary>
public static class PhysicsWorld
{
    public const string GroundLayer = "Ground";

    static readonly Vector2 EarthGravity = new(0, -9.81f);
    static readonly List<Body> bodies = [];
    static readonly List<Collider> boxes = [];
    static readonly List<Collider> grounds = [];
    static readonly int[] ignoredLayers = new int[Layers.Count];

    public static Vector2 Gravity { get; set; } = EarthGravity;

    /// <summary>Says whether boxes on two layers overlap each other. At first all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet)
    {
        Set(first, second);
        Set(second, first);

        void Set(int layer, int other) =>
            ignoredLayers[layer] = (ignoredLayers[layer] & ~Layers.Mask(other)) | (meet ? 0 : Layers.Mask(other));
    }

    /// <summary>The nearest box straight below a point. A start on or inside a box hits it there, at distance 0.</summary>
    public static GroundHit? CastDown(Vector2 origin, int layerMask = Layers.Everything)
    {
        GroundHit? nearest = null;
        foreach (var box in boxes)
        {
            if (!Layers.IsInMask(box.Object.Layer, layerMask) || box.Bounds is not { IsEmpty: false } bounds)
                continue;

            var gap = origin.Y - bounds.Top;
            var isBelow = origin.X >= bounds.Left && origin.X <= bounds.Right && origin.Y >= bounds.Bottom;
            if (isBelow && (nearest is null || gap < nearest.Value.Distance))
                nearest = new GroundHit(box, origin with { Y = Math.Min(origin.Y, bounds.Top) }, gap > Body.Skin ? gap : 0);
        }

        return nearest;
    }

    public static List<Collider> BoxesAt(Vector2 point, int layerMask = Layers.Everything) =>
        boxes.FindAll(box => Layers.IsInMask(box.Object.Layer, layerMask) && box.Shape.Contains(point));

    internal static int LayersMetBy(int layer) => ~ignoredLayers[layer];

    internal static void Add(Body body) => bodies.Add(body);

    internal static void Add(Collider box) => boxes.Add(box);

    internal static void Remove(Body body) => bodies.Remove(body);

    internal static void Remove(Collider box) => boxes.Remove(box);

    internal static void Step(float seconds)
    {
        var groundLayer = Layers.Named(GroundLayer);
        foreach (var box in boxes)
        {
            if (box.Object.Layer == groundLayer && !box.IsTrigger)
                grounds.Add(box);
        }

        foreach (var body in bodies)
            body.Step(seconds, grounds);
        grounds.Clear();

        Overlaps.Find(boxes);
        Reports.Deliver();
    }

    internal static void Reset()
    {
        Gravity = EarthGravity;
        Array.Clear(ignoredLayers);
        Reports.Reset();
    }
}

/// <summary>Where a downward ray met a box.</summary>
public readonly record struct GroundHit(Collider Collider, Vector2 Point, float Distance);
