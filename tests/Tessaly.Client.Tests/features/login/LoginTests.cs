using System.Collections.Concurrent;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class LoginTests : SandboxTest
{
    readonly ConcurrentQueue<string> printed = [];

    protected override SandboxOptions ServerOptions => base.ServerOptions with { Print = printed.Enqueue };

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

    public static TheoryData<string, string> NamesThatRenamingRefuses => new()
    {
        { "<color=#ff0000>System</color>", "That name is too short or too long." },
        { "<b>System</b>", NameRules.HoldsASeparator },
        { "Wren,Boar", NameRules.HoldsASeparator },
        { "Wren the Admin", "That name cannot be given." },
        { "Wr", "That name is too short or too long." },
        { "鹪", "That name is too short or too long." },
        { "鹪鹩鹪鹩鹪鹩鹪鹩鹪鹩鹪", "That name is too short or too long." },
        { new string('W', 5000), "That name is too short or too long." },
    };

    /// <summary>A role is created under the rules by which it could be renamed, so that no name gets in that a renaming refuses.</summary>
    [Theory]
    [MemberData(nameof(NamesThatRenamingRefuses))]
    public void A_role_is_not_created_under_a_name_that_renaming_refuses(string name, string refusal)
    {
        LogIn(PlayerStart.NoRole);

        Assert.Equal(refusal, Refused("Main.test", new() { ["name"] = name, ["roleId"] = 3000 }));
        Assert.False(Server.With(UserVO.uid, player => player.HasRole));
    }

    [Fact]
    public void A_careers_name_that_a_player_has_chosen_still_names_the_new_roles_of_that_career()
    {
        // The first career's name as the texts give it; the client's own copy depends on which texts a test has loaded.
        var career = "见习战士";
        LogIn(PlayerStart.Newcomer);
        Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = career });

        LogIn(PlayerStart.NoRole);
        Send("Main.test", new() { ["name"] = career, ["roleId"] = 3000 });
        Assert.Equal(career, DataPort.user.data.name);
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

    /// <summary>
    /// A publisher's login binds only the account whose client had it verified in this session, with the key that the
    /// verification gave, and only once. Another player's login, verified by them meanwhile and named by its user, is refused
    /// and changes nothing: their next login still lands in their own account.
    /// </summary>
    [Fact]
    public void A_publishers_login_is_bound_only_by_the_session_that_verified_it_and_once()
    {
        Server.Run(world => world.Memory<PublisherKeys>()["anna"] = world.Memory<PublisherKeys>()["bert"] = "ticket");
        var early = VerifyPublisherLogin("anna");
        Clock.Advance(TimeSpan.FromSeconds(1));
        LogIn();
        var caller = UserVO.openid;
        var bert = VerifyPublisherLogin("bert");

        static JsonValue Bind(JsonValue login, string key) =>
            new() { ["openid_channel"] = login.Text("openid"), ["sessionkey_channel"] = key };
        foreach (var refused in (JsonValue[])[Bind(early, early.Text("sessionkey")), Bind(bert, ""), Bind(bert, early.Text("sessionkey"))])
            Assert.Equal("That login was not verified.", Refused("World.bind", refused));

        Assert.Equal("", Server.Run(world => world.Use<Accounts>().Find(caller)?.ChannelUser));
        Assert.Equal(bert.Text("openid"), VerifyPublisherLogin("bert").Text("openid"));

        var anna = VerifyPublisherLogin("anna");
        Assert.Equal(0, Send("World.bind", Bind(anna, anna.Text("sessionkey"))).Int("code"));
        Assert.Equal("That login was not verified.", Refused("World.bind", Bind(anna, anna.Text("sessionkey"))));
        Assert.Equal(anna.Text("openid"), Server.Run(world => world.Use<Accounts>().Find(caller)?.ChannelUser));
    }

    /// <summary>The web services' answer to a client whose publisher has logged this user in.</summary>
    JsonValue VerifyPublisherLogin(string user) => Await(done => Http.Get(
        $"{ServerConfig.authURL}?{Http.Query(("api", "SDK.login"), ("AC_ID", 1), ("openid", user), ("sessionkey", "ticket"))}",
        call => done(JsonValue.Parse(call.Text))));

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

    /// <summary>
    /// Past three wrong passwords, the account hears the next only a minute after the last, as the game's words for the
    /// refusal say: a try that comes sooner is turned away at once, right password or not, and no answer waits. The game that
    /// made the account keeps a count of its own, so that a stranger's guesses, which stay as slow, leave it free to log in.
    /// </summary>
    [Fact]
    public async Task Wrong_passwords_space_out_the_tries_of_their_client_and_leave_the_owner_free()
    {
        Assert.Equal([0, 0, 0, 0, 60, 60],
            Enumerable.Range(0, 6).Select(count => (int)WrongLogins.WaitAfter(count).TotalSeconds));

        string Login(string password) => Await(done => SDK.Instance.Login(
            "marigold", password, (_, _) => done(new() { ["code"] = "in" }), done)).Text("code");
        Await(done => SDK.Instance.Register("marigold", "password1", "", (_, _) => done(JsonValue.NewObject()), done));

        // Another process on this computer, which keeps no cookie.
        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        async Task<string> Guess(string password)
        {
            var address = $"{ServerConfig.authURL}?{Http.Query(("api", "User2.login"), ("username", "marigold"), ("password", password))}";
            var reply = JsonValue.Parse(await stranger.GetStringAsync(address));
            return reply.Text("code") is { Length: > 0 } code ? code : "in";
        }

        var clock = System.Diagnostics.Stopwatch.StartNew();
        List<string> guesses = [];
        foreach (var guess in Enumerable.Range(0, 10))
            guesses.Add(await Guess($"guess{guess}"));
        guesses.Add(await Guess("password1"));
        Assert.Equal([.. Enumerable.Repeat("1004", 4), .. Enumerable.Repeat("1013", 7)], guesses);

        // Answers that waited out a pause would take minutes; a busy computer takes seconds over these hashes at most.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"The answers took {clock.Elapsed}.");

        Assert.Equal("in", Login("password1"));
        for (var attempt = 0; attempt < 4; attempt++)
            Assert.Equal("1004", Login("nope"));
        Assert.Equal("1013", Login("password1"));
        Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal("1013", Login("password1"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("in", Login("password1"));
        Assert.Equal("1004", Login("nope"));

        // The stranger's count goes on where it was: its minute has passed, so one more guess is heard, and the next a minute on.
        Assert.Equal("1004", await Guess("guess10"));
        Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal("1013", await Guess("password1"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("in", await Guess("password1"));
    }

    /// <summary>
    /// A code is good only in the game that asked for it, for its ten minutes and five mistakes of the game's own. Each client
    /// asks at a pace of its own, a code a minute, so that a stranger who drops his cookie, a new client each time, has codes
    /// that he cannot use, and keeps the owner's game from none.
    /// </summary>
    [Fact]
    public async Task A_code_is_good_only_in_the_game_that_asked_for_it()
    {
        string Owner(Action<Action, Action<JsonValue>> call) =>
            Await(done => call(() => done(new() { ["code"] = "ok" }), done)).Text("code");
        string Code() => printed.Last(line => line.StartsWith("Verification", StringComparison.Ordinal))[^4..];
        Assert.Equal("ok", Owner((ok, no) => SDK.Instance.Register("marigold", "password1", "m@example.org", (_, _) => ok(), no)));

        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        Task<string> Ask(string method, string token = "") => AskAccounts(stranger, method, ("username", "marigold"), ("token", token));

        Assert.Equal("ok", await Ask("token"));
        Assert.Equal("ok", await Ask("token"));
        Assert.Equal("ok", Owner((ok, no) => SDK.Instance.SendCode("marigold", ok, no)));
        var owners = Code();
        Assert.Equal("1015", await Ask("checkToken", owners));
        Assert.Equal("1013", Owner((ok, no) => SDK.Instance.SendCode("marigold", ok, no)));

        // The owner's own mistakes spend the code, as ever; and a code runs out after its ten minutes.
        var wrong = owners == "0000" ? "1111" : "0000";
        for (var mistake = 0; mistake < 5; mistake++)
            Assert.Equal("1015", Owner((ok, no) => SDK.Instance.CheckToken("marigold", wrong, ok, no)));
        Assert.Equal("1015", Owner((ok, no) => SDK.Instance.CheckToken("marigold", owners, ok, no)));

        Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal("ok", Owner((ok, no) => SDK.Instance.SendCode("marigold", ok, no)));
        var again = Code();
        Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.Equal("ok", Owner((ok, no) => SDK.Instance.CheckToken("marigold", again, ok, no)));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("1015", Owner((ok, no) => SDK.Instance.CheckToken("marigold", again, ok, no)));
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
