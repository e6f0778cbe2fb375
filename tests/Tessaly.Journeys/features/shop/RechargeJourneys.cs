using System.Numerics;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Cards;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.Login;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class RechargeJourneys
{
    /// <summary>The town on the stage, where recharge is allowed as the world server's channel list allows it.</summary>
    static Game InTownWithRecharge(Action<Player>? change = null)
    {
        var game = InTown();
        if (change is not null)
            game.Change(change);

        GameVO.channelC["1"] = 1;
        return game;
    }

    /// <summary>The buy button of the pack at a place of the list.</summary>
    static Vector2 BuyButton(Game game, int index) => game.Find("Charge").GetAllInChildren<ChargeCell>()
        .First(cell => cell.Object.IsActive && cell.index == index).Object.Find("BtnBuy")!.Box.ScreenRect.Center;

    /// <summary>Buys the first pack at the publisher's store, which has yet to answer; the pack and the spar held before.</summary>
    static (Base_charge Pack, long Spar) PayForTheFirstPack(Game game)
    {
        BrisvaneSDK.Instance.init(null);
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f);
        var pack = game.Find<Charge>().Packs[0];
        var spar = DataPort.user.data.spar;
        game.TapAt(BuyButton(game, 0)).WaitFor(() => BrisvaneSDK.isPaying);
        return (pack, spar);
    }

    [Journey]
    public void A_first_pack_counts_double_and_the_vip_level_it_reaches_is_shown()
    {
        using var game = InTownWithRecharge(player => (player.User.Vip, player.User.Spartotal) = (0, 0));
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f).Portray("recharge");
        var view = game.Find<Charge>();
        var pack = view.Packs[0];
        var spar = DataPort.user.data.spar;
        game.TapAt(BuyButton(game, 0)).WaitFor(() => DataPort.user.data.spar == spar + (2 * pack.spar));
        game.WaitForView("VIPLvUpSucceed").Wait(0.5f).Portray("recharge-vip-up");
        Assert.Equal((1, "1"), (DataPort.user.data.vip, DataPort.user.data.chargenum[0]));
        game.Tap("VIPLvUpSucceed/btnOk").WaitUntilGone("VIPLvUpSucceed").WaitUntilGone("TipUpRow", 3);
        ShopChecks.AssertInStep(game);

        // The second purchase of the same pack brings its bonus only, and no new level.
        spar = DataPort.user.data.spar;
        game.TapAt(BuyButton(game, 0)).WaitFor(() => DataPort.user.data.spar == spar + pack.spar + pack.prize).Wait(1);
        Assert.False(game.Sees("VIPLvUpSucceed"));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void A_title_won_while_buying_is_announced_once_the_recharge_closes()
    {
        using var game = InTownWithRecharge();
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f);
        var spar = DataPort.user.data.spar;
        game.TapAt(BuyButton(game, 1)).WaitFor(() => DataPort.user.data.spar > spar).Wait(1);

        TitleReceive.getInstance().AddVo(new TitleReceiveVo(18, "Patron of Tessaly"));
        DataPort.titleRecevie.NextStep();
        Assert.False(game.Wait(1).Sees("TipTitle"));

        game.Tap("Charge/btnClose").WaitForView("TipTitle");
    }

    [Journey]
    public void A_month_card_is_bought_once_while_it_runs_and_leads_to_the_daily_missions()
    {
        using var game = InTownWithRecharge();
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f);
        game.Tap("Charge/Month/BtnBuy").WaitForText(Language.Get(40006)).Portray("recharge-month-card");
        Assert.Equal(30, DataPort.chargeCard.userChargeCard!.daysNum);
        game.Tap("TipDialog/btnCancel").WaitUntilGone("TipDialog");
        Assert.False(game.Sees("Charge/Month"));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void A_pack_paid_at_the_publishers_store_is_credited_once_though_the_client_asks_again_as_it_closes()
    {
        var publisher = ScriptedPublisher.Install();
        using var game = InTownWithRecharge();
        var (pack, spar) = PayForTheFirstPack(game);
        Assert.Equal(pack.fpid, publisher.Last("pay").Text("fpid"));

        publisher.Answer("Pay");
        game.WaitFor(() => DataPort.user.data.spar == spar + (2 * pack.spar));
        int Executed() => game.Server.CarriedOut.Count(command => command == "Recharge.execute");
        var executed = Executed();
        game.WaitForText("on its way").TapText("OK").Wait(1).Tap("Charge/btnClose").WaitFor(() => Executed() == executed + 1).Wait(1);
        Assert.Equal(spar + (2 * pack.spar), DataPort.user.data.spar);
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void A_pack_that_the_store_confirms_after_the_view_closed_is_credited_and_reported_with_its_price()
    {
        var publisher = ScriptedPublisher.Install();
        using var game = InTownWithRecharge();
        var (pack, spar) = PayForTheFirstPack(game);
        game.Tap("Charge/btnClose").WaitUntilGone("Charge").Wait(1);

        publisher.Answer("Pay");
        game.WaitFor(() => DataPort.user.data.spar == spar + (2 * pack.spar));
        var report = publisher.Last("submitExtendData");
        Assert.Equal(("Type_Purchase", ChargeOffers.PaymentPrice(pack)), (report.Text("type"), report.Text("purchase_price")));
        ShopChecks.AssertInStep(game);
    }

    /// <summary>
    /// A purchase whose answer does not come frees the screen with the weak-signal prompt. A second tap then buys nothing more:
    /// the first, which the game asks again under its own signature, is the one that is carried out and credited.
    /// </summary>
    [Journey]
    public void A_pack_whose_answer_is_lost_is_bought_once_however_often_it_is_tapped_meanwhile()
    {
        using var game = InTownWithRecharge();
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f);
        var (button, spar, pack) = (BuyButton(game, 1), DataPort.user.data.spar, game.Find<Charge>().Packs[1]);
        game.Server.CutLinkAt("Recharge.RechargeRMB", afterCarryingOut: true);
        game.TapAt(button);
        for (var frame = 0; frame < 8; frame++)
            game.Step(3).TapAt(button);
        game.Wait(30);

        Assert.Equal(1, game.Server.CarriedOut.Count(command => command == "Recharge.RechargeRMB"));
        Assert.Equal(spar + (2 * pack.spar), game.OnServer(player => player.User.Spar));
        Assert.Equal(spar + (2 * pack.spar), DataPort.user.data.spar);
    }

    /// <summary>
    /// A purchase whose answer is held back past its time-out meets the weak-signal prompt. Taps meanwhile, and after the
    /// prompt's retry while the game links up again and asks once more, buy nothing more.
    /// </summary>
    [Journey]
    public void A_pack_whose_answer_is_held_is_bought_once_across_the_weak_signal_prompt()
    {
        using var game = InTownWithRecharge();
        game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(0.5f);
        var (button, spar, pack) = (BuyButton(game, 1), DataPort.user.data.spar, game.Find<Charge>().Packs[1]);
        game.Server.WithholdAnswer("Recharge.RechargeRMB");

        // The clock runs on while the answer is awaited, into the time-out.
        NetChannel.HoldsClock = false;
        game.TapAt(button).WaitForText(LanguageCoverData.GetCover(SocketServer.WeakSignalText), 20);
        NetChannel.HoldsClock = true;
        for (var frame = 0; frame < 4; frame++)
            game.TapAt(button).Step(3);

        game.Tap("TipDialogTop/btnEnter");
        for (var frame = 0; frame < 60 && SocketServer.Awaits("Recharge.RechargeRMB"); frame++)
            game.TapAt(button).Step();
        game.Wait(30);

        Assert.Equal(1, game.Server.CarriedOut.Count(command => command == "Recharge.RechargeRMB"));
        Assert.Equal(spar + (2 * pack.spar), game.OnServer(player => player.User.Spar));
        Assert.Equal(spar + (2 * pack.spar), DataPort.user.data.spar);
    }
}
