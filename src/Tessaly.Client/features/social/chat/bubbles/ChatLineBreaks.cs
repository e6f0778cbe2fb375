namespace Tessaly.Client.Features.Social;

/// <summary>
/// Where a line of chat may end, by the rule that the game's texts wrap by (<see cref="LineEnds"/>): after a blank and on
/// either side of a Chinese, Japanese or Korean character, which stand alone as words do; never inside a word of letters,
/// before a closing mark, nor between the two halves of one character.
/// </summary>
public static class ChatLineBreaks
{
    /// <summary>
    /// The last place after <paramref name="start"/> and at most <paramref name="end"/> where the line may end, so that it
    /// holds the characters from start up to it; none when the text there is one word. A Chinese stat is parted from its
    /// value, or its name split, only where no freer place is left, as the texts' own lines do.
    /// </summary>
    public static int? LastBreak(string text, int start, int end)
    {
        (int? beforeAValue, int? insideAName) = (null, null);
        for (var at = Math.Min(end, text.Length); at > start; at--)
        {
            switch (LineEnds.Before(text, at))
            {
                case LineBreak.Free:
                    return at;
                case LineBreak.BeforeAValue:
                    beforeAValue ??= at;
                    break;
                case LineBreak.InsideAName:
                    insideAName ??= at;
                    break;
            }
        }

        return beforeAValue ?? insideAName;
    }

    /// <summary>The end of a line cut inside a word, moved on past the second half of a character that it would split.</summary>
    public static int WholeCharacters(string text, int end) =>
        end < text.Length && char.IsLowSurrogate(text[end]) ? end + 1 : end;

    /// <summary>The first character of the next line: a line of words never begins with the blank at which the last ended.</summary>
    public static int SkipBlanks(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;

        return at;
    }
}
