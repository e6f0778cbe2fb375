/*
 * Draws a tree of vector shapes on a Skia canvas. Painting, collecting dye names and preparing
 * bounds all recurse through the details. Colours stay names until painting looks them up in a
 * palette, so one tree can be painted in different dyes.
 */
using SkiaSharp;

namespace Tessaly.Engine.Animation;

/// <summary>A filled and outlined path, with y down as in SVG. Its details are painted inside it, beneath its outline.</summary>
sealed record Shape(SKPath Path, string? Fill, string Stroke, float Line, float Blur, Shape[] Details)
{
    const float BlurReach = 3;

    /// <summary>
    /// Details add nothing here, as they are clipped to the path.
    /// </summary>
    public SKRect Bounds => SKRect.Inflate(Path.TightBounds, Margin, Margin);

    /// <summary>
    /// A name used twice is listed twice.
    /// </summary>
    public IEnumerable<string> DyeNames =>
        new[] { Fill, Stroke }.OfType<string>().Concat(Details.SelectMany(detail => detail.DyeNames));

    /// <summary>
    /// Half the outline lies outside the path: a line of 4 with a blur of 2 gives 2 + 6 = 8.
    /// </summary>
    float Margin => Line / 2 + Blur * BlurReach;

    public static Shape WithBoundsKnown(Shape shape)
    {
        // Skia works bounds out when first asked and caches them in the path.
        _ = shape.Path.Bounds;
        Array.ForEach(shape.Details, detail => WithBoundsKnown(detail));
        return shape;
    }

    public void Paint(SKCanvas canvas, Palette palette)
    {
        if (Fill is not null)
            Paint(canvas, palette.Find(Fill), SKPaintStyle.Fill);

        canvas.Save();
        canvas.ClipPath(Path, antialias: true);
        foreach (var detail in Details)
            detail.Paint(canvas, palette);
        // Lifts the clip, which would cut off the outline's outer half.
        canvas.Restore();

        // Skia draws a stroke of width 0 as a hairline, not as nothing.
        if (Line > 0)
            Paint(canvas, palette.Find(Stroke), SKPaintStyle.Stroke);
    }

    void Paint(SKCanvas canvas, Dye? dye, SKPaintStyle style)
    {
        // A null dye gives default colours instead of throwing.
        var (top, bottom) = dye.GetValueOrDefault();
        var area = Path.TightBounds;
        using var shading = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [Brush.ToSkia(top), Brush.ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            StrokeWidth = Line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Shader = shading,
            MaskFilter = blur,
        };
        canvas.DrawPath(Path, paint);
    }
}
