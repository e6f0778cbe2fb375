using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// The one table of what a request may carry, which the servers hold every request to before a handler runs: the name
/// of its command, and each parameter that its command reads. A parameter of a number or a flag is bounded by its type in
/// the handler and needs no line; every other one has a line here, by its name as every command means it, or as one
/// command means it where that differs, and a test fails on a command that takes one without. What a request carries
/// beyond the lines of its command is let go unread. Words that a player writes for others are marked so, and come in
/// cleaned of every tag but colour, bold and italics.
/// </summary>
static class Bounds
{
    /// <summary>The longest name of a command or a call of the account service; no command's own is longer.</summary>
    public const int LongestName = 48;

    /// <summary>The longest path of a web address, which names the file of the content that it asks for.</summary>
    public const int LongestPath = 512;

    /// <summary>How deep the parameters of a request may nest objects and lists: the game's deepest, a team's places, is two.</summary>
    public const int DeepestNesting = 8;

    /// <summary>What a line of the servers' log keeps of a text that a request brought, such as an unknown command's name.</summary>
    const int Shown = 60;

    const int Id = 24, Key = 64, Sender = 512, Ids = 16384, Fight = 65536;

    const string NameTooLong = "That name is too short or too long.", MessageTooLong = ChatCommands.TooLong;

    /// <summary>
    /// The key under which a command's table declares its numbered parameters, such as the places of a team: every name
    /// that its handler reads as a whole number.
    /// </summary>
    const string Numbered = "#";

    /// <summary>What the game adds to every request, and what the servers read of it before the command.</summary>
    static readonly Dictionary<string, Bound> Common = new()
    {
        ["lang"] = Bound.Number,
        ["uid"] = new(Id),
        ["openid"] = new(Key),
        ["dsessionkey"] = new(Key),
        ["sig"] = new(Key),
        ["no_callback"] = Bound.Number,

        // The names of the tables that the game asks for again, separated by commas.
        ["getDbs"] = new(Ids),
        ["api"] = new(LongestName),
    };

    /// <summary>Parameters that mean one thing in every command that takes them.</summary>
    static readonly Dictionary<string, Bound> Named = new()
    {
        // The account service's.
        ["username"] = new(Key),
        ["username2"] = new(Key),
        ["password"] = new(Key),
        ["password2"] = new(Key),
        ["email"] = new(254),
        ["mobile"] = new(Id),
        ["token"] = new(Key),
        ["sessionkey"] = new(Key),
        ["openid_channel"] = new(Key),
        ["sessionkey_channel"] = new(Key),
        ["AC_ID"] = new(Id),
        ["fpid"] = new(Key),

        // Ids, and lists of them or of awards, as the game writes them.
        ["fid"] = new(Ids),
        ["fids"] = new(Ids),
        ["ouid"] = new(Id),
        ["ids"] = new(Ids),
        ["idstr"] = new(Ids),
        ["eid"] = new(Ids),
        ["eids"] = new(Ids),
        ["iid"] = new(Ids),
        ["iids"] = new(Ids),
        ["rid"] = new(Ids),
        ["did"] = new(Ids),
        ["turnid"] = new(Ids),
        ["pid"] = new(Ids),
        ["pfid"] = new(Ids),
        ["sub"] = new(Ids),
        ["stuffid"] = new(Ids),
        ["useid"] = new(Ids),
        ["num"] = new(Ids),
        ["gmid"] = new(Ids),
        ["gmNum"] = new(Ids),
        ["type"] = new(Ids),
        ["refresh"] = new(Ids),
        ["keystr"] = new(Key),
        ["keys"] = new(Key),
        ["key"] = new(Key),
        ["cdkey"] = new(Key),
        ["star"] = new(Key),
        ["addSpar"] = new(Ids),

        // Teams and what a fight left of them.
        ["f"] = new(Ids),
        ["formation"] = new(Ids),
        ["despair"] = new(Ids),
        ["fightPro"] = new(Fight),
        ["atkHp"] = new(Fight),
        ["defHp"] = new(Fight),
        ["hurt"] = new(Fight),
        ["blood"] = new(Fight),

        // A move in town, "room|x|y|z|ride|dress|model", or an action there.
        ["d"] = new(256),

        // What the player writes: a role's name, and the sender as the chat describes it.
        ["name"] = Bound.Written(Key, NameTooLong),
        ["rename"] = Bound.Written(Key, NameTooLong),
        ["info"] = new(500),
    };

