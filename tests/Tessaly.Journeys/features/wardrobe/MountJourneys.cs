/*
 * Plays through the life of mounts: buying, levelling, growing into the next stage, riding,
 * hatching from an egg and receiving one as a gift. The journeys find a group's row in the
 * scrolling list with TapInRow, act through its buttons and wait for the client's data to follow.
 * AssertInStep then compares that data with the server's after the main steps. Other journeys
 * check how bonus lines wrap, which VIP level a row names, and how Escape closes the views one by
 * one.
 */
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Journeys;

public sealed class MountJourneys
{
    const int MeadowRam = 102, Thunderfleece = 103, Owlet = 301, FrostLamb = 401, LanternSnail = 801;
    /// <summary>
    /// A group is the hundreds digit of its mounts' ids: 102 and 103 are two stages of group 1, and
    /// 801 belongs to group 8. Rows are looked up by group, owned mounts by id.
    /// </summary>
    const int RamGroup = 1, OwlGroup = 3, FrostGroup = 4, SnailGroup = 8;
    const int CometWings = 203;
    const int NextStageText = 30052;

    /// <summary>
    /// In English a mount's bonus breaks its lines only between stats, Magic Defence:+8 whole, and the next stage's bonus
    /// starts a line, on the mounts' own view and on the wardrobe's page of mounts alike.
    /// </summary>
    [Journey]
    public void A_mount_s_bonus_lines_break_only_between_stats()
    {
        using var game = TownJourneys.InTown();
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp").Wait(1).Picture("mounts-list-stats");
        AssertStatsWhole(game, "RideDressUp");
        game.Tap("RideDressUp/btnClose").WaitUntilGone("RideDressUp");

        // The wardrobe is opened directly here, as only its page of mounts matters.
        Client.City.MainController.OpenUI("DressUp");
        game.WaitForView("DressUp").Wait(1).Tap("DressUp/BtnRide").Wait(1).Picture("wardrobe-mounts-stats");
        AssertStatsWhole(game, "DressUp");
    }

