namespace Tessaly.Client.Features.Social;

/// <summary>
/// What the chat makes of a text that somebody else wrote before it keeps it: what the kit shows of any player's words, so
/// that it changes no size, as the chat lays its lines out by hand at one height, and is cut, with a mark, where it grows
/// longer than any of the game's boxes lets a player write, so that no screen has to lay out a message of any length.
/// </summary>
public static class ChatText
{
    /// <summary>Twice the longest message that the game lets a player write, which is the chat box's 100.</summary>
    public const int LongestHeard = 200;

    /// <summary>Ends a text that was cut.</summary>
    public const string CutMark = PlayerWords.CutMark;

    public static string Heard(string msg) => PlayerWords.Cleaned(msg, LongestHeard);
}
