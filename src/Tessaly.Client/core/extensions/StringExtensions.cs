using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

/// <summary>Splitting, joining and cleaning of the small lists and marked-up texts that tables and replies hold.</summary>
public static partial class StringExtensions
{
    /// <summary>Splits a list; by default blanks are removed and empty parts dropped.</summary>
    public static string[] ToArray(this string? str, char key = ',', bool removeEmptyEntries = true, bool delSpace = true)
    {
        if (string.IsNullOrEmpty(str))
            return [];

        var options = removeEmptyEntries ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None;
        return (delSpace ? str.Replace(" ", "") : str).Split(key, options);
    }

    public static int[] ToInts(this string? str, char key = ',') => Array.ConvertAll(str.ToArray(key), int.Parse);

    public static float[] ToFloats(this string? str, char key = ',') => Array.ConvertAll(str.ToArray(key), float.Parse);

    // The separator has no default: without an argument the array's own ToString would be called.
    public static string ToString(this string[] arr, string key) => string.Join(key, arr);

    public static string ToString(this int[] arr, string key) => string.Join(key, arr);

    /// <summary>Turns each written backslash-n into a line break.</summary>
    public static string ChangeEnter(this string str) => str.Replace("\\n", "\n");

    /// <summary>The end of a path from its last "/" on, that "/" included.</summary>
    public static string GetPathFileName(this string str) => str[str.LastIndexOf('/')..];

    public static string CleanRichText(this string content) => RichTextTag().Replace(content, "");

    [GeneratedRegex("</?[bi]>|</(?:size|color)>|<(?:color|size)=[^>]*>")]
    private static partial Regex RichTextTag();
}
