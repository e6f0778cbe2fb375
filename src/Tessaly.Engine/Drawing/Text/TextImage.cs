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

    /// <summary>An image of the block shown, at another scale, being painted on another thread.</summary>
    Task<Rasterized>? next;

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
        TakeNext();

        // A scale that only wavers, as a name nudged aside does, is served by the image at hand as well as a moving one is,
        // rather than making one at the resting scale and another at its own by turns.
        var serves = isAtRest
            ? IsSameScale(wanted, Scale) || isSmoothed && Math.Abs(wanted - Scale) <= Scale * SmoothedSlack
            : Stretches(moving) || Stretches(wanted);
        if (image is not null && shown == block && serves)
            return image;

        // A text seen in perspective that has come to rest a little off the scale of its image, as the name over a figure
        // walking slowly towards the camera does, goes on showing that image for the frame or two that painting its new one
        // takes on another thread: they differ by little more than a hundredth.
        if (image is not null && shown == block && isAtRest && isSmoothed)
        {
            next ??= RasterizeElsewhere(block, style, wanted);
            return image;
        }

        if (image is null)
            TextImages.Keep(this);
        LetGoOfNext();
        image?.Dispose();
        return Take(RasterizeHere(block, style, isAtRest ? wanted : moving));
    }

    /// <summary>Done once no image is being painted elsewhere.</summary>
    internal Task Painting => next ?? Task.CompletedTask;

    /// <summary>Whether the image at hand may be drawn at a scale while that is still changing.</summary>
    bool Stretches(float scale) => scale <= Scale * MostStretch && scale >= Scale * MostSquash;

    /// <summary>Says that the blocks have changed, so that the next one drawn is rasterized, even if it is the same object.</summary>
    public void Outdate()
    {
        shown = null;
        LetGoOfNext();
    }

    public void Release()
    {
        image?.Dispose();
        (image, shown) = (null, null);
        LetGoOfNext();
    }

    /// <summary>Shows the image painted elsewhere once it is ready.</summary>
    void TakeNext()
    {
        if (next is not { IsCompletedSuccessfully: true } painted)
            return;

        next = null;
#pragma warning disable RS0030 // It has run to its end, so nothing waits.
        var made = painted.Result;
#pragma warning restore RS0030
        image?.Dispose();
        Take(made);
    }

    SKImage Take(Rasterized made)
    {
        (image, Scale, Bounds) = (made.Image, made.Scale, made.Bounds);
        return image;
    }

    /// <summary>Lets go of an image being painted elsewhere, once it is done: the block that it shows is no longer the one shown.</summary>
    void LetGoOfNext()
    {
        if (next is not { } painting)
            return;

        next = null;
#pragma warning disable RS0030 // Read once the task has run to its end, so nothing waits.
        painting.ContinueWith(static done => done.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
#pragma warning restore RS0030
    }

    Rasterized RasterizeHere(TextBlock block, in TextStyle style, float scale)
    {
        shown = block;
        var (pixels, runs) = Prepare(block, style, scale);
        return Paint(pixels, runs, style, scale);
    }

    /// <summary>
    /// Paints the block at a scale on another thread. Its letters are set in runs here, as the block may be filled anew after
    /// this frame; the runs themselves are never changed.
    /// </summary>
    static Task<Rasterized> RasterizeElsewhere(TextBlock block, TextStyle style, float scale)
    {
        var (pixels, runs) = Prepare(block, style, scale);
        return Task.Run(() => Paint(pixels, runs, style, scale));
    }

    // Whole pixels from the block's corner, so that the baseline does not move with the letters that stand on it.
    static (SKRectI Pixels, List<(SKTextBlob Blob, Color Color)> Runs) Prepare(TextBlock block, in TextStyle style, float scale) =>
        (SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(block.InkBounds), outwards: true), RunsOf(block, style));

    static Rasterized Paint(SKRectI pixels, List<(SKTextBlob Blob, Color Color)> runs, TextStyle style, float scale)
    {
        var image = Picture.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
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
        return new Rasterized(image, scale, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels));
    }

    static void DrawRun(SKCanvas canvas, SKTextBlob blob, SKPaint paint, Color color)
    {
        paint.Color = Brush.ToSkia(color);
        canvas.DrawText(blob, 0, 0, paint);
    }

    readonly record struct Rasterized(SKImage Image, float Scale, SKRect Bounds);

    /// <summary>The stretches of a line in which face and look stay the same.</summary>
    static List<(SKTextBlob Blob, Color Color)> RunsOf(TextBlock block, in TextStyle style)
    {
        var runs = new List<(SKTextBlob Blob, Color Color)>(block.Lines.Count);
        var letters = block.Letters;
        using var builder = new SKTextBlobBuilder();
        foreach (var line in block.Lines)
        {
            var left = block.LeftOf(line);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var first = letters[start];
                while (end < line.End && letters[end].LooksLike(first))
                    end++;

                using var font = Typeface.NewFont(first.Glyph.Face, first.Size);
                font.SkewX = style.Italic || first.Letter.Look.Italic ? -TextBlock.Slant : 0;
                font.Embolden = first.Glyph.NeedsWeight;
                AddRun(builder, font, letters, start, end, left, line.Baseline);
                if (builder.Build() is { } blob)
                    runs.Add((blob, first.Letter.Look.Color ?? style.Color));
            }
        }

        return runs;
    }

    /// <summary>Adds the glyphs of some letters of a line, placed from its left edge, as one run of one font.</summary>
    static void AddRun(SKTextBlobBuilder builder, SKFont font, List<PlacedLetter> letters, int start, int end, float left, float baseline)
    {
        const int OnTheStack = 256;
        var count = end - start;
        var glyphs = count <= OnTheStack ? stackalloc ushort[count] : new ushort[count];
        var places = count <= OnTheStack ? stackalloc float[count] : new float[count];
        for (var i = 0; i < count; i++)
            (glyphs[i], places[i]) = (letters[start + i].Glyph.Id, left + letters[start + i].X);
        builder.AddHorizontalRun(glyphs, font, places, baseline);
    }
}
