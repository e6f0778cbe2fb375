namespace Tessaly.Client.Tools.DebugTools;

/// <summary>A rolling text log that keeps its newest lines only.</summary>
public static class OutputString
{
    const char LineBreak = '\n';

    /// <summary>How many pieces between line breaks are kept.</summary>
    static int MAX_OUTPUT_LEN = 10;

    static string _str = "";

    public static string strvalue => _str;

    public static void SetLineNum(int line) => MAX_OUTPUT_LEN = line < 0 ? 1 : line;

    /// <summary>Drops the oldest pieces beyond the limit, and the unfinished last one with them, then appends.</summary>
    public static string Print(string str)
    {
        var pieces = _str.Split(LineBreak);
        if (pieces.Length > MAX_OUTPUT_LEN)
            _str = string.Concat(pieces[(pieces.Length - MAX_OUTPUT_LEN)..^1].Select(piece => piece + LineBreak));

        return _str += str;
    }

    public static void Log(string str) => Print(str + LineBreak);

    public static void Clear() => _str = "";
}
