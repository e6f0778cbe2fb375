namespace Tessaly.Client.Guide;

/// <summary>
/// Holds the tutorial's hand at a corner of the hole, pointing in from outside, so that it covers none of what the hole shows:
/// from below where there is room under the hole, and from above near the bottom of the screen.
/// </summary>
public sealed class PointingHand : Behaviour
{
    /// <summary>How far in from the corner the hand points, and the room that it needs under the hole, in screen points.</summary>
    const float Inset = 12, RoomBelow = 150;

    /// <summary>The hand's turn, in degrees, from pointing straight up.</summary>
    const float FromBelow = 30, FromAbove = 120;

    protected override void OnLateFrame()
    {
        if (Object.Parent?.Box is not { } hole)
            return;

        var corner = Vector2.Max((hole.Size / 2) - new Vector2(Inset), Vector2.Zero);
        var isBelow = hole.ScreenRect.Bottom >= RoomBelow;
        Object.Box.At = new(corner.X, isBelow ? -corner.Y : corner.Y);
        Object.LocalEuler = new(0, 0, isBelow ? FromBelow : FromAbove);
    }
}
