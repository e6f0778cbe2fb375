using Tessaly.Client.City;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>
/// Opens every view of one feature in turn, for a veteran who has most of the game open, pictures each into
/// artifacts/screens/pass/feature/view.png and looks over its texts as <see cref="Game.TextFaults(SceneObject)"/> does, and
/// over its buttons as <see cref="Game.ControlFaults(SceneObject)"/> does.
/// </summary>
static class ViewPass
{
    public const string Standard = "Standard";

    /// <summary>The full-width signs that a view writes into its texts in every language, as the game always has.</summary>
    static readonly Dictionary<string, string> KeptSigns = new(StringComparer.Ordinal)
    {
        ["TipRide"] = "。",
        ["MonsterInfo"] = "（）",
    };

    /// <summary>
    /// What views write as the game always has, which the look of the texts would take for a fault: the view, the fault, and why.
    /// </summary>
    static readonly (string View, string Fault, string Why)[] AsTheGameWrites =
    [
        ("ActivityCrazyNewRankPrize", "holds the English word \"t\"", "The bands of places below the medals read \"4t-10t\" in every language."),
    ];

    /// <summary>The language of each picture pass, in an edition that offers it: each edition's own, and Simplified Chinese.</summary>
    public static string LanguageOf(string pass) => pass == SimplifiedChinese ? "zh-CN" : pass == Standard ? "en" : "zh-TW";

    /// <summary>The pass of the first edition in Simplified Chinese, which it offers beside English.</summary>
    public const string SimplifiedChinese = "Standard.zh-CN";

    /// <summary>Pictures a feature in a pass: an edition in its own language, or <see cref="SimplifiedChinese"/>.</summary>
    public static void Run(string pass, string feature)
    {
        var edition = pass == SimplifiedChinese ? Standard : pass;
        using var game = Game.OnStage(OptionsOf(pass)).ShowCity();
        var names = new ForeignNames(game);
        var views = ViewCatalog.ViewsOf(feature).Where(view => ViewOpeners.IsOpenedIn(edition, view)).ToList();
        Assert.NotEmpty(views);
        game.CloseNewTitles();
        var faults = new List<string>();
        foreach (var view in views)
        {
            ViewOpeners.Open(game, view);
            game.Wait(1);
            var shown = ViewOpeners.Shown(view) ?? throw new InvalidOperationException($"{view} went away.");
            faults.AddRange(FaultsOf(game, pass, view, shown));
            game.Picture($"{pass}/{feature}/{view}");

            // A notice is settled only by the player's own close; taken away with the rest, it would come up over the next view.
            game.CloseNewTitles();
            CloseAll(game);
        }

        faults.AddRange(names.Found(DataPort.user.data.name).Select(name => $"a name that the servers sent in Latin letters, {name}"));
        Assert.True(faults.Count == 0, string.Join('\n', ["What a player would find amiss:", .. faults]));
    }

    /// <summary>What a player would find amiss in a view that is shown in a pass, each fault named after the view.</summary>
    public static IEnumerable<string> FaultsOf(Game game, string pass, string view, SceneObject shown) =>
        game.TextFaults(shown, KeptSigns.GetValueOrDefault(view, "")).Concat(Blanks.In(view, shown))
            .Concat(Figures.In(shown, pass, view)).Concat(ViewOpeners.HostFaults(game, view)).Concat(ViewOpeners.ContextFaults(game, view))
            .Concat(game.ControlFaults(shown)).Concat(DrawsNothing(game, shown)).Concat(game.ViewsOver(shown)).Concat(game.FaintTexts(shown))
            .Concat(game.TextsOnFrames(shown)).Concat(game.TextsOverTextsBeneath(shown)).Concat(game.BubblesAcrossCells(shown))
            .Where(fault => !AsTheGameWrites.Any(kept => kept.View == view && fault.Contains(kept.Fault, StringComparison.Ordinal)))
            .Select(fault => $"{view}: {fault}");

    /// <summary>The options of a veteran's game in a pass: an edition in its own language, or the first in Simplified Chinese.</summary>
    public static GameOptions OptionsOf(string pass) =>
        new() { Player = PlayerStart.Veteran, Edition = pass == SimplifiedChinese ? Standard : pass, Language = LanguageOf(pass) };

