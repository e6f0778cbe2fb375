/*
 * Covers the ways to gain stamina: buying it from the town bar, buying it when a stage asks for
 * more, and claiming the meals of the day. Prices and amounts are taken from the game's tables
 * where they depend on the purchase count. The last journey uses up the day's purchases and checks
 * that the button then only shows a text.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.Features.Stages;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class StaminaPurchaseJourneys
{
    [Journey]
    public void Stamina_is_bought_from_the_town_bar_at_the_price_of_the_days_next_purchase()
    {
        using var game = InTown();
        var (action, spar) = (DataPort.user.data.action, DataPort.user.data.spar);
        // The row for the first purchase of the day gives both the price shown and the stamina
        // gained.
        var first = Db.First<Base_cost_get>("type=1 and num=1")!;
        game.Tap("Currencies/action/btnAdd").WaitForView("TipBuyAction").Portray("stamina");
        Assert.Equal(Func.Obj2StringNumber(first.cost), game.TextOf("TipBuyAction/Can/Cost/Amount"));
        game.Tap("TipBuyAction/btnBuy").WaitFor(() => DataPort.user.data.numAddAction == 1);
        Assert.Equal((action + first.get, spar - first.cost), (DataPort.user.data.action, DataPort.user.data.spar));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void A_stage_that_lacks_stamina_offers_it_and_a_purchase_lets_the_fight_begin()
    {
        using var game = InTown();
        // With no stamina at all the stage cannot begin, so going to the fight opens the purchase
        // instead.
        game.Change(player => player.User.Action = 0);
        game.OpenInCity("CopySelect", new Vo_CopySelect(1031)).WaitForView("ReadyFight").Tap("btnGoFight_Goto");
        game.WaitForView("TipBuyAction").Tap("TipBuyAction/btnBuy").WaitFor(() => DataPort.user.data.action > 0);
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void The_open_meal_is_claimed_free_and_a_missed_one_for_spar()
    {
        // The clock is fixed because the meals depend on the hour: at 19:00 the 12 to 14 o'clock
        // meal is missed, the second can be claimed and the third has yet to open.
        using var game = Game.OnStage(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Now = new DateTimeOffset(2026, 3, 4, 19, 0, 0, TimeSpan.Zero),
        }).ShowCity();
        game.Open("TipBuyAction").WaitForView("TipBuyAction").Wait(0.5f).Portray("stamina-meals");
        var view = game.Find<TipBuyActionController>();
        Assert.Equal([UserActionGet.Missed, UserActionGet.Claimable, UserActionGet.NotOpen], view.Helpings.Select(slot => slot.status));
        Assert.Equal(Language.Get(42001, 12, 14), view.Helpings[0].titleStr);

        var action = DataPort.user.data.action;
        game.Tap("TipBuyAction/Slot1/BtnClaim").WaitFor(() => view.Helpings[1].status == UserActionGet.Claimed);
        // Read after the free claim and before the late one, so the 20 spar can only be the price
        // of the missed meal.
        var spar = DataPort.user.data.spar;
        game.Tap("TipBuyAction/Slot0/BtnLate").Tap("TipDialog/btnEnter").WaitFor(() => view.Helpings[0].status == UserActionGet.Claimed);
        // The stamina was read before both claims, so 120 is what the two meals give together.
        Assert.Equal(action + 120, DataPort.user.data.action);
        Assert.Equal(spar - 20, DataPort.user.data.spar);
        Assert.True(game.Sees("TipBuyAction/Slot2/BtnClaim"));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void A_player_who_bought_all_the_days_stamina_is_pointed_to_the_vip_levels_and_nothing_is_sent()
    {
        using var game = InTown();
        // Sets the count of purchases to the limit of the player's VIP level, which leaves none
        // for today.
        game.Change(player => player.User.NumAddAction = DataPort.vip.SelectFirstBase(player.User.Vip)!.buyPhyT);
        game.Open("TipBuyAction").WaitForView("TipBuyAction").Wait(0.5f);
        Assert.True(game.Sees("TipBuyAction/None"));
        game.SendsNo("Main.addAction", again => again.Tap("TipBuyAction/btnBuy").WaitForText(Language.Get(42004)));
    }
}
