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

    [Journey]
    [InlineData("en", "Who's up for a climb? /0005", "Who's up for a climb? ")]
    [InlineData("zh-TW", "誰要一起去爬塔？/0005", "誰要一起去爬塔？")]
    [InlineData("zh-CN", "/0001早上好/2026", "早上好/2026")]
    public void The_town_line_of_the_world_chat_leaves_out_the_codes_of_faces(string language, string said, string shown)
    {
        using var game = InTown(isSecondEdition: language == "zh-TW", language: language);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Saffron,12:01,9000,p_1:0,0,Saffron", ["msg"] = said });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Wait(0.5f);
        Assert.Equal(shown, game.TextOf("ChatworldScroll/Content"));
        Assert.Equal(said, DataPort.chat.worldChat[^1].msg);
        game.Picture($"town-chat-line-{language}");
    }

    /// <summary>
    /// The question whether to leave the game dims the town's line of the world chat as it dims the rest of the town, in both
    /// editions, with a message that came before it and one that comes while it is asked: the line's brightest letters lose
    /// their light as the town beside it does.
    /// </summary>
    [Journey, InlineData("en", false, "Who is up for a climb?"), InlineData("zh-CN", false, "有人一起去爬塔吗？")]
    [InlineData("zh-TW", true, "多一盞燈籠，便宜賣，有興趣密我，價錢好商量，先到先得，賣完就沒有了。")]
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
    /// wholly below the window, and each step of the scroll brings the next line whole into its place.
    /// </summary>
    [Journey]
    [InlineData("zh-TW", "多一盞燈籠，便宜賣，有興趣密我，價錢好商量，先到先得，賣完就沒有了。")]
    [InlineData("zh-CN", "多一盏灯笼，便宜卖，有兴趣密我，价钱好商量，先到先得，卖完就没有了。")]
    public void The_town_line_of_the_world_chat_shows_a_long_message_a_whole_line_at_a_time(string language, string said)
    {
        const float Settled = 8;
        using var game = InTown(isSecondEdition: true, language: language);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Juniper,12:01,9000,p_1:0,0,Juniper", ["msg"] = said });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Wait(0.5f);
        var content = game.Find<Text>("ChatworldScroll/Content");
        var window = game.Find("ChatworldScroll/Window").Box.ScreenRect;
        Assert.True(content.Lines.Count >= 3, string.Join('|', content.Lines));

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

    internal static MsgSender OpenChatBox(Game game)
    {
        game.Change(player => player.One<Sandbox.SocialState>().Fids.Clear());
        for (var turn = 0; turn < 6; turn++)
        {
            game.SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.3f);
        }

        game.WaitFor(() => DataPort.chat.worldChat.Count > 0 && DataPort.chat.sysChat.Count > 0);
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee").Tap("ChatworldScroll")
            .WaitForView("ChatBox").Wait(1);
        return game.Find<MsgSender>();
    }
}
