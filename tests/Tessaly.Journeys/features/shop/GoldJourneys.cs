/*
 * Exchanges spar for gold, once and then in a batch, and checks that the record list grows with
 * the purchases. The cost of the single exchange comes from the Base_cost_get table, that of the
 * batch from the view's own model. A second journey leaves too little spar and expects a prompt in
 * place of a request.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GoldJourneys
{
    [Journey]
    public void Spar_is_turned_into_gold_once_and_then_in_a_batch_and_the_records_follow()
    {
        using var game = InTown();
        game.Tap("Currencies/gold/btnAdd").WaitForView("GoldPointing").Wait(0.5f).Portray("gold-first");
        var first = Db.First<Base_cost_get>("type=6 and num=1")!;
        var spar = DataPort.user.data.spar;
        game.Tap("GoldPointing/BtnOnce").WaitFor(() => DataPort.user.data.goldenNum == 1);
        Assert.Equal(spar - first.cost, DataPort.user.data.spar);
        Assert.Single(game.Find<RecordGoldView>().Shown);
        ShopChecks.AssertInStep(game);

        // Read after the single exchange, since the batch offered follows from it; batch[0] is the
        // number of exchanges, so a batch of 5 would end with goldenNum at 6 and six records.
        var batch = GoldPointingController.goldPointingModel!.getSparGold();
        game.Wait(2).Tap("GoldPointing/BtnBatch").WaitForText(GoldPointingView.GetContent(batch[0], batch[1], batch[2]));
        game.Tap("TipDialog/btnEnter").WaitFor(() => DataPort.user.data.goldenNum == 1 + batch[0]).Wait(2).Portray("gold-records");
        var records = game.Find<RecordGoldView>().Shown;
        Assert.Equal(1 + batch[0], records.Count);
        // Only the spar values are compared, so records of equal spar may stand in either order.
        Assert.Equal(records.OrderByDescending(record => record.spar).Select(record => record.spar), records.Select(record => record.spar));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void Too_little_spar_for_the_next_exchange_offers_a_top_up_and_sends_nothing()
    {
        using var game = InTown();
        game.Change(player => player.User.Spar = 5);
        game.Tap("Currencies/gold/btnAdd").WaitForView("GoldPointing").Wait(0.5f);
        game.SendsNo("GoldPointing.SparExchangeGold", again => again.Tap("GoldPointing/BtnBatch").WaitForText(Language.Get(8)));
    }
}
