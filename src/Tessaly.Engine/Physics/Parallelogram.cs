namespace Tessaly.Engine.Physics;

/// <summary>A box after any turn, scale and mirror: its centre, and the ways from there to the middles of two sides.</summary>
readonly record struct Parallelogram(Vector2 Center, Vector2 Across, Vector2 Up)
{
    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(Across) + Vector2.Abs(Up)));

    public bool IsFlat => Cross(Across, Up) == 0;

    public bool Contains(Vector2 point) => !IsFlat && !Separates(new Parallelogram(point, default, default));

    public bool Touches(in Parallelogram other) => !Separates(other) && !other.Separates(this);

    static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Whether the other lies wholly beyond one of this one's sides.</summary>
    bool Separates(in Parallelogram other) => IsGapAlong(Across, other) || IsGapAlong(Up, other);

    bool IsGapAlong(Vector2 side, in Parallelogram other) =>
        Math.Abs(Cross(side, other.Center - Center)) > Reach(side) + other.Reach(side);

    float Reach(Vector2 side) => Math.Abs(Cross(side, Across)) + Math.Abs(Cross(side, Up));
}
