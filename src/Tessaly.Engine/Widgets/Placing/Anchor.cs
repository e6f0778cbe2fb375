namespace Tessaly.Engine.Widgets;

/// <summary>The point of its parent that a box hangs from, or the edge or area that it stretches over.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Fill,
    FillX,
    FillY,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
}

static class AnchorExtensions
{
    /// <summary>The anchor's lower left and upper right corners, as fractions of the parent.</summary>
    public static (Vector2 Min, Vector2 Max) Corners(this Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => Spot(0, 1),
        Anchor.Top => Spot(0.5f, 1),
        Anchor.TopRight => Spot(1, 1),
        Anchor.Left => Spot(0, 0.5f),
        Anchor.Right => Spot(1, 0.5f),
        Anchor.BottomLeft => Spot(0, 0),
        Anchor.Bottom => Spot(0.5f, 0),
        Anchor.BottomRight => Spot(1, 0),
        Anchor.Fill => (new(0, 0), new(1, 1)),
        Anchor.FillX => (new(0, 0.5f), new(1, 0.5f)),
        Anchor.FillY => (new(0.5f, 0), new(0.5f, 1)),
        Anchor.FillTop => (new(0, 1), new(1, 1)),
        Anchor.FillBottom => (new(0, 0), new(1, 0)),
        Anchor.FillLeft => (new(0, 0), new(0, 1)),
        Anchor.FillRight => (new(1, 0), new(1, 1)),
        _ => Spot(0.5f, 0.5f),
    };

    public static Vector2 Middle(this Anchor anchor)
    {
        var (min, max) = anchor.Corners();
        return (min + max) / 2;
    }

    static (Vector2, Vector2) Spot(float x, float y) => (new(x, y), new(x, y));
}
