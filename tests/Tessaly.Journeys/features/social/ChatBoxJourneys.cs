using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class ChatBoxJourneys
{
    [Journey]
    public void The_marquee_opens_the_chat_box_whose_names_lead_to_the_menu_and_the_tip()
    {
        using var game = InTown();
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
        var box = game.Find<MsgSender>();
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

        // A tap on another player's name opens the menu; a long press the tip, which its own button puts away.
        game.Tap("NameButton").WaitForView("TipMenu").Back().WaitUntilGone("TipMenu");
        game.Find<ChatNameHandler>("NameButton").uid = "1";
        game.Hold("NameButton", 1).WaitForView("TipRole").Wait(1).Portray("chatbox-tip");
        game.Tap("TipRole/BtnShut").WaitUntilGone("TipRole");
    }
}
