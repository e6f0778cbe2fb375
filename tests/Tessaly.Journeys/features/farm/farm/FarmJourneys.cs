using Tessaly.Client.City;
using Tessaly.Client.Features.Farm;
using Tessaly.Client.Features.Social;
using Tessaly.Sandbox;
using WishRecord = Tessaly.Sandbox.FarmWish;

namespace Tessaly.Journeys;

public sealed class FarmJourneys
{
    const int Turnip = 4001, TurnipGold = 3000;

    [Journey]
    public void A_farmer_harvests_clears_land_buys_sows_and_gathers_again()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Picture("farm-home");
        Assert.Empty(PlotsUnder(game, "Farm.Menu/BtnSeed_Click").Concat(PlotsUnder(game, "Farm.Menu/BtnWish_Click")));
        game.Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1).Picture("farm-seeds");
        Assert.Empty(game.ClippedTexts);

        // Only the next plot to clear hangs a sign over its board; the plots after it show their boards alone.
        Assert.True(game.Sees("LandTips/Sign4/Sign/Terms"));
        Assert.All(Enumerable.Range(5, 3), plot => Assert.Null(game.Find($"LandTips/Sign{plot}/Sign").Require<Image>().Sprite));

        var gold = game.OnServer(player => player.User.Gold);
        game.TapAt(PlotPoint(0)).WaitFor(() => game.OnServer(player => Plot(player, 1).Seedid) == 0).Wait(1);
        Assert.Equal(gold + TurnipGold, game.OnServer(player => player.User.Gold));

        // The fifth plot is the next to clear; its sign asks first, in the currency that its row names and the server takes.
        var row = Db.First<Base_farm>("id=5")!;
        var (currency, price) = (row.money.Split(':')[0], long.Parse(row.money.Split(':')[1]));
        var name = new CommonCellData(row.money).name;
        Assert.Equal(DataPort.func.MoneyIcon(currency)?.Name, game.Find<Image>("LandTips/Sign4/Sign/Terms/Info/Price/Icon").Sprite?.Name);
        var (goldBefore, sparBefore) = game.OnServer(player => (player.User.Gold, player.User.Spar));
        game.Picture("farm-land-sign");
        game.Change(player => player.User.Spar = 10).Tap("LandTips/Sign4/Sign").WaitForText(Language.Get(386, name));
        Assert.False(game.Sees("TipDialog"));
        game.Change(player => player.User.Spar = sparBefore).Wait(2);
        game.Tap("LandTips/Sign4/Sign").WaitForView("TipDialog").Picture("farm-clear-land");
        Assert.True(game.SeesText(Language.Get("Farm/UnlockAsk", row.openLv, price, name)));
        game.Tap("TipDialog/btnEnter");
        game.WaitFor(() => game.OnServer(player => player.All<FarmPlot>().Count) == 5).Wait(0.5f);
        Assert.False(game.Sees("LandTips/Sign4"));
        Assert.Equal(("spar", goldBefore, sparBefore - price), (currency, game.OnServer(player => player.User.Gold), game.OnServer(player => player.User.Spar)));

        game.Tap("Plant/Panel/Tabs/BtnShop").Wait(0.5f).Picture("farm-shop");
        var turnips = game.OnServer(player => SeedsOf(player));
        game.Tap("Shop/Offer[0]/Buy").WaitForView("TipBuy").Tap("TipBuy/btnEnter").WaitUntilGone("TipBuy");
        game.WaitFor(() => game.OnServer(SeedsOf) == turnips + 1);

        game.Tap("Plant/Panel/Tabs/BtnBarn").Wait(0.5f);
        game.Drag(Game.PointOf(game.Find("Barn/Seed[0]")), PlotPoint(0), frames: 20).Wait(0.5f);
        game.WaitFor(() => game.OnServer(player => Plot(player, 1).Seedid) == Turnip);
        Assert.Equal("_1", FarmScene.instance?.farmLands[0].plantStatus);

        game.SkipTime(TimeSpan.FromMinutes(11)).Wait(1.5f);
        Assert.Equal("_3", FarmScene.instance?.farmLands[0].plantStatus);
        game.TapAt(PlotPoint(0)).WaitFor(() => game.OnServer(player => Plot(player, 1).Seedid) == 0).Wait(1);
        Assert.True(DataPort.farm.GetUserFarmLandId(1) is { seedid: 0 });
    }

    /// <summary>
    /// A plot priced in gold past 999 names its price grouped on its sign and in the question, as the game writes the figures
    /// that it shows.
    /// </summary>
    [Journey]
    public void Clearing_a_plot_for_50000_gold_asks_for_it_grouped()
    {
        const int Plot = 4;
        using var game = Game.Start(PlayerStart.Veteran);
        game.OnServer(player =>
        {
            player.RemoveAll<FarmPlot>(plot => plot.Farmid == Plot);
            player.User.Gold = 60000;
        });

        // The plots come with the login, so the game starts again to hear of the one taken away.
        game.Restart(again =>
        {
            var row = Db.First<Base_farm>($"id={Plot}")!;
            Assert.Equal(("gold:50000", 30), (row.money, row.openLv));
            EnterFarm(again).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1);
            Assert.True(again.SeesText("50,000"), "The plot's sign names its price grouped too.");
            again.Tap("LandTips/Sign3/Sign").WaitForView("TipDialog").Wait(0.5f).Picture("farm-clear-land-for-gold");
            var gold = new CommonCellData(row.money).name;
            Assert.True(again.SeesText($"Clearing this waste land needs Lv.30 and 50,000 {gold}. Clear it now?"), string.Join(" | ", again.Texts));
        });
    }

    [Journey]
    public void The_world_chat_line_keeps_clear_of_the_farm_menu_and_stands_in_its_place_again_in_town()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.WaitFor(() => ChatWorldScroll.instance is not null, what: "the world chat's line");
        var inTown = ChatWorldScroll.instance!.Object.Require<Box>().ScreenRect;
        EnterFarm(game);
        DataPort.chat.Received("worldChat", new JsonValue { ["name"] = "Saffron,12:01,9000,p_1:0,0,Saffron", ["msg"] = "Who is up for a climb?" });
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the world chat's line").Wait(0.5f)
            .Picture("farm-chat-line");
        var line = ChatWorldScroll.instance!.Object.Require<Box>().ScreenRect;
        Assert.True(game.Sees("Farm.Menu/Sow/Crop"));
        foreach (var part in new[] { "BtnWish_Click", "BtnSeed_Click", "Wish/Label", "Sow/Label", "Sow/Crop" })
            Assert.False(line.Overlaps(game.Find($"Farm.Menu/{part}").Require<Box>().ScreenRect), $"the line lies across {part}");

        game.Tap("btnLeaveFarm").WaitFor(() => FarmScene.instance is null, 30).Wait(2);
        Assert.Equal(inTown, ChatWorldScroll.instance!.Object.Require<Box>().ScreenRect);
    }

    /// <summary>The close button stands on the top corner of the panel that is shown, the wishing tree's or the planting one, clear of its buttons.</summary>
    [Journey]
    public void The_close_button_stands_on_the_corner_of_the_panel_shown()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1).Picture("farm-wish-close");
        AssertOnTheCornerOf(game, "Wishes/Panel");
        game.Tap("btnClose").WaitForView("Farm.Menu").Wait(1).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1);
        game.Picture("farm-seeds-close");
        AssertOnTheCornerOf(game, "Plant/Panel");
    }

    static void AssertOnTheCornerOf(Game game, string panel)
    {
        var (close, frame) = (game.Find("Farm/btnClose").Box.ScreenRect, game.Find(panel).Box.ScreenRect);
        Assert.True(close.Overlaps(frame) && close.Center.X > frame.Right - 100, $"The close button at {close} stands away from the panel at {frame}.");
        Assert.DoesNotContain(game.Find(panel).GetAllInChildren<Button>(), button => button.Object.IsActive && button.Object.Box.ScreenRect.Overlaps(close));
    }

    [Journey]
    public void A_wish_is_made_ripens_and_is_collected()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1).Picture("farm-wish");
        game.Tap("Wishes/Panel/Buttons/btnWish").WaitFor(() => game.OnServer(player => player.One<WishRecord>().Wid) == 1);
        game.Wait(1).Picture("farm-wish-running");
        Assert.True(game.Sees("Wishes/Panel/Buttons/btnHurry"));

        // Hours pass at once, so no tick falls on the wish's last second; both the panel and the menu still see it come true.
        game.SkipTime(TimeSpan.FromHours(2)).Wait(2);
        Assert.True(game.Sees("Wishes/Panel/Buttons/btnCollect"));
        game.Tap("btnClose").WaitForView("Farm.Menu").Wait(1);
        Assert.True(game.Sees("Farm.Menu/BtnWish_Click/Ready"));
        Assert.False(game.Sees("Farm.Menu/Wish/btnHurry"));
        game.Picture("farm-menu-wish-ready").Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1);
        var gold = game.OnServer(player => player.User.Gold);
        game.Tap("Wishes/Panel/Buttons/btnCollect").WaitFor(() => game.OnServer(player => player.One<WishRecord>().Wid) == 0);
        Assert.True(game.OnServer(player => player.User.Gold) > gold);
        Assert.True(DataPort.farm.wishData is { wid: 0, wishET: 0 });
    }

    [Journey]
    public void A_friend_is_visited_and_a_growing_crop_there_watered()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1);
        game.Tap("Plant/Panel/Tabs/BtnFriends").WaitFor("Friends/Friend[0]").Wait(0.5f).Picture("farm-friends");
        var friend = DataPort.farm.GetAllUserFarmFriends()[0];
        game.Tap("Friends/Friend[0]/btnVisit").WaitFor(() => FarmPlant.curGotoFriendId == friend).Wait(1).Picture("farm-visit");
        Assert.False(game.Sees("Plant/Panel/Tabs/BtnShop"));

        var growing = Array.FindIndex(FarmScene.instance!.farmLands, land => land.userFarm is { IsGrowing: true });
        var farmid = FarmScene.instance.farmLands[growing].userFarm!.farmid;
        game.TapAt(PlotPoint(growing));
        game.WaitFor(() => game.Server.With(friend.uid, bot => Plot(bot, farmid).Waterids.Contains(game.Account.Uid)));
        game.Wait(0.5f);
        Assert.False(FarmScene.instance.farmLands[growing].userFarm!.CanBeWateredBy(DataPort.user.data.uid));

        game.Tap("btnCloseF").WaitFor(() => FarmPlant.curGotoFriendId is null).Wait(0.5f);
        Assert.Equal(DataPort.user.data.uid, FarmScene.instance.farmLands[0].userFarm?.uid);
    }

    [Journey, InlineData("en", "farm-growing-time"), InlineData("zh-CN", "farm-growing-time-cn"), InlineData("zh-TW", "farm-growing-time-tw")]
    public void A_growing_plot_tapped_among_the_seeds_says_how_long_it_has_left(string language, string picture)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language });
        EnterFarm(game);
        var growing = Array.FindIndex(FarmScene.instance!.farmLands, land => land.userFarm is { IsGrowing: true });
        var land = FarmScene.instance.farmLands[growing];

        // Over the farm's home the plots are the view's background: a tap there is for the swipe, not for the crops.
        game.TapAt(PlotPoint(growing)).Wait(1);
        Assert.False(land.isShowTimeTip);

        game.Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1);
        game.TapAt(PlotPoint(growing)).Wait(0.5f).Picture(picture);
        Assert.True(land.isShowTimeTip);
        var left = land.userFarm!.matureET - Singleton.Instance.curServerTime;
        var said = game.Find<WorldText>($"land_{growing}/Time/Text").Value;
        Assert.Equal($"{Func.dateFormat("xx:xx:xx", left)}{Language.Get("Farm/Left")}\n{Language.Get("Farm/Yield")}{land.baseData!.num} {land.baseData.name}", said);

        // The bubble of a plot in the top row stands clear of the farm's name and of the purse above it.
        var bubble = ScreenRectOf(game.Find<SpriteRenderer>($"land_{growing}/Time"));
        foreach (var bar in new[] { "Farm/Plant/Title", "TopBar" })
            Assert.False(bubble.Overlaps(game.Find(bar).Require<Box>().ScreenRect), $"the time bubble lies under {bar}");

        // A second tap while it stands does not lengthen it; it goes at the sixth tick after the first.
        game.Wait(2).TapAt(PlotPoint(growing)).Wait(3.2f);
        Assert.False(land.isShowTimeTip);
    }

    /// <summary>
    /// The bushes and hedges drawn round like the buttons stand whole on the screen or out of it beside the farm's buttons at
    /// the bottom, so that none passes for a button half off the edge, in either edition.
    /// </summary>
    [Journey, InlineData("zh-TW", true), InlineData("zh-CN", false)]
    public void No_scenery_stands_half_off_the_edge_beside_the_farm_s_buttons(string language, bool isSecondEdition)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = language,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        });
        EnterFarm(game).Picture($"farm-home-edges-{language}");
        var buttons = game.Find("btnLeaveFarm").Require<Box>().ScreenRect;
        var cut = game.Find("Farm/Scenery").GetAllInChildren<SpriteRenderer>().Select(sprite => (sprite, at: ScreenRectOf(sprite)))
            .Where(seen => seen.at.Bottom < buttons.Top && seen.at.Top > buttons.Bottom)
            .Where(seen => (seen.at.Left < 0 && seen.at.Right > 0) || (seen.at.Left < Screen.Width && seen.at.Right > Screen.Width))
            .Select(seen => seen.sprite.Object.Name);
        Assert.Empty(cut);
    }

    [Journey]
    public void The_menu_follows_the_last_crop_until_it_ripens_though_no_tick_falls_on_that_second()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game);
        Assert.True(game.Sees("Farm.Menu/Sow/Crop"));
        game.SkipTime(TimeSpan.FromMinutes(20)).Wait(2);
        Assert.False(game.Sees("Farm.Menu/Sow/Crop"));
    }

    [Journey]
    public void A_swipe_over_the_farm_glides_to_the_plots_or_the_tree_once_it_is_long_enough()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Drag(new Vector2(400, 700), new Vector2(361, 700)).Wait(1);
        Assert.Equal("", Farm.curView);
        game.Drag(new Vector2(400, 700), new Vector2(300, 700)).WaitForView("Farm").Wait(1);
        Assert.Equal(Farm.WAREHOUSETYPESEED, Farm.curView);
        game.Tap("btnClose").WaitForView("Farm.Menu").Wait(1);
        game.Drag(new Vector2(300, 700), new Vector2(400, 700)).WaitForView("Farm").Wait(1);
        Assert.Equal("wish", Farm.curView);
    }

    [Journey]
    public void A_refused_visit_changes_nothing()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        EnterFarm(game).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1);
        game.Tap("Plant/Panel/Tabs/BtnFriends").WaitFor("Friends/Friend[0]").Wait(0.5f);
        var friend = DataPort.farm.GetAllUserFarmFriends()[0];
        Assert.True(friend.isFirstVisit);

        // The friendship ends on the server while the list is open.
        game.OnServer(player => player.One<SocialState>().Fids.Remove(friend.uid));
        game.Tap("Friends/Friend[0]/btnVisit").Wait(1);
        Assert.True(friend.isFirstVisit);
        Assert.Null(FarmPlant.curGotoFriendId);
        Assert.False(game.Sees("Plant/Panel/Visit"));
        Assert.True(game.Sees("Plant/Panel/Tabs/BtnShop"));
    }

    /// <summary>The back key closes a farm screen first, and then leads back to the town, as the farm's own button does.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_a_farm_screen_and_then_goes_back_to_town(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        EnterFarm(game).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitFor(() => UIViewManager.FindPanel("Farm") is not { viewState: ViewState.Show });
        Assert.NotNull(FarmScene.instance);

        BackKeyJourneys.BackOneStep(game).WaitFor(() => FarmScene.instance is null && MainController.instance is not null, 30)
            .WaitFor("BtnFarm_Click").Wait(1).Picture($"back-key/farm-left-{(isSecondEdition ? "second" : "first")}");
        Assert.False(BackKeyJourneys.AsksToLeave);
    }

    /// <summary>
    /// The farm's animals graze beneath its interface and clear of it: nothing of them shows around a button of the farm or
    /// between the letters of a label, at home, behind the planting and behind the wishing tree, to which the camera moves; in
    /// each language, and in the second edition's farm too.
    /// </summary>
    [Journey, InlineData(null, null), InlineData("zh-CN", null), InlineData("zh-TW", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void The_animals_graze_clear_of_the_farm_s_buttons_and_labels(string? language, string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        var name = (language ?? "en") + (edition is null ? "" : "-second");
        EnterFarm(game).Picture($"farm-animals-{name}");
        var animals = Scenes.FindAll<FarmSheep>().Select(sheep => sheep.Object)
            .Concat(Scenes.FindAll<FarmChicken>().Select(hen => hen.Object)).ToList();
        Assert.Equal(5, animals.Count);
        var screen = MainController.instance!.Object;
        Assert.Empty(game.SeenThroughControls(screen, animals));

        game.Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1).Picture($"farm-animals-seeds-{name}");
        Assert.Empty(game.SeenThroughControls(screen, animals));
        game.Tap("btnClose").WaitForView("Farm.Menu").Wait(1).Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1)
            .Picture($"farm-animals-wish-{name}");
        Assert.Empty(game.SeenThroughControls(screen, animals));
    }

    static Game EnterFarm(Game game) =>
        game.Tap("BtnFarm_Click").WaitFor(() => FarmScene.instance is not null, 30).WaitForView("Farm.Menu").Wait(1.5f);

    static FarmPlot Plot(Player player, int farmid) => player.All<FarmPlot>().First(plot => plot.Farmid == farmid);

    static long SeedsOf(Player player) => player.Find<Item>(item => item.Iid == Turnip)?.Num ?? 0;

    /// <summary>Where a plot lies on the screen, through the farm's own camera.</summary>
    /// <summary>The plots that a button of the farm's menu would hide, sampled across its face.</summary>
    static IEnumerable<string> PlotsUnder(Game game, string button)
    {
        var face = game.Find(button).Require<Box>().ScreenRect;
        const int steps = 8;
        for (var x = 0; x <= steps; x++)
        {
            for (var y = 0; y <= steps; y++)
            {
                var point = face.Min + (face.Size * new Vector2(x, y) / steps);
                if (FarmScene.instance!.PlotUnder(point) is { } plot)
                    yield return plot;
            }
        }
    }

    static Rect ScreenRectOf(SpriteRenderer sprite)
    {
        var (camera, bounds) = (FarmScene.instance!.cameraFarm, sprite.Bounds);
        Vector2 OnScreen(Vector2 local) => camera.WorldToScreen(sprite.Object.PointToWorld(new Vector3(local, 0))).AsVector2();
        return Rect.Between(OnScreen(bounds.Min), OnScreen(bounds.Max));
    }

    static Vector2 PlotPoint(int index)
    {
        var farm = FarmScene.instance!;
        var point = farm.cameraFarm.WorldToScreen(farm.farmLands[index].Object.Position);
        return new(point.X, point.Y);
    }
}
