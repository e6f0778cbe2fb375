/*
 * Walks one game through chat, friends, flowers and mail, and portrays each view under a name that
 * carries the edition. Server ticks first fill the chat, since the views would otherwise have
 * nothing to show. From there the steps form a single chain: each tap needs the view that the step
 * before it opened, and a closed view is waited out before the next opens. A step put elsewhere in
 * the chain has to leave the same view open for its successor.
 */
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Every view of chat, friends, flowers and mail, in both editions, with long and Chinese messages.</summary>
public sealed class SocialPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_social_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = InTown(isSecondEdition);
        game.Change(player => player.One<Sandbox.SocialState>().Fids.Remove(2));
        // Twelve turns of 50 seconds let ten minutes of game time pass, with a server tick after
        // each jump and a short wait for the client to take in what came of it.
        for (var turn = 0; turn < 12; turn++)
        {
            game.SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.2f);
        }

        // The bubble comparison needs several world messages, and the later tap on Partner needs
        // at least one private talk.
        game.WaitFor(() => DataPort.chat.worldChat.Count > 3 && DataPort.chat.ListChatUserPrivate.Count > 0);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(0.5f);
        // The last world message being the player's own shows that the sent line has reached the
        // client's list before the picture is taken.
        game.Type("WorldInput", "这是一条很长的中文消息，用来看看逐字排版是否整齐，还有表情/0006和更多的字。").Tap("Control/BtnSend")
            .WaitFor(() => DataPort.chat.worldChat[^1].type == ChatMsgType.MyMsg).Wait(1).Portray($"social-{edition}-world");

        // A message of two lines keeps its frame clear of the next sender's name.
        var bubbles = game.Find<ChatList>("WorldList").Bubbles.ToList();
        // Without a bubble this tall, the overlap check below could pass on one-line messages
        // alone.
        Assert.Contains(bubbles, bubble => bubble.Object.Find("Bg")!.Box.Height > 65);
        // Zipping the list with itself less its first entry pairs neighbours: three bubbles give
        // first with second and second with third.
        foreach (var (above, below) in bubbles.Zip(bubbles.Skip(1)))
            Assert.False(above.Object.Find("Bg")!.Box.ScreenRect.Overlaps(below.Object.Find("Name")!.Box.ScreenRect));
        game.Tap("TabGuild").Wait(1).Portray($"social-{edition}-guild");
        game.Tap("TabSystem").Wait(1).Portray($"social-{edition}-system");
        game.Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(1).Portray($"social-{edition}-private");
        game.Tap("TabWorld").Wait(0.5f).Tap("BtnHorn").WaitForView("WorldTalk").Portray($"social-{edition}-horn");
        game.Back().WaitUntilGone("WorldTalk").Tap("WorldList/Bubble/Head/CommonCell").WaitForView("TipMenu")
            .Portray($"social-{edition}-menu");
        game.Tap("BtnUserInfo").WaitForView("TipUserInfo").Portray($"social-{edition}-info");
        game.Back().WaitUntilGone("TipUserInfo").Tap("btnClose").WaitUntilGone("Chat");

        // The world's line shows only while a message is on it; the box opens from there.
        if (game.Sees("ChatworldScroll"))
            game.Tap("ChatworldScroll");
        else
            Client.City.MainController.OpenUI("ChatBox", isAdd: true);
        game.WaitForView("ChatBox").Wait(1).Portray($"social-{edition}-chatbox");
        game.Tap("BtnHide").WaitUntilGone("ChatBox");

        game.Tap("BtnMenu_Click").Tap("btnSocial_Click").WaitForView("Social").WaitFor(() => DataPort.social.isInitData).Wait(1)
            .Portray($"social-{edition}-friends");
        foreach (var (tab, name) in (List<(string, string)>)[("TabAdd", "strangers"), ("TabNotices", "notices"), ("TabBlack", "blocked")])
            game.Tap(tab).Wait(1).Portray($"social-{edition}-{name}");
        game.Tap("TabFriends").Wait(0.5f).Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1).Portray($"social-{edition}-records");
        game.Tap("TabSent").Wait(0.5f).Tap("BtnRanking").WaitForView("TipFlowerRanking").Wait(1).Portray($"social-{edition}-ranking");
        game.Back().WaitUntilGone("TipFlowerRanking");
        // The flower view is opened by a direct call for player 1, once the ranking is out of the
        // way.
        DataPort.social.SendFlowerPerson("1");
        game.WaitForView("SocialSendFlower").Wait(1).Portray($"social-{edition}-flowers");
        game.Back().WaitUntilGone("SocialSendFlower");

        game.Tap("btnClose").WaitUntilGone("SocialFlowerRecord");
        Client.City.MainController.OpenUI("Mail");
        game.WaitForView("Mail").Wait(1).Portray($"social-{edition}-mail");
    }
}
