using System.Text.RegularExpressions;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>
/// A new level is seen, on this side and on the server's, only as the player closes its notice once it stands still: whatever
/// else tells the server, whatever ends the game, and whatever taps carry on from before.
/// </summary>
public sealed class LevelNoticeJourneys
{
    /// <summary>A stage that a veteran wins in a few blows.</summary>
    const int SecondStage = 1031;

    /// <summary>The gentle guide to the treasure bay, which a veteran in town may take up.</summary>
    const int BayGuide = 1709;

    /// <summary>
    /// A gentle guide taken up while a level waits for its notice, as one that a talk or a fight's result leaves for the town,
    /// says so with the command that also confirms the level; the level is still owed after it, comes up, and only its close
    /// tells the server, where the guide's word confirmed it unseen and no notice came. The guide stays taken up.
    /// </summary>
    [Journey]
    [InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_guide_taken_up_before_a_level_s_notice_leaves_the_level_owed(string? edition, string language)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language);
        game.WaitFor(() => WeakTip.instances is not null, 10, "the guide's overlay").Wait(2);
        var notices = new NoticeWatch(game);
        game.Change(player => player.User.Lv = 16);

        // The guide's word is unanswered: the next answer, whatever it is, brings what it changed.
        WeakTip.instances!.toApiUpDataID();
        game.Wait(2).Change(_ => { });
        Assert.True(Tip_TeamLvUp.CheckOldLvUp(), "The guide's word took the notice of level 16 away.");
        Assert.Equal(15, game.OnServer(player => player.User.OldLv));

