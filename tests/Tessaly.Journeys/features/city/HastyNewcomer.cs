using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// A newcomer who plays as players play: taps on through a fight's end where the fight's taps go, taps the result's awards
/// to see what they are, follows the gentle guides' hands, reads each notice for a moment and closes it, by a tap one time
/// and by the back key the next. It keeps what it was shown, in its order, in <see cref="Shown"/>.
/// </summary>
sealed class HastyNewcomer
{
    /// <summary>Where the fight's taps go, the middle of its lower part.</summary>
    static readonly Vector2 AttackArea = new(360, 250);

    /// <summary>
    /// How a hand taps on: the frames between two taps, some quick and some slower than a series of taps holds together,
    /// and how far each lands from the last, as no finger taps twice on one spot.
    /// </summary>
    static readonly (int Frames, Vector2 Off)[] Hammering =
        [(5, new(0, 0)), (8, new(40, -20)), (14, new(-30, 30)), (6, new(60, 10)), (16, new(-70, -30)), (9, new(20, 40))];

    /// <summary>Seconds that taps go on after the last enemy falls, and after the result has come.</summary>
    const float TapsAfterTheEnd = 10, TapsOverTheResult = 4, TapsOverANotice = 3;

    const float ReadingTime = 1.5f;

    /// <summary>Seconds from a rise's coming until its count ends, for the smallest rises, which count quickest.</summary>
    const float RiseStillCounting = 1.8f;

    const string LeaveTheGame = "TipExitGame/btnCancel";

    /// <summary>The second edition's talk may ask the player's name, which the player takes as the game suggests it.</summary>
    const string NameAsked = "MissionResetName/btnSure";

    const int FightAnywayText = 46020, ToTownText = 44036;

    static readonly string[] ItemTips = ["TipItem", "TipEquip", "TipPet", "TipEquipPet", "TipDress", "TipRide"];

    readonly Game game;
    readonly FirstHourLog log;
    readonly NoticeWatch watch;
    int rises, taps;
    FRBase? result;

    /// <summary>A fight has been under way since the player last tapped through the end of one.</summary>
    bool hasFought;

    /// <summary>What the last tap carried on from the fight landed on.</summary>
    string? landedOn;

    /// <summary>The last rise seen come up, when, and the last one pictured.</summary>
    (TipPowerUpV2? Rise, float At) riseSeen;
    TipPowerUpV2? risePictured;

    public HastyNewcomer(Game game, FirstHourLog log)
    {
        (this.game, this.log) = (game, log);
        watch = new NoticeWatch(game);
        game.FramePlayed += Note;
    }

    /// <summary>A notice stands at rest now, read, and the player is about to close it.</summary>
    public bool HasANoticeAtRest => NoticeAtRest() is not null;

    /// <summary>What the player does before the tutorial's next step; true when it did something.</summary>
    public bool Reads()
    {
        PictureTheRise();
        if (hasFought && GameInfo.isFightEnd)
        {
            TapThroughTheEnd();
            return true;
        }

        if (Scenes.Find<FRBase>() is { } shown && shown != result)
        {
            result = shown;
            LookAtTheAwards(shown);
            return true;
        }

        if (NoticeAtRest() is { } notice)
        {
            game.Wait(ReadingTime);
            if (log.KillsOnNotice)
                return true;

            Close(notice);
            return true;
        }

        if (IsANoticeUp)
        {
            game.Wait(0.2f);
            return true;
        }

        return FollowTheGuide();
    }

    /// <summary>
    /// Pictures each rise once it has stood a second, in its place with its figures about to count, over whatever it came up
    /// on: the town after a talk's Complete, a fight's result. One that the player's doings let pass that moment by, before
    /// it fades, goes unpictured; the player goes on as before.
    /// </summary>
    void PictureTheRise()
    {
        if (riseSeen.Rise is not { } rise || rise != TipPowerUpV2.instance || rise == risePictured)
            return;

        var since = Time.UnscaledNow - riseSeen.At;
        if (since is < 1 or > RiseStillCounting)
            return;

        risePictured = rise;
        game.Picture($"{log.Album}-{log.Shown.Count:00}-rise-at-level-{DataPort.user.data.lv}");
    }

