using System.Text.Json.Nodes;
using Tessaly.Client.City;
using Tessaly.Client.Features.Plans;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The plans' games played from the hub against the sandbox: the lucky wheel and the two turntables.</summary>
public sealed class PlanGameJourneys
{
    const int Wheel = 120, Betting = 121, Secret = 122, Eggs = 123, Portrait = 124, Ember = 2009, Sorrel = 2008;

    static Game AtHub(bool isSecondEdition = false, string? language = null)
    {
        var game = InTown(isSecondEdition, language);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        return game;
    }

    static Game Open(Game game, string plan)
    {
        game.ScrollTo("ActivityYY/Plans/List", $"ActivityYY/'{plan}'").Tap($"ActivityYY/'{plan}'");
        return game;
    }

    /// <summary>
    /// The back key closes the egg hunt's rates and the turntable's question of cost before their games, as their own
    /// buttons do; the question closed so spins nothing. The first edition opens each game as a screen of its own, the
    /// second on a tab of the festivals.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_a_game_s_pop_up_before_the_game(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        var (edition, plans) = isSecondEdition ? ("second", "ActivityYY/TabList") : ("first", "ActivityYY/Plans/List");
        Game Play(string plan, string button) =>
            game.ScrollTo(plans, $"ActivityYY/'{plan}'").Tap($"ActivityYY/'{plan}'").WaitFor(button).Wait(0.5f);
        void Leave(string view)
        {
            if (!isSecondEdition)
                BackKeyJourneys.BackOneStep(game).WaitFor(() => !UIViewManager.IsOpen(view), what: $"{view} to close").Wait(0.5f);
        }

        Play("Egg Hunt", "ActivityYYEggGame/BtnHelp").Tap("ActivityYYEggGame/BtnHelp").WaitFor("ActivityYYEggGame/Question/BtnOk");
        game.Wait(0.5f).Picture($"back-key/eggs-rates-{edition}");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("ActivityYYEggGame/Question/BtnOk");
        Assert.True(game.Sees("ActivityYYEggGame/BtnHelp"), "The back key closed the hunt with its rates.");
        Leave("ActivityYYEggGame");

        // The day's free spin is spent, so that a spin on a chosen slot costs spar and the turntable asks first.
        Play("Gambler's Turntable", "ActivTurnDisc/BtnList");
        Leave("ActivTurnDisc");
        game.Change(player => player.All<BettingBoard>().ToList().ForEach(board => board.Free = 0));
        if (isSecondEdition)
            Play("Egg Hunt", "ActivityYYEggGame/BtnHelp");

        Play("Gambler's Turntable", "ActivTurnDisc/BtnList").WaitFor("ActivTurnDisc/BtnSpar").Tap("ActivTurnDisc/Holder")
            .Tap("ActivTurnDisc/BtnSpar");
        game.WaitFor("ActivTurnDisc/Confirm/BtnYes").Wait(0.5f).Picture($"back-key/turntable-cost-{edition}");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("ActivTurnDisc/Confirm/BtnYes").Wait(1);
        Assert.True(game.Sees("ActivTurnDisc/BtnSpar"), "The back key closed the turntable with its question.");
        Assert.DoesNotContain("Plan.lottery", game.Server.Heard);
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

        // What a spin costs is written on it: "again" is free while free spins are left, the paid buttons show their spar.
        Assert.Equal("Again, free", game.TextOf("TipLuckyGameAwards/BtnAgain/Label"));
        Assert.False(game.Sees("TipLuckyGameAwards/BtnAgain/Price"));
        Assert.Equal("900", game.TextOf("ActivityYY/BtnTen/Price/Amount"));
        Assert.Equal(1, game.OnServer(player => player.Get<PlanProgress>(row => row.Pid == Wheel).Sum));
        game.Tap("TipLuckyGameAwards/BtnClose").WaitUntilGone("TipLuckyGameAwards");

