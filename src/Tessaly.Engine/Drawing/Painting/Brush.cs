using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>Turns inks into the one paint that all drawing shares, touching it only where it has to change.</summary>
sealed class Brush
{
    const int MostFilters = 1024;

    static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);
    static readonly Recolouring Unchanged = new(SKColors.White, SKColors.Black, Grey: false);

    readonly SKPaint paint = new();
    readonly Dictionary<Recolouring, SKColorFilter> filters = [];
    Recolouring recolouring = Unchanged;
    SKColor color = SKColors.Black;
    SKBlendMode blending = SKBlendMode.SrcOver;

    public Vector3 ViewTint { get; set; } = Vector3.One;
    public float FogAmount { get; set; }

    /// <param name="opaque">Whether what is drawn covers every pixel that it touches, as a picture without clear pixels does.</param>
    public SKPaint For(in Ink ink, float alpha, bool opaque = false)
    {
        Recolour(RecolouringOf(ink));

        var wanted = SKColors.White.WithAlpha(ToByte(ink.Tint.A * alpha));
        if (color != wanted)
            paint.Color = color = wanted;

        // What fully covers its pixels replaces them: the same as laying it over them, but a software rasterizer then
        // neither reads them nor works on what an earlier draw left in a stretch that it covers whole.
        var covers = opaque && wanted.Alpha == byte.MaxValue;
        var mode = ink.Additive ? SKBlendMode.Plus : covers ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (blending != mode)
            paint.BlendMode = blending = mode;
        return paint;
    }

    /// <summary>
    /// Paints in one opaque colour, as a picture of that colour all over is painted with <see cref="For"/>: the ink recolours
    /// it alike, and the opacity is that of the ink.
    /// </summary>
    public SKPaint For(in Ink ink, float alpha, SKColor solid)
    {
        For(ink, alpha, opaque: true);
        paint.Color = solid.WithAlpha(color.Alpha);

        // No opacity of white is this colour, so the next picture sets its own again.
        color = default;
        return paint;
    }

    public static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static SKColor ToSkia(Vector3 rgb) => new(ToByte(rgb.X), ToByte(rgb.Y), ToByte(rgb.Z));

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    Recolouring RecolouringOf(in Ink ink)
    {
        var flash = Math.Clamp(ink.Flash, 0, 1);
        var factor = Rgb(ink.Tint) * (1 - flash) * (1 - FogAmount);
        var haze = ink.Additive ? Vector3.Zero : Rgb(Fog.Current.Color);
        var offset = Vector3.Lerp(new Vector3(flash), haze, FogAmount);
        return new Recolouring(ToSkia(factor * ViewTint), ToSkia(offset * ViewTint), ink.Grey);
    }

    void Recolour(Recolouring wanted)
    {
        if (recolouring == wanted)
            return;

        recolouring = wanted;
        paint.ColorFilter = wanted == Unchanged ? null : FilterFor(wanted);
    }

    SKColorFilter FilterFor(Recolouring key)
    {
        if (filters.TryGetValue(key, out var known))
            return known;

        if (filters.Count == MostFilters)
        {
            foreach (var filter in filters.Values)
                filter.Dispose();
            filters.Clear();
        }

        return filters[key] = key.Grey ? NewMatrixFilter(key) : NewBlendFilter(key);
    }

    /// <summary>Multiplies the colour by the factor and adds the offset, in two blends of premultiplied pixels.</summary>
    /// <remarks>
    /// A colour matrix does the same on unpremultiplied pixels, which costs a software rasterizer a division and a
    /// multiplication by the opacity in every pixel of every hazy picture. Here the offset is laid over the pixel with the
    /// opacity of its largest channel, which leaves that much less of the pixel's own colour, so the factor is divided by the
    /// share that is left beforehand. That never exceeds 1, as tint, flash and haze together never make more than white.
    /// </remarks>
    static SKColorFilter NewBlendFilter(Recolouring key)
    {
        if (key.Offset == SKColors.Black)
            return SKColorFilter.CreateBlendMode(key.Factor, SKBlendMode.Modulate);

        SKColorF factor = key.Factor, offset = key.Offset;
        var cover = Math.Max(offset.Red, Math.Max(offset.Green, offset.Blue));
        var over = new SKColorF(offset.Red / cover, offset.Green / cover, offset.Blue / cover, cover);
        var laid = SKColorFilter.CreateBlendMode((SKColor)over, SKBlendMode.SrcATop);
        var left = 1 - cover;
        var kept = left <= 0 ? SKColors.White : (SKColor)new SKColorF(
            Math.Min(factor.Red / left, 1), Math.Min(factor.Green / left, 1), Math.Min(factor.Blue / left, 1));
        if (kept == SKColors.White)
            return laid;

        using var tinted = SKColorFilter.CreateBlendMode(kept, SKBlendMode.Modulate);
        using (laid)
            return SKColorFilter.CreateCompose(laid, tinted);
    }

    static SKColorFilter NewMatrixFilter(Recolouring key)
    {
        SKColorF factor = key.Factor, offset = key.Offset;
        var red = (key.Grey ? Luminance : new Vector3(1, 0, 0)) * factor.Red;
        var green = (key.Grey ? Luminance : new Vector3(0, 1, 0)) * factor.Green;
        var blue = (key.Grey ? Luminance : new Vector3(0, 0, 1)) * factor.Blue;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, offset.Red,
            green.X, green.Y, green.Z, 0, offset.Green,
            blue.X, blue.Y, blue.Z, 0, offset.Blue,
            0, 0, 0, 1, 0,
        ]);
    }

    readonly record struct Recolouring(SKColor Factor, SKColor Offset, bool Grey);
}