    /// <summary>Reads and closes what is left, and hears out the talks, taking up what they offer.</summary>
    public void ReadsTheRest()
    {
        for (var (quiet, round) = (0, 0); quiet < 12 && round < 400; round++)
        {
            game.Wait(0.5f);
            var isBusy = IsANoticeUp || TipPowerUpV2.instance is not null || NpcTalkV2.isOpenIng || game.Sees(NameAsked);
            if (Reads())
                isBusy = true;
            else if (game.Sees(NameAsked))
                game.Tap(NameAsked).WaitUntilGone(NameAsked);
            else if (NpcTalkV2.isOpenIng)
                (game.Sees("NpcTalkV2/btn_Go") ? game.Tap("NpcTalkV2/btn_Go") : game.TapAt(new(360, 640))).Wait(0.3f);
            quiet = isBusy ? 0 : quiet + 1;
        }
    }

    /// <summary>
    /// Fights a stage of the main way from its ready panel on Auto, tapping along as the heroes fight, and goes back to town
    /// once the result has been read.
    /// </summary>
    public void Fights(int cid)
    {
        log.Note($"sets out for stage {cid} at level {DataPort.user.data.lv}");
        game.OpenInCity("CopySelect", new Vo_CopySelect(cid)).WaitForView("ReadyFight").Wait(0.5f);
        ReadsTheRest();
        game.Tap("btnGoFight_Goto").Wait(1);
        if (game.SeesText(Language.Get(FightAnywayText)))
            game.TapText(Language.Get(FightAnywayText));
        game.WaitForStart();
        if (!GameInfo.isAuto)
            InGameManager.I.fightEntrance.OnClickAuto();
        for (var frames = 0; !GameInfo.isFightEnd; frames += 8)
        {
            Assert.True(frames < 240 * 30, $"Stage {cid} did not end.");
            game.TapAt(AttackArea).Step(7);
            taps++;
        }

        TapThroughTheEnd();

        var toTown = Language.Get(ToTownText);
        for (var (quiet, round) = (0, 0); quiet < 3 && round < 120; round++)
        {
            quiet = Reads() || IsANoticeUp || !game.SeesText(toTown) ? 0 : quiet + 1;
            game.Wait(0.5f);
        }

        log.Note($"{(GameInfo.isWin ? "wins" : "loses")} stage {cid} and goes to town");
        game.TapText(toTown).WaitFor(() => MainController.instance is not null && !GameInfo.isLoadFight, 60, "the town");
        ReadsTheRest();
    }

    /// <summary>The notice standing at rest on screen, as the player would name it.</summary>
    string? NoticeAtRest()
    {
        if (Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng && IsUp("TipTeamLvUp")
            && game.Sees("TipTeamLvUp/NewLevel"))
            return $"level {game.TextOf("TipTeamLvUp/OldLevel")} → {game.TextOf("TipTeamLvUp/NewLevel")}";
        if (TipOpenFunc.instance is { IsInMotion: false, currVo: { } function } && IsUp("TipOpenFunc")
            && Query.All("TipOpenFunc/Cells").Any(cells => cells.Children.Any(cell => cell.IsActive)))
            return $"function {function.name2}";
        if (IsUp("TipTitle") && game.Sees("TipTitle/btnOk") && game.Sees("TipTitle/Name"))
            return $"title {game.TextOf("TipTitle/Name")}";
        return null;
    }

    static bool IsANoticeUp => Tip_TeamLvUp.isOpenIng || IsUp("TipOpenFunc") || IsUp("TipTitle");

    static bool IsUp(string view) => UIViewManager.FindPanel(view) is { viewState: ViewState.Show, Object.IsActive: true };

