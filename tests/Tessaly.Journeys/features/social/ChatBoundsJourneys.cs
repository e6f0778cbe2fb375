using System.Globalization;
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>
/// Two players, one of whom writes what no box of the game lets anybody write: the servers hold the chat within the game's
/// bounds and under the sender's own name, and the other player's game stays quick whatever reaches it.
/// </summary>
public sealed class ChatBoundsJourneys
{
    const int Huge = 400_000;

    // A frame that takes a message in at 30 frames a second.
    const double LongestFrame = 33;

    const int Tries = 3;

    // A bubble of as many lines as bubbles show of what a player wrote, and of a notice of the game's own.
    const float Tallest = 65 + ((ChatBubbleLayout.LongestLines - 1) * 32) + 15;
    const float TallestNotice = 65 + ((ChatBubbleLayout.LongestNoticeLines - 1) * 32) + 15;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Has the servers push a message, and lets it come in: nothing announces a push, so it cannot hold the clock. It is
    /// waited for by its text, as the town's pushes may come in beside it at any time.
    /// </summary>
    static void Push(Game game, Dictionary<string, object> push)
    {
        game.OnServer(player => player.Push(push));
        // A notice of the servers' own comes in as it was sent, a player's words as the game reads them.
        var (sent, read) = ((string)push["msg"], PlayerWords.Shown((string)push["msg"], TextWords.Player));
        bool IsIt(JsonValue message) => message.Get(MsgPos.GO_POS) is { } content && content.Text("msg") is var msg && (msg == sent || msg == read);
        Assert.True(SpinWait.SpinUntil(() => NetChannels.link.inMessages.Exists(IsIt), Patience), "The push never came.");
    }

