/*
 * Buys the first offer found in the score shop, with the score set beforehand, and checks that the
 * stones, the score and the purchase count follow on the client and the server alike.
 */
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Features.Shop;

namespace Tessaly.Journeys;

public sealed class ScoreShopJourneys
{
    [Journey]
    public void Draw_score_buys_a_heros_soul_stones_and_the_next_purchase_costs_more()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition }).ShowCity();
        game.Change(player => player.User.PumpScore = 1000);
        game.Open("Exchange", new ExchangeOpenVO { typeOpen = Exchange.TYPE_PUMPSCORE }).WaitFor("CardShop");
        game.WaitFor(() => CardShopController.Instance?.dataList.Count == 5).Portray("score-shop");

        var offer = game.Find<CardShopItemCell>("CardShop/Offer").Data;
        var row = offer.baseData ?? throw new InvalidOperationException("An offer without its row.");
        // The row holds the stones first and their price second; both are read before buying,
        // since the purchase moves the offer on.
        var (stones, price) = (row.numOrScore[0], row.numOrScore[1]);
        var pid = int.Parse(offer.pid);
        var held = DataPort.pet.GetUserPetPID(pid)?.card ?? 0;
        game.Tap("CardShop/Offer/Cost").WaitForView("TipBuy").Tap("TipBuy/btnEnter").WaitUntilGone("TipBuy");
        game.WaitFor(() => DataPort.pet.GetUserPetPID(pid)?.card == held + stones);
        Assert.Equal(1000 - price, DataPort.user.data.pumpScore);
        // One purchase has moved the count to 2, the number the next price goes by.
        Assert.Equal(2, DataPort.box.boxPointsTW?.num(row));
        Assert.Equal(game.OnServer(player => player.User.PumpScore), DataPort.user.data.pumpScore);
        DrawJourneys.AssertInStep(game);
    }
}
