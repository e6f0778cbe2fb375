/*
 * Shows two asset bundle loaders side by side, one naming a bundle that does not exist and one
 * naming an asset that its bundle lacks, and reads the log to see which of them speaks up.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Journeys;

public sealed class TrialLoaderJourneys
{
    [Journey]
    public void A_shipped_bundle_without_the_asset_says_so_and_a_missing_bundle_says_nothing()
    {
        // The missing asset is announced as an expected fault before the markup is shown.
        using var game = Game.OnStage(PlayerStart.Veteran).ExpectFault("town/notice/Poster");
        game.ShowMarkup("""
            <Object>
              <IncludedAssetBundleLoader name="Missing" includedBundleName="nowhere"/>
              <IncludedAssetBundleLoader name="Present" includedBundleName="town/notice" assetNameToInstantiate="Poster"/>
            </Object>
            """).Step(3);

        var lines = game.Logged.Select(entry => entry.Message).ToList();
        Assert.Contains("Could not load asset 'Poster' from bundle 'town/notice'. Cannot instantiate it.", lines);
        // The loader also lists what the bundle does hold, which helps to find a misspelt name.
        Assert.Contains("File in bundle: 'town/notice': poster_signin", lines);
        Assert.DoesNotContain(lines, line => line.Contains("nowhere", StringComparison.Ordinal));

        // Both are unloaded at the end, including the one whose bundle was never found.
        game.Find<IncludedAssetBundleLoader>("Present").UnloadBundle();
        game.Find<IncludedAssetBundleLoader>("Missing").UnloadBundle();
    }
}
