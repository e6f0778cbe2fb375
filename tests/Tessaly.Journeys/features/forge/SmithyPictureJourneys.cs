/*
 * Walks one game session through the smithy's screens in a fixed order: the hero's weapon tab and
 * its gem bag, a run of views opened directly, then the forge and the furnace reached by taps.
 * Both journeys hand their edition and a tag to Portray, which calls Take at each stop to save a
 * picture and fail on clipped text. The order matters, since each tap counts on the screen that
 * the steps before it left open.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Forge;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>Draws every screen of hero weapons, the forge and the furnace, under both editions.</summary>
public sealed class SmithyPictureJourneys
{
    [Journey]
    public void The_smithy_screens_of_the_first_edition() => Portray(edition: null, "standard");

    [Journey]
    public void The_smithy_screens_of_the_second_edition() => Portray(GameOptions.SecondEdition, "second");

    static void Portray(string? edition, string tag)
    {
        using var game = Smithy.Veteran(edition);
        game.OpenWeaponTab();
        Take(game, tag, "weapon-tab");
        game.Tap("HeroUp.EquipPet/Hole2").WaitFor("HeroUp.EquipPet/GemBag").Wait(0.5f);
        Take(game, tag, "weapon-gem-bag");
        game.Tap("HeroUp.EquipPet/GemBag/btnClose").Wait(0.5f);
        // Two of the views below take this same weapon as their data, so the journey stops here
        // with a clear message if the hero wields none.
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // Each view is paired with the data it is opened with, whose type differs from view to
        // view: a value object, the worn weapon itself or, for the last, a plain string.
        foreach (var (view, data) in new (string, object)[]
                 {
                     ("EquipPetWeapon", new EquipPetWeaponVo { curCareer = 1, petid = Smithy.Bramble }),
                     ("EquipPetStrengthen", worn),
                     ("EquipPetWash", new EquipPetWashVo { uep = worn }),
                     ("EquipPetCheck", new EquipPetCheckVo { bitem = DataPort.item.FindBase(1095)! }),
                     ("EquipPetDecompose", new EquipPetDecomposeVo { listData = [.. DataPort.equippet.GetListUserEquipPet().Take(2)] }),
                     ("TipEquipPet", "ep_202_1%2%3:1"),
                 })
        {
            MainController.OpenUI(view, data: data, isAdd: true);
            game.WaitForView(view).Wait(1);
            Take(game, tag, view);
            MainController.CloseUI(view);
            // The next view opens only once this one has gone, which keeps it out of the next
            // picture.
            game.WaitUntilGone(view).Wait(0.5f);
        }

        // What a hero's reset gives back is shown over the hero's pages, as taking equipment apart shows it over the forge.
        HeroPages.OpenInFront(UIViewName.TIP_FORGE_DECOMPOSE_CONFIRM, new TipForgeDecomposeConfirmVo
        {
            data = [.. "gold:1200,cristal:5,i_1014:2".ToArray().Select(award => new CommonCellData(award))],
        });
        game.WaitForView("TipForgeDecomposeConfirm").Wait(1);
        Take(game, tag, "TipForgeDecomposeConfirm");
        game.Tap("TipForgeDecomposeConfirm/btnCancel").WaitUntilGone("TipForgeDecomposeConfirm").Wait(0.5f);

        game.Tap("HeroPetProperty/btnClose").WaitUntilGone("HeroPetProperty").Wait(1);
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").Wait(1.5f);
        // The same menu button leads to a different view in each edition; this name also finds the
        // furnace button further down.
        var forge = edition is null ? "Forge" : "ForgeNew";
        game.WaitForView(forge);
        Take(game, tag, forge);
        // Only the first edition's branch visits a tab for taking apart; both branches end with
        // the material list closed, so the furnace button can be tapped next.
        if (edition is null)
        {
            game.Tap("Forge/Slot0").WaitForView("TipMaterial").Wait(1);
            Take(game, tag, "TipMaterial");
            game.Back().WaitUntilGone("TipMaterial").Wait(0.5f);
            game.Tap("Forge/TabDecompose").Wait(1);
            Take(game, tag, "ForgeDecompose");
        }
        else
        {
            game.Tap("ForgeNew/Target").WaitForView("ForgeMaterial").Wait(1);
            Take(game, tag, "ForgeMaterial");
            game.Back().WaitUntilGone("ForgeMaterial").Wait(0.5f);
        }

        game.Tap($"{forge}/btnFurnace").WaitForView("Furnace").Wait(1);
        Take(game, tag, "Furnace");
        game.Tap("Furnace/btnTakeApart").Wait(1);
        Take(game, tag, "FurnaceDecompose");
        game.Tap("Furnace/Decompose/Slot0").WaitFor("Furnace/Decompose/Materials/Vessel").Wait(1);
        Take(game, tag, "FurnaceMaterials");
    }

    static void Take(Game game, string tag, string view)
    {
        // The tag keeps the two journeys' pictures apart: "second" and "Furnace" give
        // "smithy-second-Furnace".
        game.Wait(0.4f).Picture($"smithy-{tag}-{view}");
        Assert.Empty(game.ClippedTexts);
    }
}
