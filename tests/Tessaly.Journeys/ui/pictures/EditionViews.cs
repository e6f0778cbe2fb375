using Tessaly.Client.City;
using Tessaly.Engine.Bundles;

namespace Tessaly.Journeys;

/// <summary>
/// The views that the game swaps by edition, read from the game's own table of view names: the edition that is played never
/// opens a view whose name it gives to another, nor one that only another edition opens in place of one of its own.
/// </summary>
static class EditionViews
{
    static readonly string[] Editions = [ViewPass.Standard, GameOptions.SecondEdition];

    /// <summary>What each edition opens in place of a view's name, for the names that it swaps.</summary>
    static readonly Lazy<List<(string View, string Opened)>> EverySwap = new(() =>
        [.. Editions.Select(Profile).SelectMany(SwapsOf).Distinct()]);

    /// <summary>Why the edition that is being played never opens the view, or none when it does.</summary>
    public static string? InPlaceOf(string view)
    {
        var played = SwapsOf(VersionInit.Profile);
        if (played.FirstOrDefault(swap => swap.View == view) is { Opened: { } opened })
            return $"the game opens {opened} in its place";

        return EverySwap.Value.FirstOrDefault(swap => swap.Opened == view) is { View: { } replaced }
               && !played.Any(swap => swap.Opened == view)
            ? $"only another edition opens it, in place of {replaced}"
            : null;
    }

    static VersionVo Profile(string edition) =>
        Package.Resources.Load<VersionVo>($"Editions/{edition}") ?? throw new InvalidOperationException($"There is no edition {edition}.");

    static List<(string View, string Opened)> SwapsOf(VersionVo edition) =>
    [
        .. from view in ViewCatalog.Views()
           let opened = MainController.GetOpenUIViewName(view, edition)
           where opened != view
           select (view, opened),
    ];
}
