using SkiaSharp;

namespace Tessaly.Benchmarks;

/// <summary>Stand-ins for the game's art, so that the engine's figures do not move when the content does.</summary>
static class SampleArt
{
    public const int Side = 64;

    /// <summary>A coloured disc, as a PNG file of so many pixels to a point.</summary>
    public static byte[] DiscFile(int hue, int density)
    {
        var radius = Side * density / 2;
        using var surface = SKSurface.Create(new SKImageInfo(2 * radius, 2 * radius));
        using var paint = new SKPaint { Color = SKColor.FromHsv(hue, 70, 90), IsAntialias = true };
        surface.Canvas.DrawCircle(radius, radius, radius - 1, paint);
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return file.ToArray();
    }

    public static Sprite Disc(int hue) => new($"disc{hue}", () => DiscFile(hue, density: 2), new Vector2(Side));
}
