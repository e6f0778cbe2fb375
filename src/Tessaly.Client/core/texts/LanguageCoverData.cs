namespace Tessaly.Client.Core;

/// <summary>Looks up the texts that are shown before the player is logged in.</summary>
[Pending]
public static class LanguageCoverData
{
    public static string GetCover(int key, params object?[]? replaceStrings) => "";
}
