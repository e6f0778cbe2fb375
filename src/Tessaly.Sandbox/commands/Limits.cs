namespace Tessaly.Sandbox;

/// <summary>
/// What the servers keep of what clients make them do, and how fast one client may make them work for others. Each bound
/// is declared here once, beside the others, and the code that keeps or paces reads it from here.
/// </summary>
public static class Limits
{
    /// <summary>The faults that the world remembers for its operator and its tests, the newest.</summary>
    public const int FaultsKept = 200;

    /// <summary>A fault is kept and printed up to this many characters: its message and the top of its stack.</summary>
    public const int LongestFault = 4000;

    /// <summary>
    /// The requests that clients got wrong, such as unknown commands, addresses and frames, that the world remembers apart
    /// from its faults, the newest: what a client sends cannot push out what the servers did wrong.
    /// </summary>
    public const int MistakesKept = 200;

    /// <summary>The commands heard, and those carried out, that the world remembers, the newest of each.</summary>
    public const int CommandsKept = 20_000;

    /// <summary>A command's name is remembered up to this many characters; no command of the game's is half as long.</summary>
    public const int LongestCommandKept = 100;

    /// <summary>
    /// What one session's remembered answers may take, in bytes of text. The largest answer a game takes in is 16 MB of
    /// UTF-8, some of it sent again right after its request.
    /// </summary>
    public const long AnswersOfASession = 8 << 20;

    /// <summary>
    /// What the remembered answers of every session and link together may take: one client may hold many accounts, and
    /// each its own session's share.
    /// </summary>
    public const long AllAnswers = 32 << 20;

    /// <summary>
    /// The bytes of text, two a character, that may wait to go out on one link: twice as many as the letters of the largest
    /// frame that a game takes, 16 MB, so that such a frame goes out whatever waits behind it. Past them the other end reads
    /// too slowly for a game, or not at all, and the link is closed.
    /// </summary>
    public const long Outbox = 64 << 20;

    /// <summary>
    /// The bytes of text that may wait to go out on all links of the world and game servers together: as many as four links
    /// hold at their most, where a game's answers and pushes take a few kilobytes and go out as they come. Past them the link
    /// that holds most gives way, as one that reads nothing of what it asks for does, however many such links one client opens.
    /// </summary>
    public const long AllOutboxes = 4 * Outbox;

    /// <summary>
    /// The bytes that the unfinished frames of all links of the world and game servers may hold together: as many as 32 of
    /// the largest frame that a link may send, where the game's own requests take a few kilobytes. Past them the link that
    /// holds most gives way.
    /// </summary>
    public const long UnfinishedFrames = 32 << 20;

    /// <summary>
    /// What the store keeps of a kind that holds one for each row of a table, such as heroes, stages or missions, or of a
    /// list with a place for each: no table of the game's comes near it, so only a hostile client would pass it, and then
    /// the kind refuses the row, and the list cuts what lies past it.
    /// </summary>
    public const int RowsOfATable = 5_000;

    /// <summary>
    /// The pieces of equipment, pet equipment or mounts that a player may hold: many times what a bag of the game's shows,
    /// so that a player who never sells meets it long after a hostile client would.
    /// </summary>
    public const int Possessions = 5_000;

    /// <summary>
    /// The shared rows of a kind that holds one for each player of the zone, such as accounts, names and places on the
    /// ladder: as many players as the zone takes in. Accounts are made at a pace, so a hostile client takes months to fill it.
    /// </summary>
    public const int Players = 100_000;

    /// <summary>
    /// The friends, and so the notices from friends, that a player keeps: past the largest limit of the VIP levels, which
    /// the servers hold a player to as they befriend, since the one asked may have a larger limit than the one who asked.
    /// </summary>
    public const int Friends = 100;

    /// <summary>The members of a guild, and of its lists of members: past the largest guild that its levels and sciences allow.</summary>
    public const int GuildMembers = 200;

    /// <summary>
    /// What a player keeps of what other players did to or for them, one row for each time, such as flowers given,
    /// snatches of maids, help against a boss or letters: the newest, more than a screen of the game lists.
    /// </summary>
    public const int NewestDeeds = 100;

    /// <summary>
    /// The clients that the paces follow at once, for all paces together: each is let go once it has kept its pace, so only a
    /// flood of clients that no account or cookie joins would reach it.
    /// </summary>
    public const int PacedClients = 200_000;

    /// <summary>
    /// The verification codes that the servers keep for everybody, each good for ten minutes, whose clients ask for them at a
    /// pace of their own for each address. Past them the codes of clients that came without the web server's mark go first,
    /// as such a client can use none of them, and then the oldest.
    /// </summary>
    public const int CodesKept = 10_000;

    /// <summary>The codes that one client holds at once, its newest: a person proves an address or two at a time.</summary>
    public const int CodesOfAClient = 4;

    /// <summary>
    /// Wrong verification codes heard for one account or number from every client that the account does not know, or, for a
    /// number that no account holds, from every client that asked for a code for it, all of them together: each client has a code of its own with five tries, and one that drops its mark is a new client for
    /// each code, so that without this a four-digit code would be guessed in moments. Past them such a client's try is turned
    /// away unread for a while; the owner's own games keep counts of their own.
    /// </summary>
    public static readonly Pace StrangersWrongCodes = new(10, TimeSpan.FromSeconds(12), "Too many wrong codes: try again in a minute.");

    /// <summary>The private conversations that a player keeps, the newest; one past them lets the one quiet longest go.</summary>
    public const int Conversations = 100;

    /// <summary>The lines that a conversation keeps, its newest; the game shows no more of one.</summary>
    public const int LinesOfAConversation = 20;

    /// <summary>
    /// Lines that a player writes to other players, in letters and in the guild's channel: a person types a few quickly and
    /// then needs a moment for each.
    /// </summary>
    public static readonly Pace Writing = new(10, TimeSpan.FromSeconds(2), "You are writing too fast. Wait a moment.");

    /// <summary>
    /// Requests of one sender that push to other players, for each kind of act (a command, or the one whose pace it shares): a
    /// player's account, or every account that one client made, where the servers know which did. The world decides it before
    /// a request's work, so that a walk's pace spends nothing of a chest's lock, and a push never refuses what has been done.
    /// A person's walk in the town sends a move for each place tapped, which no finger does more than a few times a second,
    /// and a message or a gift now and then; a horn skips the world channel's wait, but not this. A town move past it is held
    /// back, and any other request refused.
    /// </summary>
    public static readonly Pace ForOthers = new(10, TimeSpan.FromMilliseconds(200), "You are doing that too fast. Wait a moment.");

    /// <summary>
    /// Accounts made on the account service, of every kind and by anybody: the servers listen only on this computer, where one
    /// client cannot be told from another once it drops its mark. Past them the service answers as the game says: try again in
    /// a minute.
    /// </summary>
    public static readonly Pace NewAccounts = new(10, TimeSpan.FromMinutes(1), "Too many new accounts: try again in a minute.");

    /// <summary>
    /// The clients' mistakes that the servers print for their operator, whoever makes them: a few at once and then one a
    /// second, so that a flood of them writes a line a second; the rest are kept and counted, unprinted.
    /// </summary>
    public static readonly Pace MistakesPrinted = new(10, TimeSpan.FromSeconds(1));

    /// <summary>
    /// What a player writes to the servers' keepers, which they print: a person has a few things to say and then writes again
    /// after a while, while each of a hostile client's would print a long line.
    /// </summary>
    public static readonly Pace Feedback = new(3, TimeSpan.FromMinutes(1), "Thank you, we have your words. Write again in a minute.");
}
