using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>Display width: a character outside ASCII counts two, and so does "?".</summary>
    public static int GetLength(string str) => str.Sum(character => char.IsAscii(character) && character != '?' ? 1 : 2);

    /// <summary>Puts the replacements in place of the marks in turn; one more replacement than marks goes at the end.</summary>
    public static string StringReplace(string? oldStr, string[]? replaceStrings = null, char change = '#')
    {
        if (oldStr is null || replaceStrings is null || !oldStr.Contains(change))
            return oldStr ?? "";

        return string.Concat(oldStr.Split(change).Select((part, index) => part + replaceStrings.ElementAtOrDefault(index)));
    }

    public static string StrToMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static bool isMobile(string txt) => MobileNumber().IsMatch(txt);

    [GeneratedRegex(@"^1[3-9][0-9]{9}\z")]
    private static partial Regex MobileNumber();
}
