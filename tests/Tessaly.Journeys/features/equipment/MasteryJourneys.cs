/*
 * Checks the mastery window, which measures the worn pieces against the next stage, on both its
 * strengthen and refine tabs. The first journey sets the levels on the server, follows the weakest
 * piece from the window to the strengthening page and raises the stage there. The second works out
 * the refine stage from the client's own data and looks for the same figures on the page.
 */
using Tessaly.Client.Features.Equipment;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class MasteryJourneys
{
    [Journey]
    public void The_weakest_piece_strengthened_to_the_next_ten_levels_raises_the_mastery_stage()
    {
        using var game = Veteran();
        game.Change(player =>
        {
            // The last digit of a piece's id is its type. The shield at 48 holds the stage at 4
            // while the others stand at 50, and two levels more bring it to 5.
            foreach (var piece in player.All<Sandbox.Equip>().Where(piece => piece.Position == RolePosition))
                piece.Lv = piece.Eid % 10 == Base_equip.TYPE_SHIELD ? 48 : 50;
        });
        game.OpenGear().Tap("btnEquipMaster").WaitForView("EquipMaster").Wait(1).Portray("armoury-master");
        Assert.Contains(Language.Get(12070, 4), game.Texts);
        game.Tap("TabRefine").Wait(1).Portray("armoury-master-refine");
        game.Tap("TabStrengthen").Tap("StrengeContent/Icon[0]/CommonCell").WaitUntilGone("EquipMaster").WaitForView("EquipsStrengthen");
        var shield = WornIn(Base_equip.TYPE_SHIELD);
        // The tap on the first icon must carry the shield over as the chosen piece, or the orbs
        // below would feed another one.
        Assert.Equal(shield, game.Find<EquipsStrengthenController>("EquipsStrengthen").equipDataListController.CurUserEquip());

        game.Hold("EquipSelect/Touch[0]", 1.5f).Wait(1).Tap("BtnLevelUp").WaitFor(() => shield.lv == 50).WaitUntilUnblocked();
        game.WaitForView("EquipUpLvSucceed").Portray("armoury-master-rose");
        Assert.Contains(Language.Get(12055, Language.Get(12053) + 5), game.Texts);
        game.Tap("EquipUpLvSucceed/btnOk").WaitUntilGone("EquipUpLvSucceed").AgreesWithServer();
    }

    [Journey]
    public void The_refine_tab_measures_each_piece_against_the_ranks_of_the_next_stage()
    {
        using var game = Veteran();
        game.OpenGear().Tap("btnEquipMaster").WaitForView("EquipMaster").Wait(1).Tap("TabRefine").Wait(1).Portray("armoury-master-refine-ranks");
        var worn = DataPort.equip.GetUserEquipList(RolePosition);
        var perStage = DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 3);
        // The lowest rank alone decides the stage, by whole division. With 5 ranks to a stage and
        // a lowest rank of 7, the stage is 1 and the target 10.
        var stage = worn.Min(piece => piece.rank) / perStage;
        var target = perStage * (stage + 1);

        Assert.True(perStage > 0);
        Assert.Contains(Language.Get(12057, target), game.Texts);
        Assert.All(worn, piece => Assert.Contains(Language.Get(12056, piece.rank, target), game.Texts));
        if (stage > 0)
            Assert.Contains(Language.Get(12058, stage), game.Texts);
    }
}
