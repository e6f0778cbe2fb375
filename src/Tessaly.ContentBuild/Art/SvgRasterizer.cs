/*
 * Turns SVG drawings into PNG bytes with a sprite's shape. Rasterize parses the drawing within a
 * room, chooses the frame to cut out, draws it at the wanted density and packs the result. Draw
 * and Extent also serve portraits, which bring a picture of their own. Room and frame share the
 * drawing's coordinates, and the picture's own 0,0 lies at the room's top left corner.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tessaly.ContentBuild;

/// <summary>Draws a sprite's SVG into the bytes that a bundle holds.</summary>
static class SvgRasterizer
{
    /// <summary>Raise it when the same drawing comes out differently, so that cached pictures are drawn again.</summary>
    public const int Version = 1;

    const int LargestSide = 4096;

    // A group has no size of its own: it is drawn in this room around its origin, then cut to what shows.
    static readonly SKRect GroupRoom = new(-1024, -1024, 1024, 1024);

    public static byte[] Rasterize(SvgDrawing drawing)
    {
        var settings = drawing.Settings;
        var viewBox = settings.Find("viewBox");
        var room = viewBox is null ? GroupRoom
            : viewBox.As<float[]>() is [var x, var y, > 0 and var width, > 0 and var height] ? SKRect.Create(x, y, width, height)
            : throw viewBox.Error("expected x, y, width and height.");

        using var svg = new SKSvg();
        var picture = Parse(svg, drawing, room);
        var frame = viewBox is null ? Extent(picture, room) ?? throw settings.Error($"\"{drawing.Name}\" draws nothing.") : room;
        // The density gives way when the longer side would pass the limit: a frame 4000 wide gets
        // 4096 / 4000 = 1.024 instead of 2.
        var density = Math.Min(settings.Get("density", 2f), LargestSide / Math.Max(frame.Width, frame.Height));
        using var bitmap = Draw(picture, room, frame, density);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))
            ?? throw settings.Error("Encoding failed.");

        // A group without a pivot turns around the drawing's 0,0. An origin, if given, wins over a
        // pivot.
        var origin = settings.Get<Vector2?>("origin", viewBox is null && !settings.Has("pivot") ? Vector2.Zero : null);
        // SVG counts y downwards and the pivot counts from the bottom. With a frame from -10 to 30
        // across, an origin at x 0 gives 10 / 40 = 0.25.
        var pivot = origin is { } point
            ? new Vector2((point.X - frame.Left) / frame.Width, (frame.Bottom - point.Y) / frame.Height)
            : settings.Get("pivot", new Vector2(0.5f));
        var shape = new SpriteShape(new Vector2(frame.Width, frame.Height), pivot, Border(settings), settings.Get("units", 100f));
        return SpriteKind.Pack(shape, png.AsSpan());
    }

    static SKPicture Parse(SKSvg svg, SvgDrawing drawing, SKRect room)
    {
        try
        {
            // Whatever the parser throws becomes a content error at the sprite, which the build
            // can note before it goes on.
            return svg.FromSvg(drawing.Document(room.Left, room.Top, room.Width, room.Height))
                ?? throw new FormatException("It is empty.");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw drawing.Settings.Error($"\"{drawing.Name}\" cannot be drawn. {error.Message}");
        }
    }

    /// <summary>
    /// Four numbers are written left, top, right, bottom, but Edges takes left, bottom, right, top:
    /// 1 2 3 4 becomes 1, 4, 3, 2.
    /// </summary>
    static Engine.Drawing.Edges Border(Markup settings) => settings.Get<float[]>("slice", [0]) switch
    {
        [var all] => new(all, all, all, all),
        [var across, var upright] => new(across, upright, across, upright),
        [var left, var top, var right, var bottom] => new(left, bottom, right, top),
        _ => throw settings.Require("slice").Error("expected one, two or four numbers."),
    };

    /// <summary>
    /// The caller must dispose the bitmap.
    /// </summary>
    internal static SKBitmap Draw(SKPicture picture, SKRect room, SKRect frame, float density)
    {
        var (width, height) =
            (Math.Max(1, (int)MathF.Round(frame.Width * density)), Math.Max(1, (int)MathF.Round(frame.Height * density)));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the rounded size, so that the frame fills the bitmap exactly: 10.3
        // units at density 2 make 21 pixels, not 20.6.
        canvas.Scale(width / frame.Width, height / frame.Height);
        canvas.Translate(room.Left - frame.Left, room.Top - frame.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// The part of the room that is drawn on, with a clear rim so that edges stay smooth when the sprite turns.
    /// </summary>
    internal static SKRect? Extent(SKPicture picture, SKRect room)
    {
        // At density 1 a pixel is a unit, so pixel indices serve as distances from the room's
        // corner.
        using var bitmap = Draw(picture, room, room, 1);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (first, last) = (pixels.IndexOfAnyExcept(0u), pixels.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return null;

        // Top and bottom follow from the first and last drawn pixel. Left and right start at the
        // wrong ends, so that the first drawn row replaces them.
        var (left, top, right, bottom) = (bitmap.Width, first / bitmap.Width, 0, last / bitmap.Width);
        for (var y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }

        // The far sides add 2, one for the pixel itself and one for the rim: a lone pixel in
        // column 5 gives 4 to 7.
        return new SKRect(room.Left + left - 1, room.Top + top - 1, room.Left + right + 2, room.Top + bottom + 2);
    }
}
