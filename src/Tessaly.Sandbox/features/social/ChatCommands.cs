namespace Tessaly.Sandbox;

/// <summary>
/// The world, guild and private channels. A message goes to the others who are online as a push; the sender learns from the
/// reply that it went through. Horns cost one horn, and the world channel has a cool-down. The servers write who sent a
/// message themselves, and take no message longer than the game's own boxes let a player write.
/// </summary>
public sealed class ChatCommands : Handler
{
    /// <summary>A letter to another player, whose pace a townsfolk's answer to it keeps.</summary>
    internal const string Letter = "Chat.privateChat";

    public const int Horn = 1043;
    const int WorldCoolDown = 10;
    const string TooSoon = "0", NoHorn = "1";

    /// <summary>The longest world message: the chat box beside the marquee takes 100 characters, the chat window 50.</summary>
    public const int LongestWorldMessage = 100;

    /// <summary>What the guild's and the letters' boxes take.</summary>
    public const int LongestMessage = 50;

    /// <summary>What the horn's box takes.</summary>
    public const int LongestHorn = 40;

    /// <summary>The refusal of a stranger's letter to a player whose every conversation is the player's own or a friend's.</summary>
    public const string NoRoom = "That player keeps no room for letters from new people.";

    /// <summary>The refusal of a message past its box, which the table of bounds also gives.</summary>
    public const string TooLong = "That message is too long.";

    // Ends a message that was saved longer than the chat takes.
    const string CutMark = "…";

    Neighbours Neighbours => new(World, Request.Language);

    [Command("Chat.worldChat")]
    void WorldChat(string name, string msg, int isWorldTalk)
    {
        var isHorn = isWorldTalk == 1;
        var voice = Player.One<WorldVoice>();
        if (isHorn ? !Player.CanPay($"i_{Horn}:1") : Now - voice.LastSpoke < WorldCoolDown)
        {
            Reply["ChatErr"] = isHorn ? NoHorn : TooSoon;
            return;
        }

        if (isHorn)
            Player.Charge($"i_{Horn}:1");

        voice.LastSpoke = Now;
        Reply["msg"] = msg;
        var (me, clock) = (Speaker.Sending(Player, name), ChatNames.Clock(Now, World.Options.TimeZone));
        ChatPushes.World(World, Player.Uid, language => ChatNames.World(me, clock, language), _ => msg, isHorn);
    }

    [Command("Chat.guildChat")]
    void GuildChat(string name, string msg, int isGuildTalk)
    {
        Require(User.Gid != 0, "You are in no guild.");
        Require(InPace(Limits.Writing), Limits.Writing.Refusal);
        var isDice = isGuildTalk != 0;
        var (me, clock) = (Speaker.Sending(Player, name), ChatNames.Clock(Now, World.Options.TimeZone));
        string Name(Tongue language) => ChatNames.Guild(me, clock, language);
        if (!isDice)
        {
            (Reply["name"], Reply["msg"]) = (name, msg);
            ChatPushes.Guild(World, User.Gid, Player.Uid, Name, _ => msg, isDice);
            return;
        }

        // A roll is the servers' own line, worded for each member who hears it.
        var roll = $"{Dice.Next(1, 7)}";
        string Roll(Tongue language) => Words.Format("{0} rolls {1}.", language, User.Name, roll);
        (Reply["name"], Reply["msg"], Reply["guildDice"]) = (Name(Request.Language), Roll(Request.Language), 1);
        ChatPushes.Guild(World, User.Gid, Player.Uid, Name, Roll, isDice);
    }

    /// <summary>Sends a private message; without a message only opens the conversation.</summary>
    [Command(Letter)]
    void PrivateChat(int fid)
    {
        var partner = Neighbours.Speaker(fid);
        if (partner is null || fid == Player.Uid)
        {
            Reply["noUser"] = 1;
            return;
        }

        Keep(Player, fid, Now, isKeepers: true);
        if (!Request.Has("msg"))
            return;

        var msg = Request.Text("msg");
        Require(InPace(Limits.Writing), Limits.Writing.Refusal);
        var me = Speaker.Sending(Player, Request.Text("name"));
        var name = ChatNames.Private(me, ChatNames.Clock(Now, World.Options.TimeZone));
        Write(Player, new PrivateLine { Partner = fid, From = Player.Uid, Name = name, Msg = msg, Time = Now, Read = true });
        Reply["time"] = Now;
        if (partner.IsBot)
        {
            Use<NeighbourTalk>().Answer(fid);
            return;
        }

        Require(Deliver(World, me, fid, name, msg, Now), NoRoom);
    }

