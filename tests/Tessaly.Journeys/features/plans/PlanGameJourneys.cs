using Tessaly.Client.Features.Plans;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The plans' games played from the hub against the sandbox: the lucky wheel and the two turntables.</summary>
public sealed class PlanGameJourneys
{
    const int Wheel = 120, Betting = 121, Secret = 122;

    static Game AtHub(bool isSecondEdition = false)
    {
        var game = InTown(isSecondEdition);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        return game;
    }

    static Game Open(Game game, string plan)
    {
        game.ScrollTo("ActivityYY/Plans/List", $"ActivityYY/'{plan}'").Tap($"ActivityYY/'{plan}'");
        return game;
    }

    [Journey]
    public void The_wheel_is_spun_once_free_and_ten_times_for_spar_and_the_server_agrees()
    {
        using var game = AtHub();
        Open(game, "Wheel of Fortune").WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }).Wait(0.5f);
        var wheel = LuckyGameController.Instance!;
        Assert.Equal(3, wheel.freeCount);
        game.Portray("plans-wheel");

        // A free spin goes without a question; the light runs its laps and the prize pops up.
        var film = new FilmStrip("plans-wheel-spin-strip", Screen.Area, columns: 4, density: 0.3f);
        game.Tap("ActivityYY/BtnFree");
        for (var frame = 0; frame < 12; frame++, film.Shoot())
            game.Wait(0.08f);
        film.Save();
        game.WaitFor("TipLuckyGameAwards/BtnAgain").Portray("plans-wheel-won");
        Assert.Equal(2, wheel.freeCount);
        Assert.Equal(1, game.OnServer(player => player.Get<PlanProgress>(row => row.Pid == Wheel).Sum));
        game.Tap("TipLuckyGameAwards/BtnClose").WaitUntilGone("TipLuckyGameAwards");

        // Ten spins are asked about, paid in spar, and the light visits every slot won before the tip shows ten prizes.
        var spar = game.OnServer(player => player.User.Spar);
        game.Tap("ActivityYY/BtnTen").TapText(Language.Get(1)).WaitFor("TipLuckyGameAwards/BtnAgain", 90);
        var tip = game.Find<TipLuckyGameAwardsController>();
        Assert.Equal(1, tip.type);
        var prizes = (List<LuckyGameTipCellVo>)tip.Data["data"];
        Assert.Equal(10, prizes.Count);
        Assert.Equal(spar - 900 + prizes.Sum(SparOf), game.OnServer(player => player.User.Spar));
        Assert.Equal(DataPort.user.data.spar, game.OnServer(player => player.User.Spar));
        Assert.Equal(11, DataPort.activityYY.planLuckGameLog.GetListUserLog(Wheel, LuckGameLogType.MY).Count);
        game.Portray("plans-wheel-ten");

        // With a free spin left but no spar, "again" on ten prizes asks for spar rather than spinning ten.
        Assert.Equal(2, wheel.freeCount);
        game.Change(player => player.User.Spar = 0).Step(2);
        game.SendsNo("Plan.getWheelPrize", again => again.Tap("TipLuckyGameAwards/BtnAgain").WaitForText(Language.Get(181)));
        game.WaitUntilGone("TipLuckyGameAwards");
    }

    static long SparOf(LuckyGameTipCellVo prize) => prize.award.Split(':') is ["spar", var count] ? long.Parse(count) : 0;

    [Journey]
    public void The_betting_turntable_covers_a_slot_spins_and_stops_where_the_server_says()
    {
        using var game = AtHub();
        Open(game, "Gambler's Turntable").WaitForView("ActivTurnDisc").WaitFor(() => game.Find<ActivTurnDisc>() is { userData: not null });
        var disc = game.Find<ActivTurnDisc>();
        game.Portray("plans-betting");

        // The day's free spin lands on a slot of its own choosing once the player agrees.
        game.Tap("ActivTurnDisc/BtnFree").TapText(Language.Get(48077));
        var film = new FilmStrip("plans-betting-stop-strip", Screen.Area, columns: 4, density: 0.3f);
        for (var frame = 0; frame < 12; frame++, film.Shoot())
            game.Wait(1.2f);
        film.Save();
        game.WaitFor(() => disc.isRefresh || game.Sees("TipEggAwards"), 60);
        if (game.Sees("TipEggAwards"))
            game.Tap("TipEggAwards/BtnOk").WaitFor(() => disc.isRefresh);

        // The first loss ever brings the hint once.
        if (game.Sees("ActivTurnDisc/LoseTip"))
            game.Portray("plans-betting-lost").Tap("ActivTurnDisc/LoseTip/Dimmer").WaitUntilGone("ActivTurnDisc/LoseTip");

        var board = game.OnServer(player => player.Get<BettingBoard>(row => row.Pid == Betting));
        Assert.Equal(0, board.Free);
        Assert.Equal(board.Award, DataPort.planBetting.GetUser()!.award);
        Assert.Equal(board.Area.ConvertAll(slot => $"{slot}"), DataPort.planBetting.GetUser()!.area);

        // Covering a slot shows the price of the slots covered, and a paid spin asks the screen's own question first.
        var open = disc.Cells.First(cell => !cell.IsSelectOld);
        game.Tap($"ActivTurnDisc/Slot{open.Index()}");
        Assert.Equal(open.Index(), disc.selectIndex());
        Assert.Equal((board.Area.Count + 1) * 20, disc.activBaseData?.cost);
        game.Tap("ActivTurnDisc/BtnSpar").Tap("ActivTurnDisc/BtnYes");
        game.WaitFor(() => !disc.isRefresh).WaitFor(() => disc.isRefresh || game.Sees("TipEggAwards"), 60);
        Assert.Equal(DataPort.user.data.spar, game.OnServer(player => player.User.Spar));
    }

    [Journey]
    public void The_second_editions_tabs_hold_the_wheel_and_the_betting_turntable()
    {
        using var game = AtHub(isSecondEdition: true);
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Wheel of Fortune'").Tap("ActivityYY/'Wheel of Fortune'");
        game.WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }).Portray("plans-second-wheel");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Gambler's Turntable'").Tap("ActivityYY/'Gambler's Turntable'");
        game.WaitFor(() => game.Find<ActivTurnDisc>() is { userData: not null }).Portray("plans-second-betting");
    }

    [Journey]
    public void The_secret_turntable_draws_each_slot_once_and_skips_its_spin_when_asked()
    {
        using var game = AtHub(isSecondEdition: true);
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Secret Turntable'").Tap("ActivityYY/'Secret Turntable'");
        game.WaitFor(() => game.Find<ActivTurnDiscNew>() is { userData: not null });
        var disc = game.Find<ActivTurnDiscNew>();
        game.Portray("plans-secret");

        game.Tap("ActivityYY/Skip").Tap("ActivityYY/BtnTurn").WaitFor("TipEggAwards/BtnOk", 5);
        game.Portray("plans-secret-won");
        game.Tap("TipEggAwards/BtnOk").WaitFor(() => disc.isRefresh);
        var board = game.OnServer(player => player.Get<SecretBoard>(row => row.Pid == Secret));
        Assert.Equal(2, board.Pumpnum);
        Assert.Equal(board.Pumppos, DataPort.planBetting.GetUserSecreTurn()!.pumppos);
        Assert.Single(disc.Cells, cell => cell.IsSelectOld);

        // A refused spin, and an answer that names no slot, each leave the board at rest and ready again.
        game.Server.RewriteReply("Plan.SecretTurntable_Prize", content =>
        {
            content["err1"] = "The wheel is stuck.";
            return content;
        });
        game.Tap("ActivityYY/BtnTurn").WaitForText("The wheel is stuck.").WaitFor(() => disc.isRefresh);
        game.Server.RewriteReply("Plan.SecretTurntable_Prize", content =>
        {
            content.Remove("secret_turntable_idx");
            return content;
        });
        game.Tap("ActivityYY/BtnTurn").WaitFor(() => DataPort.planBetting.GetUserSecreTurn()?.pumpnum == 0).WaitFor(() => disc.isRefresh);
        var drawn = game.OnServer(player => player.Get<SecretBoard>(row => row.Pid == Secret).Pumppos.Count(flag => flag == '1'));
        Assert.Equal(drawn, disc.Cells.Count(cell => cell.IsSelectOld));
    }
}
