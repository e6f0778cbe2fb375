using Tessaly.Client.City;
using Tessaly.Client.Features.Activities;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The seven-day carnival played through its days, and the newcomer week of the other edition.</summary>
public sealed class CarnivalJourneys
{
    /// <summary>The town's button of the carnival opens a window that bears its name, in each edition and each of its languages.</summary>
    [Journey]
    [InlineData(false, "en")]
    [InlineData(false, "zh-CN")]
    [InlineData(false, "zh-TW")]
    [InlineData(true, "zh-TW")]
    [InlineData(true, "zh-CN")]
    public void The_carnival_s_button_opens_a_window_of_its_name(bool isSecondEdition, string language)
    {
        using var game = InTown(isSecondEdition, language);
        var view = isSecondEdition ? "ActivityCrazyNew" : "ActivityCrazy";
        var button = game.TextOf("NewHappy_Click");
        game.Tap("NewHappy_Click").WaitForView(view).Wait(1).Picture($"activities-carnival-title-{language}-{(isSecondEdition ? "second" : "first")}");
        Assert.Contains(button, game.TextOf($"{view}/Ribbon"), StringComparison.Ordinal);
    }

    [Journey]
    public void The_carnival_is_played_over_seven_days_and_its_chests_and_offer_taken()
    {
        using var game = InTown();
        for (var day = 1; day <= 7; day++)
        {
            if (day > 1)
                game.SkipTime(TimeSpan.FromDays(1));

            OpenCarnival(game);
            Assert.Equal(day, ActivityCrazyController.instance!.openDay);
            game.Tap("ActivityCrazy/BtnZero").Tap("ActivityCrazy/BtnGet").WaitFor(() => DataPort.user.data.flock == day * 100);
            MainController.CloseUI("ActivityCrazy");
            game.WaitFor(() => ActivityCrazyController.instance is null);
        }

        Assert.All(Enumerable.Range(1, 7), day =>
            Assert.Equal([2], game.OnServer(player => player.Get<CarnivalTab>(tab => tab.Sid == (day * 10) + 1).Gets)));

        // The view is laid out again, as by a second reply: one tap on a chest still claims it once.
        OpenCarnival(game);
        ActivityCrazyController.instance!.InitUI();
        game.Tap("ActivityCrazy/Chest[0]").WaitFor(() => DataPort.user.data.sevenGet.FirstOrDefault() == "1").Wait(1);
        Assert.Single(game.Server.CarriedOut, command => command == "SevenAct.getFlockAward");

        var spar = DataPort.user.data.spar;
        game.Tap("ActivityCrazy/BtnThree").Tap("ActivityCrazy/BtnBuy").Tap("btnEnter").WaitFor(() => DataPort.user.data.spar == spar - 280);
        Assert.Equal(1, game.OnServer(player => player.Get<CarnivalPurchase>(record => record.Sid == 74).Cur));
        game.Portray("activities-carnival-day7");

        // Once the tasks close, every day shows as over.
        game.SkipTime(TimeSpan.FromDays(1));
        MainController.CloseUI("ActivityCrazy");
        game.WaitFor(() => ActivityCrazyController.instance is null);
        OpenCarnival(game).Portray("activities-carnival-over");
        Assert.All(game.Find<ActivityCrazyController>().Object.GetAllInChildren<ActivityCrazyDayBtn>(), day =>
            Assert.Equal(Language.Get(55050), day.Object.Find("State")?.Get<Text>()?.Value));
    }

    /// <summary>
    /// The top-ups read the total as money is written against a target that is a number, the offer asks to buy or cancel, and
    /// the town's dot stays lit for the tasks still to claim once the carnival has been looked at.
    /// </summary>
    [Journey]
    public void The_carnival_reads_its_top_ups_and_offer_plainly_and_keeps_its_dot_for_tasks_to_claim()
    {
        using var game = InTown();
        game.Change(player => player.User.RMBTotal = 67.99f);
        game.Tap("NewHappy_Click").WaitForView("ActivityCrazy").WaitFor(() => ActivityCrazyController.instance?.openDay > 0).Wait(1);

        game.Tap("ActivityCrazy/BtnTwo").Wait(0.5f).Portray("activities-carnival-top-ups");
        Assert.Equal("Done: 67.99/6", game.TextOf("ActivityCrazy/Task/Progress"));

        game.Tap("ActivityCrazy/BtnThree").Tap("ActivityCrazy/BtnBuy").WaitForView("TipDialog").Wait(0.5f).Portray("activities-carnival-buy");
        Assert.True(game.SeesText("Buy Hamper for 40 spar?") && game.Sees("TipDialog/'Buy'") && game.Sees("TipDialog/'Cancel'"));
        game.Tap("TipDialog/'Cancel'").WaitUntilGone("TipDialog");

        game.Tap("ActivityCrazy/BtnOne").Wait(0.5f);
        Assert.NotEmpty(Query.All("ActivityCrazy/BtnGet"));
        MainController.CloseUI("ActivityCrazy");
        game.WaitFor(() => ActivityCrazyController.instance is null).Wait(1);
        Assert.True(DataPort.redMessage.IsRed("actSeven"), "The carnival's dot went out while tasks wait to be claimed.");
    }

