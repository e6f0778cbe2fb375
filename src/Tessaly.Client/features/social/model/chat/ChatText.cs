using System.Text.RegularExpressions;

namespace Tessaly.Client.Features.Social;

/// <summary>
/// What the chat makes of a text that somebody else wrote before it keeps it: it changes no size, as the chat lays its lines
/// out by hand at one height, and it is cut, with a mark, where it grows longer than any of the game's boxes lets a player
/// write, so that no screen has to lay out a message of any length.
/// </summary>
public static partial class ChatText
{
    /// <summary>Twice the longest message that the game lets a player write, which is the chat box's 100.</summary>
    public const int LongestHeard = 200;

    /// <summary>Ends a text that was cut.</summary>
    public const string CutMark = "…";

    public static string Heard(string msg)
    {
        var text = msg;
        if (text.Length > LongestHeard)
        {
            // Never between the two halves of one character.
            var end = char.IsHighSurrogate(text[LongestHeard - 1]) ? LongestHeard - 1 : LongestHeard;
            text = text[..end] + CutMark;
        }

        // A tag taken out may join what stood around it into another.
        while (text.Contains('<') && SizeTag().IsMatch(text))
            text = SizeTag().Replace(text, "");

        return text;
    }

    [GeneratedRegex(@"</?size(=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex SizeTag();
}
