using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Town;
using Tessaly.Client.UI;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The treasure bay: its chests washed up for everybody, opened at once or after a fight, and its ranking.</summary>
public sealed class GulfJourneys
{
    [Journey]
    public void A_chest_is_walked_to_locked_opened_and_counted_and_the_ranking_names_the_player()
    {
        using var game = AtBay();
        game.Portray("plans-gulf");
        var chest = FreeChest(guarded: false);
        var before = DataPort.user.data.gold + DataPort.user.data.spar;

        game.Tap($"Chests/Chest{chest.id}/Model_{Kinds[chest.cid - 1]}").WaitFor(() => GulfTreasureChestContorller.instance?.curSelectChest is not null, 20);

        // The veteran's VIP level opens a chest in 3 seconds: 90 frames of the bar, then the lock.
        Assert.Equal(3, GulfTreasureChestContorller.instance!.needTime);
        game.Step(45).Picture("plans-gulf-opening");
        game.WaitFor(() => DataPort.chest.userChest?.num == 1, 20);
        Assert.NotEqual(before, DataPort.user.data.gold + DataPort.user.data.spar);
        Assert.Equal(2, DataPort.chest.queue[chest.id].status);
        Assert.Equal((1, DataPort.chest.userChest!.integral), game.OnServer(player => (player.One<ChestScore>().Num, player.One<ChestScore>().Integral)));

        game.Tap("GulfTreasure/BtnRank").WaitForView("GulfTreasureRank").WaitFor(() => game.Find<GulfTreasureRank>().listData.Count > 0);
        var rank = game.Find<GulfTreasureRank>();
        Assert.Contains(rank.listData, place => place.uid == DataPort.user.data.uid);
        Assert.Equal(rank.listData.FindIndex(place => place.uid == DataPort.user.data.uid) + 1, rank.myRank);
        game.Portray("plans-gulf-ranking");
    }

    [Journey]
    public void A_guarded_chest_opens_only_after_its_fight_is_won_and_the_bay_takes_the_player_back()
    {
        using var game = AtBay();
        var chest = DataPort.chest.queueNotSort.First(chest => chest.status == User_chest_common.Closed && chest.fightid != 0);

        // The tap and the walk are the first journey's; here the role is where the walk ends, as the town reports it.
        var role = LocalRoleCreater.singleton!.userRole!;
        GulfTreasureChestContorller.instance!.ArriveChest(GulfTreasureChestContorller.instance.listChest[chest.id], role.GetTopProPosition(), role);
        game.WaitFor(() => GameInfo.fightSType.fightStartBay?.chestID == chest.id, 30);
        game.WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor(() => game.Sees("btnR1"), 30).Wait(3).TapText("To the bay");
        game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure").WaitFor(() => DataPort.chest.userChest?.num == 1, 20);
        Assert.Equal(1, game.OnServer(player => player.One<ChestScore>().Num));
        game.WaitFor(() => GulfTreasureChestContorller.instance is { isFirst: false } && DataPort.chest.queue.GetValueOrDefault(chest.id)?.status == 2, 20);
    }

    /// <summary>In the second edition the settings' count of chests holds, which is more than the first edition's 50.</summary>
    [Journey]
    public void The_second_editions_bay_opens_as_many_chests_as_its_settings_say()
    {
        using var game = AtBay(isSecondEdition: true);
        game.Change(player => player.One<ChestScore>().Num = 50);
        Assert.Equal(60, DataPort.chest.GetChestOpenMaxNum());
        var chest = DataPort.chest.queueNotSort.First(chest => chest.status == User_chest_common.Closed && chest.fightid == 0);

        var role = LocalRoleCreater.singleton!.userRole!;
        GulfTreasureChestContorller.instance!.ArriveChest(GulfTreasureChestContorller.instance.listChest[chest.id], role.GetTopProPosition(), role);
        game.WaitFor(() => DataPort.chest.userChest?.num == 51, 20);
        Assert.Equal(2, DataPort.chest.queue[chest.id].status);
    }

    /// <summary>On the screen (whose y rises from the bottom), clear of the bars and of the player's own figure in the middle.</summary>
    static bool IsOnBeach(User_chest_common chest)
    {
        var point = ControllerScene.instance!.camera.WorldToScreen(chest.zone);
        return point.X is > 60 and < 660 && point.Y is > 290 and < 560 && Math.Abs(point.X - 360) > 110 && !(point.X > 450 && point.Y > 320);
    }

