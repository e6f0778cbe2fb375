using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;

namespace Tessaly.Journeys;

/// <summary>Where a rise in power stands over the town.</summary>
public sealed class PowerRisePlaceJourneys
{
    /// <summary>
    /// A rise that waited behind the tip of the functions that a level opened comes up as that tip goes, over the town, and
    /// stands across its middle clear of the town's buttons, as a rise over the town at rest does; it took the place it keeps
    /// over a view, there over the buttons at the side and the next function's banner, in English and in Traditional Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_after_the_functions_tip_stands_clear_of_the_town_s_buttons(string? edition, string language)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(3);
        OwedNoticeJourneys.ReachLevelSixteen(game);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 10, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);
        game.ChangeHero(OwedNoticeJourneys.HeroBesideTheLead(), risen => risen.Lv += 3);
        game.Wait(1).TapAt(new(360, 200));

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip && game.Sees("Banner/Power"))
                covered.UnionWith(TownButtonsUnder(tip.Object.Box.ScreenRect));
        };
        game.WaitFor(() => TipPowerUpV2.instance is not null, 10, "the rise").Wait(1.5f).Picture($"rise-after-functions-{language}");

        Assert.Empty(covered);
    }

    /// <summary>
    /// A rise that came up over a view follows the view's going: as the player closes the heroes' page under it, it moves to
    /// the town's middle, where it covers none of the town's buttons, and does not stay on the page's head over the side
    /// buttons and the banners.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_moves_off_the_town_s_buttons_when_the_view_under_it_closes(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1);
        RaiseThePower(game).Wait(0.6f)
            .Picture($"rise-over-view-{language}");

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip && game.Sees("Banner/Power") && !UIViewManager.IsOpen("Hero"))
                covered.UnionWith(TownButtonsUnder(tip.Object.Box.ScreenRect));
        };
        game.Back().WaitFor(() => !UIViewManager.IsOpen("Hero"), 5, "the heroes' page to close").Wait(0.2f);
        Assert.True(TipPowerUpV2.instance is { Object.IsActive: true }, "The rise had gone before the page closed.");
        game.Picture($"rise-after-view-closed-{language}");

        Assert.Empty(covered);
    }

    /// <summary>
    /// A rise over the heroes' page keeps clear of the names that its round buttons, Bag and Mastery, write below themselves,
    /// as it keeps clear of the buttons: it stood just off the buttons' rounds, across the foot of their names.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_over_a_page_leaves_the_names_of_its_buttons_whole(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1);
        RaiseThePower(game).Wait(0.6f).Picture($"rise-over-heroes-{language}");

        var rise = TipPowerUpV2.instance!.Object.Box.ScreenRect;
        var cut = UIViewManager.FindPanel("Hero")!.Object.GetAllInChildren<Button>()
            .Where(button => button.IsLive && !button.Box.ScreenRect.Overlaps(rise))
            .SelectMany(button => button.Object.GetAllInChildren<Text>())
            .Where(name => name.IsLive && name.Value.Length > 0 && name.InkScreenRect.Overlaps(rise))
            .Select(name => $"{name.Value}, whose foot is at {name.InkScreenRect.Bottom:0}");
        Assert.True(!cut.Any(), $"The rise, whose top is at {rise.Top:0}, lies across the names {string.Join("; ", cut)}.");
    }

    /// <summary>
    /// A rise that comes up over a talk, as the rise of a level that a mission's Complete brought does once the level's notice
    /// is closed and the next talk has opened, keeps clear of the town's buttons that show through the talk: it took the
    /// talk's tap to go on, laid over the whole town and painting nothing, for what hid them, and stood across them.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void A_rise_over_a_talk_keeps_clear_of_the_town_s_buttons_that_show_through_it(string language)
    {
        using var game = MissionJourneys.InTownAt(mission: 20, language);
        game.Tap("Tab3_Click").WaitForView("NpcTalkV2").Wait(1);
        DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 20);
        game.WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise").Wait(0.6f)
            .Picture($"rise-over-talk-{language}");

        var talk = UIViewManager.FindPanel("NpcTalkV2")!.Object;
        Assert.Empty(TownButtonsUnder(TipPowerUpV2.instance!.Object.Box.ScreenRect).Except(ButtonsUnder(talk, Screen.Area)));
    }

    /// <summary>
    /// A rise that came up over the town follows a view that opens over it while it shows, onto the tips' layer above the view
    /// and up to the view's head, and comes back to the town's middle, clear of its buttons, when that view closes again.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_follows_a_view_that_opens_and_closes_under_it(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        RaiseThePower(game).Wait(0.2f).Picture($"rise-over-town-{language}");
        var tip = TipPowerUpV2.instance!;
        var inTown = tip.Object.Box.At;
        Assert.Equal(Vector2.Zero, inTown);

        MainController.OpenUI("Hero");
        game.WaitFor(() => UIViewManager.FindPanel("Hero") is { viewState: ViewState.Show } && UIViewNoTouch.instances is null, 5,
            "the heroes' page at rest").Step(2).Picture($"rise-after-view-opened-{language}");
        Assert.True(TipPowerUpV2.instance == tip, "The rise had gone before the page opened.");
        Assert.Equal(DataPort.tip.PowerUpLayer, tip.Object.Parent);
        Assert.True(tip.Object.Box.At.Y > 0, $"Over the page the rise stands at {tip.Object.Box.At}, not towards its head.");

        game.Back().WaitFor(() => !UIViewManager.IsOpen("Hero") && UIViewNoTouch.instances is null, 5, "the heroes' page to close")
            .Step(2).Picture($"rise-after-view-closed-again-{language}");
        Assert.True(TipPowerUpV2.instance == tip, "The rise had gone before the page closed.");
        Assert.Empty(TownButtonsUnder(tip.Object.Box.ScreenRect));
        Assert.Equal(inTown, tip.Object.Box.At);
    }

    /// <summary>
    /// A rise over the quiet town looks for its place when it comes and as views move, and not in every frame between: once it
    /// has come up, the frames in which it counts make hardly more garbage than the town's own.
    /// </summary>
    [Journey]
    public void A_rise_over_the_quiet_town_looks_for_no_place_in_each_frame()
    {
        using var game = VeteranInTown(null, null);
        const int Frames = 20;
        long Garbage()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(Frames);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        }

        var quiet = Garbage();
        RaiseThePower(game).Wait(1);
        var risen = Garbage();
        Assert.True(TipPowerUpV2.instance is { Object.IsActive: true }, "The rise went before its frames were counted.");

        Assert.True(risen - quiet < 2048, $"A frame of the town made {quiet} bytes of garbage, and {risen} with a rise over it.");
    }

    /// <summary>
    /// A rise over the bag stands clear of its cells while the list under it moves with no tap to follow: flicked up past its
    /// end, the list springs back after the finger has left it, and its last row comes back where the rise had found room.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_over_a_list_stays_clear_of_its_cells_as_the_list_springs_back(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        MainController.OpenUI("Bag");
        game.WaitForView("Bag").Wait(1);
        RaiseThePower(game).Wait(0.3f);
        var tip = TipPowerUpV2.instance!;
        var list = game.Find<ScrollView>("Bag/Table");
        Assert.Empty(CellsUnder(list, tip.Object.Box.ScreenRect));

        var middle = list.Box.ScreenRect.Center;
        game.Drag(middle, middle + new Vector2(0, 300), frames: 3).Wait(1.5f).Picture($"rise-over-bag-sprung-back-{language}");
        Assert.True(TipPowerUpV2.instance == tip, "The rise had gone before the list came to rest.");
        Assert.Empty(CellsUnder(list, tip.Object.Box.ScreenRect));
    }

    /// <summary>
    /// The rise that a codex card brings stands clear of the card it comes over, and of the buttons below it: the player is
    /// looking at the card just turned, in each language.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_leaves_the_codex_card_just_turned_in_sight(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        game.Open("ChouCardV2", DrawHeroCardV2.Type_Card).WaitForView("ChouCardV2").WaitFor("CardDraw").Wait(1);
        var before = User_pet.UserFightPower;
        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is not { Object.IsActive: true } tip || !game.Sees("Banner/Power") || !game.Sees("RevealFrame"))
                return;

            var rise = tip.Object.Box.ScreenRect;
            if (game.Find("RevealFrame").Box.ScreenRect.Overlaps(rise))
                covered.Add("the card");
            covered.UnionWith(ButtonsUnder(game.Find("CodexReveal"), rise));
        };

        game.Tap("SparDraws/One");
        for (var draw = 1; User_pet.UserFightPower == before && draw < 20; draw++)
            game.WaitFor("btnRevealBack", 5).Wait(0.3f).Tap("btnRevealAgain");
        game.WaitFor("btnRevealBack", 5).WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 5, "the rise")
            .Wait(1).Picture($"rise-over-codex-card-{language}").Wait(3);

        Assert.True(User_pet.UserFightPower > before, "No card of 20 raised the power.");
        Assert.Empty(covered);
    }

    /// <summary>
    /// A rise over the codex's result of ten stands clear of its ribbon, as of its cells, their names and its buttons: in the
    /// room between the cells and the buttons, in each language.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_over_the_codex_s_ten_leaves_its_title_in_sight(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        game.Open("ChouCardV2", DrawHeroCardV2.Type_Card).WaitForView("ChouCardV2").WaitFor("CardDraw").Wait(1);
        CodexJourneys.TapTopOf(game, "SparDraws/Ten").Wait(0.5f).Tap("SparDraws/Ten").WaitFor("CodexReveal");
        game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionBack"), 30).Wait(0.5f);
        while (!game.Sees("btnTenClose"))
            game.Back().WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionBack"), 30).Wait(0.5f);
        game.WaitFor(() => TipPowerUpV2.instance is null, 10, "the draw's own rise to go").Wait(1);
        RaiseThePower(game).Wait(0.6f).Picture($"rise-over-codex-ten-{language}");

        var rise = TipPowerUpV2.instance!.Object.Box.ScreenRect;
        var result = game.Find("CodexTen");
        List<string> covered = [.. ButtonsUnder(result, rise)];
        if (game.Find("TenTitle").Box.ScreenRect.Overlaps(rise))
            covered.Add("the title");
        covered.AddRange(result.GetAllInChildren<CommonCell>().Concat<Behaviour>(result.GetAllInChildren<Text>())
            .Where(part => part.Object.Box.ScreenRect.Overlaps(rise))
            .Select(part => $"{part.Object.Name} at {part.Object.Box.ScreenRect}"));
        Assert.Empty(covered);
    }

    /// <summary>
    /// A rise that comes with a mission's rewards waits until their rows, drawn over it, have risen and faded, where "You got"
    /// rows lay across its figures; it then shows whole over the town. So does the rise of a level that a mission's Complete
    /// brings, whose rows wait under the level's notice and its function's and rise as the last of them goes, with the rise.
    /// </summary>
    [Journey]
    [InlineData(null, "en", false), InlineData(null, "en", true), InlineData(null, "zh-CN", true)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", true)]
    public void A_rise_stands_clear_of_the_rows_of_rewards_that_come_with_it(string? edition, string language, bool withALevel)
    {
        using var game = withALevel ? OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(2) : VeteranInTown(edition, language);
        var hidden = 0;
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip
                && Query.All("TipUpRow").Exists(row => row.Box.ScreenRect.Width > 1 && row.Box.ScreenRect.Overlaps(tip.Object.Box.ScreenRect)))
                hidden++;
        };
        var picture = $"rise-after-award-rows-{(withALevel ? "with-a-level-" : "")}{language}";
        if (withALevel)
        {
            OwedNoticeJourneys.ReachLevelSixteen(game);
            game.WaitForView("TipTeamLvUp");
            DataPort.tip.ViewAwardList("i_1001:1,gold:3500,spar:120");
            game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 10, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
            game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);
            game.TapAt(new(360, 200)).Wait(0.5f).Picture($"{picture}-rows");
            game.WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise").Wait(1).Picture(picture);
        }
        else
        {
            DataPort.tip.ViewAwardList("i_1001:1,gold:3500,spar:120");
            RaiseThePower(game).Wait(1).Picture(picture);
        }

        Assert.Equal(0, hidden);
        Assert.DoesNotContain(Query.All("TipUpRow"), row => row.Box.ScreenRect.Width > 1);
    }

    /// <summary>
    /// A rise that waits for the rows of rewards comes all the same while one reward after another is claimed, each bringing
    /// its row before the last has gone: it waits for them no longer than a row takes to rise and fade, where it waited for
    /// as long as rows kept coming.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_waits_for_rows_of_rewards_that_keep_coming_no_longer_than_a_row_lives(string? edition, string language)
    {
        using var game = VeteranInTown(edition, language);
        // A row rises for 2.2 s and fades for 0.5 s; a reward is claimed each second, for twelve.
        const float RowLives = 2.2f + 0.5f, Between = 1, Longest = 12;
        DataPort.tip.ViewAwardList("gold:500");
        game.Wait(Between).ChangeHero(OwedNoticeJourneys.HeroBesideTheLead(), risen => risen.Lv += 3);
        var (claimedFor, cameAfter) = (0f, float.NaN);
        while (claimedFor < Longest && float.IsNaN(cameAfter))
        {
            DataPort.tip.ViewAwardList("gold:500");
            for (var frames = 0; frames < Between * Time.DefaultFrameRate && float.IsNaN(cameAfter); frames++)
            {
                game.Step();
                if (TipPowerUpV2.instance is { Object.IsActive: true })
                    cameAfter = claimedFor + ((float)frames / Time.DefaultFrameRate);
            }

            claimedFor += Between;
        }

        game.Wait(1.5f).Picture($"rise-among-rows-that-keep-coming-{language}");
        Assert.False(float.IsNaN(cameAfter), $"No rise came in {Longest} s of rows of rewards, one each {Between} s.");
        Assert.True(cameAfter <= RowLives + 1, $"The rise came {cameAfter} s after the power rose, behind rows that kept coming.");
    }

    /// <summary>
    /// The rise that a level won in a fight brings, once the level's notice and its function's are read over the result, leaves
    /// what the result shows of the win in sight: the team in its pose, the title, the stars and the spoils. It stood across
    /// the heroes; above the title, over the crest, it hides none of them.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_over_a_won_fight_s_result_leaves_the_team_title_stars_and_spoils_in_sight(string? edition, string language)
    {
        using var game = OwedNoticeJourneys.AtLevelFour(edition, language);
        game.EnterStage(OwedNoticeJourneys.SnailbackBridge).PlayOnAuto();
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 60, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);
        game.TapAt(new(360, 200));

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip)
                covered.UnionWith(WinUnder(game, tip.Object.Box.ScreenRect));
        };
        game.WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise").Wait(1.5f)
            .Picture($"rise-over-result-{language}");

        Assert.Empty(covered);
    }

    /// <summary>What the result shows of the win under the rise: the title's words, the stars, the sheet of spoils and the heroes.</summary>
    static IEnumerable<string> WinUnder(Game game, Rect rise)
    {
        if (game.Find<Text>("FRTipWin/Title").InkScreenRect.Overlaps(rise))
            yield return "the title";
        if (game.Find("FRTipWin/Stars").Box.ScreenRect.Overlaps(rise))
            yield return "the stars";
        if (game.Find("FRContentCommon/ResultSheet").Box.ScreenRect.Overlaps(rise))
            yield return "the sheet of spoils and experience";

        foreach (var hero in GameInfo.SelfSideStageObjects.All)
        {
            if (hero.HurtCollider2d is { Bounds: var body } && Camera.Main is { } camera && Rect.Between(
                    camera.WorldToScreen(body.Min.WithZ(hero.Object.Position.Z)).XY(),
                    camera.WorldToScreen(body.Max.WithZ(hero.Object.Position.Z)).XY()).Overlaps(rise))
                yield return $"the hero {hero.Object.Name}";
        }
    }

    static Game VeteranInTown(string? edition, string? language) =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity().Wait(2);

    /// <summary>Raises a hero of the team a few levels, and waits for the rise in power that this brings to show.</summary>
    static Game RaiseThePower(Game game)
    {
        game.ChangeHero(OwedNoticeJourneys.HeroBesideTheLead(), risen => risen.Lv += 3);
        return game.WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise");
    }

    static IEnumerable<string> ButtonsUnder(SceneObject screen, Rect rise) =>
        screen.GetAllInChildren<Button>()
            .Where(button => button.Object.IsActive && button.Box.ScreenRect.Overlaps(rise))
            .Select(button => button.Object.Name);

    /// <summary>The cells of a list that show in it and lie under the rise.</summary>
    static List<string> CellsUnder(ScrollView list, Rect rise) =>
        [.. list.Object.GetAllInChildren<CommonCell>()
            .Where(cell => cell.Object.IsActive && list.Viewport.ScreenRect.Contains(cell.Box.ScreenRect.Center)
                && cell.Box.ScreenRect.Overlaps(rise))
            .Select(cell => $"{cell.Object.Name} at {cell.Box.ScreenRect}")];

    static IEnumerable<string> TownButtonsUnder(Rect rise) =>
        MainController.instance?.Object.GetAllInChildren<Button>()
            .Where(button => button.Object.IsActive && button.Box.ScreenRect.Overlaps(rise))
            .Select(button => button.Object.Name) ?? [];
}
