/*
 * Plays the despair tower from choosing a team through the fight and back, and covers purifying an
 * eroded hero and the earnings handed over on entry. OpenDespair prepares the player in town and
 * then opens the tower, with Lend as one such preparation. Where a journey has changed the
 * player's records, AssertInStep compares the client's data with the server's. TapHero also serves
 * the other despair journeys, and needs the formation open with the player's own heroes listed.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Tower;
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Journeys;

public sealed class DespairJourneys
{
    const int TopLayer = 104, NextChapter = 201;

    [Journey]
    public void A_formation_with_a_lent_hero_is_saved_and_fought()
    {
        using var game = OpenDespair(Lend);
        game.Portray("despair-tower");
        Assert.Equal(TopLayer, DataPort.towerDespair.getLastCopy(false)?.cid);

        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1).Portray("despair-formation");
        game.Tap("TowerDespairFormat/btnSoldiers").Wait(0.5f).Portray("despair-guild-heroes");
        // The strongest hero on offer is expected in the list's first cell, so this is the one
        // that the tap on Hero[0] should hire.
        var lent = DataPort.guild.GetMercenaryAll(false).MaxBy(row => row.fight) ?? throw new InvalidOperationException("Nobody lends.");
        game.Tap("TowerDespairFormat/Heroes/List/Hero[0]/Icon").Wait(0.5f);
        // One tap gives two figures, because the main role stands in the team from the start.
        Assert.Equal(2, game.Find("TowerDespairFormat").GetAllInChildren<HeroModel>().Count(model => model.Object.IsActive));
        game.Tap("TowerDespairFormat/btnSave").WaitUntilGone("TowerDespairFormat").Wait(0.5f);

        // The server keeps the team the other way round from how it was sent: position 1 first. The lent hero is of the front
        // line, as the main role is, and so goes before it.
        var saved = game.OnServer(player => player.Get<Sandbox.DespairLayer>(layer => layer.Cid == TopLayer).Formation);
        Assert.Equal($"{lent.uid}_{lent.pid}_0,{DataPort.user.data.uid}_{Heroics.Role}_1,0", saved);
        // The sum goes through the client's own number format before it is compared with the text
        // on the panel.
        Assert.Equal(Func.Obj2StringNumber(Heroics.Hero(Heroics.Role).FightPower + lent.fight), game.TextOf("PanelInfo/Power"));

        game.Tap("PanelInfo/btnFight").WaitForStart();
        Assert.Contains(GameInfo.fightSType.fightStartDespair?.pets ?? [], hero => hero.uid == lent.uid && hero.pid == lent.pid);
        // The next layer turning up in the client's data shows that the win has been taken in, so
        // the records are checked only after that.
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitFor(() => DataPort.towerDespair.GetCopyByID(NextChapter) is not null, 20, "the next layer");

        Assert.True(DataPort.towerDespair.GetCopyByID(TopLayer)?.isPass);
        // The hire is recorded on both sides: in the player's own list of hired members here, and
        // as one more hire in the lender's earnings below.
        Assert.Equal(1, game.OnServer(player => player.Find<Sandbox.Mercenary>(_ => true)?.Mercuid.Count));
        Assert.Equal(1, game.Server.With(lent.uid, lender => lender.One<Sandbox.LentHeroEarnings>().Hires));
        AssertInStep(game);

        // The result leads back to the tower, on the layer just fought.
        game.WaitForResult("Back").Portray("despair-result").TapText("Back").WaitFor(() => game.Sees("TowerDespair"), 40, "the tower").Wait(1);
        Assert.Equal("Grumbleroot's Pyre", game.TextOf("TowerDespair/Layers/Name"));
        // The layer is passed now, so its tip no longer speaks of first-clear rewards.
        Assert.Equal("Clear rewards", game.TextOf("PanelInfo/AwardTip"));
    }

    [Journey]
    public void An_eroded_hero_is_purified_with_spring_water()
    {
        using var game = OpenDespair();
        // The starting player must have exactly one eroded hero, or Single throws.
        var eroded = DataPort.pet.GetAllUserPet().Single(hero => hero.iserode);
        var water = DataPort.item.CountOf(BaseIDSet.ITEM_WATER);
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1);
        game.ScrollTo("TowerDespairFormat/Heroes/List", "btnReset").Wait(0.5f).Portray("despair-eroded");

        game.Tap("TowerDespairFormat/btnReset").WaitFor("btnEnter").Tap("btnEnter").Wait(1);
        // The hero is looked up again by its pid, so the check does not rest on the object fetched
        // before purifying.
        Assert.False(DataPort.pet.GetUserPetPID(eroded.pid)?.iserode);
        Assert.Equal(water - 1, DataPort.item.CountOf(BaseIDSet.ITEM_WATER));
        // The one eroded hero is purified, so no cell has a reset button any more.
        Assert.False(game.Sees("TowerDespairFormat/btnReset"));
        AssertInStep(game);
    }

    [Journey]
    public void Purifying_without_water_offers_to_buy_it_and_a_hero_purified_enough_cannot_be_purified_again()
    {
        using var game = OpenDespair(player =>
        {
            // A player without a water record has none to spend either, so there is nothing to set
            // in that case.
            if (player.Find<Sandbox.Item>(item => item.Iid == BaseIDSet.ITEM_WATER) is { } water)
                water.Num = 0;
        });
        var eroded = DataPort.pet.GetAllUserPet().Single(hero => hero.iserode);
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1).ScrollTo("TowerDespairFormat/Heroes/List", "btnReset");
        game.Tap("TowerDespairFormat/btnReset").WaitForText("You are out of Spring Water. Buy some more?").Tap("btnEnter")
            .WaitForView("TipBuy").Wait(0.5f);
        // The purchase view opens with an amount of 1, which is what one purifying costs.
        Assert.Equal(1, (UIViewPipeline.Get(UIViewName.TIP_BUY, false) as Client.Features.Shop.TipBuyVo)?.num);
        game.Back().WaitUntilGone("TipBuy").Tap("TowerDespairFormat/btnClose").WaitUntilGone("TowerDespairFormat");

        // The hero is still eroded, but its count now stands at 3. The change is made with the
        // formation closed, and the view is opened again to show it.
        game.ChangeHero(eroded.pid, hero => hero.Purifynum = 3);
        game.Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1).ScrollTo("TowerDespairFormat/Heroes/List", "btnReset");
        Assert.True(game.Find<Image>("TowerDespairFormat/btnReset").Grey);
        // The wait gives a dialog time to appear, so that finding none afterwards means something.
        game.Tap("TowerDespairFormat/btnReset").Wait(1);
        Assert.False(game.Sees("TipItemUse") || game.Sees("TipDialog"));
    }

    [Journey]
    public void Entering_hands_over_what_the_lent_hero_earned()
    {
        // The earnings dialog is what entering brings up here, so the journey waits for that and
        // not for the tower's view.
        using var game = OpenDespair(player => player.One<Sandbox.LentHeroEarnings>().Hires = 2, waitForTower: false);
        game.WaitForView("TipDialogAward").Wait(1).Portray("despair-lent-hero-earnings");
        Assert.True(game.SeesText("Guild mates hired your lent hero 2 times in the Land of Despair."));
        game.Tap("TipDialogAward/btnClose").WaitUntilGone("TipDialogAward");
        // The count is back at 0 once the earnings are handed over, so the same two hires do not
        // count for the next entry.
        Assert.Equal(0, game.OnServer(player => player.One<Sandbox.LentHeroEarnings>().Hires));
        AssertInStep(game);
    }

    /// <summary>The client's layers, heroes' erosion and wallet are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Each layer becomes one text, so a passed layer 104 with 4 tries left reads 104:True:4.
        // Layers and hero ids are sorted on both sides, as the two may keep them in different
        // orders. A missing water record counts as 0, to compare with the client's count.
        var (layers, eroded, wallet) = game.OnServer(player => (
            player.All<Sandbox.DespairLayer>().Select(layer => $"{layer.Cid}:{layer.IsPass}:{layer.Num}").Order().ToList(),
            player.All<Sandbox.Hero>().Where(hero => hero.Iserode).Select(hero => hero.Pid).Order().ToList(),
            (player.User.Gold, player.User.Spar, player.Find<Sandbox.Item>(item => item.Iid == BaseIDSet.ITEM_WATER)?.Num ?? 0)));
        Assert.Equal(layers, DataPort.towerDespair.GetCopyAll().Select(layer => $"{layer.cid}:{layer.isPass}:{layer.num}").Order());
        Assert.Equal(eroded, DataPort.pet.GetAllUserPet().Where(hero => hero.iserode).Select(hero => hero.pid).Order());
        Assert.Equal(wallet, (DataPort.user.data.gold, DataPort.user.data.spar, DataPort.item.CountOf(BaseIDSet.ITEM_WATER)));
    }

    /// <summary>Taps the icon of one of the player's own heroes in the formation's list, scrolling to it first.</summary>
    internal static void TapHero(Game game, int pid)
    {
        // A tap works as a switch: it places a hero who is not in the team and takes out one who
        // is. Callers must know which of the two they will get.
        var name = Heroics.Hero(pid).BasePet.name;
        game.ScrollTo("TowerDespairFormat/Heroes/List", $"'{name}'").Wait(0.3f);
        // Cells are told apart by the hero's name in their texts, and inactive ones are passed
        // over. The search comes after the scroll, when the hero's cell is in view and its icon
        // can be tapped by its place on the screen.
        var icon = Scenes.FindAll<TowerDCellPet>().Find(cell => cell.Object.IsActive && Texts(cell).Contains(name))?.Object.Find("Icon")
            ?? throw new InvalidOperationException($"No cell for {name}.");
        game.TapAt(icon.Box.ScreenRect.Center).Wait(0.3f);
    }

    static List<string> Texts(TowerDCellPet cell) => cell.Object.GetAllInChildren<Text>().ConvertAll(text => text.Value);

    /// <summary>The player lends a hero to the guild, which lets a formation hire one of a guild mate's.</summary>
    static void Lend(Player player) => player.Add(new Sandbox.Mercenary
    {
        Gid = player.User.Gid,
        Name = player.User.Name,
        Pid = Heroics.Bramble,
        Lv = 40,
        Grow = 3,
        Fight = 9000,
    });

    /// <summary>
    /// With waitForTower false the game is returned straight after the tap on the tower's cell, and
    /// the caller must wait for whatever view it expects. The caller also disposes of the game.
    /// </summary>
    static Game OpenDespair(Action<Player>? change = null, bool waitForTower = true)
    {
        var game = Heroics.InTown();
        if (change is not null)
            game.Change(change);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_Despair").Tap("Cell_Despair");
        return waitForTower ? game.WaitForView("TowerDespair").Wait(1) : game;
    }
}
