/*
 * Fills one player's private talks up to the limit on the shared server, then writes to that
 * player from the chat window and checks that the refusal is shown and no line is stored.
 */
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>A letter to a player whose every conversation is the player's own tells the writer so, and keeps nothing.</summary>
public sealed class KeptConversationJourneys
{
    [Journey]
    public void A_letter_to_a_player_who_keeps_no_room_for_strangers_is_refused_with_words()
    {
        using var game = InTown();
        using var busy = game.Join(PlayerStart.Veteran);
        game.Server.With(busy.Uid, player =>
        {
            // Counting up from 50,000 gives each talk a partner of its own.
            for (var partner = 0; partner < Sandbox.Limits.Conversations; partner++)
                player.Add(new Sandbox.PrivateTalk { Partner = 50_000 + partner, IsKeepers = true });
        });
        // The writer's own talk with that player puts a partner in the private tab to tap.
        game.Change(player => player.Add(new Sandbox.PrivateTalk { Partner = busy.Uid }));

        game.Tap("BtnTalk_Click").WaitForView("Chat").Tap("TabPrivate").Wait(0.5f).Tap("Partner").Wait(0.5f);
        game.Type("PrivateInput", "Hello there").Tap("Say/BtnSend").WaitForText(Sandbox.ChatCommands.NoRoom).Wait(0.3f)
            .Picture("chat/letter-finds-no-room");
        Assert.Equal(0, game.Server.With(busy.Uid, player => player.All<Sandbox.PrivateLine>().Count));
    }
}
