/*
 * Walks from the town through the world boss's views, once per edition, and pictures each one. The
 * steps depend on their order: the prizes are closed before help is opened, and the fight is
 * readied from the help view. The last step checks that the ready-fight view shows the same
 * backdrop sprite as the boss view.
 */
using Tessaly.Client.Features.Tower;

namespace Tessaly.Journeys;

/// <summary>The world boss's views in both editions.</summary>
public sealed class WorldBossPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_world_boss_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1).Portray($"boss-{edition}-view");
        game.Tap("WorldBoss/btnPrize").WaitForView("WorldBossPrize").Wait(1).Portray($"boss-{edition}-prizes").Back()
            .WaitUntilGone("WorldBossPrize");
        game.Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Wait(1).Portray($"boss-{edition}-friends");
        game.Tap("WorldBossHelp/BtnInvites").Wait(1).Portray($"boss-{edition}-invitations");
        // Read before btnGo leads on to the next view, so that the two sprites can be compared
        // afterwards.
        var backdrop = Backdrop<WorldBossController>();
        game.Tap("WorldBossHelp/btnGo").WaitForView("WorldBossReadyFight").Wait(1).Portray($"boss-{edition}-assist");

        // The fight is readied against the boss's own scenery.
        Assert.NotNull(backdrop);
        Assert.Same(backdrop, Backdrop<WorldBossReadyFight>());
    }

    /// <summary>
    /// Only an image named Backdrop directly under a Stage matches. A missing view or image gives
    /// null, and two nulls would pass as the same sprite, so the caller rules null out first.
    /// </summary>
    static Sprite? Backdrop<TView>() where TView : Behaviour =>
        Scenes.Find<TView>()?.Object.GetAllInChildren<Image>()
            .Find(image => image.Object is { Name: "Backdrop", Parent.Name: "Stage" })?.Sprite;
}
