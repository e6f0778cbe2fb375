namespace Tessaly.Sandbox;

/// <summary>When the townsfolk next speak, and whom they owe an answer.</summary>
sealed class Chatter
{
    public int NextAt { get; set; }
    public int Said { get; set; }
    public List<(int Bot, int Player)> Owed { get; } = [];
}

/// <summary>The townsfolk chat: now and then one speaks to the world, to a guild or to a player, and they answer letters.</summary>
public sealed class NeighbourTalk : Handler, IListener<Tick>
{
    const int ShortestPause = 20, LongestPause = 45;

    static readonly string[] Lines =
    [
        "Has anybody seen my goat? /0002",
        "The baker sells honey cakes by the fountain today!",
        "谁要一起去爬塔？/0005",
        "魔法森林里的蘑菇又长出来了。",
        "오늘 길드 보스 같이 잡아요! /0001",
        "Selling a spare lantern, cheap. Whisper me.",
        "The bridge is mended at last. /0007",
        "Whoever keeps leaving turnips at my door: thank you.",
    ];

    static readonly string[] Answers =
    [
        "Hello there, traveller! /0000",
        "Thanks for the note. See you at the fountain?",
        "好的，明天见！/0004",
    ];

    static readonly string[] Notices =
    [
        "The market closes at sundown for the lantern parade.",
        "Double gold from the goblin thief until midnight!",
    ];

    Chatter Chatter => World.Memory<Chatter>();

    public void On(Tick happening)
    {
        foreach (var (bot, player) in Chatter.Owed)
            Whisper(bot, player, Answers[Dice.Next(Answers.Length)]);
        Chatter.Owed.Clear();

        if (Now < Chatter.NextAt || !World.Online.Any())
            return;

        Chatter.NextAt = Now + Dice.Next(ShortestPause, LongestPause);
        Speak(Chatter.Said++);
    }

    /// <summary>Owes a player an answer on the next tick, so that it comes after the player's own line.</summary>
    internal void Answer(int bot) => Chatter.Owed.Add((bot, Player.Uid));

    /// <summary>Says the next thing: mostly to the world, every third time to a guild, a player or everybody as a notice.</summary>
    void Speak(int turn)
    {
        var bots = new Neighbours(World).Bots.ToList();
        var bot = bots[Dice.Next(bots.Count)];
        var line = Lines[Dice.Next(Lines.Length)];
        var time = ChatNames.Clock(Now, World.Options.TimeZone);
        var online = World.Online.ToList();
        switch (turn % 6)
        {
            case 2 when Guildmate(online) is var (gid, mate):
                ChatPushes.Guild(World, gid, mate.Uid, ChatNames.Guild(mate, time), line, isDice: false);
                break;
            case 4:
                Whisper(bot.Uid, online[Dice.Next(online.Count)], line);
                break;
            case 5:
                ChatPushes.System(World, Notices[Dice.Next(Notices.Length)]);
                break;
            default:
                ChatPushes.World(World, bot.Uid, ChatNames.World(bot, time), line, isHorn: turn % 12 == 7);
                break;
        }
    }

    /// <summary>A member who is away, speaking in the guild of a player who is online; only members talk in a guild.</summary>
    (int Gid, Speaker Mate)? Guildmate(List<int> online)
    {
        var neighbours = new Neighbours(World);
        foreach (var gid in online.Select(uid => World.Player(uid).User.Gid).Where(gid => gid != 0).Distinct())
        {
            var away = World.Shared.Get<Guild>(gid).Members.Where(uid => !online.Contains(uid))
                .Select(uid => neighbours.Speaker(uid) ?? Member(uid)).OfType<Speaker>().ToList();
            if (away.Count > 0)
                return (gid, away[Dice.Next(away.Count)]);
        }

        return null;
    }

    /// <summary>A guild member who has never played here speaks under the name and level of the guild's own row.</summary>
    Speaker? Member(int uid) => Guilds.Row(World.Player(uid)) is { } row
        ? new Speaker(uid, row.Name, row.Lv, 0, User.MainRoles[uid % 2], 0)
        : null;

    void Whisper(int botUid, int player, string line)
    {
        if (new Neighbours(World).Bot(botUid) is not { } bot)
            return;

        var name = ChatNames.Private(bot, ChatNames.Clock(Now, World.Options.TimeZone));
        ChatCommands.Deliver(World, bot, player, name, line, Now);
    }
}
