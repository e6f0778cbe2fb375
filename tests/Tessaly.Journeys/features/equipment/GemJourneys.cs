/*
 * Checks the gem page of a veteran's gear by pressing it as a player would and comparing the
 * client's gem data with what each press should do. Every journey starts its own game, opens the
 * page through BtnStone and waits for EquipsStone before it touches anything. The first journey
 * runs as one chain, where each step counts the gems just before it acts and relies on what the
 * step before left in the slots. The others look at the layout, at the edition without improving,
 * and at where the gem's tip stands.
 */
using Tessaly.Client.Features.Equipment;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class GemJourneys
{
    /// <summary>
    /// The ids climb with the grade: three gems of 101 make one of 102, and a set gem that improves
    /// takes the id one higher.
    /// </summary>
    const int CutRuby = 103, ChippedRuby = 101, PolishedRuby = 102;

    /// <summary>
    /// A gem that the player has no record of counts as zero, so a difference can be taken before
    /// the first one arrives.
    /// </summary>
    static int Gems(int gid) => DataPort.gem.GetUserGemByGid(gid)?.num ?? 0;

    [Journey]
    public void Gems_are_set_improved_combined_and_taken_off()
    {
        using var game = Veteran();
        game.OpenGear().Tap("BtnStone").WaitForView("EquipsStone").Wait(1).Portray("armoury-gems");
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        // GemData gives one string for each slot, with "0" for an empty one. Slot 0 must start
        // with a gem in it, since its id plus one names the next grade below.
        var worn = int.Parse(clothes.GemData()[0]);

        // A ruby goes into the empty slot beside the gem of another kind.
        var rubies = Gems(CutRuby);
        // The first cell of the bag must hold the cut ruby; another gem there would leave the wait
        // for slot 1 unmet.
        game.Tap("StoneBag/CommonCell[0]").WaitForView("TipEquipStoneConfirm").Portray("armoury-gem-tip");
        game.Tap("ButtonContainer/镶嵌").WaitFor(() => clothes.GemData()[1] == $"{CutRuby}").WaitUntilGone("TipEquipStoneConfirm");
        Assert.Equal(rubies - 1, Gems(CutRuby));

        // The set gem improves with two more like it from the bag.
        var alike = Gems(worn);
        // The set gem is itself one of the three, so the bag gives only two: with 5 alike in the
        // bag, 3 remain and the slot's id rises by one.
        game.Tap("Slot0").WaitForView("TipEquipStoneConfirm").Tap($"TipEquipStoneConfirm/'{Language.Get(12061)}'");
        game.WaitFor(() => clothes.GemData()[0] == $"{worn + 1}").WaitUntilGone("TipEquipStoneConfirm");
        Assert.Equal(alike - 2, Gems(worn));

        // Three chipped rubies make a polished one.
        var (chipped, polished) = (Gems(ChippedRuby), Gems(PolishedRuby));
        // The bag has changed since the page opened, so the cell is looked up now, by the gem's
        // place in the client's own list.
        var chippedCell = DataPort.gem.GetAllUserGem().FindIndex(gem => gem.gid == ChippedRuby);
        game.Tap($"StoneBag/CommonCell[{chippedCell}]").WaitForView("TipEquipStoneConfirm").Tap($"TipEquipStoneConfirm/'{Language.Get(12060)}'");
        game.WaitFor(() => Gems(ChippedRuby) == chipped - 3 && Gems(PolishedRuby) == polished + 1).WaitUntilGone("TipEquipStoneConfirm");

        game.Tap("Slot1").WaitForView("TipEquipStoneConfirm").Tap($"TipEquipStoneConfirm/'{Language.Get(12062)}'");
        // The count returns to what it was before the ruby was set, so setting and taking off
        // together cost no gem.
        game.WaitFor(() => clothes.GemData()[1] == "0" && Gems(CutRuby) == rubies).WaitUntilGone("TipEquipStoneConfirm");
        game.Portray("armoury-gems-after").AgreesWithServer();
        // The server may keep rows with a count of zero, so these are left out, and both sides are
        // put in order of id before they are compared.
        Assert.Equal(game.OnServer(player => player.All<Sandbox.Gem>().Where(gem => gem.Num > 0).OrderBy(gem => gem.Gid)
            .Select(gem => (gem.Gid, gem.Num)).ToList()), DataPort.gem.GetAllUserGem().OrderBy(gem => gem.gid).Select(gem => (gem.gid, gem.num)).ToList());

        // With nothing set, the one-key button says so and sends nothing.
        game.Tap("btnOneKeyOff").WaitFor(() => clothes.GetGemNum() == 0);
        // The press before this took off the improved gem that was still in slot 0; only with
        // every slot empty can this one be refused.
        game.SendsNo("Gem.TakeOff", _ => game.Wait(1).Tap("btnOneKeyOff").IsTold(12064));
    }

    /// <summary>
    /// The small pieces over the gem page show their phase in the lower right corner, where a worn piece shows no count, and
    /// not over the middle of their picture.
    /// </summary>
    [Journey, InlineData("Standard"), InlineData(GameOptions.SecondEdition)]
    public void A_worn_pieces_phase_stands_in_its_corner_clear_of_its_picture(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnStone").WaitForView("EquipsStone").Wait(1).Picture($"armoury-gems-phase-{edition}");
        // The page holds other common cells too, so only those whose data is a piece with a
        // position above zero are kept.
        var cells = game.Find("EquipsStone").GetAllInChildren<CommonCell>().Where(cell => cell.Data.originData is User_equip { position: > 0 }).ToList();
        // Assert.All passes on an empty list, so the number of cells is checked first.
        Assert.Equal(Worn.Count, cells.Count);
        Assert.All(cells, cell =>
        {
            var (box, phase) = (cell.Box.ScreenRect, cell.txtPhase.Box.ScreenRect);
            // Heights grow upwards here. In a box 90 high with its bottom at 100, the phase must
            // begin right of the middle and have its centre below 130.
            Assert.True(phase.Left > box.Center.X && phase.Center.Y < box.Bottom + (box.Height / 3), $"The phase of {cell.Data.name} is at {phase} in {box}.");
        });
    }

    [Journey]
    public void Gems_only_go_in_and_out_where_the_edition_does_not_let_them_grow()
    {
        using var game = Veteran(GameOptions.SecondEdition);
        game.OpenGear().Tap("BtnStone").WaitForView("EquipsStone").Wait(1).Portray("armoury-gems-second");
        Assert.False(game.Sees("btnOneKeyCom"));
        // The tip must be open before the button is looked for, or its absence would prove
        // nothing.
        game.Tap("Slot0").WaitForView("TipEquipStoneConfirm");
        Assert.False(game.Sees($"TipEquipStoneConfirm/'{Language.Get(12061)}'"));
    }

    [Journey]
    [InlineData("Standard", "en")]
    [InlineData("Standard", "zh-CN")]
    [InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_gems_tip_beside_the_panels_edge_stays_inside_the_window(string edition, string language)
    {
        using var game = Veteran(edition, language);
        game.OpenGear().Tap("BtnStone").WaitForView("EquipsStone").Wait(1);
        var last = DataPort.gem.GetAllUserGem().Count - 1;

        // The first and last gems of the bag and a slot of the piece open the tip from different
        // places on the page.
        foreach (var cell in new[] { "StoneBag/CommonCell[0]", $"StoneBag/CommonCell[{last}]", "Slot0" })
        {
            game.Tap(cell).WaitForView("TipEquipStoneConfirm").Wait(0.5f).Portray($"armoury-gem-tip-{cell.Replace('/', '-')}-{language}");
            Assert.Empty(game.ControlFaults(game.Find("TipEquipStoneConfirm/Card")));
            // The old tip must be gone before the next tap, or the next wait would be met by it.
            game.Back().WaitUntilGone("TipEquipStoneConfirm");
        }
    }
}
