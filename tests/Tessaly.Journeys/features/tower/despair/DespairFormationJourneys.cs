/*
 * Drives the despair tower's panel and formation view by taps, and checks the answers in the
 * views, in the client's data and in the server's records. Every journey starts with Open, which
 * may first change the player and then goes from the town to the tower. The journeys that follow
 * the team take it from TowerDVoManage.instance once the formation view is open, and small helpers
 * turn it into lists of hero ids. What was saved is read back from the layer's record on the
 * server.
 */
using Tessaly.Client.Features.Tower;

namespace Tessaly.Journeys;

/// <summary>How the despair tower's panel, chapters and formation answer the player.</summary>
public sealed class DespairFormationJourneys
{
    const int TopLayer = 104;

    /// <summary>
    /// Each row gives the tries left, the text expected and the free marks expected. With 5 left, 2
    /// are free; with 3 left none is free and the price is 1 water; with 2 left it is 2 water. With
    /// 0 left the button is grey, but it still answers a tap with a message.
    /// </summary>
    [Journey]
    [InlineData(5, "This challenge is free.", 2)]
    [InlineData(3, "This challenge costs 1 Spring Water.", 0)]
    [InlineData(2, "This challenge costs 2 Spring Water.", 0)]
    [InlineData(0, "You have no tries left today.", 0)]
    public void The_panel_tells_what_the_next_challenge_costs(int left, string action, int freeLeft)
    {
        using var game = Open(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Num = left);

        Assert.Equal(action, game.TextOf("PanelInfo/Action"));
        Assert.Equal(left == 0, game.Find<Image>("PanelInfo/btnFight").Grey);
        // The layer's cell is known by the text 1-4 that it shows. Single throws when no cell or
        // more than one shows it.
        var cell = game.Find("TowerDespair/Layers/List").GetAllInChildren<TowerD_PassCell>().Single(each => Texts(each).Contains("1-4"));
        // Only active markers named Left are counted, so a marker that is there but switched off
        // does not count as a try.
        Assert.Equal(left, cell.Object.Find("Tries")!.GetAllInChildren<Image>().Count(marker => marker.Object.Name == "Left" && marker.Object.IsActive));
        Assert.Equal(freeLeft, cell.Object.Find("Free")!.GetAllInChildren<Image>().Count(marker => marker.Object.Name == "Left" && marker.Object.IsActive));
        if (left == 0)
            game.Tap("PanelInfo/btnFight").WaitForText("No challenges are left on this layer today.");
    }

    [Journey]
    public void A_paid_challenge_asks_before_it_spends_the_water()
    {
        // With 3 tries left a challenge costs 1 water, so confirming it must leave one water less
        // and 2 tries on the server.
        using var game = Open(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Num = 3);
        var water = DataPort.item.CountOf(BaseIDSet.ITEM_WATER);
        game.Tap("PanelInfo/btnFight").WaitForView("TipItemUse").Wait(0.5f).Portray("despair-paid-challenge");
        Assert.True(game.SeesText("A paid challenge"));
        game.Tap("TipItemUse/btnEnter").WaitForStart();
        Assert.Equal((water - 1, 2), game.OnServer(player => (
            player.Find<Sandbox.Item>(item => item.Iid == BaseIDSet.ITEM_WATER)?.Num,
            player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Num)));
    }

    [Journey]
    public void A_closed_chapter_cannot_be_chosen_and_the_remembered_layer_is_chosen_only_once()
    {
        // The added layer 201 belongs to chapter 2, and Despairid points at it, so the tower opens
        // there instead of on chapter 1. No layer is added for chapter 3, which stays closed.
        using var game = Open(player =>
        {
            player.Add(new Sandbox.DespairLayer { Cid = 201, Chapter = 2, Num = 5 });
            player.User.Despairid = 201;
        });
        Assert.Equal("Dusty Vault", game.TextOf("TowerDespair/Layers/Name"));
        Assert.Equal("First-clear rewards", game.TextOf("PanelInfo/AwardTip"));

        game.Tap("TowerDespair/Chapter3").WaitForText("Reach this stage first.");
        // Moving to chapter 1 must hold although Despairid was set to 201: if the remembered layer
        // were applied again, the name would still be Dusty Vault.
        game.Tap("TowerDespair/Chapter1").Wait(0.5f);
        Assert.Equal("Cinder Steps", game.TextOf("TowerDespair/Layers/Name"));
        Assert.Equal("Clear rewards", game.TextOf("PanelInfo/AwardTip"));

        game.Back().WaitUntilGone("TowerDespair").WaitFor("ActCopy_Click");
    }

