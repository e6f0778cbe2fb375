using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>
/// Another player writes with the tags that players may use, bold, italics and colour, and every view that shows chat draws
/// them as the writer meant: the town's line, the chat box over the town and its flying lines, and the chat's world, guild
/// and private pages. No row shows a tag as letters, however the view cuts the message into pieces.
/// </summary>
public sealed class ChatTagsJourneys
{
    // Within the 50 letters of a guild's or a private line, tags and all.
    const string Said = "<b>Bold</b> <i>lean</i> <color=red>red</color>";
    const string Shown = "Bold lean red";

    [Journey]
    [InlineData("en", false)]
    [InlineData("zh-TW", true)]
    public void Another_players_bold_italics_and_colour_draw_as_such_in_every_view_that_shows_chat(string language, bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, language);
        using var friend = game.Join(PlayerStart.Veteran);
        var (me, them) = (game.Account.Uid, friend.Uid);
        ChatBoundsJourneys.JoinMyGuild(game, me, them);
        // The other player's game reads its own requests, so each is made there; the servers' pace lets one through each time.
        void Says(string command, string name, string? to = null) => friend.Play(other =>
        {
            other.SkipTime(TimeSpan.FromSeconds(11));
            var parameters = new JsonValue { ["name"] = name, ["msg"] = Said, ["isWorldTalk"] = 0, ["isGuildTalk"] = 0 };
            if (to is not null)
                parameters["fid"] = int.Parse(to, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Null(ChatBoundsJourneys.Say(other, command, parameters));
        });

        Says("Chat.worldChat", "Aldric,12:00");
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true } && DataPort.chat.worldChat.Exists(Heard), what: "the message on the town's line")
            .Wait(0.5f);
        Drawn(game, "ChatworldScroll", "town-line");

        game.Tap("ChatworldScroll").WaitForView("ChatBox").Wait(1);
        Drawn(game, "ChatBox/Box", "chat-box");
        game.Tap("SendWorld").Wait(0.2f);
        Says("Chat.worldChat", "Aldric,12:00");
        var barrage = game.Find<ChatFly>("BoxBarrage");
        game.WaitFor(() => barrage.Flying.Count > 0, what: "a flying line").Wait(1.5f);
        Drawn(game, "BoxBarrage", "chat-box-flying");
        game.Tap("ChatBox/BtnHide").WaitUntilGone("ChatBox/Box");

        Says("Chat.guildChat", "Aldric,12:00");
        Says("Chat.privateChat", "Aldric,12:00,p_1001:0,0", $"{me}");
        game.WaitFor(() => DataPort.chat.guildChat.Exists(Heard), what: "the guild's line");
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);
        Drawn(game, "WorldList", "chat-world");
        game.Tap("TabGuild").Wait(1);
        Drawn(game, "GuildList", "chat-guild");
        game.Tap("TabPrivate").WaitFor(() => DataPort.chat.ListChatUserPrivate.Exists(partner => partner.channel == $"{them}")).Wait(0.5f)
            .Tap("Partner").Wait(1);
        Drawn(game, "Chat", "chat-private");
    }

    static bool Heard(ChatData message) => message.msg.Contains("Bold", StringComparison.Ordinal);

    /// <summary>The view shows the message's letters in one row, none of its tags as letters, and draws its bold as bold.</summary>
    static void Drawn(Game game, string view, string picture)
    {
        var shown = game.Find(view);
        game.Picture($"chat-tags/{picture}-{Terms.Language}");
        Assert.Empty(game.TagsShownAsLetters(shown));
        Assert.Contains(game.Rows(shown), row => row.Contains(Shown, StringComparison.Ordinal));
        Assert.Contains(Scenes.FindAll<Text>(), text => text.Object.IsWithin(shown) && Query.IsShown(text.Object)
            && text.Value.Contains("<b>B", StringComparison.Ordinal) && text.Lines.Exists(line => line.StartsWith('B')));
    }
}
