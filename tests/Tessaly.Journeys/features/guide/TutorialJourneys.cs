using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;
using Tessaly.Client.Town;

namespace Tessaly.Journeys;

public sealed class TutorialJourneys
{
    const string DragSkill = "拖动技能到指定框", ToTown = "结束", SkillsTab = "技能按钮", LearnSkill = "学习新技能", Learn = "点击学习新技能";

    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void A_warrior_plays_from_the_title_screen_to_the_end_of_the_tutorial(string language) => PlayThrough("warrior", "btnLeon", language);

    [Journey]
    public void A_mage_plays_from_the_title_screen_to_the_end_of_the_tutorial() => PlayThrough("mage", "btnElsa");

    /// <summary>Also when the game is killed on the victory, before the town, which then owes the level to the next run.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_level_that_the_first_victory_shows_is_celebrated_in_town_before_the_first_quest_is_taken(bool isKilled)
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        new Pupil(game).PlayUntil(() => GameInfo.isFightEnd && DataPort.user.data.lv > 1);
        var won = DataPort.user.data.lv;
        if (isKilled)
            game.Kill(again => CelebratedInTown(again, won, "tutorial-first-level-after-a-kill"));
        else
            CelebratedInTown(game, won, "tutorial-first-level");
    }

    /// <summary>
    /// The level that the second stage brings is celebrated over its result; when the game leaves for the town while that
    /// notice is still up, as a tap through the tutorial's hole on To town does, the town shows it again before the next talk.
    /// In the first edition in English and the second in Traditional Chinese.
    /// </summary>
    [Journey, InlineData("en", null), InlineData(null, GameOptions.SecondEdition)]
    public void A_level_whose_notice_the_way_to_town_took_away_is_celebrated_in_town(string? language, string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition });
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => DataPort.user.data.lv > 2 && MainController.instance is null && Tip_TeamLvUp.isOpenIng);
        var won = DataPort.user.data.lv;
        game.Picture($"tutorial/second-stage-result-{Terms.Language}");
        FightResult.OnResultBtn(ResultBtnState.ToTown);

        var hasTalked = false;
        pupil.PlayUntil(() =>
        {
            hasTalked |= NpcTalkV2.isOpenIng;
            return MainController.instance is not null && Tip_TeamLvUp.isOpenIng;
        });
        Assert.False(hasTalked, "The level-up came only after the next talk.");
        Assert.Contains(Language.Get(213, won), game.Texts);
        Assert.Contains(Language.Get(213, won - 1), game.Texts);
        game.Wait(1).Picture($"tutorial/second-stage-level-up-in-town-{Terms.Language}");
        pupil.PlayUntil(() => NpcTalkV2.isOpenIng);
        Assert.Equal(won, DataPort.user.data.oldLv);
    }

    /// <summary>
    /// The second stage played as a newcomer plays it, by the tutorial's holes and the button under the result that leads to
    /// town: the level it brings is shown, and closed by the player's own tap, before the next talk in town, whether the player
    /// taps at a reader's pace, hurries at the button from the moment the fight ends, or holds the mouse down on it from the
    /// fight's end until the notice is there. In English and Traditional Chinese, and in the second edition.
    /// </summary>
    [Journey]
    [InlineData("en", null, Reading), InlineData("en", null, Hurrying), InlineData("zh-TW", null, Reading)]
    [InlineData(null, GameOptions.SecondEdition, Hurrying), InlineData("en", null, Holding)]
    [InlineData(null, GameOptions.SecondEdition, Holding)]
    public void The_level_of_the_second_stage_is_seen_on_the_way_to_town(string? language, string? edition, string way)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition });
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.TeachID > 10 || DataPort.user.data.lv > 2 || (Pupil.TeachID == 10 && GameInfo.isFightEnd));
        const int Won = 3;

        var (seen, closed, hasTalked) = (false, false, false);
        void Look()
        {
            // On screen, at rest, with the new level in its own words rather than those of the result beneath.
            seen |= UIViewManager.FindPanel(UIViewName.TIP_TEAMLVUP) is { viewState: ViewState.Show } && Tip_TeamLvUp.isOpenIng
                && game.Sees("TipTeamLvUp/NewLevel") && game.TextOf("TipTeamLvUp/NewLevel") == Language.Get(213, Won);

            // What the level opens follows only on the notice's own close.
            closed |= seen && TipOpenFunc.instance is not null;
            hasTalked |= MainController.instance is not null && NpcTalkV2.isOpenIng;
        }

        game.FramePlayed += Look;
        PlayTheResult(game, way);
        pupil.PlayUntil(() => hasTalked);
        Assert.True(seen, $"No notice of level {Won} came before the next talk in town.");
        Assert.True(closed, $"The notice of level {Won} went before the player closed it.");
        Assert.Equal(Won, DataPort.user.data.oldLv);
    }

    /// <summary>
    /// On the first results the tutorial points the way to town, and Fight again and Next stage stand greyed under its veil, as
    /// early stages lead back to town; a press on either still says why, in Simplified Chinese, and fights nothing.
    /// </summary>
    [Journey]
    public void The_greyed_buttons_under_the_first_results_lesson_say_why_when_pressed()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = "zh-CN" });
        new Pupil(game).PlayUntil(() => FRNextCopy.NextCopyBtnCommon is { listBtnData.Count: > 1 });
        game.Wait(1);
        var offered = FRNextCopy.NextCopyBtnCommon!.listBtnData;
        Assert.All(offered.Where(offer => offer.state is ResultBtnState.ReFight or ResultBtnState.NextCopy), offer => Assert.True(offer.grey));

        var note = Language.Get(44043);
        foreach (var label in (int[])[44034, 44032])
        {
            var button = game.Find($"'{Language.Get(label)}'").GetInParents<Button>()!;
            game.TapAt(button.Object.Box.ScreenRect.Center).WaitForText(note, 3).Picture($"tutorial/first-result-greyed-{label}-zh-CN");
            game.WaitFor(() => !game.SeesText(note), 10);
        }

        Assert.DoesNotContain("Copy.goFight", game.Server.CarriedOut.SkipWhile(command => command != "Copy.endFight"));
        Assert.NotNull(Teach.instances?.Hole);
    }

    const string Reading = "reading", Hurrying = "hurrying", Holding = "holding";

    /// <summary>The button that leads to town lies under the pupil's tap at the bottom of the screen.</summary>
    static readonly Vector2 ToTownButton = new(360, 65);

    static void PlayTheResult(Game game, string way)
    {
        switch (way)
        {
            // The clock runs on while the result is on its way, at a window's pace; then it waits for replies again, lest a busy
            // machine race them into a time-out that no window would see.
            case Hurrying:
                for (var frames = 0; MainController.instance is null && frames < 600; frames += 3)
                {
                    NetChannel.HoldsClock = DataPort.user.data.lv > 2;
                    if (NetChannel.HoldsClock)
                        game.TapAt(ToTownButton).Step(3);
                    else
                        game.TapAt(ToTownButton).StepAsAWindow(3);
                }

                NetChannel.HoldsClock = true;
                break;
            case Holding:
                game.Press(ToTownButton).WaitFor(() => Tip_TeamLvUp.isOpenIng, what: "the notice of the new level");
                game.Release(ToTownButton);
                break;
        }
    }

    static void CelebratedInTown(Game game, int won, string picture)
    {
        var pupil = new Pupil(game);
        var hasTalked = false;
        pupil.PlayUntil(() =>
        {
            hasTalked |= NpcTalkV2.isOpenIng;
            return Tip_TeamLvUp.isOpenIng;
        });
        Assert.False(hasTalked, "The level-up came only after the first quest's talk.");
        Assert.True(MainController.instance is not null, "The level-up should come in town.");
        Assert.Contains(Language.Get(213, won), game.Texts);
        game.Wait(1).Picture(picture);

        // The tutorial goes on from its step as the tip closes.
        pupil.PlayUntil(() => NpcTalkV2.isOpenIng);
        Assert.Equal(won, DataPort.user.data.oldLv);
    }

    [Journey]
    public void Quitting_at_every_step_goes_on_from_there()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        PlayOneStepAndQuit(game);
    }

    [Journey]
    public void Quitting_halfway_through_a_step_goes_on_from_there()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        QuitHalfway(game, []);
    }

    [Journey]
    public void A_lost_fight_leads_back_to_it()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        var pupil = new Pupil(game);
        foreach (var (fight, lesson, firstLesson) in new[] { (2, "攻击", "向右拖动"), (10, "滑动", "滑动") })
        {
            pupil.PlayUntil(() => Pupil.Asked == lesson);
            pupil.PlayUntil(() => Pupil.Asked is null).Defeat(() => GameInfo.SelfSideStageObjects);
            pupil.PlayUntil(() => MainController.instance is not null);
            pupil.PlayUntil(() => Pupil.Asked == firstLesson);
            Assert.Equal(fight, Pupil.TeachID);
        }

        // No overlay lies over the second fight's defeat, so its other ways out must lead back as well.
        foreach (var way in (string[])["Fight again", "Stage map"])
        {
            pupil.PlayUntil(() => Pupil.Asked is null).Defeat(() => GameInfo.SelfSideStageObjects).TapText(way).Wait(3);
            pupil.PlayUntil(() => Pupil.Asked == "滑动");
        }
    }

    /// <summary>
    /// A skill button pressed in the moment the first fight starts, before the lesson takes the stick, casts nothing: the lesson
    /// holds the fight still, and a skill held there would keep the hero from ever taking the walk it asks for.
    /// </summary>
    [Journey]
    public void A_skill_pressed_as_the_first_fight_starts_leaves_the_walk_to_be_learnt()
    {
        using var game = Game.Start(PlayerStart.Newcomer).WaitFor("btnSkill2", 40);
        var button = game.Find("btnSkill2").Box.ScreenRect.Center;
        game.Press(button).WaitFor(() => GameInfo.isStartFight).Release(button);
        Assert.False(FightEntrance.MainPlayer.Alive()?.IsSkill ?? true, "the hero casts a skill the lesson did not ask for");

        new Pupil(game).PlayUntil(() => Pupil.Asked == "攻击");
    }

    /// <summary>
    /// The attack lesson opens the whole band under the fighters. The hand points at its middle, where the stick waits, and
    /// not at a corner of it, where the Auto button lies; a tap anywhere in the band clear of its buttons strikes as well, since
    /// the stick is wherever the finger lands, beside the round buttons in it too.
    /// </summary>
    [Journey, InlineData("Standard", 0.25f, 0.5f, null), InlineData(GameOptions.SecondEdition, 0.9f, 0.3f, null)]
    [InlineData("Standard", 0, 0, "FightUI/btnAoyi")]
    public void The_hand_points_into_the_attack_lesson_s_band_and_a_tap_there_strikes(
        string edition, float across, float up, string? besideRing)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Edition = edition });
        new Pupil(game).PlayUntil(() => Pupil.Asked == "攻击");
        game.Wait(1).Picture($"tutorial-attack-{edition}");
        var (hole, hand) = (Teach.instances!.Hole!.Value, game.Find("Overlay/Finger").Box.ScreenRect);
        Assert.True(hole.Contains(hand.Center), $"The hand at {hand} points outside the band {hole}.");
        Assert.False(game.Find("FightUI/btnAuto").Box.ScreenRect.Overlaps(hand), $"The hand at {hand} lies over the Auto button.");

        // A round button in the band takes a tap only on its round, not in the corners of its square beside it.
        var point = besideRing is null ? hole.Min + (hole.Size * new Vector2(across, up))
            : game.Find(besideRing).Box.ScreenRect is var ring ? ring.Center + (new Vector2(0.3f, -0.45f) * ring.Size) : default;
        Assert.True(hole.Contains(point));
        game.TapAt(point).Wait(1);
        Assert.Null(Pupil.Asked);
        Assert.True(FightTeachManager.I?.curStep > 4, "a tap in the band did not strike");
    }

    /// <summary>
    /// On the map the hand points at the first chapter from a corner where it hides none of the chapter's name, and the ring
    /// round the landmark keeps off the plate that bears the name.
    /// </summary>
    [Journey, InlineData("en", null), InlineData("zh-CN", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void The_hand_on_the_map_leaves_the_chapter_s_name_in_sight(string language, string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition });
        new Pupil(game).PlayUntil(() => Pupil.Asked == "打开选关卡后" && game.Sees("CopySelect"));
        game.Wait(1).Picture($"tutorial-map-{language}");
        var hand = game.Find("Overlay/Finger").Box.ScreenRect;
        var words = game.Find("CopySelect").GetAllInChildren<Text>().Where(text => text.Value != "" && text.Object.IsActive);
        Assert.DoesNotContain(words, text => text.InkScreenRect.Overlaps(hand));
        Assert.False(game.Find("LV1/Plate").Box.ScreenRect.Overlaps(game.Find("Overlay/Ring").Box.ScreenRect), "the ring crosses the plate");
    }

    /// <summary>
    /// On a quest card the hand points at the button from where it hides none of the awards' counts above it, such as the
    /// spar's 20 on the second card, whose second letter it covered when it pointed in from above.
    /// </summary>
    [Journey, InlineData("zh-CN"), InlineData("en")]
    public void The_hand_on_a_quest_card_leaves_the_awards_counts_in_sight(string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language });
        var pupil = new Pupil(game);
        for (var card = 1; card <= 2; card++)
        {
            pupil.PlayUntil(() => game.Sees("NpcTalkV2/Card/btn_Go") && Pupil.Asked is not null);
            game.Wait(1).Picture($"tutorial-quest-card-{card}-{language}");
            var hand = game.Find("Overlay/Finger").Box.ScreenRect;
            var counts = game.Find("NpcTalkV2/Card/Awards").GetAllInChildren<Text>().Where(text => text.Value != "" && text.Object.IsActive).ToList();
            Assert.NotEmpty(counts);
            Assert.DoesNotContain(counts, text => text.InkScreenRect.Overlaps(hand));
            pupil.PlayUntil(() => !game.Sees("NpcTalkV2/Card/btn_Go"));
        }
    }

    /// <summary>The first lesson brings the skills out itself, so their buttons stay empty from the fight's first sight of them.</summary>
    [Journey]
    public void The_first_fight_shows_no_skill_before_its_lesson_brings_them_out()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        new Pupil(game).PlayUntil(() => FightUI.Current is not null);
        static bool ShowsSkill() => !GameInfo.isLoadingFight && Scenes.FindAll<UISkillButton>().Any(button => button.IsLive && button.hasData);
        for (var frames = 0; Pupil.Asked is null; frames++)
        {
            Assert.False(ShowsSkill(), $"a skill shows {frames} frames into the fight");
            game.Step();
        }
    }

    /// <summary>
    /// A veteran's mission leads him to the third town. A stranger who plays next on the same device begins in the first town,
    /// where the tutorial's missions are, and gets past the notice of his first new level.
    /// </summary>
    [Journey]
    public void A_newcomer_after_a_veteran_in_another_town_begins_in_the_first()
    {
        using var game = Game.Start(PlayerStart.Veteran).Tap("Tab3_Click");
        game.WaitFor(() => ControllerScene.curSceneType == ControllerScene.ThirdTown && MainController.instance is not null);
        MainController.OpenUI("Options");
        game.Tap("btnLogout").TapText("OK").WaitForView("Account.Init");

        game.Register("stranger", "password1").WaitForView("Account.Start").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap("btnElsa").Wait(2).Tap("btnStart");
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => MainController.instance is not null);
        Assert.Equal(ControllerScene.FirstTown, ControllerScene.curSceneType);
        pupil.PlayUntil(() => Pupil.TeachID > 4);
    }

    /// <summary>
    /// The first mission is handed in over a link that is cut, before the server hears of it or after. The answer that comes
    /// on the new link tells the mission's end, so the talk closes and the tutorial leads on past the new level.
    /// </summary>
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_handed_in_through_a_cut_link_leads_on(bool afterCarryingOut)
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.TeachID == 3 && MainController.instance is not null);
        game.Server.CutLinkAt("Mission.GetMissionAward", afterCarryingOut);

        pupil.PlayUntil(() => Pupil.TeachID > 4);
        Assert.True(game.Server.IsTroubleSpent);
    }

    /// <summary>
    /// The level of the first victory is confirmed as the player closes its notice in town, and the link is cut under that
    /// confirmation, its answer lost. The tutorial's overlay stands again over the town as the notice goes, with its hole on
    /// the main mission's button, however long the answer waits: left open meanwhile, it let every tap reach the town, where
    /// a talk opened beside the tutorial's steps or a gentle guide's stage map over its hole left the tutorial with no way on. The
    /// tutorial leads on once the link is back. In Simplified Chinese and English.
    /// </summary>
    [Journey, InlineData("zh-CN"), InlineData("en")]
    public void The_tutorial_holds_the_town_while_the_level_closed_there_waits_on_a_cut_link(string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language });
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => MainController.instance is not null && Tip_TeamLvUp.isOpenIng);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 10, "the level at rest").Wait(1);
        game.Server.CutLinkAt("Main.UpOldLv", afterCarryingOut: true);
        game.Tap("TipTeamLvUp/btnOk").WaitUntilGone("TipTeamLvUp");

        Assert.True(SocketServer.Awaits("Main.UpOldLv"), "The level's confirmation was answered before the link was cut.");
        Assert.True(Teach.instances is { BlocksTouches: true, Hole: not null },
            "The tutorial's overlay let the whole town through while the level's confirmation waited on the cut link.");
        game.Picture($"tutorial/level-closed-under-a-cut-link-{Terms.Language}");

        pupil.PlayUntil(() => Pupil.TeachID > 3);
        Assert.True(game.Server.IsTroubleSpent);
    }

    /// <summary>
    /// While the character flies to the second town, a link is cut under one of the timers' requests. The next request on the
    /// new link brings the server's step, which lies one behind the client's until the landing is reported, so the town opens
    /// on the step of the flight, which has no script; the server's next answer moves it on again. The overlay then takes up
    /// that step's script at once, and the landing, the walk, the talk and its button each meet the step they belong to.
    /// </summary>
    [Journey]
    public void A_cut_during_the_flight_to_the_second_town_leaves_the_talk_open_to_the_lesson()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Asked == "接受任务" && Pupil.TeachID == TeachStepManage.ID_ChangScene - 1);
        pupil.Act();
        game.WaitFor(() => LocalRoleCreater.isActiveSceneTwo);

        game.Server.CutLinkAt("ActionGet.getActionData", afterCarryingOut: true);
        SocketController.api("ActionGet.getActionData", [], _ => { });
        game.Wait(0.5f);
        SocketController.api("Mail.MyMails", [], _ => { });
        game.WaitFor(() => MainController.instance is not null && ControllerScene.curSceneType == ControllerScene.SecondTown);
        Assert.True(game.Server.IsTroubleSpent);

        pupil.PlayUntil(() => !TeachStepManage.IsTeach());
        Assert.Equal(2, game.OnServer(player => player.User.Town));
    }

    /// <summary>
    /// The same cut brings back the server's step during the flight, and a second one takes the answer to the landing's
    /// report with it, so the town opens on the step of the flight and the landing sets the character off to the main
    /// mission before the step moves on; only a request sent on the way moves it. The overlay takes up the step's script
    /// past its mission button, so that the talk at the walk's end lifts the cover, as after a landing with no cut.
    /// </summary>
    [Journey]
    public void A_step_moved_on_during_the_walk_after_a_cut_flight_leaves_the_talk_open()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Asked == "接受任务" && Pupil.TeachID == TeachStepManage.ID_ChangScene - 1);
        pupil.Act();
        game.WaitFor(() => LocalRoleCreater.isActiveSceneTwo);

        game.Server.CutLinkAt("ActionGet.getActionData", afterCarryingOut: true);
        SocketController.api("ActionGet.getActionData", [], _ => { });
        game.Wait(0.5f);
        SocketController.api("Mail.MyMails", [], _ => { });
        game.WaitFor(() => game.Server.IsTroubleSpent && Pupil.TeachID == TeachStepManage.ID_ChangScene);

        game.Server.CutLinkAt("Main.GotoTown", afterCarryingOut: true);
        game.WaitFor(() => MainController.instance is not null && ControllerScene.curSceneType == ControllerScene.SecondTown);
        game.WaitFor(() => !LocalRoleCreater.isActiveSceneTwo && LocalRoleCreater.HasErrand);
        Assert.True(game.Server.IsTroubleSpent);
        Assert.Equal(TeachStepManage.ID_ChangScene, Pupil.TeachID);

        SocketController.api("Mail.MyMails", [], _ => { });
        game.WaitFor(() => Pupil.TeachID > TeachStepManage.ID_ChangScene);
        Assert.True(LocalRoleCreater.HasErrand);

        game.WaitFor(() => NpcTalkV2.isOpenIng);
        game.WaitFor(() => Teach.instances is not { BlocksTouches: true } || Pupil.Asked is not null, seconds: 5);
        pupil.PlayUntil(() => !TeachStepManage.IsTeach());
    }

    /// <summary>
    /// Every line that the guide says in her bubble keeps the room that the bubble leaves round its words, on the right as on
    /// the other sides, in each language: where a Chinese line needs a little more room to keep a word whole, as the drag
    /// lesson's "空技能栏" does, the bubble gives it, not the room on its right.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void Every_line_of_the_guide_keeps_the_bubble_s_room_round_its_words(string language)
    {
        // As the bubble's markup leaves it: the girl on the left, a little on the right and above and below.
        var room = new Insets(100, 10, 18, 10);
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language }).ShowCity();

        // The flight's step has no script, so the overlay stands and says only what it is given here.
        DataPort.user.data.teachID = TeachStepManage.ID_ChangScene;
        Teach.ShowTeach();
        game.WaitFor(() => Teach.instances is not null).Step(2);
        var faults = new List<string>();
        const int FirstLine = 49501, Lines = 19, DragLine = 49509;
        foreach (var text in Enumerable.Range(FirstLine, Lines))
        {
            Teach.instances!.Say(StepWriting.Blocked().Saying(text, at: new(0, 164)));
            game.Wait(0.5f);
            if (text == DragLine)
                game.Picture($"tutorial/bubble-{language}-drag");

            var (bubble, words) = (game.Find("Overlay/Message/Bubble").Box.ScreenRect, game.Find("Overlay/Message/Bubble/Words").Require<Text>());
            var ink = words.InkScreenRect;
            var (left, right) = (ink.Left - bubble.Left, bubble.Right - ink.Right);
            var (below, above) = (ink.Bottom - bubble.Bottom, bubble.Top - ink.Top);
            if (ink.IsEmpty || left < room.Left - 0.5f || right < room.Right - 0.5f || below < room.Bottom - 0.5f || above < room.Top - 0.5f)
                faults.Add($"{text} \"{string.Join(" / ", words.Lines)}\": {left:0.#} px on the left, {right:0.#} on the right, {above:0.#} above, {below:0.#} below");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Journey]
    public void A_player_who_taps_everywhere_gets_through_too()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        new Pupil(game) { Fidgets = new Random(1) }.PlayUntil(() => !TeachStepManage.IsTeach());
    }

    /// <summary>
    /// The second edition's longer tutorial, played by its holes alone wherever it shows one, from the first fight through the
    /// lessons on skills and equipment and the flight to the second town to its last mission; a picture of every step it shows.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-TW")]
    public void The_long_tutorial_is_played_through_to_its_end(string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = GameOptions.SecondEdition });
        var pupil = new Pupil(game, $"long-{language}");
        pupil.PlayUntil(() => Pupil.Asked == ToTown).Wait(2);
        PointsAtTheWayToTownAlone(game);
        HolesLieOnTheSkillsTabAndTheNewSkill(game, pupil, $"long-{language}");
        pupil.PlayUntil(() => Pupil.Asked == DragSkill);
        SeesEverySkillBesideTheMessage(game, $"long-{language}");
        pupil.PlayUntil(() => Pupil.Asked == "衣服按钮");
        game.Wait(1).Picture($"tutorial/clothes-{language}");

        // The lesson on clothes comes before the journey to the second town.
        Assert.Equal((13, ControllerScene.FirstTown), (Pupil.TeachID, ControllerScene.curSceneType));

        pupil.PlayUntil(() => LocalRoleCreater.isActiveSceneTwo);
        pupil.PlayUntil(() => !TeachStepManage.IsTeach() && Teach.instances is null).Wait(2).Picture($"tutorial/long-over-{language}");
        Assert.Equal(ControllerScene.SecondTown, ControllerScene.curSceneType);
        Assert.Equal((36, 2), game.Server.With(UserVO.uid, player => (player.User.TeachID, player.User.Town)));
    }

    /// <summary>
    /// The message of the drag step leaves every skill and the empty slot in sight (it stands below the first two slots, which
    /// are full), and its hole lies over the new skill.
    /// </summary>
    static void SeesEverySkillBesideTheMessage(Game game, string who)
    {
        var message = (string[])["Teach/Message/Bubble", "Teach/Message/Guide"];
        var controls = (string[])["Skill2/Press", "Skill3/Press", "Skill4/Press", "Slot3"];
        foreach (var (cover, control) in message.SelectMany(cover => controls.Select(control => (cover, control))))
            Assert.False(game.Find(cover).Box.ScreenRect.Overlaps(game.Find(control).Box.ScreenRect), $"{cover} covers {control}");

        Assert.True(game.Find("Skill4/Press").Box.Contains(Teach.instances?.Hole?.Center ?? default), "the hole misses the new skill");

        // The slot's name stays whole on its line, in Chinese too, where a line may break between any two letters.
        var slot = Terms.Language switch { "zh-CN" => "空技能栏", "zh-TW" => "空技能欄", _ => "empty slot" };
        var lines = game.Find("Overlay/Message/Bubble/Words").Require<Text>().Lines;
        Assert.True(lines.Any(line => line.Contains(slot, StringComparison.Ordinal)), $"\"{slot}\" is cut in \"{string.Join(" / ", lines)}\"");
        game.Wait(0.5f).Picture($"tutorial/drag-{who}-{Terms.Language}");
    }

    /// <summary>
    /// The lesson on learning a skill opens its holes right over the tab, the skill and, where the lesson goes on into the
    /// skill's pop-up, its Learn; and each ring, at the smallest of its beat, goes round the whole of its target: the tab, the
    /// skill with the label under it, and the button.
    /// </summary>
    static void HolesLieOnTheSkillsTabAndTheNewSkill(Game game, Pupil pupil, string who)
    {
        const string NewSkill = "HeroUpSkillMainRole/Skill4", Study = "Main/obj_upgrade/btnStudy";
        var steps = new List<(string Step, string Target, string[] Ringed)>
        {
            (SkillsTab, "BaseListFrame/Btn.Skill", ["BaseListFrame/Btn.Skill"]),
            (LearnSkill, $"{NewSkill}/Press", [$"{NewSkill}/Press", $"{NewSkill}/Level"]),
        };
        if (VersionInit.Profile.teachType == VersionEnum.TeachType.TeachAmberNew)
            steps.Add((Learn, Study, [Study]));

        foreach (var (step, target, ringed) in steps)
        {
            pupil.PlayUntil(() => Pupil.Asked == step).Wait(1);
            game.Picture($"tutorial/ring-{who}-{Terms.Language}-{step}");
            var (hole, aim) = (Teach.instances?.Hole?.Center ?? default, game.Find(target).Box.ScreenRect.Center);
            Assert.True(Vector2.Distance(hole, aim) <= 6, $"the hole of {step} at {hole} is off {target} at {aim}");
            // The ring beats between 0.92 and 1.1 of its size.
            var ring = game.Find("Overlay/Hole/Ring");
            var half = ring.Box.ScreenRect.Size / ring.LocalScale.X * 0.92f / 2;
            var smallest = Rect.Between(ring.Box.ScreenRect.Center - half, ring.Box.ScreenRect.Center + half);
            foreach (var part in ringed)
            {
                // The label's text lies on a pill, which is what the ring must not cross.
                var found = game.Find(part);
                var rect = (part.EndsWith("/Level", StringComparison.Ordinal) ? found.Parent! : found).Box.ScreenRect;
                Assert.True(smallest.Contains(rect.Min) && smallest.Contains(rect.Max), $"the ring of {step} at {smallest} crosses {part} at {rect}");
            }
        }
    }

    /// <summary>The hand on the way to town points well inside that button, not at the gap beside the next stage's.</summary>
    static void PointsAtTheWayToTownAlone(Game game)
    {
        var fingertip = game.Find<PointingHand>().Object.Box.PointToScreen(Vector2.Zero);
        Rect ButtonOf(int text) => game.Find($"'{Language.Get(text)}'").GetInParents<Button>()!.Box.ScreenRect;
        var (toTown, next) = (ButtonOf(44036), ButtonOf(44032));
        var edge = next.Center.X > toTown.Center.X ? toTown.Right - fingertip.X : fingertip.X - toTown.Left;
        Assert.True(toTown.Contains(fingertip) && edge >= toTown.Width / 4, $"the hand points at {fingertip}, by {toTown} and {next}");
    }

    /// <summary>The first result's message, which points at the way to town, leaves the spoils of the fight in sight.</summary>
    static void SeesTheSpoilsBesideTheMessage(Game game)
    {
        var spoils = Query.All("FRContentCommon/Awards/Slot");
        Assert.NotEmpty(spoils);
        foreach (var cover in (string[])["Teach/Message/Bubble", "Teach/Message/Guide"])
        {
            foreach (var spoil in spoils)
                Assert.False(game.Find(cover).Box.ScreenRect.Overlaps(spoil.Box.ScreenRect), $"{cover} covers a spoil");
        }
    }

    static void PlayOneStepAndQuit(Game game)
    {
        var step = Pupil.TeachID;
        new Pupil(game).PlayUntil(() => game.OnServer(player => player.User.TeachID) > step);
        if (TeachStepManage.IsTeach())
            game.Restart(PlayOneStepAndQuit);
    }

    /// <summary>Leaves each step once in the middle of what the overlay shows for it, and the next time plays it to its end.</summary>
    static void QuitHalfway(Game game, HashSet<int> left)
    {
        const int Halfway = 3;
        var step = Pupil.TeachID;
        var isLeaving = left.Add(step);
        new Pupil(game).PlayUntil(() => Pupil.TeachID != step || (isLeaving && Teach.instances?.currentStep >= Halfway));
        if (TeachStepManage.IsTeach())
            game.Restart(again => QuitHalfway(again, left));
    }

    static void PlayThrough(string role, string button, string language = "en")
    {
        using var game = Game.Start(new GameOptions { Language = language }).Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap(button).Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);

        // A touch beside the hole moves nothing.
        game.Drag(new Vector2(200, 700), new Vector2(500, 700));
        Assert.True(FightPause.isPause);

        var pupil = new Pupil(game, language == "en" ? role : $"{role}-{language}");
        pupil.PlayUntil(() => Pupil.Asked == ToTown).Wait(2);
        SeesTheSpoilsBesideTheMessage(game);
        PointsAtTheWayToTownAlone(game);
        HolesLieOnTheSkillsTabAndTheNewSkill(game, pupil, role);
        pupil.PlayUntil(() => Pupil.Asked == DragSkill);
        SeesEverySkillBesideTheMessage(game, role);
        pupil.PlayUntil(() => LocalRoleCreater.isActiveSceneTwo);
        for (var frame = 0; frame < 7; frame++)
            game.Wait(1).Picture($"tutorial/{role}-owl-{frame}");

        pupil.PlayUntil(() => !TeachStepManage.IsTeach()).Wait(2).Picture($"tutorial/{role}-over");

        Assert.Null(Teach.instances);
        Assert.Equal((15, 2), game.Server.With(UserVO.uid, player => (player.User.TeachID, player.User.Town)));
    }
}
