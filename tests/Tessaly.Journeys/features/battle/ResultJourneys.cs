/*
 * Brings fights to their end and checks what the result shows, what the server carried out and
 * where its buttons lead. Some journeys enter a stage and fell one side with Defeat, so that the
 * end goes through the server; others use ShowResult, which ends the fight by hand and fills the
 * result from a reply written in the journey. The tutorial's fights are played by a Pupil. Two
 * results in one game need Discard between them and a few steps before the next fight. Journeys
 * wait for a text, button or object of the result before they touch it.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using static Tessaly.Journeys.Fights;

namespace Tessaly.Journeys;

public sealed class ResultJourneys
{
    [Journey]
    public void A_won_stage_counts_once_though_the_link_drops_and_leads_on_to_the_next()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        VersionInit.Profile.skillType = VersionEnum.SkillType.skillCopyPoint;
        // Noted before the fight, as the check below compares the server's gold with this plus one
        // prize.
        var gold = DataPort.user.data.gold;
        game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects);
        // Cuts the link just after the last foe falls, so that the report of the win has to
        // survive a lost connection.
        NetChannels.link.connect.SocketDisconnect();
        game.WaitForText("Next stage", 40).Wait(3).Picture("result-won");
        // A report sent again after reconnecting must not be carried out twice. With 1000 gold and
        // a prize of 200 the server must hold 1200, not 1400.
        Assert.Single(game.Server.CarriedOut, "Copy.endFight");
        Assert.True(game.SeesText("All three stars: +1 skill point!"));
        Assert.Equal(gold + (long)Db.Require<Base_copy>(1031).gold, game.OnServer(player => player.User.Gold));

        game.TapText("Next stage").WaitForStart();
        Assert.Equal(1041, GameInfo.fightSType.fightStartCommon?.id);
    }

    /// <summary>
    /// The slow motion of a fight's last blow is over well before its result opens, so that the waits and banners over the
    /// result keep their own pace: the tutorial's two fights as a newcomer plays them, in both editions.
    /// </summary>
    [Journey, InlineData((string?)null), InlineData(GameOptions.SecondEdition)]
    public void The_game_runs_at_its_own_speed_once_a_fight_s_result_has_opened(string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Edition = edition });
        const float Settled = 1;
        var (onResult, slowed) = (0f, new List<string>());
        game.FramePlayed += () =>
        {
            // Counts the seconds that a result has been open and starts again at 0 when none is.
            // Unscaled time is used because scaled time would itself slow down with the fault
            // looked for.
            onResult = Scenes.Find<FRBase>() is { Enabled: true } ? onResult + Time.UnscaledDelta : 0;
            // A pause is left out, as it may hold the time scale for good reason. A slow frame 0.9
            // s after the opening is let pass, one at 1.1 s is noted.
            if (onResult > Settled && Time.Scale != 1 && !FightPause.isPause)
                slowed.Add($"{Time.Scale} at {onResult:0.0} s after the result of stage {GameInfo.fightSType?.fightStartCommon?.id}");
        };

        new Pupil(game).PlayUntil(() => DataPort.user.data.lv > 2 && Tip_TeamLvUp.isOpenIng);
        game.Wait(3).Picture($"result-level-up-after-the-slow-motion-{edition ?? "first"}");
        // Slow frames are gathered during play and judged here, so the tutorial runs to its end
        // first; the message names the earliest.
        Assert.True(slowed.Count == 0, $"The time scale stood at {slowed.FirstOrDefault()}.");
        Assert.False(FixedMirrorManager.Current?.isFixedMirror ?? false, "The fight's slow motion still runs over the result.");
    }

    [Journey]
    public void A_won_stage_writes_its_experience_in_the_editions_digits()
    {
        // The second edition writes its numbers without the comma between thousands.
        foreach (var (edition, gained, bar) in new[] { ("Standard", "1,250", "0/9,340"), ("Second", "1250", "0/9340") })
        {
            var shown = Game.Apart(() =>
            {
                using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition });
                ShowResult(game, new FightStartCommon { id = 1031 }.Against(), new() { ["addAwards"] = "exp:1250,gold:3572" });
                game.Picture($"result-exp-{edition}");
                // The texts are read inside, while the game is still alive, and compared once it
                // has been disposed of.
                return (game.TextOf("Gained"), game.TextOf("Exp"));
            });
            Assert.Equal((gained, bar), shown);
        }
    }

    [Journey]
    public void The_gold_that_foes_drop_flies_into_the_counter_during_the_fight()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        const string Counter = "StageBar/Gold/Amount";
        var shown = 0;
        // Keeps the highest amount seen, since the counter may be out of sight in some frames:
        // readings of 0, 40 and then none leave 40.
        game.EnterStage(1031).PlayOnAuto(() => shown = game.Sees(Counter) ? Math.Max(shown, int.Parse(game.TextOf(Counter))) : shown);
        Assert.InRange(shown, 1, int.MaxValue);
    }

    /// <summary>
    /// Gold still on its way to the counter when the fight is lost goes with the fight: the result shows no lone coin flying
    /// to the counter that it has covered.
    /// </summary>
    [Journey, InlineData((string?)null), InlineData(GameOptions.SecondEdition)]
    public void Gold_on_its_way_when_a_fight_is_lost_does_not_fly_over_the_defeat(string? edition)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition });
        game.EnterStage(1031);
        InGameManager.I.fightEntrance.OnClickAuto();
        // The defeat has to come while a coin lies on the ground; without one the check below
        // would pass and prove nothing.
        game.WaitFor(() => DorpGoods.totGoodsControList.Exists(coin => coin.Enabled && coin.hitGoundState == CoinHitState.HitEndGound), 60, "gold on the ground");
        game.Defeat(() => GameInfo.SelfSideStageObjects).WaitFor(() => Scenes.Find<FRContentLost>() is not null, 40, "the defeat");
        // A coin counts as showing only if it is enabled, has some size and at least one of its
        // sprites is not faded out; one shrunk to nothing or see-through is as good as gone.
        static bool Shows(GoodsController coin) => coin.Enabled && coin.Object.LocalScale != Vector3.Zero
            && coin.Object.GetAllInChildren<SpriteRenderer>().Exists(icon => icon.Color.A > 0.05f);
        // Looks at each of 90 frames, as a coin in flight may show for only a few of them.
        for (var frame = 0; frame < 90; frame++)
        {
            var shown = DorpGoods.totGoodsControList.Find(Shows);
            // The picture is taken before the assertion throws, so that a failing run leaves
            // something to look at.
            if (shown is not null)
                game.Step(10).Picture($"result-lost-with-gold-{edition ?? "first"}");
            Assert.True(shown is null, $"A coin shows over the defeat at {shown?.Object.Position}, {shown?.hitGoundState}.");
            game.Step();
        }

        game.Picture($"result-lost-after-gold-{edition ?? "first"}");
    }

    [Journey]
    public void Until_the_second_chapter_is_cleared_a_won_early_stage_leads_back_to_town()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer).Change(player => player.User.TeachID = 100);
        game.EnterStage(1011).Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitForText("Next stage", 40).Wait(3);

        // The newcomer levels up on the way.
        game.Tap("btnOk").TapText("Next stage").Step();
        Assert.True(game.SeesText(Language.Get(44043)));
        Assert.True(GameInfo.isLoadFight);
        // The stage itself was begun with Copy.goFight, so the commands before the end of the
        // fight are skipped. One after it would mean that the next stage had been started in spite
        // of the note.
        Assert.DoesNotContain("Copy.goFight", game.Server.CarriedOut.SkipWhile(command => command != "Copy.endFight"));

        game.TapText("To town").WaitFor(() => !GameInfo.isLoadFight);
    }

    /// <summary>
    /// The note that sends a Chinese newcomer back to town stands whole on its one line, the stop at its edge in the room of its
    /// ink, where its last word was parted and the stop carried down with one letter.
    /// </summary>
    [Journey, InlineData("zh-TW", GameOptions.SecondEdition), InlineData("zh-CN", null)]
    public void The_note_to_clear_the_second_chapter_stands_whole_on_its_line_in_Chinese(string language, string? edition)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition })
            .Change(player => player.User.TeachID = 100);
        game.EnterStage(1011).Defeat(() => GameInfo.OpponentStageObjects);
        // The button's words are fetched by id, since the journey runs in two Chinese scripts.
        var next = Language.Get(44032);
        game.WaitForText(next, 40).Wait(3);
        game.Tap("btnOk").TapText(next).Step();

        var note = Language.Get(44043);
        var words = game.WaitForText(note).Find<Text>($"'{note}'");
        game.Picture($"result-clear-chapter-two-{language}");
        // A note broken in two would give two lines here, so a single line equal to the whole text
        // proves that it was not parted.
        Assert.Equal([note], words.Lines);
        Assert.False(words.Overflows);
    }

    [Journey]
    public void A_lost_stage_is_fought_again_unless_the_server_refuses()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.EnterStage(1031).Defeat(() => GameInfo.SelfSideStageObjects)
            .WaitForText("Stage map").Wait(3).Picture("result-lost");
        // Kept from the lost fight, to tell below that the next one is new.
        var (token, drops) = (GameInfo.fightSType.fightStartType.ft, GameInfo.listAwards);
        // A start that the server answers with ok 0 must be turned down, even though the reply
        // carries an award.
        Assert.False(GameInfo.AcceptStart(new() { ["ok"] = 0, ["halfAward"] = "gold:1" }));

        game.TapText("Fight again").WaitForStart();
        Assert.NotEqual(token, GameInfo.fightSType.fightStartType.ft);
        // Compares the lists themselves and not what they hold, since two fights may well drop the
        // same things.
        Assert.NotSame(drops, GameInfo.listAwards);

        // Giving up shows the result at once; the gear's way leads out to the role's page.
        FightEndManager.I.FightEndOut();
        game.WaitForText("Stage map").Tap("FRContentLost/Gear").WaitForView("HeroUpgradeMainRole");
        Assert.False(GameInfo.isLoadFight);
    }

    [Journey]
    public void The_way_to_summoning_leads_out_of_a_lost_stage_to_the_summoning_hall()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.EnterStage(1031).Defeat(() => GameInfo.SelfSideStageObjects).WaitForText("Stage map").Wait(3);
        game.Tap("FRContentLost/Summon").WaitForView("ChouCardV2");
        // Seeing the hall is not enough: the fight behind it must have been left too.
        Assert.False(GameInfo.isLoadFight);
    }

    /// <summary>
    /// A newcomer below the summoning hall's level who taps the defeat's way to summoning is told that summoning is not open
    /// yet and stays on the defeat, as divinity tells it beside it, where the tap left for town in silence.
    /// </summary>
    [Journey]
    [InlineData(null, "en", "Summoning is not open to you yet.")]
    [InlineData(null, "zh-CN", "召唤尚未开放。")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "召喚尚未開放。")]
    public void The_defeat_s_way_to_a_locked_summoning_hall_says_that_it_is_not_open_yet(string? edition, string language, string closed)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition })
            .Change(player => (player.User.TeachID, player.User.Lv) = (100, 3));
        // Makes sure that the hall is closed at level 3; were it open, the journey would test
        // nothing.
        Assert.False(OpenFunc.IsOpen(BtnFuncCellType.z召唤));
        // Waits for the defeat's object and not for words, which differ between the three
        // languages.
        game.EnterStage(1011).Defeat(() => GameInfo.SelfSideStageObjects).WaitFor(() => Scenes.Find<FRContentLost>() is not null, 40, "the defeat")
            .Wait(3);

        game.Tap("FRContentLost/Summon").Step(3);
        Assert.True(game.SeesText(closed), $"The defeat did not say \"{closed}\".");
        game.Picture($"result-lost-summon-closed-{language}");
        Assert.True(GameInfo.isLoadFight, "The way to summoning left the defeat.");

        // The second way out is tried from the same defeat, which also shows that the first tap
        // left it usable.
        game.Wait(3).Tap("FRContentLost/Divinity").Step(3);
        Assert.True(game.SeesText(Language.Get(44027)));
    }

    [Journey]
    public void Without_an_answer_the_waiting_button_becomes_the_way_out()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);

        // A plain record has no end request, so no answer ever comes.
        game.Enter(new FightStartPve().Against()).Defeat(() => GameInfo.OpponentStageObjects);
        // Tapping the button while it still counts must do nothing, so the fight is still loaded
        // on the next line.
        game.WaitForText("7s").Picture("result-waiting").TapText("7s");
        Assert.True(GameInfo.isLoadFight);
        game.WaitForText("To town").TapText("To town");
        Assert.False(GameInfo.isLoadFight);
    }

    [Journey]
    public void The_ladder_shows_the_new_rank()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The name of the badge prize comes from the ladder's own data, so the reply is put
        // together here.
        var prizes = $"spar:40,{DataPort.ladder.GetBadgePrizeString()}:1200";
        // The reply's second number is the new rank and its last the best one. Coming from 1250,
        // rank 1180 is a rise of 70, which the result writes with an arrow.
        ShowResult(game, new FightStartLadder { mRank = 1250 }.Versus(),
            new() { ["data"] = "1,1180,0,spar,40,1175", ["addWards"] = prizes });
        game.Picture("result-ladder");
        Assert.True(game.SeesText("Rank: 1,180(↑70)") && game.SeesText("Best rank: 1,175") && game.SeesText("Ladder"));
    }

    [Journey]
    public void The_bosses_show_their_points()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // With no tries left, the button must answer with the message awaited below instead of a
        // new fight.
        DataPort.guild.userGuildBoss?.num = 0;
        ShowResult(game, new FightStartBossGuild { rank = 2 }.Against(), new() { ["rank"] = 5 }).Picture("result-guild-boss");
        game.TapText("Fight again").WaitForText("You have no tries left today.");
        // Clears the first fight away before a second is entered in the same game.
        Discard();

        var help = new FightStartBossWorldHelp().Against();
        FightTypeBoss.I?.HurtSave(new() { type = "enemy" }, 48213.6f);
        ShowResult(game.Step(2), help, new() { ["addWards"] = "gold:5000,i_1001:2" }).Picture("result-world-boss-help");
        Assert.True(game.SeesText("World boss"));
    }

    [Journey]
    public void The_tower_counts_down_to_its_next_floor_until_it_is_stopped()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var awards = "exp:500,gold:9000,spar:20,i_1001:2,i_1010:4,e_1102:1,g_101:1";
        ShowResult(game, new FightStartTower(Team, "", 0).Against(), new() { ["addAwards"] = awards });
        // Six seconds are far longer than the two left on the count, so a countdown that went on
        // would have left for the next floor by then.
        game.WaitForText("Next floor in 2s").Picture("result-tower").TapText("Stay here").Wait(6);
        Assert.True(game.SeesText("Next floor") && GameInfo.isLoadFight);
    }

    [Journey]
    public void The_despair_tower_and_the_tournament_show_what_they_gave()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        ShowResult(game, new FightStartDespair(Team, 0).Against(), new() { ["addWards"] = "gold:3000,spar:15" })
            .Picture("result-despair");
        // Three thousand is shortened to 3K, while the 800 of the tournament below is written out.
        Assert.True(game.SeesText("3K") && game.SeesText("15") && game.SeesText("Back"));
        Discard();

        ShowResult(game.Step(2), new FightStartKing(Team, 0).Against(), new() { ["addWards"] = "gold:800" }).Picture("result-tournament");
        Assert.True(game.SeesText("800"));
    }

    /// <summary>Shows a win's result as the given reply would fill it, without asking the server.</summary>
    static Game ShowResult(Game game, FightStartTypeVo start, JsonValue reply)
    {
        game.Enter(start);
        // The win has to be set before the end steps run and before Outcome chooses which result
        // to open. The stage and the fight's own UI are cleared first, so that the result opens
        // over neither.
        GameInfo.isWin = true;
        FightMission.OnFightEnd(true);
        FightEndManager.I.ClearStage();
        FightUI.I.CleanUI();
        FRBase.Open(FightEndReader.Outcome(), FightUI.I.Object).Reset(new FightEndReader().Read(reply));
        // Callers read the texts right away, so the time the result needs to settle is spent here.
        return game.Wait(2.5f);
    }

    /// <summary>
    /// The won team stands around a middle that is half a step off when the side and its fallen are even in number, the
    /// summoned that stand aside counted: three heroes with the last summoned stand as three do.
    /// </summary>
    [Journey, InlineData(false, new[] { 0, -2.2f }), InlineData(true, new[] { 0, -2.2f })]
    public void The_team_lines_up_for_the_result_with_its_summoned_counted(bool oneFalls, float[] places)
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon { id = 1031, pets = [.. Team.Take(3)] }.Against());
        var side = GameInfo.SelfSideStageObjects;
        var summoned = side.RoleList[^1];
        // Turns the last of the three into a summoned unit after the start, so that the side is
        // still loaded as three heroes.
        summoned.Data.isCall = true;
        if (oneFalls)
            side.RoleList[1].FightDeath();

        game.Defeat(() => GameInfo.OpponentStageObjects).WaitFor(() => GameInfo.curProcessType == FightProcessType.Result).Step();
        // The living come first and the fallen after them. As the one that falls is the second
        // hero, the order stays the same in both cases: the first at 0, the second at -2.2.
        var lined = side.All.Concat(GameInfo.listRoleDie).Where(unit => unit != summoned).Select(unit => unit.Object.Position.X);
        Assert.Equal(places, lined, (expected, actual) => Math.Abs(expected - actual) < 0.001f);
        // The summoned one is counted for the line but stands far outside the picture.
        Assert.Equal(-1000, summoned.Object.Position.X);
        game.Wait(3).Picture(oneFalls ? "result-line-up-one-fallen" : "result-line-up");
    }

    /// <summary>
    /// The tips that follow the tutorial's second fight, the feature that it opens and the rise of power, leave the spoils and
    /// the title of the won fight readable beneath them.
    /// </summary>
    [Journey, InlineData("en", null), InlineData("zh-CN", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void The_tips_after_the_second_lesson_fight_keep_off_its_title_and_spoils(string language, string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition });
        var pupil = new Pupil(game);
        // Both must be there at once: the tip alone could come up without the spoils it might
        // cover.
        pupil.PlayUntil(() => TipOpenFunc.instance is not null && game.Sees("FRContentCommon"));
        game.Wait(3).Picture($"result-something-new-{language}");
        var hint = game.Find<Text>("TipOpenFunc/Hint").InkScreenRect;
        // Where is not run until the query is read, so the second check below filters the texts
        // anew by what is active and filled by then.
        var spoils = game.Find("FRContentCommon").GetAllInChildren<Text>().Where(text => text.Object.IsActive && text.Value != "");
        Assert.DoesNotContain(spoils, text => text.InkScreenRect.Overlaps(hint));

        pupil.PlayUntil(() => TipPowerUpV2.instance is not null);
        game.Wait(1).Picture($"result-power-up-{language}");
        // The banner is measured by its plate and the texts by their ink, so the empty margin of a
        // text box does not count as covered.
        var plate = game.Find("Banner/Plate").Box.ScreenRect;
        Assert.False(game.Find<Text>("FRTipWin/Title").InkScreenRect.Overlaps(plate), "the power-up lies over the title");
        Assert.DoesNotContain(spoils, text => text.InkScreenRect.Overlaps(plate));
    }

    /// <summary>
    /// The views that count as a spoil's tip: one of them must open at a tap, and neither may be
    /// left after the back key.
    /// </summary>
    static readonly string[] Tips = ["TipItem", "TipEquip"];

    /// <summary>
    /// After the tutorial the back key closes a tip opened from a won fight's spoils, and leaves the result as it was, for each
    /// kind of won fight and for an item and the gold alike.
    /// </summary>
    [Journey]
    [InlineData(false, "story"), InlineData(true, "story"), InlineData(false, "trial"), InlineData(true, "trial")]
    [InlineData(false, "tower"), InlineData(true, "tower"), InlineData(false, "boss"), InlineData(true, "boss")]
    public void The_back_key_closes_a_spoil_s_tip_over_a_victory(bool isSecondEdition, string kind)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = "en",
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        }).Wait(1);
        // Story and trial are truly fought and won through the server, while tower and boss get
        // their spoils from a written reply. Each way has to end with the result open and its
        // slots in place.
        switch (kind)
        {
            case "story":
                game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).WaitFor(() => game.Sees("btnR1"), 40).Wait(3);
                break;
            case "trial":
                game.OpenInCity("CopyActivPanel").OpenInCity("CopyActivList", DataPort.copyAct.GetCopyNumBuyChapter(1))
                    .Tap("CopyActivList/Content/Name[1]").WaitForView("ReadyFightActiv").Wait(0.5f).Tap("btnGoFight_Goto").WaitForStart()
                    .Defeat(() => GameInfo.OpponentStageObjects).WaitFor(() => game.Sees("btnR1"), 40).Wait(3);
                break;
            case "tower":
                ShowResult(game, new FightStartTower(Team, "", 0).Against(), new() { ["addAwards"] = "gold:9000,i_1001:2" });
                break;
            default:
                FightTypeBoss.I?.HurtSave(new() { type = "enemy" }, 48213.6f);
                ShowResult(game, new FightStartBossWorldHelp().Against(), new() { ["addWards"] = "gold:5000,i_1001:2" });
                break;
        }

        // Listed before the first tap, so that tips opening and closing cannot change what the
        // loop goes through.
        var slots = Query.All("Awards/Slot").Where(slot => slot.IsActive).ToList();
        // An item and the gold are both wanted; without this check an empty list would let the
        // loop pass untested.
        Assert.True(slots.Count >= 2, $"The {kind} showed {slots.Count} spoils.");
        foreach (var slot in slots)
        {
            game.TapAt(slot.Box.ScreenRect.Center).WaitFor(() => Tips.Any(UIViewManager.IsOpen), what: "a spoil's tip").Wait(0.5f);
            game.Back().Wait(0.8f);
            // The back key can go wrong in two ways: by reaching past the tip and asking to leave
            // the game, or by leaving the tip open or pausing the fight. The wait before gives
            // either time to show.
            Assert.False(BackKeyJourneys.AsksToLeave, $"The back key asked whether to leave over the {kind}'s tip.");
            Assert.False(Tips.Any(UIViewManager.IsOpen) || FightPause.isPause, $"The back key left the {kind}'s tip or paused.");
        }
    }
}
