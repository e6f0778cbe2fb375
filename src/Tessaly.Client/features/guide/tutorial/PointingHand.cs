namespace Tessaly.Client.Guide;

/// <summary>
/// Holds the tutorial's hand at a corner of the hole, pointing in from outside, so that it covers none of what the hole shows:
/// from below where there is room under the hole, and from above near the bottom of the screen. It chooses its side as it
/// first shows and whenever the hole stands still, so a hole that slides past the bottom of the screen does not toss it about.
/// A hole with room for the whole hand on every side of its middle opens a field to act in, such as the fight's band where the
/// stick waits at the middle: there the hand points down at that middle from inside.
/// </summary>
public sealed class PointingHand : Behaviour
{
    /// <summary>
    /// How far in from the corner the hand points, and the room that it needs under the hole, in screen points: the hand,
    /// turned and bobbing, reaches some 120 points below its fingertip.
    /// </summary>
    const float Inset = 12, RoomBelow = 124;

    /// <summary>How far past that room a resting hole must come before the hand changes sides, in screen points.</summary>
    const float Margin = 20;

    /// <summary>The hand's turn, in degrees, from pointing straight up.</summary>
    const float FromBelow = 30, FromAbove = 120;

    /// <summary>How far the hand's picture, turned and bobbing, reaches right of its fingertip, in screen points.</summary>
    const float Reach = 140;

    bool? isBelow;
    Vector2 lastCorner;

    protected override void OnActivated() => isBelow = null;

    protected override void OnLateFrame()
    {
        if (Object.Parent?.Box is not { } hole)
            return;

        var area = hole.ScreenRect;
        if (IsField(area.Size))
        {
            Point(Vector2.Zero, side: 1, FromAbove);
            return;
        }

        var isMoving = area.Min != lastCorner;
        lastCorner = area.Min;
        if (isBelow is null || !isMoving)
            isBelow = HasRoomBelow(area.Bottom);

        var corner = Vector2.Max((hole.Size / 2) - new Vector2(Inset), Vector2.Zero);
        var (x, side) = Across(area.Center.X, corner.X);
        Point(new(x, isBelow is true ? -corner.Y : corner.Y), side, isBelow is true ? FromBelow : FromAbove);
    }

    void Point(Vector2 fingertip, float side, float turn)
    {
        Object.Box.At = fingertip;
        Object.LocalEuler = new(0, 0, side * turn);
        Object.LocalScale = Object.LocalScale with { X = side * Math.Abs(Object.LocalScale.X) };
    }

    static bool IsField(Vector2 size) => size.X >= 2 * Reach && size.Y >= 2 * RoomBelow;

    /// <summary>
    /// Where along the hole's edge the fingertip goes, and 1 for a hand that comes from the right or -1 for a mirrored one
    /// from the left. A hole at the right edge of the screen gets the hand at its left corner; one as wide as the screen gets
    /// it as far right as the screen lets it be seen whole.
    /// </summary>
    static (float X, float Side) Across(float centre, float corner) =>
        centre + corner + Reach <= Screen.Width ? (corner, 1)
        : centre - corner - Reach >= 0 ? (-corner, -1)
        : (Screen.Width - Reach - centre, 1);

    bool HasRoomBelow(float room) => isBelow switch
    {
        true => room >= RoomBelow - Margin,
        false => room >= RoomBelow + Margin,
        null => room >= RoomBelow,
    };
}
