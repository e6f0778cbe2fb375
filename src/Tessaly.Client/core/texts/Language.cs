namespace Tessaly.Client.Core;

/// <summary>Looks up the general texts in the current language.</summary>
public static class Language
{
    /// <inheritdoc cref="Get(string, object[])"/>
    public static string Get(int key, params object?[]? replaceStrings) => Get($"{key}", replaceStrings);

    /// <summary>
    /// The text with its {0}, {1} ... filled in; empty when there is no such text or it does not fit the arguments. A text
    /// filled in with a player's words, as a line that names a player, is shown by their rule wherever it goes.
    /// </summary>
    public static string Get(string key, params object?[]? replaceStrings)
    {
        var text = Terms.Get(key).ChangeEnter();
        if (replaceStrings is null or [])
            return text;

        try
        {
            var line = string.Format(text, replaceStrings);
            return PlayerWords.Within(line, replaceStrings.OfType<string>().FirstOrDefault(IsPlayers));
        }
        catch (FormatException)
        {
            Log.Error($"<color=red>Error LanguageID:{key}</color>");
            return "";
        }
    }

    static bool IsPlayers(string words) => PlayerWords.Of(words) != TextWords.Game;
}