    [Journey]
    public void A_world_message_goes_out_under_its_senders_own_name_within_the_games_length_and_in_its_bubbles_size()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var (me, myName) = (game.Account.Uid, game.OnServer(player => player.User.Name));
        var (them, theirName, theirVip) = (friend.Uid, game.Server.With(friend.Uid, player => player.User.Name), game.Server.With(friend.Uid, player => player.User.Vip));
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);

        // She writes as if she were the player, at level 99 and VIP 15, with a size tag and then with far too many letters.
        var posingAs = $"<color=#da813a>{myName}</color>  <color=#da813a>[Lv.99]</color>,<color=#da813a>12:00</color>,{me},p_1001:0,15,{myName}";
        friend.Play(other =>
        {
            Assert.Null(Say(other, "Chat.worldChat", new() { ["name"] = posingAs, ["msg"] = "<size=90>LOUD</size> hello all /0001", ["isWorldTalk"] = 0 }));
            other.SkipTime(TimeSpan.FromSeconds(11));
            Assert.Equal("That message is too long.", Say(other, "Chat.worldChat", new() { ["name"] = posingAs, ["msg"] = new string('w', Huge), ["isWorldTalk"] = 0 }));
            Assert.Equal("That message is too long.", Say(other, "Chat.worldChat", new() { ["name"] = posingAs, ["msg"] = new string('h', Sandbox.ChatCommands.LongestHorn + 1), ["isWorldTalk"] = 1 }));
        });

        game.WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg.Contains("hello all", StringComparison.Ordinal))).Wait(1);
        Assert.DoesNotContain(DataPort.chat.worldChat, message => message.msg.Length > Sandbox.ChatCommands.LongestWorldMessage);
        var heard = ChatSender.Parse(DataPort.chat.worldChat.Single(message => message.msg.Contains("hello all", StringComparison.Ordinal)).name);
        Assert.Equal(($"{them}", theirVip), (heard.Uid, heard.Vip));
        Assert.Contains(theirName, heard.Label, StringComparison.Ordinal);
        Assert.DoesNotContain("99", heard.Label, StringComparison.Ordinal);

        // What she wrote keeps the size of every other line, inside its bubble.
        var bubble = game.Find<ChatList>("WorldList").Bubbles.Last();
        var pieces = Pieces(bubble);
        Assert.Equal("LOUD hello all ", string.Concat(pieces.Select(piece => piece.Value)));
        var inside = bubble.Object.Box.ScreenRect;
        Assert.All(pieces, piece => Assert.True(inside.Contains(piece.InkScreenRect.Min) && inside.Contains(piece.InkScreenRect.Max),
            $"\"{piece.Value}\" reaches out of its bubble: {piece.InkScreenRect} beyond {inside}."));
        Assert.All(pieces, piece => Assert.InRange(piece.InkScreenRect.Height, 1, 40));
        game.Picture("chat-bounds-world");

        // In the guild, too, she speaks under her own name.
        JoinMyGuild(game, me, them);
        friend.Play(other => Assert.Null(Say(other, "Chat.guildChat", new() { ["name"] = posingAs, ["msg"] = "Guild hello", ["isGuildTalk"] = 0 })));
        game.WaitFor(() => DataPort.chat.guildChat.Exists(message => message.msg == "Guild hello"));
        var inGuild = ChatSender.Parse(DataPort.chat.guildChat.Single(message => message.msg == "Guild hello").name);
        Assert.Equal(($"{them}", theirVip), (inGuild.Uid, inGuild.Vip));
        Assert.Contains(theirName, inGuild.Label, StringComparison.Ordinal);
    }

    [Journey]
    public void A_world_message_of_any_length_from_elsewhere_is_laid_out_in_a_frame_and_cut_with_a_mark()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);

        // A server other than ours may still pass on whatever a player sent; it reaches the game while the chat is open.
        var open = Slowest(() => Hear(game, friend.Uid, 'a', 100_000));
        var bubble = game.Find<ChatList>("WorldList").Bubbles.Last();
        Assert.EndsWith("a" + ChatText.CutMark, Pieces(bubble)[^1].Value, StringComparison.Ordinal);
        Assert.InRange(bubble.Object.Box.Height, 90, Tallest);
        game.Picture("chat-bounds-long-world");

        // A notice of the servers of any length, too, the bubble cuts itself after the most lines that a notice takes.
        var notices = Slowest(() =>
        {
            var heard = DataPort.chat.sysChat.Count;
            Push(game, new() { ["sigType"] = "Chat", ["ChatType"] = "sysChat", ["msg"] = new string('n', Huge) });
            return Frames(game, () => DataPort.chat.sysChat.Count > heard);
        });
        game.Tap("TabSystem").Wait(1).Picture("chat-bounds-long-notice");
        var notice = game.Find<ChatList>("SystemList").Bubbles.Last();
        Assert.True(notice.isCut);
        Assert.EndsWith("n" + ChatText.CutMark, Pieces(notice)[^1].Value, StringComparison.Ordinal);
        Assert.Equal(TallestNotice, notice.Object.Box.Height);
        game.Tap("TabWorld").Wait(0.5f);

        // And while it is closed: the window that opens afterwards lays it out as quickly, from the tap on.
        var reopening = Slowest(() =>
        {
            game.Tap("btnClose").WaitUntilGone("Chat").Wait(0.5f);
            Hear(game, friend.Uid, 'b', Huge);
            game.Tap("BtnTalk_Click");
            return Frames(game, () => game.Find<ChatList>()?.Bubbles.Any(laid => Pieces(laid) is [{ Value: ['b', ..] }, ..]) == true);
        });
        game.Wait(0.5f).Picture("chat-bounds-long-world-reopened");

        Assert.True(open < LongestFrame, $"The slowest frame with the chat open took {open:0.0} ms.");
        Assert.True(notices < LongestFrame, $"The slowest frame of a notice took {notices:0.0} ms.");
        Assert.True(reopening < LongestFrame, $"The slowest frame of opening the chat took {reopening:0.0} ms.");
    }

    [Journey]
    public void The_chat_box_beside_the_marquee_shows_a_long_and_a_loud_message_cut_and_at_its_size_in_short_frames()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var box = ChatBoxJourneys.OpenChatBox(game);
        Assert.True(box.Object.IsActive);
        var slowest = Slowest(() => [.. Hear(game, friend.Uid, 'c', Huge), .. Hear(game, friend.Uid, "<size=90>LOUD</size> hello")]);
        game.Wait(0.5f).Portray("chat-bounds-chatbox");

        var shown = box.Object.Root.Subtree().Where(piece => piece.IsActive && piece.Path.Contains("ChatBox", StringComparison.Ordinal))
            .Select(piece => piece.Get<Text>()).OfType<Text>().ToList();
        Assert.Contains(shown, text => text.Value.EndsWith(ChatText.CutMark, StringComparison.Ordinal));
        Assert.DoesNotContain(shown, text => text.Value.Contains("size", StringComparison.Ordinal));
        Assert.All(shown.Where(text => text.Value != ""), text => Assert.InRange(text.InkScreenRect.Height, 0, 40));
        Assert.True(slowest < LongestFrame, $"The slowest frame of the chat box took {slowest:0.0} ms.");
    }

    [Journey]
    public void Private_letters_keep_the_games_length_and_a_conversation_its_newest_lines_and_a_frame_too_long_is_told()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var (me, them) = (game.Account.Uid, friend.Uid);
        int Lines(int keeper, int partner) => game.Server.With(keeper, player => player.All<Sandbox.PrivateLine>().Count(line => line.Partner == partner));

        // Too long a letter is refused; of many letters each side keeps the newest.
        friend.Play(other =>
        {
            Assert.Equal("That message is too long.", Say(other, "Chat.privateChat", new() { ["fid"] = me, ["name"] = "B,12:00,p_1001:0,15", ["msg"] = new string('p', Huge) }));
            for (var letter = 1; letter <= 25; letter++)
            {
                Assert.Null(Say(other, "Chat.privateChat", new() { ["fid"] = me, ["name"] = "B,12:00,p_1001:0,15", ["msg"] = $"Letter {letter}" }));
                other.SkipTime(Sandbox.Limits.Writing.Each);
            }
        });
        Assert.Equal((Sandbox.Limits.LinesOfAConversation, Sandbox.Limits.LinesOfAConversation), (Lines(me, them), Lines(them, me)));
        var kept = game.Server.With(me, player => player.All<Sandbox.PrivateLine>().Where(line => line.Partner == them).ToList());
        Assert.Equal([.. Enumerable.Range(6, 20).Select(letter => $"Letter {letter}")], kept.OrderBy(line => line.Time).ThenBy(line => line.Id).Select(line => line.Msg));
        var theirs = game.Server.With(them, player => (player.User.Name, player.User.Vip));
        Assert.All(kept, line => Assert.Equal(theirs, (line.Name.Split(',')[0], int.Parse(line.Name.Split(',')[^1], CultureInfo.InvariantCulture))));

        // Letters saved before these bounds, of any length and number, are answered within them.
        var later = kept.Max(line => line.Time) + 1;
        game.Change(player =>
        {
            for (var letter = 0; letter < 45; letter++)
                player.Add(new Sandbox.PrivateLine { Partner = them, From = them, Name = "B,12:00,p_1001:0,15", Msg = new string('q', Huge), Time = later + letter });
        });
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f);
        game.WaitFor(() => DataPort.chat.ListChatUserPrivate.Exists(partner => partner.channel == $"{them}")).Wait(1);
        var conversation = DataPort.chat.ListChatUserPrivate.Single(partner => partner.channel == $"{them}").chatData;
        Assert.Equal(Sandbox.Limits.LinesOfAConversation, conversation.Count);
        Assert.All(conversation, message => Assert.Equal(new string('q', Sandbox.ChatCommands.LongestWorldMessage) + ChatText.CutMark, message.msg));
        game.Tap("Partner").Wait(1).Picture("chat-bounds-letters");

        // A frame longer than the game takes is told, and the chat opens all the same; nothing waits for it or asks again.
        game.Tap("btnClose").WaitUntilGone("Chat").Wait(0.5f);
        game.Server.RewriteReply("Chat.getPrivateChat", reply =>
        {
            reply["padding"] = new string('z', JsonCoder.LargestBody);
            return reply;
        });
        var asked = game.Server.Heard.Count(command => command == "Chat.getPrivateChat");
        game.Tap("BtnTalk_Click").WaitForView("Chat").WaitFor(() => game.SeesText(Language.Get("Net/AnswerTooLong")), what: "the note of the long answer");
        game.Wait(1).Picture("chat-bounds-too-long");
        Assert.Equal("world", game.Find<ChatAll>().CurChannel);
        game.Wait(15);
        Assert.Equal(asked + 1, game.Server.Heard.Count(command => command == "Chat.getPrivateChat"));
    }

    [Journey]
    public void Another_players_words_break_at_blanks_a_word_longer_than_a_line_at_the_edge_and_Chinese_anywhere()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        string[] said =
        [
            "Meet me at the fountain, we go together to my door",
            "Hi Pneumonoultramicroscopicsilicovolcanoconiosis",
            "我们明天中午在喷泉边见面，然后一起走到我家门口，再去老磨坊那边看看风景，路上悄悄告诉我你的秘密吧。",
        ];
        friend.Play(other =>
        {
            other.ShowCity().Tap("BtnTalk_Click").WaitForView("Chat");
            foreach (var words in said)
            {
                other.Type("WorldInput", words).Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == words));
                other.SkipTime(TimeSpan.FromSeconds(11));
            }
        });
        game.WaitFor(() => said.All(words => DataPort.chat.worldChat.Exists(message => message.msg == words))).Wait(1);
        game.Picture("chat-words-broken-at-blanks");

        var bubbles = game.Find<ChatList>("WorldList").Bubbles;
        List<Text> LinesOf(string words) => Pieces(bubbles.Single(bubble => string.Concat(Pieces(bubble).Select(piece => piece.Value)).Replace(" ", "") == words.Replace(" ", "")));
        var edge = bubbles.First().widthMax;

        // Each line of words ends at a blank and begins with a word, and the next word would not have fitted on it.
        var (english, longWord, chinese) = (LinesOf(said[0]), LinesOf(said[1]), LinesOf(said[2]));
        Assert.True(english.Count > 1, "The sentence took one line.");
        Assert.Equal(said[0].Split(' '), english.SelectMany(line => line.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.All(english, line => Assert.False(line.Value.StartsWith(' '), $"The line \"{line.Value}\" begins with a blank."));
        Assert.All(english.SkipLast(1), line => Assert.True(line.Value.EndsWith(' '), $"The line \"{line.Value}\" ends inside a word."));

        // A word longer than a line begins a line of its own, fills it to the edge and goes on in the next.
        Assert.Equal("Hi ", longWord[0].Value);
        Assert.True(longWord.Count > 2, "The long word was not split.");
        Assert.InRange(longWord[1].Box.X + longWord[1].Box.Width, edge - 12, edge + 30);
        Assert.Equal(said[1], string.Concat(longWord.Select(line => line.Value)));

        // Chinese fills every line to the edge, as each of its characters is a word.
        Assert.True(chinese.Count > 1, "The Chinese took one line.");
        Assert.All(chinese.SkipLast(1), line => Assert.InRange(line.Box.X + line.Box.Width, edge - 12, edge + 30));
    }

    [Journey]
    public void A_long_notice_shows_whole_and_a_call_for_help_cut_at_the_most_lines_shows_its_link_below_the_text()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var (me, them) = (game.Account.Uid, friend.Uid);
        JoinMyGuild(game, me, them);

        // A notice of the servers longer than a message of a player may be, to both of them, shows every word.
        var notice = string.Join(' ', Enumerable.Range(1, 14).Select(line => $"Part {line} of the festival notice: the fair opens in the square."));
        game.Server.Run(world =>
        {
            foreach (var uid in new[] { me, them })
                world.Player(uid).Push(new Dictionary<string, object> { ["sigType"] = "Chat", ["ChatType"] = "sysChat", ["msg"] = notice });
        });
        friend.Play(other => ReadsWhole(other.ShowCity().Tap("BtnTalk_Click").WaitForView("Chat"), notice));
        game.Tap("BtnTalk_Click").WaitForView("Chat");
        ReadsWhole(game, notice).Picture("chat-long-notice-whole");

        game.Tap("TabGuild").Wait(1);

        // She calls the guild to her fight against the world boss, at more length than a bubble shows.
        var name = game.Server.With(them, player => $"<color=#da813a>{player.User.Name}</color>,<color=#da813a>12:00</color>,{them},p_1001:0,0,{player.User.Name}");
        var call = string.Concat(Enumerable.Repeat("快来帮我打世界首领！", 20));
        Push(game, new() { ["sigType"] = "Chat", ["ChatType"] = "guildChat", ["name"] = name, ["msg"] = call, ["jump"] = "1", ["type"] = "0" });
        game.WaitFor(() => DataPort.chat.guildChat.Exists(message => message.jump == 1)).Wait(1).Picture("chat-call-for-help-cut");
        var bubble = game.Find<ChatList>("GuildList").Bubbles.Last();
        Assert.True(bubble.isCut);
        var link = bubble.Object.Children.Single(piece => piece.Name.StartsWith("JumpCell", StringComparison.Ordinal)).Require<Text>();
        Assert.Equal(Language.Get(15012), link.Value);
        var (linkRect, inside) = (link.InkScreenRect, bubble.Object.Find("Bg")!.Box.ScreenRect);
        Assert.All(Pieces(bubble), piece => Assert.False(piece.InkScreenRect.Overlaps(linkRect), $"The link lies over \"{piece.Value}\"."));
        Assert.True(inside.Contains(linkRect.Min) && inside.Contains(linkRect.Max), $"The link {linkRect} lies outside its bubble {inside}.");
    }

    /// <summary>Opens the system channel on a notice, which must show every word of it, on more lines than a player's words take.</summary>
    static Game ReadsWhole(Game reader, string notice)
    {
        reader.WaitFor(() => DataPort.chat.sysChat.Exists(message => message.msg == notice)).Wait(0.5f);
        reader.Tap("TabSystem").Wait(1);
        var shown = reader.Find<ChatList>("SystemList").Bubbles.Last();
        Assert.False(shown.isCut, "The notice was cut.");
        Assert.Equal(notice.Replace(" ", ""), string.Concat(Pieces(shown).Select(piece => piece.Value)).Replace(" ", ""));
        Assert.True(shown.Object.Box.Height > Tallest, $"The notice stands {shown.Object.Box.Height} high.");
        return reader;
    }

    /// <summary>Moves the other player into the player's guild.</summary>
    internal static void JoinMyGuild(Game game, int me, int them) => game.Server.Run(world =>
    {
        var (mine, hers) = (world.Player(me), world.Player(them));
        var guilds = hers.Use<Sandbox.Guilds>();
        if (hers.User.Gid != 0)
            guilds.Release(guilds.RequireOwn(), hers);
        guilds.Enrol(mine.Use<Sandbox.Guilds>().RequireOwn(), hers);
    });

    /// <summary>
    /// A member who sends line after line as fast as the button takes them has the first few carried to the guild, and is
    /// then told, in the game's language, to wait; the guild hears no more than a person's pace.
    /// </summary>
    [Journey]
    [InlineData("en", "You are writing too fast. Wait a moment.")]
    [InlineData("zh-CN", "你发言太快了，请稍等片刻。")]
    [InlineData("zh-TW", "你發言太快了，請稍等片刻。")]
    public void A_member_who_writes_faster_than_a_person_is_told_to_wait(string language, string refusal)
    {
        using var game = TownJourneys.InTown(language);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabGuild").Wait(0.5f);
        int Heard() => game.Server.Heard.Count(heard => heard == "Chat.guildChat");
        var (pace, started) = (Sandbox.Limits.Writing, Time.Clock.GetUtcNow());
        var sent = 0;
        while (!game.SeesText(refusal) && sent < 60)
        {
            sent++;
            game.Type("GuildInput", $"Line {sent}").Tap("GuildSay/BtnSend").WaitFor(() => Heard() == sent, what: $"line {sent}");
        }

        game.Picture($"chat-guild-too-fast-{language}");
        var carried = game.Server.CarriedOut.Count(done => done == "Chat.guildChat");
        Assert.True(carried < sent, $"All {sent} lines went to the guild.");
        Assert.InRange(carried, pace.Burst, pace.Burst + 1 + (int)((Time.Clock.GetUtcNow() - started) / pace.Each));
    }

    /// <summary>Sends a request as no screen of the game would, and answers the server's refusal; null when it was taken.</summary>
    internal static string? Say(Game game, string command, JsonValue parameters)
    {
        (bool IsAnswered, string? Refusal) answer = default;
        SocketController.api(command, parameters, _ => answer = (true, null), (_, refusal) => answer = (true, refusal));
        game.WaitFor(() => answer.IsAnswered, what: command);
        return answer.Refusal;
    }

    /// <summary>
    /// Pushes a world message from the other player, as a server passes it on, and answers how long each frame took until
    /// the message was in and a few frames after.
    /// </summary>
    static List<double> Hear(Game game, int from, char letter, int length) => Hear(game, from, new string(letter, length));

    static List<double> Hear(Game game, int from, string msg)
    {
        var name = game.Server.With(from, player => $"<color=#da813a>{player.User.Name}</color>,<color=#da813a>12:00</color>,{from},p_1001:0,0,{player.User.Name}");
        var heard = DataPort.chat.worldChat.Count;
        Push(game, new() { ["sigType"] = "Chat", ["ChatType"] = "worldChat", ["name"] = name, ["msg"] = msg });
        return Frames(game, () => DataPort.chat.worldChat.Count > heard);
    }

    /// <summary>The frames until something holds, and then a few more, in milliseconds each.</summary>
    static List<double> Frames(Game game, Func<bool> holds)
    {
        var frames = new List<double>();
        for (var frame = 0; frame < 300 && !holds(); frame++)
            frames.Add(Frame(game));
        Assert.True(holds(), "What was waited for never came.");
        frames.AddRange(Enumerable.Range(0, 10).Select(_ => Frame(game)));
        return frames;
    }

    /// <summary>
    /// The slowest frame of taking a message in, in the best of a few tries: a collection of the heap or a cold cache makes a
    /// frame slow now and then, whatever it does.
    /// </summary>
    static double Slowest(Func<List<double>> takeIn) => Enumerable.Range(0, Tries).Min(_ => takeIn().Max());

    /// <summary>How long a frame kept the game's thread at work, as <see cref="ThreadClock"/> tells it.</summary>
    static double Frame(Game game)
    {
        var start = ThreadClock.Now();
        game.Step();
        return (ThreadClock.Now() - start).TotalMilliseconds;
    }

    static List<Text> Pieces(ChatBubbleLayout bubble) => [.. bubble.Object.Children
        .Where(piece => piece.Name.StartsWith("TextCell", StringComparison.Ordinal)).Select(piece => piece.Require<Text>())];
}
