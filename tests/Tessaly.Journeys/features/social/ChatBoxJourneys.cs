using System.Globalization;
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class ChatBoxJourneys
{
    [Journey]
    public void The_marquee_opens_the_chat_box_whose_names_lead_to_the_menu_and_the_tip()
    {
        using var game = InTown();
        var box = OpenChatBox(game);
        Assert.Equal(DataPort.chat.worldChat.Count, box.Count(0));
        Assert.Equal(DataPort.chat.sysChat.Count, box.Count(2));

        game.Type("InputField", "Morning, all! /0003").PressKey(Key.Enter).WaitFor(() => box.Count(0) == DataPort.chat.worldChat.Count
            && DataPort.chat.worldChat[^1].msg == "Morning, all! /0003").Wait(0.5f).Portray("chatbox-world");
        Assert.Equal("", game.Find<InputField>("InputField").Value);
        Assert.Equal("Morning, all! ", game.Find<ChatFly>("BoxBarrage").Clean("Morning, all! /0003"));

        // Only the world and the notices have messages, so only their tabs show.
        Assert.False(game.Sees("Activity/B"));
        game.Tap("C").Wait(0.5f).Portray("chatbox-notices");
        Assert.False(game.Sees("InputField"));
        game.Tap("A").Wait(0.5f);

        // A tap on another player's name opens the menu, whose block names that player to the server; a long press opens the
        // tip, which its own button puts away. The newest such name stands in full view, however far the box has scrolled.
        var name = Query.All("NameButton").Select(found => found.Require<ChatNameHandler>())
            .Last(handler => handler.uid != $"{DataPort.user.data.uid}");
        var speaker = name.uid;
        Assert.Contains(DataPort.chat.worldChat, message => ChatSender.Parse(message.name).Uid == speaker);
        game.TapAt(name.Object.Box.ScreenRect.Center).WaitForView("TipMenu").Tap("BtnBlack").WaitUntilGone("TipMenu")
            .WaitFor(() => DataPort.social.CheckInBlack(speaker));
        Assert.True(game.OnServer(player => player.All<Sandbox.Blocked>().Any(entry => $"{entry.Fid}" == speaker)));
        game.Hold("NameButton", 1).WaitForView("TipRole").Wait(1).Portray("chatbox-tip");
        game.Tap("TipRole/BtnShut").WaitUntilGone("TipRole");
    }

    [Journey]
    public void The_chat_box_resizes_within_its_bounds_takes_expressions_at_the_caret_and_fades_while_unused()
    {
        using var game = InTown();
        var box = OpenChatBox(game);
        // The code goes in where the caret stood when the player turned to the expressions.
        game.Type("InputField", "abcdef").PressKey(Key.Left).PressKey(Key.Left).PressKey(Key.Left);
        game.Tap("ExpressionButton").Tap("Face0002").Wait(0.2f);
        var field = game.Find<InputField>("InputField");
        Assert.Equal("abc/0002def", field.Value);
        Assert.Equal(8, game.Find<InputEvent>("InputField").lastCaretPos);

        // No code goes in where it would pass the field's limit.
        var nearlyFull = new string('x', box.inputMaxLength - 4);
        game.Type("InputField", nearlyFull).Tap("ExpressionButton").Tap("Face0002").Wait(0.2f);
        Assert.Equal(nearlyFull, field.Value);

        // The expression button puts the expressions away again. Left alone, the box fades and lets taps through to the town;
        // the field's focus brings it back at once.
        game.Tap("ExpressionButton").WaitUntilGone("ExpreesionPanel").Tap("Activity/A").Wait(box.disappearTime + 2);
        var group = box.Object.Get<WidgetGroup>()!;
        Assert.InRange(group.Alpha, box.minAlpha - 0.01f, box.minAlpha + 0.02f);
        Assert.False(group.BlocksPointer);
        field.BeginEditing();
        game.Step(2);
        Assert.Equal(1, group.Alpha);

        var rect = box.Object.Box;

        game.Drag("ResizeAreaVertical", new Vector2(0, 500)).Step();
        Assert.Equal(box.senderMaxHeight, rect.Height);
        game.Drag("ResizeAreaVertical", new Vector2(0, -700)).Step();
        Assert.Equal(box.senderMinHeight, rect.Height);
        game.Drag("ResizeAreaHorizontal", new Vector2(300, 0)).Step();
        Assert.Equal(box.senderMaxWidth, rect.Width);
    }

    /// <summary>
    /// The town's line of the world chat draws a face where its code stands in the message, in every language, and leaves a
    /// code that no face has as it was written: a player reads the picture, never its code.
    /// </summary>
    [Journey]
    [InlineData("en", "Has anybody seen my goat? /0002", "Has anybody seen my goat? ", "face_0002")]
    [InlineData("zh-CN", "有人看到我的山羊了吗？/0002", "有人看到我的山羊了吗？", "face_0002")]
    [InlineData("zh-TW", "有人看到我的山羊嗎？/0002", "有人看到我的山羊嗎？", "face_0002")]
    [InlineData("zh-CN", "/0001早上好/2026", "早上好/2026", "face_0001")]
    public void The_town_line_of_the_world_chat_draws_the_faces_of_their_codes(string language, string said, string letters, string face)
    {
        using var game = InTown(isSecondEdition: language == "zh-TW", language: language);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Icicle,12:01,9000,p_1:0,0,Icicle", ["msg"] = said });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Wait(0.5f);
        game.Picture($"town-chat-line-{language}-{said.Length}");
        var content = game.Find<Text>("ChatworldScroll/Content");
        Assert.Equal(letters, content.Lines.Single().Replace("\u2003", "", StringComparison.Ordinal));
        Assert.DoesNotContain("/000", content.Lines.Single(), StringComparison.Ordinal);
        Assert.Equal(said, DataPort.chat.worldChat[^1].msg);

        // The face stands in the line, after the letters that come before its code and clear of those that follow.
        var drawn = content.Object.Subtree().Select(piece => piece.Get<Image>()).OfType<Image>().Where(image => image.Object.IsActive).ToList();
        var picture = Assert.Single(drawn);
        Assert.Equal(face, picture.Sprite?.Name);
        var (line, spot) = (content.LineScreenRect(0), picture.Object.Box.ScreenRect);
        Assert.InRange(spot.Center.Y, line.Bottom, line.Top);
        var before = said.IndexOf('/', StringComparison.Ordinal) == 0 ? line.Left : line.Left + 1;
        Assert.InRange(spot.Left, before, line.Right);
        Assert.True(spot.Height >= 24, $"The face is {spot.Height} high.");
    }

    /// <summary>
    /// In the first edition the town's line of the world chat does not scroll, so another player's message that is longer than
    /// the line shows what fits of it on that one line and ends with a mark that more follows, its lines joined; one that fits
    /// stands whole, without the mark.
    /// </summary>
    [Journey]
    [InlineData("en", "Hi Supercalifragilisticexpialidociouslanternmaker", "Hi Super")]
    [InlineData("en", "Selling a spare lantern, cheap.\nWhisper me.", "Selling a spare lantern, cheap.")]
    [InlineData("zh-CN", "出售多余的灯笼，便宜卖。\n有意者私聊我，先到先得。", "出售多余的灯笼，便宜卖。有意")]
    public void The_town_line_of_the_world_chat_marks_a_message_that_goes_on_past_it(string language, string said, string begins)
    {
        using var game = InTown(language: language);
        using var friend = game.Join(PlayerStart.Veteran);
        friend.Play(other => Assert.Null(ChatBoundsJourneys.Say(other, "Chat.worldChat", new() { ["name"] = "Aldric,12:00", ["msg"] = said, ["isWorldTalk"] = 0 })));
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true } && DataPort.chat.worldChat.Exists(message => message.msg == said), what: "the message on the line")
            .Wait(0.5f);
        var content = game.Find<Text>("ChatworldScroll/Content");
        var window = game.Find("ChatworldScroll/Window").Box.ScreenRect;
        game.Picture($"town-chat-line-cut-{language}-{said.Length}");

        var shown = Enumerable.Range(0, content.Lines.Count).Where(line => content.LineScreenRect(line).Overlaps(window)).Select(line => content.Lines[line]).ToList();
        var line = Assert.Single(shown);
        Assert.StartsWith(begins, line, StringComparison.Ordinal);
        Assert.EndsWith(PlayerWords.CutMark, line, StringComparison.Ordinal);
        Assert.Single(content.Lines);

        friend.Play(other =>
        {
            other.SkipTime(TimeSpan.FromSeconds(11));
            Assert.Null(ChatBoundsJourneys.Say(other, "Chat.worldChat", new() { ["name"] = "Aldric,12:00", ["msg"] = "Hi all", ["isWorldTalk"] = 0 }));
        });
        game.WaitFor(() => content.Value == "Hi all", what: "the short message").Wait(0.5f);
        Assert.Equal(["Hi all"], content.Lines);
    }

    /// <summary>
    /// The question whether to leave the game dims the town's line of the world chat as it dims the rest of the town, in both
    /// editions, with a message that came before it and one that comes while it is asked: the line's brightest letters lose
    /// their light as the town beside it does.
    /// </summary>
    [Journey, InlineData("en", false, "Who is up for a climb?"), InlineData("zh-CN", false, "有人一起去爬塔吗？")]
    [InlineData("zh-TW", true, "多一盞燈籠，便宜賣，有興趣密我，價錢好商量，先到先得，賣完就沒有了，路過的朋友也歡迎來看看。")]
    public void The_quit_question_dims_the_town_line_of_the_world_chat(string language, bool isSecondEdition, string said)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = language,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        });
        game.WaitFor(() => Scenes.Active.Name.StartsWith("scene_", StringComparison.Ordinal) && ChatWorldScroll.instance is not null, what: "the town");
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Saffron,12:01,9000,p_1:0,0,Saffron", ["msg"] = said });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Wait(0.5f);
        game.Picture($"town-chat-line-lit-{language}");
        var line = game.Find("ChatworldScroll").Box.ScreenRect;
        var beside = line with { Y = line.Y + line.Height + 20 };
        var (lineBefore, besideBefore) = (Brightness(line), Brightness(beside));

        game.Back().WaitFor(() => TipExitGameController.Instance is { Object.IsActive: true }, what: "the quit question").Wait(1);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Juniper,12:02,9000,p_1:0,0,Juniper", ["msg"] = said });
        game.Wait(3);
        game.Picture($"town-quit-question-{language}");
        var (lineAfter, besideAfter) = (Brightness(line), Brightness(beside));
        Assert.True(besideAfter < besideBefore * 0.8f, $"The town beside the line is not dimmed: {besideBefore} → {besideAfter}.");
        Assert.True(lineAfter < lineBefore * 0.8f, $"The chat line is not dimmed: {lineBefore} → {lineAfter}.");
        game.Tap("btnCancel").WaitFor(() => TipExitGameController.Instance is not { Object.IsActive: true }, what: "the town");
    }

    /// <summary>
    /// The mean light of the brightest tenth of the pixels in a part of the screen, out of the whole frame as the window draws
    /// it, which lays the town's kept picture and its changing parts in their order. The frame's pixels, as the area's, are
    /// counted from the bottom.
    /// </summary>
    static float Brightness(Rect area)
    {
        var frame = Screen.Capture();
        var light = (from x in Enumerable.Range((int)area.Left, (int)area.Width)
                     from y in Enumerable.Range((int)area.Bottom, (int)area.Height)
                     let colour = frame[x, y]
                     select colour.R + colour.G + colour.B).OrderDescending().ToList();
        return light.Take(Math.Max(light.Count / 10, 1)).Average();
    }

    /// <summary>
    /// The second edition's town line shows a long world message one whole line at a time: at rest the line after it stands
    /// wholly below the window, and each step of the scroll brings the next line whole into its place. The sender's name is
    /// followed by the colon of the reader's language.
    /// </summary>
    [Journey]
    [InlineData("zh-TW", "多一盞燈籠，便宜賣，有興趣密我，價錢好商量，先到先得，賣完就沒有了，路過的朋友也歡迎來看看。")]
    [InlineData("zh-CN", "多一盏灯笼，便宜卖，有兴趣密我，价钱好商量，先到先得，卖完就没有了，路过的朋友也欢迎来看看。")]
    public void The_town_line_of_the_world_chat_shows_a_long_message_a_whole_line_at_a_time(string language, string said)
    {
        const float Settled = 8;
        using var game = InTown(isSecondEdition: true, language: language);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Juniper,12:01,9000,p_1:0,0,Juniper", ["msg"] = said });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Wait(0.5f);
        var content = game.Find<Text>("ChatworldScroll/Content");
        var window = game.Find("ChatworldScroll/Window").Box.ScreenRect;
        Assert.True(content.Lines.Count >= 3, string.Join('|', content.Lines));
        Assert.Equal("Juniper：", game.TextOf("ChatworldScroll/Name"));

        game.Picture($"town-chat-line-first-{language}");
        Assert.Equal([0], ShownLines());
        game.Wait(Settled - 0.5f).Picture($"town-chat-line-second-{language}");
        Assert.Equal([1], ShownLines());

        // The lines that the window shows, each of which it shows whole.
        List<int> ShownLines()
        {
            var shown = Enumerable.Range(0, content.Lines.Count).Where(line => content.LineScreenRect(line).Overlaps(window)).ToList();
            Assert.All(shown, line => Assert.True(
                content.LineScreenRect(line).Top <= window.Top && content.LineScreenRect(line).Bottom >= window.Bottom,
                $"\"{content.Lines[line]}\" stands at {content.LineScreenRect(line)} in a window at {window}"));
            return shown;
        }
    }

    /// <summary>
    /// Another player's long messages in the chat box: a line of words ends at a blank and the next begins with a word,
    /// however wide the box is dragged; a line of Chinese is filled to the edge; and the sender's name stands whole with its
    /// level before the message.
    /// </summary>
    [Journey, InlineData("en", "{0}[Lv.{1}]"), InlineData("zh-CN", "{0}【等级{1}】")]
    public void Another_players_words_in_the_chat_box_break_at_blanks_and_Chinese_fills_its_lines_after_the_whole_name(string language, string label)
    {
        using var game = InTown(language: language);
        using var friend = game.Join(PlayerStart.Veteran);
        string[] said =
        [
            "Selling a spare lantern, cheap. Whisper me if you want it, or meet me at the fountain by my door",
            "Let's take down the guild boss together today, everybody is welcome to come along with us",
            "我们明天中午在喷泉边见面，然后一起走到我家门口，再去老磨坊那边看看风景，路上悄悄告诉我你的秘密吧。",
        ];
        friend.Play(other =>
        {
            foreach (var words in said)
            {
                Assert.Null(ChatBoundsJourneys.Say(other, "Chat.worldChat", new() { ["name"] = "Hazel,12:00", ["msg"] = words, ["isWorldTalk"] = 0 }));
                other.SkipTime(TimeSpan.FromSeconds(11));
            }
        });
        game.WaitFor(() => said.All(words => DataPort.chat.worldChat.Exists(message => message.msg == words))).Wait(1);
        var box = OpenChatBox(game);
        var (name, level) = game.Server.With(friend.Uid, player => (player.User.Name, player.User.Lv));
        foreach (var drag in new[] { 0, 300, -700 })
        {
            game.Drag("ResizeAreaHorizontal", new Vector2(drag, 0));
            var width = box.Object.Box.Width;
            game.Wait(0.5f).Portray($"chatbox-words-{language}-{width:0}");
            var lineWidth = width - 45;
            foreach (var words in said)
            {
                var (sender, lines, start) = Row(box, words);
                Assert.Equal(string.Format(CultureInfo.InvariantCulture, label, name, level), string.Concat(sender.Lines));
                Assert.False(sender.Overflows, $"The name \"{sender.Value}\" is cut.");
                var texts = lines.Select(line => string.Concat(line.Select(piece => piece.Value))).ToList();
                Assert.True(texts.Count > 1, $"\"{words}\" took one line in a box {width} wide.");
                if (words.Contains(' ', StringComparison.Ordinal))
                {
                    Assert.Equal(words.Split(' '), texts.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
                    Assert.All(texts.Skip(1), line => Assert.False(line.StartsWith(' '), $"The line \"{line}\" begins with a blank."));
                    continue;
                }

                // Each line but the last holds as much as it can: the next character would not have fitted beside it.
                Assert.Equal(words, string.Concat(texts));
                for (var i = 0; i + 1 < lines.Count; i++)
                {
                    var right = lines[i][^1].Box.X + lines[i][^1].PreferredWidth - start;
                    Assert.True(right + (2 * lines[i + 1][0].PreferredWidth) >= lineWidth,
                        $"The line \"{texts[i]}\" ends {lineWidth - right} short of the edge.");
                }
            }
        }
    }

    /// <summary>
    /// A row of another player's message reads as the name, the colon of the reader's language and the message: the colon
    /// stands against the last letter of the name, with no room left beside the name, in every language.
    /// </summary>
    [Journey, InlineData("en", ": "), InlineData("zh-CN", "："), InlineData("zh-TW", "：")]
    public void A_senders_name_is_followed_at_once_by_the_colon_of_the_language(string language, string colon)
    {
        using var game = InTown(isSecondEdition: language == "zh-TW", language: language);
        var box = OpenChatBox(game);
        game.Portray($"chatbox-colon-{language}");
        var rows = box.Object.Subtree().Where(piece => piece.IsActive).Select(piece => piece.Get<MsgPanel>())
            .OfType<MsgPanel>().Where(row => row.type == MsgType.OthersUserMsg).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var name = row.Object.Children[1].GetInChildren<Text>()!;
            var after = row.Object.Children[2].Get<Text>()!;
            Assert.Equal(colon, after.Value);
            var gap = after.LineScreenRect(0).Left - name.LineScreenRect(0).Right;
            Assert.True(MathF.Abs(gap) < 1, $"\"{name.Lines[0]}\" stands {gap} apart from its colon.");
        }
    }

    /// <summary>
    /// The row of the chat box that shows a message: the label of its sender's name, and its text pieces line by line, from
    /// the first after the name and the colon, and where its lines begin.
    /// </summary>
    static (Text Name, List<List<Text>> Lines, float Start) Row(MsgSender box, string words)
    {
        foreach (var row in box.Object.Subtree().Where(piece => piece.IsActive).Select(piece => piece.Get<MsgPanel>()).OfType<MsgPanel>())
        {
            var pieces = row.Object.Children.Skip(3).Select(piece => piece.Get<Text>()).OfType<Text>().ToList();
            if (string.Concat(pieces.Select(piece => piece.Value)) != words)
                continue;

            var lines = pieces.GroupBy(piece => MathF.Round(piece.Box.Y)).OrderByDescending(line => line.Key)
                .Select(line => line.OrderBy(piece => piece.Box.X).ToList()).ToList();
            return (row.Object.Children[1].GetInChildren<Text>()!, lines, row.Object.Children[0].Box.X);
        }

        throw new Xunit.Sdk.XunitException($"No row of the chat box shows \"{words}\".");
    }

    internal static MsgSender OpenChatBox(Game game)
    {
        game.Change(player => player.One<Sandbox.SocialState>().Fids.Clear());
        for (var turn = 0; turn < 6; turn++)
        {
            // Minutes pass between requests: one on its way as they went by would have timed out.
            game.WaitFor(() => !SocketServer.IsCalling, what: "the answers on their way").SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.3f);
        }

        game.WaitFor(() => DataPort.chat.worldChat.Count > 0 && DataPort.chat.sysChat.Count > 0);
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Tap("ChatworldScroll")
            .WaitForView("ChatBox").Wait(1);
        return game.Find<MsgSender>();
    }
}
