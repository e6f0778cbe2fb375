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
    public void A_publishers_login_is_bound_only_once_the_web_services_verified_it_in_this_session()
    {
        var other = Server.CreateAccount(PlayerStart.Newcomer);
        LogIn();
        var bind = new JsonValue { ["openid_channel"] = other.OpenId };
        Assert.Equal("That login was not verified.", Refused("World.bind", bind));

        Server.Run(world => world.Memory<VerifiedLogins>()[other.OpenId] = world.Now - 1);
        Assert.Equal("That login was not verified.", Refused("World.bind", bind));

        Server.Run(world => world.Memory<VerifiedLogins>()[other.OpenId] = world.Now);
        Assert.Equal(0, Send("World.bind", bind).Int("code"));
        Assert.Equal("That login was not verified.", Refused("World.bind", bind));
    }

    [Fact]
    public void A_password_is_worked_out_between_two_runs_of_its_request()
    {
        var work = new PasswordWork(isDeferred: true);
        Assert.Throws<PasswordWorkNeeded>(() => work.Hash("password1"));
        work.WorkOut();
        var stored = work.Hash("password1");

        var check = new PasswordWork(isDeferred: true);
        Assert.Throws<PasswordWorkNeeded>(() => check.Match("password1", stored));
        check.WorkOut();
        Assert.True(check.Match("password1", stored));
        Assert.Throws<PasswordWorkNeeded>(() => check.Match("password2", stored));
        check.WorkOut();
        Assert.False(check.Match("password2", stored));
    }

    [Fact]
    public void Wrong_passwords_past_the_third_slow_every_answer_about_the_account_until_a_right_one()
    {
        Assert.Equal([0, 0, 0, 0, 1, 2, 4, 8, 16, 30, 30],
            Enumerable.Range(0, 11).Select(count => (int)WrongLogins.WaitAfter(count).TotalSeconds));

        string Login(string password) => Await(done => SDK.Instance.Login(
            "marigold", password, (_, _) => done(new() { ["code"] = "in" }), done)).Text("code");
        Await(done => SDK.Instance.Register("marigold", "password1", "", (_, _) => done(JsonValue.NewObject()), done));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var attempt = 0; attempt < 3; attempt++)
            Assert.Equal("1004", Login("nope"));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(6));

        watch.Restart();
        Assert.Equal("1004", Login("nope"));
        Assert.Equal("in", Login("password1"));
        Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(2));

        watch.Restart();
        Assert.Equal("in", Login("password1"));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2));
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