    /// <summary>What one command reads that means something else there, or that it reads beyond its handler's parameters.</summary>
    static readonly Dictionary<string, Dictionary<string, Bound>> Own = new()
    {
        // The chat's "name" is the sender as the game describes itself, from which the servers take only the head.
        ["Chat.worldChat"] = new() { ["msg"] = Bound.Written(ChatCommands.LongestWorldMessage, MessageTooLong), ["name"] = new(Sender) },
        ["Chat.guildChat"] = new() { ["msg"] = Bound.Written(ChatCommands.LongestMessage, MessageTooLong), ["name"] = new(Sender) },
        ["Chat.privateChat"] = new()
        {
            ["msg"] = Bound.Written(ChatCommands.LongestMessage, MessageTooLong),
            ["name"] = new(Sender),
            ["blackData"] = Bound.Number,
        },
        ["Chat.getPrivateChat"] = new() { ["blackData"] = Bound.Number },
        ["Guild.changeNote"] = new() { ["note"] = Bound.Written(GuildDaily.NoticeLimit, "The notice is too long.") },
        ["Guild.changeClaim"] = new() { ["lv"] = new(Key), ["fight"] = new(Key) },
        ["Main.GotoTown"] = new() { ["town"] = Bound.Number },
        ["Ranking.getRanking"] = new() { ["type"] = new(Key) },
        ["TipModule.getData"] = new() { ["key"] = new(Key) },
        ["Client.err"] = new() { ["msg"] = new(8192) },
        ["Formation.SetFormation"] = new() { [Numbered] = new(Key) },
        ["Pet.SetFormation"] = new() { [Numbered] = new(Ids) },
        ["Skill.ChangeSkill"] = new() { [Numbered] = new(Key) },
        ["Tower.StartFight"] = new() { [Numbered] = new(Key), ["rideid"] = Bound.Number },
        ["Tower.EndFight"] = Slots("pid", "blood"),
        ["W.B2"] = new() { ["d"] = new(256) },
        ["Chat.TestWorldChat"] = new() { ["msg"] = Bound.Written(Ids), ["name"] = new(Sender) },
        ["Chat.TestUserChat"] = new() { ["msg"] = Bound.Written(Ids), ["name"] = new(Sender) },
        ["Chat.TestSysChat"] = new() { ["msg"] = Bound.Written(Ids) },
    };

    /// <summary>The commands that the table gives lines of their own.</summary>
    public static IEnumerable<string> WithOwnLines => Own.Keys;

    /// <summary>What a parameter of a command may carry, or none if the command does not read it.</summary>
    public static Bound? Of(string command, string parameter) =>
        Own.GetValueOrDefault(command) is { } own && (own.GetValueOrDefault(parameter) ?? NumberedIn(own, parameter)) is { } bound
            ? bound
            : Named.GetValueOrDefault(parameter) ?? Common.GetValueOrDefault(parameter);

    /// <summary>What a request brought, as a line of the log or a refusal shows it: its start, and how long it was.</summary>
    public static string Shortened(string text) => text.Length <= Shown
        ? text
        : string.Create(CultureInfo.InvariantCulture, $"{text[..(char.IsHighSurrogate(text[Shown - 1]) ? Shown - 1 : Shown)]}… ({text.Length:N0} characters)");

    static Bound? NumberedIn(Dictionary<string, Bound> own, string parameter) =>
        int.TryParse(parameter, out _) ? own.GetValueOrDefault(Numbered) : null;

    /// <summary>Numbered parameters of a fight's end, one of each kind for each of its slots.</summary>
    static Dictionary<string, Bound> Slots(params string[] kinds) =>
        (from kind in kinds from slot in Enumerable.Range(1, 5) select $"{kind}{slot}").ToDictionary(key => key, _ => Bound.Number);
}
