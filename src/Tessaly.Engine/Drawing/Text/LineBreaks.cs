namespace Tessaly.Engine.Drawing;

/// <summary>How freely a line may end before a letter.</summary>
public enum LineBreak
{
    /// <summary>Never: before a closing mark, after an opening one, inside a Latin word or a number.</summary>
    None,

    /// <summary>Wherever a reader expects it: after spaces and hyphens, between East Asian letters.</summary>
    Free,

    /// <summary>Between a Chinese stat's name and its value, only when the stat is too wide for a line of its own.</summary>
    BeforeAValue,

    /// <summary>Inside a Chinese stat's name, only when the name alone is too wide for a line.</summary>
    InsideAName,
}

/// <summary>
/// Where a line may end: after spaces and hyphens, and between East Asian characters, but never before a closing mark or the
/// middle dot that joins a name to a title or a line to its time, nor after an opening one; a stat that a Chinese text names and gives a value ("物防:+8", "攻擊 +10%") is kept whole while it fits.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;)]}%，。、！？：；）】》」』〉”’…·・ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([{（【《「『〈“‘";

    /// <summary>
    /// The full-width stops, commas and closing brackets that may end a line in the room of their ink alone, their blank half
    /// past its edge, so that the letter before them stays.
    /// </summary>
    const string Squeezing = "，。、！？：；）】》」』〉";

    const string ClauseEnds = "，。、！？；：」』）";
    const string Colons = ":：";
    const string Signs = "+-−＋－";

    /// <summary>The middle dots that join a name to a title, or a line to its time.</summary>
    const string Dots = "·・";

    /// <summary>
    /// The most letters that a stat's name has. A longer run of Chinese letters before a figure is a sentence that goes on
    /// to it ("神器冷卻時間縮短5%"), and breaks as any other.
    /// </summary>
    const int NameLength = 4;

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\n' or '\u3000';

    /// <summary>How freely a line may end before the letter at an index.</summary>
    public static LineBreak Before<T>(T letters, int index)
        where T : struct, ICodePoints
    {
        if (IsValue(CodePointAt(letters, index)) && NameBefore(letters, index) >= 0)
            return LineBreak.BeforeAValue;

        if (!Between(CodePointAt(letters, index - 1), CodePointAt(letters, index)))
            return LineBreak.None;

        return IsInsideAName(letters, index) ? LineBreak.InsideAName : LineBreak.Free;
    }

    /// <summary>Whether this full-width mark ends a sentence or a clause.</summary>
    public static bool EndsAClause(int codePoint) => Holds(ClauseEnds, codePoint);

    /// <summary>Whether this is a mark that never begins a line.</summary>
    public static bool IsClosing(int codePoint) => Holds(NeverFirst, codePoint);

    /// <summary>Whether a line may end with this mark in the room of its ink, rather than carry the letter before it down.</summary>
    public static bool MaySqueeze(int codePoint) => Holds(Squeezing, codePoint);

    static bool Between(int before, int after)
    {
        if (IsSpace(after) || Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;

        var isHyphenInWord = before == '-' && after is not (>= '0' and <= '9');
        return IsSpace(before) || isHyphenInWord || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// Where the name of the value that starts at an index begins, with a colon or spaces between them or none, or -1 where
    /// no name stands there. Latin names are left to break at their spaces as before.
    /// </summary>
    static int NameBefore<T>(T letters, int value)
        where T : struct, ICodePoints
    {
        var end = value;
        while (end > 0 && CodePointAt(letters, end - 1) == ' ')
            end--;
        if (end > 0 && Holds(Colons, CodePointAt(letters, end - 1)))
            end--;
        return end > 0 && IsIdeograph(CodePointAt(letters, end - 1)) ? NameEndingAt(letters, end) : -1;
    }

    /// <summary>
    /// Whether a break here would part two letters of a name that a value or a middle dot follows: the few letters before the
    /// dot are one word ("20公会币·2026-03-04"), which the dot, never first on a line, would otherwise cut in two.
    /// </summary>
    static bool IsInsideAName<T>(T letters, int index)
        where T : struct, ICodePoints
    {
        if (!IsIdeograph(CodePointAt(letters, index - 1)) || !IsIdeograph(CodePointAt(letters, index)))
            return false;

        var end = index;
        while (end < letters.Length && end - index < NameLength && IsIdeograph(CodePointAt(letters, end)))
            end++;
        if (end < letters.Length && Holds(Dots, CodePointAt(letters, end)))
            return NameEndingAt(letters, end) >= 0;

        var value = end;
        if (value < letters.Length && Holds(Colons, CodePointAt(letters, value)))
            value++;
        while (value < letters.Length && CodePointAt(letters, value) == ' ')
            value++;
        return value < letters.Length && IsValue(CodePointAt(letters, value)) && NameEndingAt(letters, end) >= 0;
    }

    /// <summary>
    /// Where the name that ends before an index begins: the Chinese letters before it, as long as they are few enough for a
    /// name and follow the start of the text or anything but another Chinese letter; or -1.
    /// </summary>
    static int NameEndingAt<T>(T letters, int end)
        where T : struct, ICodePoints
    {
        var first = end;
        while (first > 0 && end - first <= NameLength && IsIdeograph(CodePointAt(letters, first - 1)))
            first--;
        return end - first <= NameLength ? first : -1;
    }

    static int CodePointAt<T>(T letters, int index)
        where T : struct, ICodePoints => letters[index];

    static bool IsValue(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９') || Holds(Signs, codePoint);

    static bool Holds(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    public static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    // Korean is left out: it is written with spaces and breaks at them.
    static bool IsWide(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x1F000;
}
