/*
 * Plays a first recharge from the town: a pack is bought in the view, and taking the gift it earns
 * closes the view. DataPort holds the client's side of each step, and ShopChecks compares it with
 * the server at the end. A title added midway shows that announcements stay back until the view is
 * gone.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Cards;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class FirstRechargeJourneys
{
    [Journey]
    public void A_first_pack_bought_in_the_first_recharge_view_earns_its_gift_which_is_then_taken_once()
    {
        using var game = InTown();
        // Both start cleared, or the later waits on totalCharge and getFirst would hold before
        // anything was bought or taken.
        game.Change(player => (player.User.TotalCharge, player.User.GetFirst) = (0, 0));
        GameVO.channelC["1"] = 1;
        game.Tap("BtnFirstRecharge_Click").WaitForView("FirstRecharge").Wait(0.5f).Portray("first-recharge");
        Assert.Equal(DataPort.firstCharge!.award.ToArray().Length, game.Find<FirstRecharge>().AwardCells.Count);
        var spar = DataPort.user.data.spar;
        game.Tap("FirstRecharge/First/BtnBuy").WaitFor(() => DataPort.user.data.totalCharge > 0);
        Assert.True(DataPort.user.data.spar > spar);
        game.WaitUntilGone("TipUpRow", 3).Wait(0.5f).Portray("first-recharge-earned");

        // The purchase paused the titles: one won meanwhile waits until the view has closed.
        TitleReceive.getInstance().AddVo(new TitleReceiveVo(18, "Patron of Tessaly"));
        DataPort.titleRecevie.NextStep();
        Assert.False(game.Wait(1).Sees("TipTitle"));

        game.Tap("FirstRecharge/BtnGet").WaitFor(() => DataPort.user.data.getFirst).WaitUntilGone("FirstRecharge");
        game.WaitForView("TipTitle");
        ShopChecks.AssertInStep(game);
    }
}
