/*
 * Walks a veteran through the gear screens once per edition, saving each picture under a name that
 * ends in the edition. Most steps close their view before the next, as later taps need the gear
 * screen uncovered. Tips and results are opened directly with data built here, so no piece has to
 * be strengthened or refined first.
 */
using Tessaly.Client.Features.Equipment;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Pictures of every armoury view in both editions, for looking at beside the game's look.</summary>
public sealed class ArmouryPictureJourneys
{
    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void Every_armoury_view_is_pictured(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Portray($"view-gear-{edition}");
        game.Tap("btnEquipChange").WaitForView("EquipList").Wait(1).Portray($"view-list-{edition}");
        game.Tap("EquipList/btnClose").WaitUntilGone("EquipList").Wait(1);
        game.Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1).Portray($"view-strengthen-{edition}");
        game.Tap("EquipsStrengthen/btnClose").WaitUntilGone("EquipsStrengthen").Wait(1);

        // WornIn throws unless exactly one piece of clothing is worn. The tip is shown for that
        // piece, then for its base record.
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        game.Open("TipEquip", clothes).Wait(1).Portray($"view-tip-piece-{edition}").Back().WaitUntilGone("TipEquip");
        game.Open("TipEquip", clothes.BaseEquip).Wait(1).Portray($"view-tip-kind-{edition}").Back().WaitUntilGone("TipEquip");
        // Lowered on a copy, so that before and after differ by three levels.
        var before = clothes.Copy();
        before.lv -= 3;
        Dictionary<string, object> levelled = new()
        {
            ["user_equip_pre"] = before,
            ["user_equip"] = clothes,
            ["json"] = JsonValue.Parse("""{"crit":2,"costGold":1500}"""),
        };
        game.Open("EquipUpLvSucceed", levelled, additional: true).Wait(1).Portray($"view-levelled-{edition}");
        // The expected text joins two entries filled from the json above: crit 2 in 12023 and
        // costGold 1500, formatted, in 12024.
        Assert.Equal(Language.Get(12023, 2) + Language.Get(12024, Func.Obj2StringNumber(1500)), game.TextOf("EquipUpLvSucceed/CritAndCost"));
        game.Tap("EquipUpLvSucceed/btnOk").WaitUntilGone("EquipUpLvSucceed");
        game.Open("EquipUpRefineFailed", additional: true).Wait(1).Portray($"view-refine-failed-{edition}");
        game.Tap("EquipUpRefineFailed/btnOk").WaitUntilGone("EquipUpRefineFailed");
        var gems = DataPort.gem.GetAllUserGem().Take(3).Select(gem => gem.Copy()).ToList();
        game.Open("TipStoneConfirm", new TipStoneConfirmVo(gems), additional: true).Wait(1).Portray($"view-gems-back-{edition}");
        game.Tap("TipStoneConfirm/btnConfirm").WaitUntilGone("TipStoneConfirm");

        // Comes last, as Hero and EquipUpgrade are left open.
        Client.City.MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1).Tap($"EquipItem{Base_equip.TYPE_WEAPON}/CommonCell").WaitForView("EquipUpgrade").Wait(1);
        game.Portray($"view-upgrade-{edition}");
    }
}
