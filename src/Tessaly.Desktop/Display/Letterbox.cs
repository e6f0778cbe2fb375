namespace Tessaly.Desktop;

/// <summary>Where the logical screen lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox(SKRect Area)
{
    public static Letterbox Within(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Screen.Size * scale;
        return new Letterbox(
            SKRect.Create(MathF.Round((width - size.X) / 2), MathF.Round((height - size.Y) / 2), size.X, size.Y));
    }

    float Scale => Area.Height / Screen.Height;

    public Vector2 ToScreen(Vector2 inWindow) => new Vector2(inWindow.X - Area.Left, Area.Bottom - inWindow.Y) / Scale;

    public SKRect ToWindow(Rect onScreen) => SKRect.Create(
        Area.Left + onScreen.Left * Scale, Area.Bottom - onScreen.Top * Scale, onScreen.Width * Scale, onScreen.Height * Scale);
}
