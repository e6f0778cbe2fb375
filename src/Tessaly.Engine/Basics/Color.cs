/*
 * Holds a colour as four floats and converts it to and from text and a packed number with red in
 * the top byte and alpha in the lowest. Parsing goes through that number: the text is tried as hex
 * digits, then as a name, and the result is split into bytes and divided by 255. Writing goes the
 * other way, and only there are channels clamped to 0 to 1, so values outside that range survive
 * until then.
 */
using System.Globalization;

namespace Tessaly.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from a number such as 0x2b1d2e.</summary>
    public static Color FromRgb(uint rgb) => FromRgba((rgb << 8) | 0xff);

    public static Color FromRgba(uint rgba) => FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public static Color Lerp(Color from, Color to, float t) => new(
        MathEx.Lerp(from.R, to.R, t), MathEx.Lerp(from.G, to.G, t), MathEx.Lerp(from.B, to.B, t), MathEx.Lerp(from.A, to.A, t));

    public static Color Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads a colour's name, or 3, 6 or 8 hex digits with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Only the digits lose their '#', so "#red" matches no name.
        var rgba = ParseDigits(text.TrimStart('#')) ?? ParseName(text.ToString().ToLowerInvariant());
        // On failure the colour equals Clear, which the name "clear" also gives, so only the
        // returned bool tells them apart.
        color = FromRgba(rgba ?? 0);
        return rgba is not null;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public uint ToRgba() => (ToByte(R) << 24) | (ToByte(G) << 16) | (ToByte(B) << 8) | ToByte(A);

    /// <summary>
    /// Eight digits keep leading zeros: opaque black gives #000000ff, where a bare "ff" would have
    /// a length that parsing refuses.
    /// </summary>
    public override string ToString() => $"#{ToRgba():x8}";

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)((MathEx.Clamp01(channel) * 255) + 0.5f);

    /// <summary>
    /// The count of digits, zeros included, picks the layout. Three are spread out and then doubled
    /// by the multiplication: abc becomes 0a0b0c, then aabbcc00, and the last step makes it opaque.
    /// </summary>
    static uint? ParseDigits(ReadOnlySpan<char> digits) =>
        !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) ? null : digits.Length switch
        {
            3 => ((((value & 0xf00) << 8) | ((value & 0xf0) << 4) | (value & 0xf)) * 0x1100) | 0xff,
            6 => (value << 8) | 0xff,
            8 => value,
            _ => null,
        };

    /// <summary>
    /// Expects lower case. Here "green" is 0x008000ff, while the Green property equals "lime".
    /// </summary>
    static uint? ParseName(string name) => name switch
    {
        "white" => 0xffffffff,
        "black" => 0x000000ff,
        "clear" => 0x00000000,
        "grey" or "gray" => 0x808080ff,
        "silver" => 0xc0c0c0ff,
        "red" => 0xff0000ff,
        "green" => 0x008000ff,
        "lime" => 0x00ff00ff,
        "blue" => 0x0000ffff,
        "lightblue" => 0xadd8e6ff,
        "yellow" => 0xffff00ff,
        "orange" => 0xffa500ff,
        "brown" => 0xa52a2aff,
        "purple" => 0x800080ff,
        "magenta" => 0xff00ffff,
        "cyan" or "aqua" => 0x00ffffff,
        _ => null,
    };
}
