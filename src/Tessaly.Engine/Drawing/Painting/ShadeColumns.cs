using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// Pictures one pixel wide that hold the colours of a run of rows of pixels, one pixel of the picture to each row, kept for the
/// frames that draw the same run again. Each has one more pixel of its first and of its last colour at either end, so that a
/// run whose first or last row is only partly covered still lies within the picture.
/// </summary>
sealed class ShadeColumns
{
    /// <summary>How many are kept: a few views' backdrops and panels, which draw the same runs in every frame at rest.</summary>
    const int Kept = 32;

    readonly List<Column> kept = [];
    int oldest;

    sealed record Column(int Hash, SKColor[] Colours, bool IsUpsideDown, SKImage Image);

    /// <summary>The picture of these colours, from its top down; upside down, the first colour comes at its bottom.</summary>
    public SKImage For(ReadOnlySpan<SKColor> colours, bool isUpsideDown)
    {
        var hash = isUpsideDown ? 1 : 0;
        foreach (var colour in colours)
            hash = (hash * 31) + (int)(uint)colour;

        foreach (var column in kept)
        {
            if (column.Hash == hash && column.IsUpsideDown == isUpsideDown && colours.SequenceEqual(column.Colours))
                return column.Image;
        }

        var made = new Column(hash, colours.ToArray(), isUpsideDown, Paint(colours, isUpsideDown));
        if (kept.Count < Kept)
        {
            kept.Add(made);
        }
        else
        {
            kept[oldest].Image.Dispose();
            kept[oldest] = made;
            oldest = (oldest + 1) % Kept;
        }

        return made.Image;
    }

    static SKImage Paint(ReadOnlySpan<SKColor> colours, bool isUpsideDown)
    {
        var pixels = new uint[colours.Length + 2];
        for (var i = 0; i < pixels.Length; i++)
        {
            var colour = colours[Math.Clamp(i - 1, 0, colours.Length - 1)];
            pixels[isUpsideDown ? pixels.Length - 1 - i : i] =
                colour.Red | ((uint)colour.Green << 8) | ((uint)colour.Blue << 16) | ((uint)byte.MaxValue << 24);
        }

        var info = new SKImageInfo(1, pixels.Length, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()), info.RowBytes);
    }
}
