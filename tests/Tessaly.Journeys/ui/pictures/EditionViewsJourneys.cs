/*
 * Puts the game on stage in each case's edition and checks that a view name swapped by edition is
 * turned down both by the lookup and by opening it, with the reason as EditionViews.InPlaceOf
 * words it.
 */
namespace Tessaly.Journeys;

/// <summary>The picture pass opens each view as the game does, so it never pictures a view that the edition never shows.</summary>
public sealed class EditionViewsJourneys
{
    /// <summary>
    /// Three swaps seen from both sides: Standard refuses LadderMonth, which only stands in for
    /// Ladder elsewhere, and the second edition refuses Ladder, since it opens LadderMonth.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.Standard, "LadderMonth", "only another edition opens it, in place of Ladder")]
    [InlineData(ViewPass.Standard, "ForgeNew", "only another edition opens it, in place of Forge")]
    [InlineData(ViewPass.Standard, "ActivityCrazyNew", "only another edition opens it, in place of ActivityCrazy")]
    [InlineData(GameOptions.SecondEdition, "Ladder", "the game opens LadderMonth in its place")]
    [InlineData(GameOptions.SecondEdition, "Forge", "the game opens ForgeNew in its place")]
    [InlineData(GameOptions.SecondEdition, "ActivityCrazy", "the game opens ActivityCrazyNew in its place")]
    public void A_view_that_the_edition_never_opens_is_not_pictured(string edition, string view, string reason)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition }).ShowCity();
        Assert.False(ViewOpeners.IsOpenedIn(edition, view));
        var refused = Assert.Throws<InvalidOperationException>(() => game.OpenByName(view));
        // Comparing the whole message also fails a refusal that gives the other kind of reason or
        // names the wrong counterpart.
        Assert.Equal($"This edition never opens {view}: {reason}.", refused.Message);
    }
}
