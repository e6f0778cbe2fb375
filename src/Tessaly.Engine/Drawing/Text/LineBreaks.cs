namespace Tessaly.Engine.Drawing;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between East Asian characters, but never before a closing mark, after an
/// opening one, or inside a stat that a Chinese text names and gives a value ("物防:+8", "攻擊 +10%").
/// </summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;)]}%，。、！？：；）】》」』〉”’…ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([{（【《「『〈“‘";

    /// <summary>
    /// The full-width stops, commas and closing brackets that may end a line in the room of their ink alone, their blank half
    /// past its edge, so that the letter before them stays.
    /// </summary>
    const string Squeezing = "，。、！？：；）】》」』〉";

    const string ClauseEnds = "，。、！？；：」』）";
    const string Colons = ":：";
    const string Signs = "+-−＋－";

    /// <summary>How many of the letters before a value are taken for its name and kept with it.</summary>
    const int NameLength = 4;

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\n' or '\u3000';

    /// <summary>Whether a line may end before the letter at an index.</summary>
    public static bool Before(List<PlacedLetter> letters, int index) =>
        Between(letters[index - 1].Letter.CodePoint, letters[index].Letter.CodePoint) && !SplitsAStat(letters, index);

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
    /// A break inside the last letters of a Chinese name that a value follows, after a colon or spaces or at once, or between
    /// the name and its value. Latin names are left to break at their spaces as before.
    /// </summary>
    static bool SplitsAStat(List<PlacedLetter> letters, int index)
    {
        var before = CodePointAt(letters, index - 1);
        if (IsSpace(before) || Holds(Colons, before))
        {
            if (!IsValue(CodePointAt(letters, index)))
                return false;

            var name = index - 1;
            while (name >= 0 && CodePointAt(letters, name) == ' ')
                name--;
            if (name >= 0 && Holds(Colons, CodePointAt(letters, name)))
                name--;
            return name >= 0 && IsIdeograph(CodePointAt(letters, name));
        }

        if (!IsIdeograph(before))
            return false;

        var next = index;
        while (next < letters.Count && next - index < NameLength - 1 && IsIdeograph(CodePointAt(letters, next)))
            next++;
        if (next < letters.Count && Holds(Colons, CodePointAt(letters, next)))
            next++;
        while (next < letters.Count && CodePointAt(letters, next) == ' ')
            next++;
        return next < letters.Count && IsValue(CodePointAt(letters, next));
    }

    static int CodePointAt(List<PlacedLetter> letters, int index) => letters[index].Letter.CodePoint;

    static bool IsValue(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９') || Holds(Signs, codePoint);

    static bool Holds(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    public static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    // Korean is left out: it is written with spaces and breaks at them.
    static bool IsWide(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x1F000;
}