    /// <summary>
    /// Closes the notice, by a tap one time and by the back key the next; where the key asks whether to leave the game, as it
    /// does in the tutorial, the player stays and closes the notice by a tap. It counts as read once it has gone.
    /// </summary>
    void Close(string notice)
    {
        var byKey = log.Closes++ % 2 == 1;
        game.Picture($"{log.Album}-{log.Shown.Count:00}-{notice.Split(' ')[0]}");
        log.Note($"reads {notice} and closes it by {(byKey ? "the back key" : "a tap")}");
        if (byKey)
        {
            game.PressKey(Key.Escape).Wait(0.5f);
            if (!game.Sees(LeaveTheGame))
            {
                Closed(notice);
                return;
            }

            log.Note("is asked whether to leave the game, and stays");
            game.Tap(LeaveTheGame).WaitUntilGone(LeaveTheGame).Wait(0.5f);
        }

        if (notice.StartsWith("level ", StringComparison.Ordinal))
            game.Tap("TipTeamLvUp/btnOk");
        else if (notice.StartsWith("function ", StringComparison.Ordinal))
            game.TapAt(new(360, 200));
        else
            game.Tap("TipTitle/btnOk");
        game.Wait(0.5f);
        Closed(notice);
    }

    void Closed(string notice)
    {
        if (NoticeAtRest() == notice)
            log.Note($"{notice} still stands after its close");
        else
            log.Shown.Add(notice);
    }

    /// <summary>
    /// Taps on where the fight's taps went, as a player does who has not yet seen that the last enemy fell, until the result
    /// has stood a moment; the clock runs on meanwhile, as in a window, while the result is on its way.
    /// </summary>
    void TapThroughTheEnd()
    {
        hasFought = false;
        log.Note("taps on through the fight's end");
        NetChannel.HoldsClock = false;
        var (frames, overResult, overNotice) = (0, 0, 0);
        while (frames < TapsAfterTheEnd * 30 && overResult < TapsOverTheResult * 30 && overNotice < TapsOverANotice * 30)
        {
            var (pause, off) = Hammering[taps++ % Hammering.Length];
            game.TapAt(AttackArea + off).StepAsAWindow(pause - 1);
            frames += pause;
            overResult += Scenes.Find<FRBase>() is null ? 0 : pause;
            overNotice += IsANoticeUp || overNotice > 0 ? pause : 0;
            var hit = $"{NoticeAtRest() ?? (IsANoticeUp ? "a notice in motion" : "nothing")}, at "
                + Pointers.HitAll(AttackArea + off).FirstOrDefault()?.Name;
            if (hit != landedOn)
                log.Note($"taps on {hit}, {frames / 30f:0.0} s after the end");
            landedOn = hit;
        }

        NetChannel.HoldsClock = true;
        log.Note($"stops tapping {frames / 30f:0.0} s after the end, {overResult / 30f:0.0} s into the result, "
            + $"{overNotice / 30f:0.0} s into a notice");
    }

    /// <summary>Taps each award of the result to see what it is, and puts its tip away again.</summary>
    void LookAtTheAwards(FRBase shown)
    {
        var cells = shown.Object.GetAllInChildren<CommonCell>().Where(cell => cell.Object.IsActive).ToList();
        log.Note($"looks at the result's {cells.Count} awards");
        foreach (var cell in cells)
        {
            if (!cell.IsAlive() || Game.ObstacleTo(cell.Object) is not null)
                continue;

            game.TapAt(Game.PointOf(cell.Object)).Wait(1);
            if (ItemTips.FirstOrDefault(IsUp) is not { } tip)
                continue;

            log.Note($"reads what {cell.Object.Name} is and puts it away by the back key");
            game.PressKey(Key.Escape).Wait(0.5f);
            if (game.Sees(LeaveTheGame))
            {
                log.Note("is asked whether to leave the game, stays, and closes the award's tip by a tap");
                game.Tap(LeaveTheGame).WaitUntilGone(LeaveTheGame).Wait(0.3f).Tap($"{tip}/Dialog/btnClose");
            }

            game.WaitUntilGone(tip).Wait(0.3f);
        }
    }

