/*
 * Takes a veteran through the older forge, with its composing and melting down, and through the
 * second edition's newer one. A journey first sets fragments and gold on the server, often to the
 * exact price or one below it, then chooses materials in a chooser or a grid and confirms.
 * Successful forgings are checked against the client's records and then against the server;
 * refused ones are wrapped in SendsNo, so that a command sent in spite of the message fails the
 * journey. The last journey measures the layout of the forge and the furnace.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

public sealed class ForgeJourneys
{
    const int Wren = Heroics.Wren;

    [Journey]
    public void Fragments_of_one_quality_are_forged_into_a_fragment_of_the_next()
    {
        using var game = Smithy.Veteran();
        // Three and two fragments make five, one more than a forging takes, and the gold is
        // exactly its price, so it must end at 0.
        game.ChangeHero(Smithy.Bramble, hero => hero.Card = 3);
        game.ChangeHero(Wren, hero => hero.Card = 2);
        game.Change(player => player.User.Gold = 2000);
        game.OpenForge().Picture("forge-compose");
        // The text component holds the colour markup, while the game's list of texts gives the
        // same words without it.
        Assert.Equal("Fragments: <color='#FF0000FF'>0</color>/4", game.Find<Text>("Forge/Count").Value);
        Assert.Contains("Fragments: 0/4", game.Texts);

        game.Tap("Forge/Slot0").WaitForView("TipMaterial").Wait(1);
        // Five taps are made but only four fragments fit: three of Bramble and one of Wren. The
        // last tap on Wren adds nothing, which leaves her one fragment at the end.
        game.TapMaterial("TipMaterial", "Bramble", times: 3).TapMaterial("TipMaterial", "Wren", times: 2).Picture("forge-materials");
        Assert.Equal((4, 4), game.Find<TipMaterial>("TipMaterial").Count);
        game.Tap("TipMaterial/btnConfirm").WaitUntilGone("TipMaterial").Wait(1).Picture("forge-compose-filled");

        var before = game.OnServer(player => player.All<Sandbox.Hero>().Sum(hero => hero.Card));
        game.Tap("Forge/btnCompose").WaitFor(() => Heroics.Hero(Smithy.Bramble).card == 0).Wait(0.5f).Picture("forge-composed");
        Assert.Equal(0, Heroics.Hero(Smithy.Bramble).card);
        Assert.Equal(1, Heroics.Hero(Wren).card);
        // Four fragments go in and one comes out, so the sum over the heroes falls by 3 whichever
        // hero the new fragment belongs to.
        Assert.Equal(before - 3, game.OnServer(player => player.All<Sandbox.Hero>().Sum(hero => hero.Card)));
        Assert.Equal(0, DataPort.user.data.gold);
        game.HeroesAgreeWithServer();
    }

    [Journey]
    public void Short_of_gold_the_forge_neither_forges_nor_melts_down_and_keeps_the_choice()
    {
        using var game = Smithy.Veteran();
        game.ChangeHero(Smithy.Bramble, hero => hero.Card = 4);
        // One gold short of the price of 2000, with all four fragments at hand, so gold alone can
        // stop the forging.
        game.Change(player => player.User.Gold = 1999);
        game.OpenForge().Tap("Forge/Slot0").WaitForView("TipMaterial").Wait(1);
        game.TapMaterial("TipMaterial", "Bramble", times: 4).Tap("TipMaterial/btnConfirm").WaitUntilGone("TipMaterial").Wait(1);
        game.SendsNo("Composite.CompositeRes", again => again.Tap("Forge/btnCompose").IsTold(65));
        Assert.Equal(4, Heroics.Hero(Smithy.Bramble).card);

        // Melting two pieces is now out of reach as well, by a single gold if they cost 200.
        game.Change(player => player.User.Gold = 199);
        game.Tap("Forge/TabDecompose").Wait(1);
        var page = game.Find<ForgeDecomposeController>("Forge/ForgeDecompose");
        // The two entries are copied into a list first, since a tap may change the page's data
        // while the loop runs. The match on the entry itself picks the right cell even where two
        // pieces share a name.
        foreach (var entry in page.dataList.Take(2).ToList())
            game.TapMaterial("Forge", entry.name, times: 1, match: cell => cell.Data == entry);
        // The three seconds after the message are inside the check, so a command that goes out
        // late is caught too.
        game.SendsNo("Composite.Decomposite", again =>
            again.Tap("Forge/btnDecompose").WaitForText("Not enough gold to melt these down.").Wait(3));
        Assert.False(game.Sees("TipForgeDecomposeConfirm"));
        // Both pieces are still chosen after the refusal, so the player does not have to pick them
        // again.
        Assert.Equal(2, page.Chosen.Count);
        game.HeroesAgreeWithServer();
    }

    [Journey]
    public void A_chooser_closed_without_confirming_puts_nothing_in()
    {
        using var game = Smithy.Veteran();
        game.ChangeHero(Smithy.Bramble, hero => hero.Card = 4);
        game.OpenForge().Tap("Forge/Slot0").WaitForView("TipMaterial").Wait(1);
        // Two fragments are picked and then the chooser is left with Back, so the forge must count
        // none of Bramble's among its materials.
        game.TapMaterial("TipMaterial", "Bramble", times: 2).Back().WaitUntilGone("TipMaterial").Wait(0.5f);
        Assert.Equal(0, game.Find<ForgeComposeController>("Forge/ForgeCompose").GetNumInMat(Smithy.Bramble));
        game.Tap("Forge/btnClose").WaitUntilGone("Forge").Wait(0.5f);
    }

    [Journey]
    public void The_newer_forges_chooser_closed_without_confirming_chooses_no_hero()
    {
        using var game = Smithy.Veteran(GameOptions.SecondEdition);
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView("ForgeNew").Wait(1);
        game.Tap("ForgeNew/Target").WaitForView("ForgeMaterial").Wait(1);
        // The entry is found by its hero, but the tap goes to the icon inside it, the first part
        // of its tree that carries a CommonCell.
        var icon = Query.All("ForgeMaterial/Entry").Select(cell => cell.Get<ForgeMaterialCell>())
            .First(cell => cell?.Data?.baseId == Smithy.Bramble)!.Object.Subtree().First(part => part.Get<CommonCell>() is not null);
        game.TapAt(icon.Box.ScreenRect.Center).Wait(0.3f).Back().WaitUntilGone("ForgeMaterial").Wait(0.5f);
        // The hero was tapped in the chooser, but only its confirm button hands the choice over to
        // the forge.
        Assert.Null(game.Find<ForgeComposeNewController>("ForgeNew/Panel").Target);
    }

    // The second edition's forge has no melting down.
    [Journey]
    public void The_count_and_minus_of_a_piece_chosen_to_melt_leave_its_level_readable()
    {
        using var game = Smithy.Veteran();
        game.OpenForge().Tap("Forge/TabDecompose").Wait(1);
        foreach (var entry in game.Find<ForgeDecomposeController>("Forge/ForgeDecompose").dataList.Take(2).ToList())
            game.TapMaterial("Forge", entry.name, times: 1, match: cell => cell.Data == entry);
        game.Wait(0.5f).Picture("forge-decompose-counts");

        Assert.Equal(2, Query.All("Forge/tableView/btnClear").Count);
        // Only the counts that carry an image are taken as marks that could cover a text; the
        // minus buttons are all included.
        var marks = Query.All("Forge/tableView/btnClear").Concat(Query.All("Forge/tableView/Count").Where(count => count.Get<Image>() is not null));
        var overlaps = game.LieOverTexts(marks, "Forge");
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
    }

    [Journey]
    public void Spare_equipment_is_melted_down_after_its_return_is_shown()
    {
        using var game = Smithy.Veteran();
        game.OpenForge().Tap("Forge/TabDecompose").Wait(1).Picture("forge-decompose");
        // Position 0 marks a piece that no hero wears. The check comes first so that a veteran
        // with too little to melt fails with a clear message.
        var spare = DataPort.equip.GetAllUserEquip().Where(piece => piece.position == 0).ToList();
        Assert.True(spare.Count >= 2, "The veteran has too few spare pieces.");
        var chosen = game.Find<ForgeDecomposeController>("Forge/ForgeDecompose").dataList.Take(2).ToList();
        foreach (var entry in chosen)
            game.TapMaterial("Forge", entry.name, times: 1, match: cell => cell.Data == entry);
        game.Tap("Forge/btnDecompose").WaitForView("TipForgeDecomposeConfirm").Wait(1).Picture("forge-decompose-confirm");

        var gold = DataPort.user.data.gold;
        game.Tap("TipForgeDecomposeConfirm/btnConfirm").Wait(1);
        // A second question may follow the first, depending on what is melted, so it is confirmed
        // only when it is shown.
        if (game.Sees("TipStoneConfirm"))
            game.Tap("TipStoneConfirm/btnConfirm").Wait(1);
        // The ids come from the entries remembered before the melting, because the page's own list
        // may have been rebuilt by now. The cast needs both entries to be equipment.
        var gone = chosen.Select(entry => ((User_equip)entry.originData!).id).ToList();
        game.WaitFor(() => !DataPort.equip.GetAllUserEquip().Exists(piece => gone.Contains(piece.id))).Wait(0.5f).Picture("forge-decomposed");
        Assert.DoesNotContain(DataPort.equip.GetAllUserEquip(), piece => gone.Contains(piece.id));
        // Melting costs gold but may also return some, so the check only sets a floor: for two
        // pieces, at most 200 may be lost.
        Assert.True(DataPort.user.data.gold >= gold - 200);
        game.WeaponsAgreeWithServer();
    }

    [Journey]
    public void The_newer_forge_makes_a_fragment_of_the_chosen_hero_until_the_days_forgings_are_spent()
    {
        using var game = Smithy.Veteran(GameOptions.SecondEdition);
        game.ChangeHero(Wren, hero => hero.Card = 5);
        game.Change(player => player.User.Gold = 30000);
        // Bramble's fragments are read as the veteran has them, while Wren's are the 5 set above,
        // so each can be compared with its own start.
        var (bramble, wren) = (Heroics.Hero(Smithy.Bramble).card, 5);
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView("ForgeNew").Wait(1)
            .Picture("forge-new");

        game.Tap("ForgeNew/Target").WaitForView("ForgeMaterial").Wait(1).Picture("forge-new-heroes");
        var icon = Query.All("ForgeMaterial/Entry").Select(cell => cell.Get<ForgeMaterialCell>())
            .First(cell => cell?.Data?.baseId == Smithy.Bramble)!.Object.Subtree().First(part => part.Get<CommonCell>() is not null);
        game.TapAt(icon.Box.ScreenRect.Center).Wait(0.3f).Tap("ForgeMaterial/btnConfirm").WaitUntilGone("ForgeMaterial").Wait(1);
        Assert.Equal(Smithy.Bramble, game.Find<ForgeComposeNewController>("ForgeNew/Panel").Target?.baseId);

        game.Tap("ForgeNew/btnOneKey").Wait(0.5f).Picture("forge-new-filled");
        // One tap fills all four slots, here with the same fragment four times. They are Wren's,
        // as her count falls from 5 to 1 after the forging.
        Assert.Equal("pf_2002,pf_2002,pf_2002,pf_2002", game.Find<ForgeComposeNewController>("ForgeNew/Panel").GetMaterialStr());
        game.Tap("ForgeNew/btnCompose").WaitFor(() => Heroics.Hero(Wren).card == wren - 4).Wait(1);
        Assert.Equal(bramble + 1, Heroics.Hero(Smithy.Bramble).card);
        Assert.Equal(1, DataPort.compositeP.userComposite?.composite_num);
        game.HeroesAgreeWithServer();

        // The day's count is set high on the server and Wren gets 8 fragments, enough for two more
        // forgings, so a lack of fragments cannot be the reason for the refusal.
        game.Change(player => player.One<Sandbox.ComposeCount>().Today = 99);
        game.ChangeHero(Wren, hero => hero.Card = 8);
        game.Wait(1).Tap("ForgeNew/btnOneKey").Wait(0.5f);
        game.SendsNo("Composite.newCompositeRes", again => again.Tap("ForgeNew/btnCompose").WaitForText(Language.Get(314)));
    }

    // Each tab's stage reaches down to its buttons; the window keeps its height, which the melt-down grid and the furnace's
    // picker need.
    [Journey]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void The_forge_and_the_furnace_leave_no_empty_band_above_their_buttons(string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language }).ShowCity();
        game.OpenForge().Picture($"forge-compose-{language}");
        AssertNoBand("Forge/ForgeCompose/Price", "Forge/ForgeCompose/Buttons");
        game.Tap("Forge/TabDecompose").Wait(1);
        AssertNoBand("Forge/ForgeDecompose/Price", "Forge/ForgeDecompose/Buttons");
        game.Tap("Forge/btnFurnace").WaitForView("Furnace").Wait(1.5f).Picture($"furnace-compose-{language}");
        AssertNoBand("Furnace/Compose/Stage", "Furnace/Compose/Buttons");
        game.Tap("Furnace/btnTakeApart").Wait(1).Picture($"furnace-take-apart-{language}");
        AssertNoBand("Furnace/Decompose/Stage", "Furnace/Decompose/Buttons");

        // Screen y grows upwards, so the gap is the lower edge of the upper part minus the upper
        // edge of the buttons. Edges at 300 and 220 leave 80 and pass; a gap above 110 is an empty
        // band, and a negative one means that the two overlap.
        void AssertNoBand(string above, string buttons) =>
            Assert.InRange(game.Find(above).Box.ScreenRect.Bottom - game.Find(buttons).Box.ScreenRect.Top, 0, 110);
    }
}
