using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// A text rasterized once, outline and all. From then on it costs one quad a frame, and it fades as a whole instead of
/// showing its outline through its letters.
/// </summary>
sealed class TextImage
{
    const float LongestSide = 8192;
    const float MostStretch = 1.3f;
    const float MostSquash = 0.5f;
    const float SmoothedSlack = 0.01f;

    SKImage? image;
    TextBlock? shown;
    float lastWanted;

    /// <summary>Pixels to a unit of the text.</summary>
    public float Scale { get; private set; }

    /// <summary>What the image covers, in the units of its block.</summary>
    public SKRect Bounds { get; private set; }

    public int LastDrawn { get; private set; }

    public static bool IsSameScale(float a, float b) => Math.Abs(a - b) <= b * 0.001f;

    /// <summary>
    /// The image to draw at a scale. While the scale is changing, as in a window that pops up, the one at hand is
    /// stretched; an exact one is made once the text has come to rest.
    /// </summary>
    /// <param name="isSmoothed">
    /// Whether the image is smoothed as it is drawn, as a text seen in perspective is. Such a text at rest keeps its image while
    /// its scale stays within a hundredth of it, where letters look the same: the name over a figure that walks towards the
    /// camera changes its scale by a little every frame.
    /// </param>
    public SKImage For(TextBlock block, in TextStyle style, float wanted, float restingScale, bool isSmoothed = false)
    {
        var largest = LongestSide / Math.Max(block.InkBounds.Width, block.InkBounds.Height);
        wanted = Math.Min(wanted, largest);
        var isAtRest = IsSameScale(wanted, lastWanted);
        var moving = Math.Min(Math.Max(wanted, restingScale), largest);
        (lastWanted, LastDrawn) = (wanted, TextImages.Frame);

        // A scale that only wavers, as a name nudged aside does, is served by the image at hand as well as a moving one is,
        // rather than making one at the resting scale and another at its own by turns.
        var serves = isAtRest
            ? IsSameScale(wanted, Scale) || isSmoothed && Math.Abs(wanted - Scale) <= Scale * SmoothedSlack
            : Stretches(moving) || Stretches(wanted);
        if (image is not null && shown == block && serves)
            return image;

        if (image is null)
            TextImages.Keep(this);
        image?.Dispose();
        return image = Rasterize(block, style, isAtRest ? wanted : moving);
    }

    /// <summary>Whether the image at hand may be drawn at a scale while that is still changing.</summary>
    bool Stretches(float scale) => scale <= Scale * MostStretch && scale >= Scale * MostSquash;

    /// <summary>Says that the blocks have changed, so that the next one drawn is rasterized, even if it is the same object.</summary>
    public void Outdate() => shown = null;

    public void Release()
    {
        image?.Dispose();
        (image, shown) = (null, null);
    }

    SKImage Rasterize(TextBlock block, TextStyle style, float scale)
    {
        // Whole pixels from the block's corner, so that the baseline does not move with the letters that stand on it.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(block.InkBounds), outwards: true);
        (shown, Scale, Bounds) = (block, scale, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels));

        return Picture.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            var runs = RunsOf(block, style).ToList();
            using var paint =
                new SKPaint { IsAntialias = true, StrokeWidth = style.Outline * 2, StrokeJoin = SKStrokeJoin.Round };
            if (style.Outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                foreach (var (blob, color) in runs)
                    DrawRun(canvas, blob, paint, style.OutlineColor with { A = style.OutlineColor.A * color.A });
            }

            paint.Style = SKPaintStyle.Fill;
            foreach (var (blob, color) in runs)
            {
                DrawRun(canvas, blob, paint, color);
                blob.Dispose();
            }
        });
    }

    static void DrawRun(SKCanvas canvas, SKTextBlob blob, SKPaint paint, Color color)
    {
        paint.Color = Brush.ToSkia(color);
        canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>The stretches of a line in which face and look stay the same.</summary>
    static IEnumerable<(SKTextBlob Blob, Color Color)> RunsOf(TextBlock block, TextStyle style)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var line in block.Lines)
        {
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var first = block.Letters[start];
                while (end < line.End && block.Letters[end].LooksLike(first))
                    end++;

                using var font = Typeface.NewFont(first.Glyph.Face, first.Size);
                font.SkewX = style.Italic || first.Letter.Look.Italic ? -TextBlock.Slant : 0;
                font.Embolden = first.Glyph.NeedsWeight;
                var (run, left) = (block.Letters[start..end], block.LeftOf(line));
                builder.AddHorizontalRun(
                    [.. run.Select(letter => letter.Glyph.Id)], font, [.. run.Select(letter => left + letter.X)], line.Baseline);
                if (builder.Build() is { } blob)
                    yield return (blob, first.Letter.Look.Color ?? style.Color);
            }
        }
    }
}
