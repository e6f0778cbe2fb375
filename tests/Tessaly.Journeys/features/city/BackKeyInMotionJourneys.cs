using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Features.Artifacts;
using Tessaly.Client.Features.Bag;
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.Features.Tower;
using Tessaly.Client.Fx;
using Tessaly.Client.Guide;
using Tessaly.Client.Net;
using Tessaly.Engine.Animation;

namespace Tessaly.Journeys;

/// <summary>
/// The back key pressed while something plays: a spin, the opening tale, a reveal, a fight. Each finishes or skips to its
/// result, as its own button would, or waits; none leaves its result unseen, and none asks whether to leave the game while
/// what lies under the question plays on.
/// </summary>
public sealed class BackKeyInMotionJourneys
{
    const string Hall = "ChouCardV2";

    /// <summary>The label of the result's button back to the town.</summary>
    const int ToTownText = 44036;

    /// <summary>The turntable's last slot.</summary>
    const int SureSlot = 7;

    /// <summary>What the sweeps' screen says once their last line is in, and the button of a won stage's result.</summary>
    const int SweepsDoneText = 43048, NextStageText = 44032;

    /// <summary>A purse of gold in a veteran's bag.</summary>
    const int Purse = 1301;

    /// <summary>The tower result's button to the next floor, and its count to it.</summary>
    const int NextFloorText = 44039, NextFloorCountText = 44017;

    /// <summary>The title of a won fight's result.</summary>
    const string VictoryText = "Result/Victory";

    /// <summary>The sweeps that its largest button asks for, and the stage whose first win brings the hourglass to light.</summary>
    const int SweptTimes = 5, RoostStage = 3061;

    static string Edition(bool isSecondEdition) => isSecondEdition ? "second" : "first";

    /// <summary>
    /// Escape while the turntable's pointer turns brings it to its slot and shows what the spin won, where the key closed the
    /// turntable with the free spin spent and its prize never shown.
    /// </summary>
    [Journey, InlineData(false, "en", true), InlineData(false, "en", false), InlineData(true, "zh-TW", true), InlineData(true, "zh-TW", false)]
    public void The_key_brings_a_spinning_turntable_to_its_prize(bool isSecondEdition, string language, bool isSureToWin)
    {
        using var game = Heroics.InTown(isSecondEdition, language);

        PlayFestival(game, isSecondEdition, "Gambler's Turntable", "賭徒轉盤", () => game.Find<ActivTurnDisc>() is { userData: not null });
        var disc = game.Find<ActivTurnDisc>();

        // With the seven other slots covered before, the spin on the last wins wherever the pointer stops.
        if (isSureToWin)
            game.Change(player => player.All<Sandbox.BettingBoard>().ToList().ForEach(board => board.Area = [.. Enumerable.Range(0, SureSlot)])).Wait(1);

        // The day's free spin on the first open slot.
        var slot = isSureToWin ? SureSlot : disc.Cells.First(cell => !cell.IsSelectOld).Index();
        game.Tap($"ActivTurnDisc/Slot{slot}").Tap("ActivTurnDisc/BtnFree");
        game.WaitFor(() => game.Find<TurnTable>().Complete is not null, what: "the spin").Wait(0.5f);
        game.Picture($"back-key-in-motion/turntable-spinning-{(isSureToWin ? "to-win" : "as-drawn")}-{Edition(isSecondEdition)}");

        // A win shows its prize at once, and a loss comes to rest on the slot where the pointer stopped.
        BackKeyJourneys.BackOneStep(game);
        Assert.True(disc.Alive() is not null && game.Sees("ActivTurnDisc/BtnList"), "The back key closed the turntable while it turned.");
        game.WaitFor(() => game.Sees("TipEggAwards") || disc.isRefresh, 2, "the spin's result");
        Assert.Equal(isSureToWin, game.Sees("TipEggAwards"));
        game.Wait(0.5f).Picture($"back-key-in-motion/turntable-{(isSureToWin ? "won" : "drawn")}-{Edition(isSecondEdition)}");
        if (game.Sees("TipEggAwards"))
            BackKeyJourneys.BackOneStep(game).WaitUntilGone("TipEggAwards").WaitFor(() => disc.isRefresh, 5);
        Assert.True(game.Sees("ActivTurnDisc/BtnList"), "The back key on the prize closed the turntable too.");
    }

    /// <summary>
    /// A motion that says how it meets the key and then answers it by doing nothing, as a turntable made so would, fails the
    /// journey: one that does nothing at all, one that only sets a field that nothing shows, one that answers the first
    /// press and lets the second go, and one that lets the press go and closes its view by itself as its play ends. Each
    /// press must change what is seen, or be kept, as the motion says, and acted on as the play comes to rest; a motion that
    /// skips, or that keeps the press and closes its view at rest, passes. One that says it keeps the press and, come to rest,
    /// plays on with the press still kept, as a loop would, never acted on it, and fails.
    /// </summary>
    [Journey, InlineData("nothing", true), InlineData("a field", true), InlineData("the first press only", true)]
    [InlineData("closing at its end", true), InlineData("keeping the press and playing on", true)]
    [InlineData("a skip", false), InlineData("keeping the press", false)]
    public void A_motion_that_meets_the_key_by_doing_nothing_fails_and_one_that_answers_it_passes(string answer, bool fails)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().CloseNewTitles();
        var bag = game.OpenByName("Bag").Wait(1).Find("Bag");
        var spin = bag.Add(new SpinOfThreeSeconds(answer));
        void PressTwiceAndLetItPlayOut() => game.Back().Wait(0.5f).Back().Wait(4);
        if (!fails)
        {
            PressTwiceAndLetItPlayOut();
            Assert.True(spin.Presses > 0);
            return;
        }

