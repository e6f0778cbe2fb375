/*
 * Buys the last stamina refill that a VIP 12 player has left for the day, checks the gain and the
 * count on the client, then opens the offer again to meet text 42005.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class StaminaJourneys
{
    [Journey]
    public void The_last_purchase_of_the_day_tells_what_it_brought_and_then_the_vip_screen_is_offered()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // Thirteen are already bought, so the next is number 14, the row read below.
        game.Change(player => (player.User.Vip, player.User.NumAddAction, player.User.Action) = (12, 13, 10));
        var last = Db.First<Base_cost_get>("type=1 and num=14")!;

        AddAction.Show();
        game.WaitForText(AddAction.GetContent(last.cost, last.get, 12, 1)).Wait(0.5f).Picture("stamina-offer");
        game.TapText(Language.Get(1)).WaitForText($"{last.get}").Wait(0.5f).Picture("stamina-bought");
        Assert.Equal((10 + last.get, 14), (DataPort.user.data.action, DataPort.user.data.numAddAction));

        game.Wait(3);
        AddAction.Show();
        game.WaitForText(AddAction.GetContent()).Wait(0.5f).Picture("stamina-none-left");
        Assert.True(game.SeesText(Language.Get(42005)));
    }
}
