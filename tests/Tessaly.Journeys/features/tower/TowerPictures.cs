/*
 * Opens the tower in each edition and portrays its panel, ranking, formation and mount list in
 * turn, checking on the way which parts belong to which edition.
 */
namespace Tessaly.Journeys;

/// <summary>The tower's views in both editions: the second has five stands and the harder tower.</summary>
public sealed class TowerPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_tower_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower").WaitForView("TowerPanel").Wait(1).Portray($"tower-{edition}-panel");
        // Comparing with isSecondEdition checks both ways: the next awards must show in the second
        // edition and be absent in the standard one.
        Assert.Equal(isSecondEdition, game.Sees("TowerPanel/NextAwards"));
        game.Tap("TowerPanel/btnRank").WaitForView("TipTowerRanking").Wait(1).Portray($"tower-{edition}-ranking").Back()
            .WaitUntilGone("TipTowerRanking");
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Portray($"tower-{edition}-formation");
        Assert.Equal(isSecondEdition, game.Sees("TowerFormation/Five"));
        game.Tap("TowerFormation/AddMount").Wait(0.5f).Portray($"tower-{edition}-mounts");
    }
}
