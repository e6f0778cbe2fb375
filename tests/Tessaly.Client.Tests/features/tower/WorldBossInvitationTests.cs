namespace Tessaly.Client.Tests;

public sealed class WorldBossInvitationTests : SandboxTest
{
    [Fact]
    public void An_invitation_once_fought_is_named_when_looked_at_again_so_that_the_list_can_drop_it()
    {
        LogIn();
        Send("WorldBoss.init");
        var invitation = Assert.Single(DataPort.worldBoss.queueNotSortInviteLog);
        var asked = new JsonValue { ["fid"] = invitation.uid };
        Assert.False(Send("WorldBoss.accept_check", asked).Has("delete_invite"));

        Send("WorldBoss.accept", asked);
        Send("WorldBoss.endfight", new() { ["uid"] = DataPort.user.data.uid, ["fid"] = invitation.uid, ["hurt"] = "1200" });

        Assert.Equal($"{invitation.id}", Send("WorldBoss.accept_check", asked).Text("delete_invite"));
        Assert.Contains("lapsed", Refused("WorldBoss.accept", asked));
        Assert.Empty(Send("WorldBoss.init").Get("user_worldboss_invite")?.Rows ?? []);
    }
}