    [Command("Chat.getPrivateChat")]
    void GetPrivateChat()
    {
        var partners = Player.All<PrivateTalk>().Select(talk => Partner(talk.Partner)).OfType<object>().ToList();
        Reply["Chat"] = partners.Count > 0 ? partners : "none";
        if (Request.Has("blackData"))
            Reply["blacks"] = Use<FriendCommands>().Blacks();
    }

    /// <summary>The partners whose conversations have been read, separated by commas.</summary>
    [Command("Chat.refushStatue")]
    void MarkRead(string fid)
    {
        var read = fid.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        foreach (var line in Player.All<PrivateLine>().Where(line => read.Contains($"{line.Partner}")))
            line.Read = true;
    }

    [Command("Chat.closeChat")]
    void CloseChat(int fid)
    {
        Player.RemoveAll<PrivateTalk>(talk => talk.Partner == fid);
        Player.RemoveAll<PrivateLine>(line => line.Partner == fid);
    }

    /// <summary>A player's card; an id that is no number names nobody.</summary>
    [Command("Chat.GetChatPlayerData")]
    void GetChatPlayerData(string ouid)
    {
        if (!int.TryParse(ouid, out var uid) || Neighbours.Card(uid) is not { } card)
        {
            Reply["noPlayer"] = 1;
            return;
        }

        foreach (var (key, value) in card)
            Reply[key] = value;
    }

    /// <summary>How many of the guild's members are connected, for the head of the guild channel.</summary>
    [Command("Guild.onlineNum")]
    void OnlineMembers(int gid) => Reply["num"] = World.Online.Count(uid => World.Player(uid).User.Gid == gid);

    /// <summary>The reminder of the guild's boss has been seen.</summary>
    [Command("GuildBoss.checkRemind")]
    void CheckRemind() => User.HitBoss = 0;

    /// <summary>
    /// Stores a message in the partner's conversation and tells the partner at once if online. A neighbour's message is kept
    /// in English, and worded in the partner's language whenever it is shown. False, with nothing stored or told, where the
    /// partner keeps no room for a conversation from the sender.
    /// </summary>
    internal static bool Deliver(World world, Speaker from, int to, string name, string msg, long time, int jump = 0)
    {
        var partner = world.Player(to);
        if (!Keep(partner, from.Uid, time, isKeepers: false))
            return false;

        var line = Write(partner, new PrivateLine { Partner = from.Uid, From = from.Uid, Name = name, Msg = msg, Time = time, Jump = jump });
        var language = world.LanguageOf(to);
        (name, msg) = Worded(line, from.IsBot, language);
        partner.Push(ChatPushes.Chat(
            "privateChat",
            ("userName", CharacterNames.Shown(world, from.Uid, from.Name, language)),
            ("lv", $"{from.Lv}"),
            ("vip", $"{from.Vip}"),
            ("channel", $"{from.Uid}"),
            ("state", "1"),
            ("pet", from.Pid),
            ("Chat", Line(to, from.Uid, from.Uid, name, msg, time, jump, isRead: false))));
        return true;
    }

    /// <summary>
    /// The sender's part of a line and its message as the keeper reads them: a neighbour's in the keeper's language, its
    /// name being the first of the fields that the sender's part holds; a player's as they were written.
    /// </summary>
    static (string Name, string Msg) Worded(PrivateLine line, bool isBot, Tongue language)
    {
        if (!isBot || line.From != line.Partner)
            return (line.Name, line.Msg);

        var fields = line.Name.Split(',');
        fields[0] = CharacterNames.Shown(fields[0], isOurs: true, language);
        return (string.Join(',', fields), Words.In(line.Msg, language));
    }

