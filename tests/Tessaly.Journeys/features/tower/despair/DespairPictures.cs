/*
 * Pictures the despair tower, its rules and its formation once per edition, with the edition in
 * each picture's name. A single game runs through all the steps, so each one starts from the view
 * that the step before left open.
 */
namespace Tessaly.Journeys;

/// <summary>The despair tower's views in both editions.</summary>
public sealed class DespairPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_despair_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        // A formation can hire a guild mate's hero only when the player lends one, so the record
        // is added before the tower is opened.
        game.Change(player => player.Add(new Sandbox.Mercenary { Gid = player.User.Gid, Pid = Heroics.Bramble, Lv = 40, Fight = 9000 }));
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_Despair").Tap("Cell_Despair")
            .WaitForView("TowerDespair").Wait(1).Portray($"despair-{edition}-tower");
        game.Tap("TowerDespair/btnHelp").WaitForView("TipExplain").Wait(1).Portray($"despair-{edition}-rules").Back().Wait(1);

        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1);
        // With the main role already placed, these two fill the team to its three places. Choosing
        // a lead, pictured further down, needs at least two heroes.
        DespairJourneys.TapHero(game, Heroics.Ember);
        DespairJourneys.TapHero(game, Heroics.Sorrel);
        game.Wait(1).Portray($"despair-{edition}-formation");
        game.Tap("TowerDespairFormat/btnLead").Wait(0.5f).Portray($"despair-{edition}-lead-choice");
        game.Tap("TowerDespairFormat/btnSoldiers").Wait(0.5f).Portray($"despair-{edition}-guild-heroes");
        game.Tap("TowerDespairFormat/AddMount").Wait(0.5f).Portray($"despair-{edition}-mounts");
    }
}
