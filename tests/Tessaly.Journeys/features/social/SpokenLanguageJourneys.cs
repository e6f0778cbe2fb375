/*
 * Plays the same conversation and letter in three languages, and once more after the language is
 * changed in the options. HearAndRead carries the three fixed-language journeys: it talks to a
 * neighbour, lets the server tick so that others speak, then opens a letter, comparing what the
 * client holds with the expected texts. The three patterns at the end decide whether a heard line
 * is in the right script. In each journey the player's own line must arrive before the server
 * ticks, because the tick produces the answer.
 */
using System.Text.RegularExpressions;
using Tessaly.Client.City;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Social.Mail.Script;

namespace Tessaly.Journeys;

/// <summary>The townsfolk speak, and the letters read, in the language of the game that hears them.</summary>
public sealed partial class SpokenLanguageJourneys
{
    /// <summary>
    /// The arguments are the letter's title and the neighbour's name as this language shows them,
    /// then the replies, any one of which is accepted.
    /// </summary>
    [Journey]
    public void An_english_game_hears_the_neighbours_and_reads_its_letters_in_english() => HearAndRead(
        "en", "More turnips", "Juniper",
        ["Hello there, traveller! /0000", "Thanks for the note. See you at the fountain?", "Sounds good, see you tomorrow! /0004"]);

    [Journey]
    public void A_simplified_chinese_game_hears_the_neighbours_and_reads_its_letters_in_simplified_chinese() => HearAndRead(
        "zh-CN", "又是萝卜", "杜松", ["你好呀，旅行者！/0000", "谢谢你的留言。喷泉边见？", "好的，明天见！/0004"]);

    [Journey]
    public void A_traditional_chinese_game_hears_the_neighbours_and_reads_its_letters_in_traditional_chinese() => HearAndRead(
        "zh-TW", "又是蘿蔔", "杜松", ["你好呀，旅人！/0000", "謝謝你的留言。噴泉那邊見？", "好喔，明天見！/0004"]);

    /// <summary>The game asks in the language that its player picks in the options, and the neighbours answer in it.</summary>
    [Journey]
    public void After_a_language_is_picked_in_the_options_the_neighbours_answer_in_it()
    {
        // No language is given at the start, so Traditional Chinese can come only from the choice
        // made in the options.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        (GameVO.channelC, UserVO.zoneName) = (new() { ["4"] = 1 }, "Amberfield");
        MainController.OpenUI("Options");
        game.WaitForText("Write to us").Tap("btnLanguage").TapText("繁體中文").Tap("TipDialog/btnEnter").WaitForView("Account.Init");

        // The checks run on the restarted game, so the choice must outlast the restart to reach
        // the profile.
        game.Restart(again =>
        {
            again.ShowCity().Change(player => player.Add(new Sandbox.PrivateTalk { Partner = 1 }));
            Assert.Equal(VersionEnum.LanguageType.zh_TW, VersionInit.Profile.languageType);
            again.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
            // A count of 1 is the player's own line; the tick then brings it to 2, which puts the
            // answer at index 1.
            again.Type("PrivateInput", "散步嗎？").Tap("Say/BtnSend").WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 1);
            again.Server.Tick();
            again.WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 2);
            Assert.Contains(DataPort.chat.ListChatUserPrivate[0].chatData[1].msg, new[] { "你好呀，旅人！/0000", "謝謝你的留言。噴泉那邊見？", "好喔，明天見！/0004" });
        });
    }

    /// <summary>
    /// Runs one game in the given language. The title and the name are compared exactly, while the
    /// answer need only be one of the given replies, as the caller does not know which will come.
    /// </summary>
    static void HearAndRead(string language, string letterTitle, string juniper, string[] answers)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language }).ShowCity();
        var isEnglish = language == "en";

        // A private line to Juniper is answered on the next tick, in the player's language.
        game.Change(player => player.Add(new Sandbox.PrivateTalk { Partner = 1 }));
        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
        game.Type("PrivateInput", "Care for a walk? /0006").Tap("Say/BtnSend");
        // Ticking before the line has arrived would leave the neighbour nothing to answer.
        game.WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 1);
        game.Server.Tick();
        game.WaitFor(() => DataPort.chat.ListChatUserPrivate[0].chatData.Count == 2).Wait(1).Picture($"spoken-{language}-private");
        var talk = DataPort.chat.ListChatUserPrivate[0];
        Assert.Equal(juniper, talk.name);
        Assert.Contains(talk.chatData[1].msg, answers);

        // The neighbours' lines to the world and the notices of the system channel.
        // The clock jumps only between answers, as a request under way would otherwise run out of time.
        for (var turn = 0; turn < 6; turn++)
        {
            game.WaitFor(() => !SocketController.loadingStatus(), what: "the answers under way");
            game.SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.5f);
        }

        var chat = DataPort.chat;
        // Both channels must hold something, or the check of every heard line could pass on an
        // empty list.
        game.WaitFor(() => chat.sysChat.Count > 0 && chat.worldChat.Exists(message => message.type == ChatMsgType.OtherMsg));
        game.Tap("TabWorld").Wait(1).Picture($"spoken-{language}-world");
        // The player's own lines are left out, as they are in whatever language the journey typed:
        // the walk is proposed in English even in a Chinese game.
        var heard = chat.worldChat.Where(message => message.type == ChatMsgType.OtherMsg).Select(message => message.msg)
            .Concat(chat.sysChat.Select(message => message.msg)).ToList();
        // An English line may hold no Chinese character, and a Chinese line no Latin letter once
        // its face codes are cut: "好的，明天见！/0004" is tested as "好的，明天见！". The line itself is the
        // failure message.
        Assert.All(heard, line => Assert.True(isEnglish ? !Chinese().IsMatch(line) : !Latin().IsMatch(Face().Replace(line, "")), line));

        // The letters of the servers are kept in English and read in the language of the game.
        game.Tap("btnClose").WaitUntilGone("Chat").Tap("BtnMenu_Click").Tap("btnMail_Click").WaitForView("Mail").Wait(1);
        // Single fails on a missing letter as well as on two with the same title; rows without a
        // letter compare as null and are passed over.
        var letter = game.Find<Mail>().Rows.Single(row => row.UserMail?.title == letterTitle);
        Assert.Equal(juniper, letter.UserMail!.sname);
        game.TapAt(Game.PointOf(letter.Object)).WaitFor(() => game.Find<MailDetail>().Object.IsActive).Wait(0.5f)
            .Picture($"spoken-{language}-letter");
        // In the zh-TW game the row reads "又是蘿蔔" while the server's copy must still read "More
        // turnips".
        Assert.Equal("More turnips", game.OnServer(player => player.Find<Sandbox.Letter>(mail => mail.Sender == "Juniper")!.Title));
    }

    /// <summary>
    /// A face is written as a slash and four digits, such as /0006.
    /// </summary>
    [GeneratedRegex(@"/\d{4}")]
    private static partial Regex Face();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    /// <summary>
    /// Matches ideographs only, not Chinese punctuation, and does not tell simplified from
    /// traditional; the exact replies and titles do that.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();
}
