namespace Tessaly.Client.Core;

/// <summary>Looks up the general texts in the current language.</summary>
[Pending]
public sealed class Language
{
    public static string Get(int key, params object?[]? replaceStrings) => "";

    public static string Get(string key, params object?[]? replaceStrings) => "";
}
