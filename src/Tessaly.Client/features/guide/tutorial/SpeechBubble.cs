namespace Tessaly.Client.Guide;

/// <summary>
/// Keeps the bubble that the guide speaks from, with the girl who stands out of its side and all else on it, wholly a margin
/// inside the window, wherever a lesson or a hint would put it, and clear of what it is told to leave in sight.
/// </summary>
public static class SpeechBubble
{
    public const float Margin = 24;

    /// <summary>How far the bubble stands off what it keeps clear of, so that the two never seem to touch.</summary>
    public const float Gap = 8;

    /// <summary>The sprites of the kit's icon frames, one a quality, which show an item or the slot that awaits one.</summary>
    const string IconFramePrefix = "quality_";

    /// <summary>
    /// Whether a picture is the frame of an icon: a piece of gear, an award, an empty slot. A player looks for those as for
    /// buttons, so the guide's bubble leaves them in sight too.
    /// </summary>
    public static bool IsIconFrame(Image image) => image.Sprite?.Name.StartsWith(IconFramePrefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// Moves the bubble the least that brings the whole of it inside and leaves every one of the places on the screen that
    /// it is given uncovered; what is too big for the window is centred. Where no such place is to be had, it stays inside.
    /// </summary>
    public static void KeepInWindow(Box bubble, IReadOnlyList<Rect>? clearOf = null)
    {
        var parts = Parts(bubble.Object, Vector2.Zero, Vector2.One, [bubble.Rect])
            .Select(part => Rect.Between(bubble.PointToScreen(part.Min), bubble.PointToScreen(part.Max)))
            .Where(part => !part.IsEmpty).ToList();
        if (parts.Count == 0)
            return;

        var shown = parts.Aggregate((one, two) => one.Union(two));
        var inside = new Vector2(Into(shown.Left, shown.Right, Screen.Width), Into(shown.Bottom, shown.Top, Screen.Height));
        var shift = Clear(parts, shown, inside, clearOf ?? []);
        if (shift == Vector2.Zero)
            return;

        // The screen's points to the units of the place that the bubble is put in.
        var (min, max) = (bubble.PointToScreen(bubble.Rect.Min), bubble.PointToScreen(bubble.Rect.Max));
        var scale = Vector2.Abs(max - min) / Vector2.Max(bubble.Rect.Size, new Vector2(1e-3f)) * Vector2.Abs(bubble.Object.LocalScale.AsVector2());
        bubble.At += shift / Vector2.Max(scale, new Vector2(1e-3f));
    }

    /// <summary>How far a span must move to lie a margin inside the room, or to be centred in it when it is too long.</summary>
    static float Into(float low, float high, float room)
    {
        if (high - low > room - (2 * Margin))
            return (room / 2) - ((low + high) / 2);

        return low < Margin ? Margin - low : high > room - Margin ? room - Margin - high : 0;
    }

    /// <summary>
    /// The shortest shift of the parts that keeps them inside, and a gap off every place to leave clear. Such a shift puts
    /// some edge of a part a gap beside an edge of a place, or against the margin, along each way that it moves, so only those
    /// are tried.
    /// </summary>
    static Vector2 Clear(List<Rect> parts, Rect shown, Vector2 inside, IReadOnlyList<Rect> clearOf)
    {
        var near = clearOf.Where(place => !place.IsEmpty).ToList();
        if (!Covers(parts, inside, near))
            return inside;

        var fitsAcross = shown.Width <= Screen.Width - (2 * Margin);
        var fitsUp = shown.Height <= Screen.Height - (2 * Margin);
        List<float> across = fitsAcross ? [0, Margin - shown.Left, Screen.Width - Margin - shown.Right] : [inside.X];
        List<float> up = fitsUp ? [0, Margin - shown.Bottom, Screen.Height - Margin - shown.Top] : [inside.Y];
        foreach (var (part, place) in parts.SelectMany(part => near.Select(place => (part, place))))
        {
            if (fitsAcross)
                across.AddRange([place.Left - Gap - part.Right, place.Right + Gap - part.Left]);
            if (fitsUp)
                up.AddRange([place.Bottom - Gap - part.Top, place.Top + Gap - part.Bottom]);
        }

        const float Slack = 0.01f;
        bool IsInside(Vector2 shift) =>
            (!fitsAcross || (shown.Left + shift.X >= Margin - Slack && shown.Right + shift.X <= Screen.Width - Margin + Slack))
            && (!fitsUp || (shown.Bottom + shift.Y >= Margin - Slack && shown.Top + shift.Y <= Screen.Height - Margin + Slack));

        return across.SelectMany(x => up.Select(y => new Vector2(x, y))).Where(IsInside).OrderBy(shift => shift.LengthSquared())
            .FirstOrDefault(shift => !Covers(parts, shift, near), inside);
    }

    static bool Covers(List<Rect> parts, Vector2 shift, List<Rect> places)
    {
        const float Slack = 0.01f;
        foreach (var part in parts)
        {
            var moved = Rect.Between(part.Min + shift - new Vector2(Gap - Slack), part.Max + shift + new Vector2(Gap - Slack));
            if (places.Any(moved.Overlaps))
                return true;
        }

        return false;
    }

    /// <summary>
    /// What each of the bubble's shown parts covers, in its own space, as they stand at rest: a part that pops in by its own
    /// scale counts at its full size, so that the bubble stays where it is put while it grows.
    /// </summary>
    static List<Rect> Parts(SceneObject part, Vector2 offset, Vector2 scale, List<Rect> parts)
    {
        foreach (var child in part.Children)
        {
            if (!child.ActiveSelf)
                continue;

            var at = offset + (child.LocalPosition.AsVector2() * scale);
            var own = child.Get<Animator>() is null ? scale * child.LocalScale.AsVector2() : scale;
            if (child.Get<Widget>() is not null)
                parts.Add(Rect.Between(at + (child.Box.Rect.Min * own), at + (child.Box.Rect.Max * own)));

            Parts(child, at, own, parts);
        }

        return parts;
    }
}