        notices.ReadAll($"level-after-guide-{language}");
        var levels = notices.Seen.Where(seen => seen.StartsWith("level ", StringComparison.Ordinal));
        Assert.Equal([OwedNoticeJourneys.Level(15, 16)], levels);
        Assert.Equal((16, WeakTipManage.None), game.OnServer(player => (player.User.OldLv, player.User.WeakID)));
        Assert.False(Tip_TeamLvUp.CheckOldLvUp(), "The level came again after its notice.");
    }

    /// <summary>
    /// A gentle guide taken up while a level waits for its notice, and the game killed before the level's close: the next run
    /// starts that guide no more, though the server, which hears of both only by the level's close, still names it; the level
    /// comes up, and its close tells the server that the guide was taken up. The last run showed the guide again.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_guide_taken_up_before_a_level_s_close_is_not_shown_again_after_the_game_is_killed(
        string? edition, string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        game.WaitFor(() => MainController.instance is not null && WeakTip.instances is not null, 60, "the town").Wait(2);
        game.Change(player => (player.User.Lv, player.User.OldLv, player.User.WeakID) = (16, 15, BayGuide)).Wait(1);
        Assert.True(WeakTip.setVO(), "The bay's guide does not start.");
        WeakTip.instances!.toApiUpDataID();
        game.Wait(1);
        Assert.Equal((15, BayGuide), game.OnServer(player => (player.User.OldLv, player.User.WeakID)));

        game.Kill(again =>
        {
            again.WaitFor(() => MainController.instance is not null && WeakTip.instances is not null, 60, "the town").Wait(2);
            Assert.True(WeakTip.instances?.GetListSteps is not { Count: > 0 }, "The guide taken up in the last run came again.");
            Assert.False(WeakTip.setVO(), "The guide taken up in the last run starts again.");
            var notices = new NoticeWatch(again);
            again.WaitFor(() => IsLevelAtRest, 20, "the level in town");
            notices.ReadAll($"level-after-a-guide-and-a-kill-{language}");
            Assert.Equal(OwedNoticeJourneys.Level(15, 16), notices.Seen[0]);
            Assert.Equal((16, WeakTipManage.None), again.OnServer(player => (player.User.OldLv, player.User.WeakID)));
        });
    }

    /// <summary>
    /// A newcomer's notice of level 2, which stands in town when the game is killed, comes up again in the next run at the
    /// tutorial's first step that makes room for it, with what the role had at level 1 beside what it has now, and the server
    /// hears of it only as it is closed then; the last run let the server know as the notice opened, and the next showed the
    /// town without it.
    /// </summary>
    [Journey]
    [InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_newcomer_s_level_standing_as_the_game_is_killed_comes_up_in_the_next_run(string? edition, string language)
    {
        using var game = Game.Start(new GameOptions { Language = language, Edition = edition })
            .Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap("btnLeon").Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);
        new Pupil(game).PlayUntil(() => IsLevelAtRest);
        game.Wait(2).Picture($"level-standing-as-killed-{language}");
        var (uid, before) = (DataPort.user.data.uid, game.TextOf("TipTeamLvUp/Before"));
        Assert.Equal(1, game.Server.With(uid, player => player.User.OldLv));

        game.Kill(again =>
        {
            again.EnterZone();
            new Pupil(again).PlayUntil(() => IsLevelAtRest);
            Assert.Equal(1, again.Server.With(uid, player => player.User.OldLv));
            var notices = new NoticeWatch(again);
            again.Wait(2).Picture($"level-after-the-kill-{language}");
            var health = again.TextOf("TipTeamLvUp/Before");
            Assert.True(notices.ReadOne($"level-after-the-kill-{language}"));
            Assert.Equal([OwedNoticeJourneys.Level(1, 2)], notices.Seen);
            Assert.DoesNotMatch(NoHealth, health.Split('\n')[0]);
            Assert.Equal(before, health);
            again.Wait(1);
            Assert.Equal(2, again.Server.With(uid, player => player.User.OldLv));
        });
    }

    /// <summary>
    /// A veteran's notice of a new level, standing in town as the game is killed, and again as it quits, comes up as the next
    /// run reaches the town, and is told to the server only by its close.
    /// </summary>
    [Journey, InlineData(null, "en", true), InlineData(GameOptions.SecondEdition, "zh-TW", false)]
    public void A_veteran_s_level_standing_as_the_game_ends_comes_up_in_town_in_the_next_run(
        string? edition, string language, bool isKilled)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        game.WaitFor(() => MainController.instance is not null, 60, "the town").Wait(2);
        game.Change(player => (player.User.Lv, player.User.OldLv) = (16, 15));
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());
        game.WaitFor(() => IsLevelAtRest, 10, "the level at rest").Wait(2);
        Assert.Equal(15, game.OnServer(player => player.User.OldLv));

        void PlayOn(Game again)
        {
            again.WaitFor(() => MainController.instance is not null, 60, "the town");
            var notices = new NoticeWatch(again);
            again.WaitFor(() => IsLevelAtRest, 20, "the level in town").Picture($"level-after-the-end-{language}");
            Assert.Equal(15, again.OnServer(player => player.User.OldLv));
            notices.ReadAll($"level-after-the-end-{language}");
            Assert.Equal(OwedNoticeJourneys.Level(15, 16), notices.Seen[0]);
            Assert.Equal(16, again.OnServer(player => player.User.OldLv));
        }

        if (isKilled)
            game.Kill(PlayOn);
        else
            game.Restart(PlayOn);
    }

    /// <summary>
    /// A player who goes on tapping about where the level's button comes up, as one still tapping the fight as its last foe
    /// falls, closes neither the level's notice nor the function's after it with taps of that run, however long they outlast the
    /// notice's wait and though the hand slows now and then to half a second between taps; a tap after a look closes each at
    /// once, as does one of a player who looks at the notice as it comes to rest and taps it. Where it stands the button reads
    /// "Onward!" / 繼續前進！
    /// </summary>
    /// <remarks>
    /// A hand that hammers a fight two times a second rests now and then for about a second, as a window's player who took a
    /// picture did. Where that rest lies across the moment that the level's notice comes to rest, or the function's after it,
    /// or after that moment, the taps that follow close neither; the notice stands through four of them, and a tap after a
    /// look closes it, as the function after a level closed so is closed by the player's next tap once it stands. These rows
    /// give the rest's seconds and how long after the notice came to rest it ends; in them the level is closed by the back
    /// key where the rest lies about the function's.
    /// </remarks>
    [Journey]
    [InlineData(null, "en", 0.15f, 0f, 0f, false), InlineData(GameOptions.SecondEdition, "zh-TW", 0.15f, 0f, 0f, false)]
    [InlineData(null, "zh-CN", 0.47f, 0f, 0f, false), InlineData(GameOptions.SecondEdition, "zh-TW", 0.47f, 0f, 0f, false)]
    [InlineData(null, "en", 0.53f, 0f, 0f, false), InlineData(GameOptions.SecondEdition, "zh-CN", 0.53f, 0f, 0f, false)]
    [InlineData(null, "zh-TW", 0f, 0f, 0f, false)]
    [InlineData(null, "en", 0f, 0.9f, 0.1f, false), InlineData(null, "zh-CN", 0f, 1.1f, 0.2f, false)]
    [InlineData(null, "zh-TW", 0f, 1f, 0.4f, false), InlineData(GameOptions.SecondEdition, "zh-TW", 0f, 1.2f, 0.3f, false)]
    [InlineData(GameOptions.SecondEdition, "zh-CN", 0f, 1.2f, 0.4f, false)]
    [InlineData(null, "zh-CN", 0f, 1.05f, 1.9f, false), InlineData(GameOptions.SecondEdition, "zh-TW", 0f, 1.2f, 2.5f, false)]
    [InlineData(null, "en", 0f, 0.9f, 1.2f, false)]
    [InlineData(null, "zh-CN", 0f, 0.9f, 0.3f, true), InlineData(null, "en", 0f, 0.95f, 0.35f, true)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", 0f, 1f, 0.4f, true), InlineData(null, "zh-TW", 0f, 1.2f, 1.6f, true)]
    public void Taps_that_carry_on_from_before_a_notice_came_to_rest_do_not_close_it(
        string? edition, string language, float slowestPause, float restAcross, float endsAfter, bool isAcrossFunction)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(2);
        var notices = new NoticeWatch(game);
        game.Change(player => player.User.Lv = 16);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());
        if (restAcross > 0)
        {
            TapsOnAcrossRest(game, notices, restAcross, endsAfter, isAcrossFunction, language);
            return;
        }

        game.WaitForView("TipTeamLvUp");
        var button = Game.PointOf(game.Find("TipTeamLvUp/btnOk"));
        var picture = $"level-after-carried-taps-{language}-{slowestPause * 100:0}";

        // A row without pauses is the player who stopped tapping and looks at the notice as it comes.
        if (slowestPause == 0)
        {
            game.WaitFor(() => IsLevelAtRest, 10, "the level at rest").Wait(Glance);
            AssertTapCloses(game, button, OwedNoticeKind.LevelUp);
            game.WaitFor(() => IsFunctionAtRest, 10, "the function at rest").Wait(Glance);
            AssertTapCloses(game, button, OwedNoticeKind.FunctionsOpened);
        }
        else
        {
            KeepTapping(game, button, seconds: 3, slowestPause);
            game.Picture(picture);
            Assert.True(IsLevelAtRest, "A tap of the run that began before the level came to rest closed its notice.");
            Assert.Equal(15, game.OnServer(player => player.User.OldLv));

            game.Wait(Look);
            AssertTapCloses(game, button, OwedNoticeKind.LevelUp);
            KeepTapping(game, button, seconds: 3, slowestPause);
            Assert.True(IsFunctionAtRest, "A tap of the run that closed the level closed the function after it.");
            game.Wait(Look);
            AssertTapCloses(game, button, OwedNoticeKind.FunctionsOpened);
        }

        AssertBothRead(game, notices, picture);
    }

    /// <summary>
    /// The level's notice, and the function's after it, stand through taps that a hand makes at a fight's pace after a rest of
    /// <paramref name="rest"/> seconds that ends <paramref name="endsAfter"/> seconds after the one or the other came to rest,
    /// across that moment or after it, and close by a tap after a look.
    /// </summary>
    static void TapsOnAcrossRest(
        Game game, NoticeWatch notices, float rest, float endsAfter, bool isAcrossFunction, string language)
    {
        var notice = isAcrossFunction ? "function" : "level";
        var picture = $"level-after-a-rest-about-{notice}-{language}-{rest * 100:0}-{endsAfter * 100:0}";
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: true }, 10, "the level's first frame");
        var button = new Vector2(360, 245);
        var hand = new HammeringHand(game, button);
        if (!isAcrossFunction)
        {
            hand.Rests(Time.UnscaledNow + LevelComesToRest, () => IsLevelAtRest, rest, endsAfter);
            game.Picture($"{picture}-level");
            Assert.True(IsLevelAtRest, ClosedAfterRest("level", rest, endsAfter));
            Assert.Equal(15, game.OnServer(player => player.User.OldLv));
            game.Wait(Look);
            AssertTapCloses(game, button, OwedNoticeKind.LevelUp);
            game.WaitFor(() => IsFunctionAtRest, 10, "the function at rest").Wait(Glance);
            AssertTapCloses(game, button, OwedNoticeKind.FunctionsOpened);
        }
        else
        {
            // The other hand's back key closes the level a second after it came to rest, as this one taps on.
            hand.TapsUntil(() => IsLevelAtRest);
            var levelAtRest = Time.UnscaledNow;
            hand.TapsUntil(() => Time.UnscaledNow >= levelAtRest + 1);
            game.PressKey(Key.Escape);
            hand.Rests(Time.UnscaledNow + FunctionComesToRest, () => IsFunctionAtRest, rest, endsAfter);
            game.Picture($"{picture}-function");
            Assert.True(IsFunctionAtRest, ClosedAfterRest("function", rest, endsAfter));
            game.Wait(Look);
            AssertTapCloses(game, button, OwedNoticeKind.FunctionsOpened);
        }

        AssertBothRead(game, notices, picture);
    }

    static string ClosedAfterRest(string notice, float rest, float endsAfter) =>
        $"A tap {endsAfter:0.00} s after the {notice} came to rest, after a rest of {rest:0.00} s, closed its notice.";

    static void AssertBothRead(Game game, NoticeWatch notices, string picture)
    {
        notices.ReadAll(picture);
        Assert.Equal(
            [OwedNoticeJourneys.Level(15, 16), $"function {Db.Require<Base_openFunc>(OwedNoticeJourneys.Forge).name2}"],
            notices.Seen.Take(2));
        Assert.Equal(16, game.OnServer(player => player.User.OldLv));
    }

    /// <summary>
    /// A player who taps what brings a notice up, a mission's Complete, a talk's last line, and then reads it, closes it with
    /// his first tap on its button once it stands still, however short or long he read and wherever on the button he taps:
    /// his hand has rested since the notice came up, which a hand that taps on through its coming has not. That tap was
    /// refused where it came less than a second and a half after the one that brought the notice up, and so was every tap
    /// after it, a second apart, as a player does at a button that seems dead. A title, which stands still a moment after it
    /// comes, is read a little longer in these rows: a tap less than 0.8 s after the one that brought it up is of that run of
    /// taps. The rows give the notice, how long after it came to rest he taps, and where on its button, as fractions of its
    /// width and height.
    /// </summary>
    [Journey]
    [InlineData(null, "en", OwedNoticeKind.LevelUp, 0.3f, 0.5f, 0.5f), InlineData(null, "zh-CN", OwedNoticeKind.LevelUp, 1f, 0.03f, 0.05f)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", OwedNoticeKind.LevelUp, 2f, 0.97f, 0.95f)]
    [InlineData(null, "zh-TW", OwedNoticeKind.LevelUp, 10f, 0.9f, 0.1f)]
    [InlineData(null, "zh-CN", OwedNoticeKind.FunctionsOpened, 0.3f, 0.1f, 0.9f), InlineData(GameOptions.SecondEdition, "en", OwedNoticeKind.FunctionsOpened, 1f, 0.5f, 0.2f)]
    [InlineData(null, "en", OwedNoticeKind.Title, 0.6f, 0.5f, 0.5f), InlineData(GameOptions.SecondEdition, "zh-TW", OwedNoticeKind.Title, 1f, 0.05f, 0.9f)]
    [InlineData(null, "zh-CN", OwedNoticeKind.Title, 2f, 0.95f, 0.1f)]
    public void A_player_who_reads_a_notice_closes_it_with_his_first_tap(
        string? edition, string language, OwedNoticeKind notice, float read, float across, float up)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(2);
        var (view, button) = notice switch
        {
            OwedNoticeKind.LevelUp => ("TipTeamLvUp", "TipTeamLvUp/btnOk"),
            OwedNoticeKind.FunctionsOpened => ("TipOpenFunc", "TipOpenFunc/Dimmer"),
            _ => ("TipTitle", "TipTitle/btnOk"),
        };
        float? restedAt = null;
        void Note() => restedAt ??= IsAtRest(notice) ? Time.UnscaledNow : null;
        game.FramePlayed += Note;

        // The tap that brings the notice up lifts as it is asked for.
        if (notice == OwedNoticeKind.LevelUp)
            game.Change(player => player.User.Lv = 16);
        game.TapAt(new Vector2(100, 300));
        switch (notice)
        {
            case OwedNoticeKind.LevelUp:
                Assert.True(Tip_TeamLvUp.CheckOldLvUp());
                break;
            case OwedNoticeKind.FunctionsOpened:
                DataPort.tip.ViewOpenFunc([.. OpenFunc.baseList.Where(row => row.tip == 1).Take(2)]);
                break;
            default:
                game.Change(player => player.User.Vip = 7);
                break;
        }

        // The functions' notice shows two, one after the other: the tap that reads the first brings up the second.
        game.WaitForView(view);
        for (var part = notice == OwedNoticeKind.FunctionsOpened ? 2 : 1; part > 0; part--)
        {
            game.WaitFor(() => restedAt is not null, 10, $"the notice of {notice} at rest");
            game.Wait(read - (Time.UnscaledNow - restedAt!.Value));
            var rect = game.Find(button).Require<Box>().ScreenRect;
            game.TapAt(new Vector2(rect.X + (across * rect.Width), rect.Y + (up * rect.Height))).Step(1);
            restedAt = null;
            Assert.True(
                OwedNotices.IsShowing(notice) == part > 1 && (part == 1 || !IsAtRest(notice)),
                $"A tap {read:0.0} s after the notice of {notice} came to rest, the hand still since it came up, left it standing.");
        }

        game.FramePlayed -= Note;
        game.WaitFor(() => !UIViewManager.IsOpen(view), 2, $"{view} to go");
    }

    static bool IsAtRest(OwedNoticeKind notice) => notice switch
    {
        OwedNoticeKind.LevelUp => IsLevelAtRest,
        OwedNoticeKind.FunctionsOpened => IsFunctionAtRest,
        _ => UIViewManager.FindPanel("TipTitle") is { viewState: ViewState.Show, isMoving: false } && UIViewManager.IsOpen("TipTitle"),
    };

    /// <summary>
    /// The back key pressed as a notice comes in is kept until the notice stands at rest and closes it then, though a tap of a
    /// run begun before lifts in that very frame: the tap is no answer of the player's, the key is. The key was refused with
    /// the tap there, and the notice stood on with the press lost. The level's notice, and the last of three functions that
    /// the functions' notice presents one by one.
    /// </summary>
    [Journey]
    [InlineData(null, "en", OwedNoticeKind.FunctionsOpened), InlineData(GameOptions.SecondEdition, "zh-TW", OwedNoticeKind.FunctionsOpened)]
    [InlineData(null, "zh-CN", OwedNoticeKind.LevelUp)]
    public void The_key_kept_as_a_notice_comes_in_closes_it_at_rest_though_a_tap_lifts_then(
        string? edition, string language, OwedNoticeKind notice)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(2);
        var tapAt = new Vector2(360, 200);
        Func<bool> isInMotion, isAtRest;
        int entrance;
        if (notice == OwedNoticeKind.LevelUp)
        {
            (isInMotion, isAtRest) = (() => Tip_TeamLvUp.instance is { IsInMotion: true }, () => IsLevelAtRest);
            game.Change(player => player.User.Lv = 16);
            Assert.True(Tip_TeamLvUp.CheckOldLvUp());
            StepUntil(game, isInMotion, "the level coming in");
            entrance = StepUntil(game, isAtRest, "the level at rest");
            game.Wait(Look).Back().WaitFor(() => IsFunctionAtRest, 10, "the function at rest").Wait(Look).Back().Wait(8);
            game.Change(player => player.User.Lv = 17);
            Assert.True(Tip_TeamLvUp.CheckOldLvUp());
            StepUntil(game, isInMotion, "the next level coming in");
        }
        else
        {
            (isInMotion, isAtRest) = (() => TipOpenFunc.instance is { IsInMotion: true }, () => IsFunctionAtRest);
            DataPort.tip.ViewOpenFunc([.. OpenFunc.baseList.Where(row => row.tip == 1).Take(3)]);
            game.WaitFor(isAtRest, 10, "the first function at rest").Wait(Look).TapAt(tapAt);
            entrance = StepUntil(game, isAtRest, "the second function at rest") + 1;
            game.Wait(Look).TapAt(tapAt);
        }

        // The frame in which the notice now coming in comes to rest is as far from its coming as it was the time before.
        Assert.True(isInMotion(), $"The notice of {notice} did not come in again.");
        var restFrame = Time.FrameCount - (notice == OwedNoticeKind.LevelUp ? 0 : 1) + entrance;
        game.Step(3).PressKey(Key.Escape).Press(tapAt);
        game.Step(restFrame - 1 - Time.FrameCount);
        Assert.True(isInMotion(), $"The notice of {notice} came to rest before the tap lifted.");
        game.Release(tapAt).Step(4).Picture($"key-kept-as-{notice}-comes-in-{language}");

        Assert.False(OwedNotices.IsShowing(notice), $"The back key kept as the notice of {notice} came in left it standing at rest.");
        var view = notice == OwedNoticeKind.LevelUp ? "TipTeamLvUp" : "TipOpenFunc";
        game.WaitFor(() => !UIViewManager.IsOpen(view), 2, $"{view} to go");
    }

    /// <summary>
    /// The back key closes a notice at rest in a frame in which a tap of a run begun before the notice came to rest lifts
    /// too: the tap is refused, the key's own press of the notice's button is not, where the tap's lifting made the key's
    /// press count as the tap's and the key went unheard.
    /// </summary>
    [Journey, InlineData(null, "en", OwedNoticeKind.FunctionsOpened), InlineData(GameOptions.SecondEdition, "zh-TW", OwedNoticeKind.LevelUp)]
    public void The_key_closes_a_notice_at_rest_though_a_tap_of_an_earlier_run_lifts_with_it(
        string? edition, string language, OwedNoticeKind notice)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(2);
        var tapAt = new Vector2(360, 200);
        if (notice == OwedNoticeKind.LevelUp)
        {
            game.Change(player => player.User.Lv = 16);
            Assert.True(Tip_TeamLvUp.CheckOldLvUp());
            game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: true }, 10, "the level coming in");
        }
        else
        {
            DataPort.tip.ViewOpenFunc([.. OpenFunc.baseList.Where(row => row.tip == 1).Take(1)]);
            game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: true }, 10, "the function coming in");
        }

        KeepTapping(game, tapAt, seconds: 2.5f, slowestPause: 0.2f);
        Assert.True(notice == OwedNoticeKind.LevelUp ? IsLevelAtRest : IsFunctionAtRest, $"A tap of the run closed the notice of {notice}.");
        game.Press(tapAt);
        Input.Feed.KeyDown(Key.Escape);
        game.Release(tapAt);
        Input.Feed.KeyUp(Key.Escape);
        game.Step(2).Picture($"key-with-a-tap-at-rest-{notice}-{language}");

        Assert.False(OwedNotices.IsShowing(notice), $"The back key with a tap lifting left the notice of {notice} standing at rest.");
    }

    /// <summary>Steps a frame at a time until <paramref name="holds"/>; how many frames that took.</summary>
    static int StepUntil(Game game, Func<bool> holds, string what)
    {
        for (var frames = 0; frames < 10 * Time.DefaultFrameRate; frames++)
        {
            if (holds())
                return frames;

            game.Step();
        }

        throw new Xunit.Sdk.XunitException($"No {what} within 10 seconds.");
    }

    /// <summary>
    /// The rise in power that a level brings comes after its notice and the function that it opens, counted from the power
    /// before the level, whatever closed them: a tap, the back key, the back key with a talk opening as the last goes, or the
    /// next run's town, where the level's notice stood over a fight's result as the game was killed and neither it nor its
    /// rise came again. In Simplified Chinese in the first edition and Traditional in the second.
    /// </summary>
    [Journey]
    [InlineData(null, "zh-CN", "tap"), InlineData(null, "zh-CN", "back key"), InlineData(null, "zh-CN", "talk after")]
    [InlineData(null, "zh-CN", "killed"), InlineData(GameOptions.SecondEdition, "zh-TW", "tap")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "back key"), InlineData(GameOptions.SecondEdition, "zh-TW", "talk after")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "killed")]
    public void A_level_s_rise_follows_its_notice_however_it_is_closed(string? edition, string language, string way)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        game.WaitFor(() => MainController.instance is not null, 60, "the town").Wait(2);
        game.Change(player => (player.User.Lv, player.User.OldLv, player.User.Exp) = (15, 15, Db.Require<Base_exp>(16).exp - 10))
            .Wait(12);
        var (before, picture) = (User_pet.UserFightPower, $"level-rise-{language}-{way.Replace(' ', '-')}");
        if (way == "killed")
        {
            // The server has heard the power before the level, as the game tells it every two minutes.
            game.OnServer(player => player.User.Fight = before);
            game.EnterStage(SecondStage).Defeat(() => GameInfo.OpponentStageObjects);
            game.WaitFor(() => IsLevelAtRest, 40, "the level over the result").Wait(2).Picture($"{picture}-as-killed");
            game.Kill(again =>
            {
                again.WaitFor(() => MainController.instance is not null, 60, "the town");
                var notices = new NoticeWatch(again);
                again.WaitFor(() => IsLevelAtRest, 20, "the level in town");
                notices.ReadAll(picture);
                AssertRiseFollows(notices, before);
            });
            return;
        }

        var notices = new NoticeWatch(game);
        var npc = Db.All<Base_npc>().First(npc => npc.talkInfo is not ("" or "none"));
        game.Change(player => player.User.Lv = 16);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp(way == "talk after" ? () => MainController.OpenUI("NpcTalkV2", data: npc) : null));
        game.WaitFor(() => IsLevelAtRest, 10, "the level at rest").Wait(1);
        if (way == "tap")
            game.Tap("TipTeamLvUp/btnOk");
        else
            game.Back();

        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);
        if (way == "tap")
            game.TapAt(new(360, 200));
        else
            game.Back();

        notices.ReadAll(picture);
        AssertRiseFollows(notices, before);
        Assert.Equal(way == "talk after", NpcTalkV2.isOpenIng);
    }

    /// <summary>The level came, then its function, then the rise from the power before the level, and that once.</summary>
    static void AssertRiseFollows(NoticeWatch notices, int before)
    {
        var rise = User_pet.UserFightPower - before;
        Assert.True(rise > 0, $"The level raised the power by {rise}.");
        Assert.Equal(
            [
                OwedNoticeJourneys.Level(15, 16),
                $"function {Db.Require<Base_openFunc>(OwedNoticeJourneys.Forge).name2}",
                $"power {Func.Obj2StringNumber(before)} + {Func.Obj2StringNumber(rise)}",
            ],
            notices.Seen);
    }

    /// <summary>A health of nothing before the rise, where the run that saw the role at its old level has gone.</summary>
    static readonly Regex NoHealth = new(@"[:：]\s*0$");

    static bool IsLevelAtRest => Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng;

    static bool IsFunctionAtRest =>
        TipOpenFunc.instance is { IsInMotion: false, currVo: not null } && UIViewManager.IsOpen("TipOpenFunc");

    /// <summary>Seconds that a player who has stopped tapping takes to see a notice that comes to rest and tap it.</summary>
    const float Glance = 0.3f;

    /// <summary>Seconds that a player who was tapping on looks at a notice before tapping it, the hand at rest.</summary>
    const float Look = 1.5f;

    /// <summary>
    /// Seconds until a notice comes to rest: the level's from its first frame, its own second before it may be closed; the
    /// function's from the back key's close of the level, as the level goes and the function's cell flies in.
    /// </summary>
    const float LevelComesToRest = 1, FunctionComesToRest = 0.9f;

    /// <summary>One tap closes the notice on screen at once.</summary>
    static void AssertTapCloses(Game game, Vector2 point, OwedNoticeKind notice)
    {
        game.TapAt(point);
        Assert.False(OwedNotices.IsShowing(notice), $"A tap after a look left the notice of {notice} standing.");
    }

    /// <summary>
    /// Taps about a place, as a player does who taps a fight, each a little off the last: mostly quick, five or six times a
    /// second, and every third time after the slowest pause of that hand.
    /// </summary>
    static void KeepTapping(Game game, Vector2 point, float seconds, float slowestPause)
    {
        Vector2[] offsets = [new(0, 0), new(90, 0), new(-90, 0)];
        float[] pauses = [0.15f, 0.2f, slowestPause];
        for (var (tap, tapped) = (0, 0f); tapped < seconds; tap++)
        {
            game.TapAt(point + offsets[tap % offsets.Length]).Wait(pauses[tap % pauses.Length]);
            tapped += pauses[tap % pauses.Length];
        }
    }
}
