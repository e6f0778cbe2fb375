using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// Where a large picture is clear, in square cells, and from which row down it is solid all across. A software rasterizer
/// works out every pixel that a draw covers, so the clear cells of a backdrop's trees are better not drawn at all, and what
/// lies behind its solid ground need not be drawn either.
/// </summary>
sealed class InkMap
{
    /// <summary>The side of a cell, in pixels of the picture.</summary>
    public const int Cell = 64;

    /// <summary>Smaller pictures are drawn whole: the few pixels that a map would save do not pay for the extra draws.</summary>
    const int SmallestArea = 256 * 256;

    const uint Opaque = 0xFF000000;

    readonly bool[] inked;

    InkMap(int width, int height)
    {
        (Width, Height) = (width, height);
        (Columns, Rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        inked = new bool[Columns * Rows];
    }

    public int Width { get; }
    public int Height { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The first row from which every row to the bottom is opaque from edge to edge; the height if there is none.</summary>
    public int SolidFrom { get; private set; }

    /// <summary>
    /// The first row whose smoothing reads solid rows only: the first solid row is smoothed with the one above it.
    /// </summary>
    public int SmoothlySolidFrom => Math.Min(SolidFrom + 1, Height);

    /// <summary>Whether some rows at the bottom are solid even where they are smoothed.</summary>
    public bool HasSolidRows => SmoothlySolidFrom < Height;

    /// <summary>Whether any cell is clear all over, so that drawing by cells saves anything.</summary>
    public bool HasClearCells { get; private set; }

    /// <summary>
    /// Whether a cell, counted from the top left, has a pixel that is not clear within it or next to it. Smoothing at a cell's
    /// edge reads one pixel past it, so a cell beside ink is drawn even if it is clear itself.
    /// </summary>
    public bool IsInked(int column, int row) => inked[row * Columns + column];

    /// <summary>The map of a large picture; none for a small one or for pixels it cannot read.</summary>
    public static InkMap? Of(SKImage image)
    {
        if (image.Width * image.Height < SmallestArea)
            return null;

        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
            return null;

        var map = new InkMap(image.Width, image.Height);
        map.Read(pixels);
        return map;
    }

    void Read(SKPixmap pixels)
    {
        // Both byte orders keep the opacity in the last byte, and a clear pixel is all zeros.
        var bytes = pixels.GetPixelSpan();
        var rowInk = new bool[Columns];
        for (var y = 0; y < Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes, Width * 4));
            for (var column = 0; column < Columns; column++)
            {
                var from = Math.Max(column * Cell - 1, 0);
                var to = Math.Min((column + 1) * Cell + 1, Width);
                rowInk[column] = row[from..to].IndexOfAnyExcept(0u) >= 0;
            }

            // A row of pixels also counts for the cells above and below that it borders.
            for (var cellRow = Math.Max((y - 1) / Cell, 0); cellRow <= Math.Min((y + 1) / Cell, Rows - 1); cellRow++)
            {
                for (var column = 0; column < Columns; column++)
                    inked[cellRow * Columns + column] |= rowInk[column];
            }
        }

        HasClearCells = Array.IndexOf(inked, false) >= 0;
        SolidFrom = Height;
        while (SolidFrom > 0 && IsSolid(MemoryMarshal.Cast<byte, uint>(bytes.Slice((SolidFrom - 1) * pixels.RowBytes, Width * 4))))
            SolidFrom--;
    }

    static bool IsSolid(ReadOnlySpan<uint> row) => row.IndexOfAnyInRange(0u, Opaque - 1) < 0;
}