    /// <summary>
    /// Each stat of a bonus line, between the gaps that part them, holds its name and value together, and the next stage's
    /// bonus begins a line of its own.
    /// </summary>
    static void AssertStatsWhole(Game game, string view)
    {
        var bonuses = game.Find(view).GetAllInChildren<Text>().Where(text => text.Object is { Name: "Bonus", IsActive: true } && text.Value != "")
            .ToList();
        // A check over an empty list passes, so there must be at least one bonus to look at.
        Assert.NotEmpty(bonuses);
        // Lines are taken as they were wrapped and cut at the double blanks. If "Magic Defence:+8"
        // broke after its first word, "Magic" would be a piece of its own without a colon and
        // fail.
        var stats = bonuses.SelectMany(bonus => bonus.Lines).SelectMany(line => line.Split("  ", StringSplitOptions.RemoveEmptyEntries));
        Assert.All(stats, stat => Assert.Contains(':', stat));

        // Filling the text with empty values leaves only the fixed words of its last line, which
        // is how the next stage's line is recognised whatever its numbers are.
        var next = Language.Get(NextStageText, "", "").Split('\n')[^1].Trim();
        var lines = bonuses.SelectMany(bonus => bonus.Lines).Where(line => line.Contains(next, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.StartsWith(next, line.TrimStart(), StringComparison.Ordinal));
    }

    [Journey]
    public void A_mount_is_bought_levelled_grown_and_ridden_and_an_egg_hatches()
    {
        using var game = TownJourneys.InTown();
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp").Portray("mounts-list");

        // The same button leads to different places: to the purchase for a mount not yet owned,
        // and further down to the details for the ram, which the player has.
        TapInRow(game, SnailGroup, "btnYellow").WaitForView("TipRideBuy").Portray("mounts-buy");
        game.Tap("TipRideBuy/btnBuy").WaitUntilGone("TipRideBuy").WaitFor(() => DataPort.ride.IsContainRideId(LanternSnail));
        AssertInStep(game);

        TapInRow(game, RamGroup, "btnYellow").WaitFor("RideController/Detail").Portray("mounts-detail");
        // The ram starts at level 6. Each tap waits until the new level has arrived, so that no
        // tap is made on an outdated panel.
        for (var level = 7; level <= 10; level++)
        {
            game.Tap("Detail/btnUpgrade").WaitFor(() => DataPort.ride.GetUserRideId(MeadowRam)?.lv == level);
        }

        // Level 10 brings up the button for growing, which turns mount 102 into 103 and leaves the
        // open details on the new one.
        game.WaitFor("Detail/btnRise").Portray("mounts-grow");
        game.Tap("Detail/btnRise").WaitForView("TipGetRide").Portray("mounts-grown");
        Assert.Equal(Thunderfleece, RideUpController.Instance?.equipedRide?.id);
        game.Tap("TipGetRide/Dimmer").WaitUntilGone("TipGetRide");
        AssertInStep(game);

        game.Tap("Detail/btnClose").WaitFor("RideController/Table");
        TapInRow(game, SnailGroup, "btnEquip").Wait(1).Portray("mounts-riding");
        // Choosing a mount only marks a change; the role's mount is checked after the view is
        // closed, and the server's records with it.
        Assert.True(RideUpController.isChanged());
        game.Tap("RideDressUp/btnClose").WaitUntilGone("RideDressUp");
        Assert.Equal(LanternSnail, DataPort.user.Role?.UserRide?.rid);
        AssertInStep(game);

        // The owlet is given on the server and first shows as an egg in its row. It hatches only
        // with time, so the clock is moved 15 hours ahead, and opening the mounts again announces
        // it. Closing that message brings the owlet to level 1.
        game.Change(player => player.Use<Sandbox.Mounts>().Give(Owlet)).Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp");
        game.WaitFor(() => RowOf(OwlGroup) is not null, what: "the egg's row").Portray("mounts-egg");
        game.Tap("RideDressUp/btnClose").WaitUntilGone("RideDressUp");

        game.SkipTime(TimeSpan.FromHours(15)).Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("TipRideHatchComplete").Portray("mounts-hatched");
        game.Tap("TipRideHatchComplete/Dimmer").WaitFor(() => DataPort.ride.GetUserRideId(Owlet)?.lv == 1);
        AssertInStep(game);
    }

    /// <summary>A fight that a player rides into prepares the figure of the mount that the player rides.</summary>
    [Journey]
    public void Every_mount_has_a_figure_to_ride_into_a_fight()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The figures are looked up by lower-case names, while the table's names may hold
        // capitals.
        Assert.All(Db.All<Base_ride>(), ride =>
            Assert.NotNull(LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_MOUNT, ride.urlSwf.ToLowerInvariant())));
    }

    [Journey]
    public void A_vip_mount_leads_to_the_gift_of_its_level_which_brings_it_with_a_vip_costume()
    {
        using var game = TownJourneys.InTown();
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp");
        TapInRow(game, FrostGroup, "btnYellow").WaitForView("VIP").Wait(0.5f).Portray("mounts-vip-gift");
        // The shop must open at the VIP level that the mount's own table row asks for, not merely
        // at its first page.
        Assert.Equal(DataPort.ride.SelectFirstBase(FrostLamb)?.vip, game.Find<Client.Features.Shop.VipView>().NowVipLv);

        game.Tap("VIP/BtnReceive").WaitFor(() => DataPort.ride.IsContainRideId(FrostLamb)).WaitUntilGone("TipUpRow", 3);
        Assert.True(DataPort.dress.IsContainDressId(CometWings));
        Assert.Equal(CostumeStatus.Owned, CostumeStatus.GetSuitActive(Db.Require<Base_dress>(CometWings)));
        game.Back().WaitUntilGone("VIP").Wait(0.5f);
        Assert.True(RowOf(FrostGroup)?.Object.Find("Get")?.ActiveSelf == true, "The row of the VIP mount reads as held");
        AssertInStep(game);
    }

    [Journey]
    public void In_the_second_edition_a_vip_mount_below_the_gm_levels_names_its_vip_level()
    {
        using var game = Heroics.InTown(isSecondEdition: true);
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp");
        game.WaitFor(() => RowOf(FrostGroup) is not null, what: "the VIP mount's row");
        var vip = DataPort.ride.SelectFirstBase(FrostLamb)?.vip ?? 0;
        // This is what the journey rests on: the mount's level converts to GM level 0. The row
        // must therefore name the VIP level itself, and not the GM wording with a 0 in it.
        Assert.Equal(0, DataPort.vip.ConvertVIP2GM(vip));
        var words = RowOf(FrostGroup)!.Object.GetAllInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(Language.Get(30042, vip), words);
        Assert.DoesNotContain(Language.Get(311, 0), words);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_a_mount_s_details_and_then_the_mounts(bool isSecondEdition)
    {
        using var game = Heroics.InTown(isSecondEdition).Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp").Wait(1);
        TapInRow(game, RamGroup, "btnYellow").WaitFor("RideController/Detail").Wait(1);

        // The first Escape may close only the details and must bring back the table; the second
        // closes the mounts, with no TipDialog following.
        game.PressKey(Key.Escape).WaitFor("RideController/Table").Wait(1);
        Assert.False(game.Sees("RideController/Detail"));
        Assert.True(game.Sees("RideDressUp"));

        game.PressKey(Key.Escape).WaitUntilGone("RideDressUp").Wait(1);
        Assert.False(game.Sees("TipDialog"));
    }

    /// <summary>
    /// Gives null when no active row shows the group, so callers either wait for the row or scroll
    /// on.
    /// </summary>
    internal static RideGroupListCell? RowOf(int group) =>
        Scenes.FindAll<RideGroupListCell>().Find(row => row.Object.IsActive && row.Data?.id == group);

    /// <summary>
    /// Scrolls the mount list until a button of a group's row, or with "Row" the row itself, lies well inside it, and taps it.
    /// </summary>
    internal static Game TapInRow(Game game, int group, string button)
    {
        const int mostNotches = 80;
        for (var notches = 0; notches < mostNotches; notches++)
        {
            // The list, the row and the button are looked up again on each pass, because every
            // turn of the wheel moves them.
            var list = game.Find("RideController/Table").Box.ScreenRect;
            var row = RowOf(group);
            var target = button == "Row"
                ? row?.Object.Get<Button>()
                : row?.Object.GetAllInChildren<Button>().FirstOrDefault(found => found.Object.Name == button);
            var centre = target?.Box.ScreenRect.Center;
            // The points 36 above and below the centre must also lie in the list, so a button cut
            // off by its edge is not tapped but scrolled further in.
            if (centre is { } point && list.Contains(point + new Vector2(0, 36)) && list.Contains(point - new Vector2(0, 36)))
                return game.TapAt(point);

            // Down the list first, then back up it.
            game.Wheel("RideController/Table", notches < mostNotches / 2 ? -1 : 1).Step(4);
        }

        throw new InvalidOperationException($"The row of mount group {group} never came into view.");
    }

    /// <summary>The client's wallet and stable are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // The values are brought to matching types before they are compared: food is widened to
        // long, and the client's status of 1 stands for the server's true. Sorting both lists
        // leaves their order out of it.
        var (gold, spar, food, mounts) = game.OnServer(player => (player.User.Gold, player.User.Spar, player.User.Food,
            player.All<Sandbox.Mount>().Select(mount => (mount.Rid, mount.Lv, mount.Equip, mount.Status)).Order().ToList()));
        Assert.Equal((gold, spar, food), (DataPort.user.data.gold, DataPort.user.data.spar, (long)DataPort.user.data.food));
        Assert.Equal(mounts, DataPort.ride.GetUserRides(true).Select(mount => (mount.rid, mount.lv, mount.equip, mount.status == 1)).Order());
    }
}
