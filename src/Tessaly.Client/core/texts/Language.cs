namespace Tessaly.Client.Core;

/// <summary>Looks up the general texts in the current language.</summary>
public static class Language
{
    /// <inheritdoc cref="Get(string, object[])"/>
    public static string Get(int key, params object?[]? replaceStrings) => Get($"{key}", replaceStrings);

    /// <summary>
    /// The text with its {0}, {1} ... filled in; empty when there is no such text or it does not fit the arguments.
    /// </summary>
    public static string Get(string key, params object?[]? replaceStrings)
    {
        var text = Terms.Get(key).ChangeEnter();
        if (replaceStrings is null or [])
            return text;

        try
        {
            return string.Format(text, replaceStrings);
        }
        catch (FormatException)
        {
            Log.Error($"<color=red>Error LanguageID:{key}</color>");
            return "";
        }
    }
}
