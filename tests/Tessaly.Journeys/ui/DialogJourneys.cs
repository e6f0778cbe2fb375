/*
 * Asks for dialogs, toasts, notices and launch boxes the way game code does, mostly through the
 * tip port, and then plays the player: tapping, waiting and reading what is on screen. Callbacks
 * write to a list or a counter, so that a journey can check which answer arrived, how often and in
 * what order. The waits are part of the checks, since several of these windows go away on their
 * own or hold others back until they have gone.
 */
namespace Tessaly.Journeys;

public sealed class DialogJourneys
{
    static TipPort Tips => DataPort.tip;

    [Journey]
    public void A_dialog_reports_its_answer_and_its_tick_box()
    {
        using var game = Game.OnStage().ShowUIRoot();
        List<string> heard = [];
        Tips.ViewDialog(new TipDialogVo
        {
            type = TipDialogVoType.RICH,
            content = "The smith can have it ready by sundown, <color=#2e8b2e>for a price</color>. Hurry him along?",
            isAnswer = true,
            enterContent = "Pay",
            icon = "spar",
            num = "50",
            isShowSelect = true,
            selectContent = "Do not ask again today",
            onEnter = () => heard.Add("enter"),
            OnSelectChange = isTicked => heard.Add($"{isTicked}"),
        });
        // Ticking the box reports nothing yet: the list below has "enter" before "True", so the
        // tick is passed on when the dialog is answered.
        game.Tap("Select").Picture("tip-dialog-rich");
        // The rich kind is answered by a button of its own, btnRichEnter, and must not show the
        // plain one beside it.
        Assert.False(game.Sees("btnEnter"));
        game.Tap("btnRichEnter").WaitUntilGone("TipDialog");

        Tips.ViewAnswer("Leave the guild?", () => heard.Add("left"), () => heard.Add("stayed"));
        game.WaitForView("TipDialog").Picture("tip-dialog");
        // Escape counts as the refusal, so the second callback runs and "stayed" is heard.
        UIViewManager.FindPanel("TipDialog")?.keyDownCheck(Key.Escape);
        game.WaitUntilGone("TipDialog");
        Assert.Equal(["enter", "True", "stayed"], heard);
    }

    [Journey]
    public void Dialogs_wait_for_their_turn()
    {
        using var game = Game.OnStage().ShowUIRoot();
        var retries = 0;
        // The second dialog is asked for from within the first one's answer, while the first is
        // still on its way out, and must not be lost with it.
        Tips.ViewAnswer("Sell it?", () => Tips.ViewDialog("Sold."));
        game.TapText("OK").WaitForText("Sold.").TapText("Cancel").WaitUntilGone("TipDialog");

        // Asked for back to back. The error has to be dismissed before the journey looks for the
        // retry, which comes up in a view of its own, TipDialogTop.
        Tips.ViewSysErr("The server stumbled.");
        Tips.ViewRetry("The connection was lost.", () => retries++);
        game.WaitForText("The server stumbled.").Tap("btnCancel").WaitForText("The connection was lost.");
        game.WaitForView("TipDialogTop");

        // Neither a tap beside it nor a change of scene gets rid of the prompt.
        game.TapAt(new(20, 20)).Wait(0.2f).Picture("tip-retry");
        Scenes.Open("Next", SceneObject.NewTemplate("Next"));
        game.Tap("btnEnter").WaitUntilGone("TipDialogTop");
        // Exactly one, so neither the tap beside the prompt nor the scene change was taken for an
        // answer.
        Assert.Equal(1, retries);
    }

