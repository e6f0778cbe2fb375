using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class ChatJourneys
{
    /// <summary>The back key leaves the private channels for the list of conversations, as their button does, before the window.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_leaves_the_private_channels_before_the_chat(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("BtnAllChannels").WaitFor("Chat/BtnBack").Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("Chat/BtnBack");
        Assert.True(game.Sees("Chat/BtnAllChannels"), "The back key closed the chat with its channels.");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("Chat");
    }

    /// <summary>
    /// The chat window as the pictures open it, over a town that has talked for a while, lists on its world tab the lines that
    /// the town's chat box shows, in both editions, rather than say that nobody has spoken.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void The_chat_window_lists_the_world_s_lines_that_the_town_s_box_shows(string pass)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "Chat");
        Assert.NotEmpty(DataPort.chat.worldChat);
        Assert.Equal(DataPort.chat.worldChat.Count, game.Find<ChatList>("WorldList").Bubbles.Count);
        Assert.False(game.SeesText(Language.Get(Chat.EmptyText)));

        // The senders' names and their words are the players' own, on one line each name, cut from the whole message.
        var written = Scenes.FindAll<Text>().Where(text => text.Object.IsWithin(game.Find("WorldList")) && text.Value != ""
            && text.Object.Name is "Name" or "TextCell(Clone)" && Query.IsShown(text.Object)).ToList();
        Assert.NotEmpty(written);
        Assert.All(written, text => Assert.NotEqual(TextWords.Game, PlayerWords.Of(text.Value)));
        Assert.All(written.Where(text => text.Object.Name == "Name"), text => Assert.DoesNotContain('\n', text.Value));
    }

    [Journey]
    public void A_world_message_with_an_expression_is_sent_and_a_neighbour_answers_in_every_channel()
    {
        using var game = InTown();
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        game.Type("WorldInput", "Good morning, Tessaly! ").Tap("Control/BtnFaces").Wait(0.3f).Tap("WorldFaces/Face0001").Wait(0.2f);
        Assert.Equal("Good morning, Tessaly! /0001", game.Find<InputField>("WorldInput").Value);
        game.Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Count > 0).Wait(1);

        var mine = DataPort.chat.worldChat[^1];
        Assert.Equal(("Good morning, Tessaly! /0001", ChatMsgType.MyMsg), (mine.msg, mine.type));
        Assert.Equal("", game.Find<InputField>("WorldInput").Value);
        Assert.Contains(game.Find<ChatList>("WorldList").Bubbles, bubble => bubble.Object.Subtree().Any(piece => piece.Get<Image>()?.Sprite?.Name == "face_0001"));

        // The neighbours speak on the server's ticks: six turns go round the world, guild, private and system channels.
        for (var turn = 0; turn < 6; turn++)
        {
            game.SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.5f);
        }

        var chat = DataPort.chat;
        game.WaitFor(() => chat.sysChat.Count > 0 && chat.guildChat.Count > 0 && chat.ListChatUserPrivate.Count > 0
            && chat.worldChat.Exists(message => message.type == ChatMsgType.OtherMsg)).Wait(2);
        game.Picture("chat-world");

        // Only members speak in the guild's channel.
        var members = game.OnServer(player => player.Use<Sandbox.Guilds>().RequireOwn().Members.Select(uid => $"{uid}").ToList());
        Assert.All(chat.guildChat, message => Assert.Contains(ChatSender.Parse(message.name).Uid, members));

        // A line ends with the character that crosses the edge; each further line adds its step to the bubble.
        foreach (var bubble in game.Find<ChatList>("WorldList").Bubbles)
        {
            var starts = bubble.Object.Children.Where(piece => piece.Name.StartsWith("TextCell")).Select(piece => piece.Box.At).ToList();
            Assert.NotEmpty(starts);
            Assert.All(starts, start => Assert.InRange(start.X, bubble.initX, bubble.widthMax));
            var lines = starts.Select(start => start.Y).Distinct().Count();
            Assert.Equal(Math.Max(65 + ((lines - 1) * 32), 90) + 15, bubble.Object.Box.Height);
        }

        game.Tap("TabGuild").Wait(1).Picture("chat-guild");
        game.Tap("TabSystem").Wait(1).Picture("chat-system");
        game.Tap("TabPrivate").Wait(1).Picture("chat-private");
        game.Tap("btnClose").Wait(1).Picture("chat-city");
    }

    [Journey]
    public void A_channel_filled_while_hidden_reuses_its_bubbles_whole_and_the_world_still_sends()
    {
        using var game = InTown();
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);

        // The guild's list fills while it is hidden, and reuses its oldest bubbles before it was ever shown.
        for (var i = 0; i < 26; i++)
        {
            DataPort.chat.Received("guildChat", new JsonValue
            {
                ["name"] = $"Ulla,12:{i:00},{9000 + i},p_1:0,0",
                ["msg"] = $"Lantern fountain {i}",
                ["jump"] = "0",
                ["type"] = "0",
            });
            game.Step(2);
        }

        game.Tap("TabGuild").Wait(1).Picture("chat-guild-full");
        var bubbles = game.Find<ChatList>("GuildList").Bubbles;
        Assert.Equal(20, bubbles.Count);
        Assert.Equal([.. Enumerable.Range(6, 20).Select(i => $"Lantern fountain {i}")], bubbles.Select(Said));
        game.Tap("TabWorld").Wait(0.5f);

        game.SkipTime(TimeSpan.FromSeconds(20)).Type("WorldInput", "Still here").Tap("Control/BtnSend")
            .WaitFor(() => DataPort.chat.worldChat[^1].msg == "Still here").Wait(1);
        Assert.Contains(game.Find<ChatList>("WorldList").Bubbles, bubble => Said(bubble) == "Still here");
    }

    [Journey]
    public void Guild_and_system_lines_heard_before_their_tab_first_opens_stand_after_the_older_ones()
    {
        using var game = InTown(isSecondEdition: true, language: "zh-TW");
        void Hear(int minute)
        {
            DataPort.chat.Received("guildChat", new JsonValue
            {
                ["name"] = $"Ulla,12:{minute:00},9000,p_1:0,0",
                ["msg"] = $"Guild {minute}",
                ["jump"] = "0",
                ["type"] = "0",
            });
            DataPort.chat.Received("sysChat", new JsonValue { ["msg"] = $"Notice {minute}" });
            game.Step(2);
        }

        Hear(1);
        Hear(2);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        Hear(3);
        Hear(4);
        game.Tap("TabGuild").Wait(1);
        Hear(5);
        game.Wait(1).Picture("chat-guild-in-order");
        var guild = game.Find<ChatList>("GuildList").Bubbles;
        Assert.Equal(["Guild 1", "Guild 2", "Guild 3", "Guild 4", "Guild 5"], guild.Select(Said));
        Assert.True(guild.Select(bubble => bubble.Object.Box.Y).SequenceEqual(guild.Select(bubble => bubble.Object.Box.Y).OrderDescending()));

        game.Tap("TabSystem").Wait(1);
        Assert.Equal(["Notice 1", "Notice 2", "Notice 3", "Notice 4", "Notice 5"], game.Find<ChatList>("SystemList").Bubbles.Select(Said));
    }

    static string Said(ChatBubbleLayout bubble) => string.Concat(
        bubble.Object.Children.Where(piece => piece.Name.StartsWith("TextCell", StringComparison.Ordinal)).Select(piece => piece.Get<Text>()?.Value));

    [Journey]
    public void A_guild_message_and_a_roll_of_the_dice_reach_the_guild_and_the_dice_rest_three_seconds()
    {
        using var game = InTown();
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabGuild").Wait(0.5f);
        game.Type("GuildInput", "Boss at eight? /0004").Tap("GuildSay/BtnSend").WaitFor(() => DataPort.chat.guildChat.Count > 0);
        Assert.Equal("Boss at eight? /0004", DataPort.chat.guildChat[^1].msg);

        game.Tap("BtnDice").WaitFor(() => DataPort.chat.guildChat.Count == 2).Wait(0.5f);
        Assert.StartsWith("<color=#0000ff>", DataPort.chat.guildChat[^1].msg);
        Assert.Equal(2, game.Server.CarriedOut.Count(done => done == "Chat.guildChat"));

        // The dice are grey until the server clock has moved on by three seconds.
        game.Tap("BtnDice").Wait(0.5f);
        Assert.Equal(2, game.Server.CarriedOut.Count(done => done == "Chat.guildChat"));
        game.SkipTime(TimeSpan.FromSeconds(4)).Wait(1.5f).Tap("BtnDice").WaitFor(() => DataPort.chat.guildChat.Count == 3);
        game.Picture("chat-guild-dice");
    }

    [Journey]
    public void A_private_letter_goes_to_the_partner_it_was_written_to_and_the_neighbour_answers()
    {
        using var game = InTown();
        game.Change(player => player.Add(new Sandbox.PrivateTalk { Partner = 3 }));
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
        Assert.Equal("3", game.Find<ChatAll>().curPrivateChannel);

        // The reply comes after the player has turned to somebody else; the letter stays with the one it was sent to.
        game.Type("PrivateInput", "Care for a walk? /0006").Tap("Say/BtnSend");
        game.Find<ChatAll>().curPrivateChannel = "4";
        game.WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 1);
        Assert.Equal(("3", "Care for a walk? /0006"), (DataPort.chat.ListChatUserPrivate[0].channel, DataPort.chat.ListChatUserPrivate[0].chatData[0].msg));
        Assert.Equal(1, game.OnServer(player => player.All<Sandbox.PrivateLine>().Count(line => line.Partner == 3)));

        game.Server.Tick();
        game.WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 2).Wait(1).Picture("chat-private-talk");
        Assert.Equal(ChatMsgType.OtherMsg, DataPort.chat.ListChatUserPrivate[0].chatData[1].type);
        Assert.Equal(2, game.OnServer(player => player.All<Sandbox.PrivateLine>().Count(line => line.Partner == 3)));
    }

    [Journey]
    public void A_horn_skips_the_wait_costs_a_horn_and_flies_across_the_window()
    {
        using var game = InTown();
        game.Change(player => player.Grant($"i_{ChatWorldTalk.Horn}:2"));
        int Horns() => game.OnServer(player => player.Get<Sandbox.Item>(item => item.Iid == ChatWorldTalk.Horn).Num);
        var horns = Horns();
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("Barrage").Wait(0.3f);
        game.Type("WorldInput", "First!").Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Count == 1);
        Assert.NotEmpty(game.Find<ChatFly>().Flying);

        // A second word within ten seconds is refused; a horn is not.
        game.Type("WorldInput", "Second").Tap("Control/BtnSend").Wait(1);
        Assert.Equal(1, game.Server.CarriedOut.Count(done => done == "Chat.worldChat"));
        game.Tap("BtnHorn").WaitForView("WorldTalk").Type("HornText", "Hear ye, hear ye! /0007").Wait(0.2f).Portray("chat-horn");
        game.Tap("BtnBlow").WaitFor(() => DataPort.chat.worldChat.Count == 2).WaitUntilGone("WorldTalk");
        Assert.Equal(horns - 1, Horns());
        game.Wait(0.5f).Picture("chat-barrage");
        Assert.Contains(game.Find<ChatFly>().Flying, line => line.Value == "Hear ye, hear ye! ");

        // A line starts at a whole place at most 50 short of its width from the right edge, never further.
        var barrage = game.Find<ChatFly>();
        for (var launch = 0; launch < 200; launch++)
            barrage.sendChatFly("Windy");
        var launched = barrage.Flying.Where(line => line.Value == "Windy").ToList();
        Assert.All(launched, line =>
            Assert.InRange(line.Box.X, MathF.Ceiling(430 - line.Box.Width), MathF.Ceiling(480 - line.Box.Width) - 1));

        // Only a real expression leaves a flying line; a slash in the text stays with what follows it.
        Assert.Equal("Odds 50/50 now !", game.Find<ChatFly>().Clean("Odds 50/50 now /0003!\n"));

        // A listener for the dialog's hiding runs once, however often the dialog hides afterwards.
        var heard = 0;
        SocialViews.WhenHidden(UIViewManager.FindPanel(ChatWorldTalk.View)!.Object, () => heard++);
        for (var round = 0; round < 2; round++)
            game.Tap("BtnHorn").WaitForView(ChatWorldTalk.View).Back().WaitUntilGone(ChatWorldTalk.View);
        Assert.Equal(1, heard);
    }

    [Journey]
    public void Two_players_on_one_sandbox_read_each_other_in_the_world_channel()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        game.Tap("BtnTalk_Click").WaitForView("Chat");
        friend.Play(other => other.ShowCity().Tap("BtnTalk_Click").WaitForView("Chat")
            .Type("WorldInput", "Hello from the other side").Tap("Control/BtnSend")
            .WaitFor(() => DataPort.chat.worldChat.Count == 1));

        game.WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == "Hello from the other side"));
        game.Type("WorldInput", "Hello back! /0000").Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Count == 2);
        friend.Play(other => other.WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == "Hello back! /0000"))
            .Wait(1).Picture("chat-friend-world"));
    }

    [Journey]
    public void The_private_tab_as_channels_gives_every_partner_a_list_and_a_title()
    {
        using var game = InTown();
        game.Change(player =>
        {
            foreach (var partner in (int[])[3, 5])
            {
                player.Add(new Sandbox.PrivateTalk { Partner = partner });
                player.Add(new Sandbox.PrivateLine { Partner = partner, From = partner, Name = "Neighbour,12:00,p_1001:0,0", Msg = "你好！/0005", Time = 100 });
            }

            player.Add(new Sandbox.PrivateLine { Partner = 3, From = player.Uid, Name = "Me,12:01,p_1001:0,0", Msg = "Hi!", Time = 110, Read = true });
        });
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("BtnAllChannels").Wait(1);
        Assert.True(DataPort.chat.isInitPrivate);
        game.WaitFor(() => DataPort.chat.privateChatUser.Count == 2);

        // The lists are built from the second showing on, a partner a frame, and the first is chosen.
        game.Tap("BtnBack").Wait(0.5f).Tap("BtnAllChannels").WaitFor(() => game.Find<ChatPrivate>().Lists.Count == 2).Wait(1)
            .Portray("chat-channels");
        Assert.Equal(["3", "5"], game.Find<ChatPrivate>().Lists.Keys.Order());
        Assert.Equal((2, "3,5"), (DataPort.chat.privateChat["3"].Count, string.Join(',', DataPort.chat.privateChat.Keys.Order())));
        Assert.Equal("3", game.Find<ChatAll>().curPrivateChannel);

        // A letter's field has no sender id: its head is the one after the time, and it opens no menu.
        var bubbles = game.Find<ChatPrivate>().Lists["3"].Bubbles;
        Assert.Equal(2, bubbles.Count);
        var letter = bubbles.First();
        Assert.Equal(("", 1001), (letter.uid, letter.Object.GetInChildren<CommonCell>()?.Data.baseId));
        game.Type("PartnerInput", "Hello there").Tap("PartnerSay/BtnSend").WaitFor(() =>
            game.OnServer(player => player.All<Sandbox.PrivateLine>().Count(line => line.Msg == "Hello there")) == 1);
    }

    /// <summary>
    /// A line ends with the character that crosses the edge of the text, and that character still lies inside the bubble with
    /// room to its right, in the world channel and in a private letter, for wide ideographs and for wide letters.
    /// </summary>
    [Journey, InlineData(false, "zh-CN", "今天的天气真好我们一起去森林里采蘑菇然后回到城镇的面包店买一点刚出炉的面包吧大家觉得怎么样呢")]
    [InlineData(true, "zh-TW", "今天的天氣真好我們一起去森林裡採蘑菇然後回到城鎮的麵包店買一點剛出爐的麵包吧大家覺得怎麼樣呢")]
    [InlineData(false, "en", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    public void A_long_message_keeps_its_last_letters_inside_its_bubble(bool isSecondEdition, string language, string said)
    {
        using var game = InTown(isSecondEdition, language);
        game.Change(player => player.Add(new Sandbox.PrivateTalk { Partner = 3 }));
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        game.Type("WorldInput", said).Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == said)).Wait(1);
        var edition = isSecondEdition ? "second" : "first";
        game.Picture($"chat/long-message-{language}-{edition}");
        var world = game.Find<ChatList>("WorldList").Bubbles.Where(bubble => Said(bubble) == said).ToList();
        Assert.NotEmpty(world);

        game.Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
        game.Type("PrivateInput", said).Tap("Say/BtnSend").WaitFor(() => DataPort.chat.ListChatUserPrivate.Exists(talk => talk.chatData.Count > 0)).Wait(1);
        game.Picture($"chat/long-letter-{language}-{edition}");
        var letters = Scenes.FindAll<ChatBubbleLayout>().Where(bubble => bubble.Object.IsActive && Said(bubble) == said && bubble is not ChatBubble).ToList();
        Assert.NotEmpty(letters);

        foreach (var bubble in world.Concat(letters))
        {
            var back = bubble.Object.Find("Bg")!.Box.ScreenRect;
            var pieces = bubble.Object.Children.Where(piece => piece.Name.StartsWith("TextCell", StringComparison.Ordinal)).ToList();
            Assert.True(pieces.Count > 1, $"\"{said}\" took one line.");
            var room = pieces.Min(piece => piece.Box.ScreenRect.Left) - back.Left;
            Assert.All(pieces, piece => Assert.True(back.Right - piece.Box.ScreenRect.Right >= room / 2,
                $"\"{piece.Get<Text>()!.Value}\" ends at {piece.Box.ScreenRect.Right} in a bubble that ends at {back.Right}, where its lines begin {room} inside it."));
        }
    }

    /// <summary>The head of a private conversation names the partner and their level whole beside its three buttons.</summary>
    [Journey, InlineData(false, "zh-CN"), InlineData(true, "zh-TW"), InlineData(false, "en"), InlineData(true, "en")]
    public void A_private_conversation_names_its_partner_and_level_whole(bool isSecondEdition, string language)
    {
        using var game = InTown(isSecondEdition, language);
        game.Change(player => player.Add(new Sandbox.PrivateTalk { Partner = 3 }));
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
        var title = game.Find<Text>("Conversation/Header/PartnerName");
        game.Picture($"chat/partner-title-{language}-{(isSecondEdition ? "second" : "first")}");
        Assert.EndsWith(DataPort.chat.ListChatUserPrivate[0].lv, title.Value, StringComparison.Ordinal);
        // A text that may be cut fits by its ellipsis; whether it is cut shows once it may not be.
        title.Truncate = false;
        var isCut = title.Overflows;
        title.Truncate = true;
        Assert.False(isCut, $"\"{title.Value}\" is cut in a head {title.Box.Width} wide.");
    }

    /// <summary>A message of one line stands in the middle of its bubble's height, in both scripts, where it sat at its top.</summary>
    [Journey, InlineData(false, "zh-CN", "今天一起去打公会首领吧！"), InlineData(true, "zh-TW", "今天一起去打公會首領吧！"), InlineData(false, "en", "Boss at eight?")]
    public void A_short_message_stands_in_the_middle_of_its_bubble(bool isSecondEdition, string language, string said)
    {
        using var game = InTown(isSecondEdition, language);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        game.Type("WorldInput", said).Tap("Control/BtnSend").WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == said)).Wait(1);
        game.Picture($"chat/short-message-{language}-{(isSecondEdition ? "second" : "first")}");
        var bubble = game.Find<ChatList>("WorldList").Bubbles.First(bubble => Said(bubble) == said);
        var back = bubble.Object.Find("Bg")!.Box.ScreenRect;
        var piece = bubble.Object.Children.Single(piece => piece.Name.StartsWith("TextCell", StringComparison.Ordinal)).Box.ScreenRect;
        var (above, below) = (Math.Abs(back.Top - piece.Top), Math.Abs(piece.Bottom - back.Bottom));
        Assert.True(Math.Abs(above - below) <= 4, $"\"{said}\" stands {above} below its bubble's top and {below} above its bottom.");
    }
}
