namespace Tessaly.Engine.Widgets;

/// <summary>Confines the drawing and the hits of everything under its object to its box.</summary>
public sealed class Mask : Widget
{
    /// <summary>Rounds the corners of what is drawn.</summary>
    [Wired] public float Radius { get; set; }

    /// <summary>Keeps the window this far inside the box, clear of a frame.</summary>
    [Wired] public Insets Inset { get; set; }

    internal Rect Area => Inset.Shrink(Box.Rect);

    internal bool Shows(Vector2 screen) => Box.ScreenToPoint(screen) is { } point && Area.Contains(point);
}
