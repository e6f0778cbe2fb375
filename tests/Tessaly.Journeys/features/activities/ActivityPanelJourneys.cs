/*
 * Plays the hub's panels, and the monthly sign view beside them, by tapping, then compares what
 * the client holds in DataPort with the player's rows on the sandbox server. A typical journey
 * opens a tab with OpenTab, acts, waits until the client's data shows the reply, reads the server
 * through OnServer and leaves with CloseHub. The wait has to come before the comparison, because
 * the reply arrives after the tap. SkipTime moves the clock where a day or a term must pass, and
 * SendsNo covers refusals that must not reach the server.
 */
using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Features.Activities;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Each panel of the hub played against the sandbox, ending with client and server agreeing.</summary>
public sealed class ActivityPanelJourneys
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Journey]
    public void The_week_and_the_month_are_signed_a_missed_day_made_up_and_a_box_opened()
    {
        // A day has to pass before the week can be signed again; the sign that follows is its
        // fourth.
        using var game = InTown().SkipTime(Day);
        OpenTab<ActivityPanelSign>(game, Activity.Type_SighWeek).Tap("Activity/BtnSign");
        game.WaitFor(() => DataPort.sign.data?.weekSignNum == 4);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0], game.OnServer(player => player.One<SignCalendars>().StatusWeek));

        // The header switches to the daily round, whose fourth day is due as well.
        game.Tap("Activity/BtnDaily").WaitFor(() => game.Find<ActivityPanelSign>() is { isWeek: false }).Wait(0.5f);
        game.Tap("Activity/BtnSign").WaitFor(() => DataPort.sign.data?.daysSignNum == 4).Portray("activities-daily-signed");
        // A day counts as signed with any status but 0, so this holds whichever value the server
        // writes for it.
        Assert.Equal(4, game.OnServer(player => player.One<SignCalendars>().StatusDays.Count(day => day != 0)));
        CloseHub(game);

        // Two days later, one of them missed: today's sign, then the missed one for spar.
        game.SkipTime(Day * 2).OpenInCity("SignMthPanel").WaitFor(() => game.Find<ActivityPanelSignMth>().userData is not null);
        // The month's count is kept as a starting point, so the journey does not depend on how
        // many days the player had signed: today's sign makes it one more and the made-up day two
        // more.
        var signed = DataPort.sign.data!.mthSignNum;
        var (makeUp, sign) = (game.Find("SignMthPanel/BtnMakeUp").Box.ScreenRect, game.Find("SignMthPanel/BtnSign").Box.ScreenRect);
        // If the make-up button ends at 300, the sign button must start at 316 or further right.
        Assert.True(sign.Min.X - makeUp.Max.X >= 16, $"The make-up and the sign buttons stand {sign.Min.X - makeUp.Max.X} points apart.");
        game.Tap("SignMthPanel/BtnSign").WaitFor(() => DataPort.sign.data!.mthSignNum == signed + 1);
        // Read after today's sign, so that the 20 spar missing below are the price of the make-up
        // alone.
        var spar = DataPort.user.data.spar;
        game.Wait(0.5f).Tap("SignMthPanel/BtnMakeUp").WaitFor(() => DataPort.sign.data!.mthSignNum == signed + 2);
        Assert.Equal(1, DataPort.sign.data!.signNum);
        Assert.Equal(spar - 20, DataPort.user.data.spar);

        // ElementAtOrDefault gives null while the list is still empty, so the wait goes on instead
        // of throwing. The client keeps this status as text, the server as a number.
        game.Tap("SignMthPanel/Box0/Chest").WaitFor(() => DataPort.sign.data!.addUpStatus.ElementAtOrDefault(0) == "1");
        var server = game.OnServer(player => player.One<SignCalendars>());
        Assert.Equal((signed + 2, 1, 1), (server.StatusMonth.Count(day => day != 0), server.SignNum, server.AddUpStatus[0]));
        game.Portray("activities-month-signed");
    }

    [Journey]
    public void The_second_editions_month_shows_this_months_days_and_is_signed_and_made_up()
    {
        // Two days are skipped so that today can be signed and an earlier day is left to be made
        // up.
        using var game = InTown(isSecondEdition: true).SkipTime(Day * 2);
        game.OpenInCity("SignMthPanel").WaitFor(() => game.Find<ActivityPanelSignMth>().userData is not null).Wait(0.5f);

        // The edition keeps a calendar a month: only this month's rows show, up to its last day.
        var today = Func.GetDateTime(Singleton.Instance.dayZero);
        var calendar = game.Find<ActivityPanelSignMth>().dataList;
        Assert.Equal(DateTime.DaysInMonth(today.Year, today.Month), calendar.Count);
        Assert.All(calendar, row => Assert.Equal(today.Month, row.month));
        game.Portray("activities-month-second");

        var signed = DataPort.sign.data!.mthSignNum;
        game.Tap("SignMthPanel/BtnSign").WaitFor(() => DataPort.sign.data!.mthSignNum == signed + 1);
        game.Wait(0.5f).Tap("SignMthPanel/BtnMakeUp").WaitFor(() => DataPort.sign.data!.mthSignNum == signed + 2);
        Assert.Equal(signed + 2, game.OnServer(player => player.One<SignCalendars>().StatusMonth.Count(day => day != 0)));
    }

    [Journey]
    public void The_developers_clock_key_turns_the_day_and_the_week_can_be_signed_again()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = true }).ShowCity();
        OpenTab<ActivityPanelSign>(game, Activity.Type_SighWeek);
        // Being false here shows that no sign is due yet, so the change to true below comes from
        // the key.
        Assert.False(DataPort.sign.HasSignBuyServerOrDay(Port_sign.Weekly));
        game.PressKey(Key.N).WaitFor(() => DataPort.sign.HasSignBuyServerOrDay(Port_sign.Weekly));
        game.Tap("Activity/BtnSign").WaitFor(() => DataPort.sign.data?.weekSignNum == 4);
        Assert.Contains(game.ServerConsole, line => line.StartsWith("The world's clock has moved on a day"));
    }

    [Journey]
    public void A_deposit_is_refused_before_its_term_and_claimed_with_its_return_after()
    {
        using var game = InTown();
        OpenTab<ActivityPanelBank>(game, Activity.Type_Bank).Tap("Activity/Once/BtnSave");
        game.WaitFor(() => DataPort.activity.userBank?.onceDeposit == 100);
        // The claim is refused on the client: text 17044 appears and no GetAward request goes out.
        game.SendsNo("Activity_bank.GetAward", refused => refused.Tap("Activity/Once/BtnGet").WaitForText(Language.Get(17044)));

        game.SkipTime(Day);
        // The hub is closed and opened again after the skip, so that the bank panel is built anew
        // for the new day.
        CloseHub(game);
        // Read after the deposit was made, so the 210 spar are the whole sum paid back for the 100
        // put in, not the gain on top of it.
        var spar = DataPort.user.data.spar;
        OpenTab<ActivityPanelBank>(game, Activity.Type_Bank).Tap("Activity/Once/BtnGet");
        game.WaitFor(() => DataPort.activity.userBank?.onceDeposit == 0);
        Assert.Equal(spar + 210, DataPort.user.data.spar);
        Assert.True(game.OnServer(player => player.One<BankAccount>().IsReturn));
    }

    [Journey]
    public void A_seven_day_deposit_returns_a_day_at_a_time_and_stops_a_one_time_deposit()
    {
        using var game = InTown();
        OpenTab<ActivityPanelBank>(game, Activity.Type_Bank).Tap("Activity/Seven/BtnSave");
        game.WaitFor(() => DataPort.activity.userBank?.deposit == 100).Wait(0.5f);
        Assert.Equal(7, game.Find<ActivityPanelBank>().dataList.Count);
        game.Tap("Activity/TopUp/Amount").Portray("activities-bank-amounts").Tap("Activity/'200'").Tap("Activity/TopUp/BtnSave");
        // The second deposit adds to the first: 100 + 200 = 300. The 45 spar claimed below are the
        // first day's return on that sum.
        game.WaitFor(() => DataPort.activity.userBank?.deposit == 300).Wait(0.5f);

        // The second deposit was the second option, 200; a day later the first day's return is due.
        game.SkipTime(Day);
        CloseHub(game);
        var spar = DataPort.user.data.spar;
        OpenTab<ActivityPanelBank>(game, Activity.Type_Bank).Tap("Activity/Day[0]/BtnGet");
        // Status "2" marks a day as claimed. The server must show it for the first day only, with
        // the other six still at 0.
        game.WaitFor(() => DataPort.activity.userBank?.status[0] == "2");
        Assert.Equal(spar + 45, DataPort.user.data.spar);
        Assert.Equal([2, 0, 0, 0, 0, 0, 0], game.OnServer(player => player.One<BankAccount>().Status));
        game.Portray("activities-bank-seven-days");
    }

    [Journey]
    public void Offers_raffle_shares_and_throws_are_bought_and_counted_alike_on_both_sides()
    {
        using var game = InTown();
        OpenTab<ActivityPanelShop>(game, 8).WaitFor(() => DataPort.activity.baseActShop.Count == 4);

        // The third offer counts the player's own purchases; its reply brings no count, so the client adds one itself.
        game.Tap("Activity/BtnBuy[2]").WaitFor(() => DataPort.activity.GetUserShop(3)?.cur == 1);
        Assert.Equal(1, game.OnServer(player => player.Get<ShopPurchases>(row => row.Aid == 3).Cur));
        game.Portray("activities-shop-bought");
        CloseHub(game);

        // The spar prize, whose share costs 10.
        OpenTab<ActivityPanelSnatch>(game, Activity.Type_OneYuan).Tap("Activity/'10'");
        game.WaitFor(() => DataPort.activitySnatch.GetDataBuyID(1)?.num == 1).Tap("Activity/BtnMy").Wait(0.5f);
        Assert.Single(DataPort.activitySnatchLog.GetDataMy());
        game.Portray("activities-snatch-bought");
        CloseHub(game);

        OpenTab<ActivityPanelTreasure>(game, 9).Tap("Activity/BtnThrow");
        game.WaitFor(() => DataPort.activityTreasure.GetUserOne()?.num == 2);
        Assert.Equal(2, game.OnServer(player => player.One<TreasureBowl>().Num));
        Assert.NotEmpty(DataPort.activityTreasureLog.GetDataAll());
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_offers_discount_stands_on_its_ribbon(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, isSecondEdition ? "zh-TW" : null);
        OpenTab<ActivityPanelShop>(game, 8).WaitFor(() => DataPort.activity.baseActShop.Count == 4).Wait(0.5f);
        game.Portray($"activities-shop-{(isSecondEdition ? "second" : "first")}");

        // Those of the offers in sight; the list cuts away the rest.
        Assert.Empty(game.TextsOffTheirBacking("Activity/Offers", "Activity/sale/Text"));
    }

    [Journey]
    public void Sums_stamina_and_feats_are_claimed()
    {
        using var game = InTown();
        OpenTab<ActivityPanelSum>(game, 0).Tap("Activity/BtnGet[0]");
        game.WaitFor(() => DataPort.activity.GetDataBuyType(true)?.isGet(11) is true);
        CloseHub(game);

        // Sets the second sum to 500 directly on the server while the hub is closed, so that its
        // first prize, number 21, can be claimed without the play that would raise the sum.
        game.Change(player => player.Get<SumProgress>(row => row.Aid == 2).Sum = 500);
        OpenTab<ActivityPanelSum>(game, 1).Tap("Activity/BtnGet[0]");
        game.WaitFor(() => DataPort.activity.GetDataBuyType(false)?.isGet(21) is true);
        Assert.Equal([21], game.OnServer(player => player.Get<SumProgress>(row => row.Aid == 2).Gets));
        CloseHub(game);

        // At noon the morning's helping is missed and is bought back; the afternoon's is served at its hour.
        OpenTab<ActivityPanelAction>(game, 6).Tap("Activity/BtnRepick[0]").Tap("btnEnter");
        game.WaitFor(() => DataPort.activity.userActivityAction?.status[0] == "2");
        CloseHub(game);
        // Noon and 3.5 hours make half past three, when the second helping is being served.
        game.SkipTime(TimeSpan.FromHours(3.5));
        // BtnGet[0] is the first such button found, not the first helping: the morning's is
        // already settled, so the tap claims the afternoon's, which is status[1].
        OpenTab<ActivityPanelAction>(game, 6).Tap("Activity/BtnGet[0]");
        game.WaitFor(() => DataPort.activity.userActivityAction?.status[1] == "2");
        Assert.Equal([2, 2], game.OnServer(player => player.One<StaminaHelpings>().Status));
        CloseHub(game);

        OpenTab<ActivityPanelAchieve>(game, 7);
        // Counted once the panel is open and before the tap. With 5 claimable achievements, the
        // client must come down to 4, and the server must have 4 left as Reached, which is the
        // client's status 1.
        var claimable = DataPort.achieve.GetUserAll().Count(row => row.status == 1);
        game.Tap("Activity/BtnGet[0]").WaitFor(() => DataPort.achieve.GetUserAll().Count(row => row.status == 1) == claimable - 1);
        Assert.Equal(claimable - 1, game.OnServer(player => player.All<Achievement>().Count(row => row.Status == MissionStatus.Reached)));
    }

    [Journey]
    public void Both_rankings_of_the_new_zone_are_shown_and_one_that_is_gone_sends_nothing()
    {
        using var game = InTown();
        game.OpenInCity("Activity").WaitFor(() => Activity.instance?.currPanel?.Get<NewServerRank>()?.userData is not null);
        Assert.Equal(14, game.Find<NewServerRank>().baseNew?.type);

        // The first ranks by level, and is named so: its places show the players' levels.
        Assert.Equal("Highest Levels", game.TextOf("Activity/Rank0/Btn/Text"));
        Assert.Equal($"{DataPort.user.data.lv}", game.Find<NewServerRank>().userData?.lv);
        game.Tap("Activity/Rank1/Btn").WaitFor(() => Activity.instance?.currPanel?.Get<NewServerRank>()?.baseNew?.type == 5);
        game.WaitFor(() => game.Find<NewServerRank>().userData is not null).Portray("activities-new-zone-ranking");

        // A tab whose ranking the server no longer knows asks for nothing and counts nothing down.
        game.Find<Text>("Activity/Rank0/Btn/Text").Value = "A ranking long closed";
        // The three seconds give a late request time to show itself before the check that none was
        // sent.
        game.SendsNo("NewRanking.getRank", refused => refused.Tap("Activity/Rank0/Btn").Wait(3));
        Assert.Null(game.Find<NewServerRank>().baseNew);
    }

    /// <summary>
    /// The level ranking of a new zone counts down its days as days, where its hours ran past a day, and the player's own
    /// place below the list is framed and tagged, so that a leader does not seem to stand in it twice.
    /// </summary>
    [Journey, InlineData("en", false), InlineData("zh-TW", true)]
    public void A_new_zone_ranking_counts_its_days_and_marks_the_player_s_own_place(string language, bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, language);
        game.OpenInCity("Activity").WaitFor(() => Activity.instance?.currPanel?.Get<NewServerRank>()?.userData is not null);
        game.Wait(1).Portray($"activities-new-zone-level-ranking-{language}");
        var time = game.TextOf("NewServerRank/Stage/Time");
        var clock = System.Text.RegularExpressions.Regex.Match(time, @"(\d+):\d\d:\d\d");
        // With 30 hours left, "30:00:00" would fail; the clock must read 06 hours, with the day
        // told beside it by text 141.
        Assert.True(clock.Success && int.Parse(clock.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) < 24, time);
        Assert.Contains(Language.Get(141).Trim(), time, StringComparison.Ordinal);
        Assert.Equal(Language.Get("Activities/You"), game.TextOf("NewServerRank/YouTag/You"));
    }

    [Journey]
    public void Each_ranking_of_the_list_is_liked_once_and_its_prizes_shown_in_place_of_the_list()
    {
        using var game = InTown();
        OpenTab<ActivityPanelRankList>(game, Activity.Type_Rank);
        // The pause after a tap lets one like settle before the next is sent. The status has one
        // mark for each of the three rankings, so it ends as "1,1,1".
        foreach (var ranking in (string[])["Power", "Guild", "Flowers"])
            game.Tap($"Activity/{ranking}/BtnLike").Wait(0.5f);

        game.WaitFor(() => DataPort.newRank.userNewRank?.status == "1,1,1");
        Assert.Equal("1,1,1", game.OnServer(player => player.One<RankLikes>().Status));
        // A second like is turned down on the client with text 17047, and nothing is sent.
        game.SendsNo("NewRank.award_NewRank", refused => refused.Tap("Activity/Power/BtnLike").WaitForText(Language.Get(17047)));

        game.Tap("Activity/BtnAwards").WaitForView(RankListAwardInfoController.ViewName).Wait(1).Portray("activities-RankListAwardInfo");
        // The list is hidden under its prizes and not closed: its instance stays, and its object
        // becomes active again once the prizes are gone.
        Assert.False(ActivityPanelRankList.Instance?.Object.ActiveSelf);
        game.Tap("RankListAwardInfo/btnClose").WaitUntilGone(RankListAwardInfoController.ViewName);
        game.WaitFor(() => ActivityPanelRankList.Instance?.Object.ActiveSelf is true);
    }

    [Journey]
    public void The_guild_ranking_of_the_list_leads_with_the_guilds_that_the_boss_screen_ranks_first()
    {
        using var game = InTown();
        // The expected names come from the server's own boss ranking, at most three and in order;
        // the comparison below fails on a wrong order as well as on a wrong name.
        var leaders = game.OnServer(player => player.Use<GuildBosses>().RankedGuilds().Take(3).Select(entry => entry.Guild.Name.Text).ToList());
        OpenTab<ActivityPanelRankList>(game, Activity.Type_Rank).Wait(1).Picture("activities-ranklist-guilds");
        // Inactive names are passed over, so a place without a guild does not add leftover text to
        // the list.
        var shown = Query.All("Activity/Guild/Places/Has/Name").Where(name => name.IsActive).Select(name => name.Require<Text>().Value);
        Assert.Equal(leaders, shown);
    }

    /// <summary>
    /// Opens the hub at a tab and returns once its current panel carries a T, so a tab that leads
    /// to another panel fails in the wait and not in a later tap. The half second after lets the
    /// panel settle, and the game is returned for further calls.
    /// </summary>
    static Game OpenTab<T>(Game game, int tab) where T : Behaviour =>
        game.OpenInCity("Activity", tab).WaitFor(() => Activity.instance?.currPanel?.Get<T>() is not null).Wait(0.5f);

    /// <summary>
    /// Waits until the hub's instance is gone. Without that, an OpenTab for the same kind of panel,
    /// as with the bank or the two sums, could take the old panel for the new one and go on too
    /// early.
    /// </summary>
    static void CloseHub(Game game)
    {
        MainController.CloseUI("Activity");
        game.WaitFor(() => Activity.instance is null).Wait(0.5f);
    }
}
