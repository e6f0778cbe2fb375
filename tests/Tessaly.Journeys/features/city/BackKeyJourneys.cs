using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The back key closes the topmost layer, and only that one.</summary>
public sealed class BackKeyJourneys
{
    /// <summary>The question whether to leave the game is up.</summary>
    internal static bool AsksToLeave => TipExitGameController.Instance is { Object.IsActive: true };

    /// <summary>A veteran logged in as a player is, so that the back key has its manager, as it has after the cover.</summary>
    internal static Game LoggedIn(bool isSecondEdition) => Game.Start(new GameOptions
    {
        Player = PlayerStart.Veteran,
        Language = "en",
        Edition = isSecondEdition ? GameOptions.SecondEdition : null,
    }).Wait(1);

    /// <summary>Presses the back key, and checks that it did not ask whether to leave the game.</summary>
    internal static Game BackOneStep(Game game)
    {
        game.Back().Wait(0.6f);
        Assert.False(AsksToLeave, "The back key asked whether to leave the game.");
        return game;
    }

    /// <summary>
    /// The back key closes a pop-up or a panel laid over a screen, as the pop-up's own close or back button does, and
    /// leaves the screen under it open.
    /// </summary>
    [Journey]
    [InlineData(false, "costume"), InlineData(true, "costume"), InlineData(false, "mount"), InlineData(true, "mount")]
    [InlineData(false, "mount looks"), InlineData(true, "mount looks"), InlineData(false, "stored soul"), InlineData(true, "stored soul")]
    [InlineData(false, "furnace list"), InlineData(true, "furnace list"), InlineData(false, "weapon gems"), InlineData(true, "weapon gems")]
    public void The_key_closes_a_pop_up_before_the_screen_under_it(bool isSecondEdition, string popUp)
    {
        using var game = LoggedIn(isSecondEdition);
        var (layer, under) = popUp switch
        {
            "costume" => OpenCostume(game),
            "mount" => (OpenMount(game), "RideController/Table"),
            "mount looks" => (OpenMountLooks(game), "RideController/Detail"),
            "stored soul" => OpenStoredSoul(game),
            "furnace list" => OpenFurnaceList(game, isSecondEdition),
            "weapon gems" => OpenWeaponGems(game),
            _ => throw new ArgumentOutOfRangeException(nameof(popUp)),
        };
        game.Wait(0.5f).Picture($"back-key/{popUp.Replace(' ', '-')}-{(isSecondEdition ? "second" : "first")}");
        BackOneStep(game).WaitUntilGone(layer).Wait(0.5f);
        Assert.True(game.Sees(under), $"The back key closed what lies under the {popUp}.");
    }

    static (string, string) OpenCostume(Game game)
    {
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        CostumeJourneys.OpenCirclet(game);
        return ("DressController/Detail", "DressUp");
    }

    static string OpenMount(Game game)
    {
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp").Wait(1);
        MountJourneys.TapInRow(game, 1, "btnYellow").WaitFor("RideController/Detail").Wait(1);
        return "RideController/Detail";
    }

    static string OpenMountLooks(Game game)
    {
        OpenMount(game);
        game.Tap("Detail/btnFantasy").WaitFor("Looks/Card");
        return "Looks/Card";
    }

    static (string, string) OpenStoredSoul(Game game)
    {
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Wait(1);
        // An artifact that serves a career shows its soul on a panel of its own.
        var soul = game.Sees("ArtifactSoul/btnAdd") ? "ArtifactSoul" : "ArtifactSoulCareer";
        game.Tap($"{soul}/btnAdd").WaitFor($"{soul}/BuyBack/Card");
        return ($"{soul}/BuyBack/Card", $"{soul}/btnAdd");
    }

    static (string, string) OpenFurnaceList(Game game, bool isSecondEdition)
    {
        var forge = isSecondEdition ? "ForgeNew" : "Forge";
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView(forge).Wait(1);
        game.Tap($"{forge}/btnFurnace").WaitForView("Furnace").Wait(1);
        game.Tap("Furnace/btnTakeApart").Wait(1).Tap("Furnace/Decompose/Slot0").WaitFor("Furnace/Decompose/Materials/Vessel");
        return ("Furnace/Decompose/Materials/Vessel", "Furnace/btnTakeApart");
    }

    static (string, string) OpenWeaponGems(Game game)
    {
        game.OpenWeaponTab().Tap("HeroUp.EquipPet/Hole1").WaitFor("HeroUp.EquipPet/GemBag");
        return ("HeroUp.EquipPet/GemBag", "HeroUp.EquipPet/Info");
    }

    [Journey]
    public void The_key_closes_the_language_list_before_the_options()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        MainController.OpenUI("Options");
        game.WaitForText("Write to us").Tap("btnLanguage").WaitFor("TipLanguage_Cover/List");
        game.Back().WaitUntilGone("TipLanguage_Cover/List").Wait(0.5f);
        Assert.True(game.Sees("btnLanguage"));
        game.Back().WaitUntilGone("btnLanguage");
    }

    [Journey]
    public void The_key_closes_a_skill_card_before_the_role_window()
    {
        using var game = InTown();
        game.ChangeHero(Role, role => role.Skill = "1,1,1,0|4,1,2,0");
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("Btn.Skill").Wait(0.5f);
        game.Tap("Skill4/Press").WaitFor("Main/obj_upgrade/btnStudy");
        game.Back().WaitUntilGone("TipSkillInfo/Backdrop").Wait(0.5f);
        Assert.True(game.Sees("Btn.Skill"));
        game.Back().WaitUntilGone("Btn.Skill");
    }
}
