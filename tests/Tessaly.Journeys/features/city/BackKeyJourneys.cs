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
