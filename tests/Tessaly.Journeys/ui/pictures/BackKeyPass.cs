using Tessaly.Client.City;

namespace Tessaly.Journeys;

/// <summary>
/// Opens every view of the picture passes, in both editions and in each language that they picture, presses the back key on
/// each, and checks that the key did what a tap on the view's own back or close button does, where the view has one, or else
/// what the view is said to do below.
/// </summary>
public sealed class BackKeyPass
{
    static readonly string[] Features =
    [
        "activities", "artifacts", "bag", "battle", "cards", "city", "equipment", "farm", "forge", "gacha", "guide", "guild", "heroes",
        "login", "plans", "pvp", "shop", "social", "stages", "tools", "tower", "town", "ui", "wardrobe",
    ];

    /// <summary>More layers than any screen lies over: the key that finds as many goes round in a circle.</summary>
    const int DeepestLayers = 8;

    /// <summary>How long, in seconds of the game's clock, a layer is given to come clear of what goes from over it.</summary>
    const float SettleTime = 5, SettleStep = 0.25f;

    /// <summary>The views with no way back of their own on screen, and what the back key does to them instead.</summary>
    static readonly Dictionary<string, Unmarked> WithoutButton = new(StringComparer.Ordinal)
    {
        ["TipDialog"] = new(Expected.Closes, "a question that may be dismissed does what its Cancel does."),
        ["TipDialogTop"] = new(Expected.Closes, "a notice that may be dismissed does what its Cancel does."),
        ["TipUserInfoCity"] = new(Expected.Closes, "the card over a townsman goes by itself, or at once on the back key."),
        ["Farm.Menu"] = new(Expected.PassesOn, "the farm's menu lies over the farm, whose way back to the town the key takes."),
        ["HeroTipSys"] = new(Expected.PassesOn, "a note that goes by itself."),
        ["TipAwardsDrop"] = new(Expected.PassesOn, "gains that float up and go by themselves."),
        ["TipGoto"] = new(Expected.PassesOn, "a pointer to where the player is led."),
        ["TipSys"] = new(Expected.PassesOn, "a note that goes by itself."),
        ["TipUp"] = new(Expected.PassesOn, "the rise of power, which goes by itself."),
    };

    /// <summary>Every feature of one pass. Each pass is a journey of its own, as every feature makes a copy of the game, and
    /// one process holds only so many.</summary>
    public static TheoryData<string> FeaturesOf() => [.. Features];

    [Journey]
    public void Every_feature_is_walked() =>
        Assert.Equal(typeof(PictureJourneys).GetMethods().Where(method => method.GetCustomAttributes(typeof(JourneyAttribute), false).Length > 0)
            .Select(method => method.Name.ToLowerInvariant()).Where(name => !name.StartsWith("every", StringComparison.Ordinal)).Order(), Features.Order());

    [Journey, MemberData(nameof(FeaturesOf))]
    public void The_back_key_does_what_the_views_own_button_does_in_English(string feature) => Press(ViewPass.Standard, feature);

    [Journey, MemberData(nameof(FeaturesOf))]
    public void The_back_key_does_what_the_views_own_button_does_in_Simplified_Chinese(string feature) =>
        Press(ViewPass.SimplifiedChinese, feature);

    [Journey, MemberData(nameof(FeaturesOf))]
    public void The_back_key_does_what_the_views_own_button_does_in_the_second_edition(string feature) =>
        Press(GameOptions.SecondEdition, feature);

    static void Press(string pass, string feature)
    {
        var edition = pass == ViewPass.SimplifiedChinese ? ViewPass.Standard : pass;
        var options = new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = ViewPass.LanguageOf(pass) };
        using var game = Game.OnStage(options).ShowCity();
        var views = ViewCatalog.ViewsOf(feature).Where(view => ViewOpeners.IsOpenedIn(edition, view)).ToList();
        game.CloseNewTitles();
        var faults = new List<string>();
        foreach (var view in views)
        {
            if (Walk(game, view) is { } fault)
                faults.Add($"{view}: {fault}");

            ViewPass.CloseAll(game);
        }

