using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>The logical screen. Its points run from (0, 0) at the bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The share of the window's resolution at which frames are drawn; less than 1 trades sharpness for speed.</summary>
    public static float Quality { get; set; } = 1;

    /// <summary>Draws the scene as it stands into a picture, one pixel a point.</summary>
    public static Picture Capture() => Capture(Area);

    /// <summary>Draws a part of the screen into a picture; with a camera, only what that camera sees.</summary>
    public static Picture Capture(Rect area, Camera? camera = null, float density = 1) =>
        new(Picture.Paint((int)MathF.Round(area.Width * density), (int)MathF.Round(area.Height * density), canvas =>
        {
            var (left, top) = (-area.X, area.Top - Height);
            canvas.Clear(SKColors.Black);
            FrameDrawer.Draw(canvas, SKRect.Create(left * density, top * density, Width * density, Height * density), camera);
        }));
}