    [Journey]
    public void The_newcomer_week_claims_a_login_and_shows_its_ranking_and_prizes()
    {
        using var game = InTown(isSecondEdition: true);
        MainController.OpenUI("ActivityCrazy");
        game.WaitForView("ActivityCrazyNew").WaitFor(() => DataPort.activityCrazy.GetListUserActivity7th().Count == 7).Wait(0.5f);
        game.Tap("ActivityCrazyNew/BtnGet[0]").WaitFor(() => DataPort.activityCrazy.GetListUserActivity7th()[0].isreceive == 1);
        Assert.Equal((1, 0), game.OnServer(player => (player.Get<LoginDay>(day => day.Day == 1).Isreceive, player.Get<LoginDay>(day => day.Day == 2).Islogin)));

        game.Tap("ActivityCrazyNew/BtnRank").WaitFor(() => DataPort.activityCrazy.GetMyUserPeak().rank == 1).Wait(0.5f);
        game.Tap("BtnPrizes").WaitForView("ActivityCrazyNewRankPrize").Wait(0.5f);
        Assert.True(game.SeesText("4t-10t"));
    }

    /// <summary>
    /// The newcomer week's peak ranking, the page from which its prizes open, reads as the picture pass reads a view, in both
    /// languages of the edition.
    /// </summary>
    [Journey, InlineData("zh-TW"), InlineData("zh-CN")]
    public void The_newcomer_week_s_ranking_reads_as_a_finished_page(string language)
    {
        using var game = InTown(isSecondEdition: true, language);
        game.CloseNewTitles();
        MainController.OpenUI("ActivityCrazy");
        game.WaitForView("ActivityCrazyNew").Wait(1).Tap("ActivityCrazyNew/BtnRank")
            .WaitFor(() => DataPort.activityCrazy.GetMyUserPeak().rank == 1).Wait(1).Picture($"activities-peak-ranking-{language}");
        var view = game.Find("ActivityCrazyNew");
        Assert.Empty(game.TextFaults(view).Concat(game.ControlFaults(view)).Concat(game.FaintTexts(view)).Concat(game.TextsOnFrames(view)));
    }

    [Journey]
    public void The_newcomer_week_shown_again_counts_down_on_one_timer()
    {
        using var game = InTown(isSecondEdition: true);
        MainController.OpenUI("ActivityCrazy");
        game.WaitForView("ActivityCrazyNew").Wait(1);
        var view = game.Find<UIView>("ActivityCrazyNew");
        var time = game.Find<Text>("ActivityCrazyNew/Time/Text");
        var firstPanel = game.Find<ActivityCrazyNew>().curPanel;

        // Shown twice more, half a second apart: only the last showing's timer ticks, on its half second.
        var showing = view.stateTransform[ViewState.Show].callBeforeEnterState;
        showing.Raise();
        game.Wait(0.5f);
        showing.Raise();
        game.Wait(0.3f);
        Assert.NotSame(firstPanel, game.Find<ActivityCrazyNew>().curPanel);
        time.Value = "unchanged";
        game.Wait(0.4f);
        Assert.Equal("unchanged", time.Value);
        game.Wait(1);
        Assert.NotEqual("unchanged", time.Value);
    }

    /// <summary>
    /// Each chest of the carnival's points bar stands over its goal as the carnival's table writes it, in bare digits, as the
    /// icon cells of the month's sign-in write their counts below ten thousand, in every language.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void The_carnival_s_chests_stand_over_their_goals_as_the_table_writes_them(string language)
    {
        using var game = OpenCarnival(InTown(language: language));
        game.Portray($"activities-carnival-goals-{language}");
        var goals = game.Find("ActivityCrazy").GetAllInChildren<SliderBoxsCellCrazy>().Where(chest => chest.Object.IsActive)
            .Select(chest => chest.Object.Find("Goal")!.Get<Text>()!.Value).ToList();
        Assert.Equal(DataPort.seven.FlockData.flockNum, goals);
        Assert.Contains(goals, goal => goal.Length > 3);
    }

    static Game OpenCarnival(Game game)
    {
        MainController.OpenUI("ActivityCrazy");
        return game.WaitForView("ActivityCrazy").WaitFor(() => ActivityCrazyController.instance?.openDay > 0).Wait(1);
    }
}
