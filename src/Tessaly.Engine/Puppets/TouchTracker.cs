namespace Tessaly.Engine.Puppets;

/// <summary>
/// Follows one touch over a puppet's canvas: where it went down, where it is, and whether it may still count as a
/// flick, which a touch does once at most. Distances are in canvas units.
/// </summary>
public sealed class TouchTracker
{
    public Vector2 Start { get; private set; }
    public Vector2 Last { get; private set; }
    public bool IsSingleTouch { get; private set; }
    public bool IsFlickAvailable { get; private set; }

    public void TouchBegan(Vector2 point) =>
        (Start, Last, IsSingleTouch, IsFlickAvailable) = (point, point, true, true);

    public void TouchMoved(Vector2 point) => Last = point;

    /// <summary>How far the touch is from where it went down.</summary>
    public float FlickDistance => Vector2.Distance(Start, Last);

    public void DisableFlick() => IsFlickAvailable = false;
}