    /// <summary>
    /// Whether a view draws next to nothing of its own over what lies beneath it: a picture of the town or the sky under an
    /// empty frame says nothing of the view, however clean its texts. What counts is its content, all it draws but the kit's
    /// frame round it (see <see cref="FrameOf"/>): an empty window with its title and its close button shows nothing either.
    /// Less than a two-hundredth of the screen is a toast at most. Nor do the plates inside a frame with nothing on them: left
    /// out too, the pictures that hold others, as plates and pills do, what stands on them, the pictures that hold none and the
    /// faces of controls, must draw a few words at least.
    /// </summary>
    public static IEnumerable<string> DrawsNothing(Game game, SceneObject shown)
    {
        var frame = FrameOf(shown);
        var drawn = DrawnWithout(game, shown, frame.Parts, frame.Woods);
        if (drawn < Screen.Width * Screen.Height / 200)
        {
            yield return frame.Parts.Count + frame.Woods.Count == 0
                ? $"it draws {drawn} pixels of its own, and so shows nothing of itself"
                : $"its content draws {drawn} pixels inside its frame, and so the view shows nothing but an empty frame";
            yield break;
        }

        // Tabs over a page whose list is off, or a backdrop under nothing, say no more of the view than an empty frame does.
        var tabs = TabsOf(shown);
        var backdrops = frame.Parts.Count + frame.Woods.Count == 0 ? BackdropsOf(shown) : [];
        if (tabs.Count + backdrops.Count > 0)
        {
            var beside = DrawnWithout(game, shown, [.. frame.Parts, .. tabs], [.. frame.Woods, .. backdrops]);
            if (beside < Screen.Width * Screen.Height / 200)
            {
                yield return tabs.Count > 0
                    ? $"what it draws beside its tabs comes to {beside} pixels, and so the view shows nothing but its tabs"
                    : $"what it draws over its backdrop comes to {beside} pixels, and so the view shows nothing but its backdrop";
                yield break;
            }
        }

        var plates = Plates(shown).ToList();
        var onPlates = plates.Count == 0 ? drawn : DrawnWithout(game, shown, frame.Parts, [.. frame.Woods.Union(plates)]);
        if (onPlates < Screen.Width * Screen.Height / 2000)
            yield return $"what stands on its plates draws {onPlates} pixels, and so the view shows nothing but empty plates in its frame";
    }

    /// <summary>The rows of tabs of a view, that choose among its pages.</summary>
    static List<SceneObject> TabsOf(SceneObject view) =>
        [.. view.Subtree().Where(part => (part.Get<TabController>() is not null || part.Get<ToggleGroup>() is not null) && part.Children.Any())];

    /// <summary>
    /// The pictures of a frameless view that lie under the rest as its backdrop: each covers half the screen or more, and the
    /// view is what stands on them.
    /// </summary>
    static List<Image> BackdropsOf(SceneObject view) =>
        [.. view.GetAllInChildren<Image>().Where(image => image.IsLive && image.Color.A > 0 && image.Object.Get<Control>() is null
            && Covers(image.Box.ScreenRect) >= 0.5f)];

    /// <summary>The share of the screen that a rectangle covers.</summary>
    static float Covers(Rect rect)
    {
        var width = MathF.Min(rect.Right, Screen.Area.Right) - MathF.Max(rect.Left, Screen.Area.Left);
        var height = MathF.Min(rect.Top, Screen.Area.Top) - MathF.Max(rect.Bottom, Screen.Area.Bottom);
        return width <= 0 || height <= 0 ? 0 : width * height / (Screen.Width * Screen.Height);
    }

    /// <summary>The pixels that a view draws with the parts and pictures named left out of the frame.</summary>
    static int DrawnWithout(Game game, SceneObject shown, List<SceneObject> parts, List<Image> pictures)
    {
        var sizes = parts.Select(part => part.LocalScale).ToList();
        var colors = pictures.Select(picture => picture.Color).ToList();
        foreach (var part in parts)
            part.LocalScale = Vector3.Zero;
        foreach (var picture in pictures)
            picture.Color = picture.Color.WithAlpha(0);
        var drawn = game.PixelsDrawnBy(shown, Screen.Area);
        foreach (var (part, size) in parts.Zip(sizes))
            part.LocalScale = size;
        foreach (var (picture, color) in pictures.Zip(colors))
            picture.Color = color;
        return drawn;
    }

    /// <summary>The pictures of a view's pages that hold others, as plates and pills do, but for the faces of its controls.</summary>
    static IEnumerable<Image> Plates(SceneObject view) =>
        view.Subtree(includeInactive: true).Where(part => part.Name == "Page").SelectMany(page => page.Subtree(includeInactive: true))
            .Where(part => part.Name != "Page" && part.Children.Any() && part.Get<Control>() is null).Select(part => part.Get<Image>())
            .OfType<Image>().Where(plate => plate.IsLive);

    /// <summary>The parts that the kit's window and dialog draw round their page, and the dimmer that a dialog lies on.</summary>
    static readonly HashSet<string> FrameParts = ["Backdrop", "BaseFrame", "Ribbon", "btnClose", "Dimmer"];

