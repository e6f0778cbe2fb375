using Tessaly.Client.City;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>
/// Opens every view of one feature in turn, for a veteran who has most of the game open, pictures each into
/// artifacts/screens/edition/feature/view.png and looks over its texts as <see cref="Game.TextFaults(SceneObject)"/> does.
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

    public static void Run(string edition, string feature)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition }).ShowCity();
        var views = ViewCatalog.ViewsOf(feature);
        Assert.NotEmpty(views);
        game.CloseNewTitles();
        var faults = new List<string>();
        foreach (var view in views)
        {
            ViewOpeners.Open(game, view);
            game.Wait(1);
            var shown = UIViewManager.FindPanel(view)?.Object ?? throw new InvalidOperationException($"{view} went away.");
            faults.AddRange(game.TextFaults(shown, KeptSigns.GetValueOrDefault(view, "")).Select(fault => $"{view}: {fault}"));
            game.Picture($"{edition}/{feature}/{view}");
            CloseAll(game);
        }

        Assert.True(faults.Count == 0, string.Join('\n', ["What a player would find amiss:", .. faults]));
    }

    /// <summary>Opens a view as the game does, by name, if nothing more is needed.</summary>
    public static Game OpenByName(this Game game, string view, object? data = null)
    {
        if (MainController.GetOpenUIViewName(view) == view)
            MainController.OpenUI(view, data: data);
        else
            MainController.directOpen(view, data: data);

        return game.WaitForView(view);
    }

    /// <summary>Closes every view but those of the scene itself: the town's and the farm's menus.</summary>
    static void CloseAll(Game game)
    {
        foreach (var view in Scenes.FindAll<UIView>().Where(view => view.IsLive && !view.isMainPanel && view.Name != FarmMenu.Name).ToList())
            view.Object.Destroy();

        game.Step(3);
    }
}
