using System.Diagnostics;
using Tessaly.Client;
using Tessaly.Client.Assets;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Town;
using Tessaly.Client.UI;
using Tessaly.Engine.Interaction;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Widgets;
using Tessaly.Sandbox;

namespace Tessaly.Benchmarks;

/// <summary>
/// The whole game in the real window, over servers of its own, as a veteran who has just come into the first town.
/// Frames run back to back, each as long as its work takes.
/// </summary>
public sealed class Visit : IDisposable
{
    const float FrameLength = 1f / Time.DefaultFrameRate;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("tessaly-bench-");
    readonly GameWindow window = new(new WindowPlan("Tessaly") { WaitsForDisplay = false });
    readonly SandboxHost sandbox;
    readonly GameLoop loop;
    IReadOnlyList<GameView>? views;
    List<double>? timed;
    int frames;

    /// <param name="language">The player's language, such as "zh-CN"; by default the edition's own.</param>
    public Visit(string? language = null)
    {
        sandbox = SandboxHost.Start(Arrival.LocalServers with
        {
            Ticks = true,
            Seed = 1,
            Print = _ => { },
        });
        var account = sandbox.CreateAccount(PlayerStart.Veteran);
        loop = new GameLoop(window);
        ClientApp.Prepare(dataFolder.FullName, Settings.Parse(sandbox.ClientSettings));
        if (language is not null)
            Preferences.SetString(VersionInit.LanguageKey, language);
        ClientApp.Open();

        Arrival.RememberLogin(account);
        Arrival.SkipAnnouncement();

        RunUntil(() => IsAtRest("Account.Start") ? this : null, "the cover");
        Tap(Scenes.Find("Account.Start/btnEnter") ?? throw new InvalidOperationException("The cover has no enter button."));
        WaitForTown();
    }

    /// <summary>Views that the town's buttons open, which need nothing given to them.</summary>
    public static IReadOnlyList<string> TownViews { get; } =
        ["Bag", "Mission", "Options", "Hero", "HeroUpgrade", "SelectMap", "CopySelect"];

    /// <summary>Every view of every feature.</summary>
    public IReadOnlyList<GameView> Views => views ??= AllViews.Find();

    /// <summary>Plays a fight of the team against monsters for so many seconds, gives it up, and goes back to town.</summary>
    public void Fight(int enemies, float seconds)
    {
        Melee.Begin(enemies);
        RunFor(seconds);
        FightEndManager.I.FightEndOut();
        RunUntil(() => GameInfo.isFightEnd ? this : null, "the end of the fight");
        RunFor(1);
        GameInfo.CloseBattleScene(isReFight: false);
        WaitForTown();
    }

    void WaitForTown()
    {
        RunUntil(() => ControllerScene.roomId == 1 && Scenes.Find<RemoteRoleCtrl>() is not null
            && Scenes.Find<UISceneLoader>() is null ? this : null, "the first town");
        RunFor(2);
    }

    /// <summary>Draws one frame in so many; the others are only played. At 1 every frame is drawn.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Runs one frame and answers the milliseconds that it took.</summary>
    public double Frame()
    {
        var time = Timing.Milliseconds(() =>
        {
            if (++frames % DrawEvery == 0)
                loop.RunFrame(FrameLength);
            else
                Runtime.Step(FrameLength);
        });
        timed?.Add(time);
        return time;
    }

    /// <summary>
    /// The milliseconds of every frame that <paramref name="play"/> runs, and the processor time that all threads took meanwhile.
    /// </summary>
    public (List<double> Frames, double ProcessorMilliseconds) TimeFrames(Action play)
    {
        timed = [];
        var used = Timing.ProcessorMilliseconds();
        try
        {
            play();
            return (timed, Timing.ProcessorMilliseconds() - used);
        }
        finally
        {
            timed = null;
        }
    }

    public void RunFor(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.DefaultFrameRate; frame++)
            Frame();
    }

    /// <summary>Runs frames until <paramref name="found"/> gives something, and answers that.</summary>
    public T RunUntil<T>(Func<T?> found, string what) where T : class
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience; Frame())
        {
            if (found() is { } thing)
                return thing;
        }

        var shown = Scenes.FindAll<UIView>().Where(view => view.viewState == ViewState.Show).Select(view => view.Object.Name);
        throw new TimeoutException($"The game never came to {what}; the scenes are " +
            $"{string.Join(", ", Scenes.Loaded.Select(scene => scene.Name))}, and the views shown {string.Join(", ", shown)}.");
    }

    /// <summary>Opens a view as a button in the town would, and waits until it has come to rest.</summary>
    /// <returns>The milliseconds from the request until the first frame that drew the view is on the screen.</returns>
    public double Open(string view) => Open(view, data: null);

    /// <summary>Opens a view with what its opener hands it, and closes it once it has come to rest.</summary>
    /// <returns>The milliseconds from the request until the first frame that drew the view is on the screen.</returns>
    public double OpenAndClose(GameView view)
    {
        var time = Open(view.Name, view.Data(), view.Ask);
        Close(view.Name, isOwed: view.Ask is not null);
        return time;
    }

    /// <summary>
    /// The processor time that all threads took from the request of the last view opened until its first frame was on the
    /// screen, the graphics driver's included.
    /// </summary>
    public double LastOpenProcessorMilliseconds { get; private set; }

    /// <summary>
    /// Opens a view with what its opener hands it, as <see cref="Open(string)"/> does, or by <paramref name="ask"/> where the
    /// game asks for it another way.
    /// </summary>
    public double Open(string view, object? data, Action? ask = null)
    {
        var used = Timing.ProcessorMilliseconds();
        var start = Stopwatch.GetTimestamp();
        if (ask is null)
            MainController.OpenUI(view, data: data);
        else
            ask();
        RunUntil(() => UIViewManager.FindPanel(MainController.GetOpenUIViewName(view)) is { Object.IsActive: true } ? this : null,
            $"the view {view}");

        // A frame that has been drawn may still be on its way to the screen.
        window.WaitUntilShown();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastOpenProcessorMilliseconds = Timing.ProcessorMilliseconds() - used;
        RunUntil(() => IsAtRest(view) ? this : null, $"the view {view} at rest");
        return time;
    }

    /// <summary>Closes a view; a notice that the game owed is then owed no more, as no player is here to read it again.</summary>
    public void Close(string view, bool isOwed = false)
    {
        MainController.CloseUI(view);
        if (isOwed)
            OwedNotices.Forget();
        RunUntil(() => UIViewManager.IsOpen(view) || UIViewNoTouch.instances is not null ? null : this, $"{view} closed");
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        sandbox.Dispose();
        window.Dispose();
        dataFolder.Delete(recursive: true);
    }

    static bool IsAtRest(string view) =>
        UIViewManager.FindPanel(MainController.GetOpenUIViewName(view)) is { viewState: ViewState.Show } && UIViewNoTouch.instances is null;

    /// <summary>Presses on the middle of an object on one frame and lets go on the next.</summary>
    public void Tap(SceneObject target)
    {
        var point = target.Get<Box>()?.ScreenRect.Center ?? default;
        Input.Feed.PointerMove(0, point);
        Input.Feed.PointerDown(0, point);
        Frame();
        Input.Feed.PointerUp(0, point);
        Frame();
    }
}
