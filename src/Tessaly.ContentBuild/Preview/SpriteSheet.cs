/*
 * Builds a PNG contact sheet in two passes: Arrange gives every sprite a place, then Draw sizes
 * the surface to fit those places and paints into them. Places and assets share one order, which
 * is how they are paired. Both passes take their measures from SizeOf and the same font, so
 * pictures and labels fit the places. The list must not be empty, as Max has no result then.
 */
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.ContentBuild;

/// <summary>Lays sprites out in rows, each over its name, on a ground against which both light and dark art shows.</summary>
static class SpriteSheet
{
    const int Width = 1500;
    const int Gap = 16;
    const int LabelHeight = 22;

    public static byte[] Draw(IReadOnlyList<PackedAsset> assets)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Lato"), 15);
        var places = Arrange(assets, font);
        // A place covers the picture only, so the lowest row needs LabelHeight more for its names.
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)places.Max(place => place.Right) + Gap, (int)places.Max(place => place.Bottom) + LabelHeight + Gap));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x6b, 0x70, 0x88));
        foreach (var (asset, place) in assets.Zip(places))
        {
            var (size, png) = (SizeOf(asset), SpriteKind.PictureOf(asset));
            using var image = SKImage.FromEncodedData(png);
            // A place is as wide as its label if that is wider than the sprite, so the sprite is
            // centred in it.
            var area = SKRect.Create(place.MidX - (size.X / 2), place.Top, size.X, size.Y);
            surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(asset.ShortName, place.MidX, place.Bottom + 17, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        return sheet.Encode().ToArray();
    }

    /// <summary>
    /// Shrinks a large sprite to the 1468 units between the margins and never enlarges a small one:
    /// 2936 by 1000 becomes 1468 by 500. An asset that does not load as a sprite counts as 1 by 1.
    /// </summary>
    static Vector2 SizeOf(PackedAsset asset)
    {
        var size = (asset.Load() as Sprite)?.Size ?? Vector2.One;
        return size * Math.Min(1, (Width - (2 * Gap)) / Math.Max(size.X, size.Y));
    }

    static List<SKRect> Arrange(IReadOnlyList<PackedAsset> assets, SKFont font)
    {
        List<SKRect> places = [];
        float x = Gap, y = Gap;
        foreach (var asset in assets)
        {
            var size = SizeOf(asset);
            var width = Math.Max(size.X, font.MeasureText(asset.ShortName));
            // A new row starts below the lowest picture so far, which keeps rows of uneven height
            // apart. The count check stops an overlong first label from leaving an empty row above
            // it. A sprite 1468 wide just fits: 16 + 1468 + 16 is 1500, not more.
            if (x + width + Gap > Width && places.Count > 0)
                (x, y) = (Gap, places.Max(place => place.Bottom) + LabelHeight + Gap);

            places.Add(SKRect.Create(x, y, width, size.Y));
            x += width + Gap;
        }

        return places;
    }
}
