namespace Tessaly.Engine.Drawing;

/// <summary>Where a line may end: after spaces and hyphens, and between East Asian characters.</summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;)]}%，。、！？：；）】》」』〉”’…ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([{（【《「『〈“‘";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\n' or '\u3000';

    public static bool Between(int before, int after)
    {
        if (IsSpace(after) || Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;

        var isHyphenInWord = before == '-' && after is not (>= '0' and <= '9');
        return IsSpace(before) || isHyphenInWord || IsWide(before) || IsWide(after);
    }

    static bool Holds(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    // Korean is left out: it is written with spaces and breaks at them.
    static bool IsWide(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x1F000;
}
