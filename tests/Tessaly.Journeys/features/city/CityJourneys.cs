/*
 * Plays the town's screens through a running game, by taps, keys and waits, and checks what then
 * stands on screen. Each journey starts a game of its own and disposes of it at its end, so what
 * one changes through Change or DataPort is not meant for the next. Most steps chain on the game:
 * an action, a wait for what it brings, then a picture or an assertion. Some journeys call the
 * client's static classes directly, such as MainController, MainTop and MainBarShowHide, to reach
 * a state without the buttons that lead there.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;

namespace Tessaly.Journeys;

public sealed class CityJourneys
{
    [Journey]
    public void The_veteran_opens_the_menu_and_goes_back_with_the_key()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.WaitForText("kettle").Wait(4).Picture("city-veteran");
        Assert.Empty(game.ClippedTexts);
        Assert.Equal("Lv.60", game.TextOf("Player/Level"));
        // The points are given as offsets from (360, 640), so this one is (357.2, 75) and the next
        // (516, 60). Each must fall inside its button's box, which pins the layout without fixing
        // the boxes' exact sizes.
        Assert.True(game.Find("Tab3_Click").Box.Contains(new(360 - 2.8f, 640 - 565)));
        Assert.True(game.Find("BtnRole_Click").Box.Contains(new(360 + 156, 640 - 580)));

        // The drop-down is closed in two ways: first by a tap on an empty place beside it, then,
        // once opened again, by the back key.
        game.Tap("ActivS_Click").Step(2).Picture("city-events").TapAt(new(100, 500));
        Assert.False(game.Sees("ActivList"));
        game.Tap("ActivS_Click").WaitFor("ActivList").Back().WaitUntilGone("ActivList");

        // W must not bring up the GM_MANAGE panel. The five frames give a panel time to appear
        // before its absence is checked.
        game.Tap("BtnMenu_Click").WaitForView("Menu").Picture("city-menu").PressKey(Key.W).Step(5);
        Assert.Null(UIViewManager.FindPanel(UIViewName.GM_MANAGE));

        // The mailbox takes the menu's place, and the back key closes it.
        game.Tap("btnMail_Click").WaitForView("Mail");
        Assert.False(game.Sees("Menu"));
        game.Back().WaitUntilGone("Mail");

        // The back key in the bare town asks whether to quit. A second press takes the question
        // away without quitting; only the third press and a tap on the answer, text 94, set
        // IsQuitRequested. Waiting for the question to go in between keeps the presses from
        // running together.
        var question = LanguageCoverData.GetCover(153);
        game.Back().WaitForText(question).Wait(0.5f).Back().WaitFor(() => !game.SeesText(question));
        Assert.False(App.IsQuitRequested);
        game.Back().WaitForText(question).TapText(LanguageCoverData.GetCover(94));
        Assert.True(App.IsQuitRequested);

        // The game stood still under the question, and does not stay so while it is being closed.
        Assert.True(Time.Scale > Singleton.PausedTimeScale, "The game stood still after the player chose to leave.");
    }

    [Journey]
    public void Views_go_into_their_containers_and_the_key_takes_the_newest_first()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.Tap("BtnMenu_Click").WaitForView("Menu");
        // Opened by call, as the menu already lies over the town. The two views land in different
        // containers, so the back key has to go by the order of opening: NoticeAct goes first and
        // the menu stays.
        MainController.OpenUI(UIViewName.NOTICEACT);
        game.WaitForView("NoticeAct");
        Assert.True(game.Sees("ContainerTop/Menu") && game.Sees("CanvasFront/NoticeAct"));
        game.Back().WaitFor(() => UIViewManager.FindPanel("NoticeAct") is null);
        Assert.True(game.Sees("ContainerTop/Menu"));

        // A tab that the gate refuses must leave nothing over the screen.
        game.Back().WaitUntilGone("ContainerTop/Menu");
        // Lowers the level only in the client's data, which is enough for the gate to refuse the
        // heroes. The tap on the menu that follows would fail if the refusal left something lying
        // over the buttons.
        DataPort.user.data.lv = 1;
        game.Tap("BtnHero_Click").WaitForText(Language.Get(36)).Tap("BtnMenu_Click").WaitForView("Menu");
    }

    [Journey]
    public void The_back_key_pauses_and_resumes_a_fight()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Skirmish.Dummies(), Skirmish.Leon);
        MainTopBtn.instanceCreator.ClearData();
        game.Back().WaitFor(() => FightPause.isPause).Wait(0.5f).Back().WaitFor(() => !FightPause.isPause);
    }

    [Journey]
    public void The_bars_follow_the_open_views_and_the_currencies_they_ask_for()
    {
        // The 950 gold is the figure that the gold slot must fall back to further down, once no
        // badges are asked for.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => player.User.Gold = 950);
        MainBarShowHide.SetStatus(UIViewName.BAG, true);
        MainBarShowHide.SetStatus(UIViewName.MISSION, true);
        // Closing the bag while the missions are still open must not bring the town's bar back:
        // the bars answer to the views still open, not to the last call.
        MainBarShowHide.SetStatus(UIViewName.BAG, false);
        Assert.Equal((true, false, true), (game.Sees("TopBar"), game.Sees("MainBar"), game.Sees("CommonBg")));
        // The button of the view that is open takes no taps, and does so again once the view is
        // closed, as the end of this journey checks.
        Assert.False(game.Find<Button>("BtnMission_Click").Interactable);

        const int badges = 6, food = 11, tournamentCoins = 28;
        // Three different amounts, so that a slot's text tells which currency it shows: 11 badges,
        // 22 food, 33 tournament coins.
        game.Change(player => (player.User.Badge, player.User.Food, player.User.FsCoin) = (11, 22, 33));
        // Requests are counted, and a withdrawal with nothing to withdraw is ignored. For badges
        // the count runs 0, 1, 2, 1, so they still show. Were the first call counted as -1, the
        // count would end at 0; were requests a mere on or off, the last call would clear them.
        MainTop.SetMoneyTypeDic(badges, false);
        MainTop.SetMoneyTypeDic(badges, true);
        MainTop.SetMoneyTypeDic(badges, true);
        MainTop.SetMoneyTypeDic(badges, false);
        MainTop.SetMoneyTypeDic(food, true);
        MainTop.SetMoneyTypeDic(tournamentCoins, true);
        // There are two slots for three requests: food and badges hold them, and the 33 tournament
        // coins wait.
        Assert.Equal(("22", "11"), (game.TextOf("TopBar/action"), game.TextOf("TopBar/gold")));
        game.Picture("city-top-bar");
        // Withdraws the last request for badges. The tournament coins now come into the action
        // slot, and the gold slot shows gold again.
        MainTop.SetMoneyTypeDic(badges, false);
        Assert.Equal(("33", "950"), (game.TextOf("TopBar/action"), game.TextOf("TopBar/gold")));

        // This view hides the bars altogether, even though the missions, still open beneath it,
        // ask for the top bar.
        MainBarShowHide.SetStatus(UIViewName.MONSTER_CARD, true);
        Assert.False(game.Sees("TopBar") || game.Sees("MainBar") || game.Sees("FloorBtns"));
        // The bag was already closed above, so its turn here also checks that closing a view twice
        // does not upset the state. After the loop the town must look as it did at the start.
        foreach (var view in (string[])[UIViewName.MONSTER_CARD, UIViewName.MISSION, UIViewName.BAG])
        {
            MainBarShowHide.SetStatus(view, false);
            MainBarShowHide.SetStatusScene(view, false);
        }

        Assert.Equal((false, true, false), (game.Sees("TopBar"), game.Sees("MainBar"), game.Sees("CommonBg")));
        Assert.True(game.Find<Button>("BtnMission_Click").Interactable);
    }

    [Journey]
    public void A_locked_tab_wears_its_badge_clear_of_its_name()
    {
        // OldLv is the level that the player has been told of. Set equal to Lv, it leaves no
        // level-up notice owed that could open over the town.
        using var game = Game.OnStage(PlayerStart.Newcomer)
            .Change(player => (player.User.TeachID, player.User.Lv, player.User.OldLv) = (100, 2, 2))
            .ShowCity();
        game.Tap("BtnMission_Click").WaitForView("Mission").Wait(1).Picture("missions-daily-locked");
        AssertBadgeClearOf(game, "missionDailyBtn", "Daily");
        game.Back().WaitUntilGone("Mission").Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Wait(1).Picture("role-stars-locked");
        AssertBadgeClearOf(game, "btnUpgrade", "Stars");

        // Measures the badge's box against the ink of the words, not the text's own box, which may
        // be wider than what is drawn.
        static void AssertBadgeClearOf(Game game, string tab, string name)
        {
            var badge = game.Find($"{tab}/Pill").Box.ScreenRect;
            var words = game.Find<Text>($"{tab}/'{name}'").InkScreenRect;
            Assert.False(badge.Overlaps(words), $"The badge {badge} lies over \"{name}\" {words}.");
        }
    }

    [Journey]
    public void A_locked_function_says_when_it_opens_and_new_levels_present_it()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer)
            .Change(player => (player.User.TeachID, player.User.Lv, player.User.OldLv, player.User.Exp) = (100, 2, 2, 25))
            .ShowCity();
        Assert.False(game.Sees("Card_Click"));
        Assert.Equal("25%", game.TextOf("Player/Exp"));
        game.Tap("BtnHero_Click").WaitForText("Opens at level 3").Wait(0.4f).Picture("city-newcomer").Wait(3);
        game.Tap("BtnMenu_Click").WaitForView("Menu").Picture("city-menu-locked").Back().WaitUntilGone("Menu");

        game.Change(player => player.User.Lv = 5);
        var endings = 0;
        // True because level 5 is above the told level 2. The callback is to run once, after the
        // last new function has been shown, so endings stays 0 until then.
        Assert.True(Tip_TeamLvUp.CheckOldLvUp(() => endings++));
        // The first tap on btnOk does not close the notice; the second one, below, leads on to the
        // new functions.
        game.WaitForView("TipTeamLvUp").Tap("btnOk").Wait(1.6f).Picture("city-level-up");
        Assert.Equal(2, game.Find("Opened").Children.Count);
        // The server still holds 2 while the notice stands, and takes 5 only once it is confirmed.
        // From then on CheckOldLvUp finds nothing to tell.
        Assert.Equal(2, game.OnServer(player => player.User.OldLv));

        game.Tap("btnOk").WaitForView("TipOpenFunc");
        Assert.Equal(5, game.OnServer(player => player.User.OldLv));
        Assert.False(Tip_TeamLvUp.CheckOldLvUp());
        foreach (var function in (string[])["Heroes", "Strengthening", "Summoning"])
        {
            // Each function takes two taps: after the first its name must still stand, and the
            // second moves on to the next function or, after the third, closes the tip.
            game.TapAt(new(360, 200)).Wait(1.6f).Picture("city-new-function");
            Assert.Equal((function, 0), (game.TextOf("TipOpenFunc/Cells"), endings));
            game.TapAt(new(360, 200));
        }

        game.WaitUntilGone("TipOpenFunc");
        Assert.Equal(1, endings);
        Assert.True(game.Sees("Card_Click") && game.Find<Button>("BtnHero_Click").Enabled);
        Assert.False(game.Sees("BtnHero_Click/Short"));

        game.Change(player => player.User.Lv = 9).Tap("Trailer").TapText("Role stars").WaitForText("a finer look");
        game.Picture("city-coming-soon").Back().WaitUntilGone("Requirement");
    }

    [Journey]
    public void The_news_greet_the_player_poster_by_poster_until_switched_off()
    {
        // With IsAuto at 0 the news opens by itself on arrival, so it has to be set before the
        // city is shown.
        using var game = Game.OnStage(PlayerStart.Veteran)
            .Change(player => player.One<Sandbox.BoardSetting>().IsAuto = 0).ShowCity().WaitForView("NoticeAct");
        foreach (var poster in (string[])["poster_carnival", "poster_wheel"])
        {
            Assert.Equal(poster, Poster());
            game.Picture($"city-{poster}").Tap("btnKnow");
        }

        // Two taps on btnKnow have led to the last poster, where there is nothing further to the
        // right and the same button closes the news.
        Assert.False(game.Find<Button>("btnRight").Interactable);
        game.Tap("NotAtLogin").Tap("btnKnow").WaitUntilGone("NoticeAct").WaitFor(() => DataPort.noticeAct.userData?.isAuto == 1);

        // The sign-in that follows the news may have opened.
        MainController.CloseUI(UIViewName.ACTIVITY);
        MainController.CloseUI(UIViewName.SIGN_MTH_PANEL);
        game.Tap("ActivS_Click").Tap("NoticeAct_Click").WaitForView("NoticeAct").Tap("btnLeft").Picture("city-poster_signin");
        Assert.Equal("poster_signin", Poster());

        // The way there opens the month's calendar.
        game.Tap("btnGo").WaitForView("SignMthPanel");

        // Reads the screen anew at each call; a poster without a sprite gives null and fails the
        // comparison.
        string? Poster() => game.Find<Image>("Poster/Picture").Sprite?.Name;
    }

    [Journey, InlineData("zh-CN", "poster_carnival_hans"), InlineData("zh-TW", "poster_carnival_hant")]
    public void A_chinese_game_shows_the_posters_whose_words_are_in_its_script(string language, string poster)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language })
            .Change(player => player.One<Sandbox.BoardSetting>().IsAuto = 0).ShowCity().WaitForView("NoticeAct");
        Assert.Equal(poster, game.Find<Image>("Poster/Picture").Sprite?.Name);
        game.Picture($"city-{poster}");
    }

    [Journey]
    public void A_bubble_is_renewed_even_if_its_last_second_was_skipped_and_notes_come_round()
    {
        // The jump of 31 minutes goes from 20:30 to 21:01 in one go, so the bubble's end falls
        // inside it and no frame is played on its last second.
        var duringGuildWar = new DateTimeOffset(2026, 3, 4, 20, 30, 0, TimeSpan.Zero);
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Now = duringGuildWar });
        game.ShowCity().WaitForText("guild war").Wait(1).Picture("city-bubble");
        // Counted after the first bubble is up, so that the one message more is what the jump
        // brought.
        var posted = DataPort.chat.sysChat.Count;
        game.SkipTime(TimeSpan.FromMinutes(31)).WaitFor(() => !game.SeesText("guild war"));
        Assert.Equal(posted + 1, DataPort.chat.sysChat.Count);
    }

    [Journey]
    public void The_marquee_kept_over_every_scene_stands_aside_for_a_window_and_goes_on_in_a_fight()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition });
        game.WaitFor(() => MainController.instance is not null).Wait(3);
        Assert.True(IsMarqueeShown);

        MainController.OpenUI("HeroPet");
        game.WaitForView("HeroPet").Wait(1).Picture("city-marquee-under-window");
        Assert.False(IsMarqueeShown);

        // A strip that finishes loading under the window stays out of the way as well.
        Note.NoteInstance?.Object.Destroy();
        // Lets a frame pass between destroying the strip and opening a new one; the wait below
        // would be met at once by an old instance still held.
        game.Step();
        DataPort.note.Open();
        game.WaitFor(() => Note.NoteInstance is not null).Wait(1);
        Assert.False(IsMarqueeShown);
        game.Tap("HeroPet/btnClose").WaitUntilGone("HeroPet").Wait(1);
        Assert.True(IsMarqueeShown);

        // A window that leaves the town's bars in place behind it still hides the strip.
        MainController.OpenUI("Mail");
        game.WaitForView("Mail").Wait(1.5f);
        Assert.False(IsMarqueeShown);
        game.Tap("Mail/btnClose").WaitUntilGone("Mail").Wait(1.5f);
        Assert.True(IsMarqueeShown);

        // So does a pop-up that dims the town, whose title the strip would cross.
        MainController.OpenUI("Menu");
        game.WaitForView("Menu").Wait(1.5f);
        Assert.False(IsMarqueeShown);
        game.Tap("Menu/btnClose").WaitUntilGone("Menu").Wait(1.5f);
        Assert.True(IsMarqueeShown);

        // Leaves the town for a fight, to see that the strip outlives the change of scene.
        game.EnterStage(1011).Wait(1);
        Assert.True(IsMarqueeShown);
    }

    /// <summary>
    /// An active strip can still be faded out, so its alpha counts too. Without a strip or a
    /// WidgetGroup the result is false, which reads as hidden.
    /// </summary>
    static bool IsMarqueeShown => Note.NoteInstance?.Object is { IsActive: true } strip && strip.Get<WidgetGroup>()?.Alpha > 0;

    [Journey]
    public void The_announcement_opens_only_web_links()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        game.WaitFor("Account.Start/btnEnter");
        // Starts from 0, so that the 1 found after the back key must have been written when the
        // announcement closed.
        Preferences.SetInt("NoticeShow", 0);
        Notice.Open(Cover.instance?.Object.Parent);
        game.WaitForText("Three things").Wait(0.5f).Picture("city-announcement");
        // Both links are shown in the same cell and tapped alike; only the web address may reach
        // the desktop's list of opened pages.
        foreach (var address in (string[])["file:///etc/passwd", "https://example.org/news"])
        {
            game.Find<NoticeCell>().Show($"[link={address}]Read all about it[/link]", title: true);
            game.Step().Tap("Cells");
        }

        Assert.Equal([new Uri("https://example.org/news")], Assert.IsType<ClosedDesktop>(App.Desktop).OpenedPages);
        game.Back().WaitUntilGone("NotToday");
        Assert.Equal(1, Preferences.GetInt("NoticeShow"));

        var isConfirmed = false;
        NoticeTip.showTip("The bridge is closed for the goose parade.", Cover.instance?.Object.Parent, () => isConfirmed = true);
        game.Wait(0.5f).Picture("city-notice-tip").Tap("btnOk");
        Assert.True(isConfirmed);
    }
}
