using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class LoginTests : SandboxTest
{
    [Theory]
    [InlineData(PlayerStart.Newcomer, 1, 2)]
    [InlineData(PlayerStart.Veteran, 60, 100)]
    public void A_login_fills_the_user_and_the_global_settings(PlayerStart start, int level, int tutorialStep)
    {
        LogIn(start);

        var user = DataPort.user.data;
        Assert.Equal((UserVO.uid, level, tutorialStep), (user.uid, user.lv, user.teachID));
        Assert.Equal(300, DataPort.BaseInit.renewActionTime);
        Assert.Equal(12 * 3600, JsonValue.Parse(DataPort.BaseInit.actionPro)["0"]["timeS"].AsInt());
    }

    [Fact]
    public void A_role_is_created_once_and_nothing_is_played_before()
    {
        var bare = LogIn(PlayerStart.NoRole);
        Assert.True(bare.Has("newuser") && !bare.Has("user"));
        Refused("Main.addAction");
        Refused("Main.test", new() { ["name"] = "Boar", ["roleId"] = 2001 });

        Send("Main.test", new() { ["name"] = "Wren", ["roleId"] = 3000 });
        Send("Main.test", new() { ["name"] = "Again", ["roleId"] = 1001 });
        Assert.Equal(("Wren", 3000), (DataPort.user.data.name, DataPort.user.data.roleId));
    }

    [Fact]
    public void Nobody_acts_under_a_wrong_key_or_for_another_player()
    {
        var other = Server.CreateAccount(PlayerStart.Veteran);
        LogIn();
        UserVO.uid = other.Uid;
        Refused("Main.addAction");

        UserVO.openid = other.OpenId;
        Refused("Main.addAction");
        Refused("World.servers");
        Assert.Equal(0, Server.With(other.Uid, player => player.User.NumAddAction));
    }

    [Fact]
    public void Players_outlive_the_sandbox_in_its_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = ServerOptions with { DataFolder = folder.FullName };
        Credentials account;
        using (var first = SandboxHost.Start(options))
            account = first.CreateAccount(PlayerStart.Veteran);

        using (var second = SandboxHost.Start(options))
        {
            Assert.Equal(60, second.With(account.Uid, player => player.User.Lv));
            Assert.NotEqual(account.Uid, second.CreateAccount(PlayerStart.Newcomer).Uid);
        }

        folder.Delete(recursive: true);
    }
}
