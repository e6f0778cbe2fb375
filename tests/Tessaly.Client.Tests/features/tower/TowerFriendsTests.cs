/*
 * Checks that opening the tower returns as many friend rows as the player has friends, of whom
 * there must be one to five.
 */
namespace Tessaly.Client.Tests;

public sealed class TowerFriendsTests : SandboxTest
{
    [Fact]
    public void The_layers_name_only_the_players_friends()
    {
        LogIn();
        var friends = OnServer(player => player.One<Tessaly.Sandbox.SocialState>().Fids.Count);
        var shown = Send("Tower.Open").Get("friendlist")?.Rows ?? [];

        Assert.InRange(friends, 1, 5);
        Assert.Equal(friends, shown.Count());
    }
}
