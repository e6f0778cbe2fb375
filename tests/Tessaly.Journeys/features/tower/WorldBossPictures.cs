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
        game.Tap("WorldBossHelp/btnGo").WaitForView("WorldBossReadyFight").Wait(1).Portray($"boss-{edition}-assist");
    }
}
