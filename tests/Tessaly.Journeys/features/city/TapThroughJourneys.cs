/*
 * Taps quickly through the opening of the heroes' screen and checks that no tap carries on into
 * HeroPetProperty.
 */
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class TapThroughJourneys
{
    [Journey]
    public void Quick_taps_on_the_heroes_button_do_not_carry_into_the_heroes_screen()
    {
        using var game = InTown();
        // Taken once, so later taps hit the same spot even when HeroPet covers the button.
        var button = Game.PointOf(game.Find("BtnHero_Click"));
        for (var tap = 0; tap < 15; tap++)
            game.TapAt(button).Wait(0.08f);

        game.WaitForView("HeroPet").Wait(1);
        Assert.Null(UIViewManager.FindPanel("HeroPetProperty"));

        // After a pause the screen is the player's.
        game.TapAt(button).WaitForView("HeroPetProperty");
    }
}
