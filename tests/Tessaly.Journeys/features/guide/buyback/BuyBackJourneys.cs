using Tessaly.Client.Guide;
using Tessaly.Client.Login;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class BuyBackJourneys
{
    /// <summary>A veteran lets a day pass without opening a chest or buying stamina, and opens the missed rewards.</summary>
    static Game AfterAMissedDay(Action<Player>? change = null, string? edition = null)
    {
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition }).ShowCity();
        game.SkipTime(TimeSpan.FromDays(1)).Change(change ?? (_ => { }));
        game.Tap("BtnMission_Click").WaitForView("Mission").Wait(1).Tap("BtnGetBack").WaitFor("Offers/Offer").Wait(1);
        return game;
    }

    /// <summary>The row whose title this is.</summary>
    static SceneObject Row(Game game, string title) =>
        game.Find($"'{title}'").Parent?.Parent ?? throw new InvalidOperationException(title);

    static Game Buy(Game game, string title) =>
        game.TapAt(Game.PointOf(Row(game, title).Find("btnGet") ?? throw new InvalidOperationException(title)));

    [Journey]
    public void A_missed_chest_and_the_days_stamina_are_bought_back_at_their_prices()
    {
        using var game = AfterAMissedDay();
        game.Picture("buyback-offers");
        Assert.Empty(game.ClippedTexts);
        Assert.Equal(5, DataPort.bugBack.UserBuyback.Count);

        var spar = DataPort.user.data.spar;
        var stamina = "Stamina left unbought · 1d ago";
        game.Wheel("Offers", -4).Wait(1);
        Assert.Equal(50, Row(game, stamina).Require<MissionCellBuyBack>().moneyCost);
        Buy(game, stamina).WaitForText("Left: 7/8").Wait(2);
        Assert.Equal(spar - 50, game.OnServer(player => player.User.Spar));

        // The first two purchases of a day cost 50 each; the veteran could have bought eight.
        TipAwardBox.instance?.OnClose();
        game.WaitForText("Left: 7/8");
        Buy(game, stamina).WaitForText("Left: 6/8").Wait(2);
        Assert.Equal(spar - 100, game.OnServer(player => player.User.Spar));
        TipAwardBox.instance?.OnClose();

        // Bought up, it goes below the offers still open.
        var gold = DataPort.user.data.gold;
        Buy(game, "The second liveness chest · 1d ago").WaitFor(() => DataPort.user.data.gold == gold - 50000).Wait(2);
        TipAwardBox.instance?.OnClose();
        game.Wait(1).Picture("buyback-bought");
        var rows = game.Find<MissionGetBack>("MissionGetBack").listData;
        Assert.Equal([1, 3, 4, 5, 2], rows.Select(offer => offer.bid));
        Assert.False(Row(game, "The second liveness chest · 1d ago").Find("btnGet")?.IsActive);
    }

    [Journey]
    public void Without_the_spar_the_dialog_leads_to_the_top_up_and_nothing_is_sent()
    {
        using var game = AfterAMissedDay(player => player.User.Spar = 10);
        var before = game.Server.CarriedOut.Count;
        Buy(game, "The first liveness chest · 1d ago").WaitForText("Not enough spar. Top up now?").Wait(1).Picture("buyback-no-spar");
        Assert.Equal(before, game.Server.CarriedOut.Count);

        // The world server's channel list allows recharge.
        GameVO.channelC["1"] = 1;
        game.TapText("Go").WaitForView(UIViewName.CHARGE);
        Assert.Equal(1, game.OnServer(player => player.Find<BuyBackOffer>(offer => offer.Bid == 1)?.Num));
    }

    [Journey]
    public void The_missed_rewards_read_whole_in_the_second_edition()
    {
        using var game = AfterAMissedDay(edition: "Second");
        game.Picture("buyback-offers-second");
        Assert.Empty(game.ClippedTexts);
        Assert.True(game.SeesText("Left: 8/8"));

        // Ten thousand gold is counted in ten thousands, in the words of the English screen.
        Assert.Contains("x10K", game.Texts);
        Assert.Contains("5M", game.Texts);
    }
}
