/*
 * Puts item cells, and the award strip, cost row and carousel that go with them, before a running
 * game and checks what is drawn and how they answer to touches. Most journeys lay out bare widgets
 * through WidgetStage.Show and fill them from award strings such as "gold:5"; the badge journey
 * walks real screens of the city instead, collecting what BadgeFaults finds in one list that is
 * asserted at the end. Two journeys follow a cell through its pool: created, cleared by its owner
 * or left behind by a closing screen, then created again in another slot.
 */
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Client.Fx;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class CellJourneys
{
    [Journey]
    public void Cells_show_every_kind_of_thing()
    {
        using var game = WidgetStage.Show("""
            <Grid name="Cells" cell="108,108" gap="12,16" columns="5"><Repeat count="25"><CellSlot name="Slot$i"/></Repeat></Grid>
            <AwardStrip/>
            <Row gap="40"><CostCell/><Carousel/><CostRow/></Row>
            <Row gap="40"><StarRow/><CostButton/></Row>
            """, PlayerStart.Veteran);
        // Seventeen awards, used twice: split into one cell apiece below, and handed whole to the
        // award strip.
        var awards = "gold:128450,spar:300,action:20,pool:100,i_1000:36,i_1001:12,i_1002:3,i_1003:1,i_1004:1,i_21102:18,"
            + "e_1102:1,e_2301:1,g_103:4,f_203:2,ep_101:1,mo_1:1,sp_1:7";
        // The order matters, as the assertions go by index. The awards take 0 to 16, so the two
        // levelled pieces of gear are 17 and 18, the four mounted entries beginning "mo_" are 19
        // to 22, and the last pair, 23 and 24, is one item twice for the two ways of greying. That
        // makes 25, the number of slots in the grid; one more would find no slot.
        CommonCellData[] things =
        [
            .. awards.ToArray().Select(award => new CommonCellData(award)),
            new("e_1401:1") { lv = 45, phase = 2, rise = 4, hideNum = true },
            new("e_3301:1") { lv = 100, phase = 10, rise = 5, hideNum = true },
            new("mo_2:1") { lv = 24, grow = 2, hideNum = true },
            new("mo_3:1") { lv = 60, grow = 14, quality = 4, hideNum = true },
            new("mo_4:30") { grow = 7, fragment = true, quality = 3 },
            new("mo_5:1") { vip = 5, quality = 6, hideNum = true },
            new("i_1003:5"),
            new("i_1003:5"),
        ];
        // ToList creates the cells here and now; left lazy, the query would create them anew at
        // each use.
        var cells = things.Select((thing, i) => CommonCell.Create(game.Find($"Slot{i}"), thing)).ToList();
        cells[23].setGrey(true, false);
        cells[24].setGrey(true, true);
        game.Find<CellItemList>().setData(awards);
        game.Find<CommonItemNum>().Data = new() { cost = "i_1001:5" };
        game.Find<CheckItemGroup>().SetData("gold:50,i_1044:90");
        game.Find<StarImageV2>().Grow = 7;
        game.Find<RichButton>().initData("Buy", "spar", "120");
        game.Find<PhotoViewController>().SetData(new PhotoViewVo { dataList = ["e_1401:1"] });
        game.Find<PhotoViewController>().Reset();
        // The step lets the widgets settle before they are looked at. Stars are expected on 19 and
        // 20 alone: 21 has a grow of 7 too, but it is a fragment and wears the fragment border
        // instead. The slice 17..19 leaves out its end, so it reads the two levels of 45 and 100,
        // and comparing Lines proves that neither is broken in two.
        game.Step().Picture("widgets-cells");

        Assert.Equal("cell_fragment_purple", cells[21].boarder.Sprite?.Name);
        Assert.StartsWith("cell_phase_", cells[17].boarder.Sprite?.Name);
        Assert.Equal([19, 20], cells.Index().Where(each => each.Item.star.Object.IsActive).Select(each => each.Index));
        Assert.Equal(3, cells[17].rise.Object.GetAllInChildren<Image>().Count);
        Assert.Equal([["Lv.45"], ["Lv.100"]], cells[17..19].Select(cell => cell.txtLv.Lines));
        Assert.False(cells[16].icon.Object.IsActive);
        Assert.Empty(game.ClippedTexts);
    }

    /// <summary>
    /// A cell's level is a badge of one line in its top-left corner, on a plate of its own, clear of the portrait's face: in each
    /// language and on the screens that show levelled cells, where the word once stood above the number and the plate over the
    /// eyes, and where the smaller icons of the Chinese games once showed the number without its word, the same thing reading
    /// "等级41" on one screen and "41" on the next. The bag's gear is looked at on its own tab. The guild fight is looked at
    /// again once its results are in, where each member's hero stands beside the first place's laurel, which must leave the
    /// badge clear.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.Standard, "en")]
    [InlineData(ViewPass.Standard, "zh-CN")]
    [InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_cells_level_is_a_badge_in_its_corner(string edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language }).ShowCity();
        game.CloseNewTitles();
        var faults = new List<string>();
        string[] views = ["EquipsStone", "EquipMaster", "EquipList", "EquipsStrengthen", "Formation", "HeroTipSys", "TipSelectHero", "TowerFormation",
            "WorldBoss", "Ladder", "MaidTipKill", "Social", "GuildFightList"];
        // Screens that this edition does not open are passed over. Faults are gathered instead of
        // asserted screen by screen, so that one bad screen does not hide the next.
        foreach (var view in views.Where(view => ViewOpeners.IsOpenedIn(edition, view)))
        {
            ViewOpeners.Open(game, view);
            game.Wait(1).Picture($"cell-levels/{language}-{view}");
            // BadgeFaults is an iterator and does its looking while AddRange draws from it, so
            // this has to come before the screens are closed.
            faults.AddRange(BadgeFaults(game, view));
            ViewPass.CloseAll(game);
        }

        // The bag's gear, whose cells are the smallest that carry a level and a count side by side.
        ViewOpeners.Open(game, "Bag");
        game.Tap("Bag/BtnEquip").Wait(1).Picture($"cell-levels/{language}-BagGear");
        // The opener knows the screen as Bag, while the faults are to be told apart as BagGear,
        // hence the two names.
        faults.AddRange(BadgeFaults(game, "Bag", "BagGear"));
        ViewPass.CloseAll(game);

        // The fight moves on through its fighting to its results, where the members' rows show a hero each.
        game.Server.Run(world =>
        {
            // A team is formed just when the player has none yet, so that the war has a side of
            // the player's to step through.
            var player = world.Player(game.Account.Uid);
            var wars = player.Use<GuildWars>();
            if (!player.All<GuildFightTeam>().Any())
                GuildFights.FormTeam(player, wars.Current());
            // Two steps, one into the fighting and one into the results; the first result is
            // dropped and the second is what Run gets.
            wars.StepNow();
            return wars.StepNow();
        });
        ViewOpeners.Open(game, "GuildFightList");
        game.Wait(1).Picture($"cell-levels/{language}-GuildFightResults");
        // Without a shown member row the laurel check below would have nothing to compare and
        // would pass unnoticed.
        Assert.Contains(Scenes.FindAll<GuildFightMenberShowCell>(), row => Query.IsShown(row.Object));
        faults.AddRange(BadgeFaults(game, "GuildFightList", "GuildFightResults"));
        foreach (var laurel in Scenes.FindAll<GuildFightMenberShowCell>().Select(row => row.Object.Find("Laurel")!).Where(Query.IsShown))
        {
            // A row's hero cell may be missing or show no level, and neither counts as a fault.
            // The badge is measured by its plate, the parent of the level text, and not by the
            // letters.
            var hero = laurel.Parent!.Find("Hero")!.GetInChildren<CommonCell>();
            if (hero is { } cell && Query.IsShown(cell.txtLv.Object) && cell.txtLv.Object.Parent!.Box.ScreenRect.Overlaps(laurel.Box.ScreenRect))
                faults.Add($"GuildFightResults: the laurel at {Where(laurel.Box.ScreenRect)} covers the badge of \"{cell.txtLv.Value}\"");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The word before the level of a thing, in the player's language.</summary>
    const int LevelWord = 47;

    /// <summary>
    /// Where the shown cells' levels are no badge in the corner, one broken over two lines or over the face, or one that does not
    /// read as the level word and the number.
    /// </summary>
    static IEnumerable<string> BadgeFaults(Game game, string view, string? seen = null)
    {
        // A screen that closed by itself ends the journey at once, since no later check could mean
        // anything.
        var (shown, label) = (ViewOpeners.Shown(view) ?? throw new Xunit.Sdk.XunitException($"{view} went away"), seen ?? view);
        // The pattern takes the list when it holds at least one cell and throws when it is empty:
        // a screen without a levelled cell would otherwise yield no faults and look fine. ToList
        // also fixes the set before the loop starts.
        foreach (var cell in Scenes.FindAll<CommonCell>().Where(cell => Query.IsShown(cell.txtLv.Object) && cell.txtLv.Value != "").ToList() is { Count: > 0 } levels
                     ? levels
                     : throw new Xunit.Sdk.XunitException($"{label} shows no levelled cell"))
        {
            var (box, ink, plate) = (cell.Object.Box.ScreenRect, cell.txtLv.InkScreenRect, cell.txtLv.Object.Parent!.Box.ScreenRect);
            // The margin grows with the icon, so that large and small cells are held to the same
            // look: 16.2 for a cell 108 wide.
            var edge = 0.15f * box.Width;
            // Y grows upwards, so Max.Y is the top. In a cell 108 wide the letters must begin
            // within 16.2 of the left and of the top, and must end at least 16.2 short of the
            // right side, which a line across the whole icon would not. Both corners of the
            // letters must lie on the plate, and the plate must be an object of its own, as the
            // cell itself would contain them trivially.
            if (ink.Min.X - box.Min.X > edge || box.Max.Y - ink.Max.Y > edge || box.Max.X - ink.Max.X < edge
                || !plate.Contains(ink.Min) || !plate.Contains(ink.Max) || cell.txtLv.Object.Parent == cell.Object)
                yield return $"{label}: \"{cell.txtLv.Value}\" at {Where(ink)} is no badge in the corner of its cell at {Where(box)}";
            // An exact comparison, so a bare number, a missing word or a stray space all count.
            if (cell.txtLv.Value != Language.Get(LevelWord) + cell.Data.lv)
                yield return $"{label}: the level {cell.Data.lv} reads \"{cell.txtLv.Value}\", not \"{Language.Get(LevelWord)}{cell.Data.lv}\" as on every other icon";
        }

        foreach (var fault in game.LevelBadgeFaults(shown))
            yield return $"{label}: {fault}";
    }

    /// <summary>
    /// Rounded to whole points, to keep the fault messages short.
    /// </summary>
    static string Where(Rect area) => $"{area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}";

    [Journey]
    public void Heroes_costumes_and_mounts_have_their_pictures()
    {
        using var game = WidgetStage.Show("""
            <Grid name="Cells" cell="108,108" gap="12,16" columns="5"><Repeat count="30"><CellSlot name="Slot$i"/></Repeat></Grid>
            """, PlayerStart.Veteran);
        // Fifteen, ten and five make the thirty slots of the grid; raising one share means raising
        // the repeat count with it.
        object[] things =
            [.. Db.All<Base_pet>().Take(15), .. DataPort.dress.ListBaseDress.Take(10), .. DataPort.ride.ListBase.Take(5)];
        var cells = things.Select((thing, i) => CommonCell.Create(game.Find($"Slot{i}"), thing)).ToList();
        game.Step().Picture("widgets-portraits");
        Assert.All(cells, cell => Assert.NotNull(cell.icon.Sprite));
    }

    [Journey]
    public void A_cell_that_was_given_back_forgets_its_owner()
    {
        using var game = WidgetStage.Show("<CellSlot/>");
        var cell = CommonCell.Create(game.Find("CellSlot"), "gold:5");
        // The handlers write into one string, so the order of the events is checked along with
        // their number. Moving the pointer off the cell after the tap is what brings the exit.
        var heard = "";
        (cell.onPointerDown, cell.onPointerUp) = (_ => heard += "down ", _ => heard += "up ");
        (cell.onPointerClick, cell.onPointerExit) = (_ => heard += "click ", _ => heard += "exit");
        game.Tap("CellSlot").MoveTo(Vector2.One);
        Assert.Equal("down up click exit", heard);

        // Greyed beforehand, so that the plain border and the full alpha found afterwards can be
        // put down to Clear.
        cell.setGrey(true, true);
        cell.Clear();
        Assert.Equal((null, false, 1), (cell.onPointerExit, cell.boarder.Grey, cell.icon.Alpha));

        // The pool hands it out again, and gets over the cells that go with their screen.
        var slot = game.Find("CellSlot");
        // Twelve are taken because the journey does not rely on the order in which the pool hands
        // cells out; the old one just has to be among them.
        Assert.Contains(cell, Enumerable.Range(0, 12).Select(_ => CommonCell.Create(slot)).ToList());
        slot.Clear();
        game.Step();
        Assert.True(CommonCell.Create(slot, "gold:5").IsLive);
    }

    [Journey]
    public void A_cell_goes_back_to_its_pool_when_its_screen_closes_unless_its_owner_added_to_it()
    {
        using var game = WidgetStage.Show("""<Box name="Screen"><CellSlot name="A"/><CellSlot name="B"/></Box><CellSlot name="Next"/>""");
        var (kept, added) = (CommonCell.Create(game.Find("A"), "gold:5"), CommonCell.Create(game.Find("B"), "gold:7"));
        kept.setGrey(true, true);
        kept.onPointerClick = _ => { };
        // A child that the cell did not have by itself. This is the one difference in how the two
        // cells were treated that decides which is destroyed with the screen.
        _ = new SceneObject("Glow", added.Object);
        game.Find("Screen").Destroy();
        game.Step();

        // Given back as its owner would, and a late clear by that owner leaves it with the pool.
        Assert.False(added.IsAlive());
        Assert.True(kept.IsAlive());
        // The owner's own call comes after the cell has already gone back, and must neither throw
        // nor take it out of the pool.
        kept.Clear();
        Assert.Equal((ObjectPoolManager.GetOPMTransform(), null, false), (kept.Object.Parent, kept.onPointerClick, kept.boarder.Grey));

        var slot = game.Find("Next");
        // Created with 9 where it held 5, so the count read below shows that the reused cell took
        // the new data.
        Assert.Contains(kept, Enumerable.Range(0, 12).Select(_ => CommonCell.Create(slot, "gold:9")).ToList());
        game.Step();
        Assert.Equal((9, true), (kept.Data.num, kept.IsLive));
    }

    [Journey]
    public void A_strip_has_no_holes_however_it_is_scrolled_and_refilled()
    {
        using var game = WidgetStage.Show("""<AwardStrip isSortQuality="true"/>""");
        var strip = game.Find<CellItemList>();
        // The counts of the live cells from left to right. Spare cells that are not live are left
        // out, so what remains is the row as the player reads it.
        int[] Counts() =>
            [.. strip.commList.Where(cell => cell.IsLive).OrderBy(cell => cell.Object.Position.X).Select(cell => cell.Data.num)];

        // Counts that run from 1 to 30 make a hole easy to see: 4, 5, 7 differs from the run 4, 5,
        // 6 that starts at the same number.
        strip.setData([.. Enumerable.Range(1, 30).Select(count => $"gold:{count}")]);
        // Two pulls to the left and three back, the last of them asking for more than is there.
        // Six to eight live cells for thirty awards show that cells are reused while scrolling.
        foreach (var pull in new[] { -250, -250, 250, 250, 250 })
        {
            game.Drag("AwardStrip", new Vector2(pull, 0)).Wait(1);
            Assert.Equal(Enumerable.Range(Counts()[0], Counts().Length), Counts());
            Assert.InRange(Counts().Length, 6, 8);
        }

        // Given as 2, 5, 3 and expected as 5, 3, 2, because the strip was laid out with
        // isSortQuality.
        strip.setData("i_1001:2,i_1004:5,i_1002:3");
        strip.CreatedStopSroll();
        // The pointer is held and moved 200 to the left without a release; the content must stay
        // within half a point of where it was.
        game.Wait(1).Press(new(500, 1030)).MoveTo(new(400, 1030)).MoveTo(new(300, 1030));
        Assert.Equal([5, 3, 2], Counts());
        Assert.Equal(0, strip.view.Content.X, 0.5);

        strip.setData("");
        Assert.Empty(Counts());
    }

    [Journey]
    public void Costs_are_checked_against_what_the_player_has()
    {
        using var game = WidgetStage.Show("<CostRow/>", PlayerStart.Veteran);
        var costs = game.Find<CheckItemGroup>();
        // Set by hand so that the sums are known: 150 gold covers 120, 50 spar does not, and the
        // piece of gear is one the player lacks.
        DataPort.user.SetMoney(gold: 150, spar: 50);

        costs.SetData("gold:120,spar:120,e_1102:1");
        Assert.Equal([true, false, false], costs.listCheckItemVo.Select(cost => cost.IsEnough()));
        Assert.Equal("<color=red>50</color>/120", game.Find<Text>("Cost[1]/Count").Value);

        costs.SetData("gold:120");
        Assert.True(costs.IsAllEnough());
        // The 150 gold reads as 99+, and the two earlier rows are gone with their texts. Sorting
        // makes the check independent of the order in which texts are found; "Widgets" comes from
        // the stage.
        Assert.Equal(["Widgets", "99+/120"], game.Texts.OrderDescending());
    }

    [Journey]
    public void A_carousel_goes_round_from_its_last_award()
    {
        using var game = WidgetStage.Show("<Carousel/>");
        var carousel = game.Find<PhotoViewController>();
        // The start position counts from zero, so 2 is the third award, honor, whose base id is 3.
        carousel.SetData(new PhotoViewVo { dataList = ["gold:1", "spar:1", "honor:1"], startPosition = 2, interval = 1 });
        carousel.Reset();
        carousel.Play();

        foreach (var id in new[] { 3, 1, 2, 3 })
        {
            // The cell in the middle is the one within a point of X zero. Single fails when none
            // or two are there, so a carousel caught in mid-slide fails as well.
            var shown = carousel.Object.GetAllInChildren<PhotoViewCell>().Single(cell => MathF.Abs(cell.Box.X) < 1);
            Assert.Equal(id, shown.commonCellData?.baseId);
            // Longer than the interval of 1 by enough for the slide to end, yet short of a second
            // turn.
            game.Wait(1.75f);
        }
    }
}
