/*
 * Plays the loading screens, the waiting overlays and whole changes of place in a staged game, and
 * checks what stands on screen as game time passes. Where a journey drives a screen by hand, it
 * adds a handle before StartProgress, and the handle's progress then decides what the bar shows
 * and when the run completes. Changes of place go through UISceneLoader or the game's own
 * controllers instead, and Scenes.Arrivals counts the places that have come in. ArrivalWatch
 * follows that count from an object that outlives the scenes.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Town;
using static Tessaly.Client.Assets.LoadingProgressInfo;

namespace Tessaly.Journeys;

public sealed class LoadingJourneys
{
    /// <summary>
    /// Looked up afresh at each use, and it fails the journey when there is no screen or one of
    /// another type, even a derived one.
    /// </summary>
    static LoadProgressUI SceneScreen => Assert.IsType<LoadProgressUI>(LoadManager.LoadSceneUI);

    [Journey]
    public void A_begun_screen_stays_up_at_full_until_the_phase_is_ended()
    {
        using var game = Game.OnStage();
        SocketController.initLoadTip();
        SceneScreen.Begin();
        var handle = SceneScreen.AddHandle(ProgressType.Custom, maxProgress: 1000);
        SceneScreen.StartProgress("");
        handle.SetCustomProgress(456);
        // A lower value must not take the bar back: 10 of 1000 would be 1%, but the screen goes on
        // saying 46%, which is 456 of 1000 rounded.
        handle.SetCustomProgress(10);
        foreach (var picture in LoadingPictures.Usual)
        {
            SceneScreen.SetIconImg(picture);
            game.WaitForText("Loading 46%").Picture(picture);
        }

        handle.SetCustomProgress(456, to: 1000, time: 1);
        // Fifteen frames in, the bar shows where the handle stood as the fifteenth began: 456 + 544 x 14 / 30.
        Assert.True(game.Wait(0.5f).SeesText("Loading 71%"));
        // The climb ended long before this, yet the screen is still up, because Begin holds it
        // until EndBegin.
        Assert.True(game.Wait(2).SeesText("Loading 100%"));

        // Closing takes one second from EndBegin, so the bar is still there after 0.8 seconds and
        // gone after 1.2.
        SceneScreen.timeForClosingUI = 1;
        SceneScreen.EndBegin();
        Assert.True(game.Wait(0.8f).Sees("Fill"));
        Assert.False(game.Wait(0.4f).Sees("Fill"));
    }

    [Journey]
    public void In_the_text_style_screens_show_a_circle_and_words_instead_of_bars()
    {
        using var game = Game.OnStage().ShowMarkup("""<Image name="View" sprite="backdrop" anchor="fill"/>""");
        // The style is set before the screen starts, so the run below opens with the circle and
        // never shows the bar's Fill.
        GlobalData.I.PacketInit.SetData(new() { ["loadTxt"] = 1 });
        SceneScreen.AddHandle(ProgressType.Level);
        SceneScreen.StartProgress("the meadow");
        Assert.True(game.WaitForText("Loading the meadow...").Picture("loading-words").Sees("Circle"));
        Assert.False(game.Sees("Fill"));
        // The handle never reported any progress, so it is Cancel that takes the screen down.
        SceneScreen.Cancel();
        game.WaitUntilGone("Circle");
    }

    [Journey]
    public void The_cover_has_a_loading_screen_of_its_own_that_turns_its_pages()
    {
        using var game = Game.OnStage();
        var screen = LoadingBgController.Instance;
        // At 30 of 100 the run cannot complete, which keeps the screen up while its pages turn.
        screen.AddHandle(maxProgress: 100).customProgress = 30;
        screen.StartProgress();
        Assert.Equal("loading2", game.Wait(4.1f).Picture("loading-cover").Find<Image>("Picture").Sprite?.Name);
        // This is 4.1 + 5 = 9.1 seconds in, by when the third picture has followed the second.
        Assert.Equal("loading3", game.Wait(5).Find<Image>("Picture").Sprite?.Name);
    }

    [Journey]
    public void A_run_shows_where_its_handles_stood_as_each_frame_began()
    {
        using var game = Game.OnStage();
        var screen = LoadingBgController.Instance;
        var handle = screen.AddHandle();
        handle.SetCustomProgress(0, to: 1, time: 1);
        List<float> shown = [];
        var isCompleted = false;
        screen.StartProgress((_, progress) => shown.Add(progress), _ => isCompleted = true, uiDelay: 0);

        // The handle needs one second to reach 1, so the run completes within this wait.
        game.Wait(1.5f);
        Assert.True(isCompleted);
        Assert.Equal(0, shown[0]);
        Assert.Equal(1, shown[^1]);
        // Sorting changes nothing, so the progress never fell from one frame to the next.
        Assert.Equal(shown.Order(), shown);
    }

    [Journey]
    public void Waiting_overlays_block_taps_and_never_double()
    {
        using var game = Game.OnStage().ShowMarkup("""<Image sprite="backdrop" anchor="fill"/>""");
        LoaderUI.Instance.SetLoaderUIShowHide(true);
        Assert.True(game.Wait(0.6f).Picture("loading-overlay").Sees("Plate"));
        LoaderUI.Instance.SetLoaderUIShowHide(false);

        var canvas = TemplateBuilder.Parse("""<Canvas sortingOrder="50"/>""").Copy();
        LoaderController.Show(canvas);
        // A second Show on the same canvas must not add a second overlay.
        LoaderController.Show(canvas);
        game.Step().Picture("waiting-overlay");
        Assert.Single(canvas.Children);
        LoaderController.Hide();
        // Shown again with no frame between, so whatever Hide leaves for later must not end in two
        // overlays.
        LoaderController.Show(canvas);
        game.Step();
        Assert.Single(canvas.Children);
    }

    [Journey]
    public void A_change_of_place_replaces_the_scene_adds_the_others_and_closes_the_screen()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // Small made-up scenes answer to every name but Nowhere, for which null says that there is
        // no such scene.
        Scenes.Source = name => name == "Nowhere" ? null : TemplateBuilder.Parse($"""<Object><Object name="{name}"/></Object>""");
        var arrivals = Scenes.Arrivals;
        UISceneLoader.Create(new UISceneLoadConfig("Meadow", true, 40), new UISceneLoadConfig("Menus", false, 40));
        // The text is awaited first, because the screen is also inactive before it comes up and
        // the second wait would then end at once.
        game.WaitForText("Loading").WaitFor(() => !SceneScreen.Object.IsActive);
        Assert.Equal(["Meadow", "Menus"], Scenes.Loaded.Select(scene => scene.Name));
        // Two scenes came in, but they make one place and so one arrival.
        Assert.Equal(arrivals + 1, Scenes.Arrivals);

        // A journey that went nowhere has not come in anywhere.
        foreach (var missing in new[] { "", "Nowhere" })
        {
            UISceneLoader.Create(new UISceneLoadConfig(missing, true, 100));
            game.WaitForText("Loading").WaitFor(() => !SceneScreen.Object.IsActive);
            // A load that fails leaves the old place standing, and its loader must still take
            // itself away.
            Assert.Equal("Meadow", Scenes.Active.Name);
            Assert.Null(Scenes.Find<UISceneLoader>());
        }

        Assert.Equal(arrivals + 1, Scenes.Arrivals);
    }

    /// <summary>
    /// The window gives memory back when a place has come in, in a pause that only its loading screen may hide: once for each
    /// place, after the scenes and the bundles of the place before have gone, and never while the player plays.
    /// </summary>
    [Journey]
    public void A_place_comes_in_once_behind_its_screen_after_the_place_before_has_gone()
    {
        using var game = TownJourneys.InTown();
        var watch = new SceneObject("Watch");
        // Without this the watch would go with the town's scene and miss both arrivals.
        watch.KeepAcrossScenes();
        var seen = watch.Add(new ArrivalWatch()).Seen;

        // The press is held until the view opens, and only then let go at the same point.
        game.Wait(3).Press(new(700, 560)).WaitForView("CopySelect").Release(new(700, 560)).Wait(1);
        MainController.CloseUI("CopySelect");
        game.EnterFight(1011).Wait(3);
        FightEndManager.I.FightEndOut();
        game.WaitFor(() => GameInfo.isFightEnd).Wait(1);
        GameInfo.CloseBattleScene(isReFight: false);
        // The way back is over only when the room is the town's again and no loader is left.
        game.WaitFor(() => ControllerScene.roomId == 1 && Scenes.Find<UISceneLoader>() is null).Wait(3);

        // One note for the fight and one for the town, though the town is two scenes. The second
        // note lacks the fight's bundles, so they had been let go by the time the town came in.
        Assert.Equal(["Scene_Fight_1 with the screen up and the fight's bundles held", "scene_1+Main with the screen up"], seen);
    }

    /// <summary>Notes what stands in the frame in which a place comes in.</summary>
    sealed class ArrivalWatch : Behaviour
    {
        /// <summary>
        /// Starts at the present count, so the place where the watch was made is not noted.
        /// </summary>
        int arrivals = Scenes.Arrivals;

        public List<string> Seen { get; } = [];

        protected override void OnLateFrame()
        {
            if (Scenes.Arrivals == arrivals)
                return;

            arrivals = Scenes.Arrivals;
            // A screen that does not exist counts as one that is not up.
            var screen = LoadManager.LoadSceneUI?.Object.IsActive == true ? " with the screen up" : "";
            var fight = LoadManager.IsInGroup(AssetBundleConst.FIGHT_UI, Fight_Const.FightAssetBundleKey)
                ? " and the fight's bundles held" : "";
            Seen.Add($"{string.Join('+', Scenes.Loaded.Select(scene => scene.Name))}{screen}{fight}");
        }
    }

    [Journey]
    public void The_opening_tale_plays_to_its_end_and_moves_on()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer);
        Scenes.Load("scene_open");
        // The lines are awaited in the order of the tale, and each must show its words in full,
        // with none clipped.
        foreach (var line in new[] { "Lanterns", "Shadow", "Road", "Stand", "Bow", "Fall", "Morning" })
            Assert.Empty(game.WaitFor($"Book/{line}/Words").Wait(1).Picture($"opening-{line}").ClippedTexts);
        // Either state will do, since the loading phase may already have ended when this looks.
        game.WaitFor(() => SceneScreen.begin || SceneScreen.IsEnd);
    }
}