    [Journey]
    public void The_cover_has_tips_of_its_own()
    {
        using var game = Game.OnStage();
        // The cover scene is opened before the UI root, so that the tips come up with the cover as
        // the current scene.
        Scenes.Open(DataConfig.coverName, SceneObject.NewTemplate("Cover"));
        game.ShowUIRoot();
        var cancelled = 0;
        Tips.ViewAnswer("Download 12 MB?", () => Tips.ViewAnswer("Really?", null));
        // The tap beside this question must leave it standing, as its cancel button is still
        // needed a few lines down.
        game.Tap("btnEnter").WaitForText("Really?").TapAt(new(20, 20)).Wait(0.3f);
        Tips.ViewSys("First");
        Tips.ViewSys("Please enter your password.");
        game.Wait(0.5f).Picture("tip-cover").Tap("btnCancel").WaitUntilGone("TipSys", 2);

        // Here a tap beside the box does close it, and runs its callback.
        Tips.ViewSysErr("This zone is closed.", () => cancelled++);
        game.Wait(0.3f).Picture("tip-cover-top").TapAt(new(20, 20)).WaitUntilGone("TipDialogTop_Cover");
        TipPanel.showTip("A plain message.", () => cancelled++);
        game.Wait(0.3f).Picture("tip-panel").Tap("btnConfirm");
        // The sum tells the answers apart: one for the closed error, one for the confirmed message
        // and one for the refused question make 3, while a question wrongly confirmed would bring
        // it to 12.
        TipConfirmPanel.showTip("A plain question?", isConfirmed => cancelled += isConfirmed ? 10 : 1);
        game.Wait(0.3f).Picture("tip-confirm-panel").Tap("btnClose");
        Assert.Equal(3, cancelled);
    }

    [Journey]
    public void A_launch_box_that_its_own_button_brings_back_stays()
    {
        using var game = Game.OnStage().ShowUIRoot();
        // The callback of the first box fills the same box again. The long waits show that the
        // second message outlasts the closing of the first, and that the box is really gone once
        // it too is cancelled.
        TipSimple.Reset("No connection.", () => TipSimple.Reset("Still no connection. Is the network on?"));
        game.Tap("btnCancel").Wait(61).Picture("tip-simple").Tap("btnCancel").Wait(61);
        Assert.False(TipSimple.IsValid);

        TipSimple.Reset(new TipSimpleVo { content = "Checking for new content…", isHidCancel = true });
        game.Wait(0.5f).Picture("tip-simple-waiting");
        Assert.False(game.Sees("btnCancel"));
    }

    [Journey]
    public void A_toast_stays_for_two_seconds_and_lets_touches_through()
    {
        using var game = Game.OnStage().ShowUIRoot();
        // The empty entry is skipped and the first message found is shown; the one about spar is
        // not.
        Tips.ViewSysError(JsonValue.Parse("""[{}, {"gold_tip": "Not enough gold."}, {"spar_tip": "No spar."}]"""));
        game.Wait(0.1f);
        // Nothing is hit at the middle of the bubble, so a touch there goes through to whatever
        // lies below.
        Assert.Null(Pointers.HitTop(Game.PointOf(game.Find("Bubble"))));
        game.Wait(1.7f).Picture("tip-toast");
        Assert.Equal(["Not enough gold."], game.Texts);
        // Still there after 1.8 seconds and gone by 2.3, which brackets the two seconds. Well
        // after that the panel itself must have been dropped, not merely hidden.
        game.WaitUntilGone("TipSys", 0.5f).Wait(9);
        Assert.Null(UIViewManager.FindPanel("TipSys"));

        game.Open(HeroTipSys.ViewName, "Tap a hero to see what they can do, and feed them a potion to make them stronger.");
        game.Picture("tip-hero-toast").WaitUntilGone(HeroTipSys.ViewName, 2.5f);

        // A toast keeps to its two seconds while the game stands still.
        Singleton.SetTimeScale(Singleton.PausedTimeScale);
        Tips.ViewSys("No spar.");
        game.Wait(1.8f);
        Assert.Equal(["No spar."], game.Texts);
        game.WaitUntilGone("TipSys", 0.5f);
        // The scale is set on a static and not on this game, so it is put back at the end.
        Singleton.SetTimeScale(1);
    }

