namespace Tessaly.Client.Guide;

/// <summary>
/// Holds the tutorial's hand at a corner of the hole, pointing in from outside, so that it covers none of what the hole shows:
/// from below where there is room under the hole, and from above near the bottom of the screen. It chooses its side as it
/// first shows and whenever the hole stands still, so a hole that slides past the bottom of the screen does not toss it about.
/// A hole with room for the whole hand on every side of its middle opens a field to act in, such as the fight's band where the
/// stick waits at the middle: there the hand points down at that middle from inside. Where every corner would cover words, as
/// the awards over a quest card's button, the hand comes in level from beside the hole instead.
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
    const float FromBelow = 30, FromAbove = 120, FromBeside = 90;

    /// <summary>
    /// How far along the hole's edge from its middle to its corner the fingertip goes: at the corner itself, the hand on a
    /// button of a row seems to point between it and its neighbour.
    /// </summary>
    const float TowardsMiddle = 0.4f;

    /// <summary>How far the hand's picture, turned and bobbing, reaches right of its fingertip, in screen points.</summary>
    const float Reach = 140;

    bool? isBelow;
    Vector2 lastCorner;

    /// <summary>The hole's place when the hand last chose its corner, and that corner.</summary>
    (Rect At, Vector2 Fingertip, float Side, float Turn)? rest;

    protected override void OnActivated() => (isBelow, rest) = (null, null);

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

        if (isMoving)
            rest = null;
        else if (rest is not { } chosen || chosen.At != area)
            rest = ChooseCorner(hole, area);

        if (rest is { } corner)
            Point(corner.Fingertip, corner.Side, corner.Turn);
        else
            Point(Corners(hole, area, isBelow is true).First());
    }

    /// <summary>
    /// The first of the corners that covers no words outside the hole, such as the name on a plate beneath a button; the
    /// corner that the usual rule gives when every one of them does.
    /// </summary>
    (Rect, Vector2, float, float) ChooseCorner(Box hole, Rect area)
    {
        var corners = Corners(hole, area, isBelow is true).Concat(Corners(hole, area, isBelow is not true, needsRoom: true))
            .Concat(Beside(hole, area)).ToList();
        var words = Scenes.FindAll<Text>()
            .Where(text => text.Object.IsActive && text.Alpha > 0.05f && text.Value != "" && !text.Object.IsWithin(Object))
            .Select(text => text.InkScreenRect).Where(ink => !ink.IsEmpty && !area.Contains(ink.Center)).ToList();
        foreach (var corner in corners)
        {
            Point(corner);
            if (HandOnScreen() is not { } hand || !words.Exists(hand.Overlaps))
                return (area, corner.Fingertip, corner.Side, corner.Turn);
        }

        return (area, corners[0].Fingertip, corners[0].Side, corners[0].Turn);
    }

    /// <summary>The corners on one side of the hole, the one that the hand prefers first; below only with room there if asked.</summary>
    static IEnumerable<(Vector2 Fingertip, float Side, float Turn)> Corners(Box hole, Rect area, bool below, bool needsRoom = false)
    {
        if (below && needsRoom && area.Bottom < RoomBelow)
            yield break;

        var corner = Vector2.Max((hole.Size / 2) - new Vector2(Inset), Vector2.Zero) * new Vector2(TowardsMiddle, 1);
        var (y, turn) = below ? (-corner.Y, FromBelow) : (corner.Y, FromAbove);
        var (x, side) = Across(area.Center.X, corner.X);
        yield return (new(x, y), side, turn);
        if (side > 0 && x == corner.X && area.Center.X - corner.X - Reach >= 0)
            yield return (new(-corner.X, y), -1, turn);
    }

    /// <summary>The middles of the hole's right and left ends, for a hand that comes in level from beside it with room there.</summary>
    static IEnumerable<(Vector2 Fingertip, float Side, float Turn)> Beside(Box hole, Rect area)
    {
        var end = Math.Max((hole.Size.X / 2) - Inset, 0);
        if (area.Right + Reach <= Screen.Width)
            yield return (new(end, 0), 1, FromBeside);
        if (area.Left - Reach >= 0)
            yield return (new(-end, 0), -1, FromBeside);
    }

    Rect? HandOnScreen() =>
        Object.GetAllInChildren<Image>() is [var picture, ..] ? picture.Object.Box.ScreenRect : null;

    void Point((Vector2 Fingertip, float Side, float Turn) corner) => Point(corner.Fingertip, corner.Side, corner.Turn);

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
