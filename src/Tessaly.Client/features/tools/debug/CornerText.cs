namespace Tessaly.Client.Tools;

/// <summary>Puts a frame-rate display's text in red at the top-left corner, in the place the display asks for.</summary>
static class CornerText
{
    public static Text Place(SceneObject owner, Rect place, float fontSize = 24)
    {
        var text = owner.GetOrAdd<Text>();
        (text.Color, text.FontSize, text.Wrap) = (Color.Red, fontSize, false);
        text.Box.Anchor = Anchor.TopLeft;
        text.Box.At = new Vector2(place.X, -place.Y);
        text.Box.Size = new Vector2(place.Width, place.Height);
        return text;
    }
}
