using System.Text.RegularExpressions;

namespace Tessaly.Client.Login;

/// <summary>What the account forms accept before they ask the service.</summary>
public static partial class FormRules
{
    public const int ShortestName = 4;
    public const int LongestName = 12;
    public const int ShortestPassword = 6;
    public const int CodeLength = 4;

    public static bool IsName(string text) => text.Length >= ShortestName;

    public static bool IsPassword(string text) => text.Length >= ShortestPassword;

    public static bool IsCode(string text) => text.Length == CodeLength;

    public static bool IsEmail(string text) => Email().IsMatch(text);

    /// <summary>Answers whether a test passes. If not, the player is told why.</summary>
    public static bool Demand(bool passes, string otherwise)
    {
        if (!passes)
            DataPort.tip.ViewSys(otherwise);

        return passes;
    }

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex Email();
}
