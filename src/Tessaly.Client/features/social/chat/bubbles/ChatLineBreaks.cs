namespace Tessaly.Client.Features.Social;

/// <summary>
/// Where a line of a chat bubble may end: after a blank, before one, and on either side of a Chinese, Japanese or Korean
/// character, which stand alone as words do; never inside a word of letters, nor between the two halves of one character.
/// </summary>
public static class ChatLineBreaks
{
    /// <summary>
    /// The last place after <paramref name="start"/> and at most <paramref name="end"/> where the line may end, so that it
    /// holds the characters from start up to it; none when the text there is one word.
    /// </summary>
    public static int? LastBreak(string text, int start, int end)
    {
        for (var at = Math.Min(end, text.Length); at > start; at--)
        {
            if (IsBreak(text, at))
                return at;
        }

        return null;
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

    static bool IsBreak(string text, int at)
    {
        if (at == text.Length)
            return true;

        var (before, after) = (text[at - 1], text[at]);
        if (char.IsLowSurrogate(after))
            return false;

        return char.IsWhiteSpace(before) || char.IsWhiteSpace(after) || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>The scripts and marks of East Asia, whose lines break between any two characters.</summary>
    static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\uD7AF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFE30' and <= '\uFE4F') or (>= '\uFF00' and <= '\uFFEF');
}