    /// <summary>
    /// The frames that the kit puts round a view's pages, each the parent of its "Page": the parts that it draws beside the
    /// page, its backdrop, wood, ribbon and close button and the dimmer beside a dialog, and the wood that a dialog draws
    /// behind its page as its own picture.
    /// </summary>
    static (List<SceneObject> Parts, List<Image> Woods) FrameOf(SceneObject view)
    {
        var frames = view.Subtree(includeInactive: true).Where(part => part.Name == "Page").Select(page => page.Parent!).Distinct().ToList();
        List<SceneObject> parts = [.. frames.SelectMany(frame => frame.Children.Concat(frame.Parent?.Children ?? []))
            .Where(part => FrameParts.Contains(part.Name)).Distinct()];
        List<Image> woods = [.. frames.Select(frame => frame.Get<Image>()).OfType<Image>().Where(wood => wood.IsLive && wood.Sprite?.Name == "frame_window")];
        return (parts, woods);
    }

    /// <summary>
    /// Opens a view as the game does, by name, if nothing more is needed: through the game's own way, which gives a view the name
    /// that it has in the edition, so a view that the edition never opens fails here, as no player could meet it.
    /// </summary>
    public static Game OpenByName(this Game game, string view, object? data = null)
    {
        if (EditionViews.InPlaceOf(view) is { } reason)
            throw new InvalidOperationException($"This edition never opens {view}: {reason}.");

        MainController.OpenUI(view, data: data);
        return game.WaitForView(view);
    }

    /// <summary>
    /// Closes every view but those of the scene itself: the town's and the farm's menus. Each shown view first leaves as it
    /// does in play, so that the town, its bars and the backgrounds that views lend come back from under it for the next.
    /// A view that another has stepped aside under, switched off until that one goes, goes too: left behind, it would be
    /// found again by its name and stay switched off, as the tower did under its team.
    /// </summary>
    internal static void CloseAll(Game game)
    {
        // A notice is paid only by the player's own close once it stands at rest: one taken away with the rest stays owed
        // and comes up again, so each is read and closed as a player closes it, before and after the views go.
        CloseNotices(game);
        foreach (var view in Closable().Where(view => view.viewState == ViewState.Show))
            UIViewSwitcher.SetState(view.Name, ViewState.Hide, additional: true, instant: true);

        game.Step(2);
        foreach (var view in Closable())
            view.Object.Destroy();

        game.Step(3);
        CloseNotices(game);
    }

    /// <summary>
    /// Closes the notices on screen and those that come up after them as a player does, each once it stands at rest: the level
    /// by its button, the functions opened by a tap, a title by its button; a rise counts to its end by itself. It stops once
    /// none is up and none that is owed comes up for a second.
    /// </summary>
    static void CloseNotices(Game game)
    {
        const int MostFrames = 900, QuietFrames = 30, Pace = 3;
        for (var (frames, quiet) = (0, 0); frames < MostFrames && quiet < QuietFrames; frames += Pace)
        {
            var up = NoticeUp();
            if (up is null && !Enum.GetValues<OwedNoticeKind>().Any(OwedNotices.Has))
                return;

            quiet = up is null ? quiet + Pace : 0;
            if (up is { } closes)
                closes(game);
            else
                game.Step(Pace);
        }
    }

    static bool ShowsAFunction() => Query.All("TipOpenFunc/Cells").Any(cells => cells.Children.Any(cell => cell.IsActive));

    /// <summary>How a player closes the notice that stands at rest on screen, if one does; waiting, while one is on its way.</summary>
    static Action<Game>? NoticeUp()
    {
        // A notice that its close has paid may still be on its way out.
        static bool IsUp(string view, OwedNoticeKind kind) =>
            OwedNotices.IsShowing(kind) && UIViewManager.FindPanel(view) is { viewState: ViewState.Show, Object.IsActive: true };
        static void Await(Game game) => game.Step(3);
        if (IsUp(UIViewName.TIP_TEAMLVUP, OwedNoticeKind.LevelUp))
            return Tip_TeamLvUp.instance is { IsInMotion: false } ? game => game.Tap("TipTeamLvUp/btnOk").Step(3) : Await;
        if (IsUp(UIViewName.TIP_OPEN_FUNC, OwedNoticeKind.FunctionsOpened))
            return TipOpenFunc.instance is { IsInMotion: false } && ShowsAFunction() ? game => game.TapAt(new(360, 200)).Step(3) : Await;
        if (IsUp(UIViewName.TIP_TITLE, OwedNoticeKind.Title))
            return game => game.Tap("TipTitle/btnOk").Step(3);
        return OwedNotices.IsShowing(OwedNoticeKind.PowerRise) ? Await : null;
    }

    static List<UIView> Closable() =>
        [.. Scenes.FindAll<UIView>(includeInactive: true)
            .Where(view => view.IsAlive() && (view.IsLive || view.viewState == ViewState.Show) && !view.isMainPanel && view.Name != FarmMenu.Name)];
}