        var failure = Assert.Throws<Xunit.Sdk.XunitException>(PressTwiceAndLetItPlayOut);
        Assert.Contains("SpinOfThreeSeconds on", failure.Message);
        Assert.Contains("then did nothing", failure.Message);
    }

    /// <summary>
    /// A press that a motion keeps to act on at rest and that the journey ends before: the journey fails, as nothing came of
    /// the press, unless the game was ended on purpose.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void A_press_still_kept_as_the_journey_ends_fails_it_unless_the_game_was_killed(bool isKilled)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().CloseNewTitles();
        var bag = game.OpenByName("Bag").Wait(1).Find("Bag");
        bag.Add(new SpinOfThreeSeconds("keeping the press"));
        game.Back().Wait(0.5f);
        if (isKilled)
        {
            game.Kill(again => again.Step(2));
            return;
        }

        var failure = Assert.Throws<Xunit.Sdk.XunitException>(Game.Conclude);
        Assert.Contains("SpinOfThreeSeconds on", failure.Message);
        Assert.Contains("the journey ended with the press still kept", failure.Message);
    }

    /// <summary>A play of a few seconds that says how it meets the key, and answers it as it is told to.</summary>
    sealed class SpinOfThreeSeconds(string answer) : Behaviour, IBackKeyMotion
    {
        int framesLeft = 90;

        /// <summary>The frames of rest before a spin that plays on starts again.</summary>
        int framesAtRest;

        bool isPressKept;

        public int Presses { get; private set; }

        public bool IsInMotion => framesLeft > 0;

        public bool KeepsPress => isPressKept;

        public void OnBackKey()
        {
            Presses += answer == "nothing" ? 0 : 1;
            switch (answer)
            {
                case "a skip":
                    framesLeft = 0;
                    break;
                case "the first press only" when Presses == 1:
                    Object.LocalScale *= 1.01f;
                    break;
                case "keeping the press" or "keeping the press and playing on":
                    isPressKept = true;
                    break;
            }
        }

        protected override void OnFrame()
        {
            if (framesAtRest > 0 && --framesAtRest == 0)
                framesLeft = 30;

            if (framesLeft > 0 && --framesLeft == 0)
                EndSpin();
        }

        void EndSpin()
        {
            if (answer == "keeping the press and playing on")
                framesAtRest = 3;
            else if (isPressKept || answer == "closing at its end")
                UIViewSwitcher.SetState(Object.Name, ViewState.Hide, instant: true);
        }
    }

    /// <summary>
    /// The opening tale skips on the key as its Skip does, where the key asked to log out while the tale went on. A press in
    /// the tale's first moment, before its Skip is offered, skips it as soon as the Skip can, as the player asked: the key
    /// brings nothing of the tale forward itself.
    /// </summary>
    [Journey, InlineData("en", false), InlineData("zh-CN", false), InlineData("zh-TW", false), InlineData("en", true), InlineData("zh-TW", true)]
    public void The_key_skips_the_opening_tale_as_its_skip_does(string language, bool isAtOnce)
    {
        using var game = Game.Start(new GameOptions { Language = language, Edition = language == "zh-TW" ? GameOptions.SecondEdition : null });
        game.Tap("btnVisitor").EnterZone();
        if (isAtOnce)
            game.WaitFor("Tale", 40).Step(2);
        else
            game.WaitFor("Tale/btnSkip", 40).Wait(2).Picture($"back-key-in-motion/tale-{language}");
        BackKeyJourneys.BackOneStep(game).WaitFor("ChooseRole", 40).Wait(2)
            .Picture($"back-key-in-motion/tale-skipped{(isAtOnce ? "-at-once" : "")}-{language}");
    }

    /// <summary>
    /// On the title screen a form with a close button of its own closes on the key as that button does, as the list of zones
    /// does. Without the game's link the key asks whether to leave the game, there as everywhere, and the question goes
    /// again on the key, leaving the form as it was.
    /// </summary>
    [Journey, InlineData("zh-TW", "register"), InlineData("zh-CN", "register"), InlineData("zh-CN", "notice"), InlineData("en", "zones")]
    public void The_key_closes_a_form_of_the_title_screen_and_without_the_link_asks_to_leave(string language, string form)
    {
        using var game = Game.Start(new GameOptions { Language = language, Edition = language == "zh-TW" ? GameOptions.SecondEdition : null });
        game.WaitForView("Account.Init").Wait(1);
        if (form != "register")
            game.Tap("Account.Init/btnVisitor").WaitForView("Account.Start").Wait(1);

        var shown = form switch { "register" => "Account.Register/btnClose", "notice" => "Notice/btnOk", _ => "Account.Servers/btnClose" };
        void Open() => game.Tap(form switch { "register" => "Account.Init/btnRegister", "notice" => "Account.Start/btnNotice", _ => "Account.Start/Zone" })
            .WaitFor(shown).Wait(1);

        Open();
        game.Picture($"back-key-in-motion/title-{form}-{language}");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone(shown).Wait(0.5f).Picture($"back-key-in-motion/title-{form}-closed-{language}");

        Open();
        SocketServer.Disconnect();
        game.WaitFor(() => !SocketServer.connected, what: "the link to drop").Back().WaitFor(() => BackKeyJourneys.AsksToLeave, 5);
        game.Wait(0.5f).Picture($"back-key-in-motion/title-{form}-without-link-{language}");
        game.Back().Wait(0.6f);
        Assert.False(BackKeyJourneys.AsksToLeave, "The key did not put the question whether to leave away.");
        Assert.True(game.Sees(shown), "The form went with the question.");
    }

    /// <summary>
    /// In the tutorial the key asks whether to leave the game, and the fight under the question waits for the answer, as the
    /// whole game does, where its clock ran on; answered as Return, the fight goes on.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(true, "zh-TW")]
    public void A_fight_of_the_tutorial_waits_under_the_question_whether_to_leave(bool isSecondEdition, string language)
    {
        using var game = Newcomer(isSecondEdition, language).WaitFor("btnSkill2", 40);
        new Pupil(game).PlayUntil(() => GameInfo.isStartFight && !GameInfo.isFightEnd && !FightPause.isPause && FightPause.runTime >= 2);
        Assert.True(TeachStepManage.IsTeach(), "The tutorial was not running.");

        game.Back().WaitFor(() => BackKeyJourneys.AsksToLeave, 5);
        var clock = FightPause.runTime;
        game.Wait(6).Picture($"back-key-in-motion/tutorial-fight-question-{Edition(isSecondEdition)}");
        Assert.True(clock == FightPause.runTime, $"The fight ran on under the question whether to leave, from {clock} s to {FightPause.runTime} s.");

        game.Back().Wait(0.5f);
        Assert.False(BackKeyJourneys.AsksToLeave);
        Assert.True(TeachStepManage.IsTeach() && Time.Scale > Singleton.PausedTimeScale, "The fight did not go on after the answer.");
    }

    /// <summary>
    /// The notice of the level that the tutorial's second stage brings waits a moment over the result before it can be
    /// closed. The forced tutorial always answers the key with the question whether to leave; the notice, still coming in,
    /// waits under it with the whole game, and is there again on the answer, to be closed by the player's own tap.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(true, "zh-TW")]
    public void The_key_over_the_tutorial_s_new_level_in_its_first_moment_asks_to_leave_and_the_notice_waits(bool isSecondEdition, string language)
    {
        using var game = AtTheTutorialsNewLevel(isSecondEdition, language);
        game.Back().WaitFor(() => BackKeyJourneys.AsksToLeave, 5).Wait(2);
        game.Picture($"back-key-in-motion/tutorial-level-up-{Edition(isSecondEdition)}");
        Assert.True(Tip_TeamLvUp.isOpenIng && TipOpenFunc.instance is null, "The notice of the new level went under the question.");

        game.Back().Wait(0.6f);
        Assert.False(BackKeyJourneys.AsksToLeave, "The key did not put the question whether to leave away.");
        Assert.True(Tip_TeamLvUp.isOpenIng, "The notice of the new level went unseen with the question.");
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 3, "the notice of the new level to come to rest");
    }

    /// <summary>
    /// Once the tutorial's notice of the new level can be closed, the key asks whether to leave the game, as it does everywhere
    /// in the tutorial; the notice waits under the question, and is there again on the answer.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(true, "zh-TW")]
    public void The_key_over_the_tutorial_s_new_level_at_rest_asks_to_leave_as_the_tutorial_does(bool isSecondEdition, string language)
    {
        using var game = AtTheTutorialsNewLevel(isSecondEdition, language);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 3, "the notice of the new level to come to rest").Step(2);
        game.Back().WaitFor(() => BackKeyJourneys.AsksToLeave, 5).Wait(0.5f);
        game.Picture($"back-key-in-motion/tutorial-level-up-at-rest-question-{Edition(isSecondEdition)}");
        Assert.True(Tip_TeamLvUp.isOpenIng, "The notice of the new level went under the question.");

        game.Back().Wait(0.6f);
        Assert.False(BackKeyJourneys.AsksToLeave, "The key did not put the question whether to leave away.");
        Assert.True(Tip_TeamLvUp.isOpenIng && TipOpenFunc.instance is null, "The notice of the new level went unseen with the question.");
    }

    static Game Newcomer(bool isSecondEdition, string language) => Started(PlayerStart.Newcomer, isSecondEdition, language);

    /// <summary>A veteran's game in an edition, by default in its own language: the first in English, the second in Traditional Chinese.</summary>
    static Game Veteran(bool isSecondEdition, string? language = null) =>
        Started(PlayerStart.Veteran, isSecondEdition, language ?? (isSecondEdition ? "zh-TW" : "en"));

    static Game Started(PlayerStart player, bool isSecondEdition, string language) => Game.Start(new GameOptions
    {
        Player = player,
        Language = language,
        Edition = isSecondEdition ? GameOptions.SecondEdition : null,
    });

    /// <summary>A newcomer plays the tutorial until the notice of the level that its second stage brings comes in over the result.</summary>
    static Game AtTheTutorialsNewLevel(bool isSecondEdition, string language)
    {
        var game = Newcomer(isSecondEdition, language);
        try
        {
            new Pupil(game).PlayUntil(() => DataPort.user.data.lv > 2 && Tip_TeamLvUp.instance is { IsInMotion: true });
            Assert.True(TeachStepManage.IsTeach() && MainController.instance is null, "The notice was not over the tutorial's result.");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The second edition's festivals are tabs with no list to go back to: the key closes them, and no empty frame stays.</summary>
    [Journey, InlineData("Midnight Market"), InlineData("Moon Calendar")]
    public void The_key_closes_the_second_edition_s_festivals_from_a_tab(string plan)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition: true);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        game.ScrollTo("ActivityYY/TabList", $"ActivityYY/'{plan}'").Tap($"ActivityYY/'{plan}'").Wait(1.5f);
        game.Picture($"back-key-in-motion/festival-tab-{plan.Replace(' ', '-')}");
        Assert.False(game.Sees("ActivityYY/BtnBack"), "A tab of the festivals offers a way back to a list that it does not have.");
        BackKeyJourneys.BackOneStep(game).WaitFor(() => !UIViewManager.IsOpen("ActivityYY"), 5, "the festivals to close");
    }

    /// <summary>
    /// Between a drawn hero's birth and its card, when the reveal shows no button, the key skips to the card as Skip does,
    /// where it did nothing and the card came in its own time. The second edition's pump draws a whole hero when its lucky
    /// count runs out.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(false, "zh-CN"), InlineData(true, "zh-TW")]
    public void The_key_skips_a_hero_s_reveal_before_its_card(bool isSecondEdition, string language)
    {
        using var game = Veteran(isSecondEdition, language);
        game.Tap("Card_Click").WaitForView(Hall).Wait(1);
        var (scene, draw) = isSecondEdition ? ("ChouCardAnimEff_Tai", "PumpOneButton") : ("ChouCardAnimEff", "HeroFreeOneButton");
        if (isSecondEdition)
            game.Change(player => player.One<Sandbox.PumpBox>().Num = 1).Tap($"{Hall}/TabNormal").Wait(1);

        game.Tap(draw).WaitFor($"{scene}/btnSkip", 15);
        game.WaitFor(() => !game.Sees($"{scene}/btnSkip"), 15, "the hero's birth").Step(2);
        game.Picture($"back-key-in-motion/reveal-born-{language}");

        // The card turns half a second after Skip, where the reveal left alone takes nearly a second to it.
        game.Back().Wait(0.6f);
        Assert.False(BackKeyJourneys.AsksToLeave, "The back key asked whether to leave the game.");
        Assert.True(game.Sees($"{scene}/btnBack"), "The back key did not skip the reveal to the hero's card.");
        game.Wait(1).Picture($"back-key-in-motion/reveal-card-{language}");
    }

    /// <summary>
    /// A screen closes on the first press the moment it has come in: what stands still on it from the start, as the draws'
    /// stage and buttons or the figures of a mount's stats, holds, and what it reads ahead for a later tap
    /// goes on in the background, where each stood a second as a play to no end and the press went on bringing it there.
    /// </summary>
    [Journey]
    [InlineData(false, "draws"), InlineData(true, "draws"), InlineData(false, "mounts"), InlineData(true, "mounts")]
    public void The_key_closes_a_screen_on_the_first_press_as_it_comes_to_rest(bool isSecondEdition, string screen)
    {
        using var game = Veteran(isSecondEdition).Wait(1);
        var view = screen == "draws" ? Hall : "RideDressUp";
        if (screen == "draws")
            game.Tap("Card_Click");
        else
            game.Tap("BtnMenu_Click").Tap("btnRide_Click");
        game.WaitForView(view).WaitFor(() => game.Find<UIView>(view) is { isMoving: false }, 3, $"the {screen} to come in");
        game.Picture($"back-key-in-motion/{screen}-come-in-{Edition(isSecondEdition)}");

        var playing = Underway.Under(game.Find(view));
        BackKeyJourneys.BackOneStep(game);
        Assert.False(UIViewManager.IsOpen(view), $"The first press went on what the {screen} played to no end: {string.Join("; ", playing)}");
    }

    /// <summary>
    /// The key between a stage's last blow and its result brings the result on, and what the result brings plays in its own
    /// time, as when the result comes by itself: the team's win pose was played out at once as the key went on past it.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_key_before_a_result_brings_it_on_with_the_team_s_win_pose_still_to_play(bool isSecondEdition)
    {
        using var game = Veteran(isSecondEdition).Wait(1);
        game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).Step(3);
        Assert.True(FightEndManager.IsPlayingToResult, "The fight came to its result before the key.");
        BackKeyJourneys.BackOneStep(game).Picture($"back-key-in-motion/result-brought-on-{Edition(isSecondEdition)}");
        Assert.True(GameInfo.curProcessType == FightProcessType.Result, "The back key went by unheard before the result.");
        Assert.True(TeamStillPoses(), "The back key played the team's win pose out at once.");
    }

    /// <summary>
    /// The result that the key brings on is the result that comes by itself: the foes felled by the last blows have died out
    /// and left, puff and all, where after the key they lay on under the team's line-up and went in a puff over the result.
    /// </summary>
    [Journey, InlineData(false, false), InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void The_key_before_a_result_leaves_no_fallen_foe_on_it(bool isSecondEdition, bool withTheKey)
    {
        using var game = Veteran(isSecondEdition).Wait(1);
        game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).Step(3);
        var fallen = GameInfo.listEnemyDie.ToList();
        Assert.NotEmpty(fallen);
        if (withTheKey)
            BackKeyJourneys.BackOneStep(game);
        game.WaitFor(() => GameInfo.curProcessType == FightProcessType.Result, 20, "the result");
        game.Picture($"back-key-in-motion/result-{(withTheKey ? "brought-on" : "come")}-foes-gone-{Edition(isSecondEdition)}");
        var lying = fallen.FindAll(foe => foe.IsAlive() && foe.Object.IsActive);
        Assert.True(lying.Count == 0, $"Fallen foes lie on the result: {string.Join(", ", lying.Select(foe => foe.Object.Path))}");
        var playing = EffectManager.Current!.ActiveEffects.Where(effect => effect.Object.IsActive).Select(effect => effect.Object.Name).ToList();
        Assert.True(playing.Count == 0, $"The fight's effects play on over the result: {string.Join(", ", playing)}");
    }

    /// <summary>
    /// The key on the count to the tower's next floor stays on the floor, as Stay here does, where it climbed on at once
    /// (or let the count run out); the floor's result stays, with its buttons.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(false, "zh-CN"), InlineData(true, "zh-TW")]
    public void The_key_on_the_count_to_the_next_floor_stays_on_the_floor_as_Stay_here_does(bool isSecondEdition, string language)
    {
        using var game = ClimbingOnByItself(isSecondEdition, language);
        game.Picture($"back-key-in-motion/next-floor-count-{language}");

        BackKeyJourneys.BackOneStep(game).Wait(0.5f).Picture($"back-key-in-motion/next-floor-count-stayed-{language}");
        Assert.False(game.Sees("FRBtnTower/btnStop"), "The count to the next floor went on after the key.");
        Assert.True(game.SeesText(Language.Get(NextFloorText)), "The floor's result does not offer its buttons.");
        game.Wait(8);
        Assert.Single(game.Server.Heard, "Tower.StartFight");
        Assert.True(GameInfo.isFightEnd, "The key climbed on to the next floor for the player.");
    }

    /// <summary>
    /// Stay here tapped with the whole count still to run, or in the count's last frame, keeps the climb on its floor, and
    /// nothing climbs on later.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void Stay_here_keeps_the_climb_on_its_floor_at_the_start_of_the_count_and_in_its_last_frame(bool isInLastFrame)
    {
        using var game = ClimbingOnByItself(isSecondEdition: true, "zh-TW", atOnce: true);
        Assert.Contains(Language.Get(NextFloorCountText, Func.Bare(5)), game.Texts);
        if (isInLastFrame)
        {
            // The count shows 0 for its last second, and climbs on in the first frame past it: the tap's press and release
            // take the two frames before that.
            var last = Language.Get(NextFloorCountText, Func.Bare(0));
            while (!game.Texts.Contains(last))
                game.Step();

            var end = Time.Now + 1;
            while (Time.Now + (3 * Time.Delta) < end)
                game.Step();
        }

        game.Tap("FRBtnTower/btnStop").Wait(8).Picture($"back-key-in-motion/next-floor-stay-here{(isInLastFrame ? "-last-frame" : "")}-zh-TW");
        Assert.Single(game.Server.Heard, "Tower.StartFight");
        Assert.True(GameInfo.isFightEnd, "Stay here climbed on to the next floor.");
        Assert.True(game.SeesText(Language.Get(NextFloorText)), "The floor's result does not offer its buttons.");
    }

    /// <summary>
    /// A quick double tap on Stay here stays on the floor: the floor's buttons come back where the bar was, with Next floor
    /// under the finger, and the second tap must not climb on for a player who has just declined; a later tap on it climbs.
    /// </summary>
    [Journey, InlineData(0.05f), InlineData(0.4f)]
    public void A_double_tap_on_Stay_here_keeps_the_climb_on_its_floor(float gap)
    {
        using var game = ClimbingOnByItself(isSecondEdition: true, "zh-TW");
        var stay = game.Find("FRBtnTower/btnStop").Box.ScreenRect.Center;
        game.TapAt(stay).Wait(gap).TapAt(stay).Wait(8);
        Assert.Single(game.Server.Heard, "Tower.StartFight");
        Assert.True(GameInfo.isFightEnd, "The second tap climbed on to the next floor.");
        game.TapAt(stay).WaitFor(() => game.Server.Heard.Count(command => command == "Tower.StartFight") == 2, 5, "Next floor to climb on");
    }

    /// <summary>
    /// Any count that the key brings forward and that takes its action for the player, here one on the floor's result that
    /// does not say what staying means, is told of as it goes out, so that every journey and the monkey fail on it: a request
    /// sent, a window opened, a scene loaded for the next fight; also a count that a tween runs, and one that puts its action
    /// off to the next frame.
    /// </summary>
    [Journey, InlineData("request", "sent Tower.StartFight"), InlineData("window", "opened TipDialog"), InlineData("scene", "loaded ")]
    [InlineData("window at a tween's end", "opened TipDialog"), InlineData("scene at a tween's end", "loaded ")]
    [InlineData("window a frame later", "opened TipDialog in a later frame"), InlineData("scene a frame later", "loaded ")]
    public void A_count_that_the_key_brings_forward_to_its_action_is_told_of(string action, string toldAs)
    {
        using var game = ClimbingOnByItself(isSecondEdition: false, "en");
        var bar = game.Find<FRBtnTower>();
        Action act = action.Split(' ')[0] switch
        {
            "request" => bar.OnTimeEnd,
            "window" => () => DataPort.tip.ViewDialog("Climb on?"),
            _ => () => Scenes.Load(Scenes.Active.Name),
        };
        if (action.EndsWith("a tween's end", StringComparison.Ordinal))
            Tween.Value(FightUI.I.Object, 3, 0, 3, _ => { }).Then(act);
        else if (action.EndsWith("a frame later", StringComparison.Ordinal))
            FightUI.I.Run(CountsDownTo(() => FightUI.I.Run(InTheNextFrame(act))));
        else
            FightUI.I.Run(CountsDownTo(act));

        var told = new List<string>();
        BackLayer.Unanswered += told.Add;
        game.ExpectFault("a countdown took its action for the player");
        game.Back().Step(3);
        BackLayer.Unanswered -= told.Add;
        Assert.Contains(told, fault => fault.Contains(toldAs, StringComparison.Ordinal));
    }

    static IEnumerable<Wait> InTheNextFrame(Action then)
    {
        yield return Wait.NextFrame;
        then();
    }

    /// <summary>
    /// The count to the next floor that runs out by itself climbs on into the next fight and is told of nowhere: only what
    /// the key hurries is the key's.
    /// </summary>
    [Journey]
    public void A_count_that_runs_out_by_itself_into_the_next_fight_is_not_told_of()
    {
        var told = new List<string>();
        BackLayer.Unanswered += told.Add;
        try
        {
            using var game = ClimbingOnByItself(isSecondEdition: false, "zh-CN");
            game.WaitFor(() => game.Server.Heard.Count(command => command == "Tower.StartFight") == 2, 10, "the climb to go on");
            game.WaitForStart();
        }
        finally
        {
            BackLayer.Unanswered -= told.Add;
        }

        Assert.Empty(told);
    }

    static IEnumerable<Wait> CountsDownTo(Action then)
    {
        yield return Wait.Seconds(3);
        then();
    }

    /// <summary>
    /// A veteran with a team on the tower's formation and Climb on by itself ticked, a floor of the tower won, and the count
    /// to the next one on its result.
    /// </summary>
    static Game ClimbingOnByItself(bool isSecondEdition, string language, bool atOnce = false)
    {
        var game = Started(PlayerStart.Veteran, isSecondEdition, language).Wait(1);
        game.Change(player => TowerJourneys.PlaceTeam(player, player.User.RoleId, Heroics.Ember, Heroics.Bramble));
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower");
        game.WaitForView("TowerPanel").Wait(1);
        TowerPanel.isNextAuto = true;
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Tap("TowerFormation/btnFight").WaitForStart();
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitFor("FRBtnTower/btnStop", 40);
        return atOnce ? game : game.Wait(1);
    }

    /// <summary>The moments in play of the sweep away from fights, each in both editions.</summary>
    public static TheoryData<bool, string> Plays() => BothEditions(
        "codex draw", "lucky wheel", "secret turntable", "egg hunt", "level-up", "level-up before it can be closed",
        "opened function before it can be tapped", "item over a result", "won result", "lost result",
        "sweep lines", "summon from shards", "artifact find", "sweep chests", "bag fly-in");

    /// <summary>The fights of the stages and the tower in the sweep, each in both editions.</summary>
    public static TheoryData<bool, string> FightsOfStages() => BothEditions("stage fight", "tower fight", "tower fight won again at its last wave", "leaving a paused fight");

    /// <summary>
    /// The sweep's fights of the other kinds, each in both editions: a journey apart from the stages', as every row makes a copy
    /// of the game and a share holds no more than sixteen.
    /// </summary>
    public static TheoryData<bool, string> FightsOfOtherKinds() => BothEditions(OtherFights.Keys);

    static TheoryData<bool, string> BothEditions(params IEnumerable<string> moments)
    {
        var data = new TheoryData<bool, string>();
        foreach (var moment in moments)
        {
            data.Add(false, moment);
            data.Add(true, moment);
        }

        return data;
    }

    /// <summary>
    /// The sweep: the key pressed at a moment in play, in each edition, the first in English and the second in its own
    /// Chinese. What plays either comes to its result, as its own button would bring it, or waits: a game of the festivals
    /// shows what it won and stays open, and a tip over a result goes before the result does. None asks whether to leave.
    /// </summary>
    [Journey, MemberData(nameof(Plays))]
    public void The_key_at_a_moment_in_play_finishes_skips_or_holds_what_plays(bool isSecondEdition, string moment) =>
        AtMoment(isSecondEdition, moment);

    /// <summary>The sweep's fights of the stages and the tower: the key pauses one and lets it go on at the next press.</summary>
    [Journey, MemberData(nameof(FightsOfStages))]
    public void The_key_in_a_fight_of_the_stages_or_the_tower_pauses_it_and_lets_it_go_on(bool isSecondEdition, string moment) =>
        AtMoment(isSecondEdition, moment);

    /// <summary>The sweep's fights of the other kinds: the key pauses one and lets it go on, but a duel, whose pause is locked.</summary>
    [Journey, MemberData(nameof(FightsOfOtherKinds))]
    public void The_key_in_a_fight_of_another_kind_pauses_it_and_lets_it_go_on(bool isSecondEdition, string moment) =>
        AtMoment(isSecondEdition, moment);

    static void AtMoment(bool isSecondEdition, string moment)
    {
        using var game = Veteran(isSecondEdition).Wait(1);
        var picture = $"back-key-in-motion/sweep-{moment.Replace(' ', '-')}-{Edition(isSecondEdition)}";
        switch (moment)
        {
            case "codex draw":
                game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Wait(1);
                game.Tap("SparDraws/One").Step(3).Picture($"{picture}-playing");
                BackKeyJourneys.BackOneStep(game).WaitFor("btnRevealBack", 3).Wait(0.5f).Picture($"{picture}-result");
                Assert.True(UIViewManager.IsOpen(Hall), "The back key left the hall with the card unseen.");
                break;
            case var kind when OtherFights.TryGetValue(kind, out var start):
                game.Enter(start()).Wait(2);
                if (!GameInfo.fightSType.isPvp)
                {
                    PausesAndGoesOn(game, picture);
                    break;
                }

                // A fight against another player's team has its pause locked, so the key neither pauses it nor asks anything.
                BackKeyJourneys.BackOneStep(game).Wait(1).Picture($"{picture}-after");
                Assert.True(UIOptionButton.Current is { _lock: true } && !FightPause.isPause, $"The {kind} stood still.");
                break;
            case "lucky wheel":
                PlayFestival(game, isSecondEdition, "Wheel of Fortune", "幸運轉盤", () => LuckyGameController.Instance is { endTime: > 0 });
                game.Tap("ActivityYY/BtnFree").Step(3).Picture($"{picture}-playing");
                KeepsFestivalOpenAndShows(game, "TipLuckyGameAwards", picture, () => LuckyGameController.Instance is not null);
                break;
            case "secret turntable":
                PlayFestival(game, isSecondEdition, "Secret Turntable", "神秘轉盤", () => game.Find<ActivTurnDiscNew>() is { userData: not null });
                game.Tap("ActivityYY/BtnTurn").WaitFor(() => game.Find<TurnTable>().Complete is not null, what: "the spin").Wait(0.5f);
                game.Picture($"{picture}-playing");
                KeepsFestivalOpenAndShows(game, "TipEggAwards", picture, () => game.Find<ActivTurnDiscNew>().Alive() is not null);
                break;
            case "egg hunt":
                PlayFestival(game, isSecondEdition, "Egg Hunt", "尋蛋", () => game.Find<EggGameController>() is { exchangeBase: not null });
                game.Tap("ActivityYYEggGame/Egg0/BtnFree").Step(3).Picture($"{picture}-playing");
                KeepsFestivalOpenAndShows(game, "TipEggAwards", picture, () => Scenes.Find<EggGameController>() is { Object.IsActive: true });
                break;
            case "stage fight":
                game.EnterStage(1031).Wait(2);
                PausesAndGoesOn(game, picture);
                break;
            case "leaving a paused fight":
                // The question whether to leave the fight goes as its Cancel goes, and leaves the fight paused under its panel.
                game.EnterStage(1031).Wait(2);
                BackKeyJourneys.BackOneStep(game).Tap("btnExit").WaitForView("TipDialog").Wait(1).Picture($"{picture}-question");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone("TipDialog/btnCancel").Wait(1);
                Assert.True(FightPause.isPause && FightUI.I.graRayOption?.Object.IsActive == true, "The fight went on under its pause.");
                BackKeyJourneys.BackOneStep(game);
                Assert.False(FightPause.isPause, "The back key did not let the paused fight go on.");
                break;
            case "tower fight":
                game.Change(player => TowerJourneys.PlaceTeam(player, player.User.RoleId, Heroics.Ember, Heroics.Bramble));
                ClimbFromTheTowerTeam(game);
                game.Wait(2);
                PausesAndGoesOn(game, picture);
                break;
            case "sweep lines":
                SweepsFive(game);
                game.WaitFor(() => game.Find<RaidsBase>().Object.GetAllInChildren<RaidsInfoCell>().Count(line => line.Object.IsActive) >= 2, 3, "the sweeps' lines");
                game.Picture($"{picture}-playing");
                BackKeyJourneys.BackOneStep(game).Wait(0.5f).Picture($"{picture}-result");
                Assert.True(UIViewManager.IsOpen("Raids"), "The back key closed the sweeps with their lines unseen.");
                Assert.Equal(SweptTimes, game.Find<RaidsBase>().Object.GetAllInChildren<RaidsInfoCell>().Count(line => line.Object.IsActive));
                var last = game.Find<RaidsBase>().Object.GetAllInChildren<RaidsInfoCell>().Last(line => line.Object.IsActive);
                Assert.True(game.Find("Raids/List").Box.ScreenRect.Contains(last.Object.Box.ScreenRect.Center), "The last sweep's line is out of sight.");
                Assert.True(game.SeesText(Language.Get(SweepsDoneText)), "The sweeps' end is not told.");
                BackKeyJourneys.BackOneStep(game).WaitFor(() => !UIViewManager.IsOpen("Raids"), 3, "the sweeps to close");
                break;
            case "sweep chests":
                // The first press opens the chests and starts their close, as their close button does; the second shows
                // the rewards and holds the close, where it closed them at once with the rewards never drawn.
                game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower");
                game.WaitForView("TowerPanel").Wait(1).Tap("Sweep/btnRaid").WaitForView(TipTowerOpenBox.ViewName).Wait(1);
                game.Picture($"{picture}-playing");
                BackKeyJourneys.BackOneStep(game);
                Assert.True(game.Sees("TipTowerOpenBox/Chest/Reward"), "The chests that the key opened show no rewards before they close.");
                game.Back().Wait(0.3f).Picture($"{picture}-result");
                Assert.True(UIViewManager.IsOpen(TipTowerOpenBox.ViewName), "The back key took the chests away with their rewards unseen.");
                Assert.True(game.Sees("TipTowerOpenBox/Chest/Reward") && !game.Sees("TipTowerOpenBox/Chest/Box"), "The opened chests show no rewards.");
                game.Wait(3);
                Assert.True(UIViewManager.IsOpen(TipTowerOpenBox.ViewName), "The chests went by themselves after the key.");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone(TipTowerOpenBox.ViewName, 2).Wait(0.5f);
                Assert.True(UIViewManager.IsOpen("TowerPanel"), "The back key on the chests closed the tower too.");
                break;
            case "bag fly-in":
                // What a purse gave rises over the bag; the key closes the bag, and the reward rises on, whole, over the town.
                game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Wait(1);
                game.TapAt(game.Find("Bag").GetAllInChildren<CommonCell>()
                    .First(cell => cell.Object.IsActive && cell.Data.originData is User_item { iid: Purse }).Box.ScreenRect.Center);
                game.WaitForView("TipUseGet").Tap("TipUseGet/btn_Use").WaitUntilGone("TipUseGet").Step(3).Picture($"{picture}-playing");
                var reward = Scenes.FindAll<Tip>().Single(row => row.Object.IsActive);
                BackKeyJourneys.BackOneStep(game).Picture($"{picture}-result");
                Assert.False(UIViewManager.IsOpen("Bag"), "The back key left the bag open.");
                Assert.True(reward.Alive() is { Object.IsActive: true } && reward.Object.Require<WidgetGroup>().Alpha == 1, "The reward went with the bag.");
                game.WaitFor(() => reward.Alive() is null, 5, "the reward to rise and fade");
                break;
            case "summon from shards":
                // The hero's shards are more than its summon asks for, and the Heroes page offers it.
                game.Change(player =>
                {
                    var hero = player.Get<Sandbox.Hero>(hero => hero.Pid == Heroics.Tansy);
                    (hero.Lv, hero.Card) = (0, 12);
                });
                var name = $"HeroPet/'{Db.First<Base_pet>($"id={Heroics.Tansy}")?.name}'";
                game.Tap("BtnHero_Click").WaitForView("HeroPet").Wait(1).ScrollTo("HeroPet/List", name).Tap(name);
                // A summon from shards skips to its card: the card's buttons show half a second in, while the hero still
                // comes on from the boat.
                game.WaitFor(() => CardAnimHeroEff.instance is not null, 10, "the summon").Wait(0.7f).Picture($"{picture}-playing");
                BackKeyJourneys.BackOneStep(game).Wait(1.5f).Picture($"{picture}-result");
                Assert.True(UIViewManager.IsOpen("HeroPet"), "The back key closed the heroes.");
                Assert.True(game.Sees("ChouCardAnimEff/btnBack"), "The back key left the summoned hero's card unseen.");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone("ChouCardAnimEff/btnBack", 3).Wait(1).Picture($"{picture}-after");
                break;
            case "artifact find":
                game.EnterStage(RoostStage).Defeat(() => GameInfo.OpponentStageObjects);
                game.WaitFor(() => Scenes.Find<ArtifactMovie>() is not null, 40, "the artifact's find").Wait(1.5f);
                game.Picture($"{picture}-playing");
                BackKeyJourneys.BackOneStep(game).Wait(1).Picture($"{picture}-result");
                Assert.True(Scenes.Find<ArtifactMovie>() is not null && ArtifactAtRest(game), "The back key did not bring the artifact's find to rest.");
                BackKeyJourneys.BackOneStep(game).WaitFor(() => Scenes.Find<ArtifactMovie>() is null, 5, "the find to close");
                game.WaitForText(Language.Get(ToTownText), 10).Wait(1).Picture($"{picture}-after");
                break;
            case "tower fight won again at its last wave":
                // A floor lost at its last wave is tried again from there, and its foes fall at once: the key in the
                // seconds before the result brings it on, where it went by unheard and the fight's clock ran on.
                game.Change(player => TowerJourneys.PlaceTeam(player, player.User.RoleId, Heroics.Tansy, Heroics.Wren));
                ClimbFromTheTowerTeam(game);
                game.WaitFor(() => FightWaveManager.Current is { curWave: > 0 }, 30, "the last wave").Wait(1);
                game.Defeat(() => GameInfo.SelfSideStageObjects).WaitForText(Language.Get(ToTownText), 40).Wait(2);
                game.TapText(Language.Get(ToTownText)).WaitFor("ActCopy_Click", 60).Wait(2);
                game.Change(player => player.All<Sandbox.Hero>().ToList().ForEach(hero => hero.Blood = 100));
                ClimbFromTheTowerTeam(game);
                game.WaitFor(() => GameInfo.isFightEnd, 30, "the foes of the last wave to fall").Step(3).Picture($"{picture}-won");
                BackKeyJourneys.BackOneStep(game).Wait(1).Picture($"{picture}-result");
                Assert.True(game.SeesText(Language.Get(VictoryText)), "The back key went by unheard before the result.");
                break;
            case "level-up":
                game.Change(player => player.User.OldLv = player.User.Lv - 1);
                Tip_TeamLvUp.CheckOldLvUp();
                game.WaitForView("TipTeamLvUp").Wait(1).Picture($"{picture}-tip");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone("TipTeamLvUp").Wait(1);
                Assert.True(game.Sees("BtnMenu_Click"), "The back key on the new level left the town.");
                break;
            case "level-up before it can be closed":
                // The notice waits a second before its close answers; the key meanwhile closes it as soon as it can.
                game.Change(player => player.User.OldLv = player.User.Lv - 1);
                Tip_TeamLvUp.CheckOldLvUp();
                game.WaitFor(() => Tip_TeamLvUp.isOpenIng, what: "the notice of the new level").Step(6).Picture($"{picture}-tip");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone("TipTeamLvUp", 2).Wait(1).Picture($"{picture}-after");
                Assert.True(game.Sees("BtnMenu_Click"), "The back key on the new level left the town.");
                break;
            case "opened function before it can be tapped":
                // Each function stands still for a moment before a tap leads on; the key meanwhile leads on once it can.
                DataPort.tip.ViewOpenFunc([.. OpenFunc.baseList.Where(row => row.tip == 1).Take(2)]);
                game.WaitFor(() => TipOpenFunc.instance is { Object.IsActive: true }, what: "the opened functions").Step(6);
                game.Picture($"{picture}-tip");
                var first = TipOpenFunc.instance?.currVo;
                BackKeyJourneys.BackOneStep(game).Wait(0.5f).Picture($"{picture}-next");
                Assert.True(TipOpenFunc.instance?.currVo is { } next && next != first, "The back key did not lead on to the next function.");
                BackKeyJourneys.BackOneStep(game).WaitUntilGone("TipOpenFunc", 2).Wait(1);
                Assert.True(game.Sees("BtnMenu_Click"), "The back key on the opened functions left the town.");
                break;
            case "won result" or "lost result":
                var side = moment == "won result" ? (Func<SideStageObject>)(() => GameInfo.OpponentStageObjects) : () => GameInfo.SelfSideStageObjects;
                // A result at rest has no way back of its own: the key leaves it to its buttons, and asks nothing.
                game.EnterStage(1031).Defeat(side).Wait(6).CloseNewTitles().Wait(1).Picture($"{picture}-before");
                BackKeyJourneys.BackOneStep(game).Wait(1);
                Assert.True(GameInfo.isFightEnd && game.SeesText(Language.Get(ToTownText)), "The back key took the result away.");
                break;
            default:
                game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).WaitForText(Language.Get(NextStageText), 40).Wait(3);
                game.CloseNewTitles();
                game.TapAt(Game.PointOf(game.Find<AwardSlots>().Object.GetInChildren<CommonCell>()!.Object)).Wait(1);
                ClosesTipBeforeResult(game, ShownTip(), picture);
                break;
        }
    }

    /// <summary>The fights of the other kinds, entered as their screens enter them, against a harmless foe where they are no duel.</summary>
    static readonly Dictionary<string, Func<FightStartTypeVo>> OtherFights = new()
    {
        ["guild boss fight"] = () => new FightStartBossGuild().Against(),
        ["world boss fight"] = () => new FightStartBossWorld { uid = 4, fid = 2 }.Against(),
        ["mine fight"] = () => new FightStartMine { copyID = 4, index = 2 }.Against(),
        ["monster fight"] = () => new FightStartMonster { cid = 4 }.Against(),
        ["bay fight"] = () => new FightStartBay { chestID = 4 }.Against(),
        ["arena fight"] = () => new FightStartLadder().Versus(),
        ["maid fight"] = () => new FightStartMaid { outNum = 4 }.Versus(),
    };

    /// <summary>The largest sweep of a stage won with three stars, as its ready page offers it.</summary>
    static void SweepsFive(Game game)
    {
        var stage = DataPort.copy.GetCopyAll().First(stage => stage.isPass != 0 && stage.starNum == 3 && stage.num >= SweptTimes);
        game.OpenByName("CopySelect", new Vo_CopySelect(stage.copyID)).WaitForView("ReadyFight").Wait(0.5f).Tap("btnSweep").WaitForView("Raids");
        game.Wait(1).Tap("Raids/BtnRaids5");
    }

    /// <summary>From the town to the tower, its team, and a fight of the next floor by the team's Climb.</summary>
    static void ClimbFromTheTowerTeam(Game game)
    {
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower");
        game.WaitForView("TowerPanel").Wait(1).Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1);
        game.Tap("TowerFormation/btnFight").WaitForStart();
    }

    /// <summary>The team, lined up for the result, is still in the middle of its win pose.</summary>
    static bool TeamStillPoses() => GameInfo.SelfSideStageObjects.All.Where(unit => !unit.Data.isCall).ToList() is { Count: > 0 } team
        && team.TrueForAll(unit => unit.Object.GetInChildren<Animator>() is { Current: { Name: "Win", NormalizedTime: < 1 } });

    /// <summary>The artifact stands at its size, and the last of its lines is written out.</summary>
    static bool ArtifactAtRest(Game game) =>
        game.Find("Artifact/Art").LocalScale.X == 1 && game.Find<WidgetGroup>("Artifact/Line2").Alpha == 1;

    static void PlayFestival(Game game, bool isSecondEdition, string plan, string planInChinese, Func<bool> isReady)
    {
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        var (list, name) = isSecondEdition ? ("ActivityYY/TabList", planInChinese) : ("ActivityYY/Plans/List", plan);
        game.ScrollTo(list, $"ActivityYY/'{name}'").Tap($"ActivityYY/'{name}'").WaitFor(isReady, what: plan).Wait(1);
    }

    /// <summary>The key during a festival's game leaves its screen open, and its prize is shown soon after.</summary>
    static void KeepsFestivalOpenAndShows(Game game, string prize, string picture, Func<bool> isGameOpen)
    {
        BackKeyJourneys.BackOneStep(game);
        Assert.True(UIViewManager.IsOpen("ActivityYY") && isGameOpen(), "The back key closed the festival's game while it played.");
        game.WaitFor(prize, 4).Wait(1).Picture($"{picture}-prize");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone(prize).Wait(1);
        Assert.True(UIViewManager.IsOpen("ActivityYY") && isGameOpen(), "The back key on the prize closed the festival's game too.");
    }

    static void PausesAndGoesOn(Game game, string picture)
    {
        BackKeyJourneys.BackOneStep(game);
        var clock = FightPause.runTime;
        game.Wait(3).Picture($"{picture}-paused");
        Assert.True(FightPause.isPause && FightUI.I.graRayOption?.Object.IsActive == true, "The back key did not pause the fight.");
        Assert.Equal(clock, FightPause.runTime);
        BackKeyJourneys.BackOneStep(game).Wait(2);
        Assert.False(FightPause.isPause, "The back key did not let the paused fight go on.");
        Assert.True(FightPause.runTime > clock, "The fight's clock did not go on.");
    }

    static void ClosesTipBeforeResult(Game game, string tip, string picture)
    {
        game.Picture($"{picture}-tip");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone(tip).Wait(1).Picture($"{picture}-after");
        Assert.True(game.SeesText(Language.Get(NextStageText)), $"The back key on {tip} closed the result under it.");
    }

    static string ShownTip() =>
        new[] { "TipItem", "TipEquip", "TipPet", "TipItemSoul" }.FirstOrDefault(UIViewManager.IsOpen) ?? "TipItem";
}
