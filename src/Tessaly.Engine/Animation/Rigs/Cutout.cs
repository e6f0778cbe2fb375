using SkiaSharp;

namespace Tessaly.Engine.Animation;

/// <summary>One rigid piece of a figure. It becomes pixels when it is first drawn, once for all who dye it alike.</summary>
sealed class Cutout(Shape[] shapes)
{
    /// <summary>Picture pixels to a drawn pixel.</summary>
    const int Density = 2;

    readonly Dictionary<string, Sprite> sprites = [];

    // A path works out its bounds when first asked, which two threads must not do at once. Asked here, on the main thread,
    // the pieces can then be painted side by side.
    readonly Shape[] shapes = [.. shapes.Select(Shape.WithBoundsKnown)];

    public string[] DyeNames { get; } = [.. shapes.SelectMany(shape => shape.DyeNames).Distinct()];

    /// <summary>A sprite that pivots on the piece's joint and is measured in drawn pixels.</summary>
    public Sprite Dyed(Palette palette)
    {
        var key = string.Concat(DyeNames.Select(palette.Find));
        if (!sprites.TryGetValue(key, out var sprite))
            sprites[key] = sprite = Paint(palette);
        return sprite;
    }

    Sprite Paint(Palette palette)
    {
        // A clear rim lets the edge of a turned piece be smoothed like the rest of it.
        const int Rim = 3;
        var drawn = shapes.Select(shape => shape.Bounds).Aggregate(SKRect.Union);
        var area = SKRectI.Ceiling(SKRect.Inflate(drawn, Rim, Rim), outwards: true);
        // The pieces of figures are drawn in runs, many to a figure, so they share pages in graphics memory.
        var picture = new Picture(() => Picture.Paint(area.Width * Density, area.Height * Density, Draw)) { SharesPages = true };
        var size = new Vector2(area.Width, area.Height);
        var joint = new Vector2(-area.Left, area.Bottom);
        return new(nameof(Cutout), picture, size) { Pivot = joint / size, PixelsPerUnit = 1 };

        void Draw(SKCanvas canvas)
        {
            canvas.Scale(Density);
            canvas.Translate(-area.Left, -area.Top);
            foreach (var shape in shapes)
                shape.Paint(canvas, palette);
        }
    }
}