        Assert.True(faults.Count == 0, string.Join('\n', ["Where the back key does not do what the screen's button does:", .. faults]));
    }

    static string? Walk(Game game, string view)
    {
        ViewOpeners.Open(game, view);
        game.Wait(1);
        var shown = ViewOpeners.Shown(view) ?? throw new InvalidOperationException($"{view} went away.");
        var host = HostOf(shown);
        var layer = MainTopBtn.instance?.TakerOf(Key.Escape);
        var isOwn = layer is not null && (layer.IsWithin(host) || host.IsWithin(layer));
        if (WithoutButton.TryGetValue(view, out var unmarked))
            return unmarked.Check(game, view, isOwn);

        if (layer is null || BackLayer.ShownButton(layer) is null)
            return $"the back key finds no button to press, in {layer?.Path ?? "no layer at all"}";

        if (!isOwn)
            return $"the back key goes to {layer.Path}, which is not the view";

        return Press(game, layer) ?? WalkUnder(game);
    }

    /// <summary>
    /// Presses the back key on, one layer at a time, through the pages and pop-ups that the view was opened over, each of which
    /// must go as its own button goes, until the key finds no layer and would ask whether to leave the game. A button that leaves
    /// its layer standing, as the close button of a view from the other edition does, ends the walk: the key did as a tap does.
    /// </summary>
    static string? WalkUnder(Game game)
    {
        for (var depth = 0; depth < DeepestLayers; depth++)
        {
            if (MainTopBtn.instance?.TakerOf(Key.Escape) is not { } layer)
                return null;

            if (Press(game, layer) is { } fault)
                return $"under it, {fault}";

            if (MainTopBtn.instance?.TakerOf(Key.Escape) == layer)
                return null;
        }

        return $"the back key still finds layers after {DeepestLayers} presses, and leaves {After(game)}";
    }

    /// <summary>
    /// Presses the back key on the layer that takes it: it must press the layer's button, where the layer shows one that a
    /// tap reaches, or else take the layer away, as its list of keys says, and never ask whether to leave the game.
    /// </summary>
    static string? Press(Game game, SceneObject layer)
    {
        if (BackLayer.ShownButton(layer) is not { } button)
        {
            game.Back();
            var after = After(game);
            var isGone = MainTopBtn.instance?.TakerOf(Key.Escape) != layer || !BackLayer.IsShown(layer);
            return isGone && !BackKeyJourneys.AsksToLeave
                ? null
                : $"the back key on {layer.Path}, which shows no button, leaves {after}";
        }

        // A pop-up that goes a moment after its button, as the tower's chests do, keeps the screen under it from touches until
        // then, and a player waits as long.
        for (var waited = 0f; waited < SettleTime && IsCovered(button.Object); waited += SettleStep)
            game.Wait(SettleStep);

        if (Game.ObstacleTo(button.Object) is { } obstacle && IsCovered(button.Object))
            return $"the back key would press {button.Object.Path}, which {obstacle}";

        var (path, isPressed) = (button.Object.Path, false);
        button.Click.Add(() => isPressed = true);
        game.Back();
        var left = After(game);
        return isPressed && !BackKeyJourneys.AsksToLeave ? null : $"the back key did not press {path}, and leaves {left}";
    }

    static bool IsCovered(SceneObject button) => Game.ObstacleTo(button) is not null && !IsUncoveredAnywhere(button);

    /// <summary>Whether a tap somewhere on a button would reach it, as a tap beside a dialog reaches the backdrop that closes it.</summary>
    static bool IsUncoveredAnywhere(SceneObject button)
    {
        var area = button.Get<Box>()!.ScreenRect;
        var inset = new Vector2(12, 12);
        Vector2[] corners = [area.Min + inset, area.Max - inset, new(area.Min.X + 12, area.Max.Y - 12), new(area.Max.X - 12, area.Min.Y + 12)];
        return corners.Any(point => Screen.Area.Contains(point) && Pointers.HitTop(point) is { } hit && hit.IsWithin(button));
    }

    /// <summary>The view, or the view that a page without a history of its own lies in.</summary>
    static SceneObject HostOf(SceneObject shown)
    {
        for (var node = shown; node is not null; node = node.Parent)
        {
            if (BackLayer.IsLayer(node))
                return node;
        }

        return shown;
    }

    /// <summary>What is on screen: the views shown, the layers that the back key knows of, and the question whether to leave.</summary>
    static string After(Game game)
    {
        game.Wait(1.5f);
        var views = Scenes.FindAll<UIView>().Where(view => view.IsLive && view.Object.IsActive && view.viewState == ViewState.Show)
            .Select(view => view.Name.Replace("(Clone)", "", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        var layers = MainTopBtn.instance?.ShownLayers() ?? [];
        var leaving = BackKeyJourneys.AsksToLeave ? " and asks to leave the game" : "";
        return $"[{string.Join(", ", views)}] with layers [{string.Join(", ", layers)}]{leaving}";
    }

    enum Expected
    {
        /// <summary>The view closes.</summary>
        Closes,

        /// <summary>The view lies over the screen and lets it go on, the back key too.</summary>
        PassesOn,
    }

    /// <summary>What the back key does to a view that shows no button for it, and why.</summary>
    sealed record Unmarked(Expected Does, string Why)
    {
        public string? Check(Game game, string view, bool isOwn)
        {
            if (Does == Expected.PassesOn)
                return isOwn ? $"the back key stops at the view, where it should go on to the screen under it: {Why}" : null;

            game.Back();
            var after = After(game);
            var isOpen = UIViewManager.IsOpen(view) && ViewOpeners.Shown(view) is { IsActive: true };
            var isRight = !isOpen && !BackKeyJourneys.AsksToLeave;
            return isRight ? null : $"the back key leaves {after}, where the view {Does.ToString().ToLowerInvariant()}: {Why}";
        }
    }
}