    [Journey]
    public void The_formation_keeps_a_lead_and_stands_warriors_first()
    {
        using var game = Open();
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1);
        var team = TowerDVoManage.instance ?? throw new InvalidOperationException("No formation.");

        // The main role already stands in the team when the formation opens, so this tap takes it
        // out. That is why the full team of three further down does not include it.
        DespairJourneys.TapHero(game, Heroics.Role);
        game.Tap("TowerDespairFormat/btnLead").WaitForText("Place at least two heroes to choose a lead.");
        // Ember is now alone in the team and leads it without having been chosen.
        DespairJourneys.TapHero(game, Heroics.Ember);
        Assert.True(Placed(team, Heroics.Ember)?.isLead);

        DespairJourneys.TapHero(game, Heroics.Sorrel);
        DespairJourneys.TapHero(game, Heroics.Marigold);
        // Marigold is tapped last but stands first, while Ember and Sorrel keep the order of their
        // taps. The lead stays with Ember, so it does not follow the place in the line.
        Assert.Equal([Heroics.Marigold, Heroics.Ember, Heroics.Sorrel], Order(team));
        Assert.Equal([Heroics.Ember], Leads(team));
        // The team holds three by now, so a fourth hero is refused with a message.
        DespairJourneys.TapHero(game, Heroics.Wren);
        game.WaitForText("Only 3 heroes can go.");

        // Taking out the lead, with a tap on its figure, leaves the first of the others leading.
        game.TapAt(Figure(game, Heroics.Ember).Object.Box.ScreenRect.Center).Wait(0.5f);
        Assert.Equal([Heroics.Marigold], Leads(team));

        // Two heroes remain, which is enough to open the choice of a lead, and two active tips are
        // expected on it.
        game.Tap("TowerDespairFormat/btnLead").Wait(0.5f);
        Assert.Equal(2, LeadChoice()?.Object.GetAllInChildren<Image>().Count(tip => tip.Object.Name.StartsWith("Tip") && tip.Object.IsActive));
        // While the choice is open, a tap on a figure makes that hero the lead. The same tap took
        // Ember out of the team when the choice was closed. Choosing also closes the choice.
        game.TapAt(Figure(game, Heroics.Sorrel).Object.Box.ScreenRect.Center).Wait(0.5f);
        Assert.Equal([Heroics.Sorrel], Leads(team));
        Assert.Null(LeadChoice());

