/*
 * Checks the refinery page, where dust fills a piece's bar and a break-through then raises its
 * rank. The expected energy and price come from the refine row of the clothes' current rank, so
 * the journeys follow the client's table and not fixed numbers. The first journey goes through the
 * whole cycle; the others look at the return to the gear page, the moment while the bar fills, and
 * the layout in both editions. The layout checks compare screen rectangles, whose heights grow
 * upwards.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Equipment;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class RefiningJourneys
{
    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void Dust_fills_the_bar_and_lucky_charms_help_it_break_through(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1).Portray($"armoury-refine-{edition}");
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        // Both are read before anything is pressed: the rank tells later whether the break-through
        // came, and the row holds the bar's length and the price of a try.
        var (rank, row) = (clothes.rank, Refining.Row(clothes, clothes.rank));
        Assert.NotNull(row);

        // The page refuses to refine with nothing chosen, and sends nothing.
        game.SendsNo("Equip.GrownUpEquip", _ => game.Tap("btnRefine").IsTold(12014));

        // The one-key button may draw on any of the four kinds of dust, so only their sum is
        // compared.
        var dust = DataPort.item.CountOf(1012) + DataPort.item.CountOf(1013) + DataPort.item.CountOf(1014) + DataPort.item.CountOf(1015);
        // The bar must stop exactly at the row's figure; energy beyond it would leave this wait
        // unmet.
        game.Tap("BtnOneKey").WaitFor(() => clothes.energy == row.exp).WaitUntilUnblocked();
        Assert.True(DataPort.item.CountOf(1012) + DataPort.item.CountOf(1013) + DataPort.item.CountOf(1014) + DataPort.item.CountOf(1015) < dust);
        game.Portray($"armoury-refine-full-{edition}").AgreesWithServer();

        // Every try costs the rank's gold and the charm; a failure leaves the bar full.
        for (var tries = 0; clothes.rank == rank; tries++)
        {
            // The break-through comes by chance, so the loop needs an end: twenty tries may fail,
            // and the check stops the journey before another.
            Assert.True(tries < 20, "The break-through never came.");
            // The purse is read anew for each try, so each must cost exactly one price.
            var gold = Me.gold;
            // The charm is chosen again in every round, before the button is pressed.
            game.Tap("Material3/CommonCell").Tap("btnRefine").WaitFor(() => Me.gold == gold - row.coin).Wait(1);
            // The failure's panel is closed before the next round presses the page again. The
            // panel of success is left for the steps after the loop.
            if (clothes.rank == rank)
                game.WaitForView("EquipUpRefineFailed").Portray($"armoury-refine-failed-{edition}").Tap("EquipUpRefineFailed/btnOk");
            game.Wait(1);
        }

        game.WaitForView("EquipUpRefineSucceed").Portray($"armoury-refine-through-{edition}").Tap("EquipUpRefineSucceed/btnOk");
        game.WaitUntilGone("EquipUpRefineSucceed").AgreesWithServer();
        // The new rank starts with an empty bar.
        Assert.Equal((rank + 1, 0), (clothes.rank, clothes.energy));
    }

    [Journey]
    public void Back_from_the_refinery_the_gear_page_chooses_its_first_slot_again_as_every_redraw_does()
    {
        using var game = Veteran("Standard");
        // Another slot than the first of the order is chosen here, so that the change back can be
        // seen.
        game.OpenGear().Tap($"HeroUpEquipMainRole/EquipItem{Base_equip.TYPE_WEAPON}/CommonCell").Wait(0.5f);
        Assert.Equal(Base_equip.TYPE_WEAPON, Chosen());

        // The gear page draws itself afresh as the refinery closes, and a redraw chooses the first worn slot of its order.
        game.Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1).Back().WaitUntilGone("EquipsRefine").Wait(1);
        Assert.Equal(GameConfig.SORT_EQUIPS[0], Chosen());

        // With no info cell on the stage, or none filled, this gives null, and the comparison
        // fails instead of throwing.
        static int? Chosen() => Scenes.Find<EquipInfoCell>()?.Data?.BaseEquip.type;
    }

    [Journey]
    public void While_the_bar_fills_the_page_shows_the_new_energy_and_takes_no_press()
    {
        using var game = Veteran("Standard");
        game.OpenGear().Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1);
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        var row = Refining.Row(clothes, clothes.rank) ?? throw new InvalidOperationException("The clothes have no refine row.");

        // The energy is set before the bar has finished playing, so a few steps after it, and no
        // wait for the block to end, catch the page in between.
        game.Tap("BtnOneKey").WaitFor(() => clothes.energy == row.exp).Step(10).Picture("armoury-refine-filling");
        Assert.Contains($"{Language.Get(12010)}: {Func.Obj2StringNumber(row.exp, 0)}/{Func.Obj2StringNumber(row.exp, 0)}", game.Texts);
        // With the bar full the same button asks for a break-through, so that is the request which
        // must not go out. The press goes to the button's place on the screen.
        game.SendsNo("Equip.BreakThroughEquip", again => again.TapAt(again.Find("btnRefine").Box.ScreenRect.Center).Step(10));

        game.WaitUntilUnblocked().Wait(0.5f).Picture("armoury-refine-filled");
        Assert.Contains(Language.Get(12009) + Language.Get(12011) + ":", game.Texts);
        Assert.Contains(Func.Obj2StringNumber(row.coin, 0), game.Texts);
    }

    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void Strengthen_and_refine_show_the_purse_and_end_their_window_under_the_worn_pieces_with_their_buttons_close_to_what_they_act_on(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1).Picture($"armoury-strengthen-frame-{edition}");
        AssertNoBand("EquipsStrengthen");
        // The strengthening window is closed first, so that the next tap goes to the gear page.
        game.Tap("EquipsStrengthen/btnClose").WaitUntilGone("EquipsStrengthen").Wait(1);

        game.Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1).Picture($"armoury-refine-frame-{edition}");
        AssertNoBand("EquipsRefine");
        var materials = game.Find("EquipsRefine/Materials").Box.ScreenRect;
        // The button must begin below the materials, by no more than 200; a negative figure would
        // mean that they overlap.
        Assert.InRange(materials.Bottom - game.Find("EquipsRefine/btnRefine").Box.ScreenRect.Top, 0, 200);

        void AssertNoBand(string view)
        {
            var strip = game.Find($"{view}/EquipsDataList").Box.ScreenRect;
            var frame = game.Find($"{view}/Window/BaseFrame").Box.ScreenRect;
            // The frame may end at most 48 below the strip of pieces: a strip ending at 130 over a
            // frame ending at 100 passes with 30.
            Assert.InRange(strip.Bottom - frame.Bottom, 0, 48);
            Assert.Equal(MainTop.TownAmounts(Me).Gold, game.TextOf($"{view}/TopBar/gold/Amount"));
        }
    }

    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void Every_piece_s_refine_figures_stand_apart_inside_their_card(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1);
        for (var slot = 1; slot <= 6; slot++)
        {
            game.Tap($"EquipsRefine/EquipsDataList/Slot{slot}/Cell").Wait(1).Picture($"armoury-refine-slot{slot}-{edition}");
            var card = game.Find("EquipsRefine/Card").Box.ScreenRect;
            // Stats 0 and 1 are the present figures and 2 and 3 the next ones. With all four
            // filled, 0 is paired with 2 and 1 with 3 below.
            var stats = Enumerable.Range(0, 4).Select(stat => game.Find<Text>($"EquipsRefine/Card/Stat{stat}"))
                .Where(text => text.Value != "").Select(text => (text.Value, Rect: Drawn(text))).ToList();
            Assert.All(stats, stat => Assert.True(card.Left <= stat.Rect.Left && stat.Rect.Right <= card.Right, $"{stat.Value} leaves the card."));
            foreach (var (now, next) in stats.Take(2).Zip(stats.Skip(2)))
                Assert.False(now.Rect.Overlaps(next.Rect), $"{now.Value} runs into {next.Value}.");
        }

        // The width of what a text draws, from its left edge.
        static Rect Drawn(Text text) => text.Box.ScreenRect with { Width = Math.Min(text.Box.ScreenRect.Width, text.PreferredWidth) };
    }
}