        // Ten spins are asked about, paid in spar, and the light visits every slot won before the tip shows ten prizes.
        var spar = game.OnServer(player => player.User.Spar);
        game.Tap("ActivityYY/BtnTen").TapText(Language.Get(1)).WaitFor("TipLuckyGameAwards/BtnAgain", 90);
        var tip = game.Find<TipLuckyGameAwardsController>();
        Assert.Equal(1, tip.type);
        var prizes = (List<LuckyGameTipCellVo>)tip.Data["data"];
        Assert.Equal(10, prizes.Count);
        Assert.Equal(("Again", "900"), (game.TextOf("TipLuckyGameAwards/BtnAgain/Label"), game.TextOf("TipLuckyGameAwards/BtnAgain/Price/Amount")));
        Assert.Equal(spar - 900 + prizes.Sum(SparOf), game.OnServer(player => player.User.Spar));
        Assert.Equal(DataPort.user.data.spar, game.OnServer(player => player.User.Spar));
        Assert.Equal(11, DataPort.activityYY.planLuckGameLog.GetListUserLog(Wheel, LuckGameLogType.MY).Count);
        game.Portray("plans-wheel-ten");

        // With a free spin left but no spar, "again" on ten prizes asks for spar rather than spinning ten.
        Assert.Equal(2, wheel.freeCount);
        game.Change(player => player.User.Spar = 0).Step(2);
        game.SendsNo("Plan.getWheelPrize", again => again.Tap("TipLuckyGameAwards/BtnAgain").WaitForText(Language.Get(181)));
        game.WaitUntilGone("TipLuckyGameAwards");

        // Once the wheel has ended, "again" says so and draws nothing, even with a free spin in hand.
        game.Tap("ActivityYY/BtnFree").WaitFor("TipLuckyGameAwards/BtnAgain");
        game.SkipTime(TimeSpan.FromSeconds(wheel.endTime - Singleton.Instance.curServerTime + 1));
        Assert.Equal(1, wheel.freeCount);
        game.SendsNo("Plan.getWheelPrize", again => again.Tap("TipLuckyGameAwards/BtnAgain").WaitForText(Language.Get(48049)));
        game.WaitUntilGone("TipLuckyGameAwards");

