using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// What the tags around a character say; what is null is left to the text's style. The letters between two tags share one,
/// so that a letter, which every layout of its text copies, stays small.
/// </summary>
sealed record Look(Color? Color = null, float? Size = null, bool Bold = false, bool Italic = false, string? Link = null)
{
    /// <summary>The look of letters outside every tag.</summary>
    public static Look Plain { get; } = new();
}

/// <summary>A character that is shown, with its place in the text as it was given.</summary>
readonly record struct Letter(int CodePoint, int Index, Look Look);

/// <summary>Reads the tags color, b, i, size and link. Anything else between angle brackets is ordinary text.</summary>
public static partial class RichText
{
    const float LargestSize = 500;

    /// <summary>The text as it is shown, without its tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Read(text, obeyTags: true).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    internal static List<Letter> Read(string text, bool obeyTags)
    {
        var letters = new List<Letter>(text.Length);
        Read(text, obeyTags, letters);
        return letters;
    }

    /// <summary>Reads the letters into a list of the caller's, in place of what it held, so a text that changes often reuses one.</summary>
    internal static void Read(string text, bool obeyTags, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(text.Length);
        List<(string Name, Look Look)>? open = null;
        var look = Look.Plain;
        for (var index = 0; index < text.Length;)
        {
            if (obeyTags && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && Obey(tag, open ??= []))
            {
                look = open.Aggregate(Look.Plain, (outer, inner) => Nest(outer, inner.Look));
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune))
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, index, look));
            index += length;
        }
    }

    /// <summary>Whether the letters begin with what reads as a tag of these.</summary>
    internal static bool IsTagAt(ReadOnlySpan<char> letters) => Tag().IsMatch(letters);

    static bool Obey(Match tag, List<(string Name, Look Look)> open)
    {
        var name = tag.Groups["name"].Value.ToLowerInvariant();
        if (tag.Groups["end"].Success)
        {
            if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var last)
                open.RemoveAt(last);
            return true;
        }

        if (LookOf(name, tag.Groups["value"].Value.Trim(' ', '"', '\'')) is not { } look)
            return false;

        open.Add((name, look));
        return true;
    }

    static Look? LookOf(string tag, string value) => (tag, value) switch
    {
        ("b", "") => new Look { Bold = true },
        ("i", "") => new Look { Italic = true },
        ("link", not "") => new Look { Link = value },
        ("size", _) when float.TryParse(value.Replace("px", ""), out var size) && size > 0 =>
            new Look { Size = Math.Min(size, LargestSize) },

        // A colour that cannot be read leaves the text in the colour around it, which beats showing the tag.
        ("color", not "") => new Look { Color = Color.TryParse(value, out var color) ? color : null },
        _ => null,
    };

    static Look Nest(Look outer, Look inner) => new(
        inner.Color ?? outer.Color, inner.Size ?? outer.Size, inner.Bold || outer.Bold, inner.Italic || outer.Italic,
        inner.Link ?? outer.Link);

    [GeneratedRegex(@"\G<(?<end>/)?(?<name>color|size|link|b|i)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
