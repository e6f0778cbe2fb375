using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

public sealed class HeroWeaponJourneys
{
    [Journey]
    public void A_hero_takes_off_his_weapon_and_wields_another()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab().Picture("weapon-tab");
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");

        game.Tap("btnWeapons").WaitForView("EquipPetWeapon").Wait(1).Picture("weapon-list");
        game.TapWeapon(worn).Tap("btnUnEquip").Wait(1);
        Assert.True(Smithy.Weapon(worn.id).position < 1);
        game.WeaponsAgreeWithServer();

        var other = DataPort.equippet.GetListUserEquipPet().First(piece => piece.id != worn.id && piece.BaseEquipPet.career == 1);
        game.TapWeapon(other).Tap("btnEquip").Wait(1);
        Assert.Equal(Smithy.Bramble, Smithy.Weapon(other.id).position);
        game.WeaponsAgreeWithServer();

        game.Tap("EquipPetWeapon/btnClose").WaitUntilGone("EquipPetWeapon").Wait(1);
        Assert.Equal(other.Name, game.TextOf("HeroUp.EquipPet/Info/Name"));
    }
}