        // Leaving the wheel tells the server so, once.
        game.Tap("ActivityYY/BtnBack").WaitFor(() => LuckyGameController.Instance is null).Wait(1);
        Assert.Equal(1, game.Server.CarriedOut.Count(command => command == "Plan.quitWheel"));
    }

    /// <summary>The top bar's gold shows the wheel's prize as the light stops on it, not while it still runs.</summary>
    [Journey]
    public void The_top_bar_shows_the_wheels_gold_as_the_light_stops()
    {
        using var game = AtHub();
        game.Change(player => player.User.Gold = 10_000);
        Open(game, "Wheel of Fortune").WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }).Wait(0.5f);
        static string Gold() => MainTop.TownAmounts(DataPort.user.data).Gold;
        var before = Gold();
        var (turned, shown) = (false, new List<string>());
        game.FramePlayed += () =>
        {
            // While the light still runs to the slot won, and before it has begun.
            var isRunning = Scenes.Find<LuckyGameAwardsController>()?.IsRunning == true;
            turned |= isRunning;
            if (isRunning || !turned)
                shown.Add(game.TextOf("TopBar/Row/gold/Amount"));
        };

        game.Tap("ActivityYY/BtnFree").Wait(0.5f).Picture("plans-wheel-turning");
        game.WaitFor("TipLuckyGameAwards/BtnAgain").Wait(1).Picture("plans-wheel-stopped");
        Assert.NotEqual(before, Gold());
        Assert.True(turned);
        Assert.All(shown, gold => Assert.Equal(before, gold));
        Assert.Equal(Gold(), game.TextOf("TopBar/Row/gold/Amount"));
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void A_share_of_the_wheels_pool_is_written_once_and_the_winners_column_waits_for_big_prizes(bool isSecondEdition)
    {
        using var game = AtHub(isSecondEdition);
        var list = isSecondEdition ? "ActivityYY/TabList" : "ActivityYY/Plans/List";
        game.ScrollTo(list, "ActivityYY/'Wheel of Fortune'").Tap("ActivityYY/'Wheel of Fortune'");
        game.WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }).Wait(1.5f);

        // The two shares of the pool say under their pictures how much of it they take, and nothing on them says it again.
        var shares = Scenes.FindAll<LuckyGameAward>().Where(slot => slot.Data?.awards.StartsWith("pool:", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(2, shares.Count);
        Assert.All(shares, slot => Assert.Equal([slot.Data.awards.Split(':')[1]], ShownTexts(slot.Object)));

        // A spin that wins nothing notable goes into the player's own column; the winners' column still says that nobody has
        // hit a big prize, not that nobody has spun.
        game.Tap("ActivityYY/BtnFree").WaitFor("TipLuckyGameAwards/BtnClose", 30).Tap("TipLuckyGameAwards/BtnClose").WaitUntilGone("TipLuckyGameAwards");
        Assert.Empty(DataPort.activityYY.planLuckGameLog.GetListUserLog(Wheel, LuckGameLogType.ALL));
        Assert.Single(DataPort.activityYY.planLuckGameLog.GetListUserLog(Wheel, LuckGameLogType.MY));
        Assert.Equal(Language.Get(48046), game.TextOf("ActivityYY/Log1/Empty"));
        Assert.False(game.Sees("ActivityYY/Log0/Empty"));
        Assert.Empty(game.TextFaults("ActivityYY/Logs"));
        game.Portray($"plans-{(isSecondEdition ? "second" : "first")}-wheel-no-winners");
    }

    static List<string> ShownTexts(SceneObject within) =>
        [.. within.GetAllInChildren<Text>().Where(text => text.IsLive && Query.IsShown(text.Object)).Select(text => Query.TextOf(text.Object)).Where(words => words != "")];

    /// <summary>
    /// A paid spin with no slot chosen asks whether to spin at random and then what it costs, as the turntable's rules have it;
    /// landing on a slot covered earlier on the board, it says so, where it spoke of the player's slot as if one had been chosen.
    /// </summary>
    /// <summary>A Chinese row of the player's draws sets the age in full-width brackets, and the prize right after them.</summary>
    [Journey, InlineData(false, "zh-CN"), InlineData(true, "zh-TW")]
    public void A_Chinese_row_of_the_wheels_draws_puts_the_prize_right_after_the_brackets(bool isSecondEdition, string language)
    {
        using var game = InTown(isSecondEdition, language);
        ViewOpeners.Open(game, "TipLuckyGameAwards");
        game.Tap("TipLuckyGameAwards/BtnClose").WaitUntilGone("TipLuckyGameAwards").Wait(0.5f);
        var row = Assert.Single(Scenes.FindAll<LuckyGameDataRecord>(), record => record.Object.IsActive).FormatString();
        Assert.Contains("】", row, StringComparison.Ordinal);
        Assert.DoesNotContain("】 ", row, StringComparison.Ordinal);
    }

    [Journey]
    public void A_spin_with_no_slot_chosen_that_lands_on_a_covered_one_says_so()
    {
        using var game = AtHub();
        Open(game, "Gambler's Turntable").WaitForView("ActivTurnDisc").WaitFor(() => game.Find<ActivTurnDisc>() is { userData: not null });
        game.Change(player =>
        {
            var board = player.Get<BettingBoard>(row => row.Pid == Betting);
            (board.Free, board.Area) = (0, [0, 1, 2, 3, 4, 5, 6, 7]);
        }).WaitFor(() => DataPort.planBetting.GetUser() is { area.Length: 8 } && game.Sees("ActivTurnDisc/BtnSpar")).Wait(1);
        game.Tap("ActivTurnDisc/BtnSpar").WaitForText(Language.Get(48082)).TapText(Language.Get(48077));
        game.Tap("ActivTurnDisc/BtnYes").WaitFor(() => game.Sees("ActivTurnDisc/TipInfo/Text"), 60);
        var said = game.TextOf("ActivTurnDisc/TipInfo/Text");
        game.Picture("plans-betting-covered");
        Assert.Equal($"Round {game.OnServer(player => player.Get<BettingBoard>(row => row.Pid == Betting).Rounds)}: the pointer stopped on a slot you covered!", said);
    }

    static long SparOf(LuckyGameTipCellVo prize) => prize.award.Split(':') is ["spar", var count] ? long.Parse(count) : 0;

    [Journey]
    public void The_betting_turntable_covers_a_slot_spins_and_stops_where_the_server_says()
    {
        using var game = AtHub();
        Open(game, "Gambler's Turntable").WaitForView("ActivTurnDisc").WaitFor(() => game.Find<ActivTurnDisc>() is { userData: not null });
        var disc = game.Find<ActivTurnDisc>();
        game.Portray("plans-betting");

        // A rare prize's glow lies behind its picture, which stays whole.
        var holders = Query.All("ActivTurnDisc/Holder").Where(holder => holder.Children.Any(child => child.Name.StartsWith("Glow", StringComparison.Ordinal)));
        Assert.NotEmpty(holders);
        Assert.All(holders, holder => Assert.StartsWith("Glow", holder.Children[0].Name, StringComparison.Ordinal));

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
        if (game.Sees("TipEggAwards"))
            game.Tap("TipEggAwards/BtnOk").WaitFor(() => disc.isRefresh);
        Assert.Equal(DataPort.user.data.spar, game.OnServer(player => player.User.Spar));

        // Once the board's time is up the screen asks for a new one, once, and counts down to the next.
        var due = disc.time;
        game.SkipTime(TimeSpan.FromSeconds(due - Singleton.Instance.curServerTime + 2)).Wait(3);
        Assert.Equal(1, game.Server.CarriedOut.Count(command => command == "Plan.resetBetting"));
        Assert.Equal(game.OnServer(player => player.Get<BettingBoard>(row => row.Pid == Betting).FreshTime), disc.time);
        Assert.True(disc.time > Singleton.Instance.curServerTime);
        Assert.Empty(DataPort.planBetting.GetUser()!.area);
    }

    [Journey]
    public void The_second_editions_tabs_hold_the_wheel_and_the_betting_turntable()
    {
        using var game = AtHub(isSecondEdition: true);
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Wheel of Fortune'").Tap("ActivityYY/'Wheel of Fortune'");
        game.WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }).Portray("plans-second-wheel");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Gambler's Turntable'").Tap("ActivityYY/'Gambler's Turntable'");
        game.WaitFor(() => game.Find<ActivTurnDisc>() is { userData: not null }).Portray("plans-second-betting");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Egg Hunt'").Tap("ActivityYY/'Egg Hunt'");
        game.WaitFor(() => game.Find<EggGameController>() is { exchangeBase: not null }).Portray("plans-second-eggs");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Festival Portrait'").Tap("ActivityYY/'Festival Portrait'");
        game.WaitFor(() => game.Find<ActivityYYPanelPicture>() is { userPlan: not null }).Portray("plans-second-portrait");
    }

    [Journey]
    public void The_second_editions_portrait_gives_each_pieces_task_in_its_own_language()
    {
        using var game = AtHub(isSecondEdition: true, language: "zh-TW");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'節日拼圖'").Tap("ActivityYY/'節日拼圖'");
        game.WaitFor(() => game.Find<ActivityYYPanelPicture>() is { listData.Count: 9 });
        var tasks = game.Find<ActivityYYPanelPicture>().listData.Select(piece => piece.info).ToList();
        Assert.Equal(("達到3級", "達到27級"), (tasks[0], tasks[^1]));
    }

    [Journey]
    public void The_secret_turntable_draws_each_slot_once_and_skips_its_spin_when_asked()
    {
        using var game = AtHub(isSecondEdition: true);
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Secret Turntable'").Tap("ActivityYY/'Secret Turntable'");
        game.WaitFor(() => game.Find<ActivTurnDiscNew>() is { userData: not null });
        var disc = game.Find<ActivTurnDiscNew>();
        game.Portray("plans-secret");

        // The time left reads as its label, a colon and the days and hours, with no blank before the colon and one after it.
        Assert.Matches(@"\S: \d", game.TextOf("ActivityYY/Top/Time"));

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

    [Journey]
    public void Eggs_are_broken_free_for_hammers_and_for_spar_and_shards_are_exchanged()
    {
        using var game = AtHub();
        Open(game, "Egg Hunt").WaitForView("ActivityYYEggGame");
        var hunt = game.Find<EggGameController>();
        game.WaitFor(() => hunt.Eggs[0].Data is not null).Portray("plans-eggs");

        // The plain egg breaks free, and then cools down; the blue one has three free breaks a day.
        game.Tap("ActivityYYEggGame/Egg0/BtnFree").WaitFor("TipEggAwards/BtnOk").Portray("plans-eggs-award");
        game.Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");
        Assert.True(game.Sees("ActivityYYEggGame/Egg0/BtnCost"));
        Assert.True(game.OnServer(player => player.Get<EggProgress>(row => row.Pid == Eggs).Et) > Singleton.Instance.curServerTime);
        game.Tap("ActivityYYEggGame/Egg1/BtnFree").WaitFor("TipEggAwards/BtnOk").Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");
        Assert.Equal(1, DataPort.activityYY.gameEgg.GetUserData(Eggs)?.num);

        // The golden egg without a golden hammer costs spar.
        var spar = game.OnServer(player => player.User.Spar);
        game.Tap("ActivityYYEggGame/Egg3/BtnCost").WaitFor("TipEggAwards/BtnOk").Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");
        Assert.True(game.OnServer(player => player.User.Spar) <= spar - 300 + 200);
        Assert.Equal(DataPort.user.data.spar, game.OnServer(player => player.User.Spar));

        // A kind of shard that the exchange does not ask for holds nothing up, even with none of it in hand.
        game.Change(player =>
        {
            foreach (var eid in (ReadOnlySpan<int>)[11, 12])
            {
                var item = player.Find<EggItem>(row => row.Eid == eid) ?? player.Add(new EggItem { Pid = Eggs, Eid = eid });
                item.Num = Math.Max(item.Num, 3);
            }

            player.RemoveAll<EggItem>(row => row.Eid == 13);
        });
        game.Tap("ActivityYYEggGame/btnClose").WaitUntilGone("ActivityYYEggGame").WaitFor(() => game.Sees("ActivityYY/Plans"));
        game.Server.RewriteReply("Plan.eggInit", content =>
        {
            foreach (var row in content["base_plan_egg"]!.AsArray())
            {
                if ((int)row!["type"]! == 1)
                    row["cost1"] = "ei_11:3,ei_12:3";
            }

            return content;
        });
        Open(game, "Egg Hunt").WaitForView("ActivityYYEggGame");
        hunt = game.Find<EggGameController>();
        game.WaitFor(() => hunt.exchangeBase?.cost1 == "ei_11:3,ei_12:3");
        Assert.Null(DataPort.activityYY.gameEgg.GetUserEggItem(Eggs, 13));
        Assert.True(hunt.isExchangeEnough);
        game.Tap("ActivityYYEggGame/btnClose").WaitUntilGone("ActivityYYEggGame").WaitFor(() => game.Sees("ActivityYY/Plans"));

        // With the gold shard as well the hunt's own exchange lights up, is explained, and pays out.
        game.Change(player => player.Add(new EggItem { Pid = Eggs, Eid = 13, Num = 1 }));
        Open(game, "Egg Hunt").WaitForView("ActivityYYEggGame");
        hunt = game.Find<EggGameController>();
        game.Tap("ActivityYYEggGame/BtnHelp").WaitFor(() => game.Find<EggGameQuestion>().listCellData.Count == 3).Portray("plans-eggs-rates");
        game.Tap("ActivityYYEggGame/Question/BtnOk");
        game.WaitFor(() => hunt.isExchangeEnough).Portray("plans-eggs-exchange");
        game.Tap("ActivityYYEggGame/BtnExchange").WaitFor("TipEggAwards/BtnOk");
        Assert.Equal(0, game.OnServer(player => player.Get<EggItem>(row => row.Eid == 13).Num));
        Assert.Equal(0, DataPort.activityYY.gameEgg.GetUserEggItem(Eggs, 13)?.num);
    }

    /// <summary>An egg that was cooling down and is then laid out anew for a hammer keeps no countdown of its old free break.</summary>
    [Journey]
    public void An_egg_laid_out_anew_keeps_no_countdown_of_the_one_before()
    {
        using var game = AtHub();
        game.Change(player => player.RemoveAll<EggItem>(row => row.Eid == 2));
        Open(game, "Egg Hunt").WaitForView("ActivityYYEggGame");
        var hunt = game.Find<EggGameController>();
        game.WaitFor(() => hunt.Eggs[0].Data is not null);
        game.Tap("ActivityYYEggGame/Egg0/BtnFree").WaitFor("TipEggAwards/BtnOk").Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");
        Assert.True(game.Sees("ActivityYYEggGame/Egg0/BtnCost"));

        // The next break's reply lays the plain egg out for a golden hammer, which the player does not hold.
        var rows = DataPort.activityYY.gameEgg.GetGameData(Eggs).ListBaseData.Select(row => (JsonNode)new JsonObject
        {
            ["id"] = row.id,
            ["days"] = row.days,
            ["quality"] = row.quality,
            ["type"] = row.type,
            ["award1"] = row.award1,
            ["award2"] = row.award2,
            ["cost1"] = row.quality == 1 ? "ei_2:1" : row.cost1,
            ["cost2"] = row.cost2,
            ["pid"] = row.pid,
        });
        game.Server.RewriteReply("Plan.breakEgg", content =>
        {
            content["base_plan_egg"] = new JsonArray([.. rows]);
            return content;
        });
        game.Tap("ActivityYYEggGame/Egg1/BtnFree").WaitFor("TipEggAwards/BtnOk").Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");
        Assert.Equal("ei_2:1", hunt.Eggs[0].Data?.baseData.cost1);

        // When the timed free break would have come back, the egg still asks for spar.
        var soon = (int)(Singleton.Instance.curServerTime + 1);
        game.Change(player => player.Get<EggProgress>(row => row.Pid == Eggs).Et = soon).Wait(3);
        Assert.True(game.Sees("ActivityYYEggGame/Egg0/BtnCost"));
        Assert.False(game.Sees("ActivityYYEggGame/Egg0/BtnFree"));
    }

    [Journey]
    public void A_festivals_picture_is_finished_piece_by_piece_and_its_hero_taken()
    {
        using var game = AtHub();
        Open(game, "Festival Portrait").WaitFor(() => game.Find<ActivityYYPanelPicture>() is { userPlan.gets.Length: 9 });
        var picture = game.Find<ActivityYYPanelPicture>();
        Assert.False(game.Sees("ActivityYY/BtnCall"));
        Assert.Equal("Reach\u00a0level\u00a03", picture.listData[0].info);
        game.Portray("plans-portrait");

        // Each piece is claimed in a second of its own, and lifted off where it lay: the others keep their places.
        var places = Enumerable.Range(0, 9).Select(piece => Game.PointOf(game.Find($"ActivityYY/Piece{piece}"))).ToList();
        for (var piece = 0; piece < 9; piece++)
        {
            var at = piece;
            game.Tap($"ActivityYY/Piece{at}").WaitFor(() => picture.userPlan?.gets[at] == "2").Wait(1.1f);
            if (game.Sees("TipAwardList"))
                game.Tap("TipAwardList").WaitUntilGone("TipAwardList");

            if (at == 0)
                game.Picture("plans-portrait-lifted");

            Assert.All(Enumerable.Range(at + 1, 8 - at), left => Assert.Equal(places[left], Game.PointOf(game.Find($"ActivityYY/Piece{left}"))));
        }

        Assert.Equal(Enumerable.Repeat(2, 9), game.OnServer(player => player.Get<PlanProgress>(row => row.Pid == Portrait).Gets));
        game.Portray("plans-portrait-done");
        game.Tap("ActivityYY/BtnCall").WaitFor(() => picture.userPlan?.sum == 1);
        Assert.NotNull(game.OnServer(player => player.Find<Hero>(hero => hero.Pid == Ember)));
    }

    [Journey]
    public void The_activity_hubs_picture_claims_a_piece_and_shows_the_rest_as_tasks()
    {
        using var game = InTown();
        game.OpenInCity("Activity", 10).WaitFor(() => game.Find<ActivityPanelPicture>() is { activityTimeE: > 0 }).Wait(0.5f);
        var picture = game.Find<ActivityPanelPicture>();
        Assert.Contains(DataPort.puzzle.UserPuzzle!.status, state => state == "1");
        Assert.True(DataPort.puzzle.IsRedTip);
        game.Portray("plans-activity-portrait");

        game.Tap("Activity/Piece0").WaitFor(() => DataPort.puzzle.UserPuzzle?.status[0] == "2");
        Assert.Equal(2, game.OnServer(player => player.One<PuzzleRecord>().Status[0]));
        Assert.Equal(Sorrel, picture.basePet?.id);
    }

    /// <summary>
    /// A player of whom the server has sent no puzzle record sees the panel as it was made: no title and no tasks over the
    /// pieces, and the button for the hero standing as it stands in the panel, until a record comes.
    /// </summary>
    [Journey]
    public void The_activity_hubs_picture_draws_nothing_before_the_puzzle_record_comes()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        foreach (var command in (string[])[SocketController.LoginCommand, "Puzzle.init"])
        {
            game.Server.RewriteReply(command, content =>
            {
                content.Remove("user_puzzle");
                return content;
            });
        }

        game.EnterZone();
        Assert.Null(DataPort.puzzle.UserPuzzle);
        game.OpenInCity("Activity", 10).WaitFor(() => game.Find<ActivityPanelPicture>() is { activityTimeE: > 0 }).Wait(0.5f);

        Assert.Null(DataPort.puzzle.UserPuzzle);
        Assert.Equal("", game.TextOf("ActivityPanelPicture/Title"));
        Assert.All(Query.All("ActivityPanelPicture/Info"), info => Assert.Equal("", Query.TextOf(info)));
        Assert.True(game.Sees("ActivityPanelPicture/BtnCall"));
        game.Portray("plans-activity-portrait-unknown");
    }
}
