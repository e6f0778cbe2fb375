namespace Tessaly.Client.Net;

/// <summary>
/// The members of the servers' replies and pushes that carry what players wrote for others to read: names of roles and
/// guilds, notices, messages, and the lines that the servers write round a player's name. Every message is read through
/// <see cref="Read"/> as it comes in, so that such a value is cleaned once and shown by the rule for players' words
/// (<see cref="PlayerWords.Theirs"/>) by whichever text is given it, whatever its template says.
/// </summary>
public static class PlayerFields
{
    /// <summary>The members that hold a player's name, or a guild's, wherever they stand.</summary>
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "name", "userName", "uname", "guildName", "playerName", "fname", "beatname", "fightname", "opponent", "sender",
        "giveName", "acceptName",
    };

    /// <summary>The members that hold what a player wrote: a guild's notice, a message.</summary>
    public static readonly IReadOnlySet<string> Writings = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { "note", "notice", "msg" };

    /// <summary>
    /// Members that hold a player's words only in the records of one list, as they mean something else elsewhere: a line that
    /// the servers wrote round a player's name in the guild's log, and a letter's sender, where a guild's "sname" is its realm.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Within, string Key), TextWords> InRecordsOf = new Dictionary<(string, string), TextWords>
    {
        [("user_guild_log", "info")] = TextWords.Player,
        [("list", "sname")] = TextWords.PlayerName,
    };

    /// <summary>
    /// Members that hold a compact record of fields joined by commas, one of them a player's name, each with the place of
    /// that field, which the record's reader takes apart and reads through <see cref="NameOf"/>: the donations in the log of
    /// the guild's sciences, and the opponent in the ladder's fight records. The town's news is such a record too, whose
    /// reader reads the buyer of the bay's chests so.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Within, string Key), int> Compact = new Dictionary<(string, string), int>
    {
        [("sciencelogs", "content")] = 1,
        [("record", "content")] = 2,
    };

    /// <summary>Where a name is the game's own: its tables, the realms that the servers name, and the shop's gifts.</summary>
    public static bool IsGamesOwn(string within) =>
        within.StartsWith("base_", StringComparison.Ordinal) || within is "servers" or "user_charge_gift";

    /// <summary>Whether a record is a notice of the servers' own in the chat, which speaks with all of the game's markup.</summary>
    public static bool IsSystemNotice(string? chatType) => chatType == "sysChat";

    /// <summary>Whose words a text member holds, by its name and the member that holds its record.</summary>
    public static TextWords WordsOf(string key, string within) =>
        IsGamesOwn(within) ? TextWords.Game
        : InRecordsOf.TryGetValue((within, key), out var words) ? words
        : Writings.Contains(key) ? TextWords.Player
        : Names.Contains(key) ? TextWords.PlayerName
        : TextWords.Game;

    /// <summary>
    /// A role's name as a compact record carries it in one of its fields, which its reader takes apart: the town's walkers
    /// and its news of the bay's buyers, the donors in the log of the guild's sciences, the ladder's opponents.
    /// </summary>
    public static string NameOf(string written) => PlayerWords.Theirs(written, TextWords.PlayerName);

    /// <summary>Reads players' words out of a message as it comes in, in place, and answers it.</summary>
    public static JsonValue Read(JsonValue message)
    {
        Walk(message, "");
        return message;
    }

    static void Walk(JsonValue node, string within)
    {
        if (IsGamesOwn(within) || node.IsObject && IsSystemNotice(node.Get("ChatType")?.ToString()))
            return;

        if (node.IsArray)
        {
            foreach (var item in node)
                Walk(item, within);
            return;
        }

        foreach (var (key, value) in node.Members)
        {
            if (value.IsObject || value.IsArray)
                Walk(value, key);
            else if (value.IsString && WordsOf(key, within) is var words and not TextWords.Game)
                value.Reword(Theirs(value.AsString(), words));
        }
    }

    // A chat's sender is a list that the sender's game wrote: first a line round its name, with its colours and level, which
    // is cleaned as a player's writing; then its time, id, hero and VIP level and, from the world channel, its plain name,
    // each cleaned as a name, as any of them may be whatever the sender put there.
    static string Theirs(string text, TextWords words) => words == TextWords.PlayerName && text.Contains(',', StringComparison.Ordinal)
        ? string.Join(',', text.Split(',').Select((part, place) => place == 0
            ? PlayerWords.Theirs(part, TextWords.Player)
            : PlayerWords.Shown(part, TextWords.PlayerName)))
        : PlayerWords.Theirs(text, words);
}