        game.Tap("TowerDespairFormat/btnSave").WaitUntilGone("TowerDespairFormat");
        var uid = DataPort.user.data.uid;
        // The saved text lists the heroes in their standing order. With two heroes in a team of up
        // to three, the last place is a bare 0.
        Assert.Equal($"{uid}_{Heroics.Marigold}_0,{uid}_{Heroics.Sorrel}_1,0",
            game.OnServer(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Formation));
    }

    [Journey]
    public void Guild_heroes_are_hired_one_to_a_team_and_once_a_day()
    {
        using var game = Open();
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1).Tap("TowerDespairFormat/btnSoldiers").Wait(0.5f);
        // The player has no hero lent to the guild yet, so the tap is turned down with this
        // message.
        game.Tap("TowerDespairFormat/Heroes/List/Hero[0]/Icon").WaitForText("Lend a hero to your guild first, and keep a hire for today.");
        game.Back().WaitUntilGone("TowerDespairFormat");

        // Strongest first, so lenders[1] is the second strongest. It is the one recorded below as
        // hired already.
        var lenders = DataPort.guild.GetMercenaryAll(false).OrderByDescending(row => row.fight).ToList();
        // The record both lends a hero of the player's own and marks one hire as made. It is added
        // while the formation is closed, and the view is then opened again to list the heroes
        // anew.
        game.Change(player => player.Add(new Sandbox.Mercenary { Gid = player.User.Gid, Pid = Heroics.Bramble, Mercuid = [lenders[1].uid] }));
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1).Tap("TowerDespairFormat/btnSoldiers").Wait(0.5f);
        // The hired hero's cell shows an empty name, and the other two show their lenders' names.
        // Both sides are sorted, so the order of the cells found does not matter; three lenders
        // are needed for this to match.
        Assert.Equal(new[] { "", lenders[0].name, lenders[2].name }.Order(), ListedNames().Order());
        // The hired hero has moved to the end of the list, although it is second by strength.
        Assert.Equal(lenders[1].uid, TowerDespairFormatList(game).Last().soldiers?.uid);
        game.Portray("despair-guild-hired");

        // The first tap hires, the second meets the limit of one guild hero to a team, and the
        // third meets the hire already made. That last message comes even though the team has its
        // guild hero, and the team still holds just one at the end.
        game.Tap("TowerDespairFormat/Heroes/List/Hero[0]/Icon").Wait(0.3f);
        game.Tap("TowerDespairFormat/Heroes/List/Hero[1]/Icon").WaitForText("Only one guild hero can join the team.");
        game.Tap("TowerDespairFormat/Heroes/List/Hero[2]/Icon").WaitForText("You have hired this member's hero today already.");
        Assert.Single(TowerDVoManage.instance?.GetListPetPositionVO() ?? [], hero => hero.isSoldiers);
    }

    /// <summary>The widest heroes stand on the formation's stands with every figure and its lead's crown clear of the others.</summary>
    [Journey]
    public void A_full_formation_stands_apart()
    {
        using var game = Open();
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1);
        var team = TowerDVoManage.instance ?? throw new InvalidOperationException("No formation.");
        // A tap on a hero who is already placed would take that hero out, so those in the team are
        // left untapped.
        foreach (var hero in new[] { Heroics.Role, Heroics.Ember, Heroics.Bramble }.Except(Order(team)))
            DespairJourneys.TapHero(game, hero);
        game.Portray("despair-full-formation");

        var stands = game.Find("TowerDespairFormat/Stands").Children
            .Where(stand => stand.Name.StartsWith("Stand", StringComparison.Ordinal) && stand.IsActive).ToList();
        // Without this count, the overlap check after it would also pass with no stands at all.
        Assert.Equal(3, stands.Count);
        Assert.Empty(game.FiguresOverEachOther(stands, game.Find("TowerDespairFormat/Stage").Box.ScreenRect));
    }

    [Journey]
    public void One_mount_carries_the_team_and_a_tap_on_its_icon_takes_it_out_once_the_mounts_are_listed()
    {
        // Rid 0 on the layer's record makes the formation open with no mount.
        using var game = Open(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Rid = 0);
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1);
        var team = TowerDVoManage.instance ?? throw new InvalidOperationException("No formation.");
        Assert.Null(team.GetRideFormat());

        game.Tap("TowerDespairFormat/AddMount").Wait(0.5f);
        Ride(game, team.listRide[0]);
        var first = team.GetRideFormat()?.pvo.rid;
        Ride(game, team.listRide[1]);
        game.Portray("despair-mount-chosen");
        var second = team.GetRideFormat()?.pvo.rid;
        Assert.NotEqual(first, second);
        // Choosing the second mount has taken the first one's place: a single mount is marked for
        // the team, not two.
        Assert.Single(team.GetRideAll(), mount => mount.positionDespair);

        // With the heroes listed, the first tap on the icon only brings the mounts back.
        game.Tap("TowerDespairFormat/btnMyHero").Wait(0.5f).Tap("TowerDespairFormat/MountIcon").Wait(0.5f);
        Assert.Equal(second, team.GetRideFormat()?.pvo.rid);
        // The mounts are listed now, so this second tap on the icon does take the mount out.
        game.Tap("TowerDespairFormat/MountIcon").Wait(0.5f);
        Assert.Null(team.GetRideFormat());
        Ride(game, team.listRide[0]);
        Assert.Equal(first, team.GetRideFormat()?.pvo.rid);

        game.Tap("TowerDespairFormat/btnSave").WaitUntilGone("TowerDespairFormat");
        Assert.Equal(first, game.OnServer(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Rid));
        // The choice is kept in two places, as the layer's Rid and as a mark on the mount itself.
        // Comparing the whole list also proves that the second mount, which was chosen for a
        // while, is not left marked.
        Assert.Equal([first], game.OnServer(player => player.All<Sandbox.Mount>().Where(mount => mount.Equipdesp).Select(mount => (int?)mount.Rid).ToList()));
    }

    /// <summary>Taps the ride button of a mount's cell.</summary>
    static void Ride(Game game, TowerDRideVO mount)
    {
        var name = mount.pvo.BaseRide.name;
        game.ScrollTo("TowerDespairFormat/Mounts/List", $"'{name}'").Wait(0.3f);
        // The tower's panel has a btnFight too, and so may other cells, so the button is searched
        // for inside the active cell that shows the mount's name and is then tapped by its place
        // on the screen.
        var button = Scenes.FindAll<TowerDCellRide>().Find(cell => cell.Object.IsActive && Texts(cell).Contains(name))?.Object
            .GetAllInChildren<Button>().Find(each => each.Object.Name == "btnFight")?.Object
            ?? throw new InvalidOperationException($"No cell for {name}.");
        game.TapAt(button.Box.ScreenRect.Center).Wait(0.5f);
    }

    /// <summary>
    /// Null when no mask is active, which the journey reads as the choice being closed.
    /// </summary>
    static TowerDMask? LeadChoice() => Scenes.FindAll<TowerDMask>().Find(mask => mask.Object.IsActive);

    static List<TowerDPetVO> TowerDespairFormatList(Game game) => game.Find<TowerDViewPets>("TowerDespairFormat/Heroes").dataList;

    /// <summary>
    /// A cell without a name text gives "?", which keeps it apart from a cell whose name is empty.
    /// </summary>
    static IEnumerable<string> ListedNames() => Scenes.FindAll<TowerDCellPet>().Where(cell => cell.Object.IsActive)
        .Select(cell => cell.Object.Find("Name")?.Get<Text>()?.Value ?? "?");

    static Client.Features.Wardrobe.HeroModel Figure(Game game, int pid) => game.Find("TowerDespairFormat")
        .GetAllInChildren<Client.Features.Wardrobe.HeroModel>().Single(model => model.Object.IsActive && model.Data?.pid == pid);

    static TowerDPetVO? Placed(TowerDVoManage team, int pid) => team.GetListPetPositionVO().Find(hero => hero.pvo.pid == pid);

    static List<int> Order(TowerDVoManage team) =>
        [.. team.GetListPetPositionVO().OrderBy(hero => hero.positionDespair).Select(hero => hero.pvo.pid)];

    /// <summary>
    /// Gives every lead, not just the first, so comparing it with a list of one also shows that
    /// nobody else leads.
    /// </summary>
    static List<int> Leads(TowerDVoManage team) => [.. team.GetListPetPositionVO().Where(hero => hero.isLead).Select(hero => hero.pvo.pid)];

    static List<string> Texts(Behaviour cell) => cell.Object.GetAllInChildren<Text>().ConvertAll(text => text.Value);

    /// <summary>
    /// The change is made in town, before the tower is opened, so that the tower opens on the
    /// changed player. The caller owns the game returned and disposes of it.
    /// </summary>
    static Game Open(Action<Player>? change = null)
    {
        var game = Heroics.InTown();
        if (change is not null)
            game.Change(change);
        return game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_Despair").Tap("Cell_Despair")
            .WaitForView("TowerDespair").Wait(1);
    }
}
