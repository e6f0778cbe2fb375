namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>How wide the wood of a window's frame is, from its outer edge to the parchment.</summary>
    const float FrameWood = 22;

    /// <summary>
    /// The texts under an object that stand on the wood of a window's or a dialog's frame, where no words belong: the frame's
    /// own ribbon and what its ribbon holds stand there on purpose. A caption that hangs past its button onto the frame reads
    /// as a part of the frame.
    /// </summary>
    public List<string> TextsOnFrames(SceneObject within)
    {
        const float Slack = 2;
        var frames = Shown<Image>().Where(image => image.Object.IsWithin(within) && image.Sprite?.Name == "frame_window").ToList();
        if (frames.Count == 0)
            return [];

        var texts = Shown<Text>()
            .Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && !string.IsNullOrWhiteSpace(Query.TextOf(text.Object))
                && !IsOnARibbon(text.Object))
            .Select(text => (Text: text, Words: Query.TextOf(text.Object), Ink: Seen(text.Object, text.InkScreenRect)))
            .Where(text => !text.Ink.IsEmpty && IsInView(text.Text, text.Ink)).ToList();
        var unseen = Unseen(texts.Select(text => (text.Text, text.Ink)));
        return [.. from text in texts
                   let inner = Rect.Between(text.Ink.Min + new Vector2(Slack), text.Ink.Max - new Vector2(Slack))
                   where frames.Any(frame => inner.Overlaps(frame.Box.ScreenRect) && !IsInside(inner, Inset(frame.Box.ScreenRect, FrameWood))
                       && !unseen.Contains(text.Text))
                   select $"\"{text.Words}\" stands on the wood of a frame"];
    }

    static bool IsOnARibbon(SceneObject text)
    {
        for (var above = text.Parent; above is not null; above = above.Parent)
        {
            if (above.Name == "Ribbon" || above.Get<Image>()?.Sprite?.Name == "ribbon")
                return true;
        }

        return false;
    }

    static Rect Inset(Rect rect, float by) => Rect.Between(rect.Min + new Vector2(by), rect.Max - new Vector2(by));
}
