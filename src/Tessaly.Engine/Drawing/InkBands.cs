using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// Where a small picture is not clear, as bands of whole rows, each as wide as what is not clear in its rows and one pixel
/// more all around, as far as smoothing reads. A software rasterizer works out every pixel that a draw covers, clear or not,
/// and a figure's limb or weapon that lies aslant leaves much of its rectangle clear. But each band is a draw of its own, and
/// along the seam between two bands the rasterizer works out a strip of pixels twice, so rows share a band until a band of
/// their own would leave out more clear pixels than that costs.
/// </summary>
sealed class InkBands
{
    /// <summary>
    /// What a band costs beside the pixels it covers, in pixels of the picture: the draw, and the strip of rows along its seam
    /// that the rasterizer works out again, for each column of the band. A picture is drawn at up to twice its size or at
    /// little more than half of it, as its halvings are chosen. Measured in a crowded town, cheaper bands saved the driver's
    /// threads a little more, but cost the thread that draws as much again.
    /// </summary>
    const int DrawCost = 1024, SeamRows = 8;

    /// <summary>How many rows a band may take at most, which keeps finding them quick in a tall picture.</summary>
    const int TallestBand = 512;

    public static readonly InkBands None = new([], SKRectI.Empty);

    readonly SKRectI[] bands;

    InkBands(SKRectI[] bands, SKRectI bounds) => (this.bands, Bounds) = (bands, bounds);

    /// <summary>Where the picture is not clear, and one pixel more all around; empty if it is clear all over.</summary>
    public SKRectI Bounds { get; }

    /// <summary>The bands from the top down, in pixels of the picture counted from its top left; none if it is clear all over.</summary>
    public ReadOnlySpan<SKRectI> Bands => bands;

    /// <summary>Whether drawing the bands leaves out anything of the bounds.</summary>
    public bool IsBanded => bands.Length > 1;

    /// <summary>The whole of a picture whose pixels cannot be read, in one band.</summary>
    public static InkBands Whole(int width, int height) => new([SKRectI.Create(width, height)], SKRectI.Create(width, height));

    /// <summary>The bands of a picture in main memory. Any thread may ask.</summary>
    public static InkBands Of(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
            return Whole(picture.Width, picture.Height);

        // The pieces of figures that come on are banded in the frame, which leaves no garbage for them.
        var (width, height) = (picture.Width, picture.Height);
        var rented = ArrayPool<int>.Shared.Rent(height * 6 + 2);
        try
        {
            return Of(pixels, width, height, rented.AsSpan(0, height * 6 + 2));
        }
        finally
        {
            ArrayPool<int>.Shared.Return(rented);
        }
    }

    static InkBands Of(SKPixmap pixels, int width, int height, Span<int> room)
    {
        var left = room[..height];
        var right = room.Slice(height, height);
        var from = room.Slice(2 * height, height);
        var to = room.Slice(3 * height, height);
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            // Both byte orders keep the opacity in the last byte, and a clear pixel is all zeros.
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes, width * 4));
            (left[y], right[y]) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u) + 1);
        }

        // Smoothing reads a pixel to each side, and the rows above and below.
        for (var y = 0; y < height; y++)
        {
            var (least, most) = (width, 0);
            for (var near = Math.Max(y - 1, 0); near <= Math.Min(y + 1, height - 1); near++)
            {
                if (left[near] >= 0)
                    (least, most) = (Math.Min(least, left[near]), Math.Max(most, right[near]));
            }

            (from[y], to[y]) = least < most ? (Math.Max(least - 1, 0), Math.Min(most + 1, width)) : (0, 0);
        }

        return Group(from, to, room.Slice(4 * height, height + 1), room.Slice(5 * height + 1, height + 1));
    }

    /// <summary>
    /// Puts the rows into the bands that cost least in all, given where each row's ink begins and ends; a row without any
    /// goes into no band.
    /// </summary>
    /// <param name="cost">Room for what the best bands of the rows down to each row cost.</param>
    /// <param name="start">Room for where the last of those bands starts.</param>
    static InkBands Group(ReadOnlySpan<int> from, ReadOnlySpan<int> to, Span<int> cost, Span<int> start)
    {
        var height = from.Length;
        cost[0] = 0;
        for (var end = 1; end <= height; end++)
        {
            // The rows from a start up to this end go into one band, after the best way to band the rows above the start.
            cost[end] = int.MaxValue;
            var (least, most) = (int.MaxValue, 0);
            for (var first = end - 1; first >= Math.Max(end - TallestBand, 0); first--)
            {
                if (to[first] > from[first])
                    (least, most) = (Math.Min(least, from[first]), Math.Max(most, to[first]));

                var width = Math.Max(most - least, 0);
                var band = width == 0 ? 0 : width * (end - first + SeamRows) + DrawCost;
                if (cost[first] + band < cost[end])
                    (cost[end], start[end]) = (cost[first] + band, first);
            }
        }

        var count = 0;
        for (var end = height; end > 0; end = start[end])
            count += IsInked(from, to, start[end], end) ? 1 : 0;
        if (count == 0)
            return None;

        var bands = new SKRectI[count];
        for (var end = height; end > 0; end = start[end])
        {
            var (least, most) = (int.MaxValue, 0);
            for (var row = start[end]; row < end; row++)
            {
                if (to[row] > from[row])
                    (least, most) = (Math.Min(least, from[row]), Math.Max(most, to[row]));
            }

            if (least < most)
                bands[--count] = new SKRectI(least, start[end], most, end);
        }

        var bounds = bands[0];
        foreach (var band in bands)
            bounds.Union(band);
        return new InkBands(bands, bounds);
    }

    static bool IsInked(ReadOnlySpan<int> from, ReadOnlySpan<int> to, int first, int end)
    {
        for (var row = first; row < end; row++)
        {
            if (to[row] > from[row])
                return true;
        }

        return false;
    }
}
