using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// One glyph of one face; its advance and the bounds of its shape are for a font size of 1. Each is made once and shared by
/// every letter that shows it.
/// </summary>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance, SKRect Bounds, bool NeedsWeight);

/// <summary>A weight of the game's font, with the faces that stand in for the characters it lacks.</summary>
sealed class Typeface
{
    const float MeasuringSize = 256;
    const int MiddleDot = '\u00B7';

    /// <summary>A character that only an East Asian face draws, by which such a face is known.</summary>
    const int Ideograph = '\u4E2D';

    static readonly string[] Families = ["Lato", "WenQuanYi Micro Hei", "sans-serif"];
    static readonly Dictionary<(SKTypeface, ushort, ushort), float> Kernings = [];
    static readonly Typeface Body = new(SKFontStyleWeight.Bold);
    static readonly Typeface Title = new(SKFontStyleWeight.Black);

    readonly SKFontStyle style;
    readonly List<SKFont> fonts;
    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Dictionary<int, Glyph> eastAsianGlyphs = [];

    Typeface(SKFontStyleWeight weight)
    {
        style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var installed = Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>().ToList();

        // A machine without the first choice should not write Latin letters in the East Asian face.
        if (installed.FirstOrDefault()?.FamilyName.StartsWith(Families[0], StringComparison.Ordinal) != true)
            installed.Insert(0, SKTypeface.FromFamilyName(null, style));
        fonts = [.. installed.Select(face => NewFont(face, MeasuringSize))];
    }

    public static Typeface Of(FontKind kind, bool bold) => bold || kind == FontKind.Title ? Title : Body;

    /// <summary>An unhinted font, whose text measures the same at every scale.</summary>
    public static SKFont NewFont(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    /// <summary>The glyph of a character; among ideographs, a mark that both scripts share comes from the East Asian face.</summary>
    public Glyph GlyphOf(int codePoint, bool amongIdeographs = false)
    {
        var cache = amongIdeographs && IsShared(codePoint) ? eastAsianGlyphs : glyphs;
        if (!cache.TryGetValue(codePoint, out var glyph))
            cache[codePoint] = glyph = cache == eastAsianGlyphs ? FindEastAsian(codePoint) : Find(codePoint);
        return glyph;
    }

    /// <summary>Whether East Asian writing has a form of its own for a mark that a Latin face draws as well: the middle dot.</summary>
    public static bool IsShared(int codePoint) => codePoint == MiddleDot;

    /// <summary>What to add to the advance of a glyph that another follows, for a font size of 1.</summary>
    public static float Kerning(Glyph first, Glyph second)
    {
        if (first.Face != second.Face)
            return 0;

        var key = (first.Face, first.Id, second.Id);
        if (!Kernings.TryGetValue(key, out var kerning))
        {
            var units = first.Face.GetKerningPairAdjustments([first.Id, second.Id]).FirstOrDefault();
            Kernings[key] = kerning = (float)units / Math.Max(first.Face.UnitsPerEm, 1);
        }

        return kerning;
    }

    Glyph Find(int codePoint) => Measure(fonts.Find(font => font.ContainsGlyph(codePoint)) ?? AskSystem(codePoint) ?? fonts[0], codePoint);

    Glyph FindEastAsian(int codePoint) =>
        fonts.Find(font => font.ContainsGlyph(Ideograph) && font.ContainsGlyph(codePoint)) is { } font ? Measure(font, codePoint) : Find(codePoint);

    static Glyph Measure(SKFont font, int codePoint)
    {
        var id = font.GetGlyph(codePoint);
        var isLight = font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        var advance = font.MeasureText([id], out var bounds);
        const float share = 1 / MeasuringSize;
        return new Glyph(font.Typeface, id, advance * share, SKMatrix.CreateScale(share, share).MapRect(bounds), isLight);
    }

    SKFont? AskSystem(int codePoint)
    {
        if (SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is not { } face)
            return null;

        fonts.Add(NewFont(face, MeasuringSize));
        return fonts[^1];
    }
}
