using Tessaly.Client.City;
using Tessaly.Client.Features.Forge;
using static Tessaly.Journeys.Armoury;

namespace Tessaly.Journeys;

public sealed class PurseJourneys
{
    // Strengthen and refine lie over the town's bar, so they carry a purse of their own; it must read a holding as the town
    // does, cut to tenths of its unit with two decimals ("4.90M"), and the spar in full in English, whether the screen was
    // just opened or the holding just changed.
    [Journey]
    public void Strengthen_and_refine_read_the_purse_as_the_town_does_on_opening_and_after_a_change()
    {
        using var game = Veteran().Change(player => (player.User.Gold, player.User.Spar) = (4_955_200, 20_110));
        Assert.Equal(("4.90M", "20,110"), (game.TextOf("Currencies/gold/Amount"), game.TextOf("Currencies/spar/Amount")));

        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1).Picture("purse-strengthen");
        Assert.Equal(("4.90M", "20,110"), Purse("EquipsStrengthen"));
        game.Change(player => player.User.Gold = 5_012_345).Step(2);
        Assert.Equal(("5M", "20,110"), Purse("EquipsStrengthen"));
        game.Tap("EquipsStrengthen/btnClose").WaitUntilGone("EquipsStrengthen").Wait(1);

        game.Tap("BtnRefine").WaitForView("EquipsRefine").Wait(1).Picture("purse-refine");
        Assert.Equal(("5M", "20,110"), Purse("EquipsRefine"));
        game.Change(player => player.User.Gold = 2_959).Step(2);
        Assert.Equal("2.90K", Purse("EquipsRefine").Gold);

        (string Gold, string Spar) Purse(string view) =>
            (game.TextOf($"{view}/TopBar/gold/Amount"), game.TextOf($"{view}/TopBar/spar/Amount"));
    }

    // The forge, the furnace, the weapon list, Wash and Top up cover the whole screen, the town's bar with it, and each
    // spends or sells what the purse holds.
    [Journey]
    public void The_forge_the_furnace_the_weapon_screens_and_top_up_show_the_purse()
    {
        using var game = Smithy.Veteran().Change(player => player.User.Gold = 2_959);
        GameVO.channelC["1"] = 1; // a channel that takes payments in the game, without which Top up shows no packs
        var weapon = Heroics.Hero(Heroics.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        (string View, Action Open)[] screens =
        [
            ("Forge", () => game.OpenForge()),
            ("Furnace", () => game.TapText("Furnace").WaitForView("Furnace").Wait(1)),
            ("EquipPetWeapon", () => game.OpenByName("EquipPetWeapon", new EquipPetWeaponVo { petid = Heroics.Bramble }).Wait(1)),
            ("EquipPetWash", () => game.OpenByName("EquipPetWash", new EquipPetWashVo { uep = weapon }).Wait(1)),
            ("Charge", () => game.Tap("Currencies/spar/btnAdd").WaitForView("Charge").Wait(1)),
        ];
        foreach (var (view, open) in screens)
        {
            open();
            game.Picture($"purse-{view}");
            var (stamina, gold, spar) = MainTop.TownAmounts(DataPort.user.data);
            Assert.Equal(("2.90K", stamina, gold, spar), (gold, Amount("action"), Amount("gold"), Amount("spar")));
            Assert.True(game.Sees($"{view}/TopBar/gold/btnAdd"), $"{view} hides the purse.");
            if (view != "Forge")
                MainController.CloseUI(view);
            game.Wait(1);

            string Amount(string slot) => game.TextOf($"{view}/TopBar/{slot}/Amount");
        }
    }
}