    [Journey]
    public void Flower_notices_follow_one_another_and_treasure_news_cuts_in()
    {
        using var game = Game.OnStage().ShowUIRoot();
        foreach (var giver in new[] { "Wren", "Pip" })
            Tips.ViewGoto(
                new() { info = $"{giver} gave Tansy 999 roses!", tipGotoType = TipGotoType.Flower999, isShowBtn = false });

        game.WaitForText("Wren gave").Wait(1).Picture("tip-flowers");
        // Pip's notice is already waiting by now. The news takes the place of Wren's, and Pip's
        // turn comes after it.
        Tips.ViewGoto(new() { info = "A <color=#ffd84a>golden chest</color> has washed up in the Treasure Bay!" });
        game.Step().Picture("tip-goto").WaitUntilGone("TipGoto", 2.1f).WaitForText("Pip gave", 1.1f);
        game.WaitUntilGone("TipGoto", 2.2f);

        // While notices are switched off, a new one is dropped and puts no text on screen.
        TipGoto.SetShowHide(false);
        Tips.ViewGoto(new() { info = "Unheard" });
        Assert.Empty(game.Wait(1).Texts);
    }

    [Journey]
    public void A_go_to_notice_in_the_city_lies_clear_of_the_citys_buttons()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        Tips.ViewGoto(new() { info = "A golden chest has washed up in the Treasure Bay!" });
        var notice = game.Find("TipGoto");
        var banner = game.Find("TipGoto/Banner").Box.ScreenRect;
        // The notice's own buttons are left out, as they lie on the banner by design. Selecting
        // names makes a failure say which buttons are covered.
        var covering = Scenes.FindAll<Button>()
            .Where(button => button.Object.IsActive && !button.Object.IsWithin(notice) && button.Box.ScreenRect.Overlaps(banner))
            .Select(button => button.Object.Name);
        Assert.Empty(covering);
    }

    [Journey]
    public void A_brief_tip_stays_on_screen_and_a_blocker_comes_only_once()
    {
        using var game = Game.OnStage().ShowUIRoot();
        // A point near the top right corner, where a box of this width would run off the screen
        // unless it were moved.
        var corner = Tips.tipCanvasTf?.PointToWorld(new(340, 600, 0)) ?? default;
        Tips.ViewBriefShow(
            new("Whirlwind", "Spins three times, striking every foe nearby for 140% of attack each time.", corner));
        // Asked for while the first is up, and ignored.
        Tips.ViewBriefShow(new("Second", "Ignored", default));
        var box = game.WaitForText("Whirlwind").Picture("tip-brief").Find("Bg").Box.ScreenRect;
        // The box has been pushed back until its top right corner meets that of the screen, to
        // within half a point.
        Assert.True(Vector2.Distance(Screen.Size, box.Max) < 0.5f);
        Tips.ViewBriefHide();

        Tips.ViewBlock();
        // Blocking twice puts up one cover, and a single unblock takes it away: the calls are not
        // counted.
        Tips.ViewBlock();
        Assert.Single(Pointers.HitAll(new(100, 100)));
        Tips.ViewUnblock();
        game.Step();
        Assert.Empty(Pointers.HitAll(new(100, 100)));
    }

    [Journey]
    public void An_explanation_without_a_row_is_empty()
    {
        using var game = Game.OnStage().ShowUIRoot();
        Tips.ViewExplain(-5);
        var text = game.WaitForView("TipExplain").Find<Text>("Content");
        Assert.Equal("", text.Value);

        // Written straight into the text, to picture the window with more lines than a short
        // explanation has.
        text.Value = string.Join(
            "\n\n", Enumerable.Range(1, 8).Select(n => $"{n}. Win a fight in the ladder to take your rival's place."));
        game.Step().Picture("tip-explain").Tap("btnClose").WaitUntilGone("TipExplain");
    }

    [Journey]
    public void A_toast_that_is_asked_for_just_as_the_last_one_ends_is_shown()
    {
        using var game = Game.OnStage().ShowUIRoot();
        Tips.ViewSys("First");
        // Waits for the moment when the first toast has begun to leave but is not yet gone, which
        // is the case under test.
        game.WaitFor(() => UIViewManager.instance.movingViews.Exists(move => move.targetState == ViewState.Hide));
        Tips.ViewSys("Second");
        Assert.Equal(["Second"], game.Wait(1.5f).Texts);
        game.WaitUntilGone("TipSys", 1);
    }
}
