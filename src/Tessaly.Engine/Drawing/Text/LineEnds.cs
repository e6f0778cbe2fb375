namespace Tessaly.Engine.Drawing;

/// <summary>
/// Where a line of a text may end, by the same rule as the texts' own wrapping, for the views that lay out their lines piece
/// by piece: after spaces and hyphens and between East Asian letters, never inside a word of letters or a number, before a
/// closing mark or after an opening one, nor between the two halves of one character.
/// </summary>
public static class LineEnds
{
    /// <summary>
    /// How freely a line may end before the character at an index of a text, so that it holds the characters before it. The
    /// text's end is always free; its start never is.
    /// </summary>
    public static LineBreak Before(string text, int index)
    {
        if (index >= text.Length)
            return LineBreak.Free;

        return index <= 0 || char.IsLowSurrogate(text[index]) ? LineBreak.None : LineBreaks.Before(new TextCodePoints(text), index);
    }

    /// <summary>Whether a line ends there the way a reader expects: no word nor stat is parted.</summary>
    public static bool IsFree(string text, int index) => Before(text, index) == LineBreak.Free;
}

/// <summary>The letters that the rule of line ends reads, by their place.</summary>
interface ICodePoints
{
    int Length { get; }

    int this[int index] { get; }
}

/// <summary>A text's characters, a pair of halves read as the one character that they make wherever either stands.</summary>
readonly struct TextCodePoints(string text) : ICodePoints
{
    public int Length => text.Length;

    public int this[int index]
    {
        get
        {
            var letter = text[index];
            if (char.IsHighSurrogate(letter) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
                return char.ConvertToUtf32(letter, text[index + 1]);

            return char.IsLowSurrogate(letter) && index > 0 && char.IsHighSurrogate(text[index - 1])
                ? char.ConvertToUtf32(text[index - 1], letter)
                : letter;
        }
    }
}
