using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>
/// Letters from strangers cannot push out a player's own conversations: one that the player opened or wrote in, or a friend's,
/// is kept before any stranger's, and a stranger's new conversation takes the room of the stranger's quiet longest.
/// </summary>
public sealed class KeptConversationTests : SandboxTest
{
    /// <summary>One letter from each of as many strangers as a player keeps conversations, and one more, over the real ports.</summary>
    [Fact]
    public void Letters_from_many_strangers_keep_the_players_own_conversations_and_a_friends()
    {
        LogIn();
        var me = UserVO.uid;
        var (friend, written, opened) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        OnServer(player => player.One<SocialState>().Fids.Add(friend.Uid));
        Server.With(friend.Uid, player => player.One<SocialState>().Fids.Add(me));
        Write(friend, me);
        Send("Chat.privateChat", new() { ["fid"] = written.Uid, ["name"] = "", ["msg"] = "Hello" });
        Send("Chat.privateChat", new() { ["fid"] = opened.Uid });

        var strangers = Enumerable.Range(0, Limits.Conversations + 1).Select(_ => Server.CreateAccount(PlayerStart.Veteran)).ToList();
        foreach (var stranger in strangers)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal("", Write(stranger, me));
        }

        var kept = Send("Chat.getPrivateChat")["Chat"].Rows.Select(talk => int.Parse(talk.Text("channel"))).ToHashSet();
        Assert.Equal(Limits.Conversations, kept.Count);
        Assert.All([friend.Uid, written.Uid, opened.Uid], own => Assert.Contains(own, kept));
        Assert.All(strangers[^(Limits.Conversations - 3)..], stranger => Assert.Contains(stranger.Uid, kept));
    }

    /// <summary>A player whose every conversation is the player's own has no room for a stranger's: the letter is refused.</summary>
    [Fact]
    public void A_stranger_finds_no_room_among_conversations_that_are_all_the_players_own()
    {
        LogIn();
        foreach (var _ in Enumerable.Range(0, Limits.Conversations))
            Send("Chat.privateChat", new() { ["fid"] = Server.CreateAccount(PlayerStart.Veteran).Uid });

        var stranger = Server.CreateAccount(PlayerStart.Veteran);
        Assert.Equal(ChatCommands.NoRoom, Write(stranger, UserVO.uid));
        Assert.Equal(0, Server.With(stranger.Uid, player => player.All<PrivateLine>().Count));
        Assert.Equal(Limits.Conversations, Send("Chat.getPrivateChat")["Chat"].Count);
    }

    /// <summary>Writes one letter from the account over a link of its own, as another game would, and answers the refusal, if any.</summary>
    string Write(Credentials from, int to)
    {
        var (world, game, proof) = LoopbackLinks.EnterZone(Server, from);
        using (world)
        using (game)
        {
            var reply = JsonValue.Parse(LoopbackLinks.Exchange(
                game, "Chat.privateChat", $$"""{{proof[..^1]}},"fid":{{to}},"name":"","msg":"Hello"}""", Server.ClientSettings));
            return ErrorOf(reply.Get("1") ?? reply) ?? "";
        }
    }
}
