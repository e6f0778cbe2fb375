namespace Tessaly.Sandbox;

/// <summary>When the townsfolk next speak, and whom they owe an answer.</summary>
sealed class Chatter
{
    public long NextAt { get; set; }
    public int Said { get; set; }
    [Cap(Limits.NewestDeeds)] public List<(int Bot, int Player)> Owed { get; } = [];
}

/// <summary>
/// The townsfolk chat: now and then one speaks to the world, to a guild or to a player, and they answer letters. Each hearer
/// hears them in the language of the hearer's game.
/// </summary>
public sealed class NeighbourTalk : Handler, IListener<Tick>
{
    const int ShortestPause = 20, LongestPause = 45;

    static readonly string[] Lines =
    [
        "Has anybody seen my goat? /0002",
        "The baker sells honey cakes by the fountain today!",
        "Who's up for a climb in the tower? /0005",
        "The mushrooms in the enchanted forest have come back.",
        "Let's take down the guild boss together today! /0001",
        "Selling a spare lantern, cheap. Whisper me.",
        "The bridge is mended at last. /0007",
        "Whoever keeps leaving turnips at my door: thank you.",
    ];

    static readonly string[] Answers =
    [
        "Hello there, traveller! /0000",
        "Thanks for the note. See you at the fountain?",
        "Sounds good, see you tomorrow! /0004",
    ];

    static readonly string[] Notices =
    [
        "The market closes at sundown for the lantern parade.",
        "Double gold from the goblin thief until midnight!",
    ];

    Chatter Chatter => World.Memory<Chatter>();

    /// <summary>The answers owed go to the players who wrote, as their letters' own; what the townsfolk say unasked is the servers' own.</summary>
    public void On(Tick happening)
    {
        // Taken before they are written, so that an answer that cannot be is not tried again on every tick.
        var owed = Chatter.Owed.ToList();
        Chatter.Owed.Clear();
        foreach (var (bot, player) in owed)
            World.OnBehalfOf(player, ChatCommands.Letter, () => Whisper(bot, player, Answers[Dice.Next(Answers.Length)]));

        if (Now < Chatter.NextAt || !World.Online.Any())
            return;

        Chatter.NextAt = Now + Dice.Next(ShortestPause, LongestPause);
        World.OnItsOwn(() => Speak(Chatter.Said++));
    }

    /// <summary>Owes a player an answer on the next tick, so that it comes after the player's own line.</summary>
    internal void Answer(int bot) => Chatter.Owed.Add((bot, Player.Uid));

    /// <summary>Says the next thing: mostly to the world, every third time to a guild, a player or everybody as a notice.</summary>
    void Speak(int turn)
    {
        var bots = new Neighbours(World, Tongue.English).Bots.ToList();
        var uid = bots[Dice.Next(bots.Count)].Uid;
        var line = Lines[Dice.Next(Lines.Length)];
        var time = ChatNames.Clock(Now, World.Options.TimeZone);
        var online = World.Online.ToList();
        Speaker Bot(Tongue language) => new Neighbours(World, language).Bot(uid)!;
        string Line(Tongue language) => Words.In(line, language);
        switch (turn % 6)
        {
            case 2 when Guildmate(online) is var (gid, mate):
                ChatPushes.Guild(World, gid, mate.Uid, language => ChatNames.Guild(MateIn(mate, language), time, language), Line, isDice: false);
                break;
            case 4:
                Whisper(uid, online[Dice.Next(online.Count)], line);
                break;
            case 5:
                var notice = Notices[Dice.Next(Notices.Length)];
                ChatPushes.System(World, language => Words.In(notice, language));
                break;
            default:
                ChatPushes.World(World, uid, language => ChatNames.World(Bot(language), time, language), Line, isHorn: turn % 12 == 7);
                break;
        }
    }

    /// <summary>A member who is away, speaking in the guild of a player who is online; only members talk in a guild.</summary>
    (int Gid, Speaker Mate)? Guildmate(List<int> online)
    {
        var neighbours = new Neighbours(World, Tongue.English);
        foreach (var gid in online.Select(uid => World.Player(uid).User.Gid).Where(gid => gid != 0).Distinct())
        {
            var away = World.Shared.Get<Guild>(gid).Members.Where(uid => !online.Contains(uid))
                .Select(neighbours.Speaker).OfType<Speaker>().ToList();
            if (away.Count > 0)
                return (gid, away[Dice.Next(away.Count)]);
        }

        return null;
    }

    /// <summary>A player speaks under the player's own name; the sandbox's own people under a name put into the language.</summary>
    Speaker MateIn(Speaker mate, Tongue language) => mate with { Name = CharacterNames.Shown(World, mate.Uid, mate.Name, language) };

    /// <summary>A line to one player, kept in English in the player's conversation and worded whenever it is shown.</summary>
    void Whisper(int botUid, int player, string line)
    {
        if (new Neighbours(World, Tongue.English).Bot(botUid) is not { } bot)
            return;

        var name = ChatNames.Private(bot, ChatNames.Clock(Now, World.Options.TimeZone));
        // A neighbour is a stranger to most: where the player keeps no room for a stranger's letter, the line is not said.
        _ = ChatCommands.Deliver(World, bot, player, name, line, Now);
    }
}
