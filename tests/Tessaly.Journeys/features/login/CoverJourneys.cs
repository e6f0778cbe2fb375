/*
 * Covers the cover of the game from its first view to the hand-over into a scene: registering,
 * logging in, choosing a zone, resetting a password, linking a phone and recovering when a server
 * is down. Journeys drive the forms through the steps for the cover and read the outcome from the
 * active scene, the remembered accounts and the sandbox server. Several play a second party by
 * asking the web service directly, beside the running game. Faults are made by pointing a port at
 * 1, and have to be undone before the retry that should succeed.
 */
using Tessaly.Client.Fx;
using Tessaly.Engine.Widgets;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class CoverJourneys
{
    /// <summary>
    /// A veteran who is logged in but does not enter by itself, so that a journey can act on the
    /// cover first. Journeys that need a variation copy it using "with" and leave this one as it
    /// is.
    /// </summary>
    static readonly GameOptions Returning = new() { Player = PlayerStart.Veteran, StaysOnCover = true };

    [Journey]
    public void A_stranger_is_two_clicks_from_the_opening_tale()
    {
        using var game = Game.Start().WaitForView("Account.Init").Wait(5).Look("cover-login");
        game.Tap("btnVisitor").WaitForView("Account.Start").Look("cover-start").EnterZone();
        Assert.Equal("scene_open", Scenes.Active.Name);
        Assert.True(GameConfig.canCharge && GameConfig.canCDKey);
        // Checked at the end, when registering, logging in and entering have all had their chance
        // to write the key or the password to the log.
        Assert.DoesNotContain(game.Logged, entry => $"{entry}".Contains(UserVO.sessionkey) || $"{entry}".Contains(Options.pwInit));
    }

    /// <summary>
    /// The cover's version label holds the version on its first line, whole, and the channel's number on a line of its own
    /// below it, as the cover writes them, in both editions.
    /// </summary>
    [Journey, InlineData("Standard"), InlineData(GameOptions.SecondEdition)]
    public void The_version_label_keeps_the_version_whole_with_the_channel_below(string edition)
    {
        using var game = Game.Start(new GameOptions { Edition = edition }).WaitForView("Account.Init").Wait(5);
        game.Picture($"cover-version-{edition}");
        var version = game.Find<Text>("Version");
        var first = LanguageCoverData.GetCover(47) + GameStartConfig.Instance?.GameVersion;
        // Comparing all the lines proves two things at once: the version is not broken over two
        // lines, and nothing follows the channel's number.
        Assert.Equal([first, $"{GlobalData.I.channelID}"], version.Lines);
        Assert.False(version.Overflows);
    }

    [Journey]
    public void A_veteran_is_handed_over_with_the_whole_model()
    {
        using var game = Game.Start(Returning);
        // Written under the account's id before entering, because the hand-over is what reads it;
        // the effect named here must then wait among the manager's children.
        Preferences.SetString($"RoleEff{game.Account.Uid}", """{"12":[{"ab":"fight/eff","name":"fx_spore"}]}""");
        game.EnterZone().WaitFor(() => Scenes.Active.Name.StartsWith("scene_"), what: "the town");
        Assert.Equal("Aldric", DataPort.user.data.name);
        Assert.Contains(EffectManager.I.Object.Children, idle => idle.Name == "fx_spore");
        Assert.Equal($"{game.Account.Uid}", File.ReadAllText(Path.Combine(game.DataFolder, "uid.txt")).Trim());
    }

    [Journey]
    public void After_a_log_out_the_cover_starts_afresh_and_lets_another_account_in()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        BrisvaneSDK.Instance.logout(false);
        SocketController.QuitGame();
        game.Wait(1).WaitForView("Account.Init");
        Assert.False(DataPort.user.IsLoaded);
        // A new visitor reaches the opening scene, which the veteran's data, had any of it stayed,
        // would not lead to.
        game.Tap("btnVisitor").EnterZone();
        Assert.Equal("scene_open", Scenes.Active.Name);
    }

    /// <summary>
    /// The options save as they close, and a log-out closes them: the answer comes when the cover has already started afresh,
    /// and brings what changed for the player who left, which must not land in the next one's data.
    /// </summary>
    [Journey]
    public void An_answer_that_the_last_account_awaited_leaves_the_next_account_alone()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.WaitFor(() => Scenes.Active.Name.StartsWith("scene_"), what: "the town");
        // Changes an option and leaves the page open, so that there is something to save when the
        // log-out closes it.
        game.Tap("BtnMenu_Click").Tap("btnSetting_Click").WaitForView("Options").Tap("Town").Wait(1);
        // Changed on the server alone, so the client learns of it only with the next answer, which
        // is the one that comes too late.
        game.OnServer(player => player.User.Gold += 5);
        BrisvaneSDK.Instance.logout(false);
        SocketController.QuitGame();
        // The second wait gives that late answer time to arrive; checking at once could pass
        // before it had done any harm.
        game.Wait(1).WaitForView("Account.Init").Wait(1);
        Assert.False(DataPort.user.IsLoaded);
        Assert.Empty(DataPort.mission.GetAllUserMission());
    }

    [Journey]
    public void A_first_scene_that_fails_is_reported_and_can_be_retried()
    {
        using var game = Game.Start(Returning with { Player = PlayerStart.Newcomer }).ExpectFault("first stage");
        // Without any stage on the server a newcomer's first scene cannot be built.
        game.OnServer(player => player.RemoveAll<Sandbox.Stage>());
        game.Tap("Account.Start/btnEnter").WaitForText("The way into the game").Wait(1);
        Assert.Single(game.Server.ErrorReports);
        // The stages are still missing, so the retry fails as well. The second report is the proof
        // that it tried at all.
        game.Tap("TopLayer/btnEnter").WaitFor(() => game.Server.ErrorReports.Count == 2);
    }

    [Journey]
    public void The_title_has_music()
    {
        using var game = Game.Start().WaitForView("Account.Init");
        var heard = new float[Engine.Audio.Mixer.SampleRate * 2];
        Engine.Audio.Mixer.Read(heard);
        // Silence would give samples of zero; a peak above 0.01 shows that something is playing.
        Assert.True(heard.Max() > 0.01f);
    }

    [Journey]
    public void The_zone_list_shows_the_role_and_leads_to_another_zone()
    {
        using var game = Game.Start(Returning).Tap("Account.Start/Zone").WaitForView("Account.Servers").Look("cover-zones");
        Assert.Equal("60", game.TextOf("Zones/Zone[0]/Level"));
        // The second zone holds no role of this player, and the list ends after three zones.
        Assert.False(game.Sees("Zones/Zone[1]/Role") || game.Sees("Zones/Zone[3]"));

        game.Tap("Zones/Zone[2]").EnterZone();
        // The list counts from 0 and the zones from 1, so Zone[2] is zone 3. The player has no
        // role there, hence the opening scene.
        Assert.Equal(("3", "Thornwood", "scene_open"), (UserVO.zoneid, UserVO.zoneName, Scenes.Active.Name));
    }

    [Journey]
    public void A_restart_logs_in_by_the_saved_key_and_still_knows_a_visitor()
    {
        using var game = Game.Start().Tap("btnVisitor").WaitForView("Account.Start");
        var name = SDK.Instance.account;
        // Nothing is tapped in the second run: reaching this view means that the saved key was
        // enough.
        game.Restart(again =>
        {
            again.WaitForView("Account.Start");
            Assert.Equal((name, true), (SDK.Instance.account, SDK.Instance.isVisitor));
        });
    }

    [Journey]
    public void A_saved_key_that_has_run_out_leads_to_the_login_form()
    {
        using var game = Game.Start(Returning);
        // Replaces the key just after the start, before the cover has used it to log in.
        ProtectedStore.Set(Func.GetGamePrefsSessionKey(), "stale");
        game.WaitForText("Your session has ended").TapText("Return").Tap("btnVisitor").WaitForView("Account.Start");
    }

    [Journey]
    public void A_taken_name_and_a_wrong_password_are_told_and_can_be_retried()
    {
        // The password holds "@" and "#", which part the entries in the old form of the history,
        // and "&", which parts the arguments of a query. It has to pass unharmed through both.
        using var game = Game.Start().Register("rosalind", "p@ss#w&rd").SwitchUser();
        // The same name with a capital counts as taken, so names are compared without regard to
        // case.
        game.Register("Rosalind", "another1").WaitForText("Username already exists!").Look("cover-register");
        game.Tap("Account.Register/btnClose").LogIn("rosalind", "mistaken").WaitForText("Incorrect password!");
        game.LogIn("rosalind", "p@ss#w&rd").WaitForView("Account.Start");
        Assert.Equal("p@ss#w&rd", SDK.Instance.getHistory()["rosalind"]);
    }

    /// <summary>
    /// Another process on this computer guesses at the account's password as fast as the servers hear it, until they hear it
    /// only once a minute and turn even the right one away before that. The player, whose game made the account, logs in with it
    /// at once meanwhile, in a later run too.
    /// </summary>
    [Journey]
    public void Another_clients_guesses_leave_the_owner_free_to_log_in()
    {
        using var game = Game.Start().Register("rosalind", "p@ss#w&rd").WaitForView("Account.Start");
        var port = new Uri(game.Server.WebAddress).Port;
        game.Restart(again =>
        {
            // Asks the web service directly, as a client with no share in what the player's game
            // knows, and returns the code of the reply.
            string Guess(string password)
            {
                var query = Http.Query(("api", "User2.login"), ("username", "rosalind"), ("password", password), ("channelid", 1));
                return JsonValue.Parse(LoopbackLinks.Ask(port, $"/?{query}")).Text("code");
            }

            // Four wrong guesses are each answered as wrong passwords, with 1004; from then on the
            // service answers 1013, even to the right password.
            foreach (var guess in Enumerable.Range(0, 4))
                Assert.Equal("1004", Guess($"guess{guess}"));

            Assert.Equal("1013", Guess("p@ss#w&rd"));

            again.WaitForView("Account.Start").SwitchUser().LogIn("rosalind", "p@ss#w&rd").WaitForView("Account.Start");
            // The player must not merely get in but get in without having been told to wait.
            Assert.False(again.SeesText(SDK.Code2Msg("1013")));
            again.Look("cover-owner-in-beside-guesses");
            // The owner's login does not lift the wait for the other client, which is still turned
            // away with the right password.
            Assert.Equal("1013", Guess("p@ss#w&rd"));
        });
    }

    /// <summary>
    /// A player who has typed the password wrong four times is told, in the game's own words, to try again after a minute; a
    /// try before that is turned away, and one after it gets in.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void Past_three_wrong_passwords_the_owner_gets_in_after_the_minute_the_game_names(string language)
    {
        using var game = Game.Start(new GameOptions { Language = language }).Register("rosalind", "p@ss#w&rd")
            .WaitForView("Account.Start").SwitchUser();
        // The pause lets each message go, so that the next WaitForText cannot be met by the one
        // before.
        foreach (var _ in Enumerable.Range(0, 4))
            game.LogIn("rosalind", "wrong!").WaitForText(SDK.Code2Msg("1004")).Wait(3);

        var wait = SDK.Code2Msg("1013");
        Assert.Contains("60", wait);
        game.LogIn("rosalind", "p@ss#w&rd").WaitForText(wait).Look($"cover-wait-a-minute-{language}");
        // This try comes 45 seconds into the wait, and the one below at about 60. If a refused try
        // started the minute anew, only 15 seconds of it would have passed by then and the last
        // login would fail.
        game.Wait(45).LogIn("rosalind", "p@ss#w&rd").WaitForText(wait).Wait(15);
        game.LogIn("rosalind", "p@ss#w&rd").WaitForView("Account.Start");
    }

    [Journey]
    [InlineData("Standard", "en", "The User Agreement could not be opened: no browser was found.")]
    [InlineData("Standard", "zh-CN", "无法打开用户协议：找不到浏览器。")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "無法開啟使用者協議：找不到瀏覽器。")]
    public void The_user_agreement_says_so_when_no_browser_opens_it(string edition, string language, string told)
    {
        using var game = Game.Start(new GameOptions { Edition = edition, Language = language }).WaitForView("Account.Init");
        game.Tap("Account.Init/btnRegister").WaitForView("Account.Register");
        game.Tap("Account.Register/btnAgreement").Step(2);
        Assert.Single(Assert.IsType<ClosedDesktop>(App.Desktop).OpenedPages);
        // While a browser is there the message must stay away; otherwise its appearance below
        // would prove nothing.
        Assert.False(game.SeesText(told));

        // Swaps the desktop for one without a browser in the middle of the run, so the same button
        // on the same form meets both cases.
        App.Desktop = new ClosedDesktop { HasBrowser = false };
        game.Tap("Account.Register/btnAgreement").WaitForText(told).Look($"cover-agreement-without-a-browser-{language}");
    }

    [Journey]
    public void A_registration_form_opened_again_is_empty_and_an_empty_repetition_earns_no_tick()
    {
        using var game = Game.Start().WaitForView("Account.Init").Tap("Account.Init/btnRegister");
        game.Fill("Account.Register", ("Name", "marigold"), ("Password", "password1"));
        // Going into the repetition and on to the next field leaves it empty, which is the moment
        // when a tick could wrongly appear.
        game.Tap("Account.Register/Repeat/Input").Tap("Account.Register/Email/Input").Step(2);
        Assert.Empty(Query.All("Account.Register/Repeat/Mark"));

        game.Tap("Account.Register/btnClose").WaitForView("Account.Init").Tap("Account.Init/btnRegister").Step(2);
        // Only the name and the password were filled in before the form was closed, but none of
        // the four fields may hold anything when it opens again.
        foreach (var line in (string[])["Name", "Password", "Repeat", "Email"])
            Assert.Equal("", game.Find<InputField>($"Account.Register/{line}/Input").Value);
        Assert.Empty(Query.All("Account.Register/Mark"));
    }

    [Journey]
    public void Remembered_accounts_can_be_chosen_and_removed_without_a_trace()
    {
        using var game = Game.Start().Register("first", "password1").SwitchUser().Tap("btnVisitor").SwitchUser();
        // The newest account comes first, so Option1 is "first" and Option0 the visitor.
        game.Tap("Accounts").Look("cover-accounts").Tap("Option1");
        Assert.Equal("password1", game.Find<InputField>("Account.Init/Password").Value);

        // Removes the top entry twice, because the second account moves up to Option0 once the
        // first is gone.
        for (var i = 0; i < 2; i++)
            game.Tap("Accounts").Tap("Option0/btnRemove").TapText("Ok");

        // With the last entry gone the remembered name and password must be empty too, as must the
        // field on the form.
        Assert.Equal(("", ""), (AccountHistory.GameAccount, AccountHistory.GamePassword));
        Assert.Equal("", game.Find<InputField>("Account.Init/Password").Value);
    }

    [Journey]
    public void A_forgotten_password_is_reset_with_a_code_and_remembered()
    {
        using var game = Game.Start().Register("wren", "password1", "wren@example.org").SwitchUser();
        game.Tap("btnForgot").Tap("btnSendEmail").WaitForText("59 Sec");
        // The repetition differs on purpose, so that the refusal comes before the code is used up.
        game.Fill("Account.ForgetPwd", ("Code", game.LastCode()), ("Password", "password2"), ("Repeat", "password3"));
        game.Tap("btnSubmit").WaitForText("do not match, try again").Look("cover-forgotten");
        Assert.False(game.Find<Button>("btnSendEmail").Interactable);

        // Only the repetition is filled in again: the code and the new password are still on the
        // form, and the code is still good.
        game.WaitForText("Resend", 60).Fill("Account.ForgetPwd", ("Repeat", "password2")).Tap("btnSubmit").WaitForView("Account.Init");
        Assert.Equal(("password2", "password2"), (AccountHistory.GamePassword, SDK.Instance.getHistory()["wren"]));
        // Nothing is typed here, so the form itself must have taken over the new password.
        game.Tap("btnLogin").WaitForView("Account.Start");
    }

    /// <summary>
    /// While the player waits for the code to reset a forgotten password, another process on this computer tries five wrong
    /// codes for the account, and the right one, and a minute later asks for a code of its own. Neither spends the player's
    /// code nor replaces it: it is good in the player's game only, for its ten minutes.
    /// </summary>
    [Journey]
    public void A_strangers_codes_neither_spend_nor_replace_the_players_own()
    {
        using var game = Game.Start().Register("wren", "password1", "wren@example.org").SwitchUser();
        game.Tap("btnForgot").Tap("btnSendEmail").WaitForText("59 Sec");
        // Kept now, because LastCode gives the newest code sent, which will later be the
        // stranger's.
        var code = game.LastCode();
        var port = new Uri(game.Server.WebAddress).Port;
        // Calls the account service for the same name from outside the game and returns the
        // reply's code, which is empty when the call succeeds.
        string Stranger(string method, string token = "")
        {
            var query = Http.Query(("api", $"User2.{method}"), ("username", "wren"), ("token", token), ("channelid", 1));
            return JsonValue.Parse(LoopbackLinks.Ask(port, $"/?{query}")).Text("code");
        }

        // Makes sure that the wrong code is wrong, even if the real one should happen to be 0000.
        var wrong = code == "0000" ? "1111" : "0000";
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("1015", Stranger("checkToken", wrong)));
        // Even the right code is refused to a stranger, so the reply gives no hint that it was
        // right.
        Assert.Equal("1015", Stranger("checkToken", code));
        // Waits out the countdown, after which the service grants the account another code.
        game.WaitForText("Resend", 60);
        Assert.Equal("", Stranger("token"));
        // Shows that a second code was really sent; without that, the reset below would not prove
        // that the first one outlived it.
        Assert.NotEqual(code, game.LastCode());

        game.Fill("Account.ForgetPwd", ("Code", code), ("Password", "password2"), ("Repeat", "password2"));
        game.Tap("btnSubmit").WaitForView("Account.Init").Look("cover-reset-beside-a-stranger");
        game.Tap("btnLogin").WaitForView("Account.Start");
        Assert.Equal("password2", AccountHistory.GamePassword);
    }

    [Journey]
    public void A_phone_registers_an_account_and_cannot_be_linked_to_another()
    {
        using var game = Game.Start().Tap("btnRegister").Tap("btnPhone");
        game.Fill("Account.Register2", ("Mobile", CoverSteps.Phone)).Tap("btnSend").WaitForText("Code sent");
        game.Fill("Account.Register2", ("Code", game.LastCode()), ("Password", "password1"), ("Repeat", "password1"));
        // The phone now belongs to the account just registered, so a new visitor is needed to try
        // linking it to another one.
        game.Tap("Agree").Wait(3).Look("cover-phone").Tap("btnSubmit").SwitchUser().Tap("btnVisitor").Tap("Account.Start/btnPhone");
        // No button is tapped: filling in the form is enough to be told that the number is taken.
        game.Fill("Account.BoundMobile", ("Mobile", CoverSteps.Phone), ("Code", "")).WaitForText("belongs to another");
        game.Look("cover-link-phone");
    }

    [Journey]
    public void An_account_service_that_is_down_is_told_and_can_be_retried()
    {
        using var game = Game.Start().WaitForView("Account.Init");
        // Held on to, so that the second UseSettings can bring the service back exactly as it was.
        var working = App.Settings;
        UseSettings(working.With("hosts", "webPort", "1"));
        // No answer is the code -1, whose text asks to log in.
        game.Tap("btnVisitor").WaitForText("Please login");
        UseSettings(working);
        game.Tap("btnVisitor").WaitForView("Account.Start");
    }

    [Journey]
    public void A_world_server_that_is_down_is_told_and_can_be_retried()
    {
        using var game = Game.Start(new GameOptions { Settings = "[hosts]\nworldPort = 1" });
        game.WaitForText("Please check network", 60).Look("cover-offline");
        // The motto is the logo's line: it waits with the logo for the world, and does not stand alone where the logo will be.
        Assert.False(game.Sees("Motto"));
        // The client took its port from the settings at the start, so it has to be corrected here
        // before the retry.
        GameVO.WorldPort = game.Server.WorldPort;
        game.Tap("btnEnter").WaitForView("Account.Init").WaitFor("Motto");
    }

    /// <summary>
    /// A retry while the world server is still down tries again and, the tries spent, asks again; meanwhile the cover shows no
    /// clock, as it has never heard the servers' time.
    /// </summary>
    [Journey]
    public void A_retry_while_the_world_server_is_still_down_asks_again()
    {
        using var game = Game.Start(new GameOptions { Settings = "[hosts]\nworldPort = 1" });
        // Waits well past the message, so that a clock would have had time to appear before it is
        // looked for.
        game.WaitForText("Please check network", 60).Wait(110);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Game Time", StringComparison.Ordinal));
        // The old message has to go first. Otherwise the next WaitForText would be met by it at
        // once, and a button that did nothing would pass.
        game.Tap("btnEnter").WaitUntilGone("'Please check network connection and try again.'", 5);
        game.WaitForText("Please check network", 60).Look("cover-offline-again");
        Assert.DoesNotContain(game.Texts, text => text.Contains("Game Time", StringComparison.Ordinal));
    }

    [Journey]
    public void After_a_zone_was_down_the_world_server_is_reached_again()
    {
        using var game = Game.Start(Returning);
        // The world server now hands out a port for the zone where nobody answers, so logging in
        // works but entering does not.
        game.Server.Run(world => world.GamePort = 1);
        game.Tap("Account.Start/btnEnter").WaitForText("Please check network", 60);
        game.Server.Run(world => world.GamePort = game.Server.GamePort);
        // The client still holds the bad port that it was given, so putting the server right is
        // not enough by itself.
        GameVO.Port = game.Server.GamePort;
        // Switching the user goes back to the world server, which proves that the failed zone has
        // not left the connection pointing elsewhere.
        game.Tap("TopLayer/btnEnter").Wait(3).SwitchUser().Tap("btnVisitor").EnterZone();
        Assert.Equal("scene_open", Scenes.Active.Name);
    }

    [Journey]
    public void A_channel_shows_its_logo_before_anything_connects()
    {
        using var game = Game.Start(new GameOptions { Settings = "[meta]\nFangChenMi = Maplewick\nTSLY_LOGO = False" });
        game.WaitForText("Ostravel").Look("cover-channel");
        // Checked while the channel's logo is still up: the greeting to the world server must not
        // have been carried out yet.
        Assert.DoesNotContain("World.hello", game.Server.CarriedOut);
        // With the game's own logo turned off in the settings, neither its motto nor its emblem
        // may follow the channel's.
        Assert.False(game.WaitForView("Account.Init").Sees("Motto") || game.Sees("Emblem"));
    }

    [Journey]
    public void The_notice_board_opens_from_the_second_login_on()
    {
        using var game = Game.Start().WaitForView("Account.Init");
        Preferences.SetString(nameof(GamePrefs.NoticeTodayTime), "");
        game.Tap("btnVisitor").WaitForView("Account.Start").Wait(1);
        // Looked for a second after the first login, so that a board that opened late would be
        // noticed too.
        Assert.Null(Scenes.Find<Client.City.Notice>());
        // Goes back to the login form within the same run, which makes the next login the second.
        Cover.instance?.ChangeAccount();
        game.Tap("btnLogin").WaitFor(() => Scenes.Find<Client.City.Notice>() is not null, what: "the notice board");
    }

    [Journey]
    public void The_second_edition_logs_in_too()
    {
        using var game = Game.Start(new GameOptions { Language = "en", Edition = GameOptions.SecondEdition }).Tap("btnVisitor").EnterZone();
        Assert.Equal("scene_open", Scenes.Active.Name);
    }

    [Journey]
    public void Replacing_a_publishers_login_needs_consent()
    {
        using var game = Game.Start(Returning).WaitForView("Account.Start");

        // As the web services note the publisher's logins that they verify, with the key that they give the client.
        SDKConnector.sessionkey = "key";
        // Both logins are noted with the hash of the key that the client holds. "three" is left
        // out on purpose, and so is refused further down.
        game.Server.Run(world => world.Memory<VerifiedLogins>()["one"] = world.Memory<VerifiedLogins>()["two"] =
            new VerifiedLogin(world.Now, Accounts.Hash(SDKConnector.sessionkey)));
        // Nothing is linked yet, so this login is taken without a question; only the next one has
        // something to replace.
        Cover.instance?.BandingApi(false, "one");
        game.WaitForText("is linked.");
        Cover.instance?.BandingApi(false, "two");
        game.WaitForText("Replace it?").TapText("Ok").Wait(1);
        Assert.Equal("two", game.Server.Run(world => world.Use<Accounts>().Find(game.Account.OpenId)?.ChannelUser));

        // Asks with the first argument true, yet an unverified login is still refused, and the
        // account keeps "two".
        Cover.instance?.BandingApi(true, "three");
        game.WaitForText("That login was not verified.").Wait(1);
        Assert.Equal("two", game.Server.Run(world => world.Use<Accounts>().Find(game.Account.OpenId)?.ChannelUser));
    }

    static void UseSettings(Settings settings)
    {
        App.Settings = settings;
        // Must follow the assignment, as ServerConfig takes its hosts and ports from App.Settings
        // when this is called.
        ServerConfig.InitData();
    }
}