    /// <summary>Taps what a gentle guide's hand points at, or its button that leads on.</summary>
    bool FollowTheGuide()
    {
        if (Teach.instances is { Hole: not null } || (TeachStepManage.IsTeach() && Teach.instances is { BlocksTouches: true }))
            return false;

        if (game.Sees("WeakTip/btnNext"))
        {
            log.Note("taps the guide's button that leads on");
            game.Tap("WeakTip/btnNext").Wait(0.5f);
            return true;
        }

        if (Query.All("FingCircle").FirstOrDefault(hand => hand.IsActive && hand.Parent is not null
                && Game.ObstacleTo(hand.Parent) is null) is not { Parent: { } target })
            return false;

        log.Note($"follows the guide's hand to {target.Name}");
        game.TapAt(Game.PointOf(target)).Wait(0.5f);
        return true;
    }

    /// <summary>Keeps the rises that the watch saw, and traces each change of the level that the game holds for told.</summary>
    void Note()
    {
        if (TipPowerUpV2.instance is { Object.IsActive: true } risen && risen != riseSeen.Rise)
            riseSeen = (risen, Time.UnscaledNow);

        hasFought |= FightEntrance.MainPlayer.IsAlive() && GameInfo.isStartFight && !GameInfo.isFightEnd;
        foreach (var rise in watch.Seen.Where(seen => seen.StartsWith("power ", StringComparison.Ordinal)).Skip(rises).ToList())
        {
            rises++;
            log.Shown.Add(rise);
            log.Note($"sees the rise {rise}");
        }

        var guidance = string.Join(", ", new[] { TutorialStep, GuideStep }.Where(step => step is not null));
        if (guidance != log.Guidance)
        {
            log.Guidance = guidance;
            log.Note($"now {guidance}; on screen: {Describe()}");
        }

        if (DataPort.user.GetUser() is not { } user || (user.lv, user.oldLv) == log.Levels)
            return;

        log.Levels = (user.lv, user.oldLv);
        log.Note($"level {user.lv}, told {user.oldLv}; on screen: {Describe()}");
    }

    string Describe() => string.Join(", ", new[]
    {
        Scenes.Find<FRBase>() is null ? null : "the result",
        MainController.instance is null ? null : "the town",
        Tip_TeamLvUp.isOpenIng ? $"the level's tip{(Tip_TeamLvUp.instance?.IsInMotion == true ? " in motion" : "")}" : null,
        TipOpenFunc.instance is null ? null : "the functions' tip",
        NpcTalkV2.isOpenIng ? "a talk" : null,
        TutorialStep,
        GuideStep,
    }.Where(part => part is not null));

    static string? TutorialStep => TeachStepManage.IsTeach()
        ? $"tutorial step {DataPort.user.data.teachID}-{Teach.instances?.currentStep} ({Teach.instances?.step?.name})"
        : null;

    static string? GuideStep =>
        WeakTip.instances is { stepGet: { } step } guide ? $"guide step {guide.CurrStep} ({step.name})" : null;
}

/// <summary>What the first hour showed and what happened in it, carried over a killed run into the next.</summary>
sealed class FirstHourLog(string album)
{
    public string Album { get; } = album;

    /// <summary>Each level and function that the player read and closed, and each rise, in their order.</summary>
    public List<string> Shown { get; } = [];

    public List<string> Story { get; } = [];

    public int Closes { get; set; }

    /// <summary>The player ends the game at the next notice that stands at rest.</summary>
    public bool KillsOnNotice { get; set; } = true;

    public (int Level, int Told) Levels { get; set; }

    public string Guidance { get; set; } = "";

    public void Note(string line) => Story.Add(line);
}
