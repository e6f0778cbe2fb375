using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class PowerUpJourneys
{
    [Journey]
    public void A_rise_in_power_is_counted_into_the_total_and_then_goes_away()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("""<Image name="City" sprite="backdrop" size="720,1280"/>""");
        UpDatePower.powerOld = User_pet.UserFightPower - 420;
        TipPowerUpV2.ShowTip(game.Find("City"));
        game.Wait(1).Picture("power-up");
        Assert.Contains("420", game.TextOf("Banner/Power"));

        game.Wait(1.5f);
        Assert.StartsWith(Func.Obj2StringNumber(User_pet.UserFightPower) + " + ", game.TextOf("Banner/Power"));
        game.WaitUntilGone("Banner");
    }
}
