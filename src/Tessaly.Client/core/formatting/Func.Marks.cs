namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>Whether the texts are shown in Chinese, which sets its own full-width marks between words.</summary>
    static bool ReadsChinese => Terms.Language.StartsWith("zh", StringComparison.Ordinal);

    /// <summary>
    /// A mark that code sets between two texts, in the form that the reader's language gives it: in Chinese a full-width
    /// bracket, colon or comma and the middle dot between a name and its part, with no space around them; elsewhere the
    /// plain mark, with the space that follows a colon or a comma.
    /// </summary>
    public static string Mark(char mark) => (ReadsChinese, mark) switch
    {
        (true, '(') => "（",
        (true, ')') => "）",
        (true, ':') => "：",
        (true, ',') => "，",
        (true, '.') => "·",
        (false, ':') => ": ",
        (false, ',') => ", ",
        _ => mark.ToString(),
    };
}
