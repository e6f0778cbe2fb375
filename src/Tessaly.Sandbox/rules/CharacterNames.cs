namespace Tessaly.Sandbox;

/// <summary>
/// The one rule by which the servers show a character's name. The servers' own characters, the townsfolk and the bots that
/// fill the ladder, the guilds and the bay, bear names that the tables write in every language, and are shown in the
/// reader's; a player's name is shown as the player gave it, even where it reads like one of theirs. Whose a name is, its
/// row says: a player that no account holds is the servers' own, as are the ids below the players'; a guild's name is the
/// servers' own unless a player named it.
/// </summary>
public static class CharacterNames
{
    // The world whose transaction this thread carries out, by which a record's name is judged as it is written out.
    [ThreadStatic]
    static World? judging;

    /// <summary>Whether the character of that id is one of the servers' own, not a person's.</summary>
    public static bool IsOurs(World world, int uid) => uid < Player.FirstUid || !world.Use<Accounts>().HoldsPlayer(uid);

    /// <summary>A name as a reader of that language sees it.</summary>
    public static string Shown(string name, bool isOurs, Tongue language) => isOurs ? Words.In(name, language) : name;

    /// <summary>A name as a reader of that language sees it: a player's as the player chose it, one of the servers' own put into the language.</summary>
    [NamesOurOwn]
    public static PlayerName Shown(PlayerName name, bool isOurs, Tongue language) =>
        isOurs ? PlayerName.OurOwn(Words.In(name, language)) : name;

    /// <summary>
    /// A line that the servers wrote about a character, such as "Ann joined the guild.": put into the language whole for one of
    /// the servers' own, and for a player with the player's name, which fills a blank of the line, kept as it stands.
    /// </summary>
    public static string LineAbout(string line, bool isOurs, Tongue language) =>
        isOurs ? Words.In(line, language) : Words.Around(line, language);

    /// <summary>The name of the character of that id, as a reader of that language sees it.</summary>
    public static string Shown(World world, int uid, string name, Tongue language) => Shown(name, IsOurs(world, uid), language);

    /// <summary>The name of the character of that id, as a reader of that language sees it.</summary>
    public static PlayerName Shown(World world, int uid, PlayerName name, Tongue language) => Shown(name, IsOurs(world, uid), language);

    /// <summary>
    /// A record's name, as the character that its member of the id names is judged: outside a transaction only the ids below
    /// the players' are known to be the servers' own.
    /// </summary>
    internal static string OfRecord(string text, int uid, bool isLine, Tongue language)
    {
        var isOurs = judging is { } world ? IsOurs(world, uid) : uid < Player.FirstUid;
        return isLine ? LineAbout(text, isOurs, language) : Shown(text, isOurs, language);
    }

    /// <summary>Judges the records that this thread writes out by that world until the scope ends.</summary>
    internal static Scope JudgedBy(World world)
    {
        var was = judging;
        judging = world;
        return new Scope(was);
    }

    internal readonly struct Scope(World? was) : IDisposable
    {
        public void Dispose() => judging = was;
    }
}