    [Journey]
    public void The_trials_cell_of_the_bay_sails_there()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel").ScrollTo("VerticalTableView", "CellResGulf").Tap("CellResGulf");
        game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure");
        Assert.Equal("scene_gulftreasure", ControllerScene.instance?.Object.Name);
    }

    [Journey]
    public void The_ranking_opened_before_the_bay_has_sent_a_score_shows_a_score_of_0()
    {
        using var game = InTown();
        Assert.Null(DataPort.chest.userChest);
        MainController.OpenUI("GulfTreasureRank");
        game.WaitForView("GulfTreasureRank").WaitForText(Language.Get("Gulf/Score") + "0");
        game.Tap("GulfTreasureRank/TabLast").WaitFor(() => game.Find<GulfTreasureRank>().curSelectTab == 1).WaitForText(Language.Get("Gulf/Score") + "0");
    }

    static readonly string[] Kinds = ["wood", "silver", "gold", "guarded"];

    /// <summary>The back key closes the big chest's offer first, and then leads from the bay back to the town, as Leave does.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_the_big_chest_s_offer_and_then_leaves_the_bay(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        MainController.TravelToBay();
        game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure")
            .WaitFor(() => GulfTreasureChestContorller.instance is { isFirst: false }, 20);
        game.Tap("GulfTreasure/BtnBigChest").WaitFor("GulfTreasure/BuyChest/BtnBuy").Wait(0.5f)
            .Picture($"back-key/bay-big-chest-{(isSecondEdition ? "second" : "first")}");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("GulfTreasure/BuyChest/BtnBuy");
        Assert.True(game.Sees("GulfTreasure/BtnLeave"), "The back key left the bay with the offer.");

        BackKeyJourneys.BackOneStep(game).WaitFor(() => ControllerScene.instance is { } town && !UIViewManager.IsOpen("GulfTreasure")
            && MainController.instance is not null && Scenes.Find<UISceneLoader>() is null, 60, "the town");
        Assert.False(BackKeyJourneys.AsksToLeave);
    }

    /// <summary>The big chest's offer stands above the town's buttons, which the bay keeps: its close button takes the tap.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_big_chest_s_offer_stands_over_the_town_s_buttons(bool isSecondEdition)
    {
        using var game = AtBay(isSecondEdition);
        game.Tap("GulfTreasure/BtnBigChest").WaitFor("GulfTreasure/BuyChest/BtnBuy").Wait(0.5f)
            .Picture($"plans-gulf-offer-{(isSecondEdition ? "second" : "first")}");
        game.Tap("GulfTreasure/BuyChest/btnClose").WaitUntilGone("GulfTreasure/BuyChest/BtnBuy");
        Assert.True(UIViewManager.IsOpen("GulfTreasure"), "The offer's close button left the bay.");
    }

    /// <summary>The rules board stands whole on the screen where a player lands in the bay, with none of its lines cut.</summary>
    [Journey, InlineData("en", false), InlineData("zh-CN", false), InlineData("zh-TW", true)]
    public void The_rules_board_stands_whole_on_the_screen_with_its_lines_uncut(string language, bool isSecondEdition)
    {
        using var game = AtBay(isSecondEdition, language);
        game.Wait(1).Picture($"plans-gulf-board-{language}");
        var board = game.Find("Board/Sign").Box.ScreenRect;
        Assert.True(board.X >= 0 && board.Right <= 720 && board.Y >= 0 && board.Bottom <= 1280, $"The board stands at {board}.");
        var rules = game.Find<Text>("Board/Text");
        Assert.NotEqual("", rules.Value);
        Assert.False(rules.Overflows, $"The board's rules are cut: {rules.Value}");
    }

    /// <summary>A player who has opened no chest this period holds no place in the bay's ranking, which says so in words.</summary>
    [Journey]
    public void The_ranking_of_a_player_who_has_opened_no_chest_says_that_he_holds_no_place()
    {
        using var game = AtBay();
        game.Tap("GulfTreasure/BtnRank").WaitForView("GulfTreasureRank").Wait(1).Portray("plans-gulf-ranking-unranked");
        Assert.Equal(0, game.Find<GulfTreasureRank>().myRank);
        Assert.Equal(Language.Get(43), game.TextOf("GulfTreasureRank/MyPlace"));
    }

    static Game AtBay(bool isSecondEdition = false, string? language = null)
    {
        var game = InTown(isSecondEdition, language);
        MainController.TravelToBay();
        return game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure").WaitFor(() => GulfTreasureChestContorller.instance is { isFirst: false }, 20);
    }

    /// <summary>
    /// A closed chest that no other stands in front of, so that a tap reaches it, nearest the middle of the beach so that the
    /// walk there is short.
    /// </summary>
    static User_chest_common FreeChest(bool guarded)
    {
        var shown = DataPort.chest.queueNotSort.Where(chest => chest.status != User_chest_common.Opened).ToList();
        var camera = ControllerScene.instance!.camera;
        bool IsClear(User_chest_common chest) => shown.All(other =>
        {
            var (near, far) = (camera.WorldToScreen(other.zone), camera.WorldToScreen(chest.zone));
            return other == chest || other.zone.Z > chest.zone.Z || Math.Abs(near.X - far.X) > 100 || Math.Abs(near.Y - far.Y) > 110;
        });
        return shown.Where(chest => chest.status == User_chest_common.Closed && (chest.fightid != 0) == guarded && IsOnBeach(chest) && IsClear(chest))
            .OrderBy(chest => Math.Abs(chest.zone.X))
            .FirstOrDefault() ?? throw new InvalidOperationException(string.Join("; ", shown.Select(chest => $"{chest.id} {chest.zone} {ControllerScene.instance!.camera.WorldToScreen(chest.zone)}")));
    }
}
