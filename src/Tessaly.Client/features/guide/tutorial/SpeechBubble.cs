namespace Tessaly.Client.Guide;

/// <summary>
/// Keeps the bubble that the guide speaks from, with the girl who stands out of its side and all else on it, wholly a margin
/// inside the window, wherever a lesson or a hint would put it.
/// </summary>
public static class SpeechBubble
{
    public const float Margin = 24;

    /// <summary>Moves the bubble the least that brings the whole of it inside; what is too big for the window is centred.</summary>
    public static void KeepInWindow(Box bubble)
    {
        var reach = Reach(bubble.Object, Vector2.Zero, Vector2.One, bubble.Rect);
        var (min, max) = (bubble.PointToScreen(reach.Min), bubble.PointToScreen(reach.Max));
        var shown = Rect.Between(min, max);
        var shift = new Vector2(Into(shown.Left, shown.Right, Screen.Width), Into(shown.Bottom, shown.Top, Screen.Height));
        if (shift == Vector2.Zero || shown.IsEmpty)
            return;

        // The screen's points to the units of the place that the bubble is put in.
        var scale = Vector2.Abs(max - min) / reach.Size * Vector2.Abs(bubble.Object.LocalScale.AsVector2());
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
    /// What the bubble's shown parts cover, in its own space, as they stand at rest: a part that pops in by its own scale counts
    /// at its full size, so that the bubble stays where it is put while it grows.
    /// </summary>
    static Rect Reach(SceneObject part, Vector2 offset, Vector2 scale, Rect reach)
    {
        foreach (var child in part.Children)
        {
            if (!child.ActiveSelf)
                continue;

            var isWidget = child.Get<Widget>() is not null;
            var rect = isWidget ? child.Box.Rect : default;
            var at = offset + (child.LocalPosition.AsVector2() * scale);
            var own = child.Get<Animator>() is null ? scale * child.LocalScale.AsVector2() : scale;
            if (isWidget)
                reach = reach.Union(Rect.Between(at + (rect.Min * own), at + (rect.Max * own)));

            reach = Reach(child, at, own, reach);
        }

        return reach;
    }
}
