using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// The one table of what a request may carry, which the servers hold every request to before a handler runs: the name
/// of its command, and each parameter that its command reads, with its kind (a text, a whole or decimal number within a
/// range, an object of named fields), however the handler reads it: as a parameter of its own, or by name through the
/// request's reads (<see cref="Request.Has"/>, <see cref="Request.Text"/>, <see cref="Request.Whole"/>, a series, the
/// numbered places and their <see cref="Fields"/>). A parameter of a number or a flag of the handler's is bounded by its
/// type unless a line gives its range; every other one has a line here, by its name where every command means the same
/// by it, or as one command means it, and a test fails on a read that has none. What a request carries beyond the lines
/// of its command is let go unread. Words that a player writes for others are marked so, and come in cleaned of every tag
/// but colour, bold and italics.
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

    const int Id = 24, Key = 64, Ids = 16384, Fight = 65536;

    const string NameTooLong = "That name is too short or too long.", MessageTooLong = ChatCommands.TooLong;
    const string PlaceClosed = "That place is not open yet.";

    /// <summary>
    /// The key under which a command's table declares the numbered parameters that it has no place for: every name that is
    /// a whole number but none of the numbers that its lines give, such as a place that the team lacks, or "01" for "1".
    /// </summary>
    const string Stray = "#";

    /// <summary>The id of something that must exist, which the handler then finds: a whole number from 1.</summary>
    static readonly Bound Existing = Bound.Whole(1, int.MaxValue);

    /// <summary>
    /// The longest line that the chat shows, the world's message, within which the servers also answer the lines that they
    /// kept before messages were bounded.
    /// </summary>
    public static Bound ChatLine { get; } = Bound.Written(ChatCommands.LongestWorldMessage, MessageTooLong);

    /// <summary>The sender as the game describes itself in the chat, from which the servers take only the head.</summary>
    public static Bound Sender { get; } = new(512);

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
        ["fids"] = new(Ids),
        ["ouid"] = new(Id),
        ["ids"] = new(Ids),
        ["idstr"] = new(Ids),
        ["eids"] = new(Ids),
        ["iid"] = new(Ids),
        ["iids"] = new(Ids),
        ["did"] = new(Ids),
        ["turnid"] = new(Ids),
        ["pid"] = new(Ids),
        ["pfid"] = new(Ids),
        ["sub"] = new(Ids),
        ["stuffid"] = new(Ids),
        ["useid"] = new(Ids),
        ["gmid"] = new(Ids),
        ["gmNum"] = new(Ids),
        ["refresh"] = new(Ids),
        ["keystr"] = new(Key),
        ["keys"] = new(Key),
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

        // What the player writes: a role's name.
        ["name"] = Bound.Written(Key, NameTooLong),
        ["rename"] = Bound.Written(Key, NameTooLong),
    };

    /// <summary>What one command reads that means something else there, or that it reads beyond its handler's parameters.</summary>
    static readonly Dictionary<string, Dictionary<string, Bound>> Own = new()
    {
        // A horn's message goes into the horn's own box, which is shorter than the world's.
        ["Chat.worldChat"] = new()
        {
            ["msg"] = ChatLine.Except("isWorldTalk", 1, Bound.Written(ChatCommands.LongestHorn, MessageTooLong)),
            ["name"] = Sender,
        },
        ["Chat.guildChat"] = new() { ["msg"] = Bound.Written(ChatCommands.LongestMessage, MessageTooLong), ["name"] = Sender },
        ["Chat.privateChat"] = new()
        {
            ["msg"] = Bound.Written(ChatCommands.LongestMessage, MessageTooLong),
            ["name"] = Sender,
            ["blackData"] = Bound.Number,
        },
        ["Chat.getPrivateChat"] = new() { ["blackData"] = Bound.Number },

        // The partners whose conversations have been read, separated by commas.
        ["Chat.refushStatue"] = new() { ["fid"] = new(Ids) },
        ["Guild.changeNote"] = new() { ["note"] = Bound.Written(GuildDaily.NoticeLimit, "The notice is too long.") },
        ["Guild.changeClaim"] = new() { ["lv"] = new(Key), ["fight"] = new(Key) },
        ["Main.GotoTown"] = new() { ["town"] = Bound.Whole(1, TownCommands.Towns, "There is no such town.") },

        // The player asked about, by the id that the lists show.
        ["FightServers.GetUserInfo"] = new() { ["fid"] = new(Id) },
        ["WorldBoss.invite"] = new() { ["fid"] = new(Id) },

        // A piece of equipment or a mount, or a list of them separated by commas.
        ["EquipPet.equip"] = new() { ["eid"] = new(Id) },
        ["EquipPet.equip_drop"] = new() { ["eid"] = new(Id) },
        ["EquipPet.equip_resolve"] = new() { ["eid"] = new(Ids) },
        ["Formation.SetRideFormation"] = new() { ["rid"] = new(Id) },
        ["Dress.EquipDressAndRide"] = new() { ["rid"] = new(Id) },
        ["Ride.hatchEnd"] = new() { ["rid"] = new(Ids) },

        // Which list, shop or furnace: a short name or number of its own.
        ["Ranking.getRanking"] = new() { ["type"] = new(Key) },
        ["Exchange.GetInitData"] = new() { ["type"] = new(Key) },
        ["Composite.Composite"] = new() { ["type"] = new(Id) },

        // The damage that a fight claims, and the counts of the bottles that a hero drinks, separated by commas.
        ["GuildBoss.fightEnd"] = new() { ["num"] = new(Id) },
        ["Pet.UpPetLv"] = new() { ["num"] = new(Ids) },
        ["TipModule.getData"] = new() { ["key"] = new(Key) },
        ["Gift.feedBack"] = new() { ["info"] = new(500) },
        ["Client.err"] = new() { ["msg"] = new(8192) },

        // The places of a team that change: each to {"pid": a hero's id}, or to nobody. The ladder adds two places of its own.
        ["Formation.SetFormation"] = Places(
            Bound.Object(Key, ("pid", Existing)), [.. Numbers(FormationCommands.MostPlaces), .. Numbers(FormationCommands.Reserves, FormationCommands.FirstReserve)], PlaceClosed),
        ["Pet.SetFormation"] = Places(Bound.Object(Ids, ("pid", Existing), ("eids", new(Ids))), Numbers(FormationCommands.MostPlaces), PlaceClosed),
        ["Skill.ChangeSkill"] = Places(Bound.Object(Key, ("skillid", Existing)), Numbers(SkillCommands.Slots), "There is no such slot."),
        ["Tower.StartFight"] = new(Places(Bound.Object(Key, ("pid", Existing)), Numbers(TowerCommands.MostPlaces), PlaceClosed))
        {
            ["rideid"] = Bound.Whole(0, int.MaxValue),
        },

        // The first four heroes of a fight's end, each with the share of its health that is left, which past one is full.
        ["Tower.EndFight"] = new(Series("pid", 4, Bound.Whole(0, int.MaxValue)).Concat(Series("blood", 4, Bound.Decimal(0, double.MaxValue)))),
        ["W.B2"] = new() { ["d"] = new(256) },
        ["Chat.TestWorldChat"] = new() { ["msg"] = Bound.Written(Ids), ["name"] = Sender },
        ["Chat.TestUserChat"] = new() { ["msg"] = Bound.Written(Ids), ["name"] = Sender },
        ["Chat.TestSysChat"] = new() { ["msg"] = Bound.Written(Ids) },
    };

    /// <summary>The commands that the table gives lines of their own.</summary>
    public static IEnumerable<string> WithOwnLines => Own.Keys;

    /// <summary>What a parameter of a command may carry, or none if the command does not read it.</summary>
    public static Bound? Of(string command, string parameter) =>
        OwnLine(command, parameter) ?? Named.GetValueOrDefault(parameter) ?? Common.GetValueOrDefault(parameter);

    /// <summary>What a parameter of a command may carry by a line of the command's own, or none if it has none for it.</summary>
    public static Bound? OwnLine(string command, string parameter) =>
        Own.GetValueOrDefault(command) is { } own ? own.GetValueOrDefault(parameter) ?? StrayIn(own, parameter) : null;

    /// <summary>The lines that a command has of its own, by the names of its parameters.</summary>
    public static IReadOnlyDictionary<string, Bound> OwnLines(string command) =>
        Own.GetValueOrDefault(command)?.Where(line => line.Key != Stray).ToDictionary() ?? [];

    /// <summary>What a request brought, as a line of the log or a refusal shows it: its start, and how long it was.</summary>
    public static string Shortened(string text) => text.Length <= Shown
        ? text
        : string.Create(CultureInfo.InvariantCulture, $"{text[..(char.IsHighSurrogate(text[Shown - 1]) ? Shown - 1 : Shown)]}… ({text.Length:N0} characters)");

    /// <summary>Whether a parameter's name is a number as the game writes one, in plain digits: "1", never "01" or "+1".</summary>
    public static bool IsNumber(string name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && $"{number}" == name;

    /// <summary>
    /// Numbered parameters, such as the places of a team, each of the same bound; a request that gives any other number
    /// is refused with the words given, so that there are never more of them than the numbers declared.
    /// </summary>
    static Dictionary<string, Bound> Places(Bound each, IEnumerable<int> numbers, string stray) =>
        new(numbers.Select(number => KeyValuePair.Create($"{number}", each))) { [Stray] = Bound.Never(stray) };

    /// <summary>The bound of a name that is a whole number in any form, but none that the command's lines give.</summary>
    static Bound? StrayIn(Dictionary<string, Bound> own, string parameter) =>
        parameter.Trim().TrimStart('+', '-') is { Length: > 0 } digits && digits.All(char.IsAsciiDigit) ? own.GetValueOrDefault(Stray) : null;

    static IEnumerable<int> Numbers(int count, int first = 1) => Enumerable.Range(first, count);

    /// <summary>A series of parameters of one kind, numbered from 1, such as "pid1" to "pid4".</summary>
    static IEnumerable<KeyValuePair<string, Bound>> Series(string kind, int count, Bound each) =>
        Enumerable.Range(1, count).Select(number => KeyValuePair.Create($"{kind}{number}", each));
}