    /// <summary>Adds a line to the keeper's conversation and lets its oldest lines go beyond what a conversation keeps.</summary>
    static PrivateLine Write(Player keeper, PrivateLine line)
    {
        var older = keeper.All<PrivateLine>().Where(kept => kept.Partner == line.Partner).OrderBy(kept => kept.Time).ThenBy(kept => kept.Id)
            .SkipLast(Limits.LinesOfAConversation - 1).Select(kept => kept.Id).ToHashSet();
        if (older.Count > 0)
            keeper.RemoveAll<PrivateLine>(kept => older.Contains(kept.Id));

        return keeper.Add(line);
    }

    /// <summary>
    /// Opens the keeper's conversation with the partner, or marks it as touched now; false where there is no room for it.
    /// Past the conversations that a player keeps, one goes with its lines, as a player written to by thousands would
    /// otherwise be answered with more than the game can take in: the stranger's that has been quiet longest, so that
    /// strangers take only strangers' room; for one of the keeper's own or a friend's, the quiet longest of all where no
    /// stranger's is left. A stranger finds no room among conversations that are all the keeper's own or friends'.
    /// </summary>
    static bool Keep(Player keeper, int partner, long now, bool isKeepers)
    {
        var talk = keeper.Find<PrivateTalk>(talk => talk.Partner == partner);
        if (talk is null)
        {
            var talks = keeper.All<PrivateTalk>();
            var friends = keeper.One<SocialState>().Fids;
            var written = keeper.All<PrivateLine>().Where(line => line.From == keeper.Uid).Select(line => line.Partner).ToHashSet();
            bool IsOwn(int other) => friends.Contains(other) || written.Contains(other);
            var (quietest, over) = (talks.OrderBy(kept => kept.Touched).ThenBy(kept => kept.Id), talks.Count - Limits.Conversations + 1);
            var strangers = quietest.Where(kept => !kept.IsKeepers && !IsOwn(kept.Partner)).Take(over).ToList();
            var isStranger = !isKeepers && !IsOwn(partner);
            if (isStranger && strangers.Count < over)
                return false;

            var gone = strangers.Concat(quietest.Except(strangers)).Take(over).Select(kept => kept.Partner).ToHashSet();
            keeper.RemoveAll<PrivateTalk>(kept => gone.Contains(kept.Partner));
            keeper.RemoveAll<PrivateLine>(line => gone.Contains(line.Partner));
            talk = keeper.Add(new PrivateTalk { Partner = partner });
        }

        talk.Touched = now;
        talk.IsKeepers |= isKeepers;
        return true;
    }

    /// <summary>
    /// A message as the keeper's client reads it: "type" 0 for the keeper's own, and on the channel of the conversation,
    /// whoever wrote it, while "uid" names the writer.
    /// </summary>
    static object Line(int keeper, int partner, int from, string name, string msg, long time, int jump, bool isRead) => new
    {
        name,
        msg,
        type = from == keeper ? "0" : "1",
        channel = $"{partner}",
        uid = $"{from}",
        time = $"{time}",
        jump = $"{jump}",
        isread = isRead,
    };

    object? Partner(int uid) => Neighbours.Speaker(uid) is not { } partner ? null : new Dictionary<string, object?>
    {
        ["userName"] = partner.Name,
        ["lv"] = $"{partner.Lv}",
        ["vip"] = $"{partner.Vip}",
        ["channel"] = $"{uid}",
        ["state"] = partner.IsBot || World.IsOnline(uid) ? "1" : "0",
        ["pet"] = partner.Pid,
        // Lines saved before conversations were bounded are answered within the bounds too.
        ["Chat"] = Player.All<PrivateLine>().Where(line => line.Partner == uid).OrderBy(line => line.Time).ThenBy(line => line.Id)
            .TakeLast(Limits.LinesOfAConversation)
            .Select(line =>
            {
                var (name, msg) = Worded(line, partner.IsBot, Request.Language);
                return Line(Player.Uid, uid, line.From, Bounds.ChatLine.Cut(name), Bounds.ChatLine.Cut(msg, CutMark), line.Time, line.Jump, line.Read);
            }).ToList(),
    };
}
