using System.Globalization;
using System.Text;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// A text with markup that a layout cuts into pieces of its own, as a chat lays a message out a letter or a run at a time:
/// the letters that it shows, and for any stretch of them the markup that draws the stretch as it looks within the whole.
/// So no piece shows a tag, or half of one, as letters, and none loses the colour or the weight that stands around it.
/// </summary>
public sealed class MarkedText
{
    // What empties a tag's look at once: put after a '<' that would open a tag with the letters after it, where the whole
    // showed them as letters.
    const string Break = "<i></i>";

    readonly Look[] looks;

    MarkedText(string shown, Look[] looks) => (Shown, this.looks) = (shown, looks);

    /// <summary>The letters that the text shows, without its tags; a piece is a stretch of these.</summary>
    public string Shown { get; }

    /// <summary>Reads a text's tags as every text reads them.</summary>
    public static MarkedText Of(string text)
    {
        if (!text.Contains('<'))
            return new MarkedText(text, Enumerable.Repeat(Look.Plain, text.Length).ToArray());

        var (shown, looks) = (new StringBuilder(text.Length), new List<Look>(text.Length));
        foreach (var letter in RichText.Read(text, obeyTags: true))
        {
            var units = char.ConvertFromUtf32(letter.CodePoint);
            shown.Append(units);
            looks.AddRange(Enumerable.Repeat(letter.Look, units.Length));
        }

        return new MarkedText(shown.ToString(), [.. looks]);
    }

    /// <summary>The markup that shows the letters of <see cref="Shown"/> from one place on as they look in the whole text.</summary>
    public string Piece(int start, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(start + length, Shown.Length);
        var piece = new StringBuilder(length);
        for (var run = start; run < start + length;)
        {
            var look = looks[run];
            var end = run;
            while (end < start + length && looks[end] == look)
                end++;

            Open(piece, look);
            AppendLetters(piece, Shown.AsSpan(run, end - run));
            Close(piece, look);
            run = end;
        }

        return piece.ToString();
    }

    // Letters that the whole showed as they stand stay letters in a piece, where a '<' might now begin a tag with them.
    static void AppendLetters(StringBuilder piece, ReadOnlySpan<char> letters)
    {
        for (var at = 0; at < letters.Length; at++)
        {
            piece.Append(letters[at]);
            if (letters[at] == '<' && RichText.IsTagAt(letters[at..]))
                piece.Append(Break);
        }
    }

    static void Open(StringBuilder piece, Look look)
    {
        if (look.Link is { } link)
            piece.Append("<link=").Append(link).Append('>');
        if (look.Size is { } size)
            piece.Append("<size=").Append(size.ToString(CultureInfo.InvariantCulture)).Append('>');
        if (look.Color is { } color)
            piece.Append("<color=").Append(color.ToString()).Append('>');
        if (look.Bold)
            piece.Append("<b>");
        if (look.Italic)
            piece.Append("<i>");
    }

    static void Close(StringBuilder piece, Look look)
    {
        if (look.Italic)
            piece.Append("</i>");
        if (look.Bold)
            piece.Append("</b>");
        if (look.Color is not null)
            piece.Append("</color>");
        if (look.Size is not null)
            piece.Append("</size>");
        if (look.Link is not null)
            piece.Append("</link>");
    }
}
